/*
 * Opens a window whose graphics device exists as soon as the constructor returns, without waiting
 * for the game loop. Failure to find a display or create the device surfaces as
 * NoGraphicsException, which DesktopApp turns into its own exit code.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

internal sealed class NoGraphicsException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A window with a graphics device that is ready to draw.</summary>
internal class NativeWindow : Xna.Game
{
    /// <summary>
    /// A static constructor runs before the base constructor of the first window, so the hint is in
    /// place before SDL chooses its video driver.
    /// </summary>
    static NativeWindow()
    {
        SystemLibraries.HushDisplay();

        // Trying Wayland where there is none puts a complaint of its own on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "x11,dummy");
        }
    }

    public NativeWindow(int width, int height, bool inStepWithDisplay)
    {
        if (!Sdl.HasDisplay)
        {
            throw new NoGraphicsException("there is no display to open a window on.");
        }

        // No fixed step means one update to each draw, with no catching up after a slow frame.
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
            // Creates the device now, so that a failure is caught here and not in the midst of
            // Run.
            graphics.ApplyChanges();
        }
        catch (Exception error)
        {
            throw new NoGraphicsException("no usable OpenGL graphics were found.", error);
        }
    }
}
