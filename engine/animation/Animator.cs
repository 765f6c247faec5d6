/*
 * Keeps the time of the current clip and of the one it replaces, and mixes their poses onto the
 * joints. Runtime.Frame calls Advance, which moves time on and takes transitions, but not during
 * an interlude; Runtime.Pose later leads to OnPose, which only reads that state. Parameters set by
 * name are what the transitions' conditions can test.
 */
namespace Brannet.Engine;

/// <summary>Plays a controller's clips on a set of joints.</summary>
public sealed class Animator(AnimationController controller, params SceneObject[] joints) : Component
{
    private readonly float[] values = new float[controller.Parameters.Length];
    /// <summary>
    /// Until the first transition, leaving has no clip; blend starts at 1 so that OnPose does not
    /// ask it for a pose.
    /// </summary>
    private Playing playing = new(controller.First, 0), leaving;
    private float blend = 1, blendSeconds;

    // Keeps a crowd that plays one loop from marching in step.
    private float loopOffset;

    public AnimationClip Clip => playing.Clip;

    /// <summary>How far the clip has played, from 0 to 1.</summary>
    public float Phase => PhaseOf(playing);

    /// <summary>
    /// Seconds is not wrapped, so a looping clip also counts as ended after its first pass.
    /// </summary>
    public bool HasEnded => playing.Seconds >= Clip.Seconds;

    public void SetFloat(string name, float value) => values[IndexOf(name)] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public float GetFloat(string name) => values[IndexOf(name)];

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>Reads a trigger and clears it.</summary>
    public bool TakeTrigger(string name)
    {
        var wasSet = GetBool(name);
        SetBool(name, false);
        return wasSet;
    }

    protected internal override void OnCreate() => loopOffset = Runtime.Decoration.Range(0f, 1f);

    protected internal override void OnPose()
    {
        Span<Pose> now = stackalloc Pose[joints.Length], before = stackalloc Pose[joints.Length];
        Clip.Motion(Phase, now);
        if (blend < 1)
        {
            leaving.Clip.Motion(PhaseOf(leaving), before);
        }

        for (var i = 0; i < joints.Length; i++)
        {
            joints[i].Pose = Pose.Lerp(before[i], now[i], blend);
        }
    }

    internal void Advance(float seconds)
    {
        // Comparing before and after sends the message once per play: in a clip of 1 second, going
        // from 0.95 to 1.05 sends it, and going on to 1.15 does not.
        var hadEnded = HasEnded;
        playing.Seconds += seconds;
        leaving.Seconds += seconds;
        // The test also avoids dividing by a blendSeconds of zero. With a blend of 0.12, a frame
        // of 0.03 seconds adds a quarter.
        blend = blend < 1 ? Math.Min(blend + (seconds / blendSeconds), 1) : 1;
        if (HasEnded && !hadEnded && Clip.EndEvent is { } message)
        {
            Object.Send(message);
        }

        foreach (var transition in controller.Transitions)
        {
            // From is checked first, so a condition that takes a trigger cannot use it up for a
            // clip that is not playing. With From null, even the current clip can be restarted.
            if ((transition.From ?? Clip) == Clip && transition.When(this))
            {
                (leaving, playing) = (playing, new(transition.To, 0));
                (blend, blendSeconds) = (transition.Blend > 0 ? 0 : 1, transition.Blend);
                // At most one transition is taken per call. One taken in mid-blend drops the older
                // clip and fades from the newer.
                break;
            }
        }
    }

    private float PhaseOf(Playing state)
    {
        var phase = state.Seconds / state.Clip.Seconds;
        // With an offset of 0.7, a loop of 1 second that has played for 1.5 is at phase 0.2. Other
        // clips stop at 1.
        return (float)(state.Clip.Loops ? (phase + loopOffset) % 1 : Math.Min(phase, 1));
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < controller.Parameters.Length; i++)
        {
            if (controller.Parameters[i] == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"The animator of \"{Object.Name}\" has no parameter \"{name}\".", nameof(name));
    }

    private record struct Playing(AnimationClip Clip, double Seconds);
}
