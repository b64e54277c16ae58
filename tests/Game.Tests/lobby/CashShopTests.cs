/*
 * Checks the cash shop in the lobby: its tab, pack cards, prices, badges, cooldown cover, text
 * layout and the cat animation. Each test builds a GachaScenario, often with counters set in the
 * profile, opens the shop, and reads what is shown through paths below the shared Products
 * constant. Expected prices and labels are looked up in the shop table, so the tests fix which row
 * feeds which control and not the amounts. Changes made by a click are usually read after at least
 * one more frame.
 */
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

public sealed class CashShopTests
{
    const string Products = GachaScenario.Products;
    const string Luxury = Products + "Luxury_ProductPanel/";

    static string ShopText(GachaScenario s, int row) => s.Lobby.ShopDataMgr.GetTemplate(row)!.Text(s.Profile.LanguageNum);

    [Fact]
    public void The_shop_opens_from_its_tab_and_its_open_tab_shows_until_it_closes()
    {
        using var s = new GachaScenario();
        // The two tab buttons stand for states and not for actions: ShopClose_Btn shows while the
        // shop is closed and ShopOn_Btn while it is open.
        Assert.True(GachaScenario.Shown("SelectBar/ShopClose_Btn"));
        Assert.False(GachaScenario.Shown("SelectBar/ShopOn_Btn"));
        s.OpenShop();
        s.Game.Step();
        Assert.True(GachaScenario.Shown("CashShopPanel"));
        Assert.False(GachaScenario.Shown("SelectBar/ShopClose_Btn"));
        Assert.True(GachaScenario.Shown("SelectBar/ShopOn_Btn"));
        s.Click("CashShopPanel/Window/Close_Btn");
        s.Game.Step();
        Assert.False(GachaScenario.Shown("CashShopPanel"));
        Assert.True(GachaScenario.Shown("SelectBar/ShopClose_Btn"));
    }

    [Fact]
    public void A_new_profile_shows_every_pack_available_and_every_first_purchase_badge()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        Assert.Equal(ShopText(s, 29) + "2/2", LobbyScenario.TextOf(Products + "Special_ProductPanel/Product_Img/Text"));
        Assert.Equal(ShopText(s, 29) + "2/2", LobbyScenario.TextOf(Luxury + "Extra_Product_00/Text"));
        Assert.Equal(ShopText(s, 29) + "1/1", LobbyScenario.TextOf(Luxury + "Extra_Product_01/Text"));
        // This card puts a space before its count and the two above do not, so the expected
        // strings differ on purpose.
        Assert.Equal(ShopText(s, 29) + " 2/2", LobbyScenario.TextOf(Luxury + "Extra_Product_02/Text"));
        Assert.Equal(s.Row(6).Cost.ToString(), LobbyScenario.TextOf(Luxury + "Extra_Product_02/Purchase_Btn/Text"));
        // Product k - 1 reads row 12 + k, so products 0 to 2 take their gem amounts from rows 13
        // to 15.
        for (var k = 1; k <= 3; k++)
            Assert.Equal(LobbiManager.FirstBadgeText(ShopText(s, 47), s.Row(12 + k).Dia),
                LobbyScenario.TextOf(Products + $"Jewelry_ProductPanel/Product_{k - 1}/First/Text"));
        Assert.Equal(s.Row(16).Cost.ToString(), LobbyScenario.TextOf(Products + "Jewelry_ProductPanel/Product_3/Price/Text"));
        Assert.Equal(s.Row(27).Cost.ToString(), LobbyScenario.TextOf(Products + "Jewelry_ProductPanel/Product_11/Price/Text"));
        Assert.Equal(s.Row(11).Cost.ToString(), LobbyScenario.TextOf(Products + "GemBox_Btn/Price_Text"));
        Assert.Equal(s.Row(12).Cost.ToString(), LobbyScenario.TextOf(Products + "GemBox_10_Btn/Price_Text"));
    }

    /// <summary>
    /// Each card's state is a small code: "sold", "buy", or "buy" with a digit that names the row
    /// of its price. The slot pack's price row follows its counter, row 6 with two left and row 7
    /// with one. When all three counters are 0 the whole card is hidden, so its states are empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, "", "", "")]
    [InlineData(0, 0, 1, true, "sold", "sold", "buy7")]
    [InlineData(2, 1, 2, true, "buy", "buy", "buy6")]
    [InlineData(1, 0, 0, true, "buy", "sold", "sold")]
    public void The_luxury_card_shows_each_pack_by_its_counter(int luxury, int starter, int slot, bool shown, string card0, string card1, string card2)
    {
        using var s = new GachaScenario(p => { p.LuxuryPackCnt = luxury; p.StarterPackCnt = starter; p.SlotPackCnt = slot; });
        s.OpenShop();
        Assert.Equal(shown, GachaScenario.Shown(Luxury.TrimEnd('/')));
        // Nothing inside a hidden card is checked, so the empty states are never read.
        if (!shown) return;
        string[] states = [card0, card1, card2];
        for (var i = 0; i < 3; i++)
        {
            var card = Luxury + $"Extra_Product_0{i}/";
            var available = states[i].StartsWith("buy", StringComparison.Ordinal);
            Assert.Equal(available, GachaScenario.Shown(card + "Purchase_Btn"));
            Assert.Equal(!available, GachaScenario.Shown(card + "NotPurchase_Btn"));
            if (!available)
            {
                Assert.Equal(ShopText(s, 27), LobbyScenario.TextOf(card + "Text"));
                Assert.Equal(ShopText(s, 30), LobbyScenario.TextOf(card + "NotPurchase_Btn/Text"));
            }
            // The fourth character is the row as a digit, so '7' - '0' gives 7. This holds for
            // rows 0 to 9 only; a longer number would be cut to its first digit.
            if (available && states[i].Length > 3) Assert.Equal(s.Row(states[i][3] - '0').Cost.ToString(), LobbyScenario.TextOf(card + "Purchase_Btn/Text"));
        }
    }

    [Fact]
    public void A_sold_out_special_pack_hides_its_card()
    {
        using var s = new GachaScenario(p => p.SpecialPackCnt = 0);
        s.OpenShop();
        Assert.False(GachaScenario.Shown(Products + "Special_ProductPanel"));
    }

    [Fact]
    public void Buying_the_first_gem_pack_hides_only_its_badge()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        // The grid only opens the product's panel; the purchase is made by the cash button inside
        // it.
        s.Click(Products + "Jewelry_ProductPanel/Product_0");
        Assert.True(GachaScenario.Shown("BasicProduct_Panel"));
        s.Click("BasicProduct_Panel/Window/BtnPanel/Cash_Btn");
        s.Game.Step();
        Assert.False(GachaScenario.Shown(Products + "Jewelry_ProductPanel/Product_0/First"));
        // The other two badges must stay, which shows that each pack keeps its own first-purchase
        // mark.
        Assert.True(GachaScenario.Shown(Products + "Jewelry_ProductPanel/Product_1/First"));
        Assert.True(GachaScenario.Shown(Products + "Jewelry_ProductPanel/Product_2/First"));
    }

    [Fact]
    public void The_open_chapters_are_counted_once_per_opening()
    {
        using var s = new GachaScenario(p => p.StageClearCheck[0] = true);
        s.OpenShop();
        // The profile holds a flag per chapter, while the lobby's field of the same name holds how
        // many are set.
        Assert.Equal(1, s.Lobby.StageClearCheck);
        s.Profile.StageClearCheck[1] = true;
        s.Game.Step();
        // The second flag was set while the shop was open, and a frame later the count is still 1.
        // Closing and reopening is what brings it to 2.
        Assert.Equal(1, s.Lobby.StageClearCheck);
        s.Click("CashShopPanel/Window/Close_Btn");
        s.OpenShop();
        Assert.Equal(2, s.Lobby.StageClearCheck);
    }

    [Fact]
    public void A_rewarded_product_shows_its_timer_while_cooling_and_hides_it_once_the_time_is_over()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        const string cover = Products + "AD_ProductPanel/Box_Product_00/CoolTime_Btn";
        Assert.False(GachaScenario.Shown(cover));
        s.Click(Products + "AD_ProductPanel/Box_Product_00");
        s.Game.Step();
        Assert.True(GachaScenario.Shown(cover));
        // Read one frame after the click, the timer still shows the full cooldown.
        Assert.Equal(LobbiManager.CoolTimeText((int)s.Row(22).CoolTime), LobbyScenario.TextOf(cover + "/Timer"));
        // The cooldown is measured on the wall clock, so moving that clock ends it without playing
        // the time through.
        s.Host.WallClock.Advance(s.Row(22).CoolTime);
        s.Game.Step(2);
        Assert.False(GachaScenario.Shown(cover));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Badges_and_gem_box_names_fit_their_places_in_every_language(int language)
    {
        using var s = new GachaScenario(p => p.LanguageNum = language);
        s.OpenShop();
        for (var k = 0; k < 3; k++)
        {
            var badge = LobbyScenario.Part(Products + $"Jewelry_ProductPanel/Product_{k}/First/Text").GetComponent<Text>()!;
            // A badge has room for a single line, so a translation that wraps fails here even if
            // its size would still fit.
            Assert.Single(badge.Layout.Lines);
            Fits(badge);
        }
        var help = (RectTransform)LobbyScenario.Part(Products + "BoxInfo_Btn").Transform;
        foreach (var box in new[] { "GemBox_Btn", "GemBox_10_Btn" })
        {
            var name = LobbyScenario.Part(Products + box + "/Text").GetComponent<Text>()!;
            // The name and the card count, each on its own line.
            Assert.Equal(2, name.Layout.Lines.Count);
            Fits(name);
            Assert.False(Overlap(name.RectTransform, help), box + " runs under the \"?\"");
        }
    }

    /// <summary>
    /// The laid-out text is compared with its own rectangle, and an exact fit passes. The message
    /// names the text and both sizes, which tells which language string is too long.
    /// </summary>
    static void Fits(Text text)
    {
        var size = text.RectTransform.Size;
        Assert.True(text.Layout.Width <= size.X && text.Layout.Height <= size.Y, $"'{text.Content}' is {text.Layout.Width}x{text.Layout.Height} in {size}");
    }

    /// <summary>
    /// Two boxes overlap only if their spans cross on both axes. The comparisons are strict, so
    /// edges that merely touch do not count: spans 0 to 10 and 10 to 20 give 10 &lt; 10, which is
    /// false. Taking the least and greatest corner makes the order of the corners irrelevant.
    /// </summary>
    static bool Overlap(RectTransform a, RectTransform b)
    {
        var (pa, pb) = (a.WorldCorners(), b.WorldCorners());
        return pa.Min(p => p.X) < pb.Max(p => p.X) && pb.Min(p => p.X) < pa.Max(p => p.X)
            && pa.Min(p => p.Y) < pb.Max(p => p.Y) && pb.Min(p => p.Y) < pa.Max(p => p.Y);
    }

    [Fact]
    public void The_shops_cat_stretches_now_and_then_and_naps_again()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        var cat = LobbyScenario.Part("CashShopPanel/Botton_Panel/Bar/Viewport/Content/Row/Cat").GetComponent<Crownfall.Engine.Animator>()!;
        // One chance in five each nap: a minute of naps gives the cat many chances.
        s.Host.RunUntil(() => cat.CurrentStateName() == "Stretch", "the stretch", 60);
        s.Host.RunUntil(() => cat.CurrentStateName() == "Idle", "the nap again", 3);
        // The lobby's flag has to be cleared along with the animation, not only the visible state.
        Assert.False(s.Lobby.CatStretchCheck);
    }
}
