using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>Fat round letters for the title and digits for the prizes: only those that are needed.</summary>
internal static class Lettering
{
    private const float Weight = 18, Top = 28, Stem = -17;

    /// <summary>About the origin, 74 units tall.</summary>
    private static Figure Glyph(char character) => character switch
    {
        'A' => Pen(new(-23, -Top), new(-4, Top), new(4, Top), new(23, -Top)) + Stroke(15, new(-16, -16), new(16, -16)),
        'B' => Bowl(Top, 1, 1) + Bowl(1, -Top, 4),
        'E' => Pen(new(15, Top), new(-15, Top), new(-15, -Top), new(15, -Top)) + Pen(new(-15, 0), new(9, 0)),
        'N' => Pen(new(-19.5f, -Top), new(-19.5f, Top), new(19.5f, -Top), new(19.5f, Top)),
        'R' => Pen(new(Stem, 0), new(Stem, -Top)) + Bowl(Top, -3, 2) + Pen(new(1, -5), new(17, -Top)),
        'T' => Pen(new(-19, Top), new(19, Top)) + Pen(new(0, Top), new(0, -Top)),
        '0' => Box(36, Top * 2, 18).Edge(Weight),
        '1' => Pen(new(-8, 18), new(6, Top), new(6, -Top)),
        '2' => Pen([.. Arc(16, 165, -40, new(0, 12)), new(-16, -Top), new(17, -Top)]),
        '5' => Pen([new(14, Top), new(-12, Top), new(-14, 4), .. Arc(17, 100, -140, new(0, -11))]),
        _ => throw new ArgumentOutOfRangeException(nameof(character), character, "No glyph is drawn for it."),
    };

    /// <summary>The glyphs side by side with <paramref name="gap"/> between their bounds, centred on the origin.</summary>
    public static IEnumerable<(Figure Glyph, float X)> Set(string text, float gap)
    {
        var glyphs = text.Select(Glyph).ToList();
        var left = (gap - glyphs.Sum(glyph => glyph.Max.X - glyph.Min.X + gap)) / 2;
        foreach (var glyph in glyphs)
        {
            yield return (glyph, left - glyph.Min.X);
            left += glyph.Max.X - glyph.Min.X + gap;
        }
    }

    private static Figure Pen(params Vector2[] points) => Stroke(Weight, points);

    /// <summary>The loop of a B or an R, which leaves the stem and curves about <paramref name="x"/>.</summary>
    private static Figure Bowl(float top, float bottom, float x)
    {
        var (radius, middle) = ((top - bottom) / 2, (top + bottom) / 2);
        return Pen([new(Stem, top), .. Arc(radius, 90, -90, new(x, middle)), new(Stem, bottom), new(Stem, top)]);
    }
}
