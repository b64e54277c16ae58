using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// Where a hero can get to in a room's grid, by its movement rules on whole squares. The hero is one
/// square wide and two high (its body is 0.9 × 1.02); a position is its feet square. From the floor it
/// jumps twice (each 8 units/s under gravity 3 × 9.81, about 1.09 units, so two squares up in all); in
/// the air every square risen or fallen allows one square sideways; touching a wall with its feet while
/// out of jumps it jumps off the wall again, which climbs any wall. A way through spikes does not count, and
/// platforms are floors to land on and air to jump through. Kept a little short of the real hero, so
/// what this finds the player can do.
/// </summary>
public sealed class RoomReach
{
    readonly RoomPlan plan;
    static readonly int[] Sides = [-1, 1];
    readonly HashSet<(int Col, int Row)> reached = [];
    /// <summary>How each state was first reached, for the way back from a square.</summary>
    readonly Dictionary<State, State> cameFrom = [];
    readonly Dictionary<(int Col, int Row), State> firstAt = [];
    readonly bool flies;
    readonly bool throughSpikes;

    public RoomReach(RoomPlan plan) : this(plan, plan.Marks.Start)
    {
    }

    /// <summary>
    /// Where the feet can get from <paramref name="start"/>, standing there with both jumps; a hero
    /// that <paramref name="flies"/> (the Wizard's hop) rises and moves sideways in the air at will, and
    /// one that goes <paramref name="throughSpikes"/> takes their hurt rather than stay where it is.
    /// </summary>
    public RoomReach(RoomPlan plan, GridPoint start, bool flies = false, bool throughSpikes = false)
    {
        this.plan = plan;
        this.flies = flies;
        this.throughSpikes = throughSpikes;
        if (!Passable(start.Col, start.Row)) return;
        var seen = new HashSet<State>();
        var queue = new Queue<State>();
        Visit(new State(start.Col, start.Row, 2, 1), null);
        while (queue.TryDequeue(out var s))
            foreach (var next in Moves(s)) Visit(next, s);

        void Visit(State s, State? from)
        {
            // Spikes hurt: a way through them does not count.
            if (!throughSpikes && (plan[s.Col, s.Row] == RoomCell.Spikes || plan[s.Col, s.Row - 1] == RoomCell.Spikes)) return;
            if (Grounded(s.Col, s.Row) || flies) s = s with { Jumps = 2, Drift = 1 };
            if (!seen.Add(s)) return;
            if (from is { } f) cameFrom[s] = f;
            if (reached.Add((s.Col, s.Row))) firstAt[(s.Col, s.Row)] = s;
            queue.Enqueue(s);
        }
    }

    /// <summary>The feet square, jumps left (as squares still to rise) and sideways squares allowed now.</summary>
    public readonly record struct State(int Col, int Row, int Jumps, int Drift);

    /// <summary>The hero's feet have been in this square.</summary>
    public bool Reaches(GridPoint p) => reached.Contains((p.Col, p.Row));

    /// <summary>The fewest moves from the start to <paramref name="goal"/>, start first; empty when it is out of reach.</summary>
    public IReadOnlyList<State> PathTo(GridPoint goal)
    {
        if (!firstAt.TryGetValue((goal.Col, goal.Row), out var s)) return [];
        var path = new List<State> { s };
        while (cameFrom.TryGetValue(s, out var previous))
        {
            path.Add(previous);
            s = previous;
        }
        path.Reverse();
        return path;
    }

    /// <summary>Every square the feet reach where the hero could stand.</summary>
    public IEnumerable<GridPoint> StandingSquares => reached.Where(c => Grounded(c.Col, c.Row)).Select(c => new GridPoint(c.Col, c.Row));

    /// <summary>The grid with '*' on every square the feet reach, for a fault message.</summary>
    public string Map() => string.Join("\n", Enumerable.Range(0, plan.Height).Select(row =>
        string.Concat(Enumerable.Range(0, plan.Width).Select(col =>
            reached.Contains((col, row)) ? '*' : plan.IsSolid(col, row) ? '#' : plan[col, row] switch
            {
                RoomCell.Platform => '=',
                RoomCell.Spikes => '^',
                _ => '.',
            }))));

    IEnumerable<State> Moves(State s)
    {
        var grounded = Grounded(s.Col, s.Row);
        foreach (var dx in Sides)
        {
            if (!Body(s.Col + dx, s.Row)) continue;
            // Walking off a ledge spends the first jump.
            if (grounded) yield return new State(s.Col + dx, s.Row, 1, 1);
            else if (s.Drift > 0) yield return s with { Col = s.Col + dx, Drift = s.Drift - 1 };
        }
        if (s.Jumps > 0 && Passable(s.Col, s.Row - 2)) yield return new State(s.Col, s.Row - 1, s.Jumps - 1, 1);
        if (!grounded && Passable(s.Col, s.Row + 1)) yield return s with { Row = s.Row + 1, Drift = 1 };
        if (!grounded && s.Jumps == 0 && (plan.IsSolid(s.Col - 1, s.Row) || plan.IsSolid(s.Col + 1, s.Row)))
            yield return s with { Jumps = 1 };
    }

    bool Grounded(int col, int row) => plan.IsFloor(col, row + 1);

    bool Body(int col, int row) => Passable(col, row) && Passable(col, row - 1);

    bool Passable(int col, int row) => plan.IsInside(col, row) && !plan.IsSolid(col, row);
}
