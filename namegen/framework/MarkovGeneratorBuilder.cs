namespace Vorlex.Scripts.Generators;

/// <summary>Builds generators that invent lower-case words along the letter sequences of the examples.</summary>
public class MarkovGeneratorBuilder : IGeneratorBuilder
{
    private const char ENDMARK = '\0';

    private readonly Random m_random;
    private readonly int m_order;
    private readonly OrderedDictionary<string, int> m_startingStrings = [];
    private readonly Dictionary<string, OrderedDictionary<char, int>> m_productions = [];
    private int m_startingSum;

    /// <param name="order">How many letters decide the next one.</param>
    public MarkovGeneratorBuilder(int order, Random? random = null, IEnumerable<string>? examples = null)
    {
        m_order = order;
        m_random = random ?? new Random();
        Teach(examples);
    }

    public void Teach(IEnumerable<string>? examples)
    {
        foreach (var example in examples ?? [])
        {
            Teach(example);
        }
    }

    public void Teach(string example)
    {
        var word = example.ToLowerInvariant();
        var window = Math.Min(m_order, word.Length);
        m_startingStrings.AddOrUpdate(word[..window], 1, count => count + 1);
        m_startingSum++;
        for (var end = window; end <= word.Length; end++)
        {
            Increment(word[(end - window)..end], end < word.Length ? word[end] : ENDMARK);
        }
    }

    public IGenerator ToGenerator()
    {
        var steps = m_productions.ToDictionary(entry => entry.Key, entry => Normalize(entry.Value));
        return new MarkovGenerator(m_random, m_order, NormalizeStartingString(), steps);
    }

    private void Increment(string key, char value)
    {
        if (!m_productions.TryGetValue(key, out var counts))
        {
            m_productions[key] = counts = [];
        }

        counts.AddOrUpdate(value, 1, count => count + 1);
    }

    private Weighted<string>[] NormalizeStartingString() => Shares(m_startingStrings, m_startingSum);

    private static Weighted<char>[] Normalize(OrderedDictionary<char, int> stringCounts) => Shares(stringCounts, stringCounts.Values.Sum());

    private static Weighted<T>[] Shares<T>(OrderedDictionary<T, int> counts, float total)
        where T : notnull
    {
        var weights = new Weighted<T>[counts.Count];
        for (var i = 0; i < weights.Length; i++)
        {
            var (key, count) = counts.GetAt(i);
            weights[i] = new(key, count / total);
        }

        return weights;
    }

    private readonly record struct Weighted<T>(T Key, float Weight);

    private sealed class MarkovGenerator(
        Random random, int order, Weighted<string>[] startingStrings, Dictionary<string, Weighted<char>[]> productions) : IGenerator
    {
        private readonly Random m_random = random;
        private readonly int m_order = order;
        private readonly Weighted<string>[] m_startingStrings = startingStrings;

        // Looking up by span spares a string for every letter.
        private readonly Dictionary<string, Weighted<char>[]>.AlternateLookup<ReadOnlySpan<char>> m_productions =
            productions.GetAlternateLookup<ReadOnlySpan<char>>();

        public string Generate()
        {
            var start = WeightedRandom(m_startingStrings);
            Span<char> word = start.Length <= 32 ? stackalloc char[32] : new char[start.Length];
            start.CopyTo(word);

            var length = start.Length;
            while (length >= m_order && m_productions.TryGetValue(word[(length - m_order)..length], out var followers))
            {
                var next = WeightedRandom(followers);
                if (next == ENDMARK)
                {
                    break;
                }

                if (length == word.Length)
                {
                    var longer = new char[length * 2];
                    word.CopyTo(longer);
                    word = longer;
                }

                word[length++] = next;
            }

            return new string(word[..length]);
        }

        private T WeightedRandom<T>(Weighted<T>[] items)
        {
            var draw = m_random.NextDouble();
            foreach (var (key, weight) in items)
            {
                draw -= weight;
                if (draw <= 0)
                {
                    return key;
                }
            }

            // Rounded weights can sum to a hair under 1; that sliver belongs to the last key.
            return items.Length > 0 ? items[^1].Key : throw new InvalidOperationException();
        }
    }
}
