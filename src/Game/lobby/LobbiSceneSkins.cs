using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The skin panel: a window over the lower screen, so the hero carousel above it stays in sight and in
/// reach while skins are tried on, with the skin's name, the weapon and costume grids (two cells a row)
/// and under them the buy, wear and deselect controls; the grid cell template; the skins label on the
/// side column's button.
/// </summary>
internal static class LobbiSceneSkins
{
    const string Common = "03_UI/00_Common/";
    static readonly Vector2 WindowSize = new(1040f, 1010f);
    const float GridWidth = 470f;

    public static void Lay(GameObject canvas, GameObject manager, GameObject panel, LobbiManager lobby)
    {
        // No shade over the carousel: only the window and the side column are covered.
        var shade = panel.GetComponent<Image>()!;
        shade.Color = Color.Clear;
        shade.RaycastTarget = false;
        // Down to the window's top edge, so it covers none of the window.
        var blocker = Node(panel, "SideBlocker", TopLeft, new Vector2(0f, -420f), new Vector2(170f, 1920f - 420f - 10f - WindowSize.Y));
        blocker.AddComponent(new Image { Color = Color.Clear });

        var window = panel.Transform.Find("Window")!.GameObject;
        LobbiScene.Place(window, Bottom, new Vector2(0f, 10f), WindowSize);
        LobbiScene.Place(window.Transform.Find("Close_Btn")!.GameObject, TopRight, new Vector2(30f, 30f), new Vector2(110f, 110f));
        var name = window.Transform.Find("SkinName")!.GameObject;
        LobbiScene.Place(name, Top, new Vector2(0f, -20f), new Vector2(700f, 80f));
        var nameText = name.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        (nameText.FontSize, nameText.Color) = (48f, Gold);

        var board = window.Transform.GetChild(0).GameObject;
        LobbiScene.Place(board, Top, new Vector2(0f, -110f), new Vector2(1000f, 880f));
        Grid(board.Transform.Find("SkinWeapon_Background")!.GameObject, TopLeft, LobbyTexts.Weapons);
        Grid(board.Transform.Find("SkinCostume_Background")!.GameObject, TopRight, LobbyTexts.Costumes);
        Controls(manager, board.Transform.Find("SkinBtn_Panel")!.GameObject);

        lobby.SkinBtn_UI = Cell(canvas);
        var skinButton = canvas.Transform.Find("Btn_UI_Panel/Skin_Btn")!.GameObject;
        lobby.HeroUI_SkinText = Label(skinButton, "Skin_Text", "", Bottom, new Vector2(0f, -2f), new Vector2(130f, 40f), 28f, color: Color.White);
    }

    /// <summary>A grid's plate with its caption and its scroll view: a clipping viewport, the content, and the grid of cells in it.</summary>
    static void Grid(GameObject background, Vector2 anchor, int caption)
    {
        LobbiScene.Place(background, anchor, Vector2.Zero, new Vector2(490f, 700f));
        Picture(background, Common + "PanelInner").RaycastTarget = false;
        Caption(Label(background, "Caption", "", Top, new Vector2(0f, -10f), new Vector2(440f, 60f), 40f, color: Cream), caption);

        var view = background.Transform.Find("Scroll View")!.GameObject;
        LobbiScene.Place(view, Top, new Vector2(0f, -70f), new Vector2(GridWidth, 620f));
        var viewport = view.Transform.GetChild(0).GameObject;
        viewport.AddComponent<Image>().Color = Color.Clear;
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = (RectTransform)viewport.Transform.GetChild(0);
        // Hung from the viewport's top centre by its left edge, so the starting place is (-235, 0).
        content.Place(Top, Top, TopLeft, LobbiManager.SkinScrollStart, new Vector2(GridWidth, 640f));
        view.AddComponent(new ScrollRect { Viewport = (RectTransform)viewport.Transform, Content = content, MovementType = MovementType.Clamped });

        var grid = content.Find("Skin_Panel")!.GameObject;
        LobbiScene.Place(grid, Top, new Vector2(0f, -10f), new Vector2(405f, 620f));
        grid.AddComponent(new GridLayoutGroup { CellSize = new Vector2(190f), Spacing = new Vector2(25f), ColumnCount = 2 });
    }

    /// <summary>The buy control with its two cost labels, the wear, not-for-sale and worn controls in one place, and the deselect button.</summary>
    static void Controls(GameObject manager, GameObject controls)
    {
        LobbiScene.Place(controls, Bottom, Vector2.Zero, new Vector2(1000f, 150f));
        var deselect = Button(controls, "SkinSelectReset_Btn", Common + "Btn_Back", Left, new Vector2(30f, 0f), new Vector2(130f, 130f));
        deselect.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SkinSelectReset)));
        deselect.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));

        var buy = controls.Transform.Find("Hero_Purchase_Btn")!.GameObject;
        LobbiScene.Place(buy, Center, new Vector2(60f, 0f), new Vector2(560f, 130f));
        Picture(buy, Common + "Button_Yellow_Normal");
        var press = buy.AddComponent<Button>();
        press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SkinPurchased)));
        press.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.DiaButtonSound)));
        Picture(buy, "Gem", "03_UI/10_Currency/Gem", Center, new Vector2(-90f, 0f), new Vector2(80f, 80f));
        Color[] costColours = [Color.White, new Color(1f, 0.45f, 0.4f)];
        for (var label = 0; label < 2; label++)
        {
            var cost = buy.Transform.GetChild(label).GetComponent<Text>()!;
            cost.RectTransform.Place(Center, Center, Center, new Vector2(60f, 0f), new Vector2(200f, 100f));
            (cost.FontSize, cost.Color) = (54f, costColours[label]);
        }

        var select = controls.Transform.Find("Hero_Select_Btn")!.GameObject;
        LobbiScene.Place(select, Center, new Vector2(60f, 0f), new Vector2(560f, 130f));
        var equip = select.Transform.GetChild(0).GameObject;
        Picture(equip, Common + "Button_Green_Normal");
        var wear = equip.AddComponent<Button>();
        wear.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SkinEquipment)));
        wear.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ClickSound)));
        Picture(select.Transform.GetChild(1).GameObject, Common + "Button_Disabled").RaycastTarget = false;
        Picture(select.Transform.GetChild(2).GameObject, Common + "PanelInner").RaycastTarget = false;
        for (var i = 0; i < 3; i++) FillLabel(select.Transform.GetChild(i).GameObject, "Text", "", 50f, color: i == 2 ? Gold : Color.White);
    }

    /// <summary>The grid cell: its board, the icon, the selection frame, the lock and the worn mark, and a click that selects.</summary>
    static GameObject Cell(GameObject canvas)
    {
        var cell = Node(canvas, "SkinBtn_UI", Center, Vector2.Zero, new Vector2(190f, 190f));
        cell.AddComponent(new Image { Sprite = Sprite(LobbiManager.SkinBoardPath + "0") });
        Picture(cell, "Skin_Icon", LobbiManager.SkinIconPath + "0", Center, Vector2.Zero, new Vector2(140f, 140f));
        var select = Picture(cell, "SelectPanel", Common + "PanelLight", Center, Vector2.Zero, new Vector2(200f, 200f), new Color(1f, 0.9f, 0.3f, 0.45f));
        // The selection glows behind the icon.
        select.Transform.SetAsFirstSibling();
        var locked = Picture(cell, "RockPanel", Common + "Mark_Lock", Center, Vector2.Zero, new Vector2(90f, 90f));
        var worn = Picture(cell, "Equipment", Common + "Mark_Check", BottomRight, new Vector2(-6f, 6f), new Vector2(64f, 64f));
        cell.AddComponent(new SkinInfoScript { SelectPanel = select, RockPanel = locked, Equipment = worn });
        cell.AddComponent<Button>().OnClick.Add(OperationBinding.Call(cell, nameof(SkinInfoScript.OnClickNumCheck)));
        cell.SetActive(false);
        return cell;
    }
}
