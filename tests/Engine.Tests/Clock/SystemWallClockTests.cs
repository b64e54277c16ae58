/*
 * Runs the wall clock against a real mark file in a temporary directory, with two fakes in place
 * of the machine: a system time the test assigns and a stopwatch it advances by hand. The system
 * time sets where a clock starts, and after that the stopwatch alone moves it. Calling Start again
 * on the same directory plays the part of a restart, because the new clock can learn about the
 * earlier one only from the stored mark. A memory sink on the shared log shows whether a mark was
 * accepted in silence or reported.
 */
namespace Crownfall.Engine.Tests.Clock;

public sealed class SystemWallClockTests : IDisposable
{
    static readonly TimeZoneInfo Seoul = TimeZoneInfo.CreateCustomTimeZone("test+9", TimeSpan.FromHours(9), "test+9", "test+9");

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets an empty directory
    /// and begins with no stored mark.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-clock-").FullName;
    readonly MemoryLogSink log = new();
    readonly ManualClock stopwatch = new();
    /// <summary>
    /// The clocks read this through a lambda over the field, so assigning it later changes what an
    /// already running clock would see.
    /// </summary>
    DateTime systemUtc = new(2025, 3, 1, 10, 0, 0, DateTimeKind.Utc);

    public SystemWallClockTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    string MarkPath => Path.Combine(dir, "clock.json");

    SystemWallClock Start() => SystemWallClock.InDataDirectory(dir, () => systemUtc, stopwatch);

    [Fact]
    public void Gives_local_time_in_whole_seconds_advanced_by_the_monotonic_clock()
    {
        // The null path gives a clock with no mark file.
        var clock = new SystemWallClock(() => systemUtc, stopwatch, null, Seoul);
        Assert.Equal(new DateTime(2025, 3, 1, 19, 0, 0), clock.Now);
        // The fraction is cut off, not rounded: 61.9 s moves 19:00:00 to 19:01:01, not 19:01:02.
        stopwatch.Advance(61.9);
        Assert.Equal(new DateTime(2025, 3, 1, 19, 1, 1), clock.Now);
    }

    [Fact]
    public void Utc_time_moves_by_the_seconds_that_passed_when_local_time_jumps_for_daylight_saving()
    {
        // A zone that moves its clocks an hour forward at 02:00 on the last Sunday of March.
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday));
        var summer = TimeZoneInfo.CreateCustomTimeZone("test-dst", TimeSpan.Zero, "test-dst", "test-dst", "test-dst-summer", [rule]);
        // This is half an hour before the change. One hour later UTC reads 02:30, while local time
        // has gone from 01:30 to 03:30, so the same 3600 s show as two hours locally and one in
        // UTC.
        systemUtc = new DateTime(2025, 3, 30, 1, 30, 0, DateTimeKind.Utc);
        var clock = new SystemWallClock(() => systemUtc, stopwatch, null, summer);
        var (localBefore, utcBefore) = (clock.Now, clock.UtcNow);
        stopwatch.Advance(3600);
        Assert.Equal(TimeSpan.FromHours(2), clock.Now - localBefore);
        Assert.Equal(TimeSpan.FromHours(1), clock.UtcNow - utcBefore);
    }

    [Fact]
    public void Setting_the_system_time_back_or_forward_while_running_does_not_move_the_clock()
    {
        var clock = new SystemWallClock(() => systemUtc, stopwatch, null, TimeZoneInfo.Utc);
        stopwatch.Advance(10);
        systemUtc = systemUtc.AddDays(-3);
        stopwatch.Advance(5);
        // 10 s and 5 s on the stopwatch add up to 15 s; the three days taken off the system time
        // in between leave no trace.
        Assert.Equal(new DateTime(2025, 3, 1, 10, 0, 15), clock.Now);
        systemUtc = systemUtc.AddDays(30);
        Assert.Equal(new DateTime(2025, 3, 1, 10, 0, 15), clock.Now);
    }

    [Fact]
    public void A_restart_never_starts_below_the_stored_mark()
    {
        var first = Start();
        stopwatch.Advance(3600);
        first.SaveHighWaterMark();
        var reached = first.UtcNow;

        // The device time was set back a month while the game was closed.
        systemUtc = new DateTime(2025, 2, 1, 0, 0, 0, DateTimeKind.Utc);
        // The stopwatch already stands at 3600 s here, so the new clock has to count from its own
        // first reading. Otherwise it would start an hour past the mark.
        var second = Start();
        Assert.Equal(reached, second.UtcNow);
        stopwatch.Advance(2);
        Assert.Equal(reached.AddSeconds(2), second.UtcNow);

        // Time that really passed while closed (system ahead of the mark) counts.
        systemUtc = new DateTime(2025, 3, 5, 0, 0, 0, DateTimeKind.Utc);
        Assert.Equal(systemUtc, Start().UtcNow);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void The_loop_stores_the_mark_with_each_preference_write_and_on_exit()
    {
        // Frames run on their own clock, so running the loop does not advance the stopwatch behind
        // the wall clock.
        var frames = new ManualClock();
        var loop = new GameLoop(new GameLoopSettings { Clock = frames, WallClock = Start() });
        loop.RunFrame();
        Assert.False(File.Exists(MarkPath));

        PlayerPrefs.SetInt("Gem", 1);
        loop.RunFrame();
        Assert.True(File.Exists(MarkPath));

        File.Delete(MarkPath);
        // Storing the value that is already there leaves nothing to write, so the deleted mark
        // must not come back with the next frame.
        PlayerPrefs.SetInt("Gem", 1);
        loop.RunFrame();
        Assert.False(File.Exists(MarkPath));

        stopwatch.Advance(90);
        loop.FlushStoredData(exiting: true);
        // With no mark a new clock would start at systemUtc, so the extra 90 s prove that the exit
        // flush stored one without a preference change.
        Assert.Equal(systemUtc.AddSeconds(90), Start().UtcNow);
    }

    [Fact]
    public void A_damaged_mark_falls_back_to_its_backup_then_to_the_system_time()
    {
        var clock = Start();
        clock.SaveHighWaterMark();
        stopwatch.Advance(100);
        // The second save leaves the first mark, 10:00:00, in the .bak file and puts 10:01:40 in
        // the main file, which is then cut short.
        clock.SaveHighWaterMark();
        File.WriteAllText(MarkPath, "{\"highWaterUtc\": 12");
        // Moving the system time back a day makes the two fallbacks differ: the backup gives 1
        // March 10:00, the system time 28 February 10:00.
        systemUtc = systemUtc.AddDays(-1);

        Assert.Equal(new DateTime(2025, 3, 1, 10, 0, 0, DateTimeKind.Utc), Start().UtcNow);
        Assert.Contains(MarkPath, Assert.Single(log.Lines).Message);

        File.WriteAllText(MarkPath + ".bak", "garbage");
        Assert.Equal(systemUtc, Start().UtcNow);
        Assert.Equal(LogLevel.Error, log.Lines[^1].Level);
    }

    /// <summary>
    /// The system time is 1 March 2025, so the first mark lies 337 days ahead and is accepted,
    /// while the other two lie beyond a year. The last one also puts the comparison at the end of
    /// the calendar.
    /// </summary>
    [Theory]
    [InlineData("2026-02-01T10:00:00Z", false)]
    [InlineData("2030-01-01T00:00:00Z", true)]
    [InlineData("9999-12-31T23:59:59Z", true)]
    public void A_mark_more_than_a_year_past_the_system_time_is_refused_and_logged(string mark, bool refused)
    {
        File.WriteAllText(MarkPath, $"{{\"highWaterUtc\": \"{mark}\"}}");
        var clock = Start();
        var expected = refused ? systemUtc : DateTime.Parse(mark, null, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.Equal(expected, clock.UtcNow);
        if (refused) Assert.Contains("The clock mark", Assert.Single(log.Lines).Message);
        else Assert.Empty(log.Lines);

        stopwatch.Advance(5);
        clock.SaveHighWaterMark();
        // The new save has to replace a refused mark as well; if the old one stayed in use, this
        // start would refuse it again and lose the 5 s.
        Assert.Equal(expected.AddSeconds(5), Start().UtcNow);
    }

    [Fact]
    public void A_clock_near_the_end_of_the_calendar_saturates_instead_of_overflowing()
    {
        // Nine hours on top of 23:00 on the last day would already pass the largest DateTime, and
        // 1e12 s is more than 31,000 years, so both the zone offset and the elapsed time are
        // pushed past the limit.
        systemUtc = new DateTime(9999, 12, 31, 23, 0, 0, DateTimeKind.Utc);
        var clock = new SystemWallClock(() => systemUtc, stopwatch, MarkPath, Seoul);
        stopwatch.Advance(1e12);
        Assert.True(clock.UtcNow < DateTime.MaxValue);
        Assert.True(clock.Now.Year == 9999);
        clock.SaveHighWaterMark();
        Assert.Empty(log.Lines);
        // The saturated time must still be a mark that can be written and read back unchanged.
        Assert.Equal(clock.UtcNow, Start().UtcNow);
    }

    /// <summary>
    /// The cases fail at different stages: a value that is not a date, a missing key, and text that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData("{\"highWaterUtc\": \"yesterday\"}")]
    [InlineData("{\"other\": 1}")]
    [InlineData("\u0000\u0001")]
    public void A_garbage_mark_is_moved_aside_and_named_as_the_clocks(string garbage)
    {
        File.WriteAllText(MarkPath, garbage);
        Assert.Equal(systemUtc, Start().UtcNow);
        var line = Assert.Single(log.Lines).Message;
        Assert.StartsWith($"The clock mark {MarkPath} is damaged", line);
        Assert.DoesNotContain("profile", line);
        // The damaged file is kept under a new name, so its content can still be looked at after
        // the clock has started without it.
        Assert.Single(Directory.GetFiles(dir, "clock.json.damaged-*"));
    }
}
