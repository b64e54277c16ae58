using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

// The jumper, the hopping slime and the snail's crouch. Jump and push speeds ignore the slow; the
// freeze holds the jump countdowns.
public sealed partial class MonsterScript
{
    /// <summary>Sideways push of a jumper that falls against a wall in front of it.</summary>
    const float WallPush = 3f;
    /// <summary>The hopping slime's wait between a landing and its next jump.</summary>
    const float SlimeRest = 3f;
    /// <summary>A landed jumper slides this long before it stops.</summary>
    const float LandingSlide = 0.3f;
    const float SnailMoveSeconds = 5f, SnailCrouchSeconds = 2.5f;

    float Side(float value) => isRightDir ? value : -value;

    /// <summary>Stands a second between jumps; stops its slide 0.3 s after landing; pushed off a wall in front while falling.</summary>
    void Jump()
    {
        if (_rigidbody is null) return;
        if (endGrounded)
        {
            if (jumpTime <= 0)
            {
                _rigidbody.Velocity = new Vector2(Side(JumpMove), JumpPower);
                isDrop = true;
            }
            else if (jumpTime == 1)
            {
                Invoke(nameof(MonsterSpeedZero), LandingSlide);
            }
            if (myChar.Stun != 0) jumpTime -= Time.DeltaTime;
        }
        else
        {
            jumpTime = 1;
        }
        FallingPush(countJump: false);
    }

    /// <summary>Lands, fires its ring once, rests, jumps; clearing the jump count on the way down arms the next ring.</summary>
    void Hop()
    {
        if (_rigidbody is null) return;
        if (endGrounded)
        {
            _anim?.SetBool("Jump", false);
            if (myChar.Stun != 0) jumpTime -= Time.DeltaTime;
            if (jumpTime <= 0)
            {
                if (JumpCnt >= 1) _rigidbody.Velocity = new Vector2(Side(JumpMove), JumpPower);
                isDrop = true;
            }
            else if (JumpCnt <= 0)
            {
                // The ring belongs to the monster's attack patterns; a slime without them only lands.
                GameObject.SendMessage("RadiationShot");
                JumpCnt = 1;
                return;
            }
        }
        else
        {
            if (JumpCnt <= 0) jumpTime = SlimeRest;
            _anim?.SetBool("Jump", true);
        }
        FallingPush(countJump: true);
    }

    void FallingPush(bool countJump)
    {
        if (!isDrop || _rigidbody!.Velocity.Y >= 0) return;
        if (countJump) JumpCnt -= 1;
        if (isfrontWall) _rigidbody.Velocity = new Vector2(Side(WallPush), 0f);
        isDrop = false;
    }

    /// <summary>Moves five seconds, crouches two and a half, in game time the freeze does not hold.</summary>
    void SnailCycle()
    {
        if (MoveCountdown > 0)
        {
            CrouchCountdown = SnailCrouchSeconds;
            MoveCountdown -= Time.DeltaTime;
            return;
        }
        _anim?.SetBool("Move", false);
        if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
        if (CrouchCountdown > 0)
        {
            CrouchCountdown -= Time.DeltaTime;
        }
        else
        {
            MoveCountdown = SnailMoveSeconds;
            _anim?.SetBool("Move", true);
        }
    }
}
