using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// An item poured out by the boss reward box or the ad merchant. It pops up like a stage pickup but
/// ignores the hero until its dropper releases every gift in the room (<see cref="MyObject.GiftboxDropCheck"/>);
/// from then on it flies straight to a hero inside its magnet circle, in the air as well, and is
/// collected by touch. Its sounds are half as loud and its heart heals a fixed 1 or 2 points.
/// </summary>
public sealed class GiftBox_ItemScript : Component, IUpdate, IFixedUpdate, IContactListener
{
    const float PopSpeed = 3f;
    const float Volume = 0.5f;
    /// <summary>Boss rooms, shop rooms and the tutorial pull from far; elsewhere the magnet skill doubles the plain radius.</summary>
    const float RewardRoomRadius = 5f, SkillRadius = 2f, PlainRadius = 1f;
    const int HeartPoints = 1, BetterHeartPoints = 2;

    public MyObject myChar = null!;
    public Rigidbody2D? _rigidbody;
    public Collider2D? _collider;
    /// <summary>The active hero, found again every physics step.</summary>
    public GameObject? PlayerList;
    public Transform? target;
    public ItemType itemType;
    public float MagneticRadius;
    /// <summary>A hero collider lies inside the magnet circle.</summary>
    public bool PlayerCheck;
    [NonSerialized] bool collected;

    protected override void Awake()
    {
        myChar = MyObject.MyChar;
        _rigidbody = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
        if (_rigidbody is not null) _rigidbody.Velocity = _rigidbody.Velocity with { Y = PopSpeed };
    }

    public void FixedUpdate()
    {
        TargetAutoCheck();
        SurroundCheckPlayer();
        MagneticRadius = myChar.Stage % 10 is 0 or 3 or 6 || myChar.Tutorial ? RewardRoomRadius
            : InRunSkill.Level(SkillSlot.Magnet) > 0 ? SkillRadius : PlainRadius;
    }

    public void TargetAutoCheck()
    {
        if (StageHeroes.ActiveHero(myChar) is not { } hero) return;
        PlayerList = hero;
        target = hero.Transform;
    }

    public void SurroundCheckPlayer() =>
        PlayerCheck = Physics2D.OverlapCircle(Flat(Transform.Position), MagneticRadius, GameLayers.Mask(GameLayers.Player)) is not null;

    /// <summary>Held gifts only fall; released ones fly to a hero inside the circle and rest as solid bodies outside it.</summary>
    public void Update()
    {
        if (!myChar.GiftboxDropCheck) return;
        Magnetic();
        GameObject.Layer = GameLayers.GiftPickup;
    }

    /// <summary>No landing is needed: a released gift is pulled in mid-air as well.</summary>
    public void Magnetic()
    {
        if (itemType == ItemType.Active || _collider is null || _rigidbody is null) return;
        PickupPull.Pull(Transform, _collider, _rigidbody, PlayerCheck, mayPull: true, PlayerList);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player") && myChar.GiftboxDropCheck) DropList();
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.GameObject.CompareTag("Player") && myChar.GiftboxDropCheck) DropList();
    }

    /// <summary>Applies the gain at half volume and removes the gift; a gift is collected once.</summary>
    public void DropList()
    {
        if (collected) return;
        collected = true;
        PickupGains.Give(myChar, itemType, Volume, HeartPoint);
        Destroy(GameObject);
    }

    /// <summary>A gift heart heals a fixed 1 point, 2 with the better-hearts skill; the stage caps it.</summary>
    public void HeartPoint() =>
        myChar.currentHp += InRunSkill.Level(SkillSlot.BetterHearts) > 0 ? BetterHeartPoints : HeartPoints;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
