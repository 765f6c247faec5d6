/*
 * Builds the one mesh of everything flat underfoot, and tells where flowers may grow. Build stacks
 * thin layers, from grass at the bottom through verges, paths and pebbles to the square, fields
 * and pond, and their small steps in height decide what covers what. The smoothed path points are
 * shared: Ribbon paints along them, Pebbles scatters stones round them and IsMeadow keeps flowers
 * off them. Unevenness comes from noise seeded by position, so shapes that use the same point bend
 * alike. Other classes read the public places and sizes to set walls and crops where the paint is.
 */
namespace Brannet.Content;

/// <summary>Everything that is painted on the ground: grass, paths, the square, fields and water.</summary>
internal static class Ground
{
    public const float PondRadius = 7, SquareRadius = 13.5f;
    /// <summary>
    /// Middles on the map, where a vector's Y is the world's z. Moving one moves its paint and its
    /// flowerless zone, but not objects that are placed elsewhere by plain numbers.
    /// </summary>
    public static readonly Vector2 Pond = new(-35, -36), Cornfield = new(-42, 27), Allotment = new(22, -41), Farmyard = new(33, 35);

    /// <summary>Where the sheep stands for the menus, with the square behind it. The grass is kept short here.</summary>
    public static readonly Vector2 Lawn = new(-6.5f, -17);

    /// <summary>Each layer lies this much over the last, and all of them under the shadows.</summary>
    private const float Layer = 0.01f;
    /// <summary>
    /// The path width also sets how far flowers keep away, and the tile size how many tiles are
    /// needed to reach the hedge.
    /// </summary>
    private const float PathWidth = 4.6f, TileSize = 4;

    private static readonly Colour Verge = Colour.Hex(0xC9C67C), Soil = Colour.Hex(0xA87850), WoodFloor = Colour.Hex(0x4C9440);

    /// <summary>
    /// The four roads start at 10, under the square's edge at 13.5, and end at 51, just past the
    /// hedge. The two long lines share both ends, (-33, 0) and (35, -1), and so close into a ring
    /// round the village.
    /// </summary>
    private static readonly Vector2[][] Paths =
    [
        Smooth(new(0, 10), new(-0.5f, 24), new(1, 36), new(0, 51)),
        Smooth(new(0, -10), new(1, -22), new(-1, -36), new(0, -51)),
        Smooth(new(-10, 0), new(-22, -1.5f), new(-36, 1), new(-51, -0.5f)),
        Smooth(new(10, 0), new(22, 1), new(36, -1.5f), new(51, 0)),
        Smooth(
            new(-33, 0), new(-35, 8), new(-28, 22), new(-29, 34), new(-12, 34), new(0, 33),
            new(16, 35), new(31, 33), new(30, 20), new(37, 10), new(35, -1)),
        Smooth(
            new(-33, 0), new(-34, -12), new(-30, -22), new(-21, -27), new(-17, -35), new(0, -32),
            new(16, -31), new(29, -30), new(34, -16), new(35, -1)),
        Smooth(new(-27, 32), new(-33, 34), new(-35, 39)),
    ];

    /// <summary>
    /// A new layer needs a height of its own wherever it overlaps another, or the two would
    /// flicker. The verge is 0.9 wider than the path above it, so 0.45 shows on either side.
    /// </summary>
    public static Mesh Build() => Shape.Group(
        Grass(),
        Shape.Group(Paths.Select(path => Ribbon(path, PathWidth + 0.9f))).Painted(Verge).At(0, Layer, 0),
        Shape.Group(Paths.Select(path => Ribbon(path, PathWidth))).Painted(Paint.Path).At(0, Layer * 2, 0),
        Blot(7, Paint.Path).Scaled(1.2f, 1, 0.8f).At(Farmyard.AtHeight(Layer * 2)),
        Pebbles().At(0, Layer * 2.5f, 0),
        Square(),
        Field(11, 12, Paint.Straw.Darker(0.12f)).At(Cornfield.AtHeight(0)),
        Field(8.5f, 6, Soil).At(Allotment.AtHeight(0)),
        Water().At(Pond.AtHeight(0))).Shadowless();

    /// <summary>Whether flowers may grow there.</summary>
    public static bool IsMeadow(Vector2 spot)
    {
        // Paths are tested point by point, not along their legs. That works because Smooth leaves
        // the points less than 2.2 apart while the radius is 3.6: even halfway between two points,
        // flowers stay more than 3.4 from the line.
        return !(IsNear(default, SquareRadius + 1.2f) || IsNear(Pond, PondRadius + 1.6f) || IsNear(Cornfield, 8) || IsNear(Allotment, 5.5f)
            || IsNear(Farmyard, 8.5f) || IsNear(Lawn - new Vector2(1.5f, 2), 5)
            || Paths.Any(path => path.Any(point => IsNear(point, (PathWidth / 2) + 1.3f))));

        bool IsNear(Vector2 place, float radius) => Vector2.Distance(spot, place) < radius;
    }

    /// <summary>At most one to a square of ground, however closely a path's points lie.</summary>
    private static Mesh Pebbles() => Shape.Group(Paths
        .SelectMany(path => path)
        .SelectMany(point => Enumerable.Range(0, 2).Select(i => point + (Stray(point.AtHeight(i)) * 1.4f)))
        .DistinctBy(spot => Vector2.Round(spot / 2.2f))
        .Select((spot, i) => Shape.Patch(Shape.Circle(0.18f + (i % 3 * 0.07f), 5)).Scaled(1.4f, 1, 1).Turned(0, i * 67, 0)
            .Painted(i % 2 == 0 ? Paint.Path.Lighter(0.4f) : Colour.Hex(0xD9C48E)).At(spot.AtHeight(i % 2 * Layer / 4))));

    /// <summary>
    /// The same seed gives the same stray, with nothing random between calls. Grass depends on this
    /// to make neighbouring tiles meet.
    /// </summary>
    private static Vector2 Stray(Vector3 seed) => new(Shaping.Noise(seed), Shaping.Noise(seed, 1));

    /// <summary>Uneven tiles in two greens, which show speed far better than a plain lawn would.</summary>
    private static Mesh Grass()
    {
        // 50 / 4 is cut to 12, and one more makes 13, so the tiles run from -52 to 52 and pass
        // under the hedge.
        const int reach = (int)(Village.HalfSize / TileSize) + 1;
        var tiles =
            from x in Enumerable.Range(-reach, reach * 2)
            from z in Enumerable.Range(-reach, reach * 2)
            let shade = ((x + z) & 1) == 0 ? 0.05f : 0.6f
            select Shape.Patch(Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1))
                .Painted(face => Paint.Grass.Towards(Paint.DarkGrass, shade + (Shaping.Noise(face.Centre) * 0.14f)));

        // A four-sided disc's radius runs to its corners, hence the root of two: the hole's sides
        // then lie 51 from the middle. The tiles reach 52, so the forest floor, one layer higher,
        // covers their uneven edge.
        const float rim = (reach * TileSize) - 1, horizon = 380;
        return Shape.Group(tiles).And(Shape.Disc(horizon, sides: 4, inner: rim * MathF.Sqrt(2)).Painted(WoodFloor).At(0, Layer, 0));

        // Depends on the grid position alone, so the four tiles round a corner share it exactly
        // and leave no cracks.
        static Vector2 Corner(int x, int z) => (new Vector2(x, z) + (Stray(new(x, 0, z)) * 0.12f)) * TileSize;
    }

    /// <summary>Rings of flagstones round the fountain.</summary>
    private static Mesh Square()
    {
        // The gap is an angle that shrinks as the ring grows, which keeps joints equally wide: 4 /
        // inner degrees is about 0.07 units on each side of a stone, 0.14 in all, the same as
        // between rings (1.6 less 1.46). The first ring gets 9 + 4 = 13 stones, the last 30 + 4 =
        // 34. The 0.37 shifts each ring so that joints don't line up.
        var stones =
            from ring in Enumerable.Range(0, 6)
            let inner = 3.7f + (ring * 1.6f)
            let count = (int)(inner * 2.6f) + 4
            from i in Enumerable.Range(0, count)
            let gap = 4 / inner
            let start = Vectors.Polar(((i + (ring * 0.37f)) * 360 / count) + gap)
            let end = Vectors.Polar(((i + 1 + (ring * 0.37f)) * 360 / count) - gap)
            let tone = ring is 0 or 5 ? Colour.Hex(0xE8B987) : Paint.Path.Lighter(0.2f)
            select Shape.Patch(start * inner, start * (inner + 1.46f), end * (inner + 1.46f), end * inner)
                .Painted(tone.Darker(0.035f + (Shaping.Noise(start.AtHeight(ring)) * 0.035f)));
        return Shape.Disc(SquareRadius, 40).Painted(Colour.Hex(0xD2BB8E)).At(0, Layer * 3, 0).And(Shape.Group(stones).At(0, Layer * 4, 0));
    }

    /// <summary>
    /// The furrow count is rounded down to stay inside the soil: a depth of 12 gives 8, a depth of
    /// 6 gives 4.
    /// </summary>
    private static Mesh Field(float width, float depth, Colour soil) => Shape.Group(
        Top(width, depth).Painted(soil).At(0, Layer * 3, 0),
        Top(width - 0.6f, 0.5f).Painted(soil.Darker(0.14f)).InRow((int)(depth / 1.4f), new(0, 0, 1.4f)).At(0, Layer * 4, 0));

    /// <summary>
    /// Each blot is smaller and higher than the one before, so a rim of each stays in sight: bank,
    /// foam, water, deep water.
    /// </summary>
    private static Mesh Water() => Shape.Group(
        Blot(PondRadius + 1.1f, Paint.Path).At(0, Layer * 2, 0),
        Blot(PondRadius + 0.1f, Paint.Water.Lighter(0.6f)).At(0, Layer * 3, 0),
        Blot(PondRadius - 0.3f, Paint.Water).At(0, Layer * 4, 0),
        Blot(PondRadius - 2.6f, Paint.Water.Darker(0.1f)).At(0, Layer * 5, 0));

    /// <summary>
    /// Keeps only the upward face of a box. Lowering it by the box's height of 1 puts that face at
    /// zero, so callers can add their layer.
    /// </summary>
    private static Mesh Top(float width, float depth) => Shape.Box(width, 1, depth).Without(face => face.Normal.Y < 0.5f).At(0, -1, 0);

    /// <summary>
    /// The noise depends on direction and not on radius, so the pond's blots bulge in the same
    /// places and its rims keep an even width.
    /// </summary>
    private static Mesh Blot(float radius, Colour colour) =>
        Shape.Patch([.. Shape.Circle(1, 18).Select(way => way * (radius + (Shaping.Noise(way.AtHeight(0)) * 0.25f)))]).Painted(colour);

    /// <summary>
    /// The wobble is taken from the point alone, so verge and path widen together and the verge
    /// never disappears under the path.
    /// </summary>
    private static Mesh Ribbon(Vector2[] path, float width)
    {
        var edges = path.Select((point, i) =>
        {
            // The direction runs from the point before to the point after, which halves the angle
            // at a bend. At the two ends the index is held inside the path, and the single leg
            // there is used.
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).Normalised();
            var aside = new Vector2(-along.Y, along.X) * ((width / 2) + (Shaping.Noise(point.AtHeight(0)) * 0.16f));
            return (Left: point + aside, Right: point - aside);
        }).ToList();
        // Neighbouring patches share an edge, so bends don't open. The corners go round the same
        // way as those of the tiles and flagstones; another order would turn the face over.
        return Shape.Group(edges.Zip(edges.Skip(1), (a, b) => Shape.Patch(a.Left, a.Right, b.Right, b.Left)));
    }

    /// <summary>Cuts a line's corners three times over, keeping its ends.</summary>
    private static Vector2[] Smooth(params Vector2[] line)
    {
        // Each pass doubles the number of points and at least halves the longest leg: 4 points
        // become 8, 16 and then 32.
        for (var pass = 0; pass < 3; pass++)
        {
            var cuts = line.Zip(line.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t)));
            // The cuts leave out the line's own ends, so these are put back; without them paths
            // would shrink and no longer meet.
            line = [line[0], .. cuts, line[^1]];
        }

        return line;
    }
}
