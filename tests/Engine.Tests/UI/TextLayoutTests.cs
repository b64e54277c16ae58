using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class TextLayoutTests
{
    // The fallback font makes every character half the font size wide: size 20 gives 10 units a character.
    static List<string> Lines(string text, float width, bool wrap = true) =>
        TextLayout.Build(RichText.Parse(text), Font.Fallback, 20f, width, wrap).Lines.Select(l => l.Text).ToList();

    [Theory]
    [InlineData("one two three", 80f, new[] { "one two", "three" })]
    [InlineData("one two three", 1000f, new[] { "one two three" })]
    [InlineData("line\nbreak", 1000f, new[] { "line", "break" })]
    [InlineData("abcdefghij", 40f, new[] { "abcd", "efgh", "ij" })]          // a word wider than the line breaks where it must
    [InlineData("가나다라마바", 40f, new[] { "가나다라", "마바" })]           // Hangul breaks between any two syllables
    [InlineData("ひらがなカタカナ", 50f, new[] { "ひらがなカ", "タカナ" })]  // kana
    [InlineData("汉字汉字汉字", 30f, new[] { "汉字汉", "字汉字" })]           // ideographs
    [InlineData("ab 가나다라", 50f, new[] { "ab 가나", "다라" })]
    [InlineData("end   ", 30f, new[] { "end" })]                              // spaces at a break are dropped
    [InlineData("", 100f, new[] { "" })]
    public void Lines_break_at_spaces_breaks_and_between_cjk_characters(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void Without_wrapping_lines_stay_whole()
    {
        Assert.Equal(["one two three"], Lines("one two three", 30f, wrap: false));
    }

    [Fact]
    public void Colour_runs_keep_their_positions_across_a_wrap()
    {
        var layout = TextLayout.Build(RichText.Parse("ab<color=#FF0000>cd ef</color>gh"), Font.Fallback, 20f, 50f, true);
        Assert.Equal(["abcd", "efgh"], layout.Lines.Select(l => l.Text));
        var first = layout.Lines[0].Segments;
        Assert.Equal(("cd", 20f), (first[1].Text, first[1].X));
        Assert.Equal(Color.Red, first[1].Color);
        Assert.Equal(("gh", 20f), (layout.Lines[1].Segments[1].Text, layout.Lines[1].Segments[1].X));
    }

    [Fact]
    public void Best_fit_picks_the_largest_size_that_fits_the_box()
    {
        // 10 characters on one line in 100 units: size 20 fits exactly, 21 would wrap to a second line that does not fit 25 units.
        var layout = TextLayout.BestFit(RichText.Parse("abcdefghij"), Font.Fallback, 10, 40, 100f, 25f, true);
        Assert.Equal(20f, layout.FontSize);
        Assert.Single(layout.Lines);
    }
}
