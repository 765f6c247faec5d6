/*
 * Composes the face from coats listed from back to front: ears, head, eyes, snout and forelock,
 * each covering part of what came before. The order matters, since the head hides the roots of the
 * ears and the snout fills an area that the head leaves in ink.
 */
using static Brannet.Content.Sticker;
using static Brannet.Engine.Figure;

namespace Brannet.Content;

/// <summary>The sheep from the front, drawn flat: 100 units from ear to ear and 86 tall.</summary>
internal static class SheepFace
{
    private const float FineLine = 3;

    private static readonly Colour Charcoal = Colour.Hex(0x4F5069);
    private static readonly Colour Muzzle = Colour.Hex(0x74758F);
    private static readonly Colour Pupil = Colour.Hex(0x15162B);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the three
    /// colours, or the face would be built from their default values.
    /// </summary>
    public static readonly Coat[] Coats = [.. Ears(), .. Head(), .. Eye(-1), .. Eye(1), .. Snout(), .. Forelock()];

    /// <summary>A forefoot, as it hangs over an edge.</summary>
    public static readonly Coat[] Hoof =
    [
        .. Box(23, 20, 9.5f).Inked(Charcoal, FineLine, lip: 4),
        Stroke(2.5f, new(0, -3), new(0, -10)).Filled(Palette.Ink),
    ];

    private static Coat[] Ears() =>
    [
        .. Oval(30, 18).Turned(-20).At(32, 9).Paired().Inked(Charcoal, FineLine, lip: 2),
        Oval(18, 9).Turned(-20).At(34, 8.5f).Paired().Filled(Paint.Pink),
    ];

    private static Coat[] Head()
    {
        var (skull, muzzle) = (Oval(54, 58).At(0, 1), Oval(49, 34).At(0, -22));
        // One outline round the joined shapes leaves no ink line between skull and muzzle. Only
        // the skull is filled here; the snout later covers the same muzzle oval.
        return [(skull + muzzle).Outline(FineLine), skull.Filled(Charcoal.Lighter(0.06f), Charcoal.Darker(0.1f))];
    }

    /// <summary>
    /// The side is −1 or 1 and mirrors the white and the pupil. The glint is moved 2 to the left in
    /// both eyes, to x = −12 and x = 8, so a mirrored copy would not do.
    /// </summary>
    private static Coat[] Eye(int side) =>
    [
        Oval(20.5f, 24.5f).At(side * 11.8f, 5).Filled(Colour.White),
        Oval(12, 14.5f).At(side * 10, 4.5f).Filled(Pupil),
        Circle(2.5f).At((side * 10) - 2, 8).Filled(Colour.White),
    ];

    /// <summary>
    /// Both ovals reach up to y = −5, but the lower ends are at −39 and −35, which leaves a dark
    /// lip of 4 units.
    /// </summary>
    private static Coat[] Snout() =>
    [
        Oval(49, 34).At(0, -22).Filled(Muzzle.Darker(0.2f)),
        Oval(47, 30).At(0, -20).Filled(Muzzle.Lighter(0.08f), Muzzle),
        Stroke(2.6f, Arc(14, -142, -38, new(0, -16))).Filled(Pupil),
        Polygon(new(-4, -13), new(4, -13), new(0, -16.5f)).Grown(4).Filled(Paint.Pink.Lighter(0.1f), Paint.Pink.Darker(0.06f)),
        Shine(2, new(-4, -12), new(-1.5f, -11.8f)),
    ];

    private static Coat[] Forelock() =>
        Blobs((-18, 26, 8), (-9, 31, 8.5f), (3, 31, 9.5f), (13, 30, 8), (19, 25, 7), (7, 25, 7), (-6, 25, 7))
            .Inked(Colour.White, FineLine, lip: 3.5f);
}
