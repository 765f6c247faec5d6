/*
 * Paints the flat layer of a frame through one Quads batch, in pixels with y pointing up. Draw
 * opens the batch, adds world labels, canvases and overlays in that order, and flushes it; later
 * items cover earlier ones. DrawFamily walks a canvas's tree, and the private Draw picks a way to
 * paint each graphic. Placement and Colour on the batch are shared state, so they are set before
 * anything is added.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Draws everything flat: labels in the world, then the canvases, then the overlays.</summary>
internal sealed class CanvasRenderer : IDisposable
{
    /// <summary>
    /// One white pixel, which takes on whatever colour it is drawn with and so serves for plain
    /// rectangles.
    /// </summary>
    private static readonly Bitmap Blank = new(1, 1) { Pixels = { [0] = uint.MaxValue } };

    private readonly Quads quads;
    private readonly Textures textures;
    private readonly Lettering lettering;
    private (int Load, Vector2 Size) drawnFor;
    private Vector2 screen;

    public CanvasRenderer(GraphicsDevice device)
    {
        (quads, textures) = (new(device), new(device));
        lettering = new(device, quads);
        TextWidth = lettering.TextWidth;
    }

    /// <summary>How wide a line is drawn, in pixels, at a line height in pixels.</summary>
    public Func<string, float, float> TextWidth { get; }

    public void Draw(Runtime runtime)
    {
        screen = runtime.Screen.Size;
        // A new scene or another screen size changes which textures and lettering are needed, so
        // the caches are tended only then.
        if (drawnFor != (runtime.Scene.Loads, screen))
        {
            drawnFor = (runtime.Scene.Loads, screen);
            textures.Sweep();
            lettering.Reset();
        }

        quads.Begin(runtime.Screen);
        if (runtime.Interlude is null && runtime.Scene.First<Camera>() is { } camera)
        {
            DrawWorldLabels(runtime.Scene, Canvas.ScaleOn(runtime.Screen));
        }

        foreach (var canvas in runtime.Scene.All<Canvas>().OrderBy(canvas => canvas.Order))
        {
            // During an interlude, only canvases inside it are drawn.
            if (runtime.Interlude is not { } interlude || canvas.Object.IsWithin(interlude))
            {
                DrawFamily(canvas.Object, canvas.Object.Scale.X);
            }
        }

        // The greatest depth is drawn first and so ends up underneath.
        foreach (var overlay in runtime.Screen.Overlays.OrderByDescending(overlay => overlay.Depth))
        {
            // Overlays measure y down from the top: a corner at y = 10 on a screen 720 high
            // becomes 710.
            var corner = new Vector2(overlay.Corner.X, screen.Y - overlay.Corner.Y);
            Cover(Blank, corner, overlay.Size, overlay.Colour);
        }

        quads.Flush();
    }

    public void Dispose()
    {
        lettering.Dispose();
        textures.Dispose();
        quads.Dispose();
    }

    private void DrawWorldLabels(Scene scene, float density)
    {
        foreach (var label in scene.All<WorldLabel>())
        {
            if (label.Placed is { } area)
            {
                quads.Placement = Matrix4x4.CreateTranslation(new(Vector2.Round(area.Centre), 0));
                lettering.Draw(label, density);
            }
        }
    }

    /// <param name="density">Pixels to a canvas unit, leaving aside poses, so that a bounce does not repaint anything.</param>
    private void DrawFamily(SceneObject member, float density)
    {
        // Returning here leaves out the whole branch, children included.
        if (!member.Active || member.Find<GivesWay>() is { Placed: null })
        {
            return;
        }

        // An anchored member sets the density afresh for itself and its descendants; others pass
        // on what they were given, whatever their own scale. A parent's graphics come before its
        // children's, and so lie beneath them.
        density = member.Find<Anchor>() is null ? density : member.Scale.X;
        for (var i = 0; i < member.Components.Count; i++)
        {
            if (member.Components[i] is Graphic { Colour.A: > 0 } graphic)
            {
                Draw(graphic, density);
            }
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            DrawFamily(member.Children[i], density);
        }
    }

    private void Draw(Graphic graphic, float density)
    {
        // Graphics are laid out in pixels, and this takes them back to canvas units before the
        // object's matrix. At density 2, an image 100 units wide is made 200 pixels wide, halved
        // here, then doubled by the matrix, so texels and pixels match. Rounding the translation
        // keeps them aligned.
        var placement = Matrix4x4.CreateScale(1 / density) * graphic.Object.DrawMatrix;
        placement.Translation = Vector3.Round(placement.Translation);
        (quads.Placement, quads.Colour) = (placement, graphic.Colour);
        switch (graphic)
        {
            case Label label:
                lettering.Draw(label, density);
                break;
            // Must stand before the general image case, which would match these too. The texture
            // keeps the picture's own size, and only the drawn area follows the graphic's.
            case Image { Sprite: { StretchesMiddle: true } picture }:
                DrawStretched(TextureOf(picture, picture.Size * density), Half(graphic.Size * density));
                break;
            case Image { Sprite: { } picture } image:
                DrawSwept(TextureOf(picture, image.Size * density), image.FillAmount);
                break;
            case RawImage { Texture: { } bitmap }:
                var size = new Vector2(bitmap.Width, bitmap.Height);
                // The smaller ratio fits the whole bitmap on the screen: 1920 by 1080 on 1280 by
                // 960 becomes 1280 by 720, with its top left at (0, 840) and 120 pixels free above
                // and below.
                size *= Math.Min(screen.X / size.X, screen.Y / size.Y);
                Cover(bitmap, (screen + (size * new Vector2(-1, 1))) / 2, size, graphic.Colour);
                break;
            case Wash:
                Cover(Blank, screen with { X = 0 }, screen, graphic.Colour);
                break;
        }
    }

    /// <summary>Whole pixels to each side of the middle, so that texels land exactly on pixels.</summary>
    private static Vector2 Half(Vector2 size) => Vector2.Max(Vector2.Round(size / 2), Vector2.One);

    /// <summary>
    /// Sizes come out even and at least 2: a width of 33.4 has a half of 17 and gives 34.
    /// </summary>
    private Texture2D TextureOf(Picture picture, Vector2 size) => textures.Of(picture, (int)Half(size).X * 2, (int)Half(size).Y * 2);

    private void Cover(Bitmap bitmap, Vector2 topLeft, Vector2 size, Colour colour)
    {
        (quads.Placement, quads.Colour) = (Matrix4x4.Identity, colour);
        quads.Add(textures.Of(bitmap), topLeft, topLeft + (size * new Vector2(1, -1)), Vector2.Zero, Vector2.One);
    }

    /// <summary>Nine pieces: the picture's quarters in the corners, and its middle drawn out between them.</summary>
    private void DrawStretched(Texture2D texture, Vector2 half)
    {
        // For a half size of (100, 20) and a 32 by 32 texture this is (84, 4), leaving corners of
        // 16. Where the target is smaller than the texture it is zero: the middle pieces vanish
        // and the corners are squeezed.
        var inner = Vector2.Max(half - (new Vector2(texture.Width, texture.Height) / 2), Vector2.Zero);
        ReadOnlySpan<Vector2> cuts = [-half, -inner, inner, half];
        // The repeated 0.5 makes the middle pieces stretch the texture's centre lines.
        ReadOnlySpan<float> uv = [0, 0.5f, 0.5f, 1];
        for (var piece = 0; piece < 9; piece++)
        {
            // Row first, then column: piece 5 is row 1, column 2.
            var (y, x) = Math.DivRem(piece, 3);
            quads.Add(
                texture, new(cuts[x].X, -cuts[y].Y), new(cuts[x + 1].X, -cuts[y + 1].Y), new(uv[x], uv[y]), new(uv[x + 1], uv[y + 1]));
        }
    }

    /// <summary>A fan of up to eight triangles, clockwise from the top.</summary>
    private void DrawSwept(Texture2D texture, float amount)
    {
        var half = new Vector2(texture.Width, texture.Height) / 2;
        if (amount >= 1)
        {
            quads.Add(texture, half * new Vector2(-1, 1), half * new Vector2(1, -1), Vector2.Zero, Vector2.One);
            return;
        }

        // Steps of an eighth put a vertex on every corner of the square, so straight edges follow
        // its border. An amount of 0.3 gives three triangles, the last from 0.25 to 0.3; zero
        // draws nothing.
        for (var from = 0f; from < amount; from += 0.125f)
        {
            quads.AddTriangle(texture, (Vector2.Zero, new(0.5f)), OnBorder(from), OnBorder(Math.Min(from + 0.125f, amount)));
        }

        (Vector2, Vector2) OnBorder(float turn)
        {
            var way = Vectors.Polar(90 - (turn * 360));
            // Dividing by the larger part pushes the point from the circle out to the square: a
            // turn of 0.125 points to 45 degrees and becomes (1, 1), the top right corner, with
            // texture coordinates (1, 0).
            way /= Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
            return (way * half, new Vector2(1 + way.X, 1 - way.Y) / 2);
        }
    }
}
