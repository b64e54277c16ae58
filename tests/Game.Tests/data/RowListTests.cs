/*
 * Checks the row list behind the template tables through SkillTemplateMgr, HeroTemplateMgr and a
 * few row types built by hand. The first tests add, delete and clear rows and compare GetTemplate,
 * which looks up by index, with GetTList and GetCount, which show the list itself. The others fix
 * the edges: levels out of range, rows built without columns, a new table, and lookups that must
 * not allocate. Each test builds its own table, so nothing is shared.
 */
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

public class RowListTests
{
    /// <summary>
    /// Puts the index in the first column and the level in the third; rows with equal arguments are
    /// still different objects, which the delete checks need.
    /// </summary>
    static SkillTemplate Row(int index, int lv) => new([index.ToString(), "0", lv.ToString()]);

    [Fact]
    public void TheLookupFollowsAddsDeletesAndClears()
    {
        var table = new SkillTemplateMgr();
        var first = Row(3, 1);
        var second = Row(3, 2);
        table.AddTItem(first);
        table.AddTItem(second);
        table.AddTItem(Row(4, 9));
        Assert.Same(first, table.GetTemplate(3));

        table.DelTItem(Row(3, 1)); // an equal but different object is not in the list
        Assert.Equal(3, table.GetCount());

        table.DelTItem(first);
        // Two rows had index 3 and the lookup gave the earlier one; with that gone it must fall
        // through to the second, not to null.
        Assert.Same(second, table.GetTemplate(3));
        Assert.Equal([second.Index, 4], table.GetTList().Select(r => r.Index));

        table.Clear();
        Assert.Equal(0, table.GetCount());
        Assert.Null(table.GetTemplate(3));
        Assert.Null(table.GetTemplate(4));

        var again = Row(4, 1);
        table.AddTItem(again);
        Assert.Same(again, table.GetTemplate(4));
    }

    [Fact]
    public void DeletingARowListedTwiceRemovesOnlyItsFirstEntry()
    {
        var table = new SkillTemplateMgr();
        var twice = Row(5, 1);
        table.AddTItem(twice);
        table.AddTItem(Row(6, 1));
        table.AddTItem(twice);

        table.DelTItem(twice);
        Assert.Equal([6, 5], table.GetTList().Select(r => r.Index));
        Assert.Same(twice, table.GetTemplate(5));
    }

    [Fact]
    public void AfterInitModuleTheLookupFindsNothing()
    {
        var table = new SkillTemplateMgr();
        table.AddTItem(Row(3, 1));
        table.InitModule();
        Assert.Equal(0, table.GetCount());
        Assert.Null(table.GetTemplate(3));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(100)]
    public void AnActiveItemLevelOutsideZeroToSixHasNoValue(int level)
    {
        // The numbers 1 to 7 belong to levels 0 to 6, so level 7 is the first one past them, where
        // the row holds the text "t".
        var row = new ActiveItemTemplate(["2000", "x", "0", "1", "1", "2", "3", "4", "5", "6", "7", "t"]);
        Assert.Equal(7f, row.Lv(6));
        Assert.Equal(0f, row.Lv(level));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void ARelicColumnOutsideOneToElevenHasNoValue(int column)
    {
        var row = new AntiqueItemTemplate(["2000", "x", "0", "1", "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "11"]);
        Assert.Equal(1f, row.Lv(1));
        Assert.Equal(11f, row.Lv(11));
        Assert.Equal(0f, row.Lv(column));
    }

    [Fact]
    public void LookupsAllocateNothing()
    {
        var table = new SkillTemplateMgr();
        for (int i = 0; i < 100; i++) table.AddTItem(Row(i, i));
        // One lookup before measuring keeps any first-call cost out of the count.
        table.GetTemplate(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        int found = 0;
        // Indexes run to 119 but rows only to 99, so both hits and misses are measured.
        for (int i = 0; i < 1000; i++)
            if (table.GetTemplate(i % 120) is not null) found++;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(found > 0);
    }

    [Fact]
    public void ANewTableIsEmptyAndNotLoaded()
    {
        var table = new HeroTemplateMgr();
        Assert.Equal(0, table.GetCount());
        Assert.False(table.flagDataLoad);
        Assert.Null(table.TextResource);
        Assert.Null(table.GetTemplate(0));
    }

    [Fact]
    public void RowsBuiltWithoutColumnsAreZeroOrEmpty()
    {
        Assert.Equal(["", "", "", ""], new TextDataTemplate().Content);
        Assert.Equal("", new UnitTemplate().Kor);
        Assert.Equal(0, new ItemTemplate().Atk(10));
        Assert.Equal(0f, new AntiqueItemTemplate().Lv(11));
    }
}
