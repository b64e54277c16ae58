namespace Crownfall.Engine;

public enum DrawSpace
{
    /// <summary>Drawn by every camera, in world units.</summary>
    World,
    /// <summary>Drawn once over all cameras, in canvas units (1080 × 1920, origin at the bottom left, y up).</summary>
    Screen,
}
