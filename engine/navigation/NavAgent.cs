namespace Brannet.Engine;

/// <summary>Runs its object to a destination over the walkable ground. It always moves the way it faces, so it turns in arcs.</summary>
public sealed class NavAgent : Component
{
    /// <summary>How close to a corner counts as having rounded it, in units.</summary>
    private const float CornerReach = 0.6f;

    /// <summary>A way is planned afresh after this many steps, or sooner if its destination strays by this many units.</summary>
    private const int StaleAfter = 24, StaleBeyond = 1;

    /// <summary>A position written from outside is slid to if it is this near, and jumped to if not.</summary>
    private const float LongestSlide = 2;

    /// <summary>An agent that others have held up for this many steps squeezes past them for as many.</summary>
    private const int Patience = 20;

    private readonly List<Vector2> corners = [];
    private WalkableGround ground = null!;
    private NavPoint point;
    private Vector2 plannedFor, written;
    private int nextCorner, stepsUntilStale, heldUpSteps;
    private float pace;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units a second squared.</summary>
    public float Acceleration { get; init; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; } = 360;

    /// <summary>The room it keeps from other agents and from bodies.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>It halts this near its destination. With 0 it never halts, but overshoots and comes round again.</summary>
    public float StoppingDistance { get; init; } = 0.5f;

    public Vector3? Destination { get; set; }

    public bool IsStopped { get; set; }

    internal Vector2 Spot => point.Spot;

    /// <summary>The way out of its neighbours' room, gathered by the crowd before each step.</summary>
    internal Vector2 Shove { get; set; }

    protected internal override void OnStart()
    {
        ground = Scene.First<WalkableGround>() ?? throw new InvalidOperationException($"\"{Object.Name}\" has no walkable ground.");
        written = Object.Position.Flat();
        point = ground.Mesh.Nearest(written);
    }

    internal void Step()
    {
        var position = Object.Position;
        if (position.Flat() != written)
        {
            var isNear = Vector2.Distance(position.Flat(), Spot) <= LongestSlide;
            point = isNear ? ground.Mesh.Slide(point, position.Flat()) : ground.Mesh.Nearest(position.Flat());
        }

        if (IsStopped)
        {
            pace = 0;
        }
        else
        {
            Advance();
        }

        Object.Position = Spot.AtHeight(position.Y);
        (written, Shove) = (Object.Position.Flat(), Vector2.Zero);
    }

    private void Advance()
    {
        var isSqueezing = heldUpSteps >= Patience;
        Shove = isSqueezing ? Vector2.Zero : Shove;
        var (from, stride) = (Spot, Steer() * pace * Clock.Step);
        point = ground.Mesh.Slide(point, from + stride + Shove);

        var isHeldUp = Shove != Vector2.Zero && Vector2.Dot(Spot - from, stride) < stride.LengthSquared() / 2;
        heldUpSteps = isSqueezing || isHeldUp ? (heldUpSteps + 1) % (Patience * 2) : Shove == Vector2.Zero ? 0 : heldUpSteps;
    }

    /// <summary>Turns towards the next corner and gathers pace.</summary>
    /// <returns>The way it now faces.</returns>
    private Vector2 Steer()
    {
        var heading = Object.Forward.Flat().Normalised();
        var way = Destination is { } destination ? NextCorner(destination.Flat()) - Spot : Vector2.Zero;
        var hasArrived = Destination is null || (nextCorner == corners.Count - 1 && way.Length() < StoppingDistance);
        pace = Ease.MoveTowards(pace, hasArrived ? 0 : Speed, Acceleration * Clock.Step);
        if (hasArrived)
        {
            return heading;
        }

        // It steps round whoever is ahead, on the side where there is more room; dead ahead, both keep to the right.
        way = way.Normalised();
        var blocked = Math.Max(-Vector2.Dot(way, Shove.Normalised()), 0);
        way += new Vector2(way.Y, -way.X) * blocked * (way.Cross(Shove) > 1e-4f ? -1 : 1);
        var most = float.DegreesToRadians(TurnRate) * Clock.Step;
        var turn = Math.Clamp(MathF.Atan2(heading.Cross(way), Vector2.Dot(heading, way)), -most, most);
        if (Math.Abs(turn) > 1e-3f)
        {
            Object.Turn(0, -float.RadiansToDegrees(turn), 0);
        }

        return heading;
    }

    private Vector2 NextCorner(Vector2 goal)
    {
        if (--stepsUntilStale < 0 || Vector2.Distance(goal, plannedFor) > StaleBeyond)
        {
            ground.Paths.Find(point, goal, corners);
            (plannedFor, stepsUntilStale, nextCorner) = (goal, StaleAfter, 0);
        }

        while (nextCorner < corners.Count - 1 && Vector2.Distance(Spot, corners[nextCorner]) < CornerReach)
        {
            nextCorner++;
        }

        return corners[nextCorner];
    }
}
