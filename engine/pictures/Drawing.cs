namespace Brannet.Engine;

/// <summary>Flat figures laid over each other, first to last.</summary>
public sealed class Drawing(float width, float height, params IEnumerable<Coat> coats) : Picture(new(width, height))
{
    public IReadOnlyList<Coat> Coats { get; } = [.. coats];

    public override Bitmap Paint(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        var pixel = new Vector2(Size.X / width, -Size.Y / height);
        var topLeft = new Vector2(-Size.X, Size.Y) / 2;
        foreach (var coat in Coats)
        {
            var edge = Math.Max(pixel.X, coat.Blur);
            var from = Vector2.Max((new Vector2(coat.Figure.Min.X - edge, coat.Figure.Max.Y + edge) - topLeft) / pixel, Vector2.Zero);
            var to = Vector2.Min((new Vector2(coat.Figure.Max.X + edge, coat.Figure.Min.Y - edge) - topLeft) / pixel, new(width, height));
            for (var y = (int)from.Y; y < to.Y; y++)
            {
                PaintRow(bitmap, coat, y, (int)from.X, (int)MathF.Ceiling(to.X), topLeft + (pixel * new Vector2(0.5f, y + 0.5f)), pixel.X);
            }
        }

        return bitmap;
    }

    private static void PaintRow(Bitmap bitmap, Coat coat, int y, int x, int end, Vector2 rowStart, float pixel)
    {
        var edge = Math.Max(pixel, coat.Blur);
        var colour = coat.ColourAt(rowStart.Y);
        while (x < end)
        {
            var distance = coat.Figure.Distance(rowStart + new Vector2(x * pixel, 0));
            var coverage = coat.Blur > 0 ? Ease.SmoothStep(0, 1, 0.5f - (distance / edge)) : Math.Clamp(0.5f - (distance / edge), 0, 1);

            // Far from the outline, a whole run of pixels is known to be on the same side of it.
            var runEnd = Math.Min(x + 1 + (int)Math.Max((Math.Abs(distance) - edge) / pixel, 0), end);
            for (; coverage > 0 && x < runEnd; x++)
            {
                bitmap.Blend((y * bitmap.Width) + x, colour, coverage);
            }

            x = runEnd;
        }
    }
}

/// <summary>A figure filled with colour.</summary>
/// <param name="Lower">The colour at the figure's bottom, if it shades from <paramref name="Colour"/> at the top.</param>
/// <param name="Blur">The width of a soft edge, in the picture's units.</param>
public sealed record Coat(Figure Figure, Colour Colour, Colour? Lower = null, float Blur = 0)
{
    internal Colour ColourAt(float y) =>
        Lower is { } lower ? lower.Towards(Colour, Math.Clamp((y - Figure.Min.Y) / (Figure.Max.Y - Figure.Min.Y), 0, 1)) : Colour;
}
