namespace Crownfall.Engine;

/// <summary>Analytics events kept in memory: tests and runs without a data directory.</summary>
public sealed class MemoryAnalytics(IWallClock clock) : AnalyticsLog(clock)
{
    readonly List<string> written = [];

    /// <summary>The lines flushed so far, in order.</summary>
    public IReadOnlyList<string> Written => written;

    protected override string Where => "memory";

    protected override void Append(IReadOnlyList<string> lines) => written.AddRange(lines);
}
