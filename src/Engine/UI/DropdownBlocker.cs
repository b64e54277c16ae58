namespace Crownfall.Engine.UI;

/// <summary>The screen-wide cover behind an open drop-down list: a click on it closes the list.</summary>
public sealed class DropdownBlocker : Component, IPointerClickHandler
{
    public Dropdown? Owner { get; set; }

    public void OnPointerClick()
    {
        if (Owner.IsAlive()) Owner!.Hide();
    }
}
