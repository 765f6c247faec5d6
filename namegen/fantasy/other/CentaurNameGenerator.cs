using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.FantasyNameGenerators;

/// <summary>A Greek-sounding beginning and ending. Each draws its own gender unless one is asked for.</summary>
public class CentaurNameGenerator : Definition
{
    private static readonly PartDefinition s_prefix =
        new(WordLists.Load("fantasy/other/centaur/prefix", nameof(Male), nameof(Female)), Mode.Item);

    private static readonly PartDefinition s_suffix =
        new(WordLists.Load("fantasy/other/centaur/suffix", nameof(Male), nameof(Female)), Mode.Item);

    public CentaurNameGenerator()
    {
        Name = "Centaur";
        SupportedTypes = [nameof(Male), nameof(Female)];
        DefinitionFormats = [Format("Forename", Pair("{0}{1}", s_prefix, s_suffix))];
    }
}
