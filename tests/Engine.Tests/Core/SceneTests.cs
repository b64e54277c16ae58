/*
 * Covers finding, waking, destroying, loading and cloning objects in a scene. Scenes are
 * registered or opened as build functions, and the tests step the host because several effects
 * wait for a frame: a destroy is carried out at the end of it, and a scene switch comes at the
 * start of a later one. Local component classes record what happened to them, such as how often
 * they woke or what they found.
 */
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void Finds_see_active_objects_and_child_lookups_see_inactive_ones()
    {
        GameObject panel = null!, hidden = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            var manager = new GameObject("Manager");
            var room = new GameObject("RoomManager") { Tag = "Room" };
            room.Transform.SetParent(manager.Transform);
            panel = new GameObject("Panel");
            hidden = new GameObject("Btn_Panel");
            hidden.Transform.SetParent(panel.Transform);
            hidden.SetActive(false);
        });
        host.Step();

        Assert.NotNull(GameObject.Find("RoomManager"));
        // A slash walks from parent to child, while the plain name above finds the object at any
        // depth tried here.
        Assert.NotNull(GameObject.Find("Manager/RoomManager"));
        Assert.Null(GameObject.Find("Btn_Panel"));
        // A scene-wide Find skips the inactive button, but a lookup from its parent must still
        // return it.
        Assert.Same(hidden, panel.Transform.Find("Btn_Panel")!.GameObject);
        Assert.Same(hidden, panel.Transform.GetChild(0).GameObject);
        Assert.Single(GameObject.FindGameObjectsWithTag("Room"));

        panel.SetActive(false);
        Assert.Null(GameObject.Find("Panel"));
        Assert.False(hidden.ActiveInHierarchy);
    }

    [Fact]
    public void A_component_waking_in_a_scene_build_finds_objects_later_in_the_tree_and_what_it_hides_wakes_when_shown()
    {
        FindsOnAwake finder = null!;
        Counter window = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            // Window does not exist yet at this point. If Awake ran inside AddComponent during a
            // scene build, the finder would get null, so waking has to wait until the whole tree
            // is built.
            finder = new GameObject("Manager").AddComponent<FindsOnAwake>();
            var canvas = new GameObject("Canvas");
            var w = new GameObject("Window");
            w.Transform.SetParent(canvas.Transform);
            window = w.AddComponent<Counter>();
        });
        host.Step();

        Assert.Same(window.GameObject, finder.Found);
        Assert.False(window.GameObject.ActiveInHierarchy);
        // The finder woke first and hid the window before its turn came, so its Awake was skipped.
        Assert.Equal(0, window.Awakes);
        window.GameObject.SetActive(true);
        // Showing the object wakes it inside SetActive, with no frame needed.
        Assert.Equal(1, window.Awakes);
    }

    sealed class FindsOnAwake : Component
    {
        public GameObject? Found;

        protected override void Awake()
        {
            Found = GameObject.Find("Window");
            Found?.SetActive(false);
        }
    }

    sealed class Counter : Component
    {
        public int Awakes;

        protected override void Awake() => Awakes++;
    }

    [Fact]
    public void A_destroyed_object_counts_among_children_until_the_frame_ends_then_reads_as_none()
    {
        GameObject parent = null!, child = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            parent = new GameObject("Parent");
            child = new GameObject("Child");
            child.Transform.SetParent(parent.Transform);
        });
        host.Step();

        EngineObject.Destroy(child);
        // The request alone changes nothing: the child is still counted and still alive until the
        // frame ends.
        Assert.Equal(1, parent.Transform.ChildCount);
        Assert.True(child.IsAlive());
        host.Step();
        Assert.Equal(0, parent.Transform.ChildCount);
        Assert.False(child.IsAlive());
        Assert.Null(GameObject.Find("Child"));
        // Destroying an object that is already gone must not throw.
        EngineObject.Destroy(child);
    }

    sealed class Single : Component
    {
        /// <summary>
        /// Static, so it outlives scenes and hosts. That is why Awake asks whether the instance is
        /// alive and not just whether it is set.
        /// </summary>
        public static Single? Instance;

        protected override void Awake()
        {
            // On the first run Instance is null, and IsAlive accepts that and gives false.
            if (Instance.IsAlive() && Instance != this)
            {
                // The destroy takes effect at the end of the frame, so the return is needed to
                // keep this duplicate from taking over Instance in the meantime.
                Destroy(GameObject);
                return;
            }
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }
    }

    [Fact]
    public void A_survivor_outlives_scene_loads_and_a_later_duplicate_is_destroyed()
    {
        var host = new HeadlessHost();
        host.Loop.RegisterScene("A", () => new GameObject("MyChar").AddComponent<Single>());
        host.Loop.RegisterScene("B", () =>
        {
            new GameObject("MyChar").AddComponent<Single>();
            new GameObject("Other");
        });
        host.Loop.LoadFirstScene("A");
        host.Step();
        var first = Single.Instance;

        SceneManager.LoadScene("B");
        // The first frame still belongs to scene A. The second switches to B at its start, wakes
        // the duplicate and removes it at its end.
        host.Step(2);

        Assert.Equal("B", SceneManager.ActiveSceneName);
        Assert.Same(first, Single.Instance);
        Assert.True(first.IsAlive());
        Assert.Single(EngineObject.FindObjectsByType<Single>());
        Assert.NotNull(GameObject.Find("Other"));
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_and_coalesces_requests()
    {
        var host = new HeadlessHost();
        host.Loop.RegisterScene("Loading", () => { });
        host.Loop.RegisterScene("Stage", () => new GameObject("Stage"));
        host.Loop.LoadFirstScene("Loading");
        host.Step();

        var load = SceneManager.LoadSceneAsync("Stage");
        load.AllowSceneActivation = false;
        // A request for the scene that is already loading joins the pending load: the async call
        // gives back the same operation, and the plain call neither skips the activation hold nor
        // builds the scene twice.
        Assert.Same(load, SceneManager.LoadSceneAsync("Stage"));
        SceneManager.LoadScene("Stage");

        // The hold caps the reported progress, so 30 frames still leave it at 0.5. Passing null
        // lifts the cap, and progress then runs up to 0.9, where it waits for activation.
        host.Loop.HoldSceneLoadProgress(0.5f);
        host.Step(30);
        Assert.Equal(0.5f, load.Progress, 3);
        host.Loop.HoldSceneLoadProgress(null);
        host.Step(30);
        Assert.Equal(0.9f, load.Progress, 3);
        Assert.False(load.IsDone);
        Assert.Equal("Loading", SceneManager.ActiveSceneName);

        load.AllowSceneActivation = true;
        // Allowing activation does not switch at once: this frame still ends in Loading, and the
        // next one begins in Stage.
        host.Step();
        Assert.Equal("Loading", SceneManager.ActiveSceneName);
        host.Step();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Stage", SceneManager.ActiveSceneName);
        // One root object shows that the three requests built the scene a single time.
        Assert.Single(SceneManager.ActiveScene.RootObjects);
    }

    /// <summary>
    /// Holds one field of each kind that cloning treats differently: references into and out of the
    /// cloned tree, a list mixing both, and a plain array.
    /// </summary>
    sealed class Holder : Component
    {
        public GameObject? Inside;
        public GameObject? Outside;
        public List<GameObject> Items = [];
        public int[] Numbers = [];
    }

    [Fact]
    public void Cloning_copies_fields_element_wise_and_remaps_references_inside_the_tree()
    {
        GameObject original = null!, outside = null!;
        var host = new HeadlessHost().Open("S", () =>
        {
            outside = new GameObject("Outside");
            original = new GameObject("Monster");
            var effect = new GameObject("Effect");
            effect.Transform.SetParent(original.Transform);
            effect.SetActive(false);
            original.AddComponent(new Holder { Inside = effect, Outside = outside, Items = [effect, outside], Numbers = [1, 2] });
        });
        host.Step();

        var copy = EngineObject.Instantiate(original);
        var holder = copy.GetComponent<Holder>()!;
        var copiedEffect = copy.Transform.Find("Effect")!.GameObject;

        Assert.Equal("Monster", copy.Name);
        // Effect belongs to the cloned tree, so the copy must point to its own Effect. Outside
        // does not, so both holders share it.
        Assert.Same(copiedEffect, holder.Inside);
        Assert.Same(outside, holder.Outside);
        Assert.Equal([copiedEffect, outside], holder.Items);
        Assert.NotSame(original.GetComponent<Holder>()!.Items, holder.Items);
        // Writing to the copy shows that the array was duplicated: the original still reads 1.
        holder.Numbers[0] = 9;
        Assert.Equal(1, original.GetComponent<Holder>()!.Numbers[0]);
        Assert.False(copiedEffect.ActiveSelf);
    }
}
