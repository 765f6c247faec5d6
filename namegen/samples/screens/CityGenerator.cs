/*
 * Passes the origin on the pressed button as the type to one city generator, kept between presses.
 */
using Vorlex.Scripts.CityNameGenerators;

namespace Vorlex.Sample.Scripts;

/// <summary>The city screen.</summary>
public sealed class CityGenerator : SampleScreen
{
    private readonly CityNameGenerator m_generator = new();

    /// <param name="type">An origin.</param>
    public void GenerateName(string type) => Show(type, m_generator, type: type);
}
