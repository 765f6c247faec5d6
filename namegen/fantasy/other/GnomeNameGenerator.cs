using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A forename of two syllables and a surname of two halves. Each syllable draws its own gender unless one is asked for.</summary>
public class GnomeNameGenerator : Definition
{
    private static readonly PartDefinition s_firstSyllable =
        new(WordLists.Load("fantasy/other/gnome/first-syllable", nameof(Female), nameof(Male)), Mode.Item);

    private static readonly PartDefinition s_secondSyllable =
        new(WordLists.Load("fantasy/other/gnome/second-syllable", nameof(Female), nameof(Male)), Mode.Item);

    public GnomeNameGenerator()
    {
        Name = "Gnome";
        SupportedTypes = [nameof(Neutral), nameof(Male), nameof(Female)];
        DefinitionFormats =
        [
            Format(
                "Forename Surname",
                Pair("{0}{1} {2}{3}", s_firstSyllable, s_secondSyllable, GnomeNames.PrefixAdjective, GnomeNames.SuffixNoun),
                Pair("{0}{1} {2}{3}", s_firstSyllable, s_secondSyllable, GnomeNames.PrefixNoun, GnomeNames.SuffixAdjective)),
        ];
    }
}
