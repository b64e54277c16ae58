/*
 * Turns each row's column texts into an AntiqueItemTemplate for the table.
 */
namespace Crownfall.Data;

public sealed class AntiqueItemTemplateMgr : TemplateMgr<AntiqueItemTemplate>
{
    protected override AntiqueItemTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
