/*
 * Checks the contents of the shipped tables against the ids, ranges and links between tables that
 * the game depends on. The ShippedTables fixture loads them once and the tests only read, so their
 * order does not matter. AllPresent does the lookups for id lists, while the other tests walk the
 * rows and follow references from one table to another, such as item to skill or relic to text. A
 * failure usually means that a data file was edited, not that code broke.
 */
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

/// <summary>What the game relies on in the shipped tables.</summary>
public sealed class ShippedTablesTests(ShippedTables tables) : IClassFixture<ShippedTables>
{
    /// <summary>
    /// Both ends are included: Range(1000, 1003) gives four ids, and Range(0, -1) gives none.
    /// </summary>
    static IEnumerable<int> Range(int first, int last) => Enumerable.Range(first, last - first + 1);

    static void AllPresent<T>(TemplateMgr<T> table, IEnumerable<int> ids, string what) where T : TemplateRow
    {
        // Collects the missing ids first, so one failure lists them together instead of stopping
        // at the first.
        var missing = ids.Where(id => table.GetTemplate(id) is null).ToList();
        Assert.True(missing.Count == 0, $"{what} lacks rows {string.Join(", ", missing)}");
    }

    [Fact]
    public void EveryTableLoadsWithoutAnErrorLine()
    {
        Assert.Empty(tables.Errors);
        // Looks for the files directly as well, so a missing one is reported by its path.
        foreach (var (path, _) in tables.Loads())
            Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "Resources", path + ".txt")), path);
    }

    [Fact]
    public void EveryRowTheGameLooksUpExists()
    {
        AllPresent(tables.Items, Range(0, 87), "Item_info");
        AllPresent(tables.ActiveItems, [.. Range(1000, 1003), .. Range(2000, 2012)], "ActiveItem");
        AllPresent(tables.AntiqueItems, [.. Range(1000, 1003), .. Range(2000, 2012)], "AntiqueItem");
        AllPresent(tables.MonsterHPMulti, Range(0, 260), "MonsterHPMulti");
        AllPresent(tables.Units, [7, 10, 18, .. Range(24, 29), 36, 37, 49, 51], "Unit_Info");
        AllPresent(tables.Drops, Range(1, 7), "DropTable");
        AllPresent(tables.DropMultis, Range(1, 6), "DropMulti");
        AllPresent(tables.ThroneSkills, [0], "ThroneSkill");
        AllPresent(tables.ThroneStats, [0], "ThroneStat");
        AllPresent(tables.CashShop, [.. Range(1, 7), 9, .. Range(11, 27), .. Range(997, 1017)], "CashShopData");
        AllPresent(tables.ShopTexts, [.. Range(1, 14), .. Range(17, 22), .. Range(27, 32), 37, .. Range(39, 42), .. Range(44, 47)], "ShopText_Info");
        // Gives 5 x 2 x 6 = 60 ids between 0 and 455; for example h 2, k 1, n 3 is 253.
        AllPresent(tables.Skins, from h in Range(0, 4) from k in Range(0, 1) from n in Range(0, 5) select 100 * h + 50 * k + n, "SkinDataText");
        AllPresent(tables.BlackSmith, [0, 101, .. Range(1, 10), .. Range(102, 111), .. Range(202, 211)], "BlackSmith");
        AllPresent(tables.Attendance, Range(1, 30), "Attendance");
        AllPresent(tables.Texts,
        [
            .. Range(0, 13), .. Range(27, 30), .. Range(97, 197), 203, 204, 206, .. Range(209, 216), 218, 219, 246, 248, 249, 250,
            258, 284, 400, 401, .. Range(1000, 1003), .. Range(2000, 2012), 3000, 5004, 5009, 5014, 5019, 5020, 5031, 5042,
            .. Range(9000, 9005), .. Range(9099, 9104), 9199, .. Range(9200, 9207), 9300, .. Range(10002, 10005),
            12300, 12301,
        ], "Text_info");
    }

    [Fact]
    public void HeroLevelsAndGachaRowsRunInStepWithTheirRows()
    {
        // Index must equal position, with no gap and no repeat, so the last row's index is the
        // count less one.
        Assert.Equal(Range(0, tables.Heroes.GetCount() - 1), tables.Heroes.GetTList().Select(r => r.Index));
        Assert.Equal(Range(0, tables.Gacha.GetCount() - 1), tables.Gacha.GetTList().Select(r => r.Index));
        Assert.True(tables.Heroes.GetCount() >= 2);
    }

    [Fact]
    public void EveryGachaBoxTableHasCardsOfValidItems()
    {
        // Each box number from 0 to 3 needs at least one row, or that box would have nothing to
        // draw from.
        foreach (int box in Range(0, 3))
            Assert.Contains(tables.Gacha.GetTList(), r => r.GachaNum == box);
        Assert.All(tables.Gacha.GetTList(), r => Assert.True(GachaTemplate.IsItemId(r.ItemNum), $"row {r.Index}"));
    }

    [Fact]
    public void EveryOptionNamesASkillRowAndEveryFirstOptionASkillInfoRow()
    {
        foreach (var item in tables.Items.GetTList())
        {
            foreach (int option in new[] { item.Option1, item.Option2, item.Option3 })
                Assert.True(tables.Skills.GetTemplate(option) is not null, $"item {item.Index} option {option} has no Skill row");
            // Only the first option needs a SkillInfo row; the second and third need just a Skill
            // row.
            Assert.True(tables.SkillInfos.GetTemplate(item.Option1) is not null, $"item {item.Index} option {item.Option1} has no SkillInfo row");
        }
        // Option 0 must lead to an existing row, and that row must have level 0.
        Assert.Equal(0, tables.Skills.GetTemplate(0)!.Lv);
        Assert.All(tables.Skills.GetTList(), s => Assert.InRange(s.CodeIndex, 0, 21));
        Assert.All(tables.SkillInfos.GetTList(), s => Assert.InRange(s.StatIndex, 0, 13));
        // Follows the whole chain for one item: item 38, its first option, the SkillInfo row, then
        // the stat.
        Assert.Equal(6, tables.SkillInfos.GetTemplate(tables.Items.GetTemplate(38)!.Option1)!.StatIndex);
    }

    [Fact]
    public void EquipmentGradesFollowTheirIdRanges()
    {
        // The borders are inclusive: 29 is still grade 0, 30 to 60 are grade 1, and 61 onwards is
        // grade 2.
        Assert.All(tables.Items.GetTList(), item =>
            Assert.Equal(item.Index <= 29 ? 0 : item.Index <= 60 ? 1 : 2, item.Grade));
    }

    [Fact]
    public void EveryTextIdTheTablesNameIsATextRow()
    {
        // Items find their text at their index plus 97, so item 0 uses text 97 and item 87 uses
        // 184. Relics use their own index as a text id and name a second one in InfoIndex.
        var ids = tables.AntiqueItems.GetTList().Select(r => r.InfoIndex)
            .Concat(tables.SkillInfos.GetTList().Select(r => r.InfoIndex))
            .Concat(tables.Items.GetTList().Select(r => r.Index + 97))
            .Concat(tables.AntiqueItems.GetTList().Select(r => r.Index));
        AllPresent(tables.Texts, ids, "Text_info");
    }

    [Fact]
    public void KoreanNamesMatchTheirTexts()
    {
        // Content[0] is the Korean text, and the name is also kept in the item row, so a rename
        // has to change both tables.
        Assert.All(tables.Items.GetTList(), i => Assert.Equal(tables.Texts.GetTemplate(i.Index + 97)!.Content[0], i.Kor));
        Assert.All(tables.AntiqueItems.GetTList(), i => Assert.Equal(tables.Texts.GetTemplate(i.Index)!.Content[0], i.Kor));
        Assert.All(tables.ActiveItems.GetTList(), i => Assert.Equal(tables.Texts.GetTemplate(i.Index)!.Content[0], i.Kor));
    }

    [Fact]
    public void RelicsRaiseTheStatOfTheirIdAndStonesUseTheirOwnLines()
    {
        // The twelve ids form three grades of four. Relic 2005 has grade 5 / 4 = 1, remainder 1,
        // so its text is 10003 and its stat is 4.
        for (int id = 2000; id <= 2011; id++)
        {
            var relic = tables.AntiqueItems.GetTemplate(id)!;
            Assert.Equal((id - 2000) / 4, relic.Grade);
            Assert.Equal(10002 + id % 4, relic.InfoIndex);
            Assert.Equal(new[] { 1, 4, 2, 3 }[id % 4], relic.StatIndex);
        }
        for (int id = 1000; id <= 1003; id++)
            Assert.Equal(27 + id - 1000, tables.AntiqueItems.GetTemplate(id)!.StatIndex);
        // Relic 2012 lies outside the pattern above and has its own text.
        Assert.Equal(248, tables.AntiqueItems.GetTemplate(2012)!.InfoIndex);
    }

    [Fact]
    public void ForgeChancesCoverEveryRoll()
    {
        foreach (int row in new[] { 0, 101 })
        {
            var forge = tables.BlackSmith.GetTemplate(row)!;
            // The three chances must add up to exactly 100, or some rolls would have no result or
            // one chance would be cut short.
            Assert.Equal(100, forge.Nper + forge.Rper + forge.Uper);
            Assert.All(new[] { forge.Nper, forge.Rper, forge.Uper }, p => Assert.True(p > 0));
        }
    }

    [Fact]
    public void DropsCanHappenAndTheRewardBoxAlwaysPaysSomething()
    {
        // The maximum must be greater than the minimum; equal bounds fail too.
        Assert.All(tables.Drops.GetTList(), d => Assert.True(d.BasicPer >= 1 && d.BasicMax > d.BasicMin, $"kind {d.Index}"));
        Assert.True(tables.Drops.GetTemplate(1)!.GiftMin >= 1); // gold, so the box releases its items
    }

    public static TheoryData<int> Languages => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextShowsInItsLanguage(int language)
    {
        // One matching character is enough, so names with Latin letters or digits still pass.
        // Language 2 accepts kana or Han characters and language 3 only Han, so a text purely in
        // Han characters passes for both.
        Func<string, bool> inScript = language switch
        {
            0 => s => s.Any(c => c is >= '\uAC00' and <= '\uD7A3'),
            1 => s => s.Any(char.IsAsciiLetter),
            2 => s => s.Any(c => c is >= '\u3040' and <= '\u30FF' or >= '\u4E00' and <= '\u9FFF'),
            _ => s => s.Any(c => c is >= '\u4E00' and <= '\u9FFF'),
        };
        var shown = tables.Texts.GetTList().Select(r => ($"text {r.Index}", r.Text(language)))
            .Concat(tables.ShopTexts.GetTList().Select(r => ($"shop text {r.Index}", r.Text(language))))
            .Concat(tables.Skins.GetTList().Select(r => ($"skin {r.Index}", r.Text(language))));
        foreach (var (what, text) in shown)
        {
            // Checked after trimming, so a cell of blanks counts as empty.
            Assert.True(text.Trim().Length > 0, $"{what} is empty in language {language}");
            Assert.True(inScript(text), $"{what} is not in the script of language {language}: {text}");
            // Looks for a backslash followed by the letter n, which would show on screen as two
            // characters instead of a line break.
            Assert.DoesNotContain("\\n", text);
        }
    }

    [Fact]
    public void TextsUseOnlyCharactersAFontCanShow()
    {
        var cells = tables.Texts.GetTList().SelectMany(r => r.Content)
            .Concat(tables.ShopTexts.GetTList().SelectMany(r => r.Content))
            .Concat(tables.Skins.GetTList().SelectMany(r => r.Content));
        // Refuses surrogates, control characters, and the range from U+2190 up to but not
        // including U+3000. An ellipsis (U+2026) passes, while an arrow (U+2192) fails.
        foreach (string cell in cells)
            Assert.True(cell.All(c => !char.IsSurrogate(c) && !char.IsControl(c) && c is < '\u2190' or >= '\u3000'), $"unusual character in: {cell}");
    }
}
