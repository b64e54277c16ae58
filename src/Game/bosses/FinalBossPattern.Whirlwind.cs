/*
 * Runs the warrior's skill on timers held in the boss's shared fields. WarriorSkill must come
 * first: it resets them and clears SkillEffect, which otherwise holds back movement and blades
 * while the clock still runs. WarriorStep then spends the time frame by frame, and at zero clears
 * isSkill, so FrameStep returns to the walking patterns and the cooldown.
 */
using System.Collections;
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Bosses;

// The warrior's whirlwind: five seconds chasing the hero in short random bursts, a volley of blades
// every second.
public sealed partial class FinalBossPattern
{
    public void WarriorSkill()
    {
        _anim?.SetBool("Skill", true);
        WhirlwindMoveCheck = false;
        SkillEffect = false;
        WhirlwindTime = WhirlwindSeconds;
        WhirlwindASPD = 1f;
        SkillEffectObject?.SetActive(true);
    }

    void WarriorStep()
    {
        if (WhirlwindTime > 0f)
        {
            WhirlwindTime -= Time.DeltaTime;
            WhirlwindStep();
            return;
        }
        isSkill = false;
        _anim?.SetBool("Casting", false);
        _anim?.SetBool("Skill", false);
        SkillEffectObject?.SetActive(false);
        SkillCoolTime = SkillRow?.W_CoolTime ?? 0f;
    }

    void WhirlwindStep()
    {
        if (SkillEffect) return;
        WhirlwindChase();
        if (WhirlwindASPD > 0f)
        {
            WhirlwindASPD -= Time.DeltaTime;
            return;
        }
        var fan = SkillRow?.W_ProjectileNo ?? 0;
        if (fan >= 1)
        {
            Blade(90f);
            Blade(-90f);
        }
        // With a fan of 3, blades leave after 0, 0.15 and 0.3 s, besides the two side blades
        // thrown at once.
        for (var i = 0; i < fan; i++) StartRoutine(FanBlade(i * FanDelay));
        WhirlwindASPD = 1f;
    }

    void WhirlwindChase()
    {
        // The frame that draws a burst's length does not move the boss.
        if (!WhirlwindMoveCheck)
        {
            WhirlwindMoveTime = GameRandom.Range(0.5f, 1f);
            WhirlwindMoveCheck = true;
            return;
        }
        if (instance?.SelectCharacter is { } hero && hero.IsAlive())
        {
            var dx = hero.Transform.Position.X - Transform.Position.X;
            if (dx >= 0.01f) RightCheck = true;
            else if (dx <= -0.01f) RightCheck = false;
            // Overrides the scale Facing set earlier in the frame, which may point away from the
            // hero in a trace pattern. Without a living hero the last side is kept and the walk
            // goes on.
            Transform.LocalScale = new Vector3(RightCheck ? FigureScale : -FigureScale, FigureScale, 1f);
        }
        var step = movementSpeed * SlowNum * myChar.SlowSpeed * Time.DeltaTime;
        Transform.Position += new Vector3(RightCheck ? step : -step, 0f, 0f);
        WhirlwindMoveTime -= Time.DeltaTime;
        if (WhirlwindMoveTime < 0f) WhirlwindMoveCheck = false;
    }

    IEnumerator FanBlade(float delay)
    {
        yield return new WaitForSeconds(delay);
        // Position and damage are read after the wait, so the blade starts where the boss is by
        // then.
        Blade(GameRandom.Range(-75, 75));
    }

    void Blade(float turn)
    {
        var skin = myChar.ThroneWeaponSkin;
        // A skin without a matching template throws nothing.
        if (skin < 0 || skin >= SkillProjectile.Count) return;
        var blade = Spawn(SkillProjectile[skin], Muzzle, HeroDamage * (SkillRow?.W_ATK ?? 0f));
        blade.Transform.LocalEulerAngles = new Vector3(0f, 0f, turn);
        if (blade.GetComponent<FinalBossSword_Projectile>() is { } shot) shot.Effect = false;
    }
}
