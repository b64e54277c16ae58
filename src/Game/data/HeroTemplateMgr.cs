/*
 * Turns each row's column texts into a HeroTemplate for the table.
 */
namespace Crownfall.Data;

public sealed class HeroTemplateMgr : TemplateMgr<HeroTemplate>
{
    protected override HeroTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
