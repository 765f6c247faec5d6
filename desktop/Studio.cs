using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Desktop;

/// <summary>Draws frames on request rather than in real time, for tools that film or photograph a runtime.</summary>
public sealed class Studio : IDisposable
{
    private readonly NativeWindow window = new(64, 64, inStepWithDisplay: false);
    private readonly FrameRenderer renderer;
    private RenderTarget2D? film;

    public Studio() => renderer = new FrameRenderer(window.GraphicsDevice);

    /// <summary>The runtime's present frame, at the size of its screen.</summary>
    public Bitmap Photograph(Runtime runtime)
    {
        Bitmap? picture = null;
        runtime.Screen.Capture(frame => picture = frame);
        renderer.Draw(runtime, Targets.Fit(ref film, window.GraphicsDevice, runtime.Screen, samples: 0));
        return picture!;
    }

    public void Dispose()
    {
        film?.Dispose();
        renderer.Dispose();
        window.Dispose();
    }
}
