namespace Brannet.Engine;

/// <summary>Finds a corridor of cells by A* search, then pulls a string taut through it.</summary>
public sealed class PathFinder(NavMesh mesh)
{
    private readonly Visit[] visits = new Visit[mesh.CellCount];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private int search;

    /// <summary>
    /// Fills <paramref name="corners"/> with the turning points of the way; the last is the walkable spot nearest the goal.
    /// </summary>
    public void Find(NavPoint start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        if (!mesh.Sees(start, goal, out var end))
        {
            end = mesh.Nearest(goal);
            Search(start, end);
            PullString(start.Spot, corners);
        }

        corners.Add(end.Spot);
    }

    /// <summary>Where the shortest way from one spot to another would cross an edge.</summary>
    private static Vector2 Crossing(in NavMesh.Edge edge, Vector2 from, Vector2 to)
    {
        var (near, far) = (Math.Abs(edge.Inset(from)), Math.Abs(edge.Inset(to)));
        return Vector2.Lerp(from, to, near / Math.Max(near + far, 1e-6f)).NearestOnSegment(edge.From, edge.To);
    }

    private void Search(NavPoint start, NavPoint end)
    {
        search++;
        frontier.Clear();
        frontier.Enqueue(start.Cell, 0);
        visits[start.Cell] = new(search, NavMesh.None, start.Spot, 0, default);
        while (frontier.TryDequeue(out var cell, out _) && cell != end.Cell)
        {
            var here = visits[cell];
            visits[cell].IsSettled = true;
            foreach (ref readonly var edge in here.IsSettled ? [] : mesh.EdgesOf(cell))
            {
                if (edge.Beyond == NavMesh.None)
                {
                    continue;
                }

                var entry = Crossing(edge, here.Entry, end.Spot);
                var cost = here.Cost + Vector2.Distance(here.Entry, entry);
                var estimate = cost + Vector2.Distance(entry, end.Spot);
                ref var there = ref visits[edge.Beyond];
                if (there.Search != search || (!there.IsSettled && estimate < there.Cost + Vector2.Distance(there.Entry, end.Spot)))
                {
                    there = new(search, cell, entry, cost, (edge.To, edge.From));
                    frontier.Enqueue(edge.Beyond, estimate);
                }
            }
        }

        // The ground is all of one piece, so the search always arrives.
        gates.Clear();
        gates.Add((end.Spot, end.Spot));
        for (var cell = end.Cell; cell != start.Cell; cell = visits[cell].CameFrom)
        {
            gates.Add(visits[cell].Gate);
        }

        gates.Reverse();
    }

    /// <summary>Narrows a funnel gate by gate; where one side crosses the other, the way turns.</summary>
    private void PullString(Vector2 apex, List<Vector2> corners)
    {
        var (left, right, leftGate, rightGate) = (apex, apex, -1, -1);
        for (var i = 0; i < gates.Count; i++)
        {
            var gate = gates[i];
            if ((right - apex).Cross(gate.Right - apex) >= 0)
            {
                if (right != apex && (left - apex).Cross(gate.Right - apex) > 0)
                {
                    corners.Add(apex = right = left);
                    i = rightGate = leftGate;
                    continue;
                }

                (right, rightGate) = (gate.Right, i);
            }

            if ((left - apex).Cross(gate.Left - apex) <= 0)
            {
                if (left != apex && (right - apex).Cross(gate.Left - apex) < 0)
                {
                    corners.Add(apex = left = right);
                    i = leftGate = rightGate;
                    continue;
                }

                (left, leftGate) = (gate.Left, i);
            }
        }
    }

    /// <param name="Search">The search that wrote this, which spares clearing the table for each.</param>
    private record struct Visit(int Search, int CameFrom, Vector2 Entry, float Cost, (Vector2 Left, Vector2 Right) Gate)
    {
        public bool IsSettled;
    }
}
