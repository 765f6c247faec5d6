/*
 * Casts rays, slides bodies along walls on the ground plan and reports figures that have just
 * entered a trigger. Rays test walls, scenery and figures, but only walls stop bodies. MoveBodies
 * sends each moving body through Slide, which corrects every stride with PushOutOfWalls.
 * ReportContacts takes positions as they stand when it is called and compares them with each
 * trigger's Inside list from the call before.
 */
namespace Brannet.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    /// <summary>The object that was hit: the collider's own, or that of the body to which it is attached.</summary>
    public SceneObject Object
    {
        get
        {
            var holder = Collider.Object;
            // Climbs to the nearest ancestor with a RigidBody, so that a hit on a part yields the
            // whole body.
            while (holder is not null && holder.Find<RigidBody>() is null)
            {
                holder = holder.Parent;
            }

            return holder ?? Collider.Object;
        }
    }
}

/// <summary>Rays, sliding bodies and triggers on flat ground.</summary>
public sealed class Physics
{
    /// <summary>How deep a body may rest in a wall, in units.</summary>
    private const float Give = 0.01f;

    private readonly Scene scene;
    private readonly ComponentRoster<Collider> walls, scenery, figures, triggers;
    private readonly List<RayHit> hits = [];
    private readonly List<Collider> within = [], entered = [];
    private Volume[] figureVolumes = [];

    internal Physics(Scene scene)
    {
        this.scene = scene;
        (walls, scenery) = (Track(ColliderKind.Wall), Track(ColliderKind.Scenery));
        (figures, triggers) = (Track(ColliderKind.Figure), Track(ColliderKind.Trigger));

        ComponentRoster<Collider> Track(ColliderKind kind) => scene.Track<Collider>(collider => collider.Kind == kind);
    }

    public RayHit? CastRay(Ray ray, float maxDistance, Layers mask = Layers.All)
    {
        CastRay(ray, maxDistance, hits, mask);
        RayHit? nearest = null;
        foreach (var hit in hits)
        {
            // Comparing with null gives false, so the first hit is taken. On a tie the earlier one
            // stays: walls, then scenery, then figures.
            nearest = nearest?.Distance <= hit.Distance ? nearest : hit;
        }

        return nearest;
    }

    /// <summary>Fills <paramref name="all"/> with every hit along the ray, in no particular order.</summary>
    public void CastRay(Ray ray, float maxDistance, List<RayHit> all, Layers mask = Layers.All)
    {
        all.Clear();
        foreach (var roster in (ReadOnlySpan<ComponentRoster<Collider>>)[walls, scenery, figures])
        {
            foreach (var collider in roster.Members)
            {
                if ((collider.Object.Layer & mask) != 0 && collider.Volume.Meets(ray, maxDistance, out var distance))
                {
                    all.Add(new(collider, ray.At(distance), distance));
                }
            }
        }
    }

    internal void MoveBodies()
    {
        foreach (var body in scene.All<RigidBody>())
        {
            var from = body.Object.Position;
            var move = ((body.Goal ?? from) - from + (body.Velocity * Clock.Step)).Flat();
            // A goal serves one step only; left in place, it would draw the body back on the next.
            body.Goal = null;
            if (move != Vector2.Zero)
            {
                body.Object.Position = Slide(from.Flat(), move, body.Radius).AtHeight(from.Y);
            }
        }
    }

    internal void ReportContacts()
    {
        var all = figures.Members;
        if (figureVolumes.Length < all.Length)
        {
            figureVolumes = new Volume[all.Length * 2];
        }

        for (var i = 0; i < all.Length; i++)
        {
            // Measured before any handler runs and shared by all triggers, so a handler that moves
            // a figure does not alter what later triggers find in this pass.
            figureVolumes[i] = all[i].Volume;
        }

        foreach (var trigger in triggers.Members)
        {
            FindEntries(trigger, all);
            foreach (var figure in entered)
            {
                // A handler may end either object's life or change the components, so all this is
                // checked again before each call.
                for (var i = 0; i < trigger.Object.Components.Count && trigger.Object.IsLive && figure.Object.IsLive; i++)
                {
                    trigger.Object.Components[i].OnTriggerContact(figure);
                }
            }
        }
    }

    private void FindEntries(Collider trigger, Collider[] all)
    {
        var zone = trigger.Volume;
        within.Clear();
        entered.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            // Figures count as round.
            ref readonly var figure = ref figureVolumes[i];
            // Half the width serves as the radius: a box figure 2 wide and 1 deep counts as a
            // circle of radius 1. Touching counts as inside.
            if (IsNear(zone, figure.Centre, figure.Half.X) && figure.Bottom <= zone.Top && figure.Top >= zone.Bottom
                && zone.Distance(figure.Centre, out _) <= figure.Half.X)
            {
                within.Add(all[i]);
                if (!trigger.Inside.Contains(all[i]))
                {
                    entered.Add(all[i]);
                }
            }
        }

        // Replaced only after the comparison, so a figure that stays inside is reported once.
        trigger.Inside.Clear();
        trigger.Inside.AddRange(within);
    }

    private static bool IsNear(in Volume volume, Vector2 spot, float radius) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(spot - volume.Centre), new Vector2(volume.Reach + radius));

    /// <summary>Moves in strides shorter than the body, so that no speed can carry it through a wall.</summary>
    private Vector2 Slide(Vector2 spot, Vector2 move, float radius)
    {
        // A stride is at most half the radius: for radius 0.5 and a move of 0.6, 0.6 / 0.25 = 2.4
        // makes 3 strides of 0.2.
        var strides = (int)MathF.Ceiling(move.Length() / (radius / 2));
        for (var i = 0; i < strides; i++)
        {
            var next = spot + (move / strides);
            var attempts = 4;
            // Leaving one wall may press the body into another, so it is pushed until the deepest
            // overlap is within Give. A fourth deeper push drops this stride and the rest of the
            // move.
            while (PushOutOfWalls(ref next, radius) > Give)
            {
                if (--attempts == 0)
                {
                    return spot; // wedged between walls
                }
            }

            spot = next;
        }

        return spot;
    }

    /// <returns>The deepest overlap that was found.</returns>
    private float PushOutOfWalls(ref Vector2 spot, float radius)
    {
        var deepest = 0f;
        foreach (var wall in walls.Members)
        {
            var volume = wall.Volume;
            if (IsNear(volume, spot, radius) && radius - volume.Distance(spot, out var outward) is > 0 and var depth)
            {
                // Applied at once, so the next walls are measured from the corrected spot.
                spot += outward * depth;
                deepest = Math.Max(deepest, depth);
            }
        }

        return deepest;
    }
}
