/*
 * Checks the attack cycle of ground monsters: when the countdown starts an attack, what the
 * monster does meanwhile, and which countdown it gets afterwards. Some tests let the stage run
 * until the animator's flags change, while others call an attackEnd method directly on a Goblin to
 * examine one rule without waiting for a clip. AttackMotionCheck is true while the monster may
 * walk and false during an ordinary attack. A Stun of 0 in the profile is the freeze, which parks
 * the countdown at ParkedCountdown instead of restarting it.
 */
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class AttackTests
{
    /// <summary>
    /// Rows count from the top, starting at 0, so row 3 is the lowest open one and monsters spawned
    /// there stand on the floor.
    /// </summary>
    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    [Fact]
    public void On_its_timer_a_walker_stops_plays_its_attack_and_counts_again_from_its_rate_when_the_attack_ends()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 8, 3);
        var animator = goblin.GetComponent<Animator>()!;
        var body = goblin.GetComponent<Rigidbody2D>()!;
        stage.Host.RunUntil(() => animator.GetBool("Attack"), "the attack", 4);
        Assert.False(goblin.AttackMotionCheck);
        // The flag is set before its effects show; one more step lets the velocity and the
        // animator's state follow it.
        stage.Host.Step();
        Assert.Equal(0f, body.Velocity.X);
        Assert.Equal("Attack", animator.CurrentStateName());

        stage.Host.RunUntil(() => !animator.GetBool("Attack"), "the end of the attack", 1);
        Assert.True(goblin.AttackMotionCheck);
        // A few frames may already have been counted off the fresh countdown, hence the small
        // margin below fireRate.
        Assert.InRange(goblin.fireCountdown, goblin.fireRate - 0.05f, goblin.fireRate);
        stage.Seconds(0.2);
        Assert.True(body.Velocity.X < 0, "walking on");
    }

    [Fact]
    public void An_attack_of_three_cycles_ends_on_the_third_end_event_and_parks_the_countdown_while_frozen()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var goblin = stage.Spawn("Goblin", 8, 3);
        stage.Host.Step();
        // attackCount holds the number of cycles and attackCountingCheck those left: two end
        // events take it from 3 to 1, and the third ends the attack and refills it to 3.
        goblin.attackCount = goblin.attackCountingCheck = 3;
        goblin.AttackMotionCheck = false;
        goblin.attackEnd();
        goblin.attackEnd();
        Assert.False(goblin.AttackMotionCheck);
        Assert.Equal(1, goblin.attackCountingCheck);

        stage.Profile.Stun = 0;
        goblin.attackEnd();
        Assert.True(goblin.AttackMotionCheck);
        Assert.Equal(3, goblin.attackCountingCheck);
        Assert.Equal(MonsterScript.ParkedCountdown, goblin.fireCountdown);
        // Attacking kinds hold their animation still through the freeze.
        stage.Host.Step();
        Assert.Equal(0f, goblin.GetComponent<Animator>()!.GetFloat("Stun"));
    }

    /// <summary>
    /// A rest of −1 is a marker for the monster's own fireRate, which an attribute cannot name
    /// because it takes constants only.
    /// </summary>
    [Theory]
    [InlineData(1, 3f)]
    [InlineData(2, 5f)]
    [InlineData(4, -1f)]
    public void The_lava_golem_rests_by_the_size_of_its_burst(int pairs, float rest)
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var monster = stage.Spawn("Goblin", 8, 3);
        // The handler reads the number of pairs from this component, so a Goblin carrying one is
        // enough to try the golem's rule.
        var targeting = monster.GameObject.AddComponent<MonsterTargeting>();
        stage.Host.Step();
        targeting.MultiShot_Cnt = pairs;
        monster.ChampionLavaGolem_attackEnd();
        Assert.Equal(rest < 0 ? monster.fireRate : rest, monster.fireCountdown);
    }

    [Fact]
    public void The_desert_fox_alternates_its_continuous_and_multi_shots_and_keeps_its_choice_through_a_freeze()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var monster = stage.Spawn("Goblin", 8, 3);
        var targeting = monster.GameObject.AddComponent<MonsterTargeting>();
        stage.Host.Step();
        targeting.ContinuousShot = true;

        // Leaving the continuous pattern gives a fixed 2 s rest and selects multi-shot; the next
        // end swaps back and rests for the full fireRate.
        monster.DesrtFox_attackEnd();
        Assert.Equal(2f, monster.fireCountdown);
        Assert.Equal((false, true), (targeting.ContinuousShot, targeting.MultiShot));
        monster.DesrtFox_attackEnd();
        Assert.Equal(monster.fireRate, monster.fireCountdown);
        Assert.Equal((true, false), (targeting.ContinuousShot, targeting.MultiShot));

        stage.Profile.Stun = 0;
        monster.DesrtFox_attackEnd();
        Assert.Equal(MonsterScript.ParkedCountdown, monster.fireCountdown);
        // While frozen, the handler must not swap the patterns, or the attack after the thaw would
        // be the wrong one.
        Assert.Equal((true, false), (targeting.ContinuousShot, targeting.MultiShot));
    }

    [Fact]
    public void The_shell_guard_shuts_itself_in_after_its_attack_and_takes_no_hits_for_three_seconds()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var guard = stage.Spawn("ShellGuard", 8, 3);
        var animator = guard.GetComponent<Animator>()!;
        stage.Host.RunUntil(() => animator.GetBool("Invincibility"), "the shell", 5);
        stage.Host.Step();
        Assert.Equal("Invincible", animator.CurrentStateName());
        var hp = guard.monsterHp;
        guard.AttackHit(5);
        Assert.Equal(hp, guard.monsterHp);
        // The hit still flashes although it costs no health, so the effect alone does not prove
        // damage.
        Assert.True(guard.GetComponent<SpriteRenderer>()!.Material.IsKeywordEnabled(Material.HitEffect));

        // Just past the three seconds, leaving a small margin for whole frames.
        stage.Seconds(3.05);
        Assert.False(animator.GetBool("Invincibility"));
        guard.AttackHit(5);
        Assert.Equal(hp - 5, guard.monsterHp);
    }

    [Fact]
    public void The_boar_winds_up_then_charges_red_for_three_rounds_with_its_attack_parked()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var boar = stage.Spawn("Boar", 6, 3);
        var animator = boar.GetComponent<Animator>()!;
        var body = boar.GetComponent<Rigidbody2D>()!;
        stage.Host.RunUntil(() => animator.GetBool("Anger"), "the rage", 6);
        Assert.True(boar.isAngerCheck);
        // Parking the countdown keeps an ordinary attack from starting in the middle of the
        // charge.
        Assert.Equal(MonsterScript.ParkedCountdown, boar.fireCountdown);
        stage.Host.Step(3);
        Assert.Equal("Anger", animator.CurrentStateName());
        Assert.True(boar.AttackMotionCheck, "it charges while angry");
        Assert.NotEqual(0f, body.Velocity.X);

        // Three passes of the anger clip.
        var pass = animator.Controller!.BaseLayer.State("Anger")!.Length;
        // Two and a half clip lengths fall inside the third pass, so the rage must still be on;
        // the rest of that pass fits in the one-second limit below.
        stage.Seconds(pass * 2.5);
        Assert.True(animator.GetBool("Anger"));
        stage.Host.RunUntil(() => !animator.GetBool("Anger"), "the end of the rage", 1);
        Assert.InRange(boar.fireCountdown, boar.fireRate - 0.05f, boar.fireRate);
        // The round counter is refilled from the unit's row for the next rage.
        Assert.Equal((int)stage.Manager.UnitDataMgr.GetTemplate(57)!.P3, boar.AngerCnt);
        // This flag outlasts the animation by about two seconds, so the end of the clip is not yet
        // the end of the angry state.
        Assert.True(boar.isAngerCheck);
        stage.Seconds(2.05);
        Assert.False(boar.isAngerCheck);
    }

    [Fact]
    public void The_snow_walker_runs_faster_for_a_second_after_each_hit_and_the_factor_never_doubles()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var yeti = stage.Spawn("SnowYeti", 6, 3);
        stage.Host.Step();
        var p2 = stage.Manager.UnitDataMgr.GetTemplate(37)!.P2;
        var speed = yeti.PremovementSpeed;

        yeti.AttackHit(1);
        // The factor is applied to the base speed. Multiplying the current speed would give speed
        // × p2 × p2 after the second hit.
        Assert.Equal(speed * p2, yeti.movementSpeed, 4);
        Assert.True(yeti.AngerRun);
        stage.Seconds(0.5);
        yeti.AttackHit(1);
        Assert.Equal(speed * p2, yeti.movementSpeed, 4);
        // That is 1.4 s after the first hit but only 0.9 s after the second, so the second hit
        // must have restarted the timer. Another 0.15 s takes it past one second.
        stage.Seconds(0.9);
        Assert.Equal(speed * p2, yeti.movementSpeed, 4);
        stage.Seconds(0.15);
        Assert.Equal(speed, yeti.movementSpeed, 4);
        Assert.False(yeti.GetComponent<Animator>()!.GetBool("Anger"));

        // A killing hit still makes it run.
        yeti.AttackHit(10000);
        Assert.True(yeti.AngerRun);
        Assert.True(yeti.GetComponent<Animator>()!.GetBool("Death"));
    }
}
