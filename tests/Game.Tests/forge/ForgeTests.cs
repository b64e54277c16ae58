/*
 * Runs the forge panel inside an opened lobby: the lists of both tabs, the item detail, the
 * upgrade with its cost and save order, and the first-visit explanation. OpenForge is the way in,
 * also for the other forge tests. A test sets the profile, clicks objects by path, runs a frame so
 * the panels redraw, and reads the texts and visible parts. Levels in the profile start at 0 and
 * -1 means not owned, while the screen shows one more than the stored level. The last test calls
 * the option line formatter directly, without a lobby.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Forge;
using Crownfall.Game.Tests.Lobby;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Forge;

/// <summary>The forge panel's tabs and lists, the item detail and the upgrade block, and the upgrade itself.</summary>
public sealed class ForgeTests
{
    /// <summary>
    /// Scene paths. Panel and Content have no slash at the end, while Frame, Detail and Cost do, so
    /// a name is joined with "/" just to the first two.
    /// </summary>
    const string Panel = "BlackSmithPanel";
    const string Content = Panel + "/Window/List/Viewport/Content";
    const string Frame = Panel + "/ForgeEquipmentInfo_Panel/Frame/";
    const string Detail = Frame + "Detail/";
    const string Cost = Frame + "Cost/";

    /// <summary>The lobby with its forge open (past the first-visit explanation) after <paramref name="setUp"/> has changed the profile.</summary>
    internal static LobbyScenario OpenForge(Action<MyObject>? setUp = null, PrefsStore? prefs = null)
    {
        var game = LobbyScenario.Open(p =>
        {
            p.FirstBlackSmithCheck = false;
            // Runs after the default above, so a test can override it, and before the forge is
            // opened, so the first list already shows the changed profile.
            setUp?.Invoke(p);
        }, prefs);
        game.Click("SelectBar/ForgeClose_Btn");
        game.Step();
        return game;
    }

    /// <summary>
    /// Item ids in the order of the scene's children. Inactive children are passed over, since
    /// entries that are not shown may still be in the list.
    /// </summary>
    static int[] ShownIds() =>
        [.. LobbyScenario.Part(Content).Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.GetComponent<ForgeItemNumScript>()!.ItemIndex)];

    static BlackSmithTemplate Row(int index) => LobbiManager.instance!.BlackSmithDataMgr.GetTemplate(index)!;

    [Fact]
    public void The_equipment_tab_lists_owned_pieces_first_and_the_item_tab_sixteen_stones_and_active_items()
    {
        var game = OpenForge(p =>
        {
            // The starting profile may own items, so all levels are cleared before the wanted ones
            // are set.
            Array.Fill(p.EquipmentAll, -1);
            (p.EquipmentAll[3], p.EquipmentAll[10]) = (0, 0);
            Array.Fill(p.ElementStoneAll, -1);
            Array.Fill(p.ActiveitemAll, -1);
        });
        // Owned pieces come first with the higher id leading, although both are at level 0; the
        // unowned ones follow in rising order.
        Assert.Equal([10, 3, 0, 1, 2, 4, 5], ShownIds()[..7]);
        Assert.Equal(88, ShownIds().Length);
        game.Click(Panel + "/Window/Item(Avtive)_Btn");
        game.Step();
        // Four stones and the ids 2000 to 2011. Id 2012 is accepted as a gacha item but is not
        // listed here.
        Assert.Equal([1000, 1001, 1002, 1003, .. Enumerable.Range(2000, 12)], ShownIds());
        var first = LobbyScenario.Part(Content).Transform.GetChild(0);
        Assert.True(first.Find("DisablePanel")!.GameObject.ActiveSelf);
        Assert.EndsWith("Lv.0</color>", first.Find("Lv_Text")!.GameObject.GetComponent<Text>()!.Content);
    }

    /// <summary>Upgrade display states of equipment 0 (a normal piece) at a level, with hearts and copies relative to row L + 1's cost.</summary>
    [Theory]
    [InlineData(-1, 0, 0, "none")]
    [InlineData(10, 0, 0, "none")]
    [InlineData(0, 0, 0, "enough")]
    [InlineData(9, 0, 0, "enough")]
    [InlineData(0, 0, -1, "short")]
    [InlineData(0, -1, 0, "short")]
    public void The_upgrade_block_offers_the_upgrade_only_when_owned_below_the_top_level_and_affordable(int level, int heartsMore, int copiesMore, string expected)
    {
        var game = OpenForge(p =>
        {
            Array.Fill(p.EquipmentAll, -1);
            p.EquipmentAll[0] = level;
        });
        // The cost of going from level L to L + 1 is in row L + 1. An unowned piece and one at
        // level 10 have no next step, so there is no row.
        var row = level is >= 0 and < 10 ? Row(level + 1) : null;
        // The fallbacks 5 and 3 are just amounts to display when there is no cost. They are set
        // before the click, so the detail is filled from them.
        game.Profile.HeroHeart = (row?.Nhero ?? 5) + heartsMore;
        game.Profile.EquipmentQuantity[0] = (row?.Nenchan ?? 3) + copiesMore;
        game.Click(Content + "/Item_0");
        game.Step();
        // Reduces the two buttons to one word; "both" is never expected, so overlapping buttons
        // fail with a clear value.
        var shown = (LobbyScenario.Shown(Cost + "Enough_Btn"), LobbyScenario.Shown(Cost + "NotEnough_Btn")) switch
        {
            (true, false) => "enough",
            (false, true) => "short",
            (false, false) => "none",
            _ => "both",
        };
        Assert.Equal(expected, shown);
        var copies = LobbyScenario.TextOf(Detail + "EquipmentCnt_Text");
        var gauge = LobbyScenario.Part(Detail + "Item_Gage").GetComponent<Slider>()!.Value;
        var hearts = LobbyScenario.Part(Cost + "HeroHeart").GetComponentInChildren<Text>()!.Content;
        if (row is null)
        {
            // Without a cost the copies stand alone, as "( 3 )" with inner spaces, instead of
            // "(3/n)", and the gauge is full.
            Assert.Equal("( " + game.Profile.EquipmentQuantity[0] + " )", copies);
            Assert.Equal(1f, gauge);
            // An unowned piece shows the hearts the player has, and a piece at the top level shows
            // text 9205 instead. Where an upgrade is possible the same place shows its price, not
            // the balance.
            Assert.Equal(level == -1 ? Formats.Int(game.Profile.HeroHeart) : game.Profile.TextDataMgr.GetTemplate(9205)!.Text(game.Profile.LanguageNum), hearts);
        }
        else
        {
            Assert.Equal($"({game.Profile.EquipmentQuantity[0]}/{row.Nenchan})", copies);
            Assert.Equal(Formats.Int(row.Nhero), hearts);
        }
    }

    [Fact]
    public void Upgrading_at_exactly_the_cost_pays_hearts_and_copies_raises_the_level_and_saves_hearts_copies_then_level()
    {
        var store = new MemoryPrefsStore();
        var game = OpenForge(p =>
        {
            Array.Fill(p.EquipmentAll, -1);
            p.EquipmentAll[0] = 0;
        }, store);
        var row = Row(1);
        (game.Profile.HeroHeart, game.Profile.EquipmentQuantity[0]) = (row.Nhero, row.Nenchan);
        game.Click(Content + "/Item_0");
        game.Step();
        var written = new List<string>();
        // Hooked up after the set-up, so the list holds just the keys written from the upgrade on.
        store.KeyChanged += written.Add;
        game.Click(Cost + "Enough_Btn");
        game.Step();

        Assert.Equal((1, 0, 0), (game.Profile.EquipmentAll[0], game.Profile.HeroHeart, game.Profile.EquipmentQuantity[0]));
        // Distinct keeps the first time a key was written, so later writes of the same key do not
        // disturb the order.
        var order = written.Distinct().ToList();
        // Hearts are stored under a derived key, so it has to be asked for; the other two use
        // their plain names. With the payment written before the level, a stop between the writes
        // cannot leave a raised level that was not paid for.
        Assert.True(order.IndexOf(SecurityPrefs.StoredKey("HeroHeart")) < order.IndexOf("EquipmentQuantity"));
        Assert.True(order.IndexOf("EquipmentQuantity") < order.IndexOf("EquipmentAll"));
        // Stored level 1 is shown as Lv.2, just as an unowned item's -1 is shown as Lv.0.
        Assert.EndsWith("Lv.2</color>", LobbyScenario.TextOf(Detail + "LV_Text"));

        var again = LobbyScenario.Open(prefs: store);
        Assert.Equal(1, again.Profile.EquipmentAll[0]);
    }

    [Fact]
    public void The_first_visit_explanation_shows_on_each_visit_until_closed_and_stays_closed_after_a_restart()
    {
        var store = new MemoryPrefsStore();
        // Opened directly, because OpenForge switches the explanation off.
        var game = LobbyScenario.Open(prefs: store);
        game.Click("SelectBar/ForgeClose_Btn");
        game.Step();
        Assert.True(LobbyScenario.Shown("BlackSmithInfo_Panel"));
        game.Click("BlackSmithInfo_Panel/Window/Close_Btn");
        game.Step();
        Assert.False(LobbyScenario.Shown("BlackSmithInfo_Panel"));

        var again = LobbyScenario.Open(prefs: store);
        again.Click("SelectBar/ForgeClose_Btn");
        again.Step();
        Assert.False(LobbyScenario.Shown("BlackSmithInfo_Panel"));
        Assert.True(LobbyScenario.Shown(Panel));
    }

    [Fact]
    public void An_unowned_active_items_detail_shows_its_own_level_0_option_not_the_one_shown_before()
    {
        var game = OpenForge(p =>
        {
            Array.Fill(p.ActiveitemAll, -1);
            p.ActiveitemAll[0] = 3;
        });
        game.Click(Panel + "/Window/Item(Avtive)_Btn");
        game.Step();
        game.Click(Content + "/Item_2000");
        game.Step();
        var relics = game.Profile.AntiqueitemDataMgr;
        // Lv takes the stored level plus one: level 3 reads Lv(4). The unowned item below, at -1,
        // would give 0 but must show the first option, Lv(1).
        Assert.Contains("+" + Formats.Float(relics.GetTemplate(2000)!.Lv(4)) + "%", LobbyScenario.TextOf(Detail + "Scroll View/Viewport/Body/ItemInfo_Text"));
        // Both items are shown in the same detail panel, so text left over from item 2000 could
        // reappear for 2001.
        game.Click(Frame + "Back_Btn");
        game.Step();
        game.Click(Content + "/Item_2001");
        game.Step();
        var text = game.Profile.TextDataMgr.GetTemplate(4)!.Text(game.Profile.LanguageNum);
        Assert.Contains(text + " +" + Formats.Float(relics.GetTemplate(2001)!.Lv(1)) + "%", LobbyScenario.TextOf(Detail + "Scroll View/Viewport/Body/ItemInfo_Text"));
        Assert.False(LobbyScenario.Shown(Cost + "Enough_Btn") || LobbyScenario.Shown(Cost + "NotEnough_Btn"));
    }

    [Fact]
    public void Without_the_hero_hearts_the_disabled_upgrade_shows_and_pressing_it_changes_nothing()
    {
        var game = OpenForge(p =>
        {
            Array.Fill(p.EquipmentAll, -1);
            p.EquipmentAll[0] = 0;
        });
        // One heart short with enough copies, so the hearts alone are what blocks the upgrade.
        var row = Row(1);
        (game.Profile.HeroHeart, game.Profile.EquipmentQuantity[0]) = (row.Nhero - 1, row.Nenchan);
        game.Click(Content + "/Item_0");
        game.Step();
        game.Click(Cost + "NotEnough_Btn");
        game.Step();
        Assert.Equal((0, row.Nhero - 1, row.Nenchan), (game.Profile.EquipmentAll[0], game.Profile.HeroHeart, game.Profile.EquipmentQuantity[0]));
        Assert.False(LobbyScenario.Shown(Cost + "Enough_Btn"));
    }

    /// <summary>
    /// The function passed in returns "t" plus the number it gets, which reveals the text asked
    /// for: stat 1 uses text 0, while 3, 7 and 11 use their own number. Stat 7 has no percent sign,
    /// stat 0 gives an empty line and 14 gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 1002, "t0 2.5%")]
    [InlineData(1, 1001, "t0 +2.5%")]
    [InlineData(11, 1003, "t11 2.5%")]
    [InlineData(11, 2000, "t11 +2.5%")]
    [InlineData(3, 2000, "t3 +2.5%")]
    [InlineData(7, 1000, "t7 +2.5")]
    [InlineData(0, 1000, "")]
    [InlineData(14, 1000, null)]
    public void A_stone_or_active_items_option_line_drops_the_plus_only_for_stones_1002_and_1003(int stat, int id, string? line) =>
        Assert.Equal(line, LobbiManager.RelicOptionLine(stat, "2.5", id, t => "t" + t));
}
