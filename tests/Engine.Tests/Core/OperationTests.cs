/*
 * Covers calling component methods by name, through bindings, messages and delayed invokes. The
 * three treat an unknown name differently: a binding makes the template build fail, a message is
 * dropped quietly, and an invoke logs an error. The small components record their calls, so a test
 * can see which method was reached and with which argument.
 */
using System.Collections;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class OperationTests
{
    sealed class Target : Component
    {
        public List<string> Calls = [];

        public void Plain() => Calls.Add("Plain");
        /// <summary>
        /// Private on purpose, like Later below: lookup by name has to find methods that are not
        /// public.
        /// </summary>
        void Hidden(int n) => Calls.Add($"Hidden {n}");
        public void AttackHit(float damage) => Calls.Add($"AttackHit {damage}");
        public void Say(string text) => Calls.Add($"Say {text}");
        public void Take(GameObject obj) => Calls.Add($"Take {obj.Name}");

        /// <summary>
        /// The body of an iterator does not run when the method is called, so its lines appear only
        /// if the binding starts the result as a routine.
        /// </summary>
        IEnumerator Later()
        {
            Calls.Add("Later begins");
            yield return null;
            Calls.Add("Later ends");
        }
    }

    sealed class Other : Component
    {
        public int Hits;
        public void AttackHit(float damage) => Hits++;
    }

    sealed class BoundButton : Component, IBindingOwner
    {
        public List<OperationBinding> Bindings = [];

        /// <summary>
        /// Problems are added to the list and not thrown here, so one build can report several bad
        /// names at once. The path in the label is what puts the object's name into the message.
        /// </summary>
        public void ResolveBindings(List<string> errors)
        {
            foreach (var b in Bindings) b.Resolve(errors, $"{Path} button");
        }
    }

    [Fact]
    public void Names_resolve_for_each_argument_kind_and_routines_start()
    {
        Target target = null!;
        GameObject obj = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            obj = new GameObject("Hero");
            target = obj.AddComponent<Target>();
        });
        host.Step();

        OperationBinding.Call(obj, "Plain").Invoke();
        OperationBinding.Call(obj, "Hidden", 3).Invoke();
        OperationBinding.Call(obj, "AttackHit", 2.5f).Invoke();
        OperationBinding.Call(obj, "Say", "안녕").Invoke();
        OperationBinding.CallWithObject(obj, "Take", obj).Invoke();
        OperationBinding.Call(obj, "Later").Invoke();
        // Later is waiting at its yield, and this frame lets it finish.
        host.Step();

        Assert.Equal(["Plain", "Hidden 3", "AttackHit 2.5", "Say 안녕", "Take Hero", "Later begins", "Later ends"], target.Calls);
    }

    [Fact]
    public void Messages_reach_every_receiver_and_no_receiver_is_fine()
    {
        GameObject obj = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            obj = new GameObject("Monster");
            obj.AddComponent<Target>();
            obj.AddComponent<Other>();
        });
        host.Step();

        obj.SendMessage("AttackHit", 4f);
        // No component here has a method of this name, and the call must pass without an
        // exception.
        obj.SendMessage("IndividualSlowCheck", 1f);

        Assert.Equal(["AttackHit 4"], obj.GetComponent<Target>()!.Calls);
        Assert.Equal(1, obj.GetComponent<Other>()!.Hits);
    }

    [Fact]
    public void An_unknown_binding_fails_the_build_naming_the_object()
    {
        // An empty scene is opened first, so the template has somewhere to put its objects.
        var host = new HeadlessHost();
        host.Loop.RegisterScene("S", () => { });
        host.Loop.LoadFirstScene("S");
        host.Step();
        var template = new Template("UI/Bad", () =>
        {
            var obj = new GameObject("StartBtn");
            obj.AddComponent<Target>();
            // The first name exists on Target and the second does not, so exactly one error is
            // expected and the good binding must not add another.
            obj.AddComponent(new BoundButton { Bindings = [OperationBinding.Call(obj, "Plain"), OperationBinding.Call(obj, "Plian")] });
            return obj;
        });

        var error = Assert.Throws<BindingException>(() => template.Instantiate());
        Assert.Contains("StartBtn", Assert.Single(error.Errors));
        Assert.Contains("\"Plian\"", error.Errors[0]);
        // The object was created before its bindings were checked, so a failed build has to take
        // it out of the scene again.
        Assert.Null(GameObject.Find("StartBtn"));
    }

    [Fact]
    public void Invoke_of_an_unknown_name_logs_one_error_and_delay_zero_waits_for_the_phase()
    {
        Target target = null!;
        var host = new HeadlessHost().Open("S", () => target = new GameObject("T").AddComponent<Target>());
        host.Step();
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            target.Invoke("NoSuchThing", 0f);
            target.Invoke("Plain", 0f);
            // Zero delay still means later: nothing has run yet, and the call counts as pending
            // until the next frame.
            Assert.Empty(target.Calls);
            Assert.True(target.IsInvoking("Plain"));
            host.Step();
        }
        finally
        {
            Log.RemoveSink(sink);
        }
        Assert.Equal(["Plain"], target.Calls);
        // The unknown name costs one error and does not stop the valid call queued after it.
        Assert.Contains("NoSuchThing", Assert.Single(sink.Errors));
    }
}
