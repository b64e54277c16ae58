/*
 * Checks how an animator's clock runs: its update mode against the time scale, being disabled and
 * enabled, and being cloned. The tests compare NormalizedTime, which counts passes and goes on
 * beyond 1, before and after a run of the host. Time.TimeScale is static, so a test sets it after
 * the fixture exists and steps on from there.
 */
namespace Crownfall.Engine.Tests.Animation;

public class AnimatorPlaybackTests
{
    /// <summary>
    /// A pass takes 0.25 s and fires one event, so the number of logged calls per second equals the
    /// number of passes.
    /// </summary>
    static AnimatorController Counting()
    {
        var c = new AnimatorController();
        c.AddState("Tick", new AnimationClip("Tick", 0.25f, loop: true)
            .Sprites("", 0.125f, AnimatorFixture.IdleA, AnimatorFixture.IdleB)
            .Event(0.1f, "Begin"));
        return c;
    }

    /// <summary>
    /// One second gives 1 / 0.25 = 4 passes. In Normal mode that is multiplied by the time scale,
    /// so 0.5 gives 2 and 0 gives none; UnscaledTime gives 4 at either scale.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 4)]
    [InlineData(AnimatorUpdateMode.Normal, 0f, 0)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f, 4)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0.5f, 4)]
    [InlineData(AnimatorUpdateMode.Normal, 0.5f, 2)]
    public void Game_time_animators_stop_at_time_scale_zero_and_unscaled_ones_go_on(AnimatorUpdateMode mode, float scale, int passes)
    {
        var f = new AnimatorFixture(Counting());
        f.Animator.UpdateMode = mode;
        f.Step();
        Time.TimeScale = scale;
        f.Step();
        // The starting time and the emptied log are taken after a step at the new scale, so the
        // counts cover only the run that follows.
        var before = f.Animator.NormalizedTime();
        f.Events.Calls.Clear();

        f.Host.RunFor(1);

        Assert.Equal(passes, f.Events.Calls.Count);
        // Rounding the difference absorbs a fraction of a pass at either end of the run.
        Assert.Equal(passes, (int)Math.Round(f.Animator.NormalizedTime() - before));
    }

    [Fact]
    public void The_update_mode_can_change_while_playing()
    {
        var f = new AnimatorFixture(Counting());
        f.Step();
        Time.TimeScale = 0f;
        f.Host.RunFor(0.5);
        var frozen = f.Animator.NormalizedTime();
        f.Animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        // Half a second is two passes of 0.25 s, hence frozen + 2. Back in Normal mode at scale 0
        // the time must not move at all, so that comparison is exact.
        f.Host.RunFor(0.5);
        Assert.Equal(frozen + 2, f.Animator.NormalizedTime(), 1);
        f.Animator.UpdateMode = AnimatorUpdateMode.Normal;
        var again = f.Animator.NormalizedTime();
        f.Host.RunFor(0.5);
        Assert.Equal(again, f.Animator.NormalizedTime());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Disabling_freezes_the_pose_and_enabling_restarts_from_the_default_state(bool byObject)
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddBool("Go");
        idle.AddTransition(attack).If("Go");
        var f = new AnimatorFixture(controller);
        f.Step();
        f.Animator.SetBool("Go", true);
        f.Step();
        Assert.Equal("Attack", f.State());
        // Go is cleared before the animator is switched off. Parameters outlive a restart, so
        // leaving it on would send the hero from Idle to Attack again at once and hide the return
        // to the default state.
        f.Animator.SetBool("Go", false);

        if (byObject) f.Hero.SetActive(false);
        else f.Animator.Enabled = false;
        // The pose is read before the test puts its own sprite on the renderer, to show that
        // disabling left the attack frame in place.
        var pose = f.Renderer.Sprite;
        var time = f.Animator.NormalizedTime();
        f.Host.RunFor(1);
        Assert.Equal(time, f.Animator.NormalizedTime());
        Assert.Equal("Attack", f.State());
        // Code may set a resting picture while the animator is off; nothing overwrites it.
        f.Renderer.Sprite = AnimatorFixture.Dead;
        f.Host.RunFor(0.2);
        Assert.Same(AnimatorFixture.Dead, f.Renderer.Sprite);
        Assert.Same(AnimatorFixture.Attack, pose);

        if (byObject) f.Hero.SetActive(true);
        else f.Animator.Enabled = true;
        f.Step();
        Assert.Equal("Idle", f.State());
        // One frame of 1/60 s in the 0.4 s Idle clip is about 0.042, so this range accepts a fresh
        // start only.
        Assert.InRange(f.Animator.NormalizedTime(), 0f, 0.05f);
        Assert.Same(AnimatorFixture.IdleA, f.Renderer.Sprite);
        Assert.False(f.Animator.GetBool("Go"));
    }

    [Fact]
    public void Parameters_keep_their_values_across_a_restart()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddBool("Go");
        idle.AddTransition(attack).If("Go");
        var f = new AnimatorFixture(controller);
        f.Step();
        f.Animator.Enabled = false;
        // The value is set while the animator is off, so a disabled animator has to accept it as
        // well as keep it.
        f.Animator.SetBool("Go", true);
        f.Animator.Enabled = true;
        f.Step();
        // The restart enters Idle, and the kept parameter moves it on in the same step.
        Assert.Equal("Attack", f.State());
        Assert.True(f.Animator.GetBool("Go"));
    }

    [Fact]
    public void Clones_play_on_their_own()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddBool("Go");
        idle.AddTransition(attack).If("Go");
        var f = new AnimatorFixture(controller);
        f.Step();
        // The copy is made before Go is set. If the two animators shared parameter values or
        // current states, the copy would be in Attack too.
        var copy = EngineObject.Instantiate(f.Hero).GetComponent<Animator>()!;
        f.Animator.SetBool("Go", true);
        f.Step(2);
        Assert.Equal("Attack", f.State());
        Assert.Equal("Idle", copy.CurrentStateName());
        Assert.False(copy.GetBool("Go"));
    }
}
