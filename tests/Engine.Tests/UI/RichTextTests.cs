using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

public class RichTextTests
{
    public static TheoryData<string, string> Cases => new()
    {
        { "plain", "plain|-" },
        { "<color=#FFFFFF>white</color>", "white|#FFFFFF" },
        { "a<color=#FF0000>red</color>b", "a|- red|#FF0000 b|-" },
        // Nested: the inner colour holds until its close, then the outer one resumes.
        { "<color=#FF0000>r<color=#00FF00>g</color>r</color>", "r|#FF0000 g|#00FF00 r|#FF0000" },
        // Unclosed: the colour runs to the end.
        { "x<color=#0000FF>blue to the end", "x|- blue to the end|#0000FF" },
        // A colour that does not parse, and a close without an open, stay as typed.
        { "<color=#GG0000>bad</color>", "<color=#GG0000>bad</color>|-" },
        { "<color=red>named</color>", "<color=red>named</color>|-" },
        { "stray</color>", "stray</color>|-" },
        // Quotes, and eight digits for alpha.
        { "<color=\"#00FF0080\">half</color>", "half|#00FF0080" },
        // Concatenated runs of the same colour merge; line breaks stay inside runs.
        { "<color=#FFFFFF>a</color><color=#FFFFFF>\nb</color>", "a\nb|#FFFFFF" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Colour_tags_split_text_into_runs(string text, string expected)
    {
        var spans = RichText.Parse(text);
        Assert.Equal(expected, string.Join(" ", spans.Select(s => $"{s.Text}|{s.Color?.ToHex() ?? "-"}")));
    }
}
