namespace Vorlex.Scripts.ComonGenerators;

/// <summary>Picks a basic colour word ("Simple") or a named web colour ("Complex").</summary>
public class ColorGenerator : Definition
{
    private static readonly PartDefinition s_colors = new(WordLists.Load("nature/colors", "Simple", "Complex"), Mode.Item);

    public ColorGenerator()
    {
        Name = "Color";
        SupportedTypes = [.. s_colors.Source.Keys];
        DefinitionFormats = [Format("Color", Pair("{0}", s_colors))];
    }
}
