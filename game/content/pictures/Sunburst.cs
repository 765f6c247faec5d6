namespace Brannet.Content;

/// <summary>Golden rays that fade with their distance from the middle, which no coat of a drawing can do.</summary>
internal sealed class Sunburst(float size) : Picture(new(size))
{
    private const int RayCount = 12;

    public override Bitmap Paint(int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        for (var y = 0; y < (height + 1) / 2; y++)
        {
            // An even number of rays lets the upper left quarter stand for all four.
            for (var x = 0; x < (width + 1) / 2; x++)
            {
                var light = LightAt((new Vector2(x + 0.5f, y + 0.5f) * 2 / new Vector2(width, height)) - Vector2.One);
                var (top, bottom, right) = (y * width, (height - 1 - y) * width, width - 1 - x);
                bitmap.Pixels[top + x] = bitmap.Pixels[top + right] = bitmap.Pixels[bottom + x] = bitmap.Pixels[bottom + right] = light;
            }
        }

        return bitmap;
    }

    /// <param name="spot">At length 1 on the rim.</param>
    private static uint LightAt(Vector2 spot)
    {
        var reach = spot.Length();
        var ray = Ease.SmoothStep(0, 0.8f, 0.5f + (1.6f * MathF.Cos(MathF.Atan2(spot.Y, spot.X) * RayCount)));
        var glow = Ease.SmoothStep(0.95f, 0, reach / 0.7f);
        var alpha = float.Lerp(ray * Ease.SmoothStep(1, 0, (reach - 0.35f) / 0.65f), 1, glow);
        return Colour.Pack(Palette.Gold.Lighter(0.1f + (glow * 0.7f)).Vector * alpha);
    }
}
