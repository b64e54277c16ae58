namespace Crownfall.Engine.UI;

/// <summary>One entry of an open drop-down list: a click selects it.</summary>
public sealed class DropdownItem : Component, IPointerClickHandler
{
    public Dropdown? Owner { get; set; }
    public int Index { get; set; }

    public void OnPointerClick()
    {
        if (Owner.IsAlive()) Owner!.Choose(Index);
    }
}
