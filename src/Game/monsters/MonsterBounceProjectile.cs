using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The lobbed boulder: pushed once toward the hero, it bounces round the room by its body and is gone
/// after six collisions with anything. Each landing on the ground raises dust and its thud, and from
/// the third chapter on sends three bolts back along the way it came.
/// </summary>
public sealed class MonsterBounceProjectile : Component, IUpdate, IContactListener, IMonsterBolt
{
    const int Collisions = 6;
    const int LandingSound = 63;
    const float EffectSeconds = 2f;
    /// <summary>The chapter index from which landings fire the spread.</summary>
    const int SpreadChapter = 2;
    const float SpreadStep = 45f;

    public MyObject myChar = null!;
    /// <summary>Strength of the one push toward the hero.</summary>
    public float speed;
    public Rigidbody2D? _rigidbody;
    public GameObject? MonsterProjectile;
    public Template? HitEffect;
    /// <summary>The bolt of the landing spread.</summary>
    public Template? Projectile;
    /// <summary>Where the push is aimed from and the spread starts.</summary>
    public Transform? AttackPos;
    public GameObject? PlayerList;
    /// <summary>The previous landing (at first where it started) and the latest contact.</summary>
    public Vector3 startPos, crushPos;
    public int bounceCnt = Collisions;

    /// <summary>Set by the thrower; handed to the spread bolts and the blade.</summary>
    public float Damage { get; set; }

    /// <summary>The boulder's speed is its push, which a thrower does not set.</summary>
    float IMonsterBolt.BoltSpeed
    {
        get => speed;
        set => speed = value;
    }

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        bounceCnt = Collisions;
        _rigidbody = GetComponent<Rigidbody2D>();
        MonsterProjectile = GameObject.Find(MonsterTargeting.HolderName);
        PlayerList = StageHeroes.ActiveHero(myChar);
        if (PlayerList.IsAlive() && _rigidbody is not null)
        {
            var from = (AttackPos ?? Transform).Position;
            var toHero = PlayerList.Transform.Position - from;
            _rigidbody.AddForce(new Vector2(toHero.X, toHero.Y) * (speed * Time.FixedDeltaTime));
        }
        startPos = Transform.Position;
    }

    public void Update()
    {
        if (bounceCnt <= 0) Destroy(GameObject);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        bounceCnt--;
        if (collision.ContactCount > 0) crushPos = new Vector3(collision.GetContact(0).Point, 0f);
        if (!collision.GameObject.CompareTag("Ground")) return;
        if (HitEffect is not null) Destroy(HitEffect.Instantiate(null, Transform.Position, 0f), EffectSeconds);
        SoundManager.Instance?.PlaySfx(LandingSound, 1f);
        if (myChar.Chapter >= SpreadChapter) Spread();
        startPos = crushPos;
    }

    /// <summary>Three bolts back along the path from the last landing, 45 degrees apart.</summary>
    void Spread()
    {
        if (Projectile is null) return;
        var back = Mathf.Atan2Degrees(crushPos.Y - startPos.Y, crushPos.X - startPos.X) + 90f;
        var holder = MonsterProjectile.IsAlive() ? MonsterProjectile.Transform : null;
        foreach (var angle in new[] { back, back + SpreadStep, back - SpreadStep })
        {
            var bolt = Projectile.Instantiate(holder, (AttackPos ?? Transform).Position, angle);
            if (bolt.GetComponent<IMonsterBolt>() is { } stats) stats.Damage = Damage;
        }
    }
}
