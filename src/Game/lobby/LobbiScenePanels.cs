using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby's panels over the main screen, each a shade with its window and close control (Esc too),
/// and inside each the named parts its feature finds, at the child paths it finds them by. The features
/// lay out and dress their own parts; the hero information panels are dressed here.
/// </summary>
internal static class LobbiScenePanels
{
    static readonly Vector2 Large = new(980f, 1500f);
    static readonly Vector2 Small = new(900f, 620f);

    public static void Build(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var attendance = Window(canvas, "Attendance_Panel", Large, LobbiScenePaths.Attendance);
        lobby.SkinInfoPanel = Window(canvas, "SkinInfo_Panel", Large, LobbiScenePaths.Skins);
        lobby.InventoryPanel = Window(canvas, "Inventory_Panel", Large, LobbiScenePaths.Inventory);
        Window(canvas, "CashShopPanel", Large, LobbiScenePaths.CashShop);
        var forge = Window(canvas, "BlackSmithPanel", Large, LobbiScenePaths.Forge);
        Window(canvas, "StaterPack_Panel", Small with { Y = 1100f }, LobbiScenePaths.Pack);
        Window(canvas, "SpecialPack_Panel", Small with { Y = 1100f }, [.. LobbiScenePaths.Pack, "0:Window/0:Scroll View/0:Viewport/0:Content/0:Items_View/0:Items/Skin_Img"]);
        Window(canvas, "LuxuryPack_Panel", Small with { Y = 1100f }, LobbiScenePaths.Pack);
        Window(canvas, "BasicProduct_Panel", Small with { Y = 900f }, LobbiScenePaths.BasicProduct);
        Window(canvas, "SlotProduct_Panel", Small with { Y = 1100f }, [.. LobbiScenePaths.ShopInfo, "0:Window/Purchase_Text", "0:Window/Jem_Btn/0:Text"]);
        Window(canvas, "CashShopInfo_Panel", Small with { Y = 1100f }, LobbiScenePaths.ShopInfo);

        var gacha = Modal(canvas, "Gacha_Panel");
        LobbiScenePaths.Add(gacha, LobbiScenePaths.Gacha);
        LobbiScene.Close(gacha.Transform.Find("Frame/Card_Panel")!.GameObject, gacha, new Vector2(450f, 860f));

        lobby.PreferencesWindow = Window(canvas, "PreferencesWindow", Large with { Y = 1300f }, LobbiScenePaths.Preferences);
        // The slot machine's window; the machine itself fills it. Not found by name, so it starts closed here.
        var slotMachine = Window(canvas, "SlotMachine_Panel", Small with { Y = 1100f }, ["0:Window/Reels"]);

        InfoPanel(canvas, "ContentInfo_Panel", deeper: false);
        lobby.BlackSmithInfoPanel = InfoPanel(canvas, "BlackSmithInfo_Panel", deeper: false);
        InfoPanel(canvas, "UnpurchasedInfo_Panel", deeper: true);
        InfoPanel(canvas, "RegalonHeroInfo_Panel", deeper: true);

        // While a window of the side column is open the start is blocked; closing it gives the start back.
        BlocksStart(canvas, manager, "Btn_UI_Panel/Attendance_Btn", attendance);
        BlocksStart(canvas, manager, "Btn_UI_Panel/Skin_Btn", lobby.SkinInfoPanel);
        BlocksStart(canvas, manager, "Btn_UI_Panel/Preferences_Btn", lobby.PreferencesWindow);
        Opens(canvas, "Btn_UI_Panel/SlotMachine_Btn", slotMachine);
        slotMachine.SetActive(false);
        Opens(canvas, "SelectBar/ForgeOn_Btn", forge);

        LobbiSceneAttendance.Lay(canvas, manager, attendance, lobby);
        LobbiScenePreferences.Lay(manager, lobby.PreferencesWindow, lobby);
        LobbiSceneSkins.Lay(canvas, manager, lobby.SkinInfoPanel, lobby);
        Forge.InventorySceneLayout.Lay(canvas, manager, lobby.InventoryPanel, lobby);
        Forge.ForgeSceneLayout.Lay(canvas, manager, forge, lobby);
    }

    static void BlocksStart(GameObject canvas, GameObject manager, string buttonPath, GameObject panel)
    {
        Opens(canvas, buttonPath, panel).OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.StartCheck), 0));
        panel.Transform.Find("Window/Close_Btn")!.GameObject.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.StartCheck), 1));
    }

    /// <summary>A panel whose child 0 is its framed window, with its named parts and, last, a close control on the window.</summary>
    static GameObject Window(GameObject canvas, string name, Vector2 size, IEnumerable<string> parts)
    {
        var panel = Modal(canvas, name);
        var window = Stage.StageUi.Panel(panel, "Window", Center, Vector2.Zero, size);
        LobbiScenePaths.Add(panel, parts);
        LobbiScene.Close(window, panel, new Vector2(size.X / 2f - 40f, size.Y / 2f - 40f));
        return panel;
    }

    /// <summary>
    /// An information panel: child 0 a shade that closes it, child 1 the window, whose text sits at
    /// 1/0/0/0/0 (one level deeper for the hero panels).
    /// </summary>
    static GameObject InfoPanel(GameObject canvas, string name, bool deeper)
    {
        var panel = Modal(canvas, name);
        var shade = Fill(panel, "BackGround");
        shade.AddComponent(new Image { Color = Color.Clear });
        shade.AddComponent<Button>().OnClick.Add(OperationBinding.SetActive(panel, false));
        var window = Stage.StageUi.Panel(panel, "Window", Center, Vector2.Zero, Small);
        var frame = deeper ? Fill(window, "Frame") : window;
        var text = LobbiScene.Chain(frame, "Scroll View", "Viewport", "Content");
        FillLabel(text, "Text", "", 44f).RectTransform.Stretch(40f);
        LobbiScene.Close(window, panel, new Vector2(Small.X / 2f - 40f, Small.Y / 2f - 40f));
        return panel;
    }

    static Button Opens(GameObject canvas, string buttonPath, GameObject panel)
    {
        var button = canvas.Transform.Find(buttonPath)!.GameObject.GetComponent<Button>()!;
        button.OnClick.Add(OperationBinding.SetActive(panel, true));
        return button;
    }
}
