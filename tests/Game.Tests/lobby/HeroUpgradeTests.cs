/*
 * Checks the one control under the hero view that sells the selected hero or its next level. Tests
 * set the selected hero and a balance on the profile, step a frame so that the control is
 * refreshed, click it, step again and compare balance, ownership and level. Buying costs gems and
 * levels cost hero hearts, both priced from the hero table. Some tests call the lobby's purchase
 * methods directly to show that they refuse by themselves, and the last ones watch which keys are
 * saved and which events are logged.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>Buying a hero for gems and raising its level for hero hearts through the lobby's controls.</summary>
public sealed class HeroUpgradeTests
{
    const string Group = "Hero_UP_Btn";
    static readonly string[] Controls = ["Upgrade_Btn", "NotUpgrade_Btn", "Purchase_Btn", "NotPurchase_Btn", "MaxLv_Img"];

    /// <summary>
    /// Assert.Single fails when none or more than one of the five is visible, so each call also
    /// checks that they exclude one another.
    /// </summary>
    static string ShownControl() => Assert.Single(Controls, c => LobbyScenario.Shown($"{Group}/{c}"));

    /// <summary>
    /// Row 0 holds the price of the hero itself in gems, and row n the price in hearts of reaching
    /// level n.
    /// </summary>
    static int Price(MyObject p, int row) => p.HeroDataMgr.GetTemplate(row)!.Cost;

    [Theory]
    [InlineData(0, "NotPurchase_Btn", false)]
    [InlineData(1, "Purchase_Btn", true)]
    public void A_hero_is_bought_at_exactly_its_price_and_one_gem_short_only_shows_the_price(int extra, string shown, bool bought)
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 2);
        var p = game.Profile;
        var price = Price(p, 0);
        // Extra 0 leaves the balance one gem short and extra 1 makes it exact. The purchase button
        // is clicked in both cases, so the short one also shows that a click on the hidden button
        // takes nothing.
        p.Gem = price - 1 + extra;
        game.Step();
        Assert.Equal(shown, ShownControl());
        Assert.Equal(Formats.Int(price), LobbyScenario.TextOf($"{Group}/{shown}/Price_Text"));

        game.Click($"{Group}/Purchase_Btn");
        game.Step();
        Assert.Equal((bought, bought ? 0 : price - 1), (p.HeroPurchase[2], p.Gem));
        // A bought hero offers its first upgrade at once.
        if (bought) Assert.Contains(ShownControl(), new[] { "Upgrade_Btn", "NotUpgrade_Btn" });
    }

    [Theory]
    [InlineData(0, "NotUpgrade_Btn", 0)]
    [InlineData(1, "Upgrade_Btn", 1)]
    public void A_level_is_bought_at_exactly_its_heart_price_and_one_heart_short_only_shows_the_price(int extra, string shown, int level)
    {
        var game = LobbyScenario.Open(p => p.SelectHero = 0);
        var p = game.Profile;
        // The hero is at level 0, so its next level is priced by row 1. After the purchase the
        // stored level is 1 and the card reads "LV 2".
        var price = Price(p, 1);
        p.HeroHeart = price - 1 + extra;
        game.Step();
        Assert.Equal(shown, ShownControl());
        Assert.Equal(Formats.Int(price), LobbyScenario.TextOf($"{Group}/{shown}/Price_Text"));
        if (extra == 1) Assert.Equal(p.TextDataMgr.GetTemplate(9204)!.Text(p.LanguageNum), game.Lobby.HeroUI_LvUpText!.Content);

        game.Click($"{Group}/Upgrade_Btn");
        game.Step();
        Assert.Equal((level, extra == 1 ? 0 : price - 1), (p.HeroLv[0], p.HeroHeart));
        Assert.Equal("LV " + (level + 1), LobbyScenario.TextOf("HeroViewport/Card_0/BackGround/Grade_Panel/LV_Text"));
    }

    [Fact]
    public void The_last_level_shows_only_its_marker_and_the_level_before_it_is_still_offered()
    {
        var game = LobbyScenario.Open();
        var p = game.Profile;
        // Levels are row numbers from 0, so the highest one is the row count minus one.
        var last = p.HeroDataMgr.GetCount() - 1;
        p.HeroHeart = 100000;
        p.HeroLv[0] = last - 1;
        game.Step();
        Assert.Equal("Upgrade_Btn", ShownControl());

        game.Click($"{Group}/Upgrade_Btn");
        game.Step();
        Assert.Equal(last, p.HeroLv[0]);
        Assert.Equal("MaxLv_Img", ShownControl());
        Assert.Equal(p.TextDataMgr.GetTemplate(9205)!.Text(p.LanguageNum), game.Lobby.HeroUI_MaxLvText!.Content);

        var hearts = p.HeroHeart;
        // No upgrade button is visible at the last level, so both methods are called directly.
        // Neither may raise the level past the table or take hearts.
        game.Lobby.HeroLvCheck();
        game.Lobby.HeroUpgrade(1);
        Assert.Equal((last, hearts), (p.HeroLv[0], p.HeroHeart));
    }

    [Fact]
    public void An_owned_hero_is_never_bought_again_and_no_payment_leaves_a_currency_below_zero()
    {
        // 1000 gems are on hand, so ownership has to be what stops the purchase. The 3 hearts must
        // survive an upgrade call made with 4, which leaves the level at 0.
        var game = LobbyScenario.Open(p => (p.SelectHero, p.Gem, p.HeroHeart) = (1, 1000, 3));
        var p = game.Profile;
        game.Lobby.HeroPurchased();
        game.Lobby.HeroUpgrade(4);
        Assert.Equal((1000, 3, 0), (p.Gem, p.HeroHeart, p.HeroLv[1]));
    }

    [Fact]
    public void A_purchase_saves_the_owned_flags_then_the_gems_and_an_upgrade_the_levels_then_the_hearts()
    {
        var store = new MemoryPrefsStore();
        var written = new List<string>();
        var game = LobbyScenario.Open(p => (p.SelectHero, p.Gem, p.HeroHeart) = (3, 1000, 1000), store);
        // Subscribed after the lobby has opened, so writes made during opening are not in the
        // list.
        store.KeyChanged += written.Add;

        game.Click($"{Group}/Purchase_Btn");
        game.Step();
        game.Click($"{Group}/Upgrade_Btn");
        game.Step();

        string[] order = ["HeroPurchase", SecurityPrefs.StoredKey("Gem"), "HeroLv", SecurityPrefs.StoredKey("HeroHeart")];
        // The filtered list must equal the expected order, which proves the sequence and that each
        // of the four keys is written once. The comparison after it proves that no other key was
        // written.
        Assert.Equal(order, written.Where(order.Contains));
        Assert.Equal(order, written.Distinct());
    }

    [Fact]
    public void A_failed_purchase_or_upgrade_saves_nothing()
    {
        var store = new MemoryPrefsStore();
        var written = new List<string>();
        var game = LobbyScenario.Open(p => (p.SelectHero, p.Gem, p.HeroHeart) = (3, 0, 0), store);
        store.KeyChanged += written.Add;
        game.Lobby.HeroPurchased();
        // Switches from the unowned hero 3, which cannot be paid for without gems, to hero 0,
        // whose upgrade cannot be paid for without hearts. Both refusals must leave the store
        // untouched.
        game.Profile.SelectHero = 0;
        game.Lobby.HeroLvCheck();
        game.Step();
        Assert.Empty(written);
    }

    [Fact]
    public void Each_purchase_and_upgrade_reports_the_hero_with_its_price_in_gems_or_hero_hearts()
    {
        // A directory of its own keeps the analytics file limited to this lobby's events. It is
        // removed in the finally block even when an assertion fails.
        var dir = Directory.CreateTempSubdirectory("crownfall-lobby-").FullName;
        try
        {
            var game = LobbyScenario.Open(p => (p.SelectHero, p.Gem, p.HeroHeart) = (4, 1000, 1000), dataDirectory: dir);
            game.Click($"{Group}/Purchase_Btn");
            game.Step();
            game.Click($"{Group}/Upgrade_Btn");
            game.Step();

            // The analytics file holds one JSON object per line, with params as a list of [name,
            // value] pairs. Joining them into one string checks names, values and their order
            // together.
            var events = File.ReadAllLines(Path.Combine(dir, DataDirectory.AnalyticsFile))
                .Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
                .Where(e => e.GetProperty("name").GetString() == "Lobby_Hero_Purchase_Upgrade")
                .Select(e => string.Join(" ", e.GetProperty("params").EnumerateArray().Select(p => $"{p[0].GetString()}={p[1]}")))
                .ToList();
            var p = game.Profile;
            // Each event fills one currency and sets the other to 0: the purchase reports row 0 in
            // gems, the first upgrade row 1 in hearts.
            Assert.Equal([$"Hero_Name=Ninja Pay_Jewel={Price(p, 0)} Pay_Token=0", $"Hero_Name=Ninja Pay_Jewel=0 Pay_Token={Price(p, 1)}"], events);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
