namespace Crownfall.Data;

public sealed class UnitTemplateMgr : TemplateMgr<UnitTemplate>
{
    protected override UnitTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
