namespace Crownfall.Engine.UI;

/// <summary>
/// Clips the drawing and the pointer hits of its descendants to its own rectangle (the axis-aligned
/// bounds in canvas units). The object's own graphic draws unless <see cref="ShowMaskGraphic"/> is off.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowMaskGraphic { get; set; } = true;
}
