using Crownfall.Engine;

namespace Crownfall.Stage;

/// <summary>One chapter's list of medium room templates; a run draws from it without putting back.</summary>
public sealed class MidiumPositionArray
{
    public List<Template> StartPosition = [];
}
