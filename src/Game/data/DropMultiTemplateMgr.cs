/*
 * Turns each row's column texts into a DropMultiTemplate for the table.
 */
namespace Crownfall.Data;

public sealed class DropMultiTemplateMgr : TemplateMgr<DropMultiTemplate>
{
    protected override DropMultiTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
