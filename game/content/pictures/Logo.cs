/*
 * Draws the wide title and the square badge, both built once when the class initialises. The title
 * stacks the cloud, the sheep's face, its hooves and then the word, so the letters lie in front.
 * Cloud and Word both draw in passes over all their figures, outlines before fills, so that no
 * outline cuts across a neighbour. The colours and tables must stay above the pictures, whose
 * initialisers read them.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>The game's name and its face.</summary>
internal static class Logo
{
    private const float WordY = -25.5f, WordScale = 0.94f, Depth = 6;

    private static readonly Colour Lemon = Colour.Hex(0xFFE45C);
    private static readonly Colour Rust = Colour.Hex(0xD2541E);

    /// <summary>
    /// One entry per letter of the word. Zip stops at the shorter side, so a longer word would lose
    /// its last letters without an error.
    /// </summary>
    private static readonly (float Lift, float Tilt, float Scale)[] Bounce =
        [(4, 7, 1.1f), (-2, -2, 1), (1, 4, 1), (-6, -3, 0.96f), (0, 4, 1), (-3, -3, 1), (4, -7, 1.1f)];

    /// <summary>The cloud's lumps, clockwise from the left.</summary>
    private static readonly (float X, float Y, float Radius)[] Lumps =
    [
        (-230, -30, 25), (-214, 6, 29), (-170, 21, 32), (-120, 21, 29), (-73, 16, 27), (-28, 9, 29), (28, 8, 29), (73, 15, 27),
        (121, 22, 31), (171, 18, 29), (213, 6, 30), (230, -31, 25), (204, -59, 26), (157, -60, 30), (106, -63, 26), (55, -59, 31),
        (1, -63, 27), (-52, -59, 31), (-104, -63, 26), (-155, -60, 30), (-204, -60, 27),
    ];

    public static readonly Picture Title = new Drawing(520, 190,
    [
        .. Cloud(),
        .. SheepFace.Coats.Placed(0, 48, 1.04f, tilt: -5),
        .. SheepFace.Hoof.Placed(-45, 29, 0.9f, tilt: 14),
        .. SheepFace.Hoof.Placed(45, 25, 0.9f, tilt: -14),
        .. Word("BRANNET"),
    ]);

    public static readonly Picture Badge = new Drawing(100, 100,
    [
        .. Box(93, 93, 21).Inked(Paint.Grass, line: 3, lip: 6),
        .. SheepFace.Coats.Placed(0, 1, 0.93f),
    ]);

    // Lump by lump rather than as one union, so that no pixel has to ask after more than one of them.
    private static Coat[] Cloud()
    {
        var lumps = Lumps.Select(lump => Blobs(lump)).ToList();
        // Intersecting a lump with its copy 7 higher leaves a shaded crescent along its lower
        // edge. The wide box then whitens the middle, where lumps would otherwise show shade or
        // gaps.
        return
        [
            .. lumps.Select(lump => lump.Outline(4)),
            .. lumps.Select(lump => lump.Filled(WoolShade)),
            .. lumps.Select(lump => (lump & lump.At(-1, 7)).Filled(Colour.White)),
            Box(450, 76, 25).At(0, -22).Filled(Colour.White),
            Curl(-172, 33), Curl(-119, 28), Curl(122, 30), Curl(173, 29),
        ];
    }

    private static Coat Curl(float x, float y) => Stroke(3, Arc(10, 40, 170, new(x, y))).Filled(WoolShade);

    private static Coat[] Word(string word)
    {
        // Spacing uses WordScale alone, so a hop's own scale enlarges a letter without moving its
        // neighbours. The letter is scaled and turned before At, while still about the origin, so
        // it tilts in place. The list spares laying out the word again for each pass.
        var letters = Lettering.Set(word, gap: 10.5f).Zip(Bounce, (letter, hop) =>
            letter.Glyph.Scaled(hop.Scale * WordScale).Turned(hop.Tilt).At(letter.X * WordScale, WordY + hop.Lift)).ToList();
        return
        [
            .. letters.Select(letter => letter.At(0, -Depth).Outline()),
            .. letters.Select(letter => letter.Outline()),
            .. letters.SelectMany(Gilded),
        ];
    }

    /// <summary>
    /// The rust side drops 5 units while its outline drops 6, which leaves more ink below.
    /// Subtracting a copy moved right and down leaves a thin highlight along the upper edges.
    /// </summary>
    private static Coat[] Gilded(Figure letter) =>
    [
        letter.At(0, -Depth + 1).Filled(Rust),
        letter.Filled(Lemon, Orange),
        (letter - letter.At(1, -3.2f)).Filled(Colour.White.WithAlpha(0.85f), Lemon.WithAlpha(0.4f)),
    ];
}
