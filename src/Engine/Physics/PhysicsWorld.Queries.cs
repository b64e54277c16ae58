using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Crownfall.Engine.Physics;

// Overlap and ray queries. Each first applies pending changes and follows written transforms.
internal sealed partial class PhysicsWorld
{
    public const float UnlimitedDistance = 10_000f;
    const float MinBoxSide = 1e-4f;
    const int MaxCachedBoxes = 64;

    static readonly Comparison<Collider2D> byCreation = (x, y) => x.id.CompareTo(y.id);

    readonly List<Collider2D> found = [];
    readonly CircleShape queryCircle = new(0, 0);
    readonly Dictionary<Vector2, PolygonShape> queryBoxes = [];
    readonly QueryReportFixtureDelegate overlapCandidate;
    readonly RayCastReportFixtureDelegate rayCandidate;
    DistanceProxy queryProxy;
    AetherTransform queryTransform;
    int queryMask;
    bool queryTriggers;
    Vector2 rayDirection;
    float rayLength;
    Collider2D? rayBest;
    float rayBestDistance;
    AVector2 rayBestNormal;

    /// <summary>Colliders overlapping the circle, in creation order (the list is reused by the next query).</summary>
    public List<Collider2D> OverlapCircle(Vector2 center, float radius, int mask, bool triggers)
    {
        queryCircle.Radius = MathF.Max(0, radius);
        return Overlap(queryCircle, new AetherTransform(center.ToAether(), 0), mask, triggers);
    }

    /// <summary>Colliders overlapping the box (full size; the sign of either side does not matter), in creation order.</summary>
    public List<Collider2D> OverlapBox(Vector2 center, Vector2 size, float degrees, int mask, bool triggers)
    {
        var key = Vector2.Max(Vector2.Abs(size), new Vector2(MinBoxSide));
        if (!queryBoxes.TryGetValue(key, out var box))
        {
            if (queryBoxes.Count >= MaxCachedBoxes) queryBoxes.Clear();
            box = new PolygonShape(PolygonTools.CreateRectangle(key.X / 2, key.Y / 2), 0) { Radius = 0 };
            queryBoxes[key] = box;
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
        queryCircle.Radius = 0;
        var proxy = new DistanceProxy(queryCircle, 0);
        var at = new AetherTransform(point.ToAether(), 0);
        for (var i = 0; i < collider.fixtures.Count; i++)
        {
            collider.fixtures[i].Body.GetTransform(out var xf);
            if (ShapeOverlap.Overlaps(proxy, at, collider.proxies[i], xf)) return true;
        }
        return false;
    }

    /// <summary>
    /// The first collider along the ray. A ray starting inside a collider reports it at distance 0
    /// with the normal against the ray; an unlimited ray reaches <see cref="UnlimitedDistance"/>.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int mask, bool triggers)
    {
        var inside = OverlapCircle(origin, 0, mask, triggers);
        var dir = Mathf.Normalize(direction);
        if (inside.Count > 0) return new RaycastHit2D(inside[0], origin, -dir, 0, 0);
        if (dir == Vector2.Zero || !(distance > 0)) return default;

        rayDirection = dir;
        rayLength = MathF.Min(distance, UnlimitedDistance);
        rayBest = null;
        rayBestDistance = rayLength;
        queryMask = mask;
        queryTriggers = triggers;
        Aether.RayCast(rayCandidate, origin.ToAether(), (origin + dir * rayLength).ToAether());
        var hit = rayBest is null
            ? default
            : new RaycastHit2D(rayBest, origin + dir * rayBestDistance, rayBestNormal.ToNumerics(), rayBestDistance, rayBestDistance / rayLength);
        rayBest = null;
        return hit;
    }

    List<Collider2D> Overlap(Shape shape, AetherTransform at, int mask, bool triggers)
    {
        Sync();
        found.Clear();
        queryProxy = new DistanceProxy(shape, 0);
        queryTransform = at;
        queryMask = mask;
        queryTriggers = triggers;
        shape.ComputeAABB(out var box, ref queryTransform, 0);
        Aether.QueryAABB(overlapCandidate, ref box);
        found.Sort(byCreation);
        return found;
    }

    bool Accepts(Collider2D c) =>
        c.IsQueryable && (queryMask & (1 << (c.GameObject.Layer & 31))) != 0 && (queryTriggers || !c.IsTrigger);

    bool OverlapCandidate(Fixture fixture)
    {
        if (fixture.Tag is not Collider2D c || !Accepts(c) || found.Contains(c)) return true;
        fixture.Body.GetTransform(out var xf);
        if (ShapeOverlap.Overlaps(queryProxy, queryTransform, c.ProxyOf(fixture), xf)) found.Add(c);
        return true;
    }

    float RayCandidate(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider2D c || !Accepts(c)) return -1;
        var d = fraction * rayLength;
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
        queryCircle.Radius = 0;
        var proxy = new DistanceProxy(queryCircle, 0);
        var at = new AetherTransform(point.ToAether(), 0);
        var nearest = float.MaxValue;
        for (var i = 0; i < c.fixtures.Count; i++)
        {
            c.fixtures[i].Body.GetTransform(out var xf);
            nearest = MathF.Min(nearest, ShapeOverlap.Distance(proxy, at, c.proxies[i], xf));
        }
        return nearest;
    }
}
