namespace Crownfall.Monsters;

/// <summary>
/// A shooter that attacks in bursts of several attacks (the stage bosses). On the burst's last attack
/// an aimed <see cref="MonsterTargeting.Attack"/> adds two bolts at 45 degrees either side.
/// </summary>
public interface IAttackBurst
{
    /// <summary>Attacks left in the burst, the current one included.</summary>
    int attackCountingCheck { get; }
}
