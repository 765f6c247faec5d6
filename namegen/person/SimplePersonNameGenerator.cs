/*
 * Invents a single forename from the word list of one origin. The origins named in the load become
 * the keys of the part's source, and SupportedTypes is read back from those keys, so the two
 * cannot drift apart.
 */
using static Vorlex.Scripts.Origin;

namespace Vorlex.Scripts.PersonNameGenerators;

/// <summary>Invents a forename in the manner of one origin.</summary>
public class SimplePersonNameGenerator : Definition
{
    private static readonly PartDefinition s_forename = new(
        WordLists.Load(
            "person/forename",
            nameof(American), nameof(Dutch), nameof(French), nameof(German), nameof(Icelandic), nameof(Indian),
            nameof(Irish), nameof(Italian), nameof(Japanese), nameof(Russian), nameof(Spanish), nameof(Swedish)),
        Mode.Markov,
        maxLength: 12);

    public SimplePersonNameGenerator()
    {
        Name = "Name";
        SupportedTypes = [.. s_forename.Source.Keys];
        DefinitionFormats = [Format("Forename", Pair("{0}", s_forename))];
    }
}
