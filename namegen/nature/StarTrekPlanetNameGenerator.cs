using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.PlanetGenerators;

/// <summary>Picks a planet of Star Trek or invents one like them, with equal chance.</summary>
public class StarTrekPlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_constellation =
        new(WordLists.Load("nature/planet/star-trek", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 16);

    public StarTrekPlanetNameGenerator()
    {
        Name = "Name";
        DefinitionFormats = [Format("Name", Pair("{0}", s_constellation))];
    }
}
