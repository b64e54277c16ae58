/*
 * Holds the hero's working values as plain public fields, with no method here to guard or announce
 * a change. Fields without an initializer begin at 0 or false; the others begin at the value
 * written, such as 1000 for maxHp and 2 for JumpCnt.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Live hero stats, recomputed every frame in the title, lobby and stage; none is stored.
    public int maxHp = 1000;
    public int currentHp;
    public float Damage;
    public float CurrentDamage = 4;
    public float ASPD = 20;
    public float Range = 10;
    public float Luck;
    public int BloodPer;
    public int HeadShootPer;
    public int bounceCnt;
    public int WallbounceCnt;
    public bool BounceShoot;
    public int PowerShotCount = 5;
    public float JumpForce = 8;
    public int JumpCnt = 2;
    public float WindWalkSpeed;
    public bool WindWalk;
    public bool Fly;
    public int Shield;
    public int SeasonNumber = 3;
    public int HealingShieldCheck;
    public bool SeasonalShield;
    public bool EffectOnCheck;
    public bool ASPDPotion;
    public bool PowerPotion;
    public bool InvinciblePotion;
    public bool Reflection;
    public bool Slow;
}
