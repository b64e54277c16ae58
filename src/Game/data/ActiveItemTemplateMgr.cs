/*
 * Supplies TemplateMgr with active-item rows, each parsed by ActiveItemTemplate's constructor.
 */
namespace Crownfall.Data;

public sealed class ActiveItemTemplateMgr : TemplateMgr<ActiveItemTemplate>
{
    protected override ActiveItemTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
