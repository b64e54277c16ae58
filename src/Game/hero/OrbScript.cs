using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// An elemental-stone orb lying in a room: it falls slowly until it has landed once, then flies to
/// the hero whenever the hero is inside its magnet circle; the hero touching it gets 20 charges of
/// its stone and the stone is listed once among the run's items. In a shop room it is not taken by
/// touch: standing on it shows its window, and Select buys it. The window is in its own part.
/// </summary>
public sealed partial class OrbScript : Component, IUpdate, IContactListener
{
    public const int FirstStoneId = 1000;
    /// <summary>Charges of a stone an orb gives.</summary>
    public const int Charges = 20;
    const float PlainRadius = 1f, SkillRadius = 2f;
    const int PickupSound = 3;

    public MyObject myChar = null!;
    public GameManager? instance;
    public Rigidbody2D? _rigidbody;
    public Collider2D? _collider;
    /// <summary>The active hero, found every frame.</summary>
    public GameObject? PlayerList;
    public Transform? target;
    /// <summary>Stone kind: 0 flame, 1 ice, 2 earth, 3 nature (template value).</summary>
    public int Orb_Ability;
    /// <summary>Item id 1000 + kind (template value).</summary>
    public int ItemNum;
    public float MagneticRadius = PlainRadius;
    /// <summary>The landing probe: its radius and offset from the orb (template values).</summary>
    public float WallcheckRadius;
    public float DropPosX;
    public float DropPosY;
    /// <summary>A hero collider lies inside the magnet circle.</summary>
    public bool PlayerCheck;
    /// <summary>The landing probe touches ground now.</summary>
    public bool isWallCheck;
    /// <summary>Has landed once; never cleared.</summary>
    public bool isDropCheck;
    /// <summary>The stone was already among the run's items when this orb was bought.</summary>
    public bool ObtainItemCheck;
    [NonSerialized] bool taken;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        instance = GameManager.Instance;
        _rigidbody = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        isDropCheck = false;
    }

    /// <summary>Each step reads what the later steps wrote in the frame before.</summary>
    public void Update()
    {
        Magnetic();
        SurroundCheckPlayer();
        TargetAutoCheck();
        MagneticRadius = myChar.Stage % 10 is 3 or 6 ? PlainRadius : InRunSkill.Level(SkillSlot.Magnet) > 0 ? SkillRadius : PlainRadius;
    }

    /// <summary>Landed once, it flies to a hero inside the circle; outside it falls back as a solid body, except in the tutorial.</summary>
    public void Magnetic()
    {
        if (isWallCheck) isDropCheck = true;
        if (_collider is null || _rigidbody is null || !PlayerCheck && myChar.Tutorial) return;
        PickupPull.Pull(Transform, _collider, _rigidbody, PlayerCheck, isDropCheck, PlayerList);
    }

    public void SurroundCheckPlayer()
    {
        var at = new Vector2(Transform.Position.X, Transform.Position.Y);
        PlayerCheck = Physics2D.OverlapCircle(at, MagneticRadius, GameLayers.Mask(GameLayers.Player)) is not null;
        isWallCheck = Physics2D.OverlapCircle(at + new Vector2(DropPosX, DropPosY), WallcheckRadius,
            GameLayers.Mask(GameLayers.Ground, GameLayers.PassGround)) is not null;
    }

    /// <summary>The last active hero among the holder's first children, never the seasonal shield.</summary>
    public void TargetAutoCheck()
    {
        if (StageHeroes.ActiveHero(myChar) is not { } hero) return;
        PlayerList = hero;
        target = hero.Transform;
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.CompareTag("Player")) Touched();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player")) Touched();
    }

    /// <summary>
    /// Without generated rooms the charges only; in a shop room nothing (Select buys the orb);
    /// elsewhere the charges, the stone listed once in the run's and the throne's lists, the sound.
    /// </summary>
    void Touched()
    {
        if (taken || instance is null) return;
        if (!instance.RoomManagerObj.ActiveInHierarchy)
        {
            Take();
            return;
        }
        var rooms = RoomManager.Instance;
        if (rooms.EquipmentRoom) return;
        SoundManager.Instance?.PlaySfx(PickupSound, 1f);
        var id = FirstStoneId + Orb_Ability;
        if (!myChar.PlayerEquipment.Contains(id))
        {
            myChar.PlayerEquipment.Add(id);
            myChar.RegalonEquipment.Add(id);
        }
        Take();
        if (myChar.Tutorial) rooms.TutoCheck++;
    }

    void Take()
    {
        taken = true;
        myChar.ElementStone[Orb_Ability + 1] += Charges;
        Destroy(GameObject);
    }
}
