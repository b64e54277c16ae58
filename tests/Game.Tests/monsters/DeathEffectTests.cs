/*
 * Checks what a monster's death and a blast leave in the scene, and for how long. Most tests go
 * through Stage, which builds a room with a damage multiplier of 1.5, and Killed, which spawns a
 * monster, kills it and waits for the effects; Live then collects the surviving components of one
 * type. The blast tests instantiate the effect directly instead, to set its flags or follow its
 * fading. Lifetimes are bracketed by one look shortly before the expected removal and one shortly
 * after it.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>What deaths leave: removal, the trap bugs' spikes, blast and ring, the hero's death ring and the boss-room puff.</summary>
public sealed class DeathEffectTests
{
    /// <summary>
    /// Index into the manager's PlayerSkill levels; level 0 means the ring is off.
    /// </summary>
    const int RingSkill = 10;

    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    /// <summary>Records the "PlayerHit" messages its object receives.</summary>
    internal sealed class HitRecorder : Component
    {
        public readonly List<float> Hits = [];

        /// <summary>
        /// Messages reach this method by its name, so renaming it would leave the list empty.
        /// </summary>
        public void PlayerHit(float damage) => Hits.Add(damage);
    }

    static MonsterStage Stage(int room = 5)
    {
        var stage = new MonsterStage(p =>
        {
            p.Stage = room;
            // Any value other than 1 will do: it makes scaled damage differ from the plain row
            // damage, so the tests can tell them apart.
            p.MultiDamage = 1.5f;
        });
        stage.Floor(Room);
        return stage;
    }

    /// <summary>A monster killed by a hit, and time for its death clip to raise its effects.</summary>
    static MonsterScript Killed(MonsterStage stage, string name, int col = 6)
    {
        // The short wait lets the monster get going before a hit far above its health. Times
        // measured by callers start two frames after that hit.
        var monster = stage.Spawn(name, col, 3);
        stage.Seconds(0.3);
        monster.AttackHit(100000);
        stage.Host.Step(2);
        return monster;
    }

    /// <summary>
    /// Leaves out components that are already destroyed, so an empty list means the effect is gone.
    /// </summary>
    static List<T> Live<T>() where T : Component => [.. EngineObject.FindObjectsByType<T>().Where(c => c.IsAlive())];

    [Fact]
    public void A_plain_monster_is_marked_dead_at_once_and_removed_two_and_a_half_seconds_after_its_death_clip_starts()
    {
        using var stage = Stage();
        var goblin = Killed(stage, "Goblin");
        Assert.Equal(MonsterScript.DeathTag, goblin.GameObject.Tag);
        Assert.Contains(Live<SpriteSheetEffect>(), e => e.GameObject.Name == "DeathPuff");
        // With the two frames from Killed this is just short of 2.5 s; the next 0.3 s passes it.
        stage.Seconds(2.3);
        Assert.True(goblin.IsAlive());
        stage.Seconds(0.3);
        Assert.False(goblin.IsAlive());
    }

    [Fact]
    public void The_ring_bug_bursts_into_six_bolts_none_straight_up_or_down_with_the_ring_rows_speed_and_scaled_damage()
    {
        using var stage = Stage();
        var bug = Killed(stage, "RingBug");
        var row = stage.Manager.UnitDataMgr.GetTemplate(68)!;
        var bolts = Live<MonsterProjectile>();
        Assert.Equal(1.5f, stage.Profile.MultiDamage);
        // Eight steps of 45 degrees without 90 and 270 leave these six.
        Assert.Equal(ShooterRig.Normalised(0, 45, 135, 180, 225, 315), ShooterRig.Normalised([.. bolts.Select(b => b.Transform.EulerAngles.Z)]));
        Assert.All(bolts, b => Assert.Equal(row.Damage * stage.Profile.MultiDamage, b.Damage, 3));
        Assert.All(bolts, b => Assert.Equal(row.BoltSpeed, b.BoltSpeed));
        Assert.All(bolts, b => Assert.Equal(MonsterTargeting.HolderName, b.Transform.Parent!.Name));
        // This bug goes much sooner than a plain monster, and its bolts outlive it: they must be
        // gone 2.1 s after the burst.
        stage.Seconds(0.6);
        Assert.False(bug.IsAlive());
        stage.Seconds(1.5);
        Assert.Empty(Live<MonsterProjectile>());
    }

    [Theory]
    [InlineData("TrapBug", 11)] // spikes hurt with the bug's own row damage
    [InlineData("BombBug", 10)] // the bomb bug's trap is a blast with row 10's damage
    public void A_trap_takes_its_row_damage_without_the_rooms_multiplier(string bug, int row)
    {
        using var stage = Stage();
        Killed(stage, bug);
        var expected = stage.Manager.UnitDataMgr.GetTemplate(row)!.Damage;
        // Confirms that the multiplier really was in force; at 1 the comparison below could not
        // tell scaled from unscaled damage.
        Assert.Equal(1.5f, stage.Profile.MultiDamage);
        if (bug == "TrapBug") Assert.Equal(expected, Assert.Single(Live<TrapDamage>()).Damage);
        else Assert.Equal(expected, Assert.Single(Live<ExplosionDamage>()).Damage);
    }

    [Fact]
    public void Spikes_hurt_the_hero_at_every_entry_and_go_after_their_time()
    {
        using var stage = Stage();
        var bug = Killed(stage, "TrapBug");
        var trap = Assert.Single(Live<TrapDamage>());
        var at = trap.Transform.Position;
        var hero = stage.Hero(new Vector2(at.X - 3, at.Y));
        var hits = hero.AddComponent<HitRecorder>();
        // The hero goes in, out and in again. Two hits are expected, so staying inside for 0.2 s
        // adds none, while a second entry does.
        foreach (var x in new[] { at.X, at.X - 3, at.X })
        {
            hero.Transform.Position = new Vector3(x, at.Y, 0);
            stage.Seconds(0.2);
        }
        Assert.Equal([trap.Damage, trap.Damage], hits.Hits);
        stage.Seconds(8);
        Assert.False(trap.IsAlive());
        Assert.False(bug.IsAlive());
    }

    [Theory]
    [InlineData(true, false, 1, 0)]
    [InlineData(false, true, 0, 1)]
    [InlineData(true, true, 1, 1)]
    public void A_blast_hurts_the_hero_monsters_or_both_by_its_flags(bool hurtsHero, bool hurtsMonsters, int heroHits, int monsterHits)
    {
        using var stage = Stage();
        var goblin = stage.Spawn("Goblin", 6, 3);
        stage.Seconds(0.3);
        var at = goblin.Transform.Position;
        var hits = stage.Hero(new Vector2(at.X + 1f, at.Y)).AddComponent<HitRecorder>();
        var hp = goblin.monsterHp;
        var blast = DeathEffects.MonsterBlast.Instantiate(null, at, 0f).GetComponent<ExplosionDamage>()!;
        // The flags work crosswise: Monster lets the blast hurt the hero, and Player lets it hurt
        // monsters.
        blast.Monster = hurtsHero;
        blast.Player = hurtsMonsters;
        blast.Damage = 7;
        stage.Seconds(0.1);
        Assert.Equal(heroHits, hits.Hits.Count);
        // Exactly one hit of 7 is allowed, although the blast and the goblin overlap for several
        // frames.
        Assert.Equal(hp - 7 * monsterHits, goblin.monsterHp);
    }

    [Fact]
    public void A_blast_is_gone_three_tenths_of_a_second_after_its_first_frame_before_a_later_removal()
    {
        using var stage = Stage();
        var blast = DeathEffects.MonsterBlast.Instantiate(null, new Vector3(0, 90, 0), 0f);
        // A longer removal is already scheduled here; the blast's own shorter one must still win.
        EngineObject.Destroy(blast, 5f);
        stage.Host.Step();
        var circle = blast.GetComponent<ExplosionDamage>()!.Faid!;
        stage.Seconds(0.15);
        // Halfway through 0.3 s the circle should be about half faded; the wide range allows for
        // whole frames.
        Assert.InRange(circle.Color.A, 0.2f, 0.8f);
        stage.Seconds(0.1);
        Assert.True(blast.IsAlive());
        stage.Seconds(0.07);
        Assert.False(blast.IsAlive());
    }

    [Theory]
    [InlineData(1, 8)]
    [InlineData(0, 0)]
    public void With_the_ring_skill_every_death_sends_out_eight_hero_bolts_for_two_seconds(int level, int bolts)
    {
        using var stage = Stage();
        stage.Host.Step();
        // Set after a first step and before the kill, so the death sees this level.
        stage.Manager.PlayerSkill[RingSkill] = level;
        Killed(stage, "Goblin");
        var ring = Live<PlayerSkillProjectile>();
        Assert.Equal(bolts, ring.Count);
        // This check passes on an empty list, so for level 0 the count above carries the test.
        Assert.All(ring, b => Assert.Equal(3.5f, b.BoltSpeed));
        if (bolts > 0) Assert.Equal(ShooterRig.Normalised(0, 45, 90, 135, 180, 225, 270, 315), ShooterRig.Normalised([.. ring.Select(b => b.Transform.EulerAngles.Z)]));
        stage.Seconds(2);
        Assert.Empty(Live<PlayerSkillProjectile>());
    }

    [Theory]
    [InlineData(10, 0.8f)]
    [InlineData(5, 1f)]
    public void The_death_puff_is_smaller_in_boss_rooms(int room, float scale)
    {
        // Room 10 is the boss-room case and shrinks the puff to 0.8; room 5 keeps it at full size.
        using var stage = Stage(room);
        Killed(stage, "Goblin");
        var puff = Assert.Single(Live<SpriteSheetEffect>(), e => e.GameObject.Name == "DeathPuff");
        Assert.Equal(scale, puff.Transform.LocalScale.X, 3);
    }
}
