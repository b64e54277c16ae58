/*
 * Loads shop text rows and finds them by Index.
 */
namespace Crownfall.Data;

public sealed class ShopTemplateMgr : TemplateMgr<ShopTemplate>
{
    protected override ShopTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
