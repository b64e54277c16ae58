namespace Crownfall.Engine;

/// <summary>A component that reacts to a click on its object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick();
}
