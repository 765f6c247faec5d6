/*
 * Draws the parts of the prize wheel as separate pictures, built once when the class is first
 * used, so that they can be placed independently. The disc is layered as coloured segments,
 * dividing lines, rim and studs, and its angles derive from one segment angle. The number of
 * colours, the number of dividers and the spacing of the studs must agree with that angle.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>The prize wheel and what lies on it.</summary>
internal static class WheelPictures
{
    /// <summary>
    /// The rim's middle lies at 250 + 4 + 11 = 265. The angle is a float, so half of it is 22.5 and
    /// not 22.
    /// </summary>
    private const float FaceRadius = 250, RimWidth = 22, RimRadius = FaceRadius + 4 + (RimWidth / 2), SegmentAngle = 45;

    /// <summary>Anticlockwise from the top. None is the colour of a gem or of a hat.</summary>
    private static readonly Colour[] SegmentColours =
        [.. new[] { 0xFF7FA8, 0xFFD84D, 0xB58CF5, 0xFF9F43, 0xD96BD8, 0xFFE9A8, 0x7B45B5, 0xFFB68A }.Select(Colour.Hex)];

    /// <summary>
    /// This must stay below the segment colours, which would still be null if it were built first.
    /// The rim comes after the segments and dividers to cover their outer ends.
    /// </summary>
    public static readonly Picture Disc = new Drawing(560, 560, [.. Segments(FaceRadius + 1), .. Dividers(), .. Rim(), .. Studs()]);

    /// <summary>
    /// The gold circle and its outline reach 54.5 from the middle, just inside the picture's 55. At
    /// 0.8 the face is 80 units wide and fits the inner circle of 82.
    /// </summary>
    public static readonly Picture Hub = new Drawing(110, 110,
    [
        .. Circle(50).Inked(Palette.Gold),
        Circle(41).Outline(2.5f),
        Circle(41).Filled(Palette.Sky.Lighter(0.5f), Palette.Sky),
        .. SheepFace.Coats.Placed(0, 0, 0.8f),
    ]);

    /// <summary>Its pin is at (0, 20).</summary>
    public static readonly Picture Pointer = new Drawing(80, 110,
    [
        .. Drop().Inked(Colour.White, line: 4, lip: 4),
        Drop().Grown(-5).Filled(Palette.Red.Lighter(0.15f), Palette.Red.Darker(0.15f)),
        .. Circle(9).At(0, 20).Inked(Palette.Gold, line: 3, lip: 3),
        Shine(4, Arc(19, 110, 160, new(0, 20))),
    ]);

    public static readonly Picture Rays = new Sunburst(600);

    /// <param name="amount">5, 10, 25, 50 or 100.</param>
    public static Picture Gems(int amount) => GemHoards.ByAmount[amount];

    public static Coat[] Segments(float radius) => [.. SegmentColours.Select((colour, i) => Segment(radius, i).Filled(colour))];

    private static Figure Segment(float radius, int index)
    {
        var middle = 90 + (index * SegmentAngle);
        // Segment 0 is centred on 90° and runs from 67.5° to 112.5°; segment 1 goes on to 157.5°.
        var (from, to) = (Vectors.Polar(middle - (SegmentAngle / 2)), Vectors.Polar(middle + (SegmentAngle / 2)));
        // The triangle must reach past the circle that trims it. At 1.1 its straight edge is 1.1 ×
        // cos 22.5° = 1.016 radii from the centre at its nearest; at 1.0 it would cut the arc
        // flat.
        return Polygon(Vector2.Zero, from * radius * 1.1f, to * radius * 1.1f) & Circle(radius);
    }

    /// <summary>
    /// The grown triangle's sides lie about 29.8 from the circle's centre, so they run into its
    /// radius of 30 without a kink.
    /// </summary>
    private static Figure Drop() => Circle(30).At(0, 20) + Polygon(new(-22.5f, 8.5f), new(22.5f, 8.5f), new(0, -45)).Grown(4.6f);

    private static IEnumerable<Coat> Dividers() =>
        Stroke(5, Vector2.Zero, Vectors.Polar(SegmentAngle / 2) * FaceRadius).Around(8).Select(line => line.Filled(Palette.Panel));

    /// <summary>
    /// Each ring after the shadow is narrower than the one before, which leaves the earlier colour
    /// showing along its borders.
    /// </summary>
    private static Coat[] Rim() =>
    [
        Circle(FaceRadius).Edge(18).Filled(Palette.Ink.WithAlpha(0.22f), blur: 12),
        Circle(RimRadius).Edge(RimWidth + 7.5f).Filled(Palette.Ink),
        Circle(RimRadius).Edge(RimWidth).Filled(Colour.Hex(0xE8961E)),
        Circle(RimRadius).Edge(RimWidth - 8).Filled(Palette.Gold),
    ];

    private static IEnumerable<Coat> Studs() => Enumerable.Range(0, 24).SelectMany(i =>
    {
        var isPeg = i % 3 == 0;
        // Studs are 15° apart from 22.5°, so each third one, the larger red peg, falls on a
        // divider.
        var stud = Circle(isPeg ? 8.5f : 5).At(Vectors.Polar((SegmentAngle / 2) + (i * SegmentAngle / 3)) * RimRadius);
        return new[] { stud.Outline(isPeg ? 3 : 2), stud.Filled(isPeg ? Palette.Red : Palette.Panel) };
    });
}
