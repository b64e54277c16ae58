/*
 * Fires monster bolts at the hero, the ground and walls and checks their flight, their damage and
 * what they leave behind. Fire makes a bolt from a template under the stage's holder and sets its
 * speed and damage, so a stage has to exist first. Flight and hero tests take place at height 80
 * with no floor laid, while landing tests use Room. Most impacts are awaited through the bolt's
 * removal, but an icicle stays for a moment with its speed at 0. Small components on the ice wall
 * and the blast record what a bolt did to them.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Monster bolts in flight and on impact: the room slow, stopped time, the hero, the ground and walls.</summary>
public sealed class MonsterBoltTests
{
    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    sealed class Wall : Component, IYetiKingWall
    {
        /// <summary>
        /// Starts true, so that a false value can only have been set by the bolt that made the
        /// wall.
        /// </summary>
        public bool PosCheck { get; set; } = true;
        public int Refreshes;
        public void ThawWallRefrash() => Refreshes++;
    }

    sealed class Blast : Component, IExplosionDamage
    {
        /// <summary>
        /// Starts at -1, a damage no test fires, so that a blast still showing it was never given
        /// any.
        /// </summary>
        public float Damage { get; set; } = -1;
    }

    /// <summary>
    /// Builds a new wall on each Instantiate. Tests place it as an obstacle or hand it to a bolt as
    /// the wall to leave on landing. The static body keeps it where it is put, and the box gives
    /// bolts something to hit.
    /// </summary>
    static readonly Template wallStandIn = new("Tests/IceWall", () =>
    {
        var wall = new GameObject("IceWall") { Tag = "YetiKingWall", Layer = Crownfall.Data.GameLayers.YetiKingWall };
        wall.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        wall.AddComponent<Wall>();
        return wall;
    });

    static readonly Template blastStandIn = new("Tests/Blast", () =>
    {
        var blast = new GameObject("Blast");
        blast.AddComponent<Blast>();
        return blast;
    });

    /// <summary>
    /// Rotation is in degrees and turns the bolt's up axis: 0 flies up, -90 toward positive X, 180
    /// down. Speed and damage are set after Instantiate and before the next frame, so a bolt that
    /// sets its own damage as the loop runs replaces the value given here.
    /// </summary>
    static MonsterProjectile Fire(Template template, Vector2 at, float rotation, float speed = 4f, float damage = 20f)
    {
        var holder = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
        var bolt = template.Instantiate(holder, new Vector3(at, 0), rotation).GetComponent<MonsterProjectile>()!;
        bolt.BoltSpeed = speed;
        bolt.Damage = damage;
        return bolt;
    }

    [Theory]
    [InlineData(1f, 1f, 4f)]
    [InlineData(0.5f, 1f, 2f)]
    [InlineData(1f, 0f, 0f)]
    public void A_straight_bolt_flies_along_its_up_axis_slowed_by_the_room_and_still_while_time_stands(float roomSlow, float timeScale, float distance)
    {
        using var stage = new MonsterStage();
        var start = new Vector2(0, 80);
        var bolt = Fire(BoltTemplates.Plain, start, -90f);
        stage.Host.Step();
        stage.Profile.SlowSpeed = roomSlow;
        Time.TimeScale = timeScale;
        var from = bolt.Transform.Position;
        // Sixty steps are one second, so speed 4 covers 4 units, 2 under the half slow and none
        // while time stands.
        stage.Host.Step(60);
        // The time scale is static and outlives the stage, so it is put back before the asserts,
        // where a failure would otherwise leave time stopped for later tests.
        Time.TimeScale = 1f;
        Assert.Equal(distance, bolt.Transform.Position.X - from.X, 1);
        Assert.Equal(from.Y, bolt.Transform.Position.Y, 3);
    }

    [Fact]
    public void Bolts_keep_flying_while_every_monster_is_frozen()
    {
        using var stage = new MonsterStage(p => p.Stun = 0);
        var bolt = Fire(BoltTemplates.Plain, new Vector2(0, 80), 0f);
        stage.Host.Step();
        var from = bolt.Transform.Position.Y;
        stage.Seconds(0.5);
        // Half a second at speed 4 is 2 units, the full distance in spite of the freeze.
        Assert.Equal(2f, bolt.Transform.Position.Y - from, 1);
    }

    [Fact]
    public void A_bolt_hurts_the_hero_through_its_shield_first_and_is_gone()
    {
        using var stage = new MonsterStage(p => p.Shield = 1);
        var hero = stage.Hero(new Vector2(3, 80));
        // With no floor at this height, the hero would fall out of the bolt's path under gravity.
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var hp = stage.Profile.currentHp;
        var first = Fire(BoltTemplates.Plain, new Vector2(0, 80), -90f, damage: 20f);
        stage.Host.RunUntil(() => !first.GameObject.IsAlive(), "the first bolt's hit", 2);
        // One point of shield takes the whole 20-point hit, with nothing left over for the hit
        // points.
        Assert.Equal((0, hp), (stage.Profile.Shield, stage.Profile.currentHp));
        // The hero can be hit again once its hit flash is over.
        stage.Seconds(1.5);
        var second = Fire(BoltTemplates.Plain, new Vector2(0, 80), -90f, damage: 20f);
        stage.Host.RunUntil(() => !second.GameObject.IsAlive(), "the second bolt's hit", 2);
        Assert.Equal(hp - 20, stage.Profile.currentHp);
    }

    [Fact]
    public void Under_the_reflect_potion_a_bolt_turns_back_unharmed_and_leaves_a_spark_each_time()
    {
        using var stage = new MonsterStage(p => p.Reflection = true);
        var hero = stage.Hero(new Vector2(3, 80));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var hp = stage.Profile.currentHp;
        var bolt = Fire(BoltTemplates.Plain, new Vector2(0, 80), -90f);
        var holder = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
        // Fired at -90, so a half turn brings it to 90, which points toward negative X.
        stage.Host.RunUntil(() => Mathf.RoundToInt(bolt.Transform.EulerAngles.Z) == 90, "the turn back", 2);
        Assert.True(bolt.GameObject.IsAlive());
        Assert.Equal(hp, stage.Profile.currentHp);
        // The bolt itself and one spark.
        Assert.Equal(2, holder.ChildCount);
        stage.Seconds(0.3);
        Assert.True(bolt.Transform.Position.X < hero.Transform.Position.X - 0.5f, "flying back the way it came");
    }

    [Theory]
    [InlineData("Yeti", 3f, 0.5f)]
    [InlineData("YetiKing", 2f, 0.25f)]
    public void Ice_bolts_slow_the_hero_for_their_time(string kind, float seconds, float factor)
    {
        using var stage = new MonsterStage();
        var hero = stage.Hero(new Vector2(3, 80));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var controller = hero.GetComponent<PlayerController>()!;
        var bolt = Fire(kind == "Yeti" ? BoltTemplates.Yeti : BoltTemplates.YetiKing, new Vector2(0, 80), -90f);
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the hit", 2);
        Assert.Equal(factor, controller.SlowNum);
        // The checks lie 0.1 s on either side of the end: 2.9 and 3.1 s for the Yeti, 1.9 and 2.1
        // s for the YetiKing.
        stage.Seconds(seconds - 0.1);
        Assert.Equal(factor, controller.SlowNum);
        stage.Seconds(0.2);
        Assert.Equal(1f, controller.SlowNum);
    }

    [Fact]
    public void An_ice_spirit_bolt_deals_its_row_damage_whatever_its_shooter_gave_and_the_room_multiplier()
    {
        using var stage = new MonsterStage(p => p.MultiDamage = 3f);
        var bolt = Fire(BoltTemplates.IceSpirit, new Vector2(0, 80), 0f, damage: 99f);
        stage.Host.Step();
        // One frame replaces the 99 with the damage of row 7, and the multiplier of 3 is not
        // applied to it.
        Assert.Equal(stage.Manager.UnitDataMgr.GetTemplate(7)!.Damage, bolt.Damage);
    }

    [Fact]
    public void A_homing_bolt_goes_for_the_hero_never_the_seasonal_shield_holder()
    {
        using var stage = new MonsterStage(p => p.HeroNum = 6);
        var hero = stage.Hero(new Vector2(3, 80));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var shield = GameObject.Find("Player")!.Transform.GetChild(5).GameObject;
        shield.SetActive(true);
        // The shield holder and the hero are both 3 units from the bolt on opposite sides, so
        // distance favours neither and the sign of the velocity shows which one it follows.
        shield.Transform.Position = new Vector3(-3, 80, 0);
        var bolt = Fire(BoltTemplates.Homing, new Vector2(0, 80), 0f);
        stage.Host.Step(3);
        Assert.Same(hero, bolt.TargetPos);
        Assert.True(bolt.GetComponent<Rigidbody2D>()!.Velocity.X > 0);
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the homing hit", 3);
    }

    [Fact]
    public void A_homing_bolt_that_never_found_a_hero_stays_where_it_is()
    {
        using var stage = new MonsterStage(p => p.HeroNum = 0);
        var bolt = Fire(BoltTemplates.Homing, new Vector2(0, 80), 0f);
        stage.Seconds(0.5);
        Assert.Null(bolt.TargetPos);
        // Exact equality, since without a target the bolt does not even fly along its up axis.
        Assert.Equal(new Vector3(0, 80, 0), bolt.Transform.Position);
    }

    [Fact]
    public void An_icicle_points_down_shatters_on_the_ground_stops_and_goes_a_tenth_of_a_second_later()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var bolt = Fire(BoltTemplates.Icicle, stage.Cell(6, 1), 0f);
        stage.Host.RunUntil(() => bolt.BoltSpeed == 0, "the landing", 3);
        // It was fired with rotation 0, so the icicle has turned itself to point down.
        Assert.Equal(180, Mathf.RoundToInt(bolt.Transform.EulerAngles.Z));
        Assert.False(bolt.Icicle1!.ActiveSelf);
        Assert.True(bolt.Icicle2!.ActiveSelf);
        var at = bolt.Transform.Position;
        // Three frames are 0.05 s, still inside the tenth of a second in which the icicle lies
        // there. The next 0.1 s carries the total to 0.15 s, past its end.
        stage.Host.Step(3);
        Assert.Equal(at, bolt.Transform.Position);
        stage.Seconds(0.1);
        Assert.False(bolt.GameObject.IsAlive());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_yeti_king_bolt_that_lands_leaves_an_ice_wall_that_is_not_lifted_with_its_sound(bool hitsHero, bool wall)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        // The hero floats two rows below the bolt's start and above the floor, so the bolt meets
        // it first and never lands.
        if (hitsHero) stage.Hero(stage.Cell(6, 3)).GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var bolt = Fire(BoltTemplates.YetiKing, stage.Cell(6, 1), 180f);
        bolt.YetiKingWall = wallStandIn;
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the landing", 3);
        var made = EngineObject.FindObjectsByType<Wall>();
        Assert.Equal(wall, made.Count == 1);
        if (wall)
        {
            Assert.False(made[0].PosCheck);
            Assert.Contains(67, Crownfall.Game.Tests.Hero.HeroStage.PlayingEffects());
        }
    }

    [Theory]
    [InlineData("plain", 1, false)]
    [InlineData("icicle", 0, true)]
    public void A_bolt_on_an_ice_wall_refreshes_its_thaw_but_an_icicle_shatters_on_it(string kind, int refreshes, bool shattered)
    {
        using var stage = new MonsterStage();
        var wall = wallStandIn.Instantiate(null, new Vector3(0, 78, 0), 0f).GetComponent<Wall>()!;
        var bolt = Fire(kind == "icicle" ? BoltTemplates.Icicle : BoltTemplates.Plain, new Vector2(0, 80), 180f);
        // The two kinds end differently: a plain bolt is removed, while an icicle stops and is
        // still alive when the wait ends.
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive() || bolt.BoltSpeed == 0, "the wall hit", 3);
        Assert.Equal(refreshes, wall.Refreshes);
        Assert.Equal(shattered, bolt.BoltSpeed == 0);
    }

    [Theory]
    [InlineData("ground", 20f)]
    [InlineData("ice wall", -1f)]
    public void An_exploding_impact_effect_deals_the_bolts_damage_except_on_an_ice_wall(string target, float damage)
    {
        using var stage = new MonsterStage();
        if (target == "ground") stage.Floor(Room);
        else wallStandIn.Instantiate(null, new Vector3(0, 78, 0), 0f);
        var at = target == "ground" ? stage.Cell(6, 1) : new Vector2(0, 80);
        var bolt = Fire(BoltTemplates.Plain, at, 180f, damage: 20f);
        bolt.HitEffect = blastStandIn;
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the impact", 3);
        // Single requires the blast in both cases, so an ice wall still sets off the effect and
        // only the damage is withheld.
        Assert.Equal(damage, EngineObject.FindObjectsByType<Blast>().Single().Damage);
    }

    [Fact]
    public void A_breakable_wall_stops_a_bolt()
    {
        using var stage = new MonsterStage();
        // The tag marks it as breakable while the layer is that of the ground. The bolt has to end
        // on it, and the wall has to survive the hit.
        var wall = new GameObject("Crate") { Tag = "DestroyWall", Layer = Crownfall.Data.GameLayers.Ground };
        wall.Transform.Position = new Vector3(0, 78, 0);
        wall.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        wall.AddComponent(new BoxCollider2D { Size = new Vector2(1, 1) });
        var bolt = Fire(BoltTemplates.Plain, new Vector2(0, 80), 180f);
        stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the wall hit", 2);
        Assert.True(wall.IsAlive());
    }
}
