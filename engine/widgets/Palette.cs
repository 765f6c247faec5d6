/*
 * Holds the fixed colours that widgets share, so a change here reaches each plate and label that
 * names one.
 */
namespace Brannet.Engine;

/// <summary>The colours of panels, buttons and text.</summary>
public static class Palette
{
    public static readonly Colour Ink = Colour.Hex(0x2B2D42);
    public static readonly Colour FaintInk = Colour.Hex(0x6B6E8A);
    public static readonly Colour Panel = Colour.Hex(0xFFFAF0);
    public static readonly Colour Inset = Colour.Hex(0xF3E7CE);
    /// <summary>
    /// Red 0xFF exceeds blue 0x3D by more than 0.4, so Plates shades it towards orange.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC53D);
    public static readonly Colour Sky = Colour.Hex(0x8FD8F7);
    public static readonly Colour Blue = Colour.Hex(0x3F88C5);
    public static readonly Colour Red = Colour.Hex(0xE4572E);
    public static readonly Colour Gem = Colour.Hex(0x2EE6D6);
}
