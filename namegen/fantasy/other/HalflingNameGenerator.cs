/*
 * Combines a gendered forename with a surname whose two halves come from lists without gender.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A rustic forename, by gender, and a surname of two homely words run together.</summary>
public class HalflingNameGenerator : Definition
{
    /// <summary>
    /// The forename is listed or invented by a coin toss on each call; an invented one aims for 3
    /// to 9 letters.
    /// </summary>
    private static readonly PartDefinition s_forename =
        new(WordLists.Load("fantasy/other/halfling/forename", nameof(Male), nameof(Female)), Mode.MarkovOrItem);

    private static readonly PartDefinition s_surnamePrefix =
        new(WordLists.Load("fantasy/other/halfling/surname-prefix", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_surnameSuffix =
        new(WordLists.Load("fantasy/other/halfling/surname-suffix", nameof(Neutral)), Mode.Item);

    public HalflingNameGenerator()
    {
        Name = "Halfling";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        // For the type Female, the forename uses the Female list, while both surname halves lack
        // that key and fall back to Neutral.
        DefinitionFormats = [Format("Forename Surname", Pair("{0} {1}{2}", s_forename, s_surnamePrefix, s_surnameSuffix))];
    }
}
