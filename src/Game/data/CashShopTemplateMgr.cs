/*
 * Turns each row's column texts into a CashShopTemplate for the table.
 */
namespace Crownfall.Data;

public sealed class CashShopTemplateMgr : TemplateMgr<CashShopTemplate>
{
    protected override CashShopTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
