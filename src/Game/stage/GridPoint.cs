namespace Crownfall.Stage;

/// <summary>A square of a room's grid: column from the left, row from the top.</summary>
public readonly record struct GridPoint(int Col, int Row)
{
    public GridPoint Offset(int cols, int rows) => new(Col + cols, Row + rows);

    public override string ToString() => $"({Col}, {Row})";
}
