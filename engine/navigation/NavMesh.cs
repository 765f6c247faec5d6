namespace Brannet.Engine;

/// <summary>A spot on the walkable ground, with the cell that holds it.</summary>
public readonly record struct NavPoint(Vector2 Spot, int Cell);

/// <summary>The walkable ground, as triangles that know their neighbours.</summary>
public sealed class NavMesh
{
    /// <summary>The neighbour beyond an edge of the ground.</summary>
    internal const int None = -1;

    /// <summary>How far outside a cell a spot may lie and still belong to it, in units.</summary>
    private const float Tolerance = 1e-3f;

    private readonly Edge[] edges;

    internal NavMesh(Vector2[][] triangles)
    {
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var cell = 0; cell < triangles.Length; cell++)
        {
            var corners = triangles[cell];
            if ((corners[1] - corners[0]).Cross(corners[2] - corners[0]) < 0)
            {
                Array.Reverse(corners);
            }

            for (var i = 0; i < 3; i++)
            {
                owners[(corners[i], corners[(i + 1) % 3])] = cell;
            }
        }

        edges = [.. triangles.SelectMany(corners => corners.Select((from, i) => Link(from, corners[(i + 1) % 3])))];

        Edge Link(Vector2 from, Vector2 to) => new(from, to, Vector2.Normalize(to - from), owners.GetValueOrDefault((to, from), None));
    }

    public int CellCount => edges.Length / 3;

    /// <summary>The spot itself if it is walkable, or else the nearest that is.</summary>
    public NavPoint Nearest(Vector2 spot)
    {
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (Holds(cell, spot))
            {
                return new(spot, cell);
            }
        }

        var (best, least) = (default(NavPoint), float.MaxValue);
        for (var i = 0; i < edges.Length; i++)
        {
            if (edges[i].Beyond == None && spot.NearestOnSegment(edges[i].From, edges[i].To) is var near
                && Vector2.DistanceSquared(near, spot) is var distance && distance < least)
            {
                (best, least) = (new(near, i / 3), distance);
            }
        }

        return best;
    }

    /// <summary>Whether the straight line to a spot stays on the ground.</summary>
    public bool Sees(NavPoint from, Vector2 to, out NavPoint reached) => Trace(from, to, out reached, out _);

    /// <summary>Moves towards a spot, sliding along the ground's edge where it is in the way.</summary>
    public NavPoint Slide(NavPoint from, Vector2 to)
    {
        for (var bounce = 0; bounce < 3 && !Trace(from, to, out from, out var wall); bounce++)
        {
            to = from.Spot + (wall * Vector2.Dot(to - from.Spot, wall));
        }

        return from;
    }

    /// <summary>A cell's edges, anticlockwise.</summary>
    internal ReadOnlySpan<Edge> EdgesOf(int cell) => edges.AsSpan(cell * 3, 3);

    private bool Holds(int cell, Vector2 spot)
    {
        // Rounding must not drop a spot into the crack between two cells.
        const float crack = -1e-5f;
        var sides = EdgesOf(cell);
        return sides[0].Inset(spot) >= crack && sides[1].Inset(spot) >= crack && sides[2].Inset(spot) >= crack;
    }

    /// <summary>Follows a line from cell to cell until it arrives or meets the edge of the ground.</summary>
    /// <param name="wall">The direction of the edge that stopped it.</param>
    private bool Trace(NavPoint from, Vector2 to, out NavPoint reached, out Vector2 wall)
    {
        (reached, wall) = (from, Vector2.Zero);
        var cell = from.Cell;
        for (var hops = 0; hops < CellCount; hops++)
        {
            var sides = EdgesOf(cell);
            var (exit, soonest) = (None, float.MaxValue);
            for (var i = 0; i < sides.Length; i++)
            {
                var (before, after) = (sides[i].Inset(from.Spot), sides[i].Inset(to));
                if (after < -Tolerance && (before > 0 ? before / (before - after) : 0) is var when && when < soonest)
                {
                    (exit, soonest) = (i, when);
                }
            }

            if (exit == None)
            {
                // Within the tolerance, but brought right in: past the tip of a thin cell a little leeway would go a long way.
                foreach (ref readonly var side in sides)
                {
                    to = side.Inset(to) < 0 ? to.NearestOnSegment(side.From, side.To) : to;
                }

                reached = new(to, cell);
                return true;
            }

            if (sides[exit].Beyond == None)
            {
                var hit = Vector2.Lerp(from.Spot, to, soonest).NearestOnSegment(sides[exit].From, sides[exit].To);
                (reached, wall) = (new(hit, cell), sides[exit].Along);
                return false;
            }

            cell = sides[exit].Beyond;
        }

        return false;
    }

    /// <param name="Beyond">The cell on the other side, or <see cref="None"/>.</param>
    internal readonly record struct Edge(Vector2 From, Vector2 To, Vector2 Along, int Beyond)
    {
        /// <summary>How far a spot lies on the cell's side of the edge.</summary>
        public float Inset(Vector2 spot) => Along.Cross(spot - From);
    }
}

/// <summary>Gives its scene's agents their ground.</summary>
public sealed class WalkableGround(NavMesh mesh) : Component
{
    public NavMesh Mesh { get; } = mesh;

    internal PathFinder Paths { get; } = new(mesh);
}
