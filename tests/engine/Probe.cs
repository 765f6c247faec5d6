/*
 * Lets a test assign delegates to the engine's protected callbacks and start timers and routines
 * from outside. The timed calls go by method name and by default reach Call, which invokes Called.
 * A delegate left null does nothing.
 */
namespace Brannet.Engine.Tests;

/// <summary>A component that does what a test tells it to.</summary>
internal sealed class Probe : Component
{
    public Action? Created, Started, Stepped, Framed, LateFramed, Called;
    public Action<Collider>? Touched;

    /// <summary>
    /// The name is open to the caller so that a test can also ask for a method that does not exist.
    /// </summary>
    public void After(float seconds, string method = nameof(Call)) => CallAfter(method, seconds);

    public void Every(float seconds) => CallRepeating(nameof(Call), seconds, seconds);

    public void Cancel() => CancelCalls();

    public void Run(IEnumerable<Wait> routine) => StartRoutine(routine);

    protected override void OnCreate() => Created?.Invoke();

    protected override void OnStart() => Started?.Invoke();

    protected override void OnPhysicsStep() => Stepped?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    protected override void OnLateFrame() => LateFramed?.Invoke();

    protected override void OnTriggerContact(Collider other) => Touched?.Invoke(other);

    private void Call() => Called?.Invoke();
}
