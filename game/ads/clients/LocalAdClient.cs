namespace Brannet;

/// <summary>What both networks' clients have in common: they contact nobody, and play a clip that ships with the game.</summary>
public abstract class LocalAdClient : Component
{
    public required VideoClip clip;

    /// <summary>How long a load takes.</summary>
    public float loadSeconds = 0.7f;

    private bool isLoading, isLoaded;

    protected bool CanShow => isLoaded && Theatre is { IsBusy: false };

    private AdTheatre? Theatre => Scene.Find(ObjectNames.AdTheatre)?.Get<AdTheatre>();

    /// <summary>Does nothing while a load is pending or a video is waiting to be shown.</summary>
    protected void BeginLoading(Action? loaded = null)
    {
        if (!isLoading && !isLoaded)
        {
            StartRoutine(Loading(loaded));
        }
    }

    /// <summary>Uses up the loaded video, if there is one to show.</summary>
    protected void ShowLoaded(Action<ShowResult> ended, Action? opening = null)
    {
        if (CanShow)
        {
            isLoaded = false;
            Theatre!.Show(clip, ended, opening);
        }
    }

    private IEnumerable<Wait> Loading(Action? loaded)
    {
        isLoading = true;
        yield return new Wait(loadSeconds);
        (isLoading, isLoaded) = (false, true);
        loaded?.Invoke();
    }
}
