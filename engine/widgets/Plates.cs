using System.Runtime.CompilerServices;

namespace Brannet.Engine;

/// <summary>The rounded backgrounds of panels and buttons. They stretch to any size.</summary>
public static class Plates
{
    /// <summary>The height of the darker lower edge, which is also how far a button sinks.</summary>
    public const float Depth = 8;

    private const float Line = 3, Rounding = 20;

    private static readonly Dictionary<(string, Colour), Picture> Made = [];
    private static readonly Figure Outer = Figure.Box(54, 54, Rounding), Inner = Outer.Grown(-Line);

    public static readonly Picture Halo = Stretchy(64, Figure.Box(62, 62, Rounding + 7).Filled(Colour.White));

    public static readonly Picture Panel = Stretchy(
        96,
        Figure.Box(94, 94, 32).Filled(Palette.Ink),
        Figure.Box(86, 86, 28).Filled(Palette.Inset.Darker(0.14f)),
        Figure.Box(86, 86 - Depth, 28).At(0, Depth / 2).Filled(Palette.Panel));

    /// <summary>Flat and without a line, for a well in a panel or a pill behind text.</summary>
    public static Picture Flat(Colour colour) => Kept(colour, () => Stretchy(44, Figure.Box(42, 42, Rounding - 2).Filled(colour)));

    /// <summary>Outlined, for a reading or a note that stands by itself.</summary>
    public static Picture Sign(Colour colour) =>
        Kept(colour, () => Stretchy(56, Outer.Filled(Palette.Ink), Inner.Filled(Shade(colour)), (Inner & Inner.At(0, 4)).Filled(colour)));

    /// <summary>The top of a button. Its lower half has no line, since it lies on the <see cref="Edge"/>.</summary>
    public static Picture Face(Colour colour) => Kept(colour, () => Stretchy(
        56,
        (Outer & Figure.Box(56, 32).At(0, 12)).Filled(Palette.Ink),
        (Inner & Figure.Box(56, 28).At(0, 14)).Filled(colour.Lighter(0.55f)),
        (Inner & Inner.At(0, -4)).Filled(colour)));

    public static Picture Edge(Colour colour) => Kept(colour, () => Stretchy(56, Outer.Filled(Palette.Ink), Inner.Filled(Shade(colour))));

    /// <summary>Gold turns orange in the shade; merely darkened, it would look muddy.</summary>
    private static Colour Shade(Colour colour) =>
        colour.R > colour.B + 0.4f ? colour * new Colour(0.9f, 0.72f, 0.5f) : colour.Darker(0.24f);

    private static Drawing Stretchy(float side, params Coat[] coats) => new(side, side, coats) { StretchesMiddle = true };

    /// <summary>Plates of one kind and colour are one picture, so that it is painted once.</summary>
    private static Picture Kept(Colour colour, Func<Picture> make, [CallerMemberName] string kind = "")
    {
        lock (Made)
        {
            return Made.GetValueOrDefault((kind, colour)) ?? (Made[(kind, colour)] = make());
        }
    }
}
