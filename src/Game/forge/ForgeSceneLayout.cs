/*
 * Turns the forge panel's bare nodes into a working screen, with Lay as the entry point. Lay wires
 * the select bar, builds the masked scrolling grid, adds the two tabs, calls Workshop for the area
 * above the lists and Detail for the item view, then binds the closes of the explanation. Nodes
 * are found by name or by child position, so both the names and the child order are a contract
 * with the scene. Presses are bound by method name to LobbiManager on the manager object; no state
 * is kept here.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Forge;

/// <summary>
/// The forge panel: the two tabs over a scrolling grid of entries, the item detail over the list with
/// its name, grade, level, stats and option, and the upgrade block with the hero-heart cost, the spare
/// copies and their gauge, and the enabled and disabled upgrade buttons. The select bar's forge button in
/// its closed look opens the forge.
/// </summary>
internal static partial class ForgeSceneLayout
{
    const string Common = "03_UI/00_Common/";
    const int EquipmentTabTextId = 13600, ItemTabTextId = 13601, LevelUpTextId = 9204;

    public static void Lay(GameObject canvas, GameObject manager, GameObject panel, LobbiManager lobby)
    {
        canvas.Transform.Find("SelectBar/ForgeOn_Btn")!.GameObject.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ForgeOpenCheck)));
        BarButtons(canvas, manager, panel);
        // Window, list and viewport are taken by position, so each must stay the first child of
        // its parent; they are fetched before Tab adds more children to the window.
        var window = panel.Transform.GetChild(0).GameObject;
        var list = window.Transform.GetChild(0).GameObject;
        LobbiScene.Place(list, Top, new Vector2(0f, -600f), new Vector2(920f, 860f));
        var viewport = list.Transform.GetChild(0).GameObject;
        LobbiScene.Place(viewport, Center, Vector2.Zero, new Vector2(920f, 860f));
        // A mask cuts to the shape of a graphic, so the viewport needs an image even though it is
        // clear and ShowMaskGraphic keeps it unseen.
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = (RectTransform)viewport.Transform.Find("Content")!;
        // A row takes 180, the 170 cell plus 10 spacing, so 18 rows are 3240 high and hold 18 x 5
        // = 90 entries. A longer list needs more height, or its end cannot be scrolled to. Five
        // cells and four gaps are 890 wide, inside the 900.
        content.Place(Top, Top, Top, Vector2.Zero, new Vector2(900f, 18 * 180f));
        content.GameObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(170f), Spacing = new Vector2(10f), ColumnCount = 5 });
        list.AddComponent(new ScrollRect { Viewport = (RectTransform)viewport.Transform, Content = content, MovementType = MovementType.Clamped });

        // The number is what the tab passes to ForgeWindowCheck: 1 for equipment, 2 for items. The
        // spelling (Avtive) is part of the node names, and Tab also relies on it to form the names
        // of the open looks.
        Tab(manager, window, "Equipment(Avtive)_Btn", 1, new Vector2(-240f, -500f));
        Tab(manager, window, "Item(Avtive)_Btn", 2, new Vector2(240f, -500f));
        Workshop(manager, panel, lobby);
        var detail = panel.Transform.Find("ForgeEquipmentInfo_Panel")!.GameObject;
        // The detail covers the workshop too.
        detail.Transform.SetAsLastSibling();
        Detail(manager, detail);
        // The explanation comes back on every visit until one of its closes ends it; the shade around it is one.
        foreach (var close in new[] { "Window/Close_Btn", "BackGround" })
            lobby.BlackSmithInfoPanel?.Transform.Find(close)?.GameObject.GetComponent<Button>()?.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.BlackSmithFirstEnd)));
    }

    /// <summary>
    /// The select bar's forge button: its open look while the forge shows, and its closed look, which
    /// opens it, with the job's time left under its caption and the badge of a finished job.
    /// </summary>
    static void BarButtons(GameObject canvas, GameObject manager, GameObject panel)
    {
        canvas.Transform.Find("SelectBar/ForgeOn_Btn")!.GameObject.GetComponent<Image>()!.Sprite = Sprite(Common + "Tab_On");
        var closed = canvas.Transform.Find("SelectBar/ForgeClose_Btn")!.GameObject;
        closed.GetComponent<Image>()!.Sprite = Sprite(Common + "Tab_Off");
        Picture(closed, "Icon", "03_UI/06_BlackSmith/Tanning", Left, new Vector2(24f, 0f), new Vector2(80f, 80f));
        Caption(Label(closed, "Text", "", Right, new Vector2(-24f, 14f), new Vector2(210f, 64f), 44f), LobbyTexts.Forge);
        var timer = closed.Transform.Find("Timer")!.GameObject.GetComponent<Text>()!;
        timer.RectTransform.Place(Right, Right, Right, new Vector2(-24f, -30f), new Vector2(210f, 40f));
        (timer.FontSize, timer.Color) = (32f, Gold);
        // The icon and caption were added after the badge, which would leave it under them; moving
        // it last draws it on top.
        closed.Transform.Find("Notice")!.SetAsLastSibling();
        var open = closed.GetComponent<Button>()!;
        // The panel is made active first, so it is already open when ForgeOpenCheck is called.
        open.OnClick.Add(OperationBinding.SetActive(panel, true));
        open.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ForgeOpenCheck)));
    }

    /// <summary>A tab: its open look underneath, and over it the button that shows while the other tab is open.</summary>
    static void Tab(GameObject manager, GameObject window, string name, int tab, Vector2 position)
    {
        var part = window.Transform.Find(name)!.GameObject;
        var open = Picture(window, name.Replace("(Avtive)_Btn", "_Open", StringComparison.Ordinal), Common + "Tab_On", Top, position, new Vector2(420f, 100f));
        // Taking the button's index pushes the button one step up: with the button at 2, the open
        // look lands at 2 and the button moves to 3, so the button covers it while shown.
        open.Transform.SetSiblingIndex(part.Transform.GetSiblingIndex());
        open.GetComponent<Image>()!.RaycastTarget = false;
        Caption(FillLabel(open, "Text", "", 42f, color: Ink), tab == 1 ? EquipmentTabTextId : ItemTabTextId);
        LobbiScene.Place(part, Top, position, new Vector2(420f, 100f));
        Picture(part, Common + "Tab_Off");
        part.AddComponent<Button>().OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ForgeWindowCheck), tab));
        Caption(FillLabel(part, "Text", "", 42f), tab == 1 ? EquipmentTabTextId : ItemTabTextId);
    }

    /// <summary>
    /// Lays out the item view from its scene nodes. The frame is the view's first child, and the
    /// frame's own first and second children are the detail block and the cost block; swapping them
    /// would make the lookups by name below fail.
    /// </summary>
    static void Detail(GameObject manager, GameObject info)
    {
        LobbiScene.Place(info, Center, Vector2.Zero, new Vector2(1080f, 1920f));
        info.AddComponent(new Image { Color = Shade });
        var frame = info.Transform.GetChild(0).GameObject;
        LobbiScene.Place(frame, Center, Vector2.Zero, new Vector2(860f, 1300f));
        Picture(frame, Common + "Panel");
        Button(frame, "Back_Btn", Common + "Btn_Close", TopRight, new Vector2(-20f, -20f), new Vector2(100f, 100f), Key.Escape)
            .OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ForgeEquipmentWindowClose)));

        var detail = frame.Transform.GetChild(0).GameObject;
        LobbiScene.Place(detail, Top, new Vector2(0f, -40f), new Vector2(780f, 1000f));
        Text(detail, "ItemName_Text", new Vector2(0f, -20f), new Vector2(680f, 80f), 54f);
        Text(detail, "Grade_Text", new Vector2(-200f, -110f), new Vector2(300f, 60f), 40f);
        Text(detail, "LV_Text", new Vector2(200f, -110f), new Vector2(300f, 60f), 40f);
        LobbiScene.Place(detail.Transform.Find("Arrow")!.GameObject, Top, new Vector2(-340f, -110f), new Vector2(50f, 50f));
        detail.Transform.Find("Arrow")!.GameObject.AddComponent(new Image { Sprite = Sprite(Common + "Mark_ArrowDown"), Enabled = false });
        var view = detail.Transform.Find("Scroll View")!.GameObject;
        LobbiScene.Place(view, Top, new Vector2(0f, -190f), new Vector2(780f, 580f));
        Picture(view, Common + "PanelInner").RaycastTarget = false;
        LobbiScene.Place(view.Transform.GetChild(0).GameObject, Center, Vector2.Zero, new Vector2(760f, 560f));
        var body = view.Transform.GetChild(0).GetChild(0).GameObject;
        LobbiScene.Place(body, Center, Vector2.Zero, new Vector2(760f, 560f));
        var rows = Node(body, "Rows", Top, new Vector2(0f, -20f), new Vector2(700f, 320f));
        // As first child, Rows sits at index 0 of the body, where the inventory's detail also
        // keeps its rows.
        rows.Transform.SetAsFirstSibling();
        string[] values = ["ItemAtk", "ItemASPD", "ItemRange", "ItemHP"];
        for (var r = 0; r < 4; r++)
        {
            var row = Node(rows, $"Row_{r}", Top, new Vector2(0f, -r * 80f), new Vector2(700f, 76f));
            Label(row, "Status_Text", "", Left, new Vector2(20f, 0f), new Vector2(420f, 70f), 40f, TextAnchor.MiddleLeft);
        }
        // The values are children of Rows itself, after the four rows, and not of the row they
        // stand beside. The extra 3 centres a 70 high label on a 76 high row: for r = 2 the row
        // starts at -160 and the value at -163.
        for (var r = 0; r < 4; r++)
            Label(rows, values[r], "", TopRight, new Vector2(-20f, -r * 80f - 3f), new Vector2(240f, 70f), 40f, TextAnchor.MiddleRight, Color.White);
        // The rows end at 20 + 320 = 340, where the option text begins; its 220 reach 560, the
        // full height of the body.
        Label(body, "ItemInfo_Text", "", Top, new Vector2(0f, -340f), new Vector2(700f, 220f), 36f);
        Text(detail, "Equipment_Text", new Vector2(-200f, -800f), new Vector2(300f, 60f), 36f);
        Text(detail, "EquipmentCnt_Text", new Vector2(200f, -800f), new Vector2(300f, 60f), 36f);
        var gauge = detail.Transform.Find("Item_Gage")!.GameObject;
        LobbiScene.Place(gauge, Top, new Vector2(0f, -880f), new Vector2(700f, 40f));
        Picture(gauge, "03_UI/00_Common/Bar_LoadingFrame");
        gauge.AddComponent(new Slider { FillRect = Gauge(gauge), Interactable = false, Value = 1f });

        var cost = frame.Transform.GetChild(1).GameObject;
        LobbiScene.Place(cost, Bottom, new Vector2(0f, 40f), new Vector2(780f, 150f));
        var hearts = cost.Transform.Find("HeroHeart")!.GameObject;
        LobbiScene.Place(hearts, Left, new Vector2(20f, 0f), new Vector2(260f, 100f));
        Picture(hearts, "Icon", "03_UI/10_Currency/HeroHeart", Left, Vector2.Zero, new Vector2(80f, 80f));
        Label(hearts, "Text", "", Right, Vector2.Zero, new Vector2(170f, 100f), 44f, TextAnchor.MiddleLeft, Gold);
        // Both buttons take the same place, so one has to be hidden while the other shows. Only
        // Enough_Btn gets a Button with its two calls; NotEnough_Btn is a picture with the same
        // caption and has nothing bound to a press.
        foreach (var (name, colour) in new[] { ("Enough_Btn", "Green"), ("NotEnough_Btn", "Disabled") })
        {
            var part = cost.Transform.Find(name)!.GameObject;
            LobbiScene.Place(part, Right, new Vector2(-20f, 0f), new Vector2(440f, 130f));
            Picture(part, Common + (colour == "Disabled" ? "Button_Disabled" : "Button_Green_Normal"));
            if (name == "Enough_Btn")
            {
                var press = part.AddComponent<Button>();
                press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.BlacksmithUpgrade_Btn)));
                press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));
            }
            Caption(FillLabel(part, "Text", "", 50f, color: Color.White), LevelUpTextId);
        }
        info.SetActive(false);
    }

    /// <summary>A gauge's fill, stretched over it so that its slider narrows it to the value.</summary>
    static RectTransform Gauge(GameObject gauge)
    {
        // The frame picture sits on the gauge itself and the fill is its child, so the fill draws
        // over the frame.
        var fill = Fill(gauge, "Fill");
        Picture(fill, Common + "Bar_LoadingFill").RaycastTarget = false;
        return (RectTransform)fill.Transform;
    }

    /// <summary>
    /// Styles a text node already in the scene and leaves its content alone, unlike Label, which is
    /// given the words. Positions count from the parent's top centre, so a lower line has a more
    /// negative y.
    /// </summary>
    static void Text(GameObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        var text = parent.Transform.Find(name)!.GameObject.GetComponent<Text>()!;
        text.RectTransform.Place(Top, Top, Top, position, size);
        (text.FontSize, text.Color) = (fontSize, Cream);
    }
}
