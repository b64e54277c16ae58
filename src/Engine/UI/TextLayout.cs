using System.Text;

namespace Crownfall.Engine.UI;

/// <summary>
/// Rich text broken into lines for a width: at "\n", after spaces, and between two characters of Hangul,
/// kana or CJK ideographs; a word wider than the line breaks where it must. Spaces at a break are
/// dropped. Positions are in the text's own space with x from the line's start.
/// </summary>
public sealed class TextLayout
{
    public sealed record Segment(string Text, Color? Color, float X, float Width);

    public sealed record Line(IReadOnlyList<Segment> Segments, float Width)
    {
        public string Text => string.Concat(Segments.Select(s => s.Text));
    }

    readonly record struct Glyph(int Codepoint, string Text, Color? Color, float Advance);

    TextLayout(List<Line> lines, float size, float lineHeight)
    {
        Lines = lines;
        FontSize = size;
        LineHeight = lineHeight;
    }

    public IReadOnlyList<Line> Lines { get; }
    public float FontSize { get; }
    public float LineHeight { get; }
    public float Width => Lines.Count == 0 ? 0f : Lines.Max(l => l.Width);
    public float Height => Lines.Count * LineHeight;

    /// <summary>Lays out the spans at one size; a width of zero or less, or no wrapping, keeps whole lines.</summary>
    public static TextLayout Build(IReadOnlyList<TextSpan> spans, Font font, float size, float width, bool wrap, float lineSpacing = 1f)
    {
        var lines = new List<Line>();
        var paragraph = new List<Glyph>();
        foreach (var span in spans)
        {
            foreach (var rune in span.Text.EnumerateRunes())
            {
                if (rune.Value == '\n')
                {
                    Break(paragraph, width, wrap, lines);
                    paragraph.Clear();
                    continue;
                }
                if (rune.Value == '\r') continue;
                paragraph.Add(new Glyph(rune.Value, rune.ToString(), span.Color, font.Advance(rune.Value, size)));
            }
        }
        Break(paragraph, width, wrap, lines);
        return new TextLayout(lines, size, font.LineHeight(size, lineSpacing));
    }

    /// <summary>The largest whole size from <paramref name="max"/> down to <paramref name="min"/> whose lines fit the box.</summary>
    public static TextLayout BestFit(IReadOnlyList<TextSpan> spans, Font font, int min, int max, float width, float height, bool wrap, float lineSpacing = 1f)
    {
        TextLayout? layout = null;
        for (var size = Math.Max(min, max); size >= min; size--)
        {
            layout = Build(spans, font, size, width, wrap, lineSpacing);
            if (layout.Height <= height + 0.001f && layout.Width <= width + 0.001f) return layout;
        }
        return layout ?? Build(spans, font, min, width, wrap, lineSpacing);
    }

    static void Break(List<Glyph> glyphs, float width, bool wrap, List<Line> lines)
    {
        var start = 0;
        while (true)
        {
            var end = wrap && width > 0 ? FitEnd(glyphs, start, width) : glyphs.Count;
            lines.Add(MakeLine(glyphs, start, TrimEnd(glyphs, start, end)));
            if (end >= glyphs.Count) return;
            start = end;
            while (start < glyphs.Count && glyphs[start].Codepoint == ' ') start++;
            if (start >= glyphs.Count) return;
        }
    }

    // Where the line that starts at start ends: the last break opportunity that fits, else the last glyph that fits.
    static int FitEnd(List<Glyph> glyphs, int start, float width)
    {
        var x = 0f;
        var lastBreak = -1;
        for (var i = start; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            if (i > start && (g.Codepoint == ' ' || (IsCjk(glyphs[i - 1].Codepoint) && IsCjk(g.Codepoint)))) lastBreak = i;
            if (g.Codepoint != ' ' && i > start && x + g.Advance > width + 0.001f) return lastBreak > start ? lastBreak : i;
            x += g.Advance;
        }
        return glyphs.Count;
    }

    static int TrimEnd(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && glyphs[end - 1].Codepoint == ' ') end--;
        return end;
    }

    static Line MakeLine(List<Glyph> glyphs, int start, int end)
    {
        var segments = new List<Segment>();
        var text = new StringBuilder();
        float x = 0f, segmentX = 0f;
        Color? color = null;
        for (var i = start; i < end; i++)
        {
            var g = glyphs[i];
            if (text.Length > 0 && g.Color != color)
            {
                segments.Add(new Segment(text.ToString(), color, segmentX, x - segmentX));
                text.Clear();
                segmentX = x;
            }
            color = g.Color;
            text.Append(g.Text);
            x += g.Advance;
        }
        if (text.Length > 0) segments.Add(new Segment(text.ToString(), color, segmentX, x - segmentX));
        return new Line(segments, x);
    }

    /// <summary>Hangul, kana, CJK ideographs and their punctuation: a line may break between any two of them.</summary>
    public static bool IsCjk(int c) =>
        c is >= 0x1100 and <= 0x11FF or >= 0x3000 and <= 0x30FF or >= 0x3130 and <= 0x318F or >= 0x31F0 and <= 0x31FF
            or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xAC00 and <= 0xD7A3 or >= 0xF900 and <= 0xFAFF
            or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x2FFFF;
}
