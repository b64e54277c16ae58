using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Shell;

namespace Crownfall.Bosses;

// Facing, the probes, the wall slide, the jump and the seven movement patterns.
public sealed partial class FinalBossPattern
{
    public const float JumpSpeed = 8f;
    const int JumpSound = 7;
    /// <summary>The centre-jump pattern stops within this distance of the room's centre line.</summary>
    const float CentreBand = 0.3f;
    /// <summary>The dash's side probes reach just past the figure's half width, so a dash stops at the wall it leans on.</summary>
    const float SideProbeOffset = 0.6f;

    /// <summary>One movement pattern, as the roll of 0..99 chooses it.</summary>
    public sealed record PatternRow(int Pattern, float Seconds, float? JumpCool, int? Shots, bool JumpCheck);

    /// <summary>The pattern of a roll r (0..99): 40 % chase, then 10 % each for the other six.</summary>
    public static PatternRow PatternOf(int r) => r switch
    {
        < 40 => new(0, 8f, 3f, null, true),
        < 50 => new(1, 6f, 2f, 3, true),
        < 60 => new(2, 3f, 3f, 1, true),
        < 70 => new(3, 5f, null, null, false),
        < 80 => new(4, 3f, null, null, false),
        < 90 => new(5, 4f, null, null, false),
        _ => new(6, 5f, null, null, false),
    };

    void Facing()
    {
        if (instance?.SelectCharacter is not { } hero || !hero.IsAlive()) return;
        var dx = hero.Transform.Position.X - Transform.Position.X;
        // Backing off in a trace pattern, the boss faces the way it walks while still knowing the hero's side.
        var retreat = PatternNum is 1 or 2 && AttackNum == 0 && !isTouchingWall;
        var sign = retreat ? -1f : 1f;
        if (dx >= 0.01f)
        {
            Transform.LocalScale = new Vector3(sign * FigureScale, FigureScale, 1f);
            RightCheck = true;
        }
        else if (dx <= -0.01f)
        {
            Transform.LocalScale = new Vector3(-sign * FigureScale, FigureScale, 1f);
            RightCheck = false;
        }
        isMoving = _rigidbody is { } body && body.Velocity.X != 0f;
    }

    void Probes()
    {
        isPlayerMoveCheck = AttackPoint is { } muzzle && (Physics2D.OverlapCircle(At(muzzle), MoveCheckRange, _PlayerlayerMask) is not null);
        if (groundCheck is { } feet)
        {
            isGrounded = (Physics2D.OverlapCircle(At(feet), 0.1f, _layerMask) is not null);
            isJumptop = (Physics2D.OverlapCircle(At(feet) + new Vector2(0f, 0.5f), 0.1f, _layerMask) is not null);
        }
        if (wallCheck is { } wall)
            isTouchingWall = (Physics2D.OverlapBox(At(wall), new Vector2(0.51f, wallCheckDistance - 0.04f), 0f, _layerMask) is not null);
        if (wallCheckRight is { } right)
            SkillTouchingWallRight = (Physics2D.OverlapBox(At(right) + new Vector2(SideProbeOffset, -0.01f), new Vector2(0.28f, 0.2f), 0f, _layerMask) is not null);
        if (wallCheckLeft is { } left)
            SkillTouchingWallLeft = (Physics2D.OverlapBox(At(left) + new Vector2(-SideProbeOffset, -0.01f), new Vector2(0.28f, 0.2f), 0f, _layerMask) is not null);
    }

    static Vector2 At(Transform point) => new(point.Position.X, point.Position.Y);

    void WallSlide()
    {
        isWallSliding = isTouchingWall && !isGrounded;
        if (isWallSliding && _rigidbody is { } body && body.Velocity.Y < -1f)
            body.Velocity = new Vector2(body.Velocity.X, -myChar.SlowSpeed);
    }

    /// <summary>Refused only while sliding down a wall without falling yet.</summary>
    void Jump()
    {
        if (_rigidbody is not { } body || (isWallSliding && body.Velocity.Y >= 0f)) return;
        body.Velocity = new Vector2(body.Velocity.X, JumpSpeed);
        SoundManager.Instance?.PlaySfx(JumpSound, 1f);
    }

    /// <summary>Walks the transform by the walking speed under both slows; +1 right, −1 left.</summary>
    void Move(float direction)
    {
        var step = movementSpeed * SlowNum * myChar.SlowSpeed * Time.DeltaTime * direction;
        Transform.Position += new Vector3(step, 0f, 0f);
    }

    float TowardHero => RightCheck ? 1f : -1f;

    void PatternStep()
    {
        if (PatternCoolTime > 0f)
        {
            isPattern = true;
            RunPattern();
        }
        else
        {
            isPattern = false;
            Choose(PatternOf(GameRandom.Range(0, 100)));
        }
        PatternCoolTime -= Time.DeltaTime;
        if (JumpCoolTime >= 0f && PatternJumpCheck && isGrounded) JumpCoolTime -= Time.DeltaTime;
    }

    void Choose(PatternRow row)
    {
        PatternNum = row.Pattern;
        PatternCoolTime = row.Seconds;
        if (row.JumpCool is { } cool) JumpCoolTime = cool;
        if (row.Shots is { } shots) AttackNum = shots;
        PatternJumpCheck = row.JumpCheck;
        if (row.Pattern is 3 or 6 && instance?.SelectCharacter is { } hero && hero.IsAlive())
        {
            isPointJump = false;
            PlayerPointPostion = hero.Transform.LocalPosition.X;
        }
        if (row.Pattern is 4 or 5) isJumping = false;
    }

    void RunPattern()
    {
        switch (PatternNum)
        {
            case 0:
                Move(TowardHero);
                PatternJump();
                break;
            case 1: Trace(3); break;
            case 2: Trace(1); break;
            case 3: WallRun(1f); break;
            case 6: WallRun(-1f); break;
            case 4:
                Move(TowardHero);
                if (!isJumping) isJumping = true;
                else if (isGrounded)
                {
                    Jump();
                    isJumping = false;
                }
                break;
            case 5: CentreJumps(); break;
        }
    }

    void PatternJump()
    {
        if (JumpCoolTime <= 0f && isGrounded && PatternJumpCheck) Jump();
    }

    /// <summary>Closes in for <paramref name="shots"/> basic shots, backs off to a wall, and closes in again.</summary>
    void Trace(int shots)
    {
        if (AttackNum > 0) Move(TowardHero);
        else if (isTouchingWall) AttackNum = shots;
        else Move(-TowardHero);
        PatternJump();
    }

    /// <summary>Runs to a side wall (the hero's half for +1, the other for −1), climbs it, then heads for the hero.</summary>
    void WallRun(float sign)
    {
        if (isPointJump)
        {
            Move(TowardHero);
            if (isGrounded && instance?.SelectCharacter is { } hero && hero.IsAlive())
            {
                PlayerPointPostion = hero.Transform.LocalPosition.X;
                isPointJump = false;
            }
        }
        else if (!isTouchingWall) Move(PlayerPointPostion >= 0f ? sign : -sign);
        if (isTouchingWall)
        {
            Jump();
            if (isJumptop) isPointJump = true;
        }
    }

    void CentreJumps()
    {
        if (!isJumping)
        {
            var x = Transform.LocalPosition.X;
            if (x > CentreBand) Move(-1f);
            else if (x < -CentreBand) Move(1f);
            else isJumping = true;
        }
        else if (isGrounded && _rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
            Jump();
            isJumping = false;
        }
    }

    /// <summary>Animation event of movement clips: a jump when grounded on a pattern that may jump.</summary>
    public void JumpPattern()
    {
        if (isGrounded && PatternJumpCheck) Jump();
    }
}
