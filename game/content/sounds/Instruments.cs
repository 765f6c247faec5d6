namespace Brannet.Content;

/// <summary>A toy band. Each player is scaled to sit well in a mix as it is.</summary>
internal static class Instruments
{
    public static Tone Marimba(float hertz, float seconds) => Struck(hertz, 0.4f + seconds, (1, 1, 1), (2, 0.14f, 0.5f), (4, 0.2f, 0.2f));

    public static Tone Bell(float hertz, float seconds) => Struck(hertz, 0.8f + seconds, (1, 0.4f, 1), (2, 0.1f, 0.5f), (3, 0.04f, 0.25f));

    /// <summary>Rich in overtones, so that small speakers carry it too.</summary>
    public static Tone Bass(float hertz, float seconds) =>
        Struck(hertz, 0.35f + seconds, (1, 0.7f, 1), (2, 0.45f, 0.8f), (3, 0.25f, 0.6f), (4, 0.12f, 0.4f));

    /// <summary>Brightens as the breath arrives and mellows as it runs out.</summary>
    public static Tone Horn(float hertz, float seconds)
    {
        var length = seconds + 0.03f;
        var breath = Envelope.Path((0, 0.2f), (0.03f, 0.58f), (length, 0.36f));
        var cycle = Tone.Of(length, time => Buzz((MathF.Tau * hertz * time) + (time * Envelope.Wobble(time, 5.5f)), breath(time)));
        return cycle.Faded(0.015f, length * 0.55f) * 0.3f;
    }

    /// <summary>A cork that leaps up to its note.</summary>
    public static Tone Pop(float hertz, float seconds) =>
        Tone.Wave(seconds, Envelope.Path((0, hertz * 0.4f), (0.03f, hertz)), MathF.Sin).Shaped(Envelope.Decay(0.3f)).Faded(0.004f, 0.05f);

    public static Tone Kick() =>
        Tone.Wave(0.16f, Envelope.Path((0, 170), (0.05f, 65)), MathF.Sin).Shaped(Envelope.Decay(0.2f)).Faded(0.003f, 0.04f) * 0.55f;

    public static Tone Shaker() => Tone.Noise(0.07f).BandPass(_ => 5200, 1.6f).Shaped(Envelope.Decay(0.11f)).Faded(0.008f, 0.02f) * 0.5f;

    /// <summary>A hollow knock on wood.</summary>
    public static Tone Block(float hertz, float seconds) => Struck(hertz, seconds, (1, 1, 1), (1.5f, 0.25f, 0.5f), (2.6f, 0.3f, 0.3f));

    /// <summary>Every harmonic at once, each <paramref name="brightness"/> times as strong as the one below.</summary>
    public static float Buzz(float angle, float brightness)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return sin / (1 - (2 * brightness * cos) + (brightness * brightness));
    }

    /// <param name="partials">The pitch and the life of each are factors on the note's.</param>
    private static Tone Struck(float hertz, float seconds, params (float Pitch, float Gain, float Life)[] partials) =>
        Tone.Mix(partials.Select(partial => Tone.Ring(seconds * partial.Life, hertz * partial.Pitch, partial.Gain)))
            .Faded(0.003f, seconds * 0.1f);
}
