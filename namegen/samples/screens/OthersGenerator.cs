/*
 * Shows colours and minerals. One colour generator serves two buttons, which differ only in the
 * type they pass, and both results appear under the heading "Color".
 */
using Vorlex.Scripts.ComonGenerators;

namespace Vorlex.Sample.Scripts;

/// <summary>The screen of colours and minerals.</summary>
public sealed class OthersGenerator : SampleScreen
{
    private readonly ColorGenerator m_colorGenerator = new();
    private readonly MineralGenerator m_mineralGenerator = new();

    public void GenerateSimpleColorName() => Show("Color", m_colorGenerator, type: "Simple");

    public void GenerateComplexColorName() => Show("Color", m_colorGenerator, type: "Complex");

    public void GenerateMineralName() => Show("Mineral", m_mineralGenerator);
}
