/*
 * Draws the signs on controls and supplies Icon, which puts a list of coats on a 100 by 100 canvas
 * with the origin at its centre. A sign starts as a Figure, joined with + or cut with -, and Inked
 * or Filled turns it into coats. Inked gives several coats and must be spread into the list,
 * whereas Filled and Shine give one. Later coats cover earlier ones, so highlights come after the
 * shapes they lie on.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>Small pictures, 100 units square. Here are the signs on controls.</summary>
internal static partial class Icons
{
    /// <summary>
    /// The figure is mirrored before it is inked, so the outline and lip are made for the flipped
    /// shape.
    /// </summary>
    public static readonly Picture ArrowLeft = Icon(Chevron().Scaled(-1, 1).Inked(Colour.White, lip: 7));

    public static readonly Picture ArrowRight = Icon(Chevron().Inked(Colour.White, lip: 7));

    /// <summary>
    /// The corners lie at x = -18.85 and 31.9, which puts the middle of the bounds near 6.5; the
    /// shift takes back part of that.
    /// </summary>
    public static readonly Picture Play = Icon(Triangle(29).Grown(9).At(-3, 0).Inked(Colour.White, lip: 8));

    /// <summary>
    /// One bar covers x from 7.5 to 30.5, and its mirror image leaves a gap of 15.
    /// </summary>
    public static readonly Picture Pause = Icon(Box(23, 72, 8).At(19, 0).Paired().Inked(Colour.White, lip: 8));

    public static readonly Picture Cross = Icon(
    [
        .. Stroke(23, new(-26, -26), new(26, 26)).Paired().Inked(Palette.Red, lip: 6),
        Shine(5, new(-28, 29), new(-20, 21)),
    ]);

    public static readonly Picture Alarm = Icon(
    [
        .. (Polygon(new(-8, 36), new(8, 36), new(2, -3), new(-2, -3)).Grown(8) + Circle(12).At(0, -33)).Inked(Palette.Red),
        Shine(5, new(-7, 36), new(-5.5f, 22)),
        .. (Stroke(7, new(29, 27), new(39, 35)) + Stroke(7, new(29, 7), new(41, 6))).Paired().Inked(Palette.Gold, line: 3.5f, lip: 2),
    ]);

    /// <summary>
    /// The hook runs clockwise and the tail anticlockwise. The first arc ends near (9.5, 0.6) and
    /// the second starts near (6.5, -1.2) in the same direction, so the stroke joins them without a
    /// kink; move one and the other must follow.
    /// </summary>
    public static readonly Picture Question = Icon(
        (Stroke(18, [.. Arc(19, 165, -60, new(0, 17)), .. Arc(12, 120, 165, new(12.5f, -11.6f))]) + Circle(10).At(0, -35))
        .Inked(Colour.White));

    /// <summary>
    /// The hole is subtracted last, from teeth and disc together. A tooth reaches from 23 to 43, so
    /// 10 units stand out beyond the disc.
    /// </summary>
    public static readonly Picture Cog = Icon(
    [
        .. (Union(Box(20, 20, 5).At(0, 33).Around(8)) + Circle(33) - Circle(14)).Inked(Steel),
        Shine(4.5f, Arc(25, 105, 160)),
    ]);

    public static readonly Picture Speaker = Icon(
    [
        .. SpeakerBody().Inked(Colour.White, lip: 7),
        .. (Stroke(7, Arc(21, -38, 38)) + Stroke(7, Arc(41, -42, 42))).Inked(Colour.White, line: 4, lip: 3),
    ]);

    /// <summary>
    /// Paired has to come before At: it mirrors across x = 0, so pairing after the move would put
    /// the second stroke on the left instead of crossing the first.
    /// </summary>
    public static readonly Picture SpeakerOff = Icon(
    [
        .. SpeakerBody().Inked(Colour.White, lip: 7),
        .. Stroke(8, new(-11, 12), new(11, -12)).Paired().At(26, 0).Inked(Palette.Red, line: 4, lip: 3),
    ]);

    /// <summary>Privacy: a shield with a tick, which says "kept safe" where a padlock would say "not yet yours".</summary>
    public static readonly Picture Shield = Icon(
    [
        .. Polygon([new(-30, 33), new(0, 40), new(30, 33), .. Arc(56, 0, -47, new(-26, 6)), new(0, -39), .. Arc(56, 227, 180, new(26, 6))])
            .Grown(4).At(0, 1).Inked(Palette.Blue, lip: 6),
        .. Stroke(8.5f, new(-15, 1), new(-4, -11), new(16, 13)).Inked(Colour.White, line: 3.5f, lip: 2),
        Shine(5, Arc(22, 120, 160, new(0, 6))),
    ]);

    /// <summary>
    /// The lens goes first so that the body, whose right edge is at 20.5, covers its tip.
    /// </summary>
    public static readonly Picture Video = Icon(
    [
        .. Polygon(new(18, 0), new(41, 18), new(41, -18)).Grown(4).Inked(Purple.Darker(0.15f)),
        .. Box(65, 58, 13).At(-12, 0).Inked(Purple, lip: 7),
        Triangle(11).Grown(4).At(-13, 2).Filled(Colour.White),
        Shine(4, Arc(8, 95, 175, new(-31, 15))),
    ]);

    /// <summary>
    /// The shackle is a closed ring; the body, drawn over it up to y = 8, hides its lower part.
    /// </summary>
    public static readonly Picture Lock = Icon(
    [
        .. Box(40, 60, 20).Edge(11).At(0, 9).Inked(Steel, lip: 3),
        .. Box(70, 52, 12).At(0, -18).Inked(Palette.Gold, lip: 7),
        (Circle(8).At(0, -11) + Stroke(8, new(0, -12), new(0, -26))).Filled(Palette.Ink),
        Shine(5, new(-26, -2), new(-26, -14)),
    ]);

    private static Drawing Icon(Coat[] coats) => new(100, 100, coats);

    private static Figure SpeakerBody() =>
        Polygon(new(-39, 11), new(-23, 11), new(-2, 29), new(-2, -29), new(-23, -11), new(-39, -11)).Grown(5);

    private static Figure Chevron() => Stroke(25, new(-13, 29), new(17, 0), new(-13, -29));

    /// <summary>Points along +x.</summary>
    private static Figure Triangle(float size) => Polygon(new(-size * 0.65f, size), new(size * 1.1f, 0), new(-size * 0.65f, -size));
}
