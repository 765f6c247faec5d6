/*
 * Pairs a gendered forename with a surname built from the halves in DwarfNames.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A Scandinavian forename, by gender, and a dwarf surname.</summary>
public class DwarfNorseNameGenerator : Definition
{
    /// <summary>
    /// Neutral is no key here, so it draws by position: 0 gives Female, 1 gives Male. Invented
    /// forenames aim for 3 to 11 letters; listed ones are not checked.
    /// </summary>
    private static readonly PartDefinition s_forename =
        new(WordLists.Load("fantasy/other/dwarf/norse-forename", nameof(Female), nameof(Male)), Mode.MarkovOrItem, maxLength: 12);

    public DwarfNorseNameGenerator()
    {
        Name = "Dwarf (Norse)";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        DefinitionFormats =
        [
            Format(
                "Forename Surname",
                Pair("{0} {1}{2}", s_forename, DwarfNames.PrefixAdjective, DwarfNames.SuffixNoun),
                Pair("{0} {1}{2}", s_forename, DwarfNames.PrefixNoun, DwarfNames.SuffixAdjective)),
        ];
    }
}
