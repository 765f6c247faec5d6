using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A forename and a surname behind its particle, such as "durzub gro-bularz".</summary>
public class OrcNameGenerator : Definition
{
    public OrcNameGenerator()
    {
        Name = "Orc";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats = [Format("Forename Surname", Pair("{0} {1}-{2}", OrcNames.Forename, OrcNames.SurnamePrefix, OrcNames.Surname))];
    }
}
