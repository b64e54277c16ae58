namespace Crownfall.Engine.UI;

/// <summary>Gets the mouse wheel while the pointer is over this object or one below it.</summary>
public interface IScrollHandler
{
    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    void OnScroll(float wheel);
}
