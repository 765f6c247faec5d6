/*
 * Reuses a render target from frame to frame and replaces it, through the caller's reference, when
 * the screen's size changes.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

internal static class Targets
{
    /// <summary>Keeps a render target the size of the screen.</summary>
    public static RenderTarget2D Fit(ref RenderTarget2D? target, GraphicsDevice device, Screen screen, int samples)
    {
        // The sample count is not compared, so one reference should keep to one count.
        if (target is null || target.Width != screen.Width || target.Height != screen.Height)
        {
            target?.Dispose();
            target = new RenderTarget2D(
                device, screen.Width, screen.Height, mipMap: false,
                SurfaceFormat.Color, DepthFormat.Depth24Stencil8, samples, RenderTargetUsage.PlatformContents);
        }

        return target;
    }
}
