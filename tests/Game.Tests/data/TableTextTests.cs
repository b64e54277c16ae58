/*
 * Turns text straight into typed rows through LoadText, which takes a file name, the text and an
 * error callback, so no resource file is involved. The cases cover line splitting, carriage
 * returns, integer widths, float syntax, item id ranges and line breaks in localised text. An
 * error reads "file:line:column: message", with line and column counted from 1 and blank lines
 * included. A row with an error is left out and loading goes on with the next. Where errors are
 * expected they are gathered in a list; some tests that expect none pass a callback that fails at
 * once.
 */
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

public class TableTextTests
{
    // Each row of the attendance table shown as "Index|Day|Dia", rows joined by ";".
    static string Rows(AttendanceTemplateMgr table) =>
        string.Join(";", table.GetTList().Select(r => $"{r.Index}|{r.Day}|{r.Dia}"));

    /// <summary>
    /// The file name given here is just the prefix of the error messages; nothing is opened under
    /// it.
    /// </summary>
    static (AttendanceTemplateMgr Table, List<string> Errors) Load(string text)
    {
        var table = new AttendanceTemplateMgr();
        var errors = new List<string>();
        table.LoadText("Attendance.txt", text, errors.Add);
        return (table, errors);
    }

    /// <summary>
    /// In the last case the C# literal holds a backslash and an n, two characters, not a line
    /// break. The attendance table keeps them as they are, unlike the localised text tested at the
    /// end.
    /// </summary>
    [Theory]
    [InlineData("leading CR LF blank lines", "\r\n\r\nIndex\tDay\tDia\r\n2\tDay 2\t10", "2|Day 2|10")]
    [InlineData("empty lines between rows", "h\n1\ta\t1\n\n\n2\tb\t2\n\n", "1|a|1;2|b|2")]
    [InlineData("no line end after the last row", "h\n7\tlast\t3", "7|last|3")]
    [InlineData("spaces inside a text column are kept", "h\n1\t  Day one \t5", "1|  Day one |5")]
    [InlineData("blanks around numbers are allowed", "h\n 3 \tx\t -4 ", "3|x|-4")]
    [InlineData("backslash-n stays in the cell", "h\n1\tline\\nbreak\t5", "1|line\\nbreak|5")]
    public void LineDetails(string why, string text, string expectedRows)
    {
        var (table, errors) = Load(text);
        Assert.True(expectedRows == Rows(table), why);
        Assert.Empty(errors);
    }

    [Fact]
    public void CarriageReturnIsTrimmedFromTheLastColumnOnly()
    {
        // The carriage return before "ko" is cell content and must stay, while the one before the
        // line feed belongs to the line end and must go. Stripping carriage returns from the whole
        // line would lose the first.
        var table = new ShopTemplateMgr();
        table.LoadText("ShopText_Info.txt", "h\r\n1\t\rko\ten\tja\tzh\r\n", _ => Assert.Fail("no error expected"));
        Assert.Equal(["\rko", "en", "ja", "zh"], table.GetTemplate(1)!.Content);
    }

    [Theory]
    [InlineData("h\n1\tDay\t40000", "Attendance.txt:2:3: Dia '40000' is not a 16-bit integer", "")]
    [InlineData("h\n1\tDay\t-32769", "Attendance.txt:2:3: Dia '-32769' is not a 16-bit integer", "")]
    [InlineData("h\n1\tDay\t2.5", "Attendance.txt:2:3: Dia '2.5' is not a 16-bit integer", "")]
    [InlineData("h\n1\tDay\t1,000", "Attendance.txt:2:3: Dia '1,000' is not a 16-bit integer", "")]
    [InlineData("h\nx\tDay\t5", "Attendance.txt:2:1: Index 'x' is not a 32-bit integer", "")]
    [InlineData("h\n1\tDay", "Attendance.txt:2:3: Dia is missing: the row has 2 columns", "")]
    [InlineData("\n\nh\n\n1\tDay\t5\n\n2\tDay\tx", "Attendance.txt:7:3: Dia 'x' is not a 16-bit integer", "1|Day|5;")]
    [InlineData("h\r\n1\tDay\t5\r\n2\tDay\t5 5\r\n", "Attendance.txt:3:3: Dia '5 5' is not a 16-bit integer", "1|Day|5;")]
    public void ABadRowIsReportedAndSkipped(string text, string expectedError, string rowsBefore)
    {
        // Row 9 shows that loading continues after the bad row. When the text already ends in a
        // line break, the added one makes a blank line, which is skipped.
        var (table, errors) = Load(text + "\n9\tafter\t1");
        Assert.Equal([expectedError], errors);
        Assert.Equal(rowsBefore + "9|after|1", Rows(table));
    }

    /// <summary>
    /// Builds an Item_info row with the value in column 45: 6 leading cells, three runs of 11 and 5
    /// more make 44 before it, and 5 follow, 50 in all.
    /// </summary>
    static string Hp5(string value) =>
        "0\tx\t0\t0\t0\t0\t" + string.Join("\t", Enumerable.Repeat("1", 11)) + "\t" + string.Join("\t", Enumerable.Repeat("1", 11))
        + "\t" + string.Join("\t", Enumerable.Repeat("1", 11)) + "\t1\t1\t1\t1\t1\t" + value + "\t1\t1\t1\t1\t1";

    // 16-bit columns stop at 32767; 32-bit columns of the same size of number are fine.
    [Theory]
    [InlineData("Item_info", "HP5 30000", "")]
    [InlineData("Item_info", "HP5 40000", "Item_info.txt:2:45: HP5 '40000' is not a 16-bit integer")]
    [InlineData("CashShopData", "1\tpack\t40000\t0\t40000\t0\t0\t0\t0", "")]
    [InlineData("Skill", "1\t0\t40000", "")]
    [InlineData("AntiqueItem", "2000\tx\t0\t1\t40000\t1\t1\t1\t1\t1\t1\t1\t1\t1\t1\t1", "")]
    [InlineData("SkillInfo", "1\tx\t0\t40000\t1\tx", "SkillInfo.txt:2:4: InfoIndex '40000' is not a 16-bit integer")]
    [InlineData("SkinDataText", "0\ta\tb\tc\td\t0\t1\t30000", "")]
    [InlineData("SkinDataText", "0\ta\tb\tc\td\t0\t1\t40000", "SkinDataText.txt:2:8: Cost '40000' is not a 16-bit integer")]
    public void SixteenAndThirtyTwoBitColumns(string table, string row, string expectedError)
    {
        // "HP5 40000" is shorthand for a full item row; the text after the first four characters
        // becomes the tested cell.
        if (row.StartsWith("HP5 ", StringComparison.Ordinal)) row = Hp5(row[4..]);
        var errors = new List<string>();
        string text = "header\n" + row;
        // The managers have different row types, so the generic helper loads and the arms meet in
        // the row count. SkinDataText falls to the default arm; another table name in the cases
        // needs its own arm, or its row would be read as skin data.
        int count = table switch
        {
            "Item_info" => LoadInto(new ItemTemplateMgr(), table, text, errors),
            "CashShopData" => LoadInto(new CashShopTemplateMgr(), table, text, errors),
            "Skill" => LoadInto(new SkillTemplateMgr(), table, text, errors),
            "AntiqueItem" => LoadInto(new AntiqueItemTemplateMgr(), table, text, errors),
            "SkillInfo" => LoadInto(new SkillInfoTemplateMgr(), table, text, errors),
            _ => LoadInto(new SkinDataTemplateMgr(), table, text, errors),
        };
        // An empty expectation means no error and one held row; otherwise there is one error and
        // no row.
        Assert.Equal(expectedError == "" ? [] : [expectedError], errors);
        Assert.Equal(expectedError == "" ? 1 : 0, count);
    }

    static int LoadInto<T>(TemplateMgr<T> mgr, string table, string text, List<string> errors) where T : TemplateRow
    {
        mgr.LoadText(table + ".txt", text, errors.Add);
        return mgr.GetCount();
    }

    /// <summary>
    /// The expected values are exact in binary floating point, so they can be compared without a
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData("1.5", 1.5f)]
    [InlineData("-0.25", -0.25f)]
    [InlineData("1e2", 100f)]
    [InlineData(" 3 ", 3f)]
    [InlineData("+2", 2f)]
    public void FloatsUseTheInvariantCulture(string cell, float expected)
    {
        var table = new MonsterHPMultiTemplateMgr();
        table.LoadText("MonsterHPMulti.txt", $"h\n0\tc\t{cell}\t1\t0", _ => Assert.Fail("no error expected"));
        Assert.Equal(expected, table.GetTemplate(0)!.MultiDamage);
    }

    /// <summary>
    /// A successful parse is not enough here: .NET can read "NaN" and "Infinity" as floats, and
    /// 1e40 is beyond the range of a float. The comma must not be taken as a group separator, which
    /// would make 15 of "1,5", and an empty cell is an error rather than zero.
    /// </summary>
    [Theory]
    [InlineData("1,5")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e40")]
    [InlineData("")]
    public void AFloatThatIsNotANumberIsRejected(string cell)
    {
        var table = new MonsterHPMultiTemplateMgr();
        var errors = new List<string>();
        table.LoadText("MonsterHPMulti.txt", $"h\n0\tc\t{cell}\t1\t0", errors.Add);
        Assert.Equal([$"MonsterHPMulti.txt:2:3: MultiDamage '{cell}' is not a number"], errors);
        Assert.Equal(0, table.GetCount());
    }

    /// <summary>
    /// The ids lie just outside the three ranges: -1 and 88 around 0-87, 999 and 1004 around
    /// 1000-1003, and 2013 after 2012.
    /// </summary>
    [Theory]
    [InlineData("88")]
    [InlineData("-1")]
    [InlineData("999")]
    [InlineData("1004")]
    [InlineData("2013")]
    public void AGachaRowWithABadItemIdIsRejected(string item)
    {
        var table = new GachaTemplateMgr();
        var errors = new List<string>();
        // The good rows on both sides show that just the middle one is dropped; 2012 also checks
        // that the last range includes its end.
        table.LoadText("GachaData.txt", $"Index\tGachaNum\tItemNum\n0\t0\t5\n1\t0\t{item}\n2\t0\t2012", errors.Add);
        Assert.Equal([$"GachaData.txt:3:3: ItemNum '{item}' is not an item id (0-87, 1000-1003, 2000-2012)"], errors);
        Assert.Equal([0, 2], table.GetTList().Select(r => r.Index));
    }

    /// <summary>
    /// The third case keeps a backslash followed by t and a lone backslash at the end, so this is
    /// not general unescaping.
    /// </summary>
    [Theory]
    [InlineData("a\\nb", "a\nb")]
    [InlineData("a\\n\\nb", "a\n\nb")]
    [InlineData("a\\tb\\", "a\\tb\\")]
    [InlineData("<color=#FF85D0>x</color>", "<color=#FF85D0>x</color>")]
    public void LocalisedTextTurnsOnlyBackslashNIntoLineBreaks(string cell, string shown)
    {
        var table = new TextDataTemplateMgr();
        table.LoadText("Text_info.txt", $"h\n5\tko\t{cell}\tja\tzh", _ => Assert.Fail("no error expected"));
        // Text(0) is the first column after the index and Text(1) the second, where the tested
        // cell was put.
        Assert.Equal(shown, table.GetTemplate(5)!.Text(1));
        Assert.Equal("ko", table.GetTemplate(5)!.Text(0));
    }
}
