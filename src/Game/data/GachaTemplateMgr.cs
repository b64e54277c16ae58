/*
 * Parses each gacha row through its constructor, which refuses unknown item ids.
 */
namespace Crownfall.Data;

public sealed class GachaTemplateMgr : TemplateMgr<GachaTemplate>
{
    protected override GachaTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
