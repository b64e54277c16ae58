using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>One chapter's list of final room templates; the run takes its first every time.</summary>
public sealed class FinalBossPositionArray
{
    public List<Template> StartPosition = [];
}
