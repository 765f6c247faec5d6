using FontStashSharp;

namespace Brannet.Desktop;

/// <summary>The one typeface, rasterised glyph by glyph at whatever size is asked for.</summary>
internal sealed class Typeface : IDisposable
{
    private readonly FontSystem fonts = new(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024 });

    public Typeface() => fonts.AddFont(ReadFile());

    public static byte[] ReadFile()
    {
        using var file = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!);
        return file.ReadBytes((int)file.BaseStream.Length);
    }

    /// <summary>How wide a line is drawn, in pixels, at a line height in pixels.</summary>
    public float Width(string line, float height) => fonts.GetFont(MathF.Max(MathF.Round(height), 1)).MeasureString(line).X;

    /// <summary>The largest type, up to a line height in pixels, at which a text fits a box, and its lines.</summary>
    public (SpriteFontBase Font, string[] Lines) Fit(string text, float height, Vector2 box, bool wraps)
    {
        for (var size = MathF.Max(MathF.Round(height), 1); ; size = MathF.Floor(size * 0.93f))
        {
            var font = fonts.GetFont(size);
            string[] lines = [.. text.Split('\n').SelectMany(paragraph => wraps ? Wrap(font, paragraph, box.X) : [paragraph])];
            var fits = lines.All(line => font.MeasureString(line).X <= box.X) && (lines.Length == 1 || lines.Length * size <= box.Y);
            if (fits || size <= 4)
            {
                return (font, lines);
            }
        }
    }

    /// <summary>Lets go of every glyph; fonts handed out before must not be used again.</summary>
    public void Reset()
    {
        fonts.Atlases.ForEach(atlas => atlas.Texture?.Dispose());
        fonts.Reset();
    }

    public void Dispose() => fonts.Dispose();

    private static List<string> Wrap(SpriteFontBase font, string paragraph, float width)
    {
        var lines = new List<string>();
        foreach (var word in paragraph.Split(' '))
        {
            if (lines is [.., var last] && font.MeasureString($"{last} {word}").X <= width)
            {
                lines[^1] = $"{last} {word}";
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }
}
