/*
 * Builds low plants and a rock, mostly by shaping one petal, leaf or stem and repeating it round
 * the y axis with Around or a range of angles. Blades supplies the fans of pointed leaves under
 * several of them. The order of calls matters: colouring that depends on height or bearing has to
 * run while the piece still stands in the right pose.
 */
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

// Blooms and ears are added after grounding: so near the ground it would dull them.
internal static partial class Plants
{
    private static readonly Colour Stalk = Colour.Hex(0x35914A);

    /// <summary>
    /// Clamping Y presses whatever reaches below the ground flat onto it. Graded follows, so that
    /// Slate starts at ground level and not at a buried point.
    /// </summary>
    public static Mesh Rock() => Shape.Ball(0.78f, detail: 0).Roughened(0.1f).Turned(20, 10, 15)
        .Scaled(1, 0.85f, 0.95f).At(-0.1f, 0.3f, 0.08f)
        .And(Shape.Ball(0.38f, detail: 0).Turned(40, 0, 10).At(0.52f, 0.12f, -0.4f))
        .Bent(p => p with { Y = Math.Max(p.Y, 0) }).Graded(Slate, Paint.Stone.Lighter(0.2f)).Grounded();

    public static Mesh Flowers(Colour petals)
    {
        // Petals high in green and low in blue are yellowish, like Lemon, and would hide a Lemon
        // heart; they get a Timber one.
        var heart = Shape.Patch(Shape.Circle(0.1f, 4)).At(0, 0.04f, 0).Painted(petals.B < 0.4f && petals.G > 0.6f ? Timber : Lemon);
        var petal = Facet(new(0, 0, 0.1f), new(0.11f, 0.03f, -0.21f), new(-0.11f, 0.03f, -0.21f));
        var bloom = petal.Around(5).Painted(petals).And(heart).Turned(-18, 0, 0);
        var blooms = Enumerable.Range(0, 3).Select(i => bloom.At((Vectors.Polar(30 + (i * 120)) * 0.32f).AtHeight(0.36f - (i * 0.05f))));
        // The 60 degree turn puts the three blades at the same bearings as the blooms, which stand
        // at 30, 150 and 270 degrees.
        return Blades(3, 0.24f, 0.4f, 0.13f, Stalk).Turned(0, 60, 0).Grounded().And(blooms).Shadowless();
    }

    public static Mesh GrassTuft() => Blades(3, 0.3f, 0.6f, 0.13f, Stalk).Graded(Stalk, Paint.Grass.Darker(0.08f)).Shadowless();

    public static Mesh Reeds()
    {
        var reed = Peak(0.07f, 1.9f, 3, Stalk).And(Bead(0.14f, Timber, sides: 3).Scaled(1, 2.8f, 1).At(0, 1.4f, 0));
        // Leaning before the turn about y makes each reed lean outwards in its own direction. The
        // scales are 1, 0.87 and 0.74, and steps of 125 degrees keep the ring from being quite
        // even.
        var reeds = Enumerable.Range(0, 3).Select(i => reed.Scaled(1 - (i * 0.13f)).Turned(11, 0, 0).At(0, 0, 0.14f).Turned(0, i * 125, 0));
        return Blades(7, 0.65f, 1.15f, 0.13f, Stalk).And(reeds).Grounded();
    }

    public static Mesh LilyPad()
    {
        // Nine rim points run from −40 to 272 degrees, and the outline returns to the centre,
        // which leaves a notch of 48 degrees.
        var pad = Shape.Patch([new(0, 0), .. Enumerable.Range(0, 9).Select(i => Vectors.Polar(-40 + (i * 39)) * 0.6f)]).Painted(Paint.Leaf);
        var petal = Facet(new(0, 0, 0.06f), new(0.1f, 0.07f, -0.12f), new(0, 0.14f, -0.3f), new(-0.1f, 0.07f, -0.12f));
        var lily = petal.Around(6).Graded(Whitewash, Paint.Pink).And(Peak(0.09f, 0.14f, 3, Lemon));
        return pad.And(lily.At(-0.12f, 0.03f, 0.1f)).At(0, 0.04f, 0).Shadowless();
    }

    /// <summary>
    /// The last ring is lower than the one before, 0.66 against 0.72, so the top dips where the
    /// stalk sits.
    /// </summary>
    public static Mesh Pumpkin() => Shape.Lathe(8, (0.45f, 0), (0.64f, 0.36f), (0.44f, 0.72f), (0, 0.66f)).Painted(Orange).Ribbed(8, 0.13f)
        .And(Shape.Lathe(3, (0.1f, 0), (0.1f, 0.3f), (0, 0.3f)).Turned(0, 0, -15).At(0, 0.64f, 0).Painted(Stalk)).Grounded();

    public static Mesh Cabbage()
    {
        var leaf = Facet(new(0, 0, 0), new(0.33f, 0.26f, -0.4f), new(0, 0.2f, -0.66f), new(-0.33f, 0.26f, -0.4f));
        return leaf.Around(5).Painted(Colour.Hex(0x35A878)).Grounded()
            .And(Shape.Lathe(6, (0.38f, 0.1f), (0.32f, 0.46f), (0, 0.6f)).Graded(Paint.Leaf, Lime.Lighter(0.35f)));
    }

    public static Mesh Sunflower()
    {
        var petal = Facet(new(0.2f, 0, -0.22f), new(0, 0.06f, -0.68f), new(-0.2f, 0, -0.22f));
        // Ribbed finds a petal by its bearing about the y axis, so it must run while the head lies
        // flat, before the turn that tips it towards −z.
        var head = petal.Around(10).Painted(Lemon).Ribbed(10, 0.07f).Glowing().TwoSided()
            .And(Peak(0.33f, 0.14f, 8, Timber).At(0, 0.02f, 0));
        var leaf = Facet(new(0, 0, 0), new(0.35f, 0.3f, 0.2f), new(0.75f, 0.2f, 0), new(0.35f, 0.1f, -0.2f)).Painted(Stalk).TwoSided();
        return Rod(Vector3.Zero, new(0, 2, 0), 0.09f, Stalk, sides: 3).And(leaf.At(0, 0.6f, 0), leaf.Mirrored().At(0, 0.9f, 0)).Grounded()
            .And(head.Turned(-52, 0, 0).At(0, 2.05f, -0.1f));
    }

    public static Mesh Toadstool()
    {
        var cap = Shape.Lathe(6, (0.46f, 0.34f), (0.32f, 0.58f), (0, 0.68f)).Painted(Cherry);
        // The indices follow the order in which the lathe yields its faces, so changing the cap's
        // rings or sides moves the spots. Each spot is its face shrunk to 0.58 about the centre
        // and lifted by 0.02, clear of the cap.
        var spots = cap.Faces.Where((_, i) => i is 0 or 4 or 8 or 13 or 15 or 17)
            .Select(face => Facet(face.A, face.B, face.C).Bent(p => Vector3.Lerp(face.Centre, p, 0.58f) + (face.Normal * 0.02f)));
        return Shape.Lathe(3, (0.22f, 0), (0.15f, 0.5f)).Painted(Paint.Wall).Grounded().And(cap, Shape.Group(spots).Shadowless());
    }

    public static Mesh Wheat()
    {
        var ear = Facet(new(0, 0, 0), new(-0.2f, 0.68f, 0), new(0, 1.1f, 0), new(0.2f, 0.68f, 0));
        // The shift of 0.15 towards −z offsets the lean, which carries the tips the other way.
        var ears = Enumerable.Range(0, 5).Select(i => ear.Scaled(1, 1 - (i % 3 * 0.1f), 1).Turned(22, (i * 20) - 40, 0)
            .At((Vectors.Polar(i * 144) * 0.42f).AtHeight(0) - new Vector3(0, 0, 0.15f)));
        return Shape.Group(ears).TwoSided().Graded(Colour.Hex(0xC98A28), Colour.Hex(0xFFE070)).Glowing().Shadowless();
    }

    /// <summary>Pointed leaves that fan out from the origin.</summary>
    private static Mesh Blades(int count, float reach, float height, float width, Colour colour) => Shape.Group(Enumerable.Range(0, count)
        .Select(i => Peak(width, height * (1 - (i % 3 * 0.14f)), 3, colour)
            .Bent(p => p with { Z = p.Z + 0.08f + (p.Y / height * reach) }).Turned(0, i * 360f / count, 0)));
}
