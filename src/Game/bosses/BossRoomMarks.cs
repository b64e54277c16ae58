using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>
/// The grid marks of boss rooms, one rule each: the mark, the name of the points it makes, how many a
/// room needs (in every boss room, or only in the rooms of one boss), how each point is dressed and
/// what the boss is handed once its room is built. A new mark is one more rule here, documented in
/// Resources/Rooms/README.md. The marks belong to boss rooms only.
/// </summary>
public static class BossRoomMarks
{
    /// <param name="Boss">The boss whose rooms need the mark; none for every boss room.</param>
    public sealed record Rule(char Mark, string Name, int Min, string? Boss, Action<GameObject> Dress,
        Action<BossPatternScript, IReadOnlyList<GameObject>> Give);

    const float WayPointRadius = 0.25f;

    public static readonly IReadOnlyList<Rule> Rules =
    [
        new('W', BossPattern_WayCheck.WayPointTag, 2, null, WayPoint, (boss, points) => boss.wayPoint = [.. points]),
        new('I', "IciclePos", 6, StageBossTemplates.YetiKingName, YetiKingPropTemplates.IcicleSlot, (boss, points) => boss.IciclePos = [.. points.Select(p => p.Transform)]),
        new('X', "IceWallPos", 5, StageBossTemplates.YetiKingName, YetiKingPropTemplates.IceWallSlot, (boss, points) => boss.IceWallPos = [.. points.Select(p => p.Transform)]),
        .. Enumerable.Range(1, ForestVines.Count).Select(group => new Rule((char)('0' + group), ForestVines.GroupName + group, 1,
            StageBossTemplates.ForestBossName, _ => { }, (boss, points) => ForestVines.Fill(boss, group, points))),
        new(RockLanes.Mark, RockLanes.Name, BossPatternScript.Lanes, StageBossTemplates.RockGuardianName, _ => { }, RockLanes.Fill),
    ];

    public static Rule? Of(char mark) => Rules.FirstOrDefault(r => r.Mark == mark);

    /// <summary>The rules a room holding these monsters must meet.</summary>
    public static IEnumerable<Rule> Needed(IEnumerable<string> monsters) =>
        Rules.Where(r => r.Boss is null || monsters.Contains(r.Boss));

    /// <summary>A small trigger tagged "WayPoint" that the walking boss's feeler touches.</summary>
    static void WayPoint(GameObject point)
    {
        point.Tag = BossPattern_WayCheck.WayPointTag;
        point.Layer = GameLayers.Default;
        point.AddComponent(new CircleCollider2D { Radius = WayPointRadius, IsTrigger = true });
    }
}
