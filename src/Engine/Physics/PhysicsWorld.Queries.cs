using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Crownfall.Engine.Physics;

// Overlap and ray queries. Each first applies pending changes and follows written transforms. Every
// candidate is tested against the layer mask before its exact outline, and the query shapes and their
// distance outlines are made once and kept, so a query allocates nothing.
internal sealed partial class PhysicsWorld
{
    public const float UnlimitedDistance = 10_000f;
    const float MinBoxSide = 1e-4f;
    const int MaxCachedShapes = 64;
    /// <summary>Once the ray starts inside a collider it only looks for others that hold its origin.</summary>
    const float InsideFraction = 1e-6f;

    static readonly Comparison<Collider2D> byCreation = (x, y) => x.id.CompareTo(y.id);

    readonly List<Collider2D> found = [];
    readonly Dictionary<float, (Shape Shape, DistanceProxy Proxy)> queryCircles = [];
    readonly Dictionary<Vector2, (Shape Shape, DistanceProxy Proxy)> queryBoxes = [];
    readonly DistanceProxy pointProxy = new(new CircleShape(0, 0), 0);
    readonly QueryReportFixtureDelegate overlapCandidate;
    readonly BroadPhaseRayCastCallback rayCandidate;
    DistanceProxy queryProxy;
    AetherTransform queryTransform;
    int queryMask;
    bool queryTriggers;
    /// <summary>Marks the colliders already found by the running query, whatever their number of fixtures.</summary>
    int queryStamp;
    AetherTransform rayOrigin;
    Collider2D? rayInside;
    Vector2 rayDirection;
    float rayLength;
    Collider2D? rayBest;
    float rayBestDistance;
    AVector2 rayBestNormal;

    /// <summary>Colliders overlapping the circle, in creation order (the list is reused by the next query).</summary>
    public List<Collider2D> OverlapCircle(Vector2 center, float radius, int mask, bool triggers)
    {
        var r = MathF.Max(0, radius);
        if (!queryCircles.TryGetValue(r, out var circle))
        {
            if (queryCircles.Count >= MaxCachedShapes) queryCircles.Clear();
            var shape = new CircleShape(r, 0);
            circle = queryCircles[r] = (shape, new DistanceProxy(shape, 0));
        }
        return Overlap(circle, new AetherTransform(center.ToAether(), 0), mask, triggers);
    }

    /// <summary>Colliders overlapping the box (full size; the sign of either side does not matter), in creation order.</summary>
    public List<Collider2D> OverlapBox(Vector2 center, Vector2 size, float degrees, int mask, bool triggers)
    {
        var key = Vector2.Max(Vector2.Abs(size), new Vector2(MinBoxSide));
        if (!queryBoxes.TryGetValue(key, out var box))
        {
            if (queryBoxes.Count >= MaxCachedShapes) queryBoxes.Clear();
            var shape = new PolygonShape(PolygonTools.CreateRectangle(key.X / 2, key.Y / 2), 0) { Radius = 0 };
            box = queryBoxes[key] = (shape, new DistanceProxy(shape, 0));
        }
        return Overlap(box, new AetherTransform(center.ToAether(), degrees * Mathf.Deg2Rad), mask, triggers);
    }

    /// <summary>The collider whose outline is nearest the centre among those overlapping the circle; ties go to the older.</summary>
    public Collider2D? Nearest(Vector2 center, float radius, int mask, bool triggers)
    {
        Collider2D? best = null;
        var bestDistance = float.MaxValue;
        foreach (var c in OverlapCircle(center, radius, mask, triggers))
        {
            var d = DistanceTo(c, center);
            if (d < bestDistance)
            {
                best = c;
                bestDistance = d;
            }
        }
        return best;
    }

    public bool Contains(Collider2D collider, Vector2 point)
    {
        Sync();
        var at = new AetherTransform(point.ToAether(), 0);
        for (var i = 0; i < collider.fixtures.Count; i++)
        {
            collider.fixtures[i].Body.GetTransform(out var xf);
            if (ShapeOverlap.Overlaps(pointProxy, at, collider.proxies[i], xf)) return true;
        }
        return false;
    }

    /// <summary>
    /// The first collider along the ray. A ray starting inside a collider reports it at distance 0
    /// with the normal against the ray (the oldest, when several hold the origin); an unlimited ray
    /// reaches <see cref="UnlimitedDistance"/>. One walk of the tree finds both.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int mask, bool triggers)
    {
        var dir = Mathf.Normalize(direction);
        if (dir == Vector2.Zero || !(distance > 0))
        {
            var holding = OverlapCircle(origin, 0, mask, triggers);
            return holding.Count > 0 ? new RaycastHit2D(holding[0], origin, -dir, 0, 0) : default;
        }

        Sync();
        rayDirection = dir;
        rayLength = MathF.Min(distance, UnlimitedDistance);
        rayBest = rayInside = null;
        rayBestDistance = rayLength;
        rayOrigin = new AetherTransform(origin.ToAether(), 0);
        queryMask = mask;
        queryTriggers = triggers;
        var input = new RayCastInput { Point1 = origin.ToAether(), Point2 = (origin + dir * rayLength).ToAether(), MaxFraction = 1 };
        Aether.ContactManager.BroadPhase.RayCast(rayCandidate, ref input);
        var hit = rayInside is not null
            ? new RaycastHit2D(rayInside, origin, -dir, 0, 0)
            : rayBest is null
                ? default
                : new RaycastHit2D(rayBest, origin + dir * rayBestDistance, rayBestNormal.ToNumerics(), rayBestDistance, rayBestDistance / rayLength);
        rayBest = rayInside = null;
        return hit;
    }

    List<Collider2D> Overlap((Shape Shape, DistanceProxy Proxy) query, AetherTransform at, int mask, bool triggers)
    {
        Sync();
        found.Clear();
        queryStamp++;
        queryProxy = query.Proxy;
        queryTransform = at;
        queryMask = mask;
        queryTriggers = triggers;
        query.Shape.ComputeAABB(out var box, ref queryTransform, 0);
        Aether.QueryAABB(overlapCandidate, ref box);
        found.Sort(byCreation);
        return found;
    }

    bool Accepts(Collider2D c) =>
        (queryMask & (1 << (c.GameObject.Layer & 31))) != 0 && (queryTriggers || !c.IsTrigger) && c.IsQueryable;

    bool OverlapCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || c.queryStamp == queryStamp || !Accepts(c)) return true;
        fixture.Body.GetTransform(out var xf);
        if (!ShapeOverlap.Overlaps(queryProxy, queryTransform, c.ProxyOf(fixture), xf)) return true;
        c.queryStamp = queryStamp;
        found.Add(c);
        return true;
    }

    /// <summary>A collider that holds the origin wins at distance 0; others are cut by the ray.</summary>
    float RayCandidate(ref RayCastInput input, int proxyId)
    {
        var proxy = Aether.ContactManager.BroadPhase.GetProxy(proxyId);
        var fixture = proxy.Fixture;
        if (fixture.Tag is not Collider2D c || !Accepts(c)) return input.MaxFraction;
        fixture.Body.GetTransform(out var xf);
        if (ShapeOverlap.Overlaps(pointProxy, rayOrigin, c.ProxyOf(fixture), xf))
        {
            if (rayInside is null || c.id < rayInside.id) rayInside = c;
            return MathF.Min(input.MaxFraction, InsideFraction);
        }
        if (rayInside is not null) return input.MaxFraction;
        if (!fixture.RayCast(out var output, ref input, proxy.ChildIndex)) return input.MaxFraction;
        var normal = output.Normal;
        var d = output.Fraction * rayLength;
        // Polygons are shrunk by their skin: move the hit back out to the authored outline.
        if (fixture.Shape is PolygonShape)
        {
            var facing = -(rayDirection.X * normal.X + rayDirection.Y * normal.Y);
            if (facing > 0.1f) d = MathF.Max(0, d - fixture.Shape.Radius / facing);
        }
        if (d < rayBestDistance || (d == rayBestDistance && (rayBest is null || c.id < rayBest.id)))
        {
            rayBest = c;
            rayBestDistance = d;
            rayBestNormal = normal;
        }
        // Farther hits can still come out nearer after that correction, by at most a skin over 0.1.
        return MathF.Min(1, (rayBestDistance + 0.1f) / rayLength);
    }

    float DistanceTo(Collider2D c, Vector2 point)
    {
        var at = new AetherTransform(point.ToAether(), 0);
        var nearest = float.MaxValue;
        for (var i = 0; i < c.fixtures.Count; i++)
        {
            c.fixtures[i].Body.GetTransform(out var xf);
            nearest = MathF.Min(nearest, ShapeOverlap.Distance(pointProxy, at, c.proxies[i], xf));
        }
        return nearest;
    }
}
