using Crownfall.Shell;

namespace Crownfall.Hero;

// The jump button: jumps with their count, wall jumps, and the Wizard's and fliers' hop.
public sealed partial class PlayerController
{
    /// <summary>Gravity scale of a walking hero once it has jumped.</summary>
    public const float JumpGravityScale = 3f;

    /// <summary>Jumps refill on the ground when not rising; a jump is possible while any are left.</summary>
    void CheckIfCanJump()
    {
        if (isGrounded && _rigidbody is { } body && body.Velocity.Y <= 0) amountOfJumpsLeft = amountOfJumps;
        isJump = amountOfJumpsLeft > 0;
    }

    /// <summary>
    /// The jump button (the stage manager calls it only while time runs). A walking hero jumps; the
    /// Wizard, and any hero with the fly skill, hops a third of its jump force at every press, using no
    /// jump and leaving the call with gravity scale 1.
    /// </summary>
    public void CheckInputPhone()
    {
        if (!myChar.Wizard && !myChar.Fly)
        {
            if (_rigidbody is { } walker) walker.GravityScale = JumpGravityScale;
            Jump();
            return;
        }
        if (_rigidbody is not { } body) return;
        body.Velocity = body.Velocity with { Y = JumpForce / 3f };
        // The hop raises isJumping (gravity off) and lowers it again (gravity 1) before it returns, so
        // the frame never sees it raised.
        isJumping = false;
        body.GravityScale = 1f;
    }

    /// <summary>
    /// One jump while jumps are left. Against a wall while falling, or while sliding, it costs no jump;
    /// otherwise one. The jump shot fires whether or not a jump was made.
    /// </summary>
    public void Jump()
    {
        if (isJump && _rigidbody is { } body)
        {
            var wallJump = (isTouchingWall && body.Velocity.Y < 0) || isWallSliding;
            body.Velocity = body.Velocity with { Y = JumpForce };
            SoundManager.Instance?.PlaySfx(7, 1f);
            if (!wallJump) amountOfJumpsLeft--;
        }
        if (isJumpShoot) FireJumpShot();
    }
}
