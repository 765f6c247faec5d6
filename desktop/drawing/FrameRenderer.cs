/*
 * Turns a runtime into a finished picture, in the window or in a given target. Draw hands the
 * screen its text measure and poses the scene, paints the world, lays the flat canvases over it,
 * and last answers captures from the finished pixels. The world takes the detour through Smoothly
 * only when the quality level asks for it and there is a camera and a mesh to draw.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Draws a runtime's frame: the world, smoothed if the quality level asks for it, then everything flat.</summary>
internal sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private const int Samples = 4;

    private readonly WorldRenderer world = new(device);
    private readonly CanvasRenderer canvases = new(device);
    private readonly SpriteBatch copier = new(device);
    private RenderTarget2D? smooth;

    /// <param name="target">Null for the window.</param>
    public void Draw(Runtime runtime, RenderTarget2D? target)
    {
        runtime.Screen.TextWidth = canvases.TextWidth;
        runtime.Pose();
        var quality = Screen.QualityLevels[runtime.Screen.Quality];
        var camera = runtime.Scene.First<Camera>();
        // During an interlude the world gets no camera, so it is merely cleared to black before
        // the canvases are drawn.
        DrawWorld(runtime, runtime.Interlude is null ? camera : null, quality, target);
        canvases.Draw(runtime);
        runtime.Screen.DeliverCaptures(() => ReadBack(runtime.Screen, target));
    }

    /// <summary>Draws into the target by way of a multisampled one, since a multisampled window cannot be had everywhere.</summary>
    public void Smoothly(Screen screen, RenderTarget2D? target, Action draw)
    {
        device.SetRenderTarget(Targets.Fit(ref smooth, device, screen, Samples));
        draw();
        // Leaving the multisampled target resolves its samples into a plain texture, so this must
        // come before the copy reads it.
        device.SetRenderTarget(target);
        // Both surfaces have the screen's size, so point sampling copies pixel for pixel, and
        // opaque blending replaces whatever the target held.
        copier.Begin(blendState: BlendState.Opaque, samplerState: SamplerState.PointClamp);
        copier.Draw(smooth, Xna.Vector2.Zero, Xna.Color.White);
        copier.End();
    }

    public void Dispose()
    {
        smooth?.Dispose();
        copier.Dispose();
        canvases.Dispose();
        world.Dispose();
    }

    private void DrawWorld(Runtime runtime, Camera? camera, QualityLevel quality, RenderTarget2D? target)
    {
        if (quality.AntiAliasing && camera is not null && !runtime.Scene.All<MeshRenderer>().IsEmpty)
        {
            Smoothly(runtime.Screen, target, () => world.Draw(runtime.Scene, camera, quality.Shadows));
            return;
        }

        device.SetRenderTarget(target);
        if (camera is null)
        {
            device.Clear(Xna.Color.Black);
        }
        else
        {
            world.Draw(runtime.Scene, camera, quality.Shadows);
        }
    }

    private Bitmap ReadBack(Screen screen, RenderTarget2D? target)
    {
        var frame = new Bitmap(screen.Width, screen.Height);
        if (target is null)
        {
            device.GetBackBufferData(frame.Pixels);
        }
        else
        {
            // A texture cannot be read while it is bound for drawing. The target is not bound
            // again afterwards.
            device.SetRenderTarget(null);
            target.GetData(frame.Pixels);
        }

        foreach (ref var pixel in frame.Pixels.AsSpan())
        {
            // Alpha is the top byte, so 0x80336699 becomes 0xFF336699 and the capture is opaque.
            pixel |= 0xFF000000;
        }

        return frame;
    }
}
