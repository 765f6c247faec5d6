/*
 * Builds the barn, the clock tower and the windmill, with the fittings that only they use. The
 * barn is a shell with flat fittings, while the two towers are stacks of coloured rings whose
 * fittings must be placed to match the rings' measurements. The windmill is made without its
 * sails: they are a separate mesh modelled about their own centre, which the caller places at the
 * shared hub position and can then spin.
 */
using static Brannet.Content.Facade;
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

internal static partial class Buildings
{
    /// <summary>Where <see cref="WindmillSails"/> go on the <see cref="Windmill"/>.</summary>
    public static readonly Vector3 SailHub = new(0, 7.3f, -3.1f);

    private static readonly Colour BarnRed = Colour.Hex(0xD63A32), BarnRoof = Colour.Hex(0x4F7FC4), Sandstone = Colour.Hex(0xF2D9AC);

    public static Mesh Barn()
    {
        const float width = 9.7f, depth = 7.9f, eaves = 3.5f;
        // The extra point between eaves and ridge breaks the slope, steep below and shallow above.
        // Shell and roof both take it, so they bend at the same height.
        Vector2 knee = new(3.1f, 5.7f), ridge = new(0, 6.75f);
        // Two doors 1.9 wide at x = ±0.95 meet exactly in the middle. The loft opening runs from
        // 3.95 up to 5.7, level with the knee, and the straw lies in front of it.
        var front = Shape.Group(
            BarnDoor(1.9f, 3.1f).At(0.95f, 0, 0).Paired(),
            BarnWindow().At(3.45f, 1.5f, 0).Paired(),
            Layers(Panel(1.9f, 1.75f, Whitewash), Panel(1.5f, 1.35f, Palette.Ink).At(0, 0.2f, 0)).At(0, 3.95f, 0),
            Board(1.15f, 0.7f, 0.4f, Paint.Straw).Hiding(Vector3.UnitZ).Turned(0, 0, 5).At(-0.1f, 4.12f, -0.2f).Shadowless());
        var side = Boarding(depth, eaves).And(BarnWindow().InRow(2, new(3.6f, 0, 0)).At(0, 1.5f, 0));
        // The shell's length is the barn's depth because shell and roof are turned by 90° to bring
        // a gable to the front.
        return Shape.Group(
                Shell(depth, BarnRed, new(width / 2, eaves), knee, ridge)
                    .And(Roofing.Pitched(8.35f, new(1.36f, 1.25f), BarnRoof, Whitewash, new(4.9f, 3.42f), knee, ridge)).Turned(0, 90, 0),
                Boarding(width, eaves).OnFrontAndBack(depth),
                front.OnFront(depth),
                side.OnSides(width))
            .Splayed().Grounded();
    }

    public static Mesh ClockTower()
    {
        // Ring radii run to the corners, so a square tower's side is multiplied by cos 45°: 3.7
        // gives 2.616. Wall fittings use the plain side length.
        const float shaft = 3.3f, head = 3.7f, corner = 0.7071f;
        // The first pair only sets the starting ring. Each later entry colours the band from the
        // ring before up to its own, so the sandstone runs from 1 to 4.2.
        var tower = Shape.Banded(
            4,
            (4 * corner, 0),
            (4 * corner, 0.7f, Slate),
            (shaft * corner, 1, Paint.Stone),
            (shaft * corner, 4.2f, Sandstone),
            (4.1f * corner, 4.5f, Timber),
            (head * corner, 4.7f, Timber),
            (head * corner, 7.7f, Paint.Wall));
        // The frame starts at 4.7 and is 3 high, matching the band of wall that ends at 7.7.
        var wall = Frame(head, 3, Timber).At(0, 4.7f, 0).And(ClockFace().At(0, 6, 0)).OnFront(head);
        // The stone porch is 0.36 deep about z = −1.8, so its front is at −1.98. The door is put
        // out by 3.96 / 2 to lie on that face.
        return Shape.Group(
                tower,
                wall.Around(4),
                Stones(Paint.Stone).At(-0.95f, 3.3f, 0).And(Stones(Paint.Stone).At(1, 1.5f, 0)).OnSides(shaft),
                Layers(Arch(0.6f, 1.3f, Iron)).At(0, 2, 0).OnSides(shaft),
                Board(1.9f, 2.9f, 0.36f, Paint.Stone).Hiding(Vector3.UnitZ).At(0, 0, -1.8f),
                Door(1.2f, Paint.RedRoof).OnFront(3.96f),
                Roofing.Spire(4, Paint.RedRoof, (2.95f, 7.7f), (1.9f, 8.35f), (0.95f, 9.05f), (0, 10.1f)),
                Bead(0.3f, Palette.Gold).At(0, 10.2f, 0))
            .Grounded();
    }

    public static Mesh Windmill()
    {
        const int sides = 10;
        // Degrees by which the wall leans inwards as it rises. It follows from the ring radii
        // below, so a change to the taper needs a new angle.
        const float lean = 7.7f;
        var tower = Shape.Banded(
            sides,
            (3, 0),
            (2.88f, 0.9f, Slate),
            (2.56f, 3.2f, Paint.Wall),
            (2.78f, 3.3f, Timber),
            (2.5f, 3.6f, Plank),
            (2.05f, 6.8f, Paint.Wall));
        // Five copies on ten sides land on alternate faces, 72° apart. The lower panes are two
        // faces to either side of the door, and the final rod is the axle that carries the sails.
        return Shape.Group(
                tower.Ribbed(sides, 0.05f),
                OnWall(Door(1.25f, Teal)),
                OnWall(Pane(0.65f, 0.85f).At(0, 4.4f, 0)).Around(5),
                OnWall(Pane(0.7f, 0.85f).At(0, 1.6f, 0)).Turned(0, 72, 0).Paired(),
                Roofing.Spire(sides, Paint.BlueRoof, (2.5f, 6.7f), (2, 7.8f), (1.2f, 8.8f), (0, 9.55f)),
                Bead(0.3f, Palette.Gold).At(0, 9.7f, 0),
                Rod(SailHub with { Z = -1.5f }, SailHub, 0.32f, Timber, sides: 5))
            .Grounded();

        // At the ground a flat face is 3 × cos 18° = 2.85 from the axis. A fitting leans about
        // that line, so one at height 4.4 ends up about 2.27 out, where the wall is.
        static Mesh OnWall(Mesh fitting) => fitting.Turned(lean, 0, 0).At(0, 0, -2.86f);
    }

    /// <summary>About their hub, to be turned round z.</summary>
    public static Mesh WindmillSails()
    {
        // Four strips between five rungs, white and red in turn. The corners go up the spar side
        // and back down the hem.
        var cloth = Shape.Group(Enumerable.Range(0, 4).Select(i =>
            Facet(new(0, Rung(i), 0), new(0, Rung(i + 1), 0), Hem(i + 1), Hem(i)).Painted(i % 2 == 0 ? Whitewash : Paint.RedRoof)));
        var sail = Shape.Group(
            cloth.TwoSided(),
            Shape.Box(0.24f, 4.58f, 0.24f).Hiding(-Vector3.UnitY).Painted(Timber),
            Rod(Hem(0), Hem(4), 0.09f, Plank, sides: 3).Shadowless(),
            Shape.Group(Enumerable.Range(0, 5).Select(i => Rod(new(0, Rung(i), 0), Hem(i), 0.07f, Plank, sides: 3))).Shadowless());
        var hub = Shape.Banded(8, (0.55f, -0.15f), (0.55f, 0.22f, Timber), (0, 0.5f, Palette.Gold));
        // Copies are spread round the y axis, so the upright sail is first laid flat. The hub is
        // modelled along y and joins at that stage; turning back stands up the sails and points
        // the hub to the front.
        return sail.Turned(90, 0, 0).Around(4).And(hub).Turned(-90, 0, 0);

        static float Rung(int i) => 1.05f + (i * 0.8f);

        static Vector3 Hem(int i) => new(1.05f + (i * 0.13f), Rung(i), 0);
    }

    /// <summary>
    /// The number of darker boards follows the width, rounded down: 9.7 gives 5 and 7.9 gives 4.
    /// They stand behind the frame, which overlaps their tops.
    /// </summary>
    private static Mesh Boarding(float width, float height) => Frame(width, height, Whitewash)
        .And(Panel(0.8f, height, BarnRed.Darker(0.13f)).InRow((int)(width / 1.9f), new(1.7f, 0, 0)).At(0, 0, -0.012f));

    /// <summary>
    /// The inner panel is inset by 0.2, which leaves a white border. One diagonal and its mirror
    /// image make the cross.
    /// </summary>
    private static Mesh BarnDoor(float width, float height) => Layers(
        Panel(width, height, Whitewash),
        Panel(width - 0.4f, height - 0.4f, BarnRed.Darker(0.22f)).At(0, 0.2f, 0),
        Batten(new(0.2f - (width / 2), 0.2f), new((width / 2) - 0.2f, height - 0.2f), 0.2f, Whitewash).Paired());

    /// <summary>
    /// The two dark panes run from 0.06 to 0.44 on either side, which leaves a white bar of 0.12
    /// between them.
    /// </summary>
    private static Mesh BarnWindow() => Layers(Panel(1.2f, 1.1f, Whitewash), Panel(0.38f, 0.78f, Iron).At(0.25f, 0.16f, 0).Paired());

    /// <summary>It is always ten past ten.</summary>
    private static Mesh ClockFace() => Layers(
        Roundel(1.28f, 12, Palette.Gold),
        Roundel(1.06f, 12, Whitewash).Glowing(),
        Shape.Group(
            Shape.Group(Shape.Circle(1, 4).Select(hour => Batten(hour * 0.76f, hour, 0.14f, Paint.RedRoof))).Turned(0, 0, 45),
            Batten(Vectors.Polar(30) * -0.12f, Vectors.Polar(30) * 0.88f, 0.15f, Palette.Ink),
            Batten(Vectors.Polar(145) * -0.1f, Vectors.Polar(145) * 0.6f, 0.19f, Palette.Ink)));
}
