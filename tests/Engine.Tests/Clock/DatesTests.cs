/*
 * Checks the date helpers and the clock that game code reads. The helper tests pass in fixed
 * dates, while the clock test moves a host's manual clock by hand, so no result depends on the
 * real time.
 */
using System.Globalization;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Clock;

public class DatesTests
{
    [Fact]
    public void Adds_float_seconds_and_days_from_the_earliest_date()
    {
        var start = new DateTime(2025, 3, 1, 23, 59, 0);
        // 300.5 s is five minutes and a half second, which carries 23:59 past midnight and keeps
        // the 500 ms.
        Assert.Equal(new DateTime(2025, 3, 2, 0, 4, 0, 500), Dates.AddSeconds(start, 300.5f));
        Assert.Equal(new DateTime(1, 1, 2), Dates.AddDays(DateTime.MinValue, 1));
        Assert.Equal(new DateTime(2024, 3, 1), Dates.AddDays(new DateTime(2024, 2, 28), 2));
    }

    /// <summary>
    /// The second row shows that leading zeros vanish: year 1 reads 00010102, which is 10102 as an
    /// int.
    /// </summary>
    [Theory]
    [InlineData(2025, 3, 9, 20250309)]
    [InlineData(1, 1, 2, 10102)]
    [InlineData(2024, 12, 31, 20241231)]
    public void Day_keys_are_yyyyMMdd_read_as_an_int(int year, int month, int day, int key)
    {
        var date = new DateTime(year, month, day, 23, 59, 59);
        Assert.Equal(key, Dates.DayKey(date));
        Assert.Equal(int.Parse(date.ToString("yyyyMMdd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture), Dates.DayKey(date));
    }

    /// <summary>
    /// 2.5 goes down to 2 and 3.5 up to 4, both even; other fractions go to the nearest whole, so
    /// -0.6 gives -1.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 4)]
    [InlineData(-2.5, -2)]
    [InlineData(2.4999, 2)]
    [InlineData(-0.6, -1)]
    public void Whole_seconds_round_an_exact_half_to_even(double seconds, long whole)
    {
        var from = new DateTime(2025, 1, 1);
        Assert.Equal(whole, Dates.WholeSecondsBetween(from, from.AddTicks((long)(seconds * TimeSpan.TicksPerSecond))));
    }

    [Fact]
    public void Game_code_reads_the_hosts_manual_clock_in_whole_seconds()
    {
        var host = new HeadlessHost();
        Assert.Equal(ManualWallClock.DefaultStart, WallClock.Now);
        host.WallClock.Advance(1.75);
        host.Step();
        // The clock drops the fraction instead of rounding: 1.75 s reads as 1 s and not as 2.
        Assert.Equal(ManualWallClock.DefaultStart.AddSeconds(1), WallClock.Now);
    }
}
