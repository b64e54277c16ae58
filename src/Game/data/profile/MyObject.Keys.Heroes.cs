/*
 * Stores which heroes and skins the profile has, their levels and the current choices, one key per
 * array. The Load methods return nothing: they hand the array itself to the helper, which fills
 * it, so Load() calls them without an assignment. The Save methods write the whole array, so
 * changing one element still means calling the Save for that array. Renaming a field changes its
 * key through nameof and loses touch with earlier saves.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Stored heroes and skins: plain comma-joined lists.
    static readonly bool[] heroesOwnedAtStart = [true, true, false, false, false];

    /// <summary>
    /// The array passed here is both the source of the starting values and the target of the stored
    /// ones, so its starting content must be in place before the call.
    /// </summary>
    public void LoadHeroLv() => LoadInts(nameof(HeroLv), HeroLv);
    public void SaveHeroLv() => SaveInts(nameof(HeroLv), HeroLv);

    /// <summary>
    /// Takes its starting pattern from a separate array instead of from HeroPurchase: entries 0 and
    /// 1 are true, 2 to 4 false. A hero added at index 5 would have no entry in that pattern until
    /// one is appended.
    /// </summary>
    public void LoadHeroPurchase() => LoadBools(nameof(HeroPurchase), HeroPurchase, heroesOwnedAtStart);
    public void SaveHeroPurchase() => SaveBools(nameof(HeroPurchase), HeroPurchase);

    /// <summary>
    /// The Select and Equipment arrays have separate keys for weapon and costume, so a change that
    /// touches both needs both Saves.
    /// </summary>
    public void LoadSelectWeapon() => LoadInts(nameof(SelectWeapon), SelectWeapon);
    public void SaveSelectWeapon() => SaveInts(nameof(SelectWeapon), SelectWeapon);

    public void LoadSelectCostume() => LoadInts(nameof(SelectCostume), SelectCostume);
    public void SaveSelectCostume() => SaveInts(nameof(SelectCostume), SelectCostume);

    public void LoadEquipmentWeapon() => LoadInts(nameof(EquipmentWeapon), EquipmentWeapon);
    public void SaveEquipmentWeapon() => SaveInts(nameof(EquipmentWeapon), EquipmentWeapon);

    public void LoadEquipmentCostume() => LoadInts(nameof(EquipmentCostume), EquipmentCostume);
    public void SaveEquipmentCostume() => SaveInts(nameof(EquipmentCostume), EquipmentCostume);

    /// <summary>
    /// Skin states go through the int helpers, unlike HeroPurchase. Each hero has one list for
    /// weapons and one for costumes, so a changed skin entry is stored only by the Save of that
    /// hero and that kind.
    /// </summary>
    public void LoadKnightWeaponSkinPurchase() => LoadInts(nameof(KnightWeaponSkinPurchase), KnightWeaponSkinPurchase);
    public void SaveKnightWeaponSkinPurchase() => SaveInts(nameof(KnightWeaponSkinPurchase), KnightWeaponSkinPurchase);

    public void LoadKnightCostumeSkinPurchase() => LoadInts(nameof(KnightCostumeSkinPurchase), KnightCostumeSkinPurchase);
    public void SaveKnightCostumeSkinPurchase() => SaveInts(nameof(KnightCostumeSkinPurchase), KnightCostumeSkinPurchase);

    public void LoadWarriorWeaponSkinPurchase() => LoadInts(nameof(WarriorWeaponSkinPurchase), WarriorWeaponSkinPurchase);
    public void SaveWarriorWeaponSkinPurchase() => SaveInts(nameof(WarriorWeaponSkinPurchase), WarriorWeaponSkinPurchase);

    public void LoadWarriorCostumeSkinPurchase() => LoadInts(nameof(WarriorCostumeSkinPurchase), WarriorCostumeSkinPurchase);
    public void SaveWarriorCostumeSkinPurchase() => SaveInts(nameof(WarriorCostumeSkinPurchase), WarriorCostumeSkinPurchase);

    public void LoadArcherWeaponSkinPurchase() => LoadInts(nameof(ArcherWeaponSkinPurchase), ArcherWeaponSkinPurchase);
    public void SaveArcherWeaponSkinPurchase() => SaveInts(nameof(ArcherWeaponSkinPurchase), ArcherWeaponSkinPurchase);

    public void LoadArcherCostumeSkinPurchase() => LoadInts(nameof(ArcherCostumeSkinPurchase), ArcherCostumeSkinPurchase);
    public void SaveArcherCostumeSkinPurchase() => SaveInts(nameof(ArcherCostumeSkinPurchase), ArcherCostumeSkinPurchase);

    public void LoadWizardWeaponSkinPurchase() => LoadInts(nameof(WizardWeaponSkinPurchase), WizardWeaponSkinPurchase);
    public void SaveWizardWeaponSkinPurchase() => SaveInts(nameof(WizardWeaponSkinPurchase), WizardWeaponSkinPurchase);

    public void LoadWizardCostumeSkinPurchase() => LoadInts(nameof(WizardCostumeSkinPurchase), WizardCostumeSkinPurchase);
    public void SaveWizardCostumeSkinPurchase() => SaveInts(nameof(WizardCostumeSkinPurchase), WizardCostumeSkinPurchase);

    public void LoadNinjaWeaponSkinPurchase() => LoadInts(nameof(NinjaWeaponSkinPurchase), NinjaWeaponSkinPurchase);
    public void SaveNinjaWeaponSkinPurchase() => SaveInts(nameof(NinjaWeaponSkinPurchase), NinjaWeaponSkinPurchase);

    public void LoadNinjaCostumeSkinPurchase() => LoadInts(nameof(NinjaCostumeSkinPurchase), NinjaCostumeSkinPurchase);
    public void SaveNinjaCostumeSkinPurchase() => SaveInts(nameof(NinjaCostumeSkinPurchase), NinjaCostumeSkinPurchase);
}
