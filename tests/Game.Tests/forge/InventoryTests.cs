/*
 * Drives the lobby's equipment window by simulated clicks and reads the result from scene objects
 * and from the profile. Tests that need the window start with OpenSlot, which builds a lobby,
 * presses one loadout slot and steps once; later clicks also need a Step before the scene is read.
 * Entries and ShownIds take no scenario and look the list up by path, so they describe the scene
 * as it stands at the call. The last theory needs no lobby and checks the text of the option line
 * alone.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Forge;
using Crownfall.Game.Tests.Lobby;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Forge;

/// <summary>The equipment window of the loadout slots: usable slots, the list's order and marks, the detail, wearing and releasing.</summary>
public sealed class InventoryTests
{
    const string Panel = "Inventory_Panel";
    const string Content = Panel + "/Window/Viewport/Content";
    const string Detail = Panel + "/InventoryEquipmentInfo_Panel";
    const string Frame = Detail + "/Frame/";
    const string Header = Frame + "Header/";

    /// <summary>
    /// Edits made by setUp are in the profile before the slot is pressed, so the window opens on
    /// them. Passing the same prefs store to a later lobby carries the saved state over.
    /// </summary>
    static LobbyScenario OpenSlot(int slot, Action<MyObject>? setUp = null, PrefsStore? prefs = null)
    {
        var game = LobbyScenario.Open(setUp, prefs);
        game.Click($"ThroneItem_Panel/Slot_{slot}");
        game.Step();
        return game;
    }

    /// <summary>
    /// Child order is the list order, which the position checks rely on. Hidden entries are
    /// included, and a child of Content without a ForgeItemNumScript would come back as null and
    /// break the callers.
    /// </summary>
    static IEnumerable<ForgeItemNumScript> Entries() => LobbyScenario.Part(Content).Transform.Children.Select(c => c.GameObject.GetComponent<ForgeItemNumScript>()!);

    /// <summary>
    /// Inactive entries are dropped, so an id can be absent here while its entry still hangs under
    /// Content.
    /// </summary>
    static int[] ShownIds() => [.. Entries().Where(e => e.GameObject.ActiveSelf).Select(e => e.ItemIndex)];

    [Theory]
    [InlineData(2, new[] { true, true, false, false })]
    [InlineData(1, new[] { true, true, true, false })]
    [InlineData(0, new[] { true, true, true, true })]
    public void Slots_are_usable_below_four_minus_the_locked_count_and_a_locked_slot_opens_nothing(int locked, bool[] usable)
    {
        // With 2 locked, 4 - 2 = 2, so slots 0 and 1 are usable and 2 and 3 are not.
        var game = OpenSlot(3, p => p.SlotPackCnt = locked);
        for (var k = 0; k < 4; k++)
            Assert.Equal(usable[k], LobbyScenario.Part($"ThroneItem_Panel/Slot_{k}").GetComponent<Button>()!.Interactable);
        // Slot 3 is the one OpenSlot pressed, so the window may show only in the row with nothing
        // locked.
        Assert.Equal(usable[3], LobbyScenario.Shown(Panel));
    }

    [Fact]
    public void A_new_profile_lists_its_owned_pieces_from_the_highest_id_down_then_the_others_upward_with_their_cover_and_no_level()
    {
        OpenSlot(0);
        // Owned pieces come first: 60 down to 34 (27 ids) and 29 down to 0 (30 ids), 57 in all.
        // The unowned 30 to 33 and 61 to 87 follow in rising order, which makes 88 entries.
        int[] expected = [.. Enumerable.Range(34, 27).Reverse(), .. Enumerable.Range(0, 30).Reverse(), 30, 31, 32, 33, .. Enumerable.Range(61, 27)];
        Assert.Equal(expected, ShownIds());
        var entries = Entries().ToList();
        for (var p = 0; p < 88; p++)
        {
            // p is a position in the list, not an id: positions 0 to 56 hold the 57 owned pieces.
            var unowned = p >= 57;
            Assert.Equal(unowned, entries[p].Transform.Find("DisablePanel")!.GameObject.ActiveSelf);
            var level = entries[p].Transform.Find("Lv_Text")!.GameObject.GetComponent<Text>()!.Content;
            // Only the end of the text is compared, which leaves the opening colour tag free to
            // differ between pieces.
            if (unowned) Assert.Equal("-", level);
            else Assert.EndsWith("Lv.1</color>", level);
        }
        Assert.Same(Resources.Load<Sprite>("02_Equipment/Equipment/60"), entries[0].Equipment!.GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Wearing_into_a_filled_slot_puts_the_old_piece_back_takes_the_new_one_out_and_stores_it_across_a_restart()
    {
        var store = new MemoryPrefsStore();
        // Slot 0 already wears piece 5, so wearing 60 has to swap rather than fill an empty slot.
        // The store is kept to reopen the lobby from it below.
        var game = OpenSlot(0, p => p.InventoryItemNum[0] = 5, store);
        Assert.DoesNotContain(5, ShownIds());

        game.Click(Content + "/Item_60");
        game.Step();
        Assert.True(LobbyScenario.Shown(Frame + "Equip_Btn"));
        Assert.False(LobbyScenario.Shown(Frame + "Release_Btn"));
        Assert.Equal("Equip", LobbyScenario.TextOf(Frame + "Equip_Btn/Text"));
        game.Click(Frame + "Equip_Btn");
        game.Step();

        Assert.Equal(60, game.Profile.InventoryItemNum[0]);
        Assert.False(LobbyScenario.Shown(Detail));
        Assert.Contains(5, ShownIds());
        Assert.DoesNotContain(60, ShownIds());
        Assert.Same(Resources.Load<Sprite>("02_Equipment/Equipment/60"), LobbyScenario.Part("ThroneItem_Panel/Slot_0/Icon").GetComponent<Image>()!.Sprite);

        // No setUp is given this time, so the 60 can only come from what the first lobby wrote to
        // the store. Empty slots hold -1.
        var again = LobbyScenario.Open(prefs: store);
        Assert.Equal([60, -1, -1, -1], again.Profile.InventoryItemNum);
    }

    [Fact]
    public void A_filled_slot_pressed_in_the_open_window_offers_release_and_releasing_returns_the_piece_to_the_list()
    {
        // The window is opened through empty slot 1 while slot 0 wears piece 7, so the next press
        // reaches a filled slot with the window already open.
        var game = OpenSlot(1, p => p.InventoryItemNum[0] = 7);
        game.Click("ThroneItem_Panel/Slot_0");
        game.Step();
        Assert.True(LobbyScenario.Shown(Frame + "Release_Btn"));
        Assert.False(LobbyScenario.Shown(Frame + "Equip_Btn"));
        Assert.Equal("Unequip", LobbyScenario.TextOf(Frame + "Release_Btn/Text"));
        game.Click(Frame + "Release_Btn");
        game.Step();
        Assert.Equal([-1, -1, -1, -1], game.Profile.InventoryItemNum);
        Assert.Contains(7, ShownIds());

        // An empty slot pressed in the open window shows the list.
        game.Click(Content + "/Item_50");
        game.Step();
        Assert.True(LobbyScenario.Shown(Detail));
        game.Click("ThroneItem_Panel/Slot_1");
        game.Step();
        Assert.False(LobbyScenario.Shown(Detail));
    }

    [Fact]
    public void An_unowned_piece_is_marked_but_shows_no_detail_and_an_owned_one_shows_its_name_grade_level_and_stats()
    {
        var game = OpenSlot(0, p =>
        {
            // -1 marks a piece as not owned, and 0 is an owned piece at its first level, shown as
            // Lv.1.
            Array.Fill(p.EquipmentAll, -1);
            (p.EquipmentAll[0], p.EquipmentAll[1], p.EquipmentAll[5]) = (0, 0, 0);
        });
        // Owned 5, 1, 0 run downward, then the unowned ids run upward and skip 5: 2, 3, 4, 6, 7.
        Assert.Equal([5, 1, 0, 2, 3, 4, 6, 7], ShownIds()[..8]);
        game.Click(Content + "/Item_2");
        game.Step();
        Assert.False(LobbyScenario.Shown(Detail));
        // The press is still registered on the unowned piece: its mark lights although no detail
        // opens.
        Assert.True(Entries().Single(e => e.ItemIndex == 2).SelectPanel!.ActiveSelf);

        game.Click(Content + "/Item_2");
        game.Click(Content + "/Item_0");
        game.Step();
        var item = game.Profile.itemDataMgr.GetTemplate(0)!;
        Assert.True(LobbyScenario.Shown(Detail));
        Assert.Equal("<color=#FFFFFF>Iron Sword</color>", LobbyScenario.TextOf(Header + "ItemName_Text"));
        Assert.Equal("<color=#FFFFFF>Normal</color>", LobbyScenario.TextOf(Header + "Grade_Text"));
        Assert.Equal("<color=#FFFFFF>Lv.1</color>", LobbyScenario.TextOf(Header + "LV_Text"));
        const string Rows = Header + "Scroll View/Viewport/Content/Rows/";
        // The argument 0 is the stored level, so the rows must show the stats of the level
        // displayed as Lv.1.
        Assert.Equal(("Attack", Formats.Int(item.Atk(0))), (LobbyScenario.TextOf(Rows + "Row_0/Status_Text"), LobbyScenario.TextOf(Rows + "Row_0/LV_Text")));
        Assert.Equal(Formats.Int(item.HP(0)), LobbyScenario.TextOf(Rows + "Row_3/LV_Text"));
    }

    /// <summary>
    /// The translator turns key 6 into "t6", so "t62.5%" is "t6" followed directly by "2.5%": piece
    /// 38 drops the " +" and gains a percent sign, where piece 3 with the same stat gives "t6
    /// +2.5". Stat 0 yields an empty line and stat 14 yields null, and the two must stay distinct.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "")]
    [InlineData(1, 3, "t0 +2.5%")]
    [InlineData(4, 3, "t4 +2.5%")]
    [InlineData(11, 3, "t11 +2.5%")]
    [InlineData(5, 3, "t5 +2.5")]
    [InlineData(13, 3, "t13 +2.5")]
    [InlineData(6, 3, "t6 +2.5")]
    [InlineData(6, 38, "t62.5%")]
    [InlineData(14, 3, null)]
    public void The_option_line_follows_the_options_stat_and_piece_38_shows_its_strike_chance_in_percent(int stat, int id, string? line) =>
        Assert.Equal(line, LobbiManager.OptionLine(stat, "2.5", id, t => "t" + t));
}
