/*
 * Lays out the two panels that explain shop goods and binds the buttons that open them. Page gives
 * both the same arrangement, and Lay then adds the purchase controls to the slot-reel panel only.
 * Each opener first passes a page number to LobbiManager.SortCntCheck and then shows its panel, so
 * the number decides what a shared panel is opened for. LobbiSceneShop.Lay must have run before,
 * because the slot-reel card's Button is created there.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The shop's two page panels: the slot-reel product panel (opened from the slot-reel card, bought for
/// gems with its button) and the shop info panel with its three pages, opened by the shop's "?" buttons.
/// </summary>
internal static class LobbiSceneShopInfo
{
    const string Common = "03_UI/00_Common/";
    const string Shop = "CashShopPanel/Scroll View/Viewport/Content/Products/";

    public static void Lay(GameObject canvas, GameObject manager)
    {
        var slot = canvas.Transform.Find("SlotProduct_Panel")!.GameObject;
        var info = canvas.Transform.Find("CashShopInfo_Panel")!.GameObject;
        Page(manager, slot, "03_UI/03_CashShop/3", "03_UI/09_SlotMachine/Reel");
        Page(manager, info, "03_UI/04_CashShopIcon/1", "03_UI/04_CashShopIcon/Key");
        // Taken by position, as in Page: child 0 of the panel is its window.
        var window = slot.Transform.GetChild(0).GameObject;
        var left = window.Transform.Find("Purchase_Text")!.GameObject;
        LobbiScene.Place(left, Center, new Vector2(0f, -330f), new Vector2(700f, 60f));
        left.GetComponent<Text>()!.FontSize = 40f;
        var buy = window.Transform.Find("Jem_Btn")!.GameObject;
        LobbiScene.Place(buy, Center, new Vector2(0f, -440f), new Vector2(440f, 120f));
        Picture(buy, Common + "Button_Yellow_Normal");
        Picture(buy, "Icon", "03_UI/04_CashShopIcon/Jem", Left, new Vector2(30f, 0f), new Vector2(80f, 80f));
        // The text is expected as the button's first child, from before the icon was added; a node
        // put ahead of it would make this lookup fail.
        buy.Transform.GetChild(0).GameObject.GetComponent<Text>()!.FontSize = 48f;
        var click = buy.AddComponent<Button>();
        // The panel is closed by a separate binding, so it closes after the press whatever
        // SlotPurchase decides.
        click.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SlotPurchase)));
        click.OnClick.Add(OperationBinding.SetActive(slot, false));

        var slotCard = canvas.Transform.Find(Shop + "Luxury_ProductPanel/Extra_Product_02/Purchase_Btn")!.GameObject.GetComponent<Button>()!;
        // Number 2 belongs to the slot-reel panel, while 3, 4 and 5 below go to the info panel;
        // the numbers must stay distinct because they all reach the same method.
        slotCard.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SortCntCheck), 2));
        slotCard.OnClick.Add(OperationBinding.SetActive(slot, true));
        var products = canvas.Transform.Find(Shop.TrimEnd('/'))!.GameObject;
        (string Name, int Page, Vector2 Position)[] pages =
            [("BoxInfo_Btn", 3, new Vector2(-190f, 65f)), ("CurrencyInfo_Btn", 4, new Vector2(420f, 270f)), ("KeyInfo_Btn", 5, new Vector2(420f, -455f))];
        foreach (var (name, page, position) in pages)
        {
            // Positions are centres within the products. BoxInfo_Btn at (-190, 65) covers x from
            // -218 to -162, the top right corner of the first gem box, whose right edge is at
            // -165.
            var button = Button(products, name, Common + "PanelLight", Center, position, new Vector2(56f, 56f));
            FillLabel(button.GameObject, "Text", "?", 40f, color: Ink);
            button.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.SortCntCheck), page));
            button.OnClick.Add(OperationBinding.SetActive(info, true));
        }
    }

    /// <summary>Title, the two page icons, the page text in its scroll area with its arrow; closing lets the next opening reset the scroll.</summary>
    static void Page(GameObject manager, GameObject panel, string icon0, string icon1)
    {
        // The panel must hold its window as child 0 and its scroll area as child 1.
        var window = panel.Transform.GetChild(0).GameObject;
        var title = window.Transform.Find("Title_Text")!.GameObject;
        LobbiScene.Place(title, Center, new Vector2(0f, 470f), new Vector2(760f, 90f));
        title.GetComponent<Text>()!.FontSize = 52f;
        var icons = window.Transform.Find("Icon")!;
        LobbiScene.Place(icons.GameObject, Center, new Vector2(0f, 310f), new Vector2(180f, 180f));
        Picture(icons.GetChild(0).GameObject, icon0);
        Picture(icons.GetChild(1).GameObject, icon1);
        var scroll = panel.Transform.GetChild(1).GameObject;
        LobbiScene.Place(scroll, Center, new Vector2(0f, -20f), new Vector2(780f, 460f));
        // The page text sits two levels down, as the first child of the scroll area's first child.
        var text = scroll.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<Text>()!;
        text.FontSize = 36f;
        var arrow = scroll.Transform.Find("Arrow")!.GameObject;
        LobbiScene.Place(arrow, Bottom, new Vector2(0f, -30f), new Vector2(60f, 60f));
        Picture(arrow, Common + "Mark_ArrowDown");
        // This is added to a Button that the window already has, and it only tells the manager; no
        // hiding of the panel is bound here.
        window.Transform.Find("Close_Btn")!.GameObject.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ArrowCloseBtn)));
    }
}
