/*
 * Checks how the orc, human and elf generators, and the two half-blood ones that borrow from them,
 * are put together and what they produce. PartNames maps each shared part to a readable name, and
 * Describe uses it to write a format as text that a test row can spell out. Other tests match
 * generated names against patterns, script the random draws to follow the choice of gender, and
 * list the parts that may invent words.
 */
using System.Globalization;
using Vorlex.Scripts.FantasyNameGenerators;

namespace Vorlex.Tests;

public class CoreFantasyTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the expected descriptions are built from constant
    /// strings. Doubled braces in an interpolated one come out as single literal braces.
    /// </summary>
    private const string OrcSurname = "{Orc.SurnamePrefix}-{Orc.Surname}";
    private const string HumanSurname = "{Human.SurnamePrefix}{Human.SurnameSuffix}";
    /// <summary>
    /// The prefix list named for consonants is paired with the suffix list named for vowels, and
    /// the other way round below; joining like with like must not match.
    /// </summary>
    private const string ConsonantJoin = "{Elf.ForenamePrefixConsonant}{Elf.ForenameSuffixVowel}";
    private const string VowelJoin = "{Elf.ForenamePrefixVowel}{Elf.ForenameSuffixConsonant}";
    private const string JoinedElf = $"{ConsonantJoin} {{Elf.Surname}} | {VowelJoin} {{Elf.Surname}}";
    private const string AnyElf = $"{JoinedElf} | {{Elf.Forename}} {{Elf.SurnamePrefix}}{{Elf.SurnameSuffix}}";

    // Looked up by reference, so a generator that held a copy of a part would not be found here.
    private static readonly Dictionary<PartDefinition, string> PartNames = new[] { typeof(OrcNames), typeof(HumanNames), typeof(ElfNames) }
        .SelectMany(lists => lists.GetFields())
        .ToDictionary(field => (PartDefinition)field.GetValue(null)!, field => $"{field.DeclaringType!.Name[..^5]}.{field.Name}");

    [Theory]
    [InlineData(typeof(OrcNameGenerator), "Orc", "Neutral", $"Forename Surname: {{Orc.Forename}} {OrcSurname}")]
    [InlineData(typeof(HumanNameGenerator), "Human", "Neutral", $"Forename Surname: {{Human.Forename}} {HumanSurname}")]
    [InlineData(
        typeof(ElfNameGenerator), "Elf", "Neutral Male Female", $"Forename Surname: {AnyElf}", $"Gender Forename Surname: {AnyElf}")]
    [InlineData(
        typeof(HalfOrcNameGenerator), "HalfOrc", "Neutral Male Female",
        $"Orc Name: {{Orc.Forename}} {OrcSurname}",
        $"Human Name: {{Human.Forename}} {HumanSurname}",
        $"Orc Forename, Human Surname: {{Orc.Forename}} {HumanSurname}",
        $"Human Forename, Orc Surname: {{Human.Forename}} {OrcSurname}")]
    [InlineData(
        typeof(HalfElfNameGenerator), "HalfElf", "Neutral Male Female",
        $"Elf Name: {JoinedElf}",
        $"Human Name: {{Human.Forename}} {HumanSurname}",
        $"Elf Forename, Human Surname: {ConsonantJoin} {HumanSurname} | {VowelJoin} {HumanSurname}",
        "Human Forename, Elf Surname: {Human.Forename} {Elf.Surname}")]
    public void FormatsAreMadeOfTheSharedParts(Type kind, string name, string types, params string[] formats)
    {
        var generator = (Definition)Activator.CreateInstance(kind)!;

        Assert.Equal((name, types), (generator.Name, string.Join(' ', generator.SupportedTypes)));
        Assert.Equal(formats, generator.DefinitionFormats.Select(Describe));
    }

    /// <summary>
    /// Each pattern has to cover all of a generator's formats, since none is asked for. The
    /// half-orc's particle is therefore optional: a human surname has none.
    /// </summary>
    [Theory]
    [InlineData(typeof(OrcNameGenerator), "[a-z]+ gr[oa]-[a-z]+")]
    [InlineData(typeof(HumanNameGenerator), "[a-z]+ [a-z]{6,17}")]
    [InlineData(typeof(ElfNameGenerator), "[a-zì]{2,10} [a-z]+|[A-Za-z][a-z]+ [A-Z][a-z]{3,11}")]
    [InlineData(typeof(HalfOrcNameGenerator), "[a-z]+ (gr[oa]-)?[a-z]+")]
    [InlineData(typeof(HalfElfNameGenerator), "[a-zì]+ [a-z]+")]
    public void AnyTypeOrNoneGivesAName(Type kind, string shape)
    {
        var generator = (Definition)Activator.CreateInstance(kind)!;
        var random = new Random(1);

        foreach (var type in new[] { null, "Male", "Female", "Neutral", "male", "" })
        {
            // The group makes the anchors hold for the whole pattern; without it, a pattern with
            // alternatives would be tied to the start in one branch and to the end in the other.
            Assert.All(Enumerable.Range(0, 100), _ => Assert.Matches($"^(?:{shape})$", generator.Generate(random, type: type)));
        }
    }

    // The draws: format, pair, the forename's key if it needs one, the coin (1 picks an entry), then the other keys.
    [Theory]
    [InlineData("Male", "Male", "gro", 0, 0, 1)]
    [InlineData("Female", "Female", "gra", 0, 0, 1)]
    [InlineData(null, "Male", "gra", 0, 0, 0, 1, 1)]
    [InlineData("Neutral", "Female", "gro", 0, 0, 1, 1, 0)]
    public void OrcForenameAndParticleAgreeOnlyWhenAGenderIsGiven(string? type, string list, string particle, params int[] draws)
    {
        // A part picks with the random source of its first caller, so use them all before the script comes.
        var generator = new OrcNameGenerator();
        var random = new Random(1);
        for (var i = 0; i < 100; i++)
        {
            generator.Generate(random);
        }

        // With null the draws 0 0 0 1 1 take the first format and pair, key 0 (Male) for the
        // forename, an entry instead of an invention, and key 1 (Female) for the particle: gra
        // beside a male forename. A given gender needs no key draws, so both pieces follow it.
        // Draws beyond the script answer 0.
        var name = generator.Generate(new ScriptedRandom([.. draws]), type: type).Split(' ', '-');

        Assert.Contains(name[0], OrcNames.Forename.Source[list]);
        Assert.Equal(particle, name[1]);
    }

    /// <summary>
    /// Goes through every part of the three shared classes, so one that newly starts to invent must
    /// be added here. A missing length limit would show as 0, and the order of the keys counts as
    /// well.
    /// </summary>
    [Fact]
    public void OnlyForenamesAndTheElfSurnameAreEverInvented() =>
        Assert.Equal(
            [
                ("Elf.Forename", Mode.MarkovOrItem, 12, "Male Female Neutral"),
                ("Elf.Surname", Mode.MarkovOrItem, 12, "Neutral"),
                ("Human.Forename", Mode.MarkovOrItem, 10, "Male Female"),
                ("Orc.Forename", Mode.MarkovOrItem, 10, "Male Female"),
            ],
            PartNames.Keys
                .Where(part => part.Mode != Mode.Item)
                .Select(part => (PartNames[part], part.Mode, part.MaxLength ?? 0, string.Join(' ', part.Source.Keys)))
                .Order());

    private static string Describe(DefinitionFormat format)
    {
        // Fills the pair's own pattern with part names in place of words, so separators and order
        // show up in the text: "{0} {1}" with two parts becomes "{Orc.Forename} {Orc.Surname}". A
        // part from outside the three classes has no name and throws.
        var pairs = format.Formats.Select(pair =>
            string.Format(CultureInfo.InvariantCulture, pair.Item1, [.. pair.Item2.Select(part => $"{{{PartNames[part]}}}")]));
        return $"{format.Name}: {string.Join(" | ", pairs)}";
    }
}
