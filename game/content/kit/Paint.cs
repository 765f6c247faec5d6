/*
 * Holds one shared set of colours, each built once from a hex literal. Pictures draw on it as well
 * as models: the trophy's foot and the flag's pole take Wood, and the badge's ground takes Grass,
 * so a new tint here changes those too.
 */
namespace Brannet.Content;

/// <summary>The colours of the village.</summary>
internal static class Paint
{
    public static readonly Colour Grass = Colour.Hex(0x7CC24E);
    public static readonly Colour DarkGrass = Colour.Hex(0x6BB344);
    public static readonly Colour Path = Colour.Hex(0xE9D8A6);
    public static readonly Colour Water = Colour.Hex(0x5BC0EB);
    public static readonly Colour Wall = Colour.Hex(0xFFF3DC);
    public static readonly Colour RedRoof = Colour.Hex(0xE4572E);
    public static readonly Colour BlueRoof = Colour.Hex(0x3F88C5);
    public static readonly Colour YellowRoof = Colour.Hex(0xF3A712);
    public static readonly Colour Wood = Colour.Hex(0x9C6644);
    public static readonly Colour Stone = Colour.Hex(0xC9C4BC);
    public static readonly Colour Straw = Colour.Hex(0xF6D05E);
    public static readonly Colour Leaf = Colour.Hex(0x3F9E4D);
    public static readonly Colour Pink = Colour.Hex(0xFF9DB5);
}
