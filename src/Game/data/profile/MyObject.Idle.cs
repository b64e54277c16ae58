/*
 * Gives the profile public template references, counters and flags with their starting values, and
 * holds no logic of its own. ThronecurrentHp also has a storage key, written and read by its pair
 * among the throne keys.
 */
using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Fields the game declares but never reads; kept so scene data and later code can name them.
    public MonsterHPMultiTemplate? MHpMultiData;
    public ItemTemplate? itemData;
    public SkillTemplate? skillData;
    public ActiveItemTemplate? ActiveitemData;
    public AntiqueItemTemplate? AntiqueitemData;
    public TextDataTemplate? TextData;
    public HeroTemplate? HeroData;
    public ThroneSkillTemplate? ThroneSkillData;
    public ThroneStatTemplate? ThroneStatData;
    public int BasicStage = 5;
    public int BounceLv = 1;
    public float ThroneJumpForce = 8;
    /// <summary>
    /// Load() restores ThronemaxHp but not this field, so it is still 0 after the profile's
    /// creation load unless something else sets it.
    /// </summary>
    public int ThronecurrentHp;
    public int WeaponCostume;
    public int ClothingCostume;
    public int MissionCoin;
    public int ThroneDropMin;
    public int ThroneDropMax;
    public int itemNum;
    public int ItemLv;
    public float MagnetRid;
    public float ThroneCurrentDamage;
    public float durationTiem;
    public bool TimeCheck;
    public GameObject? CurrentMap;
}
