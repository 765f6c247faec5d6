/*
 * Connects the three planet buttons to three generators, passing neither format nor type, so the
 * choice among a generator's formats is left to Generate.
 */
using Vorlex.Scripts.PlanetGenerators;

namespace Vorlex.Sample.Scripts;

/// <summary>The planet screen.</summary>
public sealed class PlanetNameGenerator : SampleScreen
{
    /// <summary>
    /// Written with its namespace because the short name means this screen class here.
    /// </summary>
    private readonly Vorlex.Scripts.PlanetGenerators.PlanetNameGenerator m_planetNameGenerator = new();
    private readonly StarTrekPlanetNameGenerator m_planetNameStarTrekGenerator = new();
    private readonly StarWarsPlanetNameGenerator m_planetNameStarWarsGenerator = new();

    public void GeneratePlanetName() => Show("Planet", m_planetNameGenerator);

    public void GenerateStarTrekPlanetName() => Show("Star Trek Planet", m_planetNameStarTrekGenerator);

    public void GenerateStarWarsPlanetName() => Show("Star Wars Planet", m_planetNameStarWarsGenerator);
}
