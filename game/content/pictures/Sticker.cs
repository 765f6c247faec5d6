namespace Brannet.Content;

/// <summary>The style of every flat picture: an ink outline, a darker lower edge and a small highlight.</summary>
internal static class Sticker
{
    public const float Line = 4.5f;

    public static readonly Colour Orange = Colour.Hex(0xFF8F2B);
    public static readonly Colour Steel = Colour.Hex(0xB4C0DE);
    public static readonly Colour Purple = Colour.Hex(0x9B6BE8);
    public static readonly Colour WoolShade = Colour.Hex(0xCBD3EE);

    /// <param name="lip">The height of the darker lower edge.</param>
    public static Coat[] Inked(this Figure figure, Colour colour, float line = Line, float lip = 5) =>
    [
        figure.Outline(line),
        figure.Filled(Shade(colour)),
        (figure & figure.At(0, lip)).Filled(colour.Lighter(0.16f), colour),
    ];

    public static Coat Outline(this Figure figure, float line = Line) => figure.Grown(line).Filled(Palette.Ink);

    public static Coat Shine(float width, params Vector2[] points) => Figure.Stroke(width, points).Filled(Colour.White.WithAlpha(0.7f));

    /// <summary>Scaled, turned anticlockwise and then moved.</summary>
    public static Coat[] Placed(this IEnumerable<Coat> coats, float x, float y, float scale = 1, float tilt = 0) =>
        [.. coats.Select(coat => coat with { Figure = coat.Figure.Scaled(scale).Turned(tilt).At(x, y), Blur = coat.Blur * scale })];

    /// <summary>With its mirror image across the upright axis.</summary>
    public static Figure Paired(this Figure figure) => figure + figure.Scaled(-1, 1);

    /// <summary>Copies spread evenly about the origin, the first where the figure stands.</summary>
    public static IEnumerable<Figure> Around(this Figure figure, int count) =>
        Enumerable.Range(0, count).Select(i => figure.Turned(i * 360f / count));

    public static Figure Blobs(params (float X, float Y, float Radius)[] blobs) =>
        Figure.Union(blobs.Select(blob => Figure.Circle(blob.Radius).At(blob.X, blob.Y)));

    /// <summary>Unlike a squashed circle, it takes an outline of even width.</summary>
    public static Figure Oval(float width, float height)
    {
        var radii = new Vector2(width, height) / 2;
        return new(-radii, radii, p =>
        {
            var reach = (p / radii).Length();
            return (reach - 1) * (reach > 1 ? reach / (p / (radii * radii)).Length() : Math.Min(radii.X, radii.Y));
        });
    }

    // Warm colours redden in the shade and white takes the sky's blue; merely darkened, they would look muddy.
    private static Colour Shade(Colour colour) =>
        colour == Colour.White ? WoolShade : colour.R > colour.G ? colour * new Colour(0.86f, 0.74f, 0.8f) : colour.Darker(0.25f);
}
