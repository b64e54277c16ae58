namespace Crownfall.Bosses;

/// <summary>
/// The shot style of a final boss's basic shots: only the Archer (aim line) and the Wizard (homing
/// orb) change the rules; the Tutorial and Ninja shots spin their picture.
/// </summary>
public enum BossType
{
    Tutorial = 0,
    Swordsman = 1,
    Warrior = 2,
    Archer = 3,
    Wizard = 4,
    Ninja = 5,
    Corrupted_Swordsman = 6,
}
