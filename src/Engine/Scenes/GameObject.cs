namespace Crownfall.Engine;

/// <summary>
/// A scene object: name, tag, layer, active flag, a transform with ordered children, and components.
/// Creating one outside a scene or template build wakes it at once; inside one, the whole tree is built
/// first and woken when the build ends.
/// </summary>
public sealed partial class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    [NonSerialized] internal readonly List<Component> components = [];
    [NonSerialized] internal Scene? scene;
    [NonSerialized] internal bool activeInHierarchy;
    [NonSerialized] internal bool underConstruction;
    [NonSerialized] internal readonly long id;
    [NonSerialized] readonly World world;
    [NonSerialized] readonly Transform transform;
    string name;
    bool activeSelf = true;

    public GameObject(string name = "GameObject") : this(name, new Transform())
    {
    }

    /// <summary>Creates an object whose transform is of a given kind (a UI object's rect transform).</summary>
    public GameObject(string name, Transform transform)
    {
        this.name = name;
        world = GameLoop.Current.World;
        id = world.NextId();
        this.transform = transform;
        world.Register(this);
        world.Attach(transform, this);
    }

    public override string Name
    {
        get => name;
        set => name = value ?? "";
    }

    internal override bool OfCurrentLoop => GameLoop.IsCurrentWorld(world);

    public Transform Transform => transform;
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public Scene? Scene => scene;
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !destroyed;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Changes the active flag at once; later checks in the same frame see the change.</summary>
    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        activeSelf = value;
        GameLoop.Current.World.RefreshActivation(this);
    }

    /// <summary>The object's path from its root, for log lines ("Canvas/Panel/Button").</summary>
    public string Path
    {
        get
        {
            var parent = transform.Parent;
            return parent is null ? name : parent.GameObject.Path + "/" + name;
        }
    }
}
