using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Monsters;

/// <summary>A trap area: every entry of a "Player" collider sends it "PlayerHit" with <see cref="Damage"/>.</summary>
public sealed class TrapDamage : Component, IContactListener
{
    public float Damage;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("Player")) other.SendMessage("PlayerHit", Damage);
    }
}
