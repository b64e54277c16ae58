using System.Numerics;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Hero;

// What the carried element does to the monster touched, with the stone's value at its level.
public sealed partial class ProjectileScript
{
    const int SpikeCount = 8;
    const float SpikeSpeed = 3f;

    /// <summary>
    /// Only while a stone is still selected: flame adds its percentage to the damage, ice slows the
    /// monster, earth bursts into eight spikes, nature may heal the hero. With the stones spent the
    /// shot hits plainly, whatever it carried.
    /// </summary>
    void ElementEffect(GameObject monster)
    {
        if (myChar.SelectStoneNum == 0)
        {
            PlaySfx(10);
            return;
        }
        var value = ElementValue(ElementalCnt);
        switch (ElementalCnt)
        {
            case 1:
                if (value is { } percent) Damage += Damage * percent / 100f;
                break;
            case 2:
                if (value is { } seconds) SlowTime = seconds;
                monster.SendMessage("IndividualSlowCheck", SlowTime);
                break;
            case 3:
                // A stone without a level has no value and bursts into nothing.
                if (value is { } spikePercent) eightProjectile(monster.Transform.Position, spikePercent, monster);
                break;
            case 4:
                PlaySfx(25);
                if (value is { } chance) HealingSton(Mathf.TruncateToInt(chance));
                break;
        }
    }

    /// <summary>The stone's value at its level (columns Lv1..Lv11 for levels 0..10); none outside them.</summary>
    float? ElementValue(int kind)
    {
        if (kind is < 1 or > 4) return null;
        var level = myChar.ElementStoneAll[kind - 1];
        if (level is < 0 or > 10) return null;
        return myChar.AntiqueitemDataMgr.GetTemplate(999 + kind)?.Lv(level + 1);
    }

    /// <summary>Eight spikes from the point, 45° apart, each carrying that percentage of the shot's damage and sparing the monster hit.</summary>
    public void eightProjectile(Vector3 Pos, float ScriptDamage, GameObject HitMonster)
    {
        if (SpikeProjectile is null) return;
        for (var i = 0; i < SpikeCount; i++)
        {
            var spike = Instantiate(SpikeProjectile, Pos, 0f, PlayerObjectManager?.Transform);
            spike.Transform.Rotate(45f * i);
            var script = spike.GetComponent<SpikeProjectile>()!;
            script.BoltSpeed = SpikeSpeed;
            script.Damage = ScriptDamage * 0.01f * Damage;
            script.HitMonster = HitMonster;
        }
    }

    /// <summary>With a chance of <paramref name="Cnt"/> percent, heals one percent of the hero's maximum, rounded up.</summary>
    public void HealingSton(int Cnt)
    {
        if (GameRandom.Range(0, 100) >= Cnt) return;
        myChar.currentHp += Mathf.CeilProduct(myChar.maxHp, 0.01f);
        PlaySfx(43);
        GameManager.Instance?.HealingEffect_On();
    }
}
