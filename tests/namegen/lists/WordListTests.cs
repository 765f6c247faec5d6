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
        var form = Assert.Single(Forms, form => $"{form.Path}.txt" == path);
        var entries = WordLists.Read(path);

        Assert.Equal((form.Entries, form.Distinct), (entries.Length, entries.Distinct(form.DistinctBy).Count()));
        Assert.Equal((form.Shortest, form.Longest), (entries.Min(entry => entry.Length), entries.Max(entry => entry.Length)));
        Assert.All(entries, entry => Assert.Matches($"^(?:{form.Pattern})$", entry));
        Assert.All(form.Holds.CountBy(entry => entry), held => Assert.True(entries.Count(held.Key.Equals) >= held.Value, held.Key));
        if (form.SortedBy is { } order)
        {
            Assert.Equal(entries.Order(order), entries);
        }

        Assert.Equal(form.Lengths, form.Lengths.Select(range => range with { Count = entries.Count(entry => InRange(entry, range)) }));
        Assert.Equal(form.Matches, form.Matches.Select(found => found with { Count = entries.Count(new Regex(found.Pattern).IsMatch) }));
        if (form.Words.Length > 0)
        {
            var words = new int[entries.Max(entry => entry.Split(' ').Length)];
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

    private static bool InRange(string entry, (int Shortest, int Longest, int Count) range) =>
        entry.Length >= range.Shortest && entry.Length <= range.Longest;
}
