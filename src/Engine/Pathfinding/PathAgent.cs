using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Engine.Pathfinding;

/// <summary>
/// Follows a path on the grid graph toward its destination at its maximum speed, replanning every
/// <see cref="RepathInterval"/> seconds of game time. It drives the object's rigid body when there is
/// one (content gives flyers no gravity), else the transform.
/// </summary>
public sealed class PathAgent : Component, IUpdate, IFixedUpdate
{
    /// <summary>How close a waypoint counts as passed, and the destination as reached.</summary>
    public const float ArriveDistance = 0.2f;

    [NonSerialized] IReadOnlyList<Vector3> waypoints = [];
    [NonSerialized] int next;
    [NonSerialized] double lastSearch = double.NegativeInfinity;
    [NonSerialized] Rigidbody2D? body;

    public float MaxSpeed { get; set; } = 1f;
    public Vector3 Destination { get; set; }
    public float RepathInterval { get; set; } = 0.5f;
    /// <summary>While set, the agent stands still and its desired velocity is zero.</summary>
    public bool IsStopped { get; set; }
    /// <summary>The velocity the agent wants this step: toward the next waypoint at the maximum speed.</summary>
    public Vector3 DesiredVelocity { get; private set; }
    public bool ReachedEndOfPath { get; private set; }
    public bool HasPath => waypoints.Count > 0;

    /// <summary>Runs just before each path search, so callers can freshen the destination.</summary>
    [field: NonSerialized] public event Action? BeforeSearch;

    protected override void Awake() => body = GetComponent<Rigidbody2D>();

    public void Update()
    {
        if (Time.ElapsedTime - lastSearch < RepathInterval - 1e-5) return;
        lastSearch = Time.ElapsedTime;
        SearchPath();
    }

    /// <summary>Plans at once from the current position to the destination.</summary>
    public void SearchPath()
    {
        BeforeSearch?.Invoke();
        var from = new Vector2(Transform.Position.X, Transform.Position.Y);
        var result = PathGrid.FindPath(from, new Vector2(Destination.X, Destination.Y));
        waypoints = result.Error ? [] : result.Waypoints;
        // The first waypoint is the centre of the node the agent stands in: heading back to it at every
        // search would keep a slow agent swinging round its own node.
        next = waypoints.Count > 1 ? 1 : 0;
    }

    public void FixedUpdate()
    {
        DesiredVelocity = Steer();
        var velocity = IsStopped ? Vector2.Zero : new Vector2(DesiredVelocity.X, DesiredVelocity.Y);
        if (body.IsAlive() && body.BodyType == RigidbodyType2D.Dynamic) body.Velocity = velocity;
        else Transform.Position += new Vector3(velocity * Time.DeltaTime, 0);
    }

    Vector3 Steer()
    {
        var position = Transform.Position with { Z = 0 };
        while (next < waypoints.Count && Vector2.Distance(Flat(position), Flat(waypoints[next])) < ArriveDistance) next++;
        ReachedEndOfPath = waypoints.Count > 0 && next >= waypoints.Count;
        if (IsStopped || next >= waypoints.Count) return Vector3.Zero;
        var direction = Mathf.Normalize(Flat(waypoints[next]) - Flat(position));
        var step = MaxSpeed * Time.DeltaTime;
        var remaining = Vector2.Distance(Flat(position), Flat(waypoints[next]));
        // Slow down on the last step so the agent stops on its destination instead of passing it.
        var speed = next == waypoints.Count - 1 && step > remaining ? remaining / Time.DeltaTime : MaxSpeed;
        return new Vector3(direction * speed, 0);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
