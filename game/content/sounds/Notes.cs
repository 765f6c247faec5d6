namespace Brannet.Content;

/// <summary>Sounds one note, held for that many seconds.</summary>
internal delegate Tone Instrument(float hertz, float seconds);

/// <summary>Written music. There are no sharps or flats, so whatever sounds together is in C major.</summary>
internal static class Notes
{
    private const string Octave = "C D EF G A B";

    /// <param name="note">A letter and an octave: "C4" is middle C.</param>
    public static float Hertz(string note) => 440 * MathF.Pow(2, (Semitones(note) - Semitones("A4")) / 12f);

    /// <param name="score">A word for each step: a note, a chord like "C4+E4", "-" to hold or "." to rest. "|" only marks bars.</param>
    /// <param name="step">Seconds to a word.</param>
    public static Tone Play(Instrument instrument, float step, string score)
    {
        var words = Steps(score);
        var sounded = new Dictionary<(string Note, int Steps), Tone>();
        var played = new List<Tone>();
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = 1 + words.Skip(index + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in word.Split('+'))
            {
                if (!sounded.TryGetValue((note, steps), out var tone))
                {
                    sounded[(note, steps)] = tone = instrument(Hertz(note), steps * step);
                }

                played.Add(tone.At(index * step));
            }
        }

        return Tone.Mix(played);
    }

    public static string[] Steps(string score) => score.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <param name="pattern">A character for each step: "x" to strike or "." to rest.</param>
    public static Tone Beat(Tone drum, float step, string pattern, int times) => Tone.Mix(
        Enumerable.Range(0, pattern.Length * times).Where(i => pattern[i % pattern.Length] == 'x').Select(i => drum.At(i * step)));

    private static int Semitones(string note) => Octave.IndexOf(note[0]) + (12 * (note[1] - '0'));
}
