using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// Physics queries of the current loop. Layer masks have bit n for layer n; disabled colliders and
/// inactive objects are never found; trigger colliders are found unless <c>hitTriggers</c> is false.
/// Lists come in a stable order (collider creation). A query first moves the bodies of transforms
/// written since the last step.
/// </summary>
public static class Physics2D
{
    public const float UnlimitedDistance = PhysicsWorld.UnlimitedDistance;

    public static Vector2 Gravity => new(0, -9.81f);

    static PhysicsWorld World => GameLoop.Current.Physics;

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        First(World.OverlapCircle(point, 0, layerMask, hitTriggers));

    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        First(World.OverlapCircle(center, radius, layerMask, hitTriggers));

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        [.. World.OverlapCircle(center, radius, layerMask, hitTriggers)];

    /// <summary>Fills <paramref name="results"/> (cleared first) with what the array form returns, without allocating; returns the count.</summary>
    public static int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        Fill(results, World.OverlapCircle(center, radius, layerMask, hitTriggers));

    /// <summary>Of the colliders overlapping the circle, the one whose outline is nearest its centre.</summary>
    public static Collider2D? OverlapCircleNearest(Vector2 center, float radius, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        World.Nearest(center, radius, layerMask, hitTriggers);

    /// <summary>A box of full size <paramref name="size"/> (negative sides mean the same box) turned by degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle = 0, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        First(World.OverlapBox(center, size, angle, layerMask, hitTriggers));

    public static Collider2D[] OverlapBoxAll(Vector2 center, Vector2 size, float angle = 0, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        [.. World.OverlapBox(center, size, angle, layerMask, hitTriggers)];

    /// <summary>Fills <paramref name="results"/> (cleared first) with what the array form returns, without allocating; returns the count.</summary>
    public static int OverlapBoxAll(Vector2 center, Vector2 size, float angle, List<Collider2D> results, int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        Fill(results, World.OverlapBox(center, size, angle, layerMask, hitTriggers));

    /// <summary>
    /// The nearest collider along the ray within the distance (unlimited by default). A ray that starts
    /// inside a collider reports that one at distance 0.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity,
        int layerMask = LayerMask.AllLayers, bool hitTriggers = true) =>
        World.Raycast(origin, direction, distance, layerMask, hitTriggers);

    static Collider2D? First(List<Collider2D> list) => list.Count > 0 ? list[0] : null;

    static int Fill(List<Collider2D> results, List<Collider2D> found)
    {
        results.Clear();
        results.AddRange(found);
        return results.Count;
    }
}
