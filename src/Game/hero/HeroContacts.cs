using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

/// <summary>
/// What the hero's hit box and feet react to: the body of a monster, that is a solid collider whose
/// object (or whose body's object) is tagged "Monster". A monster's trigger areas are not its body.
/// </summary>
internal static class HeroContacts
{
    public static bool IsMonsterBody(Collider2D other) =>
        !other.IsTrigger && (other.CompareTag("Monster") || other.AttachedRigidbody?.CompareTag("Monster") == true);
}
