namespace Vorlex.Sample.Scripts;

/// <summary>The animal screen.</summary>
public sealed class AnimalGenerator : SampleScreen
{
    private readonly Vorlex.Scripts.ComonGenerators.AnimalGenerator m_animalGenerator = new();

    public IEnumerable<string> Labels => m_animalGenerator.DefinitionFormats.Select(format => format.Name);

    /// <param name="generator">One of the <see cref="Labels"/>; anything else does nothing.</param>
    public void GenerateName(string generator)
    {
        if (FormatNamed(m_animalGenerator, generator) is { } format)
        {
            Show(generator, m_animalGenerator, format);
        }
    }
}
