namespace Brannet.Content;

/// <summary>What a sheep sounds like: its voice, its feet and the air it rushes through.</summary>
internal static class SheepNoises
{
    public const float Stride = 0.4f;

    private const float BaaSeconds = 0.45f, QuaverHertz = 12;

    /// <summary>The three footfalls of a stride, "ta-ta-tum", as shares of it.</summary>
    private static readonly (float When, string Note, float Weight)[] Footfalls = [(0, "G4", 0.6f), (0.2f, "C5", 0.7f), (0.42f, "E4", 1)];

    /// <summary>The lips part on a "b", the mouth opens to the "a" of "lamb", and the voice quavers and droops.</summary>
    public static Tone Baa()
    {
        var tune = Envelope.Path((0, 0.82f), (0.06f, 1.01f), (0.3f, 0.995f), (BaaSeconds, 0.9f));
        var effort = Envelope.Path((0, 0), (0.015f, 0.3f), (0.05f, 1), (0.3f, 0.85f), (BaaSeconds, 0));
        var shake = Envelope.Path((0.04f, 0), (0.12f, 1));
        var note = Notes.Hertz("E4");

        var cords = Tone.Wave(BaaSeconds, Pitch, angle => Instruments.Buzz(angle, 0.82f));
        var throat = Tone.Mix(cords, Tone.Noise(BaaSeconds) * 0.22f);

        // Neighbouring formants are opposed in sign, or they would cancel each other in the gap between them.
        var mouth = Tone.Mix(
            throat.LowPass(400) * 0.35f,
            Formant(closed: 350, open: 900, sharpness: 3.5f),
            Formant(closed: 1100, open: 1750, sharpness: 6) * -1.3f,
            Formant(closed: 2300, open: 2750, sharpness: 7) * 0.7f);
        return mouth.LowPass(3400).Shaped(time => effort(time) * (1 - (0.31f * (shake(time) - Quaver(time)))));

        float Quaver(float time) => shake(time) * Envelope.Wobble(time - 0.04f, QuaverHertz);

        // Two unrelated flutters keep the voice from sounding like a reed.
        float Pitch(float time) =>
            note * tune(time) * (1 + (0.045f * Quaver(time)) + (0.006f * (Envelope.Wobble(time, 47) + Envelope.Wobble(time, 73))));

        Tone Formant(float closed, float open, float sharpness) =>
            throat.BandPass(Envelope.Path((0.01f, closed), (0.06f, open), (0.32f, open), (BaaSeconds, open * 0.9f)), sharpness);
    }

    /// <summary>No two footfalls are quite alike, or the ear would hear a machine.</summary>
    public static Tone Gallop(int strides, float stride = Stride)
    {
        var random = new RandomSource(7);
        return Tone.Mix(
            from number in Enumerable.Range(0, strides)
            from foot in Footfalls
            let hoof = Hoof(Notes.Hertz(foot.Note) * random.Range(0.98f, 1.02f), seed: random.Range(0, 1000))
            select (hoof * (foot.Weight * random.Range(0.85f, 1))).At(((number + foot.When) * stride) + random.Range(0, 0.006f)));
    }

    /// <summary>A knock, the thud under it and a scuff of grass.</summary>
    public static Tone Hoof(float hertz, int seed = 1) => Tone.Mix(
            Instruments.Block(hertz, 0.09f) * 0.7f,
            Tone.Ring(0.12f, hertz * 0.4f, 0.5f),
            Tone.Noise(0.05f, seed).BandPass(_ => hertz * 2.5f, 1.2f).Shaped(Envelope.Decay(0.05f)) * 1.2f)
        .LowPass(2400).Faded(0.002f, 0.02f);

    public static Tone Rush()
    {
        const float Seconds = 0.6f;
        var sweep = Envelope.Path((0, 350), (0.18f, 1900), (Seconds, 550));
        var air = Tone.Noise(Seconds, seed: 3);
        return Tone.Mix(air.BandPass(sweep, 2.6f), air.BandPass(time => sweep(time) * 0.4f, 1.8f) * -0.7f)
            .LowPass(3200).Shaped(Envelope.Path((0, 0), (0.13f, 1), (Seconds, 0)));
    }
}
