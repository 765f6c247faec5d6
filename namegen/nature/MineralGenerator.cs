using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.ComonGenerators;

/// <summary>Picks a real mineral or invents one, with equal chance.</summary>
public class MineralGenerator : Definition
{
    private static readonly PartDefinition s_minerals = new(WordLists.Load("nature/minerals", nameof(Neutral)), Mode.MarkovOrItem);

    public MineralGenerator()
    {
        Name = "Mineral";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats = [Format("Mineral", Pair("{0}", s_minerals))];
    }
}
