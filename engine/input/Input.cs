using System.Collections.Concurrent;

namespace Brannet.Engine;

/// <summary>Keys, pad, mouse and touch. The controls on screen get each event first, and the game sees what they leave.</summary>
public sealed class Input
{
    private const float StickDeadZone = 0.25f;

    /// <summary>How far the stick must tilt to move the selection.</summary>
    private const float StickFlick = 0.6f;

    private readonly ConcurrentQueue<InputEvent> posted = [];
    private readonly HashSet<Key> held = [], pressed = [], unseenByStep = [];
    private readonly TouchTracker tracker = new();
    private readonly Selection selection;
    private Vector2 stick;
    private bool stickFlicked;

    internal Input(Selection selection) => this.selection = selection;

    /// <summary>The horizontal and vertical axes in this physics step, unsmoothed, each from −1 to 1.</summary>
    public Vector2 Axes { get; private set; }

    /// <summary>The touches of this physics step, oldest first. A press on a control is not among them.</summary>
    public IReadOnlyList<Touch> Touches => tracker.Touches;

    /// <summary>Whether the primary mouse button or a finger is down in this physics step.</summary>
    public bool PointerHeld => Touches.Count > 0;

    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the key went down in this frame, and no control took the press.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>Queues an event for the next frame. Safe from any thread.</summary>
    public void Post(InputEvent happening) => posted.Enqueue(happening);

    /// <param name="dropPresses">The presses were meant for a scene that has gone.</param>
    internal void BeginFrame(bool dropPresses)
    {
        pressed.Clear();
        if (dropPresses)
        {
            tracker.Restart();
            selection.Release();
        }

        while (posted.TryDequeue(out var happening))
        {
            if (!dropPresses || happening is not (InputEvent.KeyDown or InputEvent.PointerDown or InputEvent.Typed))
            {
                Handle(happening);
            }
            else if (happening is InputEvent.KeyDown(var key))
            {
                held.Add(key);
            }
        }
    }

    internal void BeginStep()
    {
        tracker.BeginStep();
        var sum = stick.Length() > StickDeadZone ? stick : Vector2.Zero;
        for (var key = Key.Left; key <= Key.PadDown; key++)
        {
            sum += held.Contains(key) || unseenByStep.Contains(key) ? key.Direction() : Vector2.Zero;
        }

        unseenByStep.Clear();
        Axes = Vector2.Clamp(sum, -Vector2.One, Vector2.One);
    }

    private void Handle(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.KeyDown(var key):
                KeyDown(key);
                break;
            case InputEvent.KeyUp(var key):
                held.Remove(key);
                break;
            case InputEvent.Typed(var text):
                selection.Type(text);
                break;
            case InputEvent.Stick(var tilt):
                Tilt(tilt);
                break;
            case InputEvent.PointerDown(var position, var id):
                PointerPosition = position;
                if (!selection.PointerDown(position, id))
                {
                    tracker.Begin(id, position);
                }

                break;
            case InputEvent.PointerMove(var position, var id):
                PointerPosition = position;
                tracker.Move(id, position);
                selection.Hover(position);
                break;
            case InputEvent.PointerUp(var position, var id):
                tracker.Move(id, position);
                tracker.End(id);
                selection.PointerUp(position, id);
                break;
            case InputEvent.FocusLost:
                held.Clear();
                stick = Vector2.Zero;
                tracker.CancelAll();
                selection.Release();
                break;
        }
    }

    private void KeyDown(Key key)
    {
        var repeated = !held.Add(key);
        if (!selection.KeyDown(key, repeated) && !repeated)
        {
            pressed.Add(key);
            unseenByStep.Add(key);
        }
    }

    private void Tilt(Vector2 tilt)
    {
        stick = tilt;
        var reach = Vector2.Abs(tilt);
        if (!stickFlicked && tilt.Length() > StickFlick)
        {
            selection.Move(reach.X > reach.Y ? new Vector2(Math.Sign(tilt.X), 0) : new Vector2(0, Math.Sign(tilt.Y)));
        }

        stickFlicked = tilt.Length() > (stickFlicked ? StickDeadZone : StickFlick);
    }
}
