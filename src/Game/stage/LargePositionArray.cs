using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>One chapter's list of large room templates; a run draws from it without putting back.</summary>
public sealed class LargePositionArray
{
    public List<Template> StartPosition = [];
}
