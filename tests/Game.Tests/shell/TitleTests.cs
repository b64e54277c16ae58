/*
 * Plays the title scene headless, from the intro video to the title, its music and its exits. The
 * Title helper opens the scene in a new ShellScenario, and the static shortcuts read
 * TitleManager.instance, so they follow the scene that is loaded now. While the intro panel is up
 * the start control cannot be used, so tests that need the title's buttons first click Skip and
 * then step once more to clear the panel. Many assertions depend on the exact frame, so the steps
 * between them cannot be merged.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Engine.Video;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public sealed class TitleTests
{
    const string SkipPath = "Canvas/VideoPanel/Skip_Btn";
    const string StartPath = "Canvas/Star_Img";

    static ShellScenario Title(PrefsStore? prefs = null) => new ShellScenario(prefs).Open(GameScenes.Title);

    static GameObject VideoPanel => TitleManager.instance.VideoPanel!;
    static GameObject StarImg => TitleManager.instance.Star_Img!;
    static VideoPlayer Video => TitleManager.instance.videoClip!;

    [Theory]
    [InlineData(false, GameScenes.Lobby, false)]
    [InlineData(true, GameScenes.Stage, true)]
    public void Start_opens_the_lobby_or_while_the_tutorial_is_pending_the_stage(bool tutorial, string next, bool inGameStart)
    {
        var game = Title();
        game.Profile.Tutorial = tutorial;
        game.Click(SkipPath);
        game.Host.Step();

        game.Click(StartPath);
        // The click alone does not change the scene; the new one is in place only after the next
        // step.
        Assert.Equal(GameScenes.Title, game.Scene);
        game.Host.Step();
        Assert.Equal(next, game.Scene);
        Assert.Equal(inGameStart, game.Profile.InGameStart);
    }

    [Fact]
    public void The_start_control_is_dead_while_the_intro_covers_it()
    {
        var game = Title();
        game.Host.Input.Click(StartPath);
        // Three steps are more than a working click needs, since with the intro gone the scene
        // changes one step after it.
        game.Host.Step(3);
        Assert.Equal(GameScenes.Title, game.Scene);
    }

    [Fact]
    public void Skip_shows_the_title_at_once_and_hides_the_intro_a_frame_later()
    {
        var game = Title();
        game.Host.Step(20);
        Assert.True(VideoPanel.ActiveSelf);
        Assert.False(StarImg.ActiveSelf);

        game.Click(SkipPath);
        Assert.True(StarImg.ActiveSelf);
        Assert.True(VideoPanel.ActiveSelf);
        game.Host.Step();
        Assert.False(VideoPanel.ActiveSelf);
    }

    [Fact]
    public void The_intro_ends_a_tenth_of_a_second_before_the_video_does_and_its_panel_goes_a_second_later()
    {
        var game = Title();
        Assert.Equal(Video.Length - 0.1, TitleManager.instance.time, 9);

        game.Host.RunUntil(() => StarImg.ActiveSelf, "the title to show");
        // The title can appear up to one frame late, because time moves in steps of 1/60 s.
        Assert.InRange(Video.Time, Video.Length - 0.1, Video.Length - 0.1 + 1.0 / 60);
        // The two runs bracket the one-second delay: at 0.95 s the panel is still up, at 1.05 s it
        // is gone.
        game.Host.RunFor(0.95);
        Assert.True(VideoPanel.ActiveSelf);
        game.Host.RunFor(0.1);
        Assert.False(VideoPanel.ActiveSelf);
    }

    [Fact]
    public void With_the_tutorial_pending_the_title_shows_the_Warrior_from_the_second_frame_and_stores_nothing()
    {
        var prefs = new MemoryPrefsStore();
        // Puts hero 3 into the shared preferences through a separate scenario, so that the title
        // below starts from a profile with a stored choice.
        var setup = new ShellScenario(prefs).Open("Empty", () => new GameObject("Nothing"));
        setup.Profile.RegalonHeroNum = 3;
        setup.Profile.SaveRegalonHeroNum();

        var game = new ShellScenario(prefs);
        // Loaded directly and not through the Title helper, so that the very first frame can be
        // examined.
        game.Host.Loop.LoadFirstScene(GameScenes.Title);
        game.Host.Step();
        var titles = TitleManager.instance.TitleImg;
        var background = ShellScenario.Find("Canvas/Lobby_BackGround").GetComponent<Image>()!;
        // The sprite's index is one above the hero's number: stored hero 3 gives titles[4], and
        // the Warrior, number 1, gives titles[2] a frame later.
        Assert.Same(titles[4], background.Sprite);
        game.Host.Step();
        Assert.Same(titles[2], background.Sprite);
        Assert.Equal((1, 1), (game.Profile.SelectHero, game.Profile.RegalonHeroNum));

        game.Host.Step();
        // A third scenario reads the same preferences afresh. It still finds 3, so the switch to
        // hero 1 was made in memory only.
        Assert.Equal(3, new ShellScenario(prefs).Open("Empty", () => new GameObject("Nothing")).Profile.RegalonHeroNum);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void The_prompt_names_the_mouse_and_the_enter_key_and_the_warning_is_text_219_in_the_profiles_language(int language)
    {
        var game = Title();
        // Changed after the scene is open; a single step is enough for the texts to follow.
        game.Profile.LanguageNum = language;
        game.Host.Step();

        var texts = game.Profile.TextDataMgr;
        Assert.Equal(texts.GetTemplate(12301)!.Text(language), TitleManager.instance.StartText!.Content);
        Assert.Contains("Enter", TitleManager.instance.StartText.Content);
        Assert.Equal(texts.GetTemplate(219)!.Text(language), TitleManager.instance.WarrningText!.Content);
        Assert.Contains('\n', TitleManager.instance.WarrningText.Content);
        Assert.Equal(game.Profile.Throne_Version, TitleManager.instance.Ver_Text!.Content);
    }

    [Fact]
    public void No_music_plays_during_the_intro_then_the_first_title_music_once_and_the_later_one_over_and_over()
    {
        var game = Title();
        game.Host.RunUntil(() => !VideoPanel.ActiveSelf, "the intro to end");
        // Only streamed requests count as music, so a sound effect during the intro would not fail
        // the test.
        Assert.DoesNotContain(game.Device.Requests, r => r.Stream);

        game.Host.Step();
        Assert.Equal(MusicTable.TitleFirst, game.MusicClip);
        Assert.True(game.Music.IsPlaying);
        Assert.True(TitleManager.instance.BgmCheck);

        // The extra 0.05 s carries the run past the end of the clip, where the follow-up is
        // started.
        game.Host.RunFor(game.Music.Clip!.Length + 0.05);
        Assert.Equal(MusicTable.TitleLater, game.MusicClip);
        var later = game.Music.Clip!;
        game.Host.RunFor(later.Length + 0.05);
        Assert.Equal(MusicTable.TitleLater, game.MusicClip);
        var music = game.Device.Requests.Where(r => r.Stream).Select(r => r.Clip).ToList();
        // Track 15 is listed twice because running past its end makes it start again, while 14 is
        // requested once.
        Assert.Equal(["Sound/Bgm/14", "Sound/Bgm/15", "Sound/Bgm/15"], music);
    }

    [Fact]
    public void Exit_quits()
    {
        var game = Title();
        // The exit button is a child of Star_Img, which is inactive until the intro has been
        // skipped.
        game.Click(SkipPath);
        game.Host.Step();
        game.Click("Canvas/Star_Img/Exit_Btn");
        Assert.True(game.Host.Loop.QuitRequested);
    }
}
