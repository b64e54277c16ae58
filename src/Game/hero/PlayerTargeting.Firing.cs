using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Hero;

// One volley: the stone charge, the main shot with its element, the delayed extra shots, the aim with
// the side shots, the power-shot count and the fire countdown.
public sealed partial class PlayerTargeting
{
    const int PowerShotEvery = 5;
    const float MultiShotSpacing = 0.1f;

    /// <summary>One volley at the chosen target; nothing while no monster is near the muzzle or in the room.</summary>
    public void TargetUp()
    {
        if (!isTarget || !MonsterCheck) return;
        SpendStoneCharge();
        var shot = NewShot();
        var extraShots = Skill(SkillSlot.Multishot);
        for (var i = 0; i < extraShots; i++) Invoke(nameof(MultiShot), MultiShotSpacing + MultiShotSpacing * i);
        GiveElement(shot);
        Aim(shot);
        shot.Damage = MainShotDamage(shot, powerFactor: 1.5f);
        fireCountdown = FireCountdown(myChar.ASPD);
    }

    /// <summary>
    /// A delayed extra shot of the last volley: aimed at the candidate now at the remembered index.
    /// Its power shot deals 2.5 times the hero's damage; it leaves the fire countdown alone.
    /// </summary>
    public void MultiShot()
    {
        if (!isTarget || !MonsterCheck) return;
        SpendStoneCharge();
        var shot = NewShot();
        GiveElement(shot);
        Aim(shot);
        shot.Damage = MainShotDamage(shot, powerFactor: 2.5f);
    }

    /// <summary>Seconds between volleys for an attack speed; continuous, flattening above 60 and 90.</summary>
    public static float FireCountdown(float aspd) => aspd switch
    {
        > 90f => 20f / ((aspd - 90f) / 10f + 66f),
        > 60f => 20f / ((aspd - 60f) / 5f + 60f),
        _ => 20f / aspd,
    };

    /// <summary>A copy of the weapon skin's shot at the muzzle, unturned, in the shots' holder.</summary>
    ProjectileScript NewShot()
    {
        var shot = Instantiate(PlayerBolt[currentOrb], Muzzle, 0f, PlayerObjectManager?.Transform);
        var script = shot.GetComponent<ProjectileScript>()!;
        script.WeaponSpeed = OrbSpeed;
        return script;
    }

    Vector3 Muzzle => (AttackPoint ?? Transform).Position;

    /// <summary>The selected stone after the charge is paid decides the hit effect and element.</summary>
    void GiveElement(ProjectileScript shot)
    {
        var stone = myChar.SelectStoneNum;
        if (stone is >= 1 and <= 4)
        {
            shot.HitEffect = SeasnalHitEffect[stone - 1];
            shot.ElementalCnt = stone;
        }
        else
        {
            shot.HitEffect = BoltHitEffect[0];
            shot.ElementalCnt = 0;
        }
    }

    /// <summary>
    /// The hero's damage, counting the volleys while the power-shot skill is held: every fifth shot
    /// deals <paramref name="powerFactor"/> times the damage at the power-shot scale.
    /// </summary>
    float MainShotDamage(ProjectileScript shot, float powerFactor)
    {
        if (Skill(SkillSlot.PowerShot) < 1) return myChar.Damage;
        if (!PowerVolleyDue)
        {
            myChar.PowerShotCount--;
            return myChar.Damage;
        }
        myChar.PowerShotCount = PowerShotEvery;
        PowerShotCheck(shot);
        return powerFactor * myChar.Damage;
    }

    /// <summary>The counter alone marks the power volley, whether or not the skill is held.</summary>
    bool PowerVolleyDue => myChar.PowerShotCount <= 1;

    static int Skill(int index) => InRunSkill.Level(index);
}
