namespace Crownfall.Monsters;

/// <summary>
/// A bolt a monster fires: the attack patterns give it its speed and damage from the shooter's unit
/// row as they create it. Straight and homing bolts are one kind; the wall-bouncing bolt and the
/// boulder are others.
/// </summary>
public interface IMonsterBolt
{
    /// <summary>Units per second.</summary>
    float BoltSpeed { get; set; }

    /// <summary>What the hero loses on a hit.</summary>
    float Damage { get; set; }
}
