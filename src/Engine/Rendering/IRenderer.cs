namespace Crownfall.Engine;

/// <summary>What a host draws with: called once per frame with the finished draw list.</summary>
public interface IRenderer
{
    void Render(DrawList list);
}
