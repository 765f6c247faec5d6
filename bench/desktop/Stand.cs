/*
 * Joins a GameRig to an unsynchronised window for the benches. No game loop runs here, so callers
 * advance the game themselves and Draw must present each frame; Enter also draws once, so timing
 * it includes the scene's first picture.
 */
using Brannet.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Brannet.Bench;

/// <summary>The game in a real window that runs flat out, on a rig's clock.</summary>
internal sealed class Stand : IDisposable
{
    private readonly NativeWindow window = new(1280, 720, inStepWithDisplay: false);

    public Stand() => Renderer = new FrameRenderer(Device);

    public GameRig Game { get; } = new();

    public FrameRenderer Renderer { get; }

    public GraphicsDevice Device => window.GraphicsDevice;

    public void Draw()
    {
        Renderer.Draw(Game.Runtime, target: null);
        Device.Present();
    }

    public void Enter(string scene)
    {
        Game.Load(scene);
        Draw();
    }

    public void Dispose()
    {
        // The window goes last, since it owns the device the renderer draws with.
        Game.Dispose();
        Renderer.Dispose();
        window.Dispose();
    }
}
