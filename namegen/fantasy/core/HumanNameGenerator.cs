using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>An English forename and a surname joined from two words, such as "ethan stonewolf".</summary>
public class HumanNameGenerator : Definition
{
    public HumanNameGenerator()
    {
        Name = "Human";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats =
        [
            Format("Forename Surname", Pair("{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
        ];
    }
}
