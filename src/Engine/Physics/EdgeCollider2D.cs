using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>An open line through its points; it has no inside, so it suits ground outlines.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    Vector2[] points = [new(-0.5f, 0), new(0.5f, 0)];

    /// <summary>The line in the object's own space, before the offset; assign a new array to change it.</summary>
    public Vector2[] Points
    {
        get => points;
        set
        {
            points = value.Length >= 2 ? value : throw new ArgumentException("An edge needs at least two points.", nameof(value));
            ShapeChanged();
        }
    }

    private protected override void BuildShapes(ShapeSink sink)
    {
        for (var i = 0; i + 1 < points.Length; i++) sink.Edge(points[i] + Offset, points[i + 1] + Offset);
    }
}
