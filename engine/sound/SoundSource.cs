namespace Brannet.Engine;

public sealed class SoundSource : Component
{
    // A source that is started and stopped in every step, like an idle runner's, reuses its voice.
    private Voice? voice;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public Sound? Clip { get; set; }

    public bool Loops { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>A factor on the speed of the sounds played from here on, from 0.5 to 2.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsPaused { get; private set; }

    /// <summary>Counts one-shots too.</summary>
    public bool IsPlaying => !IsPaused && Runtime.Sound.IsPlaying(this);

    /// <summary>Plays the clip from its start, in place of whatever the source was playing.</summary>
    public void Play()
    {
        Stop();
        IsPaused = false;
        if (Clip is not null)
        {
            voice = Loops && voice?.Sound == Clip && voice.Pitch == Pitch ? voice : new Voice(this, Clip, Loops);
            Runtime.Sound.Start(voice);
        }
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (!Runtime.Sound.Paused)
        {
            Runtime.Sound.Start(new Voice(this, clip, loops: false));
        }
    }

    public void Pause() => IsPaused = true;

    public void Stop() => Runtime.Sound.Stop(this);

    protected internal override void OnDestroy() => Stop();
}
