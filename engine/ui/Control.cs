namespace Brannet.Engine;

/// <summary>Something that the user can point at, select and activate.</summary>
public abstract class Control : Box
{
    /// <summary>False for a control that only the pointer works, so that keys which steer never land on it.</summary>
    public bool Selectable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool IsSelected => Runtime.Selection.Selected == Object;

    /// <summary>In pixels.</summary>
    public Vector2 Centre => Object.Position.AsVector2();

    /// <summary>In pixels.</summary>
    public Vector2 HalfSize => Size * Object.Scale.AsVector2() / 2;

    /// <summary>Drops the hover look until the pointer enters again.</summary>
    public void PointerExit() => IsHovered = false;

    internal bool Contains(Vector2 pixel) => Vector2.LessThanOrEqualAll(Vector2.Abs(pixel - Centre), HalfSize);

    /// <returns>Whether the press was used up.</returns>
    internal abstract bool Activate();

    /// <returns>Whether the control, while selected, keeps that key for itself.</returns>
    internal virtual bool Takes(Key key) => false;
}

public sealed class Button(Action onPress) : Control
{
    internal override bool Activate()
    {
        onPress();
        return true;
    }
}

public sealed class Toggle(Action onChange) : Control
{
    public bool IsOn { get; private set; }

    internal override bool Activate()
    {
        IsOn = !IsOn;
        onChange();
        return true;
    }
}
