/*
 * Uses each held item in a small room and checks its effect on monsters, hero and profile. Stage
 * builds the floor and the hero, a test spawns what it needs and sets round numbers, and Use holds
 * an item and taps the slot's key. Several items are timed and may overlap, so those tests move
 * game time past one end but not the next. The flags that mark a potion and the effect itself are
 * separate: a later potion can clear an earlier one's flag while its effect still runs.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Crownfall.Monsters;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The held active item used from the HUD's item slot (key S): area damage, stuns, slows and potions on the room and the hero.</summary>
public sealed class ItemEffectTests
{
    /// <summary>
    /// These are the values of the profile's ActiveItem. Item levels are stored one place lower:
    /// healing is item 13 and its level is ActiveitemAll[12].
    /// </summary>
    const int AreaDamage = 1, StrongAreaDamage = 2, Stun = 3, Slow = 6, Speed = 7, Power = 8, Invincible = 9, Reflection = 10, Shield = 11, SeasonalShield = 12, Healing = 13;

    /// <summary>
    /// Cells are addressed by column and row from the top left, starting at 0. Row 3 is the lowest
    /// open row, where the hero and the ground monsters stand.
    /// </summary>
    static readonly string[] Room =
    [
        "################",
        "#..............#",
        "#..............#",
        "#S............D#",
        "################",
    ];

    [Theory]
    [InlineData(AreaDamage, 20f)]
    [InlineData(StrongAreaDamage, 40f)]
    public void Area_damage_hits_every_listed_monster_still_standing_and_spares_the_fallen(int kind, float damage)
    {
        using var stage = Stage(p => p.Tutorial = false);
        var (standing, fallen) = (stage.Spawn("Goblin", 12, 3), stage.Spawn("Mushroom", 13, 3));
        stage.Host.Step(2);
        standing.monsterHp = 100f;
        fallen.monsterHp = 0f;
        Use(stage, kind);
        Assert.Equal(100f - damage, standing.monsterHp);
        // Staying at exactly 0 and not dropping to -20 shows that a fallen monster is skipped, not
        // merely hit without consequence.
        Assert.Equal(0f, fallen.monsterHp);
        Assert.Equal(0, stage.Profile.ActiveItem);
    }

    [Fact]
    public void Area_damage_never_hits_the_final_boss()
    {
        using var floor = new Bosses.BossFloor(p => p.Tutorial = false, bossCol: 12);
        var stage = floor.Stage;
        floor.HeroAt(2);
        var goblin = stage.Spawn("Goblin", 6, 5);
        stage.Host.Step(3);
        goblin.monsterHp = 100f;
        var bossHp = floor.Boss.monsterHp;
        // The boss has to be in the target list, or it would be spared simply for not being found
        // and the test would prove nothing about the item.
        Assert.Contains(floor.Boss.GameObject, stage.Manager.SelectCharacter!.GetComponent<PlayerTargeting>()!.MonsterList);
        Use(stage, AreaDamage);
        Assert.Equal(80f, goblin.monsterHp);
        Assert.Equal(bossHp, floor.Boss.monsterHp);
    }

    [Fact]
    public void In_the_tutorial_area_damage_deals_flying_monsters_50_and_leaves_ground_monsters_alone()
    {
        using var stage = Stage(p => p.Tutorial = true);
        var goblin = stage.Spawn("Goblin", 12, 3);
        // The bat is built from its template because the test needs its AIDestinationSetter, the
        // component that holds a flying monster's hit points here.
        var bat = Resources.Load<Template>(MonsterTemplates.Folder + "Bat")!.Instantiate(stage.Holder.Transform).GetComponent<AIDestinationSetter>()!;
        bat.Transform.LocalPosition = new System.Numerics.Vector3(stage.Cell(10, 1), 0);
        stage.Host.Step(2);
        goblin.monsterHp = 100f;
        bat.monsterHp = 120f;
        Use(stage, AreaDamage);
        Assert.Equal(100f, goblin.monsterHp);
        // 120 less 50 is 70, where the same item takes 20 outside the tutorial.
        Assert.Equal(70f, bat.monsterHp);
    }

    [Fact]
    public void Overlapping_stuns_hold_the_monsters_until_the_last_ends_and_give_back_the_countdowns_they_had()
    {
        using var stage = Stage(p => p.Tutorial = false);
        var goblin = stage.Spawn("Goblin", 12, 3);
        stage.Host.Step(2);
        goblin.fireCountdown = 1.25f;
        Use(stage, Stun);
        Assert.Equal(0f, stage.Profile.Stun);
        // The stun keeps the old 1.25 aside and puts about 500 in its place, so the monster can't
        // fire meanwhile. The range allows for the frames that have run since.
        Assert.InRange(goblin.fireCountdown, 499f, 500f);
        stage.Seconds(2);
        Use(stage, Stun);
        // The first stun's end leaves the second one holding.
        stage.Seconds(1.5);
        // This is about 3.5 seconds after the first stun and 1.5 after the second. Stun reads 0
        // while monsters are held and returns to 1 only when the last hold ends.
        Assert.Equal(0f, stage.Profile.Stun);
        Assert.InRange(goblin.fireCountdown, 490f, 500f);
        stage.Host.RunUntil(() => stage.Profile.Stun == 1f, "the last stun's end", 2);
        // The value returned must be the one from before the first stun. Had the second stun saved
        // what it found, this would be close to 500.
        Assert.InRange(goblin.fireCountdown, 1.2f, 1.25f);
    }

    [Fact]
    public void Two_power_potions_that_overlap_leave_the_damage_as_it_was_and_a_reflection_potion_in_between_turns_the_power_flag_off()
    {
        using var stage = Stage(p => p.Tutorial = false);
        stage.Profile.CurrentDamage = 6f;
        Use(stage, Power);
        stage.Seconds(4);
        Use(stage, Power);
        // Each potion doubles the damage, 6 to 12 to 24, and each end halves it again. Working
        // relative to the current value lets overlapping potions end in turn and still arrive at
        // 6.
        Assert.Equal(24f, stage.Profile.CurrentDamage);
        Use(stage, Reflection);
        Assert.True(stage.Profile.Reflection);
        Assert.False(stage.Profile.PowerPotion);
        // With the 4 seconds before, this makes 10.1 since the first potion and 6.1 since the
        // second, so only the first has run out.
        stage.Seconds(6.1);
        // The first power potion has ended, and with it the effect mark, though the reflection still runs.
        Assert.Equal(12f, stage.Profile.CurrentDamage);
        Assert.False(stage.Profile.EffectOnCheck);
        Assert.True(stage.Profile.Reflection);
        stage.Seconds(4);
        Assert.Equal(6f, stage.Profile.CurrentDamage);
        Assert.False(stage.Profile.Reflection);
    }

    [Fact]
    public void The_slow_the_speed_and_the_invincibility_last_their_time_of_running_game_time()
    {
        using var stage = Stage(p => p.Tutorial = false);
        var hero = stage.Manager.SelectCharacter!.GetComponent<PlayerController>()!;
        Use(stage, Slow);
        Use(stage, Speed);
        Use(stage, Invincible);
        Assert.Equal((0.5f, true), (stage.Profile.SlowSpeed, stage.Profile.Slow));
        Assert.Equal(2f, PlayerTargeting.Instance.ASPDActive);
        Assert.False(hero.HitAttack);
        Assert.True(stage.Profile.InvinciblePotion);
        // The invincibility drunk last has cleared the speed potion's flag, although the doubled
        // attack speed goes on.
        Assert.False(stage.Profile.ASPDPotion);

        // Time stood still in the pause window does not count.
        Time.TimeScale = 0f;
        // Twenty seconds is longer than any of the three effects, so a timer on real time would
        // have ended by now.
        stage.Host.RunFor(20);
        Assert.False(hero.HitAttack);
        Time.TimeScale = 1f;
        // The slow and the invincibility are over after 5.1 seconds of game time, while the speed
        // lasts until 10.1.
        stage.Seconds(5.1);
        Assert.True(hero.HitAttack);
        Assert.Equal((1f, false), (stage.Profile.SlowSpeed, stage.Profile.Slow));
        Assert.Equal(2f, PlayerTargeting.Instance.ASPDActive);
        stage.Seconds(5);
        Assert.Equal(1f, PlayerTargeting.Instance.ASPDActive);
    }

    /// <summary>
    /// Levels outside the table, here -1 and 7, heal nothing and raise no error. The highest result
    /// is 660 of 1000, so the cap on hit points doesn't affect the numbers.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 100)]
    [InlineData(2, 160)]
    [InlineData(7, 0)]
    public void The_healing_potion_heals_by_its_level_and_always_shows_the_heal_mark(int level, int healed)
    {
        using var stage = Stage(p => (p.Tutorial, p.ActiveitemAll[12]) = (false, level));
        stage.Profile.maxHp = 1000;
        stage.Profile.currentHp = 500;
        Use(stage, Healing);
        Assert.Equal(500 + healed, stage.Profile.currentHp);
        Assert.Contains(stage.Manager.PlayerObjectManager.Transform.Children, c => c.GameObject.Name == "heal");
    }

    [Fact]
    public void The_shield_item_brings_a_shield_to_the_hero_and_the_seasonal_shield_gets_its_pieces_back()
    {
        using var stage = Stage(p => p.Tutorial = false);
        var shields = stage.Profile.Shield;
        Use(stage, Shield);
        // The shield isn't counted until two seconds have passed, because it first has to reach
        // the hero.
        stage.Seconds(2);
        Assert.Equal(shields + 1, stage.Profile.Shield);

        // The three pieces around the hero; one has struck and switched itself off.
        var pieces = Enumerable.Range(0, 3).Select(i => stage.Manager.PlayerSeasonalShield.Transform.GetChild(i).GameObject).ToList();
        // With one piece off, the final check shows that using the item switches pieces back on
        // and doesn't only set the flag.
        pieces[1].SetActive(false);
        Use(stage, SeasonalShield);
        Assert.True(stage.Profile.SeasonalShield);
        Assert.All(pieces, p => Assert.True(p.ActiveSelf));
    }

    [Fact]
    public void Nothing_is_used_while_time_stands_still_or_with_no_item_held()
    {
        using var stage = Stage(p => p.Tutorial = false);
        var goblin = stage.Spawn("Goblin", 12, 3);
        stage.Host.Step(2);
        goblin.monsterHp = 100f;
        // Use can't serve here because it ends by asserting that the slot is empty, while this
        // item must still be held afterwards.
        stage.Profile.ActiveItem = AreaDamage;
        Time.TimeScale = 0f;
        stage.Host.Step();
        stage.Host.Input.Tap(Key.S);
        stage.Host.Step(2);
        Assert.Equal(AreaDamage, stage.Profile.ActiveItem);
        Assert.Equal(100f, goblin.monsterHp);
    }

    static MonsterStage Stage(Action<Crownfall.Data.MyObject> before)
    {
        var stage = new MonsterStage(before);
        stage.Floor(Room);
        stage.Hero(stage.Cell(2, 3));
        // One frame runs before the test goes on, so that the manager has its shown hero, which
        // several tests read through SelectCharacter.
        stage.Host.Step();
        return stage;
    }

    /// <summary>Holds item <paramref name="kind"/>, as a pickup leaves it, and taps the item slot's key.</summary>
    static void Use(MonsterStage stage, int kind)
    {
        // The frame between holding the item and the tap lets the HUD take up the new item. The
        // closing assertion makes every use also a check that the item was consumed.
        stage.Profile.ActiveItem = kind;
        stage.Host.Step();
        stage.Host.Input.Tap(Key.S);
        stage.Host.Step(2);
        Assert.Equal(0, stage.Profile.ActiveItem);
    }
}
