namespace Crownfall.Engine.Physics;

/// <summary>
/// Surface values of a collider. They are read when the collider is built; assign the material again
/// after changing it. Friction mixes as the square root of the product, bounciness as the larger value.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public static readonly PhysicsMaterial2D Default = new();

    public PhysicsMaterial2D()
    {
    }

    public PhysicsMaterial2D(float friction, float bounciness)
    {
        Friction = friction;
        Bounciness = bounciness;
    }

    public float Friction { get; init; } = 0.4f;

    /// <summary>0 stops dead, 1 bounces back at full speed (contacts slower than 1 m/s never bounce).</summary>
    public float Bounciness { get; init; }
}
