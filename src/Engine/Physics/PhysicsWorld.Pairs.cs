using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Crownfall.Engine.Physics;

// Finding the pairs in contact after a step: solid contacts from the library, triggers by our own pass.
internal sealed partial class PhysicsWorld
{
    readonly Dictionary<(long, long), ContactPair> pairIndex = [];
    /// <summary>Live pairs in creation order.</summary>
    readonly List<ContactPair> pairs = [];
    readonly List<ContactPair> fresh = [];
    readonly List<ContactPair> ended = [];
    readonly Stack<ContactPair> spare = [];
    readonly QueryReportFixtureDelegate triggerCandidate;
    Collider2D? probe;
    bool probeFromTriggers;
    DistanceProxy probeProxy;
    AetherTransform probeTransform;

    void FindPairs()
    {
        FindTriggerPairs();
        FindSolidPairs();
        if (fresh.Count > 0)
        {
            // Pairs that begin in the same step are ordered by their colliders' creation.
            fresh.Sort(ContactPair.ByColliders);
            pairs.AddRange(fresh);
            fresh.Clear();
        }
        QueuePairEvents();
    }

    void QueuePairEvents()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            if (p.SeenStep == StepCount)
            {
                queued.Add(new ContactEvent(p, p.Entered ? ContactPhase.Stay : ContactPhase.Enter, true, true));
                p.Entered = true;
                pairs[kept++] = p;
                continue;
            }
            queued.Add(new ContactEvent(p, ContactPhase.Exit, p.A.IsLive, p.B.IsLive));
            if (pairIndex.TryGetValue(p.Key, out var current) && current == p) pairIndex.Remove(p.Key);
            ended.Add(p);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>
    /// Our own trigger pass. It covers the pairs the library never reports (trigger with trigger,
    /// static or kinematic with static or kinematic). A pair needs a trigger, a body on at least one
    /// side and the trigger rule of its two layers. Every pair has a trigger and a collider on a body,
    /// so either all triggers or all colliders on bodies look for what overlaps them: whichever are fewer.
    /// </summary>
    void FindTriggerPairs()
    {
        int triggers = 0, onBodies = 0;
        foreach (var c in colliders)
        {
            if (c.host is null || !c.IsLive) continue;
            if (c.IsTrigger) triggers++;
            if (c.attached is not null) onBodies++;
        }
        if (triggers == 0) return;
        probeFromTriggers = triggers <= onBodies;
        foreach (var c in colliders)
        {
            if (c.host is null || (probeFromTriggers ? !c.IsTrigger : c.attached is null) || !c.IsLive) continue;
            probe = c;
            c.host.GetTransform(out probeTransform);
            for (var i = 0; i < c.fixtures.Count; i++)
            {
                probeProxy = c.proxies[i];
                c.fixtures[i].Shape.ComputeAABB(out var box, ref probeTransform, 0);
                Aether.QueryAABB(triggerCandidate, ref box);
            }
        }
        probe = null;
    }

    bool TriggerCandidate(Fixture fixture)
    {
        var t = probe!;
        if (fixture.Tag is not Collider2D other || other == t || other.host == t.host) return true;
        if (!t.IsTrigger && !other.IsTrigger) return true;
        if (t.attached is null && other.attached is null) return true;
        // A pair whose two sides both look is taken from the older side.
        var otherLooks = probeFromTriggers ? other.IsTrigger : other.attached is not null;
        if (otherLooks && other.id < t.id) return true;
        if (!Layers.ReportsTriggers(t.GameObject.Layer, other.GameObject.Layer) || !other.IsLive) return true;
        if (SeenThisStep(t, other, true)) return true;
        other.host!.GetTransform(out var xf);
        if (ShapeOverlap.Overlaps(probeProxy, probeTransform, other.ProxyOf(fixture), xf)) Mark(t, other, true);
        return true;
    }

    /// <summary>Touching, enabled library contacts between live colliders; the first contact of a pair gives its points.</summary>
    void FindSolidPairs()
    {
        var head = Aether.ContactList;
        for (var c = head.Next; c != head; c = c.Next)
        {
            if (!c.IsTouching || !c.Enabled) continue;
            if (c.FixtureA.Tag is not Collider2D x || c.FixtureB.Tag is not Collider2D y || !x.IsLive || !y.IsLive) continue;
            if (SeenThisStep(x, y, false)) continue;
            var p = Mark(x, y, false);
            c.GetWorldManifold(out var normal, out var points);
            var n = normal.ToNumerics();
            p.Normal = p.A == x ? n : -n;
            p.PointCount = c.Manifold.PointCount;
            p.Point0 = points[0].ToNumerics();
            p.Point1 = points[1].ToNumerics();
        }
    }

    bool SeenThisStep(Collider2D x, Collider2D y, bool trigger)
    {
        var key = x.id < y.id ? (x.id, y.id) : (y.id, x.id);
        return pairIndex.TryGetValue(key, out var p) && p.SeenStep == StepCount && p.IsTrigger == trigger;
    }

    ContactPair Mark(Collider2D x, Collider2D y, bool trigger)
    {
        var (a, b) = x.id < y.id ? (x, y) : (y, x);
        var key = (a.id, b.id);
        if (!pairIndex.TryGetValue(key, out var p) || !p.IsLifeOf(a, b, trigger))
        {
            // A pair from an earlier life of either collider stays in the list, unseen, and exits.
            p = (spare.Count > 0 ? spare.Pop() : new ContactPair()).Begin(a, b, trigger);
            pairIndex[key] = p;
            fresh.Add(p);
        }
        p.SeenStep = StepCount;
        p.BodyA = a.attached;
        p.BodyB = b.attached;
        return p;
    }
}
