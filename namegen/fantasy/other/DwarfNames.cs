using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>The halves of the surnames of both kinds of dwarf: an adjective goes with a noun, a noun with an agent word.</summary>
public static class DwarfNames
{
    public static readonly PartDefinition PrefixAdjective =
        new(WordLists.Load("fantasy/other/dwarf/prefix-adjective", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition SuffixNoun =
        new(WordLists.Load("fantasy/other/dwarf/suffix-noun", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition PrefixNoun =
        new(WordLists.Load("fantasy/other/dwarf/prefix-noun", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition SuffixAdjective =
        new(WordLists.Load("fantasy/other/dwarf/suffix-adjective", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 12);
}
