namespace Crownfall.ArtBake.Pixel;

/// <summary>A small text grid of palette symbols; '.' is empty. Rows are padded to the widest one.</summary>
public sealed class PixelPart(string name, IReadOnlyList<string> rows, SourceSpot spot)
{
    public string Name { get; } = name;
    public SourceSpot Spot { get; } = spot;
    public int Width { get; } = rows.Count == 0 ? 0 : rows.Max(r => r.Length);
    public int Height => rows.Count;

    /// <summary>The symbol at (x, y) from the top-left, or '.' outside the grid.</summary>
    public char At(int x, int y) =>
        y < 0 || y >= rows.Count || x < 0 || x >= rows[y].Length ? '.' : rows[y][x];
}
