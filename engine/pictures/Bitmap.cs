using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Brannet.Engine;

/// <summary>Rows of pixels from the top, packed as by <see cref="Colour.Pack"/>, with alpha premultiplied.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>Whoever changes the pixels counts this up, so that a copy on the graphics card can tell it is stale.</summary>
    public int Version { get; set; }

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    public void WritePng(Stream file) =>
        new ImageWriter().WritePng(Bytes.ToArray(), Width, Height, ColorComponents.RedGreenBlueAlpha, file);

    /// <param name="quality">From 1 to 100.</param>
    public void WriteJpeg(Stream file, int quality) =>
        new ImageWriter().WriteJpg(Bytes.ToArray(), Width, Height, ColorComponents.RedGreenBlueAlpha, file, quality);

    /// <summary>Lays a colour over one pixel, as far as <paramref name="coverage"/> says.</summary>
    internal void Blend(int index, Colour colour, float coverage)
    {
        var (under, alpha) = (Pixels[index], colour.A * coverage);
        var below = new Vector4(under & 255, under >> 8 & 255, under >> 16 & 255, under >> 24) / 255;
        Pixels[index] = Colour.Pack((colour.WithAlpha(1).Vector * alpha) + (below * (1 - alpha)));
    }
}
