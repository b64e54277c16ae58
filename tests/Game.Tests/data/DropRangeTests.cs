/*
 * Writes a small drop table to a temporary resource folder, loads it through DropTemplateMgr and
 * reads the refusal from a log sink. Each case spoils one cell of the second row, while the first
 * row stays good to show that loading goes on around a bad one.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>Drop rows whose counts or chances the table does not allow are refused at load, with file, line and column.</summary>
public sealed class DropRangeTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("crownfall-drops-").FullName;
    readonly MemoryLogSink log = new();

    public DropRangeTests()
    {
        _ = new HeadlessHost(resourceRoot: root);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // The log is shared by the whole process, so the sink must come off again or it would
        // collect other tests' lines.
        Log.RemoveSink(log);
        Directory.Delete(root, recursive: true);
    }

    const string Good = "1\tgold\t1\t4\t60\t3\t7\t100\t8\t15\t100\t15\t26\t100\t15\t31\t100";

    [Theory]
    [InlineData(15, "5000", "DropTable.txt:3:16: GiftMax 5000 is not from GiftMin (15) to 100")]
    [InlineData(3, "0", "DropTable.txt:3:4: BasicMax 0 is not from BasicMin (1) to 100")]
    [InlineData(5, "-1", "DropTable.txt:3:6: EliteMin -1 is below 0")]
    [InlineData(10, "150", "DropTable.txt:3:11: BossPer 150 is not a chance from 0 to 100")]
    [InlineData(13, "-5", "DropTable.txt:3:14: HeroPer -5 is not a chance from 0 to 100")]
    public void A_row_out_of_range_is_left_out_and_named(int column, string value, string message)
    {
        // The copy gets id 2, so the two rows can be looked up apart.
        var bad = Good.Replace("1\tgold", "2\tgem").Split('\t');
        bad[column] = value;
        var file = Path.Combine(root, "01_Excel", "DropTable.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $"header\n{Good}\n{string.Join('\t', bad)}\n");

        var drops = new DropTemplateMgr();
        drops.OnDataLoad("01_Excel/DropTable");
        Assert.NotNull(drops.GetTemplate(1));
        Assert.Null(drops.GetTemplate(2));
        Assert.Equal(message, Assert.Single(log.Errors));
    }
}
