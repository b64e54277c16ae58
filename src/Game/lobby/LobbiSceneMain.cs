using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>The lobby's main screen outside the hero area: backdrop, currencies, start area, feature buttons, bottom bar.</summary>
internal static class LobbiSceneMain
{
    const string Currency = "03_UI/10_Currency/";
    const string Common = "03_UI/00_Common/";

    public static void Backdrop(GameObject canvas)
    {
        var backdrop = Fill(canvas, "Lobby_BackGround");
        var image = backdrop.AddComponent(new Image { Sprite = Frame(LobbiScene.Sheet, "backdrop"), Color = new Color(0.8f, 0.78f, 0.88f) });
        image.RaycastTarget = false;
    }

    /// <summary>Gems, soul sparks and hero hearts across the top, each an icon and a count.</summary>
    public static void CurrencyBar(GameObject canvas)
    {
        (string Name, string Icon)[] counters = [("Gem_UI", "Gem"), ("Soul_UI", "SoulSpark"), ("HeroCoin_UI", "HeroHeart")];
        for (var i = 0; i < counters.Length; i++)
        {
            var plate = Panel(canvas, counters[i].Name, Top, new Vector2((i - 1) * 350f, -24f), new Vector2(320f, 96f), "PanelInner");
            Picture(plate, "Icon", Currency + counters[i].Icon, Left, new Vector2(10f, 0f), new Vector2(76f, 76f));
            Label(plate, "Text", "0", Right, new Vector2(-22f, 0f), new Vector2(210f, 80f), 46f, TextAnchor.MiddleRight);
        }
    }

    /// <summary>
    /// The four loadout slots and the start buttons under them: the start itself (opens the chapter
    /// list; Enter too), the blocked start, the start of a hero not bought (opens its information) and
    /// the throne button, which never shows. Each start shows the key count.
    /// </summary>
    public static Button StartArea(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var loadout = Node(canvas, "ThroneItem_Panel", Bottom, new Vector2(0f, 360f), new Vector2(760f, 150f));
        for (var k = 0; k < 4; k++)
        {
            var slot = Button(loadout, $"Slot_{k}", Common + "PanelInner", Left, new Vector2(k * 196f, 0f), new Vector2(176f, 150f));
            slot.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.InventoryOpen_Btn), k));
            Picture(slot.GameObject, "Icon", "02_Equipment/Equipment/0", Center, Vector2.Zero, new Vector2(120f, 120f));
            Picture(slot.GameObject, "Frame", Common + "PanelLight", Center, Vector2.Zero, new Vector2(176f, 150f), new Color(1f, 1f, 1f, 0.25f));
            Picture(slot.GameObject, "Lock", Common + "Mark_Lock", Center, Vector2.Zero, new Vector2(80f, 80f));
            Picture(slot.GameObject, "Select_Img", Common + "Mark_Check", TopRight, new Vector2(0f, 0f), new Vector2(56f, 56f));
        }

        var start = StartButton(canvas, "Start_btn", "Green", "Key_Text", Key.Enter);
        lobby.DontStart2_btn = StartButton(canvas, "DontStart2_btn", "Red", "Key4_Text", Key.Enter);
        lobby.DontStart2_btn.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.HeroStartCheck)));
        StartButton(canvas, "DontStart_btn", "Blue", "Key2_Text");
        StartButton(canvas, "Throne_btn", "Yellow", null);
        return start.GetComponent<Button>()!;
    }

    static GameObject StartButton(GameObject canvas, string name, string colour, string? keyCounter, params Key[] keys)
    {
        var button = Button(canvas, name, Common + "Button_" + colour + "_Normal", Bottom, new Vector2(0f, 190f), new Vector2(560f, 150f), keys);
        Caption(Label(button.GameObject, "Text", "", Center, new Vector2(-40f, 0f), new Vector2(380f, 110f), 64f, color: Color.White), LobbyTexts.Start);
        if (keyCounter is not null)
        {
            Picture(button.GameObject, "Key_Icon", Currency + "Key", Right, new Vector2(-130f, 0f), new Vector2(60f, 60f));
            Label(button.GameObject, keyCounter, "0", Right, new Vector2(-24f, 0f), new Vector2(100f, 70f), 46f, TextAnchor.MiddleLeft, Color.White);
        }
        return button.GameObject;
    }

    /// <summary>The column of feature buttons at the left: attendance, skins, settings, the slot machine and one still to come.</summary>
    public static void FeatureButtons(GameObject canvas, GameObject manager)
    {
        var column = Node(canvas, "Btn_UI_Panel", TopLeft, new Vector2(16f, -430f), new Vector2(130f, 650f));
        string[] names = ["Attendance_Btn", "Skin_Btn", "Preferences_Btn", "SlotMachine_Btn", "Ranking_Btn"];
        string[] icons = [Common + "Mark_Check", "03_UI/04_CashShopIcon/Knight_Skin", Common + "Btn_Settings", Currency + "SlotCoin", Common + "Badge_Tag"];
        for (var i = 0; i < names.Length; i++)
        {
            var button = Button(column, names[i], Common + "PanelInner", Top, new Vector2(0f, -i * 130f), new Vector2(120f, 120f));
            Picture(button.GameObject, names[i] == "SlotMachine_Btn" ? "Coin_Img" : "Icon", icons[i], Center, Vector2.Zero, new Vector2(84f, 84f));
            if (names[i] == "Ranking_Btn") button.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.CommingsoonInfo)));
        }
    }

    /// <summary>The bottom bar: the shop and the forge, and the forge's close control with its timer and notice.</summary>
    public static void SelectBar(GameObject canvas)
    {
        var bar = Panel(canvas, "SelectBar", Bottom, new Vector2(0f, 0f), new Vector2(1080f, 150f));
        BarButton(bar, "ShopOn_Btn", Left, new Vector2(40f, 0f), "03_UI/04_CashShopIcon/Jem", LobbyTexts.Shop);
        BarButton(bar, "ForgeOn_Btn", Right, new Vector2(-40f, 0f), "03_UI/06_BlackSmith/Tanning", LobbyTexts.Forge);
        var forgeClose = Button(bar, "ForgeClose_Btn", Common + "Tab_On", Right, new Vector2(-40f, 0f), new Vector2(340f, 110f));
        Label(forgeClose.GameObject, "Timer", "", Center, Vector2.Zero, new Vector2(280f, 80f), 40f);
        Picture(forgeClose.GameObject, "Notice", Common + "Badge_Dot", TopRight, Vector2.Zero, new Vector2(40f, 40f));
        forgeClose.GameObject.SetActive(false);
    }

    static void BarButton(GameObject bar, string name, Vector2 anchor, Vector2 position, string icon, int textId)
    {
        var button = Button(bar, name, Common + "Tab_Off", anchor, position, new Vector2(340f, 110f));
        Picture(button.GameObject, "Icon", icon, Left, new Vector2(24f, 0f), new Vector2(80f, 80f));
        Caption(Label(button.GameObject, "Text", "", Right, new Vector2(-24f, 0f), new Vector2(210f, 90f), 48f), textId);
    }

    /// <summary>The panel the coming-soon notices appear in, and the notice they are copied from (kept hidden).</summary>
    public static void ComingSoon(GameObject canvas, LobbiManager lobby)
    {
        var parent = Node(canvas, "ComingSoon_Parent_Panel", Center, new Vector2(0f, 200f), new Vector2(700f, 140f));
        var notice = Panel(parent, "Notice_ComingSoon", Center, Vector2.Zero, new Vector2(700f, 140f), "PanelInner");
        notice.GetComponent<Image>()!.RaycastTarget = false;
        FillLabel(notice, "Text", "", 50f);
        notice.SetActive(false);
        lobby.Notice_ComingSoon = notice;
        lobby.ComingSoon_Parent_Panel = parent;
    }
}
