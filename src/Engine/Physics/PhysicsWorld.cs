using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Crownfall.Engine.Physics;

/// <summary>
/// The loop's physics over Aether. Bodies and colliders register here; changes to them are applied
/// lazily before the next step or query. <see cref="Step"/> advances the simulation by one fixed step
/// and queues the contacts it finds; <see cref="DispatchContacts"/> delivers them after the step, in
/// pair creation order, so no callback runs while the simulation is locked.
/// </summary>
internal sealed partial class PhysicsWorld
{
    public const float StepSeconds = 0.02f;
    static readonly AVector2 gravity = new(0, -9.81f);

    readonly GameLoop loop;
    readonly List<Rigidbody2D> bodies = [];
    /// <summary>The registered colliders, in no particular order (removal swaps the last one in).</summary>
    readonly List<Collider2D> colliders = [];
    readonly List<Collider2D> dirty = [];
    long seenWrites = -1;
    int seenRules;

    public PhysicsWorld(GameLoop loop, PhysicsLayers layers)
    {
        this.loop = loop;
        Layers = layers;
        seenRules = layers.Version;
        Aether = new AetherWorld(gravity);
        Aether.ContactManager.BeginContact = LetContactBegin;
        triggerCandidate = TriggerCandidate;
        overlapCandidate = OverlapCandidate;
        rayCandidate = RayCandidate;
    }

    public PhysicsLayers Layers { get; }
    internal AetherWorld Aether { get; }
    /// <summary>Steps taken so far; pairs remember the step they were last seen in.</summary>
    internal int StepCount { get; private set; }

    public void Step()
    {
        Sync();
        RefreshFilters();
        foreach (var body in bodies) body.BeforeStep(gravity);
        Aether.Step(StepSeconds);
        foreach (var body in bodies) body.AfterStep();
        // Write-backs move only bodies and what hangs on them, except bodies nested under a moved body.
        foreach (var body in bodies) body.FollowTransform();
        seenWrites = Transform.WriteCount;
        StepCount++;
        FindPairs();
    }

    public void Add(Collider2D collider)
    {
        collider.registered = true;
        collider.generation++;
        if (collider.listIndex < 0)
        {
            collider.listIndex = colliders.Count;
            colliders.Add(collider);
        }
        MarkDirty(collider);
    }

    public void Remove(Collider2D collider)
    {
        collider.registered = false;
        MarkDirty(collider);
    }

    public void MarkDirty(Collider2D collider)
    {
        if (collider.queued) return;
        collider.queued = true;
        dirty.Add(collider);
    }

    public void Add(Rigidbody2D body)
    {
        if (body.body is null) BodyOf(body);
        else body.ApplySettings();
        MarkCollidersBelow(body.GameObject);
    }

    /// <summary>The body's component was disabled or its object deactivated.</summary>
    public void Refresh(Rigidbody2D body)
    {
        if (body.body is not null) body.ApplySettings();
    }

    public void Remove(Rigidbody2D body)
    {
        if (body.body is null) return;
        foreach (var c in body.colliders.ToArray())
        {
            c.Drop(Aether);
            MarkDirty(c);
        }
        shapesVersion++;
        Aether.Remove(body.body);
        body.body = null;
        bodies.Remove(body);
        MarkCollidersBelow(body.GameObject);
    }

    internal Body BodyOf(Rigidbody2D body)
    {
        if (body.body is { } existing) return existing;
        bodies.Add(body);
        return body.CreateBody(Aether);
    }

    /// <summary>An object moved to another parent: its colliders may now belong to another body.</summary>
    public void TreeMoved(GameObject obj)
    {
        if (colliders.Count > 0) MarkCollidersBelow(obj);
    }

    void MarkCollidersBelow(GameObject obj)
    {
        foreach (var c in obj.components)
            if (c is Collider2D { registered: true } collider) MarkDirty(collider);
        foreach (var child in obj.Transform.children) MarkCollidersBelow(child.GameObject);
    }

    /// <summary>Applies pending changes and follows transforms written since the last look.</summary>
    internal void Sync()
    {
        var moved = Transform.WriteCount != seenWrites;
        seenWrites = Transform.WriteCount;
        if (moved)
            foreach (var body in bodies) body.FollowIfMoved();
        if (dirty.Count > 0) RebuildDirty();
        if (!moved) return;
        var rebuilt = false;
        foreach (var c in colliders)
        {
            // Only colliders whose transform went stale since the last look can have moved.
            var version = c.Transform.WorldVersion;
            if (version == c.seenWorldVersion) continue;
            c.seenWorldVersion = version;
            if (!c.FollowTransform()) continue;
            c.Drop(Aether);
            c.Build(this);
            rebuilt = true;
            shapesVersion++;
        }
        if (rebuilt) ApplyMasses();
    }

    void RebuildDirty()
    {
        for (var i = 0; i < dirty.Count; i++)
        {
            var c = dirty[i];
            c.queued = false;
            c.Drop(Aether);
            if (c.registered) c.Build(this);
            else Unlist(c);
        }
        dirty.Clear();
        shapesVersion++;
        ApplyMasses();
    }

    void ApplyMasses()
    {
        foreach (var body in bodies) body.ApplyMass();
    }

    void Unlist(Collider2D collider)
    {
        var i = collider.listIndex;
        if (i < 0) return;
        var last = colliders[^1];
        colliders[i] = last;
        last.listIndex = i;
        colliders.RemoveAt(colliders.Count - 1);
        collider.listIndex = -1;
    }

    /// <summary>Layer changes of objects and rule changes take effect here, once per step.</summary>
    void RefreshFilters()
    {
        var all = Layers.Version != seenRules;
        seenRules = Layers.Version;
        foreach (var c in colliders)
        {
            if (c.host is null || (!all && c.GameObject.Layer == c.builtLayer)) continue;
            c.ApplyFilter(Layers);
            shapesVersion++;
        }
    }
}
