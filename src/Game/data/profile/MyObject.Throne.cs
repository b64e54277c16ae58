namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Monsters, bosses and the hero on the throne.
    /// <summary>Global monster speed factor.</summary>
    public float SlowSpeed = 1;
    /// <summary>Global monster time factor; 0 freezes every monster.</summary>
    public float Stun = 1;
    public float MultiHp = 1;
    public float MultiDamage = 1;
    public int ThroneIndex;
    public int SkillNo;
    public int EquipmentTotalScore;
    public float CurrentBossHp;
    public float TotalBossHp;
    public bool BossHPAnim;
    public bool BossNamePanel;
    public bool BossClear;
    public bool YetiKingIcicleCheck;
    public bool ThroneBossKill;
    /// <summary>Hero index seated on the throne (the Warrior at first start).</summary>
    public int RegalonHeroNum = 1;
    public int ThroneHeroLv;
    public int ThroneCostumSkin;
    public int ThroneWeaponSkin;
    public int ThronemaxHp;
    public float ThroneASPD;
    public float ThroneRange;
    public float ThroneDamage;
    /// <summary>Item ids the throne hero carried.</summary>
    public List<int> ThroneItemList = [];
    /// <summary>Their levels, same order.</summary>
    public List<int> ThroneItemLvList = [];
}
