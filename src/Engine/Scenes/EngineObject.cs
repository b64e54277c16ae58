namespace Crownfall.Engine;

/// <summary>
/// What scene objects and components share: a name, and a life that ends at destruction. A destroyed
/// object reads as none through <see cref="EngineObjectExtensions.IsAlive"/>; the equality operators
/// are left alone.
/// </summary>
public abstract class EngineObject
{
    [NonSerialized] internal bool destroyed;
    [NonSerialized] internal bool destroyPending;

    public abstract string Name { get; set; }

    /// <summary>False for an object of an earlier loop (a finished host or test), which counts as gone.</summary>
    internal virtual bool OfCurrentLoop => true;

    /// <summary>Destroys at the end of the frame; the object answers as before until then.</summary>
    public static void Destroy(EngineObject? target)
    {
        if (!target.IsAlive()) return;
        GameLoop.Current.World.RequestDestroy(target!);
    }

    /// <summary>Destroys after that many seconds of game time; the earliest request wins.</summary>
    public static void Destroy(EngineObject? target, float seconds)
    {
        if (!target.IsAlive()) return;
        if (seconds <= 0)
        {
            Destroy(target);
            return;
        }
        GameLoop.Current.Scheduler.ScheduleDestroy(target!, seconds);
    }

    /// <summary>Keeps a root object (and its tree) alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => GameLoop.Current.World.MakePersistent(target);

    public static GameObject Instantiate(GameObject original) => Cloner.Clone(original, null, null, null);

    public static GameObject Instantiate(GameObject original, Transform? parent) =>
        Cloner.Clone(original, parent, null, null);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, float rotationZ, Transform? parent = null) =>
        Cloner.Clone(original, parent, position, rotationZ);

    public static GameObject Instantiate(Template template) => template.Instantiate(null, null, null);

    public static GameObject Instantiate(Template template, Transform? parent) => template.Instantiate(parent, null, null);

    public static GameObject Instantiate(Template template, System.Numerics.Vector3 position, float rotationZ, Transform? parent = null) =>
        template.Instantiate(parent, position, rotationZ);

    public static T? FindFirstObjectByType<T>() where T : class => GameLoop.Current.World.FindFirstComponent<T>();

    public static List<T> FindObjectsByType<T>() where T : class => GameLoop.Current.World.FindAllComponents<T>();

    public override string ToString() => Name;
}
