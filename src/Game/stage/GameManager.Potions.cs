using System.Collections;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Stage;

// The timed potions and the healing potion. A potion turns the other potions' flags off at its start,
// but never stops their routines: each potion's own end still puts back what it changed.
public sealed partial class GameManager
{
    const int HealingPotionSlot = 12;
    const int HealingPotionRow = 2012;

    /// <summary>The hero attacks twice as fast for <paramref name="Time"/> s.</summary>
    public IEnumerator ASPD_Potion(float Time)
    {
        var targeting = PlayerTargeting.Instance;
        targeting.ASPDActive = 2f;
        myChar.ASPDPotion = true;
        myChar.EffectOnCheck = true;
        myChar.Reflection = myChar.PowerPotion = myChar.InvinciblePotion = false;
        yield return new WaitForSeconds(Time);
        targeting.ASPDActive = 1f;
        myChar.EffectOnCheck = false;
        myChar.ASPDPotion = false;
    }

    /// <summary>
    /// The hero's damage doubled for <paramref name="Time"/> s, by multiplying and halving: two potions
    /// that overlap leave the damage as it was once both have ended.
    /// </summary>
    public IEnumerator Power_Potion(float Time)
    {
        myChar.PowerPotion = true;
        myChar.EffectOnCheck = true;
        myChar.Reflection = myChar.ASPDPotion = myChar.InvinciblePotion = false;
        myChar.CurrentDamage *= 2f;
        yield return new WaitForSeconds(Time);
        myChar.CurrentDamage *= 0.5f;
        myChar.PowerPotion = false;
        myChar.EffectOnCheck = false;
    }

    /// <summary>Nothing hits the hero for <paramref name="Time"/> s.</summary>
    public IEnumerator Invincibility_Potion(float Time)
    {
        var hero = SelectCharacter?.GetComponent<PlayerController>();
        myChar.InvinciblePotion = true;
        myChar.EffectOnCheck = true;
        myChar.Reflection = myChar.ASPDPotion = myChar.PowerPotion = false;
        if (hero is not null) hero.HitAttack = false;
        yield return new WaitForSeconds(Time);
        myChar.InvinciblePotion = false;
        myChar.EffectOnCheck = false;
        if (hero.IsAlive()) hero!.HitAttack = true;
    }

    /// <summary>Monster projectiles are turned back for <paramref name="Time"/> s.</summary>
    public IEnumerator Reflection_Potion(float Time)
    {
        myChar.Reflection = true;
        myChar.EffectOnCheck = true;
        myChar.ASPDPotion = myChar.PowerPotion = myChar.InvinciblePotion = false;
        yield return new WaitForSeconds(Time);
        myChar.EffectOnCheck = false;
        myChar.Reflection = false;
    }

    /// <summary>Heals by the potion's amount at its level (none unowned or past level 6), uncapped here; the heal mark shows in every case.</summary>
    public void Healing_Potion()
    {
        var level = myChar.ActiveitemAll[HealingPotionSlot];
        if (level is >= 0 and < Data.ActiveItemTemplate.LevelCount && myChar.ActiveitemDataMgr.GetTemplate(HealingPotionRow) is { } row)
            myChar.currentHp += (int)row.Lv(level);
        HealingEffect_On();
    }
}
