using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Bosses;

// The archer's skill: hidden, it looses arrows upward; the last calls down a rain of ten arrows, the
// last of which brings the archer back in a top corner for three aimed volleys.
public sealed partial class FinalBossPattern
{
    public const int RainArrows = 10;
    public const float RainGap = 0.3f;

    public void ArcherSkill()
    {
        Stop();
        ColliderEnabled();
    }

    public void ArrowShot() => UpwardArrow(last: false);

    public void ArrowLastShot() => UpwardArrow(last: true);

    void UpwardArrow(bool last)
    {
        var skin = myChar.ThroneWeaponSkin;
        if (skin < 0 || skin >= SkillProjectile.Count) return;
        var arrow = Spawn(SkillProjectile[skin], Muzzle, BossDamage * myChar.MultiDamage);
        if (arrow.GetComponent<FinalBossSword_Projectile>() is not { } shot) return;
        shot.Effect = false;
        shot.ArcherShot = true;
        shot.ArcherArrowLastCheck = last;
        shot.ArrowSpeed = GameRandom.Range(2f, 3f);
        if (last) shot.FinalBoss = GameObject;
    }

    /// <summary>Called by the last upward arrow at the ceiling: ten arrows fall 0.3 s apart.</summary>
    public void ArcherArrowRain()
    {
        for (var i = 0; i < RainArrows; i++) StartRoutine(RainArrow(i * RainGap, i == RainArrows - 1));
    }

    IEnumerator RainArrow(float delay, bool last)
    {
        yield return new WaitForSeconds(delay);
        if (TopArrowPos.Count == 0 || SkillProjectile.Count == 0) yield break;
        var point = TopArrowPos[GameRandom.Range(0, TopArrowPos.Count)];
        var arrow = Spawn(SkillProjectile[0], Transform.Position, BossDamage * myChar.MultiDamage);
        arrow.Transform.SetParent(point.Transform, worldPositionStays: false);
        arrow.Transform.LocalPosition = Vector3.Zero;
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        if (arrow.GetComponent<FinalBossSword_Projectile>() is not { } shot) yield break;
        shot.Effect = false;
        shot.ArcherShot = false;
        shot.ArcherArrowLastCheck = last;
        if (last) shot.FinalBoss = GameObject;
    }

    /// <summary>Called by the last rain arrow: the archer shows again in a top corner.</summary>
    public void ArcherTeleport()
    {
        BeginTeleport();
        TeleportHigh(SkillMoveRLCheck ? RSwordParent : LSwordParent);
    }

    /// <summary>The side's first slot is its point above the ledges.</summary>
    void TeleportHigh(GameObject? side)
    {
        if (side is { } parent && parent.Transform.ChildCount > 0) Transform.Position = parent.Transform.GetChild(0).Position;
    }

    public void ArcherTargetShot() => _anim?.SetBool("Attack", true);

    public void ArcherTargetShotEnd()
    {
        if (GetComponent<FinalBossTargeting>() is { TargetShotCnt: > 2 })
        {
            _anim?.SetBool("Attack", false);
            ArcherArrowRainEnd();
            return;
        }
        TargettingCheck = true;
        _anim?.SetBool("Attack", false);
        _anim?.SetBool("Casting", false);
    }

    /// <summary>The volleys' end; the volley flags are cleared too, so the next skill waits for its own arrows.</summary>
    public void ArcherArrowRainEnd()
    {
        _anim?.SetBool("Casting", false);
        _anim?.SetBool("Skill", false);
        if (_collider is not null) _collider.Enabled = true;
        SkillCoolTime = Row?.P2 ?? 0f;
        TargettingCheck = false;
        if (GetComponent<FinalBossTargeting>() is { } targeting) targeting.TargetShot = false;
    }

    /// <summary>While the archer waits between volleys, the next one comes 1.5 s after the last began.</summary>
    void ArcherStep()
    {
        if (!TargettingCheck || GetComponent<FinalBossTargeting>() is not { TargetShot: true }) return;
        SkillCoolTime -= Time.DeltaTime;
        if (SkillCoolTime <= 0f) _anim?.SetBool("Attack", true);
    }
}
