using System.Collections;

namespace Crownfall.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The engine calls the life-cycle methods below; per-frame
/// work is opted into through <see cref="IUpdate"/>, <see cref="IFixedUpdate"/> and <see cref="ILateUpdate"/>.
/// </summary>
public abstract partial class Component : EngineObject
{
    [NonSerialized] internal GameObject? owner;
    [NonSerialized] internal long id;
    [NonSerialized] internal int order;
    [NonSerialized] internal bool awoken;
    [NonSerialized] internal bool started;
    [NonSerialized] internal bool enabledInvoked;
    [NonSerialized] bool enabled = true;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object.");
    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => owner?.Name ?? GetType().Name;
        set => GameObject.Name = value;
    }

    internal override bool OfCurrentLoop => owner is null || owner.OfCurrentLoop;

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    public bool CompareTag(string tag) => GameObject.Tag == tag;

    /// <summary>A disabled component gets no frame, fixed-step or contact calls; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner is not null && !destroyed) GameLoop.Current.World.RefreshEnabled(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !destroyed && owner is { ActiveInHierarchy: true };

    /// <summary>True when the engine may call this component's phase and contact callbacks now.</summary>
    internal bool CanRun => started && IsActiveAndEnabled;

    public string Path => owner is null ? GetType().Name : owner.Path;

    /// <summary>Once, when the object is first active: inside AddComponent, or when a build ends.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first fixed step, contact or frame call.</summary>
    protected virtual void Start() { }

    protected virtual void OnDisable() { }

    /// <summary>When the component or its object is destroyed, including at scene unload.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// At once when the component is put on its object, even inside a scene build (before Awake): for
    /// engine components that must shape their object straight away (a canvas sizes its rectangle).
    /// </summary>
    internal virtual void Attached()
    {
    }

    // The engine's entry points to the life-cycle hooks, which stay protected for subclasses.
    internal void CallAttached() => Attached();
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public List<T> GetComponents<T>() where T : class => GameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInParent<T>(includeInactive);

    public void SendMessage(string operation, float value) => GameObject.SendMessage(operation, value);
}
