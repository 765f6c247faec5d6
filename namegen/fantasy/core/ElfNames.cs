using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>The parts of elf names, shared by the elf and half-elf generators.</summary>
/// <remarks>
/// The forename syllables are named after the letter at the join: a prefix that ends in a consonant goes with a suffix
/// that begins with a vowel, and the other way round.
/// </remarks>
public static class ElfNames
{
    public static readonly PartDefinition ForenamePrefixConsonant = new(Load("forename-prefix-consonant", nameof(Neutral)), Mode.Item);
    public static readonly PartDefinition ForenamePrefixVowel = new(Load("forename-prefix-vowel", nameof(Neutral)), Mode.Item);
    public static readonly PartDefinition ForenameSuffixVowel = new(Load("forename-suffix-vowel", nameof(Neutral)), Mode.Item);
    public static readonly PartDefinition ForenameSuffixConsonant = new(Load("forename-suffix-consonant", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition Surname = new(Load("surname", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 12);
    public static readonly PartDefinition SurnamePrefix = new(Load("surname-prefix", nameof(Neutral)), Mode.Item);
    public static readonly PartDefinition SurnameSuffix = new(Load("surname-suffix", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition Forename =
        new(Load("forename", nameof(Male), nameof(Female), nameof(Neutral)), Mode.MarkovOrItem, maxLength: 12);

    private static OrderedDictionary<string, string[]> Load(string part, params ReadOnlySpan<string> keys) =>
        WordLists.Load($"fantasy/core/elf/{part}", keys);
}
