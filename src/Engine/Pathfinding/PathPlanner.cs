using System.Numerics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>
/// Plans paths on the loop's grid graph. A request's callback is delivered on a later frame, in the
/// frame loop; until then the planner is busy.
/// </summary>
public sealed class PathPlanner : Component, IUpdate
{
    [NonSerialized] (PathResult Result, Action<PathResult> Callback)? pending;
    [NonSerialized] Action<PathResult>? waiting;
    [NonSerialized] Vector2 from, to;

    /// <summary>True when no request is waiting for its answer.</summary>
    public bool IsDone() => waiting is null && pending is null;

    /// <summary>Asks for a path; a request made while another waits replaces it.</summary>
    public void StartPath(Vector3 start, Vector3 end, Action<PathResult> callback)
    {
        waiting = callback;
        pending = null;
        from = new Vector2(start.X, start.Y);
        to = new Vector2(end.X, end.Y);
    }

    public void Update()
    {
        if (pending is { } answer)
        {
            pending = null;
            answer.Callback(answer.Result);
        }
        if (waiting is { } callback)
        {
            waiting = null;
            pending = (AStar.Find(PathGrid.Graph, from, to), callback);
        }
    }
}
