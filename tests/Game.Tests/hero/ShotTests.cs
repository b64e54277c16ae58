/*
 * Follows a hero's shot from the muzzle to its end and checks the damage, effects and sounds it
 * leaves on the way. ShotRun gives a stage with plain stats, so an unaided hit costs 10. Most
 * tests place a target relative to the muzzle and let the hero fire, taking the shot from
 * NextShots; where there is no monster to aim at, Fire makes the shot by hand. Skills and stones
 * are set before the shot leaves, and the results are read from the dummy's recorded hits, the
 * holder's children and the list of effect sounds.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Shots in flight: hits through "AttackHit", bounces on to further monsters and off walls, and the ground.</summary>
public sealed class ShotTests
{
    [Fact]
    public void A_shot_hits_one_monster_once_leaves_its_hit_effect_and_is_gone()
    {
        using var run = new ShotRun();
        // Far more hit points than a shot takes, so the monster outlives the extra frames and a
        // second hit would show in its list.
        var monster = DummyMonster.Place(run.Muzzle + new Vector2(3f, 0f), hp: 1e6f);
        var shot = run.NextShots().Single();
        run.Host.RunUntil(() => monster.Hits.Count > 0, "the hit");
        run.Host.Step();
        Assert.False(shot.IsAlive());
        // Looked up right after the hit, while the effect still plays; the reference is kept to
        // ask later whether it has gone.
        var effect = Assert.Single(run.Shots.Children, t => t.GameObject.Name == "Hit");
        run.Host.Step(20);
        Assert.Equal([10f], monster.Hits);
        Assert.Equal(["Sound/Sfx/11", "Sound/Sfx/10"], run.Effects());
        // The spark plays once and goes.
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_real_monster_loses_hit_points_to_the_hero_and_leaves_the_list_when_it_dies()
    {
        using var run = new ShotRun();
        var monster = EngineObject.Instantiate(Resources.Load<Template>("Monsters/Turret")!, new Vector3(run.Muzzle + new Vector2(3f, 0f), 0f), 0f);
        run.Host.Step(2);
        var script = monster.GetComponent<Crownfall.Monsters.MonsterScript>()!;
        // Read from the monster instead of written here, so the test does not depend on the
        // turret's own stats.
        var hp = script.monsterHp;
        run.Host.RunUntil(() => script.monsterHp < hp, "the first hit");
        Assert.Equal(hp - 10f, script.monsterHp, 3);
        // Less than one shot's damage of 10, so the next hit takes it to zero or below.
        script.monsterHp = 5f;
        run.Host.RunUntil(() => !run.Targeting.MonsterList.Contains(monster), "the monster to leave the list", 3);
        Assert.True(script.monsterHp <= 0f);
    }

    /// <summary>
    /// Hero 4 bounces without the skill and hero 0 needs a level of it. Five monsters 1.6 apart get
    /// four hits, 10, 5, 2.5 and 1.25, so the fifth is spared after three bounces. With one level
    /// hero 0 reaches a monster 1.2 away but not one 3 away.
    /// </summary>
    [Theory]
    [InlineData(4, 0, new[] { 0f }, new[] { 10f })]
    [InlineData(4, 0, new[] { 0f, 1.6f, 3.2f, 4.8f, 6.4f }, new[] { 10f, 5f, 2.5f, 1.25f })]
    [InlineData(0, 1, new[] { 0f, 1.2f }, new[] { 10f, 5f })]
    [InlineData(0, 1, new[] { 0f, 3f }, new[] { 10f })]
    [InlineData(0, 0, new[] { 0f, 1.2f }, new[] { 10f })]
    public void A_bouncing_shot_hits_each_next_monster_in_reach_at_half_the_damage(int hero, int bounceLevel, float[] rows, float[] damages)
    {
        using var run = new ShotRun(hero);
        run.Skill(SkillSlot.Bounce, bounceLevel);
        // One log for all the monsters keeps the order of the hits across them, which separate
        // lists would lose.
        var log = new List<(string Monster, float Damage)>();
        for (var i = 0; i < rows.Length; i++)
            DummyMonster.Place(run.Muzzle + new Vector2(3f, rows[i]), hp: 1e6f, name: $"M{i}").SharedLog = log;
        var shot = run.NextShots().Single();
        run.Host.Step(40);
        Assert.Equal(damages, log.Select(h => h.Damage));
        Assert.Equal("M0", log[0].Monster);
        Assert.False(shot.IsAlive());
    }

    /// <summary>
    /// Stone 1 raises the hit from 10 to 11 at level 0 and to 13 at level 10. Stone 2 keeps the
    /// damage and sends a slow of 1 at level 0 and 2 at level 5. Stones 3 and 4 change neither, so
    /// the switch looks for their spikes and their sound.
    /// </summary>
    [Theory]
    // stone, level, damage on the monster hit, slow sent to it
    [InlineData(1, 0, 11f, null)]
    [InlineData(1, 10, 13f, null)]
    [InlineData(2, 0, 10f, 1f)]
    [InlineData(2, 5, 10f, 2f)]
    [InlineData(3, 0, 10f, null)]
    [InlineData(4, 0, 10f, null)]
    public void The_stone_carried_adds_its_effect_at_its_level(int stone, int level, float damage, float? slow)
    {
        using var run = new ShotRun(before: p =>
        {
            p.SelectStoneNum = stone;
            p.ElementStone[stone] = 10;
            // The two arrays count differently: the stock is indexed by the stone's number, the
            // level by that number less one, so stone 3 has its level at index 2.
            p.ElementStoneAll[stone - 1] = level;
        });
        var monster = DummyMonster.Place(run.Muzzle + new Vector2(3f, 0f), hp: 1e6f, name: "Hit");
        // Straight above the target and close to it, within the frost blast and in the path of the
        // spike that flies up.
        var neighbour = DummyMonster.Place(run.Muzzle + new Vector2(3f, 1.1f), hp: 1e6f, name: "Neighbour");
        run.NextShots();
        run.Host.RunUntil(() => monster.Hits.Count > 0, "the hit");
        // Eight spikes of 30 % of the damage burst from the monster an earth shot hits.
        if (stone == 3) Assert.Equal(8, run.Shots.Children.Count(t => t.GameObject.Name == "Spike"));
        run.Host.Step(40);
        // A single entry also shows that an earth shot's spikes do not hurt the monster they burst
        // from.
        Assert.Equal([damage], monster.Hits);
        // An ice shot slows the monster it hits, and so does the frost blast it leaves there.
        Assert.Equal(slow is { } s ? [s, s] : [], monster.Slows);
        switch (stone)
        {
            case 2:
                // The frost blast of the hit effect slows the monsters around it as well.
                Assert.Contains(slow!.Value, neighbour.Slows);
                break;
            case 3:
                // The spike flying up passes the monster hit and strikes the next.
                Assert.NotEmpty(neighbour.Hits);
                Assert.All(neighbour.Hits, h => Assert.Equal(3f, h, 4));
                break;
            case 4:
                Assert.Contains("Sound/Sfx/25", run.Effects());
                break;
        }
        // Clip 10 goes with a plain hit, so it must be missing for each of the four stones.
        Assert.DoesNotContain("Sound/Sfx/10", run.Effects());
    }

    [Fact]
    public void A_shot_whose_stones_ran_out_in_flight_hits_plainly()
    {
        using var run = new ShotRun(before: p =>
        {
            p.SelectStoneNum = 1;
            p.ElementStone[1] = 5;
        });
        var monster = DummyMonster.Place(run.Muzzle + new Vector2(3f, 0f), hp: 1e6f);
        var shot = run.NextShots().Single();
        // Makes sure the shot left with the stone; otherwise the plain hit below would prove
        // nothing.
        Assert.Equal(1, shot.ElementalCnt);
        // Changed while the shot is still flying: the hit costs 10 instead of 11, so the stone
        // must still be selected when it lands.
        run.Profile.SelectStoneNum = 0;
        run.Host.Step(30);
        Assert.Equal([10f], monster.Hits);
        Assert.Contains("Sound/Sfx/10", run.Effects());
    }

    [Fact]
    public void The_nature_stone_heals_one_percent_rounded_up_by_its_chance()
    {
        // One percent of 250 is 2.5, which rounds up to 3 and takes 100 to 103; rounding down
        // would give 102. Chances of 0 and 100 keep luck out of the result.
        using var run = new ShotRun(before: p => p.maxHp = 250);
        var shot = run.Fire(Vector2.UnitX);
        run.Host.Step();
        run.Profile.currentHp = 100;
        shot.HealingSton(0);
        Assert.Equal(100, run.Profile.currentHp);
        shot.HealingSton(100);
        Assert.Equal(103, run.Profile.currentHp);
        run.Host.Step();
        Assert.Contains("Sound/Sfx/43", run.Effects());
        Assert.Contains(run.Shots.Children, t => t.GameObject.Name == "heal");
    }

    /// <summary>
    /// A shot at speed 13 keeps its speed off the wall, while one at 2 comes back at 4.
    /// </summary>
    [Theory]
    [InlineData(13f, 13f)]
    [InlineData(2f, 4f)]
    public void With_wall_bounces_a_shot_reflects_twice_at_half_damage_and_ends_at_the_third_wall(float speed, float reflected)
    {
        using var run = new ShotRun();
        run.Skill(SkillSlot.WallBounce, 1);
        // The walls stand on both sides of the muzzle, so the shot meets the right one, the left
        // one and the right one again.
        DummyMonster.Wall(run.Muzzle + new Vector2(1.5f, 0f), new Vector2(0.4f, 4f));
        DummyMonster.Wall(run.Muzzle + new Vector2(-1.5f, 0f), new Vector2(0.4f, 4f));
        run.Host.Step();
        var shot = run.Fire(Vector2.UnitX, speed);
        var seen = new List<(float Damage, float Vx, bool Trigger)>();
        for (var i = 0; i < 400 && shot.IsAlive(); i++)
        {
            run.Host.Step();
            // The step may have ended the shot, so its body and collider are not read after that.
            if (!shot.IsAlive()) break;
            var state = (shot.Damage, shot._rigidbody!.Velocity.X, shot._collider2D!.Enabled);
            // A state is added when the damage or the collider changes, so entry 0 is the first
            // flight, 1 and 2 the flights after each bounce, and the last the shot with its
            // collider off. Trigger holds whether the collider is enabled.
            if (seen.Count == 0 || seen[^1].Damage != state.Damage || seen[^1].Trigger != state.Enabled) seen.Add(state);
        }
        Assert.Equal([10f, 5f, 2.5f], seen.Where(s => s.Trigger).Select(s => s.Damage));
        Assert.Equal(-reflected, seen[1].Vx, 2);
        Assert.Equal(reflected, seen[2].Vx, 2);
        // The third wall: the hero's reaction, after which the shot touches nothing more and fades away.
        Assert.False(seen[^1].Trigger);
        Assert.False(shot.IsAlive());
    }
}
