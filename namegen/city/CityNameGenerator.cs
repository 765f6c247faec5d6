using static Vorlex.Scripts.Origin;

namespace Vorlex.Scripts.CityNameGenerators;

/// <summary>Invents a town name in the manner of one origin, alone or behind a word such as "north" or "old".</summary>
public class CityNameGenerator : Definition
{
    private static readonly PartDefinition s_description = new(WordLists.Load("city/description", nameof(Worldwide)), Mode.Item);

    private static readonly PartDefinition s_forename = new(
        WordLists.Load(
            "city/forename",
            nameof(Worldwide), nameof(American), nameof(Chinese), nameof(Dutch), nameof(English),
            nameof(German), nameof(Italian), nameof(Japanese), nameof(Russian), nameof(Swiss)),
        Mode.Markov,
        maxLength: 14);

    public CityNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [.. s_forename.Source.Keys];
        DefinitionFormats =
        [
            Format("Name", Pair("{0}", s_forename)),
            Format("New/Old Name", Pair("{0} {1}", s_description, s_forename)),
        ];
    }
}
