namespace Crownfall.Data;

/// <summary>
/// A row of a data table: a plain record keyed by <see cref="Index"/> (column 0) whose fields
/// <see cref="SetUp"/> fills by column position. Rows are never changed after set-up.
/// </summary>
public abstract class TemplateRow
{
    public int Index;

    /// <summary>Fills the fields from the row's column texts; throws <see cref="TableRowException"/> on a bad column.</summary>
    public abstract void SetUp(IReadOnlyList<string> listValue);
}
