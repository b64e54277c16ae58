/*
 * Kills or wounds monsters through AttackHit and checks what follows: hit points, tag and layer,
 * the death sound, healing, contact damage, a servant's death and the mid boss bar. Each case sets
 * skills on the stage's Manager and chances on its Profile after the monster is spawned, then
 * strikes. Results that AttackHit gives directly are read at once, while those that depend on
 * contact, animation or easing need further frames. Sounds are counted from the requests the
 * silent audio device has recorded, and hits on the hero either by a recorder component or by the
 * loss of hit points.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;
using Crownfall.Shell;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Head shots, heal on kill, the paths of hits by kind, trap leavers, contact damage and a master's fall.</summary>
public sealed class KillTests
{
    /// <summary>
    /// Indexes into Manager.PlayerSkill, where the tests write 1 to give the hero the skill and 0
    /// to withhold it.
    /// </summary>
    const int HeadShot = 14, HealOnKill = 11;

    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    /// <summary>Records the "PlayerHit" messages its object receives.</summary>
    sealed class HitRecorder : Component
    {
        public readonly List<float> Hits = [];

        /// <summary>
        /// The message finds this method by its name. Under another name Hits would stay empty, and
        /// the test that expects no hits from a dead monster would pass without proving anything.
        /// </summary>
        public void PlayerHit(float damage) => Hits.Add(damage);
    }

    /// <summary>
    /// Counts the requests made so far for the clip in SFX slot 9. The total is never reset, so a
    /// second death without the sound shows as an unchanged count.
    /// </summary>
    static int DeathSounds(MonsterStage stage)
    {
        var clip = SoundManager.Instance!.SFX[9].Path;
        return ((SilentAudioDevice)stage.Host.Loop.Audio).Requests.Count(r => r.Clip == clip);
    }

    /// <summary>
    /// The second value is the expected outcome and not the draw's chance: 100 means killed, 0
    /// means spared. HeadShootPer is 100 in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void With_the_head_shot_skill_a_sure_draw_kills_whatever_the_damage_but_never_a_mid_boss(bool midBoss, int chance)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var monster = stage.Spawn(midBoss ? "OrcBrute" : "Goblin", 6, 3);
        stage.Host.Step();
        stage.Manager.PlayerSkill[HeadShot] = 1;
        stage.Profile.HeadShootPer = 100;
        var hp = monster.monsterHp;
        // Zero damage, so that only the head shot can take hit points away.
        monster.AttackHit(0);
        Assert.Equal(chance == 100 ? 0f : hp, monster.monsterHp);
        Assert.Equal(chance == 100 ? MonsterScript.DeathTag : "Monster", monster.GameObject.Tag);
    }

    [Fact]
    public void Head_shots_follow_the_seeded_draw()
    {
        var kills = new List<bool>();
        for (var seed = 0; seed < 20; seed++)
        {
            // A new stage for each seed, disposed at the end of the pass, so that no draw depends
            // on the kills before it. At 10 % the expected number is 2 of 20.
            using var stage = new MonsterStage(seed: seed);
            stage.Floor(Room);
            var goblin = stage.Spawn("Goblin", 6, 3);
            stage.Host.Step();
            stage.Manager.PlayerSkill[HeadShot] = 1;
            stage.Profile.HeadShootPer = 10;
            goblin.AttackHit(0);
            kills.Add(goblin.monsterHp <= 0);
        }
        // A one-in-ten chance over twenty seeds: some but not most.
        Assert.InRange(kills.Count(k => k), 1, 6);
    }

    [Theory]
    [InlineData(250, 200, 1, 100, 203)] // 1 % of 250 rounded up
    [InlineData(250, 249, 1, 100, 252)] // not capped here; the stage caps it on its next frame
    [InlineData(250, 250, 1, 100, 250)] // at full health nothing is drawn
    [InlineData(250, 200, 0, 100, 200)] // without the skill
    [InlineData(250, 200, 1, 0, 200)]   // a draw that fails
    public void Heal_on_kill(int maxHp, int currentHp, int skill, int chance, int after)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 6, 3);
        stage.Host.Step();
        stage.Manager.PlayerSkill[HealOnKill] = skill;
        stage.Profile.BloodPer = chance;
        stage.Profile.maxHp = maxHp;
        stage.Profile.currentHp = currentHp;
        // No frame runs between setting the health and reading it, so the stage cannot cap the
        // result first. One per cent of 250 is 2.5, rounded up to 3, which takes 249 to 252.
        goblin.AttackHit(10000);
        Assert.Equal(after, stage.Profile.currentHp);
    }

    [Fact]
    public void A_full_kill_plays_the_death_sound_and_a_moving_snail_dies_without_it_and_never_as_a_trap()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 4, 3);
        var snail = stage.Spawn("Snail", 9, 3);
        // On the goblin of the next test this flag leads to the trap tag. The moving snail has to
        // end with the death tag in spite of it.
        snail.TagUnchange = true;
        stage.Host.Step();
        goblin.AttackHit(10000);
        Assert.Equal(1, DeathSounds(stage));
        snail.AttackHit(10000);
        Assert.Equal(1, DeathSounds(stage));
        Assert.Equal(MonsterScript.DeathTag, snail.GameObject.Tag);
        Assert.Equal(GameLayers.DeathMonster, snail.GameObject.Layer);
    }

    [Fact]
    public void A_trap_leaver_stays_frozen_where_it_fell_and_still_hurts_on_contact()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 6, 3);
        goblin.TagUnchange = true;
        // A trap leaver's death clip leaves nothing more: no removal, no corpse layer.
        goblin.GetComponent<MonsterDestroy>()!.DeathTrap = true;
        stage.Seconds(0.5);
        goblin.AttackHit(10000);
        Assert.Equal(MonsterScript.TrapTag, goblin.GameObject.Tag);
        Assert.Equal(GameLayers.Trap, goblin.GameObject.Layer);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, goblin.GetComponent<Rigidbody2D>()!.Constraints);
        // The collider has to stay on, or the frozen body could no longer touch the hero dropped
        // on it below.
        Assert.True(goblin.GetComponent<BoxCollider2D>()!.Enabled);
        var at = goblin.Transform.Position;

        var hero = stage.Hero(new Vector2(at.X, at.Y + 1.5f));
        var hits = hero.AddComponent<HitRecorder>();
        stage.Seconds(1);
        Assert.Equal(at, goblin.Transform.Position);
        Assert.NotEmpty(hits.Hits);
    }

    [Theory]
    [InlineData("Goblin")]
    [InlineData("Crawler")] // a crawler's body is moved by its own steps, not by physics
    public void A_touch_costs_the_hero_the_rows_damage_times_the_rooms_multiplier(string name)
    {
        // Without a shield the touch comes straight off currentHp, which is what the test
        // measures.
        using var stage = new MonsterStage(p => p.Shield = 0);
        stage.Floor(Room);
        stage.Profile.MultiDamage = 1.5f;
        var monster = stage.Spawn(name, 6, 3);
        var hero = stage.Hero(stage.Cell(6, 1));
        var hp = stage.Profile.currentHp;
        // Halves go to the even number, so a row damage of 3 gives 4.5 and costs 4, while 5 gives
        // 7.5 and costs 8.
        var damage = (int)Math.Round(stage.Manager.UnitDataMgr.GetTemplate(monster.MonsterIndex)!.Damage * 1.5f, MidpointRounding.ToEven);
        // If the expected damage were 1, the test could not tell the row's hit from the 1-point
        // one.
        Assert.True(damage > 1);
        // The hero's wide hit box meets the monster before its body does; its hit must not be the 1-point one.
        stage.Host.RunUntil(() => stage.Profile.currentHp < hp, "the touch", 3);
        Assert.Equal(hp - damage, stage.Profile.currentHp);
        Assert.NotNull(hero.GetComponent<PlayerController>());
    }

    [Fact]
    public void A_dead_monster_no_longer_hurts_the_hero_that_lands_on_it()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 6, 3);
        stage.Seconds(0.5);
        goblin.AttackHit(10000);
        var at = goblin.Transform.Position;
        var hero = stage.Hero(new Vector2(at.X, at.Y + 1.5f));
        var hits = hero.AddComponent<HitRecorder>();
        // The same drop and the same second as in the trap leaver's test, where hits do arrive, so
        // an empty list here is due to the death.
        stage.Seconds(1);
        Assert.Empty(hits.Hits);
    }

    [Fact]
    public void A_monster_whose_master_has_fallen_plays_its_death_without_the_death_steps()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var master = stage.Spawn("Goblin", 4, 3);
        var servant = stage.Spawn("Mushroom", 9, 3);
        servant.MasterMonster = master.GameObject;
        stage.Host.Step();
        master.AttackHit(10000);
        stage.Host.Step();
        Assert.True(servant.GetComponent<Animator>()!.GetBool("Death"));
        // Only the master's death sound; the servant's corpse is marked by its death clip alone.
        Assert.Equal(1, DeathSounds(stage));
        // Hit points are left, so the death flag came from the master's fall and not from damage.
        Assert.True(servant.monsterHp > 0);
    }

    [Fact]
    public void The_mid_boss_bar_gets_its_maximum_at_the_stat_load_and_eases_toward_the_hit_points()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var boss = stage.Spawn("OrcBrute", 6, 3);
        var bar = boss.HpbarCanvas!.GetComponent<MonsterHpBar>()!;
        // The bar's value before the stat load; the first step replaces it with the boss's own hit
        // points.
        Assert.Equal(1000f, bar.maxHp);
        stage.Host.Step();
        Assert.Equal(boss.monsterHp, bar.maxHp);
        boss.AttackHit(boss.monsterHp / 2);
        stage.Host.Step();
        Assert.Equal(boss.monsterHp, bar.currentHp);
        // currentHp jumps to the new value within one frame, but the slider only sets off from 1
        // toward 0.5 and arrives during the next two seconds.
        Assert.InRange(bar.hpSlider!.Value, 0.5f, 0.99f);
        stage.Seconds(2);
        Assert.Equal(0.5f, bar.hpSlider.Value, 2);

        // A bar over a monster facing left is flipped back so that it reads the same way.
        boss.Flip();
        stage.Host.Step();
        // The negative scale cancels the mirroring of the flipped boss.
        Assert.True(bar.Transform.LocalScale.X < 0);
    }
}
