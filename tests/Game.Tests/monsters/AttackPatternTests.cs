/*
 * Checks which bolts a MonsterTargeting component fires: their number, angles, speed and damage,
 * and the calls left scheduled. A test usually sets the shooter's flags in the ShooterRig's setUp
 * callback, calls an attack method directly, and runs the stage's host for simulated time where
 * shots are delayed. It then reads rig.Angles() or rig.Bolts(). Angles are degrees about Z, and an
 * aimed bolt at −90 reads back as 270. Fired bolts stay in the rig, so a test that counts per
 * attack must call Clear in between.
 */
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The forward and aimed patterns: which bolts an attack fires, at which angles, and what it schedules.</summary>
public sealed class AttackPatternTests
{
    /// <summary>The hero stands to the shooter's right: aimed bolts point at −90.</summary>
    const float Aim = -90f;

    /// <summary>
    /// Supplies the burst state the boss rows need: a value of 1 must give the three-bolt fan, a
    /// value of 2 the centre bolt alone.
    /// </summary>
    sealed class Burst : Engine.Component, IAttackBurst
    {
        public int attackCountingCheck { get; set; }
    }

    /// <summary>
    /// The names do more than label a case: the theory compares them, whole or by prefix, to choose
    /// the flags. Renaming a row therefore changes its setup unless the matching condition changes
    /// too.
    /// </summary>
    public static TheoryData<string, float[]> Patterns => new()
    {
        { "multi-shot 3", [Aim, Aim + 15, Aim - 15, Aim + 30, Aim - 30, Aim + 45, Aim - 45] },
        { "multi-shot off", [Aim] },
        { "boss burst end", [Aim, Aim + 45, Aim - 45] },
        { "boss mid burst", [Aim] },
        { "forward right", [-90] },
        { "forward left", [90] },
        { "forward at scale 0", [0] },
        { "forward wins over continuous", [-90] },
        { "aiming line aims a forward shooter", [Aim] },
        { "no hero", [0] },
        { "no aim", [0] },
        { "bounce row 18", [0] },
        { "bounce aimed with pairs", [Aim, Aim + 15, Aim - 15] },
        { "bounce with the aiming line alone", [0] },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void An_attack_fires_its_bolts_at_these_angles(string pattern, float[] angles)
    {
        using var rig = new ShooterRig(unitRow: pattern == "bounce row 18" ? 18 : 3, withHero: pattern != "no hero", setUp: t =>
        {
            // "no aim" matches no condition here, so the shooter keeps every flag off and its bolt
            // stays at 0.
            t.TargetShot = pattern is "multi-shot 3" or "multi-shot off" or "boss burst end" or "boss mid burst" or "no hero" or "bounce row 18" or "bounce aimed with pairs";
            t.MultiShot = pattern is "multi-shot 3" or "bounce aimed with pairs" or "no hero";
            // The count is in pairs, each 15 degrees further out: 3 gives 1 + 2 × 3 = 7 bolts,
            // reaching 45 degrees to either side.
            t.MultiShot_Cnt = pattern == "multi-shot 3" || pattern == "no hero" ? 3 : 1;
            t.ForwardShot = pattern.StartsWith("forward") || pattern.StartsWith("aiming line");
            t.ContinuousShot = pattern == "forward wins over continuous";
            t.Continous_Cnt = 3;
            t.LayerPoint = pattern is "aiming line aims a forward shooter" or "bounce with the aiming line alone";
            if (pattern.StartsWith("boss")) t.GameObject.AddComponent(new Burst { attackCountingCheck = pattern == "boss burst end" ? 1 : 2 });
            // The sign of the X scale decides the forward side: 6 fires at −90, −6 at 90, and 0
            // leaves the bolt unturned.
            var scaleX = pattern switch { "forward left" => -6f, "forward at scale 0" => 0f, _ => 6f };
            t.Transform.LocalScale = new System.Numerics.Vector3(scaleX, 6, 6);
        });
        if (pattern.StartsWith("bounce")) rig.Targeting.BounceAttack();
        else rig.Targeting.Attack();

        // Both sides must use the same range of angles, since the table writes −90 where a
        // transform reports 270.
        Assert.Equal(ShooterRig.Normalised(angles), rig.Angles());
        // No pattern here may leave a follow-up pending, including the one that sets both
        // ForwardShot and ContinuousShot.
        Assert.False(rig.Targeting.IsInvoking(nameof(MonsterTargeting.TargetAttack)));
    }

    [Fact]
    public void Every_bolt_carries_the_unit_speed_and_damage_times_the_room_multiplier_of_the_moment()
    {
        using var rig = new ShooterRig(setUp: t => (t.TargetShot, t.MultiShot, t.MultiShot_Cnt) = (true, true, 1));
        var row = rig.Stage.Manager.UnitDataMgr.GetTemplate(3)!;
        // Set after the rig is built but before the attack, so the test passes only if the
        // multiplier is read when the bolts are fired.
        rig.Stage.Profile.MultiDamage = 2.5f;
        rig.Targeting.Attack();
        Assert.All(rig.Bolts(), b => Assert.Equal((row.BoltSpeed, row.Damage * 2.5f), (b.BoltSpeed, b.Damage)));
        Assert.All(rig.Bolts(), b => Assert.Same(rig.Holder, b.Transform.Parent));
    }

    [Fact]
    public void A_continuous_attack_follows_with_aimed_shots_at_three_tenths_of_a_second_apart()
    {
        using var rig = new ShooterRig(setUp: t => (t.TargetShot, t.ContinuousShot, t.Continous_Cnt) = (true, true, 3));
        rig.Targeting.Attack();
        var counts = new List<int>();
        var now = 0.0;
        // These are absolute times, so the loop runs only the difference from the last one. They
        // fall around the shots due at 0.3, 0.6 and 0.9 s; the last sample shows that the count
        // stops at 3.
        foreach (var at in new[] { 0.25, 0.35, 0.65, 0.95, 1.5 })
        {
            rig.Stage.Host.RunFor(at - now);
            now = at;
            counts.Add(rig.Targeting.ContinuousCheck);
        }
        Assert.Equal([0, 1, 2, 3, 3], counts);
        Assert.All(rig.Bolts(), b => Assert.Equal(270, Engine.Mathf.RoundToInt(b.Transform.EulerAngles.Z)));
    }

    [Fact]
    public void A_continuous_shooter_that_does_not_aim_still_aims_its_stream()
    {
        using var rig = new ShooterRig(setUp: t => (t.ContinuousShot, t.Continous_Cnt) = (true, 2));
        rig.Targeting.Attack();
        // Long enough for the follow-ups at 0.3 and 0.6 s, which with the opening shot make three
        // bolts.
        rig.Stage.Host.RunFor(0.7);
        Assert.Equal([270f, 270f, 270f], rig.Angles());
    }

    [Fact]
    public void The_growing_burst_of_row_51_fires_five_pairs_from_its_scene_value_then_none_one_two_none()
    {
        using var rig = new ShooterRig(unitRow: 51, setUp: t => (t.TargetShot, t.MultiShot, t.MultiShot_Cnt) = (true, true, 5));
        var bolts = new List<int>();
        for (var attack = 0; attack < 5; attack++)
        {
            // The first attack uses the configured 5 pairs, 1 + 2 × 5 = 11 bolts. Later attacks
            // take 0, 1, 2 and 0 pairs, hence 1, 3, 5 and 1.
            rig.Targeting.Attack();
            bolts.Add(rig.Bolts().Count);
            rig.Clear();
        }
        Assert.Equal([11, 1, 3, 5, 1], bolts);
    }

    [Fact]
    public void The_aiming_line_runs_from_the_muzzle_to_the_hero_while_it_is_shown()
    {
        using var rig = new ShooterRig(setUp: t => t.GameObject.AddComponent(new Engine.LineRenderer { PositionCount = 2 }));
        var line = rig.Targeting.GetComponent<Engine.LineRenderer>()!;
        rig.Stage.Host.Step();
        // LayerPoint is still off, so the component must not have written the line's end point
        // yet.
        Assert.Equal(System.Numerics.Vector3.Zero, line.GetPosition(1));
        rig.Targeting.LayerPoint = true;
        rig.Stage.Host.Step();
        Assert.Equal(rig.Targeting.Transform.Position, line.GetPosition(0));
        Assert.Equal(rig.Hero!.Transform.Position, line.GetPosition(1));
    }

    [Fact]
    public void The_shadow_wraith_vanishes_a_second_after_each_aimed_shot_from_its_second_on()
    {
        using var rig = new ShooterRig(unitRow: 36);
        rig.Targeting.TargetAttack();
        // The first shot only raises the count; the second one schedules Invisible.
        Assert.False(rig.Targeting.IsInvoking(nameof(MonsterTargeting.Invisible)));
        rig.Targeting.TargetAttack();
        Assert.True(rig.Targeting.IsInvoking(nameof(MonsterTargeting.Invisible)));
        Assert.Equal(2, rig.Targeting.ContinuousCheck);
        Assert.Equal([270f, 270f], rig.Angles());
    }

    [Fact]
    public void Without_a_hero_an_aimed_shot_keeps_no_rotation_and_is_still_counted()
    {
        using var rig = new ShooterRig(unitRow: 36, withHero: false);
        rig.Targeting.TargetAttack();
        rig.Targeting.TargetAttack();
        // With nothing to aim at, the bolts keep angle 0, yet the shot count that later behaviour
        // depends on must still advance.
        Assert.Equal([0f, 0f], rig.Angles());
        Assert.Equal(2, rig.Targeting.ContinuousCheck);
    }

    [Fact]
    public void The_seasonal_shield_holder_is_never_taken_for_the_hero_though_it_comes_last()
    {
        using var rig = new ShooterRig(before: p => p.HeroNum = 6);
        // Child index 5 is the sixth child under Player. It is activated so that a search among
        // active children could pick it by mistake.
        var shield = Engine.GameObject.Find("Player")!.Transform.GetChild(5).GameObject;
        shield.SetActive(true);
        rig.Stage.Host.Step();
        Assert.Equal(6, rig.Stage.Profile.HeroNum);
        Assert.Same(rig.Hero, rig.Targeting.PlayerList);
    }

    [Fact]
    public void The_double_attack_fires_its_follow_up_then_its_pairs_even_without_the_multi_shot_flag()
    {
        using var rig = new ShooterRig(setUp: t => (t.MultiShot_Cnt, t.Continous_Cnt) = (1, 1));
        rig.Targeting.DumboAttack();
        Assert.True(rig.Targeting.IsInvoking(nameof(MonsterTargeting.AttackDealay)));
        // By 0.4 s the delayed shot has joined the first one, giving two aimed bolts.
        rig.Stage.Host.RunFor(0.4);
        Assert.Equal([270f, 270f], rig.Angles());
        rig.Clear();
        rig.Targeting.DumboAttack();
        // No time runs after this second call, so the centre bolt and its pair come from the call
        // itself. MultiShot was never set; the count of 1 is enough. DumboCheck ends false, ready
        // for the cycle to start over.
        Assert.Equal(ShooterRig.Normalised(Aim, Aim + 15, Aim - 15), rig.Angles());
        Assert.True(rig.Targeting.IsInvoking(nameof(MonsterTargeting.Invisible)));
        Assert.False(rig.Targeting.DumboCheck);
    }

    [Theory]
    [InlineData(AttributeType.Flame, true)]
    [InlineData(AttributeType.Forest, false)]
    public void The_walk_of_a_flame_monster_makes_it_aim(AttributeType element, bool aims)
    {
        using var stage = new MonsterStage();
        var imp = stage.Spawn("FireImp", ShooterRig.At);
        // The element is replaced before the first step, so the walk sees only the value under
        // test.
        imp.attributeMonsterType = element;
        stage.Host.Step(2);
        Assert.Equal(aims, imp.GetComponent<MonsterTargeting>()!.TargetShot);
    }

    [Fact]
    public void The_switch_to_aiming_leaves_a_shooter_without_a_ground_monster_script_alone()
    {
        using var rig = new ShooterRig();
        rig.Targeting.PageCheck();
        Assert.False(rig.Targeting.TargetShot);
        Assert.Equal(0, rig.Stage.Host.Loop.IsolatedExceptions);
    }
}
