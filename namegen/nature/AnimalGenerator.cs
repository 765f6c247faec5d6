/*
 * Offers five single-part formats, four picking listed names and one inventing them. Without a
 * format from this instance, Generate draws one of the five evenly.
 */
namespace Vorlex.Scripts.ComonGenerators;

/// <summary>Picks the common name of an animal, fish, snake or bird, or invents a dinosaur genus.</summary>
public class AnimalGenerator : Definition
{
    /// <summary>
    /// Names the embedded file in each folder, such as nature/birds/Neural.txt, so the two must
    /// change together. As the only key, it serves any requested type.
    /// </summary>
    private const string KEY = "Neural";

    private static readonly PartDefinition s_animals = new(WordLists.Load("nature/animals", KEY), Mode.Item);
    private static readonly PartDefinition s_fishes = new(WordLists.Load("nature/fishes", KEY), Mode.Item);
    private static readonly PartDefinition s_snakes = new(WordLists.Load("nature/snakes", KEY), Mode.Item);
    private static readonly PartDefinition s_birds = new(WordLists.Load("nature/birds", KEY), Mode.Item);
    /// <summary>
    /// Three letters decide the next one instead of the default two, which keeps inventions closer
    /// to the examples.
    /// </summary>
    private static readonly PartDefinition s_dinosaurus = new(WordLists.Load("nature/dinosaurus", KEY), Mode.Markov, markovOrder: 3);

    public AnimalGenerator()
    {
        Name = "Animal";
        DefinitionFormats =
        [
            Format("Animal", Pair("{0}", s_animals)),
            Format("Fish", Pair("{0}", s_fishes)),
            Format("Snake", Pair("{0}", s_snakes)),
            Format("Bird", Pair("{0}", s_birds)),
            Format("Dinosaurus", Pair("{0}", s_dinosaurus)),
        ];
    }
}
