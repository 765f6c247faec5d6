using StbImageSharp;

namespace Brannet.Engine;

/// <summary>An AVI file with Motion-JPEG pictures and PCM sound.</summary>
public sealed record VideoClip(string Name, Func<Stream> Open);

public enum VideoState
{
    Idle,
    Preparing,
    Prepared,
    Playing,
    Finished,
    Failed,
}

/// <summary>
/// Streams a clip once. Picture and sound both follow the wall clock, so they stay together, and a slow machine drops frames.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Stream? file;
    private AviReader? avi;
    private double? startedAt;
    private int shown = -1;

    public VideoClip? Clip { get; set; }

    /// <summary>Is given the clip's sound track, to play when the picture starts.</summary>
    public SoundSource? SoundOutput { get; set; }

    public VideoState State { get; private set; }

    /// <summary>The frame of the moment, once the clip is prepared.</summary>
    public Bitmap? Texture { get; private set; }

    /// <summary>Seconds played.</summary>
    public double Position { get; private set; }

    /// <summary>In seconds, once the clip is prepared.</summary>
    public double Length { get; private set; }

    /// <summary>Opens and checks the clip in the next frame.</summary>
    public void Prepare() => State = VideoState.Preparing;

    public void Play() => State = State == VideoState.Prepared ? VideoState.Playing : State;

    protected internal override void OnFrame()
    {
        try
        {
            if (State == VideoState.Preparing)
            {
                Open();
            }
            else if (State == VideoState.Playing)
            {
                Advance();
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The video \"{Clip?.Name}\" cannot be played: {error.Message}");
            State = VideoState.Failed;
            OnDestroy();
        }
    }

    protected internal override void OnDestroy()
    {
        SoundOutput?.Stop();
        SoundOutput?.Clip = null;
        file?.Dispose();
    }

    private void Open()
    {
        file = (Clip ?? throw new InvalidOperationException($"The video player on \"{Object.Name}\" has no clip.")).Open();
        avi = new AviReader(file);
        (Texture, Length) = (new Bitmap(avi.Width, avi.Height), avi.FrameCount / avi.FramesPerSecond);
        SoundOutput?.Clip = avi.Sound;
        Show(0);
        State = VideoState.Prepared;
    }

    private void Advance()
    {
        startedAt ??= Time.Real;
        Position = Math.Min(Time.Real - startedAt.Value, Length);
        Show(Math.Min((int)(Position * avi!.FramesPerSecond), avi.FrameCount - 1));
        State = Position < Length ? VideoState.Playing : VideoState.Finished;
    }

    private void Show(int frame)
    {
        var latest = frame;
        while (latest > shown && avi!.IsRepeat(latest))
        {
            latest--;
        }

        // Frames that are dropped still have their headers checked, so that a slow machine does not overlook damage.
        while (shown < frame)
        {
            if (!avi!.IsRepeat(++shown))
            {
                using var jpeg = avi.ReadFrame(shown);
                Decode(jpeg, isDropped: shown < latest);
            }
        }
    }

    private void Decode(MemoryStream jpeg, bool isDropped)
    {
        try
        {
            if (ImageInfo.FromStream(jpeg) is not { } info || (info.Width, info.Height) != (Texture!.Width, Texture.Height))
            {
                throw new InvalidDataException("its size is wrong");
            }

            if (!isDropped)
            {
                jpeg.Position = 0;
                ImageResult.FromStream(jpeg, ColorComponents.RedGreenBlueAlpha).Data.CopyTo(Texture.Bytes);
                Texture.Version++;
            }
        }
        catch (Exception error)
        {
            // The decoder has no error type of its own.
            throw new InvalidDataException($"frame {shown} is damaged ({error.Message})", error);
        }
    }
}
