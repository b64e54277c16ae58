using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

/// <summary>One piece of the rock guardian's quake: a lane wall lights it, its clip bursts it up and switches it off; it hurts the hero on touch.</summary>
public sealed class EarthquakeScript : Component, IContactListener
{
    /// <summary>Unit row whose damage the piece deals.</summary>
    public int MonsterIndex;

    public void OnCollisionEnter2D(Collision2D collision) => BossPropDamage.Touch(collision, MonsterIndex, GameObject.Name);

    public void OnTriggerEnter2D(Collider2D other) => BossPropDamage.Enter(other, MonsterIndex, GameObject.Name);

    /// <summary>Animation event at the end of the piece's clip.</summary>
    public void setFalseCheck() => GameObject.SetActive(false);
}
