/*
 * Checks what the shop's products grant, what they cost and when they can be had again. Products 0
 * to 2 are gem packs bought with the cash button, 3 and up are bundles paid in gems, and both go
 * through Buy, which sets the product number and opens the shared product panel. Rewarded products
 * are clicked in the shop itself and store the end of their cooldown on the wall clock, which
 * tests move by hand. Expected amounts are read from the data rows. A store passed to a second
 * scenario stands for a restart.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The shop's gem packs and gem-priced bundles through the basic product panel, and the rewarded products' cooldowns.</summary>
public sealed class ProductGrantTests
{
    const string BuyButtons = "BasicProduct_Panel/Window/BtnPanel/";
    const string Rewards = GachaScenario.Products + "AD_ProductPanel/";

    /// <summary>
    /// The product number is set before the panel opens and the frame runs, because the panel is
    /// shared and the number tells which product the click buys.
    /// </summary>
    static void Buy(GachaScenario s, int product)
    {
        s.Lobby.BasicProductCnt = product;
        s.Lobby.BasicProductPanel!.SetActive(true);
        // The product panel shows one of its two buy buttons.
        LobbyScenario.Part(BuyButtons + "Cash_Btn").SetActive(product <= 2);
        LobbyScenario.Part(BuyButtons + "Gem_Btn").SetActive(product > 2);
        s.Game.Step();
        s.Click(BuyButtons + (product <= 2 ? "Cash_Btn" : "Gem_Btn"));
    }

    /// <summary>
    /// The order is gems, soul, hearts, keys; the expected tuples in the tests rely on it.
    /// </summary>
    static (int Gem, int Soul, int Heart, int Key) Wallet(MyObject p) => (p.Gem, p.SoulSpark, p.HeroHeart, p.Key);

    /// <summary>Product, open chapters, the row its price comes from (0 none), the row and column of its grant, its logged name.</summary>
    [Theory]
    [InlineData(3, 0, 16, 16, "Soul", "SoulFlame_1")]
    [InlineData(4, 0, 17, 17, "Soul", "SoulFlame_2")]
    [InlineData(5, 0, 18, 18, "Soul", "SoulFlame_3")]
    [InlineData(6, 0, 19, 997, "Heart", "HeroToken_1")]
    [InlineData(7, 2, 20, 1004, "Heart", "HeroToken_2")]
    [InlineData(8, 6, 21, 1017, "Heart", "HeroToken_3")]
    [InlineData(9, 0, 25, 25, "Key", "Key_RoulletteCoin_1")]
    [InlineData(10, 0, 26, 26, "Key", "Key_RoulletteCoin_2")]
    [InlineData(11, 0, 27, 27, "Key", "Key_RoulletteCoin_3")]
    public void A_gem_priced_bundle_grants_its_row_closes_the_panel_and_is_logged(int product, int chapters, int priceRow, int grantRow, string currency, string name)
    {
        using var s = new GachaScenario();
        // Price and grant may come from different rows, since hero token bundles grow with the
        // chapters cleared. Product 8 with six chapters costs what row 21 says but grants the
        // tokens of row 1017.
        var price = s.Row(priceRow).Cost;
        var grant = s.Row(grantRow);
        var amount = currency switch { "Soul" => grant.Soul, "Heart" => grant.HeroToken, _ => grant.Key };
        Assert.True(amount > 0);
        // The wallet holds exactly the price, so a correct purchase ends at 0 gems, and this also
        // covers the lowest amount that is still enough.
        s.Profile.Gem = price;
        s.Lobby.StageClearCheck = chapters;
        Buy(s, product);
        var expected = currency switch { "Soul" => (0, amount, 0, 0), "Heart" => (0, 0, amount, 0), _ => (0, 0, 0, amount) };
        Assert.Equal(expected, Wallet(s.Profile));
        Assert.False(s.Lobby.BasicProductPanel!.ActiveSelf);
        Assert.Equal([name], s.Purchases());
    }

    /// <summary>
    /// The counterpart of the exact price: at cost minus one the purchase is refused, with gems,
    /// grants, panel and log untouched.
    /// </summary>
    [Fact]
    public void One_gem_short_of_a_bundle_changes_nothing_and_the_panel_stays()
    {
        using var s = new GachaScenario();
        s.Profile.Gem = s.Row(17).Cost - 1;
        Buy(s, 4);
        Assert.Equal((s.Row(17).Cost - 1, 0, 0, 0), Wallet(s.Profile));
        Assert.True(s.Lobby.BasicProductPanel!.ActiveSelf);
        Assert.Empty(s.Purchases());
    }

    [Fact]
    public void Each_gem_pack_doubles_its_first_grant_only_takes_no_gems_and_logs_nothing()
    {
        var store = new MemoryPrefsStore();
        using (var s = new GachaScenario(prefs: store))
        {
            var (one, two, three) = (s.Row(13).Dia, s.Row(14).Dia, s.Row(15).Dia);
            // Pack 1 is bought twice: the first grant is doubled and the second is plain, 2 + 1 =
            // 3 times its amount. Packs 0 and 2 then still double, which shows that each pack
            // keeps its own first-purchase counter.
            Buy(s, 1);
            Assert.Equal((2 * two, 1), (s.Profile.Gem, s.Profile.Dia_2_FirstCheck));
            Buy(s, 1);
            Assert.Equal(3 * two, s.Profile.Gem);
            Buy(s, 0);
            Buy(s, 2);
            Assert.Equal(3 * two + 2 * one + 2 * three, s.Profile.Gem);
            Assert.True(s.Lobby.BasicProductPanel!.ActiveSelf);
            Assert.Empty(s.Purchases());
        }
        // The counters are kept: after a restart pack 2 no longer doubles.
        using var again = new GachaScenario(prefs: store);
        // The gems from the first game were saved too, so the plain grant is measured from this
        // starting amount.
        var gems = again.Profile.Gem;
        Buy(again, 1);
        Assert.Equal(gems + again.Row(14).Dia, again.Profile.Gem);
    }

    [Theory]
    [InlineData("Box_Product_00", 22, "AD_Dia")]
    [InlineData("Box_Product_01", 23, "AD_SoulFlame")]
    [InlineData("Box_Product_02", 24, "AD_HeroToken")]
    public void A_rewarded_product_grants_once_then_cools_down_on_the_wall_clock_across_a_restart(string button, int row, string name)
    {
        var store = new MemoryPrefsStore();
        DateTime end;
        using (var s = new GachaScenario(prefs: store))
        {
            var r = s.Row(row);
            s.OpenShop();
            s.Click(Rewards + button);
            // The second click falls within the cooldown and must add nothing, so the wallet below
            // still holds a single grant and the log a single entry.
            s.Click(Rewards + button);
            Assert.Equal((r.Dia, r.Soul, r.HeroToken, 0), Wallet(s.Profile));
            // Worked out after the clicks, so the later comparison depends on the wall clock not
            // moving between the grant and this line.
            end = s.Host.WallClock.Now.AddSeconds(r.CoolTime);
            Assert.Equal([name], s.Purchases());
        }
        using var later = new GachaScenario(prefs: store);
        var p = later.Profile;
        // These are local copies. CoolTimeCheck changes the copied flag by reference, so the
        // profile does not see the result until the switch below writes it back.
        var (cooling, stored) = row switch
        {
            22 => (p.ADGemreductionCheck, p.ADGemStartTime),
            23 => (p.ADSoulreductionCheck, p.ADSoulStartTime),
            _ => (p.ADHeroreductionCheck, p.ADHeroStartTime),
        };
        Assert.Equal((true, end), (cooling, stored));

        // A second still left keeps it; the end passing clears it (unsaved), and the product grants again.
        later.Host.WallClock.Now = end.AddSeconds(-1);
        LobbiManager.CoolTimeCheck(ref cooling, stored, null);
        Assert.True(cooling);
        // The end itself already counts as over: one second before it the flag stays, and with
        // zero seconds left it is cleared.
        later.Host.WallClock.Now = end;
        LobbiManager.CoolTimeCheck(ref cooling, stored, null);
        Assert.False(cooling);
        // Writes the cleared flag to the field of the product under test; without this the profile
        // would still be cooling and the next click would grant nothing.
        switch (row)
        {
            case 22: p.ADGemreductionCheck = cooling; break;
            case 23: p.ADSoulreductionCheck = cooling; break;
            default: p.ADHeroreductionCheck = cooling; break;
        }
        var before = Wallet(p);
        later.OpenShop();
        later.Click(Rewards + button);
        Assert.NotEqual(before, Wallet(p));
        Assert.Equal([name], later.Purchases());
    }

    /// <summary>
    /// 3725 seconds are one hour, two minutes and five seconds. Hours are not cut at two digits, so
    /// 360000 gives 100. For -61 the division goes toward zero and every part keeps its own sign: 0
    /// hours, -1 minute, -1 second.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(14400, "04:00:00")]
    [InlineData(360000, "100:00:00")]
    [InlineData(-61, "00:-01:-01")]
    public void The_countdown_reads_hours_minutes_and_seconds_of_two_digits_or_more(int seconds, string text) =>
        Assert.Equal(text, LobbiManager.CoolTimeText(seconds));

    /// <summary>
    /// Both 1.5 and 2.5 give 2 because a half goes to the even neighbour, and the negative halves
    /// follow the same rule: -0.5 gives 0 and -1.5 gives -2. A time just past the end can therefore
    /// still read as 0.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    [InlineData(2.5, 2)]
    [InlineData(2.6, 3)]
    [InlineData(-0.5, 0)]
    [InlineData(-1.5, -2)]
    public void The_time_left_rounds_to_the_nearest_second_and_halves_to_the_even_one(double seconds, int left)
    {
        // Any fixed moment would do, since the result depends on the difference alone.
        var now = new DateTime(2025, 1, 1, 12, 0, 0);
        Assert.Equal(left, LobbiManager.SecondsLeft(now, now.AddSeconds(seconds)));
    }

    [Fact]
    public void The_rewarded_box_opens_a_card_whatever_its_cooldown_and_moves_the_end()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        s.Click(GachaScenario.Products + "AD_EquipmentBox_Btn");
        var first = s.Profile.ADEquimentStartTime;
        // The first card is played out and closed so that the box can be clicked again. These
        // frames do not move the wall clock, which is why the second end lies exactly 60 seconds
        // after the first.
        s.Host.RunFor(1.5);
        s.OpenAll();
        s.Click(GachaScenario.Panel + "/Frame/Card_Panel/Close_Btn");
        s.Host.WallClock.Advance(60);
        s.Click(GachaScenario.Products + "AD_EquipmentBox_Btn");
        // The new end is counted from the second click, and the two log entries show that both
        // clicks were granted although the first cooldown had been set.
        Assert.Equal(first.AddSeconds(60), s.Profile.ADEquimentStartTime);
        Assert.True(GachaScenario.Shown(GachaScenario.Panel));
        Assert.Equal(["AD_Equipment", "AD_Equipment"], s.Purchases());
    }
}
