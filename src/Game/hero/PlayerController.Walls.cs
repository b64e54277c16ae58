using System.Numerics;
using Crownfall.Engine.Physics;

namespace Crownfall.Hero;

// The ground and wall probes, and sliding down walls.
public sealed partial class PlayerController
{
    /// <summary>Width of the box that finds a wall on either side of the hero.</summary>
    public const float WallBoxWidth = 0.51f;
    /// <summary>The side probes: a box this size reaching out from each side point.</summary>
    public static readonly Vector2 SideProbeSize = new(0.28f, 0.5f);

    /// <summary>Ground under the feet, a wall on either side, and which side it is on; all in world units.</summary>
    void CheckSurroundings()
    {
        isGrounded = groundCheck is { } ground && Physics2D.OverlapCircle(Flat(ground), groundCheckRadius, _layerMask) is not null;
        isTouchingWall = wallCheck is { } wall &&
            Physics2D.OverlapBox(Flat(wall), new Vector2(WallBoxWidth, wallCheckDistance - 0.04f), 0f, _layerMask) is not null;
        isTouchingWallRight = wallCheckRight is { } right &&
            Physics2D.OverlapBox(Flat(right) + new Vector2(0.14f, -0.01f), SideProbeSize, 0f, _layerMask) is not null;
        isTouchingWallLeft = wallCheckLeft is { } left &&
            Physics2D.OverlapBox(Flat(left) + new Vector2(-0.14f, -0.01f), SideProbeSize, 0f, _layerMask) is not null;
    }

    /// <summary>Sliding is touching a wall in the air; a sliding hero turns to face away from the wall.</summary>
    void CheckIfWallSliding()
    {
        if (!isTouchingWall || isGrounded)
        {
            isWallSliding = false;
            return;
        }
        isWallSliding = true;
        var scaleX = Transform.LocalScale.X;
        if (isTouchingWallRight ? scaleX > 0 : isTouchingWallLeft && scaleX < 0) Flip();
    }

    static Vector2 Flat(Engine.Transform point) => new(point.Position.X, point.Position.Y);
}
