/*
 * Tests the bombs in a small walled hall with real monsters or a recording dummy. SetDown places a
 * bomb as the stage does, with a removal timer of 4 s that runs independently of the fuse, so a
 * bomb explodes only if its fourth animation loop comes first. The flame test reads monster hit
 * points, the frost test reads the slows collected by SlowRecorder. A last theory builds each
 * death effect, hazard and bomb template and looks for logged errors.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Hero;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The bombs: the fuse's four loops, the flame blast on the monsters around, the frost blast's slow per entry.</summary>
public sealed class BombTests
{
    static readonly string[] Hall =
    [
        "##################",
        "#................#",
        "#................#",
        "#S..............D#",
        "##################",
    ];

    /// <summary>Counts the slows a "Monster"-tagged object is sent.</summary>
    sealed class SlowRecorder : Component
    {
        public readonly List<float> Slows = [];

        /// <summary>
        /// The blast finds this method by its name, as it does on DummyMonster, with which this
        /// class shares no base but Component. Renaming it would leave the list empty.
        /// </summary>
        public void IndividualSlowCheck(float seconds) => Slows.Add(seconds);
    }

    /// <summary>A bomb set down at the hero as the stage sets one: under the hero-object holder, removed 4 s later.</summary>
    static BoobScript SetDown(MonsterStage stage, Template bomb, Vector2 at)
    {
        // The holder comes with the stage, so a MonsterStage must exist before a bomb is set down.
        var holder = GameObject.Find("PlayerObjectManager")!.Transform;
        var made = bomb.Instantiate(holder, new Vector3(at, 0), 0f);
        // The timer starts at once, so fields such as Damage or SlowTime are set by the caller
        // straight after this returns.
        EngineObject.Destroy(made, 4f);
        return made.GetComponent<BoobScript>()!;
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    static MonsterStage Stage()
    {
        // The caller owns the stage and must dispose it, hence the using in each test.
        var stage = new MonsterStage();
        stage.Floor(Hall);
        return stage;
    }

    [Fact]
    public void A_flame_bomb_explodes_after_its_fourth_fuse_loop_not_its_third_and_hurts_the_monsters_around_it()
    {
        using var stage = Stage();
        var near = stage.Spawn("Mushroom", 6, 3);
        // Eight columns from the first monster, far enough to stay out of the blast.
        var far = stage.Spawn("Mushroom", 14, 3);
        // The monsters get time to settle first, because the bomb is placed where the near one
        // stands afterwards.
        stage.Seconds(0.3);
        var bomb = SetDown(stage, BombTemplates.FlameBomb, Flat(near.Transform.Position));
        bomb.Damage = 12;
        var (nearHp, farHp) = (near.monsterHp, far.monsterHp);
        var animator = bomb.GetComponent<Animator>()!;

        stage.Host.RunUntil(() => bomb.AnimLoopNum == 3, "the third loop", 5);
        // A few steps past the third loop give an early explosion the chance to show itself.
        stage.Host.Step(3);
        Assert.False(animator.GetBool(BoobScript.ExplodeParameter));
        Assert.Equal(nearHp, near.monsterHp);

        stage.Host.RunUntil(() => bomb.AnimLoopNum == 4, "the fourth loop", 5);
        // The loop count rises first; the explode parameter is checked a step later.
        stage.Host.Step();
        Assert.True(animator.GetBool(BoobScript.ExplodeParameter));
        stage.Seconds(0.2);
        // Exactly one portion of damage: a blast that hit twice would take 24.
        Assert.Equal(nearHp - 12, near.monsterHp);
        Assert.Equal(farHp, far.monsterHp);
        stage.Seconds(4);
        Assert.False(bomb.IsAlive());
        Assert.Empty(stage.LogLines.Errors);
    }

    [Fact]
    public void A_bomb_whose_fuse_outlasts_the_four_seconds_is_removed_before_it_explodes()
    {
        using var stage = Stage();
        var bomb = SetDown(stage, BombTemplates.FlameBomb, stage.Cell(6, 3));
        // A quarter of the speed makes the fuse four times as long, which pushes the fourth loop
        // beyond the 4 s removal.
        bomb.GetComponent<Animator>()!.Speed = 0.25f;
        stage.Seconds(4.1);
        Assert.False(bomb.IsAlive());
        Assert.DoesNotContain(EngineObject.FindObjectsByType<ExplosionDamage>(), e => e.IsAlive());
    }

    [Fact]
    public void A_frost_bomb_slows_each_monster_once_per_entry_for_its_slow_time_and_its_blast_lasts_four_tenths_of_a_second()
    {
        using var stage = Stage();
        var bomb = SetDown(stage, BombTemplates.FrostBomb, stage.Cell(8, 2));
        bomb.SlowTime = 2.5f;
        // Tag, layer, body and collider together make the dummy something the blast can touch; it
        // stands on the bomb's own cell.
        var monster = new GameObject("Dummy") { Tag = "Monster", Layer = Crownfall.Data.GameLayers.Monster };
        monster.Transform.Position = new Vector3(stage.Cell(8, 2), 0);
        monster.AddComponent(new Rigidbody2D { BodyType = RigidbodyType2D.Kinematic });
        monster.AddComponent(new BoxCollider2D { Size = new Vector2(0.4f, 0.4f) });
        var slows = monster.AddComponent<SlowRecorder>();

        stage.Host.RunUntil(() => EngineObject.FindFirstObjectByType<FrozenExplosion>() is not null, "the frost blast", 5);
        var blast = EngineObject.FindFirstObjectByType<FrozenExplosion>()!;
        stage.Seconds(0.1);
        Assert.Equal([2.5f], slows.Slows);
        // Moving 5 units away and back makes a second entry. The 0.1 s between the moves lets
        // physics notice the exit, without which the return would not count as new.
        monster.Transform.Position += new Vector3(5f, 0, 0);
        stage.Seconds(0.1);
        monster.Transform.Position -= new Vector3(5f, 0, 0);
        stage.Seconds(0.1);
        Assert.Equal([2.5f, 2.5f], slows.Slows);
        // The waits add up to 0.45 s since the blast appeared, just over its 0.4 s.
        stage.Seconds(0.15);
        Assert.False(blast.IsAlive());
    }

    public static TheoryData<string> Templates => new([.. DeathEffects.All.Concat(HazardTemplates.All).Concat(BombTemplates.All).Select(t => t.Path)]);

    [Theory]
    [MemberData(nameof(Templates))]
    public void Every_hazard_and_bomb_template_builds_with_its_bindings(string path)
    {
        using var stage = Stage();
        // The theory passes only the path, so the template is looked up again; Single throws if
        // two templates share one path.
        var template = DeathEffects.All.Concat(HazardTemplates.All).Concat(BombTemplates.All).Single(t => t.Path == path);
        template.Instantiate(null, new Vector3(stage.Cell(4, 1), 0), 0f);
        stage.Host.Step();
        // Broken bindings are expected to surface as logged errors, so an empty log is the whole
        // check.
        Assert.Empty(stage.LogLines.Errors);
    }
}
