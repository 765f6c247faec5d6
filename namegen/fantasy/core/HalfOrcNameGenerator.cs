/*
 * Describes half-orc names as four formats, one for each combination of orc or human forename and
 * surname, from parts kept in OrcNames and HumanNames.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>An orc or human forename with an orc or human surname.</summary>
public class HalfOrcNameGenerator : Definition
{
    public HalfOrcNameGenerator()
    {
        Name = "HalfOrc";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        // An orc surname is a prefix and a name with a hyphen between them; a human one runs its
        // two halves together.
        DefinitionFormats =
        [
            Format("Orc Name", Pair("{0} {1}-{2}", OrcNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname)),
            Format("Human Name", Pair("{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
            Format(
                "Orc Forename, Human Surname",
                Pair("{0} {1}{2}", OrcNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
            Format("Human Forename, Orc Surname", Pair("{0} {1}-{2}", HumanNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname)),
        ];
    }
}
