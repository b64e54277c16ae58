/*
 * Assembles a demo scene in code: a bat that finds its way through a maze, and below it a panel of
 * buttons for ads and achievements. Build makes the camera first, because the flyer's chaser needs
 * it to turn the pointer into a world position, then adds the maze, flyer, tab strip and panel. No
 * state stays in this class: ShowcaseChaser and ShowcaseServices run the scene from their own
 * components. Unqualified builders such as Rect and Caption come from ShowcaseKit, but Panel must
 * be qualified because this class has its own Panel method.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Engine.UI;
using static Crownfall.Shell.ShowcaseKit;

namespace Crownfall.Shell;

/// <summary>
/// The showcase page of the platform pieces (`--scene ServiceShowcase`): a flyer chasing the pointer
/// around walls on the path grid, and buttons for the interstitial ad, the banner and the achievements
/// screen of the local stand-ins.
/// </summary>
public static class ServiceShowcase
{
    public const string SceneName = "ServiceShowcase";
    public const string CanvasName = "ServiceCanvas";

    public static void Build()
    {
        var camera = ShellUi.Camera().GetComponent<Camera>()!;
        camera.BackgroundColor = new Color(0.08f, 0.07f, 0.16f);
        var ruins = ShellUi.Sheet("Sprites/Rooms/Backgrounds/Ruins");
        Backdrop("Sky", ruins.Frame("sky"), -100);
        Backdrop("Far", ruins.Frame("far"), -90);

        // Sets the path grid's size and obstacle layer as well as the walls; the chaser's Start
        // later rescans that grid, so both must be in place by then.
        ShowcaseMaze.Build();
        Flyer(camera);
        ShowcaseTabs.Build(SceneName);
        Panel();
    }

    /// <summary>
    /// Both layers use negative sorting orders, which keeps them behind the wall tiles at 0.
    /// </summary>
    static void Backdrop(string name, Sprite? sprite, int order)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = new Vector3(0, 0.4f, 0);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }

    /// <summary>The bat in the top left of the maze, and the gem it flies to, first behind the middle wall.</summary>
    static void Flyer(Camera camera)
    {
        // Half a tile right and down moves a point from a tile's centre to the corner it shares
        // with three neighbours. Tile (4, 5) has its centre at (-0.25, 1.25), so the gem starts at
        // (0, 1). All four tiles round each starting corner are open in the map; check that again
        // if the map or these indices change.
        var half = new Vector2(ShowcaseMaze.Tile / 2, -ShowcaseMaze.Tile / 2);
        var gem = new GameObject("Target");
        gem.Transform.Position = new Vector3(ShowcaseMaze.TileCenter(4, 5) + half, 0);
        gem.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var gemPicture = gem.AddComponent(new SpriteRenderer { Sprite = ShellUi.Sheet("Sprites/Pickups/Pickups").Frame("gem_0"), SortingOrder = 15 });
        gemPicture.Material.EnableKeyword(Material.Glow);
        gemPicture.Material.SetColor("_GlowColor", new Color(0.5f, 0.9f, 1f));

        // Order 5 draws the path over the walls but under the gem (15) and the bat (20).
        var line = new GameObject("PathLine").AddComponent(new LineRenderer { Width = 0.04f, Color = new Color(1f, 0.84f, 0.29f, 0.75f), SortingOrder = 5 });

        var bat = ShellUi.Sheet("Sprites/Flyers/Bat");
        var flyer = new GameObject("Flyer");
        flyer.Transform.Position = new Vector3(ShowcaseMaze.TileCenter(1, 1) + half, 0);
        flyer.Transform.LocalScale = new Vector3(2.2f, 2.2f, 1);
        flyer.AddComponent(new SpriteRenderer { Sprite = bat.Frame("move_0"), SortingOrder = 20 });
        var flap = new AnimatorController("ShowcaseFlyer");
        flap.AddState("Move", AnimationClip.FromSpriteClip(bat.Clip("move")!));
        flyer.AddComponent<Animator>().Controller = flap;
        // The chaser looks this agent up on its own object in Start and hooks its BeforeSearch
        // event to set the destination, so without the agent here the bat would get no target.
        flyer.AddComponent(new PathAgent { MaxSpeed = 2.5f, RepathInterval = 0.25f });
        flyer.AddComponent(new ShowcaseChaser { Target = gem.Transform, PathLine = line, View = camera });
    }

    /// <summary>The three stand-in buttons and what the stand-ins reported, above the banner's strip.</summary>
    static void Panel()
    {
        var canvas = Canvas(CanvasName, sortingOrder: 10);
        var hint = Rect(canvas, "Hint", new Vector2(540, 912), new Vector2(1000, 72));
        ShowcaseKit.Panel(hint, "PanelInner").RaycastTarget = false;
        Caption(hint, "Point into the maze: the bat flies round the walls to the gem.", 34, Cream);
        var panel = Rect(canvas, "Panel", new Vector2(540, 520), new Vector2(1000, 700));
        ShowcaseKit.Panel(panel);
        // Must sit on the panel object itself, since the buttons below are bound to that object
        // and name this component's methods.
        var services = panel.AddComponent<ShowcaseServices>();
        // Positions stay in canvas units even inside the panel, because ShowcaseKit.Rect subtracts
        // the parent's lower left corner. The panel's corner is (540 - 500, 520 - 350) = (40,
        // 170), so this title lands at (500, 630) within it.
        Label(panel, "Title", new Vector2(540, 800), new Vector2(900, 70), 44, color: Gold).Content = "Ads and games service";
        StandInButton(panel, "Interstitial_Btn", 230, "Yellow", "Interstitial", nameof(ShowcaseServices.ShowInterstitial));
        StandInButton(panel, "Banner_Btn", 540, "Blue", "Banner", nameof(ShowcaseServices.ToggleBanner));
        StandInButton(panel, "Achievements_Btn", 850, "Green", "Achievements", nameof(ShowcaseServices.ShowAchievements));
        var well = Rect(panel, "StatusBack", new Vector2(540, 420), new Vector2(920, 380));
        ShowcaseKit.Panel(well, "PanelInner");
        services.Status = Label(well, "Status", new Vector2(540, 420), new Vector2(860, 340), 34, TextAnchor.UpperLeft, Color.White);
    }

    static void StandInButton(GameObject panel, string name, float x, string colour, string caption, string operation)
    {
        var button = Button(panel, name, new Vector2(x, 690), new Vector2(290, 110), colour);
        Caption(button.GameObject, caption, 38);
        button.OnClick.Add(OperationBinding.Call(panel, operation));
    }
}
