/*
 * Builds a capsule outline from one or two circles and a joining box. Changing Size or Direction
 * only marks the shape dirty; BuildShapes reads both at the next rebuild.
 */
using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>A box with round ends: the ends are half circles across the narrow side.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    Vector2 size = new(0.5f, 1f);
    CapsuleDirection2D direction;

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

    /// <summary>Which way the long side runs.</summary>
    public CapsuleDirection2D Direction
    {
        get => direction;
        set
        {
            if (direction == value) return;
            direction = value;
            ShapeChanged();
        }
    }

    private protected override void BuildShapes(ShapeSink sink)
    {
        var s = Vector2.Abs(size);
        var vertical = direction == CapsuleDirection2D.Vertical;
        var radius = (vertical ? s.X : s.Y) / 2;
        // The default size (0.5, 1) upright gives radius 0.25 and half length 0.25, so the ends
        // reach 0.5 from the centre. When the long side is the shorter one, this clamps to 0.
        var halfLength = MathF.Max(0, (vertical ? s.Y : s.X) / 2 - radius);
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = vertical ? Vector2.UnitX : Vector2.UnitY;

        sink.Circle(Offset + axis * halfLength, radius);
        // Without a straight part the two circles would coincide and the box would have no area,
        // so one circle suffices.
        if (halfLength <= 0) return;
        sink.Circle(Offset - axis * halfLength, radius);
        sink.Polygon(
        [
            Offset - axis * halfLength - across * radius,
            Offset + axis * halfLength - across * radius,
            Offset + axis * halfLength + across * radius,
            Offset - axis * halfLength + across * radius,
        ]);
    }
}
