namespace Crownfall.Engine;

/// <summary>
/// The running loop's calendar clock. It does not follow changes of the device time made while the game
/// runs, and never starts below the latest time an earlier run reached.
/// </summary>
public static class WallClock
{
    /// <summary>Local date and time, in whole seconds.</summary>
    public static DateTime Now => GameLoop.Current.WallClock.Now;

    /// <summary>UTC date and time, in whole seconds: for spans that must not move when daylight saving starts or ends.</summary>
    public static DateTime UtcNow => Dates.WholeSecond(GameLoop.Current.WallClock.UtcNow);
}
