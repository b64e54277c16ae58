using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>
/// The loading scene: the selected hero running in its costume above the progress bar and percentage.
/// Each hero figure's animator plays the plain look on its base layer and the five costume looks on
/// layers 1 to 5.
/// </summary>
public static class LoadingScene
{
    /// <summary>Hero sheet folders in hero order (Knight, Warrior, Archer, Wizard, Ninja).</summary>
    public static readonly string[] HeroSheets = ["SwordMan", "Warrior", "Archer", "Wizard", "Ninja"];
    public const int CostumeLooks = 5;
    const string RunClip = "run";

    public static void Build()
    {
        ShellUi.Camera();
        var canvas = ShellUi.Canvas("Canvas");
        // The intro's hall under the crown, dimmed, behind the runner.
        ShellUi.Picture(ShellUi.Stretched(canvas, "BackGround"), ShellUi.Sheet(TitleScene.IntroSheet).Frame("intro_5"), new Color(0.45f, 0.42f, 0.55f));

        var panel = ShellUi.Stretched(canvas, "LoadingPanel");
        var stand = ShellUi.Placed(panel, "Character_Panel", ShellUi.Centre, new Vector2(0f, -40f), new Vector2(480f, 480f));
        var figures = ShellUi.Stretched(stand, "Anim_Character");
        for (var hero = 0; hero < HeroSheets.Length; hero++)
        {
            var figure = ShellUi.Stretched(figures, HeroSheets[hero]);
            ShellUi.Picture(figure, null).RaycastTarget = false;
            figure.AddComponent(new Animator { Controller = Runner(hero) });
        }

        var bar = ShellUi.Placed(canvas, "Loading_Bar", new Vector2(0.5f, 0f), new Vector2(0f, 560f), new Vector2(768f, 60f));
        ShellUi.Sliced(bar, "03_UI/00_Common/Bar_LoadingFrame", new Vector4(24f, 0f, 24f, 0f));
        var fill = ShellUi.Stretched(bar, "Liding_img");
        var fillImage = ShellUi.Picture(fill, ShellUi.Sprite("03_UI/00_Common/Bar_LoadingFill"));
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0f;

        var percent = ShellUi.Placed(canvas, "Loding_Text", new Vector2(0.5f, 0f), new Vector2(0f, 470f), new Vector2(400f, 70f));
        ShellUi.Label(percent, "0%", 52f, TextAnchor.MiddleCenter, new Color(1f, 0.93f, 0.55f));

        new GameObject(nameof(LoadingSceneManager)).AddComponent(new LoadingSceneManager
        {
            progressBar = fillImage,
            Loding_Text = percent,
            LoadingPanel = panel,
        });
    }

    /// <summary>A hero's run in its six looks: look 0 on the base layer, costume c on layer c (weight 0 until worn).</summary>
    static AnimatorController Runner(int hero)
    {
        var controller = new AnimatorController($"{HeroSheets[hero]}Loading");
        controller.AddState("Run", Run(hero, 0));
        for (var look = 1; look <= CostumeLooks; look++)
            controller.AddLayer($"Costume{look}").AddState("Run", Run(hero, look));
        return controller;
    }

    static AnimationClip Run(int hero, int look)
    {
        var path = $"Sprites/Heroes/{HeroSheets[hero]}/{look}";
        var clip = ShellUi.Sheet(path).Clip(RunClip) ?? throw new InvalidOperationException($"{path} has no \"{RunClip}\" clip.");
        return AnimationClip.FromSpriteClip(clip, "", $"Run{look}");
    }
}
