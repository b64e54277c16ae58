using nkast.Aether.Physics2D.Dynamics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using Vector2 = System.Numerics.Vector2;

namespace Crownfall.Engine.Physics;

// The body's life in the physics library: settings, the fixed-step hooks and the transform link.
public sealed partial class Rigidbody2D
{
    [NonSerialized] internal Body? body;
    [NonSerialized] internal readonly List<Collider2D> colliders = [];
    [NonSerialized] internal bool massDirty;
    /// <summary>The transform pose the body was last placed at or wrote back.</summary>
    [NonSerialized] internal Pose synced;
    /// <summary>The transform's world version when physics last looked at it; -1 before the first look.</summary>
    [NonSerialized] internal int seenWorldVersion = -1;
    [NonSerialized] Vector2 pendingForce;
    [NonSerialized] AVector2 positionBefore;
    [NonSerialized] float angleBefore;

    /// <summary>
    /// Above this speed (m/s) a body near ground, a wall or a moving platform is swept for the step, so
    /// it stops at the face of what it meets. Slower ones are not: at the fixed step they sink at most
    /// 4 cm before the contact pushes them out, and sweeping every body standing on the ground costs the
    /// library two outline copies a step.
    /// </summary>
    const float SweptSpeed = 2f;

    bool FreezesAll => (constraints & RigidbodyConstraints2D.FreezeAll) == RigidbodyConstraints2D.FreezeAll;

    internal Body CreateBody(AetherWorld world)
    {
        synced = Pose.Of(Transform);
        body = world.CreateBody(synced.Position.ToAether(), synced.Radians, AetherBodyType.Dynamic);
        body.Tag = this;
        ApplySettings();
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        return body;
    }

    internal void ApplySettings()
    {
        var b = body!;
        b.Enabled = simulated && IsActiveAndEnabled;
        // A body frozen on every axis becomes kinematic, so it stays put yet still pushes dynamic bodies.
        var type = bodyType switch
        {
            RigidbodyType2D.Static => AetherBodyType.Static,
            RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
            _ => FreezesAll ? AetherBodyType.Kinematic : AetherBodyType.Dynamic,
        };
        if (b.BodyType != type) b.BodyType = type;
        if (FreezesAll)
        {
            b.LinearVelocity = AVector2.Zero;
            b.AngularVelocity = 0;
        }
        var fixedRotation = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        if (b.FixedRotation != fixedRotation) b.FixedRotation = fixedRotation;
        SetSwept(b, collisionDetection == CollisionDetectionMode2D.Continuous);
        // Scale 0 switches gravity off exactly; other scales add the difference as a force each step.
        b.IgnoreGravity = gravityScale == 0;
        if (type != AetherBodyType.Static) b.Awake = true;
        massDirty = true;
        ApplyMass();
    }

    /// <summary>Shapes set the centre and how inertia spreads; the mass is ours.</summary>
    internal void ApplyMass()
    {
        if (!massDirty || body is not { BodyType: AetherBodyType.Dynamic } b) return;
        massDirty = false;
        b.ResetMassData();
        var shapeMass = b.Mass;
        var shapeInertia = b.Inertia;
        b.Mass = mass;
        if (shapeInertia > 0 && !b.FixedRotation) b.Inertia = shapeInertia * mass / shapeMass;
    }

    /// <summary>As <see cref="FollowTransform"/>, skipped when the transform has not gone stale since the last look.</summary>
    internal void FollowIfMoved()
    {
        var version = Transform.WorldVersion;
        if (body is null || version == seenWorldVersion) return;
        seenWorldVersion = version;
        FollowTransform();
    }

    /// <summary>The transform was written since the body last placed it: the body jumps there.</summary>
    internal void FollowTransform()
    {
        if (body is null) return;
        var now = Pose.Of(Transform);
        if (now == synced) return;
        synced = now;
        body.SetTransform(now.Position.ToAether(), now.Radians);
        body.Awake = true;
    }

    internal void BeforeStep(AVector2 gravity)
    {
        var b = body!;
        positionBefore = b.Position;
        angleBefore = b.Rotation;
        var force = pendingForce.ToAether();
        pendingForce = Vector2.Zero;
        if (!b.Enabled || b.BodyType != AetherBodyType.Dynamic) return;
        if (force != AVector2.Zero) b.Awake = true;
        if (gravityScale != 0 && gravityScale != 1 && b.Awake) force += gravity * (b.Mass * (gravityScale - 1));
        if (force != AVector2.Zero) b.ApplyForce(force, b.WorldCenter);
        ZeroFrozenVelocity(b);
        SetSwept(b, collisionDetection == CollisionDetectionMode2D.Continuous
            || (b.LinearVelocity.LengthSquared() > SweptSpeed * SweptSpeed && NearSolidNonDynamic(b)));
    }

    /// <summary>
    /// Whether the library has paired the body with a solid static or kinematic shape, as it does once
    /// their boxes, grown by the last step's travel, meet: only then can the step carry it into one.
    /// </summary>
    static bool NearSolidNonDynamic(Body b)
    {
        for (var edge = b.ContactList; edge is not null; edge = edge.Next)
            if (edge.Other.BodyType != AetherBodyType.Dynamic && !edge.Contact.FixtureA.IsSensor && !edge.Contact.FixtureB.IsSensor)
                return true;
        return false;
    }

    /// <summary>
    /// Only swept bodies get the library's continuous collision, against every body; the static hosts
    /// of colliders without a body are never swept themselves.
    /// </summary>
    static void SetSwept(Body b, bool swept)
    {
        if (b.IsBullet == swept && b.IgnoreCCD == !swept) return;
        b.IsBullet = swept;
        b.IgnoreCCD = !swept;
    }

    /// <summary>Frozen coordinates are put back, then the new pose is written to the transform.</summary>
    internal void AfterStep()
    {
        var b = body!;
        if (!b.Enabled || b.BodyType == AetherBodyType.Static) return;
        var position = b.Position;
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) position.X = positionBefore.X;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) position.Y = positionBefore.Y;
        if (position != b.Position) b.SetTransform(position, b.Rotation);
        ZeroFrozenVelocity(b);
        if (position == positionBefore && b.Rotation == angleBefore) return;

        var t = Transform;
        t.Position = new System.Numerics.Vector3(position.X, position.Y, t.Position.Z);
        if (b.Rotation != angleBefore) t.EulerAngles = t.EulerAngles with { Z = b.Rotation * Mathf.Rad2Deg };
        synced = Pose.Of(t);
    }

    void ZeroFrozenVelocity(Body b)
    {
        if ((constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        var v = b.LinearVelocity;
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        b.LinearVelocity = v;
    }
}
