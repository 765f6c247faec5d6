/*
 * Holds the fixed colours that VillagerHats and Villagers import by a static using and pass to the
 * mesh builders. They fall into three groups: clothes, skin and hair. The groups are only a habit,
 * since Linen also serves as the Mayor's hair and as gloves, so a change of shade can show in
 * unexpected places.
 */
namespace Brannet.Content;

/// <summary>The colours of the villagers. None is green or sandy, so that they stand out from the ground.</summary>
internal static class VillagerPaint
{
    public static readonly Colour Scarlet = Colour.Hex(0xF52F36);
    public static readonly Colour Orange = Colour.Hex(0xFF7417);
    public static readonly Colour Amber = Colour.Hex(0xFFB01F);
    public static readonly Colour Rose = Colour.Hex(0xFF3D9A);
    public static readonly Colour Purple = Colour.Hex(0x9333EA);
    public static readonly Colour Cobalt = Colour.Hex(0x2B66FF);
    public static readonly Colour Azure = Colour.Hex(0x14A0FF);
    public static readonly Colour Navy = Colour.Hex(0x232F8F);
    public static readonly Colour Linen = Colour.Hex(0xF4F2F2);
    public static readonly Colour Leather = Colour.Hex(0x6E3B22);

    /// <summary>
    /// Skin tones. VillagerHead mixes them with its blush for cheeks and nose.
    /// </summary>
    public static readonly Colour Fair = Colour.Hex(0xFFD2B3);
    public static readonly Colour Ruddy = Colour.Hex(0xFFBA94);
    public static readonly Colour Tan = Colour.Hex(0xE8A56E);
    public static readonly Colour Brown = Colour.Hex(0xC47F4E);
    public static readonly Colour DeepBrown = Colour.Hex(0xA8663C);

    /// <summary>
    /// Hair tones, repeated in moustache, fringe, bun or pigtails to match the skull.
    /// </summary>
    public static readonly Colour Ginger = Colour.Hex(0xD9531A);
    public static readonly Colour Auburn = Colour.Hex(0x9E3420);
    public static readonly Colour Raven = Colour.Hex(0x38263A);
    public static readonly Colour Lilac = Colour.Hex(0xD5C2F7);
}
