/*
 * Pins the order in which the loop calls components, by comparing a shared list of "name:Callback"
 * lines after single frames. Recorder components write the lines, and their hook lets a test act
 * from inside a callback, such as destroying, spawning or throwing. The expected lists depend on
 * frame length, because a fixed step appears only once 0.02 s of game time has built up. A new
 * step, or a changed default frame time, therefore changes these lists.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void Callbacks_follow_the_documented_frame_order()
    {
        // Both recorders write to one list, which is what makes the order between objects visible.
        var log = new List<string>();
        var host = new HeadlessHost();
        Recorder? survivorRef = null;
        host.Loop.RegisterScene("First", () =>
        {
            var a = new GameObject("A").AddComponent(new Recorder { Log = log });
            var survivor = new GameObject("Keep").AddComponent(new Recorder { Log = log });
            EngineObject.DontDestroyOnLoad(survivor.GameObject);
            survivorRef = survivor;
            // A destroy requested inside Update takes effect at the end of the frame.
            a.OnCall = (r, call) =>
            {
                // The hook runs for each callback of A, so the frame check limits the request to
                // the second Update.
                if (call == "Update" && Time.FrameCount == 2) EngineObject.Destroy(r.GameObject);
            };
        });
        host.Loop.RegisterScene("Second", () => new GameObject("B").AddComponent(new Recorder { Log = log }));
        host.Loop.LoadFirstScene("First");

        // Frame 1 (1/60 s): no fixed step is due yet.
        host.Step();
        Assert.Equal(
        [
            "A:Awake", "A:OnEnable", "Keep:Awake", "Keep:OnEnable",
            "A:Start", "Keep:Start",
            "A:Update", "Keep:Update", "A:LateUpdate", "Keep:LateUpdate",
        ], log);

        // Frame 2 crosses 0.02 s: a fixed step with a contact, then the destroy made in Update.
        log.Clear();
        // The contact is queued between frames and runs inside the fixed step, after FixedUpdate
        // of both objects and before the first Update.
        GameLoop.Current.Physics.QueueContact(() => survivorRef!.Contact());
        // Two frames of 1/60 s make 0.033 s, enough for one fixed step. A still gets its
        // LateUpdate although its destroy was asked for in Update.
        host.Step();
        Assert.Equal(
        [
            "A:FixedUpdate", "Keep:FixedUpdate", "Keep:Contact",
            "A:Update", "Keep:Update", "A:LateUpdate", "Keep:LateUpdate",
            "A:OnDisable", "A:OnDestroy",
        ], log);

        // A scene load asked for in frame 3 switches at the start of frame 4; the survivor stays.
        log.Clear();
        SceneManager.LoadScene("Second");
        Assert.Equal("First", SceneManager.ActiveSceneName);
        // Two steps of 0.001 s keep the total near 0.035 s, below the next fixed step at 0.04 s,
        // so no FixedUpdate lines mix into the scene change.
        host.StepBy(0.001);
        Assert.Equal("First", SceneManager.ActiveSceneName);
        log.Clear();
        host.StepBy(0.001);
        Assert.Equal("Second", SceneManager.ActiveSceneName);
        // B wakes and starts before the frame's updates. Keep, which is older, updates ahead of it
        // and does not wake or start a second time.
        Assert.Equal(["B:Awake", "B:OnEnable", "B:Start", "Keep:Update", "B:Update", "Keep:LateUpdate", "B:LateUpdate"], log);
        Assert.True(survivorRef.IsAlive());
    }

    /// <summary>
    /// A lower value runs earlier, and types without the attribute come after -10.
    /// </summary>
    [ExecutionOrder(-10)]
    sealed class Early : Recorder;

    [Fact]
    public void Order_value_runs_a_later_created_type_first()
    {
        var log = new List<string>();
        var host = new HeadlessHost().Open("S", () =>
        {
            new GameObject("Late").AddComponent(new Recorder { Log = log });
            // Created second on purpose: by creation order alone, Late would come first.
            new GameObject("Early").AddComponent(new Early { Log = log });
        });
        host.Step();
        Assert.Equal(["Early:Start", "Late:Start", "Early:Update", "Late:Update"], log.Where(l => l.EndsWith(":Start") || l.EndsWith(":Update")).ToList());
    }

    [Fact]
    public void A_component_created_in_update_starts_before_its_first_update_next_frame()
    {
        var log = new List<string>();
        var host = new HeadlessHost().Open("S", () =>
        {
            // The spawner writes to a list of its own, so the shared one holds the child's lines
            // alone.
            var spawner = new GameObject("Spawner").AddComponent(new Recorder { Log = [] });
            spawner.OnCall = (_, call) =>
            {
                if (call == "Update" && Time.FrameCount == 1) new GameObject("Child").AddComponent(new Recorder { Log = log });
            };
        });
        host.Step();
        // Awake and OnEnable run inside AddComponent, but the child joins neither the updates nor
        // the late updates of the frame that created it.
        Assert.Equal(["Child:Awake", "Child:OnEnable"], log);
        host.Step();
        Assert.Equal(["Child:Awake", "Child:OnEnable", "Child:Start", "Child:FixedUpdate", "Child:Update", "Child:LateUpdate"], log);
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_is_counted()
    {
        var log = new List<string>();
        var host = new HeadlessHost().Open("S", () =>
        {
            var bad = new GameObject("Bad").AddComponent(new Recorder { Log = log });
            bad.OnCall = (_, call) =>
            {
                // The recorder adds its line before calling the hook, so the throw comes after
                // "Bad:Update" is logged.
                if (call == "Update") throw new InvalidOperationException("boom");
            };
            new GameObject("Good").AddComponent(new Recorder { Log = log });
        });
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            host.Step(2);
        }
        finally
        {
            // The log is shared by the whole process, so the sink has to come off even when a step
            // throws.
            Log.RemoveSink(sink);
        }
        // One throw in each of two frames gives a count of 2: the failing component stays in the
        // loop and is called again.
        Assert.Equal(2, host.Loop.IsolatedExceptions);
        Assert.Equal(2, log.Count(l => l == "Good:Update"));
        Assert.Contains(sink.Errors, e => e.StartsWith("Bad (Recorder.Update): InvalidOperationException: boom"));
    }
}
