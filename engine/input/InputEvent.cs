namespace Brannet.Engine;

/// <summary>Something the user did, as a window or a test reports it. Positions are pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse and its primary button; fingers bring ids of their own.</summary>
    public const long Mouse = long.MinValue;

    /// <summary>Comes again while a key is held, as the keyboard repeats.</summary>
    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    /// <param name="Tilt">Each axis from −1 to 1, with y up.</param>
    public sealed record Stick(Vector2 Tilt) : InputEvent;

    public sealed record PointerDown(Vector2 Position, long Id = Mouse) : InputEvent;

    public sealed record PointerMove(Vector2 Position, long Id = Mouse) : InputEvent;

    public sealed record PointerUp(Vector2 Position, long Id = Mouse) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
