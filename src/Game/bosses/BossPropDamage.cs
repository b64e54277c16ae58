using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;

namespace Crownfall.Bosses;

/// <summary>
/// What a boss room's hazard (a thorn vine segment, a quake piece) costs the hero who touches it: its
/// unit row's damage times the room's multiplier, the same whether the hero's body touches it or a hero
/// collider enters its trigger area.
/// </summary>
internal static class BossPropDamage
{
    public static float Of(int monsterIndex, string owner) =>
        GameManager.Instance?.UnitDataMgr.GetTemplateOrReport(monsterIndex, owner) is { } row ? row.Damage * MyObject.MyChar.MultiDamage : 0f;

    /// <summary>A body tagged "Player" started touching the hazard: the touching collider is hit.</summary>
    public static void Touch(Collision2D collision, int monsterIndex, string owner)
    {
        var other = collision.Rigidbody?.GameObject ?? collision.GameObject;
        if (other.CompareTag("Player")) collision.GameObject.SendMessage("PlayerHit", Of(monsterIndex, owner));
    }

    /// <summary>A collider tagged "Player" entered the hazard's trigger area: that collider is hit.</summary>
    public static void Enter(Collider2D other, int monsterIndex, string owner)
    {
        if (other.CompareTag("Player")) other.SendMessage("PlayerHit", Of(monsterIndex, owner));
    }
}
