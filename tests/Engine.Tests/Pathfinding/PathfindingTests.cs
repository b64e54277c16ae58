/*
 * Checks the grid search at two levels: AStar.Find called directly on hand-drawn grids, and
 * PathPlanner, which delivers its answer through a callback while a headless host steps frames.
 * The grids are scanned with a predicate in place of colliders, so no physics objects are needed.
 * The planner test uses the shared PathGrid.Graph, which has to be sized and scanned before a path
 * is requested.
 */
using System.Numerics;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Pathfinding;

namespace Crownfall.Engine.Tests.Pathfinding;

public class PathfindingTests
{
    /// <summary>A 10 × 6 grid of unit nodes whose lower-left corner is at the origin; '#' marks blocked cells.</summary>
    static GridGraph Grid(params string[] rowsTopDown)
    {
        // The size is taken from the strings, so the rows must all be as long as the first.
        var graph = new GridGraph { Width = rowsTopDown[0].Length, Depth = rowsTopDown.Length, NodeSize = 1f };
        graph.Center = new Vector2(graph.Width, graph.Depth) * 0.5f;
        // Rows are written top down while y grows upwards. With a depth of 3, y = 2.5 reads row 3
        // - 1 - 2 = 0, the first string.
        graph.Scan((p, _) => rowsTopDown[graph.Depth - 1 - (int)p.Y][(int)p.X] == '#');
        return graph;
    }

    /// <summary>
    /// Tests the waypoints only, not the lines between them; the corner check in the theory covers
    /// diagonal steps.
    /// </summary>
    static bool Crosses(GridGraph graph, PathResult path) =>
        path.Waypoints.Any(w => graph.NodeAt(new Vector2(w.X, w.Y)) is var (x, z) && !graph.IsWalkable(x, z));

    /// <summary>
    /// Columns are the rows, whether the search must fail, and the waypoint count. Going from
    /// column 0 to column 9 takes at least 10 nodes, and a detour made of diagonal steps adds none.
    /// The 0 of the failing case is not compared.
    /// </summary>
    public static TheoryData<string[], bool, int> Cases => new()
    {
        { ["..........", "..........", ".........."], false, 10 },
        { ["....#.....", "....#.....", "....#....."], true, 0 },
        { ["....#.....", "....#.....", ".........."], false, 10 },
        // Two blocked cells meeting at a corner: the diagonal between them is refused.
        { ["...#......", "....#.....", ".........."], false, 10 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paths_go_around_walls_and_fail_when_there_is_no_way(string[] rows, bool error, int nodes)
    {
        var graph = Grid(rows);
        var path = AStar.Find(graph, new Vector2(0.5f, 2.5f), new Vector2(9.5f, 2.5f));
        Assert.Equal(error, path.Error);
        if (error) return;
        Assert.Equal(nodes, path.Waypoints.Count);
        Assert.False(Crosses(graph, path));
        for (var i = 1; i < path.Waypoints.Count; i++)
        {
            var (a, b) = (path.Waypoints[i - 1], path.Waypoints[i]);
            // A step that changes both x and y is diagonal, and both cells beside it must be open.
            // From (2.5, 1.5) to (3.5, 0.5) these are (3.5, 1.5) and (2.5, 0.5).
            if (a.X != b.X && a.Y != b.Y)
            {
                Assert.True(graph.IsWalkable(graph.NodeAt(new(b.X, a.Y)).X, graph.NodeAt(new(b.X, a.Y)).Z), "cut a corner");
                Assert.True(graph.IsWalkable(graph.NodeAt(new(a.X, b.Y)).X, graph.NodeAt(new(a.X, b.Y)).Z), "cut a corner");
            }
        }
        Assert.Equal(new Vector3(9.5f, 2.5f, 0), path.Waypoints[^1]);
    }

    [Fact]
    public void A_rescan_sees_a_new_wall()
    {
        var wall = false;
        // A single row of five cells, so a block at x = 2 leaves no way round.
        var graph = new GridGraph { Width = 5, Depth = 1, NodeSize = 1f, Center = new Vector2(2.5f, 0.5f) };
        graph.Scan((p, _) => wall && (int)p.X == 2);
        Assert.False(AStar.Find(graph, new(0.5f, 0.5f), new(4.5f, 0.5f)).Error);
        wall = true;
        // The predicate is the same as before and only the captured flag has changed, so the scan
        // has to ask again for the cells.
        graph.Scan((p, _) => wall && (int)p.X == 2);
        Assert.True(AStar.Find(graph, new(0.5f, 0.5f), new(4.5f, 0.5f)).Error);
    }

    [Fact]
    public void The_planner_answers_on_a_later_frame_and_reports_unreachable_goals()
    {
        PathPlanner planner = null!;
        var host = new HeadlessHost().Open("S", () => planner = new GameObject("Skull").AddComponent<PathPlanner>());
        var graph = PathGrid.Graph;
        graph.Width = 6;
        graph.Depth = 1;
        graph.NodeSize = 1f;
        graph.Center = new Vector2(3f, 0.5f);
        // Blocks cell 3 of a six-cell row: 2.5 can be reached from 0.5, but 5.5 cannot.
        graph.Scan((p, _) => (int)p.X == 3);
        host.Step();

        var answers = new List<PathResult>();
        planner.StartPath(new Vector3(0.5f, 0.5f, 0), new Vector3(2.5f, 0.5f, 0), answers.Add);
        // StartPath must return before the callback runs, so callers can rely on not being called
        // back from inside it.
        Assert.False(planner.IsDone());
        Assert.Empty(answers);
        host.Step(2);
        Assert.True(planner.IsDone());
        Assert.False(Assert.Single(answers).Error);

        planner.StartPath(new Vector3(0.5f, 0.5f, 0), new Vector3(5.5f, 0.5f, 0), answers.Add);
        host.Step(2);
        // A failed search still calls back, with Error set. Without that call there would be no
        // second answer and the index would throw.
        Assert.True(answers[1].Error);
    }
}
