using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// Everything a room template must satisfy before the room builder can use it; each fault is a line
/// naming the template and what is wrong.
/// </summary>
public static class RoomValidator
{
    /// <summary>The hero's targeting looks for monsters in a 15.5 × 10 box round the anchor.</summary>
    static readonly Vector2 TargetBoxHalf = new(15.5f / 2, 10f / 2);
    /// <summary>The sky picture (11 units high) is centred on the grid; every open row must lie on it.</summary>
    const float SkyHalfHeight = 5.5f;

    public static List<string> Faults(RoomPlan plan, GameObject room)
    {
        var faults = new List<string>();
        void Fault(string what) => faults.Add($"{plan.Path}: {what}");

        foreach (var missing in MissingChildren(plan, room)) Fault(missing);
        CheckEdges(plan, Fault);
        CheckCamera(plan, Fault);
        CheckProps(plan, Fault);
        CheckReach(plan, Fault);
        CheckCrumbleFall(plan, Fault);
        CheckMonsters(plan, Fault);
        if (plan.Kind == RoomKind.Boss)
        {
            CheckBossRoom(plan, Fault);
            CheckIceSlots(plan, Fault);
        }
        return faults;
    }

    static IEnumerable<string> MissingChildren(RoomPlan plan, GameObject room)
    {
        string[] names = ["StartPostion", "BackGround", "Monster", "CameraPos"];
        foreach (var name in names)
            if (room.Transform.Find(name) is null) yield return $"has no child \"{name}\"";
        if (room.Transform.Find("BackGround") is { ChildCount: 0 }) yield return "\"BackGround\" has no picture child";
        if (plan.Kind != RoomKind.Relic && room.Transform.Find("Door") is not { ChildCount: >= 5 }) yield return "needs \"Door\" with children 0..4";
        if (plan.Kind is RoomKind.Shop or RoomKind.Relic)
        {
            var slots = plan.Kind == RoomKind.Shop ? 5 : 3;
            if (room.Transform.Find("Reward_Object") is not { } reward || reward.ChildCount != slots)
                yield return $"needs \"Reward_Object\" with {slots} slots";
            else
                for (var i = 0; i < slots; i++)
                    if (reward.GetChild(i).ChildCount == 0) yield return $"slot {i} of \"Reward_Object\" has no offer anchor";
        }
        if (plan.Kind == RoomKind.Relic)
            for (var i = 0; i < 3; i++)
                if (room.Transform.Find("Door_" + i) is not { ChildCount: >= 3 }) yield return $"needs \"Door_{i}\" with children 0..2";
    }

    /// <summary>The grid's rim is solid, so nothing walks or falls out of the room.</summary>
    static void CheckEdges(RoomPlan plan, Action<string> fault)
    {
        for (var col = 0; col < plan.Width; col++)
            for (var row = 0; row < plan.Height; row++)
                if ((col == 0 || row == 0 || col == plan.Width - 1 || row == plan.Height - 1) && !plan.IsSolid(col, row))
                    fault($"square {new GridPoint(col, row)} on the rim is open");
    }

    /// <summary>
    /// From anywhere in its box the camera sees only the grid from side to side (above and below it are
    /// sky and earth), and open squares lie on the sky picture.
    /// </summary>
    static void CheckCamera(RoomPlan plan, Action<string> fault)
    {
        var box = plan.CameraBox;
        var (min, max) = plan.Bounds;
        var seenMin = box.MinX - StageCamera.HalfWidth;
        var seenMax = box.MaxX + StageCamera.HalfWidth;
        if (seenMin < min.X - 1e-4f || seenMax > max.X + 1e-4f)
            fault($"the camera sees x {seenMin}..{seenMax}, beyond the grid's {min.X}..{max.X}; a {plan.Kind} room needs at least " +
                $"{Math.Ceiling(seenMax - seenMin)} columns");
        // A camera that stands still must still show the door, the altars, the stand, the throne and the start.
        foreach (var (what, p) in Props(plan))
        {
            var x = plan.CellCentre(p).X;
            if (x - 0.5f < seenMin - 1e-4f || x + 0.5f > seenMax + 1e-4f) fault($"the {what} at {p} lies outside the camera's x {seenMin}..{seenMax}");
        }
        // The picture repeats to either side, so only its height bounds the open rows.
        var centre = (min + max) / 2;
        for (var row = 0; row < plan.Height; row++)
        {
            var open = Enumerable.Range(0, plan.Width).FirstOrDefault(col => !plan.IsSolid(col, row), -1);
            if (open >= 0 && Math.Abs(plan.CellCentre(open, row).Y - centre.Y) + 0.5f > SkyHalfHeight + 1e-4f)
                fault($"row {row} has open squares but lies beyond the background picture");
        }
    }

    /// <summary>The heroes start in open air; doors, altars and the stand stand on a floor with room above.</summary>
    static void CheckProps(RoomPlan plan, Action<string> fault)
    {
        var start = plan.Marks.Start;
        if (plan.IsSolid(start.Col, start.Row - 1)) fault($"the start {start} has no room above it");
        if (plan.Marks.Throne is null && plan.Kind == RoomKind.Final) fault("a final room needs its throne ('T')");
        foreach (var (what, p) in Props(plan).Where(prop => prop.What != "start"))
        {
            if (!plan.IsFloor(p.Col, p.Row + 1)) fault($"the {what} at {p} has no floor under it");
            if (plan.IsSolid(p.Col, p.Row - 1)) fault($"the {what} at {p} has no room above it");
        }
    }

    /// <summary>The marked points: the start, then what stands on the floor (door, altars, stand, throne).</summary>
    static IEnumerable<(string What, GridPoint At)> Props(RoomPlan plan)
    {
        yield return ("start", plan.Marks.Start);
        if (plan.Marks.Door is { } door) yield return ("door", door);
        for (var i = 0; i < plan.Marks.Altars.Count; i++) yield return ($"altar {i}", plan.Marks.Altars[i]);
        if (plan.Marks.Stand is { } stand) yield return ("stand", stand);
        if (plan.Marks.Throne is { } throne) yield return ("throne", throne);
    }

    static void CheckReach(RoomPlan plan, Action<string> fault)
    {
        var reach = new RoomReach(plan);
        var missed = false;
        void Check(string what, GridPoint p)
        {
            if (reach.Reaches(p)) return;
            fault($"the {what} at {p} cannot be reached from the start");
            missed = true;
        }
        if (plan.Marks.Door is { } door) Check("door", door);
        for (var i = 0; i < plan.Marks.Altars.Count; i++) Check($"altar {i}", plan.Marks.Altars[i]);
        if (plan.Marks.Stand is { } stand) Check("stand", stand);
        if (plan.Marks.Throne is { } throne) Check("throne", throne);
        if (missed) fault("where the hero's feet get to ('*'):\n" + reach.Map());
    }

    /// <summary>
    /// A hero who drops through crumbling stone is never shut in once the stones stand again: from every
    /// square it can stand on while they are gone, it still gets to the door. A stone waits while the hero
    /// is in its square, so a square it does not fit in with the stones standing needs only a way, stones
    /// gone, to one from which the door is reached.
    /// </summary>
    static void CheckCrumbleFall(RoomPlan plan, Action<string> fault)
    {
        if (plan.Marks.Door is not { } door || WithoutCrumble(plan) is not { } open) return;
        var leads = new Dictionary<GridPoint, bool>();
        bool Fits(GridPoint s) => !plan.IsSolid(s.Col, s.Row) && !plan.IsSolid(s.Col, s.Row - 1);
        bool Leads(GridPoint s) => leads.TryGetValue(s, out var known) ? known
            : leads[s] = new RoomReach(plan, s, throughSpikes: true).Reaches(door);
        foreach (var s in new RoomReach(open, plan.Marks.Start, throughSpikes: true).StandingSquares)
        {
            var way = Fits(s) ? Leads(s) : new RoomReach(open, s, throughSpikes: true).StandingSquares.Any(q => Fits(q) && Leads(q));
            if (way) continue;
            fault($"a hero at {s}, fallen through the crumbling stone, is shut in once it stands again; where it gets to from there:\n" +
                new RoomReach(plan, s, throughSpikes: true).Map());
            return;
        }
    }

    /// <summary>The room with its crumbling stone fallen away; none when it has none.</summary>
    static RoomPlan? WithoutCrumble(RoomPlan plan)
    {
        var cells = new RoomCell[plan.Width, plan.Height];
        var any = false;
        for (var col = 0; col < plan.Width; col++)
            for (var row = 0; row < plan.Height; row++)
            {
                any |= plan[col, row] == RoomCell.Crumble;
                cells[col, row] = plan[col, row] == RoomCell.Crumble ? RoomCell.Empty : plan[col, row];
            }
        return any ? new RoomPlan(plan.Path, plan.Kind, plan.Chapter, plan.Place, cells, plan.Marks, plan.Monsters) : null;
    }

    static void CheckMonsters(RoomPlan plan, Action<string> fault)
    {
        var air = OpenAir(plan, plan.Marks.Start);
        foreach (var m in plan.Monsters)
        {
            var at = new GridPoint(m.Col, m.Row);
            // A monster walled off from the hero's air can neither be shot nor come out: the room never clears.
            if (!air.Contains(at)) fault($"{m.Name} at {at} is walled off from the hero");
            if (!RoomMonsters.Known.TryGetValue(m.Name, out var placement))
            {
                fault($"\"{m.Name}\" at {at} is not a known monster");
                continue;
            }
            var ok = placement switch
            {
                MonsterPlacement.Ground => plan.IsFloor(m.Col, m.Row + 1),
                MonsterPlacement.Crawler => plan.IsSolid(m.Col, m.Row + 1),
                _ => true,
            };
            if (!ok) fault($"{m.Name} at {at} needs {(placement == MonsterPlacement.Crawler ? "solid ground" : "a floor")} under it");
            var offset = Vector2.Abs(plan.CellCentre(at));
            if (offset.X > TargetBoxHalf.X || offset.Y > TargetBoxHalf.Y)
                fault($"{m.Name} at {at} stands outside the hero's targeting box");
        }
    }

    /// <summary>The smallest block, in squares a side, each crawler's turns take it round.</summary>
    static readonly Dictionary<string, int> CrawlerBlock = new()
    {
        ["Crawler"] = 2, ["CrawlerLeft"] = 2, ["SandSlime"] = 3, ["SpikeBeetle"] = 3, ["GiantSpider"] = 4,
    };

    /// <summary>
    /// Crawlers on blocks of their own (not the room's floor and walls) that are narrower or lower than
    /// the smallest block their turns go round: round such a block a crawler stops at a corner.
    /// </summary>
    public static List<string> CrawlerBlockFaults(RoomPlan plan)
    {
        var faults = new List<string>();
        foreach (var m in plan.Monsters)
            if (plan.IsSolid(m.Col, m.Row + 1)) CheckCrawlerBlock(plan, m.Name, new GridPoint(m.Col, m.Row), what => faults.Add($"{plan.Path}: {what}"));
        return faults;
    }

    static void CheckCrawlerBlock(RoomPlan plan, string name, GridPoint at, Action<string> fault)
    {
        if (!CrawlerBlock.TryGetValue(name, out var least)) return;
        var block = new HashSet<GridPoint>();
        var queue = new Queue<GridPoint>();
        var start = new GridPoint(at.Col, at.Row + 1);
        block.Add(start);
        queue.Enqueue(start);
        while (queue.TryDequeue(out var p))
        {
            if (p.Col == 0 || p.Row == 0 || p.Col == plan.Width - 1 || p.Row == plan.Height - 1) return;
            foreach (var next in (GridPoint[])[new(p.Col - 1, p.Row), new(p.Col + 1, p.Row), new(p.Col, p.Row - 1), new(p.Col, p.Row + 1)])
                if (plan.IsSolid(next.Col, next.Row) && block.Add(next)) queue.Enqueue(next);
        }
        var wide = block.Max(p => p.Col) - block.Min(p => p.Col) + 1;
        var high = block.Max(p => p.Row) - block.Min(p => p.Row) + 1;
        if (wide < least || high < least)
            fault($"{name} at {at} crawls round a block {wide} × {high}, smaller than the {least} × {least} it goes round");
    }

    /// <summary>
    /// The open squares joined to <paramref name="from"/> side by side or one over another; crumbling stone
    /// gives way under the hero, so it joins what lies on either side of it.
    /// </summary>
    static HashSet<GridPoint> OpenAir(RoomPlan plan, GridPoint from)
    {
        var air = new HashSet<GridPoint>();
        var queue = new Queue<GridPoint>();
        if (air.Add(from)) queue.Enqueue(from);
        while (queue.TryDequeue(out var p))
            foreach (var next in (GridPoint[])[new(p.Col - 1, p.Row), new(p.Col + 1, p.Row), new(p.Col, p.Row - 1), new(p.Col, p.Row + 1)])
                if (plan.IsInside(next.Col, next.Row) && (!plan.IsSolid(next.Col, next.Row) || plan[next] == RoomCell.Crumble) && air.Add(next)) queue.Enqueue(next);
        return air;
    }

    /// <summary>
    /// A boss room holds exactly one stage boss, at least the marks its boss needs, and its boss's marks
    /// inside the hero's targeting box, so the boss is shot at wherever it goes.
    /// </summary>
    static void CheckBossRoom(RoomPlan plan, Action<string> fault)
    {
        var bosses = plan.Monsters.Where(m => StageBossTemplates.Names.Contains(m.Name)).ToList();
        if (bosses.Count != 1)
        {
            fault($"a boss room holds 1 stage boss ({string.Join(", ", StageBossTemplates.Names)}), this one {bosses.Count}");
            return;
        }
        foreach (var rule in BossRoomMarks.Needed([bosses[0].Name]))
        {
            var found = plan.Marks.Boss(rule.Mark);
            if (found.Count < rule.Min) fault($"a room of the {bosses[0].Name} needs at least {rule.Min} '{rule.Mark}' ({rule.Name}), this one has {found.Count}");
            foreach (var at in found)
            {
                var offset = Vector2.Abs(plan.CellCentre(at));
                if (offset.X > TargetBoxHalf.X || offset.Y > TargetBoxHalf.Y) fault($"{rule.Name} at {at} lies outside the hero's targeting box");
            }
        }
        BossMarkChecks.Check(plan, bosses[0].Name, fault);
    }

    /// <summary>An icicle hangs under a solid square or a platform; an ice wall stands on a floor.</summary>
    static void CheckIceSlots(RoomPlan plan, Action<string> fault)
    {
        foreach (var at in plan.Marks.Boss('I'))
            if (!plan.IsFloor(at.Col, at.Row - 1)) fault($"the icicle slot at {at} has nothing above it to hang from");
        foreach (var at in plan.Marks.Boss('X'))
            if (!plan.IsFloor(at.Col, at.Row + 1)) fault($"the ice-wall slot at {at} has no floor under it");
    }
}
