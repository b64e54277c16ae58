/*
 * Loads skin rows and finds them by skin Index.
 */
namespace Crownfall.Data;

public sealed class SkinDataTemplateMgr : TemplateMgr<SkinDataTemplate>
{
    protected override SkinDataTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
