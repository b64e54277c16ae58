using Crownfall.Bosses;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The rules of the forest boss's vine groups and the rock guardian's lanes, beyond their counts: a
/// vine group is one row of squares standing on a floor, sixteen at most (64 segments, a full wave); a
/// lane stands on a floor with open floor under its quake for its reach on either side.
/// </summary>
internal static class BossMarkChecks
{
    const int MaxVineSquares = 2 * BossPatternScript.VinePairs / ForestVines.SegmentsPerSquare;

    public static void Check(RoomPlan plan, string boss, Action<string> fault)
    {
        if (boss == StageBossTemplates.ForestBossName) Vines(plan, fault);
        if (boss == StageBossTemplates.RockGuardianName) Lanes(plan, fault);
    }

    static void Vines(RoomPlan plan, Action<string> fault)
    {
        for (var group = 1; group <= ForestVines.Count; group++)
        {
            var squares = plan.Marks.Boss((char)('0' + group));
            if (squares.Select(s => s.Row).Distinct().Count() > 1) fault($"vine group {group} spans more than one row");
            if (squares.Count > MaxVineSquares) fault($"vine group {group} has {squares.Count} squares, at most {MaxVineSquares}");
            foreach (var at in squares.Where(s => !plan.IsFloor(s.Col, s.Row + 1))) fault($"vine group {group} at {at} has no floor under it");
        }
    }

    static void Lanes(RoomPlan plan, Action<string> fault)
    {
        var lanes = plan.Marks.Boss(RockLanes.Mark);
        if (lanes.Count > BossPatternScript.Lanes) fault($"the rock guardian has {BossPatternScript.Lanes} lanes, this room marks {lanes.Count}");
        foreach (var lane in lanes)
            for (var col = lane.Col - RockLanes.QuakeReach; col <= lane.Col + RockLanes.QuakeReach; col++)
                if (plan.IsSolid(col, lane.Row) || !plan.IsFloor(col, lane.Row + 1))
                {
                    fault($"the quake of the lane at {lane} needs open floor at {new GridPoint(col, lane.Row)}");
                    break;
                }
    }
}
