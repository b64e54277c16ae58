using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;

namespace Crownfall.Bosses;

// The wizard's two rings of bolts above the room's centre, the ninja's bouncing stars from a low side
// and the skeleton king's cast, which only ends its skill.
public sealed partial class FinalBossPattern
{
    /// <summary>Where the wizard casts from: above the platform over its square.</summary>
    public static readonly Vector3 WizardPoint = new(0f, 3f, 0f);
    public const float StarSide = 3f;

    /// <summary>The turn of bolt <paramref name="i"/> of an even ring of <paramref name="count"/>.</summary>
    public static float RingTurn(int i, int count) => 360f / count * i;

    public void WizardSkill()
    {
        WizardSkillCnt = 2;
        FreezeAll();
    }

    public void FreezeAll()
    {
        Freeze(RigidbodyConstraints2D.FreezeAll);
        Stop();
    }

    public void WizardTeleport() => Transform.LocalPosition = WizardPoint;

    public void WizardCastingEnd() => _anim?.SetBool("Skill", true);

    public void WizardFireStrike()
    {
        var skin = myChar.ThroneWeaponSkin;
        var count = SkillRow?.Wi_ProjectileNo ?? 0;
        if (skin < 0 || skin >= SkillProjectile.Count) return;
        for (var i = 0; i < count; i++)
        {
            var bolt = Spawn(SkillProjectile[skin], Muzzle, HeroDamage * (SkillRow?.Wi_ATK ?? 0f));
            bolt.Transform.LocalEulerAngles = new Vector3(0f, 0f, RingTurn(i, count));
            if (bolt.GetComponent<FinalBossSword_Projectile>() is { } shot) shot.Effect = false;
        }
    }

    public void WizardFireStrikeEndCheck()
    {
        if (WizardSkillCnt-- > 1) return;
        isSkill = false;
        _anim?.SetBool("Casting", false);
        _anim?.SetBool("Skill", false);
        Freeze(RigidbodyConstraints2D.FreezeRotation);
        SkillCoolTime = SkillRow?.Wi_CoolTime ?? 0f;
    }

    public void NinjaSkill()
    {
        SkillEffect = true;
        if (_collider is not null) _collider.Enabled = true;
        NinjaSkillCnt = SkillRow?.N_ProjectileNo ?? 0;
        SkillEffectObject?.SetActive(true);
        Stop();
    }

    /// <summary>A low side: the side's second slot is its point on the floor.</summary>
    public void NinjaTeleport()
    {
        SkillMoveRLCheck = RightSide(GameRandom.Value);
        if ((SkillMoveRLCheck ? RSwordParent : LSwordParent) is { } side && side.Transform.ChildCount > 1)
            Transform.Position = side.Transform.GetChild(1).Position;
    }

    public void NinjaCastingEnd() => _anim?.SetBool("Skill", true);

    public void NinjaShot()
    {
        var y = GameRandom.Range(0.15f, 1.8f);
        var skin = myChar.ThroneWeaponSkin;
        NinjaSkillCnt--;
        if (skin < 0 || skin >= SkillProjectile.Count) return;
        var star = Spawn(SkillProjectile[skin], Muzzle, 0f);
        foreach (var blade in star.GetComponentsInChildren<ProjectileRotate>()) blade.Damage = HeroDamage * (SkillRow?.N_ATK ?? 0f);
        if (star.GetComponent<FinalBossSword_Projectile>() is not { } shot) return;
        shot.Effect = false;
        // Thrown toward the far side of the room.
        shot.VecX = SkillMoveRLCheck ? -StarSide : StarSide;
        shot.VecY = y;
        shot.speed = (SkillRow?.N_ProjectileSpeed ?? 0f) * 100f;
    }

    public void NinjaShotEndcheck()
    {
        if (NinjaSkillCnt <= 0) NinjaEnd();
    }

    void NinjaStep()
    {
        if (NinjaSkillCnt <= 0) NinjaEnd();
    }

    void NinjaEnd()
    {
        isSkill = false;
        _anim?.SetBool("Casting", false);
        _anim?.SetBool("Skill", false);
        Freeze(RigidbodyConstraints2D.FreezeRotation);
        SkillCoolTime = SkillRow?.N_CoolTime ?? 0f;
        SkillEffectObject?.SetActive(false);
        OutLineOff();
    }

    /// <summary>The skeleton king's cast clip ends here: no projectile of its own, the next skill after P2.</summary>
    public void SkeletonKingSkillEnd()
    {
        isSkill = false;
        _anim?.SetBool("Casting", false);
        SkillCoolTime = Row?.P2 ?? 0f;
    }
}
