/*
 * Follows a forge job from payment through countdown, skips and hand-over to the next pick, by
 * clicking scene objects, pressing keys and running frames. Waiting opens the forge with a chosen
 * item and a set amount of soul sparks. Changes to the profile or the clock take effect in the
 * forge when Step runs frames, so a Step comes between such a change and the check on it. Time is
 * the host's manual wall clock, which moves when a test moves it. A restart is a second scenario
 * opened on the same prefs store.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Game.Tests.Lobby;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Forge;

/// <summary>The forge's job: its start, its countdown across restarts, the two skips, the hand-over and the close.</summary>
public sealed class ForgeCraftingTests
{
    const string Top = "BlackSmithPanel/Top_Panel/";
    const string Skips = Top + "AD_Timer/";
    const string Cards = "Gacha_Panel/Frame/Card_Panel";
    /// <summary>Equipment 0 is a normal piece; 61 a unique one, whose job outlasts both skips.</summary>
    const int NormalPiece = 0, UniquePiece = 61;

    /// <summary>A forge waiting with that item picked and the soul sparks to start it (unless told otherwise).</summary>
    static LobbyScenario Waiting(int item, PrefsStore? prefs = null, int soulsMore = 0) => ForgeTests.OpenForge(p =>
    {
        (p.CraftingItemNum, p.Crafting) = (item, false);
        // Level -1 means not owned, so a hand-over shows as -1 turning into 0.
        p.EquipmentAll[item] = -1;
        // soulsMore is what remains after the price is paid: 0 pays exactly, and -1 leaves the
        // forge one short, 19 of 20 for the normal piece.
        p.SoulSpark = Price(item) + soulsMore;
    }, prefs);

    /// <summary>
    /// The row that holds the skip times and the paid skip's cost. It is read through the lobby's
    /// static instance, so a scenario must be open first.
    /// </summary>
    static BlackSmithTemplate Row0 => LobbiManager.instance!.BlackSmithDataMgr.GetTemplate(0)!;

    /// <summary>
    /// Start prices of the two pieces used here; an id other than UniquePiece gets the normal
    /// price, so a piece of another grade needs its own case.
    /// </summary>
    static int Price(int item) => item == UniquePiece ? 80 : 20;

    static string Countdown => LobbyScenario.TextOf(Top + "Tanning/Timer_Text");

    [Fact]
    public void Exactly_the_price_starts_the_job_leaving_no_soul_sparks_and_one_less_keeps_it_waiting()
    {
        var started = Waiting(NormalPiece);
        started.Step();
        Assert.Equal((true, 0), (started.Profile.Crafting, started.Profile.SoulSpark));

        var waiting = Waiting(NormalPiece, soulsMore: -1);
        // Several frames run, so a start that merely came late would be caught too.
        waiting.Step(3);
        Assert.False(waiting.Profile.Crafting);
        Assert.Equal("<color=#FFFFFF>(19/20)</color>", LobbyScenario.TextOf(Top + "SoulSpark_UI/BlackSmithSoul_Text"));
        Assert.True(LobbyScenario.Shown(Skips + "DontTimeAD_Btn"));
    }

    [Fact]
    public void A_job_counts_down_on_the_games_clock_and_goes_on_counting_across_a_restart()
    {
        var store = new MemoryPrefsStore();
        var game = Waiting(UniquePiece, store);
        game.Step();
        // The job's length is read after the start instead of being written into the test, so the
        // expectations follow whatever length the job was given.
        var seconds = game.Profile.CraftingTime;
        game.Game.Host.WallClock.Advance(1000);
        game.Step(2);
        Assert.Equal(LobbiManager.Countdown(seconds - 1000), Countdown);
        // Share of the job done, rounded to a whole percent: 1000 s of a 7200 s job would be 13.9
        // and show as "14%".
        Assert.Equal((1000f / seconds * 100f).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + "%", LobbyScenario.TextOf(Top + "Brazier/Brazier_Text"));

        // Closed for an hour: the game starts again on a clock an hour and 1000 s past the start.
        var again = LobbyScenario.Open(prefs: store);
        again.Game.Host.WallClock.Now = ManualWallClock.DefaultStart.AddSeconds(1000 + 3600);
        again.Step();
        // The forge is not opened in this run; the select bar works out the time left from the
        // stored start, 1000 + 3600 = 4600 s after it.
        Assert.Equal(LobbiManager.Countdown(seconds - 4600), LobbyScenario.TextOf("SelectBar/ForgeClose_Btn/Timer"));
        Assert.False(LobbyScenario.Shown("SelectBar/ForgeClose_Btn/Notice"));

        // Exactly the full length counts as finished: the notice takes the timer's place with no
        // second to spare.
        again.Game.Host.WallClock.Now = ManualWallClock.DefaultStart.AddSeconds(seconds);
        again.Step();
        Assert.True(LobbyScenario.Shown("SelectBar/ForgeClose_Btn/Notice"));
        Assert.False(LobbyScenario.Shown("SelectBar/ForgeClose_Btn/Timer"));
    }

    /// <summary>
    /// Hours do not wrap into days: 360,061 s is 100 hours, 1 minute and 1 second.
    /// </summary>
    [Theory]
    [InlineData(1, "00:00:01")]
    [InlineData(3599, "00:59:59")]
    [InlineData(360_061, "100:01:01")]
    public void The_select_bar_shows_the_time_left_with_hours_as_long_as_they_need(int secondsLeft, string shown)
    {
        // The job began one second before the clock's start and lasts one second longer than
        // wanted, so secondsLeft remain: for 1, a 2 s job with 1 s gone.
        var game = LobbyScenario.Open(p => (p.Crafting, p.CraftingItemNum, p.CraftingTime, p.StartCraftingTime) = (true, NormalPiece, secondsLeft + 1, ManualWallClock.DefaultStart.AddSeconds(-1)));
        game.Step();
        Assert.Equal(shown, LobbyScenario.TextOf("SelectBar/ForgeClose_Btn/Timer"));
    }

    [Fact]
    public void The_watched_skip_serves_once_then_the_paid_skip_serves_while_soul_sparks_last()
    {
        // The unique piece is needed because its job must still be running after one skip of each
        // kind. The 20 extra soul sparks are what is left for the paid skip once the start is
        // paid.
        var game = Waiting(UniquePiece, soulsMore: 20);
        game.Step(2);
        var seconds = game.Profile.CraftingTime;
        // The first character tells which text is showing: an en dash while the watched skip is on
        // offer, a plain hyphen once the paid skip has replaced it.
        Assert.StartsWith("\u2013", LobbyScenario.TextOf(Skips + "Timer_Text"));
        game.Click(Skips + "TimeAD_Btn");
        game.Step();
        Assert.Equal((seconds - Row0.ADSkip, true), (game.Profile.CraftingTime, game.Profile.ADreductionCheck));
        Assert.False(LobbyScenario.Shown(Skips + "TimeAD_Btn"));
        Assert.StartsWith("-", LobbyScenario.TextOf(Skips + "Timer_Text"));

        game.Click(Skips + "TimeGem_Btn");
        game.Step();
        Assert.Equal((seconds - Row0.ADSkip - Row0.CHSkip, 20 - Row0.CHCost), (game.Profile.CraftingTime, game.Profile.SoulSpark));
        // No soul sparks left: only the disabled look shows.
        Assert.True(LobbyScenario.Shown(Skips + "DontTimeGem_Btn"));
        Assert.False(LobbyScenario.Shown(Skips + "TimeGem_Btn"));

        // A second paid skip takes its time off and charges again; here it finishes the job.
        game.Profile.SoulSpark = Row0.CHCost;
        // The paid button is hidden at this point; a frame must run with the new soul sparks
        // before it can be clicked.
        game.Step();
        game.Click(Skips + "TimeGem_Btn");
        game.Step(2);
        Assert.Equal((seconds - Row0.ADSkip - 2 * Row0.CHSkip, 0), (game.Profile.CraftingTime, game.Profile.SoulSpark));
        Assert.True(game.Profile.CompleteCheck);
        Assert.True(LobbyScenario.Shown(Cards));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_job_hands_its_item_over_once_and_the_close_starts_the_next_pick(bool byEsc)
    {
        var game = Waiting(NormalPiece);
        game.Step();
        // For a normal piece the watched skip alone is enough to finish the job.
        game.Click(Skips + "TimeAD_Btn");
        // Many frames pass with the finished job on show, so a hand-over repeated per frame would
        // appear in the values checked below.
        game.Step(30);
        Assert.True(LobbyScenario.Shown(Cards));
        // The first copy raises the level from -1 to 0 and is not counted in the quantity, which
        // stays 0.
        Assert.Equal((0, 0), (game.Profile.EquipmentAll[NormalPiece], game.Profile.EquipmentQuantity[NormalPiece]));

        game.Click(Cards + "/Slots/Slot_0/Card");
        game.Game.Host.RunFor(1);
        if (byEsc) game.Key(Key.Escape);
        else game.Click(Cards + "/BlackSmithClose_Btn");
        Assert.False(LobbyScenario.Shown("Gacha_Panel"));
        Assert.True(LobbyScenario.Shown("BlackSmithPanel"));
        Assert.Equal((false, false, 0), (game.Profile.Crafting, game.Profile.CraftingItemPickupCheck, game.Profile.EquipmentQuantity[NormalPiece]));
        // The next item is picked in a frame, not by the close itself.
        game.Step();
        Assert.NotEqual(-1, game.Profile.CraftingItemNum);
    }

    [Fact]
    public void A_restart_between_the_hand_over_and_the_close_shows_the_card_again_but_grants_nothing_more()
    {
        var store = new MemoryPrefsStore();
        var game = Waiting(NormalPiece, store);
        game.Step();
        game.Click(Skips + "TimeAD_Btn");
        game.Step(3);
        // The item is granted and saved before the card is touched, which is why the restart below
        // must not grant it again.
        Assert.Equal(0, game.Profile.EquipmentAll[NormalPiece]);

        var again = LobbyScenario.Open(prefs: store);
        again.Click("SelectBar/ForgeClose_Btn");
        again.Step(3);
        Assert.True(LobbyScenario.Shown(Cards + "/Slots/Slot_0"));
        // A second grant would have to show here as a higher level or an added copy.
        Assert.Equal((0, 0), (again.Profile.EquipmentAll[NormalPiece], again.Profile.EquipmentQuantity[NormalPiece]));
    }

    [Fact]
    public void While_an_items_detail_is_open_the_countdown_stands_and_a_finished_job_waits_until_it_closes()
    {
        var game = Waiting(NormalPiece);
        game.Step();
        const string content = "BlackSmithPanel/Window/List/Viewport/Content";
        // The first entry is found by position and its name read from the scene, so the test does
        // not depend on how the list is sorted.
        game.Click(content + "/" + LobbyScenario.Part(content).Transform.GetChild(0).GameObject.Name);
        game.Step();
        var shown = Countdown;
        game.Game.Host.WallClock.Advance(3600);
        game.Step(5);
        // Completion is recorded in the profile while the detail is open; just the countdown text
        // and the card are held back.
        Assert.True(game.Profile.CompleteCheck);
        Assert.Equal(shown, Countdown);
        Assert.False(LobbyScenario.Shown("Gacha_Panel"));

        game.Click("BlackSmithPanel/ForgeEquipmentInfo_Panel/Frame/Back_Btn");
        game.Step(2);
        Assert.True(LobbyScenario.Shown(Cards));
    }

    [Fact]
    public void A_pick_that_finds_no_candidate_leaves_the_forge_empty_and_picks_again_the_next_frame()
    {
        var game = ForgeTests.OpenForge(p => p.CraftingItemNum = -1);
        var table = game.Lobby.BlackSmithDataMgr;
        // ToList makes a separate list, so the rows survive the Clear below and can be put back.
        var rows = table.GetTList().ToList();
        // Crafting rows whose chances give no grade to any roll.
        table.Clear();
        // Nper must be -1, not 0: the last band includes its upper end, so with three zeros a roll
        // of 0 would still get a grade.
        foreach (var index in new[] { 0, 101 }) table.AddTItem(new BlackSmithTemplate { Index = index, Nper = -1, Rper = 0, Uper = 0 });
        // Opening the forge has already run frames in which an item may have been picked, so the
        // slot is emptied again.
        game.Profile.CraftingItemNum = -1;
        game.Step(10);
        Assert.Equal(-1, game.Profile.CraftingItemNum);
        Assert.Empty(game.Lobby.BlackSmithitemlist);

        table.Clear();
        foreach (var row in rows) table.AddTItem(row);
        game.Step();
        Assert.NotEqual(-1, game.Profile.CraftingItemNum);
    }

    /// <summary>
    /// In row 0 the chances are in columns 5, 10 and 15: 50 + 20 + 20 = 90, so rolls from 91 to 100
    /// have no grade. The error points to the last chance, column 15, and the row is dropped. Row 1
    /// has zero for all three and loads without an error.
    /// </summary>
    [Fact]
    public void A_crafting_row_whose_chances_leave_rolls_without_a_grade_is_reported_with_its_place()
    {
        var table = new BlackSmithTemplateMgr();
        var errors = new List<string>();
        table.LoadText("BlackSmith.txt", "h\n0\t1800\t3600\t20\t50\t300\t20\t0\t0\t20\t1800\t40\t0\t0\t20\t7200\t80\t0\t0\n1\t0\t0\t0\t0\t0\t0\t2\t1\t0\t0\t0\t3\t1\t0\t0\t0\t4\t1\n", errors.Add);
        Assert.StartsWith("BlackSmith.txt:2:15:", Assert.Single(errors));
        Assert.Null(table.GetTemplate(0));
        Assert.NotNull(table.GetTemplate(1));
    }

    /// <summary>
    /// With chances 70, 25 and 5 the bands are 0-69, 70-94 and 95-100. A band normally stops before
    /// the sum so far, but the last includes it, so 100 is still grade 2 and 101 has none.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(69, 0)]
    [InlineData(70, 1)]
    [InlineData(94, 1)]
    [InlineData(95, 2)]
    [InlineData(99, 2)]
    [InlineData(100, 2)]
    [InlineData(101, null)]
    public void A_roll_falls_in_the_grade_band_of_the_rows_chances_the_last_band_closed_at_both_ends(int roll, int? grade) =>
        Assert.Equal(grade, LobbiManager.ForgeGrade(new BlackSmithTemplate { Nper = 70, Rper = 25, Uper = 5 }, roll));
}
