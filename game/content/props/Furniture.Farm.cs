/*
 * Models farm props from rings, rods, boards and patches. Round parts are built upright about the
 * y axis, then turned by −90° when they have to lie down with their upper face to the front.
 * Repeated or symmetrical parts are built once and then copied or mirrored, so a change to one
 * part shows in its copies. Each prop is grounded as its last step.
 */
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

internal static partial class Furniture
{
    private static readonly Colour OldStraw = Colour.Hex(0xE5A93C), FreshStraw = Colour.Hex(0xFFE484);

    public static Mesh Cart()
    {
        var tyre = Shape.Banded(8, (0.75f, -0.1f), (0.75f, 0.1f, Iron), (0.56f, 0.1f, Paint.RedRoof));
        // The spokes sit at 0.06, a little below the tyre's edge at 0.1, so the wheel looks
        // recessed from outside.
        var spokes = Shape.Disc(0.57f, 8).Painted(Plank).Ribbed(8, 0.45f).At(0, 0.06f, 0).And(Peak(0.2f, 0.16f, 4, Lemon).At(0, 0.06f, 0));
        var wheel = tyre.And(spokes, Shape.Disc(0.75f, 8).Turned(180, 0, 0).At(0, -0.1f, 0).Painted(Timber)).Turned(-90, 0, 0);
        var bed =
            Shape.Banded(4, (1.25f, 0.6f), (1.33f, 0.95f, Paint.BlueRoof), (1.41f, 1.3f, Paint.BlueRoof.Lighter(0.2f)), (0, 1.3f, Plank));
        // The lower half is dropped because both heaps are set at 1.2, just under the top of the
        // bed at 1.3, where it would be hidden.
        var hay = Shape.Ball(1).Without(face => face.Centre.Y < 0).Roughened(0.1f).Graded(OldStraw, FreshStraw);
        // This is the near side only: wheel, shaft and prop. The wheel's radius of 0.75 is to its
        // corners; a flat is 0.693 from the hub, so a height of 0.7 rests it on the ground.
        var side = Shape.Group(
            wheel.At(-0.7f, 0.7f, -0.96f),
            Rod(new(0.5f, 0.75f, -0.6f), new(2, 0.95f, -0.5f), 0.11f, Paint.Wood),
            Rod(new(0.65f, 0, -0.6f), new(0.65f, 0.7f, -0.6f), 0.11f, Timber, sides: 3));
        // Mirroring flips x, and the half turn flips x back along with z. The wheel at (−0.7,
        // −0.96) is thus repeated at (−0.7, 0.96) with its spokes still facing outwards, and both
        // shafts point the same way.
        return Shape.Group(
                bed.Scaled(1.45f, 1, 0.88f).At(-0.55f, 0, 0),
                hay.Scaled(0.95f, 1.15f, 0.85f).At(-0.95f, 1.2f, 0),
                hay.Scaled(0.8f, 0.85f, 0.8f).At(0.05f, 1.2f, 0),
                side.And(side.Mirrored().Turned(0, 180, 0)),
                Rod(new(1.88f, 0.94f, -0.6f), new(1.88f, 0.94f, 0.6f), 0.1f, Plank))
            .Grounded();
    }

    /// <summary>Lies on its side, with a rolled end to the front.</summary>
    public static Mesh HayBale()
    {
        var end = Shape.Banded(8, (1, 0.88f), (0.58f, 0.94f, Paint.Straw), (0, 1, OldStraw));
        var roll = Shape.Banded(8, (1, -0.88f), (1, -0.12f, Paint.Straw), (1, 0.12f, Paint.RedRoof), (1, 0.88f, Paint.Straw));
        var back = Peak(1, 0.12f, 8, FreshStraw).At(0, 0.88f, 0).Turned(180, 0, 0);
        // Only the roll is ribbed, since the ends are added afterwards. An eight-sided roll of
        // radius 1 has its flats 0.924 from the axis, so lifting it by 0.92 lays it on one of
        // them.
        return roll.Ribbed(8, 0.06f).And(end, back).Turned(-90, 0, 0).At(0, 0.92f, 0).Grounded();
    }

    /// <summary>
    /// Each upper tier starts below the top of the one beneath, at 1 under 1.3 and at 1.95 under
    /// 2.2, which hides the joins and leaves an overhanging edge.
    /// </summary>
    public static Mesh Haystack() => Shape.Group(
            Thatch((1.8f, 0), (1.4f, 1.3f)),
            Thatch((1.72f, 1), (0.85f, 2.2f)),
            Thatch((1.25f, 1.95f), (0.7f, 2.55f), (0, 2.9f)),
            Rod(new(0, 2.7f, 0), new(0.12f, 3.5f, 0), 0.1f, Timber, sides: 3))
        .Grounded();

    /// <summary>
    /// The lids are added after the ribbing and so stay plain. The inner one is 0.02 higher,
    /// because two surfaces at the same height would flicker.
    /// </summary>
    public static Mesh Barrel() => Shape.Banded(8, (0.48f, 0), (0.6f, 0.55f, Plank), (0.6f, 0.75f, Iron), (0.48f, 1.3f, Plank))
        .Ribbed(8, 0.16f).And(Shape.Patch(Shape.Circle(0.48f, 8)).At(0, 1.3f, 0).Painted(Plank))
        .And(Shape.Patch(Shape.Circle(0.36f, 8)).At(0, 1.32f, 0).Painted(Paint.Wood).Shadowless()).Grounded();

    public static Mesh Crate()
    {
        const float size = 1.04f;
        // The panel is lowered by half its height to centre it on the origin. The quarter turn
        // that makes the lid in the return below depends on this.
        var side = Layers(Panel(0.76f, 0.76f, Paint.Wood).At(0, -0.38f, 0), Batten(new(-0.4f, -0.4f), new(0.4f, 0.4f), 0.17f, Plank))
            .OnFront(size - 0.02f);
        // Four sides and a top are made; the bottom gets none. They are lifted by half the size
        // together, as the box itself stands on the origin.
        return Board(size, size, size, Plank).And(side.Around(4).And(side.Turned(90, 0, 0)).At(0, size / 2, 0)).Grounded();
    }

    /// <summary>Runs along x.</summary>
    public static Mesh Fence(float length)
    {
        // At least two pickets are needed, since the spacing below divides by the count less one.
        // A length of 4 gives three, and a length of 1 still gives two.
        var count = Math.Max((int)(length - 0.35f), 2);
        var picket = Shape.Lathe(4, (0.28f, 0), (0.3f, 1.15f), (0, 1.45f)).Scaled(1, 1, 0.7f);
        // The end pickets stand 0.22 inside the length to leave room for their own width: for a
        // length of 4 the three are at −1.78, 0 and 1.78.
        var pickets = Enumerable.Range(0, count).Select(i => picket
            .Turned(0, 0, Shaping.Noise(new(i, length, 0)) * 4).At((length - 0.44f) * (((float)i / (count - 1)) - 0.5f), -0.02f, 0));
        // The rail ends at the centres of the outer pickets, so its end faces are buried in them
        // and can be left out.
        var rail = Board(length - 0.44f, 0.2f, 0.14f, Whitewash).Hiding(Vector3.UnitX).Hiding(-Vector3.UnitX);
        return Shape.Group(pickets).Painted(Whitewash).And(rail.InRow(2, new(0, 0.46f, 0)).At(0, 0.55f, 0)).Grounded();
    }

    public static Mesh Scarecrow()
    {
        var arm = Rod(new(0.2f, 1.85f, 0), new(1, 1.92f, 0), 0.2f, Paint.BlueRoof)
            .And(Shape.Cone(0.27f, 0.5f, 4).Turned(0, 0, 90).At(1.3f, 1.94f, 0).Painted(FreshStraw));
        // The first two rings are at the same height, which makes the flat underside of the brim.
        var hat = Shape.Banded(6, (0, 0), (0.78f, 0, OldStraw), (0.4f, 0.1f, Paint.Straw), (0.34f, 0.26f, Cherry), (0, 0.7f, Paint.Straw));
        var smock = Shape.Banded(6, (0.6f, 0.9f), (0.42f, 2, Paint.BlueRoof), (0, 2.15f, Cherry));
        // A flat of the six-sided head is 0.48 × cos 30° = 0.416 from its axis, so the eyes and
        // mouth at 0.41 lie on the front one. They are joined before the head is tilted and move
        // with it.
        var head = Shape.Group(
            Shape.Lathe(6, (0.2f, -0.4f), (0.48f, -0.2f), (0.48f, 0.3f)).Painted(Orange),
            Layers(Roundel(0.1f, 3, Palette.Ink).At(0.14f, 0.1f, 0).Paired()).At(0, 0, -0.41f),
            Layers(Panel(Palette.Ink, new(-0.22f, -0.04f), new(0.22f, -0.04f), new(0.1f, -0.18f), new(-0.1f, -0.18f))).At(0, 0, -0.41f),
            hat.At(0, 0.26f, 0.08f));
        // The straw fringe reaches up to 1, past the smock's hem at 0.9, so no gap shows. The last
        // turn leans the whole figure by 3°.
        return Shape.Group(
                Rod(Vector3.Zero, new(0, 1.1f, 0), 0.11f, Timber),
                smock.And(Shape.Banded(6, (0.62f, 0.6f), (0.4f, 1, FreshStraw))).Scaled(1, 1, 0.7f),
                Panel(0.26f, 0.26f, Cherry).Turned(5, 0, 12).At(0.08f, 1.15f, -0.37f),
                arm.Paired(),
                head.Turned(22, 0, -8).At(0, 2.42f, -0.04f))
            .Turned(0, 0, 3).Grounded();
    }

    /// <summary>
    /// The noise scales the height, so points at 0 stay level on the ground and higher ones vary
    /// more; the radius is unchanged.
    /// </summary>
    private static Mesh Thatch(params (float Radius, float Y)[] profile) => Shape.Lathe(10, profile)
        .Bent(point => point with { Y = point.Y * (1 + (Shaping.Noise(point) * 0.04f)) }).Graded(FreshStraw, OldStraw.Darker(0.12f));
}
