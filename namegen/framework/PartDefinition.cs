using Vorlex.Scripts.Generators;

namespace Vorlex.Scripts;

/// <summary>One piece of a name, such as a forename or a syllable, made from example lists.</summary>
/// <remarks>
/// A list is taught on first use, and its generator keeps that caller's random source for good.
/// Nothing is locked: use a part from one thread at a time.
/// </remarks>
public class PartDefinition(
    OrderedDictionary<string, string[]> source,
    Mode mode,
    int? maxLength = PartDefinition.DEFAULTMAXLENGTH,
    MarkovMode? markovMode = MarkovMode.Word,
    int? markovOrder = PartDefinition.DEFAULTORDER)
{
    private const int DEFAULTMAXLENGTH = 10;
    private const int DEFAULTORDER = 2;
    private const int MINLENGTH = 3;
    private const int ATTEMPTS = 10;

    /// <summary>By mode, chain or pick, and then by key.</summary>
    private readonly Dictionary<string, IGenerator>[] m_generators = [[], []];

    /// <summary>Examples by type key. The order matters: a missing key is drawn by position.</summary>
    public OrderedDictionary<string, string[]> Source { get; protected set; } = source;

    public Mode Mode { get; protected set; } = mode;

    /// <summary>Invented pieces are shorter than this, as far as ten attempts allow.</summary>
    public int? MaxLength { get; protected set; } = maxLength;

    public MarkovMode? MarkovMode { get; protected set; } = markovMode;

    /// <summary>How many letters the chain looks back.</summary>
    public int? MarkovOrder { get; protected set; } = markovOrder;

    public string GeneratePart(Random random, string? type = null)
    {
        var key = type is not null && Source.ContainsKey(type) ? type : Source.GetAt(random.Next(Source.Count)).Key;
        var chosen = Mode != Mode.MarkovOrItem ? Mode : random.Next(2) == 0 ? Mode.Markov : Mode.Item;
        var generator = GeneratorFor(chosen, key, random);

        var piece = generator.Generate();
        for (var attempt = 1; chosen == Mode.Markov && attempt < ATTEMPTS && !Fits(piece); attempt++)
        {
            piece = generator.Generate();
        }

        return piece;
    }

    private bool Fits(string piece) => piece.Length >= MINLENGTH && piece.Length < (MaxLength ?? DEFAULTMAXLENGTH);

    private IGenerator GeneratorFor(Mode chosen, string key, Random random)
    {
        if (!m_generators[(int)chosen].TryGetValue(key, out var generator))
        {
            IGeneratorBuilder builder = chosen == Mode.Markov
                ? new MarkovGeneratorBuilder(MarkovOrder ?? DEFAULTORDER, random)
                : new ItemGeneratorBuilder(random);
            builder.Teach(Source[key]);
            m_generators[(int)chosen][key] = generator = builder.ToGenerator();
        }

        return generator;
    }
}
