namespace Crownfall.Engine;

/// <summary>A calendar clock that moves only when told to: tests and fixed-step runs. It stores no mark.</summary>
public sealed class ManualWallClock : IWallClock
{
    public static readonly DateTime DefaultStart = new(2025, 1, 1, 12, 0, 0);

    DateTime now;

    public ManualWallClock() : this(DefaultStart) { }

    public ManualWallClock(DateTime start) => now = start;

    public DateTime Now
    {
        get => Dates.WholeSecond(now);
        set => now = value;
    }

    /// <summary>A manual clock has no time zone: its local time is UTC.</summary>
    public DateTime UtcNow => Now;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);

    void IWallClock.SaveHighWaterMark() { }
}
