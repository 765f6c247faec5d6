/*
 * Lays labels out once and replays the result through the shared quads. FontStashSharp is asked to
 * draw a line, but its callback only records each glyph's texture and corners in a list. Draw then
 * stamps that list as often as it needs: in a circle for the outline, once for the text itself and
 * once more for the caret. Reset must run when glyph textures are to be dropped, because the
 * recorded layouts point into them.
 */
using System.Runtime.CompilerServices;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Draws labels. Each is laid out once for its text and size, with its glyphs on whole pixels.</summary>
internal sealed class Lettering(GraphicsDevice device, Quads quads) : IFontStashRenderer2, IDisposable
{
    /// <summary>As shares of the line height.</summary>
    private const float OutlineWidth = 0.075f, OutlineDrop = 0.05f, LineSpacing = 1.08f;

    private readonly Typeface typeface = new();
    /// <summary>
    /// Labels are held weakly as keys, so a layout does not keep its label alive and goes when the
    /// label is collected.
    /// </summary>
    private readonly ConditionalWeakTable<Label, Layout> layouts = [];
    /// <summary>
    /// The list that DrawQuad is adding to at the moment; Record aims it before each call to
    /// DrawText.
    /// </summary>
    private List<Glyph> recording = [];

    GraphicsDevice IFontStashRenderer2.GraphicsDevice => device;

    /// <summary>Draws about the origin of the quads' placement, which counts in pixels.</summary>
    /// <param name="density">Pixels to a canvas unit.</param>
    public void Draw(Label label, float density)
    {
        if (!layouts.TryGetValue(label, out var layout) || layout.Text != label.Text || layout.Density != density)
        {
            layouts.AddOrUpdate(label, layout = LayOut(label, density));
        }

        if (label.Outline is { } outline)
        {
            // Copies in a circle give an edge that is round at every size.
            var width = Math.Max(layout.Height * OutlineWidth, 1.2f);
            // The count grows with the width, so gaps stay closed on big type. At a height of 40
            // the width is 3 pixels, which gives 15 copies, one every 24 degrees.
            var copies = Math.Clamp((int)(width * 5), 8, 64);
            quads.Colour = outline;
            for (var i = 0; i < copies; i++)
            {
                var way = Vectors.Polar(i * 360f / copies);
                // Copies on the lower half are pushed further down, by 2 pixels at a height of 40,
                // which makes the outline heavier underneath.
                Stamp(layout.Glyphs, (way * width) - new Vector2(0, way.Y < 0 ? layout.Height * OutlineDrop : 0));
            }
        }

        quads.Colour = label.Colour;
        Stamp(layout.Glyphs, Vector2.Zero);
        if (label.ShowsCaret)
        {
            Stamp(layout.Caret, Vector2.Zero);
        }
    }

    public float TextWidth(string line, float height) => typeface.Width(line, height);

    /// <summary>Forgets the glyphs of sizes that a new scene or window size may never need.</summary>
    public void Reset()
    {
        // The recorded glyphs refer to textures that the typeface is about to dispose, so the
        // layouts have to go with them.
        layouts.Clear();
        typeface.Reset();
    }

    public void Dispose() => typeface.Dispose();

    /// <summary>
    /// Called by FontStashSharp for each glyph during DrawText. The font counts y downwards and the
    /// quads count it upwards, hence the change of sign.
    /// </summary>
    void IFontStashRenderer2.DrawQuad(
        Texture2D texture,
        ref VertexPositionColorTexture topLeft,
        ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft,
        ref VertexPositionColorTexture bottomRight) =>
        recording.Add(new(
            texture,
            new(topLeft.Position.X, -topLeft.Position.Y),
            new(bottomRight.Position.X, -bottomRight.Position.Y),
            topLeft.TextureCoordinate.ToNumerics(),
            bottomRight.TextureCoordinate.ToNumerics()));

    private Layout LayOut(Label label, float density)
    {
        var box = label.Size * density;
        var (font, lines) = typeface.Fit(label.Text, label.FontSize * density, box, label.Wraps);
        var (side, pitch) = ((int)label.Alignment, font.FontSize * LineSpacing);
        var layout = new Layout(label.Text, density, font.FontSize, [], []);
        var end = Vector2.Zero;
        for (var i = 0; i < lines.Length; i++)
        {
            var width = font.MeasureString(lines[i]).X;
            // The start is measured from the middle of the box. With a box 200 wide and a line of
            // 60, a side of -1 starts at -100, 0 at -30 and 1 at 40. Three lines sit at minus one
            // pitch, zero and plus one, each raised by half the type size.
            var start =
                new Vector2(((side * (box.X - width)) - width) / 2, ((i - ((lines.Length - 1) / 2f)) * pitch) - (font.FontSize / 2));
            Record(layout.Glyphs, font, lines[i], start);
            end = start + new Vector2(width, 0);
        }

        Record(layout.Caret, font, "|", end - new Vector2(font.FontSize * 0.08f, font.FontSize * 0.04f));
        return layout;
    }

    private void Record(List<Glyph> glyphs, SpriteFontBase font, string line, Vector2 topLeft)
    {
        recording = glyphs;
        // White is only a filler, as DrawQuad keeps no colour; Stamp draws in whatever colour the
        // quads have then.
        font.DrawText(this, line, Vector2.Round(topLeft), Xna.Color.White);
    }

    private void Stamp(List<Glyph> glyphs, Vector2 offset)
    {
        foreach (var glyph in glyphs)
        {
            quads.Add(glyph.Texture, glyph.From + offset, glyph.To + offset, glyph.FromUv, glyph.ToUv);
        }
    }

    private readonly record struct Glyph(Texture2D Texture, Vector2 From, Vector2 To, Vector2 FromUv, Vector2 ToUv);

    private sealed record Layout(string Text, float Density, float Height, List<Glyph> Glyphs, List<Glyph> Caret);
}
