using System.Collections;
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Monsters;

// The attack timer and the handlers that the attack animations call at the end of every cycle; the
// invincible phase.
public sealed partial class MonsterScript
{
    /// <summary>A countdown parked here means no attack (a freeze or an anger attack parks it).</summary>
    public const float ParkedCountdown = 500f;
    const float InvincibleSeconds = 3f;
    /// <summary>The desert fox's pause between its continuous shot and its multi-shot.</summary>
    const float FoxFollowUp = 2f;

    bool Frozen => myChar.Stun == 0;

    /// <summary>Counts down while free to move; at 0 it stops where it is and plays its attack until a handler ends it.</summary>
    void Attackfire()
    {
        if (!AttackType) return;
        if (fireCountdown <= 0)
        {
            AttackMotionCheck = false;
            if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
            if (attackCount >= 1) _anim?.SetBool("Attack", true);
        }
        if (AttackMotionCheck) fireCountdown -= Time.DeltaTime;
    }

    /// <summary>One attack cycle is over; true when it was the last one and the attack has ended.</summary>
    bool EndAttackCycle()
    {
        if (attackCountingCheck > 1)
        {
            attackCountingCheck--;
            return false;
        }
        attackCountingCheck = attackCount;
        _anim?.SetBool("Attack", false);
        AttackMotionCheck = true;
        return true;
    }

    public void attackEnd()
    {
        if (EndAttackCycle()) fireCountdown = Frozen ? ParkedCountdown : fireRate;
    }

    /// <summary>The desert fox alternates a continuous shot and, 2 s later, a multi-shot.</summary>
    public void DesrtFox_attackEnd()
    {
        if (!EndAttackCycle()) return;
        if (Frozen)
        {
            fireCountdown = ParkedCountdown;
            return;
        }
        var targeting = GetComponent<MonsterTargeting>();
        if (targeting is { ContinuousShot: true })
        {
            fireCountdown = FoxFollowUp;
            targeting.ContinuousShot = false;
            targeting.MultiShot = true;
        }
        else
        {
            fireCountdown = fireRate;
            if (targeting is null) return;
            targeting.ContinuousShot = true;
            targeting.MultiShot = false;
        }
    }

    /// <summary>The lava golem rests longer after its bigger bursts.</summary>
    public void ChampionLavaGolem_attackEnd()
    {
        if (!EndAttackCycle()) return;
        fireCountdown = Frozen ? ParkedCountdown : GetComponent<MonsterTargeting>()?.MultiShot_Cnt switch
        {
            1 => 3f,
            2 => 5f,
            _ => fireRate,
        };
    }

    /// <summary>The monster may move again during its attack.</summary>
    public void AttackMoveCheck() => AttackMotionCheck = true;

    /// <summary>Ends the attack into the invincible phase.</summary>
    public void AttackFalse()
    {
        _anim?.SetBool("Attack", false);
        _anim?.SetBool("Invincibility", true);
    }

    /// <summary>Bound at the start of the invincible clip: the phase ends 3 s later.</summary>
    public void InvincibilityOff() => StartRoutine(InvincibilityOff(InvincibleSeconds));

    public IEnumerator InvincibilityOff(float Time)
    {
        yield return new WaitForSeconds(Time);
        _anim?.SetBool("Invincibility", false);
    }
}
