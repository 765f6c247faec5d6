/*
 * Makes place names from four word lists and two patterns, one of which the inherited Generate
 * draws for each name.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyGeneralGenerators;

/// <summary>Places such as "Catacombs of the Forsaken Wolf" and "The Abandoned Crypt".</summary>
public class DungeonNameGenerator : Definition
{
    private static readonly PartDefinition s_adjective =
        new(WordLists.Load("fantasy/other/dungeon/adjective", nameof(Neutral)), Mode.Item);

    /// <summary>
    /// Both patterns use this part, so an entry has to read well before "of the" as well as after
    /// an adjective.
    /// </summary>
    private static readonly PartDefinition s_dungeonType =
        new(WordLists.Load("fantasy/other/dungeon/dungeon-type", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_adjective2 =
        new(WordLists.Load("fantasy/other/dungeon/adjective2", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_noun =
        new(WordLists.Load("fantasy/other/dungeon/noun", nameof(Neutral)), Mode.Item);

    public DungeonNameGenerator()
    {
        Name = "Dungeon";
        SupportedTypes = [nameof(Neutral)];
        // Placeholders count within their own pair: {0} is the dungeon type in the first pattern
        // and the adjective in the second.
        DefinitionFormats =
        [
            Format(
                "Dungeon",
                Pair("{0} of the {1} {2}", s_dungeonType, s_adjective2, s_noun),
                Pair("The {0} {1}", s_adjective, s_dungeonType)),
        ];
    }
}
