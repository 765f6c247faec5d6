/*
 * Builds headwear from lathed rings, each a radius and a height. The hats go through Worn, which
 * lifts them from the head's centre and tips them back, while Bun and Pigtails are drawn at their
 * full height already. In the hats, bands that meet repeat the same ring, such as (0.41, 0.17) in
 * StrawHat, so changing one without the other opens a gap.
 */
using static Brannet.Content.VillagerPaint;

namespace Brannet.Content;

/// <summary>What villagers have on their heads, about the head's centre.</summary>
internal static class VillagerHats
{
    public static Mesh StrawHat() => Worn(
        Brim(10, 0.76f, inner: 0.42f, curl: -0.05f).Painted(Amber),
        Shape.Lathe(10, (0.44f, 0), (0.41f, 0.17f)).Painted(Scarlet),
        Shape.Lathe(10, (0.41f, 0.17f), (0.33f, 0.38f), (0, 0.43f)).Painted(Amber));

    public static Mesh Toque() => Worn(
        Shape.Lathe(10, (0.52f, -0.12f), (0.42f, 0.14f)).Painted(Scarlet),
        Shape.Lathe(10, (0.42f, 0.14f), (0.39f, 0.36f), (0.6f, 0.52f), (0.46f, 0.76f), (0, 0.8f)).Painted(Linen).Shaded(0.1f, 0.7f, 0.15f));

    /// <summary>
    /// The badge is turned 82 degrees, not 90, to lie along the side, which narrows from 0.52 to
    /// 0.47 over a height of 0.34, a slope of about 8 degrees.
    /// </summary>
    public static Mesh Helmet() => Worn(
        Shape.Lathe(8, (0, -0.1f), (0.66f, -0.1f), (0.52f, 0.04f)).Painted(Navy),
        Shape.Lathe(8, (0.52f, 0.04f), (0.47f, 0.38f), (0.3f, 0.62f), (0, 0.7f)).Painted(Cobalt),
        Shape.Ball(0.12f, detail: 0).At(0, 0.75f, 0).Painted(Linen).Shadowless(),
        Badge().Turned(82, 0, 0).At(0, 0.23f, 0.475f));

    public static Mesh TopHat() => Worn(
        Brim(8, 0.66f, inner: 0.38f, curl: 0.04f).Painted(Purple.Darker(0.2f)),
        Shape.Lathe(8, (0.43f, 0), (0.41f, 0.2f)).Painted(Palette.Gold),
        Shape.Lathe(8, (0.41f, 0.2f), (0.48f, 0.66f)).Painted(Purple),
        Shape.Disc(0.48f, 8).At(0, 0.66f, 0).Painted(Purple.Lighter(0.15f)));

    public static Mesh Bun(Colour hair, Colour pin) => Shape.Group(
            Shape.Lathe(7, (0.18f, 0.48f), (0.33f, 0.7f), (0.24f, 0.92f), (0, 1)).Painted(hair),
            Shape.Tube(3, (new(-0.55f, 0.6f, 0), 0), (new(0.5f, 0.86f, 0), 0.09f), (new(0.62f, 0.89f, 0), 0)).Painted(pin).Shadowless())
        .Turned(-14, 0, 0);

    /// <summary>
    /// One tail is built upright, leaned outwards and moved back before Paired adds its twin. The
    /// hair starts at 0.64, inside the ribbon that ends at 0.66.
    /// </summary>
    public static Mesh Pigtails(Colour hair, Colour ribbon) => Shape.Group(
            Shape.Lathe(5, (0.22f, 0.48f), (0.12f, 0.66f)).Painted(ribbon).Shadowless(),
            Shape.Lathe(5, (0.1f, 0.64f), (0.24f, 0.78f), (0.2f, 0.98f), (0, 1.12f)).Painted(hair))
        .Turned(0, 0, -64).At(0, 0, -0.12f).Paired();

    /// <summary>Pushed to the back of the head, so that the race camera sees the face under it.</summary>
    private static Mesh Worn(params Mesh[] parts) => Shape.Group(parts).At(0, 0.43f, 0).Turned(-14, 0, 0);

    private static Mesh Badge() => Shape.Patch(Shape.Star(0.22f)).Turned(0, 180, 0).Painted(Palette.Gold).Glowing().Shadowless();

    /// <summary>
    /// A negative curl makes the edge droop. Keep inner below the radius of the hat's band (0.42
    /// against 0.44 for StrawHat), so that the brim ends out of sight under it.
    /// </summary>
    private static Mesh Brim(int sides, float radius, float inner, float curl) =>
        Shape.Lathe(sides, (0, -0.06f), (radius, curl), (inner, 0.02f));
}
