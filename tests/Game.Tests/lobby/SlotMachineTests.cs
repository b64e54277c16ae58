/*
 * Spins the lobby's slot machine by its coin and free buttons and checks the result from three
 * sides: the cell a reel stands on, the profile and the store. A spin settles its result and its
 * cost at the click, and the turning then leads to the cell already settled, so tests read the
 * stored result first, wait for the reels to stand and then compare. Reel 0 draws from the owned
 * equipment and reel 1 from the owned active items.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Lobby;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The lobby's slot machine, opened from the side column and spun with its buttons.</summary>
public sealed class SlotMachineTests
{
    const string Window = "SlotMachine_Panel/Window/";
    const string CoinSpin = Window + "CoinSpin_Btn";
    const string FreeSpin = Window + "RewardSpin_Btn";
    const double LongestSpin = 6;

    static SlotMachineManager Machine => SlotMachineManager.Instance;

    static RectTransform Strip(int reel) => (RectTransform)LobbyScenario.Part(Window + $"Reels/Reel_{reel}/Strip").Transform;

    /// <summary>Owns exactly these equipment ids.</summary>
    static void OwnEquipment(MyObject p, IEnumerable<int> ids)
    {
        // In EquipmentAll, indexed by id, -1 means not owned and 0 owned; EquipmentActive lists
        // the owned ids. The two have to agree, so both are emptied and filled together. The ids
        // are gone through twice, so the sequence must be repeatable.
        Array.Fill(p.EquipmentAll, -1);
        p.EquipmentActive.Clear();
        foreach (var id in ids) p.EquipmentAll[id] = 0;
        p.EquipmentActive.AddRange(ids);
    }

    static GachaScenario Opened(Action<MyObject> setUp, PrefsStore? prefs = null)
    {
        var s = new GachaScenario(setUp, prefs);
        s.Click("Btn_UI_Panel/SlotMachine_Btn");
        return s;
    }

    static void RunUntilStood(GachaScenario s)
    {
        // The reels stand when no entry of RouletteOn is true; the wait is limited by LongestSpin.
        // The extra step gives the lobby a frame to show the result.
        s.Host.RunUntil(() => !Machine.RouletteOn.Contains(true), "the reels stand", LongestSpin);
        s.Game.Step();
    }

    /// <summary>The cell lying in the reel's window, which it must stand on exactly.</summary>
    static Image UnderWindow(int reel)
    {
        var y = Strip(reel).AnchoredPosition.Y;
        // A cell is in the window when its own height and the strip's cancel out, as -500 and 500
        // would, so the sum nearest to 0 picks it. The check then demands 0 within 0.01, which a
        // reel stopped between two cells fails.
        var cell = Machine.DisplayItemSlots[reel].SlotSprite.MinBy(c => Math.Abs(((RectTransform)c.Transform).AnchoredPosition.Y + y))!;
        Assert.Equal(0f, ((RectTransform)cell.Transform).AnchoredPosition.Y + y, 0.01f);
        return cell;
    }

    [Fact]
    public void Owned_ids_0_1_5_make_the_strip_5_0_1_5_0_built_again_alike_at_each_opening()
    {
        using var s = Opened(p => OwnEquipment(p, [0, 1, 5]));
        int[] Cells() => [.. Machine.DisplayItemSlots[0].SlotSprite.Select(c => c.GameObject.GetComponent<SlotItemCheckScript>()!.ItemNum)];
        // The owned ids in order, with the last repeated in front and the first behind, so 3 ids
        // make 5 cells.
        Assert.Equal([5, 0, 1, 5, 0], Cells());
        s.Click(Window + "Close_Btn");
        s.Click("Btn_UI_Panel/SlotMachine_Btn");
        Assert.Equal([5, 0, 1, 5, 0], Cells());
        Assert.Equal(5, Strip(0).ChildCount);
    }

    /// <summary>
    /// MachinSlotCnt is the number of open reels, so cover n goes once the count is above n: at 2,
    /// Cover_1 is off and Cover_2 still on.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    public void Closed_reels_keep_their_covers(int reels, bool cover1, bool cover2)
    {
        using var s = Opened(p => p.MachinSlotCnt = reels);
        Assert.Equal((cover1, cover2), (LobbyScenario.Shown(Window + "Reels/Cover_1"), LobbyScenario.Shown(Window + "Reels/Cover_2")));
    }

    [Theory]
    // Owned ids and where an earlier spin left the strip; the longest strip stops far down, where a cell
    // spacing taken as 240 would name a cell past the one shown, or past the strip's end.
    [InlineData(3, 0f)]
    [InlineData(3, 500f)]
    [InlineData(57, 0f)]
    [InlineData(88, 0f)]
    [InlineData(88, 21000f)]
    public void A_coin_spin_pays_one_coin_once_and_stores_what_the_reel_stops_on_in_the_same_frame(int owned, float startY)
    {
        var store = new MemoryPrefsStore();
        int[] ids = owned == 3 ? [0, 1, 5] : [.. Enumerable.Range(0, owned)];
        using var s = Opened(p =>
        {
            OwnEquipment(p, ids);
            p.SlotCoin = 2;
        }, store);
        Strip(0).AnchoredPosition = new System.Numerics.Vector2(0f, startY);
        s.Click(CoinSpin);
        // Taken while the reel is still turning, so it holds what the click alone stored; it
        // stands in for the disk at a crash in mid-spin.
        var onDisk = new MemoryPrefsStore(store.Stored);
        // A place in EquipmentActive, not an id: with 0, 1 and 5 owned, place 2 means id 5.
        var stored = s.Profile.LobbyMachineEquipmentNum[0];
        Assert.Equal(1, s.Profile.SlotCoin);
        Assert.True(Machine.RouletteOn[0]);

        RunUntilStood(s);
        var shown = UnderWindow(0);
        Assert.Same(shown.Sprite, Machine.OnItem[0]!.Sprite);
        Assert.True(Machine.OnItem[0]!.Enabled && s.Lobby.SlotItem[0]!.Enabled);
        // Reel 0 keeps the place of the shown id among the owned ones.
        Assert.Equal(shown.GameObject.GetComponent<SlotItemCheckScript>()!.ItemNum, s.Profile.EquipmentActive[stored]);
        Assert.Equal((1, stored), (s.Profile.SlotCoin, s.Profile.LobbyMachineEquipmentNum[0]));
        var paid = Assert.Single(s.Events("Lobby_Roulette_Pay"));
        Assert.Equal(("RoulletteCoin", 1), (paid[0][1].GetString(), paid[1][1].GetInt32()));
        Assert.Equal(0, s.Host.Loop.IsolatedExceptions);

        // A crash right after the spin was paid: the coin and the result were already on disk.
        var restarted = LobbyScenario.Open(prefs: onDisk).Profile;
        Assert.Equal((1, stored), (restarted.SlotCoin, restarted.LobbyMachineEquipmentNum[0]));
    }

    [Fact]
    public void The_free_spin_turns_the_reels_and_a_request_while_they_turn_is_refused()
    {
        using var s = Opened(p =>
        {
            OwnEquipment(p, Enumerable.Range(0, 40));
            p.SlotCoin = 1;
        });
        s.Click(FreeSpin);
        Assert.True(Machine.RouletteOn[0]);
        Assert.True(s.Profile.ADSlotCheck);
        // The time stored is 300 seconds ahead of now, the end of the wait rather than the moment
        // of the spin.
        Assert.Equal(WallClock.Now.AddSeconds(300), s.Profile.ADSlotStartTime);
        Assert.True(LobbyScenario.Part("Btn_UI_Panel/SlotMachine_Btn/Coin_Img").GetComponent<Animator>()!.Enabled);
        var stored = s.Profile.LobbyMachineEquipmentNum[0];

        // The cover keeps the buttons away; a reward arriving late from the ads still finds the reels turning.
        s.Click(CoinSpin);
        s.Host.Step(20);
        // Calls the reward directly while the reels turn: the stored result, the coin and the
        // event count must come out as if only the first spin had been asked for.
        EngineObject.FindFirstObjectByType<AdsManager>()!.RewardVideo(0);
        RunUntilStood(s);
        Assert.Equal(1, s.Profile.SlotCoin);
        Assert.Equal(stored, s.Profile.LobbyMachineEquipmentNum[0]);
        Assert.Equal(UnderWindow(0).GameObject.GetComponent<SlotItemCheckScript>()!.ItemNum, s.Profile.EquipmentActive[stored]);
        var paid = Assert.Single(s.Events("Lobby_Roulette_Pay"));
        Assert.Equal(("AD", 0), (paid[0][1].GetString(), paid[1][1].GetInt32()));
        Assert.False(LobbyScenario.Part("Btn_UI_Panel/SlotMachine_Btn/Coin_Img").GetComponent<Animator>()!.Enabled);

        // Standing again, a second free spin runs at once: nothing waits for the stored cool-down.
        s.Click(FreeSpin);
        Assert.True(Machine.RouletteOn[0]);
        Assert.Equal(2, s.Events("Lobby_Roulette_Pay").Count);
    }

    [Fact]
    public void A_reel_of_one_id_stands_still_with_no_result_and_a_spin_of_such_reels_alone_costs_nothing()
    {
        using (var s = Opened(p =>
        {
            OwnEquipment(p, [0, 1, 5]);
            Array.Fill(p.ActiveitemAll, -1);
            p.ActiveitemAll[0] = 0;
            p.ActiveitemActive.Clear();
            p.ActiveitemActive.Add(2000);
            p.MachinSlotCnt = 2;
            p.SlotCoin = 1;
            // 7 is a marker: a reel that gives no result must leave the stored number alone.
            p.LobbyMachineEquipmentNum[1] = 7;
        }))
        {
            Assert.Equal(3, Machine.DisplayItemSlots[1].SlotSprite.Count);
            s.Click(CoinSpin);
            Assert.False(Machine.RouletteOn[1]);
            RunUntilStood(s);
            Assert.Equal(0f, Strip(1).AnchoredPosition.Y);
            Assert.False(Machine.OnItem[1]!.Enabled || s.Lobby.SlotItem[1]!.Enabled);
            Assert.Equal(7, s.Profile.LobbyMachineEquipmentNum[1]);
            Assert.True(Machine.OnItem[0]!.Enabled);
            Assert.Equal(0, s.Host.Loop.IsolatedExceptions);
        }
        // Reel 0 has a single id here, so no reel turns: the coin stays and no payment event is
        // written.
        using (var s = Opened(p =>
        {
            OwnEquipment(p, [4]);
            p.SlotCoin = 1;
        }))
        {
            s.Click(CoinSpin);
            Assert.False(Machine.RouletteOn[0]);
            Assert.Equal(1, s.Profile.SlotCoin);
            Assert.Empty(s.Events("Lobby_Roulette_Pay"));
        }
    }
}
