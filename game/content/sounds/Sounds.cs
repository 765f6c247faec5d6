using static Brannet.Content.Instruments;
using static Brannet.Content.Notes;

namespace Brannet.Content;

/// <summary>The game's sound effects, each made when first asked for.</summary>
internal static class Sounds
{
    /// <summary>Under a third of full scale, so that any three sounds together cannot clip.</summary>
    public const float Loudest = 0.32f;

    public static SoundClip Bleat => field ??= SheepNoises.Baa().ToClip(Loudest);

    public static SoundClip Loss => field ??= Sigh(Hertz("G4"), Hertz("C4")).ToClip(0.13f);

    /// <summary>A loop of four strides, which joins in the silence between two of them.</summary>
    public static SoundClip Hooves => field ??= SheepNoises.Gallop(strides: 4).Lasting(4 * SheepNoises.Stride).ToClip(0.14f);

    public static SoundClip Whoosh => field ??= SheepNoises.Rush().ToClip(0.3f);

    public static SoundClip Tick => field ??= Tone.Mix(Marimba(Hertz("G5"), 0.1f), Block(Hertz("G4"), 0.08f) * 0.4f).ToClip(Loudest);

    /// <summary>Over before the next one, even at thirty a second.</summary>
    public static SoundClip WheelClick => field ??= Block(Hertz("C6"), 0.03f).ToClip(0.18f);

    public static SoundClip Fanfare => field ??= Tone.Mix(
            Play(Horn, 0.1f, "G4 C5 E5 | G5 - E5 | A5 - B5 | C6 - - - - - - -"),
            Play(Horn, 0.1f, ". . . | C5+E5 - . | C5+F5 - D5+G5 | E5+G5 - - - - - - -") * 0.6f,
            Play(Bass, 0.1f, ". . . | C3 - . | F3 - G3 | C3 - - - - - - -") * 0.6f,
            Play(Bell, 0.06f, "C6 E6 G6 C7").At(0.9f) * 0.5f)
        .InRoom().ToClip(Loudest);

    public static SoundClip Unlock => field ??= Play(Bell, 0.07f, "G5 C6 E6 G6+C6 - -").InRoom().ToClip(0.25f);

    /// <summary>"Uh-uh".</summary>
    public static SoundClip Refusal => field ??= Play(Horn, 0.05f, "F3 - . D3 - - -").LowPass(1100).ToClip(0.22f);

    /// <summary>A note that slides down and trembles as it lands.</summary>
    private static Tone Sigh(float from, float to)
    {
        const float Seconds = 0.55f;
        var slide = Envelope.Path((0.08f, from), (0.36f, to));
        return Tone.Wave(Seconds, time => slide(time) * (1 + (0.04f * time * Envelope.Wobble(time, 8))), angle => Buzz(angle, 0.4f))
            .Faded(0.02f, 0.25f);
    }
}
