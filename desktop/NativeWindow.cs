using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

internal sealed class NoGraphicsException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A window with a graphics device that is ready to draw.</summary>
internal class NativeWindow : Xna.Game
{
    public NativeWindow(int width, int height, bool inStepWithDisplay)
    {
        if (!Sdl.HasDisplay)
        {
            throw new NoGraphicsException("there is no display to open a window on.");
        }

        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = inStepWithDisplay,
        };

        try
        {
            graphics.ApplyChanges();
        }
        catch (Exception error)
        {
            throw new NoGraphicsException("no usable OpenGL graphics were found.", error);
        }
    }
}
