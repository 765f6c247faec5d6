using static Brannet.Content.Instruments;
using static Brannet.Content.Notes;

namespace Brannet.Film;

/// <summary>The sound tracks of the film clips, each made when first asked for.</summary>
internal static class Jingles
{
    /// <summary>Hooves draw near, the title lands at 1.8 seconds with a bleat, and a little phrase answers.</summary>
    public static SoundClip Splash => field ??= Track(
        5.2f,
        SheepNoises.Gallop(strides: 4).Shaped(Envelope.Path((0, 0.25f), (1.4f, 1.3f))),
        Play(Marimba, 0.075f, "G4 A4 B4 D5").At(1.5f) * 0.45f,
        Flourish().At(1.8f) * 0.7f,
        SheepNoises.Baa().At(1.8f) * 1.1f,
        Band(
            step: 0.15f,
            melody: "E5 G5 C6 G5 | A5 - F5 A5 | G5 - B5 D6",
            chords: ". . E4+G4 . | . . F4+A4 . | . . F4+B4 .",
            bass: "C3 - G2 - | F2 - A2 - | G2 - B2 -").At(2.4f),
        Flourish().At(4.2f));

    /// <summary>A bar for each of eight hats. The tune makes way for each one's pop, and the pops climb the scale.</summary>
    public static SoundClip Hats => field ??= Track(
        6.4f,
        Play(Pop, 0.8f, "C5 D5 E5 F5 G5 A5 B5 C6") * 1.3f,
        Band(
            step: 0.2f,
            melody: ". E5 G5 E5 | . G5 B5 G5 | . C6 - G5 | . A5 C6 A5 | . E6 - C6 | . C6 A5 F5 | . G5 B5 D6",
            chords: ". . E4+G4 . | . . D4+B4 . | . . E4+G4 . | . . F4+A4 . | . . E4+G4 . | . . F4+A4 . | . . F4+B4 .",
            bass: "C3 . G2 . | B2 . G2 . | C3 . E3 . | F3 . C3 . | E3 . C3 . | F3 . D3 . | G3 . G2 ."),
        Flourish().At(5.6f) * 0.85f);

    /// <summary>A trot, a whoosh at 1.6 seconds, and off at twice the pace.</summary>
    public static SoundClip Boost => field ??= Track(
        6,
        Play((hertz, _) => SheepNoises.Hoof(hertz), 0.2f, "C5 G4 C5 G4 | C5 G4 C5 G4") * 0.7f,
        Band(
            step: 0.2f,
            melody: "C5 - E5 G5 | F5 E5 D5 -",
            chords: ". . E4+G4 . | . . G4+B4 .",
            bass: "C3 . G2 . | D3 . G2 .") * 0.7f,
        SheepNoises.Rush().At(1.6f) * 3.6f,
        SheepNoises.Gallop(strides: 15, SheepNoises.Stride / 2).At(1.8f) * 0.4f,
        Band(
            step: 0.1f,
            melody: ". . . . G4 C5 E5 G5 | C6 - G5 C6 E6 - C6 G5 | A5 - F5 A5 C6 - A5 F5 | G5 A5 B5 G5 D6 - B5 -",
            chords: ". . . . . . E4+G4 . | . . E4+G4 . . . E4+G4 . | . . F4+A4 . . . F4+A4 . | . . G4+B4 . . . F4+B4 .",
            bass: "C3 - - - C3 . G2 . | C3 . G2 . C3 . E3 . | F3 . C3 . F3 . A2 . | G2 . D3 . G2 . B2 .").At(1.6f) * 0.85f,
        Flourish().At(4.8f));

    /// <summary>Marimba, horns and bass over a drum on every fourth step and a shaker between.</summary>
    private static Tone Band(float step, string melody, string chords, string bass)
    {
        var beats = Steps(bass).Length / 4;
        return Tone.Mix(
            Play(Marimba, step, melody),
            Play(Horn, step, chords) * 0.45f,
            Play(Bass, step, bass) * 0.8f,
            Beat(Kick(), step, "x...", beats),
            Beat(Shaker(), step, ".xxx", beats));
    }

    /// <summary>The home chord from everyone, with a sparkle on top.</summary>
    private static Tone Flourish() => Tone.Mix(
        Play(Marimba, 1.1f, "C6") * 0.8f,
        Play(Horn, 0.75f, "E4+G4+C5") * 0.55f,
        Play(Bass, 1.1f, "C3") * 0.8f,
        Play(Bell, 0.06f, ". E6 G6 C7") * 0.7f,
        Kick());

    private static SoundClip Track(float seconds, params Tone[] parts) =>
        Tone.Mix(parts).InRoom().Lasting(seconds).Faded(0, 0.2f).ToClip(Sounds.Loudest);
}
