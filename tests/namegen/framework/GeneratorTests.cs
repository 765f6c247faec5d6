/*
 * Checks the two generator builders: the chain, which forms words from letter sequences, and the
 * pick, which returns a taught example whole. Builders are taught through their constructor or
 * `Teach`, and `ToGenerator` then freezes what they know. Scripted draws make each result
 * predictable and show how many draws it took.
 */
using Vorlex.Scripts.Generators;

namespace Vorlex.Tests;

public class GeneratorTests
{
    [Theory]
    [InlineData("ada,adam,dan", "adam", 0.1, 0.1, 0.5, 0.1)]
    [InlineData("ada,adam,dan", "dan", 0.9, 0.9, 0.0)]
    [InlineData("Ân", "ân", 0.3, 0.3)]
    [InlineData("A", "a", 0.7)]
    [InlineData("", "", 0.7)]
    [InlineData("ab,cd", "ab", 0.5, 0.0)] // a draw on the boundary goes to the earlier key
    [InlineData("ab,ab,ab,cd", "ab", 0.74, 0.0)] // copies weigh
    [InlineData("ab,ab,ab,ab,ab,ab,ab,ab,ab,cd", "cd", 0.99999999999, 0.0)] // the draw outlasts the rounded weights
    public void ChainFollowsItsDraws(string examples, string word, params double[] draws)
    {
        // For "adam", 0.1 starts with "ad", 0.1 adds "a", 0.5 takes "m" from the three ways on
        // after "da" (end, "m", "n"), and the last 0.1 ends the word.
        var random = new ScriptedRandom(draws);

        Assert.Equal(word, new MarkovGeneratorBuilder(2, random, examples.Split(',')).ToGenerator().Generate());
        Assert.Equal(string.Join(' ', draws.Select(_ => "d")), random.Draws);
    }

    [Fact]
    public void ChainHasNoLengthCap()
    {
        // The hundred characters all differ, so each has one successor and any draws give the word
        // back.
        var word = string.Concat(Enumerable.Range(0, 100).Select(i => (char)('一' + i)));

        Assert.Equal(word, new MarkovGeneratorBuilder(3, examples: [word]).ToGenerator().Generate());
    }

    [Fact]
    public void PickIsAmongDistinctExamplesAsTaught()
    {
        // "Ann", "ann" and "Bo " remain, as null adds nothing, case counts and the trailing blank
        // is kept. Both bounds are therefore 3, and the values 2 and 1 select the third and the
        // second.
        var random = new ScriptedRandom(2, 1);
        var builder = new ItemGeneratorBuilder(random, ["Ann", "Ann", "ann"]);
        builder.Teach((string?)null);
        builder.Teach("Bo ");
        var generator = builder.ToGenerator();

        Assert.Equal(["Bo ", "ann"], [generator.Generate(), generator.Generate()]);
        Assert.Equal("3 3", random.Draws);
    }

    [Fact]
    public void GeneratorsAreSnapshots()
    {
        // Both generators are made before any teaching, so they must stay empty and fail when
        // used, each with its own exception type.
        IGeneratorBuilder chain = new MarkovGeneratorBuilder(2), pick = new ItemGeneratorBuilder();
        IGenerator emptyChain = chain.ToGenerator(), emptyPick = pick.ToGenerator();
        chain.Teach("aage");
        pick.Teach("Aage");

        Assert.Equal(["aage", "Aage"], [chain.ToGenerator().Generate(), pick.ToGenerator().Generate()]);
        Assert.Throws<InvalidOperationException>(emptyChain.Generate);
        Assert.Throws<IndexOutOfRangeException>(emptyPick.Generate);
    }
}
