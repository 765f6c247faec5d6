/*
 * Checks how `Definition` and `PartDefinition` turn random draws into names. `ScriptedRandom`
 * hands out the values it is given and records the draws, an integer draw by its bound and a
 * fractional one as "d", so a test can compare both the text and the exact draws behind it. The
 * private `Custom` supplies a definition with one format and one pair.
 */
namespace Vorlex.Tests;

public class DefinitionTests
{
    [Theory]
    [InlineData(null, "1 1 2 2 1 1 1")]
    [InlineData("male", "1 1 2 2 1 1 1")]
    [InlineData("Male", "1 1 2 1 1 1")]
    public void DrawsFormatPairThenEachPartsKeyCoinAndPiece(string? type, string draws)
    {
        var first = new PartDefinition(new() { ["Male"] = ["Tom"], ["Female"] = ["Ann"] }, Mode.MarkovOrItem);
        var unused = new PartDefinition(new() { ["Neutral"] = ["Moss"] }, Mode.Item);
        // Giving "Male" exactly skips the key draw, so the script is one value shorter and its 1
        // still lands on the coin of `first`, which then picks from the list. "male" in lower case
        // matches no key and draws like null.
        var random = type == "Male" ? new ScriptedRandom(0, 0, 1) : new ScriptedRandom(0, 0, 0, 1);

        Assert.Equal("old Tom", new Custom("old {0}", first, unused).Generate(random, type: type));
        Assert.Equal(draws, random.Draws);
    }

    [Fact]
    public void OnlyItsOwnFormatSparesTheDraw()
    {
        Custom generator = new("x"), twin = new("y");
        ScriptedRandom own = new(), foreign = new();

        Assert.Equal("x", generator.Generate(own, generator.DefinitionFormats[0]));
        // A format of another definition is not used: the text stays "x", and the format is drawn
        // after all.
        Assert.Equal("x", generator.Generate(foreign, twin.DefinitionFormats[0]));
        Assert.Equal(("1", "1 1"), (own.Draws, foreign.Draws));
    }

    [Theory]
    [InlineData("ab", null, 10)]
    [InlineData("abc", null, 1)]
    [InlineData("abcdefghi", null, 1)]
    [InlineData("abcdefghij", null, 10)]
    [InlineData("abcdefghij", 11, 1)]
    public void ChainTriesTenTimesForALengthThatFits(string example, int? maxLength, int attempts)
    {
        var random = new ScriptedRandom();
        var part = new PartDefinition(new() { ["A"] = [example] }, Mode.Markov, maxLength, null, null);

        Assert.Equal(example, part.GeneratePart(random, "A"));
        // The only example has no repeated letter, so the chain can do nothing but rebuild it, at
        // one "d" per letter. Without a limit given, 3 to 9 letters fit; "ab" misses ten times,
        // records 20 draws and is still returned.
        Assert.Equal(attempts * example.Length, random.Draws.Count('d'.Equals));
    }

    [Fact]
    public void ListKeepsTheSourceOfItsFirstCaller()
    {
        ScriptedRandom first = new(0, 1), second = new();
        var part = new PartDefinition(new() { ["A"] = ["x", "much too long for a chain"] }, Mode.Item);

        // The elements are evaluated from left to right, so `first` makes the list's generator and
        // also pays for the second piece.
        Assert.Equal(["x", "much too long for a chain"], [part.GeneratePart(first, "A"), part.GeneratePart(second, "A")]);
        Assert.Equal("", second.Draws);
    }

    [Fact]
    public void BrokenDataFails()
    {
        var random = new Random(1);

        Assert.Throws<IndexOutOfRangeException>(() => new Definition().Generate(random));
        Assert.Throws<FormatException>(() => new Custom("{0}").Generate(random));
        Assert.Throws<ArgumentOutOfRangeException>(() => new PartDefinition([], Mode.Item).GeneratePart(random));
    }

    private sealed class Custom : Definition
    {
        public Custom(string format, params PartDefinition[] parts) => DefinitionFormats = [Format("Only", Pair(format, parts))];
    }
}
