using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;

namespace Crownfall.Engine.Physics;

// Finding the pairs in contact after a step: solid contacts from the library, triggers by our own pass.
internal sealed partial class PhysicsWorld
{
    readonly Dictionary<(long, long), ContactPair> pairIndex = [];
    /// <summary>Live pairs in creation order.</summary>
    readonly List<ContactPair> pairs = [];
    readonly List<ContactPair> fresh = [];
    readonly QueryReportFixtureDelegate triggerCandidate;
    Collider2D? probe;
    Fixture? probeFixture;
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
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>
    /// Every live trigger looks for what overlaps it. This covers the pairs the library never reports
    /// (trigger with trigger, static or kinematic with static or kinematic); a pair needs a body on at
    /// least one side and the trigger rule of its two layers.
    /// </summary>
    void FindTriggerPairs()
    {
        foreach (var t in colliders)
        {
            if (!t.IsTrigger || t.host is null || !t.IsLive) continue;
            probe = t;
            t.host.GetTransform(out probeTransform);
            foreach (var f in t.fixtures)
            {
                probeFixture = f;
                f.Shape.ComputeAABB(out var box, ref probeTransform, 0);
                Aether.QueryAABB(triggerCandidate, ref box);
            }
        }
        probe = null;
        probeFixture = null;
    }

    bool TriggerCandidate(Fixture fixture)
    {
        var t = probe!;
        if (fixture.Tag is not Collider2D other || other == t || other.host == t.host) return true;
        // A pair of triggers is looked at once, from the older one.
        if (other.IsTrigger && other.id < t.id) return true;
        if (t.attached is null && other.attached is null) return true;
        if (!Layers.ReportsTriggers(t.GameObject.Layer, other.GameObject.Layer) || !other.IsLive) return true;
        if (SeenThisStep(t, other, true)) return true;
        other.host!.GetTransform(out var xf);
        if (AetherCollision.TestOverlap(probeFixture!.Shape, 0, fixture.Shape, 0, ref probeTransform, ref xf))
            Mark(t, other, true);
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
            p = new ContactPair(a, b, trigger);
            pairIndex[key] = p;
            fresh.Add(p);
        }
        p.SeenStep = StepCount;
        p.BodyA = a.attached;
        p.BodyB = b.attached;
        return p;
    }
}
