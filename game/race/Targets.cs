namespace Brannet;

/// <summary>Where runners and walkers head next. Of objects equally far away, the older counts as nearer.</summary>
internal static class Targets
{
    public static SceneObject? NearestWalker(Scene scene, Vector3 from) => Nearest(scene, Tags.Walker, from, passOver: 0);

    /// <summary>The third nearest, so that whoever has just reached one waypoint moves well on.</summary>
    public static SceneObject NextWaypoint(Scene scene, Vector3 from) => Nearest(scene, Tags.Waypoint, from, passOver: 2)
        ?? throw new InvalidOperationException($"\"{scene.Name}\" needs at least three waypoints.");

    private static SceneObject? Nearest(Scene scene, string tag, Vector3 from, int passOver)
    {
        var candidates = scene.Tagged(tag);
        Span<(float Distance, int Index)> nearest = stackalloc (float, int)[passOver + 1];
        nearest.Fill((float.PositiveInfinity, -1));
        for (var i = 0; i < candidates.Length; i++)
        {
            // Each candidate sinks into the sorted shortlist and pushes the farthest out.
            var entry = (Distance: Vector3.DistanceSquared(candidates[i].Position, from), i);
            for (var rank = passOver; rank >= 0 && entry.Distance < nearest[rank].Distance; rank--)
            {
                if (rank < passOver)
                {
                    nearest[rank + 1] = nearest[rank];
                }

                nearest[rank] = entry;
            }
        }

        return nearest[^1].Index is >= 0 and var index ? candidates[index] : null;
    }
}
