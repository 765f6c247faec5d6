/*
 * Checks that `NameFormatter.ToTitleCase` capitalises words across hyphens, apostrophes, digits
 * and capitals, and that neither it nor the chain generator depends on the current culture. The
 * culture test changes shared state and must put it back.
 */
using System.Globalization;
using Vorlex.Scripts.Generators;

namespace Vorlex.Tests;

public class NameFormatterTests
{
    [Theory]
    [InlineData("bảo an ân", "Bảo An Ân")]
    [InlineData("two-toed sloth", "Two-Toed Sloth")]
    [InlineData("jun'Ichirō", "Jun'ichirō")]
    [InlineData("o’neil", "O’Neil")]
    [InlineData("rigel IV mcCOY", "Rigel IV Mccoy")]
    [InlineData(" 3rd  r2d2 ", " 3Rd  R2d2 ")]
    [InlineData("", "")]
    public void CapitalisesWords(string text, string expected) => Assert.Equal(expected, NameFormatter.ToTitleCase(text));

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("nl-NL")]
    public void IgnoresTheCurrentCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // Turkish rules would lower "I" to a dotless "ı", and Dutch rules would capitalise
            // "ij" as "IJ"; the expected pair rules out both.
            var word = new MarkovGeneratorBuilder(2, examples: ["IJSIN"]).ToGenerator().Generate();
            Assert.Equal(("ijsin", "Ijsin"), (word, NameFormatter.ToTitleCase(word)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
