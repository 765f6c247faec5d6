/*
 * Connects a Runtime to the player's window, input and speakers. The base loop calls Update, which
 * passes on the window's size, advances the runtime and lets the sound follow, and then Draw,
 * which paints the result. The runtime belongs to the caller and is not disposed of here.
 */
namespace Brannet.Desktop;

/// <summary>Runs a runtime in step with the display: input in, then a frame, then sound and picture out.</summary>
internal sealed class PlayWindow : NativeWindow
{
    private const int IconSize = 64;
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    private readonly Runtime runtime;
    private readonly EventWatch events;
    private readonly FrameRenderer renderer;
    private readonly Speakers speakers;

    public PlayWindow(Runtime runtime, string title, Picture icon)
        : base(runtime.Screen.Width, runtime.Screen.Height, inStepWithDisplay: true)
    {
        this.runtime = runtime;
        events = new EventWatch(runtime.Input, runtime.Screen);
        renderer = new FrameRenderer(GraphicsDevice);
        speakers = new Speakers(runtime.Log);
        IsMouseVisible = true;
        Window.Title = title;
        Window.AllowUserResizing = true;
        Sdl.SetIcon(Window.Handle, icon.Paint(IconSize, IconSize));
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var surface = GraphicsDevice.PresentationParameters;
        // Comes before the pause below, so that a window resized without focus is still drawn at
        // its proper size.
        runtime.Screen.Resize(surface.BackBufferWidth, surface.BackBufferHeight);
        if (events.HasLostFocus && !runtime.RunsInBackground)
        {
            // Paused, the loop wakes at most some 20 times a second; the runtime stands still, but
            // Draw still repaints it.
            Thread.Sleep(BackgroundNap);
            return;
        }

        runtime.Frame();
        speakers.Follow(runtime.Sound);
    }

    protected override void Draw(Xna.GameTime gameTime) => renderer.Draw(runtime, target: null);

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // These go before the base class, which disposes of the device the renderer uses.
            events.Dispose();
            speakers.Dispose();
            renderer.Dispose();
        }

        base.Dispose(disposing);
    }
}
