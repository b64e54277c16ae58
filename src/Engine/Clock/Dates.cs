namespace Crownfall.Engine;

/// <summary>Date arithmetic the game's timers and attendance days use.</summary>
public static class Dates
{
    /// <summary>The time with its fraction of a second dropped.</summary>
    public static DateTime WholeSecond(DateTime time) => new(time.Ticks - time.Ticks % TimeSpan.TicksPerSecond, time.Kind);

    /// <summary>The time plus a float number of seconds (a cooldown's length from a table).</summary>
    public static DateTime AddSeconds(DateTime time, float seconds) => time.AddSeconds(seconds);

    public static DateTime AddDays(DateTime time, int days) => time.AddDays(days);

    /// <summary>The date as the eight digits "yyyyMMdd" read as an int: later days give larger keys.</summary>
    public static int DayKey(DateTime time) => time.Year * 10000 + time.Month * 100 + time.Day;

    /// <summary>Seconds from one time to another (negative when <paramref name="to"/> is earlier).</summary>
    public static double SecondsBetween(DateTime from, DateTime to) => (to - from).TotalSeconds;

    /// <summary>Seconds from one time to another rounded to a whole number, an exact half to the even one.</summary>
    public static long WholeSecondsBetween(DateTime from, DateTime to) =>
        (long)Math.Round(SecondsBetween(from, to), MidpointRounding.ToEven);
}
