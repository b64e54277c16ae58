using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Faults already reported, so a fault met every frame is logged once.
    readonly HashSet<string> reportedFaults = [];

    /// <summary>
    /// The row of <paramref name="table"/> with that index. A missing row is logged once, naming the
    /// table, the index and what wanted it, and the caller leaves its values as they are.
    /// </summary>
    T? RowOrReport<T>(TemplateMgr<T> table, int index, string wantedFor) where T : TemplateRow
    {
        var row = table.GetTemplate(index);
        if (row is null) ReportOnce($"{TableName(table)} has no row {index} ({wantedFor}); values left unchanged");
        return row;
    }

    void ReportOnce(string fault)
    {
        if (reportedFaults.Add(fault)) Log.Error(fault);
    }

    static string TableName<T>(TemplateMgr<T> table) where T : TemplateRow =>
        table.TextResource is { } path ? path[(path.LastIndexOf('/') + 1)..] : typeof(T).Name;
}
