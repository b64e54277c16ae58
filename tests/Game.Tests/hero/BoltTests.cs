/*
 * Exercises what the hero's skills and stones put into the scene: bolts, spikes, the frost blast
 * and the outline of the weapon. Shots are spawned straight from their templates at chosen offsets
 * from the hero, and DummyMonster records the damage and slows it receives. ShotRun supplies the
 * host that advances time and the profile that the shots and the outline read. Values such as
 * speed, damage or slow time are set between spawning and the first step.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Skill bolts, the earth spikes, the frost blast and the weapon's glow.</summary>
public sealed class BoltTests
{
    /// <summary>
    /// The component is expected on the template's root object; the caller configures it before
    /// stepping the host.
    /// </summary>
    static T Spawn<T>(Template template, Vector2 at, float angle) where T : class =>
        EngineObject.Instantiate(template, new Vector3(at, 0f), angle).GetComponent<T>()!;

    [Fact]
    public void A_skill_bolt_hits_with_the_heros_damage_of_the_moment_and_ends_with_its_effect()
    {
        using var run = new ShotRun();
        // The large hit point pool keeps the dummy tagged as a monster after the hit, since it is
        // retagged at 0.
        var monster = DummyMonster.Place(run.HeroAt + new Vector2(-6f, 4f), hp: 1e6f);
        var bolt = Spawn<PlayerSkillProjectile>(ShotTemplates.SkillBolt, run.HeroAt + new Vector2(-6f, 2f), 0f);
        bolt.BoltSpeed = 3.5f;
        run.Host.Step(10);
        // Changed while the bolt is in flight: ten steps at 3.5 units a second cover about 0.6 of
        // the 1.6 units to the monster's box. A hit of 17 therefore shows that damage is read on
        // impact, not at launch.
        run.Profile.CurrentDamage = 17f;
        run.Host.RunUntil(() => !bolt.IsAlive(), "the bolt to end");
        Assert.Equal([17f], monster.Hits);
    }

    [Fact]
    public void A_skill_bolt_ends_on_the_ground_and_passes_anything_else()
    {
        using var run = new ShotRun();
        var start = run.HeroAt + new Vector2(-6f, 2f);
        // The bystander's box lies across the path between bolt and wall, from 0.75 to 1.25 above
        // the start. Only its tag and lack of a "Ground" mark set it apart from something that
        // stops the bolt.
        var other = new GameObject("Bystander") { Tag = "Player" };
        other.Transform.Position = new Vector3(start + new Vector2(0f, 1f), 0f);
        other.AddComponent<Engine.Physics.Rigidbody2D>().BodyType = Engine.Physics.RigidbodyType2D.Static;
        other.AddComponent<Engine.Physics.BoxCollider2D>().Size = new Vector2(1f, 0.5f);
        DummyMonster.Wall(start + new Vector2(0f, 2.5f), new Vector2(2f, 0.4f));
        var bolt = Spawn<PlayerSkillProjectile>(ShotTemplates.SkillBolt, start, 0f);
        run.Host.RunFor(0.4f);
        Assert.True(bolt.IsAlive());
        run.Host.RunUntil(() => !bolt.IsAlive(), "the bolt to meet the wall", 2);
    }

    [Fact]
    public void A_spike_spares_the_monster_it_burst_from_and_hits_the_next_one()
    {
        using var run = new ShotRun();
        var origin = DummyMonster.Place(run.HeroAt + new Vector2(-6f, 2f), hp: 1e6f);
        var next = DummyMonster.Place(run.HeroAt + new Vector2(-6f, 3.5f), hp: 1e6f);
        // The spike starts inside the first monster's box. HitMonster names that monster before
        // any step runs, so the overlap is already exempt when contacts are first handled.
        var spike = Spawn<SpikeProjectile>(ShotTemplates.Spike, run.HeroAt + new Vector2(-6f, 2f), 0f);
        (spike.BoltSpeed, spike.Damage, spike.HitMonster) = (3f, 4f, origin.GameObject);
        run.Host.RunUntil(() => !spike.IsAlive(), "the spike to strike");
        Assert.Empty(origin.Hits);
        Assert.Equal([4f], next.Hits);
    }

    [Fact]
    public void The_frost_blast_slows_each_monster_once_per_entry_and_lasts_four_tenths_of_a_second()
    {
        using var run = new ShotRun();
        var inside = DummyMonster.Place(run.HeroAt + new Vector2(-6f, 2f), hp: 1e6f);
        var blast = EngineObject.Instantiate(HitEffects.Ice, new Vector3(run.HeroAt + new Vector2(-6f, 2f), 0f), 0f);
        // Set before the first step, because the monster already stands inside the blast and is
        // slowed on first contact.
        blast.GetComponent<FrozenExplosion>()!.SlowTime = 1.4f;
        // Twelve steps at 60 a second are 0.2 s, within the blast's life; the 14 below bring it to
        // about 0.43 s, just past 0.4. One slow over twelve steps of overlap shows that staying
        // inside does not repeat it.
        run.Host.Step(12);
        Assert.Equal([1.4f], inside.Slows);
        Assert.True(blast.IsAlive());
        run.Host.Step(14);
        Assert.False(blast.IsAlive());
    }

    [Fact]
    public void The_weapon_glows_in_the_colour_of_the_selected_stone_and_stops_in_the_same_frame_it_is_deselected()
    {
        using var run = new ShotRun();
        var weapon = new GameObject("Weapon");
        var material = new Material("Hero");
        weapon.AddComponent<SpriteRenderer>().SharedMaterial = material;
        weapon.AddComponent<WeaponEffectScript>();
        var expected = new[]
        {
            new Color(1f, 0f, 0f, 1f), new Color(0f, 1f, 1f, 1f), new Color(1f, 80f / 255f, 0f, 1f), new Color(0f, 1f, 0f, 1f),
        };
        // The HUD drops a selection without charges.
        Array.Fill(run.Profile.ElementStone, 9);
        // Stones count from 1 and the colours from 0, hence stone - 1.
        for (var stone = 1; stone <= 4; stone++)
        {
            run.Profile.SelectStoneNum = stone;
            run.Host.Step();
            Assert.True(material.IsKeywordEnabled(Material.Outline));
            Assert.Equal(expected[stone - 1], material.GetColor("_OutlineColor"));
        }
        // Stone 5 has no colour of its own here: the outline keeps the green left by stone 4.
        run.Profile.SelectStoneNum = 5;
        run.Host.Step();
        Assert.Equal(expected[3], material.GetColor("_OutlineColor"));
        run.Profile.SelectStoneNum = 0;
        run.Host.Step();
        Assert.False(material.IsKeywordEnabled(Material.Outline));
    }

    [Fact]
    public void A_flying_weapon_is_outlined_in_the_colour_of_the_selected_stone()
    {
        // The stone and its charge are set before the run starts, so the first shot already flies
        // with stone 2 selected.
        using var run = new ShotRun(before: p =>
        {
            p.SelectStoneNum = 2;
            p.ElementStone[2] = 9;
        });
        // Gives the hero a target in front of the muzzle to shoot at.
        DummyMonster.Place(run.Muzzle + new Vector2(3f, 0f), hp: 1e6f);
        var shot = run.NextShots().Single();
        run.Host.Step();
        // The sprite sits on the shot's first child, not on its root.
        var material = shot.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>()!.SharedMaterial;
        Assert.True(material.IsKeywordEnabled(Material.Outline));
        Assert.Equal(new Color(0f, 1f, 1f, 1f), material.GetColor("_OutlineColor"));
    }
}
