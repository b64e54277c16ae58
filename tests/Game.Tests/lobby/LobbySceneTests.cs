/*
 * Opens the real lobby scene and checks LobbiManager as a whole: the objects it finds, the panels
 * it closes, which start button shows, the counters, the time scale, the notices and the order of
 * its checks. Most tests open a LobbyScenario, whose first frame has already run, then change the
 * profile or a manager field and step once more, because the screen follows such changes on the
 * next frame. The last test opens the title scene instead, to see what the accessor does without a
 * manager. Tests that read the log add a sink to the shared Log and must remove it again.
 */
using Crownfall.Engine;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The lobby manager as a whole: what it finds and hides, the start variants, the counters, time, the notice and the checks.</summary>
public sealed class LobbySceneTests
{
    /// <summary>
    /// These are object names in the scene, not field names. The test below passes when each one is
    /// held by some public field of the manager, whatever that field is called.
    /// </summary>
    static readonly string[] FoundByName =
    [
        "SelectBar", "Btn_UI_Panel", "HeroName_Text", "HeroStats_Panel", "HeroViewport", "HeroCharacterViewport",
        "UnpurchasedInfo_Panel", "RegalonHeroInfo_Panel", "BlackSmithPanel", "CashShopPanel", "ContentInfo_Panel", "Gacha_Panel",
        "SlotProduct_Panel", "CashShopInfo_Panel", "LuxuryPack_Panel", "SpecialPack_Panel", "StaterPack_Panel", "BasicProduct_Panel",
        "ThroneItem_Panel", "Key_Text", "Key2_Text", "Key4_Text", "Coin_Img", "Gem_UI", "Soul_UI", "HeroCoin_UI",
        "Start_btn", "DontStart_btn", "Throne_btn", "HeroInfo_Text", "Attendance_Panel", "StageSelect_Panel",
    ];

    [Fact]
    public void The_manager_finds_every_named_object_and_the_gacha_parts_and_starts_with_every_panel_closed()
    {
        var lobby = LobbyScenario.Open().Lobby;
        // Reflection collects the public fields of type GameObject or Text. A Text field counts
        // under the name of the object it sits on, and an empty field adds null, so a name that
        // was not found is missing from the set.
        var found = typeof(LobbiManager).GetFields()
            .Where(f => f.FieldType == typeof(GameObject) || f.FieldType == typeof(Engine.UI.Text))
            .Select(f => f.GetValue(lobby) is EngineObject o ? (o as GameObject ?? ((Component)o).GameObject).Name : null)
            .ToHashSet();
        Assert.All(FoundByName, name => Assert.Contains(name, found));
        Assert.All(new[] { lobby.Card_Panel, lobby.Gacha_PackPanel, lobby.SkinCard_Panel, lobby.AD_Box, lobby.Play_Box, lobby.Gem_Box }, Assert.NotNull);
        Assert.Equal("SkinCard_Panel", lobby.SkinCard_Panel!.Name);
        Assert.Equal(5, lobby.HeroBackPanel.Count);
        Assert.Equal((11, 11, 11), (lobby.EquipmentMaxLv, lobby.ElementalStoneMaxLv, lobby.AntiqueitemMaxLv));

        GameObject?[] closed =
        [
            lobby.InventoryPanel, lobby.BlackSmithPanel, lobby.AttendanceWindow, lobby.StageSelectWindow, lobby.PreferencesWindow,
            lobby.ContentInfoPanel, lobby.BlackSmithInfoPanel, lobby.CashShopPanel, lobby.GachaPanel, lobby.SpecialPackPanel,
            lobby.LuxuryPackPanel, lobby.StaterPackPanel, lobby.BasicProductPanel, lobby.DontStart_btn, lobby.Throne_btn,
            lobby.SkinInfoPanel, lobby.UnpurchasedInfo_Panel, lobby.RegalonHeroInfo_Panel, lobby.SlotProductPanel, lobby.CashShopInfoPanel,
        ];
        // ActiveSelf is read so that a closed parent cannot hide a panel left open beneath it. The
        // panel's name is the failure message, which tells the entries of the list apart.
        Assert.All(closed, panel => Assert.False(panel!.ActiveSelf, panel.Name));
        Assert.True(lobby.Start_btn!.ActiveSelf);
        Assert.True(lobby.HeroViewport!.ActiveSelf);
    }

    /// <summary>
    /// With the start enabled, a hero not yet bought gives DontStart2_btn whether the inventory is
    /// open or not. With the start disabled, DontStart_btn shows even for an unbought hero, so that
    /// case comes first. Start_btn needs the start enabled, the hero bought and the inventory
    /// closed.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, "Start_btn", "Key_Text")]
    [InlineData(true, true, true, "DontStart_btn", "Key2_Text")]
    [InlineData(false, true, false, "DontStart_btn", "Key2_Text")]
    [InlineData(false, false, true, "DontStart_btn", "Key2_Text")]
    [InlineData(true, false, false, "DontStart2_btn", "Key4_Text")]
    [InlineData(true, false, true, "DontStart2_btn", "Key4_Text")]
    public void Exactly_one_start_variant_shows_by_start_enabled_hero_bought_and_inventory_open_and_it_carries_the_key_count(
        bool startEnabled, bool heroBought, bool inventoryOpen, string shown, string counter)
    {
        var game = LobbyScenario.Open(p =>
        {
            p.Key = 7;
            p.HeroPurchase[p.SelectHero] = heroBought;
        });
        // Both values are set after the first frame has run, so the step below is needed before
        // the buttons reflect them.
        game.Lobby.StartTF = startEnabled;
        game.Lobby.InventoryPanel!.SetActive(inventoryOpen);
        game.Step();

        string[] variants = ["Start_btn", "DontStart_btn", "DontStart2_btn", "Throne_btn"];
        // Comparing the filtered list with a single entry proves two things at once: the expected
        // button is visible and the other three, Throne_btn included, are not.
        Assert.Equal([shown], variants.Where(LobbyScenario.Shown));
        Assert.Equal("7", LobbyScenario.TextOf(shown + "/" + counter));
    }

    /// <summary>
    /// A scale of 0 matters most: the lobby's frame still has to run while game time stands still,
    /// or nothing would set the scale back to 1.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void Time_left_slowed_or_stopped_by_a_run_runs_at_full_speed_again_from_the_first_lobby_frame(float scale)
    {
        var game = LobbyScenario.Open();
        Time.TimeScale = scale;
        game.Step();
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_currency_counters_show_the_profile_and_follow_it_the_next_frame()
    {
        var game = LobbyScenario.Open(p => (p.Gem, p.SoulSpark, p.HeroHeart) = (1234, 56, 7));
        // These values come from the frame that Open has already run, so no further step is needed
        // here. The later change of Gem does need one.
        Assert.Equal(["1234", "56", "7"], new[] { "Gem_UI/Text", "Soul_UI/Text", "HeroCoin_UI/Text" }.Select(LobbyScenario.TextOf));
        game.Profile.Gem = 0;
        game.Step();
        Assert.Equal("0", LobbyScenario.TextOf("Gem_UI/Text"));
    }

    /// <summary>
    /// The two notices overlap. The first comes at 0 and the second at about 0.5 seconds, so two
    /// show, then one after a full second, then none after one and a half. A single shared notice
    /// or timer would fail these counts.
    /// </summary>
    [Fact]
    public void Two_coming_soon_presses_within_a_second_show_two_notices_each_gone_a_second_after_it_came()
    {
        var game = LobbyScenario.Open();
        var parent = game.Lobby.ComingSoon_Parent_Panel!.Transform;
        // Counts active children, so hidden objects under the parent do not count as notices.
        int Notices() => parent.Children.Count(c => c.GameObject.ActiveSelf);

        game.Click("Btn_UI_Panel/Ranking_Btn");
        Assert.Equal(1, Notices());
        Assert.Equal("Coming soon!", parent.Children.First(c => c.GameObject.ActiveSelf).GetChild(0).GameObject.GetComponent<Engine.UI.Text>()!.Content);
        game.Game.Host.RunFor(0.5);
        game.Click("Btn_UI_Panel/Ranking_Btn");
        Assert.Equal(2, Notices());
        game.Game.Host.RunFor(0.5);
        Assert.Equal(1, Notices());
        game.Game.Host.RunFor(0.5);
        Assert.Equal(0, Notices());
    }

    [Fact]
    public void The_checks_run_in_their_fixed_order_and_say_nothing()
    {
        var log = new MemoryLogSink();
        // The sink is added before the scene opens, so that warnings from loading and the first
        // frame are caught as well.
        Log.AddSink(log);
        try
        {
            var game = LobbyScenario.Open();
            game.Step(3);
            // The comparison is by position and exact spelling, "GoodsUI_CHeck" included. Adding,
            // renaming or moving a check in the manager means changing this list with it.
            Assert.Equal(
                ["DayCheck", "HeroUIManager", "InventoryBtnCheck", "GoodsUI_CHeck", "SelectCharacterCheck", "HeroUpgradeCheck",
                 "InventoryPanelCheck", "SkinInfoPanelCheck", "BlacksmithPanelCheck", "CashShopPanelCheck", "StarterPackPanelCheck",
                 "SpecialPackPanelCheck", "LuxuryPackPanelCheck", "SlotProductPanelCheck", "CashShopInfoPanelCheck",
                 "BasicProductPanelCheck", "GachaPanelCheck", "Package_Purchase", "TextCheck", "HeroWeaponeCheck",
                 "StageSelectPanelCheck", "ThroneItemPanelCheck", "HeroBackPanelCheck", "PreferencesWindowCheck"],
                game.Lobby.Checks.Select(c => c.Name));
            Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        }
        finally
        {
            // Sinks stay registered on the static Log until removed, so this runs in the finally
            // block even when an assertion fails.
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void The_accessor_outside_the_lobby_logs_the_missing_singleton_and_gives_none()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            // The title scene has no lobby manager, so reading the accessor returns null and
            // writes the error. The read has to come before the log is examined.
            var game = new Shell.ShellScenario().Open(GameScenes.Title);
            Assert.Null(LobbiManager.instance);
            Assert.Contains("Singleton == null", log.Errors);
            Assert.NotNull(game);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
