namespace Crownfall.Stage;

/// <summary>
/// A rectangle of grid squares. <see cref="Merge"/> covers the squares that pass a test with few
/// rectangles: runs along each row, then runs of equal span in consecutive rows joined into one, so
/// a floor or a wall becomes one collider instead of one per square.
/// </summary>
public readonly record struct TileRect(int Col, int Row, int Width, int Height)
{
    public static List<TileRect> Merge(int width, int height, Func<int, int, bool> include)
    {
        var done = new List<TileRect>();
        var open = new List<TileRect>();
        for (var row = 0; row < height; row++)
        {
            var next = new List<TileRect>();
            for (var col = 0; col < width; col++)
            {
                if (!include(col, row)) continue;
                var start = col;
                while (col + 1 < width && include(col + 1, row)) col++;
                var span = col - start + 1;
                var above = open.FindIndex(r => r.Col == start && r.Width == span);
                if (above >= 0)
                {
                    next.Add(open[above] with { Height = open[above].Height + 1 });
                    open.RemoveAt(above);
                }
                else next.Add(new TileRect(start, row, span, 1));
            }
            done.AddRange(open);
            open = next;
        }
        done.AddRange(open);
        done.Sort((a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row) : a.Col.CompareTo(b.Col));
        return done;
    }

    public bool Contains(int col, int row) => col >= Col && col < Col + Width && row >= Row && row < Row + Height;
}
