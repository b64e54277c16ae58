using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The slot machine's window: the title, the frame with its three masked reels (the covers of reels 1
/// and 2 over them), a result box under each reel with its effect and mark, the coin spin and the free
/// spin, and the cover that keeps touches away while the reels turn. The machine sits on an object of its
/// own at the scene's root, so its reels keep turning whether the window is open or not.
/// </summary>
internal static class LobbiSceneSlotMachine
{
    const string Common = "03_UI/00_Common/";
    const string Machine = "03_UI/09_SlotMachine/";
    static readonly float[] ReelX = [-262f, 0f, 262f];
    static readonly Vector2 ReelWindow = new(210f, 310f);
    const float ResultY = -190f, ButtonsY = -400f;
    const float EffectSeconds = 0.6f, CoinFlip = 0.15f;

    public static void Lay(GameObject canvas, LobbiManager lobby)
    {
        var panel = canvas.Transform.Find("SlotMachine_Panel")!.GameObject;
        var window = panel.Transform.GetChild(0).GameObject;
        var machine = new SlotMachineManager { Slot_Img = Cell() };
        Ribbon(window, new Vector2(0f, 520f), LobbyTexts.SlotMachine);

        var reels = window.Transform.Find("Reels")!.GameObject;
        LobbiScene.Place(reels, Center, new Vector2(0f, 170f), new Vector2(874f, 483f));
        Picture(reels, Machine + "Frame");
        for (var k = 0; k < SlotMachineManager.ReelCount; k++)
        {
            var mask = Node(reels, $"Reel_{k}", Center, new Vector2(ReelX[k], 0f), ReelWindow);
            Picture(mask, Machine + "Window");
            mask.AddComponent<Mask>();
            machine.SlotItemObject[k] = Node(mask, "Strip", Center, Vector2.Zero, new Vector2(200f, SlotMachineManager.CellSpacing));
            Result(window, k, machine, lobby);
        }
        for (var k = 1; k < SlotMachineManager.ReelCount; k++)
        {
            var cover = Picture(reels, $"Cover_{k}", Common + "PanelInner", Center, new Vector2(ReelX[k], 0f), ReelWindow, new Color(0.1f, 0.08f, 0.18f, 0.92f));
            Picture(cover, "Lock", Common + "Mark_Lock", Center, Vector2.Zero, new Vector2(96f, 96f));
            machine.SlotClosePanel[k - 1] = cover;
        }

        var coin = Button(window, "CoinSpin_Btn", Common + "Button_Yellow_Normal", Center, new Vector2(-190f, ButtonsY), new Vector2(320f, 130f));
        Picture(coin.GameObject, "Icon", "03_UI/10_Currency/SlotCoin", Left, new Vector2(30f, 0f), new Vector2(90f, 90f));
        machine.CoinCount = Label(coin.GameObject, "Text", "", Right, new Vector2(-30f, 0f), new Vector2(170f, 90f), 52f, color: Color.White);
        machine.CoinSpin_Btn = coin;
        FreeSpin(window.Transform.Find("RewardSpin_Btn")!.GameObject);

        // Last in the panel, so it lies over every control of the machine, the close button too.
        var blocker = Fill(panel, "NotTouchPanel");
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.SetActive(false);
        machine.NotTouchPanel = blocker;

        var open = canvas.Transform.Find("Btn_UI_Panel/SlotMachine_Btn")!.GameObject;
        CoinPicture(open.Transform.Find("Coin_Img")!.GameObject);
        var holder = new GameObject(nameof(SlotMachineManager));
        open.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(holder, nameof(SlotMachineManager.SlotOpenCheck)));
        window.Transform.Find("Close_Btn")!.GameObject.GetComponent<Button>()!.OnClick.Add(OperationBinding.Call(holder, nameof(SlotMachineManager.SlotCloseCheck)));
        coin.OnClick.Add(OperationBinding.Call(holder, nameof(SlotMachineManager.StartSlot), 1));
        holder.AddComponent(machine);
    }

    /// <summary>A reel cell: the item's icon, placed on its strip by the machine.</summary>
    static Template Cell() => new("Lobby/Slot_Img", () =>
    {
        var cell = new GameObject("Slot_Img", new RectTransform());
        ((RectTransform)cell.Transform).Place(Center, Center, Center, Vector2.Zero, new Vector2(160f, 160f));
        cell.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        cell.AddComponent<SlotItemCheckScript>();
        return cell;
    });

    /// <summary>Reel k's result box: a glow that swells and fades once each time it is switched on, the item's picture, and its mark.</summary>
    static void Result(GameObject window, int k, SlotMachineManager machine, LobbiManager lobby)
    {
        var box = Picture(window, $"Result_{k}", Common + "PanelInner", Center, new Vector2(ReelX[k], ResultY), new Vector2(210f, 190f));
        var glow = Picture(box, "Effect", Common + "PanelLight", Center, Vector2.Zero, new Vector2(210f, 190f), Color.Clear);
        var clip = new AnimationClip("Shine", EffectSeconds)
            .Scale("", new Keyframe<Vector3>(0f, new Vector3(0.6f)), new Keyframe<Vector3>(EffectSeconds, new Vector3(1.25f)))
            .Color("", new Keyframe<Color>(0f, new Color(1f, 0.9f, 0.4f, 1f)), new Keyframe<Color>(EffectSeconds, new Color(1f, 0.9f, 0.4f, 0f)))
            .Event(EffectSeconds, nameof(AnimEndCheckScript.EndAnim));
        var controller = new AnimatorController("SlotResultShine");
        controller.AddState("Shine", clip);
        glow.AddComponent(new Animator { Controller = controller }).Enabled = false;
        glow.AddComponent<AnimEndCheckScript>();
        var item = Node(box, "Item", Center, Vector2.Zero, new Vector2(140f, 140f));
        var picture = item.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        picture.Enabled = false;
        machine.OnItem.Add(picture);
        machine.GetItemEffect.Add(glow);
        var mark = Node(box, "SlotItem", TopRight, new Vector2(-4f, -4f), new Vector2(56f, 56f));
        var check = mark.AddComponent(new Image { Sprite = Sprite(Common + "Mark_Check"), RaycastTarget = false });
        check.Enabled = false;
        lobby.SlotItem[k] = check;
    }

    /// <summary>The free spin made with the reward buttons: a green button with the coin and its caption.</summary>
    static void FreeSpin(GameObject button)
    {
        LobbiScene.Place(button, Center, new Vector2(190f, ButtonsY), new Vector2(320f, 130f));
        // The reward buttons are made on the inner panel; this one is a kit button (32-pixel borders).
        var image = button.GetComponent<Image>()!;
        image.Sprite = Sprite(Common + "Button_Green_Normal");
        image.SliceBorder = new Vector4(32f);
        LobbiScene.Place(button.Transform.Find("Icon")!.GameObject, Left, new Vector2(30f, 0f), new Vector2(90f, 90f));
        Caption(Label(button, "Text", "", Right, new Vector2(-30f, 0f), new Vector2(170f, 90f), 48f, color: Color.White), LobbyTexts.FreeSpin);
    }

    /// <summary>The side column's coin: each spin flips it a few times, and the flip's end stops it.</summary>
    static void CoinPicture(GameObject coin)
    {
        var flip = new AnimationClip("Flip", 6f * CoinFlip);
        var keys = Enumerable.Range(0, 7).Select(i => new Keyframe<Vector3>(i * CoinFlip, i % 2 == 0 ? Vector3.One : new Vector3(0f, 1f, 1f))).ToArray();
        flip.Scale("", keys).Event(6f * CoinFlip, nameof(SlotCoinAnim.SlotCoinImgAnimCheck));
        var controller = new AnimatorController("SlotCoin");
        controller.AddState("Flip", flip);
        coin.AddComponent(new Animator { Controller = controller });
        coin.AddComponent<SlotCoinAnim>();
    }
}
