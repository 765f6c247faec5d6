/*
 * Registers a callback with SDL and turns its native events into the runtime's own input events.
 * SDL hands back only a pointer, which leads through a handle to this object; Translate then picks
 * the matching event or null, and whatever is not null is posted to the input. Pointer positions
 * are turned to count upwards from the bottom. Dispose must be called to end the watch and release
 * the handle.
 */
using System.Runtime.InteropServices;
using static Brannet.Desktop.Sdl;

namespace Brannet.Desktop;

/// <summary>Passes on every input event as it happens and in order. Polling once a frame would miss quick clicks.</summary>
internal sealed unsafe class EventWatch : IDisposable
{
    private const byte PrimaryButton = 1, FocusGained = 12, FocusLost = 13, StickX = 0, StickY = 1;

    private readonly Input input;
    private readonly Screen screen;
    /// <summary>
    /// Keeps this object alive while SDL holds its pointer, so it is not collected before Dispose.
    /// </summary>
    private GCHandle<EventWatch> self;
    /// <summary>
    /// SDL reports one axis at a time, so the other is remembered here and both are posted
    /// together.
    /// </summary>
    private Vector2 stick;

    public EventWatch(Input input, Screen screen)
    {
        (this.input, this.screen, self) = (input, screen, new(this));

        // A finger must not arrive a second time as a mouse, and the click that focuses the window counts too.
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_AddEventWatch(&OnEvent, GCHandle<EventWatch>.ToIntPtr(self));
    }

    public bool HasLostFocus { get; private set; }

    public void Dispose()
    {
        // Makes a second call do nothing.
        if (self.IsAllocated)
        {
            // The watch has to go first, or SDL could still call back with a handle that has been
            // freed.
            SDL_DelEventWatch(&OnEvent, GCHandle<EventWatch>.ToIntPtr(self));
            self.Dispose();
        }
    }

    /// <summary>
    /// Called from native code, so no exception may escape from here; it would end the process.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnEvent(nint context, Event* native)
    {
        var watch = GCHandle<EventWatch>.FromIntPtr(context).Target;
        if (watch.Translate(*native) is { } happening)
        {
            watch.input.Post(happening);
        }

        // SDL ignores the result of an event watch.
        return 0;
    }

    /// <summary>Scancodes are the key positions of the USB keyboard standard.</summary>
    private static Key? KeyAt(int scancode) => scancode switch
    {
        4 => Key.A,
        7 => Key.D,
        22 => Key.S,
        26 => Key.W,
        40 or 88 => Key.Return,
        41 => Key.Escape,
        42 => Key.Backspace,
        44 => Key.Space,
        58 => Key.F1,
        79 => Key.Right,
        80 => Key.Left,
        81 => Key.Down,
        82 => Key.Up,
        _ => null,
    };

    private static Key? PadKey(byte button) => button switch
    {
        0 => Key.PadButton,
        11 => Key.PadUp,
        12 => Key.PadDown,
        13 => Key.PadLeft,
        14 => Key.PadRight,
        _ => null,
    };

    private InputEvent? Translate(Event e)
    {
        // SDL counts rows from the top. On a screen 720 high, row 0 becomes 719 and row 719
        // becomes 0.
        var mouse = new Vector2(e.MouseX, screen.Height - 1 - e.MouseY);
        switch (e.Type)
        {
            case EventType.Window when e.WindowChange is FocusGained or FocusLost:
                // Gaining focus only clears the flag and posts nothing; losing it is also posted
                // as an event.
                HasLostFocus = e.WindowChange == FocusLost;
                return HasLostFocus ? new InputEvent.FocusLost() : null;
            case EventType.PadAxis when e.PadControl is StickX or StickY:
                // The control number doubles as the index into the vector. Tilts run from -32768
                // to 32767, and y changes sign because SDL counts it downwards: a raw y of -32768
                // becomes 1.
                stick[e.PadControl] = e.PadTilt / (e.PadControl == StickX ? 32768f : -32768f);
                return new InputEvent.Stick(stick);
            case EventType.PadRemoved:
                // A pad that is unplugged while tilted sends no return to the centre, so the stick
                // is centred here.
                return new InputEvent.Stick(stick = Vector2.Zero);
        }

        // Keys, buttons and event types without a match end as null and are dropped by OnEvent.
        return e.Type switch
        {
            EventType.KeyDown when KeyAt(e.Scancode) is { } key => new InputEvent.KeyDown(key),
            EventType.KeyUp when KeyAt(e.Scancode) is { } key => new InputEvent.KeyUp(key),
            EventType.PadDown when PadKey(e.PadControl) is { } key => new InputEvent.KeyDown(key),
            EventType.PadUp when PadKey(e.PadControl) is { } key => new InputEvent.KeyUp(key),
            EventType.Text => new InputEvent.Typed(Marshal.PtrToStringUTF8((nint)e.Text)!),
            EventType.MouseMove => new InputEvent.PointerMove(mouse),
            EventType.MouseDown when e.MouseButton == PrimaryButton => new InputEvent.PointerDown(mouse),
            EventType.MouseUp when e.MouseButton == PrimaryButton => new InputEvent.PointerUp(mouse),
            EventType.FingerMove => new InputEvent.PointerMove(Pixel(e.FingerPosition), e.Finger),
            EventType.FingerDown => new InputEvent.PointerDown(Pixel(e.FingerPosition), e.Finger),
            EventType.FingerUp => new InputEvent.PointerUp(Pixel(e.FingerPosition), e.Finger),
            _ => null,
        };
    }

    /// <summary>
    /// Fingers arrive as shares of the window from its top left. On a screen of 800 by 600, (0.25,
    /// 0.25) becomes (200, 450).
    /// </summary>
    private Vector2 Pixel(Vector2 share) => new Vector2(share.X, 1 - share.Y) * screen.Size;
}
