/*
 * Tests the log sink that writes to a file, against real files in a temporary folder. Lines arrive
 * either through the static Log, to which a test adds the sink and from which it must remove it,
 * or by direct calls to Write. A fixed clock makes the time stamps exact. One group of tests
 * covers format, level filter, rotation and the moment of flushing; the other blocks the file
 * system on purpose and checks that the sink keeps quiet, remembers the problem and reports it on
 * standard error, which Captured collects.
 */
using System.Text;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Tests.Prefs;

namespace Crownfall.Engine.Tests.Services;

public sealed class FileLogSinkTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-log-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    static readonly DateTime Noon = new(2026, 3, 4, 12, 5, 6, 789, DateTimeKind.Utc);

    static DateTime AtNoon() => Noon;

    [Fact]
    public void Writes_utf8_lines_with_utc_time_and_level_and_keeps_them_across_runs()
    {
        using (var sink = FileLogSink.InDataDirectory(dir, AtNoon))
        {
            Log.AddSink(sink);
            Log.Info("Eventra 초기화 완료");
            Log.Warning("이전맵을 클리어하세요");
            Log.RemoveSink(sink);
        }
        // A second sink on the same folder stands for the next run; it must append to the file and
        // not start it anew.
        using (var sink = FileLogSink.InDataDirectory(dir, () => Noon.AddDays(1))) sink.Write(LogLevel.Error, "Singleton == null");

        var bytes = File.ReadAllBytes(Path.Combine(dir, "crownfall.log"));
        // 0xEF would be the first byte of a UTF-8 byte order mark.
        Assert.NotEqual(0xEF, bytes[0]);
        // Level names are padded to five characters, so the messages line up, and lines end in a
        // bare line feed on every platform.
        Assert.Equal(
            "2026-03-04T12:05:06.789Z INFO  Eventra 초기화 완료\n" +
            "2026-03-04T12:05:06.789Z WARN  이전맵을 클리어하세요\n" +
            "2026-03-05T12:05:06.789Z ERROR Singleton == null\n", Encoding.UTF8.GetString(bytes));
    }

    [Theory]
    [InlineData(LogLevel.Info, "INFO  room built|WARN  no sound")]
    [InlineData(LogLevel.Debug, "DEBUG 11|INFO  room built|WARN  no sound")]
    public void Debug_lines_are_kept_only_when_asked_for(LogLevel minimum, string expected)
    {
        using (var sink = FileLogSink.InDataDirectory(dir, AtNoon, minimum))
        {
            sink.Write(LogLevel.Debug, "11");
            sink.Write(LogLevel.Info, "room built");
            sink.Write(LogLevel.Warning, "no sound");
        }
        // Cuts off the time stamp, whose length is fixed, and leaves level and message.
        var lines = File.ReadAllLines(Path.Combine(dir, "crownfall.log")).Select(l => l["2026-03-04T12:05:06.789Z ".Length..]);
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void Rotates_by_size_keeping_one_older_file()
    {
        var path = Path.Combine(dir, "crownfall.log");
        using var sink = new FileLogSink(path, AtNoon, maxBytes: 100);
        // A line takes 49 bytes, since each Hangul letter needs three. Two lines make 98 and stay
        // under the limit, the third brings the file to 147. So 24 lines fill eight files and the
        // last line starts a new one.
        for (var i = 0; i < 25; i++) sink.Write(LogLevel.Info, $"line {i:D2} 가나다");
        // Info lines may still sit in the buffer, so they are flushed before the file sizes are
        // read.
        sink.Flush();

        Assert.True(new FileInfo(path).Length < 100);
        Assert.True(new FileInfo(sink.RotatedPath).Length >= 100);
        // Older file first, so that the joined lines run in the order of writing. Earlier files
        // are gone, as each rotation replaces the older one.
        var kept = File.ReadAllLines(sink.RotatedPath).Concat(File.ReadAllLines(path)).ToList();
        Assert.EndsWith("INFO  line 24 가나다", kept[^1]);
        Assert.All(kept, l => Assert.Matches("^2026-03-04T12:05:06.789Z INFO  line \\d\\d 가나다$", l));
    }

    [Fact]
    public void A_full_file_at_start_is_rotated_first()
    {
        var path = Path.Combine(dir, "crownfall.log");
        File.WriteAllText(path, new string('x', 200));
        using var sink = new FileLogSink(path, AtNoon, maxBytes: 100);
        sink.Write(LogLevel.Info, "new run");
        sink.Flush();
        Assert.Equal("2026-03-04T12:05:06.789Z INFO  new run\n", File.ReadAllText(path));
        // The old content moves over whole, including what exceeds the limit.
        Assert.Equal(200, new FileInfo(sink.RotatedPath).Length);
    }

    [Fact]
    public void Lines_reach_the_disk_by_the_end_of_their_frame_and_an_error_at_once()
    {
        var path = Path.Combine(dir, "crownfall.log");
        using var sink = new FileLogSink(path, AtNoon);
        Log.AddSink(sink);
        try
        {
            // The line is logged from within a frame's update, and the file is read after the step
            // without any explicit flush.
            var host = new HeadlessHost().Open("Log", () =>
                new GameObject("Talker").AddComponent<UpdateHook>().Each = () => Log.Info("room built"));
            host.Step();
            Assert.EndsWith("INFO  room built\n", File.ReadAllText(path));

            // An error is on disk as soon as Write returns, with no frame step in between.
            sink.Write(LogLevel.Error, "no sound device");
            Assert.EndsWith("ERROR no sound device\n", File.ReadAllText(path));
        }
        finally
        {
            // Log is static, so a sink left behind would go on receiving lines from later tests
            // after it was disposed.
            Log.RemoveSink(sink);
        }
    }

    [Fact]
    public void A_log_that_cannot_be_opened_is_reported_and_lines_go_nowhere_without_throwing()
    {
        var path = Path.Combine(dir, "crownfall.log");
        // A folder in place of the log file makes opening fail. The constructor does not throw; it
        // leaves the sink closed with the reason in Problem.
        Directory.CreateDirectory(path);
        var sink = new FileLogSink(path, AtNoon);
        Assert.False(sink.IsOpen);
        Assert.NotNull(sink.Problem);
        sink.Write(LogLevel.Error, "still running");
        sink.Dispose();
    }

    [Fact]
    public void A_full_disk_at_write_rotation_and_dispose_is_swallowed_and_reported_once()
    {
        // The device /dev/full opens normally but fails each write as if the disk were full. Where
        // it does not exist, the test ends here and passes.
        if (!File.Exists("/dev/full")) return;
        var path = Path.Combine(dir, "crownfall.log");
        File.CreateSymbolicLink(path, "/dev/full");
        var sink = new FileLogSink(path, AtNoon, maxBytes: 10);
        Assert.True(sink.IsOpen);
        var (_, error) = Captured(() =>
        {
            for (var i = 0; i < 5; i++) sink.Write(LogLevel.Info, "a line longer than the limit");
            // Disposed inside the capture, because closing flushes what is left and can fail once
            // more.
            sink.Dispose();
            return 0;
        });
        Assert.NotNull(sink.Problem);
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("Could not write the log"));
    }

    [Fact]
    public void A_refused_rotation_goes_on_appending_to_the_same_file()
    {
        var path = Path.Combine(dir, "crownfall.log");
        var sink = new FileLogSink(path, AtNoon, maxBytes: 60);
        // A folder where the older file goes makes the move fail.
        Directory.CreateDirectory(sink.RotatedPath);
        var (_, error) = Captured(() =>
        {
            // Each line takes 58 bytes, so the second one passes the limit of 60 and the refused
            // move is met while lines are still coming.
            for (var i = 0; i < 4; i++) sink.Write(LogLevel.Info, $"line {i} that fills the file");
            sink.Dispose();
            return 0;
        });
        // Nothing is lost: the sink goes on with the file it could not move.
        Assert.Equal(4, File.ReadAllLines(path).Length);
        Assert.NotNull(sink.Problem);
        Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.Contains("Could not write the log"));
    }

    /// <summary>
    /// Runs the function with standard error redirected to a string and returns both. Console.Error
    /// belongs to the whole process, so the old writer is put back even when the function throws.
    /// </summary>
    static (T Result, string Error) Captured<T>(Func<T> run)
    {
        var error = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(error);
        try
        {
            // Tuple parts are evaluated from left to right, so the text is read only after the
            // function has finished.
            return (run(), error.ToString());
        }
        finally
        {
            Console.SetError(standardError);
        }
    }
}
