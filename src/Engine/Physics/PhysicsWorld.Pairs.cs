using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Collision;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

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
    /// <summary>Bumped when colliders are built, dropped or change layer: every kept probe is stale.</summary>
    long shapesVersion;
    long seenShapes = -1;
    int seenPairRules = -1;
    /// <summary>Bumped in a step in which a trigger (or a collider on a body) moved or changed.</summary>
    long triggerSideVersion;
    long bodySideVersion;
    List<Fixture>? gathering;
    Collider2D? probe;
    bool probeFromTriggers;
    DistanceProxy probeProxy;
    AetherTransform probeTransform;
    AABB probeBox;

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
    /// What a collider found around it is kept (see <see cref="TriggerProbe"/>) while the other side
    /// holds still, so only the exact outline tests run every step.
    /// </summary>
    void FindTriggerPairs()
    {
        int triggers = 0, onBodies = 0;
        bool triggersMoved = false, bodiesMoved = false;
        foreach (var c in colliders)
        {
            if (c.host is null) continue;
            if (c.HostMoved())
            {
                triggersMoved |= c.IsTrigger;
                bodiesMoved |= c.attached is not null;
            }
            if (!c.IsLive) continue;
            if (c.IsTrigger) triggers++;
            if (c.attached is not null) onBodies++;
        }
        if (shapesVersion != seenShapes || Layers.Version != seenPairRules)
        {
            seenShapes = shapesVersion;
            seenPairRules = Layers.Version;
            triggersMoved = bodiesMoved = true;
        }
        if (triggersMoved) triggerSideVersion++;
        if (bodiesMoved) bodySideVersion++;
        if (triggers == 0) return;
        probeFromTriggers = triggers <= onBodies;
        var otherSide = probeFromTriggers ? bodySideVersion : triggerSideVersion;
        foreach (var c in colliders)
        {
            if (c.host is null || (probeFromTriggers ? !c.IsTrigger : c.attached is null) || !c.IsLive) continue;
            Probe(c, otherSide);
        }
        probe = null;
    }

    void Probe(Collider2D c, long otherSide)
    {
        probe = c;
        c.host!.GetTransform(out probeTransform);
        var cache = c.triggerProbe ??= new TriggerProbe();
        var fresh = cache.Version != otherSide || cache.FromTriggers != probeFromTriggers || cache.Boxes.Length != c.fixtures.Count;
        for (var i = 0; i < c.fixtures.Count && !fresh; i++)
        {
            c.fixtures[i].Shape.ComputeAABB(out var box, ref probeTransform, 0);
            fresh = !cache.Holds(i, ref box);
        }
        if (fresh) Gather(c, cache, otherSide);
        var from = 0;
        for (var i = 0; i < c.fixtures.Count; i++)
        {
            probeProxy = c.proxies[i];
            c.fixtures[i].Shape.ComputeAABB(out probeBox, ref probeTransform, 0);
            for (var k = from; k < cache.Ends[i]; k++) TestCandidate(cache.Found[k]);
            from = cache.Ends[i];
        }
    }

    /// <summary>Asks the tree again for what may pair with the collider within a margin around each fixture.</summary>
    void Gather(Collider2D c, TriggerProbe cache, long otherSide)
    {
        cache.Version = otherSide;
        cache.FromTriggers = probeFromTriggers;
        cache.Resize(c.fixtures.Count);
        cache.Found.Clear();
        gathering = cache.Found;
        for (var i = 0; i < c.fixtures.Count; i++)
        {
            c.fixtures[i].Shape.ComputeAABB(out var box, ref probeTransform, 0);
            box.LowerBound -= new AVector2(TriggerProbe.Margin);
            box.UpperBound += new AVector2(TriggerProbe.Margin);
            cache.Boxes[i] = box;
            Aether.QueryAABB(triggerCandidate, ref box);
            cache.Ends[i] = cache.Found.Count;
        }
        gathering = null;
    }

    /// <summary>Keeps a fixture that may pair with the probe: what the other side's version covers.</summary>
    bool TriggerCandidate(Fixture fixture)
    {
        var t = probe!;
        if (fixture.Tag is not Collider2D other || other == t || other.host == t.host) return true;
        if (!t.IsTrigger && !other.IsTrigger) return true;
        if (t.attached is null && other.attached is null) return true;
        // A pair whose two sides both look is taken from the older side.
        var otherLooks = probeFromTriggers ? other.IsTrigger : other.attached is not null;
        if (otherLooks && other.id < t.id) return true;
        if (!Layers.ReportsTriggers(t.GameObject.Layer, other.GameObject.Layer)) return true;
        gathering!.Add(fixture);
        return true;
    }

    /// <summary>What can change from step to step without a new version: life, this step's pairs, the outlines' overlap.</summary>
    void TestCandidate(Fixture fixture)
    {
        if (!Near(fixture)) return;
        var t = probe!;
        var other = (Collider2D)fixture.Tag;
        if (!other.IsLive || SeenThisStep(t, other, true)) return;
        other.host!.GetTransform(out var xf);
        if (ShapeOverlap.Overlaps(probeProxy, probeTransform, other.ProxyOf(fixture), xf)) Mark(t, other, true);
    }

    /// <summary>The fixture's box in the library's tree meets the probe's, as a query would find it: only then are outlines compared.</summary>
    bool Near(Fixture fixture)
    {
        var proxies = fixture.Proxies;
        for (var i = 0; i < fixture.ProxyCount; i++)
        {
            Aether.ContactManager.BroadPhase.GetFatAABB(proxies[i].ProxyId, out var box);
            if (AABB.TestOverlap(ref box, ref probeBox)) return true;
        }
        return false;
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
