using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// Steers the showcase's flyer: the target follows the pointer while the pointer is over the maze, the
/// path agent flies to it around the walls, and a line shows the path it is on.
/// </summary>
public sealed class ShowcaseChaser : Component, IUpdate
{
    public Transform? Target { get; set; }
    public LineRenderer? PathLine { get; set; }
    public Camera? View { get; set; }

    [NonSerialized] PathAgent? agent;
    [NonSerialized] SpriteRenderer? picture;
    /// <summary>The waypoints of the last search the flyer has not reached yet.</summary>
    [NonSerialized] readonly List<Vector3> route = [];

    protected override void Start()
    {
        // The walls are live by now, so the grid sees them.
        PathGrid.Rescan();
        agent = GetComponent<PathAgent>();
        picture = GetComponent<SpriteRenderer>();
        if (agent is null) return;
        agent.BeforeSearch += Aim;
        agent.SearchPath();
    }

    protected override void OnDestroy()
    {
        if (agent is not null) agent.BeforeSearch -= Aim;
    }

    public void Update()
    {
        if (Target is not null && View.IsAlive())
        {
            var p = Input.PointerPosition;
            var world = View!.ViewportToWorldPoint(new Vector3(p.X / Canvas.ReferenceWidth, p.Y / Canvas.ReferenceHeight, 0));
            if (ShowcaseMaze.Inside.Contains(new Vector2(world.X, world.Y))) Target.Position = world with { Z = 0 };
        }
        if (agent is not null && picture is not null && MathF.Abs(agent.DesiredVelocity.X) > 0.01f) picture.FlipX = agent.DesiredVelocity.X < 0;
        DrawRoute();
    }

    void DrawRoute()
    {
        if (PathLine is null) return;
        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        while (route.Count > 0 && Vector2.Distance(here, new Vector2(route[0].X, route[0].Y)) < PathAgent.ArriveDistance) route.RemoveAt(0);
        PathLine.SetPositions(route.Count == 0 ? [] : [Transform.Position with { Z = 0 }, .. route]);
    }

    /// <summary>Just before each search: aim at the target and draw the path the search will find.</summary>
    void Aim()
    {
        if (agent is null || Target is null) return;
        agent.Destination = Target.Position;
        var from = new Vector2(Transform.Position.X, Transform.Position.Y);
        var path = PathGrid.FindPath(from, new Vector2(Target.Position.X, Target.Position.Y));
        route.Clear();
        if (!path.Error) route.AddRange(path.Waypoints);
    }
}
