/*
 * Builds three meshes for the water's edge from Shape profiles and Joinery parts. Each method
 * makes its pieces apart, moves and paints them, and joins them into one mesh, with no state kept
 * between calls. Where Grounded is used, pieces joined after it miss its shading.
 */
using static Brannet.Content.Joinery;
using static Brannet.Content.PropPaint;

namespace Brannet.Content;

// For these, y = 0 is the surface of the water.
internal static partial class Furniture
{
    /// <summary>Runs along z.</summary>
    public static Mesh Jetty()
    {
        const int planks = 7;
        var plank = Shape.Patch(new(-0.92f, -0.28f), new(0.92f, -0.28f), new(0.92f, 0.28f), new(-0.92f, 0.28f));
        // The integer planks / 2 is 3, so planks sit −3 to 3 steps of 0.645 from z = 0; an even
        // count would be off centre. Each is 0.56 deep, leaving gaps of about 0.085.
        var deck = Enumerable.Range(0, planks).Select(i => plank
            .Turned(0, Shaping.Noise(new(i)) * 2.5f, 0).At(0, 0.36f, (i - (planks / 2)) * 0.645f).Painted(Plank.Darker(i % 2 * 0.12f)));
        var post = Shape.Banded(4, (0.2f, 0), (0.2f, 0.9f, Timber), (0, 0.96f, Plank));
        return Board(1.7f, 0.33f, 4.4f, Timber).And(post.At(0.86f, 0, 0).Paired().InRow(2, new(0, 0, 3.8f))).Grounded().And(deck);
    }

    /// <summary>Its bow points along +z.</summary>
    public static Mesh Boat()
    {
        // The profile climbs the outside, turns in over the rim and drops to a floor at 0.12, so
        // one shape gives a hollow hull. Bending lifts only the front half: at z = 1 the rim goes
        // from 0.55 to 0.77.
        var hull = Shape.Banded(
                7, (0.75f, 0), (1, 0.55f, Paint.RedRoof), (0.84f, 0.55f, Whitewash), (0.68f, 0.12f, Paint.Wood), (0, 0.12f, Timber))
            .Bent(p => new(p.X * (0.85f - (p.Z * 0.12f)), p.Y * (1 + (Math.Max(p.Z, 0) * 0.4f)), (p.Z * 1.6f) - 0.08f));
        var seat = Board(1.2f, 0.1f, 0.34f, Plank).Hiding(Vector3.UnitX).Hiding(-Vector3.UnitX);
        var oar = Rod(new(-0.3f, 0.55f, 0.3f), new(0.9f, 0.62f, -0.5f), 0.06f, FreshStraw, sides: 3)
            .And(Shape.Patch(new(0.75f, -0.4f), new(1.2f, -0.9f), new(1.38f, -0.62f)).At(0, 0.64f, 0).Painted(FreshStraw));
        return hull.And(seat.InRow(2, new(0, 0, 1)).At(0, 0.36f, -0.2f), oar).Grounded();
    }

    /// <summary>Looks along +z.</summary>
    public static Mesh Duck()
    {
        var body = Shape.Lathe(7, (0.24f, 0), (0.31f, 0.15f), (0.22f, 0.32f), (0, 0.36f)).Scaled(0.9f, 1, 1.1f);
        var tail = Peak(0.17f, 0.34f, 4, Lemon).Turned(-52, 0, 0).At(0, 0.2f, -0.18f);
        var wing = Bead(0.2f, Palette.Gold).Scaled(0.55f, 0.7f, 1.35f).At(0.23f, 0.23f, -0.04f);
        // Shaded touches only body, tail and wings, as the rest join afterwards.
        return Shape.Group(
            body.Painted(Lemon).And(tail, wing.Paired()).Shaded(0, 0.2f, 0.2f),
            Shape.Ball(0.2f, detail: 0).At(0, 0.48f, 0.16f).Painted(Lemon),
            Bead(0.14f, Orange).Scaled(0.9f, 0.45f, 1.1f).At(0, 0.46f, 0.35f),
            Bead(0.045f, Palette.Ink, sides: 3).At(0.115f, 0.54f, 0.26f).Paired());
    }
}
