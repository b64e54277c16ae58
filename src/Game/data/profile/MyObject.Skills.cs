using Crownfall.Stage;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>
    /// Turns the stage manager's skill counters into hero stats. A counter below 0 changes nothing
    /// (the Ninja still bounces); some counters act only at exactly 0 or 1, so two items raising the
    /// same slot to 2 leave that stat as it was.
    /// </summary>
    public void SkillCheck()
    {
        if (StageSkills() is not { } skills) return;

        int bounce = skills[SkillSlot.Bounce];
        if (Ninja)
        {
            bounceCnt = 4 + bounce;
            BounceShoot = true;
        }
        else if (bounce >= 1)
        {
            bounceCnt = 1 + bounce;
            BounceShoot = true;
        }
        else if (bounce == 0) BounceShoot = false;

        switch (skills[SkillSlot.Fly])
        {
            case 1: Fly = true; break;
            case 0: Fly = false; break;
        }

        int windWalk = skills[SkillSlot.WindWalk];
        if (windWalk >= 1) (WindWalkSpeed, WindWalk) = (1.5f, true);
        else if (windWalk == 0) (WindWalkSpeed, WindWalk) = (1f, false);

        switch (skills[SkillSlot.JumpForce])
        {
            case 1: JumpForce = 10; break;
            case 0: JumpForce = 8; break;
        }
        switch (skills[SkillSlot.ExtraJump])
        {
            case 1: JumpCnt = 3; break;
            case 0: JumpCnt = 2; break;
        }

        int blood = skills[SkillSlot.Blood];
        if (blood >= 0) BloodPer = blood;

        int luck = skills[SkillSlot.Luck];
        if (luck >= 0) Luck = luck * 0.1f;

        int headShot = skills[SkillSlot.HeadShot];
        if (headShot >= 0) HeadShootPer = headShot >= 2 ? 10 : headShot * 5;

        int lowHp = skills[SkillSlot.LowHpDamage];
        if (lowHp >= 1) Damage = currentHp <= maxHp / 2 ? CurrentDamage + CurrentDamage * (lowHp * 0.02f) : CurrentDamage;
        else if (lowHp == 0) Damage = CurrentDamage;

        int wallBounce = skills[SkillSlot.WallBounce];
        if (wallBounce >= 1) WallbounceCnt = wallBounce + 1;
    }

    /// <summary>The stage manager's skill counters; none without a manager or with too few counters.</summary>
    List<int>? StageSkills()
    {
        if (GameManager.Instance is not { } manager) return null;
        if (manager.PlayerSkill.Count >= SkillSlot.Count) return manager.PlayerSkill;
        ReportOnce($"the stage manager holds {manager.PlayerSkill.Count} skill counters, fewer than {SkillSlot.Count}; skills left unapplied");
        return null;
    }
}
