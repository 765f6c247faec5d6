/*
 * Checks the city name generator's labels, its choice of lists and the look of its names. The
 * static constructor runs before the first test and generates once for each origin, so that the
 * shared parts hold on to a seeded random source. ScriptedRandom can then show which draws
 * Generate makes itself, while Names produces batches for the checks on letters, lengths and
 * endings.
 */
using Vorlex.Scripts.CityNameGenerators;

namespace Vorlex.Tests;

public class CityNameTests
{
    private static readonly string[] Origins =
        ["Worldwide", "American", "Chinese", "Dutch", "English", "German", "Italian", "Japanese", "Russian", "Swiss"];

    private readonly CityNameGenerator generator = new();

    // The shared parts keep the source that first asks for a list, so a seeded one gets there before any scripted one.
    static CityNameTests()
    {
        var first = new CityNameGenerator();
        var random = new Random(1);
        foreach (var origin in Origins)
        {
            first.Generate(random, first.DefinitionFormats[1], origin);
        }
    }

    [Fact]
    public void OffersItsOriginsAndFormatsInOrder()
    {
        Assert.Equal("Name", generator.Name);
        Assert.Equal(Origins, generator.SupportedTypes);
        Assert.Equal(["Name", "New/Old Name"], generator.DefinitionFormats.Select(format => format.Name));
    }

    /// <summary>
    /// The draws read as the pair, then a list for each piece that lacks the type. German lacks
    /// only the direction word, which has 1 list to choose from; an unknown type also draws among
    /// the 10 origins. Lower-case german counts as unknown.
    /// </summary>
    [Theory]
    [InlineData("Worldwide", "1")]
    [InlineData("German", "1 1")]
    [InlineData("French", "1 1 10")]
    [InlineData("german", "1 1 10")]
    [InlineData("", "1 1 10")]
    [InlineData(null, "1 1 10")]
    public void EachPieceDrawsAListOnlyWhenItLacksTheType(string? type, string draws)
    {
        var random = new ScriptedRandom();
        var name = generator.Generate(random, generator.DefinitionFormats[1], type);

        Assert.Matches("^(new|old|east|west|north|south|lower|upper) .{3,13}$", name);
        Assert.Equal(draws, random.Draws);
    }

    [Theory]
    [InlineData("American", "[a-z]")]
    [InlineData("German", "[a-zäöüß]")]
    [InlineData("Japanese", "[a-zōū']")]
    public void NamesAreMostlyInventedAndUpToThirteenLettersLong(string origin, string letter)
    {
        var names = Names(origin, 1000);

        Assert.All(names, name => Assert.Matches($"^{letter}+$", name));
        Assert.InRange(names.Count(name => name.Length is < 3 or > 13), 0, 2); // Ten misses in a row are rare, but happen.
        Assert.Contains(names, name => name.Length == 13);
        // Except also drops repeats, so this asks for more than 500 different names that are not
        // in the origin's list.
        Assert.True(names.Except(WordLists.Read($"city/forename/{origin}.txt")).Count() > 500);
    }

    [Fact]
    public void WorldwideNamesCanEndInABlank()
    {
        // Blank endings are uncommon, hence the large batch; the last two characters show which
        // letter comes before the blank.
        var endings = Names("Worldwide", 20_000).Where(name => name.EndsWith(' ')).Select(name => name[^2..]);

        Assert.Equal(["m ", "n "], endings.Distinct().Order(StringComparer.Ordinal));
    }

    private List<string> Names(string origin, int count)
    {
        var random = new Random(1);
        return [.. Enumerable.Range(0, count).Select(_ => generator.Generate(random, generator.DefinitionFormats[0], origin))];
    }
}
