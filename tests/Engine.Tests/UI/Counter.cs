using Crownfall.Engine.UI;

namespace Crownfall.Engine.Tests.UI;

/// <summary>A target for bound operations and drags that records what reached it.</summary>
internal sealed class Counter : Component, IDragHandler
{
    public List<string> Calls { get; } = [];

    void Hit() => Calls.Add("Hit");

    void Add(int n) => Calls.Add($"Add({n})");

    void Named(string s) => Calls.Add($"Named({s})");

    public void OnBeginDrag(PointerEventData e) => Calls.Add("BeginDrag");

    public void OnDrag(PointerEventData e) => Calls.Add($"Drag({e.Delta.X:0},{e.Delta.Y:0})");

    public void OnEndDrag(PointerEventData e) => Calls.Add("EndDrag");
}
