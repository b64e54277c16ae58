using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Lobby;

/// <summary>
/// The hero area: five hero cards with their levels, the carousel of hero figures on their stands (↑/↓
/// and the arrows step it), the selected hero's name, four stat rows, description, and the buy and
/// upgrade controls.
/// </summary>
internal static class LobbiSceneHeroes
{
    const string Common = "03_UI/00_Common/";
    const string Currency = "03_UI/10_Currency/";
    /// <summary>Base look plus five costumes, one animation layer each.</summary>
    public const int Looks = 6;
    const float CarouselY = 330f;

    public static void Build(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var cards = Cards(canvas, lobby);
        var carousel = Carousel(canvas);
        // After the carousel, so the name draws over a tall figure such as the Wizard's hat.
        Label(canvas, "HeroName_Text", "", Top, new Vector2(0f, -410f), new Vector2(700f, 90f), 70f, color: Gold);
        // A card brings its hero to the centre.
        for (var h = 0; h < cards.Transform.ChildCount; h++)
            cards.Transform.GetChild(h).GameObject.AddComponent<Button>().OnClick.Add(OperationBinding.Call(carousel, nameof(SnappingList.Jump), h));
        Stats(canvas);
        var info = Label(canvas, "HeroInfo_Text", "", Center, new Vector2(70f, -190f), new Vector2(820f, 110f), 32f);
        info.Color = new Color(1f, 1f, 1f, 0.85f);
        UpgradeControls(canvas, manager, lobby);
    }

    /// <summary>Card h: its background image (child 0) holding the hero's face and "Grade_Panel" with the level text.</summary>
    static GameObject Cards(GameObject canvas, LobbiManager lobby)
    {
        var row = Node(canvas, "HeroViewport", Top, new Vector2(0f, -140f), new Vector2(1000f, 230f));
        for (var h = 0; h < LoadingScene.HeroSheets.Length; h++)
        {
            var card = Node(row, $"Card_{h}", Left, new Vector2(h * 200f + 5f, 0f), new Vector2(190f, 230f));
            var back = Fill(card, "BackGround");
            Picture(back, Common + "Tab_Off");
            var face = Picture(back, "Face", Common + "PanelLight", Center, new Vector2(0f, 20f), new Vector2(150f, 150f), Color.Clear);
            face.GetComponent<Image>()!.Sprite = HeroFrame(h, 0, "idle_0");
            face.GetComponent<Image>()!.Color = Color.White;
            face.GetComponent<Image>()!.Type = ImageType.Simple;
            var grade = Node(back, "Grade_Panel", Bottom, new Vector2(0f, 8f), new Vector2(170f, 50f));
            Label(grade, "LV_Text", "LV 1", Center, Vector2.Zero, new Vector2(170f, 50f), 36f, color: Color.White);
        }
        lobby.HeroBackPanelActive = [.. Enumerable.Repeat(Sprite(Common + "Tab_On"), 5)];
        lobby.HeroBackPanelNoneActive = [.. Enumerable.Repeat(Sprite(Common + "Tab_Off"), 5)];
        return row;
    }

    /// <summary>
    /// One view per hero on the snapping list: child 0 the figure (an animator with the bool "Throne" and
    /// a layer per look, children "Sit" and "Crown"), and "Weapone" (a picture; the
    /// Wizard's holds one child per weapon skin).
    /// </summary>
    static GameObject Carousel(GameObject canvas)
    {
        // One stand at the centre, behind the carousel: the centred hero stands on it.
        var stand = Node(canvas, "Hero_Stand", Center, new Vector2(0f, CarouselY - 215f), new Vector2(384f, 112f));
        stand.AddComponent(new Image { Sprite = Frame(LobbiScene.Sheet, "stand"), RaycastTarget = false });
        var list = Node(canvas, "HeroCharacterViewport", Center, new Vector2(0f, CarouselY), new Vector2(1080f, 560f));
        list.AddComponent<Image>().Color = Color.Clear;
        var snap = list.AddComponent(new SnapScrollList { StagePanel = false });
        for (var h = 0; h < LoadingScene.HeroSheets.Length; h++)
        {
            var view = Node(list, LoadingScene.HeroSheets[h], Center, Vector2.Zero, new Vector2(600f, 560f));
            var figure = Node(view, "Figure", Center, new Vector2(0f, 40f), new Vector2(480f, 480f));
            figure.AddComponent(new Image { RaycastTarget = false });
            var animator = figure.AddComponent(new Animator { Controller = Figure(h) });
            Wear(animator, MyObject.MyChar.EquipmentCostume[h]);
            Picture(figure, "Sit", Common + "PanelLight", Bottom, Vector2.Zero, new Vector2(300f, 60f));
            var crown = Picture(figure, "Crown", Common + "PanelLight", Top, Vector2.Zero, new Vector2(120f, 120f));
            crown.GetComponent<Image>()!.Sprite = Frame("Sprites/Pickups/Pickups", "crown_0");
            crown.GetComponent<Image>()!.Type = ImageType.Simple;
            var weapon = Node(view, "Weapone", Right, new Vector2(-40f, 60f), new Vector2(120f, 120f));
            if (h == 3)
                for (var w = 0; w < Looks; w++) Picture(weapon, $"Weapone_{w}", $"03_UI/07_Skin/01_SkinIcon/{300 + w}", Center, Vector2.Zero, new Vector2(120f, 120f)).SetActive(w == 0);
            else
                weapon.AddComponent(new Image { Sprite = Sprite($"03_UI/07_Skin/01_SkinIcon/{100 * h}"), RaycastTarget = false });
        }
        ArrowButtons(canvas, list, snap, CarouselY, Key.Up, Key.Down);
        return list;
    }

    /// <summary>Arrows either side of a snapping list that step it by one card; the keys press them too.</summary>
    public static void ArrowButtons(GameObject parent, GameObject list, SnappingList snap, float y, Key back, Key on)
    {
        var left = Button(parent, list.Name + "_Left", Common + "Btn_ArrowLeft", Left, new Vector2(180f, y), new Vector2(100f, 100f), back);
        left.OnClick.Add(OperationBinding.Call(snap.GameObject, nameof(SnappingList.Step), -1));
        var right = Button(parent, list.Name + "_Right", Common + "Btn_ArrowRight", Right, new Vector2(-20f, y), new Vector2(100f, 100f), on);
        right.OnClick.Add(OperationBinding.Call(snap.GameObject, nameof(SnappingList.Step), 1));
    }

    /// <summary>The hero standing idle in each look: look 0 on the base layer, look n on layer n.</summary>
    static AnimatorController Figure(int hero)
    {
        var controller = new AnimatorController($"{LoadingScene.HeroSheets[hero]}Lobby");
        controller.AddBool("Throne");
        controller.AddState("Idle", Idle(hero, 0));
        for (var look = 1; look < Looks; look++)
            controller.AddLayer($"Costume{look}").AddState("Idle", Idle(hero, look));
        return controller;
    }

    /// <summary>The figure opens in the hero's worn costume: look c's layer alone has weight.</summary>
    static void Wear(Animator animator, int costume)
    {
        for (var layer = 0; layer < Looks; layer++) animator.SetLayerWeight(layer, layer == costume ? 1f : 0f);
    }

    static AnimationClip Idle(int hero, int look)
    {
        var path = HeroSheet(hero, look);
        var clip = Resources.Load<SpriteSheet>(path)?.Clip("idle") ?? throw new InvalidOperationException($"{path} has no \"idle\" clip.");
        return AnimationClip.FromSpriteClip(clip, "", $"Idle{look}");
    }

    static string HeroSheet(int hero, int look) => $"Sprites/Heroes/{LoadingScene.HeroSheets[hero]}/{look}";

    static Sprite HeroFrame(int hero, int look, string frame) => Frame(HeroSheet(hero, look), frame);

    /// <summary>Rows 0..3 (attack, attack speed, range, HP), each a label "Status_Text" and a value "LV_Text".</summary>
    static void Stats(GameObject canvas)
    {
        var panel = Node(canvas, "HeroStats_Panel", Center, new Vector2(70f, -60f), new Vector2(820f, 170f));
        for (var i = 0; i < 4; i++)
        {
            var row = Stage.StageUi.Panel(panel, $"Stat_{i}", TopLeft, new Vector2(i % 2 * 420f, -(i / 2) * 88f), new Vector2(400f, 80f), "PanelInner");
            Label(row, "Status_Text", "", Left, new Vector2(24f, 0f), new Vector2(240f, 70f), 34f, TextAnchor.MiddleLeft);
            Label(row, "LV_Text", "", Right, new Vector2(-24f, 0f), new Vector2(130f, 70f), 40f, TextAnchor.MiddleRight, Gold);
        }
    }

    /// <summary>Children 0..4 of "Hero_UP_Btn": upgrade, upgrade short of hearts, buy, buy short of gems, last level. The price is each control's first text.</summary>
    static void UpgradeControls(GameObject canvas, GameObject manager, LobbiManager lobby)
    {
        var group = Node(canvas, "Hero_UP_Btn", Bottom, new Vector2(0f, 560f), new Vector2(560f, 120f));
        var upgrade = PriceButton(group, "Upgrade_Btn", "Green", Currency + "HeroHeart");
        upgrade.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.HeroLvCheck)));
        upgrade.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.HeroRankUpSound)));
        lobby.HeroUI_LvUpText = Label(upgrade.GameObject, "LvUp_Text", "", Left, new Vector2(30f, 0f), new Vector2(280f, 90f), 46f, TextAnchor.MiddleLeft, Color.White);
        PriceButton(group, "NotUpgrade_Btn", "Disabled", Currency + "HeroHeart");
        var buy = PriceButton(group, "Purchase_Btn", "Yellow", Currency + "Gem");
        buy.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.HeroPurchased)));
        buy.OnClick.Add(OperationBinding.Call(manager, nameof(LobbiManager.DiaButtonSound)));
        PriceButton(group, "NotPurchase_Btn", "Disabled", Currency + "Gem");
        var max = Stage.StageUi.Panel(group, "MaxLv_Img", Center, Vector2.Zero, new Vector2(560f, 120f), "PanelInner");
        lobby.HeroUI_MaxLvText = FillLabel(max, "MaxLv_Text", "", 50f, color: Gold);
        lobby.Hero_UP_Btn = group;
    }

    static Button PriceButton(GameObject group, string name, string colour, string icon)
    {
        var sprite = colour == "Disabled" ? Common + "Button_Disabled" : Common + "Button_" + colour + "_Normal";
        var button = Button(group, name, sprite, Center, Vector2.Zero, new Vector2(560f, 120f));
        Label(button.GameObject, "Price_Text", "0", Right, new Vector2(-30f, 0f), new Vector2(150f, 90f), 50f, TextAnchor.MiddleRight, Color.White);
        Picture(button.GameObject, "Icon", icon, Right, new Vector2(-190f, 0f), new Vector2(70f, 70f));
        return button;
    }
}
