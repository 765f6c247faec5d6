namespace Brannet.Engine;

public interface IPointerEnterHandler
{
    /// <param name="eventData">Where the pointer is, in pixels.</param>
    void OnPointerEnter(Vector2 eventData);
}

public interface IDeselectHandler
{
    /// <param name="eventData">What is selected in its place.</param>
    void OnDeselect(SceneObject? eventData);
}

/// <summary>Which control the keys and the pad act on, and the routing of input to the controls.</summary>
public sealed class Selection
{
    /// <summary>How much more a step to the side counts than one ahead, when choosing the next control.</summary>
    private const float SidewaysCost = 2.5f;

    private readonly Runtime runtime;
    private Control? underPointer, pressed;
    private long pressedBy;

    internal Selection(Runtime runtime) => this.runtime = runtime;

    public SceneObject? Selected { get; private set; }

    /// <summary>True while a control is being told that it has lost the selection.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>The controls that can be used at this moment.</summary>
    public IEnumerable<Control> Usable => runtime.Scene.All<Control>().Where(IsUsable);

    private Control? Focused => Selected?.Find<Control>() is { } control && IsUsable(control) ? control : null;

    public void Select(SceneObject? next)
    {
        if (next == Selected)
        {
            return;
        }

        IsChanging = true;
        Selected?.Find<IDeselectHandler>()?.OnDeselect(next);
        Selected = next;
        IsChanging = false;
    }

    /// <returns>Whether a control took the press, which hides it from the game.</returns>
    internal bool KeyDown(Key key, bool repeated)
    {
        if (Focused?.Takes(key) == true)
        {
            return true;
        }

        if (key.Direction() != Vector2.Zero)
        {
            Move(key.Direction());
        }
        else if (key is Key.Return or Key.PadButton && !repeated)
        {
            return Focused?.Activate() ?? SelectFirst();
        }

        return false;
    }

    internal void Type(string text) => (Focused as TextField)?.Type(text);

    internal void Move(Vector2 direction)
    {
        if (Focused is not { } from)
        {
            SelectFirst();
            return;
        }

        var depth = Math.Abs(Vector2.Dot(from.HalfSize, direction));
        var next = Usable
            .Where(control => control.Selectable && Vector2.Dot(control.Centre - from.Centre, direction) > depth)
            .MinBy(control =>
            {
                var way = control.Centre - from.Centre;
                var aside = Math.Abs(direction.Cross(way));
                var reach = Math.Abs(direction.Cross(from.HalfSize + control.HalfSize));
                return Vector2.Dot(way, direction) + (Math.Max(aside - reach, 0) * SidewaysCost) + (aside / SidewaysCost);
            });
        Select(next?.Object ?? Selected);
    }

    /// <returns>Whether the press is kept from the game.</returns>
    internal bool PointerDown(Vector2 position, long id)
    {
        Hover(position);
        if (underPointer is null)
        {
            return runtime.Interlude is not null;
        }

        pressed?.IsPressed = false;
        (pressed, pressedBy) = (underPointer, id);
        pressed.IsPressed = true;
        if (pressed.Selectable)
        {
            Select(pressed.Object);
        }

        return true;
    }

    internal void Hover(Vector2 position)
    {
        var now = At(position);
        if (now != underPointer)
        {
            underPointer?.PointerExit();
            underPointer = now;
            now?.IsHovered = true;
            now?.Object.Find<IPointerEnterHandler>()?.OnPointerEnter(position);
        }
    }

    internal void PointerUp(Vector2 position, long id)
    {
        if (pressed is { } control && pressedBy == id)
        {
            Release();
            if (At(position) == control)
            {
                control.Activate();
            }
        }
    }

    internal void Release()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    private bool IsUsable(Control control) =>
        control.Object.IsLive && (runtime.Interlude is not { } interlude || control.Object.IsWithin(interlude));

    /// <summary>The topmost control under a pixel.</summary>
    private Control? At(Vector2 position)
    {
        Control? found = null;
        foreach (var control in runtime.Scene.All<Control>())
        {
            found = control.Contains(position) && IsUsable(control) ? control : found;
        }

        return found;
    }

    private bool SelectFirst()
    {
        var first = Usable.FirstOrDefault(control => control.Selectable);
        Select(first?.Object ?? Selected);
        return first is not null;
    }
}
