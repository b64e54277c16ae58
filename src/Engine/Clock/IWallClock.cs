namespace Crownfall.Engine;

/// <summary>The calendar clock game code reads through <see cref="WallClock"/>.</summary>
public interface IWallClock
{
    /// <summary>Local date and time, in whole seconds.</summary>
    DateTime Now { get; }

    /// <summary>The same moment in UTC, for spans that must not move when daylight saving starts or ends.</summary>
    DateTime UtcNow { get; }

    /// <summary>Stores how far the clock has run, so a later start never begins below it.</summary>
    void SaveHighWaterMark();
}
