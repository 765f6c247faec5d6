/*
 * Strings together one entry from each of three lists, separated by spaces.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyGeneralGenerators;

/// <summary>An attribute, a noun and a word for the group, such as "Ancient Woods Clan".</summary>
public class TribeNameGenerator : Definition
{
    private static readonly PartDefinition s_firstWord =
        new(WordLists.Load("fantasy/other/tribe/first-word", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_secondWord =
        new(WordLists.Load("fantasy/other/tribe/second-word", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_tribeType =
        new(WordLists.Load("fantasy/other/tribe/tribe-type", nameof(Neutral)), Mode.Item);

    /// <summary>
    /// The single format and pair leave only the three words to chance, and their order in Pair
    /// must match the placeholders. The lists hold Neutral alone, so the requested type never
    /// changes the outcome.
    /// </summary>
    public TribeNameGenerator()
    {
        Name = "Tribe";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats = [Format("Forename", Pair("{0} {1} {2}", s_firstWord, s_secondWord, s_tribeType))];
    }
}
