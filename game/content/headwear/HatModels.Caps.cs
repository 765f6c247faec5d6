/*
 * Builds the close-fitting headwear: a cap, a flat tweed cap and a winged helmet. The first two
 * share Peak, which cuts a disc down to its front part and bends it into an arch. Each starts from
 * a crown, closes it below with a band about Fit wide, adds its ornaments and ends with Worn.
 * Ornaments are placed by numbers that match the crown beneath, so reshaping a crown means moving
 * them too.
 */
using static Brannet.Content.Millinery;

namespace Brannet.Content;

// Headwear that hugs the head.
internal static partial class HatModels
{
    public static Mesh Cap(Colour colour)
    {
        // Sides count both ways from 0 at the front, so this paints three panels of the twelve
        // cream: -1, 0 and 1.
        var crown = Dome(12, Fit + 0.04f, 0.46f).At(0, 0.08f, 0)
            .Painted(face => Math.Abs(face.Side(12)) <= 1 ? Cream : colour);
        return Shape.Group(
                crown,
                Shape.Banded(12, (0, 0), (Fit + 0.04f, 0, colour.Darker(0.4f)), (Fit + 0.04f, 0.08f, colour)),
                Peak(0.5f, colour, Cream),
                Star(0.16f, colour).Turned(-18, 0, 0).At(0, 0.27f, 0.437f),
                Bead(0.08f).Scaled(1, 0.6f, 1).At(0, 0.55f, 0).Painted(Gold).Shadowless())
            .Turned(0, 20, 0).Worn(rake: 4, back: 11);
    }

    public static Mesh Peaky()
    {
        var (tweed, dark, rust) = (Colour.Hex(0xDDBE8A), Colour.Hex(0x5E4A38), Colour.Hex(0xC8452B));
        // Twelve seams bound eleven strips, one for each thread, so this list must stay one longer
        // than the next. Both lists are symmetrical, which centres the check.
        float[] seams = [-1, -0.82f, -0.64f, -0.44f, -0.38f, -0.14f, 0.14f, 0.38f, 0.44f, 0.64f, 0.82f, 1];
        Colour[] threads = [tweed, dark, tweed, rust, tweed, dark, tweed, rust, tweed, dark, tweed];
        // Every crossing of two strips becomes a patch in the colour halfway between its two
        // threads, 121 in all.
        var cloth = Shape.Group(threads.SelectMany((warp, x) => threads.Select((weft, z) => Shape
            .Patch(new(seams[x], seams[z]), new(seams[x + 1], seams[z]), new(seams[x + 1], seams[z + 1]), new(seams[x], seams[z + 1]))
            .Painted(warp.Towards(weft, 0.5f)))));
        // The button goes through the same two bends as the cloth, from its centre, and so stays
        // on top if either is changed.
        return Shape.Group(
                cloth.Bent(Puffed).Bent(PulledForward),
                Shape.Banded(12, (0, 0), (Fit + 0.02f, 0, dark), (Fit + 0.04f, 0.14f, dark)),
                Peak(0.46f, dark, tweed),
                Bead(0.07f).Scaled(1, 0.6f, 1).At(PulledForward(Puffed(Vector3.Zero))).Painted(rust).Shadowless())
            .Worn(rake: -7);

        // From a square of cloth to a bun whose edge is tucked under.
        static Vector3 Puffed(Vector3 p)
        {
            // The distance from the centre, measured square, becomes an angle of up to 132
            // degrees. The centre gives height 0.45; 90 degrees gives the widest ring, 0.6; and
            // the edge comes back in to 0.446 at height 0.05, about where the band is.
            var arc = Vectors.Polar(Math.Max(Math.Abs(p.X), Math.Abs(p.Z)) * 132);
            return (p.Flat().Normalised() * arc.Y * 0.6f).AtHeight(0.21f + (arc.X * 0.24f));
        }

        // Stretches the front by a quarter and lowers it, more so the higher and further forward a
        // point is. Cloth near height 0.06 keeps its height and so stays on the band.
        static Vector3 PulledForward(Vector3 p) => new(p.X, p.Y - (p.Z * (p.Y - 0.06f) * 0.6f), p.Z * (p.Z > 0 ? 1.25f : 0.95f));
    }

    public static Mesh Hero()
    {
        var steel = Colour.Hex(0xB4CCE6);
        // Four feathers fan out in steps of 21 degrees and shorten from 0.95 to 0.59. Each lies
        // 0.015 behind the last, so that they do not share a plane.
        var wing = Shape.Group(Enumerable.Range(0, 4).Select(i => Feather(0.95f - (i * 0.12f), 0.25f)
            .Painted(Cream.Towards(Palette.Sky, i * 0.25f)).Turned(0, 0, -8 - (i * 21)).At(0, 0, i * -0.015f)));
        return Shape.Group(
                Shape.Banded(12, (0, 0), (0.5f, 0, Gold.Darker(0.4f)), (0.5f, 0.14f, Gold), (Fit, 0.16f, Gold)),
                Dome(12, Fit + 0.03f, 0.46f).At(0, 0.14f, 0).Painted(steel),
                wing.And(Shape.Ball(0.12f, detail: 0).Painted(Gold)).Turned(0, 35, -8).At(0.48f, 0.2f, 0.06f).Paired(),
                Crest(),
                Badge(0.05f, new(0, -0.17f), new(0.19f, 0), new(0, 0.22f), new(-0.19f, 0)).Painted(Gold).At(0, 0.17f, 0.49f),
                Badge(0.08f, new(0, -0.1f), new(0.11f, 0), new(0, 0.13f), new(-0.11f, 0)).Painted(Palette.Gem).At(0, 0.17f, 0.51f))
            .Worn(rake: 0);
    }

    /// <summary>
    /// Runs from above the brow, over the dome and down behind the head, thickest near the top.
    /// </summary>
    private static Mesh Crest() => Shape
        .Tube(
            6, (new(0, 0.5f, 0.24f), 0.06f), (new(0, 0.76f, 0.22f), 0.16f), (new(0, 0.88f, -0.04f), 0.23f),
            (new(0, 0.76f, -0.38f), 0.22f), (new(0, 0.48f, -0.6f), 0.15f), (new(0, 0.3f, -0.82f), 0.02f))
        .Scaled(0.75f, 1, 1).Painted(Red);

    /// <summary>An arched peak that reaches <paramref name="length"/> beyond the brow.</summary>
    private static Mesh Peak(float length, Colour colour, Colour piping) =>
        Shape.Banded(20, (0, 0), (0.5f, 0, colour), (1, 0, colour), (1, 0.045f, piping), (0.93f, 0.05f, piping), (0.4f, 0.07f, colour))
            .Without(face => face.Centre.Z < 0.15f)
            .Bent(p => new(p.X * 0.45f, p.Y + (p.Z * (0.04f - (p.X * p.X * 0.16f))), p.Z * (Fit + length)));
}
