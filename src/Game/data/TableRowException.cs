namespace Crownfall.Data;

/// <summary>A column of a data row that cannot be read; <see cref="Column"/> is 0-based.</summary>
public sealed class TableRowException(int column, string message) : Exception(message)
{
    public int Column { get; } = column;
}
