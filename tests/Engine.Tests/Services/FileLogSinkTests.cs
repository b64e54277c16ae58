using System.Text;

namespace Crownfall.Engine.Tests.Services;

public sealed class FileLogSinkTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-log-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Fact]
    public void Writes_utf8_lines_and_keeps_them_across_runs()
    {
        using (var sink = FileLogSink.InDataDirectory(dir))
        {
            Log.AddSink(sink);
            Log.Info("Eventra 초기화 완료");
            Log.Warning("이전맵을 클리어하세요");
            Log.RemoveSink(sink);
        }
        using (var sink = FileLogSink.InDataDirectory(dir)) sink.Write(LogLevel.Error, "Singleton == null");

        var bytes = File.ReadAllBytes(Path.Combine(dir, "crownfall.log"));
        Assert.NotEqual(0xEF, bytes[0]);
        Assert.Equal("Eventra 초기화 완료\nwarning: 이전맵을 클리어하세요\nerror: Singleton == null\n", Encoding.UTF8.GetString(bytes));
    }

    [Fact]
    public void Rotates_by_size_keeping_one_older_file()
    {
        var path = Path.Combine(dir, "crownfall.log");
        using var sink = new FileLogSink(path, maxBytes: 100);
        for (var i = 0; i < 25; i++) sink.Write(LogLevel.Info, $"line {i:D2} 가나다");

        Assert.True(new FileInfo(path).Length < 100);
        Assert.True(new FileInfo(sink.RotatedPath).Length >= 100);
        var kept = File.ReadAllLines(sink.RotatedPath).Concat(File.ReadAllLines(path)).ToList();
        Assert.Equal("line 24 가나다", kept[^1]);
        Assert.All(kept, l => Assert.Matches("^line \\d\\d 가나다$", l));
    }

    [Fact]
    public void A_full_file_at_start_is_rotated_first()
    {
        var path = Path.Combine(dir, "crownfall.log");
        File.WriteAllText(path, new string('x', 200));
        using var sink = new FileLogSink(path, maxBytes: 100);
        sink.Write(LogLevel.Info, "new run");
        Assert.Equal("new run\n", File.ReadAllText(path));
        Assert.Equal(200, new FileInfo(sink.RotatedPath).Length);
    }
}
