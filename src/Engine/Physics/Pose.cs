using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>Where a transform puts a body: world position and world z angle in degrees.</summary>
internal readonly record struct Pose(Vector2 Position, float Degrees)
{
    public static Pose Of(Transform t)
    {
        var p = t.Position;
        return new Pose(new Vector2(p.X, p.Y), t.EulerAngles.Z);
    }

    public float Radians => Degrees * Mathf.Deg2Rad;

    /// <summary>From world space into the space of a body standing at this pose (no scale).</summary>
    public Matrix3x2 FromWorld => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Radians);
}
