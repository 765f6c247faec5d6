/*
 * Tests the generators for animals, minerals, colours and planets, partly by their labels and
 * parts and partly by the names they make. Names draws a large sample from one format, and the
 * tests compare it with the embedded list through Entries or measure a proportion with Share. Some
 * formats only pick stored entries, others invent names as well, so the expected overlap with the
 * list differs from test to test. The planet test scripts its draws instead and checks the shape
 * that each one leads to.
 */
using Vorlex.Scripts.ComonGenerators;
using Vorlex.Scripts.PlanetGenerators;

namespace Vorlex.Tests;

public class NatureNameTests
{
    [Theory]
    [InlineData(typeof(AnimalGenerator), "Animal", "", "Animal Fish Snake Bird Dinosaurus")]
    [InlineData(typeof(MineralGenerator), "Mineral", "Neutral", "Mineral")]
    [InlineData(typeof(ColorGenerator), "Color", "Simple Complex", "Color")]
    [InlineData(typeof(PlanetNameGenerator), "Name", "", "Name")]
    [InlineData(typeof(StarTrekPlanetNameGenerator), "Name", "", "Name")]
    [InlineData(typeof(StarWarsPlanetNameGenerator), "Name", "", "Name")]
    public void GeneratorHasItsLabelsSharesItsPartsAndTakesAnyType(Type kind, string name, string types, string formats)
    {
        var generator = Create(kind);

        Assert.Equal(name, generator.Name);
        Assert.Equal(types, string.Join(' ', generator.SupportedTypes));
        Assert.Equal(formats, string.Join(' ', generator.DefinitionFormats.Select(format => format.Name)));
        // Compares by reference: two generators of a kind must hold the very same part objects,
        // not merely equal ones.
        Assert.Equal(Parts(generator), Parts(Create(kind)), ReferenceEqualityComparer.Instance);
        Assert.All([null, "", "Neutral", "Neural", "simple"], type => Assert.NotEmpty(generator.Generate(new Random(1), type: type)));
    }

    /// <summary>
    /// An unfitting type makes no difference to the animals, so Bird with type Snake still draws
    /// from the birds, whereas for colours the type chooses the list.
    /// </summary>
    [Theory]
    [InlineData(typeof(AnimalGenerator), "Animal", null, "animals/Neural")]
    [InlineData(typeof(AnimalGenerator), "Fish", "Neural", "fishes/Neural")]
    [InlineData(typeof(AnimalGenerator), "Snake", "Neutral", "snakes/Neural")]
    [InlineData(typeof(AnimalGenerator), "Bird", "Snake", "birds/Neural")]
    [InlineData(typeof(ColorGenerator), "Color", "Simple", "colors/Simple")]
    [InlineData(typeof(ColorGenerator), "Color", "Complex", "colors/Complex")]
    public void PicksAreExactlyTheEntriesOfTheirList(Type kind, string format, string? type, string list) =>
        Assert.Equal(Entries(list), Names(kind, format, type).ToHashSet());

    [Fact]
    public void DinosaursAreInventedFromRunsOfFourLetters()
    {
        var genera = Entries("dinosaurus/Neural");
        var runs = genera.SelectMany(Runs).ToHashSet();
        var names = Names(typeof(AnimalGenerator), "Dinosaurus");

        // The first argument is the superset: an invented name may contain no run of four letters
        // that is missing from the real genera.
        Assert.Subset(runs, names.SelectMany(Runs).ToHashSet());
        Assert.InRange(Share(names, genera.Contains), 0, 0.5);
        Assert.InRange(Share(names, name => name.Length is >= 3 and <= 9), 0.9, 1);

        // A word of seven letters has 7 - 3 = 4 runs and one of three letters has none; a shorter
        // word would make the count negative and throw.
        static IEnumerable<string> Runs(string word) => Enumerable.Range(0, word.Length - 3).Select(start => word.Substring(start, 4));
    }

    [Theory]
    [InlineData(typeof(MineralGenerator), "Mineral", "minerals/Neutral", 9)]
    [InlineData(typeof(StarTrekPlanetNameGenerator), "Name", "planet/star-trek/Neutral", 15)]
    [InlineData(typeof(StarWarsPlanetNameGenerator), "Name", "planet/star-wars/Neutral", 15)]
    public void HalfOfTheNamesAreStoredAndHalfInvented(Type kind, string format, string list, int longest)
    {
        var entries = Entries(list);
        var names = Names(kind, format);
        var invented = names.FindAll(name => !entries.Contains(name));

        // An invention that happens to equal a stored entry counts as stored here.
        Assert.InRange(Share(names, entries.Contains), 0.45, 0.6);
        Assert.DoesNotContain(invented, name => name.Any(char.IsUpper));
        // Together with the next check this pins the usual limit: the length must be reached, yet
        // hardly ever exceeded.
        Assert.Contains(invented, name => name.Length == longest);
        // Only a tenth attempt can be longer.
        Assert.InRange(Share(invented, name => name.Length > longest), 0, 0.01);
    }

    [Theory]
    [InlineData(0, "^[a-zö]+$", "1 3 1")]
    [InlineData(1, "^[a-zö]+ (minor|major|[A-D]|alpha|beta|epsilon)$", "1 3 1 1")]
    [InlineData(2, "^(proxima|alpha|beta) [a-zö]+$", "1 3 1 1")]
    public void PlanetStandsAloneOrWithASuffixOrAPrefix(int pair, string shape, string draws)
    {
        // A part keeps its first caller's random source, which must not be the scripted one.
        Names(typeof(PlanetNameGenerator), "Name");
        // The second scripted number selects the shape: 0 gives the bare name, 1 adds a suffix and
        // 2 a prefix. The affix then costs a fourth draw.
        var random = new ScriptedRandom(0, pair);

        Assert.Matches(shape, new PlanetNameGenerator().Generate(random));
        Assert.Equal(draws, random.Draws);
    }

    private static Definition Create(Type kind) => (Definition)Activator.CreateInstance(kind)!;

    private static IEnumerable<object> Parts(Definition generator) =>
        generator.DefinitionFormats.SelectMany(format => format.Formats).SelectMany(pair => pair.Item2);

    private static HashSet<string> Entries(string list) => [.. WordLists.Read($"nature/{list}.txt")];

    private static List<string> Names(Type kind, string formatName, string? type = null)
    {
        var generator = Create(kind);
        var format = generator.DefinitionFormats.Single(format => format.Name == formatName);
        var random = new Random(1);
        // The sample must be large enough to hit each entry of a list at least once, because
        // PicksAreExactlyTheEntriesOfTheirList compares whole sets.
        return [.. Enumerable.Range(0, 10_000).Select(_ => generator.Generate(random, format, type))];
    }

    /// <summary>
    /// Repeated names count each time. The cast comes before the division, which would otherwise
    /// drop the fraction.
    /// </summary>
    private static double Share(List<string> names, Func<string, bool> counts) => (double)names.Count(counts) / names.Count;
}
