namespace Crownfall.Engine;

/// <summary>
/// The player's calendar clock. At start it reads the system's UTC time once, raised to the high-water
/// mark of earlier runs ("clock.json"); from then on it advances only by the monotonic clock, so setting
/// the device time back or forward while the game runs changes nothing. Local time comes from the time
/// zone. A forward change made while the game is closed cannot be told from real time passing. A mark
/// more than <see cref="MarkLimit"/> past the system time can only come from a damaged file: it is
/// refused and logged (a smaller limit would make a clock set back by less look damaged).
/// </summary>
public sealed class SystemWallClock : IWallClock
{
    /// <summary>How far past the system time a stored mark may lie.</summary>
    public static readonly TimeSpan MarkLimit = TimeSpan.FromDays(366);

    /// <summary>The clock stops here, well short of the calendar's end, so local time and date sums never overflow.</summary>
    static readonly DateTime Latest = DateTime.SpecifyKind(DateTime.MaxValue.AddDays(-2), DateTimeKind.Utc);

    readonly IClock monotonic;
    readonly string? markPath;
    readonly TimeZoneInfo zone;
    readonly DateTime anchorUtc;
    readonly double anchorSeconds;
    bool markFailing;

    /// <param name="utcNow">The system's UTC time; read once, here.</param>
    /// <param name="monotonic">A clock that never jumps, such as a stopwatch.</param>
    /// <param name="markPath">Where the high-water mark lives; none keeps no mark.</param>
    /// <param name="zone">The time zone of local time; the system's by default.</param>
    public SystemWallClock(Func<DateTime> utcNow, IClock monotonic, string? markPath, TimeZoneInfo? zone = null)
    {
        this.monotonic = monotonic;
        this.markPath = markPath;
        this.zone = zone ?? TimeZoneInfo.Local;
        var system = DateTime.SpecifyKind(utcNow(), DateTimeKind.Utc);
        var mark = markPath is null ? null : ClockMark.Read(markPath);
        if (mark is { } far && far - system > MarkLimit)
        {
            Log.Warning($"The clock mark {markPath} holds {far:O}, more than {MarkLimit.TotalDays:0} days past the system time {system:O}; it is refused and the clock follows the system time.");
            mark = null;
        }
        anchorUtc = Min(mark is { } m && m > system ? m : system, Latest);
        anchorSeconds = monotonic.Now;
    }

    /// <summary>The clock of a data directory, with its mark in "clock.json".</summary>
    public static SystemWallClock InDataDirectory(string dataDirectory, Func<DateTime> utcNow, IClock monotonic) =>
        new(utcNow, monotonic, Path.Combine(dataDirectory, DataDirectory.ClockFile));

    public DateTime UtcNow
    {
        get
        {
            var seconds = Math.Clamp(monotonic.Now - anchorSeconds, 0, (Latest - anchorUtc).TotalSeconds);
            return Min(anchorUtc.AddSeconds(seconds), Latest);
        }
    }

    public DateTime Now => Dates.WholeSecond(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, zone));

    public void SaveHighWaterMark()
    {
        if (markPath is null) return;
        try
        {
            ClockMark.Write(markPath, UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!markFailing) Log.Error($"Could not store the clock mark in {markPath}: {e.Message} Trying again at the next save.");
            markFailing = true;
            return;
        }
        markFailing = false;
    }

    static DateTime Min(DateTime a, DateTime b) => a <= b ? a : b;
}
