using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Stage.StageUi;

namespace Crownfall.Stage;

/// <summary>
/// Full-screen and passing panels: the tutorial's panels, the skip panels, the ending panel, the final
/// boss's name panel, the door panel, the item icon strip and the loading panel.
/// </summary>
internal static class StageOverlays
{
    const string Common = "03_UI/00_Common/";
    public const int TutorialSteps = 6;

    /// <summary>The tutorial's instruction animation (one child per step), its spotlight mask and its instruction panel (text in child 1).</summary>
    public static void Tutorial(GameObject canvas)
    {
        var anim = Node(canvas, "Tutorial_Anim", Center, new Vector2(0f, 120f), new Vector2(900f, 300f));
        for (var step = 0; step < TutorialSteps; step++) Node(anim, $"Step_{step}", Center, Vector2.Zero, new Vector2(900f, 300f));

        // The spotlight dims the screen round its hole; only touches in the hole reach the control there.
        var mask = Node(canvas, "UnMaskPanel", Center, Vector2.Zero, new Vector2(1000f, 450f));
        mask.AddComponent(new SpotlightMask { Color = new Color(0f, 0f, 0f, 0.6f) });
        mask.AddComponent(new MaskCheckScript
        {
            Mask = [.. Enumerable.Range(0, 3).Select(k => Frame("Sprites/UI/Masks", $"mask_{k}"))],
            StoneControl = canvas.Transform.Find("JoyStickObj/Element_Image") as RectTransform,
        });
        // The instruction stands over the spotlight's dark, so it reads as clearly as the control it points at.
        var info = Node(canvas, "Tutorial_Info", Top, new Vector2(0f, -440f), new Vector2(940f, 220f));
        Panel(info, "Frame", Center, Vector2.Zero, new Vector2(940f, 220f));
        var body = Node(info, "Body", Center, Vector2.Zero, new Vector2(860f, 170f));
        FillLabel(body, "Text", "", 40f);
    }

    /// <summary>The play control's prompt is built with the rooms, after the tutorial's panels: the spotlight learns of it then.</summary>
    public static void SpotlightPlayControl(GameObject canvas)
    {
        if (canvas.Transform.Find("UnMaskPanel")?.GameObject.GetComponent<MaskCheckScript>() is { } spotlight)
            spotlight.PlayControl = canvas.Transform.Find("Play_Panel/Prompt") as RectTransform;
    }

    /// <summary>A full-screen skip panel: a touch anywhere on it is the skip.</summary>
    public static GameObject SkipPanel(GameObject canvas, string name)
    {
        var panel = Fill(canvas, name);
        panel.AddComponent<Image>().Color = Color.Clear;
        panel.AddComponent<Button>().Keys.AddRange([Key.Enter, Key.Space]);
        Picture(panel, "Arrow", Common + "Btn_ArrowRight", BottomRight, new Vector2(-60f, 660f), new Vector2(120f, 120f));
        return panel;
    }

    /// <summary>The tutorial's ending: a logo whose first child is the shining picture.</summary>
    public static void EndingPanel(GameObject canvas)
    {
        var panel = Modal(canvas, "EndingPanel", new Color(0.02f, 0.01f, 0.06f, 0.92f));
        var logo = Node(panel, "Logo", Center, new Vector2(0f, 200f), new Vector2(960f, 540f));
        var picture = Node(logo, "Picture", Center, Vector2.Zero, new Vector2(960f, 540f));
        var image = picture.AddComponent<Image>();
        image.Sprite = Frame("Sprites/UI/Titles", "title_0");
        image.PreserveAspect = true;
        image.Color = Color.White with { A = 0f };
        LogoShineScript.Build(logo);
    }

    /// <summary>The final boss's name panel: its first child holds the six portraits and the name text.</summary>
    public static void BossNamePanel(GameObject canvas)
    {
        var panel = Node(canvas, "BossNamePanel", Center, new Vector2(0f, 260f), new Vector2(1080f, 360f));
        var band = Picture(panel, "Band", Common + "PanelInner", Center, Vector2.Zero, new Vector2(1080f, 360f));
        var portraits = Node(band, "BossImgPanel", Left, new Vector2(60f, 0f), new Vector2(280f, 280f));
        for (var i = 0; i < 6; i++)
        {
            var portrait = Node(portraits, $"Boss_{i}", Center, Vector2.Zero, new Vector2(280f, 280f));
            portrait.AddComponent<Image>().Sprite = Frame("Sprites/UI/BossPortraits", $"portrait_{i}");
        }
        Label(band, "BossName_Text", "", Right, new Vector2(-50f, 0f), new Vector2(640f, 140f), 60f, TextAnchor.MiddleCenter, Gold);
        // Shown, the panel names the boss for a few seconds of real time and then clears the room to the fight.
        var controller = new AnimatorController("BossNamePanel");
        controller.AddState("Name", new AnimationClip("Name", BossNameSeconds).Active("Band", (0f, true), (BossNameSeconds, false)));
        panel.AddComponent(new Animator { Controller = controller, UpdateMode = AnimatorUpdateMode.UnscaledTime });
    }

    /// <summary>How long the boss's name panel shows its band.</summary>
    public const float BossNameSeconds = 3f;

    /// <summary>The door panel: a black cover played between rooms.</summary>
    public static void DoorPanel(GameObject canvas) => Modal(canvas, "DoorPanel", Color.Black);

    /// <summary>The holder of the item icon strip (its first child).</summary>
    public static void ItemInfoPanel(GameObject canvas)
    {
        var panel = Node(canvas, "ItemInfoPanel", Top, new Vector2(0f, -300f), new Vector2(1000f, 110f));
        Node(panel, "Icons", Center, Vector2.Zero, new Vector2(1000f, 110f));
    }

    /// <summary>
    /// The loading panel: its first child holds "Anim_Character" with the five hero figures (layers 1..5
    /// of each figure's animation are the costume looks), the bar "Liding_img", its percentage text and
    /// one marker per chapter. Returns the markers.
    /// </summary>
    public static List<GameObject> LoadingPanel(GameObject canvas)
    {
        var panel = Modal(canvas, "LoadingPanel", new Color(0.07f, 0.05f, 0.16f));
        var stage = Node(panel, "Stage", Center, new Vector2(0f, 200f), new Vector2(600f, 600f));
        var figures = Node(stage, "Anim_Character", Center, Vector2.Zero, new Vector2(480f, 480f));
        foreach (var hero in StageHeroes.Names) Figure(figures, hero);

        var bar = Picture(panel, "Bar", Common + "Bar_LoadingFrame", Center, new Vector2(0f, -260f), new Vector2(840f, 64f));
        var fill = Picture(bar, "Liding_img", Common + "Bar_LoadingFill", Center, Vector2.Zero, new Vector2(840f, 64f));
        var image = fill.GetComponent<Image>()!;
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        Label(panel, "Loding_Text", "", Center, new Vector2(0f, -350f), new Vector2(400f, 80f), 52f);
        Caption(Label(panel, "Get_Ready", "", Center, new Vector2(0f, -160f), new Vector2(900f, 80f), 44f, color: Gold), StageTexts.GetReady);

        var dots = Node(panel, "Chapters", Center, new Vector2(0f, -470f), new Vector2(6 * 90f, 70f));
        var markers = new List<GameObject>();
        for (var chapter = 0; chapter < 6; chapter++)
        {
            var dot = Node(dots, $"Chapter_{chapter}", Left, new Vector2(chapter * 90f + 10f, 0f), new Vector2(70f, 70f));
            Picture(dot, "Off", Common + "Badge_Dot", Center, Vector2.Zero, new Vector2(44f, 44f), new Color(0.4f, 0.38f, 0.55f));
            Picture(dot, "On", Common + "Badge_Dot", Center, Vector2.Zero, new Vector2(64f, 64f), Gold);
            markers.Add(dot);
        }
        return markers;
    }

    static void Figure(GameObject parent, string hero)
    {
        var figure = Node(parent, hero, Center, Vector2.Zero, new Vector2(480f, 480f));
        var image = figure.AddComponent<Image>();
        var looks = Enumerable.Range(0, 6).Select(look => StageHeroes.Sheet(hero, look)).ToList();
        image.Sprite = looks[0].Frame("idle_0");
        var controller = new AnimatorController("LoadingFigure");
        controller.AddState("Idle", AnimationClip.FromSpriteClip(looks[0].Clip("run")!));
        for (var look = 1; look < looks.Count; look++)
            controller.AddLayer($"Costume_{look}").AddState("Idle", AnimationClip.FromSpriteClip(looks[look].Clip("run")!));
        figure.AddComponent<Animator>().Controller = controller;
    }
}
