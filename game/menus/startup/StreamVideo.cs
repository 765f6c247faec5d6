/*
 * Starts a routine that adds a sound source and a player to this object, prepares the clip and
 * then starts picture and sound together. It yields once a frame while it waits, so the game keeps
 * running.
 */
namespace Brannet;

/// <summary>Plays one clip, once, onto an image.</summary>
public sealed class StreamVideo : Component
{
    public required RawImage image;
    public required VideoClip videoToPlay;

    protected override void OnStart()
    {
        Runtime.RunsInBackground = true;
        StartRoutine(playVideo());
    }

    private IEnumerable<Wait> playVideo()
    {
        var audioSource = Object.Add(new SoundSource());
        var videoPlayer = Object.Add(new VideoPlayer { Clip = videoToPlay, SoundOutput = audioSource });
        audioSource.Pause();
        videoPlayer.Prepare();
        // Ends on failure as well as success, hence the check that follows.
        while (videoPlayer.State == VideoState.Preparing)
        {
            yield return Wait.OneFrame;
        }

        if (videoPlayer.State == VideoState.Failed)
        {
            // Leaves the image with the texture it had.
            yield break;
        }

        Log.Info("Done Preparing Video");
        image.Texture = videoPlayer.Texture;
        videoPlayer.Play();
        audioSource.Play();
        Log.Info("Playing Video");
        // Only logs the position, in whole seconds, once a frame until the clip stops playing.
        while (videoPlayer.State == VideoState.Playing)
        {
            Log.Warning($"Video Time: {(int)videoPlayer.Position}");
            yield return Wait.OneFrame;
        }

        Log.Info("Done Playing Video");
    }
}
