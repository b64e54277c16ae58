/*
 * Dresses the forge's workshop on nodes that already stand in the scene. Workshop, called from
 * Lay, finds its nodes, gives them a place, a picture and their moving parts, and hands the two
 * paid skip buttons to the lobby; SkipButton does the shared work for the three skip buttons. What
 * depends on a running job starts at rest: the animators and the item image are disabled and the
 * skip buttons hidden, so other code must switch them on.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Forge;

// The forge's workshop above the lists: the smith with the job's countdown, the brazier with the item,
// its fire and progress, the soul sparks against the job's price, and the skip buttons with their label.
internal static partial class ForgeSceneLayout
{
    const string Currency = "03_UI/10_Currency/";

    /// <summary>
    /// The ! after each Find assumes that the node exists; renaming or removing one in the scene
    /// makes this throw while the forge is being laid out.
    /// </summary>
    static void Workshop(GameObject manager, GameObject panel, LobbiManager lobby)
    {
        var top = panel.Transform.Find("Top_Panel")!.GameObject;
        LobbiScene.Place(top, Center, new Vector2(0f, 470f), new Vector2(940f, 420f));
        Picture(top, Common + "PanelInner").RaycastTarget = false;

        var smith = top.Transform.Find("Tanning")!.GameObject;
        LobbiScene.Place(smith, Left, new Vector2(40f, 40f), new Vector2(220f, 220f));
        smith.AddComponent(new Image { Sprite = Sprite("03_UI/06_BlackSmith/Tanning"), PreserveAspect = true, RaycastTarget = false });
        // The first and last keys hold the same scale, so the 0.6 second loop restarts without a
        // jump; halfway, at 0.3, the smith is 8% wider and 8% lower.
        var hammering = new AnimationClip("Work", 0.6f, loop: true)
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.3f, new Vector3(1.08f, 0.92f, 1f)), new Keyframe<Vector3>(0.6f, Vector3.One));
        var smithController = new AnimatorController("Tanning");
        smithController.AddState("Work", hammering);
        smith.AddComponent(new Animator { Controller = smithController, Enabled = false });
        // The countdown is reached by position, so it must stay the smith's first child.
        var countdown = smith.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        countdown.RectTransform.Place(Bottom, Bottom, Top, new Vector2(0f, -6f), new Vector2(300f, 70f));
        (countdown.FontSize, countdown.Color, countdown.Content) = (52f, Cream, "00:00:00");

        var brazier = top.Transform.Find("Brazier")!.GameObject;
        LobbiScene.Place(brazier, Center, new Vector2(-10f, 30f), new Vector2(300f, 340f));
        var item = brazier.Transform.Find("Equipment")!.GameObject;
        LobbiScene.Place(item, Top, new Vector2(0f, -10f), new Vector2(150f, 150f));
        // With no sprite to show yet, the image starts disabled; whatever sets the item's icon
        // must also enable it.
        item.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false, Enabled = false });
        var fire = brazier.Transform.Find("Fire")!.GameObject;
        LobbiScene.Place(fire, Center, new Vector2(0f, -40f), new Vector2(120f, 150f));
        fire.AddComponent(new Image { Sprite = Frame(LobbiScene.Sheet, "fire_0"), RaycastTarget = false });
        var flames = new AnimatorController("Fire");
        // The still frame above and this clip come from the same sheet, which must hold both
        // fire_0 and a clip named fire.
        flames.AddState("Burn", AnimationClip.FromSpriteClip(Resources.Load<SpriteSheet>(LobbiScene.Sheet)!.Clip("fire")!));
        fire.AddComponent(new Animator { Controller = flames, Enabled = false });
        var slider = brazier.Transform.Find("Slider")!.GameObject;
        LobbiScene.Place(slider, Bottom, new Vector2(0f, 10f), new Vector2(300f, 44f));
        Picture(slider, Common + "Bar_LoadingFrame").RaycastTarget = false;
        slider.AddComponent(new Slider { FillRect = Gauge(slider), Interactable = false });
        var percent = brazier.Transform.Find("Brazier_Text")!.GameObject.GetComponent<Text>()!;
        // The percentage has the slider's exact place and size, so it must be the last sibling or
        // the bar would be drawn over it.
        percent.RectTransform.SetAsLastSibling();
        percent.RectTransform.Place(Bottom, Bottom, Bottom, new Vector2(0f, 10f), new Vector2(300f, 44f));
        (percent.FontSize, percent.Color) = (34f, Color.White);

        var souls = top.Transform.Find("SoulSpark_UI")!.GameObject;
        LobbiScene.Place(souls, TopRight, new Vector2(-20f, -20f), new Vector2(260f, 70f));
        Picture(souls, "Icon", Currency + "SoulSpark", Left, Vector2.Zero, new Vector2(64f, 64f));
        var price = souls.Transform.Find("BlackSmithSoul_Text")!.GameObject.GetComponent<Text>()!;
        price.RectTransform.Place(Right, Right, Right, Vector2.Zero, new Vector2(190f, 70f));
        (price.FontSize, price.Color) = (40f, Color.White);

        var skips = top.Transform.Find("AD_Timer")!.GameObject;
        LobbiScene.Place(skips, Right, new Vector2(-20f, -40f), new Vector2(260f, 280f));
        var label = skips.Transform.Find("Timer_Text")!.GameObject.GetComponent<Text>()!;
        label.RectTransform.Place(Top, Top, Top, Vector2.Zero, new Vector2(260f, 60f));
        (label.FontSize, label.Color) = (44f, Gold);
        // SkipButton gives all three buttons the same place, so no more than one should be shown
        // at a time.
        SkipButton(skips, "DontTimeAD_Btn", Common + "PanelInner", Common + "Btn_ArrowRight", new Color(0.45f, 0.45f, 0.5f));
        // Of the three, only this one gets a Button component here; its press calls ForgeSkip_Btn
        // with PaidSkip.
        var gem = SkipButton(skips, "TimeGem_Btn", Common + "Button_Green_Normal", Currency + "SoulSpark", Color.White);
        gem.AddComponent<Button>().OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.ForgeSkip_Btn), LobbiManager.PaidSkip));
        lobby.Blacksmith_TimeGem_Btn = gem;
        lobby.Blacksmith_DontTimeGem_Btn = SkipButton(skips, "DontTimeGem_Btn", Common + "Button_Disabled", Currency + "SoulSpark", Color.White);
    }

    /// <summary>A skip button's look under the label: its picture, an icon and, on the paid ones, the price.</summary>
    static GameObject SkipButton(GameObject skips, string name, string picture, string icon, Color tint)
    {
        var button = skips.Transform.Find(name)!.GameObject;
        LobbiScene.Place(button, Bottom, Vector2.Zero, new Vector2(240f, 200f));
        Picture(button, picture, tint);
        // Names containing Gem are the paid ones: TimeGem_Btn and DontTimeGem_Btn raise the icon
        // to 30 to make room for the price label at the bottom, while DontTimeAD_Btn keeps it at
        // 10 and gets no label.
        Picture(button, "Icon", icon, Center, new Vector2(0f, name.Contains("Gem", StringComparison.Ordinal) ? 30f : 10f), new Vector2(110f, 110f), tint);
        if (name.Contains("Gem", StringComparison.Ordinal)) Label(button, "Text", "", Bottom, new Vector2(0f, 10f), new Vector2(200f, 60f), 44f, color: Color.White);
        button.SetActive(false);
        return button;
    }
}
