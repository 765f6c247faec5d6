using System.Globalization;

namespace Vorlex.Scripts;

/// <summary>A name generator. It is data alone: a subclass fills the three properties in its constructor.</summary>
public class Definition
{
    public string Name { get; protected set; } = "";

    /// <summary>The type keys the generator is meant for. Any other key is accepted too.</summary>
    public string[] SupportedTypes { get; protected set; } = [];

    public DefinitionFormat[] DefinitionFormats { get; protected set; } = [];

    /// <summary>Makes one raw name; pass it through <see cref="NameFormatter.ToTitleCase"/> to show it.</summary>
    /// <param name="definitionFormat">One of this very instance's formats; for anything else a format is drawn.</param>
    /// <param name="type">The key of the lists to use; each part that lacks it draws a key of its own.</param>
    public string Generate(Random random, DefinitionFormat? definitionFormat = null, string? type = null)
    {
        if (definitionFormat is null || Array.IndexOf(DefinitionFormats, definitionFormat) < 0)
        {
            definitionFormat = DefinitionFormats[random.Next(DefinitionFormats.Length)];
        }

        var pair = definitionFormat.Formats[random.Next(definitionFormat.Formats.Length)];
        var pieces = new object[pair.Item2.Count];
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = pair.Item2[i].GeneratePart(random, type);
        }

        return string.Format(CultureInfo.InvariantCulture, pair.Item1, pieces);
    }

    /// <summary>A format whose names come from any one of <paramref name="pairs"/>.</summary>
    protected static DefinitionFormat Format(string name, params Tuple<string, IReadOnlyList<PartDefinition>>[] pairs) => new(name, pairs);

    /// <summary>A composite format string with the parts for {0}, {1} and so on.</summary>
    protected static Tuple<string, IReadOnlyList<PartDefinition>> Pair(string format, params PartDefinition[] parts) => new(format, parts);
}
