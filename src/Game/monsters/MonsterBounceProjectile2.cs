using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// A bolt that flies straight at its speed and, with <see cref="BounceShot"/>, glances off the ground
/// <see cref="WallbounceCnt"/> times, turned to face its new path; it is gone on the frame after the
/// last glance. On the hero it hurts (and may slow) and ends, unless the reflect potion turns it.
/// </summary>
public sealed class MonsterBounceProjectile2 : Component, IUpdate, IContactListener, IMonsterBolt
{
    const float EffectSeconds = 2f;
    const float HeroSlowSeconds = 3f;
    const float HeroSlow = 0.5f;

    public MyObject myChar = null!;
    public GameManager? instance;
    public Rigidbody2D? _rigidbody;
    public GameObject? MonsterProjectileManager;
    /// <summary>A hit slows the hero to half for 3 s.</summary>
    public bool SlowShot;
    /// <summary>It glances off the ground.</summary>
    public bool BounceShot;
    public Vector3 lastVelocity;
    /// <summary>The impact effect; one that explodes gets the bolt's damage.</summary>
    public Template? HitEffect;
    /// <summary>Glances left; at 0 or below the bolt goes.</summary>
    public int WallbounceCnt;

    public float BoltSpeed { get; set; } = 5f;
    public float Damage { get; set; }

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _rigidbody = GetComponent<Rigidbody2D>();
        MonsterProjectileManager = GameObject.Find(MonsterTargeting.HolderName);
        if (_rigidbody is not null)
        {
            var up = Transform.Up;
            _rigidbody.Velocity = new Vector2(up.X, up.Y) * BoltSpeed;
        }
    }

    public void Update()
    {
        if (_rigidbody is not null) lastVelocity = new Vector3(_rigidbody.Velocity, 0f);
        if (WallbounceCnt <= 0) Destroy(GameObject);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!BounceShot || !collision.GameObject.CompareTag("Ground")) return;
        if (WallbounceCnt < 0)
        {
            Effect();
            return;
        }
        WallbounceCnt--;
        var incoming = new Vector2(lastVelocity.X, lastVelocity.Y);
        var normal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : Vector2.Zero;
        var way = Mathf.Normalize(Mathf.Reflect(Mathf.Normalize(incoming), normal));
        if (_rigidbody is not null) _rigidbody.Velocity = way * MathF.Max(incoming.Length(), 0f);
        Transform.EulerAngles = new Vector3(0f, 0f, Mathf.Atan2Degrees(way.Y, way.X) - 90f);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag("Player")) return;
        if (myChar.Reflection)
        {
            Transform.EulerAngles = Transform.EulerAngles with { Z = Transform.EulerAngles.Z + 180f };
        }
        else
        {
            other.SendMessage("PlayerHit", Damage);
            if (SlowShot) other.GameObject.GetComponent<PlayerController>()?.SlowUse(HeroSlowSeconds, HeroSlow);
            if (GetComponent<Collider2D>() is { } own) own.Enabled = false;
            Destroy(GameObject);
        }
        if (Effect() is { } effect && effect.GetComponent<IExplosionDamage>() is { } explosion) explosion.Damage = Damage;
    }

    GameObject? Effect()
    {
        if (HitEffect is null) return null;
        var holder = MonsterProjectileManager.IsAlive() ? MonsterProjectileManager.Transform : null;
        var effect = HitEffect.Instantiate(holder, Transform.Position, 0f);
        Destroy(effect, EffectSeconds);
        return effect;
    }
}
