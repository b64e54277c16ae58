/*
 * Checks what a hit costs the hero and what follows it on the HUD, in the animator and in sound.
 * Tests that need the stage manager's displays, skills or projectile holder use HeroStage and call
 * PlayerHit directly, while the contact test uses the bare HeroWorld and lets physics deliver the
 * hit. A hit turns HitAttack off until the damage flash ends, so a test that wants a second hit to
 * count must wait out the flash first. Skills are written to the manager by index and read back
 * through their effect.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Damage to the hero: shields first, rounding, floating numbers, the hit flash, the hit box and the feet.</summary>
public sealed class HitTests
{
    /// <summary>
    /// A shield pays one charge whatever the damage, so both 5 and 0.4 float "-1". Without a shield
    /// the damage is rounded with halves going to the even number: 2.5 costs 2, 3.5 costs 4 and 7.5
    /// costs 8. A hit of 0.4 costs nothing but still floats "-0".
    /// </summary>
    [Theory]
    [InlineData(2, 5f, 1, 0, "-1")]
    [InlineData(1, 0.4f, 0, 0, "-1")]
    [InlineData(0, 2.5f, 0, 2, "-2")]
    [InlineData(0, 3.5f, 0, 4, "-4")]
    [InlineData(0, 0.4f, 0, 0, "-0")]
    [InlineData(0, 7.5f, 0, 8, "-8")]
    public void A_hit_takes_a_shield_charge_or_rounded_hit_points_and_floats_the_loss(int shields, float damage, int shieldsLeft, int hpLost, string text)
    {
        using var s = new HeroStage(before: p => p.Shield = shields);
        var hp = s.Profile.currentHp;
        Assert.Equal(s.Profile.maxHp, hp);
        s.Hero.PlayerHit(damage);
        s.Step();

        Assert.Equal(shieldsLeft, s.Profile.Shield);
        Assert.Equal(hp - hpLost, s.Profile.currentHp);
        // Chosen by the shields held before the hit, so spending the last charge still floats its
        // number at the shield display.
        var display = shields > 0 ? s.Manager.PlayerShield : s.Manager.PlayerHP;
        var other = shields > 0 ? s.Manager.PlayerHP : s.Manager.PlayerShield;
        Assert.Equal([text], HeroStage.FloatingTexts(display));
        Assert.Empty(HeroStage.FloatingTexts(other));
        // The hero cannot be hit again while this is false.
        Assert.False(s.Hero.HitAttack);
        Assert.Equal(HeroAnimations.DamageState, s.Animator.CurrentStateName(1));

        s.Run.Host.RunFor(0.55);
        Assert.Empty(HeroStage.FloatingTexts(display));
    }

    /// <summary>
    /// The expected effects are in ascending order, as PlayingEffects sorts them. A second hit
    /// during the flash must add no second sound, so that row lists 8 once.
    /// </summary>
    [Theory]
    [InlineData("jump", new[] { 7 })]
    [InlineData("hit", new[] { 8 })]
    [InlineData("killing hit", new[] { 1, 8 })]
    [InlineData("hit during the flash", new[] { 8 })]
    public void The_hero_asks_for_its_sounds(string what, int[] effects)
    {
        using var s = new HeroStage();
        // PlayingEffects lists whatever is sounding, so leftovers from the start or the landing
        // must end first.
        s.Run.Host.RunUntil(() => s.Hero.isGrounded && HeroStage.PlayingEffects().Count == 0, "the hero standing in silence");
        switch (what)
        {
            case "jump": s.Hero.CheckInputPhone(); break;
            case "hit": s.Hero.PlayerHit(1f); break;
            case "killing hit": s.Hero.PlayerHit(s.Profile.maxHp); break;
            default:
                s.Hero.PlayerHit(1f);
                s.Hero.PlayerHit(1f);
                break;
        }
        // No frame runs between the action and this reading, so the sound has to start within the
        // call itself.
        Assert.Equal(effects, HeroStage.PlayingEffects());
    }

    /// <summary>
    /// The two shields trace the rule: the first hit leaves 1, the one during the flash changes
    /// nothing, the next leaves 0, and the last takes 10 hit points.
    /// </summary>
    [Fact]
    public void Hits_during_the_flash_are_ignored_and_the_flash_end_makes_the_hero_hittable_again()
    {
        using var s = new HeroStage(before: p => p.Shield = 2);
        s.Hero.PlayerHit(10f);
        s.Step();
        s.Hero.PlayerHit(10f);
        Assert.Equal(1, s.Profile.Shield);

        s.Run.Host.RunFor(HeroAnimations.DamageFlashSeconds + 0.05);
        Assert.True(s.Hero.HitAttack);
        s.Hero.PlayerHit(10f);
        Assert.Equal(0, s.Profile.Shield);
        // Without this second wait the final hit would fall into the flash of the previous one and
        // be ignored.
        s.Run.Host.RunFor(HeroAnimations.DamageFlashSeconds + 0.05);
        var hp = s.Profile.currentHp;
        s.Hero.PlayerHit(10f);
        Assert.Equal(hp - 10, s.Profile.currentHp);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void With_the_shock_wave_skill_a_shield_hit_clears_the_monster_projectiles_and_an_hp_hit_does_not(int shields, bool cleared)
    {
        using var s = new HeroStage(before: p => p.Shield = shields);
        s.Manager.PlayerSkill[20] = 1;
        // A bare object is enough, because clearing goes by the parent it hangs under and not by
        // any projectile component.
        var bolt = new GameObject("Bolt");
        bolt.Transform.SetParent(s.Manager.MonsterProjectile.Transform, worldPositionStays: false);
        s.Hero.PlayerHit(3f);
        s.Step();
        Assert.Equal(cleared, !bolt.IsAlive());
    }

    [Fact]
    public void During_the_tutorial_the_hero_keeps_one_hit_point()
    {
        using var s = new HeroStage(before: p => p.Tutorial = true);
        // Set again once the stage is up, so the flag is certainly on when the hit lands.
        s.Profile.Tutorial = true;
        // Three times the maximum would kill outright, so the one point left can only come from
        // the tutorial rule.
        s.Hero.PlayerHit(s.Profile.maxHp * 3f);
        s.Step(2);
        Assert.Equal(1, s.Profile.currentHp);
        Assert.False(s.Animator.GetBool(HeroAnimations.Death));
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_small_hit_box_skill_shrinks_the_box_and_losing_it_restores_the_box()
    {
        using var s = new HeroStage();
        var box = s.Object.GetComponentInChildren<PlayerHitCheck>()!.GetComponent<BoxCollider2D>()!;
        Assert.Equal((new Vector2(0.15f, 0.17f), Vector2.Zero), (box.Size, box.Offset));
        s.Manager.PlayerSkill[16] = 1;
        s.Step();
        // The box loses height only at the bottom: its top stays at 0.02 + 0.065 = 0.085, while
        // its lower edge rises from -0.085 to -0.045.
        Assert.Equal((new Vector2(0.15f, 0.13f), new Vector2(0f, 0.02f)), (box.Size, box.Offset));
        s.Manager.PlayerSkill[16] = 0;
        s.Step();
        Assert.Equal((new Vector2(0.15f, 0.17f), Vector2.Zero), (box.Size, box.Offset));
    }

    [Fact]
    public void Touching_a_monster_costs_one_hit_point_and_landing_on_one_gives_the_jumps_back()
    {
        var w = new HeroWorld(profile: p => p.Shield = 0);
        // Lets the hero settle on the floor before its hit points are noted.
        w.Step(20);
        var hp = w.Profile.currentHp;
        Monster(new Vector2(-1.4f, 0.5f));
        // The contact lasts several frames but costs a single point, as the flash blocks further
        // hits.
        w.Step(3);
        Assert.Equal(hp - 1, w.Profile.currentHp);

        var under = new HeroWorld(start: new Vector2(-5f, 3f));
        // With no jumps left, a refill is visible.
        under.Hero.amountOfJumpsLeft = 0;
        // Monster names no world, so it must be called after the world it belongs to is built.
        // This one's top is at y = 1, below the hero's start at y = 3.
        Monster(new Vector2(-5f, 0.5f));
        under.RunUntil(() => under.Hero.amountOfJumpsLeft == under.Hero.amountOfJumps, "the jumps back from the monster's head", 2);
        // Not being grounded shows that the jumps came from the monster and not from the floor.
        Assert.False(under.Hero.isGrounded);
    }

    [Fact]
    public void The_hit_box_and_the_feet_meet_monsters_only_so_areas_see_the_hero_once()
    {
        var layers = GameLayers.Create();
        Assert.True(layers.ReportsTriggers(GameLayers.PlayerHitBox, GameLayers.Monster));
        Assert.True(layers.ReportsTriggers(GameLayers.PlayerHitBox, GameLayers.FlyMonster));
        Assert.False(layers.ReportsTriggers(GameLayers.PlayerHitBox, GameLayers.Trigger));
        Assert.False(layers.ReportsTriggers(GameLayers.PlayerHitBox, GameLayers.MonsterShot));
        Assert.False(layers.ReportsTriggers(GameLayers.PlayerHitBox, GameLayers.Player));
        // An empty mask means the hit box has no solid contacts; it only reports overlaps and
        // cannot push or block anything.
        Assert.Equal(0, layers.TouchMask(GameLayers.PlayerHitBox));
    }

    /// <summary>A monster's body: a solid box tagged "Monster" on the monster layer, standing still.</summary>
    static void Monster(Vector2 centre)
    {
        var monster = new GameObject("Monster") { Tag = "Monster", Layer = GameLayers.Monster };
        monster.Transform.Position = new Vector3(centre, 0f);
        // Kinematic, so gravity and the hero's weight do not move it.
        monster.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        monster.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 1f) });
    }
}
