/*
 * Loads throne rank rows and finds them by Index.
 */
namespace Crownfall.Data;

public sealed class ThroneStatTemplateMgr : TemplateMgr<ThroneStatTemplate>
{
    protected override ThroneStatTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
