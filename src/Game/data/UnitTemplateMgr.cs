using Crownfall.Engine;

namespace Crownfall.Data;

public sealed class UnitTemplateMgr : TemplateMgr<UnitTemplate>
{
    // Indexes already reported missing, so a monster met every frame or a room of them logs once.
    readonly HashSet<int> reportedMissing = [];

    protected override UnitTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);

    /// <summary>The row of that index; a missing one is logged once per index, naming the monster.</summary>
    public UnitTemplate? GetTemplateOrReport(int index, string monster)
    {
        var row = GetTemplate(index);
        if (row is null && reportedMissing.Add(index))
            Log.Error($"Unit_Info has no row {index}, the MonsterIndex of {monster}; it keeps the stats it was made with.");
        return row;
    }
}
