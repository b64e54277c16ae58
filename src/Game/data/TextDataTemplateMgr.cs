/*
 * Turns each text table line into a row by Index.
 */
namespace Crownfall.Data;

public sealed class TextDataTemplateMgr : TemplateMgr<TextDataTemplate>
{
    protected override TextDataTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
