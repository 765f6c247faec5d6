namespace Brannet;

/// <summary>Counts the start and, after a wait, leads to the disclaimer or past it.</summary>
public sealed class SplashScreenScript : Component
{
    /// <summary>Where to go once the disclaimer has been accepted.</summary>
    public string SkipScene = SceneNames.MainMenu;

    /// <summary>Seconds.</summary>
    public int WaitTime = 6;

    public void NextScene() => Scene.Load(Settings.GetInt(Stored.DisclaimerAgreed) == 0 ? SceneNames.Disclaimer : SkipScene);

    protected override void OnStart()
    {
        Settings.Add(Stored.NumPlays, 1);
        CallAfter(nameof(NextScene), WaitTime);
    }
}
