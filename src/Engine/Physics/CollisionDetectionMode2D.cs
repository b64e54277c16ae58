namespace Crownfall.Engine.Physics;

public enum CollisionDetectionMode2D
{
    Discrete,
    /// <summary>Sweeps fast bodies against other moving bodies too, so thin walls stop shots.</summary>
    Continuous,
}
