using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>One chapter's list of small room templates; a run draws from it without putting back.</summary>
public sealed class SmallPositionArray
{
    public List<Template> StartPosition = [];
}
