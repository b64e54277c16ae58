using System.Numerics;

namespace Crownfall.Engine;

/// <summary>
/// Position, rotation and scale relative to the parent. Rotation is kept apart from scale: a negative
/// x scale mirrors drawing and child positions, but the up and right axes follow the rotation alone,
/// and the world rotation is the sum of the rotations up the chain. Angles read back in [0, 360).
/// </summary>
public partial class Transform : Component
{
    Vector3 localPosition;
    Vector3 localEulerAngles;
    Vector3 localScale = Vector3.One;
    [NonSerialized] Matrix3x2 localToWorld = Matrix3x2.Identity;
    [NonSerialized] bool worldDirty = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Euler angles in degrees, each normalised to [0, 360); only z turns 2D drawing.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEulerAngles;
        set
        {
            localEulerAngles = new Vector3(Mathf.NormalizeAngle(value.X), Mathf.NormalizeAngle(value.Y), Mathf.NormalizeAngle(value.Z));
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>World position; z is the sum of the local z values up the chain.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, LocalToWorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }
            var z = value.Z - parent.WorldZ;
            if (Matrix3x2.Invert(parent.LocalToWorldMatrix, out var inverse))
                LocalPosition = new Vector3(Vector2.Transform(new Vector2(value.X, value.Y), inverse), z);
            else
                LocalPosition = new Vector3(value.X - parent.Position.X, value.Y - parent.Position.Y, z);
        }
    }

    /// <summary>World Euler angles: the sum of the local angles up the chain, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            var sum = localEulerAngles;
            for (var p = parent; p is not null; p = p.parent) sum += p.localEulerAngles;
            return new Vector3(Mathf.NormalizeAngle(sum.X), Mathf.NormalizeAngle(sum.Y), Mathf.NormalizeAngle(sum.Z));
        }
        set
        {
            var parentAngles = parent?.EulerAngles ?? Vector3.Zero;
            LocalEulerAngles = value - parentAngles;
        }
    }

    /// <summary>The world rotation about z as a quaternion.</summary>
    public Quaternion Rotation
    {
        get => Mathf.ZRotation(EulerAngles.Z);
        set => EulerAngles = EulerAngles with { Z = Mathf.ZAngle(value) };
    }

    public Quaternion LocalRotation
    {
        get => Mathf.ZRotation(localEulerAngles.Z);
        set => LocalEulerAngles = localEulerAngles with { Z = Mathf.ZAngle(value) };
    }

    /// <summary>The product of the scales up the chain.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p is not null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector2 Right => Mathf.Rotate(Vector2.UnitX, EulerAngles.Z);
    public Vector2 Up => Mathf.Rotate(Vector2.UnitY, EulerAngles.Z);

    public Matrix3x2 LocalToWorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localEulerAngles.Z * Mathf.Deg2Rad)
                    * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
                localToWorld = parent is null ? local : local * parent.LocalToWorldMatrix;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    float WorldZ => parent is null ? localPosition.Z : localPosition.Z + parent.WorldZ;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world - TransformPoint(Vector2.Zero);

    /// <summary>A direction in own axes turned into world axes by rotation only.</summary>
    public Vector2 TransformDirection(Vector2 local) => Mathf.Rotate(local, EulerAngles.Z);

    /// <summary>Moves by a vector in own axes (rotation only), or in world axes.</summary>
    public void Translate(Vector3 delta, Space space = Space.Self)
    {
        var d = space == Space.Self ? TransformDirection(new Vector2(delta.X, delta.Y)) : new Vector2(delta.X, delta.Y);
        Position += new Vector3(d, delta.Z);
    }

    /// <summary>Turns about the own z axis.</summary>
    public void Rotate(float degreesZ) => LocalEulerAngles = localEulerAngles with { Z = localEulerAngles.Z + degreesZ };

    /// <summary>Counts transform writes, so physics can skip looking for moved bodies when nothing was written.</summary>
    internal static long WriteCount;

    /// <summary>
    /// Bumped whenever the world placement goes from read to stale. A reader that read the placement
    /// and saw this number unchanged since knows nothing above or on it moved.
    /// </summary>
    internal int WorldVersion { get; private set; }

    // A dirty transform's descendants are dirty too, so marking can stop at one already marked.
    void MarkDirty()
    {
        WriteCount++;
        if (worldDirty) return;
        worldDirty = true;
        WorldVersion++;
        foreach (var child in children) child.MarkDirty();
    }
}
