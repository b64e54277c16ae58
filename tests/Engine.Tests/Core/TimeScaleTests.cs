/*
 * Checks how the time scale, the frame cap and the fixed step limit shape what runs in a given
 * stretch of real time. Counter keeps one tally for each kind of timing, and the tests compare
 * tallies before and after a run instead of reading totals, because the opening frames count as
 * well. A changed scale takes effect with the next frame, so a test that changes it runs one more
 * frame before it starts measuring.
 */
using System.Collections;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class TimeScaleTests
{
    sealed class Counter : Component, IFixedUpdate
    {
        public int FixedSteps, ScaledWaits, RealWaits, Invokes, ZeroWaits;

        protected override void Start()
        {
            StartRoutine(Every(new WaitForSeconds(0.25f), () => ScaledWaits++));
            StartRoutine(Every(new WaitForSecondsRealtime(0.25f), () => RealWaits++));
            StartRoutine(Every(new WaitForSeconds(0f), () => ZeroWaits++));
            InvokeRepeating(nameof(Tick), 0.25f, 0.25f);
        }

        /// <summary>
        /// The same wait object is yielded in each round, so a wait has to start afresh when
        /// yielded and not remember that it has already run out.
        /// </summary>
        static IEnumerator Every(object wait, Action action)
        {
            while (true)
            {
                yield return wait;
                action();
            }
        }

        void Tick() => Invokes++;

        public void FixedUpdate() => FixedSteps++;
    }

    /// <summary>
    /// One real second at scale 0.3 is 0.3 s of game time: 15 fixed steps of 0.02 s, and one scaled
    /// wait or invoke of 0.25 s. The realtime wait fits four times at each scale.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, 4, 4, 4)]
    [InlineData(0.3f, 15, 1, 4, 1)]
    [InlineData(0f, 0, 0, 4, 0)]
    public void One_second_at_a_scale(float scale, int fixedSteps, int scaledWaits, int realWaits, int invokes)
    {
        Counter counter = null!;
        GameObject doomed = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            counter = new GameObject("Counter").AddComponent<Counter>();
            doomed = new GameObject("Doomed");
        });
        host.Step();
        Time.TimeScale = scale;
        host.Step();
        // The delay counts game time, so the object is gone after the run at scale 1, but survives
        // at 0.3 and at 0.
        EngineObject.Destroy(doomed, 0.5f);
        var before = (counter.FixedSteps, counter.ScaledWaits, counter.RealWaits, counter.Invokes, counter.ZeroWaits);

        host.RunFor(1.0);

        // Frames of 1/60 s do not line up with steps of 0.02 s, so the remainder carried into the
        // run can shift the count by one.
        Equal(fixedSteps, counter.FixedSteps - before.FixedSteps, tolerance: 1);
        Assert.Equal(scaledWaits, counter.ScaledWaits - before.ScaledWaits);
        Assert.Equal(realWaits, counter.RealWaits - before.RealWaits);
        Assert.Equal(invokes, counter.Invokes - before.Invokes);
        // A zero-second wait resumes every frame, time scale or not.
        Assert.Equal(60, counter.ZeroWaits - before.ZeroWaits);
        Assert.Equal(scale * 1.0 >= 0.5, !doomed.IsAlive());
    }

    static void Equal(int expected, int actual, int tolerance) => Assert.InRange(actual, expected - tolerance, expected + tolerance);

    [Fact]
    public void Frame_deltas_are_capped_and_a_new_scale_applies_from_the_next_frame()
    {
        var host = new HeadlessHost().Open("S", () => { });
        host.StepBy(0.5);
        // The 0.5 s frame is cut to 0.1 s.
        Assert.Equal(0.1f, Time.UnscaledDeltaTime, 5);

        Time.TimeScale = 0.5f;
        // The running frame keeps its delta. The next one gives 0.1 s × 0.5 = 0.05 s.
        Assert.Equal(0.1f, Time.DeltaTime, 5);
        host.StepBy(0.1);
        Assert.Equal(0.05f, Time.DeltaTime, 5);
    }

    [Fact]
    public void Fixed_steps_stop_at_five_a_frame_and_the_rest_is_dropped()
    {
        Counter counter = null!;
        var host = new HeadlessHost().Open("S", () => counter = new GameObject("C").AddComponent<Counter>());
        host.Step();
        Time.TimeScale = 2f;
        // A tiny frame brings the new scale into force without adding a noticeable amount of game
        // time.
        host.StepBy(0.001);
        var before = counter.FixedSteps;
        // 0.2 s of game time in one frame: five steps, and the other five are dropped.
        host.StepBy(0.1);
        Assert.Equal(5, counter.FixedSteps - before);
        host.StepBy(0.001);
        // If the dropped steps had been kept as a backlog, this short frame would run them.
        Assert.Equal(5, counter.FixedSteps - before);
    }
}
