using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Shell;

/// <summary>Shows a kit control's pressed picture while it is held and its disabled picture while it cannot be used.</summary>
public sealed class KitButtonLook : Component, ILateUpdate
{
    public Image? Image { get; set; }
    public Sprite? Normal { get; set; }
    public Sprite? Pressed { get; set; }
    public Sprite? Disabled { get; set; }

    public void LateUpdate()
    {
        if (!Image.IsAlive() || GetComponent<Selectable>() is not { } control) return;
        Image!.Sprite = !control.Interactable ? Disabled : control.IsPressed ? Pressed : Normal;
    }
}
