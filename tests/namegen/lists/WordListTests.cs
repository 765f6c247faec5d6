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

        Assert.Equal((form.Entries, form.Distinct), (entries.Length, entries.Distinct().Count()));
        Assert.Equal((form.Shortest, form.Longest), (entries.Min(entry => entry.Length), entries.Max(entry => entry.Length)));
        Assert.All(entries, entry => Assert.Matches($"^(?:{form.Pattern})$", entry));
        Assert.All(form.Holds.CountBy(entry => entry), held => Assert.True(entries.Count(held.Key.Equals) >= held.Value, held.Key));
        if (form.SortedBy is { } order)
        {
            Assert.Equal(entries.Order(order), entries);
        }
    }
}
