using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The waypoint flyer: it asks its path planner for a way to the active hero every 0.5 s and steers its
/// own body to the next waypoint, fast near the hero and at half speed elsewhere. It has hit points of
/// its own, plays its death on the child "Monster(Skull)", and can wander for 3 s.
/// </summary>
public sealed class MonsterAI : Component, IUpdate
{
    public const string SkullName = "Monster(Skull)";
    const float RepathSeconds = 0.5f;
    const float WanderSeconds = 3f;
    /// <summary>The chase speed is scaled by a fixed 1/60 s, so it is the same at every frame rate.</summary>
    const float FixedStep = 1f / 60f;
    const float FarFactor = 0.5f;
    const float FacingScale = 3f;

    public Transform? target;
    /// <summary>The picture whose scale flips for facing.</summary>
    public Transform? monster;
    public Transform? wallCheck;
    public float speed = 200;
    /// <summary>A waypoint closer than this counts as reached.</summary>
    public float nextWaypointDistance = 3;
    public float followCheckRadius;
    public float[] moveRange = [-0.6f, -0.5f, -0.4f, -0.3f, 0.3f, 0.4f, 0.5f, 0.6f];
    public float monsterHp = 2;
    public PathResult? _path;
    public PathPlanner? _seeker;
    public Rigidbody2D? _rigdbody;
    public Animator? _animator;
    /// <summary>The layers that count as the hero for the near check.</summary>
    public int _layerMask;
    public int currentWaypoint;
    public bool reachedEndOfPath;
    public bool isTarget;
    /// <summary>False while a wander runs.</summary>
    public bool moving = true;

    protected override void Start()
    {
        if (target is null) TargetAutoCheck();
        _seeker = GetComponent<PathPlanner>();
        _rigdbody = GetComponent<Rigidbody2D>();
        _animator = GetComponent<Animator>();
        InvokeRepeating(nameof(UpdatePath), 0f, RepathSeconds);
        RequestPath();
    }

    /// <summary>The shown hero, never the seasonal shield's holder.</summary>
    public void TargetAutoCheck()
    {
        if (StageHeroes.ActiveHero(MyObject.MyChar) is { } hero) target = hero.Transform;
    }

    public void UpdatePath()
    {
        if (_seeker?.IsDone() == true) RequestPath();
    }

    void RequestPath()
    {
        if (_seeker is null || _rigdbody is null || !target.IsAlive()) return;
        _seeker.StartPath(new Vector3(_rigdbody.Position, 0), target.Position, OnPathComplete);
    }

    /// <summary>A failed search keeps the old path.</summary>
    public void OnPathComplete(PathResult path)
    {
        if (path.Error) return;
        _path = path;
        currentWaypoint = 0;
    }

    public void Update()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        isTarget = Physics2D.OverlapCircle(at, followCheckRadius, _layerMask) is not null;
        Chase(isTarget ? 1f : FarFactor);
    }

    void Chase(float factor)
    {
        if (_path is null || _rigdbody is null) return;
        if (currentWaypoint >= _path.Waypoints.Count)
        {
            reachedEndOfPath = true;
            return;
        }
        reachedEndOfPath = false;
        var waypoint = new Vector2(_path.Waypoints[currentWaypoint].X, _path.Waypoints[currentWaypoint].Y);
        var velocity = Mathf.Normalize(waypoint - _rigdbody.Position) * (factor * speed * FixedStep);
        Log.Debug($"{GameObject.Name}: velocity {velocity}");
        _rigdbody.Velocity = velocity;
        if (Vector2.Distance(_rigdbody.Position, waypoint) < nextWaypointDistance) currentWaypoint++;
        Face(velocity.X);
    }

    void Face(float velocityX)
    {
        if (monster is null) return;
        if (velocityX >= FollowMonster.TurnThreshold) monster.LocalScale = new Vector3(-FacingScale, FacingScale, FacingScale);
        else if (velocityX <= -FollowMonster.TurnThreshold) monster.LocalScale = new Vector3(FacingScale, FacingScale, FacingScale);
    }

    /// <summary>A wander in a random direction of the table for 3 s; the chase takes over again as soon as it steers.</summary>
    public void TargetLose()
    {
        if (!moving) return;
        StartRoutine(MoveTo(GameRandom.Pick(moveRange), GameRandom.Pick(moveRange)));
    }

    public IEnumerator MoveTo(float X, float Y)
    {
        moving = false;
        if (_rigdbody is not null) _rigdbody.Velocity = new Vector2(X, Y);
        yield return new WaitForSeconds(WanderSeconds);
        moving = true;
    }

    public void AttackHit(float Damage)
    {
        monsterHp -= Damage;
        if (monsterHp > 0) return;
        Transform.Find(SkullName)?.GetComponent<Animator>()?.SetBool("Death", true);
        if (_rigdbody is not null) _rigdbody.Velocity = Vector2.Zero;
    }
}
