/*
 * Describes villagers' movement as formulas instead of recorded frames. Each clip has a function
 * that takes the phase, from 0 at its start to 1 at its end, and writes poses into the joints; the
 * controller picks the clip from a speed and a trigger. Appear leads to Stand or Stroll, these two
 * alternate with the speed, and Flee can interrupt. Bounce, MoveArms and MoveLegs turn a few
 * numbers into matching poses, so that the clips share one style.
 */
using static Brannet.Content.VillagerJoint;
using static Brannet.Engine.Ease;

namespace Brannet.Content;

/// <summary>How every villager pops up, stands, strolls and flees.</summary>
internal static class VillagerAnimation
{
    /// <summary>A float: 0 to stand, anything more to move.</summary>
    public const string SpeedParameter = "Speed";

    /// <summary>A trigger.</summary>
    public const string FleeParameter = "Flee";

    /// <summary>
    /// Flee in seconds: crouch until 0.08, in the air until 0.42, running until 3.7, then shrinking
    /// away until 4.
    /// </summary>
    private const float FleeSeconds = 4, CrouchSeconds = 0.08f, JumpSeconds = 0.34f, VanishSeconds = 0.3f, RunCycleSeconds = 0.26f;

    /// <summary>Degrees from hanging straight down, which keep the hands clear of bellies and skirts.</summary>
    private const float ArmsAtEase = 32;

    /// <summary>
    /// The clips must stay above Controller: static fields are set from top to bottom, and it would
    /// otherwise be given nulls.
    /// </summary>
    private static readonly AnimationClip Stroll = new(0.76f, Strolling) { Loops = true };
    public static readonly AnimationClip Flee = new(FleeSeconds, Fleeing);
    private static readonly AnimationClip Appear = new(0.4f, Appearing);
    private static readonly AnimationClip Stand = new(4, Standing) { Loops = true };

    /// <summary>
    /// The first rule names no clip to leave, so fleeing can start from whichever is playing.
    /// Appear to Stroll doesn't ask for the speed, because the rule before it has already dealt
    /// with a villager who stands still.
    /// </summary>
    public static readonly AnimationController Controller = new(
        Appear,
        [SpeedParameter, FleeParameter],
        new(null, Flee, animator => animator.TakeTrigger(FleeParameter), Blend: 0.05f),
        new(Appear, Stand, animator => animator.HasEnded && !IsMoving(animator)),
        new(Appear, Stroll, animator => animator.HasEnded),
        new(Stand, Stroll, IsMoving),
        new(Stroll, Stand, animator => !IsMoving(animator)),
        new(Flee, Stand, animator => !IsMoving(animator) && IsRunning(animator.Phase * FleeSeconds), Blend: 0.2f));

    private static bool IsMoving(Animator animator) => animator.GetFloat(SpeedParameter) > 0;

    /// <summary>
    /// A villager who stops may leave Flee only in this stretch, from 0.42 to 3.7 seconds, so that
    /// neither the jump nor the vanishing is broken off. Phase 0.5 is 2 seconds and passes; 0.95 is
    /// 3.8 and doesn't.
    /// </summary>
    private static bool IsRunning(float seconds) => seconds is > CrouchSeconds + JumpSeconds and < FleeSeconds - VanishSeconds;

    private static void Appearing(float phase, Span<Pose> joints)
    {
        // The last factor falls to zero with the phase, so the wobble is gone when the next clip
        // takes over.
        var spring = 0.3f * Wave(phase * 1.5f) * (1 - phase);
        joints[Whole] = Bounce(0.35f * Arch(phase * 1.6f), spring, Overshoot(phase * 1.4f));
        joints[Scream] = Pose.Scaled(0);
        MoveArms(joints, ArmsAtEase + (70 * Arch(phase)));
    }

    private static void Standing(float phase, Span<Pose> joints)
    {
        // Doubling the wave and cutting it off flattens its peaks, so the head rests at each side
        // before it turns back. Both waves fit a whole number of times into the clip, or the loop
        // would jump.
        var (breath, glance) = (Wave(phase * 2), Math.Clamp(2 * Wave(phase), -1, 1));
        joints[Whole] = Bounce(0, 0.02f * breath);
        joints[Head] = new(Turn: new(0, 24 * glance, 3 * glance));
        joints[Scream] = Pose.Scaled(0);
        MoveArms(joints, ArmsAtEase + (3 * breath));
    }

    private static void Strolling(float phase, Span<Pose> joints)
    {
        // The bob runs at twice the stride's pace, once for each foot.
        var (stride, sway, bob) = (Wave(phase), Wave(phase + 0.25f), Wave((phase * 2) + 0.25f));
        joints[Whole] = Bounce(0.08f + (0.04f * bob), 0.03f * bob);
        joints[Body] = new(Turn: new(0, 7 * stride, 4 * sway));
        joints[Head] = new(Turn: new(2 * bob, -7 * stride, -2 * sway));
        joints[Scream] = Pose.Scaled(0);
        MoveArms(joints, ArmsAtEase, swing: 36 * stride);
        MoveLegs(joints, 34 * stride);
    }

    private static void Fleeing(float phase, Span<Pose> joints)
    {
        var seconds = phase * FleeSeconds;
        // Jump is 0 at take-off and 1 at landing, but isn't held there: at 2 seconds it is about
        // 5.6.
        var (jump, cycle) = ((seconds - CrouchSeconds) / JumpSeconds, seconds / RunCycleSeconds);
        // Fright rises from 0.04 to 0.12 seconds, around take-off. Run rises from 0.32 to 0.42, so
        // the legs start to pedal just before they land.
        var (fright, run) = (SmoothStep(0, 1, (jump * 4) + 0.5f), SmoothStep(0, 1, (jump - 0.7f) / 0.3f));
        var (stride, flap) = (run * Wave(cycle), run * Wave(cycle * 0.75f));

        // Two squashes: the crouch, over the first 0.11 seconds, and a weaker one on landing, from
        // 0.39 to 0.52.
        var squash = 0.32f * (Arch(seconds / (CrouchSeconds * 1.4f)) + (0.7f * Arch((jump - 0.9f) / 0.4f)));
        var height = (1.1f * Arch(jump)) + (0.22f * Math.Abs(stride));
        // Counts down from 1 at 3.7 seconds to 0 at the end, so the villager goes by the curve of
        // the pop-up played backwards.
        var size = Overshoot((FleeSeconds - seconds) / VanishSeconds);
        joints[Whole] = Bounce(height, (0.32f * Arch(jump * 1.4f)) - squash, size);
        joints[Body] = new(Turn: new(4 * run, 9 * stride, 5 * flap));
        joints[Head] = new(Turn: new(-16 * fright, 14 * run * Wave(cycle / 2), -6 * flap));
        joints[Scream] = Pose.Scaled(Math.Min(seconds / CrouchSeconds, 1));
        MoveArms(joints, Lerp(ArmsAtEase, 146, fright), swing: 24 * stride, wave: 12 * flap, reach: 1 + (0.5f * fright));
        MoveLegs(joints, 68 * stride, splay: 32 * Arch(jump));
    }

    /// <summary>What is stretched gets thinner and what is squashed fatter, so that it seems to keep its bulk.</summary>
    private static Pose Bounce(float height, float stretch, float size = 1)
    {
        // Width times depth times height stays 1: a stretch of 0.21 gives a girth of 1 / 1.1,
        // about 0.91. The stretch must stay above -1.
        var girth = 1 / MathF.Sqrt(1 + stretch);
        // A pose holds its stretch as the difference from natural size, hence the one taken off.
        return new(Offset: new(0, height, 0), Stretch: (new Vector3(girth, 1 + stretch, girth) * size) - Vector3.One);
    }

    /// <summary>In degrees: both arms rise sideways, swing against each other and wave to the same side.</summary>
    private static void MoveArms(Span<Pose> joints, float rise, float swing = 0, float wave = 0, float reach = 1)
    {
        // Arms thicken by 0.4 of what they lengthen: a reach of 1.5 adds half the length and a
        // fifth of the girth. A reach of 1 adds nothing.
        var stretch = new Vector3(0.4f, 1, 0.4f) * (reach - 1);
        joints[LeftArm] = new(Turn: new(-swing, 0, wave - rise), Stretch: stretch);
        // Must be set before the hand is worked out below, which reads this turn.
        joints[RightArm] = new(Turn: new(swing, 0, wave + rise), Stretch: stretch);

        // Follows the hand rather than hanging on the arm, which would turn it over and stretch it.
        var hand = Vector3.Transform(VillagerLimbs.Hand * reach, Rotations.Euler(joints[RightArm].Turn));
        joints[Carried] = new(Offset: hand, Turn: new(swing / 5, 0, wave));
    }

    private static void MoveLegs(Span<Pose> joints, float swing, float splay = 0)
    {
        // The swing has opposite signs so the legs alternate, and so has the splay, which spreads
        // them apart.
        joints[LeftLeg] = new(Turn: new(swing, 0, -splay));
        joints[RightLeg] = new(Turn: new(-swing, 0, splay));
    }
}
