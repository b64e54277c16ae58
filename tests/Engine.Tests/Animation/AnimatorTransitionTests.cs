/*
 * Checks when an animator changes state: by parameters, exit times, any-state transitions and
 * direct Play calls, and how speed stretches that timing. Most tests take the Idle and Attack
 * controller, add parameters and transitions, and only then build the fixture. After that they
 * change a parameter and step the host, since a transition is taken during a frame and not at the
 * call that sets the parameter. Exit times are measured in passes of the state's clip, so the
 * tests turn them into seconds or frames of 1/60 s.
 */
namespace Crownfall.Engine.Tests.Animation;

public class AnimatorTransitionTests
{
    /// <summary>
    /// Each row holds a label, a setup that declares parameters and puts conditions on the Idle to
    /// Attack transition, an action on the running animator, and whether Attack must follow.
    /// Comparisons are strict, so 0.5 is not greater than 0.5. Several conditions must all hold: Go
    /// alone is not enough while Phase is not 1. Setting an unknown name, or a bool through
    /// SetFloat, is ignored without an exception.
    /// </summary>
    public static TheoryData<string, Action<AnimatorController, AnimatorTransition>, Action<Animator>, bool> ParameterCases => new()
    {
        { "bool true", (c, t) => { c.AddBool("Go"); t.If("Go"); }, a => a.SetBool("Go", true), true },
        { "bool still false", (c, t) => { c.AddBool("Go"); t.If("Go"); }, a => a.SetBool("Go", false), false },
        { "bool false", (c, t) => { c.AddBool("Calm", true); t.IfNot("Calm"); }, a => a.SetBool("Calm", false), true },
        { "int equal", (c, t) => { c.AddInt("Phase"); t.IsEqual("Phase", 2); }, a => a.SetInteger("Phase", 2), true },
        { "int other", (c, t) => { c.AddInt("Phase"); t.IsEqual("Phase", 2); }, a => a.SetInteger("Phase", 1), false },
        { "int not equal", (c, t) => { c.AddInt("Phase"); t.NotEqual("Phase", 0); }, a => a.SetInteger("Phase", 3), true },
        { "float above", (c, t) => { c.AddFloat("Speed"); t.Greater("Speed", 0.5f); }, a => a.SetFloat("Speed", 0.6f), true },
        { "float at threshold", (c, t) => { c.AddFloat("Speed"); t.Greater("Speed", 0.5f); }, a => a.SetFloat("Speed", 0.5f), false },
        { "float below", (c, t) => { c.AddFloat("Speed", 1f); t.Less("Speed", 0.1f); }, a => a.SetFloat("Speed", 0f), true },
        { "trigger", (c, t) => { c.AddTrigger("Hit"); t.If("Hit"); }, a => a.SetTrigger("Hit"), true },
        { "trigger reset", (c, t) => { c.AddTrigger("Hit"); t.If("Hit"); }, a => { a.SetTrigger("Hit"); a.ResetTrigger("Hit"); }, false },
        { "two conditions", (c, t) => { c.AddBool("Go").AddInt("Phase"); t.If("Go").IsEqual("Phase", 1); }, a => a.SetBool("Go", true), false },
        { "unknown names", (c, t) => { c.AddBool("Go"); t.If("Go"); }, a => { a.SetBool("Stun", true); a.SetFloat("Go", 1f); a.SetTrigger("Jump"); }, false },
    };

    [Theory]
    [MemberData(nameof(ParameterCases))]
    public void Transitions_follow_parameters_of_each_kind(string name, Action<AnimatorController, AnimatorTransition> setup, Action<Animator> act, bool taken)
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        setup(controller, idle.AddTransition(attack));
        var f = new AnimatorFixture(controller);
        f.Step();
        // The condition must be false before the action, or the row would prove nothing. This is
        // why "float below" starts Speed at 1 and "bool false" starts Calm at true.
        Assert.Equal("Idle", f.State());

        act(f.Animator);
        f.Step();

        // The label is the failure message, so a failed run names its row.
        Assert.True((taken ? "Attack" : "Idle") == f.State(), name);
    }

    [Fact]
    public void A_trigger_is_used_up_by_the_transition_it_fires()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddTrigger("Hit");
        idle.AddTransition(attack).If("Hit");
        attack.AddTransition(idle).AtExitTime(1f);
        var f = new AnimatorFixture(controller);
        f.Step();
        f.Animator.SetTrigger("Hit");
        // GetBool also reads a trigger: true while it waits, false once a transition has used it.
        Assert.True(f.Animator.GetBool("Hit"));
        f.Step();
        Assert.Equal("Attack", f.State());
        Assert.False(f.Animator.GetBool("Hit"));

        // Attack lasts 0.5 s, so 0.6 s is enough to return to Idle. A trigger that was still set
        // would have sent the hero straight back to Attack.
        f.Host.RunFor(0.6);
        Assert.Equal("Idle", f.State());
    }

    [Fact]
    public void A_one_shot_state_leaves_at_its_exit_time_and_shows_its_last_frame_until_then()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        // Starting in Attack makes the frame count below begin with the first frame of the clip.
        controller.BaseLayer.DefaultState = attack;
        attack.AddTransition(idle).AtExitTime(1f);
        var f = new AnimatorFixture(controller);

        // 0.5 s is 30 frames: the state ends during frame 30 at the latest.
        f.Step(29);
        Assert.Equal("Attack", f.State());
        Assert.Same(AnimatorFixture.Attack, f.Renderer.Sprite);
        // Frame 29 is at about 0.483 s and frame 31 at about 0.517 s, so the check avoids frame
        // 30, where rounding decides.
        f.Step(2);
        Assert.Equal("Idle", f.State());
        Assert.Same(AnimatorFixture.IdleA, f.Renderer.Sprite);
    }

    [Fact]
    public void A_looping_state_with_an_exit_time_waits_for_the_next_pass_through_it()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddBool("Go");
        // Leave Idle (0.4 s a pass) at half a pass, once "Go" is on.
        idle.AddTransition(attack).If("Go").AtExitTime(0.5f);
        var f = new AnimatorFixture(controller);
        // Exit points lie at 0.2 s, 0.6 s and so on. Go comes on after 0.2 s, and a point that has
        // already passed must not count.
        f.Host.RunFor(0.25); // past the first half-pass point
        f.Animator.SetBool("Go", true);
        f.Step();
        Assert.Equal("Idle", f.State());

        // The next half-pass point is at 0.6 s.
        f.Host.RunFor(0.6 - 0.25 - 2 / 60.0);
        // The time is now 0.6 s less one frame, so Idle must still hold; two more steps cross the
        // point.
        Assert.Equal("Idle", f.State());
        f.Step(2);
        Assert.Equal("Attack", f.State());
    }

    [Fact]
    public void A_transition_with_only_an_exit_time_counts_passes_of_a_loop()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        // An exit time above 1 counts whole passes: 3 passes of 0.4 s end at 1.2 s. At 1.15 s the
        // normalized time is 2.875 with two passes complete, and 0.1 s more goes beyond the exit.
        idle.AddTransition(attack).AtExitTime(3f);
        var f = new AnimatorFixture(controller);
        f.Host.RunFor(1.15);
        Assert.Equal("Idle", f.State());
        Assert.Equal(2, f.Animator.LoopCount());
        Assert.InRange(f.Animator.NormalizedTime(), 2.8f, 2.95f);
        f.Host.RunFor(0.1);
        Assert.Equal("Attack", f.State());
    }

    [Fact]
    public void Any_state_transitions_win_from_every_state_without_restarting_their_target()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        controller.AddBool("Death").AddBool("Go");
        var death = controller.AddState("Death", new AnimationClip("Death", 0.3f).Sprites("", 0.3f, AnimatorFixture.Dead));
        // The parameter stays on after Death is entered, so the condition holds in each later
        // frame, and the transition must skip a target that is already current.
        controller.BaseLayer.AddAnyStateTransition(death).If("Death");
        idle.AddTransition(attack).If("Go");
        var f = new AnimatorFixture(controller);
        f.Step();
        f.Animator.SetBool("Go", true);
        f.Step();
        Assert.Equal("Attack", f.State());

        f.Animator.SetBool("Death", true);
        f.Step();
        Assert.Equal("Death", f.State());
        // 30 frames are 0.5 s, well past the 0.3 s clip. A restart in each frame would keep the
        // normalized time near 0.
        f.Step(30);
        Assert.Equal("Death", f.State());
        Assert.True(f.Animator.NormalizedTime() > 1f, "the any-state transition restarted its own target");
        Assert.Same(AnimatorFixture.Dead, f.Renderer.Sprite);
    }

    [Fact]
    public void Play_enters_a_state_from_its_start_on_the_layer_asked()
    {
        var controller = AnimatorFixture.IdleAndAttack(out _, out _);
        var f = new AnimatorFixture(controller);
        f.Host.RunFor(0.3);
        Assert.Same(AnimatorFixture.IdleB, f.Renderer.Sprite);

        // Idle is already playing in its second frame, and Play must still rewind it. One frame
        // later the time is 1/60 of 0.4 s, about 0.042.
        f.Animator.Play("Idle");
        f.Step();
        Assert.Same(AnimatorFixture.IdleA, f.Renderer.Sprite);
        Assert.InRange(f.Animator.NormalizedTime(), 0.04f, 0.05f);

        f.Animator.Play("Attack", 0);
        // An unknown state and a missing layer are ignored, so neither call may undo the request
        // for Attack made just before.
        f.Animator.Play("Missing");
        f.Animator.Play("Idle", 5);
        f.Step();
        Assert.Equal("Attack", f.State());
    }

    [Fact]
    public void Speed_multiplies_time_and_a_state_can_take_it_from_a_float_parameter()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out _);
        controller.AddFloat("Speed", 1f);
        idle.SpeedParameter = "Speed";
        var f = new AnimatorFixture(controller);
        f.Host.RunFor(0.2);
        var normal = f.Animator.NormalizedTime();

        f.Animator.SetFloat("Speed", 0f);
        f.Host.RunFor(1);
        Assert.Equal(normal, f.Animator.NormalizedTime());

        f.Animator.SetFloat("Speed", 2f);
        // The two speeds multiply: 2 × 0.5 = 1. This 0.2 s therefore adds as much as the first 0.2
        // s did, and the frozen second in between adds nothing.
        f.Animator.Speed = 0.5f;
        f.Host.RunFor(0.2);
        Assert.Equal(normal * 2, f.Animator.NormalizedTime(), 3);
    }

    [Fact]
    public void Missing_event_receivers_and_parameters_fail_the_template_build_naming_object_and_clip()
    {
        var controller = AnimatorFixture.IdleAndAttack(out var idle, out var attack);
        idle.AddTransition(attack).If("Nope");
        attack.SpeedParameter = "Pace";
        // EventLog has Begin() and Mid(int), so those two events are valid and must not be
        // reported. Only the third has no receiver.
        attack.Clip!.Event(0.1f, "Begin").Event(0.2f, "Mid", 3).Event(0.3f, "AttackHti");
        var host = new Crownfall.Engine.Headless.HeadlessHost();
        host.Open("S", () => { });
        host.Step();
        var template = new Template("Monsters/Bad", () =>
        {
            var root = new GameObject("Monster");
            var body = new GameObject("Body");
            body.Transform.SetParent(root.Transform, false);
            body.AddComponent<EventLog>();
            body.AddComponent<Animator>().Controller = controller;
            return root;
        });

        var error = Assert.Throws<BindingException>(() => template.Instantiate());

        // The build gathers its errors into one exception instead of stopping at the first: the
        // event without a receiver, then the two undeclared parameters.
        Assert.Equal(3, error.Errors.Count);
        Assert.Equal("Monster/Body: animation clip \"Attack\" calls \"AttackHti\" taking None, which no component of the object has.", error.Errors[0]);
        Assert.Contains("\"Nope\"", error.Errors[1]);
        Assert.Contains("\"Pace\"", error.Errors[2]);
        // A failed build must leave no half-made object in the scene.
        Assert.Null(GameObject.Find("Monster"));
    }
}
