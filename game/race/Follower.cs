namespace Brannet;

/// <summary>A walker. It strolls between waypoints until a runner claims it; then it flees and is gone.</summary>
public sealed class Follower : Component
{
    /// <summary>Units a second.</summary>
    private const float FLEESPEED = 10;
    private const float FLEESECONDS = 4;

    /// <summary>A walker chooses again when its waypoint is nearer than the one or farther than the other.</summary>
    private const float ARRIVED = 5, HOPELESS = 50;

    /// <summary>The runner that has claimed it.</summary>
    public SceneObject? Master;
    public required SceneObject avatar;
    public required SceneObject exclamation;

    /// <summary>Units a second.</summary>
    public float walkSpeed = 0.75f;

    /// <summary>Whether it has been about long enough to be claimed.</summary>
    public bool Ready;

    private Animator animator = null!;
    private GameManager gameManager = null!;
    private NavAgent agent = null!;
    private Vector3 nextWaypoint, myDestination;

    /// <param name="playAudio">Whether the claim is the player's. The runner plays the sound, so the walker makes nothing of it.</param>
    public void SetMaster(SceneObject master, bool playAudio)
    {
        if (!Ready)
        {
            return;
        }

        animator.SetTrigger("Flee");
        Master = master;
        exclamation.Get<MeshRenderer>().Material.Colour = master.Get<Runner>().TeamColour;
        exclamation.Active = true;
        Object.Tag = Tags.Follower;
        CallAfter(nameof(KillMe), FLEESECONDS);
    }

    protected override void OnCreate()
    {
        gameManager = Scene.Get(ObjectNames.GameManager).Get<GameManager>();
        animator = avatar.Get<Animator>();
        FindNextWaypoint();
        exclamation.Active = false;
        CallAfter(nameof(ReadyUp), Random.Range(0.5f, 0.825f));
    }

    protected override void OnStart()
    {
        agent = Object.Get<NavAgent>();
        agent.Speed = walkSpeed;
        CallRepeating(nameof(UpdateDestination), first: 0.25f, interval: 0.125f);
    }

    protected override void OnPhysicsStep()
    {
        if (gameManager.IsOver)
        {
            animator.SetFloat("Speed", 0);
            agent.IsStopped = true;
        }
        else if (Master is not null)
        {
            Object.LookAt(Master.Position);
            Object.Turn(0, 180, 0);
            Object.Position += Object.Forward * FLEESPEED * Clock.Step;
        }
        else
        {
            if (Vector3.Distance(Object.Position, nextWaypoint) is < ARRIVED or > HOPELESS)
            {
                FindNextWaypoint();
            }

            animator.SetFloat("Speed", 0.2f);
            myDestination = nextWaypoint;
        }
    }

    private void FindNextWaypoint() => nextWaypoint = Targets.NextWaypoint(Scene, Object.Position).Position;

    private void ReadyUp() => Ready = true;

    private void UpdateDestination()
    {
        if (!agent.IsStopped)
        {
            agent.Destination = myDestination;
        }
    }

    private void KillMe()
    {
        CancelCalls();
        Object.Destroy();
    }
}
