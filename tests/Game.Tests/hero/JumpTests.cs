/*
 * Presses the jump button by calling CheckInputPhone and reads the hero's speed, jump count and
 * flags straight afterwards. Most tests drive a bare HeroWorld, stepping it until the hero stands,
 * falls or slides as the case needs; the jump shot test uses a HeroStage, where the targeting can
 * fire. The setup has to come first, since the same press gives a jump, a wall jump, a hop or
 * nothing depending on where the hero is and how many jumps are left.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The jump button: jumps and their count, wall jumps, the jump shot, and the Wizard's hop.</summary>
public sealed class JumpTests
{
    /// <summary>
    /// A hero on the floor has two jumps, so the first press goes from 2 to 1, the second from 1 to
    /// 0, and the third finds none. Wall jumps leave the count as it was.
    /// </summary>
    public static TheoryData<string, bool, int> Cases() => new()
    {
        // case, a jump is made, jumps the press uses
        { "standing on the ground", true, 1 },
        { "second jump in the air", true, 1 },
        { "third press in the air", false, 0 },
        { "falling against a wall", true, 0 },
        { "rising along a wall", true, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_press_jumps_or_not_and_uses_a_jump_or_not(string situation, bool jumps, int used)
    {
        var nearWall = situation.Contains("wall");
        // A start 0.24 short of the wall face and 3 up puts the hero within reach of the wall
        // while still in the air. The other cases pass null and take the world's own start.
        var w = new HeroWorld(start: nearWall ? new Vector2(HeroWorld.WallFace - 0.24f, 3f) : null);
        var hero = w.Hero;
        switch (situation)
        {
            case "standing on the ground":
                w.Step(30);
                Assert.True(hero.isGrounded);
                break;
            case "second jump in the air":
                w.Step(30);
                hero.CheckInputPhone();
                w.Step(6);
                break;
            case "third press in the air":
                w.Step(30);
                hero.CheckInputPhone();
                w.Step(6);
                hero.CheckInputPhone();
                w.Step(6);
                break;
            // Ten steps are few enough that the hero is still falling; the rising case waits for
            // the floor first and then jumps beside the wall.
            case "falling against a wall":
                hero.btnmoveSpeed = 0.75f;
                w.Step(10);
                Assert.True(w.Body.Velocity.Y < 0);
                break;
            case "rising along a wall":
                hero.btnmoveSpeed = 0.75f;
                w.RunUntil(() => hero.isGrounded, "the hero on the floor by the wall");
                hero.CheckInputPhone();
                w.Step(4);
                Assert.True(w.Body.Velocity.Y > 0);
                Assert.True(hero.isWallSliding);
                break;
        }
        // Guards the setup: if an air case had already landed, the press would be an ordinary
        // ground jump and the case would prove nothing.
        Assert.False(hero.isGrounded && situation.Contains("air"));
        Assert.Equal(nearWall, hero.isTouchingWall);

        // Both values are taken after the setup presses, and no step follows the press under test.
        // Gravity has no time to act, so the speeds can be compared exactly.
        var left = hero.amountOfJumpsLeft;
        var before = w.Body.Velocity.Y;
        hero.CheckInputPhone();

        Assert.Equal(jumps ? hero.JumpForce : before, w.Body.Velocity.Y);
        Assert.Equal(left - used, hero.amountOfJumpsLeft);
        Assert.Equal(PlayerController.JumpGravityScale, w.Body.GravityScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_with_no_jump_left_fires_only_the_jump_shot_when_it_is_due(bool due)
    {
        using var s = new HeroStage();
        s.Manager.PlayerSkill[18] = 1;
        s.Run.Host.RunUntil(() => s.Hero.isGrounded, "the hero on the floor");
        // Two presses six steps apart use up both jumps while the hero is still in the air, so the
        // press under test finds a count of zero.
        s.Hero.CheckInputPhone();
        s.Step(6);
        s.Hero.CheckInputPhone();
        s.Step(6);
        var body = s.Object.GetComponent<Rigidbody2D>()!;
        var rising = body.Velocity.Y;
        // Projectiles already in the scene are counted first, so the comparison shows just what
        // this press adds.
        var shots = Shots();
        s.Hero.isJumpShoot = due;
        s.Hero.CheckInputPhone();

        Assert.Equal(rising, body.Velocity.Y);
        Assert.Equal(0, s.Hero.amountOfJumpsLeft);
        // The targeting fires the shot and lowers the flag.
        Assert.False(s.Hero.isJumpShoot);
        Assert.Equal(shots + (due ? 1 : 0), Shots());

        static int Shots() => EngineObject.FindObjectsByType<ProjectileScript>().Count;
    }

    [Fact]
    public void Two_jumps_from_the_floor_rise_two_squares_and_the_jumps_come_back_on_landing()
    {
        var w = new HeroWorld();
        w.Step(30);
        var floor = w.Position.Y;
        w.Hero.CheckInputPhone();
        // Pressing again at the very top of the first jump gets the greatest height out of the
        // pair; an earlier or later press would rise less.
        w.RunUntil(() => w.Body.Velocity.Y <= 0, "the top of the first jump");
        w.Hero.CheckInputPhone();
        var top = floor;
        // The condition doubles as the recorder of the highest point while the world runs. The
        // speed check keeps a grounded reading during a rise from passing as the landing.
        w.RunUntil(() =>
        {
            top = Math.Max(top, w.Position.Y);
            return w.Hero.isGrounded && w.Body.Velocity.Y <= 0;
        }, "the landing");
        // The rooms are laid out for this: two squares up in all.
        Assert.InRange(top - floor, 2f, 2.2f);
        w.Step();
        Assert.Equal(2, w.Hero.amountOfJumpsLeft);
        Assert.True(w.Hero.isJump);
    }

    [Fact]
    public void The_wizard_hops_half_the_profiles_jump_force_at_every_press_without_a_count()
    {
        var w = new HeroWorld(hero: HeroTemplates.Wizard);
        w.Step(30);
        Assert.Equal(12f, w.Hero.JumpForce);
        for (var press = 0; press < 5; press++)
        {
            w.Hero.CheckInputPhone();
            // The speed is exactly 4 at all five presses, though three steps of gravity lie
            // between them, so a hop sets the speed and does not add to it. It also differs from
            // the JumpForce of 12 read above.
            Assert.Equal(4f, w.Body.Velocity.Y);
            Assert.Equal(1f, w.Body.GravityScale);
            Assert.False(w.Hero.isJumping);
            w.Step(3);
        }
        Assert.Equal(2, w.Hero.amountOfJumpsLeft);
        // The hop lowers its flag again before any frame sees it, so the levitation pose never starts.
        Assert.False(w.Animator.GetBool(HeroAnimations.Levitation));
    }

    [Fact]
    public void With_the_fly_skill_any_hero_hops()
    {
        var w = new HeroWorld(hero: 4, profile: p => p.Fly = true);
        w.Step(30);
        w.Hero.CheckInputPhone();
        // About 2.667, weaker than the Wizard's hop of 4, and it too leaves both jumps unused.
        Assert.Equal(8f / 3f, w.Body.Velocity.Y);
        Assert.Equal(2, w.Hero.amountOfJumpsLeft);
    }

    [Fact]
    public void Sliding_down_a_wall_is_held_to_the_slide_speed_turns_away_from_the_wall_and_refills_the_jumps()
    {
        var w = new HeroWorld(start: new Vector2(HeroWorld.WallFace - 0.24f, 6f), profile: p => p.WindWalkSpeed = 1.5f);
        w.Hero.btnmoveSpeed = 0.75f;
        w.Step();
        // Emptied by hand after the first step, so the two jumps found at the end must have been
        // given back since.
        w.Hero.amountOfJumpsLeft = 0;
        w.RunUntil(() => w.Hero.isWallSliding && w.Body.Velocity.Y < -1f, "a slide");
        w.Step(10);

        // Wind walk scales the slide as well: the limit is one and a half times the wall slide
        // speed, downwards. The ten extra steps let the fall settle to within 0.3 of it.
        Assert.Equal(-HeroTemplates.WallSlideSpeed * 1.5f, w.Body.Velocity.Y, 0.3f);
        Assert.Equal(2, w.Hero.amountOfJumpsLeft);
        Assert.True(w.Hero.isTouchingWallRight);
        // Facing away from the wall on the right, though the button still pushes towards it.
        Assert.True(w.Object.Transform.LocalScale.X < 0);
        Assert.True(w.Animator.GetBool(HeroAnimations.WallSliding));
    }
}
