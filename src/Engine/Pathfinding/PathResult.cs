using System.Numerics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>The answer to a path request: waypoints from start to goal, or an error.</summary>
public sealed class PathResult(IReadOnlyList<Vector3> waypoints, bool error)
{
    public IReadOnlyList<Vector3> Waypoints { get; } = waypoints;
    public bool Error { get; } = error;

    public static PathResult Failed { get; } = new([], true);
}
