/*
 * Builds the title screen's objects and hands them to a TitleManager, which runs the scene from
 * then on. Later children of the canvas lie over earlier ones, so the order of the calls in Build
 * is also the stacking order, with the intro panel last. The manager's object is made early as a
 * target for the buttons, but its component is added at the very end, when the objects it needs
 * exist. TitleManager finds some of them by name and receives the others as fields.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Engine.Video;

namespace Crownfall.Shell;

/// <summary>
/// The scene the game opens on: the title picture of the hero on the throne with the version, the start
/// prompt and the warning, the start and exit controls (shown once the intro is over), the intro video
/// on top, and the sound object.
/// </summary>
public static class TitleScene
{
    public const string TitleSheet = "Sprites/UI/Titles";
    /// <summary>
    /// One default picture and five heroes: TitleManager shows entry RegalonHeroNum + 1, so −1
    /// gives title_0 and 4 gives title_5.
    /// </summary>
    const int TitlePictures = 6;
    public const string IntroSheet = "Sprites/UI/Intro";
    /// <summary>
    /// A frame lasts 0.125 s, so the intro's end point, 0.1 s before the video's end, falls within
    /// the last frame.
    /// </summary>
    const float IntroFrameRate = 8f;

    public static void Build()
    {
        ShellUi.Camera();
        SoundObject.Build();
        var canvas = ShellUi.Canvas("Canvas");

        var titles = ShellUi.Sheet(TitleSheet);
        // TitleManager looks this object up by its exact name to change the picture, so renaming
        // it here alone would leave title_0 in place.
        var background = ShellUi.Stretched(canvas, "Lobby_BackGround");
        ShellUi.Picture(background, titles.Frame("title_0"));

        var ribbon = ShellUi.Placed(canvas, "Title_Ribbon", new Vector2(0.5f, 1f), new Vector2(0f, -600f), new Vector2(760f, 150f));
        ShellUi.Sliced(ribbon, "03_UI/00_Common/TitleRibbon", new Vector4(48f, 0f, 48f, 0f));
        ShellUi.Label(ShellUi.Stretched(ribbon, "Title_Text"), "CROWNFALL", 88f, TextAnchor.MiddleCenter, new Color(1f, 0.95f, 0.8f));

        // Starts empty; TitleManager writes the version into it on every update.
        var version = ShellUi.Placed(canvas, "Ver_Text", new Vector2(0f, 1f), new Vector2(36f, -30f), new Vector2(500f, 50f), new Vector2(0f, 1f));
        var versionText = ShellUi.Label(version, "", 34f, TextAnchor.UpperLeft, new Color(1f, 1f, 1f, 0.75f));

        var footer = ShellUi.Placed(canvas, "Footer", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(1080f, 250f), new Vector2(0.5f, 0f));
        ShellUi.Picture(footer, null, new Color(0.08f, 0.05f, 0.14f, 0.7f));
        // The spelling must stay equal to the name that TitleManager.Awake searches for; otherwise
        // the warning remains blank.
        var warning = ShellUi.Placed(footer, "Warrning_Text", ShellUi.Centre, Vector2.Zero, new Vector2(1000f, 110f));
        ShellUi.Label(warning, "", 34f, TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.8f));

        var prompt = ShellUi.Placed(canvas, "Start_Plate", new Vector2(0.5f, 0f), new Vector2(0f, 380f), new Vector2(720f, 120f));
        ShellUi.Sliced(prompt, "03_UI/00_Common/PanelInner", new Vector4(40f)).Color = new Color(1f, 1f, 1f, 0.9f);
        // Also found by name. The text is empty until TitleManager fills it in the profile's
        // language.
        var startText = ShellUi.Stretched(prompt, "Start_Text");
        ShellUi.Label(startText, "", 60f, TextAnchor.MiddleCenter, new Color(1f, 0.93f, 0.55f));
        // Unscaled time keeps the prompt blinking even when game time is slowed or stopped. The
        // animator sits on the text object, so only the text fades and the plate stays steady.
        startText.AddComponent(new Animator { Controller = Blink(), UpdateMode = AnimatorUpdateMode.UnscaledTime });

        // Created without its component so that the buttons below can bind to it. The bindings
        // name TitleManager methods, which are there once the component is added at the end of
        // Build.
        var manager = new GameObject(nameof(TitleManager));

        // The start control covers the whole title once the intro is over; the exit control sits on it.
        var start = ShellUi.Stretched(canvas, "Star_Img");
        // An invisible picture the size of the canvas, which gives the start button an area to be
        // clicked.
        ShellUi.Picture(start, null, Color.Clear);
        ShellUi.Button(start, OperationBinding.Call(manager, nameof(TitleManager.StagerInput)), Key.Enter, Key.Space);
        // A child of the start control, so it appears together with it. Escape therefore quits
        // only after the intro; during the intro the same key belongs to the skip button.
        var exit = ShellUi.Placed(start, "Exit_Btn", new Vector2(1f, 1f), new Vector2(-40f, -40f), new Vector2(120f, 120f), new Vector2(1f, 1f));
        ShellUi.Picture(exit, ShellUi.Sprite("03_UI/00_Common/Btn_Close"));
        ShellUi.Button(exit, OperationBinding.Call(manager, nameof(TitleManager.ExitBtn)), Key.Escape);
        // The controls keep inside the device's safe area.
        start.AddComponent<SafeArea>();
        // Hidden until TitleManager.Intro_Check or Skip_btn activates it, so Enter and Space
        // cannot leave the title while the intro is still running.
        start.SetActive(false);

        var player = ShellUi.Placed(canvas, "Player_Name", new Vector2(1f, 1f), new Vector2(-36f, -180f), new Vector2(500f, 50f), new Vector2(1f, 1f));
        var playerName = ShellUi.Label(player, "", 34f, TextAnchor.UpperRight, new Color(1f, 1f, 1f, 0.75f));
        // The login component is given this label as its text; TitleManager does not touch it.
        new GameObject(nameof(GamesServiceLogin)).AddComponent(new GamesServiceLogin { text = playerName });

        // Built after the other canvas children so that its black panel covers them.
        var intro = BuildIntro(canvas, manager);

        // The video player has to be in place before Awake, which computes the intro's end point
        // from its length. Without a player that point would be 0 − 0.1 = −0.1, and the intro
        // would count as over on the first update. A missing title frame throws here instead of
        // leaving an empty picture in the array.
        manager.AddComponent(new TitleManager
        {
            TitleImg = [.. Enumerable.Range(0, TitlePictures).Select(i => titles.Frame($"title_{i}") ?? throw new InvalidOperationException($"{TitleSheet} has no frame title_{i}."))],
            Ver_Text = versionText,
            videoClip = intro,
            Star_Img = start,
        });
    }

    /// <summary>The intro: a black panel over everything with the video and its skip control.</summary>
    static VideoPlayer BuildIntro(GameObject canvas, GameObject manager)
    {
        // TitleManager finds the panel by this name and deactivates it to end the intro, which
        // hides the video and the skip button with it. SoundManager also holds back the title
        // music while the panel is active.
        var panel = ShellUi.Stretched(canvas, "VideoPanel");
        ShellUi.Picture(panel, null, Color.Black);
        var screen = ShellUi.Stretched(panel, "Video");
        var image = ShellUi.Picture(screen, null);
        // The video keeps its proportions on screens of another shape, and the black panel shows
        // round it.
        image.PreserveAspect = true;
        var frames = ShellUi.Sheet(IntroSheet).Frames;
        // Playback begins when the object is enabled; neither Build nor TitleManager starts it.
        var player = screen.AddComponent(new VideoPlayer { Clip = new VideoClip("Intro", frames, IntroFrameRate), Target = image, PlayOnEnable = true });

        var skip = ShellUi.Placed(panel, "Skip_Btn", new Vector2(1f, 0f), new Vector2(-40f, 60f), new Vector2(120f, 120f), new Vector2(1f, 0f));
        ShellUi.Picture(skip, ShellUi.Sprite("03_UI/00_Common/Btn_ArrowRight"));
        // Skip_btn activates the start control at once and hides the panel on a later frame.
        ShellUi.Button(skip, OperationBinding.Call(manager, nameof(TitleManager.Skip_btn)), Key.Enter, Key.Space, Key.Escape);
        return player;
    }

    /// <summary>The start prompt fades in and out on real time.</summary>
    static AnimatorController Blink()
    {
        var controller = new AnimatorController("StartBlink");
        // Alpha goes from 1 to 0.3 at 0.7 s and back to 1 at 1.4 s. The first and last values are
        // equal, so the loop repeats without a jump. The empty path addresses the animator's own
        // object.
        var clip = new AnimationClip("Blink", 1.4f, loop: true).Alpha("", (0f, 1f), (0.7f, 0.3f), (1.4f, 1f));
        controller.AddState("Blink", clip);
        return controller;
    }
}
