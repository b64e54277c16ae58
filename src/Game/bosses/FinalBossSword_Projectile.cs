using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// A final boss's skill projectile: the swordsman's swords, the warrior's blades, the archer's upward
/// and falling arrows, the wizard's bolts and the ninja's stars. It waits while <c>Effect</c> is set,
/// then flies along its up axis at its class's speed from the throne-skill row (stars fly by physics
/// alone and bounce on the ground); it hurts the hero or, under the reflect potion, turns back.
/// </summary>
public sealed partial class FinalBossSword_Projectile : Component, IUpdate, IContactListener
{
    /// <summary>The projectile's class, which picks its speed column and its contact rules.</summary>
    public enum ThroneType
    {
        SwordMan = 0,
        Warrior = 1,
        Archer = 2,
        Wizard = 3,
        Ninja = 4,
    }

    public const float EffectSeconds = 2f;
    /// <summary>The last upward arrow stays, hidden, this long after it has called the rain.</summary>
    public const float LastArrowSeconds = 2f;
    public const int StarBounces = 4;

    public ThroneType throneType;
    public MyObject myChar = null!;
    public float Damage;
    public Template? HitEffect;
    public bool Effect = true;
    public bool ArcherShot;
    public float ArrowSpeed;
    public bool ArcherArrowLastCheck;
    public GameObject? FinalBoss;
    public Rigidbody2D? _rigidbody;
    public int SkillNo;
    public float VecX, VecY, speed;
    public int Bounce = StarBounces;
    public GameObject? MonsterProjectileManager;

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        MonsterProjectileManager = GameObject.Find("MonsterProjectileManager");
        _rigidbody = GetComponent<Rigidbody2D>();
        Bounce = StarBounces;
        if (throneType == ThroneType.Ninja && _rigidbody is { } body && (VecX != 0f || VecY != 0f))
            body.AddForce(Vector2.Normalize(new Vector2(VecX, VecY)) * speed);
    }

    /// <summary>Event of the sword's own clip: the sword may fly.</summary>
    public void EffectOffCheck() => Effect = false;

    /// <summary>Units per second along the up axis, by class, from the throne-skill row.</summary>
    public float Speed => myChar.ThroneSkillDataMgr.GetTemplate(SkillNo) is not { } row ? 0f : throneType switch
    {
        ThroneType.SwordMan => row.K_ProjectileSpeed * myChar.SlowSpeed,
        ThroneType.Warrior => row.W_ProjectileSpeed * myChar.SlowSpeed,
        ThroneType.Archer when ArcherShot => row.A_ProjectileSpeed * ArrowSpeed,
        ThroneType.Archer => row.A_ProjectileSpeed * myChar.SlowSpeed,
        ThroneType.Wizard => row.Wi_ProjectileSpeed * myChar.SlowSpeed,
        _ => 0f,
    };

    public void Update()
    {
        if (Effect || throneType == ThroneType.Ninja) return;
        Transform.Position += new Vector3(Transform.Up * Speed * Time.DeltaTime, 0f);
    }
}
