/*
 * Times reading the table resources into template managers and finding rows by id, with
 * allocations reported beside the times. Setup runs once before the measurements and fills the
 * manager and the id list that the lookup benchmarks share. The loading benchmark uses neither: it
 * builds new managers on every call. Each benchmark returns a value computed from its work, so the
 * JIT cannot drop that work as unused.
 */
using BenchmarkDotNet.Attributes;
using Crownfall.Data;
using Crownfall.Engine.Headless;

namespace Crownfall.Bench.Data;

/// <summary>Loading the shipped tables and looking rows up the way monsters do every frame.</summary>
[MemoryDiagnoser]
public class TableBenchmarks
{
    readonly UnitTemplateMgr units = new();
    int[] unitIds = [];

    [GlobalSetup]
    public void Setup()
    {
        // The host comes before the first OnDataLoad and is not kept: only what its constructor
        // sets up can matter here.
        _ = new HeadlessHost();
        units.OnDataLoad("01_Excel/Unit_Info");
        // The ids come from the rows just loaded, so this must follow OnDataLoad; LookUpEveryUnit
        // dereferences each result on the strength of it.
        unitIds = units.GetTList().Select(u => u.Index).ToArray();
    }

    [Benchmark(Description = "load all 19 tables")]
    public int LoadAllTables() =>
        Load(new MonsterHPMultiTemplateMgr(), "MonsterHPMulti") + Load(new ItemTemplateMgr(), "Item_info")
        + Load(new SkillTemplateMgr(), "Skill") + Load(new ActiveItemTemplateMgr(), "ActiveItem")
        + Load(new AntiqueItemTemplateMgr(), "AntiqueItem") + Load(new TextDataTemplateMgr(), "Text_info")
        + Load(new HeroTemplateMgr(), "Hero_info") + Load(new ThroneSkillTemplateMgr(), "ThroneSkill")
        + Load(new ThroneStatTemplateMgr(), "ThroneStat") + Load(new UnitTemplateMgr(), "Unit_Info")
        + Load(new DropTemplateMgr(), "DropTable") + Load(new DropMultiTemplateMgr(), "DropMulti")
        + Load(new SkillInfoTemplateMgr(), "SkillInfo") + Load(new ShopTemplateMgr(), "ShopText_Info")
        + Load(new SkinDataTemplateMgr(), "SkinDataText") + Load(new CashShopTemplateMgr(), "CashShopData")
        + Load(new GachaTemplateMgr(), "GachaData") + Load(new BlackSmithTemplateMgr(), "BlackSmith")
        + Load(new AttendanceTemplateMgr(), "Attendance");

    static int Load<T>(TemplateMgr<T> table, string name) where T : TemplateRow
    {
        table.OnDataLoad("01_Excel/" + name);
        return table.GetCount();
    }

    [Benchmark(Description = "GetTemplate on Unit_Info, every row once")]
    public float LookUpEveryUnit()
    {
        float hp = 0;
        // Adding up HP makes the loop read every row it finds, not only fetch the reference.
        foreach (int id in unitIds) hp += units.GetTemplate(id)!.HP;
        return hp;
    }

    /// <summary>
    /// A miss comes back as null, so the result is true while the table has no row 999; adding one
    /// would turn this into the timing of a hit.
    /// </summary>
    [Benchmark(Description = "GetTemplate on Unit_Info, a missing id")]
    public bool LookUpMissingUnit() => units.GetTemplate(999) is null;
}
