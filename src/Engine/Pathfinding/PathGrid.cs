using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>The running loop's grid graph, rescanned between rooms.</summary>
public static class PathGrid
{
    public static GridGraph Graph => GameLoop.Current.PathGraph;

    /// <summary>Rebuilds the graph from the solid colliders on its obstacle layers.</summary>
    public static void Rescan() =>
        Graph.Scan((center, radius) => Physics2D.OverlapCircle(center, radius, Graph.ObstacleMask, hitTriggers: false) is not null);

    /// <summary>Finds a path at once, for code that does not need the planner's callback.</summary>
    public static PathResult FindPath(Vector2 start, Vector2 end) => AStar.Find(Graph, start, end);
}
