/*
 * Describes half-elf names as four formats that mix elf and human parts. The constructor does all
 * the work: each Pair sets its parts into a pattern in the order given. The parts belong to
 * ElfNames and HumanNames, so a change made there reaches other generators too.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>An elf or human forename with an elf or human surname. The elf forename is always joined from syllables.</summary>
public class HalfElfNameGenerator : Definition
{
    public HalfElfNameGenerator()
    {
        Name = "HalfElf";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        // An elf forename needs two pairs, one for each kind of join, or a prefix could meet a
        // suffix that doesn't fit it. A human surname is two halves joined without a space.
        DefinitionFormats =
        [
            Format(
                "Elf Name",
                Pair("{0}{1} {2}", ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel, ElfNames.Surname),
                Pair("{0}{1} {2}", ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant, ElfNames.Surname)),
            Format("Human Name", Pair("{0} {1}{2}", HumanNames.Forename, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
            Format(
                "Elf Forename, Human Surname",
                Pair(
                    "{0}{1} {2}{3}",
                    ElfNames.ForenamePrefixConsonant, ElfNames.ForenameSuffixVowel, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix),
                Pair(
                    "{0}{1} {2}{3}",
                    ElfNames.ForenamePrefixVowel, ElfNames.ForenameSuffixConsonant, HumanNames.SurnamePrefix, HumanNames.SurnameSuffix)),
            Format("Human Forename, Elf Surname", Pair("{0} {1}", HumanNames.Forename, ElfNames.Surname)),
        ];
    }
}
