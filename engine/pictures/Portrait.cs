/*
 * Renders a mesh in software, without perspective, and shrinks the result to a smooth-edged
 * bitmap. Photograph draws the faces at Fineness times the size with a depth buffer; Paint
 * averages those samples into pixels whose W is the share covered, then lays the outline from Halo
 * and the model over it.
 */
namespace Brannet.Engine;

/// <summary>A picture of a model, seen along +z in daylight and fitted to the frame.</summary>
public sealed class Portrait(Mesh model, float width, float height) : Picture(new(width, height))
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 3;

    /// <summary>A sticker's edge round the model.</summary>
    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>In the picture's units.</summary>
    public float OutlineWidth { get; init; }

    public override Bitmap Paint(int width, int height)
    {
        var margin = OutlineWidth * width / Size.X;
        // The margin keeps room for the outline and one pixel more on each side.
        var samples = Photograph(width * Fineness, height * Fineness, (margin + 1) * Fineness);
        var bitmap = new Bitmap(width, height);
        var shades = new Vector4[width * height];
        for (var i = 0; i < samples.Length; i++)
        {
            var (row, column) = Math.DivRem(i, width * Fineness);
            // Empty samples add nothing, so with 6 of 9 covered W is about 0.67 and the colour is
            // weighted alike.
            shades[(row / Fineness * width) + (column / Fineness)] += samples[i] / (Fineness * Fineness);
        }

        for (var i = 0; i < shades.Length; i++)
        {
            var cover = shades[i].W;
            if (cover < 0.99f && margin > 0)
            {
                bitmap.Blend(i, Outline, Halo(shades, width, i, margin));
            }

            if (cover > 0)
            {
                // Dividing by the cover gives back the mean colour of the covered samples, which
                // Blend then weights by cover once.
                bitmap.Blend(i, Colour.From(shades[i] / cover), cover);
            }
        }

        return bitmap;
    }

    /// <summary>How much of a pixel lies within <paramref name="radius"/> of the model.</summary>
    private static float Halo(Vector4[] shades, int width, int index, float radius)
    {
        var (row, column) = Math.DivRem(index, width);
        var (reach, most) = ((int)radius + 1, 0f);
        for (var y = Math.Max(row - reach, 0); y <= row + reach && y * width < shades.Length && most < 1; y++)
        {
            for (var x = Math.Max(column - reach, 0); x <= column + reach && x < width; x++)
            {
                if (shades[(y * width) + x].W is > 0 and var cover)
                {
                    // With a radius of 2.5, a full pixel 3 away gives 2.5 + 1 - 3 = 0.5, which
                    // softens the rim.
                    most = Math.Max(most, radius + cover - new Vector2(x - column, y - row).Length());
                }
            }
        }

        return Math.Min(most, 1);
    }

    private Vector4[] Photograph(int width, int height, float margin)
    {
        var (min, max) = model.Bounds;
        var fit = (new Vector2(width, height) - new Vector2(margin * 2)) / (max - min).AsVector2();
        // The smaller factor keeps the proportions and fits both ways. Y is negated because rows
        // run downwards.
        var scale = Math.Min(fit.X, fit.Y) * new Vector2(1, -1);
        var samples = new Vector4[width * height];
        var depths = Enumerable.Repeat(float.MaxValue, samples.Length).ToArray();
        foreach (var face in model.Faces.Where(face => face.Normal.Z < 0))
        {
            var (a, b, c) = (Project(face.A), Project(face.B), Project(face.C));
            var from = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
            var to = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(width, height));
            var (light, area) = (Daylight.On(face.Normal, face.Finish, Vector4.One), (b - a).Cross(c - a));
            for (var y = (int)from.Y; y < to.Y; y++)
            {
                for (var x = (int)from.X; x < to.X; x++)
                {
                    var p = new Vector2(x + 0.5f, y + 0.5f);
                    // The weight of each corner at p; they add up to 1. Dividing by the signed
                    // area makes them positive inside for either winding.
                    var share = new Vector3((c - b).Cross(p - b), (a - c).Cross(p - c), (b - a).Cross(p - a)) / area;
                    var (index, depth) = ((y * width) + x, Vector3.Dot(share, new(face.A.Z, face.B.Z, face.C.Z)));
                    // The small tolerance keeps rounding from leaving gaps along shared edges. The
                    // lower z is nearer and wins, whatever the order of faces.
                    if (Vector3.GreaterThanOrEqualAll(share, new(-1e-4f)) && depth < depths[index])
                    {
                        // W is set to 1 because it counts coverage from here on, not the colour's
                        // alpha.
                        var colour = (face.AtA * share.X) + (face.AtB * share.Y) + (face.AtC * share.Z);
                        (depths[index], samples[index]) = (depth, Vector4.Min(colour.Vector * light, Vector4.One) with { W = 1 });
                    }
                }
            }
        }

        return samples;

        // Puts the middle of the bounds at the middle of the frame: at width 300 and scale 90, a
        // corner 1.5 to the right lands at 285.
        Vector2 Project(Vector3 corner) => ((corner - ((min + max) / 2)).AsVector2() * scale) + (new Vector2(width, height) / 2);
    }
}
