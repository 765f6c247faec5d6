namespace Vorlex.Sample.Scripts;

/// <summary>Shows the latest generated name in a label.</summary>
public abstract class SampleScreen : Component
{
    public Label text = null!;

    private Random m_random = null!;

    protected static DefinitionFormat? FormatNamed(Definition generator, string? label) =>
        Array.Find(generator.DefinitionFormats, format => format.Name == label);

    protected override void OnStart() => m_random = new Random();

    /// <param name="heading">Shown as it stands; only the name is title-cased.</param>
    protected void Show(string heading, Definition generator, DefinitionFormat? format = null, string? type = null) =>
        text.Text = $"{heading}: {NameFormatter.ToTitleCase(generator.Generate(m_random, format, type))}";
}
