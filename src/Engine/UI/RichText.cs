namespace Crownfall.Engine.UI;

/// <summary>
/// Splits rich text into colour runs. <c>&lt;color=#RRGGBB&gt;</c> or <c>#RRGGBBAA</c> (quotes allowed)
/// opens a run and <c>&lt;/color&gt;</c> closes the innermost one; runs nest. An unclosed tag colours to
/// the end; a tag with a colour that does not parse, or a close without an open, stays as literal text.
/// </summary>
public static class RichText
{
    const string CloseTag = "</color>";
    const string OpenPrefix = "<color=";

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var stack = new Stack<Color>();
        var run = new System.Text.StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out var length, out var open))
            {
                if (open is null && stack.Count == 0)
                {
                    run.Append(text, i, length);
                    i += length;
                    continue;
                }
                Flush(spans, run, stack);
                if (open is { } c) stack.Push(c);
                else stack.Pop();
                i += length;
                continue;
            }
            run.Append(text[i]);
            i++;
        }
        Flush(spans, run, stack);
        return spans;
    }

    /// <summary>The text without its colour tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(s => s.Text));

    static void Flush(List<TextSpan> spans, System.Text.StringBuilder run, Stack<Color> stack)
    {
        if (run.Length == 0) return;
        var color = stack.Count > 0 ? stack.Peek() : (Color?)null;
        if (spans.Count > 0 && spans[^1].Color == color) spans[^1] = spans[^1] with { Text = spans[^1].Text + run };
        else spans.Add(new TextSpan(run.ToString(), color));
        run.Clear();
    }

    // A colour tag at i: open gives its colour, null for a close tag.
    static bool TryTag(string text, int i, out int length, out Color? open)
    {
        open = null;
        length = 0;
        if (string.CompareOrdinal(text, i, CloseTag, 0, CloseTag.Length) == 0)
        {
            length = CloseTag.Length;
            return true;
        }
        if (string.CompareOrdinal(text, i, OpenPrefix, 0, OpenPrefix.Length) != 0) return false;
        var end = text.IndexOf('>', i);
        if (end < 0) return false;
        var value = text.AsSpan(i + OpenPrefix.Length, end - i - OpenPrefix.Length).Trim('"');
        if (!Color.TryParseHex(value, out var color)) return false;
        open = color;
        length = end - i + 1;
        return true;
    }
}
