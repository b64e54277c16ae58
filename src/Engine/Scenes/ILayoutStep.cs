namespace Crownfall.Engine;

/// <summary>Engine components laid out after LateUpdate, before the end-of-frame commit.</summary>
internal interface ILayoutStep
{
    void Layout();
}
