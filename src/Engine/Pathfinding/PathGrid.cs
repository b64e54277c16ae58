namespace Crownfall.Engine.Pathfinding;

/// <summary>The running loop's grid graph, rescanned between rooms.</summary>
public static class PathGrid
{
    public static GridGraph Graph => GameLoop.Current.PathGraph;

    /// <summary>Finds a path at once, for code that does not need the planner's callback.</summary>
    public static PathResult FindPath(System.Numerics.Vector2 start, System.Numerics.Vector2 end) => AStar.Find(Graph, start, end);
}
