/*
 * Puts a forename taken straight from a gendered list before a family name from a list without
 * gender.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A listed forename, by gender, and a family name that is listed or invented.</summary>
public class HobbitNameGenerator : Definition
{
    private static readonly PartDefinition s_foreName =
        new(WordLists.Load("fantasy/other/hobbit/forename", nameof(Male), nameof(Female)), Mode.Item);

    /// <summary>
    /// About half the family names are invented and come out in lower case, so the raw name needs
    /// title casing before display.
    /// </summary>
    private static readonly PartDefinition s_lastName =
        new(WordLists.Load("fantasy/other/hobbit/last-name", nameof(Neutral)), Mode.MarkovOrItem);

    public HobbitNameGenerator()
    {
        Name = "Hobbit";
        SupportedTypes = [nameof(Male), nameof(Female)];
        DefinitionFormats = [Format("Forename Lastname", Pair("{0} {1}", s_foreName, s_lastName))];
    }
}
