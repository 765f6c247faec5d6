namespace Brannet;

/// <summary>Leaves the scene behind a fade. Only the first request in a scene counts.</summary>
public sealed class LevelChanger : Component
{
    /// <summary>Takes the trigger "FadeOut", and sends <see cref="OnFadeComplete"/> when that fade has ended.</summary>
    public required Animator animator;

    /// <summary>The scene to which a fade has begun, if one has.</summary>
    public string? levelToLoad { get; private set; }

    private bool transitioning => levelToLoad is not null;

    public static LevelChanger Of(Scene scene) => scene.Get(ObjectNames.LevelChanger).Get<LevelChanger>();

    public void FadeToLevel(string levelName)
    {
        if (!transitioning)
        {
            levelToLoad = levelName;
            animator.SetTrigger("FadeOut");
        }
    }

    public void OnFadeComplete() => Scene.Load(levelToLoad ?? throw new InvalidOperationException("A fade ended that nobody asked for."));
}
