/*
 * Loads final boss skill rows and finds them by Index.
 */
namespace Crownfall.Data;

public sealed class ThroneSkillTemplateMgr : TemplateMgr<ThroneSkillTemplate>
{
    protected override ThroneSkillTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
