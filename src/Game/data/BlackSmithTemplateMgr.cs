/*
 * Parses each forge row through its constructor, which also checks crafting chances.
 */
namespace Crownfall.Data;

public sealed class BlackSmithTemplateMgr : TemplateMgr<BlackSmithTemplate>
{
    protected override BlackSmithTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
