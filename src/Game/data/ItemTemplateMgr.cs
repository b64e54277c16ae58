/*
 * Parses each equipment row, all upgrade levels included, through its constructor.
 */
namespace Crownfall.Data;

public sealed class ItemTemplateMgr : TemplateMgr<ItemTemplate>
{
    protected override ItemTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
