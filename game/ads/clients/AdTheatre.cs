/*
 * Plays a clip on a child object made for that showing, which holds the player and its sound. Show
 * prepares the player, raises the screen and makes this object the Interlude. OnLateFrame then
 * polls the player's state and passes finish, failure or Escape on to End, which undoes all that
 * and reports the result. A non-null player means busy, so callers must see IsBusy false before
 * they call Show.
 */
namespace Brannet;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}

/// <summary>Shows one video at a time over the whole window, while the scene under it waits.</summary>
public sealed class AdTheatre : OnlyCopy
{
    /// <summary>Everything that shows during a video. It starts hidden.</summary>
    public SceneObject screen = null!;
    public required RawImage picture;
    public required Label labelTimeLeft;

    private VideoPlayer? player;
    private Action? onOpening;
    private Action<ShowResult>? onEnd;

    public bool IsBusy => player is not null;

    /// <summary>Neither callback is called before a later frame.</summary>
    public void Show(VideoClip clip, Action<ShowResult> ended, Action? opening = null)
    {
        var sound = new SoundSource();
        player = new VideoPlayer { Clip = clip, SoundOutput = sound };
        Object.Holding(new SceneObject("Projector", player, sound));
        player.Prepare();

        (onOpening, onEnd, labelTimeLeft.Text) = (opening, ended, "");
        screen.Active = true;
        Runtime.Interlude = Object;
    }

    public void Skip() => End(ShowResult.Skipped);

    protected override void OnLateFrame()
    {
        // With no player the state is null, which matches no case, so an idle theatre does nothing
        // here.
        switch (player?.State)
        {
            case VideoState.Prepared:
                picture.Texture = player.Texture;
                player.Play();
                player.SoundOutput!.Play();
                onOpening?.Invoke();
                break;
            case VideoState.Playing when Input.WasPressed(Key.Escape):
                Skip();
                break;
            case VideoState.Playing:
                // Rounds up, so 4.2 seconds left shows as 5.
                labelTimeLeft.Text = $"{Math.Ceiling(player.Length - player.Position)}";
                break;
            case VideoState.Finished:
                End(ShowResult.Finished);
                break;
            case VideoState.Failed:
                End(ShowResult.Failed);
                break;
        }
    }

    private void End(ShowResult result)
    {
        player?.Object.Destroy();
        (player, picture.Texture, screen.Active, Runtime.Interlude) = (null, null, false, null);
        // Comes last, so that the callback finds IsBusy false and may start another showing.
        onEnd?.Invoke(result);
    }
}
