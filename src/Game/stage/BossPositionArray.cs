using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>One chapter's list of boss room templates; a run draws from it without putting back.</summary>
public sealed class BossPositionArray
{
    public List<Template> StartPosition = [];
}
