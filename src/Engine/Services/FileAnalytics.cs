/*
 * Stores the event lines that the base class collects by appending them to one file at each flush.
 */
using System.Text;

namespace Crownfall.Engine;

/// <summary>Analytics events appended to "analytics.jsonl" in the data directory, one JSON line each.</summary>
public sealed class FileAnalytics(string dataDirectory, IWallClock clock) : AnalyticsLog(clock)
{
    public string FilePath { get; } = Path.Combine(dataDirectory, DataDirectory.AnalyticsFile);

    protected override string Where => FilePath;

    protected override void Append(IReadOnlyList<string> lines)
    {
        var text = new StringBuilder();
        // Ends each line with a newline, so the next batch starts on a fresh one.
        foreach (var line in lines) text.Append(line).Append('\n');
        using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
        stream.Write(Encoding.UTF8.GetBytes(text.ToString()));
        // Forces the data to disk before returning, because the base class then clears its pending
        // lines.
        stream.Flush(flushToDisk: true);
    }
}
