namespace Brannet.Engine;

/// <summary>The keys and pad buttons that mean something. W, A, S and D are positions, whatever their caps say.</summary>
public enum Key
{
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    W,
    S,
    PadLeft,
    PadRight,
    PadUp,
    PadDown,

    /// <summary>The pad's first button.</summary>
    PadButton,
    Return,
    Escape,
    Space,
    Backspace,
    F1,
}

internal static class Keys
{
    /// <summary>The way a key points, or zero.</summary>
    public static Vector2 Direction(this Key key) => key switch
    {
        Key.Left or Key.A or Key.PadLeft => -Vector2.UnitX,
        Key.Right or Key.D or Key.PadRight => Vector2.UnitX,
        Key.Up or Key.W or Key.PadUp => Vector2.UnitY,
        Key.Down or Key.S or Key.PadDown => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
