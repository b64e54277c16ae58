using System.Numerics;

namespace Crownfall.Bosses;

// The attack clock and the end of an attack cycle.
public sealed partial class BossPatternScript
{
    /// <summary>Seconds from the end of a cycle to the next attack (the forest boss waits longer).</summary>
    const float AttackPause = 3f, ForestAttackPause = 4f;

    /// <summary>
    /// At 0 the boss stands and attacks (not while frozen); otherwise the countdown runs while no attack
    /// plays, not during a teleport and not while frozen. It starts at 0, so a boss attacks at once.
    /// </summary>
    void Attackfire()
    {
        if (fireCountdown <= 0)
        {
            AttackMotionCheck = false;
            if (_rigidbody is not null) _rigidbody.Velocity = Vector2.Zero;
            if (!Frozen) _anim?.SetBool("Attack", true);
        }
        if (AttackMotionCheck && !(bossType == BossType.FlameBoss && FadeCheck) && !Frozen) fireCountdown -= Engine.Time.DeltaTime;
    }

    /// <summary>
    /// The end of one attack animation: the cycle plays again while attacks are left, else it ends, the
    /// countdown restarts and the kind does what follows its cycle (the flame boss summons and teleports).
    /// </summary>
    public void attackEnd()
    {
        if (attackCountingCheck > 1)
        {
            attackCountingCheck--;
            return;
        }
        AttackMotionCheck = true;
        attackCountingCheck = attackCount;
        _anim?.SetBool("Attack", false);
        fireCountdown = (bossType == BossType.NaturalBoss ? ForestAttackPause : AttackPause) / fireRate;
        switch (bossType)
        {
            case BossType.FlameBoss:
                FlameBossAttackEnd();
                break;
            case BossType.RockBoss:
                EarthquakeCheck = true;
                break;
            case BossType.SnowBoss:
                SnowBossAttackEnd();
                break;
        }
    }
}
