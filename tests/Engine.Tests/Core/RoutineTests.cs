/*
 * Checks when routines run, stop and resume, using frames of 1/60 s. The Host component logs a
 * line at each stage of its routines, so the list shows how far each one got. Starting a routine
 * runs it up to its first yield before the call returns, which is why lines are expected even
 * without a step.
 */
using System.Collections;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class RoutineTests
{
    sealed class Host : Component
    {
        public List<string> Steps = [];

        /// <summary>
        /// Never ends by itself. The number goes up by one with each resume, so a restart from the
        /// beginning would show as a second 0.
        /// </summary>
        public IEnumerator Count(string name)
        {
            for (var i = 0; ; i++)
            {
                Steps.Add($"{name}{i}");
                yield return null;
            }
        }

        public IEnumerator Outer()
        {
            Steps.Add("outer");
            // The parent waits here until the inner routine has ended.
            yield return Inner();
            Steps.Add("outer again");
        }

        IEnumerator Inner()
        {
            Steps.Add("inner");
            // 0.05 s is three frames. The test looks after two and after four, clear of the exact
            // boundary.
            yield return new WaitForSeconds(0.05f);
            Steps.Add("inner done");
        }
    }

    static (HeadlessHost, Host) Make()
    {
        Host h = null!;
        var host = new HeadlessHost().Open("S", () => h = new GameObject("H").AddComponent<Host>());
        // The scene must be built before h can be returned, and the tuple reads h after this step.
        host.Step();
        return (host, h);
    }

    [Fact]
    public void A_routine_runs_at_once_then_once_a_frame_and_survives_a_disabled_component()
    {
        var (host, h) = Make();
        h.StartRoutine(h.Count("a"));
        Assert.Equal(["a0"], h.Steps);
        h.Enabled = false;
        host.Step(2);
        Assert.Equal(["a0", "a1", "a2"], h.Steps);
    }

    [Fact]
    public void Deactivating_the_object_stops_routines_and_starting_on_an_inactive_one_does_nothing()
    {
        var (host, h) = Make();
        h.StartRoutine(h.Count("a"));
        h.GameObject.SetActive(false);
        host.Step(2);
        Assert.Null(h.StartRoutine(h.Count("b")));
        // Turning the object on again does not bring the routine back; it ended when the object
        // was switched off.
        h.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(["a0"], h.Steps);
    }

    [Fact]
    public void A_stopped_enumerator_started_again_resumes_after_its_wait()
    {
        var (host, h) = Make();
        // The enumerator is kept because it holds the position in the loop; calling Count again
        // would begin at 0.
        var counting = h.Count("a");
        var routine = h.StartRoutine(counting);
        host.Step();
        h.StopRoutine(routine);
        host.Step(3);
        // Stopping a routine that has already been stopped is harmless.
        h.StopRoutine(routine);
        // Starting runs the enumerator at once from behind its last yield, so a2 follows a1
        // without another frame.
        h.StartRoutine(counting);
        Assert.Equal(["a0", "a1", "a2"], h.Steps);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent()
    {
        var (host, h) = Make();
        h.StartRoutine(nameof(Host.Outer));
        Assert.Equal(["outer", "inner"], h.Steps);
        host.Step(2);
        Assert.Equal(["outer", "inner"], h.Steps);
        host.Step(2);
        Assert.Equal(["outer", "inner", "inner done", "outer again"], h.Steps);
    }
}
