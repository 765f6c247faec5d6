namespace Brannet.Content;

/// <summary>A value that changes with the seconds since a tone began.</summary>
internal delegate float Contour(float seconds);

/// <summary>A stretch of sound in the making. It never changes: every operation gives a new one.</summary>
internal sealed class Tone
{
    public const int Rate = 22_050;

    private readonly float[] samples;

    /// <summary>How many silent samples come first.</summary>
    private readonly int delay;

    private Tone(float[] samples, int delay = 0) => (this.samples, this.delay) = (samples, delay);

    public static Tone Of(float seconds, Contour level) => new Tone(new float[Count(seconds)]).Through((_, time) => level(time));

    /// <param name="wave">The level at each angle of one cycle, in radians.</param>
    public static Tone Wave(float seconds, Contour hertz, Func<float, float> wave)
    {
        var cycle = 0f;
        return Of(seconds, time =>
        {
            cycle += hertz(time) / Rate;
            cycle -= MathF.Floor(cycle);
            return wave(cycle * MathF.Tau);
        });
    }

    /// <summary>A struck sine that has died away by its end.</summary>
    public static Tone Ring(float seconds, float hertz, float gain)
    {
        // Turning and shrinking a vector is far cheaper than a sine and a power for each sample.
        var samples = new float[Count(seconds)];
        var turn = Vectors.Polar(360 * hertz / Rate) * MathF.Pow(Envelope.Inaudible, 1f / samples.Length);
        var (x, y) = (gain, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = y;
            (x, y) = ((x * turn.X) - (y * turn.Y), (x * turn.Y) + (y * turn.X));
        }

        return new(samples);
    }

    public static Tone Noise(float seconds, int seed = 1)
    {
        var random = new RandomSource(seed);
        return Of(seconds, _ => random.Range(-1f, 1f));
    }

    public static Tone Mix(params IEnumerable<Tone> tones)
    {
        var parts = tones.ToArray();
        var sum = new float[parts.Max(part => part.delay + part.samples.Length)];
        foreach (var part in parts)
        {
            var (samples, delay) = (part.samples, part.delay);
            for (var i = 0; i < samples.Length; i++)
            {
                sum[delay + i] += samples[i];
            }
        }

        return new(sum);
    }

    public static Tone operator *(Tone tone, float gain) => tone.Through((level, _) => level * gain);

    public Tone Shaped(Contour envelope) => Through((level, time) => level * envelope(time));

    /// <summary>Starting that much later.</summary>
    public Tone At(float seconds) => new(samples, delay + Count(seconds));

    /// <summary>Eased in from silence and out to it, over that many seconds.</summary>
    public Tone Faded(float attack, float release)
    {
        var faded = samples.AsSpan().ToArray();
        var (rising, falling) = (Count(attack), Count(release));
        for (var i = 0; i < rising; i++)
        {
            faded[i] *= Ease.SmoothStep(0, 1, (float)i / rising);
        }

        for (var i = 0; i < falling; i++)
        {
            faded[^(i + 1)] *= Ease.SmoothStep(0, 1, (float)i / falling);
        }

        return new(faded, delay);
    }

    /// <summary>Cut short or padded with silence.</summary>
    public Tone Lasting(float seconds)
    {
        var whole = Mix(this).samples;
        Array.Resize(ref whole, Count(seconds));
        return new(whole);
    }

    /// <param name="effect">Given each level and its time, in order.</param>
    public Tone Through(Func<float, float, float> effect)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            changed[i] = effect(samples[i], (float)i / Rate);
        }

        return new(changed, delay);
    }

    /// <summary>Centred on zero, silent at both ends and scaled to a peak, as a share of full scale.</summary>
    public SoundClip ToClip(float peak)
    {
        var clean = Mix(this).HighPass(45).Faded(0.001f, 0.01f).samples;
        var scale = peak * short.MaxValue / Math.Max(clean.Max(), -clean.Min());
        return new(Array.ConvertAll(clean, level => (short)MathF.Round(level * scale)), Rate);
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);
}
