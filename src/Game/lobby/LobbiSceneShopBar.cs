using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The shop's bottom bar, under its cards: the cat, who naps and now and then stretches, and the banner,
/// which this build fills with a house notice for the slot machine in place of an ad.
/// </summary>
internal static class LobbiSceneShopBar
{
    const string Row = "CashShopPanel/Botton_Panel/Bar/Viewport/Content/Row";
    /// <summary>The idle loop's event falls halfway through, so each loop gives the cat one chance to stretch.</summary>
    const float IdleEventShare = 0.5f;

    public static void Lay(GameObject canvas)
    {
        var bar = canvas.Transform.Find("CashShopPanel/Botton_Panel")!.GameObject;
        LobbiScene.Place(bar, Center, new Vector2(0f, -690f), new Vector2(900f, 96f));
        var row = canvas.Transform.Find(Row)!.GameObject;
        Cat(row.Transform.Find("Cat")!.GameObject);

        var banner = row.Transform.Find("Banner_AD")!.GameObject;
        LobbiScene.Place(banner, Right, new Vector2(-5f, 0f), new Vector2(740f, 92f));
        Picture(banner, "03_UI/00_Common/PanelLight");
        // The banner's page (child 0 of the index table) is put back in place each frame the shop is open.
        var page = Fill(banner.Transform.Find("Banner/Index Table")!.GameObject, "Page");
        Picture(page, "Icon", "03_UI/10_Currency/SlotCoin", Left, new Vector2(20f, 0f), new Vector2(70f, 70f));
        Caption(Label(page, "Text", "", Left, new Vector2(105f, 0f), new Vector2(610f, 80f), 38f, TextAnchor.MiddleLeft, Ink), LobbyTexts.ShopBanner);
    }

    /// <summary>The cat naps in a loop; while "Stretch" is set it stretches once, and the stretch's end clears it.</summary>
    static void Cat(GameObject cat)
    {
        LobbiScene.Place(cat, Left, new Vector2(14f, 0f), new Vector2(112f, 84f));
        var sheet = Resources.Load<SpriteSheet>(LobbiScene.Sheet)!;
        cat.AddComponent(new Image { Sprite = sheet.Frame("cat_idle_0"), RaycastTarget = false });
        var idle = AnimationClip.FromSpriteClip(sheet.Clip("cat_idle")!, "", "Idle");
        idle.Event(idle.Length * IdleEventShare, nameof(CashShopCatScript.CatAnim));
        var stretch = AnimationClip.FromSpriteClip(sheet.Clip("cat_stretch")!, "", "Stretch");
        stretch.Event(stretch.Length, nameof(CashShopCatScript.CatAnimEnd));
        var controller = new AnimatorController("ShopCat").AddBool("Stretch");
        var napping = controller.AddState("Idle", idle);
        var stretching = controller.AddState("Stretch", stretch);
        napping.AddTransition(stretching).If("Stretch");
        stretching.AddTransition(napping).IfNot("Stretch");
        cat.AddComponent(new Animator { Controller = controller });
        cat.AddComponent<CashShopCatScript>();
    }
}
