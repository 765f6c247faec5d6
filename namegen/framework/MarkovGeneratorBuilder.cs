using System.Text;

namespace Vorlex.Scripts.Generators;

/// <summary>Builds generators that invent lower-case words along the letter sequences of the examples.</summary>
public class MarkovGeneratorBuilder : IGeneratorBuilder
{
    /// <summary>Follows the last letters of a word.</summary>
    private const string ENDMARK = "\0";

    private readonly Random m_random;
    private readonly int m_order;
    private readonly Tally m_startingStrings = new();
    private readonly Dictionary<string, Tally> m_productions = [];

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
        m_startingStrings.Count(word[..window]);
        for (var end = window; end <= word.Length; end++)
        {
            Increment(word[(end - window)..end], end < word.Length ? word.Substring(end, 1) : ENDMARK);
        }
    }

    /// <summary>Links each choice straight to the next, so that generating looks nothing up.</summary>
    public IGenerator ToGenerator()
    {
        var productions = new Dictionary<string, Choice[]>(m_productions.Count);
        foreach (var (key, tally) in m_productions)
        {
            productions[key] = Normalize(tally);
        }

        foreach (var (key, choices) in productions)
        {
            Link(key, choices);
        }

        var startingStrings = Normalize(m_startingStrings);
        Link("", startingStrings);
        return new MarkovGenerator(m_random, startingStrings);

        void Link(string before, Choice[] choices)
        {
            foreach (var choice in choices)
            {
                if (choice.Text != ENDMARK && before + choice.Text is var written && written.Length >= m_order)
                {
                    choice.Next = productions[written[^m_order..]];
                }
            }
        }
    }

    private void Increment(string key, string value)
    {
        if (!m_productions.TryGetValue(key, out var followers))
        {
            m_productions[key] = followers = new();
        }

        followers.Count(value);
    }

    private static Choice[] Normalize(Tally stringCounts)
    {
        var choices = new Choice[stringCounts.InOrder.Count];
        for (var i = 0; i < choices.Length; i++)
        {
            var text = stringCounts.InOrder[i];
            choices[i] = new(text, (float)stringCounts.Counts[text] / stringCounts.Sum);
        }

        return choices;
    }

    /// <summary>How often each text was met, and in which order they first came.</summary>
    private sealed class Tally
    {
        public readonly List<string> InOrder = [];
        public readonly Dictionary<string, int> Counts = [];
        public int Sum;

        public void Count(string text)
        {
            Sum++;
            Counts.AddOrUpdate(text, 1, count => count + 1);
            if (Counts.Count > InOrder.Count)
            {
                InOrder.Add(text);
            }
        }
    }

    /// <summary>A way to begin or go on: a word's first letters, one more letter, or the end mark.</summary>
    private sealed class Choice(string text, float weight)
    {
        public readonly string Text = text;
        public readonly float Weight = weight;

        /// <summary>What may follow, or null where the word is over.</summary>
        public Choice[]? Next;
    }

    private sealed class MarkovGenerator(Random random, Choice[] startingStrings) : IGenerator
    {
        private readonly Random m_random = random;
        private readonly Choice[] m_startingStrings = startingStrings;
        private readonly StringBuilder m_word = new();

        public string Generate()
        {
            m_word.Clear();
            for (var choices = m_startingStrings; choices is not null;)
            {
                var choice = WeightedRandom(choices);
                m_word.Append(choice.Text == ENDMARK ? "" : choice.Text);
                choices = choice.Next;
            }

            return m_word.ToString();
        }

        private Choice WeightedRandom(Choice[] items)
        {
            var draw = m_random.NextDouble();
            foreach (var item in items)
            {
                draw -= item.Weight;
                if (draw <= 0)
                {
                    return item;
                }
            }

            // Rounded weights can sum to a hair under 1; that sliver belongs to the last key.
            return items.Length > 0 ? items[^1] : throw new InvalidOperationException();
        }
    }
}
