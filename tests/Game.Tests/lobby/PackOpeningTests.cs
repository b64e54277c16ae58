/*
 * Buys the special, luxury and starter packs from their panels and checks the whole course: the
 * price button, the counter, the granted currencies, the drawn cards and the views that follow.
 * Packs are numbered 0, 1 and 2 in that order, and the number still left selects the edition,
 * whose data row is box 1 to 5. Buy opens a panel, lets a frame run, clicks and lets another frame
 * run; the result is then read from the profile, from BoxNo and ChoiceGachaItem on the manager,
 * and from the screen. The close button leads from the pack view to the item cards, with a stop at
 * the skin cards for a special pack.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>Buying a pack from its panel: the counter, the edition, the grants once, the skin cards first, then the item cards.</summary>
public sealed class PackOpeningTests
{
    const string View = GachaScenario.Panel + "/Frame/Pack_Panel";
    /// <summary>
    /// Indexed by pack number, in the same order as Left and SetLeft. "StaterPack_Panel" is the
    /// object's name in the scene, so the spelling has to stay.
    /// </summary>
    static readonly string[] Panels = ["SpecialPack_Panel", "LuxuryPack_Panel", "StaterPack_Panel"];

    /// <summary>
    /// The panel is switched on directly, without going through the shop. The first step lets the
    /// manager refresh the opened panel before the click, the second lets it act on the purchase.
    /// </summary>
    static void Buy(GachaScenario s, int pack)
    {
        LobbyScenario.Part(Panels[pack]).SetActive(true);
        s.Game.Step();
        s.Click(Panels[pack] + "/Window/Price_Btn");
        s.Game.Step();
    }

    /// <summary>
    /// Any number other than 0 and 1 means the starter pack, here and in SetLeft, so the two stay
    /// in agreement.
    /// </summary>
    static int Left(MyObject p, int pack) => pack switch { 0 => p.SpecialPackCnt, 1 => p.LuxuryPackCnt, _ => p.StarterPackCnt };

    static void SetLeft(MyObject p, int pack, int left)
    {
        if (pack == 0) p.SpecialPackCnt = left;
        else if (pack == 1) p.LuxuryPackCnt = left;
        else p.StarterPackCnt = left;
    }

    /// <summary>
    /// The special pack's first edition is box 1 with two left and its second is box 2 with one
    /// left; the luxury pack uses 3 and 4, the starter pack 5. The last four numbers split the
    /// draw: box 1 gives ten cards, the first three from table 3 and the other seven from table 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 10, 3, 3, 1)]
    [InlineData(0, 1, 2, 10, 3, 3, 1)]
    [InlineData(1, 2, 3, 6, 1, 3, 1)]
    [InlineData(1, 1, 4, 6, 1, 3, 1)]
    [InlineData(2, 1, 5, 5, 5, 2, 10)]
    public void Each_pack_edition_grants_its_row_and_draws_its_cards_from_its_tables(int pack, int left, int box, int cards, int fromFirst, int firstTable, int secondTable)
    {
        var store = new MemoryPrefsStore();
        using var s = new GachaScenario(p => SetLeft(p, pack, left), store);
        var row = s.Row(box);
        Buy(s, pack);
        var p = s.Profile;
        Assert.Equal(left - 1, Left(p, pack));
        Assert.Equal((box, cards), (s.Lobby.BoxNo, s.Lobby.ChoiceGachaItem.Count));
        // The wallet is compared with the row itself, not with a difference, so the scenario must
        // start with these five currencies at zero.
        Assert.Equal((row.Dia, row.Soul, row.HeroToken, row.Key, row.SlotCoin), (p.Gem, p.SoulSpark, p.HeroHeart, p.Key, p.SlotCoin));
        // Guards the checks on the slot coins: with a zero in the row, a grant that never happened
        // would look right.
        Assert.True(row.SlotCoin > 0);
        Assert.All(s.Lobby.ChoiceGachaItem.Take(fromFirst), id => Assert.Contains(id, Table(s, firstTable)));
        Assert.All(s.Lobby.ChoiceGachaItem.Skip(fromFirst), id => Assert.Contains(id, Table(s, secondTable)));
        // Box 1 unlocks the knight's weapon and costume skins at index 4, box 2 the archer's, and
        // an unlocked skin holds 0. The pair of -1 merely fills the tuple for the other boxes,
        // which the next line leaves out.
        var skins = box switch { 1 => (p.KnightWeaponSkinPurchase[4], p.KnightCostumeSkinPurchase[4]), 2 => (p.ArcherWeaponSkinPurchase[4], p.ArcherCostumeSkinPurchase[4]), _ => (-1, -1) };
        if (box <= 2) Assert.Equal((0, 0), skins);
        Assert.True(GachaScenario.Shown(View));
        // Assert.Single also fails when two pack pictures are active together, so the view must
        // have hidden the others.
        Assert.Equal(box <= 2 ? "SpecialPack" : box <= 4 ? "LuxuryPack" : "StarterPack",
            Assert.Single(LobbyScenario.Part(View + "/Pack/GoodsInfo_Panel/Packs").Transform.Children, c => c.GameObject.ActiveSelf).GameObject.Name);
        // The slot coins show under the slot coin's own picture, the one on the lobby's slot machine button.
        var coins = $"{View}/Pack/GoodsInfo_Panel/Packs/{(box <= 2 ? "SpecialPack" : box <= 4 ? "LuxuryPack" : "StarterPack")}/SlotCoin_Img";
        Assert.Equal("x" + row.SlotCoin, LobbyScenario.TextOf(coins + "/Text"));
        Assert.Equal(LobbyScenario.Part("Btn_UI_Panel/SlotMachine_Btn/Coin_Img").GetComponent<Image>()!.Sprite,
            LobbyScenario.Part(coins + "/Icon").GetComponent<Image>()!.Sprite);
        // Only the special pack shows skins, and the starter pack no random equipment: nothing is shown that the pack holds none of.
        var goods = coins[..coins.LastIndexOf('/')];
        Assert.Equal((box <= 2, true, box <= 4), (GachaScenario.Shown(goods + "/Skin_Img"), GachaScenario.Shown(goods + "/Equipment_Img"), GachaScenario.Shown(goods + "/RandomEquipment_Img")));

        // Saved on the first frame: a restart finds the counter and the currencies.
        var reloaded = LobbyScenario.Open(prefs: store).Profile;
        Assert.Equal((left - 1, row.Dia, row.Key, row.SlotCoin), (Left(reloaded, pack), reloaded.Gem, reloaded.Key, reloaded.SlotCoin));
    }

    /// <summary>
    /// Gathers the item ids a gacha table can yield, read from the same data the manager holds, so
    /// the draws are checked for membership and not against fixed ids.
    /// </summary>
    static List<int> Table(GachaScenario s, int table) =>
        [.. s.Lobby.GachaDataMgr.GetTList().Where(r => r.GachaNum == table).Select(r => r.ItemNum)];

    /// <summary>
    /// With none left, the counter must stay at 0 and not fall to -1, no currency may arrive and
    /// the gacha panel must stay closed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sold_out_pack_is_refused(int pack)
    {
        using var s = new GachaScenario(p => SetLeft(p, pack, 0));
        Buy(s, pack);
        Assert.Equal(0, Left(s.Profile, pack));
        Assert.Equal((0, 0), (s.Profile.Gem, s.Profile.Key));
        Assert.False(GachaScenario.Shown(GachaScenario.Panel));
    }

    [Fact]
    public void A_pack_grants_once_however_long_its_view_stays_and_its_repeated_ids_add_spares()
    {
        using var s = new GachaScenario(p =>
        {
            // A level of -1 marks an item as not owned. Clearing all three kinds makes the stock
            // after the purchase come from the six draws alone.
            Array.Fill(p.EquipmentAll, -1);
            Array.Fill(p.ElementStoneAll, -1);
            Array.Fill(p.ActiveitemAll, -1);
        });
        Buy(s, 1);
        var wallet = (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart, s.Profile.Key);
        var stock = GachaScenario.Stock(s.Profile);
        // Three seconds of frames pass with the pack view open. A grant repeated on each frame
        // would show up in the wallet or the stock.
        s.Host.RunFor(3);
        Assert.Equal(wallet, (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart, s.Profile.Key));
        Assert.Equal(stock, GachaScenario.Stock(s.Profile));
        // The first draw of an id makes the item owned and a repeat adds a spare. Draws of a, a,
        // b, c, d, e would give five owned and one spare, six together.
        Assert.Equal(6, stock.Owned + stock.Spares);
        Assert.Equal(s.Lobby.ChoiceGachaItem.Distinct().Count(), stock.Owned);

        // Moving on shows the six drawn cards without drawing again.
        var drawn = s.Lobby.ChoiceGachaItem.ToList();
        s.Click(View + "/PackClose_Btn");
        Assert.True(GachaScenario.Shown(GachaScenario.Cards));
        Assert.False(GachaScenario.Shown(View));
        Assert.Equal(drawn, s.Lobby.ChoiceGachaItem);
        Assert.Equal(drawn, Enumerable.Range(0, 6).Select(i => s.Card(i).ItemIndex));
        Assert.Equal(stock, GachaScenario.Stock(s.Profile));
    }

    [Fact]
    public void A_special_pack_turns_its_two_skin_cards_before_its_item_cards_show()
    {
        using var s = new GachaScenario();
        Buy(s, 0);
        s.Host.RunFor(1);
        Assert.True(GachaScenario.Shown(View + "/Pack/SkinCard_Panel"));
        var skins = s.Lobby.SkinCard.Select(slot => slot.Transform.GetChild(0).GameObject.GetComponent<GachaCardScript>()!).ToList();
        Assert.Equal("03_UI/04_CashShopIcon/Knight_Skin", skins[0].icon!.GetComponent<Crownfall.Engine.UI.Image>()!.Sprite!.Path);

        // The first press of the close button turns the skin cards and keeps the pack view open;
        // the second, further down, moves on to the item cards.
        s.Click(View + "/PackClose_Btn");
        Assert.True(GachaScenario.Shown(View));
        s.Host.RunFor(1);
        Assert.All(skins, card => Assert.True(card.CardOpenCheck));
        // Skin cards are not counted among the turned cards, and show and sound as unique cards.
        Assert.All(skins, card => Assert.Equal((GachaCardScript.UniqueSound, LobbiManager.CardBoardSprites + "5"), (card.SoundNum, card._Img!.Sprite!.Path)));

        s.Click(View + "/PackClose_Btn");
        Assert.True(GachaScenario.Shown(GachaScenario.Cards));
        // Ten entries are the item cards of the special pack. Were the two skin cards included,
        // there would be twelve, and the closing condition would wait on cards from another view.
        Assert.Equal(10, s.Lobby.CardOpenCheckList.Count);
        s.OpenAll();
        Assert.True(GachaScenario.Shown(GachaScenario.Cards + "/Close_Btn"));
    }

    /// <summary>
    /// Looks the text up in the profile's current language, so the expectations hold whichever
    /// language the scenario starts in.
    /// </summary>
    static string ShopText(GachaScenario s, int row) => s.Lobby.ShopDataMgr.GetTemplate(row)!.Text(s.Profile.LanguageNum);

    /// <summary>
    /// The title and info rows follow from the edition row n as 2n - 1 and 2n, so edition 3 uses 5
    /// and 6. The count texts differ in spacing: the special pack writes "2/2", the others put
    /// blanks around the slash.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1, 2, " 2/2")]
    [InlineData(0, 1, 3, 2, 4, " 1/2")]
    [InlineData(1, 2, 5, 3, 6, " 2 / 2")]
    [InlineData(1, 1, 7, 4, 8, " 1 / 2")]
    [InlineData(2, 1, 9, 5, 10, " 1 / 1")]
    public void An_open_pack_panel_shows_its_next_edition_and_offers_its_buy_control(int pack, int left, int title, int row, int info, string count)
    {
        using var s = new GachaScenario(p => SetLeft(p, pack, left));
        LobbyScenario.Part(Panels[pack]).SetActive(true);
        s.Game.Step();
        var window = Panels[pack] + "/Window/";
        const string items = "Scroll View/Viewport/Content/Items_View/Items/";
        Assert.Equal(ShopText(s, title), LobbyScenario.TextOf(window + "Title_Text"));
        Assert.Equal(ShopText(s, info), LobbyScenario.TextOf(window + "Scroll View/Viewport/Content/Info_Text"));
        Assert.Equal(ShopText(s, 29) + count, LobbyScenario.TextOf(window + "Cnt_Text"));
        Assert.Equal("x" + s.Row(row).Dia, LobbyScenario.TextOf(window + items + "Jem_Img/Text"));
        Assert.Equal("x" + s.Row(row).Key, LobbyScenario.TextOf(window + items + "Key_Img/Text"));
        // The slot coins the pack gives are listed with the others.
        Assert.Equal("x" + s.Row(row).SlotCoin, LobbyScenario.TextOf(window + items + "SlotCoin_Img/Text"));
        // The shown number is the part of the draw that comes from the second table: 10 - 3 = 7
        // for the special pack and 6 - 1 = 5 for the luxury pack. The starter pack has none, so
        // its text is empty and its picture hidden.
        Assert.Equal(pack == 0 ? "x7" : pack == 1 ? "x5" : "", LobbyScenario.TextOf(window + items + "RandomEquipment_Img/Text"));
        Assert.Equal(pack != 2, GachaScenario.Shown(window + items + "RandomEquipment_Img"));
        Assert.True(GachaScenario.Shown(window + "Price_Btn"));
    }

    /// <summary>
    /// Row 27 takes the place of the edition's description and row 30 that of the count, here
    /// without a number behind it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sold_out_pack_panel_says_so_and_shows_no_buy_control(int pack)
    {
        using var s = new GachaScenario(p => SetLeft(p, pack, 0));
        LobbyScenario.Part(Panels[pack]).SetActive(true);
        s.Game.Step();
        var window = Panels[pack] + "/Window/";
        Assert.Equal(ShopText(s, 27), LobbyScenario.TextOf(window + "Scroll View/Viewport/Content/Info_Text"));
        Assert.Equal(ShopText(s, 30), LobbyScenario.TextOf(window + "Cnt_Text"));
        Assert.False(GachaScenario.Shown(window + "Price_Btn"));
    }

    [Fact]
    public void Buying_the_last_pack_hides_its_buy_control_when_its_panel_opens_again()
    {
        using var s = new GachaScenario();
        Buy(s, 2);
        // The purchase is played to its end, from the pack view through the turned cards to the
        // close button, before the panel opens again.
        s.Click(View + "/PackClose_Btn");
        s.OpenAll();
        s.Click(GachaScenario.Cards + "/Close_Btn");
        LobbyScenario.Part(Panels[2]).SetActive(true);
        // The button's state is renewed by the frame after the panel opens, so reading it before
        // this step could show the old state.
        s.Game.Step();
        Assert.False(GachaScenario.Shown(Panels[2] + "/Window/Price_Btn"));
        Assert.Equal(0, s.Profile.StarterPackCnt);
    }
}
