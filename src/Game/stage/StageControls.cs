using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>The on-screen controls along the bottom of the picture and the item and stone slots above them.</summary>
internal sealed record StageControls(
    GameObject JoyStickObj, GameObject JoyStick, GameObject Left_Btn, GameObject Right_Btn, GameObject Jump_Btn,
    GameObject Select_Btn, GameObject GiftBox_Btn, GameObject AD_Btn, List<Sprite> LeftBtnImg, List<Sprite> RightBtnImg)
{
    const string Stage = "03_UI/02_Stage/";
    const string Currency = "03_UI/10_Currency/";
    static readonly Vector2 ButtonSize = new(236f, 236f);
    static readonly Vector2 ActionSpot = new(-56f, 86f);

    /// <summary>
    /// The outer element spans the bottom band and is what the player's layout choice moves and mirrors;
    /// the move buttons sit in the inner element, mirrored along with it so the arrows keep pointing the
    /// right way. Jump, pick-up, gift box and merchant buttons share one spot: the item code shows one at a time.
    /// </summary>
    public static StageControls Build(GameObject canvas, GameObject manager)
    {
        var outer = Node(canvas, "JoyStickObj", Bottom, Vector2.Zero, new Vector2(1080f, 560f));
        var inner = Node(outer, "JoyStick", BottomLeft, Vector2.Zero, new Vector2(520f, 236f));
        // Pivoted at its centre, the inner element's own mirror turns it where it stands; pivoted at a
        // corner it would swing past the picture's edge and take the move buttons off the screen.
        ((RectTransform)inner.Transform).Place(BottomLeft, BottomLeft, new Vector2(0.5f), new Vector2(40f + 260f, 96f + 118f), new Vector2(520f, 236f));

        var left = Button(inner, "Left_Btn", Stage + "Btn_Left", Left, Vector2.Zero, ButtonSize, Key.Left, Key.A);
        left.OnPress.Add(OperationBinding.Call(manager, nameof(GameManager.LeftMoveBtn)));
        left.OnRelease.Add(OperationBinding.Call(manager, nameof(GameManager.nonClickLeftMoveBtn)));
        var right = Button(inner, "Right_Btn", Stage + "Btn_Right", Right, Vector2.Zero, ButtonSize, Key.Right, Key.D);
        right.OnPress.Add(OperationBinding.Call(manager, nameof(GameManager.RightMoveBtn)));
        right.OnRelease.Add(OperationBinding.Call(manager, nameof(GameManager.nonClickRightMoveBtn)));
        // The pressed picture is the feedback of these two.
        left.PressedTint = right.PressedTint = Color.White;

        var jump = Button(outer, "Jump_Btn", Stage + "Btn_Jump", BottomRight, ActionSpot, new Vector2(256f, 256f), Key.Space, Key.Up, Key.W);
        jump.OnPress.Add(OperationBinding.Call(manager, nameof(GameManager.JumpBtn)));
        var select = Button(outer, "Select_Btn", Stage + "Btn_Select", BottomRight, ActionSpot, new Vector2(256f, 256f), Key.E, Key.Enter);
        select.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.DestroyItem)));
        var giftBox = BadgedButton(outer, "GiftBox_Btn", "Key");
        // At the reward box the pick-up key opens it as the window's own buttons do.
        giftBox.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.GiftBoxOpenCheck)));
        var ad = BadgedButton(outer, "AD_Btn", "Gold");

        ItemSlot(outer, manager);
        StoneSlot(outer, manager);

        return new StageControls(outer, inner, left.GameObject, right.GameObject, jump.GameObject,
            select.GameObject, giftBox, ad,
            [Sprite(Stage + "Btn_Left"), Sprite(Stage + "Btn_Left_Pressed")],
            [Sprite(Stage + "Btn_Right"), Sprite(Stage + "Btn_Right_Pressed")]);
    }

    /// <summary>The pick-up button with the picture of what it opens.</summary>
    static GameObject BadgedButton(GameObject parent, string name, string icon)
    {
        var button = Button(parent, name, Stage + "Btn_Select", BottomRight, ActionSpot, new Vector2(256f, 256f), Key.E, Key.Enter);
        Picture(button.GameObject, "Icon", Currency + icon, TopRight, new Vector2(6f, 6f), new Vector2(96f, 96f));
        return button.GameObject;
    }

    /// <summary>The held active item: child 0 for none, then one icon per kind (items 2000 up, in order); a tap uses it.</summary>
    static void ItemSlot(GameObject parent, GameObject manager)
    {
        var slot = Panel(parent, "Item_Image", BottomRight, new Vector2(-290f, 350f), new Vector2(150f, 150f), "PanelInner");
        var use = slot.AddComponent<Button>();
        use.Keys.AddRange([Key.S, Key.Down]);
        use.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.ActiveItemBtn)));
        Node(slot, "None", Center, Vector2.Zero, new Vector2(96f, 96f));
        for (var kind = 1; kind <= 13; kind++)
            Picture(slot, $"Item_{kind}", $"02_Equipment/Item/{1999 + kind}", Center, Vector2.Zero, new Vector2(112f, 112f));
    }

    /// <summary>The selected elemental stone (child 0 for none) with its charge count; a touch (or Q) picks the next stone.</summary>
    static void StoneSlot(GameObject parent, GameObject manager)
    {
        var slot = Panel(parent, "Element_Image", BottomRight, new Vector2(-100f, 350f), new Vector2(150f, 150f), "PanelInner");
        var button = slot.AddComponent<Button>();
        button.Keys.Add(Key.Q);
        button.OnClick.Add(OperationBinding.Call(manager, nameof(GameManager.ElementStonUse)));
        Picture(slot, "None", Currency + "Stone_Flame", Center, Vector2.Zero, new Vector2(96f, 96f), new Color(0.35f, 0.33f, 0.5f, 0.6f));
        foreach (var stone in new[] { "Flame", "Ice", "Earth", "Nature" })
            Picture(slot, "Stone_" + stone, Currency + "Stone_" + stone, Center, Vector2.Zero, new Vector2(112f, 112f));
        var count = Picture(parent, "ElementCount_Image", "03_UI/00_Common/Badge_Count", BottomRight, new Vector2(-80f, 436f), new Vector2(72f, 72f));
        FillLabel(count, "Text", "", 38f, color: Color.White);
    }
}
