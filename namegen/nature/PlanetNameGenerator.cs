/*
 * Defines an invented planet name: a constellation-like word built in Markov mode, alone or joined
 * by one space to a suffix or prefix taken from a list. The parts are static, so the word lists
 * load once and serve every instance, and the constructor only arranges them into one format.
 */
using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.PlanetGenerators;

/// <summary>Invents a word in the manner of the constellations: alone, before a suffix or after a prefix.</summary>
public class PlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_suffix = new(WordLists.Load("nature/planet/suffix", nameof(Neutral)), Mode.Item);
    private static readonly PartDefinition s_prefix = new(WordLists.Load("nature/planet/prefix", nameof(Neutral)), Mode.Item);

    private static readonly PartDefinition s_constellation =
        new(WordLists.Load("nature/planet/constellation", nameof(Neutral)), Mode.Markov, maxLength: 12);

    public PlanetNameGenerator()
    {
        Name = "Name";
        DefinitionFormats =
        [
            Format(
                "Name",
                Pair("{0}", s_constellation),
                Pair("{0} {1}", s_constellation, s_suffix),
                Pair("{0} {1}", s_prefix, s_constellation)),
        ];
    }
}
