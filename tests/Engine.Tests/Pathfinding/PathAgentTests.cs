/*
 * Runs a PathAgent in a headless scene and checks where it really moves, not just the path it
 * plans. Both tests create the agent inside the scene's build callback, then configure the shared
 * PathGrid.Graph, step once and rescan, and only then let time run. The first test covers going
 * round a wall and stopping; the second covers an agent that starts on a node's corner with its
 * target behind the centre.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Tests.Pathfinding;

public class PathAgentTests
{
    const int WallLayer = 8;

    /// <summary>
    /// The wall is a collider with no rigid body. Its layer must be in the graph's ObstacleMask for
    /// a scan to mark its nodes blocked.
    /// </summary>
    static GameObject Wall(Vector2 center, Vector2 size)
    {
        var wall = new GameObject("Wall") { Layer = WallLayer };
        wall.Transform.Position = new Vector3(center, 0);
        wall.AddComponent<BoxCollider2D>().Size = size;
        return wall;
    }

    [Fact]
    public void The_agent_goes_around_a_wall_to_its_target_and_stops_when_told()
    {
        PathAgent agent = null!;
        var host = new HeadlessHost().Open("Room", () =>
        {
            // Covers x from -0.5 to 0.5 and y from -2 to 4, so the straight line at y = 1 from x =
            // -3 to x = 3 is blocked.
            Wall(new Vector2(0, 1), new Vector2(1, 6));
            var flyer = new GameObject("Flyer");
            flyer.Transform.Position = new Vector3(-3, 1, 0);
            var body = flyer.AddComponent<Rigidbody2D>();
            body.GravityScale = 0;
            agent = flyer.AddComponent<PathAgent>();
            agent.MaxSpeed = 3f;
            agent.Destination = new Vector3(3, 1, 0);
        });
        var graph = PathGrid.Graph;
        graph.Center = new Vector2(0, 0);
        graph.Width = 20;
        graph.Depth = 20;
        graph.NodeSize = 0.5f;
        graph.ObstacleMask = 1 << WallLayer;
        host.Step();
        PathGrid.Rescan();
        // Makes sure the scan saw the wall. With an empty grid the flyer would never enter a
        // blocked node, and the check below would prove nothing.
        Assert.False(graph.IsWalkable(graph.NodeAt(new(0, 1)).X, graph.NodeAt(new(0, 1)).Z));

        var enteredWall = false;
        host.RunUntil(() =>
        {
            var p = agent.Transform.Position;
            var (x, z) = graph.NodeAt(new Vector2(p.X, p.Y));
            // Accumulated with |= so that one blocked node at any check fails the test, even if
            // the flyer leaves it again.
            enteredWall |= !graph.IsWalkable(x, z);
            return Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(3, 1)) < 0.5f;
        }, "the flyer to reach the far side of the wall", timeoutSeconds: 10);
        Assert.False(enteredWall);

        // Stopping comes before the new destination, to show that setting a destination does not
        // start the agent again.
        agent.IsStopped = true;
        agent.Destination = new Vector3(-3, 1, 0);
        var stoppedAt = agent.Transform.Position;
        host.RunFor(1);
        Assert.Equal(Vector3.Zero, agent.DesiredVelocity);
        Assert.True(Vector3.Distance(stoppedAt, agent.Transform.Position) < 0.05f);
    }

    /// <summary>
    /// An agent on the corner of its node, with the target behind that node's centre, heads for the target
    /// at once instead of turning back to the centre at every search.
    /// </summary>
    [Fact]
    public void An_agent_past_its_nodes_centre_keeps_going_towards_the_target()
    {
        PathAgent agent = null!;
        var host = new HeadlessHost().Open("Room", () =>
        {
            var flyer = new GameObject("Flyer");
            // With nodes of 0.5 around a centre of zero, this point lies where node edges meet.
            // The target is down and to the left.
            flyer.Transform.Position = new Vector3(2.5f, 0.5f, 0);
            flyer.AddComponent<Rigidbody2D>().GravityScale = 0;
            agent = flyer.AddComponent<PathAgent>();
            agent.MaxSpeed = 0.6f;
            agent.Destination = new Vector3(-5.5f, -3.7f, 0);
        });
        var graph = PathGrid.Graph;
        (graph.Center, graph.Width, graph.Depth, graph.NodeSize, graph.ObstacleMask) = (Vector2.Zero, 40, 24, 0.5f, 1 << WallLayer);
        host.Step();
        PathGrid.Rescan();

        var start = Vector3.Distance(agent.Transform.Position, agent.Destination);
        host.RunFor(3);
        // At 0.6 per second, three seconds allow 1.8 of travel. Asking for 1.2 leaves room for the
        // search and for bends, but not for repeated turning back.
        Assert.True(Vector3.Distance(agent.Transform.Position, agent.Destination) < start - 1.2f);
    }
}
