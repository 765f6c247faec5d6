/*
 * Tests the simple generator, which makes a forename, and the complex one, which makes full
 * Vietnamese names, using scripted draws or a larger seeded sample.
 */
using Vorlex.Scripts.PersonNameGenerators;

namespace Vorlex.Tests;

public class PersonNameTests
{
    /// <summary>
    /// The third draw selects the origin, whatever type is passed. Each expected name is the sole
    /// entry of its origin's list, so "aad" at position 1 shows that the Dutch list was used.
    /// </summary>
    [Theory]
    [InlineData(1, "aad")]
    [InlineData(3, "achim")]
    [InlineData(4, "aage")]
    [InlineData(5, "abhay")]
    [InlineData(9, "aaron")]
    public void OriginIsDrawnByPosition(int position, string name) =>
        Assert.Equal(name, new SimplePersonNameGenerator().Generate(new ScriptedRandom(0, 0, position), type: "Vietnamese"));

    [Fact]
    public void ForenamesVaryAndFitALabel()
    {
        var random = new Random(1);
        var names = Enumerable.Range(0, 200).Select(_ => new SimplePersonNameGenerator().Generate(random, type: "Swedish")).ToList();

        Assert.All(names, name => Assert.Matches("^[a-zä]{3,11}$", name));
        Assert.True(names.Distinct().Count() > 100);
    }

    [Theory]
    [InlineData("Male", "bảo an Ân", "bảo an ân")]
    [InlineData("Female", "Diệu Ái Ân", "Diệu Ái ân", "diệu ái Ân", "diệu ái ân")]
    public void FullNamesComeInEveryMixOfChainAndPick(string gender, params string[] expected)
    {
        var generator = new ComplexPersonNameGenerator();
        var format = generator.DefinitionFormats.Single(format => format.Name == gender);
        var random = new Random(1);

        // Expected names must be written in ordinal order, where capitals precede small letters.
        Assert.Equal(
            expected, Enumerable.Range(0, 100).Select(_ => generator.Generate(random, format)).Distinct().Order(StringComparer.Ordinal));
    }
}
