using System.Numerics;

namespace Crownfall.Engine.UI;

/// <summary>
/// Children in cells of one size, row by row from the upper left. With a column count the rows are that
/// wide; without one as many cells fit the width. With <see cref="LayoutGroup.FitContent"/> the height
/// grows to the rows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }
    /// <summary>Cells per row; 0 fits as many as the width allows.</summary>
    public int ColumnCount { get; set; }

    protected override void Arrange(List<RectTransform> children)
    {
        var inner = RectTransform.Size.X - Padding.Left - Padding.Right;
        var columns = ColumnCount > 0 ? ColumnCount : Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X)));
        var rows = (children.Count + columns - 1) / columns;
        var height = rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        Fit(1, Padding.Top + height + Padding.Bottom);
        var usedColumns = Math.Min(columns, children.Count);
        var width = usedColumns * CellSize.X + Math.Max(0, usedColumns - 1) * Spacing.X;
        var start = BlockStart(new Vector2(width, height));
        for (var i = 0; i < children.Count; i++)
        {
            var col = i % columns;
            var row = i / columns;
            Put(children[i], start.X + col * (CellSize.X + Spacing.X), start.Y + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
