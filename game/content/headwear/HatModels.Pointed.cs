/*
 * Builds a traffic cone, a party hat and a jester's cap. Each is composed upright about the
 * origin, with colours chosen by band, by side or by half, and Worn then tips it onto the head.
 * Painting by side has to come before any twist, because a side is read from a face's angle about
 * the upright axis.
 */
using static Brannet.Content.Millinery;

namespace Brannet.Content;

// Headwear for larking about in.
internal static partial class HatModels
{
    public static Mesh Cone()
    {
        var orange = Colour.Hex(0xFF6A1A);
        // The last band drops from 1.31 at the rim to 1.22 in the middle, which makes the dark
        // hollow at the top.
        return Shape.Group(
                Shape.Block(1.04f, 0.12f, 1.04f, 0.05f).Painted(orange.Darker(0.12f)),
                Shape.Banded(
                    14, (0.48f, 0.12f), (Fit, 0.17f, orange), (0.375f, 0.38f, orange), (0.32f, 0.6f, Cream), (0.265f, 0.81f, orange),
                    (0.215f, 1, Cream), (0.14f, 1.3f, orange), (0.095f, 1.31f, orange.Lighter(0.2f)), (0, 1.22f, Palette.Ink)))
            .Turned(0, 14, 0).Worn(rake: -9);
    }

    public static Mesh Party(Colour colour)
    {
        const int Sides = 12, Rings = 4;
        const float Height = 1.15f;
        // Five rings narrow evenly from Fit to 0, the middle one having radius 0.215 at height
        // 0.575. They give the twist of 75 degrees per unit of height corners to work on, and so
        // the gold stripes spiral through about 86 degrees.
        var paper = Shape.Lathe(Sides, [.. Enumerable.Range(0, Rings + 1).Select(i => (Fit * (Rings - i) / Rings, Height * i / Rings))])
            .Painted(face => face.Side(Sides) % 3 == 0 ? Gold : colour)
            .Bent(p => p.Flat().TurnedBy(Vectors.Polar(p.Y * 75)).AtHeight(p.Y));
        var ruff = Fluff([.. Shape.Circle(0.4f, 10).Select(spot => (spot.AtHeight(0.09f), 0.16f))]);
        var pompom = Fluff((new(0, Height + 0.04f, 0), 0.2f));
        return Shape.Group(paper.Scaled(1.08f, 1, 1.08f).At(0, 0.1f, 0), ruff, pompom).Worn(rake: 10, back: 4);
    }

    public static Mesh Jester()
    {
        var motley = Colour.Hex(0xD62D7B);
        var horn = Shape.Tube(
            6, (new(0.12f, 0.2f, 0), 0.3f), (new(0.32f, 0.56f, 0), 0.25f), (new(0.6f, 0.76f, 0), 0.17f), (new(0.86f, 0.7f, 0), 0.1f),
            (new(0.98f, 0.46f, 0), 0.03f));
        var bell = Bead(0.13f).Painted(Gold).Shaded(-0.13f, 0, 0.4f).At(0.99f, 0.36f, 0);
        // Pressing every negative x to 0 flattens the left half onto the middle plane. Faces whose
        // centre is then exactly 0 lie wholly in that plane, and dropping them leaves an open half
        // that meets its mirror image.
        var half = Dome(12, Fit + 0.02f, 0.42f).At(0, 0.1f, 0).And(horn).Bent(p => p with { X = Math.Max(p.X, 0) })
            .Without(face => face.Centre.X == 0);
        return Shape.Group(
                half.Painted(motley),
                half.Mirrored().Painted(Wool).Dyed(),
                bell.Paired(),
                horn.Painted(Colour.Hex(0x6A3FD0)).And(bell).Turned(0, 0, 30).Turned(0, 90, 0).At(0, 0.05f, -0.06f),
                Shape.Banded(12, (0, 0), (0.48f, 0, Gold.Darker(0.4f)), (0.49f, 0.13f, Gold), (Fit, 0.14f, Gold)),
                Badge(0.04f, new(-0.13f, -0.04f), new(0.13f, -0.04f), new(0, 0.14f)).Painted(Gold).At(0, 0.16f, 0.465f).Around(12))
            .Worn(rake: 5);
    }
}
