namespace Crownfall.Data;

/// <summary>
/// The in-run skill counters held by the stage manager, by slot. An equipment option raises one slot
/// by its level; the profile turns some slots into hero stats every stage frame, the others are read
/// where their effect happens. Slots 4 and 19 have no meaning.
/// </summary>
public static class SkillSlot
{
    /// <summary>A shot that hits passes on to a further monster (the Ninja always bounces).</summary>
    public const int Bounce = 0;
    /// <summary>The jump becomes a short levitation hop.</summary>
    public const int Fly = 1;
    /// <summary>Horizontal speed times the wind-walk factor.</summary>
    public const int WindWalk = 2;
    /// <summary>Every fifth shot is stronger.</summary>
    public const int PowerShot = 3;
    /// <summary>At 0 HP the hero returns to full HP once; the slot is then set to 0.</summary>
    public const int Revive = 5;
    /// <summary>Hearts and the shop's healing item heal more.</summary>
    public const int BetterHearts = 6;
    public const int JumpForce = 7;
    public const int ExtraJump = 8;
    /// <summary>Pickups are pulled in from a larger radius.</summary>
    public const int Magnet = 9;
    /// <summary>A dying monster releases a ring of eight hero bolts.</summary>
    public const int DeathRing = 10;
    /// <summary>A kill heals the hero by chance.</summary>
    public const int Blood = 11;
    /// <summary>One extra side bolt per level with each shot.</summary>
    public const int SideShots = 12;
    public const int Luck = 13;
    /// <summary>A hit on a monster that is not a mid-boss kills it by chance.</summary>
    public const int HeadShot = 14;
    /// <summary>More damage while the hero is at half HP or less.</summary>
    public const int LowHpDamage = 15;
    /// <summary>The hero's body hit box is smaller.</summary>
    public const int SmallHitBox = 16;
    /// <summary>Shots rebound off walls.</summary>
    public const int WallBounce = 17;
    /// <summary>A jump fires one extra bolt.</summary>
    public const int JumpShot = 18;
    /// <summary>A shield that absorbs a hit releases a shock wave.</summary>
    public const int ShockWave = 20;
    /// <summary>Each shot is followed by one more volley per level, 0.1 s apart.</summary>
    public const int Multishot = 21;

    /// <summary>The fewest counters the stage manager's list must hold.</summary>
    public const int Count = 22;
}
