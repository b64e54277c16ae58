/*
 * Loads tables by resource path, so the whole way from a text file on disk to the held rows is
 * run. The constructor makes a temporary folder the host's resource root and hooks a sink into the
 * log. Tests put files there with Write, call OnDataLoad and compare rows, flags and logged
 * errors. Dispose unhooks the sink and deletes the folder.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>Loading tables from text resources: the format cases, repeated loads and missing resources.</summary>
public sealed class TableLoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so a case starts with an empty folder and
    /// cannot find a file left by another.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("crownfall-tables-").FullName;
    readonly MemoryLogSink log = new();

    public TableLoadTests()
    {
        // The host is built for its effect and not kept: from here on resource paths are looked up
        // under root, so this must come before the first OnDataLoad.
        _ = new HeadlessHost(resourceRoot: root);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // Log is static and would otherwise go on holding this instance's sink during later tests.
        Log.RemoveSink(log);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// Takes a resource path without extension: "01_Excel/A" becomes 01_Excel/A.txt under root. An
    /// existing file is overwritten, which the repeated-load test relies on.
    /// </summary>
    void Write(string path, string text)
    {
        var file = Path.Combine(root, path + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    const string A = "01_Excel/A";
    const string B = "01_Excel/B";

    // Each case: the text of A, the text of B (null: no such resource), the paths asked for in
    // order, the rows held afterwards as "Index|Day|Dia" joined by ";", and the last path.
    public static TheoryData<string, string?, string?, string[], string> Cases => new()
    {
        { "header only", "Index\tDay\tDia\n", null, [A], "" },
        { "empty file", "", null, [A], "" },
        { "leading empty lines: first non-empty line is the header", "\n\n1\theader\t0\n2\tb\t20\n", null, [A], "2|b|20" },
        { "LF line ends", "h\n1\ta\t10\n2\tb\t20", null, [A], "1|a|10;2|b|20" },
        { "CR LF line ends give the same rows", "h\r\n1\ta\t10\r\n2\tb\t20\r\n", null, [A], "1|a|10;2|b|20" },
        { "CR LF with blank lines", "\r\nh\r\n\r\n1\ta\t10\r\n\r\n", null, [A], "1|a|10" },
        { "extra columns are ignored", "h\n1\ta\t10\tmore\t\tand more\n", null, [A], "1|a|10" },
        { "two tabs give an empty column", "h\n1\t\t10\n", null, [A], "1||10" },
        { "same path twice keeps one copy", "h\n1\ta\t10\n", null, [A, A], "1|a|10" },
        { "second path appends, first path first", "h\n1\ta\t10\n", "h\n2\tb\t20\n", [A, B], "1|a|10;2|b|20" },
        { "first path again after the second appends again", "h\n1\ta\t10\n", "h\n2\tb\t20\n", [A, B, A], "1|a|10;2|b|20;1|a|10" },
        { "missing resource leaves the table empty", null, null, [A], "" },
        { "missing resource asked twice", null, null, [A, A], "" },
        { "missing second path keeps the first rows", "h\n1\ta\t10\n", null, [A, B], "1|a|10" },
        { "equal indexes are both held", "h\n1\tfirst\t10\n1\tsecond\t20\n", null, [A], "1|first|10;1|second|20" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Load(string why, string? textA, string? textB, string[] paths, string expectedRows)
    {
        // Null writes no file, while "" writes an empty one; both leave the table without rows.
        if (textA is not null) Write(A, textA);
        if (textB is not null) Write(B, textB);
        var table = new AttendanceTemplateMgr();

        // A path equal to the last one is skipped, so A, A holds A's rows once, but A, B, A holds
        // them twice.
        foreach (var path in paths) table.OnDataLoad(path);

        Assert.True(expectedRows == string.Join(";", table.GetTList().Select(r => $"{r.Index}|{r.Day}|{r.Dia}")), why);
        // The flag is set even when the resource is missing, so it does not mean that there are
        // rows.
        Assert.True(table.flagDataLoad, why);
        Assert.Equal(paths[^1], table.TextResource);
        Assert.True(table.GetTList().All(r => !r.Day.Contains('\r')), why);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void ARepeatedPathIsNotReadAgain()
    {
        Write(A, "h\n1\ta\t10\n");
        var table = new AttendanceTemplateMgr();
        table.OnDataLoad(A);
        Write(A, "h\n2\tchanged\t20\n");
        table.OnDataLoad(A);
        Assert.Equal([1], table.GetTList().Select(r => r.Index));

        var missing = new AttendanceTemplateMgr();
        // B has no file yet, but the attempt still counts as the load of B, so the file written
        // afterwards is not picked up.
        missing.OnDataLoad(B);
        Write(B, "h\n3\tlate\t30\n");
        missing.OnDataLoad(B);
        Assert.Equal(0, missing.GetCount());
    }

    [Fact]
    public void TheFirstOfEqualIndexesIsLookedUp()
    {
        Write(A, "h\n1\tfirst\t10\n2\tother\t5\n1\tsecond\t20\n");
        var table = new AttendanceTemplateMgr();
        table.OnDataLoad(A);
        Assert.Equal("first", table.GetTemplate(1)!.Day);
        Assert.Null(table.GetTemplate(3));
    }

    [Fact]
    public void BadRowsAreLoggedWithFileLineAndColumnAndTheLoadGoesOn()
    {
        Write("01_Excel/Item_info", "header\n\n0\tname\t0\t0\t0\t0\t40000");
        Write(A, "h\n1\ta\t10\n2\tb\tlots\n3\tc\t30\n");
        var items = new ItemTemplateMgr();
        var days = new AttendanceTemplateMgr();

        items.OnDataLoad("01_Excel/Item_info");
        days.OnDataLoad(A);

        Assert.Equal(
            ["Item_info.txt:3:7: Atk0 '40000' is not a 16-bit integer", "A.txt:3:3: Dia 'lots' is not a 16-bit integer"],
            log.Errors);
        Assert.Equal(0, items.GetCount());
        Assert.Equal([1, 3], days.GetTList().Select(r => r.Index));
        Assert.True(items.flagDataLoad);
    }
}
