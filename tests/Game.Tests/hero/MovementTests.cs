/*
 * Checks how the hero's running speed, facing and slow state follow from the phone button, the
 * wind walk factor and slowing effects. Each test builds a HeroWorld, sets btnmoveSpeed, a trap, a
 * key or a slow, steps the world and reads the body's velocity together with the hero's flags. The
 * velocity changes when the world steps and not when a field is set, so a step has to come between
 * the two.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Hero;

/// <summary>Running speed from the buttons, facing, and slowing by bolts and traps.</summary>
public sealed class MovementTests
{
    /// <summary>
    /// Full speed is 0.75 of the button times 3.5, or 2.625. Wind walk multiplies that by 1.5 to
    /// 3.9375, a slow trap quarters it to 0.65625, and a released button gives zero whatever the
    /// factor.
    /// </summary>
    [Theory]
    [InlineData("right button", 0.75f, 1f, false, 2.625f)]
    [InlineData("left button", -0.75f, 1f, false, -2.625f)]
    [InlineData("wind walk", 0.75f, 1.5f, false, 3.9375f)]
    [InlineData("in a slow trap", 0.75f, 1f, true, 0.65625f)]
    [InlineData("released", 0f, 1.5f, false, 0f)]
    public void A_held_button_runs_at_its_speed(string what, float button, float windWalk, bool inTrap, float speed)
    {
        var w = new HeroWorld(profile: p => p.WindWalkSpeed = windWalk);
        if (inTrap) HeroWorld.Area("SlowTrap", w.Position, new Vector2(4f, 3f));
        w.Step(30);
        w.Hero.btnmoveSpeed = button;
        w.Step(2);

        Assert.True(speed == w.Body.Velocity.X, $"{what}: {w.Body.Velocity.X}");
        Assert.Equal(inTrap, w.Hero.isSlow);
        // The hero faces the way the button points, by mirroring.
        Assert.Equal(button >= 0, w.Hero.isRightDir);
        Assert.Equal(button >= 0 ? HeroTemplates.Scale : -HeroTemplates.Scale, w.Object.Transform.LocalScale.X);
        Assert.Equal(speed != 0, w.Hero.isMoving);
        Assert.Equal(speed != 0, w.Animator.GetBool(HeroAnimations.Move));
    }

    [Fact]
    public void On_its_first_frame_the_hero_stands_still_though_the_button_is_held()
    {
        // The callback holds the button before the world's first frame, which setting it after
        // construction could not do.
        var w = new HeroWorld(before: hero => hero.btnmoveSpeed = 0.75f);
        Assert.Equal(0f, w.Body.Velocity.X);
        w.Step();
        Assert.Equal(2.625f, w.Body.Velocity.X);
    }

    [Fact]
    public void The_keyboard_axis_only_turns_the_hero()
    {
        var w = new HeroWorld();
        w.Host.Input.Press(Key.Left);
        w.Step(3);
        Assert.False(w.Hero.isRightDir);
        Assert.Equal(-1f, w.Hero.movementInputDirection);
        // Running comes from btnmoveSpeed, which is still zero, so the key changes the facing and
        // nothing else.
        Assert.Equal(0f, w.Body.Velocity.X);
    }

    /// <summary>
    /// The second slow starts at one second, so it ends at 1 + 2 = 3 or at 1 + 0.5 = 1.5. The
    /// latter is well before the first slow's own end at 3, which shows that the first no longer
    /// counts.
    /// </summary>
    [Theory]
    [InlineData(3f, 2f, 3f)]
    [InlineData(3f, 0.5f, 1.5f)]
    public void A_new_slow_replaces_the_running_one_and_its_end_restores_full_speed(float first, float second, float endsAt)
    {
        var w = new HeroWorld();
        var start = Time.ElapsedTime;
        w.Hero.SlowUse(first, 0.5f);
        Assert.True(w.Hero.isSlow);
        Assert.Equal(0.5f, w.Hero.SlowNum);
        w.RunUntil(() => Time.ElapsedTime - start >= 1, "one second");
        w.Hero.SlowUse(second, 0.3f);
        Assert.Equal(0.3f, w.Hero.SlowNum);

        w.RunUntil(() => !w.Hero.isSlow, "the slow's end");
        // The end is seen on a frame boundary, hence the allowance of one and a half frames above.
        Assert.InRange(Time.ElapsedTime - start, endsAt - 0.001, endsAt + 1.5 / 60);
        Assert.Equal(1f, w.Hero.SlowNum);
        // Runs past the moment the first slow would have ended, to show that nothing left over
        // from it slows the hero again.
        w.RunFor(3);
        Assert.False(w.Hero.isSlow);
    }

    [Fact]
    public void Leaving_a_slow_trap_gives_full_speed_and_the_frozen_mark_shows_while_slowed()
    {
        var w = new HeroWorld();
        var trap = HeroWorld.Area("SlowTrap", new Vector2(-2f, 0.5f), new Vector2(1f, 1f));
        w.Step(5);
        var frozen = w.Object.Transform.Find("Effect")!.GetChild(0).GameObject;
        Assert.True(w.Hero.isSlow);
        Assert.True(frozen.ActiveSelf);
        Assert.Same(trap, w.Profile.StayEquipment);

        w.Hero.btnmoveSpeed = 0.75f;
        // The wait ends one unit to the right of the trap's position, and three more steps let the
        // exit take effect.
        w.RunUntil(() => w.Position.X > -1f, "the hero out of the trap");
        w.Step(3);
        Assert.False(w.Hero.isSlow);
        Assert.Equal(1f, w.Hero.SlowNum);
        Assert.False(frozen.ActiveSelf);
        Assert.Equal(2.625f, w.Body.Velocity.X);
    }

    [Fact]
    public void The_crown_mark_shows_while_the_hero_carries_the_crown()
    {
        var w = new HeroWorld();
        var crown = w.Object.Transform.Find("Crown")!.GameObject;
        Assert.False(crown.ActiveSelf);
        w.Hero.isCrown = true;
        w.Step();
        Assert.True(crown.ActiveSelf);
    }
}
