/*
 * Owns the profile's nine template tables and the one method that fills them. The managers are
 * constructed with the profile, and its Start calls OnLoadDataMgr, which gives each one its own
 * resource path under 01_Excel.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Created empty with the profile and filled when it starts; a lookup before then finds no row.
    public MonsterHPMultiTemplateMgr MHpMultiDataMgr = new();
    public ItemTemplateMgr itemDataMgr = new();
    public SkillTemplateMgr skillDataMgr = new();
    public ActiveItemTemplateMgr ActiveitemDataMgr = new();
    public AntiqueItemTemplateMgr AntiqueitemDataMgr = new();
    public TextDataTemplateMgr TextDataMgr = new();
    public HeroTemplateMgr HeroDataMgr = new();
    public ThroneSkillTemplateMgr ThroneSkillDataMgr = new();
    public ThroneStatTemplateMgr ThroneStatDataMgr = new();

    /// <summary>
    /// A further table needs both a field above and a load here, or it stays empty and RowOrReport
    /// logs its rows as missing.
    /// </summary>
    void OnLoadDataMgr()
    {
        MHpMultiDataMgr.OnDataLoad("01_Excel/MonsterHPMulti");
        itemDataMgr.OnDataLoad("01_Excel/Item_info");
        skillDataMgr.OnDataLoad("01_Excel/Skill");
        ActiveitemDataMgr.OnDataLoad("01_Excel/ActiveItem");
        AntiqueitemDataMgr.OnDataLoad("01_Excel/AntiqueItem");
        TextDataMgr.OnDataLoad("01_Excel/Text_info");
        HeroDataMgr.OnDataLoad("01_Excel/Hero_info");
        ThroneSkillDataMgr.OnDataLoad("01_Excel/ThroneSkill");
        ThroneStatDataMgr.OnDataLoad("01_Excel/ThroneStat");
    }
}
