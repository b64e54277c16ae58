using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// A string drawn inside its rectangle: rich-text colour runs, "\n" line breaks, wrapping at the width
/// (at spaces and between Hangul, kana and CJK characters), alignment, size or best fit, and a colour
/// whose alpha also fades tagged runs. Texts do not catch the pointer unless asked.
/// </summary>
public sealed class Text : Graphic
{
    string content = "";
    [NonSerialized] TextLayout? layout;
    [NonSerialized] (string, Font, float, Vector2, bool, bool, int, int, float, bool) layoutKey;

    public Text() => RaycastTarget = false;

    public string Content
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>None uses the game's default font.</summary>
    public Font? Font { get; set; }

    /// <summary>The line's height from ascender to descender, in canvas units.</summary>
    public float FontSize { get; set; } = 40f;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    /// <summary>Breaks lines at the rectangle's width; off keeps each line whole.</summary>
    public bool Wrap { get; set; } = true;
    /// <summary>Reads colour tags; off shows them as typed.</summary>
    public bool RichText { get; set; } = true;
    /// <summary>Picks the largest whole size from <see cref="MaxSize"/> down to <see cref="MinSize"/> that fits the rectangle.</summary>
    public bool BestFit { get; set; }
    public int MinSize { get; set; } = 10;
    public int MaxSize { get; set; } = 40;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The font the text is laid out and drawn with.</summary>
    public Font UsedFont => Font ?? GameLoop.Current.Ui.DefaultFont;

    public IReadOnlyList<TextSpan> Spans => RichText ? UI.RichText.Parse(content) : [new TextSpan(content, null)];

    /// <summary>The lines for the current rectangle and settings.</summary>
    public TextLayout Layout
    {
        get
        {
            var font = UsedFont;
            var size = RectTransform.Size;
            var key = (content, font, FontSize, size, Wrap, BestFit, MinSize, MaxSize, LineSpacing, RichText);
            if (layout is null || !key.Equals(layoutKey))
            {
                layout = BestFit
                    ? TextLayout.BestFit(Spans, font, MinSize, MaxSize, size.X, size.Y, Wrap, LineSpacing)
                    : TextLayout.Build(Spans, font, FontSize, size.X, Wrap, LineSpacing);
                layoutKey = key;
            }
            return layout;
        }
    }

    /// <summary>The width of the longest line without wrapping.</summary>
    public float PreferredWidth => TextLayout.Build(Spans, UsedFont, FontSize, 0f, false, LineSpacing).Width;

    /// <summary>The height of the text wrapped at the rectangle's width.</summary>
    public float PreferredHeight => Layout.Height;

    internal override void Draw(DrawList list, Matrix3x2 toPass, int layer, int order)
    {
        var l = Layout;
        if (l.Lines.Count == 0 || Color.A <= 0f) return;
        var rect = RectTransform.Rect;
        var column = (int)Alignment % 3;
        var row = (int)Alignment / 3;
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.YMax - (rect.Height - l.Height) / 2f,
            _ => rect.Y + l.Height,
        };
        var font = UsedFont;
        var fontPath = ReferenceEquals(font, GameLoop.Current.Ui.DefaultFont) ? null : font.Path;
        for (var i = 0; i < l.Lines.Count; i++)
        {
            var line = l.Lines[i];
            var x = rect.X + column switch
            {
                0 => 0f,
                1 => (rect.Width - line.Width) / 2f,
                _ => rect.Width - line.Width,
            };
            var y = top - i * l.LineHeight;
            for (var k = 0; k < line.Segments.Count; k++)
            {
                var segment = line.Segments[k];
                var color = segment.Color is { } c ? c with { A = c.A * Color.A } : Color;
                var at = Matrix3x2.CreateTranslation(x + segment.X, y) * toPass;
                list.Add(DrawCommand.TextRun(segment.Text, at, l.FontSize, color, fontPath).Sorted(layer, order));
            }
        }
    }
}
