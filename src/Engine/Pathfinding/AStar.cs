/*
 * Finds a walkable route between two world points. Find moves both ends to walkable nodes and
 * expands nodes by cost so far plus Heuristic; Build then follows the cameFrom links back from the
 * goal and turns them into waypoints. Nodes are held as flat indices, z * Width + x, which the
 * division and remainder by Width undo. The search state is local to each call, so nothing carries
 * over between searches.
 */
using System.Numerics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>
/// A* over a grid graph with eight neighbours; a diagonal step is refused when either side it passes is
/// blocked, so paths never cut a wall's corner.
/// </summary>
internal static class AStar
{
    static readonly (int Dx, int Dz)[] steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    public static PathResult Find(GridGraph graph, Vector2 start, Vector2 goal)
    {
        if (!graph.IsScanned) return PathResult.Failed;
        if (Nearest(graph, graph.NodeAt(start)) is not { } from || Nearest(graph, graph.NodeAt(goal)) is not { } to)
            return PathResult.Failed;

        var count = graph.Width * graph.Depth;
        var cost = new float[count];
        Array.Fill(cost, float.PositiveInfinity);
        var cameFrom = new int[count];
        var closed = new bool[count];
        var open = new PriorityQueue<int, float>();
        var startIndex = Index(graph, from);
        var goalIndex = Index(graph, to);
        cost[startIndex] = 0;
        // No node has index -1, so it ends the walk back in Build.
        cameFrom[startIndex] = -1;
        open.Enqueue(startIndex, Heuristic(from, to));

        while (open.TryDequeue(out var current, out _))
        {
            if (current == goalIndex) return Build(graph, cameFrom, goalIndex, goal);
            // The queue cannot lower a priority, so a node reached again at a lower cost is queued
            // twice; the later, stale entry is dropped here.
            if (closed[current]) continue;
            closed[current] = true;
            var (cx, cz) = (current % graph.Width, current / graph.Width);
            foreach (var (dx, dz) in steps)
            {
                var (nx, nz) = (cx + dx, cz + dz);
                if (!graph.IsWalkable(nx, nz)) continue;
                if (dx != 0 && dz != 0 && (!graph.IsWalkable(cx + dx, cz) || !graph.IsWalkable(cx, cz + dz))) continue;
                var next = nz * graph.Width + nx;
                var tentative = cost[current] + (dx != 0 && dz != 0 ? MathF.Sqrt(2f) : 1f);
                // Unvisited nodes cost infinity, so a first visit passes; on a tie the earlier
                // route stays.
                if (tentative >= cost[next]) continue;
                cost[next] = tentative;
                cameFrom[next] = current;
                open.Enqueue(next, tentative + Heuristic((nx, nz), to));
            }
        }
        return PathResult.Failed;
    }

    static int Index(GridGraph graph, (int X, int Z) node) => node.Z * graph.Width + node.X;

    // Octile distance: exact for eight-way moves, so A* stays optimal.
    static float Heuristic((int X, int Z) a, (int X, int Z) b)
    {
        var dx = Math.Abs(a.X - b.X);
        var dz = Math.Abs(a.Z - b.Z);
        // For offsets 5 and 2 this gives 5 + 0.414 * 2, about 5.83: two diagonal steps and three
        // straight ones.
        return Math.Max(dx, dz) + (MathF.Sqrt(2f) - 1f) * Math.Min(dx, dz);
    }

    /// <summary>The node itself when walkable, else the closest walkable node within a few rings.</summary>
    static (int X, int Z)? Nearest(GridGraph graph, (int X, int Z) node)
    {
        if (graph.IsWalkable(node.X, node.Z)) return node;
        // The first ring with a hit holds the closest node: the corners of ring 2 lie at squared
        // distance 8, still nearer than ring 3's closest at 9.
        for (var ring = 1; ring <= 3; ring++)
        {
            (int, int)? best = null;
            var bestDistance = int.MaxValue;
            for (var dz = -ring; dz <= ring; dz++)
                for (var dx = -ring; dx <= ring; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != ring || !graph.IsWalkable(node.X + dx, node.Z + dz)) continue;
                    var d = dx * dx + dz * dz;
                    if (d < bestDistance) (best, bestDistance) = ((node.X + dx, node.Z + dz), d);
                }
            if (best is not null) return best;
        }
        return null;
    }

    static PathResult Build(GridGraph graph, int[] cameFrom, int goalIndex, Vector2 goal)
    {
        // When start and goal share a node, the list has one waypoint.
        var nodes = new List<Vector3>();
        for (var i = goalIndex; i >= 0; i = cameFrom[i])
            nodes.Add(new Vector3(graph.NodeCenter(i % graph.Width, i / graph.Width), 0));
        nodes.Reverse();
        // End on the goal itself when its node is the last one, so an agent can arrive exactly.
        if (graph.NodeAt(goal) == (goalIndex % graph.Width, goalIndex / graph.Width)) nodes[^1] = new Vector3(goal, 0);
        return new PathResult(nodes, false);
    }
}
