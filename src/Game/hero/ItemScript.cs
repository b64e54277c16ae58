using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// A loose item in a room. It pops up out of its dropper, jitters sideways for half a second and falls
/// with half gravity as a solid body; once it has touched ground it flies straight to the hero whenever
/// the hero is inside its magnet circle. The hero touching it collects it. What each kind gives is in
/// its own part of this class.
/// </summary>
public sealed partial class ItemScript : Component, IUpdate, IFixedUpdate, IContactListener
{
    /// <summary>The upward speed of the pop out of the dropper.</summary>
    const float PopSpeed = 3f;
    const float JitterSeconds = 0.5f;
    /// <summary>The magnet skill's entry and its radius; shop rooms keep the plain radius.</summary>
    const int MagnetSkill = 9;
    const float SkillRadius = 2f, PlainRadius = 1f;

    public MyObject myChar = null!;
    public Rigidbody2D? _rigidbody;
    public Collider2D? _collider;
    /// <summary>The active hero, found again every physics step.</summary>
    public GameObject? PlayerList;
    public Transform? target;
    /// <summary>Where the dropper stood when it dropped this; kept for the dropper's sake.</summary>
    public Vector3 StartPostion;
    public ItemType itemType;
    public float MagneticRadius;
    /// <summary>Offset of the ground probe from the pickup.</summary>
    public float DropPosX;
    public float DropPosY;
    /// <summary>For an active item: its number, from 1.</summary>
    public int Active_item_index;
    public float WallcheckRadius;
    /// <summary>A hero collider lies inside the magnet circle.</summary>
    public bool PlayerCheck;
    /// <summary>The ground probe or the ground child touches ground now.</summary>
    public bool isWallCheck;
    /// <summary>Has landed once; never cleared.</summary>
    public bool isDropCheck;
    /// <summary>Still in the jitter of the pop.</summary>
    public bool ObjectTF;
    public bool VeloZeroCheck;
    public List<float> RandomRange = [-0.1f, 0.1f];
    public bool ObtainItemCheck;
    [NonSerialized] bool collected;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _rigidbody = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        if (_rigidbody is not null) _rigidbody.Velocity = _rigidbody.Velocity with { Y = PopSpeed };
        WallcheckRadius = 0.2f;
        isDropCheck = false;
        ObjectTF = true;
    }

    protected override void Start() => Invoke(nameof(ItemTest), JitterSeconds);

    /// <summary>Ends the jitter of the pop.</summary>
    public void ItemTest() => ObjectTF = false;

    public void FixedUpdate()
    {
        TargetAutoCheck();
        SurroundCheckPlayer();
        if (_rigidbody is not null) Jitter(_rigidbody);
        MagneticRadius = myChar.Stage % 10 is 3 or 6 ? PlainRadius : Skill(MagnetSkill) > 0 ? SkillRadius : PlainRadius;
    }

    /// <summary>The last active hero among the holder's first children, never the seasonal shield.</summary>
    public void TargetAutoCheck()
    {
        if (StageHeroes.ActiveHero(myChar) is not { } hero) return;
        PlayerList = hero;
        target = hero.Transform;
    }

    public void SurroundCheckPlayer()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        PlayerCheck = Physics2D.OverlapCircle(at, MagneticRadius, GameLayers.Mask(GameLayers.Player)) is not null;
        isWallCheck = Physics2D.OverlapCircle(at + new Vector2(DropPosX, DropPosY), WallcheckRadius,
            GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround)) is not null;
    }

    void Jitter(Rigidbody2D body)
    {
        if (ObjectTF)
        {
            body.Velocity = body.Velocity with { X = RandomRange[GameRandom.Range(0, 2)] };
            return;
        }
        if (!VeloZeroCheck)
        {
            body.Velocity = Vector2.Zero;
            VeloZeroCheck = true;
        }
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Landed pickups fly to a hero inside the circle; outside it they fall back as solid bodies.</summary>
    public void Update() => Magnetic();

    public void Magnetic()
    {
        if (isWallCheck) isDropCheck = true;
        if (itemType == ItemType.Active || _collider is null || _rigidbody is null) return;
        PickupPull.Pull(Transform, _collider, _rigidbody, PlayerCheck, isDropCheck, PlayerList);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player")) DropList();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag("Player")) return;
        DropList();
        ActiveItemObtain();
    }
}
