namespace Brannet.Engine;

/// <summary>Signed 16-bit samples, with the channels interleaved.</summary>
public abstract class Sound(int rate, int channels, long samples)
{
    /// <summary>Samples a second in each channel.</summary>
    public int Rate { get; } = rate;

    public int Channels { get; } = channels;

    public double Seconds { get; } = (double)samples / channels / rate;
}

/// <summary>A short mono sound, held whole.</summary>
public sealed class SoundClip(short[] samples, int rate) : Sound(rate, 1, samples.Length)
{
    public ReadOnlySpan<short> Samples => samples;
}

/// <summary>A long sound that is fetched while it plays, once.</summary>
public abstract class SoundStream(int rate, int channels, long samples) : Sound(rate, channels, samples)
{
    /// <returns>How many bytes of samples were written; fewer than asked for only at the end.</returns>
    public abstract int Read(Span<byte> buffer);
}
