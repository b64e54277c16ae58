using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Hero;

/// <summary>
/// The hero's body hit box, on a child of the hero: touching a monster's body costs the hero a hit, the
/// monster's own contact damage when it has one, else 1. With the small hit box skill the box is 0.04
/// shorter and its centre 0.02 higher.
/// </summary>
public sealed class PlayerHitCheck : Component, IUpdate, IContactListener
{
    public static readonly Vector2 Size = new(0.15f, 0.17f), SmallSize = new(0.15f, 0.13f);
    public static readonly Vector2 SmallOffset = new(0f, 0.02f);

    public BoxCollider2D? _boxCollider;
    [NonSerialized] GameManager? manager;

    protected override void Start()
    {
        _boxCollider = GetComponent<BoxCollider2D>();
        manager = GameManager.Instance;
    }

    public void Update()
    {
        if (_boxCollider is not { } box || !manager.IsAlive()) return;
        var small = SkillSlot.SmallHitBox < manager.PlayerSkill.Count && manager.PlayerSkill[SkillSlot.SmallHitBox] > 0;
        box.Offset = small ? SmallOffset : Vector2.Zero;
        box.Size = small ? SmallSize : Size;
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!HeroContacts.IsMonsterBody(other)) return;
        // The box is twice as wide as the hero's body, so it meets a monster first, and the flash of its hit
        // would swallow the body contact that carries the monster's damage: the box carries that damage too.
        var monster = other.AttachedRigidbody?.GameObject ?? other.GameObject;
        var damage = monster.GetComponent<IContactDamage>()?.ContactDamage ?? 1f;
        Transform.Parent?.GameObject.GetComponent<PlayerController>()?.PlayerHit(damage);
    }
}
