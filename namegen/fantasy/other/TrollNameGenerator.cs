using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A forename, by gender: capitalised when listed, in lower case when invented.</summary>
public class TrollNameGenerator : Definition
{
    private static readonly PartDefinition s_foreName =
        new(WordLists.Load("fantasy/other/troll/forename", nameof(Male), nameof(Female)), Mode.MarkovOrItem);

    public TrollNameGenerator()
    {
        Name = "Troll";
        SupportedTypes = [nameof(Male), nameof(Female)];
        DefinitionFormats = [Format("Forename", Pair("{0}", s_foreName))];
    }
}
