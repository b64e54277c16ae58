using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The HUD and windows: found by name when the manager is created, or set in the scene data. A find
// by name sees only active objects, so the scene keeps all of them active and the manager hides the
// windows right after finding them. One that is missing stays unset and the first use fails there.
public sealed partial class GameManager
{
    public GameObject BossUI = null!;
    public GameObject PlayerPanel = null!;
    public GameObject CurrencyPanel = null!;
    public GameObject MonsterProjectile = null!;
    public GameObject PlayerHP = null!;
    public GameObject PlayerShield = null!;
    public GameObject Coin = null!;
    /// <summary>The gem counter; nothing in the frame step writes it.</summary>
    public GameObject Gem = null!;
    public GameObject Key = null!;
    public GameObject Tutorial_Anim = null!;
    public GameObject TutorialSkip_Btn = null!;
    public GameObject ClearSkip_Btn = null!;
    public GameObject StoreUI = null!;
    public GameObject EquipmentWindow = null!;
    /// <summary>The held active item's icon: one child per active item kind, child 0 for none.</summary>
    public GameObject ActiveItemImg = null!;
    public GameObject GiftBoxWindow = null!;
    /// <summary>The pause window.</summary>
    public GameObject PreferencesWindow = null!;
    public GameObject ElementCountImg = null!;
    /// <summary>The selected elemental stone's icon: one child per stone kind, child 0 for none.</summary>
    public GameObject ElementItemImg = null!;
    public GameObject PlayerObjectManager = null!;
    public GameObject BossName_Text = null!;
    public GameObject Loding_Text = null!;
    /// <summary>The revive window.</summary>
    public GameObject InfoWindow = null!;
    public GameObject ItemInfoPanel = null!;
    public GameObject Tutorial_Info = null!;
    public GameObject Tutorial_Mask = null!;
    public GameObject GiftBox_InfoUI = null!;
    public GameObject EndingPanel = null!;
    public GameObject BossNamePanel = null!;
    public GameObject DoorPanel = null!;
    public GameObject LoadingPanel = null!;

    /// <summary>The boss portraits in image-number order (0..5).</summary>
    public List<GameObject> BossImgPanel = [];
    public Text GiftBoxWindow_Text = null!;

    // Set in the scene data.
    /// <summary>The on-screen controls' outer element, moved and mirrored by the player's layout choice.</summary>
    public GameObject JoyStickObj = null!;
    /// <summary>The controls' inner element, mirrored with the outer one so its own pictures read the right way.</summary>
    public GameObject JoyStick = null!;
    public GameObject Left_Btn = null!;
    public GameObject Right_Btn = null!;
    public GameObject Jump_Btn = null!;
    /// <summary>Element 0 released, element 1 pressed.</summary>
    public List<Sprite> RightBtnImg = [];
    public List<Sprite> LeftBtnImg = [];
    public GameObject Select_Btn = null!;
    public GameObject GiftBox_Btn = null!;
    public GameObject AD_Btn = null!;
    public GameObject Pause_Btn = null!;
    public GameObject PlayerSeasonalShield = null!;
    /// <summary>One marker per chapter, each with child 0 unlit and child 1 lit.</summary>
    public List<GameObject> LodingDot = [];
    /// <summary>The room manager's object, active while rooms are generated.</summary>
    public GameObject RoomManagerObj = null!;
    public GameObject Clear_ResultPanel = null!;
    public GameObject Fail_ResultPanel = null!;
    public GameObject LobbiInfoPanel = null!;
    /// <summary>The reward buttons of the clear panel, the fail panel and the revive window.</summary>
    public GameObject Clear_AD_Btn = null!;
    public GameObject Fail_AD_Btn = null!;
    public GameObject Resurrection_AD_Btn = null!;
    /// <summary>The floating number of HP or shield lost.</summary>
    public Template? PlayerHP_UpText;
    public List<Template> DropItem = [];
    public List<Template> ElementalStone = [];
    public List<Template> ActiveItem = [];
    public List<GameObject> HPGage = [];

    void FindSceneObjects()
    {
        BossUI = Found("BossUI");
        PlayerPanel = Found("PlayerPanel");
        CurrencyPanel = Found("CurrencyPanel");
        MonsterProjectile = Found("MonsterProjectileManager");
        PlayerHP = Found("HP_UI");
        PlayerShield = Found("Shield_UI");
        Coin = Found("Currency_Gold_UI");
        Gem = Found("Currency_Gem_UI");
        Key = Found("Key_UI");
        Tutorial_Anim = Found("Tutorial_Anim");
        TutorialSkip_Btn = Found("Tutorial_SkipPanel");
        ClearSkip_Btn = Found("Clear_SkipPanel");
        StoreUI = Found("StoreUI");
        EquipmentWindow = Found("EquipmentWindow");
        ActiveItemImg = Found("Item_Image");
        GiftBoxWindow = Found("GiftBoxWindow");
        PreferencesWindow = Found("PreferencesWindow");
        ElementCountImg = Found("ElementCount_Image");
        ElementItemImg = Found("Element_Image");
        PlayerObjectManager = Found("PlayerObjectManager");
        BossName_Text = Found("BossName_Text");
        Loding_Text = Found("Loding_Text");
        InfoWindow = Found("InfoWindow");
        ItemInfoPanel = Found("ItemInfoPanel");
        Tutorial_Info = Found("Tutorial_Info");
        Tutorial_Mask = Found("UnMaskPanel");
        GiftBox_InfoUI = Found("GiftBox_InfoUI");
        EndingPanel = Found("EndingPanel");

        foreach (var window in new[]
        {
            AD_Btn, Select_Btn, GiftBox_Btn, StoreUI, EquipmentWindow, GiftBoxWindow, InfoWindow, PreferencesWindow,
            Clear_ResultPanel, Fail_ResultPanel, Tutorial_Anim, TutorialSkip_Btn, ClearSkip_Btn, Tutorial_Info,
            Tutorial_Mask, EndingPanel, LobbiInfoPanel,
        })
            window.SetActive(false);

        BossNamePanel = Found("BossNamePanel");
        DoorPanel = Found("DoorPanel");
        LoadingPanel = Found("LoadingPanel");
        BossNamePanel.SetActive(false);
        DoorPanel.SetActive(false);
        LoadingPanel.SetActive(false);
        BossUI.SetActive(false);
        GiftBox_InfoUI.SetActive(false);

        var portraits = BossNamePanel.Transform.GetChild(0).Find("BossImgPanel")!;
        for (var i = 0; i < portraits.ChildCount; i++) BossImgPanel.Add(portraits.GetChild(i).GameObject);
        GiftBoxWindow_Text = GiftBoxWindow.Transform.GetChild(0).GetChild(0).GetChild(0).GameObject.GetComponent<Text>()!;
    }

    static GameObject Found(string name)
    {
        var found = GameObject.Find(name);
        if (found is null) Log.Error($"GameManager: the scene has no active object named \"{name}\".");
        return found!;
    }
}
