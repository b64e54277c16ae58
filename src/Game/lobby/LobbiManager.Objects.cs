/*
 * Holds the lobby's links to its scene objects and fills them by name, so that the panel checks
 * and the pack opening work on fields instead of searching the scene. FindSceneObjects has to run
 * before FindGachaPanelObjects, which starts from the GachaPanel it stores. HideAtCreation belongs
 * after both, since it switches off what the fields hold at that moment and passes over a field
 * that is still empty. A lookup that finds nothing leaves its field null.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    // Found by name when the manager is created; each is active in the scene as it loads.
    public GameObject? SelectBar;
    public GameObject? Btn_UI_Panel;
    public GameObject? HeroNameWindow;
    public GameObject? HeroStats_Panel;
    public GameObject? HeroViewport;
    public GameObject? HeroCharacterViewport;
    public GameObject? UnpurchasedInfo_Panel;
    public GameObject? RegalonHeroInfo_Panel;
    public GameObject? BlackSmithPanel;
    public GameObject? CashShopPanel;
    public GameObject? ContentInfoPanel;
    public GameObject? GachaPanel;
    public GameObject? SlotProductPanel;
    public GameObject? CashShopInfoPanel;
    public GameObject? LuxuryPackPanel;
    public GameObject? SpecialPackPanel;
    public GameObject? StaterPackPanel;
    public GameObject? BasicProductPanel;
    public GameObject? ThroneItemPanel;
    /// <summary>
    /// The text component is kept rather than its object, so the field is null when either the
    /// object or its Text is missing.
    /// </summary>
    public Text? KeyText;
    public Text? Key2Text;
    public Text? Key4Text;
    public GameObject? Coin_Img;
    public GameObject? Gem_UI;
    public GameObject? Soul_UI;
    public GameObject? HeroCoin_UI;
    public GameObject? Start_btn;
    public GameObject? DontStart_btn;
    public GameObject? Throne_btn;
    public Text? HeroInfo_Text;
    public GameObject? AttendanceWindow;
    public GameObject? StageSelectWindow;

    // Found inside the gacha panel's frame (its child 0).
    public GameObject? Card_Panel;
    /// <summary>
    /// PackView uses this without a null check, so the pack opening depends on the frame having a
    /// "Pack_Panel".
    /// </summary>
    public GameObject? Gacha_PackPanel;
    public GameObject? SkinCard_Panel;
    public GameObject? AD_Box;
    public GameObject? Play_Box;
    public GameObject? Gem_Box;

    // Set in the scene data.
    public GameObject? InventoryPanel;
    public GameObject? BlackSmithInfoPanel;
    public GameObject? SkinInfoPanel;
    public GameObject? PreferencesWindow;
    public GameObject? DontStart2_btn;
    /// <summary>The coming-soon notice (a text at child 0) and the panel it shows in.</summary>
    public GameObject? Notice_ComingSoon;
    public GameObject? ComingSoon_Parent_Panel;

    /// <summary>
    /// Scene names and field names do not always agree: HeroNameWindow comes from "HeroName_Text"
    /// and AttendanceWindow from "Attendance_Panel". Renaming an object in the scene breaks its
    /// link without a compile error; the field just becomes null.
    /// </summary>
    void FindSceneObjects()
    {
        SelectBar = GameObject.Find("SelectBar");
        Btn_UI_Panel = GameObject.Find("Btn_UI_Panel");
        HeroNameWindow = GameObject.Find("HeroName_Text");
        HeroStats_Panel = GameObject.Find("HeroStats_Panel");
        HeroViewport = GameObject.Find("HeroViewport");
        HeroCharacterViewport = GameObject.Find("HeroCharacterViewport");
        UnpurchasedInfo_Panel = GameObject.Find("UnpurchasedInfo_Panel");
        RegalonHeroInfo_Panel = GameObject.Find("RegalonHeroInfo_Panel");
        BlackSmithPanel = GameObject.Find("BlackSmithPanel");
        CashShopPanel = GameObject.Find("CashShopPanel");
        ContentInfoPanel = GameObject.Find("ContentInfo_Panel");
        GachaPanel = GameObject.Find("Gacha_Panel");
        SlotProductPanel = GameObject.Find("SlotProduct_Panel");
        CashShopInfoPanel = GameObject.Find("CashShopInfo_Panel");
        LuxuryPackPanel = GameObject.Find("LuxuryPack_Panel");
        SpecialPackPanel = GameObject.Find("SpecialPack_Panel");
        StaterPackPanel = GameObject.Find("StaterPack_Panel");
        BasicProductPanel = GameObject.Find("BasicProduct_Panel");
        ThroneItemPanel = GameObject.Find("ThroneItem_Panel");
        KeyText = GameObject.Find("Key_Text")?.GetComponent<Text>();
        Key2Text = GameObject.Find("Key2_Text")?.GetComponent<Text>();
        Key4Text = GameObject.Find("Key4_Text")?.GetComponent<Text>();
        Coin_Img = GameObject.Find("Coin_Img");
        Gem_UI = GameObject.Find("Gem_UI");
        Soul_UI = GameObject.Find("Soul_UI");
        HeroCoin_UI = GameObject.Find("HeroCoin_UI");
        Start_btn = GameObject.Find("Start_btn");
        DontStart_btn = GameObject.Find("DontStart_btn");
        Throne_btn = GameObject.Find("Throne_btn");
        HeroInfo_Text = GameObject.Find("HeroInfo_Text")?.GetComponent<Text>();
        AttendanceWindow = GameObject.Find("Attendance_Panel");
        StageSelectWindow = GameObject.Find("StageSelect_Panel");
    }

    /// <summary>
    /// Needs GachaPanel to be set and to have a child: the "!" only quiets the compiler, so a
    /// missing panel throws here. A named child missing from the frame gives null instead.
    /// </summary>
    void FindGachaPanelObjects()
    {
        var frame = GachaPanel!.Transform.GetChild(0);
        Card_Panel = frame.Find("Card_Panel")?.GameObject;
        Gacha_PackPanel = frame.Find("Pack_Panel")?.GameObject;
        // A missing pack panel turns the whole chain into null, but one that is present must have
        // a child 0 to search in.
        SkinCard_Panel = Gacha_PackPanel?.Transform.GetChild(0).Find("SkinCard_Panel")?.GameObject;
        AD_Box = frame.Find("Box_Panel/AD_Box(Shadow)")?.GameObject;
        Play_Box = frame.Find("Box_Panel/Play_Box(Shadow)")?.GameObject;
        Gem_Box = frame.Find("Box_Panel/Gem_Box(Shadow)")?.GameObject;
    }

    /// <summary>Every panel starts closed, and the start variants that are not chosen yet are hidden.</summary>
    void HideAtCreation()
    {
        // The array takes the references as they stand now, nulls included, and the loop skips the
        // nulls. A new panel that should start closed has to be added to this list.
        GameObject?[] hidden =
        [
            InventoryPanel, BlackSmithPanel, AttendanceWindow, StageSelectWindow, PreferencesWindow, ContentInfoPanel,
            BlackSmithInfoPanel, CashShopPanel, GachaPanel, SpecialPackPanel, LuxuryPackPanel, StaterPackPanel,
            BasicProductPanel, DontStart_btn, Throne_btn, SkinInfoPanel, UnpurchasedInfo_Panel, RegalonHeroInfo_Panel,
            SlotProductPanel, CashShopInfoPanel,
        ];
        foreach (var obj in hidden) obj?.SetActive(false);
    }
}
