using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

internal static partial class LobbiSceneGacha
{
    static readonly string[] GoodsParts = ["Jem_Img", "Soul_Img", "Heart_Img", "SlotCoin_Img", "Key_Img", "Skin_Img", "Equipment_Img", "RandomEquipment_Img"];
    static readonly string[] GoodsIcons =
    [
        "03_UI/04_CashShopIcon/Jem", "03_UI/04_CashShopIcon/Soul", "03_UI/04_CashShopIcon/Hero", "03_UI/10_Currency/SlotCoin",
        "03_UI/04_CashShopIcon/Key", "03_UI/04_CashShopIcon/Knight_Skin", "03_UI/04_CashShopIcon/1", "03_UI/04_CashShopIcon/0",
    ];

    /// <summary>
    /// The pack view: a burst behind the pack's picture that ends by bringing out the skin cards, the
    /// goods list, and the button that moves on (turning the skin cards first).
    /// </summary>
    static void PackView(GameObject frame, GameObject manager, LobbiManager lobby)
    {
        var view = frame.Transform.Find("Pack_Panel")!.GameObject;
        var pack = view.Transform.GetChild(0).GameObject;
        var skins = pack.Transform.Find("SkinCard_Panel")!.GameObject;

        // A flash of rays over the pack that widens and fades, then the skin cards come out.
        var burst = view.Transform.Find("BackGround")!.GameObject;
        Place(burst, new Vector2(0f, 450f), new Vector2(900f, 900f));
        burst.AddComponent(new Image { Sprite = Sprite(Cards + "3"), Color = new Color(1f, 0.9f, 0.6f, 0.9f), RaycastTarget = false });
        var clip = new AnimationClip("Burst", 0.6f)
            .Scale("", new Keyframe<Vector3>(0f, new Vector3(0.2f)), new Keyframe<Vector3>(0.6f, new Vector3(1.4f)))
            .Rotation("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.6f, 45f))
            .Alpha("", new Keyframe<float>(0f, 0.9f), new Keyframe<float>(0.6f, 0f))
            .Event(0.6f, nameof(PackOpenScript.CardPanelOpen));
        var controller = new AnimatorController("PackBurst");
        controller.AddState("Burst", clip);
        burst.AddComponent(new Animator { Controller = controller });
        burst.AddComponent(new PackOpenScript { CardPanel = skins });

        var picture = pack.Transform.Find("Pack_Img")!.GameObject;
        Place(picture, new Vector2(0f, 450f), new Vector2(420f, 420f));
        picture.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });

        Place(skins, new Vector2(0f, -20f), new Vector2(700f, CardSize.Y));
        lobby.SkinCard = [Slot(skins, "SkinCard_0", -180f), Slot(skins, "SkinCard_1", 180f)];
        var template = MakeCard(view, Closed(showsBack: false));
        template.Name = "GachaCard";
        template.GetComponent<Image>()!.Sprite = Sprite(Cards + "2");
        template.Transform.Find("Frame")!.GameObject.GetComponent<Image>()!.Sprite = Sprite(Cards + "2");
        template.SetActive(false);
        lobby.GachaCard = template;

        Goods(pack.Transform.Find("GoodsInfo_Panel")!.GameObject);
        var next = Button(view, "PackClose_Btn", Common + "Button_Green_Normal", Center, new Vector2(0f, -830f), new Vector2(520f, 130f));
        Caption(FillLabel(next.GameObject, "Caption", "", 50f, color: Color.White), NextTextId);
        next.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.PackClose_Btn)));
    }

    static GameObject Slot(GameObject skins, string name, float x) => Node(skins, name, Center, new Vector2(x, 0f), CardSize);

    /// <summary>Each pack's entry lists its goods in two rows of four: an icon and its "x" count.</summary>
    static void Goods(GameObject goods)
    {
        Place(goods, new Vector2(0f, -450f), new Vector2(960f, 330f));
        Picture(goods, Common + "PanelInner");
        foreach (var entry in goods.Transform.Find("Packs")!.Children)
            for (var i = 0; i < GoodsParts.Length; i++)
            {
                var part = entry.Find(GoodsParts[i])!.GameObject;
                Place(part, new Vector2(-360f + i % 4 * 240f, 75f - i / 4 * 155f), new Vector2(220f, 140f));
                // The count is the part's first text (its child 0), under the icon that follows it.
                Label(part, "Text", "", Bottom, Vector2.Zero, new Vector2(220f, 48f), 40f, color: Color.White);
                Picture(part, "Icon", GoodsIcons[i], Top, Vector2.Zero, new Vector2(84f, 84f));
            }
    }

    /// <summary>
    /// The shop's gem boxes (one card, ten cards) the basic product panel's buy buttons and the packs' buy controls. This build takes no payment,
    /// so a pack's buy control shows no money price.
    /// </summary>
    static void ShopControls(GameObject canvas, GameObject manager)
    {
        var products = canvas.Transform.Find("CashShopPanel/Scroll View/Viewport/Content/Products")!.GameObject;
        (string Name, int Box, int TextId, float X)[] boxes = [("GemBox_Btn", LobbiManager.GemBoxNo, GemBoxTextId, -260f), ("GemBox_10_Btn", LobbiManager.GemBox10No, GemBox10TextId, 260f)];
        foreach (var (name, box, textId, x) in boxes)
        {
            var button = Button(products, name, Common + "PanelInner", Center, new Vector2(x, -320f), new Vector2(480f, 200f));
            Picture(button.GameObject, "Icon", "03_UI/04_CashShopIcon/1", Left, new Vector2(20f, 0f), new Vector2(150f, 150f));
            Caption(Label(button.GameObject, "Text", "", Right, new Vector2(-20f, 0f), new Vector2(290f, 160f), 40f, color: Color.White), textId);
            button.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.GachaGemCheck), box));
        }
        // The basic product panel's two buy buttons: the gem packs (child 0, no price) and the gem-priced bundles (child 1).
        var buttons = canvas.Transform.Find("BasicProduct_Panel/Window/BtnPanel")!;
        for (var i = 0; i < 2; i++)
        {
            var part = buttons.GetChild(i).GameObject;
            Place(part, new Vector2(0f, -300f), new Vector2(520f, 130f));
            Picture(part, Common + (i == 0 ? "Button_Green_Normal" : "Button_Yellow_Normal"));
            part.AddComponent<Button>().OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.GemPurchase)));
        }
        (string Panel, int Pack)[] packs = [("SpecialPack_Panel", LobbiManager.SpecialPack), ("LuxuryPack_Panel", LobbiManager.LuxuryPack), ("StaterPack_Panel", LobbiManager.StarterPack)];
        foreach (var (panel, pack) in packs)
        {
            PackPanel(canvas.Transform.Find(panel)!.GameObject);
            var price = canvas.Transform.Find(panel + "/Window/Price_Btn")!.GameObject;
            Place(price, new Vector2(0f, -460f), new Vector2(520f, 130f));
            Picture(price, Common + "Button_Yellow_Normal");
            // No money price: the button says what it does.
            StyleText(price.Transform.GetChild(0).GameObject, 48f);
            Caption(price.Transform.GetChild(0).GameObject.GetComponent<Text>()!, GetPackTextId);
            var buy = price.AddComponent<Button>();
            buy.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.PurchaseCompleat), pack));
            buy.OnClick.Add(OperationBinding.SetActive(canvas.Transform.Find(panel)!.GameObject, false));
        }
    }

    /// <summary>
    /// A pack panel: title, purchases left, description, and its goods in two rows of four (an amount, or a
    /// count over its label), listed as the pack view lists them, slot coins too.
    /// </summary>
    static void PackPanel(GameObject panel)
    {
        var window = panel.Transform.Find("Window")!;
        Place(window.Find("Title_Text")!.GameObject, new Vector2(0f, 460f), new Vector2(800f, 100f));
        StyleText(window.Find("Title_Text")!.GameObject, 56f);
        Place(window.Find("Cnt_Text")!.GameObject, new Vector2(0f, 380f), new Vector2(800f, 60f));
        var content = window.GetChild(0).GetChild(0).GetChild(0);
        Place(content.Find("Info_Text")!.GameObject, new Vector2(0f, 240f), new Vector2(800f, 200f));
        var items = content.GetChild(0).GetChild(0);
        Place(content.GetChild(0).GameObject, new Vector2(0f, -90f), new Vector2(840f, 420f));
        var shown = 0;
        foreach (var (name, icon) in GoodsParts.Zip(GoodsIcons))
        {
            if (items.Find(name) is not { } entry) continue;
            Place(entry.GameObject, new Vector2(-315f + shown % 4 * 210f, 100f - shown / 4 * 200f), new Vector2(200f, 190f));
            shown++;
            var counted = name is "Skin_Img" or "Equipment_Img" or "RandomEquipment_Img";
            Label(entry.GameObject, "Text", "", Bottom, new Vector2(0f, counted ? 40f : 5f), new Vector2(200f, 46f), 38f, color: Color.White);
            if (counted) Label(entry.GameObject, "Label", "", Bottom, new Vector2(0f, 0f), new Vector2(200f, 40f), 26f);
            Picture(entry.GameObject, "Icon", icon, Top, new Vector2(0f, -20f), new Vector2(90f, 90f));
        }
    }
}
