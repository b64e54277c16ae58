/*
 * Gives Collider2D a rectangular outline: a new size marks the shape dirty, and BuildShapes later
 * hands the sink four corners around Offset.
 */
using System.Numerics;

namespace Crownfall.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    /// <summary>Full width and height in the object's own space; the sign does not matter.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            ShapeChanged();
        }
    }

    private protected override void BuildShapes(ShapeSink sink)
    {
        // Abs keeps the corners counter-clockwise when a side is negative: size (-2, 1) gives half
        // (1, 0.5).
        var half = Vector2.Abs(size) / 2;
        sink.Polygon(
        [
            Offset + new Vector2(-half.X, -half.Y),
            Offset + new Vector2(half.X, -half.Y),
            Offset + new Vector2(half.X, half.Y),
            Offset + new Vector2(-half.X, half.Y),
        ]);
    }
}
