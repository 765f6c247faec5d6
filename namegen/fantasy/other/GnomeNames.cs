using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>The halves of gnome surnames: an adjective goes with a noun, a noun with an agent word.</summary>
public static class GnomeNames
{
    public static readonly PartDefinition PrefixAdjective =
        new(WordLists.Load("fantasy/other/gnome/prefix-adjective", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition SuffixNoun =
        new(WordLists.Load("fantasy/other/gnome/suffix-noun", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition PrefixNoun =
        new(WordLists.Load("fantasy/other/gnome/prefix-noun", nameof(Neutral)), Mode.Item);

    public static readonly PartDefinition SuffixAdjective =
        new(WordLists.Load("fantasy/other/gnome/suffix-adjective", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 12);
}
