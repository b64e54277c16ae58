/*
 * Keeps the object trees and drives Awake, OnEnable, OnDisable and Start as objects are attached,
 * shown, hidden or moved. Attach, RefreshEnabled and RefreshActivation go through Wake and Sleep,
 * whose per-component flags stop a hook from running twice in a row. Wake also queues components
 * for Start, and StartPass drains that queue. The activeInHierarchy flag is stored rather than
 * computed on demand, so a change of parent or active flag has to be followed by
 * RefreshActivation.
 */
namespace Crownfall.Engine;

/// <summary>
/// Every live object of the loop: the active scene's roots, the survivors of scene loads, the phase
/// lists, and the pending destroys. Structural changes run the life-cycle callbacks in one place.
/// </summary>
internal sealed partial class World(GameLoop loop)
{
    /// <summary>
    /// Incremented before use, so the first id handed out is 1.
    /// </summary>
    long nextId;
    /// <summary>
    /// Components whose OnEnable ran before their first Start. One that is disabled and enabled
    /// again while waiting is queued twice; StartPass drops the second entry by its started flag.
    /// </summary>
    readonly List<Component> startQueue = [];

    public Scene ActiveScene { get; internal set; } = new("");
    public Scene Persistent { get; } = new("DontDestroyOnLoad");
    /// <summary>The scene new root objects join: the active one, or the one being built or torn down.</summary>
    internal Scene? TargetScene { get; set; }

    public readonly PhaseList<IFixedUpdate> FixedUpdates = new();
    public readonly PhaseList<IUpdate> Updates = new();
    public readonly PhaseList<ILateUpdate> LateUpdates = new();
    public readonly PhaseList<IAnimationStep> Animations = new();
    public readonly PhaseList<ILayoutStep> Layouts = new();

    public long NextId() => ++nextId;

    /// <summary>
    /// A new object begins as a root of its scene; Reparent takes it off the roots list once it
    /// gets a parent.
    /// </summary>
    public void Register(GameObject obj)
    {
        var scene = TargetScene ?? ActiveScene;
        obj.scene = scene;
        scene.roots.Add(obj);
        if (constructionDepth > 0)
        {
            // Marks the object so that attaching and activation do not wake it; FinishConstruction
            // clears the mark and does the waking.
            obj.underConstruction = true;
            constructed.Add(obj);
        }
    }

    /// <summary>Puts a component on its object, and wakes it when the object is active and not being built.</summary>
    public void Attach(Component component, GameObject obj)
    {
        // A component belongs to one object for life; a second attach would leave it in two
        // component lists and twice in the phase lists.
        if (component.owner is not null) throw new InvalidOperationException($"{component.GetType().Name} is already on {component.owner.Path}.");
        component.owner = obj;
        component.id = NextId();
        component.order = ExecutionOrder.Of(component.GetType());
        obj.components.Add(component);
        component.CallAttached();
        if (component is IFixedUpdate) FixedUpdates.Add(component);
        if (component is IUpdate) Updates.Add(component);
        if (component is ILateUpdate) LateUpdates.Add(component);
        if (component is IAnimationStep) Animations.Add(component);
        if (component is ILayoutStep) Layouts.Add(component);
        // Attaching the transform settles the object's active state, and other components wake
        // here only if that state is already set. The transform therefore has to come before them.
        if (component is Transform) obj.activeInHierarchy = obj.ActiveSelf && !obj.underConstruction && ParentActive(obj);
        else if (obj.activeInHierarchy) Wake(component);
    }

    /// <summary>
    /// A root counts as having an active parent, so its own flag alone decides.
    /// </summary>
    static bool ParentActive(GameObject obj) => obj.Transform.parent is not { } p || p.GameObject.activeInHierarchy;

    /// <summary>
    /// Awake runs once, even for a disabled component on an active object; OnEnable also needs the
    /// component enabled.
    /// </summary>
    void Wake(Component component)
    {
        if (!component.awoken)
        {
            component.awoken = true;
            loop.Guard(component, "Awake", static (Component c) => c.CallAwake());
        }
        // These conditions are tested after Awake because Awake itself may disable or destroy the
        // component or hide its object.
        if (component.Enabled && !component.destroyed && !component.enabledInvoked && component.owner!.activeInHierarchy)
        {
            component.enabledInvoked = true;
            loop.Guard(component, "OnEnable", static (Component c) => c.CallOnEnable());
            if (!component.started) startQueue.Add(component);
        }
    }

    void Sleep(Component component)
    {
        // OnDisable is paired with an earlier OnEnable, so a component that was never enabled gets
        // neither.
        if (!component.enabledInvoked) return;
        component.enabledInvoked = false;
        loop.Guard(component, "OnDisable", static (Component c) => c.CallOnDisable());
    }

    public void RefreshEnabled(Component component)
    {
        // On an inactive object the enabled flag has no effect yet; Wake reads it when the object
        // is shown.
        if (component.owner is not { activeInHierarchy: true }) return;
        if (component.Enabled) Wake(component);
        else Sleep(component);
    }

    /// <summary>Brings an object's subtree in line with its active flags, calling enable and disable hooks.</summary>
    public void RefreshActivation(GameObject obj)
    {
        if (obj.underConstruction) return;
        var shouldBeActive = obj.ActiveSelf && ParentActive(obj);
        // An unchanged state ends the descent, since the children's states depend only on this one
        // and their own flags. Showing a parent therefore leaves a child whose own flag is off,
        // and everything below it, asleep.
        if (shouldBeActive == obj.activeInHierarchy) return;
        // Written before the hooks and the recursion, because Wake checks it and the children read
        // it through ParentActive.
        obj.activeInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            foreach (var c in obj.components.ToArray())
                if (!c.destroyed && c is not Transform) Wake(c);
        }
        else
        {
            loop.Routines.StopAllOn(obj);
            foreach (var c in obj.components.ToArray())
                if (!c.destroyed) Sleep(c);
        }
        foreach (var child in obj.Transform.children.ToArray())
            if (!child.destroyed) RefreshActivation(child.GameObject);
    }

    public void Reparent(Transform child, Transform? newParent)
    {
        var obj = child.GameObject;
        if (child.parent is { } old) old.children.Remove(child);
        else obj.scene?.roots.Remove(obj);

        child.parent = newParent;
        if (newParent is null)
        {
            // An object taken out of a parent stays in the scene it was in, so a former child of a
            // persistent object remains persistent.
            obj.scene ??= ActiveScene;
            obj.scene.roots.Add(obj);
        }
        else
        {
            newParent.children.Add(child);
            // The whole subtree takes the new parent's scene, which keeps the scene field right if
            // a descendant later becomes a root.
            SetScene(obj, newParent.GameObject.scene);
        }
        // Has to follow the relinking, because the active state is worked out from the new parent.
        RefreshActivation(obj);
        loop.Physics.TreeMoved(obj);
    }

    static void SetScene(GameObject obj, Scene? scene)
    {
        obj.scene = scene;
        foreach (var child in obj.Transform.children) SetScene(child.GameObject, scene);
    }

    /// <summary>Runs Start for every component enabled since the last pass, in run order.</summary>
    public void StartPass()
    {
        // Start may create or enable further components; they join the queue and get their Start
        // in this same call, as a new sorted batch.
        while (startQueue.Count > 0)
        {
            var batch = startQueue.ToArray();
            startQueue.Clear();
            Array.Sort(batch, PhaseList<Component>.Compare);
            foreach (var c in batch)
            {
                // A component disabled while waiting is dropped here without Start; enabling it
                // again puts it back in the queue.
                if (c.started || !c.IsActiveAndEnabled) continue;
                c.started = true;
                loop.Guard(c, "Start", static (Component x) => x.CallStart());
            }
        }
    }

    public void MakePersistent(GameObject obj)
    {
        // The whole tree moves: passing a child makes its root, and with it every sibling branch,
        // persistent.
        var root = obj.Transform.Root.GameObject;
        if (root.scene == Persistent) return;
        root.scene?.roots.Remove(root);
        Persistent.roots.Add(root);
        SetScene(root, Persistent);
    }
}
