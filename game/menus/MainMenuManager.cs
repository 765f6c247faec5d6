/*
 * Switches between the menu's panels and starts the race. Each ShowPanel method goes through
 * PanelScreen.Show, which hides all that Panels lists, activates one and focuses its first button
 * after a short delay. The main and customise panels also have the UnlockManager refresh the
 * avatar's hat. Gems, mute and the seen-help flag live in Settings, so they are read there and not
 * kept in fields.
 */
namespace Brannet;

/// <summary>The main menu: its seven panels, the gem balance and the way into the race.</summary>
/// <remarks>It must start after the scene's <see cref="UnlockManager"/>, which finds the avatar that the first panel dresses.</remarks>
public sealed class MainMenuManager() : PanelScreen(focusDelay: 0.1f)
{
    public SceneObject panelMain = null!, panelCustomise = null!, panelOptions = null!, panelHelp = null!;
    public SceneObject panelTeamColour = null!, panelWoolColour = null!, panelHeadColour = null!;
    public SceneObject firstButtonMain = null!, firstButtonCustomise = null!, firstButtonOptions = null!, firstButtonHelp = null!;
    public SceneObject firstButtonTeamColour = null!, firstButtonWoolColour = null!, firstButtonHeadColour = null!;
    public required SoundClip audioError, audioUnlock;
    public required Label labelTotalGems;

    private UnlockManager unlockManager = null!;

    /// <summary>
    /// A panel missing from this list would not be hidden when another is shown.
    /// </summary>
    protected override IEnumerable<SceneObject> Panels =>
        [panelMain, panelTeamColour, panelCustomise, panelOptions, panelHelp, panelWoolColour, panelHeadColour];

    /// <summary>A hat that was only tried on comes off again here.</summary>
    public void ShowPanelMain()
    {
        // The reset comes before the update, so that the avatar is refreshed from the restored
        // choice.
        Show(panelMain, firstButtonMain);
        unlockManager.ResetHat();
        unlockManager.UpdateHat();
    }

    public void ShowPanelCustomise()
    {
        Show(panelCustomise, firstButtonCustomise);
        unlockManager.UpdateHat();
    }

    public void ShowPanelTeamColours() => Show(panelTeamColour, firstButtonTeamColour);

    public void ShowPanelWoolColour() => Show(panelWoolColour, firstButtonWoolColour);

    public void ShowPanelHeadColour() => Show(panelHeadColour, firstButtonHeadColour);

    public void ShowPanelOptions() => Show(panelOptions, firstButtonOptions);

    public void ShowPanelHelp() => Show(panelHelp, firstButtonHelp);

    /// <summary>
    /// Pads to four digits: 42 reads 0042, while 12345 is shown in full.
    /// </summary>
    public void UpdateTotalGems() => labelTotalGems.Text = $"{Settings.GetInt(Stored.Gems):0000}";

    public void PlayAudioUnlock() => Object.Get<SoundSource>().PlayOnce(audioUnlock);

    public void PlayAudioError() => Object.Get<SoundSource>().PlayOnce(audioError);

    /// <summary>The very first press shows the help instead.</summary>
    public void BeginGame()
    {
        // The flag is set only on this path, so opening the help panel by its own button does not
        // count as having seen it. The second press starts the race.
        if (Settings.GetInt(Stored.SeenHelp) != 0)
        {
            LevelChanger.Of(Scene).FadeToLevel(SceneNames.Race);
            return;
        }

        Settings.SetInt(Stored.SeenHelp, 1);
        ShowPanelHelp();
    }

    protected override void OnStart()
    {
        // Must come first, because ShowPanelMain uses it.
        unlockManager = Scene.Get(ObjectNames.UnlockManager).Get<UnlockManager>();
        ShowPanelMain();
        UpdateTotalGems();
        Runtime.Sound.Paused = Settings.GetInt(Stored.MuteAudio) == 1;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape))
        {
            // Works from any panel, and drops a tried-on hat as well.
            ShowPanelMain();
        }
    }
}
