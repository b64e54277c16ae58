using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Monsters;

/// <summary>
/// The ordinary hostile bolt. Its shooter sets its speed and damage as it creates it; from then on it
/// flies along its own up axis (slowed with every monster by the room's slow, still while time stands
/// still) or, homing, steers its body at the active hero. Flags on the template make it a falling
/// icicle, a Yeti or Yeti King bolt that slows the hero, or an ice-spirit bolt. What it does on
/// touching the hero, the ground and walls lives in its impacts part.
/// </summary>
public sealed partial class MonsterProjectile : Component, IUpdate, IContactListener, IMonsterBolt
{
    public const string BoltTag = "MonsterProjectile";
    /// <summary>The ice spirit's bolts take their damage from its row, whoever fires them.</summary>
    const int IceSpiritRow = 7;

    public MyObject myChar = null!;
    public GameManager? instance;
    public Rigidbody2D? _rigidbody;
    /// <summary>The monster-projectile holder; impact effects go under it.</summary>
    public GameObject? MonsterProjectileManager;
    /// <summary>The active hero, refreshed every frame; the homing target.</summary>
    public GameObject? TargetPos;
    public GameObject? Player;
    /// <summary>Always points down and shatters where it lands.</summary>
    public bool Icicle;
    /// <summary>Slows the hero to a quarter for 2 s and leaves an ice wall where it lands.</summary>
    public bool YetiKing;
    /// <summary>Slows the hero to half for 3 s.</summary>
    public bool Yeti;
    public bool IceSpirit;
    /// <summary>Homing: steers its body at the hero.</summary>
    public bool GuideShot;
    public Template? HitEffect;
    public Template? YetiKingWall;
    /// <summary>An icicle's whole look.</summary>
    public GameObject? Icicle1;
    /// <summary>An icicle's shattered look, hidden until it lands.</summary>
    public GameObject? Icicle2;

    public float BoltSpeed { get; set; } = 5f;
    public float Damage { get; set; }

    protected override void Start()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _rigidbody = GetComponent<Rigidbody2D>();
        MonsterProjectileManager = GameObject.Find(MonsterTargeting.HolderName);
        if (IceSpirit && instance?.UnitDataMgr.GetTemplate(IceSpiritRow) is { } row) Damage = row.Damage;
    }

    public void Update()
    {
        if (!Player.IsAlive()) Player = GameObject.Find(StageHeroes.HolderName);
        // Homing bolts follow the hero by the common rule, never the seasonal shield.
        if (StageHeroes.ActiveHero(myChar, Player) is { } hero) TargetPos = hero;
        if (Icicle) Transform.EulerAngles = new Vector3(0f, 0f, 180f);
        if (GuideShot) Home();
        else Transform.Translate(new Vector3(0f, BoltSpeed * myChar.SlowSpeed * Time.DeltaTime, 0f));
    }

    /// <summary>
    /// Turns its right side toward the hero, eased by its speed, and flies straight at the hero. A
    /// homing bolt that never found a hero stays where it is.
    /// </summary>
    void Home()
    {
        if (!TargetPos.IsAlive()) return;
        var to = TargetPos.Transform.Position - Transform.Position;
        var way = Mathf.Normalize(new Vector2(to.X, to.Y));
        var angle = Mathf.Atan2Degrees(way.Y, way.X);
        Transform.Rotation = Mathf.Slerp(Transform.Rotation, Mathf.ZRotation(angle), Time.DeltaTime * BoltSpeed);
        if (_rigidbody is not null) _rigidbody.Velocity = way * (BoltSpeed * myChar.SlowSpeed);
    }
}
