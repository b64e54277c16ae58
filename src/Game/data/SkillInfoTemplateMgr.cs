/*
 * Loads option display rows and finds them by Index.
 */
namespace Crownfall.Data;

public sealed class SkillInfoTemplateMgr : TemplateMgr<SkillInfoTemplate>
{
    protected override SkillInfoTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
