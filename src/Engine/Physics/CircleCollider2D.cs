namespace Crownfall.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    /// <summary>In the object's own space; scaled by the larger of the object's two world scales.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            if (radius == value) return;
            radius = value;
            ShapeChanged();
        }
    }

    private protected override void BuildShapes(ShapeSink sink) => sink.Circle(Offset, radius);
}
