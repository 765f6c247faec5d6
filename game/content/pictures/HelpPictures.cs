/*
 * Draws the three help scenes as 220 by 130 pictures, built once when the class initialises. Scene
 * lays a blurred shadow under the sheep's place, then the coats it is given, later ones on top.
 * Drag and Follow combine the same ring, dots and hand, with the hand last so that it covers the
 * spot it touches.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>How to play. Each leaves room for a sheep, 90 units wide, at (−60, −5).</summary>
internal static class HelpPictures
{
    private const float FineLine = 2.6f, HandScale = 0.6f, HandTilt = 8;

    /// <summary>
    /// Dots includes both ends of its path, so four dots stand at x = 29, 40, 51 and 62. It divides
    /// by count - 1 and therefore needs at least two.
    /// </summary>
    public static readonly Picture Drag = Scene(
    [
        .. Motifs.Arrow(84, 12).At(-8, 36).Inked(Palette.Gold, FineLine, lip: 3),
        .. Ring(new(8, 0), 12, Colour.White),
        .. Dots(4, t => new(float.Lerp(29, 62, t), 0)),
        .. Hand(new(73, 2)),
    ]);

    /// <summary>
    /// The sine takes radians. At t = 1 it is about 0.96, so the trail climbs from (-10, -18) to
    /// about (43, 20.5) and stops short of the ring.
    /// </summary>
    public static readonly Picture Follow = Scene(
    [
        .. Dots(6, t => new(float.Lerp(-10, 43, t), -18 + (40 * MathF.Sin(t * 1.3f)))),
        .. Ring(new(70, 24), 17, Palette.Red),
        .. Hand(new(70, 24)),
    ]);

    public static readonly Picture Boost = Scene(
    [
        SpeedLine(-96, 44, 44), SpeedLine(-107, 32, 40), SpeedLine(-107, -22, 30),
        .. Puff(-97, -43, 1), .. Puff(-76, -52, 0.65f),
        .. Motifs.Bolt.Placed(26, 0, 1.1f, tilt: -6),
        .. Motifs.Gem(line: 6).Placed(82, -18, 0.52f, tilt: -8),
        Motifs.Twinkle(9).At(72, 32).Filled(Colour.White),
        Motifs.Twinkle(5.5f).At(92, 20).Filled(Colour.White),
    ]);

    private static Drawing Scene(Coat[] coats) =>
        new(220, 130, [Oval(80, 18).At(-60, -38).Filled(Palette.Ink.WithAlpha(0.22f), blur: 5), .. coats]);

    /// <summary>
    /// The first Placed brings the point (-10, 42) of the hand to the origin, so that scaling and
    /// tilting leave it fixed and the second can set it exactly on the target.
    /// </summary>
    private static Coat[] Hand(Vector2 fingertip) =>
        Motifs.Hand.Placed(10, -42).Placed(fingertip.X, fingertip.Y, HandScale, HandTilt);

    private static Coat[] Ring(Vector2 centre, float radius, Colour colour) =>
    [
        Circle(radius).At(centre).Filled(Colour.White.WithAlpha(0.55f)),
        .. (Circle(radius).Edge(4.5f) + Circle(radius / 4)).At(centre).Inked(colour, line: 2, lip: 1.5f),
    ];

    /// <param name="path">From 0 to 1.</param>
    private static IEnumerable<Coat> Dots(int count, Func<float, Vector2> path) =>
        Enumerable.Range(0, count).SelectMany(i => Circle(3).At(path(i / (count - 1f))).Inked(Colour.White, line: 1.8f, lip: 1.2f));

    private static Coat SpeedLine(float x, float y, float length) => Stroke(4, new(x, y), new(x + length, y)).Filled(Colour.White);

    /// <summary>
    /// Dividing by the scale keeps the outline 2 wide at any size, while the lip shrinks with the
    /// puff.
    /// </summary>
    private static Coat[] Puff(float x, float y, float scale) =>
        Blobs((-5, -1, 5.5f), (0, 3, 6.5f), (6, -1, 5.5f), (0, -3, 5)).Inked(Colour.White, 2 / scale, lip: 3).Placed(x, y, scale);
}
