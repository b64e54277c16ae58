/*
 * Drives the lobby's attendance board by setting the host's wall clock and clicking the same
 * controls a player would. OpenAt starts a lobby at a chosen time, ClaimAt makes one claim, and
 * Stamps and Dia supply what the checks compare against. Progress lives in the profile and is
 * written to the prefs store, so opening a second scenario on the same store plays the part of a
 * restart. Dates are built from Day1, so each case reads as an offset from one calendar day.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Lobby;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The attendance board: one claim per calendar day by the game's own clock, 30 cells and the wrap after them.</summary>
public sealed class AttendanceTests
{
    const string Board = "Attendance_Panel";
    const string Claim = Board + "/Window/Claim_Btn";

    static readonly DateTime Day1 = new(2025, 3, 1);

    /// <summary>
    /// The clock is set only after the lobby has opened, so setUp and the opening itself do not yet
    /// see the given time.
    /// </summary>
    static LobbyScenario OpenAt(DateTime now, Action<MyObject>? setUp = null, PrefsStore? prefs = null)
    {
        var game = LobbyScenario.Open(setUp, prefs);
        game.Game.Host.WallClock.Now = now;
        return game;
    }

    static void ClaimAt(LobbyScenario game, DateTime now)
    {
        game.Game.Host.WallClock.Now = now;
        // A paid claim leaves the board open and a refused one closes it, so the button is pressed
        // only when the board is not showing. That lets claims be made one after another whatever
        // the last one did.
        if (!LobbyScenario.Shown(Board)) game.Click("Btn_UI_Panel/Attendance_Btn");
        game.Click(Claim);
        game.Step();
    }

    static int Stamps() => Enumerable.Range(0, 30).Count(d => LobbyScenario.Shown($"{Board}/Window/DiaBoard/Cell_{d}/Image"));

    /// <summary>
    /// Day is counted from 1, as the table's rows are. The table comes from the lobby's static
    /// instance, so a lobby has to be open before this is called.
    /// </summary>
    static int Dia(MyObject p, int day) => LobbiManager.instance!.AttendanceDataMgr.GetTemplate(day)!.Dia;

    [Fact]
    public void The_first_claim_ever_pays_day_one_stamps_the_first_cell_and_stores_the_claim()
    {
        var store = new MemoryPrefsStore();
        var game = OpenAt(Day1.AddHours(9), prefs: store);
        ClaimAt(game, Day1.AddHours(9));

        var p = game.Profile;
        Assert.Equal((1, 1, Dia(p, 1), true), (p.AttendanceDay, p.TotalAttendanceDay, p.Gem, p.Attendancereward));
        Assert.Equal(1, Stamps());
        Assert.Equal(p.TextDataMgr.GetTemplate(9201)!.Text(p.LanguageNum) + "1", LobbyScenario.TextOf($"{Board}/Window/DayBoard/Text"));

        // A restart reads the claim back: the same day pays nothing more.
        var again = OpenAt(Day1.AddHours(20), prefs: store);
        ClaimAt(again, Day1.AddHours(20));
        Assert.Equal((1, Dia(again.Profile, 1)), (again.Profile.AttendanceDay, again.Profile.Gem));
    }

    /// <summary>
    /// The date decides, not the hours passed: 23:59 to 00:01 is two minutes and pays, while 00:01
    /// to 23:59 on one day does not. TimeSpan(-1, 12, 0, 0) is minus one day plus twelve hours, so
    /// it lands at noon on the day before Day1.
    /// </summary>
    public static TheoryData<TimeSpan, TimeSpan, bool> SecondClaims => new()
    {
        // First claim's time on day 1, second claim's time counted from the start of day 1, whether it pays.
        { new TimeSpan(23, 59, 0), new TimeSpan(1, 0, 1, 0), true },
        { new TimeSpan(0, 1, 0), new TimeSpan(23, 59, 0), false },
        { new TimeSpan(12, 0, 0), new TimeSpan(5, 12, 0, 0), true },
        // The clock set back a day after the claim: nothing until the claim's own date has passed.
        { new TimeSpan(12, 0, 0), new TimeSpan(-1, 12, 0, 0), false },
    };

    [Theory]
    [MemberData(nameof(SecondClaims))]
    public void A_second_claim_pays_only_on_a_later_calendar_date_and_else_closes_the_board(TimeSpan first, TimeSpan second, bool pays)
    {
        var game = OpenAt(Day1 + first);
        ClaimAt(game, Day1 + first);
        ClaimAt(game, Day1 + second);

        var p = game.Profile;
        // The day counter moves on by one even when days were missed: the row that waits until
        // five days later still pays day 2, with no reset and no skipped cell.
        Assert.Equal(pays ? (2, Dia(p, 1) + Dia(p, 2)) : (1, Dia(p, 1)), (p.AttendanceDay, p.Gem));
        Assert.Equal(pays, LobbyScenario.Shown(Board));
        // Closing the board by the claim gives the start back.
        Assert.True(game.Lobby.StartTF);
    }

    [Fact]
    public void A_clock_set_back_after_a_claim_pays_again_only_after_the_claims_date()
    {
        var game = OpenAt(Day1.AddDays(1));
        ClaimAt(game, Day1.AddDays(1));
        // This refused claim must leave the stored date alone. If it moved the date back to Day1,
        // the next claim, at 23:00 on the day already paid, would pay a second time.
        ClaimAt(game, Day1.AddHours(10));
        ClaimAt(game, Day1.AddDays(1).AddHours(23));
        Assert.Equal(1, game.Profile.AttendanceDay);
        ClaimAt(game, Day1.AddDays(2));
        Assert.Equal(2, game.Profile.AttendanceDay);
    }

    [Fact]
    public void After_the_thirtieth_cell_the_next_day_clears_the_board_and_pays_day_one_again()
    {
        var store = new MemoryPrefsStore();
        // The profile starts as if the thirtieth claim had been made on Day1, which saves playing
        // thirty days through.
        var game = OpenAt(Day1, p => (p.AttendanceDay, p.TotalAttendanceDay, p.ContinuAttendanceCheck) = (30, 30, Day1), store);
        game.Click("Btn_UI_Panel/Attendance_Btn");
        game.Step();
        // The same day: all thirty stamps, and the claim only closes the board.
        Assert.Equal(30, Stamps());
        ClaimAt(game, Day1.AddHours(5));
        Assert.Equal((30, 0), (game.Profile.AttendanceDay, game.Profile.Gem));

        game.Game.Host.WallClock.Now = Day1.AddDays(1);
        game.Click("Btn_UI_Panel/Attendance_Btn");
        game.Step();
        // The stamps are gone as soon as the board opens on the new day, before any claim is made.
        Assert.Equal(0, Stamps());
        ClaimAt(game, Day1.AddDays(1));
        var p = game.Profile;
        // Only the place on the board wraps, from 30 to 1; the total goes on to 31.
        Assert.Equal((1, 31, Dia(p, 1)), (p.AttendanceDay, p.TotalAttendanceDay, p.Gem));
        // Reopening from the same store shows that the wrapped day was saved and not just held in
        // memory.
        Assert.Equal(1, OpenAt(Day1.AddDays(1), prefs: store).Profile.AttendanceDay);
    }

    [Fact]
    public void A_claim_from_outside_the_board_after_the_thirtieth_cell_pays_day_one_and_never_looks_past_the_last_day()
    {
        var game = OpenAt(Day1.AddDays(1), p => (p.AttendanceDay, p.ContinuAttendanceCheck) = (30, Day1));
        // Reward is called directly and the board is never opened, so the clearing seen on opening
        // cannot help. The claim itself has to wrap from 30 to day 1.
        game.Lobby.Reward(LobbyScenario.Part(Board));
        Assert.Equal((1, Dia(game.Profile, 1)), (game.Profile.AttendanceDay, game.Profile.Gem));
    }

    [Fact]
    public void The_badges_go_with_the_claim_and_come_back_after_midnight_while_the_board_is_closed()
    {
        string[] badges = ["Btn_UI_Panel/Attendance_Btn/Notice", "Btn_UI_Panel/Attendance_Btn/Notice_Tag"];
        var game = OpenAt(Day1.AddHours(22));
        game.Step();
        Assert.All(badges, b => Assert.True(LobbyScenario.Shown(b)));

        ClaimAt(game, Day1.AddHours(22));
        game.Click($"{Board}/Window/Close_Btn");
        game.Step();
        Assert.All(badges, b => Assert.False(LobbyScenario.Shown(b)));

        // One minute past midnight is enough, although only two hours have passed since the claim.
        // The frames alone clear Attendancereward and bring back the badges, with the board still
        // closed.
        game.Game.Host.WallClock.Now = Day1.AddDays(1).AddMinutes(1);
        game.Step(2);
        Assert.All(badges, b => Assert.True(LobbyScenario.Shown(b)));
        Assert.False(game.Profile.Attendancereward);
    }

    [Fact]
    public void The_board_names_each_cell_by_its_row_and_says_what_it_pays()
    {
        var game = OpenAt(Day1);
        game.Click("Btn_UI_Panel/Attendance_Btn");
        var p = game.Profile;
        Assert.Equal(p.TextDataMgr.GetTemplate(9200)!.Text(p.LanguageNum), LobbyScenario.TextOf($"{Board}/Window/TitleBoard/Title/Title_Text"));
        Assert.Equal(p.TextDataMgr.GetTemplate(9202)!.Text(p.LanguageNum), LobbyScenario.TextOf($"{Board}/Window/Help_Text"));
        for (var d = 0; d < 30; d++)
        {
            // Cells count from 0 and table rows from 1, so Cell_0 shows row 1 and Cell_29 shows
            // row 30.
            var row = game.Lobby.AttendanceDataMgr.GetTemplate(d + 1)!;
            Assert.Equal((row.Day, Formats.Int(row.Dia)), (LobbyScenario.TextOf($"{Board}/Window/DiaBoard/Cell_{d}/Day"), LobbyScenario.TextOf($"{Board}/Window/DiaBoard/Cell_{d}/Text")));
        }
    }

    [Fact]
    public void The_claim_button_hops_once_per_press_and_plays_the_gem_sound()
    {
        var game = OpenAt(Day1);
        game.Click("Btn_UI_Panel/Attendance_Btn");
        var hop = LobbyScenario.Part(Claim).GetComponent<Animator>()!;
        Assert.False(hop.Enabled);
        game.Click(Claim);
        Assert.True(hop.Enabled);
        Assert.Contains(game.Game.Device.Requests, r => r.Clip == "Sound/Sfx/49");
        game.Game.Host.RunFor(0.5);
        Assert.False(hop.Enabled);
        // The animator works on the button's scale, so a hop that stopped halfway would leave the
        // button larger or smaller than normal.
        Assert.Equal(System.Numerics.Vector3.One, LobbyScenario.Part(Claim).Transform.LocalScale);
    }
}
