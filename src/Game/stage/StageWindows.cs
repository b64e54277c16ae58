using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// The stage's smaller windows and panels, each with the named children the run's features address.
/// All are active in the scene data (finds see only active objects); the manager hides them.
/// </summary>
internal static class StageWindows
{
    const string Common = "03_UI/00_Common/";
    const string Currency = "03_UI/10_Currency/";

    /// <summary>
    /// Price plates of a shop room: four plates, each with its price text and a highlight, one over each
    /// altar of the shop. The shop's camera stands still, so its altars (every second square from the
    /// third of fourteen, a square being 64 canvas units) have fixed places on the screen.
    /// </summary>
    public static void StoreUI(GameObject canvas)
    {
        const float altarSpacing = 128f;
        var store = Node(canvas, "StoreUI", Bottom, new Vector2(-156f, 850f), new Vector2(altarSpacing * 3f, 80f));
        for (var i = 0; i < 4; i++)
        {
            var plate = Panel(store, $"Price_{i}", Left, new Vector2(i * altarSpacing, 0f), new Vector2(120f, 64f), "PanelInner");
            var price = Label(plate, "Text", "", Right, new Vector2(-10f, 0f), new Vector2(64f, 52f), 38f, TextAnchor.MiddleRight, Gold);
            Picture(price.GameObject, "Icon", Currency + "Gold", Left, new Vector2(-24f, 0f), new Vector2(40f, 40f));
            Picture(plate, "Select", Common + "Mark_ArrowDown", Top, new Vector2(0f, 46f), new Vector2(44f, 44f));
        }
    }

    /// <summary>The window of an item lying in a room: name, level, option text, four stat rows and three star slots.</summary>
    public static void EquipmentWindow(GameObject canvas)
    {
        // Over the top of the room, clear of the altars, the offers and the hero standing at them.
        var window = Panel(canvas, "EquipmentWindow", Top, new Vector2(0f, -250f), new Vector2(920f, 360f));
        Label(window, "ItemName_text", "", TopLeft, new Vector2(40f, -28f), new Vector2(600f, 64f), 48f, TextAnchor.MiddleLeft);
        Label(window, "ItemLv_text", "", TopRight, new Vector2(-40f, -28f), new Vector2(220f, 64f), 44f, TextAnchor.MiddleRight);
        Label(window, "Info_Text", "", BottomLeft, new Vector2(40f, 28f), new Vector2(840f, 110f), 34f, TextAnchor.UpperLeft);
        var stats = Node(window, "Status_Image", TopLeft, new Vector2(40f, -104f), new Vector2(840f, 110f));
        string[] icons = ["Atk", "ASPD", "Range", "HP"];
        for (var i = 0; i < icons.Length; i++)
        {
            var row = Panel(stats, icons[i], Left, new Vector2(i * 214f, 0f), new Vector2(198f, 96f), "PanelInner");
            Label(row, "Text", "", Center, Vector2.Zero, new Vector2(170f, 70f), 38f);
        }
        var stars = Node(window, "ItemLevel_img", TopRight, new Vector2(-270f, -36f), new Vector2(150f, 48f));
        for (var i = 0; i < 3; i++)
        {
            var slot = Node(stars, $"Star_{i}", Left, new Vector2(i * 50f, 0f), new Vector2(48f, 48f));
            Picture(slot, "Star", Common + "Mark_Check", Center, Vector2.Zero, new Vector2(44f, 44f), Gold);
            Picture(slot, "Star_Up", Common + "Mark_Check", Center, Vector2.Zero, new Vector2(44f, 44f), Color.FromBytes(255, 133, 208));
        }
        // The window shows the level as text; nothing fills the stars, so they stay out of sight.
        stars.SetActive(false);
    }

    /// <summary>
    /// The gift box window: its first child holds the text (first → first → first child) and the key,
    /// gem, not-enough-gem and reward buttons; the key and gem buttons open the box.
    /// </summary>
    public static void GiftBoxWindow(GameObject canvas, GameObject manager)
    {
        var root = Node(canvas, "GiftBoxWindow", Bottom, new Vector2(0f, 600f), new Vector2(920f, 380f));
        var window = Panel(root, "Window", Center, Vector2.Zero, new Vector2(920f, 380f));
        var body = Panel(window, "Body", Top, new Vector2(0f, -30f), new Vector2(840f, 170f), "PanelInner");
        FillLabel(body, "Text", "", 38f);
        var buttons = new[] { ("GiftKey_Btn", "Yellow", "Key"), ("GiftGem_Btn", "Blue", "Gem"), ("GiftNotEnoughGem_Btn", "Red", "Gem") };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, colour, icon) = buttons[i];
            var button = Button(window, name, Common + "Button_" + colour + "_Normal", Bottom, new Vector2(i < 2 ? -220f + i * 220f : 0f, 34f), new Vector2(200f, 110f));
            Picture(button.GameObject, "Icon", Currency + icon, Center, Vector2.Zero, new Vector2(76f, 76f));
            if (i < 2) button.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.GiftBoxOpenCheck)));
        }
        var ad = Button(window, "AD_Btn", Common + "Button_Green_Normal", Bottom, new Vector2(220f, 34f), new Vector2(200f, 110f));
        Picture(ad.GameObject, "Icon", Common + "Btn_ArrowRight", Center, Vector2.Zero, new Vector2(76f, 76f));
    }

    /// <summary>The gift box's key notice: its text is at first → second → first → first child.</summary>
    public static void GiftBoxInfo(GameObject canvas)
    {
        var root = Node(canvas, "GiftBox_InfoUI", Center, new Vector2(0f, 200f), new Vector2(900f, 300f));
        var window = Panel(root, "Window", Center, Vector2.Zero, new Vector2(900f, 300f));
        Picture(window, "Icon", Currency + "Key", Left, new Vector2(40f, 0f), new Vector2(150f, 150f));
        var body = Node(window, "Body", Right, new Vector2(-30f, 0f), new Vector2(660f, 240f));
        var frame = Node(body, "Frame", Center, Vector2.Zero, new Vector2(660f, 240f));
        FillLabel(frame, "Text", "", 40f, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// The revive window over a shade: the seconds left ("Second_BackGround"), the gem button and its
    /// not-enough twin with their prices, and the reward button, all direct children. Returns the reward button.
    /// </summary>
    public static GameObject InfoWindow(GameObject canvas)
    {
        var root = Modal(canvas, "InfoWindow");
        Panel(root, "Frame", Center, new Vector2(0f, 80f), new Vector2(820f, 760f));
        Ribbon(root, new Vector2(0f, 470f), StageTexts.ReviveQuestion);
        var seconds = Panel(root, "Second_BackGround", Center, new Vector2(0f, 200f), new Vector2(260f, 260f), "PanelInner");
        FillLabel(seconds, "Text", "", 140f, color: Gold);
        PriceButton(root, "Cash_Btn", "Blue", new Vector2(0f, -40f));
        PriceButton(root, "NoCash_Btn", "Red", new Vector2(0f, -40f));
        var ad = CaptionButton(root, "Resurrection_AD_Btn", "Green", StageTexts.FreeRevive, Center, new Vector2(0f, -200f), new Vector2(560f, 130f));
        Picture(ad.GameObject, "Icon", Common + "Btn_ArrowRight", Left, new Vector2(30f, 0f), new Vector2(90f, 90f));
        return ad.GameObject;
    }

    static void PriceButton(GameObject parent, string name, string colour, Vector2 position)
    {
        var button = Button(parent, name, Common + "Button_" + colour + "_Normal", Center, position, new Vector2(560f, 130f));
        Picture(button.GameObject, "Icon", Currency + "Gem", Left, new Vector2(30f, 0f), new Vector2(90f, 90f));
        Label(button.GameObject, "Text", "", Right, new Vector2(-40f, 0f), new Vector2(380f, 100f), 60f, TextAnchor.MiddleCenter, Color.White);
    }

    /// <summary>The question before leaving the run: its text is at first → first → first child.</summary>
    public static GameObject LobbiInfoPanel(GameObject canvas, GameObject manager)
    {
        var root = Modal(canvas, "LobbiInfoPanel");
        var frame = Panel(root, "Frame", Center, Vector2.Zero, new Vector2(820f, 460f));
        var body = Node(frame, "Body", Top, new Vector2(0f, -40f), new Vector2(740f, 220f));
        FillLabel(body, "Text", "", 42f);
        var yes = CaptionButton(frame, "Yes_Btn", "Red", StageTexts.Yes, Bottom, new Vector2(-190f, 50f), new Vector2(320f, 120f));
        yes.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.LobbyQuestionYes)));
        var no = CaptionButton(frame, "No_Btn", "Blue", StageTexts.No, Bottom, new Vector2(190f, 50f), new Vector2(320f, 120f), Key.Escape);
        no.OnClick.Add(OperationBinding.SetActive(root, false));
        return root;
    }
}
