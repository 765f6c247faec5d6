namespace Brannet.Engine;

/// <summary>Writes the pose of each joint at a moment of a clip. Joints that it leaves alone rest.</summary>
/// <param name="phase">From 0 to 1 over the clip's length.</param>
public delegate void Motion(float phase, Span<Pose> joints);

public sealed class AnimationClip(float seconds, Motion motion)
{
    public float Seconds { get; } = seconds;

    public Motion Motion { get; } = motion;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    /// <summary>The message that the animator's object gets when the clip has played through.</summary>
    public string? EndEvent { get; init; }
}

/// <param name="From">Null for any clip.</param>
/// <param name="Blend">The seconds over which the old clip gives way.</param>
public sealed record Transition(AnimationClip? From, AnimationClip To, Predicate<Animator> When, float Blend = 0.12f);

/// <summary>Which clip plays when. The first transition that applies is taken.</summary>
/// <param name="Parameters">The names of the floats, bools and triggers that code may set.</param>
public sealed record AnimationController(AnimationClip First, string[] Parameters, params Transition[] Transitions);
