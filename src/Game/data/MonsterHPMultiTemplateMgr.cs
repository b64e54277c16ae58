/*
 * Turns each row's column texts into a MonsterHPMultiTemplate for the table.
 */
namespace Crownfall.Data;

public sealed class MonsterHPMultiTemplateMgr : TemplateMgr<MonsterHPMultiTemplate>
{
    protected override MonsterHPMultiTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
