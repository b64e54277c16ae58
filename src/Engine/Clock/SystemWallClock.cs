namespace Crownfall.Engine;

/// <summary>
/// The player's calendar clock. At start it reads the system's UTC time once, raised to the high-water
/// mark of earlier runs ("clock.json"); from then on it advances only by the monotonic clock, so setting
/// the device time back or forward while the game runs changes nothing. Local time comes from the time
/// zone. A forward change made while the game is closed cannot be told from real time passing.
/// </summary>
public sealed class SystemWallClock : IWallClock
{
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
        anchorUtc = mark is { } m && m > system ? m : system;
        anchorSeconds = monotonic.Now;
    }

    /// <summary>The clock of a data directory, with its mark in "clock.json".</summary>
    public static SystemWallClock InDataDirectory(string dataDirectory, Func<DateTime> utcNow, IClock monotonic) =>
        new(utcNow, monotonic, Path.Combine(dataDirectory, DataDirectory.ClockFile));

    public DateTime UtcNow => anchorUtc.AddSeconds(Math.Max(0, monotonic.Now - anchorSeconds));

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
}
