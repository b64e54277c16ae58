using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Crownfall.Engine.Physics;

// The collider's life in the physics library: its fixtures, the body holding them, and what they were built from.
public abstract partial class Collider2D
{
    const float PoseTolerance = 1e-4f;

    /// <summary>Between OnEnable and OnDisable: the collider takes part in physics.</summary>
    [NonSerialized] internal bool registered;
    [NonSerialized] internal bool queued;
    [NonSerialized] internal int listIndex = -1;
    /// <summary>Bumped when the collider is enabled or its trigger flag changes: its old pairs end.</summary>
    [NonSerialized] internal int generation;
    [NonSerialized] internal Rigidbody2D? attached;
    [NonSerialized] internal Body? host;
    [NonSerialized] internal Pose hostPose;
    [NonSerialized] internal int builtLayer;
    /// <summary>The transform's world version when physics last looked at it; -1 before the first look.</summary>
    [NonSerialized] internal int seenWorldVersion = -1;
    /// <summary>The running query that found this collider (see <see cref="PhysicsWorld"/>'s queries).</summary>
    [NonSerialized] internal int queryStamp;
    [NonSerialized] internal readonly List<Fixture> fixtures = [];
    /// <summary>Each fixture's outline for distance tests, made once per build (making one allocates).</summary>
    [NonSerialized] internal readonly List<DistanceProxy> proxies = [];
    [NonSerialized] Matrix3x2 builtToHost;
    /// <summary>What the trigger pass found around this collider, while it looks (see <see cref="TriggerProbe"/>).</summary>
    [NonSerialized] internal TriggerProbe? triggerProbe;
    [NonSerialized] AVector2 seenHostPosition = new(float.NaN);
    [NonSerialized] float seenHostAngle;

    bool OwnsHost => host is not null && attached is null;

    /// <summary>Takes part in this step: registered, and neither it nor an ancestor is being destroyed.</summary>
    internal bool IsLive
    {
        get
        {
            if (!registered || destroyPending) return false;
            for (var t = Transform; t is not null; t = t.parent)
                if (t.GameObject.destroyPending) return false;
            return true;
        }
    }

    /// <summary>Found by queries: enabled on an active object, until it is actually destroyed.</summary>
    internal bool IsQueryable => !destroyed && Enabled && owner is { ActiveInHierarchy: true };

    internal void Drop(AetherWorld world)
    {
        if (host is null) return;
        if (OwnsHost)
        {
            world.Remove(host);
        }
        else
        {
            foreach (var f in fixtures) host.Remove(f);
            attached!.colliders.Remove(this);
            attached.massDirty = true;
        }
        fixtures.Clear();
        proxies.Clear();
        host = null;
        attached = null;
    }

    internal void Build(PhysicsWorld physics)
    {
        attached = FindBody();
        Pose frame;
        if (attached is not null)
        {
            host = physics.BodyOf(attached);
            frame = attached.synced;
            attached.colliders.Add(this);
            attached.massDirty = true;
        }
        else
        {
            frame = hostPose = Pose.Of(Transform);
            host = physics.Aether.CreateBody(frame.Position.ToAether(), frame.Radians, BodyType.Static);
            host.Tag = this;
            // Only moving bodies are swept (see Rigidbody2D.SetSwept), never the ground they meet.
            host.IgnoreCCD = true;
        }
        builtToHost = ToHost(frame);

        var sink = new ShapeSink(builtToHost, isTrigger ? 0 : 1);
        BuildShapes(sink);
        var material = sharedMaterial ?? attached?.SharedMaterial ?? PhysicsMaterial2D.Default;
        foreach (var shape in sink.Shapes)
        {
            var fixture = new Fixture(shape)
            {
                Tag = this,
                IsSensor = isTrigger,
                Friction = material.Friction,
                Restitution = material.Bounciness,
            };
            host.Add(fixture);
            fixtures.Add(fixture);
            proxies.Add(new DistanceProxy(shape, 0));
        }
        ApplyFilter(physics.Layers);
    }

    /// <summary>Whether the host body stands elsewhere than at the last call (true at the first).</summary>
    internal bool HostMoved()
    {
        var position = host!.Position;
        var angle = host.Rotation;
        if (position == seenHostPosition && angle == seenHostAngle) return false;
        seenHostPosition = position;
        seenHostAngle = angle;
        return true;
    }

    internal DistanceProxy ProxyOf(Fixture fixture) => proxies[fixtures.IndexOf(fixture)];

    /// <summary>Layer and trigger rules into the library's categories; triggers make no library contacts.</summary>
    internal void ApplyFilter(PhysicsLayers layers)
    {
        builtLayer = GameObject.Layer;
        var category = (Category)(int)PhysicsLayers.Bit(builtLayer);
        var collidesWith = isTrigger ? Category.None : (Category)layers.TouchMask(builtLayer);
        foreach (var f in fixtures)
        {
            if (f.CollisionCategories != category) f.CollisionCategories = category;
            if (f.CollidesWith != collidesWith) f.CollidesWith = collidesWith;
        }
    }

    /// <summary>
    /// After transforms were written: a collider without a body moves its own; one whose place on its
    /// body changed (child moved, scale changed) must be rebuilt, which it reports.
    /// </summary>
    internal bool FollowTransform()
    {
        if (host is null) return false;
        Pose frame;
        if (OwnsHost)
        {
            frame = Pose.Of(Transform);
            if (frame != hostPose)
            {
                hostPose = frame;
                host.SetTransform(frame.Position.ToAether(), frame.Radians);
            }
        }
        else
        {
            frame = attached!.synced;
        }
        return !NearlyEqual(ToHost(frame), builtToHost);
    }

    Matrix3x2 ToHost(Pose frame) => Transform.LocalToWorldMatrix * frame.FromWorld;

    static bool NearlyEqual(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < PoseTolerance && MathF.Abs(a.M12 - b.M12) < PoseTolerance &&
        MathF.Abs(a.M21 - b.M21) < PoseTolerance && MathF.Abs(a.M22 - b.M22) < PoseTolerance &&
        MathF.Abs(a.M31 - b.M31) < PoseTolerance && MathF.Abs(a.M32 - b.M32) < PoseTolerance;
}
