/*
 * Builds one picture for each gem prize and keeps them by amount. A prize's hoard is a list of
 * coats laid from back to front, and Label adds the number last, so it covers whatever reaches
 * down to it. The pictures are all made while the class initialises, and an amount outside the
 * table has no entry.
 */
using System.Globalization;
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>Gem prizes, each a grander heap than the last, with the amount written under it.</summary>
internal static class GemHoards
{
    private const float FineLine = 3;

    /// <summary>
    /// The colours must stay above ByAmount: static fields initialise in textual order, and its
    /// initialiser already runs Sack and Chest, which read them.
    /// </summary>
    private static readonly Colour Sacking = Colour.Hex(0xD9A566);
    private static readonly Colour Planks = Colour.Hex(0xB06A3B);

    /// <summary>
    /// The amount is both key and label, so it must be unique and use only digits that Lettering
    /// draws: 0, 1, 2 and 5. The lambda names Picture as its return type because a dictionary of
    /// Drawing would not convert to one of Picture.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, Picture> ByAmount = new (int Amount, Coat[] Hoard)[]
    {
        (5, Gems((0, 16, 0.68f, 0))),
        (10, Gems((-19, 19, 0.56f, 16), (18, 13, 0.6f, -14))),
        (25, Pile()),
        (50, Sack()),
        (100, Chest()),
    }.ToDictionary(prize => prize.Amount, Picture (prize) => new Drawing(100, 100, [.. prize.Hoard, .. Label(prize.Amount)]));

    private static Coat[] Pile() =>
        Gems((0, 29, 0.46f, 0), (-19, 17, 0.42f, 20), (19, 17, 0.42f, -20), (-29, -3, 0.4f, 12), (29, -3, 0.4f, -12), (0, 1, 0.5f, 0));

    private static Coat[] Sack() =>
    [
        .. Gems((-14, 33, 0.3f, 22), (14, 33, 0.3f, -22), (0, 36, 0.32f, 0)),
        .. (Box(74, 52, 24).At(0, -13) + Circle(26).At(0, -5)).Inked(Sacking, FineLine, lip: 7),
        .. Polygon(new(-23, 26), new(-9, 23), new(0, 25), new(9, 23), new(23, 26), new(14, 17), new(-14, 17))
            .Grown(3).Inked(Sacking, FineLine),
        .. Stroke(5, new(-17, 14), new(0, 12), new(17, 14)).Inked(Palette.Red, line: 2.5f, lip: 2),
        Shine(3.5f, Arc(20, 125, 165, new(-10, -12))),
        .. Gems((35, -9, 0.26f, -20)),
    ];

    /// <summary>
    /// The front board spans y from -36 to 4 and comes after the heap, so it hides the lowest parts
    /// of the gems; the two listed later spill over it.
    /// </summary>
    private static Coat[] Chest() =>
    [
        .. Box(72, 44, 14).At(0, 24).Inked(Palette.Gold, FineLine),
        Box(61, 34, 9).At(0, 23).Filled(Planks.Darker(0.5f), Planks.Darker(0.25f)),
        .. Gems((-11, 27, 0.32f, 15), (12, 29, 0.34f, -12), (-27, 15, 0.34f, 25), (27, 15, 0.34f, -25), (0, 15, 0.4f, 0)),
        .. Box(80, 40, 5).At(0, -16).Inked(Planks, FineLine),
        .. (Box(8, 38, 2).At(36, -17).Paired() + Box(84, 8, 3).At(0, 1)).Inked(Palette.Gold, line: 2.5f, lip: 2),
        .. Box(13, 13, 4).At(0, -2).Inked(Palette.Gold, line: 2.5f, lip: 2),
        Circle(2.4f).At(0, -1.5f).Filled(Palette.Ink),
        .. Gems((-38, 1, 0.22f, 35), (38, -3, 0.22f, -30)),
        Motifs.Twinkle(8).Grown(0.5f).At(39, 40).Filled(Colour.White),
    ];

    /// <summary>
    /// Placed shrinks the outline along with the gem, so the line is divided by the scale first: at
    /// 0.5 it is drawn 4.8 wide and ends up 2.4, like the rest.
    /// </summary>
    private static Coat[] Gems(params (float X, float Y, float Scale, float Tilt)[] gems) =>
        [.. gems.SelectMany(gem => Motifs.Gem(line: 2.4f / gem.Scale).Placed(gem.X, gem.Y, gem.Scale, gem.Tilt))];

    private static Coat[] Label(int amount)
    {
        // Union gives the digits one common outline. Glyphs 74 tall shrink by 0.42 to about 31
        // units.
        var digits = Lettering.Set(amount.ToString(CultureInfo.InvariantCulture), gap: 7).Select(digit => digit.Glyph.At(digit.X, 0));
        return Union(digits).Inked(Colour.White, line: 10, lip: 5).Placed(0, -29, 0.42f);
    }
}
