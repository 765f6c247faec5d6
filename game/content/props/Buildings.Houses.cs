/*
 * Assembles the houses from flat wall fittings. Fittings are laid out facing −z about the middle
 * of a wall, then moved out to the front, back or sides, and joined to a shell and a roof that
 * share the same eaves and ridge. The result is splayed, and only then gets its chimney, which
 * therefore stays upright at its exact coordinates. Grounding comes last, over the whole building.
 */
using static Brannet.Content.Facade;
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

/// <summary>Each stands centred on the origin with its front towards −z.</summary>
internal static partial class Buildings
{
    /// <summary>Where the smoke comes out.</summary>
    public static readonly Vector3 CottageChimney = new(2.1f, 6.45f, 0.75f), InnChimney = new(-3.4f, 8.1f, 0.8f);

    /// <summary>
    /// The gables face the sides, so the ridge runs along x and the door is under the eaves.
    /// </summary>
    public static Mesh Cottage(Colour roof)
    {
        const float width = 7, depth = 5.4f, eaves = 3.4f, ridge = 5.35f;
        // The mirroring applies to the window alone, giving windows at x = −2.1 and 2.1 beside a
        // single door.
        var front = Door(1.3f, Accent(roof)).And(FlowerWindow(Accent(roof), Cherry).At(2.1f, 1.3f, 0).Paired());
        // Gable fittings are sized by the depth but pushed out by the width, because the side
        // walls are 5.4 wide and stand 3.5 from the middle. The porthole at 4.15 sits in the
        // triangle between eaves and ridge.
        var gable = Shape.Group(
            Storey(depth, eaves),
            Braces(new(1.3f, 0.4f), new(2.6f, 3.2f)),
            FlowerWindow(Accent(roof), Paint.Pink).At(0, 1.4f, 0),
            Porthole(0.36f).At(0, 4.15f, 0));
        // The roof is 7.5 long over a 7 long shell, an overhang of 0.25 at each end. Its lower
        // edge, (2.78, 3.34), continues the line from the ridge through the eaves at (2.7, 3.4),
        // so a change to either height must be carried over to it.
        return Shape.Group(
                Shell(width, Paint.Wall, new(depth / 2, eaves), new(0, ridge)),
                Storey(width, eaves).OnFrontAndBack(depth),
                front.OnFront(depth),
                gable.OnSides(width),
                Roofing.Pitched(7.5f, new(1.25f, 1), roof, Timber, new(2.78f, 3.34f), new(0, ridge)),
                Roofing.Dormer(roof).At(-1.1f, 4.05f, -2.3f))
            .Splayed().And(Roofing.Chimney(1.7f).At(CottageChimney)).Grounded();
    }

    public static Mesh TownHouse(Colour roof)
    {
        // One size serves as both width and depth, which lets the same framing go round all four
        // walls and the shell be turned by 90° without a mismatch.
        const float size = 5.4f, floor = 3, eaves = 5, ridge = 7.2f;
        var upstairs = Frame(size, eaves - floor, Timber).At(0, floor, 0);
        var front = Shape.Group(
            Door(1.25f, Accent(roof)).At(-1.3f, 0, 0),
            Window(Accent(roof)).At(1.15f, 1.2f, 0),
            FlowerWindow(Accent(roof), Cherry).At(1.25f, 3.55f, 0).Paired(),
            Porthole(0.4f).At(0, 5.8f, 0));
        // The upper window and braces lie between the floor at 3 and the eaves at 5; the plain
        // pane belongs to the storey below.
        var side = Window(Accent(roof)).At(0, 3.4f, 0).And(Pane(1.3f, 0.95f).At(0, 1.2f, 0), Braces(new(1.2f, floor), new(2.6f, 4.85f)));
        // The tinted panel stands 0.012 in front of the wall, behind the frame at 0.024 and the
        // plinth at 0.04, so it covers the plaster but not the timber.
        var downstairs = Panel(size, floor, roof.Lighter(0.5f)).At(0, 0, -0.012f).And(Storey(size, floor));
        // Shell and roof are turned together so that a gable faces the front, where the porthole
        // at 5.8 needs wall above the eaves.
        return Shape.Group(
                Shell(size, Paint.Wall, new(size / 2, eaves), new(0, ridge))
                    .And(Roofing.Pitched(5.95f, new(1.2f, 1.05f), roof, Timber, new(2.72f, 4.98f), new(0, ridge))).Turned(0, 90, 0),
                downstairs.And(upstairs).OnFront(size).Around(4),
                front.OnFront(size),
                side.OnSides(size))
            .Splayed().And(Roofing.Chimney(2).At(1.6f, 7.85f, 1.3f)).Grounded();
    }

    public static Mesh Inn()
    {
        const float width = 10, depth = 5.9f, floor = 3, eaves = 4.7f, ridge = 6.9f;
        var front = Shape.Group(
            Door(1.8f, Cherry),
            FlowerWindow(Cherry, Lemon).At(3, 1.3f, 0).Paired(),
            Pane(0.9f, 0.7f).InRow(2, new(6, 0, 0)).At(0, 3.35f, 0),
            InnSign().At(0, 3.55f, -0.42f));
        var gable = Storey(depth, floor).And(Upstairs(depth), Window(Cherry).At(0, 1.3f, 0), Pane(0.9f, 0.9f).At(0, 3.3f, 0));
        // The ground storey and the upper one are framed separately and meet at the floor height
        // of 3. The gables carry the same two frames, cut to the depth.
        return Shape.Group(
                Shell(width, Paint.Wall, new(depth / 2, eaves), new(0, ridge)),
                Storey(width, floor).And(Upstairs(width)).OnFrontAndBack(depth),
                front.OnFront(depth),
                gable.OnSides(width),
                Roofing.Pitched(10.2f, new(1.28f, 1.05f), Teal, Timber, new(2.97f, 4.69f), new(0, ridge)),
                Roofing.Dormer(Teal).At(1.7f, 5.4f, -2.45f).Paired())
            .Splayed().And(Roofing.Chimney(1.8f).At(InnChimney)).Grounded();

        // The braces follow the corners of whatever wall is given: a span of 10 puts them from x =
        // 3.8 to 4.8, and the gable's 5.9 from 1.75 to 2.75.
        static Mesh Upstairs(float span) =>
            Frame(span, eaves - floor, Timber).At(0, floor, 0).And(Braces(new((span / 2) - 1.2f, floor), new((span / 2) - 0.2f, 4.5f)));
    }

    /// <summary>A foaming tankard, on a board that leans back so that it can be read from above.</summary>
    private static Mesh InnSign() => Shape.Slab(0.14f, Shape.Circle(0.95f, 8)).Hiding(Vector3.UnitZ).Painted(Palette.Gold)
        .And(Layers(
            Roundel(0.82f, 8, Iron),
            Panel(0.46f, 0.48f, Whitewash).At(0.33f, -0.34f, 0),
            Panel(0.62f, 0.8f, Palette.Gold).At(-0.1f, -0.52f, 0).And(Panel(0.2f, 0.24f, Iron).At(0.33f, -0.22f, 0)),
            Roundel(0.25f, 6, Whitewash).InRow(2, new(0.34f, 0.04f, 0)).At(-0.1f, 0.32f, 0)).At(0, 0, -0.07f).Glowing())
        .Turned(10, 0, 4).Shadowless();

    /// <summary>
    /// The plinth is slightly wider than the frame and stands further forward, so it covers the
    /// feet of the corner posts.
    /// </summary>
    private static Mesh Storey(float width, float height) => Frame(width, height, Timber).And(Plinth(width));

    /// <summary>For doors and shutters: cool under a warm roof, and warm under a cool one.</summary>
    private static Colour Accent(Colour roof) => roof.R > roof.B ? Teal : Paint.RedRoof;
}
