using System.Numerics;

namespace Crownfall.Engine.Pool;

/// <summary>
/// A named pool of copies of one template. Idle copies wait, inactive, under a holder object that is a
/// child of the pool's object at local zero. <see cref="Preload"/> copies are made when the pool wakes;
/// with a <see cref="Limit"/> a spawn past it reuses the oldest live copy; idle copies above the preload
/// are destroyed once idle for <see cref="CullDelay"/> seconds. A delayed despawn counts game time and is
/// abandoned if the copy was deactivated meanwhile.
/// </summary>
public sealed partial class ObjectPool : Component, IUpdate
{
    [NonSerialized] readonly List<GameObject> live = [];
    [NonSerialized] readonly List<(GameObject Obj, double Since)> idle = [];
    [NonSerialized] readonly List<(GameObject Obj, double At)> delayed = [];
    [NonSerialized] readonly List<GameObject> due = [];
    [NonSerialized] Transform? holder;

    public string PoolName { get; set; } = "Pool";
    /// <summary>A registered template, or a live object (usually inactive) to copy.</summary>
    public Template? Template { get; set; }
    public GameObject? Original { get; set; }
    public int Preload { get; set; }
    /// <summary>Most live copies at once; 0 for no limit.</summary>
    public int Limit { get; set; }
    /// <summary>Seconds of unscaled time an idle copy above the preload waits before it is destroyed.</summary>
    public float CullDelay { get; set; } = 3f;

    public int LiveCount => live.Count(o => o.IsAlive());
    public int IdleCount => idle.Count(e => e.Obj.IsAlive());
    public IReadOnlyList<GameObject> Live => live;

    /// <summary>The live pool of that name in the running game, or none.</summary>
    public static ObjectPool? Find(string name) =>
        EngineObject.FindObjectsByType<ObjectPool>().FirstOrDefault(p => p.PoolName == name && p.IsActiveAndEnabled);

    protected override void Awake()
    {
        var obj = new GameObject(PoolName + " Holder");
        holder = obj.Transform;
        holder.SetParent(Transform, worldPositionStays: false);
        holder.LocalPosition = Vector3.Zero;
        for (var i = 0; i < Preload; i++) Park(Make());
    }

    /// <summary>An idle copy, else a new one, else (at the limit) the oldest live copy; active, at the pose asked.</summary>
    public GameObject Spawn(Vector3? position = null, float? rotationZ = null, Transform? parent = null)
    {
        Prune();
        GameObject obj;
        if (idle.Count > 0)
        {
            obj = idle[^1].Obj;
            idle.RemoveAt(idle.Count - 1);
        }
        else if (Limit > 0 && live.Count >= Limit)
        {
            obj = live[0];
            live.RemoveAt(0);
            RemoveDelayed(obj);
            obj.SetActive(false);
        }
        else
        {
            obj = Make();
        }
        obj.Transform.SetParent(parent ?? holder, worldPositionStays: false);
        if (position is { } p) obj.Transform.Position = p;
        if (rotationZ is { } r) obj.Transform.EulerAngles = obj.Transform.EulerAngles with { Z = r };
        live.Add(obj);
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Deactivates a live copy and puts it back among the idle ones.</summary>
    public void Despawn(GameObject obj)
    {
        if (!live.Remove(obj)) return;
        RemoveDelayed(obj);
        Park(obj);
    }

    /// <summary>Despawns after some seconds of game time, unless the copy is inactive by then.</summary>
    public void Despawn(GameObject obj, float seconds)
    {
        if (!live.Contains(obj)) return;
        RemoveDelayed(obj);
        delayed.Add((obj, Time.ElapsedTime + seconds));
    }

    public bool IsSpawned(GameObject obj) => live.Contains(obj);

    public void Update()
    {
        Prune();
        var now = Time.ElapsedTime;
        // The copies due now are gathered first, as despawning changes the list.
        foreach (var (obj, at) in delayed)
            if (now >= at - 1e-5) due.Add(obj);
        foreach (var obj in due)
        {
            RemoveDelayed(obj);
            if (obj.ActiveSelf) Despawn(obj);
        }
        due.Clear();
        Cull();
    }
}
