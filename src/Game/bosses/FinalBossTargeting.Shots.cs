/*
 * Fires the boss's basic shots and the archer's volleys, both made by Shot. TargetUp runs from the
 * Update loop once fireCountdown is spent and refills it after firing. Attack comes from an
 * animation event and schedules TargetAttack by name. TargetShotCnt counts volleys across one
 * skill and ProjectileCnt the shots within one volley; together they decide when the skill ends,
 * so TargetshotReset has to run before the first volley.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

// The basic shot with its side shots, and the archer's target volleys.
public sealed partial class FinalBossTargeting
{
    public const float VolleyShotSpacing = 0.3f;
    public const float VolleyCooldown = 1.5f;

    /// <summary>
    /// Worked out afresh at each read, so a changed multiplier counts from the next shot; a missing
    /// unit row gives 0.
    /// </summary>
    float Damage => (Row(MonsterIndex)?.Damage ?? 0f) * myChar.MultiDamage;

    /// <summary>A shot from a template at the muzzle, without rotation, under the projectile holder.</summary>
    FinalBossProjectile? Shot(int entry, float speed)
    {
        // A template index outside the list yields no shot, which callers must expect.
        if (entry < 0 || entry >= PlayerBolt.Count) return null;
        var muzzle = AttackPoint?.Position ?? Transform.Position;
        var made = PlayerBolt[entry].Instantiate(null, muzzle, 0f);
        made.Transform.SetParent(MonsterProjectile?.Transform, worldPositionStays: true);
        var shot = made.GetComponent<FinalBossProjectile>();
        if (shot is not null) shot.WeaponSpeed = speed;
        return shot;
    }

    /// <summary>The basic shot at the chosen hero, with two side shots every fifth one (not for the Wizard's orbs).</summary>
    void TargetUp()
    {
        // Needs the hero both in reach of the muzzle and inside the room box, as probed in the
        // previous Update. Returning here leaves the countdown spent, so the next Update tries
        // again.
        if (!isTarget || !MonsterCheck) return;
        if (Shot(0, OrbSpeed) is not { } shot) return;
        var entry = BoltHitEffect.Count > (bossType == BossType.Wizard ? 1 : 0) ? BoltHitEffect[bossType == BossType.Wizard ? 1 : 0] : null;
        shot.HitEffect = entry;
        var muzzle = AttackPoint?.Position ?? Transform.Position;
        var target = TargetIndex >= 0 && TargetIndex < MonsterList.Count ? MonsterList[TargetIndex] : null;
        if (target.IsAlive())
        {
            var aim = target.Transform.Find("HitPoint") ?? target.Transform;
            _preDistance = aim.Position;
            if (bossType == BossType.Wizard)
            {
                // The orb gets the transform itself rather than a fixed direction, and a lower
                // speed: 7 / 2.5 = 2.8.
                shot.targetPos = aim;
                shot.WeaponSpeed = OrbSpeed / WizardOrbSlowdown;
            }
            else
            {
                shot.Transform.EulerAngles = new Vector3(0f, 0f, AngleTo(muzzle, _preDistance));
                shot.dir = _preDistance - muzzle;
            }
            ShootNum++;
            if (Boss is { AttackNum: > 0 } boss) boss.AttackNum--;
            // The fifth shot brings the pair and restarts the count. With the centre shot at 30°,
            // the side shots stand at 45° and 15°.
            if (bossType != BossType.Wizard && ShootNum >= ShotsPerSidePair)
            {
                var angle = shot.Transform.EulerAngles.Z;
                foreach (var turn in new[] { SideShotTurn, -SideShotTurn })
                {
                    if (Shot(myChar.ThroneWeaponSkin, OrbSpeed) is not { } side) continue;
                    side.Transform.EulerAngles = new Vector3(0f, 0f, angle + turn);
                    side.Damage = Damage;
                    side.dir = shot.dir;
                    side.HitEffect = entry;
                }
                ShootNum = 0;
            }
        }
        else if (shot.GetComponent<Rigidbody2D>() is { } body && _preDistance != muzzle)
        {
            // _preDistance is a position, the last point aimed at. The check against the muzzle
            // keeps a zero vector out of Normalize, which would give NaN.
            var push = Vector3.Normalize(_preDistance - muzzle) * OrbSpeed;
            body.AddForce(new Vector2(push.X, push.Y));
        }
        shot.Damage = Damage;
        // ASPD serves as the seconds between shots, so a larger value fires more slowly.
        fireCountdown = Row(MonsterIndex)?.ASPD ?? fireCountdown;
    }

    /// <summary>
    /// Atan2 measures from the right, while an unrotated shot points up, hence the 90° taken off: a
    /// target straight above gives 0, one to the right -90.
    /// </summary>
    static float AngleTo(Vector3 from, Vector3 to) => Mathf.Atan2Degrees(to.Y - from.Y, to.X - from.X) - 90f;

    /// <summary>Archer's attack clip: three target shots 0.3 s apart, one more volley counted, the next in 1.5 s.</summary>
    public void Attack()
    {
        ProjectileCnt = 0;
        TargetShot = true;
        for (var i = 0; i < 3; i++) Invoke(nameof(TargetAttack), i * VolleyShotSpacing);
        TargetShotCnt++;
        if (Boss is { } boss) boss.SkillCoolTime = VolleyCooldown;
    }

    /// <summary>One target shot; the last of the third volley frees the archer and ends its skill.</summary>
    public void TargetAttack()
    {
        var shot = Shot(myChar.ThroneWeaponSkin, OrbSpeed);
        if (shot is not null) shot.Damage = Damage;
        // Counted even when no shot was made, so a missing template cannot keep the skill from
        // ending.
        ProjectileCnt++;
        if (shot is not null && LayerPoint && PlayerList is { } hero && hero.IsAlive())
            shot.Transform.EulerAngles = new Vector3(0f, 0f, AngleTo(shot.Transform.Position, hero.Transform.Position));
        // True on the ninth shot of a skill: third volley, third shot. Clearing isSkill also lets
        // Update resume the basic shots.
        if (TargetShotCnt > 2 && ProjectileCnt > 2 && Boss is { } boss)
        {
            if (boss._rigidbody is { } body) body.Constraints = RigidbodyConstraints2D.FreezeRotation;
            boss.isSkill = false;
        }
    }

    /// <summary>
    /// Called early in the archer's cast clip. Without it the count would still stand at 3 from the
    /// last skill, and the next would end after one volley.
    /// </summary>
    public void TargetshotReset() => TargetShotCnt = 0;
}
