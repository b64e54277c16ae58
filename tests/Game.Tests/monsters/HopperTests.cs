/*
 * Runs jumping, hiding and walking monsters through simulated time and checks when they move, rest
 * and stop. Each test builds its own MonsterStage, lays the floor from Room, spawns by name, then
 * advances the loop with Step, Seconds or RunUntil and reads velocities, animator flags and the
 * engine clock. The freeze and the room slow are switched on the stage's Profile, while the
 * individual slow is sent to one monster as a message. Time limits are checked a little before and
 * after the expected moment, because state changes only on whole frames.
 */
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

public sealed class HopperTests
{
    /// <summary>
    /// Cells are given as column, then row from the top, both from zero, so (5, 6) is an open
    /// square on the row of S and D, directly above the floor.
    /// </summary>
    static readonly string[] Room =
    [
        "##############",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "#............#",
        "#S..........D#",
        "##############",
    ];

    /// <summary>Counts the rings a slime asks its attack patterns for.</summary>
    sealed class RingCounter : Component
    {
        public readonly List<double> Times = [];

        /// <summary>
        /// Stores the engine time and not just a count, so that a test can measure the rest between
        /// a ring and the next hop.
        /// </summary>
        public void RadiationShot() => Times.Add(Time.ElapsedTime);
    }

    [Fact]
    public void A_jumper_leaps_after_a_second_standing_and_stops_its_slide_soon_after_it_lands()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var frog = stage.Spawn("Frog", 5, 6);
        var body = frog.GetComponent<Rigidbody2D>()!;
        // Waits for both the ground contact and StatCheck, so that the second before the leap is
        // measured from a ready, standing frog and not from its spawn.
        stage.Host.RunUntil(() => frog.endGrounded && frog.StatCheck, "the frog on its feet", 2);
        var stood = Time.ElapsedTime;

        stage.Host.RunUntil(() => body.Velocity.Y > 1, "the first leap", 3);
        Assert.InRange(Time.ElapsedTime - stood, 0.95, 1.1);
        Assert.Equal(frog.JumpMove, body.Velocity.X, 3);
        Assert.Equal(frog.JumpPower, body.Velocity.Y, 1);

        // The upward speed shows before the ground flag goes off. Without this wait the next one
        // would end at once, on the ground the frog is just leaving.
        stage.Host.RunUntil(() => !frog.endGrounded, "the frog in the air", 1);
        stage.Host.RunUntil(() => frog.endGrounded, "the landing", 3);
        // The landing frame finds the countdown at 1 and asks for the slide to stop 0.3 s later.
        Assert.True(frog.IsInvoking(nameof(MonsterScript.MonsterSpeedZero)));
        stage.Seconds(0.35);
        Assert.Equal(0f, body.Velocity.X, 3);
    }

    [Fact]
    public void A_frozen_jumper_does_not_leap_until_the_freeze_ends()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var frog = stage.Spawn("Frog", 5, 6);
        var body = frog.GetComponent<Rigidbody2D>()!;
        stage.Host.RunUntil(() => frog.endGrounded && frog.StatCheck, "the frog on its feet", 2);
        stage.Profile.Stun = 0;
        // Two seconds is twice the usual wait for a leap, so an unchanged jumpTime shows that the
        // freeze holds the countdown itself and not only the jump.
        var held = frog.jumpTime;
        stage.Seconds(2);
        Assert.Equal(held, frog.jumpTime);
        Assert.True(body.Velocity.Y <= 0.01f);
        Assert.True(frog.Effect!.Transform.GetChild(1).GameObject.ActiveSelf, "the freeze mark shows");

        stage.Profile.Stun = 1;
        stage.Host.RunUntil(() => body.Velocity.Y > 1, "the leap after the freeze", 2);
        Assert.False(frog.Effect!.Transform.GetChild(1).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_hopping_slime_rings_on_each_landing_then_rests_one_second_the_first_time_and_three_after()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        // Standing on the floor from the start: a slime that falls onto its square first rests three seconds.
        var slime = stage.Spawn("AncientSlime", stage.Cell(5, 6) - new System.Numerics.Vector2(0, 0.5f - 0.36f));
        var rings = slime.GameObject.AddComponent<RingCounter>();
        var body = slime.GetComponent<Rigidbody2D>()!;
        var animator = slime.GetComponent<Animator>()!;

        stage.Host.RunUntil(() => rings.Times.Count == 1, "the first ring", 2);
        Assert.Equal(1, slime.JumpCnt);
        stage.Host.RunUntil(() => body.Velocity.Y > 1, "the first hop", 2);
        var firstHop = Time.ElapsedTime;
        Assert.InRange(firstHop - rings.Times[0], 0.95, 1.1);
        // Gives the animator flag two frames to follow the speed that ended the wait.
        stage.Host.Step(2);
        Assert.True(animator.GetBool("Jump"));

        stage.Host.RunUntil(() => rings.Times.Count == 2, "the ring of the second landing", 4);
        // JumpCnt has to be 1 here as it was after the first ring, although the rest that follows
        // is three seconds and not one.
        Assert.Equal(0, slime.JumpCnt - 1);
        Assert.False(animator.GetBool("Jump"));
        stage.Host.RunUntil(() => body.Velocity.Y > 1, "the second hop", 5);
        Assert.InRange(Time.ElapsedTime - rings.Times[1], 2.9, 3.1);
    }

    [Fact]
    public void A_snail_creeps_five_seconds_and_hides_for_two_and_a_half_whatever_the_freeze()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var snail = stage.Spawn("Snail", 5, 6);
        var animator = snail.GetComponent<Animator>()!;
        var body = snail.GetComponent<Rigidbody2D>()!;
        stage.Host.Step();
        // Stays at 0 to the end, so both of the snail's timers run under the freeze. The checks
        // fall at 4.9 s (moving), 5.1 s (hidden), 7.4 s (still hidden) and 7.7 s (moving again),
        // around the changes at 5 and 7.5 s.
        stage.Profile.Stun = 0;
        stage.Seconds(4.9);
        Assert.True(animator.GetBool("Move"));
        stage.Seconds(0.2);
        Assert.False(animator.GetBool("Move"));
        Assert.Equal(0f, body.Velocity.X);

        // Inside its shell a hit only flashes.
        var hp = snail.monsterHp;
        snail.AttackHit(1000);
        Assert.Equal(hp, snail.monsterHp);
        Assert.Equal("Monster", snail.GameObject.Tag);

        stage.Seconds(2.3);
        Assert.False(animator.GetBool("Move"));
        stage.Seconds(0.3);
        Assert.True(animator.GetBool("Move"));
    }

    [Fact]
    public void The_freeze_stops_walkers_and_crawlers_and_the_slow_halves_them()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var mushroom = stage.Spawn("Mushroom", 3, 6);
        var crawler = stage.Spawn("Crawler", 3, 5 + 1);
        stage.Seconds(0.5);
        var speed = mushroom.GetComponent<Rigidbody2D>()!.Velocity.X;
        Assert.True(speed > 0);

        stage.Profile.Stun = 0;
        // Lets the freeze take hold before the crawler's place is noted, since any later movement
        // fails the exact comparison.
        stage.Host.Step(2);
        var frozenAt = crawler.Transform.Position;
        stage.Seconds(0.5);
        Assert.Equal(0f, mushroom.GetComponent<Rigidbody2D>()!.Velocity.X, 3);
        Assert.Equal(frozenAt, crawler.Transform.Position);

        stage.Profile.Stun = 1;
        stage.Profile.SlowSpeed = 0.5f;
        stage.Seconds(0.3);
        Assert.Equal(speed * 0.5f, mushroom.GetComponent<Rigidbody2D>()!.Velocity.X, 3);
        Assert.True(mushroom.Effect!.Transform.GetChild(0).GameObject.ActiveSelf, "the slow mark shows");
        stage.Profile.SlowSpeed = 1f;
        stage.Host.Step();
        Assert.False(mushroom.Effect!.Transform.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void Each_individual_slow_runs_its_own_timer_and_the_first_to_end_restores_full_speed()
    {
        using var stage = new MonsterStage();
        stage.Floor(Room);
        var mushroom = stage.Spawn("Mushroom", 3, 6);
        stage.Host.Step();
        // The argument is the length in seconds. This slow would last until 3 s, the second one,
        // sent at 0.5 s, until 1.5 s. The checks at 1.4 s and 1.6 s show 0.5 and then 1, so the
        // two neither multiply to 0.25 nor wait for the longer.
        mushroom.GameObject.SendMessage("IndividualSlowCheck", 3f);
        Assert.Equal(0.5f, mushroom.SlowNum);
        stage.Seconds(0.5);
        mushroom.GameObject.SendMessage("IndividualSlowCheck", 1f);
        stage.Seconds(0.9);
        Assert.Equal(0.5f, mushroom.SlowNum);
        stage.Seconds(0.2);
        Assert.Equal(1f, mushroom.SlowNum);
    }
}
