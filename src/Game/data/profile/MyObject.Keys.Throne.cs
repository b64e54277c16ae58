/*
 * Stores a snapshot of the throne hero: who it is, its level, skins, combat values and items. The
 * values sit under separate keys, so replacing the hero means saving the whole set; otherwise the
 * stored record mixes the new hero with the old one. Single values are returned for the caller to
 * assign, while the item lists are filled through the reference passed in.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // The stored record of the hero on the throne.
    public int LoadRegalonHeroNum() => LoadInt(nameof(RegalonHeroNum), RegalonHeroNum);
    public void SaveRegalonHeroNum() => SaveInt(nameof(RegalonHeroNum), RegalonHeroNum);

    public int LoadThroneHeroLv() => LoadInt(nameof(ThroneHeroLv), ThroneHeroLv);
    public void SaveThroneHeroLv() => SaveInt(nameof(ThroneHeroLv), ThroneHeroLv);

    public int LoadThroneCostumSkin() => LoadInt(nameof(ThroneCostumSkin), ThroneCostumSkin);
    public void SaveThroneCostumSkin() => SaveInt(nameof(ThroneCostumSkin), ThroneCostumSkin);

    public int LoadThroneWeaponSkin() => LoadInt(nameof(ThroneWeaponSkin), ThroneWeaponSkin);
    public void SaveThroneWeaponSkin() => SaveInt(nameof(ThroneWeaponSkin), ThroneWeaponSkin);

    public int LoadThronemaxHp() => LoadInt(nameof(ThronemaxHp), ThronemaxHp);
    public void SaveThronemaxHp() => SaveInt(nameof(ThronemaxHp), ThronemaxHp);

    public int LoadThronecurrentHp() => LoadInt(nameof(ThronecurrentHp), ThronecurrentHp);
    public void SaveThronecurrentHp() => SaveInt(nameof(ThronecurrentHp), ThronecurrentHp);

    /// <summary>
    /// Speed, range and damage use the float helpers, unlike the int hit points, so fractions are
    /// not cut off by an int conversion.
    /// </summary>
    public float LoadThroneASPD() => LoadFloat(nameof(ThroneASPD), ThroneASPD);
    public void SaveThroneASPD() => SaveFloat(nameof(ThroneASPD), ThroneASPD);

    public float LoadThroneRange() => LoadFloat(nameof(ThroneRange), ThroneRange);
    public void SaveThroneRange() => SaveFloat(nameof(ThroneRange), ThroneRange);

    public float LoadThroneDamage() => LoadFloat(nameof(ThroneDamage), ThroneDamage);
    public void SaveThroneDamage() => SaveFloat(nameof(ThroneDamage), ThroneDamage);

    /// <summary>Appends the stored ids; the list is empty at creation, so it ends up holding exactly them.</summary>
    public void LoadThroneItemList() => LoadInts(nameof(ThroneItemList), ThroneItemList);
    /// <summary>
    /// Loading appends, so a second load into a list holding 3, 7 would make it 3, 7, 3, 7, and
    /// this would then store all four.
    /// </summary>
    public void SaveThroneItemList() => SaveInts(nameof(ThroneItemList), ThroneItemList);

    public void LoadThroneItemLvList() => LoadInts(nameof(ThroneItemLvList), ThroneItemLvList);
    public void SaveThroneItemLvList() => SaveInts(nameof(ThroneItemLvList), ThroneItemLvList);
}
