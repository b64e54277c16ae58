/*
 * Dresses and wires the cash shop on an object tree that already exists. Lay looks up the shop's
 * nodes by path and hands each section to a method that places it, sets its sprites and texts, and
 * binds its clicks, either to a LobbiManager method by name or to the switching of a panel. Parts
 * that LobbiManager works with are stored in its fields on the way. A node that can't be found
 * ends in a null reference while the scene is being laid out, not at the first click. Lay has to
 * run before LobbiSceneShopInfo.Lay, which adds clicks to a Button that Luxury creates here.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The cash shop's cards inside its scroll content: the special pack, the luxury card with its three
/// packs, the rewarded products and boxes, and the grid of gem packs and gem-priced bundles; and the
/// shop's tab in the bottom bar. Real-money products show no money price: this build takes no payment.
/// </summary>
internal static class LobbiSceneShop
{
    const string Common = "03_UI/00_Common/";
    /// <summary>
    /// The path ends in a slash so that a child's path can be joined straight on; Lay trims the
    /// slash to reach the Products node itself.
    /// </summary>
    const string Shop = "CashShopPanel/Scroll View/Viewport/Content/Products/";

    /// <summary>
    /// Call it once per canvas: the sections add components and click bindings without looking for
    /// earlier ones, so a second call would stack them.
    /// </summary>
    public static void Lay(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var panel = canvas.Transform.Find("CashShopPanel")!.GameObject;
        var products = canvas.Transform.Find(Shop.TrimEnd('/'))!.GameObject;
        Tab(canvas, panel, lobby);
        Special(canvas, products.Transform.Find("Special_ProductPanel")!.GameObject);
        Luxury(canvas, manager, products.Transform.Find("Luxury_ProductPanel")!.GameObject);
        Boxes(canvas, manager, products, lobby);
        Jewelry(canvas, manager, products.Transform.Find("Jewelry_ProductPanel")!.GameObject);
        BasicProduct(canvas.Transform.Find("BasicProduct_Panel/Window")!.GameObject);
    }

    /// <summary>The basic product panel: title, the product's picture with its bonus badge, the amount and note, the buy buttons.</summary>
    static void BasicProduct(GameObject window)
    {
        TextAt(window.Transform.Find("Title_Text")!.GameObject, null, new Vector2(0f, 370f), new Vector2(760f, 90f), 52f);
        var icon = window.Transform.Find("Icon")!.GameObject;
        LobbiScene.Place(icon, Center, new Vector2(0f, 160f), new Vector2(260f, 260f));
        Picture(icon, "03_UI/03_CashShop/0");
        var first = window.Transform.Find("First")!.GameObject;
        LobbiScene.Place(first, Center, new Vector2(0f, 20f), new Vector2(420f, 60f));
        Picture(first, Common + "Badge_Tag");
        TextAt(first.Transform.Find("Text")!.GameObject, null, Vector2.Zero, new Vector2(420f, 60f), 32f);
        var cost = window.Transform.Find("Cost_Background")!.GameObject;
        LobbiScene.Place(cost, Center, new Vector2(0f, -100f), new Vector2(700f, 120f));
        // The cost plate's children are taken by position, the amount's picture at 0 and the note
        // at 1, so their order in the tree must stay as it is.
        var amount = cost.Transform.GetChild(0).GameObject;
        LobbiScene.Place(amount, Center, new Vector2(-90f, 5f), new Vector2(90f, 90f));
        Picture(amount, "03_UI/04_CashShopIcon/Jem");
        // The amount hangs from the left edge of its picture, 100 units in. The picture is 90
        // wide, which leaves a gap of 10, and the left alignment makes a longer number grow away
        // from the picture.
        var amountText = amount.Transform.Find("Text")!.GameObject;
        ((RectTransform)amountText.Transform).Place(Left, Left, Left, new Vector2(100f, 0f), new Vector2(300f, 80f));
        var text = amountText.GetComponent<Text>()!;
        text.FontSize = 56f;
        text.Alignment = TextAnchor.MiddleLeft;
        var note = cost.Transform.GetChild(1).GameObject;
        TextAt(note.Transform.Find("Text")!.GameObject, null, new Vector2(0f, -80f), new Vector2(700f, 50f), 30f);
        // The two buttons are told apart by position only: child 0 gets the caption with the pack
        // text id, child 1 the gem picture and an empty label. Swapping them in the tree would
        // swap their looks.
        var buttons = window.Transform.Find("BtnPanel")!;
        Caption(FillLabel(buttons.GetChild(0).GameObject, "Text", "", 48f, color: Color.White), LobbiSceneGacha.GetPackTextId);
        var gem = buttons.GetChild(1).GameObject;
        Picture(gem, "Icon", "03_UI/04_CashShopIcon/Jem", Left, new Vector2(30f, 0f), new Vector2(80f, 80f));
        FillLabel(gem, "Text", "", 48f, color: Color.White);
    }

    /// <summary>The closed tab opens the shop; the open tab (shown while it is open) closes it.</summary>
    static void Tab(GameObject canvas, GameObject panel, LobbiManager lobby)
    {
        var bar = canvas.Transform.Find("SelectBar")!.GameObject;
        var on = bar.Transform.Find("ShopOn_Btn")!.GameObject;
        on.GetComponent<Image>()!.Sprite = Sprite(Common + "Tab_On");
        // The names read the other way round from the effect: ShopOn_Btn hides the panel and
        // ShopClose_Btn below shows it. Both clicks switch only the panel, not the tabs
        // themselves.
        on.GetComponent<Button>()!.OnClick.Add(OperationBinding.SetActive(panel, false));
        var closed = Button(bar, "ShopClose_Btn", Common + "Tab_Off", Left, new Vector2(40f, 0f), new Vector2(340f, 110f));
        Picture(closed.GameObject, "Icon", "03_UI/04_CashShopIcon/Jem", Left, new Vector2(24f, 0f), new Vector2(80f, 80f));
        Caption(Label(closed.GameObject, "Text", "", Right, new Vector2(-24f, 0f), new Vector2(210f, 90f), 48f), LobbyTexts.Shop);
        closed.OnClick.Add(OperationBinding.SetActive(panel, true));
        // This tab is created here, unlike ShopOn_Btn, which is looked up, so the lobby gets its
        // reference from this assignment.
        lobby.ShopClose_Btn = closed.GameObject;
    }

    /// <summary>
    /// The whole card is the button. The panel it opens is looked up now, not at the click, so
    /// SpecialPack_Panel must already be in the canvas.
    /// </summary>
    static void Special(GameObject canvas, GameObject card)
    {
        Card(card, new Vector2(-40f, 640f), new Vector2(820f, 120f));
        Picture(card, "Icon", "03_UI/03_CashShop/0", Left, new Vector2(20f, 0f), new Vector2(100f, 100f));
        TextAt(card.Transform.Find("Product_Name")!.GameObject, "Text", new Vector2(-80f, 20f), new Vector2(460f, 60f), 44f);
        TextAt(card.Transform.Find("Product_Img/Text")!.GameObject, null, new Vector2(-80f, -30f), new Vector2(460f, 50f), 34f);
        card.AddComponent<Button>().OnClick.Add(OperationBinding.SetActive(canvas.Transform.Find("SpecialPack_Panel")!.GameObject, true));
    }

    /// <summary>
    /// The three cards share one loop, and the index picks the node name, the column, the picture
    /// and the panel to open. Pictures are numbered one above the card, so card 0 shows picture 1,
    /// as picture 0 is used by the special card.
    /// </summary>
    static void Luxury(GameObject canvas, GameObject manager, GameObject card)
    {
        Card(card, new Vector2(0f, 440f), new Vector2(900f, 260f));
        TextAt(card.Transform.Find("Product_Name")!.GameObject, "Text", new Vector2(0f, 100f), new Vector2(860f, 50f), 40f);
        // Indexed by card. The empty third entry only keeps the lengths equal: the lookup below is
        // guarded by i < 2, so it is never used as a path.
        string[] panels = ["LuxuryPack_Panel", "StaterPack_Panel", ""];
        for (var i = 0; i < 3; i++)
        {
            var extra = card.Transform.Find($"Extra_Product_0{i}")!.GameObject;
            // The columns stand at -290, 0 and 290; with cards 270 wide, that leaves 20 between
            // neighbours.
            LobbiScene.Place(extra, Center, new Vector2(-290f + i * 290f, -30f), new Vector2(270f, 180f));
            Picture(extra, Common + "PanelLight");
            Picture(extra, "Icon", "03_UI/03_CashShop/" + (i + 1), Top, new Vector2(0f, -5f), new Vector2(70f, 70f));
            TextAt(extra.Transform.Find("Text")!.GameObject, null, new Vector2(0f, -5f), new Vector2(260f, 40f), 28f);
            var buy = extra.Transform.Find("Purchase_Btn")!.GameObject;
            var soldOut = extra.Transform.Find("NotPurchase_Btn")!.GameObject;
            // Both buttons get the same place and size, so either one fills the same spot on the
            // card. Only the buy button is given a Button component below.
            foreach (var (button, sprite) in new[] { (buy, "Button_Yellow_Normal"), (soldOut, "Button_Disabled") })
            {
                LobbiScene.Place(button, Center, new Vector2(0f, -58f), new Vector2(240f, 60f));
                Picture(button, Common + sprite);
                FillLabel(button, "Text", "", 30f, color: Color.White);
            }
            // Each card's buy button opens its pack's panel; the slot-reel card's panel is bound with the shop's page panels.
            var click = buy.AddComponent<Button>();
            if (i < 2) click.OnClick.Add(OperationBinding.SetActive(canvas.Transform.Find(panels[i])!.GameObject, true));
            if (i < 2) Caption(buy.Transform.Find("Text")!.GameObject.GetComponent<Text>()!, LobbiSceneGacha.GetPackTextId);
        }
    }

    /// <summary>The equipment box and the three rewarded products in one row, the gem boxes and the mission box below.</summary>
    static void Boxes(GameObject canvas, GameObject manager, GameObject products, LobbiManager lobby)
    {
        var equipment = products.Transform.Find("AD_EquipmentBox_Btn")!.GameObject;
        LobbiScene.Place(equipment, Center, new Vector2(-340f, 200f), new Vector2(210f, 190f));
        // The cover comes back switched off, so the timer is reached through the returned
        // reference and both are kept for the lobby.
        lobby.ADBox_CoolTime_Btn = CoolTime(equipment);
        lobby.ADBox_CoolTime_Text = lobby.ADBox_CoolTime_Btn.Transform.Find("Timer")!.GameObject.GetComponent<Text>();
        var rewarded = products.Transform.Find("AD_ProductPanel")!;
        for (var i = 0; i < 3; i++)
        {
            var box = rewarded.GetChild(i).GameObject;
            // The boxes stand at -115, 110 and 335. The step of 225 is also the distance from the
            // equipment box at -340 to the first of them, which keeps the row even as long as both
            // parents share a centre.
            LobbiScene.Place(box, Center, new Vector2(-115f + i * 225f, 200f), new Vector2(210f, 190f));
            // The cooldown cover made by the panel paths moves to the front, over the box's picture.
            var cover = box.Transform.Find("CoolTime_Btn")!.GameObject;
            cover.Transform.SetAsLastSibling();
            Picture(cover, Common + "Button_Disabled", new Color(1f, 1f, 1f, 0.85f));
            TextAt(cover.Transform.Find("Timer")!.GameObject, null, Vector2.Zero, new Vector2(200f, 60f), 32f);
        }
        (string Name, float X, Text? Price)[] boxes = [("GemBox_Btn", -310f, null), ("GemBox_10_Btn", 0f, null)];
        foreach (var (name, x, _) in boxes)
        {
            var button = products.Transform.Find(name)!.GameObject;
            LobbiScene.Place(button, Center, new Vector2(x, 10f), new Vector2(290f, 160f));
            LobbiScene.Place(button.Transform.Find("Icon")!.GameObject, Left, new Vector2(10f, 0f), new Vector2(100f, 100f));
            // The name keeps clear of the box's "?" at its top right corner, shrinking when its words are long.
            var caption = button.Transform.Find("Text")!.GameObject;
            // The box is 290 wide, so the caption runs from 114 to 234, just past the icon, which
            // ends at 110. In the products' coordinates the first box's caption ends at -221, and
            // the "?" button placed by LobbiSceneShopInfo begins at -218.
            LobbiScene.Place(caption, Right, new Vector2(-56f, 20f), new Vector2(120f, 100f));
            var text = caption.GetComponent<Text>()!;
            (text.Wrap, text.BestFit, text.MinSize, text.MaxSize) = (false, true, 24, 40);
            var price = Label(button, "Price_Text", "", Right, new Vector2(-5f, -50f), new Vector2(180f, 50f), 34f, color: Gold);
            // Anything not named GemBox_Btn lands in the second field, so a third entry in the
            // list would overwrite the price label of GemBox_10_Btn.
            if (name == "GemBox_Btn") lobby.GemBox_Btn_Text = price; else lobby.GemBox_10_Btn_Text = price;
        }
        // Third in the row of gem boxes: centres at -310, 0 and 310 with a width of 290 leave 20
        // between them.
        var mission = Button(products, "MissionBox_Btn", Common + "PanelInner", Center, new Vector2(310f, 10f), new Vector2(290f, 160f));
        Label(mission.GameObject, "Text", "", Right, new Vector2(-10f, 0f), new Vector2(150f, 80f), 44f, color: Color.White);
        Picture(mission.GameObject, "Icon", "03_UI/04_CashShopIcon/0", Left, new Vector2(10f, 0f), new Vector2(100f, 100f));
        mission.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.GachaMissionCoinCheck)));
        lobby.MissionBox_Btn = mission.GameObject;
    }

    /// <summary>
    /// Builds the cooldown cover that the rewarded boxes already have in their tree. It fills the
    /// box and starts switched off, so the box is uncovered until something switches the cover on.
    /// </summary>
    static GameObject CoolTime(GameObject box)
    {
        var cover = Fill(box, "CoolTime_Btn");
        Picture(cover, Common + "Button_Disabled", new Color(1f, 1f, 1f, 0.85f));
        Label(cover, "Timer", "", Center, Vector2.Zero, new Vector2(200f, 60f), 32f, color: Color.White);
        cover.SetActive(false);
        return cover;
    }

    /// <summary>The twelve products in a grid of four; a gem pack carries its first-purchase badge, a bundle its gem price.</summary>
    static void Jewelry(GameObject canvas, GameObject manager, GameObject grid)
    {
        var info = canvas.Transform.Find("BasicProduct_Panel")!.GameObject;
        for (var i = 0; i < 12; i++)
        {
            var product = grid.Transform.GetChild(i).GameObject;
            // The column is i % 4 and the row is i / 4 in whole numbers, worked out before the
            // float multiplication. Product 6 is in column 2 of row 1, so it stands at x = -345 +
            // 460 = 115 and y = -170 - 190 = -360.
            LobbiScene.Place(product, Center, new Vector2(-345f + i % 4 * 230f, -170f - i / 4 * 190f), new Vector2(220f, 175f));
            Picture(product, Common + "PanelInner");
            if (i < 3)
            {
                Picture(product, "Icon", "03_UI/03_CashShop/" + i, Center, new Vector2(0f, 10f), new Vector2(130f, 130f));
                var badge = Picture(product, "First", Common + "Badge_Tag", Top, new Vector2(0f, 10f), new Vector2(210f, 50f));
                // The bonus words and amount stay on one line inside the tag, however long the language's words.
                var bonus = FillLabel(badge, "Text", "", 26f, color: Color.White);
                // Stretched over the badge with a negative size, which trims 18 from each side and
                // 6 from top and bottom: the 210 by 50 tag leaves 174 by 38 for the words.
                bonus.RectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, new Vector2(-36f, -12f));
                (bonus.Wrap, bonus.BestFit, bonus.MinSize, bonus.MaxSize) = (false, true, 14, 26);
            }
            else
            {
                var price = Picture(product, "Price", Common + "Button_Yellow_Normal", Bottom, new Vector2(0f, 5f), new Vector2(200f, 50f));
                FillLabel(price, "Text", "", 30f, color: Color.White);
                // Smaller and higher than a gem pack's picture to make room for the price: its
                // lower edge is 30 below the centre, while the price plate's top is 32.5 below it.
                Picture(product, "Icon", "03_UI/03_CashShop/" + i, Center, new Vector2(0f, 25f), new Vector2(110f, 110f));
            }
            var button = product.AddComponent<Button>();
            // All twelve products share one panel, so the index is what tells them apart. It is
            // bound ahead of the opening, so that the choice is handed over before the panel is
            // shown.
            button.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.BasicProductCntCheck), i));
            button.OnClick.Add(OperationBinding.SetActive(info, true));
        }
    }

    static void Card(GameObject card, Vector2 position, Vector2 size)
    {
        LobbiScene.Place(card, Center, position, size);
        Picture(card, Common + "PanelInner");
    }

    /// <summary>A text part made by the panel paths, placed in its card (with a text made under it when it has none).</summary>
    static void TextAt(GameObject part, string? child, Vector2 position, Vector2 size, float fontSize)
    {
        LobbiScene.Place(part, Center, position, size);
        // A Text on the part itself wins, and then the child name is ignored. Without one, a null
        // child puts a new Text on the part, and a name makes a label under it. Size and colour
        // are set afterwards, so the three cases end up looking alike.
        var text = part.GetComponent<Text>() ?? (child is null ? part.AddComponent(new Text()) : FillLabel(part, child, "", fontSize));
        text.FontSize = fontSize;
        text.Color = Color.White;
    }
}
