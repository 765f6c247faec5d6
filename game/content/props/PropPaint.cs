/*
 * Holds fixed colours that the prop builders read, mostly by bare name through a static import.
 * One value feeds several meshes: Plank, for example, colours the jetty's deck, the bench's seat
 * and the stall's trays, so changing it alters them together.
 */
namespace Brannet.Content;

/// <summary>The colours that buildings, furniture and plants share, beyond those of <see cref="Paint"/>.</summary>
internal static class PropPaint
{
    public static readonly Colour Timber = Colour.Hex(0x7D4B32);
    public static readonly Colour Plank = Colour.Hex(0xD39A5C);
    public static readonly Colour Whitewash = Colour.Hex(0xFAF6EE);
    public static readonly Colour Slate = Colour.Hex(0x9C9BA6);
    public static readonly Colour Iron = Colour.Hex(0x454A66);
    public static readonly Colour Teal = Colour.Hex(0x21A699);
    public static readonly Colour Cherry = Colour.Hex(0xEE3B3B);
    public static readonly Colour Orange = Colour.Hex(0xFF8E1F);
    public static readonly Colour Lemon = Colour.Hex(0xFFDD38);
    public static readonly Colour Lime = Colour.Hex(0xB9E673);
    public static readonly Colour Plum = Colour.Hex(0x9558C9);
    public static readonly Colour Lamplight = Colour.Hex(0xFFE58A);
}
