/*
 * Checks the rules that flyers share: finding a way round walls, chase speed and slows, hit
 * points, crash bolt angles, turning, and the completeness of the flyer templates. Pure
 * calculations such as ChaseSpeed and CrashBoltAngles are called directly with numbers. The others
 * run on a stage whose floor is laid first; tests that need paths then scan it, and a few frames
 * let the flyer's components start and pass their values on to the path agent.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class FlyerTests
{
    /// <summary>
    /// Rows count from the top and columns from the left, both from 0. The wall in column 7 reaches
    /// from row 3 to the floor, leaving a gap in rows 1 and 2.
    /// </summary>
    static readonly string[] WalledRoom =
    [
        "################",
        "#..............#",
        "#..............#",
        "#......#.......#",
        "#......#.......#",
        "#......#.......#",
        "#S.....#......D#",
        "################",
    ];

    [Fact]
    public void A_bat_flies_round_a_wall_to_the_hero()
    {
        using var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(WalledRoom);
        stage.ScanFloor();
        var hero = stage.Hero(stage.Cell(12, 6));
        var bat = stage.SpawnFlyer("Bat", 3, 6);
        stage.Host.Step(2);
        var path = PathGrid.FindPath(stage.Cell(3, 6), stage.Cell(12, 6));
        Assert.True(path.Waypoints.Count > 1);
        // A waypoint above the wall's top square proves that the route goes over the wall and not
        // through it.
        Assert.Contains(path.Waypoints, w => w.Y > stage.Cell(7, 3).Y);

        var heroAt = new Vector2(hero.Transform.Position.X, hero.Transform.Position.Y);
        stage.Host.RunUntil(() => Vector2.Distance(Flat(bat.Transform.Position), heroAt) < 1.5f, "the bat at the hero", 60);
        Assert.True(bat.Body().monsterHp > 0);
        Assert.Empty(stage.LogLines.Errors);
    }

    /// <summary>
    /// The factors multiply: speed 3 doubles to 6 near the hero and falls to 1 far away, then each
    /// slow scales the result. Near, with both slows at 0.5, it is 3 × 2 × 0.5 × 0.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 1f, 6f)]
    [InlineData(false, 1f, 1f, 1f)]
    [InlineData(true, 0.5f, 1f, 3f)]
    [InlineData(false, 1f, 0.5f, 0.5f)]
    [InlineData(true, 0.5f, 0.5f, 1.5f)]
    public void A_chaser_with_speed_3_flies_twice_as_fast_near_the_hero_and_a_third_far_under_both_slows(bool near, float roomSlow, float ownSlow, float expected) =>
        Assert.Equal(expected, AIDestinationSetter.ChaseSpeed(3f, near, roomSlow, ownSlow), 4);

    [Fact]
    public void The_agent_gets_the_chase_speed_and_a_plain_flyer_ignores_the_slows()
    {
        using var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(WalledRoom);
        stage.ScanFloor();
        stage.Hero(stage.Cell(12, 6));
        var bat = stage.SpawnFlyer("Bat", 3, 6);
        var beetle = stage.SpawnFlyer("ChargeBeetle", 3, 2);
        stage.Host.Step(2);
        // Halves the speed for the whole room, while the call below slows the bat alone. The
        // beetle shares the room and still has to keep its full Speed.
        stage.Profile.SlowSpeed = 0.5f;
        bat.Body().IndividualSlowCheck(5f);
        stage.Host.Step(2);
        // Far from the hero: a third of the row's speed 1.8, halved twice.
        Assert.Equal(1.8f / 3f * 0.25f, bat.GetComponent<PathAgent>()!.MaxSpeed, 3);
        Assert.Equal(beetle.Body().Speed, beetle.GetComponent<PathAgent>()!.MaxSpeed, 3);
    }

    [Theory]
    [InlineData(12f, 5f, 5f, -7f)]
    [InlineData(3f, 5f, 3f, 2f)]
    public void A_hit_counts_no_more_than_the_hit_points_it_finds(float damage, float hp, float counted, float left)
    {
        using var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(WalledRoom);
        var bat = stage.SpawnFlyer("Bat", 3, 2);
        stage.Host.Step(2);
        bat.Body().monsterHp = hp;
        bat.SendMessage("AttackHit", damage);
        // The counted damage is capped at the hit points found, but the hit points themselves are
        // not held at 0: 12 damage on 5 counts 5 and leaves -7.
        Assert.Equal(counted, bat.Body().AttackDamage);
        Assert.Equal(left, bat.Body().monsterHp);
        Assert.Equal(left <= 0 ? MonsterScript.DeathTag : "Monster", bat.Tag);
    }

    /// <summary>
    /// The angles come back in the order back, left, right. For a charge to the right the middle
    /// bolt is turned 90, which sends it left, and the side bolts are turned 135 and 45.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f, 45f, 315f)]
    [InlineData(1f, 0f, 90f, 135f, 45f)]
    public void Crash_bolts_fly_back_along_the_charge_and_45_degrees_to_each_side(float dx, float dy, float back, float left, float right)
    {
        var angles = AIDestinationSetter.CrashBoltAngles(Vector3.Zero, new Vector3(dx, dy, 0));
        // A bolt turned r flies toward r + 90°: straight down gives up, up-left and up-right.
        Assert.Equal([back, left, right], angles.Select(a => Mathf.NormalizeAngle(a)).ToArray());
    }

    [Theory]
    [InlineData(0.005f, 4.5f)]
    [InlineData(0.01f, -4.5f)]
    [InlineData(-0.005f, 4.5f)]
    [InlineData(-0.01f, 4.5f)]
    public void A_flyer_turns_only_on_a_clear_sideways_wish(float velocityX, float scaleX)
    {
        using var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(WalledRoom);
        var brain = stage.SpawnFlyer("Bat", 3, 2).Brain();
        // Sets a known facing first, to the left with scale 4.5, so the second call shows whether
        // it turned the picture. A wish of 0.005 is too weak to turn it, 0.01 is just enough.
        brain.Face(-1f);
        brain.Face(velocityX);
        Assert.Equal(scaleX, brain.Transform.LocalScale.X);
    }

    /// <summary>
    /// Taken from the builders' own keys, so a newly added flyer is tested without a change here.
    /// </summary>
    public static TheoryData<string> FlyerNames => [.. MonsterTemplates.FlyerBuilders.Keys];

    [Theory]
    [MemberData(nameof(FlyerNames))]
    public void Every_flyer_builds_with_its_aim_point_its_unit_row_and_handlers_for_its_events(string name)
    {
        using var stage = new MonsterStage(p => p.Tutorial = false);
        stage.Floor(WalledRoom);
        var root = stage.SpawnFlyer(name, 5, 2);
        Assert.Equal("Monster", root.Tag);
        Assert.NotNull(root.Transform.Find("HitPoint"));
        var picture = root.Transform.GetChild(0).GameObject;
        // Null when the picture has no FollowMonster; the check for a unit row is then skipped.
        var unit = picture.GetComponent<FollowMonster>()?.MonsterIndex;
        if (unit is { } row) Assert.NotNull(stage.Manager.UnitDataMgr.GetTemplate(row));
        // An animation event finds its handler by operation and argument kind at run time, so a
        // missing one would show up only when the clip plays. Going through the events here finds
        // it for clips that the three frames below do not reach.
        foreach (var clip in picture.GetComponent<Animator>()!.Controller!.Clips)
            foreach (var e in clip.Events)
                Assert.True(picture.Components.Any(c => OperationTable.For(c.GetType()).Accepts(e.Operation, e.Argument.Kind)),
                    $"{name}: clip {clip.Name} calls {e.Operation}, which nothing on the picture answers");
        stage.Host.Step(3);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
