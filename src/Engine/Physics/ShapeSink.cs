using System.Numerics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Crownfall.Engine.Physics;

/// <summary>
/// Turns a collider's local outline into the physics library's shapes in its body's space, through
/// the collider's transform relative to the body (scale, mirroring and child offsets included).
/// Polygons are shrunk by the library's contact skin so that their skinned outline is the authored one.
/// </summary>
internal sealed class ShapeSink(Matrix3x2 toBody, float density)
{
    const float MinArea = 1e-8f;

    public List<Shape> Shapes { get; } = [];

    /// <summary>A closed outline; concave ones are split into convex pieces.</summary>
    public void Polygon(ReadOnlySpan<Vector2> local)
    {
        if (local.Length < 3) return;
        var points = new Vertices(local.Length);
        foreach (var p in local) points.Add(Vector2.Transform(p, toBody).ToAether());
        var area = points.GetSignedArea();
        if (MathF.Abs(area) < MinArea) return;
        if (area < 0) points.Reverse();

        if (points.Count <= Settings.MaxPolygonVertices && points.IsConvex())
        {
            AddConvex(points);
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(points, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            if (MathF.Abs(piece.GetSignedArea()) >= MinArea) AddConvex(piece);
    }

    /// <summary>A circle; under non-uniform scale the larger axis scale sets the radius.</summary>
    public void Circle(Vector2 localCenter, float localRadius)
    {
        var radius = MathF.Abs(localRadius) * MaxScale();
        if (radius * radius < MinArea) return;
        Shapes.Add(new CircleShape(radius, density) { Position = Vector2.Transform(localCenter, toBody).ToAether() });
    }

    public void Edge(Vector2 localA, Vector2 localB)
    {
        var a = Vector2.Transform(localA, toBody);
        var b = Vector2.Transform(localB, toBody);
        if (Vector2.DistanceSquared(a, b) < MinArea) return;
        Shapes.Add(new EdgeShape(a.ToAether(), b.ToAether()));
    }

    float MaxScale() => MathF.Max(new Vector2(toBody.M11, toBody.M12).Length(), new Vector2(toBody.M21, toBody.M22).Length());

    void AddConvex(Vertices ccw)
    {
        // The skin may be at most a quarter of the piece's thickness, so thin pieces keep their shape.
        var skin = MathF.Min(Settings.PolygonRadius, 0.5f * MathF.Abs(ccw.GetSignedArea()) / Perimeter(ccw));
        var inset = new Vertices(ccw.Count);
        for (var i = 0; i < ccw.Count; i++)
        {
            var before = OutwardNormal(ccw[(i + ccw.Count - 1) % ccw.Count], ccw[i]);
            var after = OutwardNormal(ccw[i], ccw[(i + 1) % ccw.Count]);
            var denominator = 1 + before.X * after.X + before.Y * after.Y;
            inset.Add(denominator > 1e-3f ? ccw[i] - (before + after) * (skin / denominator) : ccw[i]);
        }
        Shapes.Add(new PolygonShape(inset, density) { Radius = skin });
    }

    static AVector2 OutwardNormal(AVector2 from, AVector2 to)
    {
        var edge = to - from;
        var length = edge.Length();
        return length > 0 ? new AVector2(edge.Y / length, -edge.X / length) : AVector2.Zero;
    }

    static float Perimeter(Vertices points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++) sum += (points[(i + 1) % points.Count] - points[i]).Length();
        return sum;
    }
}
