/*
 * Holds the parts that human names are assembled from as static fields, so the generators that use
 * them share one set of cached pickers and chains.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>The parts of human names, shared by the human, half-orc and half-elf generators.</summary>
public static class HumanNames
{
    /// <summary>
    /// Asking for Neutral draws Male or Female, because this part lacks that key.
    /// </summary>
    public static readonly PartDefinition Forename = new(Load("forename", nameof(Male), nameof(Female)), Mode.MarkovOrItem);
    public static readonly PartDefinition SurnamePrefix = new(Load("surname-prefix", nameof(Neutral)), Mode.Item);
    public static readonly PartDefinition SurnameSuffix = new(Load("surname-suffix", nameof(Neutral)), Mode.Item);

    private static OrderedDictionary<string, string[]> Load(string part, params ReadOnlySpan<string> keys) =>
        WordLists.Load($"fantasy/core/human/{part}", keys);
}
