/*
 * Builds the icons that picture game things, each wrapped by Icon into a 100 by 100 drawing. Some
 * reuse ready coats from Motifs or SheepFace; the rest stack their own, back to front. No field
 * here reads another, which matters because the language fixes no order between the initialisers
 * of a partial class's separate parts.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

// The icons that show a thing from the game.
internal static partial class Icons
{
    public static readonly Picture Gem = Icon(Motifs.Gem().Placed(0, 2));

    public static readonly Picture Bolt = Icon(Motifs.Bolt);

    public static readonly Picture Hand = Icon(Motifs.Hand);

    public static readonly Picture Head = Icon(SheepFace.Coats);

    /// <summary>
    /// Each smaller disc leaves a rim of the one beneath: 6 units of gold, then 2.5 of ink round
    /// the segments. Triangle points along +x, hence the quarter turn for the pointer at the top.
    /// </summary>
    public static readonly Picture Wheel = Icon(
    [
        .. Circle(42).At(0, -3).Inked(Palette.Gold, lip: 3),
        Circle(36).At(0, -3).Filled(Palette.Ink),
        .. WheelPictures.Segments(33.5f).Placed(0, -3),
        .. Circle(6.5f).At(0, -3).Inked(Colour.White, line: 3, lip: 2),
        .. Triangle(6).Grown(3).Turned(-90).At(0, 38).Inked(Colour.White, line: 3.5f, lip: 3),
    ]);

    /// <summary>
    /// The third box is moved out by 40 before it is turned, so it swings round the origin to the
    /// clock's shoulder; the last At then brings it down to the dial. The hands bend at (0, -7),
    /// the dial's centre.
    /// </summary>
    public static readonly Picture Clock = Icon(
    [
        .. (Box(24, 10, 4).At(0, 40) + Box(10, 14).At(0, 32) + Box(13, 14, 3).At(0, 40).Turned(-45).At(0, -7)).Inked(Palette.Gold, lip: 3),
        .. Circle(37).At(0, -8).Inked(Palette.Red),
        Circle(28).At(0, -7).Filled(Colour.White),
        Union(Circle(2.2f).At(0, 22).Around(4)).At(0, -7).Filled(Palette.FaintInk),
        Stroke(6.5f, new(0, 8), new(0, -7), new(11, -14)).Filled(Palette.Ink),
    ]);

    /// <summary>
    /// The handles come first so that the cup hides their inner sides. The cup's outline runs along
    /// the top from right to left, then its arc goes from (-23, 16) down through (0, -7) to (23,
    /// 16), so the edge never crosses itself.
    /// </summary>
    public static readonly Picture Trophy = Icon(
    [
        .. Circle(13).Edge(7).At(28, 21).Paired().Inked(Orange, line: 4, lip: 2),
        .. Polygon(new(-4, 0), new(4, 0), new(4, -20), new(12, -30), new(-12, -30), new(-4, -20)).Grown(2).Inked(Orange),
        .. Polygon([new(23, 38), new(-23, 38), .. Arc(23, 180, 360, new(0, 16))]).Grown(4).Inked(Palette.Gold, lip: 6),
        .. Box(50, 13, 4).At(0, -38).Inked(Paint.Wood, lip: 4),
        Polygon(Shape.Star(12)).Grown(1.5f).At(1, 19).Filled(Colour.White),
        Shine(4.5f, new(-20, 35), new(-20, 20)),
    ]);

    /// <summary>
    /// Placed is called by its class name because a collection expression has no type to call an
    /// extension method on. It tilts the finished layers together.
    /// </summary>
    public static readonly Picture Hat = Icon(Sticker.Placed(
    [
        .. Oval(83, 32).At(0, -22).Inked(Purple),
        .. Polygon(new(-23, 32), new(23, 32), new(19, -16), new(-19, -16)).Grown(5).Inked(Purple, line: 4),
        Box(49, 14, 2).At(0, -10).Filled(Palette.Gold, Orange),
        Shine(5, new(-18, 28), new(-17, 10)),
    ], 1, 0, tilt: -9));

    public static readonly Picture Sparkle = Icon(
    [
        .. Motifs.Twinkle(33).Grown(3.5f).At(-8, -7).Inked(Palette.Gold),
        .. Motifs.Twinkle(13).Grown(2).At(29, 29).Inked(Colour.White, line: 4, lip: 2),
        .. Circle(4.5f).At(32, -32).Inked(Colour.White, line: 4, lip: 2),
        Shine(4.5f, new(-11, 3), new(-17, -3)),
    ]);

    /// <summary>
    /// The pole comes after the cloth to cover its left edge, and the knob after the pole to cover
    /// its top end.
    /// </summary>
    public static readonly Picture Flag = Icon(
    [
        .. Polygon(new(-26, 32), new(-6, 32), new(15, 21), new(40, 14), new(17, 0), new(-6, -7), new(-26, -15)).Grown(4).Inked(Palette.Red),
        Shine(4.5f, new(-15, 27), new(-6, 27), new(2, 23)),
        .. Stroke(9, new(-30, 34), new(-30, -40)).Inked(Paint.Wood.Lighter(0.2f)),
        .. Circle(7).At(-30, 38).Inked(Palette.Gold, lip: 3),
    ]);

    /// <summary>
    /// The last blob fills the middle that the ring of seven leaves open.
    /// </summary>
    public static readonly Picture Wool = Icon(
    [
        .. Blobs((-29, -1, 16), (-17, 18, 16), (7, 21, 17), (28, 6, 17), (22, -16, 16), (0, -21, 16), (-20, -17, 15), (0, 0, 24))
            .Inked(Colour.White, lip: 8),
        Union(new Vector2[] { new(-17, 5), new(9, 15), new(9, -7) }.Select(curl => Stroke(4, Arc(8, -170, -20, curl)))).Filled(WoolShade),
    ]);
}
