using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby scene's manager, one per lobby visit. When created it registers itself, caches the profile,
/// creates its eight tables, finds the lobby's panels by name and hides them; when it starts it loads the
/// tables; every frame it chooses the start button, writes the key counter, brings time back to normal
/// speed and runs the lobby's checks in a fixed order. Each lobby feature (heroes, chapters, shop, gacha,
/// forge, ...) lives in its own part of this class; the scene's controls call its public operations.
/// </summary>
public sealed partial class LobbiManager : Component, IUpdate, ILobbyMusicPanels
{
    [NonSerialized] static LobbiManager? _instance;

    public MyObject myChar = null!;

    public HeroTemplateMgr HeroDataMgr = new();
    public SkillInfoTemplateMgr SkillDataMgr = new();
    public ShopTemplateMgr ShopDataMgr = new();
    public SkinDataTemplateMgr SkinDataMgr = new();
    public CashShopTemplateMgr CashShopDataMgr = new();
    public GachaTemplateMgr GachaDataMgr = new();
    public BlackSmithTemplateMgr BlackSmithDataMgr = new();
    public AttendanceTemplateMgr AttendanceDataMgr = new();

    /// <summary>The highest level of equipment, element stones and active items.</summary>
    public int EquipmentMaxLv;
    public int ElementalStoneMaxLv;
    public int AntiqueitemMaxLv;

    /// <summary>Passed each frame to the pack opening; written when a pack is bought.</summary>
    public int PurchasePackageNum;

    /// <summary>The registered manager; logs "Singleton == null" and gives none while none has registered.</summary>
    public static LobbiManager? instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance;
            Log.Error("Singleton == null");
            return null;
        }
    }

    GameObject? ILobbyMusicPanels.BlackSmithPanel => BlackSmithPanel;
    GameObject? ILobbyMusicPanels.CashShopPanel => CashShopPanel;

    protected override void Awake()
    {
        _instance = this;
        myChar = MyObject.MyChar;
        // A stored hero outside the five (an edited or damaged profile) would stop every lobby check.
        if (myChar.SelectHero < 0 || myChar.SelectHero >= myChar.HeroNum)
        {
            Log.Warning($"The selected hero {myChar.SelectHero} is not one of the {myChar.HeroNum} heroes; the Knight is selected.");
            myChar.SelectHero = 0;
        }
        // The tables are created empty by their field initialisers, in the order the lobby loads them.
        EquipmentMaxLv = ElementalStoneMaxLv = AntiqueitemMaxLv = 11;
        FindSceneObjects();
        FindGachaPanelObjects();
        foreach (var card in HeroViewport!.Transform.Children)
            HeroBackPanel.Add(card.GetChild(0).GameObject);
        HideAtCreation();
    }

    protected override void Start() => OnLoadHeroTemplateMgr();

    public void OnLoadHeroTemplateMgr()
    {
        HeroDataMgr.OnDataLoad("01_Excel/Hero_info");
        SkillDataMgr.OnDataLoad("01_Excel/SkillInfo");
        ShopDataMgr.OnDataLoad("01_Excel/ShopText_Info");
        SkinDataMgr.OnDataLoad("01_Excel/SkinDataText");
        CashShopDataMgr.OnDataLoad("01_Excel/CashShopData");
        GachaDataMgr.OnDataLoad("01_Excel/GachaData");
        BlackSmithDataMgr.OnDataLoad("01_Excel/BlackSmith");
        ReportMissingCraftingRows();
        AttendanceDataMgr.OnDataLoad("01_Excel/Attendance");
    }

    /// <summary>The frame step: the start button and key counter, normal speed, then every check in order.</summary>
    public void Update()
    {
        StartButtonCheck();
        // A run can end in slow motion or frozen; the lobby always runs at full speed.
        if (Time.TimeScale < 1f) Time.TimeScale = 1f;
        foreach (var (_, check) in Checks) check();
    }

    /// <summary>A row of the text table in the profile's language, line breaks applied; empty when the row is missing.</summary>
    string LocalText(int id) => myChar.TextDataMgr.GetTemplate(id)?.Text(myChar.LanguageNum) ?? "";
}
