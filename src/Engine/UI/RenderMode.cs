namespace Crownfall.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world at the 1080 × 1920 reference, scaled into the letterboxed picture.</summary>
    ScreenSpace,
    /// <summary>Placed in the world like a sprite (signs over doors, health bars); drawn by the camera, touched through the main camera.</summary>
    WorldSpace,
}
