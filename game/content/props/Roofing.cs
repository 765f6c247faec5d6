using static Brannet.Content.Joinery;

namespace Brannet.Content;

/// <summary>Tiled roofs and what stands on them.</summary>
internal static class Roofing
{
    private const float Thickness = 0.26f, TileLift = 0.16f, Sag = 0.22f;

    /// <summary>A roof with its ridge along x, sagging in the middle.</summary>
    /// <param name="tile">About how wide and long a tile is.</param>
    /// <param name="profile">The underside from the eaves to the ridge: how far out, and how high.</param>
    public static Mesh Pitched(float length, Vector2 tile, Colour colour, Colour trim, params Vector2[] profile)
    {
        var (half, eaves, ridge) = (length / 2, profile[0].Y, profile[^1].Y);
        var slopes = Shape.Group(profile.Zip(profile.Skip(1), (foot, top) => Slope(half, tile, colour, trim, foot, top)));
        var beam = Shape.Lathe(4, (0.3f, 0), (0.3f, half + 0.06f), (0, half + 0.06f)).Turned(0, 45, 0).Turned(0, 0, 90);
        return slopes.Around(2).And(beam.At(0, ridge + 0.42f, 0).Paired().Painted(trim))
            .Bent(p => p with { Y = p.Y - (Sag * (1 - (Math.Abs(p.X) / half)) * (p.Y - eaves) / (ridge - eaves)) });
    }

    /// <summary>A pointed roof with a row of tiles between each ring and the next.</summary>
    /// <param name="rings">From the eaves to the tip.</param>
    public static Mesh Spire(int sides, Colour colour, params (float Radius, float Y)[] rings)
    {
        var corner = Vectors.Polar(180f / sides);
        var rows = rings.Zip(rings.Skip(1), (foot, top) =>
        {
            var climb = new Vector2((foot.Radius - top.Radius) * corner.X, top.Y - foot.Y);
            var run = climb.Length();
            return Tiles(foot.Radius * corner.Y, run, new(1.4f, run), colour)
                .Bent(p => p with { X = p.X * Ease.Lerp(1.06f, top.Radius / foot.Radius, p.Z / run) })
                .Tipped(climb).At(0, foot.Y + 0.02f, -foot.Radius * corner.X);
        });
        return Shape.Lathe(sides, [(0, rings[0].Y), .. rings]).Painted(colour.Darker(0.4f)).And(Shape.Group(rows).Around(sides));
    }

    /// <summary>Hangs from the origin, which is where the smoke comes out.</summary>
    public static Mesh Chimney(float height) => Shape.Banded(
            4,
            (0.72f, -height),
            (0.56f, -0.36f, Colour.Hex(0xC9704F)),
            (0.76f, -0.3f, PropPaint.Slate),
            (0.76f, 0, Paint.Stone),
            (0.44f, 0, Paint.Stone),
            (0, -0.1f, Palette.Ink))
        .Turned(0, 8, 3);

    /// <summary>Its front stands on the origin, and its back is lost in the roof.</summary>
    public static Mesh Dormer(Colour roof)
    {
        Vector3 eaves = new(1, 0.82f, -0.3f), peak = new(0, 1.66f, -0.3f), back = new(0, -0.1f, 2.3f), edge = new(0, -0.22f, 0);
        var middle = (eaves + peak) / 2;
        var slope = Shape.Group(
            Facet(peak, peak + back, middle + back, middle).Graded(roof, roof.Lighter(0.3f)),
            Facet(middle, middle + back, eaves + back, eaves).Graded(roof.Lighter(0.25f), roof.Darker(0.2f)),
            Facet(peak, eaves, eaves + edge, peak + edge).Painted(PropPaint.Timber),
            Facet(new(0.72f, 0, 0), new(0.72f, 1, 0), new(0.72f, 1, 1.5f)).Painted(Paint.Wall));
        var front = Panel(Paint.Wall, new(-0.72f, 0), new(0.72f, 0), new(0.72f, 1), new(0, 1.6f), new(-0.72f, 1));
        return slope.Paired().And(front, Facade.Pane(0.7f, 0.62f).At(0, 0.3f, 0)).Shadowless();
    }

    /// <summary>Laid out flat, with z running up the roof, and then tipped into place.</summary>
    private static Mesh Slope(float half, Vector2 tile, Colour colour, Colour trim, Vector2 foot, Vector2 top)
    {
        var climb = new Vector2(foot.X - top.X, top.Y - foot.Y);
        var run = climb.Length() + 0.2f;
        var deck = Facet(new(0, Thickness, 0), new(0, Thickness, run), new(half, Thickness, run), new(half, Thickness, 0));
        var fascia = Facet(new(-half, 0, 0), new(-half, Thickness, 0), new(half, Thickness, 0), new(half, 0, 0));
        var soffit = Facet(new(-half, 0, 0), new(half, 0, 0), new(half, 0, run), new(-half, 0, run));
        var bargeboard = Board(0.24f, Thickness + TileLift + 0.1f, run + 0.06f, trim).Hiding(Vector3.UnitZ);
        return Shape.Group(
                deck.Painted(colour.Darker(0.4f)).Paired(),
                fascia.TwoSided().And(soffit).Painted(trim),
                bargeboard.At(half - 0.1f, -0.04f, run / 2).Paired(),
                Tiles(half - 0.1f, run, tile, colour).At(0, Thickness + 0.02f, 0))
            .Tipped(climb).At(0, foot.Y, -foot.X);
    }

    private static Mesh Tipped(this Mesh flat, Vector2 climb) => flat.Turned(-float.RadiansToDegrees(MathF.Atan2(climb.Y, climb.X)), 0, 0);

    /// <summary>Every other row is shifted by half a tile, and begins and ends with a wide one.</summary>
    private static Mesh Tiles(float half, float run, Vector2 tile, Colour colour)
    {
        var (columns, rows) = (Math.Max((int)MathF.Round(half * 2 / tile.X), 1), (int)MathF.Round(run / tile.Y));
        var (width, length) = (half * 2 / columns, run / rows);
        return Shape.Group(Enumerable.Range(0, rows).SelectMany(Row));

        IEnumerable<Mesh> Row(int row)
        {
            var shift = row % 2;
            var joints = Enumerable.Range(1, columns - 1 - shift).Select(i => ((i + (shift / 2f)) * width) - half);
            float[] edges = [-half, .. joints, half];
            return edges.Zip(edges.Skip(1), (left, right) => Tile(left, right, row * length, (row + 1) * length, colour));
        }
    }

    /// <summary>Darker towards its head, where the row above would shade it.</summary>
    private static Mesh Tile(float left, float right, float foot, float head, Colour colour)
    {
        var luck = Shaping.Noise(new(left, foot, right));
        var (tone, tip) = (luck > 0.1f ? colour.Lighter(0.17f) : colour, foot - 0.2f + (luck * 0.04f));
        return Facet(
                new(left, 0, head),
                new(right, 0, head),
                new(right - 0.01f, TileLift * 0.8f, foot + 0.06f),
                new(right - 0.26f, TileLift, tip),
                new(left + 0.26f, TileLift, tip),
                new(left + 0.01f, TileLift * 0.8f, foot + 0.06f))
            .Graded(tone.Darker(0.3f), tone.Lighter(0.05f)).Shadowless();
    }
}
