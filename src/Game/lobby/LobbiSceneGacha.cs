using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The result panel's dressing: the ten cards with their turn animation, the buttons under them, the
/// three box animations that reveal the cards, the pack view with its burst, goods list and skin cards,
/// and the shop's controls that lead here (the gem boxes and the packs' buy controls).
/// </summary>
internal static partial class LobbiSceneGacha
{
    const string Common = "03_UI/00_Common/";
    public const int OpenAllTextId = 13500, NextTextId = 13501, CloseTextId = 13502, GemBoxTextId = 13503, GemBox10TextId = 13504, GetPackTextId = 13505;
    static readonly Vector2 CardSize = new(260f, 350f);
    const string Cards = LobbiManager.CardBoardSprites;
    const float TurnHalf = 0.15f;

    public static void Build(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var panel = canvas.Transform.Find("Gacha_Panel")!.GameObject;
        var frame = panel.Transform.Find("Frame")!.GameObject;
        var cardPanel = frame.Transform.Find("Card_Panel")!.GameObject;
        // The panel's "BackGround" lies over the frame, so its rays are only a faint sheen.
        panel.Transform.Find("BackGround")!.GameObject.AddComponent(new Image { Sprite = Sprite(Cards + "3"), Color = new Color(1f, 0.9f, 0.7f, 0.12f), RaycastTarget = false });
        // The box and pack views draw over the cards, so the cards come to the front once revealed.
        cardPanel.Transform.SetAsLastSibling();

        var slots = cardPanel.Transform.Find("Slots")!;
        lobby.CardParent = [.. slots.Children.Select(s => s.GameObject)];
        lobby.Card = [.. lobby.CardParent.Select(slot => MakeCard(slot, Closed(showsBack: true)))];
        foreach (var slot in lobby.CardParent) Place(slot, Vector2.Zero, CardSize);

        BottomButton(cardPanel, "AllOpen_Btn", "Blue", OpenAllTextId).OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.CardAllOpen)));
        var forgeClose = BottomButton(cardPanel, "BlackSmithClose_Btn", "Green", CloseTextId);
        // Esc closes the forge's result as it closes every other panel of the lobby.
        forgeClose.Keys.Add(Key.Escape);
        forgeClose.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.BlackSmitCompletClose_Btn)));
        forgeClose.OnClick.Add(OperationBinding.SetActive(panel, false));
        RePurchase(cardPanel, "RePurchase_Btn", "Yellow").OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ReGacha_Btn)));
        RePurchase(cardPanel, "NotRePurchase_Btn", "Disabled");

        var boxes = frame.Transform.Find("Box_Panel")!.GameObject;
        Box(boxes, "AD_Box(Shadow)", "03_UI/04_CashShopIcon/0", cardPanel);
        Box(boxes, "Play_Box(Shadow)", "03_UI/04_CashShopIcon/0", cardPanel);
        Box(boxes, "Gem_Box(Shadow)", "03_UI/04_CashShopIcon/1", cardPanel);
        PackView(frame, manager, lobby);
        ShopControls(canvas, manager);
    }

    /// <summary>A face-down card: its own picture, a frame and an icon above it, touched to turn.</summary>
    static GameObject MakeCard(GameObject parent, AnimatorController controller)
    {
        var card = Node(parent, "Card", Center, Vector2.Zero, CardSize);
        card.AddComponent(new Image { Sprite = Sprite(Cards + "Back") });
        var frame = Fill(card, "Frame");
        frame.AddComponent(new Image { RaycastTarget = false });
        var icon = Node(card, "Icon", Center, new Vector2(0f, 20f), new Vector2(170f, 170f));
        icon.AddComponent(new Image { RaycastTarget = false, PreserveAspect = true });
        card.AddComponent<Button>().OnClick.Add(OperationBinding.Call(card, nameof(GachaCardScript.CardOpenAnimCheck)));
        card.AddComponent(new Animator { Controller = controller });
        card.AddComponent(new GachaCardScript { Card = frame, icon = icon });
        return card;
    }

    /// <summary>
    /// Closed, then on "Open" the card narrows to its edge, shows its face as it widens again, and counts
    /// as turned at the end. A result card shows its back while closed; a skin card keeps the picture its maker gave it.
    /// </summary>
    static AnimatorController Closed(bool showsBack)
    {
        var controller = new AnimatorController(showsBack ? "GachaCard" : "SkinCard").AddBool("Open");
        var closed = new AnimationClip("Closed", 0f)
            .Active("Frame", new Keyframe<bool>(0f, false))
            .Active("Icon", new Keyframe<bool>(0f, false));
        if (showsBack) closed.Sprite("", new Keyframe<Sprite?>(0f, Sprite(Cards + "Back")));
        var turn = new AnimationClip("Turn", 2f * TurnHalf)
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(TurnHalf, new Vector3(0f, 1.08f, 1f)), new Keyframe<Vector3>(2f * TurnHalf, Vector3.One))
            .Active("Frame", new Keyframe<bool>(0f, false), new Keyframe<bool>(TurnHalf, true))
            .Active("Icon", new Keyframe<bool>(0f, false), new Keyframe<bool>(TurnHalf, true))
            .Event(TurnHalf, nameof(GachaCardScript.Open))
            .Event(TurnHalf, nameof(GachaCardScript.OpenCardChange))
            .Event(TurnHalf, nameof(GachaCardScript.OpenCardSoundChange))
            .Event(2f * TurnHalf, nameof(GachaCardScript.CardBtn_Open));
        var closedState = controller.AddState("Closed", closed);
        var turnState = controller.AddState("Turn", turn);
        closedState.AddTransition(turnState).If("Open");
        turnState.AddTransition(closedState).IfNot("Open");
        return controller;
    }

    static Button BottomButton(GameObject cardPanel, string name, string colour, int textId)
    {
        var part = cardPanel.Transform.Find(name)!.GameObject;
        Place(part, new Vector2(0f, -830f), new Vector2(520f, 130f));
        Picture(part, Common + "Button_" + colour + "_Normal");
        Caption(FillLabel(part, "Caption", "", 50f, color: Color.White), textId);
        return part.AddComponent<Button>();
    }

    /// <summary>The re-purchase button: the price (child 0) beside a gem, and under child 1 its caption.</summary>
    static Button RePurchase(GameObject cardPanel, string name, string colour)
    {
        var part = cardPanel.Transform.Find(name)!.GameObject;
        Place(part, new Vector2(0f, -830f), new Vector2(520f, 130f));
        Picture(part, colour == "Disabled" ? Common + "Button_Disabled" : Common + "Button_" + colour + "_Normal");
        Place(part.Transform.GetChild(0).GameObject, new Vector2(-120f, 0f), new Vector2(120f, 100f));
        StyleText(part.Transform.GetChild(0).GameObject, 44f);
        Picture(part, "Gem", "03_UI/04_CashShopIcon/Jem", Left, new Vector2(30f, 0f), new Vector2(70f, 70f));
        var caption = part.Transform.GetChild(1);
        Place(caption.GameObject, new Vector2(100f, 0f), new Vector2(280f, 100f));
        StyleText(caption.Find("Text")!.GameObject, 46f);
        return part.AddComponent<Button>();
    }

    /// <summary>A box that shakes with its drum roll, bursts and reveals the cards.</summary>
    static void Box(GameObject boxes, string name, string picture, GameObject cards)
    {
        var box = boxes.Transform.Find(name)!.GameObject;
        Place(box, new Vector2(0f, 100f), new Vector2(420f, 420f));
        box.AddComponent(new Image { Sprite = Sprite(picture), PreserveAspect = true });
        var clip = new AnimationClip("Open", 1.1f)
            .Rotation("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.15f, -8f), new Keyframe<float>(0.3f, 8f), new Keyframe<float>(0.45f, -8f), new Keyframe<float>(0.6f, 8f), new Keyframe<float>(0.7f, 0f))
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.7f, Vector3.One), new Keyframe<Vector3>(1f, new Vector3(1.6f)))
            .Alpha("", new Keyframe<float>(0f, 1f), new Keyframe<float>(0.7f, 1f), new Keyframe<float>(1f, 0f))
            .Event(0f, nameof(GachaBox_Script.DrawBox))
            .Event(1f, nameof(GachaBox_Script.CardOpen))
            .Active("", new Keyframe<bool>(0f, true), new Keyframe<bool>(1.1f, false));
        var controller = new AnimatorController(name);
        controller.AddState("Open", clip);
        box.AddComponent(new Animator { Controller = controller });
        box.AddComponent(new GachaBox_Script { CardPack = cards });
    }

    static void Place(GameObject obj, Vector2 position, Vector2 size) =>
        ((RectTransform)obj.Transform).Place(Center, Center, Center, position, size);

    static void StyleText(GameObject obj, float size)
    {
        if (obj.GetComponent<Text>() is not { } text) return;
        text.FontSize = size;
        text.Color = Color.White;
    }
}
