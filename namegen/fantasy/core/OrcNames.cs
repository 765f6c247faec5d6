using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>The parts of orc names, shared by the orc and half-orc generators.</summary>
public static class OrcNames
{
    public static readonly PartDefinition Forename = new(Load("forename", nameof(Male), nameof(Female)), Mode.MarkovOrItem);

    /// <summary>The particle before the surname: "gro" for a man, "gra" for a woman.</summary>
    public static readonly PartDefinition SurnamePrefix = new(Load("surname-prefix", nameof(Male), nameof(Female)), Mode.Item);

    public static readonly PartDefinition Surname = new(Load("surname", nameof(Neutral)), Mode.Item);

    private static OrderedDictionary<string, string[]> Load(string part, params ReadOnlySpan<string> keys) =>
        WordLists.Load($"fantasy/core/orc/{part}", keys);
}
