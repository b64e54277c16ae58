using Crownfall.Data;

namespace Crownfall.Stage;

// The record of the hero who took the throne: who, in what look and with what stats and equipment,
// saved for the title picture and the throne's defender.
public sealed partial class GameManager
{
    void RecordThrone()
    {
        var hero = myChar.SelectHero;
        myChar.RegalonHeroNum = hero;
        if (hero >= 0 && hero < myChar.HeroLv.Length)
        {
            myChar.ThroneHeroLv = myChar.HeroLv[hero];
            myChar.ThroneCostumSkin = myChar.EquipmentCostume[hero];
            myChar.ThroneWeaponSkin = myChar.EquipmentWeapon[hero];
        }
        if (myChar.HeroDataMgr.GetTemplate(myChar.ThroneHeroLv) is { } row && HeroStats(row, hero) is { } stats)
        {
            (myChar.ThroneDamage, myChar.ThronemaxHp, myChar.ThroneRange, myChar.ThroneASPD) = stats;
        }
        myChar.ThroneItemList.Clear();
        myChar.ThroneItemLvList.Clear();
        foreach (var id in myChar.EquipmentUsed)
        {
            myChar.ThroneItemList.Add(id);
            myChar.ThroneItemLvList.Add(id >= 0 && id < myChar.EquipmentAll.Length ? myChar.EquipmentAll[id] : 0);
        }

        myChar.SaveRegalonHeroNum();
        myChar.SaveThroneHeroLv();
        myChar.SaveThroneCostumSkin();
        myChar.SaveThroneWeaponSkin();
        myChar.SaveThroneDamage();
        myChar.SaveThronemaxHp();
        myChar.SaveThroneRange();
        myChar.SaveThroneASPD();
        myChar.SaveThroneItemList();
        myChar.SaveThroneItemLvList();
    }

    /// <summary>A hero's own attack, HP, range and attack speed columns; none for an index outside the five heroes.</summary>
    static (float Damage, int Hp, float Range, float Aspd)? HeroStats(HeroTemplate row, int hero) => hero switch
    {
        0 => (row.KAtk, row.KHP, row.KRange, row.KASPD),
        1 => (row.WAtk, row.WHP, row.WRange, row.WASPD),
        2 => (row.AAtk, row.AHP, row.ARange, row.AASPD),
        3 => (row.WiAtk, row.WiHP, row.WiRange, row.WiASPD),
        4 => (row.NAtk, row.NHP, row.NRange, row.NASPD),
        _ => null,
    };
}
