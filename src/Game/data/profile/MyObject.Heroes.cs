namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Heroes 0..4: Knight, Warrior, Archer, Wizard, Ninja. Skins are addressed by position 0..5.
    public int HeroNum = 5;
    public int SelectHero;
    public int[] HeroLv = new int[5];
    public bool[] HeroPurchase = [true, true, false, false, false];
    /// <summary>Class of the hero in the stage; at most one is true.</summary>
    public bool SwordMan;
    public bool Warrior;
    public bool Archer;
    public bool Ninja;
    public bool Wizard;
    public int[] EquipmentWeapon = new int[5];
    public int[] EquipmentCostume = new int[5];
    public int[] SelectWeapon = [-1, -1, -1, -1, -1];
    public int[] SelectCostume = [-1, -1, -1, -1, -1];
    public int SelectWeaponCostume;
    public int SelectClotihingCostume;

    public int[] KnightWeaponSkin = SkinIds(0, costume: false);
    public int[] KnightCostumeSkin = SkinIds(0, costume: true);
    public int[] WarriorWeaponSkin = SkinIds(1, costume: false);
    public int[] WarriorCostumeSkin = SkinIds(1, costume: true);
    public int[] ArcherWeaponSkin = SkinIds(2, costume: false);
    public int[] ArcherCostumeSkin = SkinIds(2, costume: true);
    public int[] WizardWeaponSkin = SkinIds(3, costume: false);
    public int[] WizardCostumeSkin = SkinIds(3, costume: true);
    public int[] NinjaWeaponSkin = SkinIds(4, costume: false);
    public int[] NinjaCostumeSkin = SkinIds(4, costume: true);

    /// <summary>Per skin position: 0 owned, -1 not owned; the first skin is owned from the start.</summary>
    public int[] KnightWeaponSkinPurchase = FirstSkinOwned();
    public int[] KnightCostumeSkinPurchase = FirstSkinOwned();
    public int[] WarriorWeaponSkinPurchase = FirstSkinOwned();
    public int[] WarriorCostumeSkinPurchase = FirstSkinOwned();
    public int[] ArcherWeaponSkinPurchase = FirstSkinOwned();
    public int[] ArcherCostumeSkinPurchase = FirstSkinOwned();
    public int[] WizardWeaponSkinPurchase = FirstSkinOwned();
    public int[] WizardCostumeSkinPurchase = FirstSkinOwned();
    public int[] NinjaWeaponSkinPurchase = FirstSkinOwned();
    public int[] NinjaCostumeSkinPurchase = FirstSkinOwned();

    /// <summary>Skin id = 100 × hero + 50 for a costume + position.</summary>
    static int[] SkinIds(int hero, bool costume) => [.. Enumerable.Range(100 * hero + (costume ? 50 : 0), 6)];

    static int[] FirstSkinOwned() => [0, -1, -1, -1, -1, -1];
}
