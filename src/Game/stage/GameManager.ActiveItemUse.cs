using Crownfall.Engine;

namespace Crownfall.Stage;

// The HUD's item slot: a tap uses the held active item once. Kind k is item 1999 + k; kinds 4, 5 and 13
// are the bombs and the healing potion, whose levels the profile keeps at entries 3, 4 and 12 of
// ActiveitemAll. Which effect the other kinds bring, and for how long, is this game's choice.
public sealed partial class GameManager
{
    const float ItemAreaDamage = 20f;
    const float ItemStunSeconds = 3f;
    const float ItemSlowSeconds = 5f;
    const float ItemPotionSeconds = 10f;
    const float ItemInvincibleSeconds = 5f;

    /// <summary>Uses the held active item while time runs; the slot is empty afterwards.</summary>
    public void ActiveItemBtn()
    {
        var kind = myChar.ActiveItem;
        if (kind == 0 || Time.TimeScale == 0f) return;
        myChar.ActiveItem = 0;
        switch (kind)
        {
            case 1:
                Flash();
                MonsterDamage(ItemAreaDamage);
                break;
            case 2: MonsterDamage(ItemAreaDamage * 2f); break;
            case 3: StartRoutine(MonsterStun(ItemStunSeconds)); break;
            case 4: Flame_Boob(); break;
            case 5: Frozen_Boob(); break;
            case 6: StartRoutine(SlowActive(ItemSlowSeconds)); break;
            case 7: StartRoutine(ASPD_Potion(ItemPotionSeconds)); break;
            case 8: StartRoutine(Power_Potion(ItemPotionSeconds)); break;
            case 9: StartRoutine(Invincibility_Potion(ItemInvincibleSeconds)); break;
            case 10: StartRoutine(Reflection_Potion(ItemPotionSeconds)); break;
            case 11: ActiveShield(0); break;
            case 12: SeasonalShieldStart(); break;
            case 13: Healing_Potion(); break;
            default: myChar.ActiveItem = kind; break;
        }
    }
}
