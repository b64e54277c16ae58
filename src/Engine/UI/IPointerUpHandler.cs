namespace Crownfall.Engine.UI;

/// <summary>Gets the pointer-up of a touch whose topmost target is this object or one below it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
