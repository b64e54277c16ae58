/*
 * Picks the capsule's long axis; Vertical, being zero, is the default.
 */
namespace Crownfall.Engine.Physics;

public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}
