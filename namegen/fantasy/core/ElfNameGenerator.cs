using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A forename joined from syllables with a whole surname, or a whole forename with a joined surname.</summary>
public class ElfNameGenerator : Definition
{
    public ElfNameGenerator()
    {
        Name = "Elf";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        DefinitionFormats = [FullName("Forename Surname"), FullName("Gender Forename Surname")];

        static DefinitionFormat FullName(string label) => Format(
            label,
            Pair("{0}{1} {2}", ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel, ElfNames.Surname),
            Pair("{0}{1} {2}", ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant, ElfNames.Surname),
            Pair("{0} {1}{2}", ElfNames.Forename, ElfNames.SurnamePrefix, ElfNames.SurnameSuffix));
    }
}
