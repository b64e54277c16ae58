using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>
/// Turns a room plan into the object tree the room builder expects: the root (inactive until the
/// builder shows it) with "StartPostion", "BackGround", "Monster" (inactive), "CameraPos", the doors,
/// the altars and the tiles, dressed in a place's tile set and background. Run inside a template build.
/// </summary>
public static partial class RoomLoader
{
    /// <summary>What a spike square deals on entry.</summary>
    public const float SpikeDamage = 15f;

    /// <summary>Sorting orders within the default layer: backgrounds behind props behind tiles, all behind the figures at 0.</summary>
    const int SkyOrder = -100, FarOrder = -90, NearOrder = -80, PropOrder = -50, TileOrder = -10, TrapOrder = -5;

    /// <summary>A template that builds the plan dressed as <paramref name="place"/> (the plan's own place wins).</summary>
    public static Template TemplateOf(RoomPlan plan, string place) => new(plan.Path, () => Build(plan, place));

    public static GameObject Build(RoomPlan plan, string place)
    {
        place = plan.Place ?? place;
        var sheets = new RoomSheets(place);
        var root = new GameObject(plan.Path.Replace('/', '_'));
        root.SetActive(false);
        Point(root, "StartPostion", plan.CellCentre(plan.Marks.Start));
        BuildBackground(root, plan, sheets);
        BuildMonsters(root, plan);
        BuildBossMarks(root, plan);
        BuildGold(root, plan);
        Point(root, "CameraPos", plan.Marks.Camera is { } camera ? plan.CellCentre(camera) : Vector2.Zero);
        if (plan.Marks.Door is { } door) BuildDoorHolder(root, "Door", plan.CellFloor(door), 5, sheets);
        if (plan.Kind == RoomKind.Relic)
            for (var i = 0; i < plan.Marks.Altars.Count; i++)
                BuildDoorHolder(root, "Door_" + i, plan.CellFloor(plan.Marks.Altars[i]), 3, sheets);
        if (plan.Kind is RoomKind.Shop or RoomKind.Relic) BuildRewardObject(root, plan, sheets);
        if (plan.Marks.Throne is { } throne) BuildThrone(root, plan.CellFloor(throne));
        BuildTiles(root, plan, sheets);
        return root;
    }

    static GameObject Point(GameObject parent, string name, Vector2 position)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent.Transform, worldPositionStays: false);
        point.Transform.LocalPosition = new Vector3(position, 0);
        return point;
    }

    static void BuildMonsters(GameObject root, RoomPlan plan)
    {
        var holder = Point(root, "Monster", Vector2.Zero);
        holder.SetActive(false);
        for (var i = 0; i < plan.Marks.Anchors.Count; i++) Point(holder, "Anchor_" + i, plan.CellCentre(plan.Marks.Anchors[i]));
        foreach (var monster in plan.Monsters)
        {
            if (RoomMonsters.Template(monster.Name) is not { } template)
            {
                Log.Warning($"{plan.Path}: no monster template \"{monster.Name}\" yet; the monster at {new GridPoint(monster.Col, monster.Row)} is left out.");
                continue;
            }
            var made = template.Instantiate(holder.Transform);
            var at = plan.CellCentre(monster.Col, monster.Row);
            made.Transform.LocalPosition = new Vector3(at, 0);
            if (monster.Name == FinalBossTemplates.Name)
                FinalBossTemplates.FitToRoom(made, plan, monster.Col, monster.Row);
        }
    }

    /// <summary>
    /// Each boss mark's points under a holder named after it ("WayPoint" points under "WayPoints"),
    /// dressed by its rule, and handed to the room's stage boss.
    /// </summary>
    static void BuildBossMarks(GameObject root, RoomPlan plan)
    {
        if (plan.Marks.BossMarks.Count == 0) return;
        var bosses = root.Transform.Find("Monster")!.GameObject.GetComponentsInChildren<BossPatternScript>(includeInactive: true);
        foreach (var (mark, squares) in plan.Marks.BossMarks)
        {
            var rule = BossRoomMarks.Of(mark)!;
            var holder = Point(root, rule.Name + "s", Vector2.Zero);
            var points = new List<GameObject>();
            foreach (var square in squares)
            {
                var point = Point(holder, rule.Name, plan.CellCentre(square));
                rule.Dress(point);
                points.Add(point);
            }
            foreach (var boss in bosses) rule.Give(boss, points);
        }
    }

    /// <summary>The placed gold coins lie under "Gold", apart from the monsters, so the monster group's children stay the monsters.</summary>
    static void BuildGold(GameObject root, RoomPlan plan)
    {
        if (plan.Marks.Gold.Count == 0) return;
        var holder = Point(root, "Gold", Vector2.Zero);
        var coin = Hero.PickupTemplates.Of("Gold");
        foreach (var square in plan.Marks.Gold)
            coin.Instantiate(holder.Transform).Transform.LocalPosition = new Vector3(plan.CellCentre(square), 0);
    }

    static SpriteRenderer Picture(GameObject target, Sprite sprite, int order)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }
}
