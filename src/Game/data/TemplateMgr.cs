namespace Crownfall.Data;

/// <summary>
/// A data table read from a tab-separated text resource under "01_Excel/": the header line is
/// skipped and every further non-empty line becomes one row. Rows are looked up by their
/// <see cref="TemplateRow.Index"/>; the first row of equal index wins.
/// </summary>
public abstract partial class TemplateMgr<T> : MUIBase<T> where T : TemplateRow
{
    // Filled lazily by the first row added; a field initialiser would run after the base
    // constructor has already called Clear.
    Dictionary<int, T>? firstByIndex;

    /// <summary>The resource path of the last load request.</summary>
    public string? TextResource { get; private set; }

    /// <summary>Set once a load request has run to its end, also when it found no resource.</summary>
    public bool flagDataLoad { get; private set; }

    /// <summary>Builds a row from its column texts; throws <see cref="TableRowException"/> on a bad column.</summary>
    protected abstract T CreateRow(IReadOnlyList<string> listValue);

    /// <summary>The first row, in list order, whose Index equals <paramref name="index"/>; null when none does.</summary>
    public T? GetTemplate(int index) =>
        firstByIndex is not null && firstByIndex.TryGetValue(index, out var row) ? row : null;

    public override void AddTItem(T obj)
    {
        base.AddTItem(obj);
        IndexMap.TryAdd(obj.Index, obj);
    }

    public override void DelTItem(T item)
    {
        base.DelTItem(item);
        RebuildIndex();
    }

    public override void Clear()
    {
        base.Clear();
        firstByIndex?.Clear();
    }

    Dictionary<int, T> IndexMap => firstByIndex ??= [];

    void RebuildIndex()
    {
        IndexMap.Clear();
        foreach (var row in m_BaseTlist) IndexMap.TryAdd(row.Index, row);
    }
}
