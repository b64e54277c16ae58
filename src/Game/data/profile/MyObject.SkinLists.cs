namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>Skins of each kind per hero.</summary>
    public const int SkinsPerKind = 6;

    /// <summary>Hero h's weapon skin ids, in position order.</summary>
    public int[] WeaponSkins(int hero) =>
        PerHero(hero, KnightWeaponSkin, WarriorWeaponSkin, ArcherWeaponSkin, WizardWeaponSkin, NinjaWeaponSkin);

    /// <summary>Hero h's costume skin ids, in position order.</summary>
    public int[] CostumeSkins(int hero) =>
        PerHero(hero, KnightCostumeSkin, WarriorCostumeSkin, ArcherCostumeSkin, WizardCostumeSkin, NinjaCostumeSkin);

    /// <summary>Hero h's weapon skin ownership by position: -1 not owned.</summary>
    public int[] WeaponSkinPurchases(int hero) =>
        PerHero(hero, KnightWeaponSkinPurchase, WarriorWeaponSkinPurchase, ArcherWeaponSkinPurchase, WizardWeaponSkinPurchase, NinjaWeaponSkinPurchase);

    /// <summary>Hero h's costume skin ownership by position: -1 not owned.</summary>
    public int[] CostumeSkinPurchases(int hero) =>
        PerHero(hero, KnightCostumeSkinPurchase, WarriorCostumeSkinPurchase, ArcherCostumeSkinPurchase, WizardCostumeSkinPurchase, NinjaCostumeSkinPurchase);

    /// <summary>Stores hero h's two ownership lists, the weapons first.</summary>
    public void SaveSkinPurchases(int hero)
    {
        Action[] weapons = [SaveKnightWeaponSkinPurchase, SaveWarriorWeaponSkinPurchase, SaveArcherWeaponSkinPurchase, SaveWizardWeaponSkinPurchase, SaveNinjaWeaponSkinPurchase];
        Action[] costumes = [SaveKnightCostumeSkinPurchase, SaveWarriorCostumeSkinPurchase, SaveArcherCostumeSkinPurchase, SaveWizardCostumeSkinPurchase, SaveNinjaCostumeSkinPurchase];
        PerHero(hero, weapons)();
        PerHero(hero, costumes)();
    }

    static T PerHero<T>(int hero, params T[] perHero) =>
        hero >= 0 && hero < perHero.Length ? perHero[hero] : throw new ArgumentOutOfRangeException(nameof(hero), hero, "Heroes are 0 to 4.");
}
