/*
 * Pairs a forename from a single list with a surname built from the halves in DwarfNames.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A short forename without gender and a dwarf surname.</summary>
public class DwarfOstrelmNameGenerator : Definition
{
    /// <summary>
    /// With Neutral as the only key, a request for Male or Female also ends up here. A tenth
    /// invented forename is kept even if its length does not fit.
    /// </summary>
    private static readonly PartDefinition s_forename =
        new(WordLists.Load("fantasy/other/dwarf/ostrelm-forename", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 12);

    public DwarfOstrelmNameGenerator()
    {
        Name = "Dwarf (Ostrelm)";
        SupportedTypes = [nameof(Neutral)];
        DefinitionFormats =
        [
            Format(
                "Forename Surname",
                Pair("{0} {1}{2}", s_forename, DwarfNames.PrefixAdjective, DwarfNames.SuffixNoun),
                Pair("{0} {1}{2}", s_forename, DwarfNames.PrefixNoun, DwarfNames.SuffixAdjective)),
        ];
    }
}
