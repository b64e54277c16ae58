namespace Crownfall.Bosses;

/// <summary>The final boss's class: which skill it uses and how its shots fly.</summary>
public enum ThroneType
{
    Swordsman = 0,
    Warrior = 1,
    Archer = 2,
    Wizard = 3,
    Ninja = 4,
    SkeletonKing = 5,
    Corrupted_Swordsman = 6,
}
