/*
 * Uses the flame boss to check the rules for a boss's health bar, its reactions to freeze and
 * slow, its loot, its touch damage and its attack cycle. A test builds a BossRoomRun, takes the
 * boss at once or through Walking, acts on it by message or by a room routine, then steps frames
 * and compares. The boss keeps its own monsterHp while the bar lives in the shared profile as
 * CurrentBossHp, so the two are checked separately. Many effects land only on the next frame,
 * which is why single steps stand between an action and its reading.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>What every stage boss shares, seen on the flame boss in a boss room of the molten depths.</summary>
public sealed class StageBossTests
{
    /// <summary>
    /// Drops Z, so comparisons and distances cover only the plane the boss walks in.
    /// </summary>
    static Vector2 At(BossPatternScript boss) => new(boss.Transform.Position.X, boss.Transform.Position.Y);

    [Fact]
    public void The_first_boss_after_the_relic_room_claims_the_bar_once_and_a_second_boss_leaves_it()
    {
        // Room 9 is the relic room, whose building clears the claim; the door leads on to room 10.
        using var r = new BossRoomRun(room: 9);
        // StartCheck is the claim on the bar. It must be down here for the next room's boss to
        // take the bar.
        Assert.False(r.Profile.StartCheck);
        r.Room.Rooms.NextStage();
        r.Host.Step();
        var boss = r.Boss;
        var row = r.Room.Manager.UnitDataMgr.GetTemplate(StageBossTemplates.FlameBossUnit)!;
        // The full health is three factors multiplied: the profile's MultiHp, the unit row's HP
        // and the current throne's ThroneStageHP.
        Assert.Equal(r.Profile.MultiHp * row.HP * r.Profile.ThroneStatDataMgr.GetTemplate(r.Profile.ThroneIndex)!.ThroneStageHP, boss.MaxHp, 3);
        Assert.True(r.Profile.StartCheck);
        Assert.Equal(boss.MaxHp, r.Profile.TotalBossHp);
        Assert.Equal(boss.monsterHp, r.Profile.CurrentBossHp);

        // A later boss in the same room finds the bar claimed.
        r.Profile.CurrentBossHp = 77f;
        // The 77 set above is a marker: a second boss that claimed the bar would overwrite it with
        // its own health.
        Resources.Load<Template>("Monsters/" + StageBossTemplates.FlameBossName)!.Instantiate(boss.Transform.Parent!.Parent);
        r.Host.Step(2);
        Assert.Equal(2, r.Bosses().Count);
        Assert.Equal(77f, r.Profile.CurrentBossHp);
    }

    [Fact]
    public void A_hit_lowers_the_bar_by_at_most_the_hp_left_and_hits_after_death_leave_it()
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        // Health and bar are set apart on purpose. The hit of 15 takes health from 10 to -5 but
        // the bar only from 100 to 90, and the second hit finds no health left to take.
        boss.monsterHp = 10f;
        r.Profile.CurrentBossHp = 100f;
        // Placed under the holder of the monsters' projectiles so that there is a bolt for the
        // boss's fall to clear.
        var bolt = Crownfall.Monsters.BoltTemplates.Fireball.Instantiate(GameObject.Find("MonsterProjectileManager")!.Transform);
        boss.GameObject.SendMessage("AttackHit", 15f);
        Assert.Equal(90f, r.Profile.CurrentBossHp);
        Assert.Equal(-5f, boss.monsterHp);
        boss.GameObject.SendMessage("AttackHit", 15f);
        Assert.Equal(90f, r.Profile.CurrentBossHp);
        // The fall clears every monster bolt and leaves the boss tagged for the room until its death clip.
        r.Host.Step();
        Assert.False(bolt.IsAlive());
        Assert.Equal("Monster", boss.GameObject.Tag);
    }

    [Fact]
    public void A_frozen_boss_neither_walks_nor_counts_down_and_shows_its_freeze_mark()
    {
        using var r = new BossRoomRun();
        var boss = r.Walking();
        r.RunFor(0.5);
        var (at, countdown) = (At(boss), boss.fireCountdown);
        r.Room.Manager.StartRoutine(r.Room.Manager.MonsterStun(1f));
        // The values to compare are read again after this frame, so movement made before the
        // freeze took hold does not count.
        r.Host.Step();
        (at, countdown) = (At(boss), boss.fireCountdown);
        r.RunFor(0.5);
        Assert.Equal(at, At(boss));
        Assert.Equal(countdown, boss.fireCountdown);
        Assert.True(boss.Effect!.Transform.GetChild(1).GameObject.ActiveSelf);
        // Together with the 0.5 s above this passes the 1 s freeze by about 0.1 s, so the boss is
        // walking and counting down again.
        r.RunFor(0.6);
        Assert.NotEqual(at, At(boss));
        Assert.True(boss.fireCountdown < countdown);
        Assert.False(boss.Effect!.Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_room_slow_halves_the_walk_but_not_the_attack_clock()
    {
        (float Walked, float Counted) Half(bool slowed)
        {
            // Each run has a room of its own, disposed when the run returns, so the slow of one
            // cannot reach the other.
            using var r = new BossRoomRun();
            var boss = r.Walking();
            r.RunFor(0.2);
            if (slowed) r.Room.Manager.StartRoutine(r.Room.Manager.SlowActive(5f));
            // Lets the slow take hold before the starting values are read.
            r.Host.Step();
            var (from, countdown) = (At(boss), boss.fireCountdown);
            r.RunFor(0.5);
            // The flame boss marks only its own slow, not the room's.
            Assert.False(boss.Effect!.Transform.GetChild(0).GameObject.ActiveSelf);
            return (Vector2.Distance(from, At(boss)), countdown - boss.fireCountdown);
        }
        var plain = Half(slowed: false);
        var slow = Half(slowed: true);
        // Distance is halved while the countdown spent stays equal, so a slowed boss attacks as
        // often as before.
        Assert.Equal(plain.Walked / 2, slow.Walked, 3);
        Assert.Equal(plain.Counted, slow.Counted, 3);
    }

    /// <summary>A seed whose first draw of 0..99 is <paramref name="draw"/>.</summary>
    static int SeedDrawing(int draw) => Enumerable.Range(0, 10_000).First(s => new System.Random(s).Next(0, 100) == draw);

    [Theory]
    [InlineData(0.5f, 44, true)] // 30 + 15 = 45: draws 0..44 drop
    [InlineData(0.5f, 45, false)]
    [InlineData(0f, 29, true)]
    [InlineData(0f, 44, false)]
    public void The_loot_rolls_the_hero_columns_with_the_heros_luck_once(float luck, int draw, bool drops)
    {
        using var r = new BossRoomRun();
        // The luck skill's level gives a tenth of luck per level, every frame.
        r.Room.Manager.PlayerSkill[Crownfall.Data.SkillSlot.Luck] = (int)(luck * 10);
        var boss = r.Walking();
        var drops1 = r.Room.Manager.DropDataMgr;
        // With the other rows at zero chance only the gold row can drop, so one known draw decides
        // the result.
        for (var row = 1; row <= 7; row++) drops1.GetTemplate(row)!.HeroPer = 0f;
        var gold = drops1.GetTemplate(1)!;
        (gold.HeroPer, gold.HeroMin, gold.HeroMax) = (30f, 1, 1);
        boss.GameObject.SendMessage("AttackHit", boss.monsterHp + 1f);
        // The fatal hit only marks the boss; the loot is rolled in the next frame. Reseeding just
        // before that frame makes the chosen number the first one drawn. A random draw added ahead
        // of the roll would break these cases.
        GameLoop.Current.Random.Reseed(SeedDrawing(draw));
        r.Host.Step();
        var holder = boss.Transform.Parent!.Parent!;
        // Inactive pickups are included, so one that has not been switched on yet still counts.
        var pickups = holder.GameObject.GetComponentsInChildren<ItemScript>(includeInactive: true);
        Assert.Equal(drops ? 1 : 0, pickups.Count);
        Assert.True(boss.ItemDropCheck);
        // The boss stays down for ten more frames, and the count must not grow: ItemDropCheck
        // keeps the loot to a single roll.
        r.Host.Step(10);
        Assert.Equal(drops ? 1 : 0, holder.GameObject.GetComponentsInChildren<ItemScript>(includeInactive: true).Count);
    }

    [Fact]
    public void A_living_boss_hurts_the_hero_it_touches_and_a_fallen_one_does_not()
    {
        using var r = new BossRoomRun();
        var boss = r.Walking();
        var hero = r.Room.Run.Hero(0);
        var full = r.Profile.currentHp;
        hero.Transform.Position = boss.Transform.Position;
        r.RunFor(0.3);
        Assert.True(r.Profile.currentHp < full, "the living boss hurts on touch");

        using var dead = new BossRoomRun();
        var fallen = dead.Walking();
        fallen.GameObject.SendMessage("AttackHit", fallen.monsterHp + 1f);
        dead.Host.Step();
        // Read after the boss has died but before the hero is moved onto it, so only the touch
        // itself could change it.
        var hp = dead.Profile.currentHp;
        dead.Room.Run.Hero(0).Transform.Position = fallen.Transform.Position;
        dead.RunFor(0.3);
        Assert.Equal(hp, dead.Profile.currentHp);
    }

    [Fact]
    public void An_individual_slow_halves_the_boss_for_its_time_and_the_first_to_end_lifts_it()
    {
        using var r = new BossRoomRun();
        var boss = r.Walking();
        boss.GameObject.SendMessage("IndividualSlowCheck", 3f);
        Assert.Equal(0.5f, boss.SlowNum);
        r.RunFor(2);
        boss.GameObject.SendMessage("IndividualSlowCheck", 3f);
        // The two slows of 3 s start 2 s apart. At 2.9 s both are running; at 3.05 s the first has
        // ended and the speed is back to 1, although the second had almost 2 s to go.
        r.RunFor(0.9);
        Assert.Equal(0.5f, boss.SlowNum);
        // The flame boss shows its own slow.
        Assert.True(boss.Effect!.Transform.GetChild(0).GameObject.ActiveSelf);
        r.RunFor(0.15);
        Assert.Equal(1f, boss.SlowNum);
        // The mark follows SlowNum on the boss's next frame.
        r.Host.Step();
        Assert.False(boss.Effect!.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void A_cycle_of_three_attacks_fires_three_aimed_fireballs_the_last_with_two_more_beside_it()
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        // A set filled on each frame, because a bolt may be gone before the cycle ends and must
        // still be counted once.
        var bolts = new HashSet<GameObject>();
        var holder = GameObject.Find("MonsterProjectileManager")!.Transform;
        r.Host.RunUntil(() =>
        {
            foreach (var child in holder.Children) bolts.Add(child.GameObject);
            return boss.FadeCheck;
        }, "the end of the first attack cycle", 6);
        // Two single shots and a last one of three make 1 + 1 + 3 = 5.
        Assert.Equal(5, bolts.Count(b => b.Name.StartsWith("Fireball", StringComparison.Ordinal)));
        Assert.Equal(boss.attackCount, boss.attackCountingCheck);
        Assert.Equal(3f, boss.fireCountdown, 2);
    }

    [Fact]
    public void The_area_item_hits_a_living_boss_and_its_bar()
    {
        using var r = new BossRoomRun();
        var boss = r.Walking();
        r.Host.Step();
        var (hp, bar) = (boss.monsterHp, r.Profile.CurrentBossHp);
        // The held item 2001 hits every listed monster for 40; the slot answers S.
        r.Profile.ActiveItem = 2;
        r.Host.Input.Press(Key.S);
        r.Host.Step();
        r.Host.Input.Release(Key.S);
        r.Host.Step();
        // Health and bar fall by the same 40 only because the boss has more than that left; the
        // bar never loses more than the remaining health.
        Assert.Equal(hp - 40f, boss.monsterHp);
        Assert.Equal(bar - 40f, r.Profile.CurrentBossHp);
    }
}
