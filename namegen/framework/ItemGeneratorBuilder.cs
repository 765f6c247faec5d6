/*
 * Collects distinct strings through Teach, then ToGenerator freezes them into a picker that draws
 * by index.
 */
namespace Vorlex.Scripts.Generators;

/// <summary>Builds generators that pick one of the distinct examples, each with equal chance.</summary>
public class ItemGeneratorBuilder : IGeneratorBuilder
{
    private readonly Random m_random;
    /// <summary>
    /// Keeps first-seen order, so a seeded random source maps each index to the same string; the
    /// set beside it only rejects duplicates.
    /// </summary>
    private readonly List<string> m_strings = [];
    private readonly HashSet<string> m_known = [];

    public ItemGeneratorBuilder(Random? random = null, IEnumerable<string>? examples = null)
    {
        m_random = random ?? new Random();
        Teach(examples);
    }

    public void Teach(IEnumerable<string>? examples)
    {
        foreach (var example in examples ?? [])
        {
            Add(example);
        }
    }

    public void Teach(string? example)
    {
        if (example is not null)
        {
            Add(example);
        }
    }

    /// <summary>
    /// The strings are copied, so later teaching does not reach this generator, but the random
    /// source stays shared.
    /// </summary>
    public IGenerator ToGenerator() => new ItemGenerator(m_random, [.. m_strings]);

    private void Add(string example)
    {
        if (m_known.Add(example))
        {
            m_strings.Add(example);
        }
    }

    private sealed class ItemGenerator(Random random, string[] strings) : IGenerator
    {
        private readonly Random m_random = random;
        private readonly string[] m_strings = strings;

        /// <summary>
        /// With nothing taught, Next(0, 0) returns 0 and the index throws.
        /// </summary>
        public string Generate() => m_strings[m_random.Next(0, m_strings.Length)];
    }
}
