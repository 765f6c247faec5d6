/*
 * Checks the remaining fantasy generators, which have one format each, through tables of expected
 * values. One table matches generated names against patterns, and another writes each pair of
 * pattern and parts as list sizes, so that a list in the wrong place shows. Where sizes cannot
 * tell lists apart, their first entries are compared. The last tests cover parts shared between
 * the dwarves and the mixing of genders in gnome names. Create and Parts give them a generator and
 * its parts in order.
 */
using Vorlex.Scripts.FantasyGeneralGenerators;
using Vorlex.Scripts.FantasyNameGenerators;

namespace Vorlex.Tests;

public class OtherFantasyTests
{
    private const string Word = "[A-Z][a-z]+";

    [Theory]
    [InlineData(typeof(GnomeNameGenerator), "Gnome", "Neutral Male Female", "Forename Surname", "[a-z]{4,10} [a-z]+")]
    [InlineData(typeof(DwarfNorseNameGenerator), "Dwarf (Norse)", "Neutral Male Female", "Forename Surname", "[a-zøåëö]+ [a-z]+")]
    [InlineData(typeof(DwarfOstrelmNameGenerator), "Dwarf (Ostrelm)", "Neutral", "Forename Surname", "[a-z]+ [a-z]+")]
    [InlineData(typeof(GoblinNameGenerator), "Goblin", "Neutral", "Forename Surname", "[a-z]{5,8}")]
    [InlineData(typeof(HalflingNameGenerator), "Halfling", "Neutral Male Female", "Forename Surname", "[a-zéóä]+ [a-z]{5,14}")]
    [InlineData(typeof(HobbitNameGenerator), "Hobbit", "Male Female", "Forename Lastname", $"{Word} [A-Za-z-]+")]
    [InlineData(typeof(CentaurNameGenerator), "Centaur", "Male Female", "Forename", "[A-Z][a-z]{3,12}")]
    [InlineData(typeof(DragonbornNameGenerator), "Dragonborn", "Neutral", "Forename", "[a-z']{4,18}")]
    [InlineData(typeof(TrollNameGenerator), "Troll", "Male Female", "Forename", "[A-Za-z][a-z]+")]
    [InlineData(typeof(DungeonNameGenerator), "Dungeon", "Neutral", "Dungeon", $"{Word} of the {Word}('s)? {Word}|The( {Word}){{2,3}}")]
    [InlineData(typeof(TribeNameGenerator), "Tribe", "Neutral", "Forename", $"{Word} {Word} {Word}")]
    public void AnyTypeOrNoneGivesANameOfTheRightShape(Type kind, string label, string types, string format, string shape)
    {
        var generator = Create(kind);
        var random = new Random(1);

        Assert.Equal((label, types), (generator.Name, string.Join(' ', generator.SupportedTypes)));
        // Single also fails if a second format is added, which the tests reading only the first
        // format would not notice.
        Assert.Equal(format, Assert.Single(generator.DefinitionFormats).Name);
        foreach (var type in new[] { null, "", "Neutral", "Male", "Female", "male" })
        {
            // Types that a generator does not offer are tried too and must still give a name of
            // the same shape.
            Assert.All(Enumerable.Range(0, 50), _ => Assert.Matches($"^(?:{shape})$", generator.Generate(random, type: type)));
        }
    }

    // A part is written as the sizes of its lists in key order, which tells the lists apart; "~" and the length limit
    // follow where it may invent.
    [Theory]
    [InlineData(typeof(GnomeNameGenerator), "F56M56F45M46 N48N73", "F56M56F45M46 N37N29~12")]
    [InlineData(typeof(DwarfNorseNameGenerator), "F76M112~12 N45N43", "F76M112~12 N33N34~12")]
    [InlineData(typeof(DwarfOstrelmNameGenerator), "N51~12 N45N43", "N51~12 N33N34~12")]
    [InlineData(typeof(HalflingNameGenerator), "M187F92~10 N74N55")]
    [InlineData(typeof(HobbitNameGenerator), "M630F407 N123~10")]
    [InlineData(typeof(CentaurNameGenerator), "M192F143M132F113")]
    [InlineData(typeof(DragonbornNameGenerator), "N300N300", "N300N300N300")]
    [InlineData(typeof(TrollNameGenerator), "M108F146~10")]
    [InlineData(typeof(DungeonNameGenerator), "N19 of the N74 N51", "The N243 N19")]
    public void PairsPutTheRightListsInTheRightPlaces(Type kind, params string[] pairs)
    {
        // F56M56 is one part with 56 female and 56 male entries, and N29~12 is one with 29 neutral
        // entries that may invent up to 12 letters. Female, Male and Neutral differ in their first
        // letter, so one letter is enough. Any other mode gives a question mark, which matches no
        // row.
        static string Describe(PartDefinition part) =>
            string.Concat(part.Source.Select(list => $"{list.Key[0]}{list.Value.Length}"))
            + part.Mode switch { Mode.Item => "", Mode.MarkovOrItem => $"~{part.MaxLength}", _ => "?" };

        var formats = Create(kind).DefinitionFormats[0].Formats;

        Assert.Equal(pairs, formats.Select(pair => string.Format(pair.Item1, [.. pair.Item2.Select(Describe)])));
    }

    /// <summary>
    /// The lists within each of these generators are equally long, so their sizes would look the
    /// same after a swap; the first entries do not.
    /// </summary>
    [Theory]
    [InlineData(typeof(GoblinNameGenerator), "ad", "git")]
    [InlineData(typeof(TribeNameGenerator), "Ancient", "Ancestor", "Tribe")]
    public void ListsOfOneSizeAreNotSwapped(Type kind, params string[] firstEntries) =>
        Assert.Equal(firstEntries, Parts(Create(kind)).Select(part => part.Source["Neutral"][0]));

    [Fact]
    public void BothDwarvesShareTheirSurnamePartsAndInstancesShareTheirForenames()
    {
        var norse = Parts(new DwarfNorseNameGenerator());

        // Intersect keeps the order of the Norse parts, so the expected list follows that order
        // and not the Ostrelm one.
        Assert.Equal(
            [DwarfNames.PrefixAdjective, DwarfNames.SuffixNoun, DwarfNames.PrefixNoun, DwarfNames.SuffixAdjective],
            norse.Intersect(Parts(new DwarfOstrelmNameGenerator())));
        // Parts are told apart by reference, so this holds only if a second instance uses the very
        // same parts and does not build its own.
        Assert.Equal(norse, Parts(new DwarfNorseNameGenerator()));
    }

    [Theory]
    [InlineData("Male", "MM")]
    [InlineData("Female", "FF")]
    [InlineData("Neutral", "FF", "FM", "MF", "MM")]
    [InlineData(null, "FF", "FM", "MF", "MM")]
    public void GnomeSyllablesMixGendersUnlessOneIsAskedFor(string? type, params string[] mixes)
    {
        var generator = new GnomeNameGenerator();
        var parts = Parts(generator);
        var random = new Random(1);
        // Joins every first syllable with every second one, about 112 * 91 = 10,192 combinations,
        // and files each under the forename it makes. A forename that arises in several ways keeps
        // all its readings, and one that is not found gives an empty set; the filter below drops
        // both.
        var mixesOf = (
            from first in parts[0].Source
            from second in parts[1].Source
            from start in first.Value
            from end in second.Value
            select (Forename: start + end, Mix: $"{first.Key[0]}{second.Key[0]}")).ToLookup(join => join.Forename, join => join.Mix);

        // Some syllables serve both genders; a forename that can be read in two ways proves nothing.
        var seen = Enumerable.Range(0, 200)
            .Select(_ => mixesOf[generator.Generate(random, type: type).Split(' ')[0]])
            .Where(readings => readings.Count() == 1)
            .Select(readings => readings.Single());

        // Equality works in both directions: with a gender given no other mix may appear, and
        // without one all four must turn up within the 200 names. The rows list the mixes
        // alphabetically to match the sorting.
        Assert.Equal(mixes, seen.Distinct().Order());
    }

    private static Definition Create(Type kind) => (Definition)Activator.CreateInstance(kind)!;

    /// <summary>
    /// Flattens the pairs in order, so a part used by two pairs appears twice. For the gnome,
    /// positions 0 and 1 are the two forename syllables of the first pair.
    /// </summary>
    private static PartDefinition[] Parts(Definition generator) =>
        [.. generator.DefinitionFormats[0].Formats.SelectMany(pair => pair.Item2)];
}
