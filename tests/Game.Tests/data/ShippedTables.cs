/*
 * Loads the game's tables once, so that the tests sharing this fixture can read them without
 * loading again. The constructor creates a headless host, listens to the log, and runs each loader
 * from Loads with its resource path. Error lines caught on the way end up in Errors, and the
 * filled tables stay in the public fields.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>The 19 shipped tables, loaded through their tables from the game's resource folder.</summary>
public sealed class ShippedTables
{
    /// <summary>
    /// A new table needs both a field here and an entry in Loads; without the entry it stays empty,
    /// and checks that go over its rows would pass without testing anything.
    /// </summary>
    public readonly MonsterHPMultiTemplateMgr MonsterHPMulti = new();
    public readonly ItemTemplateMgr Items = new();
    public readonly SkillTemplateMgr Skills = new();
    public readonly ActiveItemTemplateMgr ActiveItems = new();
    public readonly AntiqueItemTemplateMgr AntiqueItems = new();
    public readonly TextDataTemplateMgr Texts = new();
    public readonly HeroTemplateMgr Heroes = new();
    public readonly ThroneSkillTemplateMgr ThroneSkills = new();
    public readonly ThroneStatTemplateMgr ThroneStats = new();
    public readonly UnitTemplateMgr Units = new();
    public readonly DropTemplateMgr Drops = new();
    public readonly DropMultiTemplateMgr DropMultis = new();
    public readonly SkillInfoTemplateMgr SkillInfos = new();
    public readonly ShopTemplateMgr ShopTexts = new();
    public readonly SkinDataTemplateMgr Skins = new();
    public readonly CashShopTemplateMgr CashShop = new();
    public readonly GachaTemplateMgr Gacha = new();
    public readonly BlackSmithTemplateMgr BlackSmith = new();
    public readonly AttendanceTemplateMgr Attendance = new();

    public ShippedTables()
    {
        // Created only for its effect on the engine's static state, so it has to come before the
        // first load.
        _ = new HeadlessHost();
        var log = new MemoryLogSink();
        // The sink must be in place before loading starts, or early error lines would be missed.
        Log.AddSink(log);
        try
        {
            foreach (var (path, load) in Loads()) load(path);
        }
        finally
        {
            // Runs even when a loader throws, so the sink does not stay registered for later
            // tests.
            Log.RemoveSink(log);
        }
        // Copies the lines, so Errors no longer depends on the sink.
        Errors = log.Errors.ToList();
    }

    /// <summary>Error lines logged while loading; the shipped tables must produce none.</summary>
    public IReadOnlyList<string> Errors { get; }

    /// <summary>
    /// Pairs each path with the loader of its own table; the constructor runs the pairs and a test
    /// reuses the paths to look for the files.
    /// </summary>
    public IEnumerable<(string Path, Action<string> Load)> Loads() =>
    [
        ("01_Excel/MonsterHPMulti", MonsterHPMulti.OnDataLoad),
        ("01_Excel/Item_info", Items.OnDataLoad),
        ("01_Excel/Skill", Skills.OnDataLoad),
        ("01_Excel/ActiveItem", ActiveItems.OnDataLoad),
        ("01_Excel/AntiqueItem", AntiqueItems.OnDataLoad),
        ("01_Excel/Text_info", Texts.OnDataLoad),
        ("01_Excel/Hero_info", Heroes.OnDataLoad),
        ("01_Excel/ThroneSkill", ThroneSkills.OnDataLoad),
        ("01_Excel/ThroneStat", ThroneStats.OnDataLoad),
        ("01_Excel/Unit_Info", Units.OnDataLoad),
        ("01_Excel/DropTable", Drops.OnDataLoad),
        ("01_Excel/DropMulti", DropMultis.OnDataLoad),
        ("01_Excel/SkillInfo", SkillInfos.OnDataLoad),
        ("01_Excel/ShopText_Info", ShopTexts.OnDataLoad),
        ("01_Excel/SkinDataText", Skins.OnDataLoad),
        ("01_Excel/CashShopData", CashShop.OnDataLoad),
        ("01_Excel/GachaData", Gacha.OnDataLoad),
        ("01_Excel/BlackSmith", BlackSmith.OnDataLoad),
        ("01_Excel/Attendance", Attendance.OnDataLoad),
    ];
}
