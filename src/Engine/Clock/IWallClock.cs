namespace Crownfall.Engine;

/// <summary>The calendar clock game code reads through <see cref="WallClock"/>.</summary>
public interface IWallClock
{
    /// <summary>Local date and time, in whole seconds.</summary>
    DateTime Now { get; }

    /// <summary>Stores how far the clock has run, so a later start never begins below it.</summary>
    void SaveHighWaterMark();
}
