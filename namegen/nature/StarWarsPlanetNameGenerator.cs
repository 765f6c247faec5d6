using static Vorlex.Scripts.Gender;

namespace Vorlex.Scripts.PlanetGenerators;

/// <summary>Picks a planet of Star Wars or invents one like them, with equal chance.</summary>
public class StarWarsPlanetNameGenerator : Definition
{
    private static readonly PartDefinition s_constellation =
        new(WordLists.Load("nature/planet/star-wars", nameof(Neutral)), Mode.MarkovOrItem, maxLength: 16);

    public StarWarsPlanetNameGenerator()
    {
        Name = "Name";
        DefinitionFormats = [Format("Name", Pair("{0}", s_constellation))];
    }
}
