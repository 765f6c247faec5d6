/*
 * Builds trees, crowns, a hedge and a bush. Round shapes go through Foliage, which places lumps,
 * colours them and drops the faces hidden between them; pines stack Bough cones, whose zigzag edge
 * comes from Hem. The hedge is a skin stretched over a row of cross-sections. RoundCrown,
 * AppleCrown and PineCrown hold leaves only, while WoodTree and WoodPine include their own trunk.
 */
using static Brannet.Content.Joinery;

namespace Brannet.Content;

/// <summary>Each is centred on the origin. Crowns are apart from their <see cref="Trunk"/>, so that they can fade without it.</summary>
internal static partial class Plants
{
    private static readonly Colour AppleLeaves = Colour.Hex(0x38A85A), Needles = Colour.Hex(0x22946A), HedgeLeaves = Colour.Hex(0x36A055);
    /// <summary>
    /// RoundCrown moves its leaves here and AppleCrown measures directions from here, so both have
    /// to use the same point.
    /// </summary>
    private static readonly Vector3 CrownCentre = new(0, 4.25f, 0);
    /// <summary>
    /// Has a radius of about 1, since Foliage scales a form by the lump's radius and then tests for
    /// buried corners against that radius.
    /// </summary>
    private static readonly Mesh Knob = Shape.Ball(1, detail: 0).Turned(30, 0, 10);

    /// <summary>
    /// Dividing by 3.3, the height of the top ring, keeps the input of Arch between 0 and 1; change
    /// both together.
    /// </summary>
    public static Mesh Trunk() => Shape.Lathe(5, (0.6f, 0), (0.42f, 0.5f), (0.36f, 2.9f), (0, 3.3f))
        .Bent(p => p with { X = p.X + (Ease.Arch(p.Y / 3.3f) * 0.1f) }).Painted(Paint.Wood).Grounded();

    public static Mesh RoundCrown(Colour leaves)
    {
        var puff = Shape.Lathe(6, (0, -0.9f), (1, -0.3f), (0.75f, 0.6f), (0, 0.92f));
        var skirt = Shape.Circle(1.3f, 5).Select((spot, i) => (puff, spot.AtHeight(-0.6f + (i % 2 * 0.25f)), 1.22f));
        return Foliage(leaves, [(Shape.Ball(1), new(0, 0.25f, 0), 1.7f), .. skirt]).At(CrownCentre);
    }

    public static Mesh AppleCrown()
    {
        var crown = RoundCrown(AppleLeaves);
        var apples = Enumerable.Range(0, 8).Select(i =>
        {
            var outward = (Vectors.Polar(i * 137.5f) * (0.35f + (i * 0.17f))).AtHeight(1 - (i * 0.13f)).Normalised();
            // Picks the leaf face that lies nearest to the wanted direction, so an apple sits on a
            // face that survived Foliage. The directions wind down from near the top, with y from
            // 1 to 0.09 before normalising.
            var bough = crown.Faces.MaxBy(face => Vector3.Dot((face.Centre - CrownCentre).Normalised(), outward));
            return Bead(0.34f, PropPaint.Cherry, sides: 5).At(bough.Centre + (bough.Normal * 0.12f));
        });
        return crown.And(apples);
    }

    /// <summary>
    /// Each tip ends inside the tier above: the first reaches 4.75, past the next hem at 3.85. Only
    /// the lowest tier gets an underside.
    /// </summary>
    public static Mesh PineCrown() => Shape.Group(
        Bough(14, 2.4f, 2.65f, 2.1f, Needles).And(Underside(14, 2.4f, 2.65f, Needles)),
        Bough(14, 1.9f, 3.85f, 1.8f, Needles),
        Bough(12, 1.4f, 4.95f, 1.6f, Needles),
        Bough(10, 0.9f, 5.95f, 1.5f, Needles));

    public static Mesh WoodTree(Colour leaves) =>
        Foliage(leaves, (Knob, new(0, 3.9f, 0.35f), 2.2f), (Knob, new(-1.05f, 2.7f, -0.45f), 1.7f), (Knob, new(1.1f, 2.8f, -0.35f), 1.65f))
            .Without(face => face.Normal.Y < -0.8f).And(WoodTrunk());

    public static Mesh WoodPine(Colour leaves) => Shape.Group(
        Bough(10, 2.5f, 1.1f, 3, leaves), Bough(10, 1.9f, 2.6f, 2.5f, leaves), Bough(10, 1.25f, 4.1f, 2.1f, leaves), WoodTrunk());

    /// <summary>Runs along x.</summary>
    public static Mesh Hedge(float length)
    {
        Vector2[] section = [new(-0.78f, 0), new(-0.9f, 0.85f), new(-0.45f, 1.52f), new(0.45f, 1.52f), new(0.9f, 0.85f), new(0.78f, 0)];
        // A length of 5 gives 4 spans and so 5 rings. At least one span is needed, as Ring divides
        // by it.
        var spans = Math.Max((int)(length - 0.8f), 1);
        var rings = Enumerable.Range(0, spans + 1).Select(Ring).ToList();
        var sides = rings.Zip(rings.Skip(1), (left, right) => (Left: left, Right: right)).SelectMany(span =>
            Enumerable.Range(1, section.Length - 1).Select(i => Facet(span.Left[i - 1], span.Left[i], span.Right[i], span.Right[i - 1])));
        // The first ring is reversed so that its end face looks outwards, opposite to the last
        // one.
        return Shape.Group(sides).And(Facet([.. Enumerable.Reverse(rings[0])]), Facet(rings[^1])).Leafy(HedgeLeaves).Grounded();

        Vector3[] Ring(int i) => [.. section.Select(point =>
        {
            var corner = new Vector3((((float)i / spans) - 0.5f) * length, point.Y, point.X);
            var swell = (i % 2 == 0 ? 0.76f : 0.98f) + (Shaping.Noise(corner) * 0.06f);
            // The end rings lean inwards by the square of the height, about 0.28 at 1.52, while
            // their feet stay exactly at half the length. Inner rings only wander by noise.
            var drift = i == 0 || i == spans ? -Math.Sign(corner.X) * point.Y * point.Y * 0.12f : Shaping.Noise(corner, 1) * 0.25f;
            return new Vector3(corner.X + drift, corner.Y * swell, corner.Z * swell);
        })];
    }

    public static Mesh Bush()
    {
        var leaves = Foliage(
            HedgeLeaves,
            (Knob, new(-0.1f, 0.55f, 0.15f), 0.88f),
            (Knob, new(0.48f, 0.3f, -0.15f), 0.6f),
            (Knob, new(-0.35f, 0.28f, -0.48f), 0.55f));
        var blossom = leaves.Faces.Where(face => face.Normal.Y > 0.5f).Where((_, i) => i % 3 == 0).Take(4)
            .Select(face => Peak(0.19f, 0.12f, 4, Paint.Pink).At(face.Centre + (face.Normal * 0.05f)).Shadowless());
        return leaves.Bent(p => p with { Y = Math.Max(p.Y, 0) }).Grounded().And(blossom);
    }

    /// <summary>Lumps of leaves, without the faces that they hide in each other.</summary>
    private static Mesh Foliage(Colour leaves, params (Mesh Form, Vector3 Centre, float Radius)[] lumps)
    {
        // Leafy runs on each lump before grouping, so each has its own dark foot and light top.
        return Shape.Group(lumps.Select((lump, i) =>
                lump.Form.Roughened(0.04f).Scaled(lump.Radius).Leafy(leaves).Turned(0, i * 47, 0).At(lump.Centre)))
            .Without(face => IsBuried(face.A) && IsBuried(face.B) && IsBuried(face.C));

        // A lump is also tested against itself, so a form needs its corners beyond 0.88 of its
        // radius, or its own faces could vanish; the puff's nearest lies at 0.9 before roughening.
        // The three corners of a dropped face may be buried in different lumps.
        bool IsBuried(Vector3 point) => lumps.Any(lump => Vector3.Distance(point, lump.Centre) < lump.Radius * 0.88f);
    }

    private static Mesh Leafy(this Mesh mesh, Colour leaves) => mesh.Graded(leaves.Darker(0.35f), Sunny(leaves));

    private static Colour Sunny(Colour leaves) => leaves.Towards(PropPaint.Lime, 0.16f);

    /// <summary>A cone whose hem dips and rises in turn.</summary>
    private static Mesh Bough(int sides, float radius, float y, float height, Colour leaves) =>
        Shape.Group(Hem(sides, radius, y).Select(edge => Facet(edge.From, new(0, y + height, 0), edge.To)))
            .Graded(Sunny(leaves), leaves.Darker(0.5f));

    /// <summary>
    /// Uses the same Hem arguments as its Bough so that the edges meet, and swaps the ends of each
    /// edge to face down.
    /// </summary>
    private static Mesh Underside(int sides, float radius, float y, Colour leaves) =>
        Shape.Group(Hem(sides, radius, y).Select(edge => Facet(edge.To, new(0, y, 0), edge.From))).Painted(leaves.Darker(0.4f));

    private static IEnumerable<(Vector3 From, Vector3 To)> Hem(int sides, float radius, float y)
    {
        return Enumerable.Range(0, sides).Select(i => (Corner(i), Corner((i + 1) % sides)));

        // Even corners reach the full radius and hang 0.2 lower; odd ones stop at 0.8. The count
        // of sides must be even for this to alternate all the way round. The y * 30 turns tiers
        // against each other.
        Vector3 Corner(int i) =>
            (Vectors.Polar((y * 30) + (i * 360f / sides)) * radius * (i % 2 == 0 ? 1 : 0.8f)).AtHeight(y - (i % 2 == 0 ? 0.2f : 0));
    }

    /// <summary>
    /// Open at the top, so the crown has to cover it at 2.2.
    /// </summary>
    private static Mesh WoodTrunk() => Shape.Lathe(3, (0.65f, 0), (0.45f, 2.2f)).Painted(Paint.Wood).Grounded();
}
