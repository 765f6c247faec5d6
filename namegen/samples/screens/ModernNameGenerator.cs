using Vorlex.Scripts.PersonNameGenerators;

namespace Vorlex.Sample.Scripts;

/// <summary>The person screen.</summary>
public sealed class ModernNameGenerator : SampleScreen
{
    private readonly SimplePersonNameGenerator m_generator = new();
    private readonly ComplexPersonNameGenerator m_complexGenerator = new();

    /// <param name="type">An origin.</param>
    public void GenerateName(string type) => Show(type, m_generator, type: type);

    /// <param name="info">An origin, a full stop and a gender, such as "Vietnamese.Male".</param>
    public void GenerateComplexName(string info)
    {
        if (info.Split('.') is [var origin, var gender, ..] && FormatNamed(m_complexGenerator, gender) is { } format)
        {
            Show($"{gender} {origin}", m_complexGenerator, format, origin);
        }
    }
}
