namespace Crownfall.Engine.UI;

/// <summary>Gets the pointer-down of a touch whose topmost target is this object or one below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
