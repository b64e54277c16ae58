using System.Numerics;

namespace Crownfall.Engine.Physics;

/// <summary>
/// Puts an object (and the colliders on it and its children) under physics. Writing the object's
/// transform teleports the body at the next step or query; after each step the body's pose is written
/// back to the transform. Gravity is (0, -9.81) times <see cref="GravityScale"/>, exactly.
/// </summary>
public sealed partial class Rigidbody2D : Component
{
    RigidbodyType2D bodyType;
    float gravityScale = 1;
    float mass = 1;
    RigidbodyConstraints2D constraints;
    CollisionDetectionMode2D collisionDetection;
    bool simulated = true;
    PhysicsMaterial2D? sharedMaterial;
    Vector2 velocity;
    float angularVelocity;

    /// <summary>Switchable at any time; the switch applies at once.</summary>
    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set => Set(ref bodyType, value);
    }

    public float GravityScale
    {
        get => gravityScale;
        set => Set(ref gravityScale, value);
    }

    /// <summary>Kilograms; 1 unless set. Forces change the velocity by force × step ÷ mass.</summary>
    public float Mass
    {
        get => mass;
        set => Set(ref mass, value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "A body's mass must be above zero."));
    }

    /// <summary>
    /// Frozen axes keep their coordinate and get no velocity; frozen rotation keeps the angle. With all
    /// frozen the body stands still but still pushes what touches it.
    /// </summary>
    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set => Set(ref constraints, value);
    }

    public CollisionDetectionMode2D CollisionDetection
    {
        get => collisionDetection;
        set => Set(ref collisionDetection, value);
    }

    /// <summary>A body that is not simulated takes its colliders out of physics and queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set => Set(ref simulated, value);
    }

    /// <summary>The surface of this body's colliders that have none of their own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get => sharedMaterial;
        set
        {
            sharedMaterial = value;
            foreach (var c in colliders) GameLoop.Current.Physics.MarkDirty(c);
        }
    }

    /// <summary>Metres per second; readable and writable per axis.</summary>
    public Vector2 Velocity
    {
        get => body is { } b ? b.LinearVelocity.ToNumerics() : velocity;
        set
        {
            velocity = value;
            if (body is { } b) b.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => body is { } b ? b.AngularVelocity * Mathf.Rad2Deg : angularVelocity;
        set
        {
            angularVelocity = value;
            if (body is { } b) b.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>The body's world position as the simulation has it.</summary>
    public Vector2 Position => body is { } b ? b.Position.ToNumerics() : Pose.Of(Transform).Position;

    /// <summary>
    /// Pushes with a force (newtons) during the next step only: the velocity changes by
    /// force × 0.02 ÷ mass, then the force is gone. Bodies that are not dynamic ignore it.
    /// </summary>
    public void AddForce(Vector2 force) => pendingForce += force;

    public bool IsSleeping() => body is { Awake: false };

    public void Sleep()
    {
        if (body is { } b) b.Awake = false;
    }

    public void WakeUp()
    {
        if (body is { } b) b.Awake = true;
    }

    protected override void OnEnable() => GameLoop.Current.Physics.Add(this);

    protected override void OnDisable() => GameLoop.Current.Physics.Refresh(this);

    protected override void OnDestroy() => GameLoop.Current.Physics.Remove(this);

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (body is not null) ApplySettings();
    }
}
