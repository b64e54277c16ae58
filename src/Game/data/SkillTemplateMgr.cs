/*
 * Loads the option rows that equipment use looks up.
 */
namespace Crownfall.Data;

public sealed class SkillTemplateMgr : TemplateMgr<SkillTemplate>
{
    protected override SkillTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
