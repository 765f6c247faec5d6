/*
 * Builds a word by drawing two or three times from a single syllable list.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>One word of two or three syllables.</summary>
public class DragonbornNameGenerator : Definition
{
    private static readonly PartDefinition s_syllable =
        new(WordLists.Load("fantasy/other/dragonborn/syllable", nameof(Neutral)), Mode.Item);

    public DragonbornNameGenerator()
    {
        Name = "Dragonborn";
        SupportedTypes = [nameof(Neutral)];
        // Generate picks either length with equal chance, and each placeholder is a separate draw,
        // so a syllable can repeat.
        DefinitionFormats =
        [
            Format(
                "Forename",
                Pair("{0}{1}", s_syllable, s_syllable),
                Pair("{0}{1}{2}", s_syllable, s_syllable, s_syllable)),
        ];
    }
}
