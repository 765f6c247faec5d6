/*
 * Holds every embedded word list of the library against the form that describes it. The resource
 * names feed the theory, which looks up the one form with that path, reads the entries and checks
 * counts, lengths, pattern and samples. Optional demands are checked only where a form states
 * them, and sorting is left to HasItsOrder, which first undoes the irregularities that the form
 * admits.
 */
using System.Text.RegularExpressions;

namespace Vorlex.Tests;

public class WordListTests
{
    private static readonly ListForm[] Forms =
        [.. PersonLists.Forms, .. CityLists.Forms, .. NatureLists.Forms, .. CoreFantasyLists.Forms, .. OtherFantasyLists.Forms];

    public static TheoryData<string> Paths => [.. typeof(Definition).Assembly.GetManifestResourceNames()];

    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryListHasItsForm(string path)
    {
        // Fails when no form or more than one has this path, so a new list needs exactly one form.
        var form = Assert.Single(Forms, form => $"{form.Path}.txt" == path);
        var entries = WordLists.Read(path);

        Assert.Equal((form.Entries, form.Distinct), (entries.Length, entries.Distinct(form.DistinctBy).Count()));
        Assert.Equal((form.Shortest, form.Longest), (entries.Min(entry => entry.Length), entries.Max(entry => entry.Length)));
        Assert.All(entries, entry => Assert.Matches($"^(?:{form.Pattern})$", entry));
        Assert.All(form.Holds.CountBy(entry => entry), held => Assert.True(entries.Count(held.Key.Equals) >= held.Value, held.Key));
        if (form.Exactly is { } exactly)
        {
            Assert.Equal(exactly, entries);
        }

        if (form.RepeatedAt is not [])
        {
            // Positions of all copies count, the first included: dark, standing twice among the
            // dwarf adjectives, gives 13 and 14.
            var repeated = entries.CountBy(entry => entry).Where(entry => entry.Value > 1).Select(entry => entry.Key).ToHashSet();
            Assert.Equal(form.RepeatedAt, entries.Index().Where(entry => repeated.Contains(entry.Item)).Select(entry => entry.Index));
        }

        if (form.SortedBy is { } order)
        {
            HasItsOrder(form, entries, order);
        }

        Assert.Equal(form.Lengths, form.Lengths.Select(range => range with { Count = entries.Count(entry => InRange(entry, range)) }));
        Assert.Equal(form.Matches, form.Matches.Select(found => found with { Count = entries.Count(new Regex(found.Pattern).IsMatch) }));
        if (form.Words.Length > 0)
        {
            var words = new int[entries.Max(entry => entry.Split(' ').Length)];
            // An entry of one word is counted at index 0, one of two words at index 1, and so on.
            Array.ForEach(entries, entry => words[entry.Split(' ').Length - 1]++);
            Assert.Equal(form.Words, words);
        }

        if (form.Descents is { } descents)
        {
            Assert.Equal(descents.Count, entries.Zip(entries.Skip(1)).Count(pair => descents.By.Compare(pair.Second, pair.First) < 0));
        }

        if (form.Shares is { } shares)
        {
            Assert.Equal(shares.Count, entries.Intersect(WordLists.Read($"{shares.Path}.txt")).Count());
        }
    }

    /// <summary>
    /// Each run is in order once its swapped neighbours are put back and its misplaced entries left out, and each of these breaks it.
    /// </summary>
    private static void HasItsOrder(ListForm form, string[] entries, StringComparer order)
    {
        // Maps an entry to its spaced form, so that "ab" is sorted as "a b" if the form says so.
        var words = form.SortedAsWords.ToDictionary(words => words.Replace(" ", ""));
        Assert.Subset(entries.ToHashSet(), words.Keys.ToHashSet());
        var keys = Array.ConvertAll(entries, entry => words.GetValueOrDefault(entry, entry));
        foreach (var place in form.SwappedAt)
        {
            (keys[place], keys[place + 1]) = (keys[place + 1], keys[place]);
        }

        var start = form.Unordered;
        foreach (var length in form.Runs is [] ? [entries.Length - start] : form.Runs)
        {
            var run = Enumerable.Range(start, length).ToList();
            var kept = Keys(run.Except(form.MisplacedAt));
            // Order is stable, so entries that the comparer calls equal may stand in any sequence,
            // which FirstLetter relies on.
            Assert.Equal(kept.Order(order), kept);
            Assert.All(run.Intersect(form.MisplacedAt), place =>
            {
                // Puts back one misplaced entry at a time; if the run is still sorted, the
                // exemption is not needed and the test fails.
                var back = Keys(run.Except(form.MisplacedAt.Except([place])));
                Assert.NotEqual(back.Order(order), back);
            });
            start += length;
        }

        // The runs must end exactly at the last entry, or part of the list would go unchecked.
        Assert.Equal(entries.Length, start);

        List<string> Keys(IEnumerable<int> places) => [.. places.Select(place => keys[place])];
    }

    private static bool InRange(string entry, (int Shortest, int Longest, int Count) range) =>
        entry.Length >= range.Shortest && entry.Length <= range.Longest;
}
