using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// A scene for looking at the engine's drawing (`--scene EngineShowcase`), outside the game's flow: a
/// hero animated by a state machine with events, a monster flashing white, an outlined shining box, a
/// glowing crown, an aim line between hero and monster, a gem fading in and out, and the UI panel of
/// <see cref="UiShowcase"/>. The hero and its look are the ones <see cref="ShowcaseOptions"/> names.
/// </summary>
public static class EngineShowcase
{
    public const string SceneName = "EngineShowcase";

    /// <summary>The sprites keep to the upper part of the view; the UI panel covers the lower part.</summary>
    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = new Color(0.08f, 0.07f, 0.16f);

        var forest = Sheet("Sprites/Rooms/Backgrounds/Forest");
        Sprite("Sky", forest.Frame("sky")!, new Vector3(0, 0, 0), -100);
        Sprite("Trees", forest.Frame("near")!, new Vector3(0, -1, 0), -90);

        var hero = Sprite("Hero", null, new Vector3(-1.3f, 1.1f, 0), 0, scale: 6f);
        hero.GameObject.AddComponent<ShowcaseEvents>();
        hero.GameObject.AddComponent<Animator>().Controller = HeroController(Sheet(ShowcaseOptions.HeroSheetPath));

        var goblinSheet = Sheet("Sprites/Monsters/Goblin");
        var goblin = Sprite("Goblin", goblinSheet.Frame("move_0")!, new Vector3(1.3f, 1.6f, 0), 0, scale: 6f);
        goblin.FlipX = true;
        goblin.GameObject.AddComponent(new ShowcaseFlasher { Spark = Sheet("Sprites/Effects/Combat").Clip("hit") });
        goblin.GameObject.AddComponent<Animator>().Controller = Looping("Goblin", goblinSheet.Clip("move")!);

        var box = Sprite("Box", Sheet("Sprites/Effects/Boxes").Frame("idle_0")!, new Vector3(-1.75f, 2.75f, 0), 5, scale: 1f);
        box.Material.EnableKeyword(Material.Outline);
        box.Material.SetColor("_OutlineColor", new Color(1f, 0.85f, 0.2f));
        box.Material.EnableKeyword(Material.Shine);

        var pickups = Sheet("Sprites/Pickups/Pickups");
        var crown = Sprite("Crown", pickups.Clip("crown")!.Frames[0], new Vector3(1.75f, 2.95f, 0), 5, scale: 1.7f);
        crown.Material.EnableKeyword(Material.Glow);
        crown.Material.SetColor("_GlowColor", new Color(1f, 0.8f, 0.3f));

        var gem = Sprite("Gem", pickups.Clip("gem")!.Frames[0], new Vector3(0, 2.95f, 0), 5, scale: 1.7f);
        gem.GameObject.AddComponent<ShowcaseFader>();

        var aim = new GameObject("AimLine").AddComponent<LineRenderer>();
        aim.SetPositions(new Vector3(-1.0f, 1.9f, 0), new Vector3(1.0f, 1.9f, 0));
        aim.Width = 0.05f;
        aim.Color = new Color(1f, 0.2f, 0.2f, 0.9f);
        aim.SortingOrder = 10;

        UiShowcase.BuildPanel();
        ShowcaseTabs.Build(SceneName);
        HeroRibbon();
    }

    /// <summary>The ribbon under the tabs naming the running hero and its look.</summary>
    static void HeroRibbon()
    {
        var canvas = ShowcaseKit.Canvas("HeroCanvas", sortingOrder: 10);
        var ribbon = ShowcaseKit.Rect(canvas, "Ribbon", new Vector2(540, 1712), new Vector2(600, 96));
        ribbon.AddComponent(new Image
        {
            Sprite = ShellUi.Sprite("03_UI/00_Common/TitleRibbon"),
            Type = ImageType.Sliced,
            SliceBorder = new Vector4(48f, 0f, 48f, 0f),
            RaycastTarget = false,
        });
        var look = ShowcaseOptions.Costume == 0 ? "base look" : $"costume {ShowcaseOptions.Costume}";
        ShowcaseKit.Caption(ribbon, $"{ShowcaseOptions.HeroNames[ShowcaseOptions.Hero]} · {look}", 40, inset: 8f);
    }

    /// <summary>Idle for one pass, then run for three, and back; the clips fire Breathe and Footstep.</summary>
    static AnimatorController HeroController(SpriteSheet sheet)
    {
        var idleClip = AnimationClip.FromSpriteClip(sheet.Clip("idle")!).Event(0.4f, "Breathe");
        var runClip = AnimationClip.FromSpriteClip(sheet.Clip("run")!).Event(0f, "Footstep", 0).Event(0.2f, "Footstep", 1);
        var controller = new AnimatorController("ShowcaseHero");
        var idle = controller.AddState("Idle", idleClip);
        var run = controller.AddState("Run", runClip);
        idle.AddTransition(run).AtExitTime(1f);
        run.AddTransition(idle).AtExitTime(3f);
        return controller;
    }

    static AnimatorController Looping(string name, SpriteClip clip)
    {
        var controller = new AnimatorController(name);
        controller.AddState(clip.Name, AnimationClip.FromSpriteClip(clip));
        return controller;
    }

    static SpriteRenderer Sprite(string name, Sprite? sprite, Vector3 position, int order, float scale = 1f)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.Transform.LocalScale = new Vector3(scale, scale, 1);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    static SpriteSheet Sheet(string path) =>
        Resources.Load<SpriteSheet>(path) ?? throw new InvalidOperationException($"The showcase needs the sheet \"{path}\".");
}
