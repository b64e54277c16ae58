using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// A player for a whole run, by the keyboard only, playing the Wizard, who hops as high as it likes: it
/// carries on after each room is built, stands and shoots while monsters are left (seeking out those it
/// cannot hit), then finds its way over the room's squares (the moves of <see cref="RoomReach"/>) to
/// the open door. In a shop it first steps onto an offer and presses
/// Select; in a relic room it takes the relic of the first altar and waits there for the door behind it.
/// </summary>
internal sealed class ChapterWalker(RoomRun run)
{
    const float Deadband = 0.12f;
    /// <summary>Frames without a kill before the hero goes looking for the monsters left.</summary>
    const int SeekAfterFrames = 120;
    /// <summary>The hero hops again once it rises slower than this.</summary>
    const float HopBelow = 1.5f;
    readonly ScriptedInput input = run.Run.Host.Input;
    readonly Dictionary<string, RoomPlan> plans = [];
    GameObject? room;
    RoomPlan? plan;
    bool selected;
    int nextTap;
    int held;
    int monstersLeft;
    int lastKill;
    RoomReach.State? target;
    IReadOnlyList<RoomReach.State> path = [];
    int step;

    /// <summary>Rooms seen so far, in order, by their number.</summary>
    public List<int> Rooms { get; } = [];

    /// <summary>Offers bought or taken, by the room they were in.</summary>
    public List<int> SelectedIn { get; } = [];

    /// <summary>Where the walker is, for a failure message.</summary>
    public string Where => $"room {run.Profile.Stage} ({room?.Name}), feet {Feet()}, next {target}, monsters {monstersLeft}, time {Time.TimeScale}";

    /// <summary>Decides this frame's keys; call once before each frame.</summary>
    public void Frame()
    {
        var manager = run.Manager;
        if (manager.DoorPanel.ActiveSelf) return;
        if (run.Rooms.Stage != room) EnterRoom(run.Rooms.Stage!);
        if (Time.TimeScale == 0f)
        {
            Hold(0);
            input.Click("Canvas/Play_Panel");
            return;
        }
        if (Engine.Time.FrameCount < nextTap) return;
        var hero = Hero;
        var monsters = hero.GetComponent<PlayerTargeting>()!.MonsterList;
        if (monsters.Count != monstersLeft)
        {
            monstersLeft = monsters.Count;
            lastKill = Engine.Time.FrameCount;
        }
        if (monsters.Count > 0)
        {
            // The hero shoots standing still; a monster it cannot hit from here is sought out.
            // It goes looking in spells, and stands between them so that it shoots.
            var waited = Engine.Time.FrameCount - lastKill;
            var feet = Feet();
            // Crumbling stone gives way under a hero that stands on it, so it stands elsewhere.
            var stand = waited < SeekAfterFrames || (waited / SeekAfterFrames) % 2 == 0 && Controller.isGrounded;
            if (!stand) Steer(Nearest(monsters[0].Transform.Position));
            else if (plan![feet.Col, feet.Row + 1] == RoomCell.Crumble) Steer(Nearest(Hero.Transform.Position));
            else Hold(0);
            return;
        }
        if (plan!.Kind is RoomKind.Shop or RoomKind.Relic && !selected)
        {
            var altar = plan.Marks.Altars[0];
            if (Feet() == altar && Controller.isGrounded && Math.Abs(Offset(altar)) < 0.3f)
            {
                Hold(0);
                Tap(Key.E);
                selected = true;
                SelectedIn.Add(run.Profile.Stage);
                return;
            }
            Steer(altar);
            return;
        }
        if (plan.Kind == RoomKind.Relic || run.Rooms.CurrentDoor?.Transform.Find("NextRoom") is not { GameObject.ActiveSelf: true })
        {
            Hold(0);
            return;
        }
        Steer(plan.Marks.Door!.Value);
    }

    GameObject Hero => run.Manager.SelectCharacter!;
    PlayerController Controller => Hero.GetComponent<PlayerController>()!;

    void EnterRoom(GameObject built)
    {
        room = built;
        var name = built.Name.Replace('_', '/');
        if (!plans.TryGetValue(name, out plan))
        {
            var parts = name.Split('/');
            var kind = parts.Length == 2 ? Enum.Parse<RoomKind>(parts[1]) : Enum.Parse<RoomKind>(parts[2]);
            int? chapter = parts.Length == 2 ? null : int.Parse(parts[1]["Chapter".Length..], System.Globalization.CultureInfo.InvariantCulture);
            plan = plans[name] = RoomCatalog.Load(name, kind, chapter);
        }
        selected = false;
        target = null;
        this.path = [];
        Rooms.Add(run.Profile.Stage);
    }

    /// <summary>
    /// Plans the fewest moves to the goal from the square of the feet (again whenever the hero stands
    /// or strays from the way) and follows them: the move keys for a sideways square, a hop for a square
    /// up (and to hold the height while crossing over air), nothing for a square down.
    /// </summary>
    void Steer(GridPoint goal)
    {
        var feet = Feet();
        var controller = Controller;
        var body = Hero.GetComponent<Rigidbody2D>()!;
        var at = path.Count == 0 ? -1 : IndexOf(feet);
        if (controller.isGrounded || at < 0)
        {
            path = new RoomReach(plan!, feet, flies: true).PathTo(goal);
            // Shut in (crumbling stone came back over a pit), it goes over the spikes.
            if (path.Count == 0) path = new RoomReach(plan!, feet, flies: true, throughSpikes: true).PathTo(goal);
            at = 0;
        }
        step = at;
        if (path.Count < 2 || step >= path.Count - 1)
        {
            Hold(Math.Abs(Offset(goal)) > Deadband ? Math.Sign(Offset(goal)) : 0);
            return;
        }
        var next = path[step + 1];
        target = next;
        if (next.Row < feet.Row && run.Manager.GiftBox_Btn.ActiveSelf)
        {
            // At the reward box the gift-box button stands in for Jump: a step aside, and the way is planned again.
            var aside = plan![feet.Col + Math.Sign(Offset(goal)), feet.Row] is RoomCell.Ground or RoomCell.Wall ? -Math.Sign(Offset(goal)) : Math.Sign(Offset(goal));
            Hold(aside == 0 ? 1 : aside);
            path = [];
            return;
        }
        if (next.Row < feet.Row)
        {
            // Up: hop from near the middle of the square, so the body clears what is beside it.
            Hold(Math.Abs(Offset(feet)) > 0.2f ? Math.Sign(Offset(feet)) : 0);
            if (body.Velocity.Y < HopBelow) Tap(Key.Space);
            return;
        }
        if (next.Col != feet.Col)
        {
            Hold(Math.Sign(next.Col - feet.Col));
            // Over air the hero keeps its height while it crosses.
            if (!controller.isGrounded && next.Row == feet.Row && body.Velocity.Y < -HopBelow) Tap(Key.Space);
            return;
        }
        Hold(Math.Abs(Offset(feet)) > 0.2f ? Math.Sign(Offset(feet)) : 0);
    }

    /// <summary>The step of the way the feet are in now, searched from the last one; -1 off the way.</summary>
    int IndexOf(GridPoint feet)
    {
        for (var i = step; i < path.Count; i++)
            if (path[i].Col == feet.Col && path[i].Row == feet.Row) return i;
        return -1;
    }

    void Tap(Key key)
    {
        input.Tap(key);
        nextTap = Engine.Time.FrameCount + 3;
    }

    /// <summary>
    /// Holds the right key (1), the left one (-1) or neither (0). Turning round lets go for a frame
    /// first: a release after a press in the same frame stops the hero, as the controls do.
    /// </summary>
    void Hold(int direction)
    {
        if (held != 0 && direction != held) direction = 0;
        held = direction;
        if (direction > 0) input.Press(Key.Right);
        else input.Release(Key.Right);
        if (direction < 0) input.Press(Key.Left);
        else input.Release(Key.Left);
    }

    /// <summary>The square the hero can stand on for good (not on crumbling stone) nearest to a point of the room.</summary>
    GridPoint Nearest(Vector3 point)
    {
        var squares = new RoomReach(plan!, Feet(), flies: true).StandingSquares.Where(q => plan![q.Col, q.Row + 1] != RoomCell.Crumble).ToList();
        if (squares.Count == 0) return Feet();
        return squares.MinBy(q => Vector2.DistanceSquared(Cell(q), new Vector2(point.X, point.Y)));
    }

    /// <summary>From the hero to the middle of that square, across.</summary>
    float Offset(GridPoint square) => Cell(square).X - Hero.Transform.Position.X;

    Vector2 Cell(GridPoint square)
    {
        var origin = room!.Transform.Position;
        return new Vector2(origin.X, origin.Y) + plan!.CellCentre(square);
    }

    /// <summary>The square of the hero's feet: its body stands half a square over the floor.</summary>
    GridPoint Feet()
    {
        if (room is null || plan is null) return new GridPoint(-1, -1);
        var local = Hero.Transform.Position - room.Transform.Position;
        var left = plan.CameraBox.CentreX - plan.Width / 2f;
        var across = local.X - left;
        var col = (int)MathF.Floor(across);
        var row = (int)MathF.Floor(plan.Height / 2f - (local.Y - 0.45f));
        // A body pressed under a ceiling or against a wall counts as in the open square beside it,
        // the nearer one first, so the way is planned from a square it fits in.
        if (plan.IsSolid(col, row) || plan.IsSolid(col, row - 1))
        {
            int[] sides = across - col > 0.5f ? [col + 1, col - 1] : [col - 1, col + 1];
            foreach (var other in sides)
                if (!plan.IsSolid(other, row) && !plan.IsSolid(other, row - 1))
                {
                    col = other;
                    break;
                }
        }
        return new GridPoint(col, row);
    }
}
