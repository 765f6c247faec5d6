/*
 * Builds small motifs as lists of coats painted from back to front, so an outline comes before its
 * fill and a highlight comes last. The two fixed motifs are built once and their arrays are shared
 * by whoever draws them, while a gem is built afresh on each call because its outline can vary.
 * The star and the arrow are bare figures, which the caller must fill before they can be painted.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>Things that turn up in several pictures, each about 100 units across.</summary>
internal static class Motifs
{
    /// <summary>
    /// The corners span 82 units in height. Growing by 3.5 and outlining by 4.5 adds 8 at either
    /// end, which makes 98.
    /// </summary>
    public static readonly Coat[] Bolt =
    [
        .. Polygon(new(-9, 41), new(19, 41), new(6, 12), new(27, 12), new(-14, -41), new(-4, -6), new(-25, -6))
            .Grown(3.5f).Inked(Palette.Gold),
        Shine(4.5f, new(-6, 36), new(-13, 15)),
    ];

    /// <summary>A white glove whose fingertip is at (−10, 44).</summary>
    public static readonly Coat[] Hand =
    [
        .. Union(
            Stroke(18, new(-10, 35), new(-10, -10)),
            Stroke(15, new(5, 9), new(5, -10)),
            Stroke(15, new(18, 5), new(18, -10)),
            Stroke(14, new(30, 0), new(30, -13)),
            Stroke(16, new(-32, -2), new(-13, -24)),
            Box(56, 38, 17).At(9, -15)).Inked(Colour.White, lip: 7),
        Union(Crease(-1.5f, 15), Crease(12, 11), Crease(24.5f, 6)).Filled(Palette.Ink),
        .. Box(42, 11, 4).At(8, -39).Inked(Palette.Blue, lip: 3),
    ];

    /// <param name="line">Small gems need a heavier outline to match their neighbours.</param>
    public static Coat[] Gem(float line = Line)
    {
        Vector2 topLeft = new(-23, 33), topRight = new(23, 33), left = new(-42, 10), right = new(42, 10), tip = new(0, -39);
        Vector2 innerLeft = new(-18, 10), innerRight = new(18, 10), top = new(0, 33);
        // The outline is one unit wider than asked because the fill above it is grown by one: 5.5
        // − 1 leaves the default 4.5 showing. Two areas have no facet and show this plain fill,
        // the triangle at the upper right and the one in the lower middle.
        var stone = Polygon(topLeft, topRight, right, tip, left);
        return
        [
            stone.Outline(line + 1),
            stone.Grown(1).Filled(Palette.Gem),
            Facet(0.55f, left, topLeft, innerLeft),
            Facet(0.3f, topLeft, top, innerLeft),
            Facet(0.7f, innerLeft, top, innerRight),
            Facet(0.3f, top, topRight, innerRight),
            Facet(-0.14f, left, innerLeft, tip),
            Facet(-0.3f, innerRight, right, tip),
            Twinkle(11).At(-19, 16).Filled(Colour.White),
        ];
    }

    /// <summary>A star of four points with hollow sides.</summary>
    public static Figure Twinkle(float radius) => Polygon([.. Enumerable.Range(0, 32).Select(i =>
    {
        var direction = Vectors.Polar(i * 360f / 32);
        // Cubing x and y separately keeps the tips at full radius and pulls the diagonals in: at
        // 45° each part is 0.354, a length of 0.5.
        return direction * direction * direction * radius;
    })]);

    /// <summary>Points along +x from the origin.</summary>
    public static Figure Arrow(float length, float width) =>
        Box(length - width, width, width / 4).At((length - width) / 2, 0)
        + Polygon(new(-width * 1.3f, width * 1.1f), new(-width / 5, 0), new(-width * 1.3f, -width * 1.1f)).Grown(width / 5).At(length, 0);

    private static Figure Crease(float x, float top) => Stroke(3, new(x, top), new(x, top - 12));

    /// <summary>
    /// The sign of the light picks the direction, so −0.14 darkens by 0.14. Growing by 0.6 closes
    /// the seams between neighbours yet stays inside the stone, which is grown by 1.
    /// </summary>
    private static Coat Facet(float light, params Vector2[] corners) =>
        Polygon(corners).Grown(0.6f).Filled(light > 0 ? Palette.Gem.Lighter(light) : Palette.Gem.Darker(-light));
}
