/*
 * Parses each drop row through its constructor, which refuses bad ranges.
 */
namespace Crownfall.Data;

public sealed class DropTemplateMgr : TemplateMgr<DropTemplate>
{
    protected override DropTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
