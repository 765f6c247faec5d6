/*
 * Moves a sheep by formula instead of stored keyframes. Each clip pairs a length with a function
 * that writes poses into a span, indexed by the joint constants below. The controller holds the
 * clips and the conditions for passing between them, read from the animator's "Speed", "Attack"
 * and "JustIdle". The pose functions keep no state, so a pose depends on the phase alone.
 */
using static Brannet.Engine.Ease;

namespace Brannet.Content;

/// <summary>How a sheep idles, gallops and butts.</summary>
internal static class SheepAnimation
{
    // The joints, in the order in which the sheep hands them to its animator.
    private const int Whole = 0, Body = 1, Head = 2, Tail = 3, Eyes = 4, LeftEar = 5, RightEar = 6, FirstLeg = 7;

    /// <summary>The "Speed" above which it gallops; a full run is 0.5.</summary>
    private const float GallopAbove = 0.13f;

    public static readonly AnimationClip Idle = new(7, Idling) { Loops = true };
    /// <summary>
    /// As long as SheepNoises.Stride, which spaces the hoofbeats, so change both together to keep
    /// the feet in step with the sound.
    /// </summary>
    public static readonly AnimationClip Gallop = new(0.4f, Galloping) { Loops = true };
    public static readonly AnimationClip Butt = new(0.42f, Butting);

    /// <summary>
    /// Once a butt has ended at a run, both of the last two conditions hold, so the one to Gallop
    /// is listed first.
    /// </summary>
    public static readonly AnimationController Controller = new(
        Idle,
        ["Speed", "Attack", "JustIdle"],
        new(null, Butt, sheep => sheep.TakeTrigger("Attack"), Blend: 0.05f),
        new(Idle, Gallop, IsRunning),
        new(Gallop, Idle, sheep => !IsRunning(sheep), Blend: 0.2f),
        new(Butt, Gallop, sheep => sheep.HasEnded && IsRunning(sheep)),
        new(Butt, Idle, sheep => sheep.HasEnded));

    /// <summary>
    /// "JustIdle" overrules any speed, and a speed of exactly 0.13 still idles.
    /// </summary>
    private static bool IsRunning(Animator sheep) => sheep.GetFloat("Speed") > GallopAbove && !sheep.GetBool("JustIdle");

    private static void Idling(float phase, Span<Pose> joints)
    {
        var breath = Wave(phase * 3);
        // Hold takes 0.05 of the phase to rise and to fall, so the head is fully turned by 24 from
        // 0.17 to 0.29, and by -20 from 0.63 to 0.71.
        var glance = (Hold(phase, 0.12f, 0.34f) * 24) - (Hold(phase, 0.58f, 0.76f) * 20);
        var blink = Moment(phase, 0.1f, 0.025f) + Moment(phase, 0.5f, 0.025f) + Moment(phase, 0.55f, 0.025f);
        joints[Body] = new(Offset: new(0, breath * 0.012f, 0), Stretch: new Vector3(1, 0.8f, 0.4f) * breath * 0.025f);
        // Taking 0.15 from the tripled phase makes the head follow the body's breath 0.05 of the
        // phase late.
        joints[Head] = new(Offset: new(0, Wave((phase * 3) - 0.15f) * 0.02f, 0), Turn: new(-4, glance, glance * -0.3f));
        joints[Eyes] = new(Stretch: new(0, blink * -0.9f, blink * -0.15f));
        joints[LeftEar] = new(Turn: new(0, 0, (breath * -3) - (Moment(phase, 0.42f, 0.04f) * 32)));
        joints[RightEar] = new(Turn: new(0, 0, (breath * 3) + (Moment(phase, 0.88f, 0.04f) * 32)));
        joints[Tail] = new(Turn: new(0, Wave(phase * 28) * 35 * Hold(phase, 0.78f, 0.96f), 0));
    }

    /// <summary>A bound: the legs reach out in the air, and the wool squashes on landing.</summary>
    private static void Galloping(float phase, Span<Pose> joints)
    {
        var (air, squash) = (Arch(phase), Wave(phase + 0.2f));
        joints[Whole] = new(Offset: new(0, air * 0.42f, 0), Turn: new(Wave(phase) * -11, 0, 0));
        joints[Body] = new(Offset: new(0, squash * -0.05f, 0), Stretch: new Vector3(0.05f, -0.08f, -0.05f) * squash);
        joints[Head] = new(Offset: new(0, squash * -0.05f, 0.06f), Turn: new((Wave(phase + 0.1f) * 9) - 6, 0, 0));
        joints[Tail] = new(Turn: new(Wave(phase - 0.3f) * 35, 0, 0));
        SetEars(joints, lift: Wave(phase - 0.45f) * 32, sweep: 22);
        for (var leg = 0; leg < 4; leg++)
        {
            // Odd legs are the right ones, and the 0.08 sets them apart from the left so that a
            // pair does not swing as one.
            var reach = Wave(phase - 0.25f + (leg % 2 * 0.08f));
            // Legs 0 and 1 are the front pair and turn against the hind pair: a reach of 1 gives
            // -58 in front and 58 behind.
            joints[FirstLeg + leg] = new(Turn: new(((reach * 48) + 10) * (leg < 2 ? -1 : 1), 0, 0));
        }
    }

    /// <summary>A leap with the head down and the wool puffed up.</summary>
    private static void Butting(float phase, Span<Pose> joints)
    {
        // The root makes the lunge run ahead of the hop: at phase 0.25 it is already where the hop
        // gets at 0.5, yet both end together at 1.
        var lunge = Arch(MathF.Sqrt(phase));
        joints[Whole] = new(new Vector3(0, Arch(phase) * 0.6f, lunge * 0.75f), new(lunge * 18, 0, 0), new(lunge * 0.14f));
        joints[Body] = Pose.Scaled(1 + (lunge * 0.12f));
        joints[Head] = new(new Vector3(0, -0.1f, 0.3f) * lunge, new(lunge * 24, 0, 0), new(lunge * 0.16f));
        SetEars(joints, lift: lunge * 45, sweep: lunge * 30);
        for (var leg = 0; leg < 4; leg++)
        {
            joints[FirstLeg + leg] = new(Turn: new(lunge * (leg < 2 ? -45 : 65), 0, 0));
        }
    }

    /// <summary>
    /// Opposite signs keep the ears mirror images of each other.
    /// </summary>
    private static void SetEars(Span<Pose> joints, float lift, float sweep) =>
        (joints[LeftEar], joints[RightEar]) = (new(Turn: new(0, -sweep, -lift)), new(Turn: new(0, sweep, lift)));

    /// <summary>Eases up to 1 at one phase and back to 0 at another.</summary>
    private static float Hold(float phase, float from, float to) =>
        SmoothStep(0, 1, (phase - from) / 0.05f) * SmoothStep(0, 1, (to - phase) / 0.05f);

    /// <summary>
    /// Stretches a short span to run from 0 to 1: a blink at 0.1 with length 0.025 is over at
    /// 0.125.
    /// </summary>
    private static float Moment(float phase, float at, float length) => Arch((phase - at) / length);
}
