/*
 * Checks how the hero finds, chooses and shoots monsters, through PlayerTargeting's static
 * formulas and in a running room. Room tests build a ShotRun, place DummyMonster objects relative
 * to HeroAt and step the host by whole frames. They then read the Targeting state, the monsters'
 * Hits or the recorded effects. The monster list is filled only as frames run, so a test has to
 * step before it reads the list or the target index.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The attack radius, the monster list, the target choice with its sight rays, and the fire countdown.</summary>
public sealed class TargetingTests
{
    /// <summary>
    /// The rows fit a line with two bends: 0.25 per point up to 30 (1 + 30 * 0.25 = 8.5), 0.05 up
    /// to 45 (8.5 + 15 * 0.05 = 9.25), then 0.025 (46 gives 9.275).
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(10f, 3.5f)]
    [InlineData(30f, 8.5f)]
    [InlineData(45f, 9.25f)]
    [InlineData(46f, 9.275f)]
    [InlineData(65f, 9.75f)]
    public void The_attack_radius_follows_the_range_stat(float range, float radius)
    {
        Assert.Equal(radius, PlayerTargeting.AttackRadius(range), 4);
        using var run = new ShotRun(before: p => p.Range = range);
        Assert.Equal(radius, run.Targeting.attackCheckRadius, 4);
    }

    /// <summary>
    /// Read as shots per second, the rows fit aspd / 20 up to 60, then 0.01 more per point up to
    /// 90, then 0.005. So 61 gives 1 / 3.01, 90 gives 1 / 3.3 and 190 gives 1 / 3.8, which is 20 /
    /// 76.
    /// </summary>
    [Theory]
    [InlineData(20f, 1f)]
    [InlineData(40f, 0.5f)]
    [InlineData(60f, 0.33333f)]
    [InlineData(61f, 0.33223f)]
    [InlineData(90f, 0.30303f)]
    [InlineData(91f, 0.30257f)]
    [InlineData(190f, 20f / 76f)]
    public void The_fire_countdown_follows_the_attack_speed(float aspd, float seconds) =>
        Assert.Equal(seconds, PlayerTargeting.FireCountdown(aspd), 5);

    [Theory]
    [InlineData(20f)]
    [InlineData(40f)]
    [InlineData(90f)]
    public void A_monster_in_range_is_shot_on_the_frame_it_is_found_and_then_at_the_attack_speed(float aspd)
    {
        using var run = new ShotRun(before: p => p.ASPD = aspd);
        // The countdown ran out long ago: nothing was in the room.
        run.Host.Step(60);
        DummyMonster.Place(run.HeroAt + new Vector2(3f, 0.4f), hp: 1e6f);
        var placed = Time.FrameCount;
        run.Host.Step(150);

        var volleys = run.EffectFrames("Sound/Sfx/11");
        // Found by the probes of the next frame, shot at the one after (the list is a frame behind).
        Assert.InRange(volleys[0] - placed, 1, 2);
        // A countdown in seconds becomes frames at 60 a second, and a shot can only fall on a
        // whole frame. At 90 the countdown is 18.18 frames, so gaps of 18 to 20 pass; at 20 it is
        // exactly 60, so 60 or 61 pass.
        var frames = PlayerTargeting.FireCountdown(aspd) * 60f;
        foreach (var gap in volleys.Zip(volleys.Skip(1), (a, b) => b - a))
            Assert.InRange(gap, MathF.Floor(frames), MathF.Ceiling(frames) + 1);
        Assert.True(volleys.Count >= (int)(2.4f / PlayerTargeting.FireCountdown(aspd)));
    }

    [Fact]
    public void A_monster_behind_a_wall_is_passed_over_while_another_is_in_sight_and_shot_at_once_it_is_the_only_one()
    {
        using var run = new ShotRun();
        var hidden = DummyMonster.Place(run.HeroAt + new Vector2(2.5f, 0.4f), hp: 1e6f, name: "Hidden");
        // The wall stands at 1.4, between the hero and the hidden monster at 2.5, while the seen
        // one is 3 away on the open side. Distance alone would therefore choose the hidden one.
        DummyMonster.Wall(run.HeroAt + new Vector2(1.4f, 0.4f), new Vector2(0.3f, 3f));
        var seen = DummyMonster.Place(run.HeroAt + new Vector2(-3f, 0.4f), hp: 1e6f, name: "Seen");
        run.Host.Step(3);
        Assert.Same(seen.GameObject, run.Targeting.isTarget2[run.Targeting.TargetIndex].GameObject);
        run.Host.Step(60);
        Assert.NotEmpty(seen.Hits);
        // The hidden one is nearer, so it is the nearest listed monster all the same.
        Assert.Same(hidden.GameObject, run.Targeting.nearestEnemy);

        EngineObject.Destroy(seen.GameObject);
        run.Host.Step(70);
        Assert.Same(hidden.GameObject, run.Targeting.isTarget2[run.Targeting.TargetIndex].GameObject);
        Assert.Empty(hidden.Hits);
    }

    [Fact]
    public void Equal_distances_go_to_the_later_candidate_for_the_target_and_to_the_first_listed_for_the_nearest_monster()
    {
        using var run = new ShotRun();
        var first = DummyMonster.Place(run.HeroAt + new Vector2(2f, 0f), name: "First");
        var second = DummyMonster.Place(run.HeroAt + new Vector2(-2f, 0f), name: "Second");
        run.Host.Step(3);
        var targeting = run.Targeting;
        // The list keeps the order of placing, which gives the index checked next its meaning: 1
        // is the monster placed second.
        Assert.Equal([first.GameObject, second.GameObject], targeting.isTarget2.Select(c => c.GameObject));
        Assert.Equal(1, targeting.TargetIndex);
        // The first volley came before the list held anything; the second sees both.
        run.Host.Step(60);
        Assert.Equal(1, targeting.TargetIndex);
        Assert.Same(first.GameObject, targeting.nearestEnemy);
    }

    [Fact]
    public void Dead_monsters_leave_the_list_and_a_fallen_hero_keeps_the_last_list_and_fires_nothing()
    {
        using var run = new ShotRun();
        var monster = DummyMonster.Place(run.HeroAt + new Vector2(3f, 0.4f), hp: 5f);
        var other = DummyMonster.Place(run.HeroAt + new Vector2(6f, 0.4f), hp: 1e6f);
        run.Host.Step(2);
        Assert.Equal([monster.GameObject, other.GameObject], run.Targeting.MonsterList);
        run.Host.Step(30);
        Assert.Single(monster.Hits);
        Assert.Equal([other.GameObject], run.Targeting.MonsterList);

        run.Profile.currentHp = 0;
        // The count is taken after the hero falls, so anything fired from here on would show as a
        // difference.
        var fired = run.Effects().Count;
        EngineObject.Destroy(other.GameObject);
        run.Host.Step(90);
        // The destroyed monster still counts here, because the list is no longer rebuilt once the
        // hero has no health.
        Assert.Single(run.Targeting.MonsterList);
        Assert.Equal(fired, run.Effects().Count);
    }
}
