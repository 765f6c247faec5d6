/*
 * Models the horns, hair, glasses and ears that a sheep can wear, as meshes around its crown. Each
 * public method shapes its parts about the origin, then turns them and moves them into place. What
 * sits on both sides is modelled on the +x side and paired at the end, so a part must be in its
 * final place before that step. The private methods supply smaller pieces, such as the bow and the
 * comb.
 */
using static Brannet.Content.Millinery;

namespace Brannet.Content;

/// <summary>What a sheep wears on its head besides hats, each about its crown.</summary>
internal static class DecorationModels
{
    private static readonly Colour Ribbon = Colour.Hex(0xFF4F8B);

    public static Mesh Horns()
    {
        // Two triangles to a side give each ridge 14 faces, which is the chunk size below; every
        // second ridge is darkened to make the rings show.
        const int Sides = 7, Ridges = 16;
        var (root, tip) = (Colour.Hex(0xE0A04E), Colour.Hex(0xFFEDC2));
        var horn = Shape.Tube(Sides, [.. Enumerable.Range(0, Ridges + 1).Select(i => Coil((float)i / Ridges))]);

        // A tube's faces run from its first cap, ring by ring, to its last.
        var ridged = horn.Faces.Skip(Sides).Chunk(Sides * 2)
            .Select((ring, i) => new Mesh(ring).Painted(root.Towards(tip, (float)i / Ridges).Darker(i % 2 * 0.16f)));
        return Shape.Group(ridged).Turned(0, 30, 0).At(0.56f, 0.02f, -0.13f).Paired();

        // As t runs from 0 to 1 the horn winds through 470 degrees, about 1.3 turns, while its
        // coil tightens from 0.42 to 0.14 and moves outward along z. The thickness shrinks slowly
        // at first: halfway along it is still 0.126, where an even taper would give 0.105.
        static (Vector3, float) Coil(float t)
        {
            var spiral = Vectors.Polar(200 - (t * 470)) * float.Lerp(0.42f, 0.14f, t);
            return (new(spiral, (t * t * 0.45f) - 0.04f), float.Lerp(0.19f, 0.02f, t * (t + 1) / 2));
        }
    }

    /// <summary>Swells out over the brow and ends in a flick to one side.</summary>
    public static Mesh Hair() => Fluff(
            (new(0, 0.08f, -0.18f), 0.27f),
            (new(0, 0.2f, 0.16f), 0.33f),
            (new(-0.16f, 0.4f, 0.4f), 0.33f),
            (new(0.12f, 0.53f, 0.52f), 0.28f),
            (new(0.36f, 0.56f, 0.58f), 0.2f),
            (new(0.52f, 0.66f, 0.6f), 0.135f),
            (new(0.55f, 0.8f, 0.6f), 0.085f))
        .Shaded(-0.1f, 0.5f, 0.12f).And(Comb().Turned(-25, 0, 58).At(-0.28f, 0.14f, -0.04f));

    public static Mesh Hair2()
    {
        var pigtail = Fluff(
            (new(0.36f, 0.06f, -0.04f), 0.17f),
            (new(0.72f, 0.2f, -0.08f), 0.28f),
            (new(0.98f, 0.04f, -0.08f), 0.21f),
            (new(1.08f, -0.18f, -0.08f), 0.14f));
        // The bow is tilted about its own centre before it moves to the root of the pigtail.
        return pigtail.Shaded(-0.3f, 0.3f, 0.18f).And(Bow().Turned(-30, 0, 0).Turned(0, 10, -35).At(0.46f, 0.25f, 0.16f)).Paired();
    }

    public static Mesh Shades()
    {
        Vector2[] rim =
        [
            new(-0.21f, 0.13f), new(-0.21f, -0.04f), new(-0.13f, -0.17f), new(0, -0.21f), new(0.14f, -0.18f), new(0.23f, -0.05f),
            new(0.31f, 0.25f), new(0.04f, 0.22f), new(-0.13f, 0.2f),
        ];
        // The lens lies at 0.035 and the glint at 0.04, so that neither shares a plane with the
        // other.
        var lens = Badge(0, rim).Scaled(0.76f).At(0, 0, 0.035f).Painted(Colour.Hex(0x5A46C8)).Shaded(0.14f, -0.2f, 0.85f).Glowing();
        var glint = Badge(0, new(-0.07f, -0.08f), new(-0.03f, -0.08f), new(0.07f, 0.08f), new(0.03f, 0.08f)).At(0, 0.02f, 0.04f).Glowing();
        // The arm is given in head coordinates and so skips OverEye, unlike the rim and lens.
        var arm = Shape.Tube(4, (new(0.5f, -0.13f, 0.42f), 0.06f), (new(0.47f, -0.16f, 0), 0.055f), (new(0.34f, -0.28f, -0.22f), 0.04f));
        // The glints are not simply paired, because that would slant them opposite ways. Mirroring
        // one after placing it and the other before gives both the same slant, as light from one
        // side would.
        return Shape.Group(
                OverEye(Shape.Slab(0.06f, rim).Painted(Ribbon).And(lens)).And(arm.Painted(Ribbon)).Paired(),
                OverEye(glint).Mirrored(),
                OverEye(glint.Mirrored()))
            .Shadowless();

        static Mesh OverEye(Mesh part) => part.Scaled(1.12f).Turned(-12, 14, 0).At(0.225f, -0.29f, 0.51f);
    }

    /// <summary>
    /// Nine points at steps of 22.5 degrees make a half circle, the band that runs over the head
    /// from side to side.
    /// </summary>
    public static Mesh BunnyEars() => Shape.Group(
        Shape.Tube(4, [.. Enumerable.Range(0, 9).Select(i => (new Vector3(Vectors.Polar(i * 22.5f) * 0.46f, 0), 0.075f))])
            .At(0, -0.3f, 0).Painted(Ribbon),
        BunnyEar(flop: 12).Turned(6, 0, -18).At(0.2f, 0.08f, 0),
        BunnyEar(flop: 105).Turned(6, 0, -14).At(0.2f, 0.08f, 0).Mirrored());

    /// <summary>Its upper half leans outward by <paramref name="flop"/> degrees.</summary>
    private static Mesh BunnyEar(float flop)
    {
        const float Fold = 0.5f, Bend = 0.55f;
        (float, float)[] outline = [(0.1f, 0), (0.2f, 0.25f), (0.25f, 0.5f), (0.26f, 0.65f), (0.25f, 0.8f), (0.22f, 0.95f), (0.14f, 1.1f)];
        var ear = Shape.Lathe(6, [.. outline, (0, 1.22f)]).Scaled(1, 1, 0.55f).Painted(Wool).Dyed();
        // Keeps just the front strip of the ear's shape, a little wider and further forward so
        // that it shows. The strip is picked before the ear is bent, while the sides can still be
        // told by their angle about the upright axis.
        var lining = Shape.Lathe(6, outline).Without(face => face.Side(6) != 0).Scaled(1.1f, 1, 0.55f).At(0, 0, 0.02f);
        return ear.And(lining.Painted(Paint.Pink).Shadowless()).Bent(p =>
        {
            // Centre of the arc that the ear bends around. The radius is the bent length over the
            // angle, so the middle line keeps its length: 105 degrees gives 0.55 / 1.83 = 0.3. A
            // flop of 0 would divide by zero.
            var hinge = new Vector2(Bend / float.DegreesToRadians(flop), Fold);
            // Nothing bends below 0.5. Above 1.05 the full angle applies, and the rest, up to the
            // tip at 1.22, goes on straight.
            var bent = Math.Clamp(p.Y - Fold, 0, Bend);
            return new(hinge + (new Vector2(p.X, p.Y - bent) - hinge).TurnedBy(Vectors.Polar(-flop * bent / Bend)), p.Z);
        });
    }

    private static Mesh Bow() => Shape.Lathe(5, (0.04f, 0), (0.2f, 0.27f), (0, 0.32f))
        .Scaled(1, 1, 0.65f).Turned(0, 0, -90).Paired().Painted(Ribbon).And(Shape.Ball(0.1f, detail: 0).Painted(Palette.Gold));

    private static Mesh Comb() => Shape.Box(0.46f, 0.12f, 0.06f).At(0, 0.2f, 0)
        .And(Shape.Lathe(3, (0.02f, -0.1f), (0.03f, 0.2f)).InRow(5, new(0.095f, 0, 0))).Painted(HatModels.Red).Shadowless();
}
