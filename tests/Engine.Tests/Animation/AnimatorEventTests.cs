/*
 * Checks when animation events fire, in what order and with which arguments. The clip's events
 * call methods of the EventLog on the hero, which lists each call as text, and the tests compare
 * that list after running the host. Through the log's OnCall hook a test can act in the middle of
 * an event, for example to disable the animator or to throw.
 */
namespace Crownfall.Engine.Tests.Animation;

public class AnimatorEventTests
{
    /// <summary>A looping 0.5 s clip with events at its start, inside it and at its end.</summary>
    static AnimatorController Looping(bool loop = true)
    {
        // The events are added out of time order on purpose of the checks below: they must fire by
        // time, with Mid before Say at 0.2 because Mid was added first.
        var c = new AnimatorController("Events");
        var clip = new AnimationClip("Cycle", 0.5f, loop)
            .Event(0.5f, "End", 1.5f)
            .Event(0.2f, "Mid", 7)
            .Event(0f, "Begin")
            .Event(0.2f, "Say", "hi");
        c.AddState("Cycle", clip);
        return c;
    }

    [Fact]
    public void Events_fire_once_per_pass_in_time_order_with_their_arguments()
    {
        // 1.25 s is two and a half passes of 0.5 s. The third pass gets to 0.25, beyond Mid and
        // Say at 0.2 but short of End.
        var f = new AnimatorFixture(Looping());
        var frames = new List<(int Frame, string Call)>();
        f.Events.OnCall = call => frames.Add((Time.FrameCount, call));

        f.Host.RunFor(1.25);

        Assert.Equal(
        [
            "Begin", "Mid(7)", "Say(hi)", "End(1.5)",
            "Begin", "Mid(7)", "Say(hi)", "End(1.5)",
            "Begin", "Mid(7)", "Say(hi)",
        ], f.Events.Calls);
        // The start event fires on entry, in the first frame; an end and the next start share a frame.
        Assert.Equal(1, frames[0].Frame);
        // Entry 3 is the first End and entry 4 the Begin of the next pass.
        Assert.Equal(frames[3].Frame, frames[4].Frame);
    }

    [Fact]
    public void Several_events_passed_in_one_long_frame_fire_in_order()
    {
        var f = new AnimatorFixture(Looping());
        // This step fires the first Begin, which is then cleared, so the list below holds only
        // what the long frame passes.
        f.Step();
        f.Events.Calls.Clear();
        // One 0.1 s frame at ten times the speed passes a whole second of the clip.
        f.Animator.Speed = 10f;
        // The clip moves on from just after 0 to just after 1.0, so it crosses two ends and two
        // new starts; the last Begin belongs to the third pass.
        f.Host.StepBy(0.1);
        Assert.Equal(["Mid(7)", "Say(hi)", "End(1.5)", "Begin", "Mid(7)", "Say(hi)", "End(1.5)", "Begin"], f.Events.Calls);
    }

    [Fact]
    public void A_one_shot_clip_fires_its_end_event_once()
    {
        // 2 s is four clip lengths, yet a clip that doesn't loop must not start over or repeat its
        // end.
        var f = new AnimatorFixture(Looping(loop: false));
        f.Host.RunFor(2);
        Assert.Equal(["Begin", "Mid(7)", "Say(hi)", "End(1.5)"], f.Events.Calls);
    }

    [Fact]
    public void An_event_reaches_every_component_of_the_object_that_has_it()
    {
        var c = new AnimatorController();
        c.AddState("Page", new AnimationClip("Page", 1f, loop: true).Event(0.1f, "PageCheck"));
        // EventLog and SecondListener both have a PageCheck method, and the single event must call
        // each of them once.
        var f = new AnimatorFixture(c, hero => hero.AddComponent<SecondListener>());
        f.Host.RunFor(0.2);
        Assert.Equal(["PageCheck"], f.Events.Calls);
        Assert.Equal(1, f.Hero.GetComponent<SecondListener>()!.PageChecks);
    }

    [Fact]
    public void An_event_that_disables_the_animator_stops_the_rest_and_keeps_what_it_wrote()
    {
        var c = new AnimatorController();
        // Both events sit at 0.15 and fall due in the same frame. Begin switches the animator off,
        // so PageCheck must be dropped, and the clip's own frame for that time, IdleB, must not
        // replace the sprite the handler set.
        c.AddState("Jump", new AnimationClip("Jump", 0.5f)
            .Sprites("", 0.1f, AnimatorFixture.IdleA, AnimatorFixture.IdleB)
            .Event(0.15f, "Begin")
            .Event(0.15f, "PageCheck"));
        var f = new AnimatorFixture(c);
        f.Events.OnCall = call =>
        {
            if (call != "Begin") return;
            f.Animator.Enabled = false;
            f.Renderer.Sprite = AnimatorFixture.Dead;
        };

        f.Host.RunFor(0.5);

        Assert.Equal(["Begin"], f.Events.Calls);
        Assert.Same(AnimatorFixture.Dead, f.Renderer.Sprite);
    }

    [Fact]
    public void Events_can_be_fired_directly()
    {
        var f = new AnimatorFixture(Looping());
        f.Step();
        f.Events.Calls.Clear();
        // The arguments differ from those in the clip (7 and "hi"), so the calls can only come
        // from FireEvent.
        f.Animator.FireEvent("Mid", 4);
        f.Animator.FireEvent("Say", "now");
        Assert.Equal(["Mid(4)", "Say(now)"], f.Events.Calls);
    }

    [Fact]
    public void A_throwing_handler_is_isolated_and_later_events_still_fire()
    {
        var f = new AnimatorFixture(Looping());
        // EventLog adds the call to its list before it runs OnCall, which is why Mid(7) is listed
        // although its handler throws.
        f.Events.OnCall = call =>
        {
            if (call == "Mid(7)") throw new InvalidOperationException("boom");
        };
        // 0.3 s covers Mid once, so the loop's count of caught exceptions must rise by exactly
        // one.
        var before = f.Host.Loop.IsolatedExceptions;
        f.Host.RunFor(0.3);
        Assert.Equal(["Begin", "Mid(7)", "Say(hi)"], f.Events.Calls);
        Assert.Equal(before + 1, f.Host.Loop.IsolatedExceptions);
    }
}
