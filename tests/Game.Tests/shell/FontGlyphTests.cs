/*
 * Looks for characters that the game's text uses but its font file lacks. The repository root is
 * found by walking up from the test folder; from there the font, the text tables and the C#
 * sources are read. The two scanning tests gather all misses before failing, so one run shows up
 * to 50 distinct ones with the place they occur. ScriptOf sorts characters by writing system to
 * prove that the tables really held the expected languages.
 */
using System.Text;
using System.Text.RegularExpressions;
using Crownfall.Engine.UI;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The shipped UI font holds every character the game can show: tables in all four languages and code literals.</summary>
public partial class FontGlyphTests
{
    /// <summary>
    /// Must stay above Shipped: static fields are initialised in the order they are written, and
    /// the font's path is built from this one.
    /// </summary>
    static readonly string Root = FindRoot();
    static readonly Font Shipped = Font.Load(Font.DefaultPath, Path.Combine(Root, "src", "Game", "Resources", Font.DefaultPath + ".otf"));

    [Fact]
    public void Every_character_of_the_text_tables_has_a_glyph()
    {
        var missing = new List<string>();
        var scripts = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "src", "Game", "Resources", "01_Excel"), "*.txt"))
        {
            var lines = File.ReadAllLines(file, Encoding.UTF8);
            for (var i = 0; i < lines.Length; i++)
                foreach (var rune in lines[i].EnumerateRunes())
                {
                    // Column separators and byte order marks are never drawn, so they need no
                    // glyph.
                    if (rune.Value is '\t' or '\uFEFF') continue;
                    scripts.Add(ScriptOf(rune.Value));
                    if (!Shipped.HasGlyph(rune.Value)) missing.Add($"{Path.GetFileName(file)}:{i + 1} U+{rune.Value:X4} '{rune}'");
                }
        }
        Assert.True(missing.Count == 0, "Missing glyphs (run tools/FontSubset/subset_fonts.py):\n" + string.Join("\n", missing.Distinct().Take(50)));
        // The four text columns: Korean, English, Japanese and Simplified Chinese.
        Assert.Superset(new HashSet<string> { "Hangul", "Latin", "Kana", "Han" }, scripts);
    }

    [Fact]
    public void Every_character_of_the_code_literals_has_a_glyph()
    {
        var missing = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            // Build output holds generated sources, which are not the game's own text.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") || file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}")) continue;
            foreach (Match literal in StringLiteral().Matches(File.ReadAllText(file, Encoding.UTF8)))
                foreach (var rune in literal.Value.EnumerateRunes())
                    if (rune.Value > 0x7E && !Shipped.HasGlyph(rune.Value))
                        missing.Add($"{Path.GetRelativePath(Root, file)} U+{rune.Value:X4} '{rune}'");
        }
        Assert.True(missing.Count == 0, "Missing glyphs (run tools/FontSubset/subset_fonts.py):\n" + string.Join("\n", missing.Distinct().Take(50)));
    }

    [Fact]
    public void Printable_ascii_has_glyphs()
    {
        for (var c = 0x20; c < 0x7F; c++) Assert.True(Shipped.HasGlyph(c), $"U+{c:X4}");
    }

    /// <summary>
    /// In these patterns "and" binds tighter than "or", so each arm is a list of ranges. U+AC00
    /// gives Hangul and U+3042 gives Kana; digits and punctuation fall to Other.
    /// </summary>
    static string ScriptOf(int c) => c switch
    {
        >= 0xAC00 and <= 0xD7A3 or >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F => "Hangul",
        >= 0x3040 and <= 0x30FF => "Kana",
        >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF => "Han",
        >= 'A' and <= 'Z' or >= 'a' and <= 'z' => "Latin",
        _ => "Other",
    };

    // Regular, verbatim and interpolated string literals, and character literals.
    [GeneratedRegex("\"(?:[^\"\\\\\\n]|\\\\.)*\"|'(?:[^'\\\\\\n]|\\\\.)+'")]
    private static partial Regex StringLiteral();

    /// <summary>
    /// Goes up parent by parent until a folder holds the solution file, so it works at any depth of
    /// build folder. Without that file it throws, and as a static initialiser that fails all tests
    /// of the class.
    /// </summary>
    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Crownfall.slnx not found above the test folder");
    }
}
