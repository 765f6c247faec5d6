/*
 * Builds a Vietnamese forename and last name, joined by a space. The formats are named after the
 * genders, and the person screen finds them by those names, so a renamed format would leave its
 * button without effect.
 */
using static Vorlex.Scripts.Gender;
using static Vorlex.Scripts.Origin;

namespace Vorlex.Scripts.PersonNameGenerators;

/// <summary>A forename and a last name, with one format for each gender.</summary>
public class ComplexPersonNameGenerator : Definition
{
    /// <summary>
    /// Markov mode only, while the two parts below may also give a listed name unchanged.
    /// </summary>
    private static readonly PartDefinition s_maleForename =
        new(WordLists.Load("person/male-forename", nameof(Vietnamese)), Mode.Markov, maxLength: 12);

    private static readonly PartDefinition s_femaleForename =
        new(WordLists.Load("person/female-forename", nameof(Vietnamese)), Mode.MarkovOrItem, maxLength: 12);

    private static readonly PartDefinition s_lastName =
        new(WordLists.Load("person/last-name", nameof(Vietnamese)), Mode.MarkovOrItem, maxLength: 12);

    public ComplexPersonNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [nameof(Vietnamese)];
        DefinitionFormats =
        [
            Format(nameof(Male), Pair("{0} {1}", s_maleForename, s_lastName)),
            Format(nameof(Female), Pair("{0} {1}", s_femaleForename, s_lastName)),
        ];
    }
}
