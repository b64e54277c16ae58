using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Hero;

// Running, facing, the animation parameters and the costume layers.
public sealed partial class PlayerController
{
    /// <summary>The first of the five costume layers; costume c (1..5) shows on layer c + 2.</summary>
    public const int FirstCostumeLayer = 3;
    const int CostumeCount = 5;

    /// <summary>
    /// Horizontal speed from the move buttons; the keyboard axis is only recorded. A fast slide down a
    /// wall refills the jumps and is held to the slide speed.
    /// </summary>
    void HorizontalMovement()
    {
        movementInputDirection = Input.HorizontalRaw;
        if (_rigidbody is not { } body) return;
        body.Velocity = new Vector2(movementSpeed * btnmoveSpeed * WindWalk * SlowNum, body.Velocity.Y);
        if (isWallSliding && body.Velocity.Y < -wallSlideSpeed)
        {
            amountOfJumpsLeft = amountOfJumps;
            body.Velocity = body.Velocity with { Y = -(wallSlideSpeed * WindWalk * SlowNum) };
        }
    }

    /// <summary>Turns to the keyboard's direction, then to the buttons' direction: at most two flips.</summary>
    void CheckMovementDirection()
    {
        if ((isRightDir && movementInputDirection < 0) || (!isRightDir && movementInputDirection > 0)) Flip();
        if ((isRightDir && btnmoveSpeed < 0) || (!isRightDir && btnmoveSpeed > 0)) Flip();
        isMoving = _rigidbody is { } body && body.Velocity.X != 0;
    }

    /// <summary>Turns the hero the other way by mirroring it.</summary>
    public void Flip()
    {
        isRightDir = !isRightDir;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = -scale.X };
    }

    void UpdateAnimations()
    {
        if (_anim is not { } anim) return;
        if (!myChar.Wizard)
        {
            anim.SetBool("Move", isMoving);
            anim.SetBool("isWallSliding", isWallSliding);
            return;
        }
        if (!isJumping)
        {
            anim.SetBool("Move", isMoving);
            return;
        }
        anim.SetBool("Levitation", true);
        if (isJumpShoot) FireJumpShot();
    }

    /// <summary>
    /// Costume 0 shows the base look (every costume layer off); costume c of 1..5 shows layer c + 2 only;
    /// any other value leaves the weights as they are.
    /// </summary>
    void CostumeLayers()
    {
        if (_anim is not { } anim) return;
        var costumes = myChar.EquipmentCostume;
        if ((uint)myChar.SelectHero >= (uint)costumes.Length) return;
        var costume = costumes[myChar.SelectHero];
        if (costume is < 0 or > CostumeCount) return;
        for (var c = 1; c <= CostumeCount; c++)
            anim.SetLayerWeight(c + FirstCostumeLayer - 1, c == costume ? 1f : 0f);
    }

    /// <summary>The jump shot of the hero's targeting.</summary>
    void FireJumpShot() => GetComponent<PlayerTargeting>()?.JumpShoot();
}
