/*
 * Checks how the lobby's hero screen turns figure positions into a selected hero and what it then
 * shows. A press or key moves the carousel, the manager picks the hero whose figure lies in the
 * centre window and writes it to the profile's SelectHero, and the name and info texts follow one
 * frame later. Tests therefore step the game between an action and the text they read. The later
 * tests cover StartTF and CheckCnt, the two lobby fields that decide whether a press on start gets
 * through.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The hero carousel and view: selection by the centre window, the view one frame behind, stats, backgrounds, the start gating.</summary>
public sealed class HeroPanelTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the lobby the current test has opened. Child i is
    /// the figure of hero i.
    /// </summary>
    static Transform Figures => LobbyScenario.Part("HeroCharacterViewport").Transform;

    /// <summary>
    /// Takes the expected wording from the text table in the profile's language, so the checks do
    /// not depend on one translation.
    /// </summary>
    static string Text(LobbyScenario game, int id) => game.Profile.TextDataMgr.GetTemplate(id)!.Text(game.Profile.LanguageNum);

    /// <summary>
    /// Both bounds are exclusive: a figure at exactly -540 or 540 does not count as centred, one at
    /// 539.9 does.
    /// </summary>
    [Theory]
    [InlineData(-540f, false)]
    [InlineData(-539.9f, true)]
    [InlineData(0f, true)]
    [InlineData(539.9f, true)]
    [InlineData(540f, false)]
    public void A_figure_is_centred_strictly_inside_540_units_either_side(float x, bool centred) =>
        Assert.Equal(centred, LobbiManager.IsCentred(x));

    /// <summary>
    /// The lobby starts on hero 4. In the first row figures 1 and 2 both lie in the window and the
    /// lower index wins; in the second, figures 0 and 1 stand exactly on the bounds, so none is
    /// centred and 4 stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2000f, 300f, -300f, 2000f, 2000f }, 1)]
    [InlineData(new[] { 540f, -540f, 2000f, 2000f, 2000f }, 4)]
    [InlineData(new[] { 2000f, 2000f, 2000f, 2000f, 0f }, 4)]
    public void The_lowest_hero_whose_figure_is_centred_is_selected_and_with_none_the_selection_stays(float[] xs, int selected)
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 4);
        for (var i = 0; i < xs.Length; i++)
        {
            var view = (RectTransform)Figures.GetChild(i);
            view.AnchoredPosition = view.AnchoredPosition with { X = xs[i] };
        }
        // The manager reads the figures before the list places them again this frame.
        game.Step();
        Assert.Equal(selected, game.Profile.SelectHero);
    }

    [Fact]
    public void The_heros_name_draws_over_the_wizards_tall_hat()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        game.Game.Host.Input.Tap(Key.Down);
        game.Game.Host.RunUntil(() => game.Profile.SelectHero == 3, "the Wizard to be selected");
        game.Step(2);
        var hat = LobbyScenario.Part("HeroCharacterViewport/Wizard/Figure").GetComponent<Image>()!.Sprite;
        var commands = game.Game.Host.DrawList.Commands.ToList();
        // The height limit picks out the tall carousel figure from any smaller quad that uses the
        // same sprite. Commands are compared by position in the list, since a later one is drawn
        // over an earlier one.
        var figure = commands.FindIndex(c => c.Kind == DrawKind.Quad && c.Sprite == hat && c.Size.Y > 300f);
        var name = commands.FindIndex(c => c.Kind == DrawKind.Text && c.Text == Text(game, 191));
        // FindIndex gives -1 when nothing matches. Requiring figure to be at least 0 and name to
        // be greater rules out a miss on either side.
        Assert.True(figure >= 0 && name > figure, $"the figure draws at {figure}, the name at {name}");
    }

    [Fact]
    public void The_carousel_opens_on_the_selected_hero_and_a_new_selection_shows_in_the_view_one_frame_later()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        Assert.Equal(Text(game, 189), LobbyScenario.TextOf("HeroName_Text"));
        Assert.Equal(0f, ((RectTransform)Figures.GetChild(2)).AnchoredPosition.X);

        game.Game.Host.Input.Tap(Key.Down);
        game.Game.Host.RunUntil(() => game.Profile.SelectHero == 3, "the Wizard to be selected");
        // RunUntil stops in the frame where the selection changes, so the name is still the old
        // hero's while the Wizard's weapon is already visible. The name rows used here follow 185
        // + 2 × hero, with the info text one row further: hero 3 has 191 and 192.
        Assert.Equal(Text(game, 189), LobbyScenario.TextOf("HeroName_Text"));
        Assert.True(LobbyScenario.Shown("HeroCharacterViewport/Wizard/Weapone"));
        game.Step();
        Assert.Equal(Text(game, 191), LobbyScenario.TextOf("HeroName_Text"));
        Assert.Equal(Text(game, 192), LobbyScenario.TextOf("HeroInfo_Text"));

        game.Game.Host.Input.Tap(Key.Up);
        game.Game.Host.RunUntil(() => game.Profile.SelectHero == 2, "the Archer to be selected again");
        Assert.False(LobbyScenario.Shown("HeroCharacterViewport/Wizard/Weapone"));
    }

    [Fact]
    public void The_view_shows_the_level_the_labels_and_the_row_stats_and_makes_them_the_live_stats()
    {
        var game = LobbyScenario.Open(p =>
        {
            p.SelectHero = 1;
            p.HeroLv[1] = 4;
        });
        // HeroLv counts from 0 and is also the row number in the hero table, while the label
        // counts from 1. Level 4 reads row 4 and shows "LV 5".
        var row = game.Lobby.HeroDataMgr.GetTemplate(4)!;
        var p = game.Profile;
        Assert.Equal("LV 5", LobbyScenario.TextOf("HeroViewport/Card_1/BackGround/Grade_Panel/LV_Text"));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => Text(game, i)), Enumerable.Range(0, 4).Select(i => LobbyScenario.TextOf($"HeroStats_Panel/Stat_{i}/Status_Text")));
        Assert.Equal([Formats.Float(row.WAtk), Formats.Float(row.WASPD), Formats.Float(row.WRange), Formats.Int(row.WHP)],
            Enumerable.Range(0, 4).Select(i => LobbyScenario.TextOf($"HeroStats_Panel/Stat_{i}/LV_Text")));
        // The row's values must also reach the profile's current stats, not just the labels.
        Assert.Equal((row.WAtk, row.WASPD, row.WRange, row.WHP), (p.CurrentDamage, p.ASPD, p.Range, p.maxHp));
    }

    [Fact]
    public void Stats_are_written_in_the_decimals_default_text()
    {
        var game = LobbyScenario.Open();
        // Passes values straight to the labels: 12f must come out without a decimal point, and
        // 0.3333333f with its seven digits unrounded.
        game.Lobby.HeroGage(1.5f, 12f, 0.3333333f, 250);
        Assert.Equal(["1.5", "12", "0.3333333", "250"], Enumerable.Range(0, 4).Select(i => LobbyScenario.TextOf($"HeroStats_Panel/Stat_{i}/LV_Text")));
    }

    [Fact]
    public void Only_the_selected_heros_card_shows_the_active_background_and_no_figure_ever_shows_the_throne_pose()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 3);
        var figure = Figures.GetChild(0).GetChild(0);
        // Forces the throne pose on figure 0, which is not the selected hero. One frame must undo
        // all three parts of it: the animator flag, the Sit object and the Crown object.
        figure.GameObject.GetComponent<Animator>()!.SetBool("Throne", true);
        figure.Find("Sit")!.GameObject.SetActive(true);
        figure.Find("Crown")!.GameObject.SetActive(true);
        game.Step();

        var lobby = game.Lobby;
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == 3 ? lobby.HeroBackPanelActive[i] : lobby.HeroBackPanelNoneActive[i]),
            lobby.HeroBackPanel.Select(b => b.GetComponent<Image>()!.Sprite));
        Assert.False(figure.GameObject.GetComponent<Animator>()!.GetBool("Throne"));
        Assert.False(figure.Find("Sit")!.GameObject.ActiveSelf);
        Assert.False(figure.Find("Crown")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_side_window_blocks_the_start_while_it_is_open_and_its_close_gives_the_start_back()
    {
        var game = LobbyScenario.Open();
        game.Click("Btn_UI_Panel/Skin_Btn");
        game.Step();
        // An open side window clears both fields, so the start is blocked by the flag and has no
        // press left. Closing it with Escape has to restore both.
        Assert.Equal((false, 0), (game.Lobby.StartTF, game.Lobby.CheckCnt));
        Assert.True(LobbyScenario.Shown("DontStart_btn"));

        game.Key(Key.Escape);
        Assert.Equal((true, 1), (game.Lobby.StartTF, game.Lobby.CheckCnt));
        Assert.True(LobbyScenario.Shown("Start_btn"));
    }

    /// <summary>
    /// CheckCnt must have reached 1 for a press to open the panel, and each earlier press brings it
    /// one closer. From 1 the first press opens it, from 0 the second, from -1 the third.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 2)]
    [InlineData(-1, 3)]
    public void The_start_of_a_hero_not_bought_opens_its_information_once_a_press_is_left(int checkCnt, int pressesToOpen)
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        game.Lobby.CheckCnt = checkCnt;
        for (var press = 1; press <= pressesToOpen; press++)
        {
            // Checked before each press, so opening too early fails as well as opening too late.
            Assert.False(LobbyScenario.Shown("UnpurchasedInfo_Panel"));
            game.Key(Key.Enter);
        }
        Assert.True(LobbyScenario.Shown("UnpurchasedInfo_Panel"));
    }

    [Fact]
    public void After_start_is_disabled_the_start_of_a_hero_not_bought_does_nothing_and_enabling_it_again_opens_at_the_first_press()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        game.Lobby.StartCheck(0);
        game.Lobby.StartCheck(2);
        Assert.Equal((false, 0), (game.Lobby.StartTF, game.Lobby.CheckCnt));
        // Calls the start handler directly, without going through a button. With StartTF false it
        // must not open the panel, and StartCheck(1) then makes the very next press count.
        game.Lobby.HeroStartCheck();
        game.Step();
        Assert.False(LobbyScenario.Shown("UnpurchasedInfo_Panel"));

        game.Lobby.StartCheck(1);
        game.Step();
        game.Key(Key.Enter);
        Assert.True(LobbyScenario.Shown("UnpurchasedInfo_Panel"));
    }

    /// <summary>
    /// 5 and -1 are the nearest values outside the hero indices 0 to 4. Both must be replaced by 0
    /// in the profile itself, not just in the view.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_stored_hero_outside_the_five_opens_the_lobby_on_the_Knight_with_every_check_running(int stored)
    {
        var game = LobbyScenario.Open(p => p.SelectHero = stored);
        game.Step();
        Assert.Equal(0, game.Profile.SelectHero);
        Assert.Equal(Text(game, 185), LobbyScenario.TextOf("HeroName_Text"));
        // An exception isolated by the game loop would not fail the test by itself, so the loop's
        // count is checked too.
        Assert.Equal(0, game.Game.Host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void Pressing_a_hero_card_brings_that_hero_to_the_centre()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 0);
        game.Click("HeroViewport/Card_3");
        game.Step();
        Assert.Equal(3, game.Profile.SelectHero);
        // The selection comes from the figure's position, so the pressed hero must end up exactly
        // at X 0.
        Assert.Equal(0f, ((RectTransform)Figures.GetChild(3)).AnchoredPosition.X);
    }
}
