/*
 * Drives the lobby's settings window, its info panels and its sound cues, and checks what they
 * show, store and play. To test storing, a test opens a lobby over an in-memory store, presses
 * controls, steps the game, and then opens another lobby over the same store as the restart.
 * Lookups through LobbyScenario and MyObject.MyChar take no scenario, so they have to run while
 * the lobby they mean is the one last opened.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The settings window's switches and choices, kept across a restart, the partial reset, and the info panels' texts.</summary>
public sealed class SettingsTests
{
    const string Window = "PreferencesWindow/Window";

    static LobbyScenario OpenSettings(MemoryPrefsStore store, Action<MyObject>? setUp = null)
    {
        var game = LobbyScenario.Open(setUp, store);
        game.Click("Btn_UI_Panel/Preferences_Btn");
        game.Step();
        return game;
    }

    /// <summary>
    /// Looks the text up in the language the current profile has at the moment of the call, so
    /// after a language change it yields the new wording. The row must exist: the result of
    /// GetTemplate is taken as not null.
    /// </summary>
    static string Text(int id) => MyObject.MyChar.TextDataMgr.GetTemplate(id)!.Text(MyObject.MyChar.LanguageNum);

    static MyObject Restarted(MemoryPrefsStore store) => LobbyScenario.Open(prefs: store).Profile;

    [Fact]
    public void The_layout_cycles_through_three_and_the_hand_through_two_each_press_stored_and_pictured()
    {
        var store = new MemoryPrefsStore();
        var game = OpenSettings(store);
        var lobby = game.Lobby;
        var written = new List<string>();
        store.KeyChanged += written.Add;
        var seen = new List<(int Layout, Sprite? Picture)>();
        for (var press = 0; press < 3; press++)
        {
            game.Click(Window + "/TopDown_Btn");
            game.Step();
            seen.Add((game.Profile.TopDownCnt, lobby.PreferencesUI_TopDown_Btn!.Sprite));
        }
        Assert.Equal([(1, lobby.TopDown_Img[1]), (2, lobby.TopDown_Img[2]), (0, lobby.TopDown_Img[0])], seen);

        var hands = new List<(int Hand, Sprite? Picture)>();
        for (var press = 0; press < 2; press++)
        {
            game.Click(Window + "/Hand_Btn");
            game.Step();
            hands.Add((game.Profile.HandCheck, lobby.PreferencesUI_Hand_Btn!.Sprite));
        }
        // The hand alternates between -1 and 0, not 0 and 1, so the picture index is the hand plus
        // one: -1 takes picture 0 and 0 takes picture 1.
        Assert.Equal([(-1, lobby.Hand_Img[0]), (0, lobby.Hand_Img[1])], hands);
        Assert.Equal((3, 2), (written.Count(k => k == SecurityPrefs.StoredKey("TopDownCnt")), written.Count(k => k == SecurityPrefs.StoredKey("HandCheck"))));

        // Both settings are back at 0 here, so one more press each moves them to 1 and -1; a
        // restart that merely gave starting values can then be told apart from one that loaded
        // them.
        game.Click(Window + "/TopDown_Btn");
        game.Click(Window + "/Hand_Btn");
        game.Step();
        var stored = Restarted(store);
        Assert.Equal((1, -1), (stored.TopDownCnt, stored.HandCheck));
    }

    [Fact]
    public void A_stored_layout_past_the_last_goes_back_to_the_first_and_an_odd_hand_is_kept_but_stored()
    {
        var store = new MemoryPrefsStore();
        // 5 lies past the last layout, 2, so the press yields 0 rather than 6. The hand 3 is
        // neither -1 nor 0, so the press leaves it at 3, and it must still read 3 after the
        // restart.
        var game = OpenSettings(store, p => (p.TopDownCnt, p.HandCheck) = (5, 3));
        game.Click(Window + "/TopDown_Btn");
        game.Click(Window + "/Hand_Btn");
        game.Step();
        var stored = Restarted(store);
        Assert.Equal((0, 3), (stored.TopDownCnt, stored.HandCheck));
    }

    [Fact]
    public void Muting_swaps_each_switch_for_its_other_half_and_the_choice_holds_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        var game = OpenSettings(store);
        game.Click(Window + "/Btn_Panel/Effect_On_Btn");
        game.Click(Window + "/Btn_Panel/BGM_On_Btn");
        game.Step();
        Assert.Equal((false, true, false, true), Switches());

        var again = OpenSettings(store);
        Assert.Equal((true, true), (again.Profile.muteEffectSound, again.Profile.muteBGM));
        Assert.Equal((false, true, false, true), Switches());
        Assert.False(again.Game.Music.IsPlaying);
        // The Off half is the one showing while effects are muted, so pressing it turns them on
        // again; the music's pair must stay as it was.
        again.Click(Window + "/Btn_Panel/Effect_Off_Btn");
        again.Step();
        Assert.Equal((true, false, false, true), Switches());
        Assert.False(Restarted(store).muteEffectSound);

        // The order is effects on, effects off, music on, music off, so (false, true, false, true)
        // means both are muted. It finds the switches by path with no scenario given, and so reads
        // the lobby that is open at the time.
        static (bool, bool, bool, bool) Switches() =>
            (LobbyScenario.Shown(Window + "/Btn_Panel/Effect_On_Btn"), LobbyScenario.Shown(Window + "/Btn_Panel/Effect_Off_Btn"),
             LobbyScenario.Shown(Window + "/Btn_Panel/BGM_On_Btn"), LobbyScenario.Shown(Window + "/Btn_Panel/BGM_Off_Btn"));
    }

    [Fact]
    public void The_language_chosen_in_the_drop_down_is_the_language_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        var game = OpenSettings(store);
        LobbyScenario.Part(Window + "/Language_Dropdown").GetComponent<Dropdown>()!.Value = 2;
        game.Step(2);
        Assert.Equal(Text(14001), LobbyScenario.TextOf(Window + "/Ribbon/Text"));

        var again = OpenSettings(store);
        Assert.Equal(2, again.Profile.LanguageNum);
        Assert.Equal(2, LobbyScenario.Part(Window + "/Language_Dropdown").GetComponent<Dropdown>()!.Value);
        // Names column 2 outright instead of using the profile's language, so the check does not
        // lean on the number it is meant to confirm.
        Assert.Equal(again.Profile.TextDataMgr.GetTemplate(14001)!.Content[2], LobbyScenario.TextOf(Window + "/Ribbon/Text"));
    }

    [Fact]
    public void The_window_shows_the_three_currencies_and_the_version()
    {
        OpenSettings(new MemoryPrefsStore(), p => (p.Gem, p.SoulSpark, p.HeroHeart) = (12, 34, 56));
        const string plates = Window + "/BackGround/Currency/";
        Assert.Equal(("56", "34", "12"), (LobbyScenario.TextOf(plates + "HeroCoin_Preferences/Text"), LobbyScenario.TextOf(plates + "Soul_Preferences/Text"), LobbyScenario.TextOf(plates + "Gem_Preferences/Text")));
        Assert.Equal(MyObject.MyChar.Throne_Version, LobbyScenario.TextOf(Window + "/Ver_Text"));
    }

    [Fact]
    public void The_reset_asks_first_then_clears_currencies_heroes_and_the_tutorial_and_keeps_keys_coins_skins_and_attendance()
    {
        var store = new MemoryPrefsStore();
        // The values to be cleared differ from those expected after the reset, such as 4 against 1
        // for RegalonHeroNum, so a field the reset skipped would show. A skin purchase of 0 means
        // owned.
        var game = OpenSettings(store, p =>
        {
            (p.Gem, p.SoulSpark, p.HeroHeart, p.Key, p.SlotCoin, p.Tutorial, p.SelectHero, p.RegalonHeroNum) = (500, 40, 30, 7, 3, false, 1, 4);
            (p.HeroLv[1], p.HeroPurchase[3], p.KnightWeaponSkinPurchase[2], p.AttendanceDay) = (5, true, 0, 9);
        });
        game.Click(Window + "/Reset_Btn");
        Assert.True(LobbyScenario.Shown("PreferencesWindow/ResetQuestion_Panel"));
        // Escape answers the question with no: the gems stay and the settings window itself
        // remains open.
        game.Key(Key.Escape);
        Assert.Equal(500, game.Profile.Gem);
        Assert.True(LobbyScenario.Shown("PreferencesWindow"));

        game.Click(Window + "/Reset_Btn");
        game.Click("PreferencesWindow/ResetQuestion_Panel/Window/Yes_Btn");
        game.Click(Window + "/Close_Btn");
        game.Step(30);
        // The lobby shows the outcome: no gems, and the Knight at the centre.
        Assert.Equal("0", LobbyScenario.TextOf("Gem_UI/Text"));
        Assert.Equal(0, game.Profile.SelectHero);
        Assert.Equal((0, 9), (game.Profile.KnightWeaponSkinPurchase[2], game.Profile.AttendanceDay));

        var stored = Restarted(store);
        Assert.Equal((0, 0, 0, true, 0, 1), (stored.Gem, stored.SoulSpark, stored.HeroHeart, stored.Tutorial, stored.SelectHero, stored.RegalonHeroNum));
        Assert.Equal([0, 0, 0, 0, 0], stored.HeroLv);
        Assert.Equal([true, true, false, false, false], stored.HeroPurchase);
        // Keys and slot coins are stored again as they were.
        Assert.Equal((7, 3), (stored.Key, stored.SlotCoin));
    }

    [Fact]
    public void The_reset_stores_its_fields_in_its_order()
    {
        var store = new MemoryPrefsStore();
        var game = OpenSettings(store, p => (p.Gem, p.Key) = (5, 5));
        var written = new List<string>();
        store.KeyChanged += written.Add;
        game.Lobby.ResetBtn();
        game.Step();
        // The first ten are stored under the key StoredKey makes of their name, the last two under
        // the plain name.
        string[] order =
        [
            .. new[] { "Tutorial", "SelectHero", "RegalonHeroNum", "Gem", "Key", "SlotCoin", "SoulSpark", "HeroHeart", "MachinSlotCnt", "LanguageNum" }
                .Select(SecurityPrefs.StoredKey),
            "HeroLv", "HeroPurchase",
        ];
        // Both sides are cut down to the keys they share, and repeats count at their first write,
        // so what is compared is the relative order. Keys outside the list may be written in
        // between.
        Assert.Equal(order.Where(written.Contains), written.Where(order.Contains).Distinct());
    }

    [Fact]
    public void The_information_panels_show_their_texts_the_content_panel_after_a_blank_line()
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        game.Key(Key.Enter);
        Assert.Equal(Text(197), LobbyScenario.TextOf("UnpurchasedInfo_Panel/Window/Frame/Scroll View/Viewport/Content/Text"));

        game.Lobby.SelectBtn_InfoNum(12);
        game.Lobby.ContentInfoPanel!.SetActive(true);
        game.Step();
        Assert.Equal("\n" + Text(12), LobbyScenario.TextOf("ContentInfo_Panel/Window/Scroll View/Viewport/Content/Text"));
    }

    [Theory]
    [InlineData("ClickSound", 16)]
    [InlineData("CloseSound", 17)]
    [InlineData("PopUpSound", 18)]
    [InlineData("DrawAllSound", 44)]
    [InlineData("HeroTransitionSound", 51)]
    [InlineData("HeroRankUpSound", 50)]
    [InlineData("DiaButtonSound", 49)]
    public void Each_sound_cue_plays_its_effect_at_full_volume_unless_effects_are_muted(string cue, int effect)
    {
        var game = LobbyScenario.Open();
        // The cue is a method name, which SendMessage looks up on the lobby's object; renaming
        // such a method breaks the cue without a compile error.
        game.Lobby.GameObject.SendMessage(cue);
        game.Profile.muteEffectSound = true;
        game.Lobby.GameObject.SendMessage(cue);
        // The cue is sent twice, and Single proves that the muted one asked for nothing. Streamed
        // requests are left out of the count.
        var request = Assert.Single(game.Game.Device.Requests, r => !r.Stream);
        Assert.Equal(($"Sound/Sfx/{effect}", 1f), (request.Clip, request.Volume));
    }

    [Fact]
    public void The_settings_switches_click_once_effects_play_and_the_reset_pops_up()
    {
        var game = OpenSettings(new MemoryPrefsStore());
        game.Click(Window + "/Btn_Panel/Effect_On_Btn");
        game.Click(Window + "/Btn_Panel/Effect_Off_Btn");
        game.Click(Window + "/Reset_Btn");
        // The click that mutes is already silent; the one that plays again is heard.
        Assert.Equal(["Sound/Sfx/16", "Sound/Sfx/18"], game.Game.Device.Requests.Where(r => !r.Stream).Select(r => r.Clip));
    }
}
