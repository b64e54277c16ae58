/*
 * Builds a scrolling column of clickable rows from catalog entries and keeps the chosen one marked
 * and visible. Build makes the masked view, its content and a Row for each entry, and keeps the
 * row images in entry order. A click goes to the state's select method, not to this component; the
 * state then calls Choose, which recolours the rows and moves the content. Choose works out row
 * positions from the same constants that the layout group uses, so the two must change together.
 */
using System.Globalization;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using static Crownfall.Shell.ShowcaseKit;

namespace Crownfall.Shell;

/// <summary>One scrolling list of the listening page: a row per index; it marks the chosen row and keeps it in view.</summary>
public sealed class SoundShowcaseList : Component
{
    /// <summary>
    /// With the spacing, rows repeat every 110 units: row i starts at 12 + 110 × i from the top of
    /// the content, so row 9 starts at 1002.
    /// </summary>
    const float RowHeight = 104f;
    const float Spacing = 6f;
    const float Pad = 12f;
    static readonly Color RowColor = new(0.2f, 0.17f, 0.32f);
    static readonly Color RowColorOdd = new(0.16f, 0.14f, 0.26f);
    static readonly Color ChosenColor = new(0.42f, 0.34f, 0.62f);

    [NonSerialized] readonly List<Image> rows = [];
    public ScrollRect? Scroll { get; set; }

    /// <summary>The list "Effects" or "Music" below the player; a click on row i calls <paramref name="select"/>(i).</summary>
    public static SoundShowcaseList Build(GameObject canvas, string name, IReadOnlyList<SoundCatalog.Entry> entries, SoundShowcaseState state, string select)
    {
        var view = Rect(canvas, name, new Vector2(540, 600), new Vector2(1020, 1080));
        Panel(view, "PanelInner");
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = new GameObject("Content", new RectTransform());
        var rect = (RectTransform)content.Transform;
        rect.SetParent(view.Transform, worldPositionStays: false);
        // The content is stretched along the view's top edge with its pivot at the top, so a
        // larger anchored Y means scrolled further down. Choose relies on this.
        rect.Place(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        content.AddComponent(new VerticalLayoutGroup { Spacing = Spacing, Padding = new Padding(Pad, Pad, Pad, Pad), StretchAcross = true, FitContent = true });
        scroll.Content = rect;

        // The component sits on the view itself, so deactivating its object hides the whole list,
        // and its own transform gives Choose the visible height.
        var list = view.AddComponent(new SoundShowcaseList { Scroll = scroll });
        // Rows are added in index order, so rows[i] belongs to entries[i]; Choose depends on that.
        for (var i = 0; i < entries.Count; i++) list.rows.Add(Row(rect, $"{name} {i}", i, entries[i], state.GameObject, select));
        return list;
    }

    static Image Row(RectTransform content, string name, int index, SoundCatalog.Entry entry, GameObject state, string select)
    {
        var row = new GameObject(name, new RectTransform());
        var rect = (RectTransform)row.Transform;
        rect.SetParent(content, worldPositionStays: false);
        // 996 is the view's width of 1020 less the padding of 12 on both sides.
        rect.SizeDelta = new Vector2(996, RowHeight);
        var image = row.AddComponent(new Image { Color = index % 2 == 0 ? RowColor : RowColorOdd, SolidWhenEmpty = true });
        row.AddComponent<Button>().OnClick.Add(OperationBinding.Call(state, select, index));
        // The index takes x 16 to 112, and the texts run from 124 to 974 inside the 996 wide row.
        // The name lies at height 52 to 100, above the meaning at 6 to 52.
        Text(row, "Index", index.ToString(CultureInfo.InvariantCulture), new Vector2(16, 0), new Vector2(96, RowHeight), 44, Gold, TextAnchor.MiddleCenter);
        Text(row, "Name", entry.Name, new Vector2(124, 52), new Vector2(850, 48), 36, Color.White, TextAnchor.MiddleLeft);
        var meaning = Text(row, "Meaning", entry.Meaning, new Vector2(124, 6), new Vector2(850, 46), 28, Muted, TextAnchor.MiddleLeft);
        // The texts do not wrap, so a long meaning shrinks from size 28 down to 18 to fit its
        // single line.
        meaning.BestFit = true;
        meaning.MinSize = 18;
        meaning.MaxSize = 28;
        return image;
    }

    /// <summary>
    /// Anchors and pivot are all at the lower left corner, so lowerLeft is a plain offset from the
    /// row's corner.
    /// </summary>
    static Text Text(GameObject row, string name, string content, Vector2 lowerLeft, Vector2 size, float fontSize, Color color, TextAnchor alignment)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(row.Transform, worldPositionStays: false);
        ((RectTransform)obj.Transform).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, lowerLeft, size);
        return obj.AddComponent(new Text { Content = content, FontSize = fontSize, Color = color, Alignment = alignment, Wrap = false });
    }

    /// <summary>Marks row <paramref name="chosen"/> and scrolls just enough to show it whole.</summary>
    public void Choose(int chosen)
    {
        // All rows are recoloured, which also gives the previously chosen row its alternating
        // colour back.
        for (var i = 0; i < rows.Count; i++)
            rows[i].Color = i == chosen ? ChosenColor : i % 2 == 0 ? RowColor : RowColorOdd;
        if (Scroll?.Content is not { } content) return;
        var view = ((RectTransform)Transform).Size.Y;
        var top = Pad + chosen * (RowHeight + Spacing);
        var y = content.AnchoredPosition.Y;
        // A row above the view is brought to 12 below its top edge, one below the view to 12 above
        // its bottom edge, and a visible row leaves y alone. With a view of 1080 at y 0, row 9
        // ends at 1106, past 1068, so y becomes 1002 + 104 − 1080 + 12 = 38.
        if (top < y + Pad) y = top - Pad;
        else if (top + RowHeight > y + view - Pad) y = top + RowHeight - view + Pad;
        // The furthest scroll is the content's height less the view's; the last row has no spacing
        // after it. 20 rows give 24 + 2200 − 6 − 1080 = 1138. 5 rows would give −512, and
        // Math.Clamp throws when its maximum is below its minimum, hence the floor of 0.
        var most = MathF.Max(0f, Pad * 2 + rows.Count * (RowHeight + Spacing) - Spacing - view);
        // Ends any scrolling still under way, which could otherwise carry the content off the
        // position set next.
        Scroll.StopMovement();
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, Math.Clamp(y, 0f, most));
    }
}
