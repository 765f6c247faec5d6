namespace Brannet.Engine;

/// <summary>One playing of a sound.</summary>
public sealed class Voice(SoundSource source, Sound sound, bool loops)
{
    public SoundSource Source { get; } = source;

    public Sound Sound { get; } = sound;

    public bool Loops { get; } = loops;

    /// <summary>A factor on the speed; the voice keeps the pitch at which it began.</summary>
    public float Pitch { get; } = source.Pitch;

    /// <summary>Waiting where it is, silently.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>Played to its end, rather than stopped.</summary>
    public bool HasEnded => !Loops && Played >= Sound.Seconds;

    internal double Played { get; set; }
}

/// <summary>What is sounding. Speakers, if there are any, make themselves agree with it after each frame.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];
    private double advancedTo;

    /// <summary>Holds every voice. One-shots played meanwhile are dropped, not saved up.</summary>
    public bool Paused { get; set; }

    public IReadOnlyList<Voice> Voices => voices;

    internal void Start(Voice voice)
    {
        voice.IsHeld = Paused;
        voices.Add(voice);
    }

    internal void Stop(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                voices.RemoveAt(i);
            }
        }
    }

    internal bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    internal void Advance(double realTime, SceneObject? interlude)
    {
        var passed = realTime - advancedTo;
        advancedTo = realTime;
        foreach (var voice in voices)
        {
            voice.Played += voice.IsHeld ? 0 : passed * voice.Pitch;
            voice.IsHeld = Paused || voice.Source.IsPaused || (interlude is not null && !voice.Source.Object.IsWithin(interlude));
        }

        voices.RemoveAll(voice => voice.HasEnded);
    }
}
