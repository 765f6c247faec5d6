/*
 * Builds village furniture as meshes from lathes, boards and rods. Each public method groups its
 * parts into one mesh, and the private ones make pieces for them: Bowl and Pool serve the
 * fountain, while Stripes, Valance and Tray serve the stall. Heights are literal numbers that must
 * agree between touching parts, so moving one part often means moving its neighbour.
 */
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

/// <summary>What stands about in the village. Each is centred on the origin with its front towards −z.</summary>
internal static partial class Furniture
{
    /// <summary>Where the water leaves the <see cref="Fountain"/>.</summary>
    public static readonly Vector3 Spout = new(0, 3.7f, 0);

    private static readonly Colour Marble = Colour.Hex(0xEDE6DA), Foam = Colour.Hex(0xD6F5FF);
    private static readonly Colour[] Flags = [Cherry, Lemon, Paint.BlueRoof, Whitewash, Orange, Plum];

    public static Mesh Fountain()
    {
        // The profile stops on the inner wall at 0.55 and leaves the middle open; the pool, at
        // 0.56 and slightly wider than that last ring, covers it.
        var basin =
            Shape.Banded(16, (3.6f, 0), (3.6f, 0.7f, Paint.Stone), (3.45f, 0.9f, Marble), (2.95f, 0.9f, Marble), (2.9f, 0.55f, Teal));
        // Dropping the faces centred below 0.6 removes the tube's lower end, where the splash
        // patch lies. The patch joins after Graded, so it stays plain Foam.
        var stream = Shape.Tube(3, (new(0, 2.04f, -1.45f), 0.16f), (new(0, 1.85f, -1.95f), 0.15f), (new(0, 0.5f, -2.25f), 0.11f))
            .Without(face => face.Centre.Y < 0.6f).Graded(Foam, Paint.Water.Lighter(0.35f))
            .And(Shape.Patch(Shape.Circle(0.34f, 5)).At(0, 0.6f, -2.23f).Painted(Foam));
        // Ribbed repaints each face from the colour at its corner A, so it runs before Grounded
        // shades the corners. Each bowl's foot starts under the water below it: 0.5 against 0.56,
        // and 1.9 against 2.03. Turning the stream by 22 degrees, about half the 45 between
        // copies, sends the water over the bowl's corners.
        return Shape.Group(
            basin.Ribbed(16, 0.09f).Grounded(),
            Pool(16, 2.92f, 0.56f),
            Bowl(1.7f, 0.5f, 2.05f),
            Bowl(0.9f, 1.9f, 3.05f),
            Shape.Banded(6, (0.16f, 2.9f), (0.3f, 3.45f, Paint.Water.Lighter(0.4f)), (0, Spout.Y, Foam)).Glowing(),
            stream.Turned(0, 22, 0).Around(8).Glowing().Shadowless());
    }

    /// <summary>
    /// The counter's front is at z = −1.2 and the cloth hangs 0.03 before it, narrowed from 4.2 to
    /// 3.78 to fit the counter's 3.8. The valance's offset repeats the first point of the awning's
    /// profile, so the two must move together.
    /// </summary>
    public static Mesh Stall(Colour awning) => Shape.Group(
            Board(3.8f, 0.95f, 1.9f, Paint.Wood).At(0, 0, -0.25f),
            Stripes(awning, (-1.23f, 0.4f), (-1.23f, 0.95f)).Scaled(0.9f, 1, 1).Shadowless(),
            Rod(new(1.88f, 0, -0.1f), new(1.88f, 2.85f, -0.1f), 0.11f, Timber).Paired(),
            Rod(new(1.88f, 0, 1.1f), new(1.88f, 3.1f, 1.1f), 0.11f, Timber).Paired(),

            // The awning is set well back, so that the produce shows from above.
            Stripes(awning, (-0.4f, 2.75f), (0.1f, 3.15f), (0.75f, 3.3f), (1.45f, 3)).TwoSided(),
            Valance(awning).At(0, 2.75f, -0.4f),
            Tray(Cherry).At(-1.25f, 1.05f, -0.72f),
            Tray(Lime).At(0, 1.05f, -0.72f),
            Tray(Orange).At(1.25f, 1.05f, -0.72f))
        .Grounded();

    public static Mesh Well()
    {
        var wall =
            Shape.Banded(8, (1.2f, 0), (1.12f, 0.65f, Slate), (1.2f, 0.95f, Paint.Stone), (0.82f, 0.98f, Marble), (0.8f, 0.7f, Iron));
        var roof = Shape.Box(2.3f, 0.13f, 0.55f).Painted(Paint.RedRoof).Turned(-30, 0, 0);
        return Shape.Group(
                wall.Ribbed(8, 0.1f),
                Shape.Disc(0.82f, 8).At(0, 0.72f, 0).Painted(Paint.Water).Glowing().Shadowless(),
                Rod(new(0.95f, 0.9f, 0), new(0.95f, 3, 0), 0.13f, Timber).Paired(),
                Rod(new(-1.15f, 2, 0), new(1.15f, 2, 0), 0.12f, Plank),
                Rod(new(0, 1.5f, 0), new(0, 2, 0), 0.05f, Paint.Straw, sides: 3),
                Shape.Banded(5, (0.2f, 1.15f), (0.29f, 1.55f, Plank), (0, 1.5f, Paint.Water)).Shadowless(),
                roof.At(0, 2.62f, -0.62f).And(roof.At(0, 2.92f, -0.22f).Painted(Paint.RedRoof.Lighter(0.17f))).Around(2),
                Board(2.45f, 0.2f, 0.22f, Timber).At(0, 3.08f, 0))
            .Grounded();
    }

    public static Mesh Bench() => Shape.Group(
            Board(2.6f, 0.14f, 0.72f, Plank).At(0, 0.56f, -0.09f),
            Board(2.6f, 0.24f, 0.12f, Plank).InRow(2, new(0, 0.34f, 0.06f)).At(0, 1.05f, 0.27f),
            Board(0.18f, 0.56f, 0.76f, Iron).Hiding(Vector3.UnitY).At(1, 0, 0).Paired(),
            Board(0.18f, 1.4f, 0.12f, Iron).At(1, 0, 0.39f).Paired())
        .Grounded();

    /// <summary>
    /// The cap starts at 3.58, just below the end of the glass at 3.6, so no gap shows between
    /// them.
    /// </summary>
    public static Mesh LampPost() => Shape.Group(
            Shape.Lathe(4, (0.3f, 0), (0.26f, 0.45f), (0.12f, 0.7f), (0.1f, 2.75f), (0.3f, 2.92f)).Painted(Iron),
            Shape.Lathe(4, (0.26f, 2.92f), (0.42f, 3.6f)).Painted(Lamplight).Glowing(),
            Shape.Lathe(4, (0.4f, 3.58f), (0.5f, 3.62f), (0, 3.98f)).Painted(Iron),
            Bead(0.13f, Palette.Gold).At(0, 4.02f, 0))
        .Grounded();

    public static Mesh Bunting(float length)
    {
        const float height = 4.5f;
        // Rounds down, so a length of 5 gives 5 flags, each 1 long. The minimum of 1 keeps Along
        // from dividing by zero on a short string.
        var count = Math.Max((int)(length / 0.85f), 1);
        var pole = Rod(Vector3.Zero, new(0, height + 0.1f, 0), 0.11f, Whitewash).And(Bead(0.22f, Palette.Gold).At(0, height + 0.2f, 0));
        return Shape.Group(Enumerable.Range(0, count).Select(Flag)).And(pole.At(length / 2, 0, 0).Paired()).Grounded();

        // Takes a position counted in flags, from 0 at one pole to count at the other, so that
        // cloth and string follow the same sag. With a length of 5, 0 gives x = −2.5 and count
        // gives 2.5.
        Vector3 Along(float flags) => new(((flags / count) - 0.5f) * length, height - (Ease.Arch(flags / count) * 0.7f), 0);

        // Blown out by the wind, so that a flag shows from above whichever way the string runs.
        Mesh Flag(int i) => Facet(Along(i + 0.07f), Along(i + 0.93f), Along(i + 0.5f) + new Vector3(0, -0.62f, i % 2 == 0 ? -0.55f : -0.4f))
            .Painted(Flags[i % Flags.Length]).TwoSided().And(Rod(Along(i), Along(i + 1), 0.04f, Whitewash, sides: 3).Shadowless());
    }

    private static Mesh Bowl(float radius, float foot, float rim) => Shape.Banded(
            8,
            (radius * 0.4f, foot),
            (radius * 0.25f, rim - (radius * 0.42f), Paint.Stone),
            (radius, rim - 0.14f, Paint.Stone),
            (radius, rim, Marble),
            (radius * 0.8f, rim, Marble))
        .And(Pool(8, radius * 0.82f, rim - 0.02f));

    /// <summary>
    /// The middle stands 0.02 higher because Graded divides by the mesh's height, which would be
    /// zero for a flat disc.
    /// </summary>
    private static Mesh Pool(int sides, float radius, float level) =>
        Shape.Lathe(sides, (radius, 0), (0, 0.02f)).Graded(Paint.Water.Darker(0.08f), Foam).At(0, level, 0).Glowing().Shadowless();

    private static Mesh Stripes(Colour colour, params (float Z, float Y)[] profile)
    {
        // Each point joins the next, so four points give three strips. Points that climb make
        // faces towards −z; points that run back make faces that look up.
        var stripe = Shape.Group(profile.Zip(profile.Skip(1), (low, high) =>
            Facet(new(-0.3f, low.Y, low.Z), new(-0.3f, high.Y, high.Z), new(0.3f, high.Y, high.Z), new(0.3f, low.Y, low.Z))));
        return Alternating(stripe, colour);
    }

    private static Mesh Valance(Colour colour) => Alternating(
        Panel(colour, new(-0.3f, 0), new(0.3f, 0), new(0.28f, -0.22f), new(0.12f, -0.36f), new(-0.12f, -0.36f), new(-0.28f, -0.22f)),
        colour);

    /// <summary>
    /// Both rows are centred: four stripes at ±0.6 and ±1.8 interleave with three at 0 and ±1.2.
    /// They meet without gaps only because a stripe is 0.6 wide, which makes 4.2 in all.
    /// </summary>
    private static Mesh Alternating(Mesh stripe, Colour colour) =>
        stripe.Painted(colour).InRow(4, new(1.2f, 0, 0)).And(stripe.Painted(Whitewash).InRow(3, new(1.2f, 0, 0)));

    /// <summary>
    /// The four pieces start at 0, a little under the board's top at 0.06, so they look sunk into
    /// the darker layer between them.
    /// </summary>
    private static Mesh Tray(Colour produce) => Shape.Group(
            Board(1.12f, 0.26f, 0.92f, Plank).Topped(produce.Darker(0.45f)).At(0, -0.2f, 0),
            Shape.Lathe(5, (0.28f, 0), (0.21f, 0.24f), (0, 0.33f)).Painted(produce)
                .InRow(2, new(0.52f, 0, 0.03f)).InRow(2, new(0.04f, 0, 0.44f)))
        .Turned(-12, 0, 0).Shadowless();
}
