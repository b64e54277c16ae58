/*
 * Drives the lobby's gem boxes through a headless game and checks what each opening costs, grants,
 * logs and shows. Most tests open a GachaScenario, set the gem balance, open the shop, click a
 * product and then run the clock forward so that the cards can be turned. Two tests skip the shop
 * and call GrantItem on a LobbyScenario directly, and the layout test fills the result fields by
 * hand before calling CardSetUp. Grants are read back from the profile's level and spare arrays,
 * where a negative level means not owned, and purchases from the analytics events.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The gem boxes bought in the shop, their grants, the result cards and their buttons.</summary>
public sealed class GachaTests
{
    const string Cards = GachaScenario.Cards;

    /// <summary>
    /// Sets the three level arrays to -1 and leaves the spare counts as they are. With this as
    /// set-up, GachaScenario.Stock counts only what the test itself granted.
    /// </summary>
    static void NoneOwned(MyObject p)
    {
        Array.Fill(p.EquipmentAll, -1);
        Array.Fill(p.ElementStoneAll, -1);
        Array.Fill(p.ActiveitemAll, -1);
    }

    /// <summary>
    /// The starting level and spares are written straight into the arrays. An unowned item goes
    /// from -1 to level 0 and keeps its spares, so 4 stay 4 for id 2012, while an owned one keeps
    /// its level and goes from 2 spares to 3 for id 5.
    /// </summary>
    [Theory]
    [InlineData(5, -1, 0, 0, 0)]
    [InlineData(5, 3, 2, 3, 3)]
    [InlineData(1002, -1, 0, 0, 0)]
    [InlineData(1002, 0, 0, 0, 1)]
    [InlineData(2012, -1, 4, 0, 4)]
    [InlineData(2012, 7, 0, 7, 1)]
    public void A_grant_makes_an_unowned_item_owned_at_level_0_and_gives_an_owned_one_a_spare_saved_at_once(int id, int level, int spares, int levelAfter, int sparesAfter)
    {
        var store = new MemoryPrefsStore();
        var game = LobbyScenario.Open(prefs: store);
        var p = game.Profile;
        // The id carries the item kind in its thousands: below 1000 is equipment, 1000 to 1999
        // element stones, 2000 and up active items. Id 1002 is therefore element stone 2, and 2012
        // is active item 12.
        var (levels, copies, index) = id switch
        {
            < 1000 => (p.EquipmentAll, p.EquipmentQuantity, id),
            < 2000 => (p.ElementStoneAll, p.ElementStoneQuantity, id - 1000),
            _ => (p.ActiveitemAll, p.ActiveitemQuantity, id - 2000),
        };
        (levels[index], copies[index]) = (level, spares);
        game.Lobby.GrantItem(id);
        Assert.Equal((levelAfter, sparesAfter), (levels[index], copies[index]));

        // A second lobby on the same store sees only what the first one saved. The start values
        // set by hand were not saved, so just the level is compared after a first grant and just
        // the spares after a repeated one.
        var reloaded = LobbyScenario.Open(prefs: store).Profile;
        var (levelsAgain, copiesAgain) = id switch { < 1000 => (reloaded.EquipmentAll, reloaded.EquipmentQuantity), < 2000 => (reloaded.ElementStoneAll, reloaded.ElementStoneQuantity), _ => (reloaded.ActiveitemAll, reloaded.ActiveitemQuantity) };
        // Only the array that changed is saved.
        Assert.Equal(level < 0 ? levelAfter : sparesAfter, level < 0 ? levelsAgain[index] : copiesAgain[index]);
    }

    /// <summary>
    /// Covers a negative id, an id inside the equipment range that has no item, and one past the
    /// active items. Stock stays at (0, 0), so neither an owned flag nor a spare count has moved.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(88)]
    [InlineData(3000)]
    public void An_id_the_profile_cannot_hold_grants_nothing(int id)
    {
        var game = LobbyScenario.Open(NoneOwned);
        game.Lobby.GrantItem(id);
        Assert.Equal((0, 0), GachaScenario.Stock(game.Profile));
    }

    [Theory]
    [InlineData("GemBox_Btn", 11, 0, true)]
    [InlineData("GemBox_Btn", 11, -1, false)]
    [InlineData("GemBox_10_Btn", 12, 0, true)]
    [InlineData("GemBox_10_Btn", 12, -1, false)]
    public void A_gem_box_opens_at_exactly_its_cost_and_one_gem_short_does_nothing(string button, int box, int extra, bool opens)
    {
        using var s = new GachaScenario(NoneOwned);
        var cost = s.Row(box).Cost;
        // Extra is 0 for exactly the cost, which must leave 0 gems, or -1 for one gem short, which
        // must leave cost - 1 untouched.
        s.Profile.Gem = cost + extra;
        s.OpenShop();
        s.Click(GachaScenario.Products + button);
        var cards = box == 12 ? 10 : 1;
        Assert.Equal(opens, GachaScenario.Shown(GachaScenario.Panel));
        Assert.Equal(opens ? 0 : cost - 1, s.Profile.Gem);
        if (!opens)
        {
            Assert.Empty(s.Purchases());
            return;
        }
        // Granted before the reveal: the profile holds every card already, one grant per card.
        var (owned, spares) = GachaScenario.Stock(s.Profile);
        // A grant either lifts a level from -1 to 0 or adds one spare, so the sum grows by one per
        // card even with duplicates. Ten cards with one id drawn three times give 8 owned and 2
        // spares.
        Assert.Equal(cards, owned + spares);
        Assert.Equal(cards, s.Lobby.ChoiceGachaItem.Count);
        Assert.All(s.Lobby.ChoiceGachaItem, id => Assert.Contains(id, s.Lobby.GachaTable_1));
        Assert.Equal([box == 11 ? "dia_Box" : "dia_10_Box"], s.Purchases());
        Assert.Equal(cards, s.Lobby.CardParent.Count(slot => slot.ActiveSelf));
    }

    [Fact]
    public void The_same_seed_draws_the_same_cards_and_one_id_drawn_three_times_is_owned_with_two_spares()
    {
        // Runs a complete ten-card purchase in a scenario of its own, with a fresh data directory
        // and no items owned, so nothing carries over from the first call to the second.
        List<int> Draw()
        {
            using var s = new GachaScenario(p => { NoneOwned(p); p.Gem = 10000; });
            s.OpenShop();
            s.Click(GachaScenario.Products + "GemBox_10_Btn");
            var drawn = s.Lobby.ChoiceGachaItem.ToList();
            // Only ids below 1000 index the equipment arrays directly, so other kinds are left out
            // here. The first copy makes the item owned at level 0 and each further one is a
            // spare: three draws give (0, 2).
            foreach (var id in drawn.Distinct().Where(id => id < 1000))
                Assert.Equal((0, drawn.Count(d => d == id) - 1), (s.Profile.EquipmentAll[id], s.Profile.EquipmentQuantity[id]));
            return drawn;
        }
        Assert.Equal(Draw(), Draw());
    }

    [Fact]
    public void Cards_turn_one_by_one_and_the_turned_panel_offers_the_re_purchase_at_the_boxs_cost()
    {
        using var s = new GachaScenario(p => p.Gem = 2 * 540);
        var cost = s.Row(12).Cost;
        // Two boxes' worth of gems pays for the purchase and exactly one re-purchase, so the panel
        // can be seen first with and then without enough gems.
        s.Profile.Gem = 2 * cost;
        s.OpenShop();
        s.Click(GachaScenario.Products + "GemBox_10_Btn");
        s.Host.RunFor(1.5);
        Assert.True(GachaScenario.Shown(Cards + "/AllOpen_Btn"));
        for (var i = 0; i < 9; i++) s.Click($"{Cards}/Slots/Slot_{i}/Card");
        s.Host.RunFor(1);
        // A card touched again, while turning or turned, changes nothing.
        s.Click($"{Cards}/Slots/Slot_0/Card");
        // Ten clicks have landed by now, but two of them on slot 0. If the repeat counted, the
        // total would reach 10 and the re-purchase button would appear with slot 9 still closed.
        Assert.Equal(9, s.Lobby.CardOpenCnt);
        Assert.False(GachaScenario.Shown(Cards + "/RePurchase_Btn"));

        s.Click($"{Cards}/Slots/Slot_9/Card");
        s.Host.RunFor(1);
        Assert.False(GachaScenario.Shown(Cards + "/AllOpen_Btn"));
        Assert.True(GachaScenario.Shown(Cards + "/Close_Btn"));
        Assert.True(GachaScenario.Shown(Cards + "/RePurchase_Btn"));
        Assert.Equal(Formats.Int(cost), LobbyScenario.TextOf($"{GachaScenario.Panel}/Frame/Card_Panel/RePurchase_Btn/Text"));

        var first = s.Lobby.ChoiceGachaItem.ToList();
        s.Click(Cards + "/RePurchase_Btn");
        Assert.Equal(0, s.Profile.Gem);
        Assert.Equal(10, s.Lobby.ChoiceGachaItem.Count);
        Assert.Equal(["dia_10_Box", "dia_10_Box"], s.Purchases());
        // The new result starts closed, and with no gems left the turned panel offers only the disabled twin.
        Assert.All(Enumerable.Range(0, 10), i => Assert.False(s.Card(i).CardOpenCheck));
        // The second result needs the same wait as the first before its cards are turned.
        s.Host.RunFor(1.5);
        s.OpenAll();
        Assert.True(GachaScenario.Shown(Cards + "/NotRePurchase_Btn"));
        s.Click(Cards + "/NotRePurchase_Btn");
        Assert.Equal(["dia_10_Box", "dia_10_Box"], s.Purchases());
        Assert.NotNull(first);
    }

    [Theory]
    [InlineData(0, "RePurchase_Btn", "재구매하기")]
    [InlineData(1, "RePurchase_Btn", "Buy Again")]
    [InlineData(2, "NotRePurchase_Btn", "もう一度購入")]
    [InlineData(3, "NotRePurchase_Btn", "再次购买")]
    public void The_re_purchase_button_speaks_the_players_language(int language, string button, string caption)
    {
        using var s = new GachaScenario(p => p.LanguageNum = language);
        var cost = s.Row(11).Cost;
        // The first box takes one cost, so starting with two leaves enough for another and the
        // active button shows. Starting with one leaves 0, and its disabled twin must carry the
        // translated caption instead.
        s.Profile.Gem = button == "RePurchase_Btn" ? 2 * cost : cost;
        s.OpenShop();
        s.Click(GachaScenario.Products + "GemBox_Btn");
        s.Host.RunFor(1.5);
        s.OpenAll();
        Assert.True(GachaScenario.Shown($"{Cards}/{button}"));
        Assert.Equal(caption, LobbyScenario.TextOf($"{Cards}/{button}/Cost/Text"));
    }

    [Fact]
    public void A_rewarded_box_shows_one_card_and_re_purchase_on_it_does_nothing()
    {
        // With 5000 gems in hand, a refused re-purchase cannot be put down to an empty balance.
        using var s = new GachaScenario(p => p.Gem = 5000);
        s.OpenShop();
        s.Click(GachaScenario.Products + "AD_EquipmentBox_Btn");
        Assert.Equal((9, 1), (s.Lobby.BoxNo, s.Lobby.ChoiceGachaItem.Count));
        Assert.True(s.Profile.ADEquimentCheck);
        s.Host.RunFor(1.5);
        s.OpenAll();
        Assert.True(GachaScenario.Shown(Cards + "/Close_Btn"));
        Assert.False(GachaScenario.Shown(Cards + "/RePurchase_Btn"));
        var drawn = s.Lobby.ChoiceGachaItem.ToList();
        // The button is hidden for this box, so its handler is called directly. Gems, drawn ids
        // and logged purchases must all stay as they were.
        s.Lobby.ReGacha_Btn();
        Assert.Equal(5000, s.Profile.Gem);
        Assert.Equal(drawn, s.Lobby.ChoiceGachaItem);
        Assert.Equal(["AD_Equipment"], s.Purchases());
        Assert.Equal(new System.Numerics.Vector2(0, 100), ((RectTransform)s.Lobby.CardParent[0].Transform).AnchoredPosition);
    }

    public static TheoryData<int> CardCounts => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(CardCounts))]
    public void The_slots_of_a_result_stand_where_the_layout_of_its_card_count_puts_them(int cards)
    {
        var game = LobbyScenario.Open();
        var lobby = game.Lobby;
        // No box is bought here. The panel is activated and the count, box number and item ids are
        // put in place first, because CardSetUp is called without arguments and has to find them
        // on the lobby.
        lobby.GachaPanel!.SetActive(true);
        (lobby.ItemCnt, lobby.BoxNo) = (cards, 1);
        lobby.ChoiceGachaItem = [.. Enumerable.Repeat(0, cards)];
        lobby.CardSetUp();
        game.Step();
        // Layouts are indexed by card count minus one: three cards use CardLayouts[2], which must
        // hold three different positions. Slots 0 to 2 then stand on them and slots 3 to 9 are
        // inactive.
        var layout = LobbiManager.CardLayouts[cards - 1];
        Assert.Equal(cards, layout.Length);
        Assert.Equal(cards, layout.Distinct().Count());
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(i < cards, lobby.CardParent[i].ActiveSelf);
            if (i < cards) Assert.Equal(layout[i], ((RectTransform)lobby.CardParent[i].Transform).AnchoredPosition);
        }
    }

    [Fact]
    public void The_open_all_button_turns_every_card_a_fifth_of_a_second_later_with_each_grades_picture_and_sound()
    {
        using var s = new GachaScenario(p => p.Gem = 10000);
        s.OpenShop();
        s.Click(GachaScenario.Products + "GemBox_10_Btn");
        s.Host.RunFor(1.5);
        s.Click(Cards + "/AllOpen_Btn");
        // Stops short of the 0.2 second delay, so no card may have started turning yet. The
        // further second covers both the delay and the turn.
        s.Host.RunFor(0.15);
        Assert.All(Enumerable.Range(0, 10), i => Assert.False(s.Card(i).CardOpenAnim));
        s.Host.RunFor(1);
        Assert.All(Enumerable.Range(0, 10), i => Assert.True(s.Card(i).CardOpenCheck));
        for (var i = 0; i < 10; i++)
        {
            var card = s.Card(i);
            // Grade returns a nullable value, so an item without a grade fails the test here.
            // Picture and sound are both offsets from the grade: grade 2 means board sprite 5 and
            // sound 48.
            var grade = GachaCardScript.Grade(s.Profile, card.ItemIndex)!.Value;
            Assert.Equal(LobbiManager.CardBoardSprites + (3 + grade), card._Img!.Sprite!.Path);
            Assert.Equal(46 + grade, card.SoundNum);
        }
        Assert.True(GachaScenario.Shown(Cards + "/Close_Btn"));
    }

    [Fact]
    public void A_box_whose_table_has_no_rows_refuses_to_open_and_takes_nothing()
    {
        using var s = new GachaScenario(p => p.Gem = 5000);
        // ToList finishes the query before the first row is deleted, so the deletions cannot
        // disturb the enumeration. Both a box paid with gems and a rewarded one are then tried,
        // and neither may take its price or set the reward flag.
        foreach (var row in s.Lobby.GachaDataMgr.GetTList().Where(r => r.GachaNum is 0 or 1).ToList()) s.Lobby.GachaDataMgr.DelTItem(row);
        s.OpenShop();
        s.Click(GachaScenario.Products + "GemBox_10_Btn");
        s.Click(GachaScenario.Products + "AD_EquipmentBox_Btn");
        Assert.False(GachaScenario.Shown(GachaScenario.Panel));
        Assert.Equal((5000, false), (s.Profile.Gem, s.Profile.ADEquimentCheck));
        Assert.Empty(s.Purchases());
    }
}
