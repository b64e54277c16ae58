/*
 * Builds the inventory window and its item detail on nodes from the scene, and makes the list
 * entry from scratch. Lay is the entry point: it sizes the panel to leave the loadout slots free,
 * sets up the masked scrolling grid, calls Detail, and stores the result of Entry in the lobby's
 * ForgeBtn_UI. No entries are added to the grid here. Once an entry is active, its
 * ForgeItemNumScript keeps the icon and the selection mark current and handles the press.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Forge;

/// <summary>
/// The equipment window: a scrolling grid of the 88 pieces (five a row), over it the detail panel with
/// the piece's name, grade, level, four stat rows, its option and the wear and release buttons; and the
/// list entry shared with the forge's lists.
/// </summary>
internal static class InventorySceneLayout
{
    const string Common = "03_UI/00_Common/";
    static readonly Vector2 Cell = new(170f, 170f);
    /// <summary>The loadout slots, the start buttons and the select bar stay uncovered below this height.</summary>
    const float BelowWindow = 450f;
    /// <summary>
    /// 1920 - 450 - 40 = 1430 high. The panel is 1470 high and the window starts 20 below its top,
    /// so 20 also stay free at the bottom.
    /// </summary>
    static readonly Vector2 WindowSize = new(980f, 1920f - BelowWindow - 40f);

    public static void Lay(GameObject canvas, GameObject manager, GameObject panel, LobbiManager lobby)
    {
        // The loadout slots under the window stay in reach: pressing one while the window is open
        // edits that slot. The panel's shade covers only the screen above them.
        LobbiScene.Place(panel, Top, Vector2.Zero, new Vector2(1080f, 1920f - BelowWindow));
        var window = panel.Transform.Find("Window")!.GameObject;
        LobbiScene.Place(window, Top, new Vector2(0f, -20f), WindowSize);
        LobbiScene.Place(window.Transform.Find("Close_Btn")!.GameObject, TopRight, new Vector2(30f, 30f), new Vector2(110f, 110f));
        var viewport = window.Transform.GetChild(0).GameObject;
        LobbiScene.Place(viewport, Top, new Vector2(0f, -130f), new Vector2(920f, WindowSize.Y - 160f));
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = (RectTransform)viewport.Transform.Find("Content")!;
        // Eighteen rows of five give 90 places for the 88 pieces. The 10 is the grid's spacing, so
        // a change to the spacing below has to be made here as well.
        content.Place(Top, Top, Top, Vector2.Zero, new Vector2(900f, 18 * (Cell.Y + 10f)));
        content.GameObject.AddComponent(new GridLayoutGroup { CellSize = Cell, Spacing = new Vector2(10f), ColumnCount = 5 });
        window.AddComponent(new ScrollRect { Viewport = (RectTransform)viewport.Transform, Content = content, MovementType = MovementType.Clamped });

        Detail(manager, panel.Transform.Find("InventoryEquipmentInfo_Panel")!.GameObject);
        lobby.ForgeBtn_UI = Entry(canvas);
    }

    static void Detail(GameObject manager, GameObject detail)
    {
        LobbiScene.Place(detail, Center, Vector2.Zero, new Vector2(1080f, 1920f - BelowWindow));
        detail.AddComponent(new Image { Color = Shade });
        var frame = detail.Transform.GetChild(0).GameObject;
        LobbiScene.Place(frame, Center, Vector2.Zero, new Vector2(860f, 1100f));
        Picture(frame, Common + "Panel");
        var back = Button(frame, "Back_Btn", Common + "Btn_Close", TopRight, new Vector2(-20f, -20f), new Vector2(100f, 100f), Key.Escape);
        back.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.InventoryClose_Btn)));

        var header = frame.Transform.GetChild(0).GameObject;
        LobbiScene.Place(header, Top, new Vector2(0f, -40f), new Vector2(780f, 860f));
        Place(header, "ItemName_Text", new Vector2(0f, -20f), new Vector2(680f, 80f), 54f);
        Place(header, "Grade_Text", new Vector2(-200f, -110f), new Vector2(300f, 60f), 40f);
        Place(header, "LV_Text", new Vector2(200f, -110f), new Vector2(300f, 60f), 40f);
        var view = header.Transform.Find("Scroll View")!.GameObject;
        LobbiScene.Place(view, Top, new Vector2(0f, -190f), new Vector2(780f, 660f));
        Picture(view, Common + "PanelInner").RaycastTarget = false;
        var body = view.Transform.GetChild(0).GetChild(0).GameObject;
        LobbiScene.Place(view.Transform.GetChild(0).GameObject, Center, Vector2.Zero, new Vector2(760f, 640f));
        LobbiScene.Place(body, Center, Vector2.Zero, new Vector2(760f, 640f));
        // Here the rows node must already be the body's first child, while the forge's detail
        // creates its own.
        var rows = body.Transform.GetChild(0).GameObject;
        LobbiScene.Place(rows, Top, new Vector2(0f, -20f), new Vector2(700f, 320f));
        for (var r = 0; r < 4; r++)
        {
            var row = Node(rows, $"Row_{r}", Top, new Vector2(0f, -r * 80f), new Vector2(700f, 76f));
            Label(row, "Status_Text", "", Left, new Vector2(20f, 0f), new Vector2(420f, 70f), 40f, TextAnchor.MiddleLeft);
            // Each value sits inside its row under the shared name LV_Text; the forge's detail
            // names its values separately and puts them beside the rows, so the two panels cannot
            // be filled through the same paths.
            Label(row, "LV_Text", "", Right, new Vector2(-20f, 0f), new Vector2(240f, 70f), 40f, TextAnchor.MiddleRight, Color.White);
        }
        Place(body, "ItemInfo_Text", new Vector2(0f, -360f), new Vector2(700f, 260f), 36f);

        // The colour is part of the picture's name, giving Button_Green_Normal and
        // Button_Red_Normal. Both buttons have the same place, so only one should show at a time.
        foreach (var (name, colour) in new[] { ("Equip_Btn", "Green"), ("Release_Btn", "Red") })
        {
            var part = frame.Transform.Find(name)!.GameObject;
            LobbiScene.Place(part, Bottom, new Vector2(0f, 50f), new Vector2(440f, 140f));
            Picture(part, Common + $"Button_{colour}_Normal");
            var press = part.AddComponent<Button>();
            press.OnClick.Add(OperationBinding.Call(manager, name == "Equip_Btn" ? nameof(LobbiManager.InventoryItemOn) : nameof(LobbiManager.InventoryItemOff)));
            press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));
            FillLabel(part, "Text", "", 54f, color: Color.White);
        }
        detail.SetActive(false);
    }

    static void Place(GameObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = parent.Transform.Find(name)!.GameObject.GetComponent<Text>()!;
        text.RectTransform.Place(Top, Top, Top, position, size);
        (text.FontSize, text.Color) = (fontSize, Cream);
    }

    /// <summary>The list entry: the grade frame, the icon, the level, the not-owned cover, the selection and upgrade marks, and a press that selects.</summary>
    static GameObject Entry(GameObject canvas)
    {
        var entry = Node(canvas, "ForgeBtn_UI", Center, Vector2.Zero, Cell);
        entry.AddComponent(new Image { Sprite = Sprite("03_UI/01_EquipmentWindow/0") });
        // At 182 against the cell's 170 the mark shows a rim of 6 on each side, within the grid's
        // gap of 10. As first child it stays under the icon and the level.
        var select = Picture(entry, "SelectPanel", Common + "PanelLight", Center, Vector2.Zero, Cell + new Vector2(12f), new Color(1f, 0.9f, 0.3f, 0.5f));
        select.Transform.SetAsFirstSibling();
        // ForgeItemNumScript looks for a child of exactly this name in its Awake, so the icon has
        // to exist before the script is added below.
        Picture(entry, "Equipment", "02_Equipment/Equipment/0", Center, new Vector2(0f, 10f), new Vector2(120f, 120f));
        Label(entry, "Lv_Text", "", Bottom, new Vector2(0f, 4f), new Vector2(160f, 40f), 30f, color: Color.White);
        // Added after the icon and level so that it darkens them, and before the upgrade mark,
        // which stays bright. It takes no raycasts, so a piece that is not owned can still be
        // pressed.
        Picture(entry, "DisablePanel", Common + "PanelInner", Center, Vector2.Zero, Cell, new Color(0f, 0f, 0f, 0.6f)).GetComponent<Image>()!.RaycastTarget = false;
        var caution = Picture(entry, "Caution", Common + "Badge_Dot", TopRight, new Vector2(-8f, -8f), new Vector2(40f, 40f));
        // The script's Update refreshes this mark only while the forge panel is open, so an entry
        // in the inventory keeps it hidden from the start.
        caution.SetActive(false);
        entry.AddComponent(new ForgeItemNumScript { SelectPanel = select, Caution = caution });
        entry.AddComponent<Button>().OnClick.Add(OperationBinding.Call(entry, nameof(ForgeItemNumScript.OnClickNumCheck)));
        // While hidden, the entry neither draws nor updates; whoever puts one in a list has to
        // activate it.
        entry.SetActive(false);
        return entry;
    }
}
