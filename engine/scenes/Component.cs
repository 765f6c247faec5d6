namespace Brannet.Engine;

/// <summary>A look or a behaviour of a scene object. The runtime calls the overrides while the object is live.</summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    internal long Age { get; set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    protected Runtime Runtime => Scene.Runtime;

    protected Scene Scene => Object.Scene ?? throw new InvalidOperationException($"\"{Object.Name}\" is not in a scene yet.");

    protected Clock Time => Runtime.Time;

    protected Input Input => Runtime.Input;

    protected RandomSource Random => Runtime.Random;

    protected SettingsStore Settings => Runtime.Settings;

    protected Screen Screen => Runtime.Screen;

    protected DebugLog Log => Runtime.Log;

    /// <summary>Once, when the object first becomes live. The rest of its scene exists, but nothing has started.</summary>
    protected internal virtual void OnCreate()
    {
    }

    /// <summary>Once, after every <see cref="OnCreate"/> and before the component's first step or frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>A collider has entered a trigger on this object.</summary>
    protected internal virtual void OnTriggerContact(Collider other)
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every <see cref="OnFrame"/>, timed call, routine and animation of the frame.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Just before a frame is drawn, and never without a window: for looks alone.</summary>
    protected internal virtual void OnPose()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Calls one of this component's methods after some game time.</summary>
    protected void CallAfter(string method, float seconds) => Runtime.Scheduler.Call(this, method, seconds, interval: null);

    /// <summary>Calls one of this component's methods again and again, though at most once a frame.</summary>
    protected void CallRepeating(string method, float first, float interval) => Runtime.Scheduler.Call(this, method, first, interval);

    protected void CancelCalls() => Runtime.Scheduler.CancelCalls(this);

    /// <summary>Runs a routine up to its first wait at once, and the rest on later frames.</summary>
    protected void StartRoutine(IEnumerable<Wait> routine) => Runtime.Scheduler.Start(this, routine);
}
