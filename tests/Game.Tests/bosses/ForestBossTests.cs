using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>The forest boss: her vine cycle, her split into copies or waypoint summons, her fall and the room's end.</summary>
public sealed class ForestBossTests
{
    /// <summary>Four vine groups of sixteen squares each, so whichever layout a cycle draws holds 64 segments.</summary>
    const string FullVines = """
        grid
        ------------------
        H.W............W.H
        H.......f........H
        H4444444444444444H
        H================H
        H3333333333333333H
        H================H
        H2222222222222222H
        H================H
        H.S............D.H
        H1111111111111111H
        ##################
        end
        legend
        f ForestBoss
        end
        """;

    /// <summary>Six waypoints round the queen over a plain floor with its four vine groups.</summary>
    const string SixWaypoints = """
        grid
        ------------------
        H................H
        H.W....W....W....H
        H................H
        H........f.......H
        H................H
        H.W....W....W....H
        H.333........444.H
        H.===........===.H
        H.S..............H
        H11111111222222D.H
        ##################
        end
        legend
        f ForestBoss
        end
        """;

    static BossPatternScript Queen(BossRoomRun r) => r.Bosses().Single(b => b.bossType == BossPatternScript.BossType.NaturalBoss);

    static List<GameObject> Copies(BossRoomRun r) =>
        [.. r.Room.Rooms.Stage!.Transform.Find("Monster")!.Children.Select(c => c.GameObject).Where(o => o.Name == "ForestBossCopy")];

    [Fact]
    public void The_first_vine_wave_grows_7_s_after_her_first_frame_in_pairs_every_half_second_and_its_last_segment_starts_the_next_cycle()
    {
        using var r = OwnBossRoom.Of(FullVines);
        r.Host.Step();
        var queen = Queen(r);
        // She holds her attacks: only the vines are at work.
        queen.fireCountdown = 1000f;
        var start = Time.ElapsedTime;
        var layout = queen.VineParent[queen.VineType];
        var warning = layout.Transform.Find(BossPatternScript.VineWarningName)!.GetComponent<SpriteRenderer>()!;
        var segments = queen.VineArrays[queen.VineType].ThornVine;
        Assert.Equal(64, segments.Count);
        var lit = new double?[segments.Count];
        double? warned = null;
        while (lit[^1] is null && Time.ElapsedTime - start < 25)
        {
            r.Host.Step();
            if (warning.Enabled) warned ??= Time.ElapsedTime - start;
            for (var i = 0; i < segments.Count; i++)
                if (segments[i].ActiveSelf) lit[i] ??= Time.ElapsedTime - start;
        }
        Assert.Equal(5.0, warned!.Value, 1);
        Assert.Equal(7.0, lit[0]!.Value, 1);
        for (var pair = 0; pair < 32; pair++)
        {
            Assert.Equal(lit[2 * pair], lit[2 * pair + 1]);
            if (pair > 0) Assert.Equal(0.5, lit[2 * pair]!.Value - lit[2 * pair - 2]!.Value, 1);
        }
        Assert.Equal(15.5, lit[^1]!.Value - lit[0]!.Value, 1);
        Assert.True(segments[^1].GetComponent<ThornVineScript>()!.lastCheck);

        // The last segment withers and lets her next frame begin a new cycle, with its own 5 s wait.
        r.Host.RunUntil(() => !segments[^1].ActiveSelf, "the last segment withers", 2);
        var ended = Time.ElapsedTime;
        r.Host.Step();
        Assert.True(queen.VineStartCheck);
        var next = queen.VineParent[queen.VineType].Transform.Find(BossPatternScript.VineWarningName)!.GetComponent<SpriteRenderer>()!;
        r.Host.RunUntil(() => next.Enabled, "the next warning", 6);
        Assert.Equal(5.0, Time.ElapsedTime - ended, 1);
    }

    [Fact]
    public void A_thorn_vine_hurts_the_hero_it_grows_under_by_its_rows_damage_times_the_rooms_multiplier()
    {
        using var r = OwnBossRoom.Of(FullVines);
        r.Host.Step();
        var queen = Queen(r);
        queen.fireCountdown = 1000f;
        var spots = queen.VineArrays.Select(v => HitRecorder.At(v.ThornVine[0].Transform.Position + new Vector3(0, 0.5f, 0))).ToList();
        var first = queen.VineArrays[queen.VineType].ThornVine[0];
        r.Host.RunUntil(() => first.ActiveSelf, "the first wave", 9);
        r.RunFor(0.5);
        var damage = r.Room.Manager.UnitDataMgr.GetTemplate(ForestVines.VineUnit)!.Damage * r.Profile.MultiDamage;
        Assert.Equal([damage], spots[queen.VineType].Hits);
        Assert.All(spots.Where((_, layout) => layout != queen.VineType), s => Assert.Empty(s.Hits));
    }

    [Fact]
    public void A_split_of_four_puts_copies_at_the_fixed_offsets_and_the_fourth_on_her()
    {
        using var r = OwnBossRoom.Of(SixWaypoints);
        r.Host.Step();
        var queen = Queen(r);
        // The split straight out of her, in place of the waypoint summons.
        queen.MiddleDivisionCheck = false;
        queen.DivisionCount = 4;
        // Her first attack cycle ends with the split.
        r.Host.RunUntil(() => Copies(r).Count > 0, "the split", 3);
        var at = queen.Transform.Position;
        var offsets = Copies(r).Select(c => c.Transform.Position - at).Select(d => (MathF.Round(d.X, 3), MathF.Round(d.Y, 3))).ToList();
        Assert.Equal([(0.4f, 0.4f), (-0.4f, -0.4f), (0.15f, 0.15f), (0f, 0f)], offsets);
        Assert.All(Copies(r), c => Assert.NotNull(c.GetComponentInChildren<BossPatternScript>()));
    }

    [Fact]
    public void Waypoint_summons_take_five_different_waypoints_of_six_and_leave_her_standing_at_the_last_one()
    {
        using var r = OwnBossRoom.Of(SixWaypoints);
        r.Host.Step();
        var queen = Queen(r);
        // One attack cycle in this test: the next would wait 40 s.
        queen.fireRate = 0.1f;
        var waypoints = queen.wayPoint.Select(w => w.Transform.Position).ToList();
        Assert.Equal(6, waypoints.Count);
        var portals = new List<(double At, Vector3 Where)>();
        var copies = new List<(double At, Vector3 Where)>();
        var seen = new HashSet<GameObject>();
        var room = r.Room.Rooms.Stage!.Transform.Find("Monster")!;
        double? first = null;
        var end = Time.ElapsedTime + 14;
        while (Time.ElapsedTime < end)
        {
            r.Host.Step();
            foreach (var child in room.Children.Select(c => c.GameObject).Where(seen.Add))
            {
                var list = child.Name == "RecallPortal" ? portals : child.Name == "ForestBossCopy" ? copies : null;
                list?.Add((Math.Round(Time.ElapsedTime - (first ??= Time.ElapsedTime), 1), child.Transform.Position));
            }
        }
        Assert.Equal([0.0, 2.0, 4.0, 6.0, 8.0], portals.Select(p => p.At));
        Assert.Equal([2.0, 4.0, 6.0, 8.0, 10.0], copies.Select(c => c.At));
        Assert.Equal(portals.Select(p => p.Where), copies.Select(c => c.Where));
        Assert.Equal(5, copies.Select(c => c.Where).Distinct().Count());
        Assert.All(copies, c => Assert.Contains(c.Where, waypoints));
        var left = Assert.Single(queen.wayPoint).Transform.Position;
        Assert.DoesNotContain(left, copies.Select(c => c.Where));

        // With one waypoint left her walk never sets off again.
        var standing = queen.Transform.Position;
        r.RunFor(3);
        Assert.Equal(standing, queen.Transform.Position);
    }

    [Fact]
    public void A_walk_whose_waypoint_is_gone_chooses_again_among_those_left()
    {
        using var r = OwnBossRoom.Of(SixWaypoints);
        r.Host.Step();
        var queen = r.Walking();
        r.Host.RunUntil(() => !queen.movingCheck && queen.NextWayNum >= 3, "a walk to one of the last three waypoints", 30);
        // Summons took the waypoints from the fourth on.
        queen.wayPoint.RemoveRange(3, queen.wayPoint.Count - 3);
        r.Host.Step();
        r.Host.RunUntil(() => !queen.movingCheck, "a new choice", 1);
        Assert.InRange(queen.NextWayNum, 0, 2);
        var from = queen.Transform.Position;
        r.RunFor(0.5);
        var goal = queen.wayPoint[queen.NextWayNum].Transform.Position;
        Assert.True(Vector3.Distance(queen.Transform.Position, goal) < Vector3.Distance(from, goal));
    }

    [Fact]
    public void The_hero_brings_her_down_she_lands_the_door_opens_the_box_comes_and_her_vines_go_off()
    {
        using var r = BossFight.Start("Rooms/Chapter0/Boss/01", 0, 8, StageBossTemplates.ForestBossUnit, StageBossTemplates.ForestCopyUnit);
        r.Host.Step();
        var queen = Queen(r);
        var fellAt = 0f;
        // Dead, she falls from the air and lies down only once she is on the floor.
        BossFight.Fall(r, queen, () =>
        {
            Assert.False(queen.GetComponent<Animator>()!.GetBool("Ground"));
            fellAt = queen.Transform.Position.Y;
        });
        Assert.True(queen.GetComponent<Animator>()!.GetBool("Ground"));
        Assert.True(queen.DeathGroundCheck);
        Assert.True(queen.Transform.Position.Y < fellAt);
        r.Host.RunUntil(() => RoomManager.Instance.BossRewardDropCheck, "the reward box scheduled", 5);
        r.Host.Step();
        Assert.All(queen.VineParent, layout => Assert.False(layout.ActiveSelf));
        BossFight.End(r);
    }

    /// <summary>Felled over a one-way platform, she lands on it, lies down and the room clears as on the floor.</summary>
    [Fact]
    public void Felled_over_a_platform_she_lands_on_it_and_the_door_still_opens()
    {
        using var r = BossFight.Start("Rooms/Chapter0/Boss/04", 0, 8, StageBossTemplates.ForestBossUnit, StageBossTemplates.ForestCopyUnit);
        r.Host.Step();
        var queen = Queen(r);
        // The room's highest waypoint stands over its upper left platform.
        queen.Transform.Position = queen.wayPoint.MaxBy(w => w.Transform.Position.Y)!.Transform.Position;
        r.Host.Step();
        queen.AttackHit(queen.monsterHp);
        r.Host.RunUntil(() => queen.GetComponent<Animator>()!.GetBool("Ground"), "her landing", 5);
        Assert.True(queen.Transform.Position.Y > r.Room.Manager.SelectCharacter!.Transform.Position.Y + 2f, "she fell to the floor instead");
        BossFight.End(r);
    }

    /// <summary>Felled beside a platform's end, she comes to rest on its corner, lies down there and the room clears.</summary>
    [Fact]
    public void Felled_beside_a_platforms_end_she_lies_down_on_its_corner()
    {
        using var r = BossFight.Start("Rooms/Chapter1/Boss/04", 1, 8, StageBossTemplates.ForestBossUnit, StageBossTemplates.ForestCopyUnit);
        r.Host.Step();
        var queen = Queen(r);
        // Over the left end of the room's right platform (columns 13..15 of row 5), her middle just beside it.
        var room = r.Room.Rooms.Stage!.Transform.Position;
        var plan = RoomCatalog.Load("Rooms/Chapter1/Boss/04", RoomKind.Boss, 1);
        var end = plan.CellCentre(13, 5);
        queen.Transform.Position = room + new Vector3(end.X - 1f, end.Y + 2f, 0);
        r.Host.Step();
        queen.AttackHit(queen.monsterHp);
        r.Host.RunUntil(() => queen.GetComponent<Animator>()!.GetBool("Ground"), "her landing", 5);
        Assert.True(queen.Transform.Position.Y > room.Y + end.Y, "she fell past the platform instead");
        BossFight.End(r);
    }
}
