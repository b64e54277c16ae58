/*
 * Lists picture names by resource folder and checks that each has a PNG in the checkout. Families
 * feeds the theory one folder at a time, building numbered names with Ids and SkinIds, while a
 * separate fact checks the skin numbering itself.
 */
namespace Crownfall.Tools.Tests;

/// <summary>Every picture the game loads by path is committed under src/Game/Resources.</summary>
public class SpritePathTests
{
    /// <summary>
    /// Each id is 100 * hero + kind + n, with hero 0 to 4, kind 0 or 50 and n 0 to 5, which gives 5
    /// * 2 * 6 = 60 ids. Hero 4, kind 50 and n 5 make 455.
    /// </summary>
    private static readonly string[] SkinIds =
        [.. Enumerable.Range(0, 5).SelectMany(hero => new[] { 0, 50 }.SelectMany(kind => Enumerable.Range(0, 6).Select(n => ((100 * hero) + kind + n).ToString(System.Globalization.CultureInfo.InvariantCulture))))];

    /// <summary>
    /// Each entry is a folder relative to the resources root and its file names without ".png", and
    /// becomes one test case.
    /// </summary>
    public static TheoryData<string, string[]> Families() => new()
    {
        { "02_Equipment/Equipment", Ids(0, 87) },
        { "02_Equipment/Item", [.. Ids(1000, 1003), .. Ids(2000, 2012)] },
        { "02_Equipment/Activeitem", Ids(2000, 2011) },
        { "03_UI/01_EquipmentWindow", Ids(0, 2) },
        { "03_UI/03_CashShop", Ids(0, 12) },
        {
            "03_UI/04_CashShopIcon",
            ["Jem", "Soul", "Hero", "Key", "0", "1", "SpecialPack", "LuxuryPack", "StarterPack", "Knight_Skin", "Knight_Weapon", "Archer_Skin", "Archer_Weapon"]
        },
        { "03_UI/05_CardBoard", [.. Ids(0, 5), "Back"] },
        { "03_UI/06_BlackSmith", ["Tanning"] },
        { "03_UI/07_Skin/01_SkinIcon", SkinIds },
        { "03_UI/07_Skin/02_SkinBoard", Ids(0, 2) },
        { "03_UI/08_Stage/01.Possible", Ids(0, 5) },
        { "03_UI/08_Stage/02.Impossible", Ids(0, 5) },
        {
            "03_UI/00_Common",
            [
                "Panel", "PanelInner", "PanelLight", "TitleRibbon",
                "Button_Green_Normal", "Button_Green_Pressed", "Button_Blue_Normal", "Button_Blue_Pressed",
                "Button_Yellow_Normal", "Button_Yellow_Pressed", "Button_Red_Normal", "Button_Red_Pressed", "Button_Disabled",
                "Tab_On", "Tab_Off", "Btn_Close", "Btn_Close_Pressed", "Btn_ArrowLeft", "Btn_ArrowRight", "Btn_Pause", "Btn_Settings", "Btn_Back",
                "Bar_HpFrame", "Bar_HpFill", "Bar_BossFrame", "Bar_BossFill", "Bar_LoadingFrame", "Bar_LoadingFill",
                "Badge_Dot", "Badge_Count", "Badge_Tag", "Mark_Lock", "Mark_Check", "Mark_ArrowDown",
            ]
        },
        {
            "03_UI/02_Stage",
            ["Btn_Left", "Btn_Left_Pressed", "Btn_Right", "Btn_Right_Pressed", "Btn_Jump", "Btn_Jump_Pressed", "Btn_Select", "Btn_Select_Pressed"]
        },
        { "03_UI/09_SlotMachine", ["Frame", "Window", "Reel"] },
        {
            "03_UI/10_Currency",
            ["Gold", "Gem", "Key", "SlotCoin", "SoulSpark", "HeroHeart", "Heart", "Shield", "Stone_Flame", "Stone_Ice", "Stone_Earth", "Stone_Nature"]
        },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_named_picture_of_the_family_is_committed(string folder, string[] names)
    {
        // Gathers the missing names before asserting, so one failure reports the whole folder's
        // gaps. On a case-sensitive file system the names must match in case too.
        var missing = names.Where(n => !File.Exists(Path.Combine(RepositoryPaths.Resources, folder, n + ".png"))).ToList();
        Assert.True(missing.Count == 0, $"missing under {folder}: {string.Join(", ", missing)}");
    }

    [Fact]
    public void The_skin_icon_ids_are_the_sixty_of_the_skin_table()
    {
        // Distinct makes the count fail if two combinations ever produce the same id.
        Assert.Equal(60, SkinIds.Distinct().Count());
        Assert.Contains("455", SkinIds);
        Assert.Contains("250", SkinIds);
        // With n ending at 5, hero 0's second block stops at 55, so 56 lies just outside it.
        Assert.DoesNotContain("56", SkinIds);
    }

    /// <summary>
    /// Both ends are included: Ids(1000, 1003) gives four names, "1000" to "1003". A last one below
    /// first gives an empty array, and anything lower makes Enumerable.Range throw.
    /// </summary>
    private static string[] Ids(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
