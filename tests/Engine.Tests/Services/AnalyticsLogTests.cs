/*
 * Follows analytics events from the static Analytics calls to their stored form, one JSON object
 * per line. Events wait in memory until the host finishes a frame, which writes them to a file in
 * the data directory; with the in-memory service, flushing the loop moves them to a list instead.
 * The tests pin the exact text, the retry after a failed write and the dependency check. A memory
 * sink catches logged errors, and a manual clock makes the times predictable.
 */
using System.Text.Json;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Services;

public sealed class AnalyticsLogTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-analytics-").FullName;
    readonly MemoryLogSink log = new();

    public AnalyticsLogTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    string FilePath => Path.Combine(dir, DataDirectory.AnalyticsFile);

    [Fact]
    public void Events_reach_the_file_at_the_frame_end_as_one_json_line_each_in_order()
    {
        var host = new HeadlessHost(dataDirectory: dir);
        Analytics.LogEvent("first_open");
        Analytics.LogEvent("Forge_Item_Shorten",
            AnalyticsParameter.Of("Item_Name", "불꽃 \"검\""), AnalyticsParameter.Of("Purchase_Method", "Jewel"), AnalyticsParameter.Of("Pay_Jewel", 30));
        // Logging alone touches no file; the frame step below does the writing.
        Assert.False(File.Exists(FilePath));

        host.Step();
        // Moves the clock from 12:00:00 to 12:01:01, which only the event logged afterwards
        // carries.
        host.WallClock.Advance(61);
        Analytics.LogEvent("Big", AnalyticsParameter.Of("Min", long.MinValue), AnalyticsParameter.Of("Max", long.MaxValue));
        host.Step();

        var lines = File.ReadAllLines(FilePath);
        // Compared as raw text, which fixes the order of fields and parameters, keeps Hangul
        // unescaped and writes numbers without quotes.
        Assert.Equal(
        [
            """{"time":"2025-01-01 12:00:00","name":"first_open","params":[]}""",
            """{"time":"2025-01-01 12:00:00","name":"Forge_Item_Shorten","params":[["Item_Name","불꽃 \"검\""],["Purchase_Method","Jewel"],["Pay_Jewel",30]]}""",
            """{"time":"2025-01-01 12:01:01","name":"Big","params":[["Min",-9223372036854775808],["Max",9223372036854775807]]}""",
        ], lines);
        foreach (var line in lines)
        {
            using var json = JsonDocument.Parse(line);
            Assert.Equal(["time", "name", "params"], json.RootElement.EnumerateObject().Select(p => p.Name));
        }
        using var big = JsonDocument.Parse(lines[2]);
        // A reader that went through a double would lose digits here, since a double is exact only
        // up to 2^53.
        Assert.Equal(long.MaxValue, big.RootElement.GetProperty("params")[1][1].GetInt64());
    }

    [Fact]
    public void A_refused_write_is_logged_once_and_the_lines_are_written_at_a_later_flush()
    {
        var host = new HeadlessHost(dataDirectory: dir);
        // A folder with the name of the file makes opening it for writing fail.
        Directory.CreateDirectory(FilePath);
        Analytics.LogEvent("one");
        host.Step();
        Analytics.LogEvent("two");
        host.Step();
        // Two frames failed to write, yet only the first failure is reported.
        Assert.Single(log.Errors);

        Directory.Delete(FilePath);
        host.Step();
        // The second step would append the lines again if the written ones were not dropped from
        // the queue; the comparison below accepts neither a loss nor a repeat.
        host.Step();

        Assert.Equal(["one", "two"], File.ReadAllLines(FilePath).Select(l => JsonDocument.Parse(l).RootElement.GetProperty("name").GetString()));
    }

    [Fact]
    public void Without_a_data_directory_events_stay_in_memory_and_the_check_reports_available()
    {
        var memory = new MemoryAnalytics(new ManualWallClock());
        var loop = new GameLoop(new GameLoopSettings { Clock = new ManualClock(), Analytics = memory });
        AnalyticsStatus? status = null;
        Analytics.CheckDependencies(s => status = s);
        Analytics.LogEvent("e", AnalyticsParameter.Of("p", "v"));
        // No host steps here, so the flush is called directly.
        loop.FlushStoredData();

        Assert.Equal(AnalyticsStatus.Available, status);
        Assert.Equal(["""{"time":"2025-01-01 12:00:00","name":"e","params":[["p","v"]]}"""], memory.Written);
    }
}
