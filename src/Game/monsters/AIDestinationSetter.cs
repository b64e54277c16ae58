using System.Collections;
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The body of a flying monster, on its root beside the rigid body, the collider and the path agent:
/// it picks the active hero as the agent's destination and sets the agent's speed every frame (and just
/// before each path search), takes hits and dies, hurts the hero on contact, slows on its own and, by
/// kind, charges into the ground or changes speed at random. The picture's <see cref="FollowMonster"/>
/// loads its stats and reads its state. The charge lives in its own part of this class.
/// </summary>
public sealed partial class AIDestinationSetter : Component, IUpdate, IContactListener, IContactDamage
{
    const float HitFlashSeconds = 0.1f;

    GameObject? heroHolder;

    public PathAgent? ai;
    public Rigidbody2D? _rigdbody;
    /// <summary>The layers that count as the hero for the near check.</summary>
    public int _layerMask;
    public Animator? _anim;
    public Material? _shader;
    public Transform? target;
    /// <summary>The bolt a crash fires.</summary>
    public Template? Projectile;
    public Template? RockCrushEffect;
    /// <summary>Parent of crash bolts; the picture hands it over every frame.</summary>
    public GameObject? MonsterProjectile;
    public Vector3 startPos;
    public Vector3 crushPos;
    public float followCheckRadius;
    public float Speed;
    public float chargingSpeed;
    /// <summary>The room's slow, copied by the picture every frame.</summary>
    public float SlowSpeed = 1;
    /// <summary>0.5 while an individual slow runs, else 1.</summary>
    public float SlowNum = 1;
    public float fireCountdown;
    public float monsterHp = 30;
    /// <summary>What the latest hit really took: no more than the hit points it found.</summary>
    public float AttackDamage;
    /// <summary>Contact damage.</summary>
    public float Damage;
    /// <summary>Chases fast near the hero and slowly far from it, under the slows.</summary>
    public bool traceType;
    public bool ChargingType;
    /// <summary>A crash fires three bolts.</summary>
    public bool ChargingAttack;
    public bool ChargingRotationCheck = true;
    public bool isHit;
    /// <summary>Picks the slow random-speed routine over the fast one.</summary>
    public bool randomSpeed;
    /// <summary>Hits are counted in <see cref="HitCnt"/>.</summary>
    public bool HitAttackType;
    /// <summary>No charge under way: the charge countdown runs.</summary>
    public bool AttackMotionCheck = true;
    public bool isTarget;
    public bool RandomSpeedSetting;
    public int ChapterCheck;
    public int HitCnt;

    public float ContactDamage => Damage;

    protected override void OnEnable()
    {
        ai = GetComponent<PathAgent>();
        if (ai is not null) ai.BeforeSearch += TargetAutoCheck;
    }

    protected override void OnDisable()
    {
        if (ai is not null) ai.BeforeSearch -= TargetAutoCheck;
    }

    protected override void Start()
    {
        _rigdbody = GetComponent<Rigidbody2D>();
        _anim = GetComponentInChildren<Animator>();
        _shader = GetComponentInChildren<SpriteRenderer>()?.Material;
        if (RandomSpeedSetting) StartRoutine(randomSpeed ? SpeedReset() : SpeedReset2());
    }

    public void Update() => TargetAutoCheck();

    /// <summary>The frame's step, also run before each path search: target, near check, agent speed and destination, the charge.</summary>
    public void TargetAutoCheck()
    {
        if (!heroHolder.IsAlive()) heroHolder = GameObject.Find(StageHeroes.HolderName);
        // The shown hero, never the seasonal shield's holder.
        if (StageHeroes.ActiveHero(MyObject.MyChar, heroHolder) is { } hero) target = hero.Transform;
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        isTarget = Physics2D.OverlapCircle(at, followCheckRadius, _layerMask) is not null;
        if (ai is null) return;
        ai.MaxSpeed = Speed;
        if (target.IsAlive()) ai.Destination = target.Position;
        if (traceType) ai.MaxSpeed = ChaseSpeed(Speed, isTarget, SlowSpeed, SlowNum);
        if (ChargingType) ChargeStep();
    }

    /// <summary>A chaser's agent speed: twice its speed near the hero, a third of it far away, under both slows.</summary>
    public static float ChaseSpeed(float speed, bool near, float slowSpeed, float slowNum) =>
        (near ? 2f * speed : speed / 3f) * slowSpeed * slowNum;


    public void OnCollisionEnter2D(Collision2D collision)
    {
        crushPos = collision.ContactCount > 0 ? new Vector3(collision.GetContact(0).Point, 0) : Transform.Position with { Z = 0 };
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (other.CompareTag("Player")) collision.GameObject.SendMessage("PlayerHit", Damage);
        if (ChargingType && collision.GameObject.CompareTag("Ground")) Crash();
    }

    /// <summary>A hit: the damage is counted up to the hit points left, the picture flashes, and at 0 the flyer dies.</summary>
    public void AttackHit(float Damage)
    {
        isHit = true;
        if (monsterHp > 0) AttackDamage = MathF.Min(monsterHp, Damage);
        monsterHp -= Damage;
        if (HitAttackType) HitCnt++;
        _shader?.EnableKeyword(Material.HitEffect);
        Invoke(nameof(HitEffectEnd), HitFlashSeconds);
        if (monsterHp > 0) return;
        _anim?.SetBool("Death", true);
        if (_rigdbody is not null) _rigdbody.BodyType = RigidbodyType2D.Static;
        if (GetComponent<Collider2D>() is { } collider) collider.Enabled = false;
        GameObject.Layer = GameLayers.DeathMonster;
        GameObject.Tag = MonsterScript.DeathTag;
    }

    public void HitEffectEnd() => _shader?.DisableKeyword(Material.HitEffect);

    /// <summary>Half speed for <paramref name="Time"/> seconds; the first slow to end lifts it.</summary>
    public void IndividualSlowCheck(float Time)
    {
        Log.Info($"{GameObject.Name}: slowed for {Time} s");
        StartRoutine(SlowActive(Time));
    }

    public IEnumerator SlowActive(float Time)
    {
        SlowNum = 0.5f;
        yield return new WaitForSeconds(Time);
        SlowNum = 1f;
    }

    /// <summary>Every 5 to 10 whole seconds a new slow speed.</summary>
    public IEnumerator SpeedReset()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Range(5, 11));
            Speed = GameRandom.Range(0.2f, 2.5f);
        }
    }

    /// <summary>Every 5 to 10 whole seconds a new fast speed.</summary>
    public IEnumerator SpeedReset2()
    {
        while (true)
        {
            yield return new WaitForSeconds(GameRandom.Range(5, 11));
            Speed = GameRandom.Range(2.5f, 3f);
        }
    }
}
