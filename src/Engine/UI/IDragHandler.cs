namespace Crownfall.Engine.UI;

/// <summary>
/// Receives a touch that moved past the drag threshold after pressing this object or one below it; the
/// press then no longer clicks.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData e);
    void OnDrag(PointerEventData e);
    void OnEndDrag(PointerEventData e);
}
