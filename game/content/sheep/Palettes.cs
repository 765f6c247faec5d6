namespace Brannet.Content;

/// <summary>What a sheep can wear. The settings keep indices into these, so colours may be added but never reordered.</summary>
internal static class Palettes
{
    public static readonly Colour[] Team =
        Of(0xF03A47, 0x2F7BFF, 0xFFD21F, 0xA348F0, 0xFF8A1F, 0x1FD8E8, 0xFF5FB8, 0x0E8F63, 0xC4F23A, 0x3A3A9E, 0x9C5A2E, 0xF4F4FF);

    public static readonly Colour[] Wool =
        Of(0xFFFFFF, 0xFFE7B0, 0xFFB3D1, 0x9FD8FF, 0xCDB0FF, 0xA5F2D0, 0xFFE14D, 0xFFA057, 0xFF6B6B, 0x5C8DFF, 0xA9784F, 0x55566E);

    public static readonly Colour[] Head = Of(0x4A4A5E, 0xD8C3AE, 0x8A5A3C, 0xE09AA8, 0x4667A8, 0x7B52A8, 0xD07A32, 0x2F8F83);

    public static UnlockManager NewUnlockManager() => new() { TeamColours = Team, WoolColours = Wool, HeadAndFeetColours = Head };

    private static Colour[] Of(params int[] colours) => [.. colours.Select(Colour.Hex)];
}
