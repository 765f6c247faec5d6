namespace Vorlex.Scripts;

/// <summary>A labelled way to put a name together. Formats are told apart by identity, not by label.</summary>
public class DefinitionFormat(string name, Tuple<string, IReadOnlyList<PartDefinition>>[] formats)
{
    public string Name { get; protected set; } = name;

    /// <summary>Pairs of a composite format string and the parts that fill it; one is drawn per name.</summary>
    public Tuple<string, IReadOnlyList<PartDefinition>>[] Formats { get; protected set; } = formats;
}
