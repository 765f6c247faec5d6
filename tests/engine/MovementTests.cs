/*
 * Checks moving bodies, ray casts, triggers, path finding and agents against positions worked out
 * from the sizes of the shapes. The physics tests place a few colliders in a rig and run it. The
 * path test works on a baked mesh without a rig, and the agent test puts such a mesh into a scene
 * as its ground.
 */
namespace Brannet.Engine.Tests;

public class MovementTests
{
    /// <summary>
    /// The sizes are measured from the centre, so the ground reaches from -30 to 30 on both axes.
    /// </summary>
    private static readonly Volume Field = new(default, new(30), Vector2.UnitX, 0, 0, IsRound: false);

    /// <summary>
    /// At 600 the body covers 8 units towards the wall in a single step, far more than the wall's
    /// thickness of 0.1, so checking only where a step ends would miss it.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(600)]
    public void BodySlidesAlongAThinWallAtAnySpeed(float speed)
    {
        var body = new RigidBody { Velocity = new Vector3(0.6f, 0, 0.8f) * speed };
        using var rig =
            Rig.With(new("Body", body), new SceneObject("Wall", Collider.Box(ColliderKind.Wall, 0.1f, 2, 2000)).At(0, 0, 2).Turn(0, 90, 0));
        // Rig.With has already run one step, so 59 more make a full second and X must equal the
        // sideways speed.
        rig.Run(59 / 60.0);

        Assert.Equal(speed * 0.6f, body.Object.Position.X, 0.05);
        // The wall's near face is at 2 - 0.05 = 1.95, and the body's radius of 0.5 stops its
        // centre at 1.45.
        Assert.Equal(1.45f, body.Object.Position.Z, 0.02);
    }

    [Fact]
    public void BodyCannotSqueezeThroughANarrowGap()
    {
        // The posts leave a gap of 1.4 - 0.6 = 0.8, narrower than the body's width of 1. It
        // touches both at a distance of 0.8 from their centres, which is at Z = 3 - √(0.64 -
        // 0.49), about 2.61.
        var body = new RigidBody { Velocity = new(0, 0, 20) };
        using var rig = Rig.With(new("Body", body), Post(-0.7f, 3), Post(0.7f, 3));
        rig.Run(1);

        Assert.InRange(body.Object.Position.Z, 2, 3);
    }

    [Fact]
    public void RaysHeedLayersDistanceAndShapeAndPassThroughTriggers()
    {
        var (near, far) = (Post(0, 3), Post(0, 8));
        near.Layer = Layers.Environment;
        using var rig = Rig.With(far, near, new SceneObject("Trigger", Collider.Box(ColliderKind.Trigger, 1, 2, 1)).At(0, 0, 1));
        var (physics, ray, all) = (rig.Runtime.Physics, new Ray(Vector3.UnitY, Vector3.UnitZ), new List<RayHit>());

        // The post's centre is at 3 and its radius is 0.3, so the ray meets it at 2.7, having
        // passed the trigger. A ray of length 2.6 falls just short.
        Assert.Equal(new Vector3(0, 1, 2.7f), physics.CastRay(ray, 100)?.Point);
        Assert.Same(far, physics.CastRay(ray, 100, ~Layers.Environment)?.Object);
        Assert.Null(physics.CastRay(ray, 2.6f));
        Assert.Null(physics.CastRay(new(new(0.25f, 9, 3.25f), -Vector3.UnitY), 100)); // inside the post's square, outside its circle
        // This overload collects the hits along the whole ray: the two posts, without the trigger.
        physics.CastRay(ray, 100, all);
        Assert.Equal(2, all.Count);
    }

    [Fact]
    public void TriggerReportsEachEntryOnce()
    {
        var (probe, entries) = (new Probe(), 0);
        probe.Touched = _ => entries++;
        using var rig = Rig.With(new SceneObject("Trigger", Collider.Cylinder(ColliderKind.Trigger, 1, 2), probe));
        var figure = rig.Scene.Spawn(() => new("Figure", Collider.Cylinder(ColliderKind.Figure, 0.5f, 2)), default);

        // The radii 1 and 0.5 overlap below a distance of 1.5. Moving to 1.4 stays inside and adds
        // nothing, 1.6 leaves, and -1.4 counts as a second entry.
        foreach (var (x, expected) in new[] { (0, 1), (1.4f, 1), (1.6f, 1), (-1.4f, 2) })
        {
            figure.At(x, 0);
            rig.Run(0.1);
            Assert.Equal(expected, entries);
        }
    }

    [Fact]
    public void PathsThroughAMazeStayOnTheGroundAndAreNearlyDirect()
    {
        var luck = new RandomSource(5);
        // Forty walls of varied length and angle, every fourth one round; the fixed seed gives the
        // same maze on each run.
        var walls = Enumerable.Range(0, 40).Select(i => new Volume(
            luck.Scatter().Flat() * 27, new(luck.Range(0.3f, 3f), 1.2f), Vectors.Polar(luck.Range(0f, 180f)), 0, 1, IsRound: i % 4 == 0));
        var mesh = NavMeshBaker.Bake(Field, walls, clearance: 0.5f);
        var (finder, corners, walked, direct) = (new PathFinder(mesh), new List<Vector2>(), 0f, 0f);

        for (var trip = 0; trip < 300; trip++)
        {
            // The start is moved onto the mesh but the goal is not, and it may lie in a wall or
            // beyond the field. The path must then end at the mesh point nearest to it, as checked
            // after the walk.
            var (here, goal) = (mesh.Nearest(luck.Scatter().Flat() * 30), luck.Scatter().Flat() * 33);
            finder.Find(here, goal, corners);
            direct += Vector2.Distance(here.Spot, corners[^1]);
            foreach (var corner in corners)
            {
                walked += Vector2.Distance(here.Spot, corner);
                // Nine points along each leg must lie on the mesh themselves, or the leg would cut
                // through a wall between two good corners.
                Assert.All(Enumerable.Range(1, 9).Select(i => Vector2.Lerp(here.Spot, corner, i / 10f)), spot =>
                    Assert.Equal(0, Vector2.Distance(spot, mesh.Nearest(spot).Spot), 0.01));
                here = mesh.Nearest(corner);
            }

            Assert.Equal(0, Vector2.Distance(mesh.Nearest(goal).Spot, here.Spot), 0.01);
        }

        // Above 1.01 the walls really forced detours; below 1.15 the detours stayed short.
        Assert.InRange(walked / direct, 1.01, 1.15);
    }

    [Fact]
    public void AgentsGoRoundWallsAndEachOtherAndTakeOverWrittenPositions()
    {
        // Reaches 4 to each side and 1 deep from the centre, straight across the way of the north
        // agent.
        var wall = new Volume(default, new(4, 1), Vector2.UnitX, 0, 1, IsRound: false);
        NavAgent north = new() { Destination = new(0, 0, 8) };
        // These two walk towards each other on the same line, so they meet unless they step aside.
        NavAgent east = new() { Destination = new(8, 0, 20) }, west = new() { Destination = new(-8, 0, 20) };
        using var rig = Rig.With(
            new("Ground", new WalkableGround(NavMeshBaker.Bake(Field, [wall], clearance: 0.5f))),
            new SceneObject("North", north).At(0, 0, -8),
            new SceneObject("East", east).At(-8, 0, 20).Turn(0, 90, 0),
            new SceneObject("West", west).At(8, 0, 20).Turn(0, -90, 0));

        for (var step = 0; step < 8 * 60; step++)
        {
            rig.Frame();
            // The mesh keeps 0.5 away from the wall; 0.44 allows for small departures from it.
            Assert.True(wall.Distance(north.Object.Position.Flat(), out _) > 0.44f);
            Assert.True(Vector3.Distance(east.Object.Position, west.Object.Position) > 0.6f);
        }

        Assert.All([north, east, west], agent => Assert.Equal(0, Vector3.Distance(agent.Destination!.Value, agent.Object.Position), 0.6));

        north.IsStopped = true;
        // A stopped agent must accept a position written from outside, but this one is within the
        // clearance: the wall ends at -1, so the agent is put back to -1.5.
        north.Object.Position = new(1, 0, -1.2f);
        rig.Frame();
        Assert.Equal(0, Vector3.Distance(new(1, 0, -1.5f), north.Object.Position), 0.02);
    }

    private static SceneObject Post(float x, float z) => new SceneObject("Post", Collider.Cylinder(ColliderKind.Wall, 0.3f, 2)).At(x, 0, z);
}
