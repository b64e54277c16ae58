using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>The hero's feet, on a child of the hero: landing on a monster gives every jump back.</summary>
public sealed class PlayerHardShoes : Component, IContactListener
{
    public BoxCollider2D? _boxCollider;

    protected override void Start() => _boxCollider = GetComponent<BoxCollider2D>();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!HeroContacts.IsMonsterBody(other)) return;
        Log.Debug("11");
        if (Transform.Parent?.GameObject.GetComponent<PlayerController>() is { } hero) hero.amountOfJumpsLeft = hero.amountOfJumps;
    }
}
