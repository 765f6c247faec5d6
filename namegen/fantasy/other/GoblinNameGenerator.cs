/*
 * Joins one entry from each of two syllable lists into a single word, with nothing invented.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>One word of two harsh syllables.</summary>
public class GoblinNameGenerator : Definition
{
    /// <summary>
    /// Kept apart from the second list because position matters: an entry here can only open the
    /// name.
    /// </summary>
    private static readonly PartDefinition s_firstSyllable =
        new(WordLists.Load("fantasy/other/goblin/first-syllable", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_secondSyllable =
        new(WordLists.Load("fantasy/other/goblin/second-syllable", nameof(Neutral)), Mode.Item);

    public GoblinNameGenerator()
    {
        Name = "Goblin";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats = [Format("Forename Surname", Pair("{0}{1}", s_firstSyllable, s_secondSyllable))];
    }
}
