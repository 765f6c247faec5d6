namespace Brannet.Engine;

/// <summary>Game time, which can stand still or be scaled, and the wall clock, which cannot. All in seconds.</summary>
public sealed class Clock
{
    public const float Step = 1f / 60;

    /// <summary>A longer frame loses the rest of its game time, so that a hitch cannot snowball.</summary>
    private const double LongestFrame = 0.25;

    /// <summary>Keeps frames of exactly one step from alternating between none and two through rounding.</summary>
    internal const double Slack = 1e-6;

    private readonly TimeProvider wall;
    private readonly long started;
    private double unstepped;

    internal Clock(TimeProvider wall) => (this.wall, started) = (wall, wall.GetTimestamp());

    public float Scale { get; set; } = 1;

    /// <summary>Game time since the runtime started.</summary>
    public double Now { get; private set; }

    /// <summary>The game time of this frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Wall time from the runtime's start to the start of this frame.</summary>
    public double Real { get; private set; }

    public DateTimeOffset WallClock => wall.GetUtcNow();

    public long Frames { get; private set; }

    internal long Steps { get; private set; }

    internal bool InStep { get; private set; }

    /// <summary>How far the frame lies into the physics step that has not run yet, from 0 to 1.</summary>
    internal float StepFraction => (float)Math.Clamp(unstepped / Step, 0, 1);

    /// <param name="most">The most game time that the frame may take.</param>
    internal void BeginFrame(double most = LongestFrame)
    {
        var before = Real;
        Real = wall.GetElapsedTime(started).TotalSeconds;
        var passed = Math.Min(Real - before, most) * Scale;
        Delta = (float)passed;
        Now += passed;
        unstepped += passed;
        Frames++;
    }

    /// <returns>Whether the frame has time left for another physics step.</returns>
    internal bool NextStep()
    {
        InStep = unstepped + Slack >= Step;
        if (InStep)
        {
            unstepped -= Step;
            Steps++;
        }

        return InStep;
    }
}
