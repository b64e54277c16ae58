using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>A closed outline of at least three points, convex or not, in either winding.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline in the object's own space, before the offset; assign a new array to change it.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value.Length >= 3 ? value : throw new ArgumentException("A polygon needs at least three points.", nameof(value));
            ShapeChanged();
        }
    }

    private protected override void BuildShapes(ShapeSink sink)
    {
        Span<Vector2> moved = points.Length <= 64 ? stackalloc Vector2[points.Length] : new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++) moved[i] = points[i] + Offset;
        sink.Polygon(moved);
    }
}
