/*
 * Moves a runner in each physics step, after running down its boost. The player's runner turns
 * input into a direction and moves its rigid body through Run; a computer runner hands its
 * target's position to a NavAgent in Chase. Both gain pace in GatherPace, which sets the
 * direction, the speed and the blend behind the animation. OnStart must have run first, since it
 * fetches the animator, the body and the agent used here.
 */
namespace Brannet;

// What a runner does in each physics step.
public sealed partial class Runner
{
    /// <summary>What the boost's factor loses each second.</summary>
    private const float BOOSTDECAY = 0.125f;

    /// <summary>Degrees a second, when keys steer.</summary>
    private const float KEYTURNRATE = 250;
    private const float POINTERRANGE = 1000;

    /// <summary>A computer runner chooses again when its target is nearer than the one or farther than the other.</summary>
    private const float ARRIVED = 2, HOPELESS = 100;

    /// <summary>How quickly <see cref="SpeedModifier"/> rises, per second. It falls twice as fast.</summary>
    private const float animBlendSpeed = 2;

    public ControlMethod Controls;
    public float CurrentSpeed;
    public Vector3 CurrentDirection;

    /// <summary>From 0, standing, to 1, at a full run.</summary>
    public float SpeedModifier;

    /// <summary>
    /// A walker or a waypoint, for computer runners. Timers and Scare replace it too, and it can be
    /// destroyed between two steps.
    /// </summary>
    private SceneObject? target;
    private Vector2 touchDownPos;
    /// <summary>
    /// Null until the first chase, so a score of 0 is written too.
    /// </summary>
    private float? labelledScore;

    /// <summary>The nearest unclaimed walker or, with none about, a waypoint some way off.</summary>
    public void FindNextWaypoint() =>
        target = Targets.NearestWalker(Scene, Object.Position) ?? Targets.NextWaypoint(Scene, Object.Position);

    protected override void OnPhysicsStep()
    {
        if (gameManager.IsOver)
        {
            animator.SetFloat("Speed", 0);
            agent?.IsStopped = true;
            Halt();
            return;
        }

        // Max stops the factor at exactly 1, which the equality test below relies on. A boost that
        // begins at 2 lasts (2 - 1) / 0.125 = 8 seconds.
        currentBoost = Math.Max(currentBoost - (BOOSTDECAY * Clock.Step), 1);
        if (boosted && currentBoost == 1)
        {
            FinishBoost();
        }

        if (Controllable)
        {
            HandleInput();
            uiManager.UpdateScore(score);
        }
        else if (target is { IsDestroyed: false })
        {
            Chase(target.Position);
        }
        else
        {
            FindNextWaypoint();
            return;
        }

        animator.SetFloat("Speed", SpeedModifier * 0.5f);
        uiManager.UpdatePlace();
    }

    private void Chase(Vector3 nextWaypoint)
    {
        var way = nextWaypoint - Object.Position;
        if (way.Length() is < ARRIVED or > HOPELESS)
        {
            // The old position still serves for the rest of this step; the new target counts from
            // the next.
            FindNextWaypoint();
        }

        // Leaves out the boost factor: a computer runner's boost acts through agent.Speed, which
        // Boost raises and FinishBoost resets.
        GatherPace(way.Normalised(), Speed);
        agent!.Destination = nextWaypoint;
        if (labelledScore != score)
        {
            labelledScore = score;
            labelScore?.Text = $"{RunnerName} ({score})";
        }
    }

    private void HandleInput()
    {
        if (GameManager.Paused)
        {
            SpeedModifier = 0;
            Halt();
            return;
        }

        if (!audio.IsPlaying)
        {
            audio.Play();
        }

        switch (Controls)
        {
            case ControlMethod.FOLLOW when Input.PointerHeld:
                FollowPointer();
                break;
            case ControlMethod.KEYS when Input.Axes != Vector2.Zero:
                Run(Input.Axes.Normalised().AtHeight(0));
                // Needs the direction that Run has just set. The runner moves that way at once,
                // while its body turns at KEYTURNRATE.
                Object.Rotation = Object.Rotation.Towards(Rotations.Looking(CurrentDirection, Object.Rotation), KEYTURNRATE * Clock.Step);
                break;
            // Must precede the general touch case: the first step only marks the point from which
            // later steps measure the drag.
            case ControlMethod.TOUCH when Input.Touches is [{ Phase: TouchPhase.Began } touch, ..]:
                touchDownPos = touch.Position;
                break;
            case ControlMethod.TOUCH when Input.Touches is [var touch, ..]:
                Run((touch.Position - touchDownPos).Normalised().AtHeight(0));
                Object.LookAlong(CurrentDirection);
                break;
            default:
                SpeedModifier = Ease.Lerp(SpeedModifier, 0, Clock.Step * 2 * animBlendSpeed);
                Halt();
                break;
        }
    }

    private void FollowPointer()
    {
        var ray = Scene.MainCamera.RayThrough(Input.PointerPosition);
        // Without a hit the runner keeps its place, pace and direction for this step.
        if (Runtime.Physics.CastRay(ray, POINTERRANGE, ~Layers.Environment) is { } hit)
        {
            Run((hit.Point - Object.Position).Normalised());
            Object.LookAt(hit.Point with { Y = Object.Position.Y });
        }
    }

    private void Run(Vector3 direction)
    {
        GatherPace(direction, Speed * currentBoost);
        myRigidBody.MovePosition(Object.Position + (direction * CurrentSpeed * Clock.Step));
    }

    private void GatherPace(Vector3 direction, float topSpeed)
    {
        // Closes a share of the gap to 1: a step of 0.02 seconds closes 4 per cent of it, so 0
        // becomes 0.04.
        SpeedModifier = Ease.Lerp(SpeedModifier, 1, Clock.Step * animBlendSpeed);
        (CurrentDirection, CurrentSpeed) = (direction, SpeedModifier * topSpeed);
    }

    private void Halt()
    {
        myRigidBody.Velocity = Vector3.Zero;
        audio.Stop();
    }
}
