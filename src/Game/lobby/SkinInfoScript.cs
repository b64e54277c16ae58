using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Lobby;

/// <summary>
/// A cell of the skin grids: each frame it marks the shown hero's worn skin, takes its place among its
/// siblings as its position, shows its lock while the skin is not owned and marks the selection; a click
/// selects its skin (clearing the other kind) or, when already selected, nothing.
/// </summary>
public sealed class SkinInfoScript : Component, IUpdate
{
    public MyObject myChar = null!;
    /// <summary>The cell's skin position, equal to its place in the grid.</summary>
    public int BtnNum;
    public int SkinIndex;
    public GameObject? SelectPanel;
    public GameObject? RockPanel;
    public GameObject? Equipment;
    /// <summary>Which grid the cell is in; exactly one is true.</summary>
    public bool Weapon;
    public bool Costume;

    protected override void Awake() => myChar = MyObject.MyChar;

    public void Update()
    {
        var h = myChar.SelectHero;
        Equipment?.SetActive(BtnNum == (Weapon ? myChar.EquipmentWeapon[h] : myChar.EquipmentCostume[h]));
        BtnNum = Transform.GetSiblingIndex();
        RockCheck();
        SelectPanel?.SetActive(BtnNum == (Weapon ? myChar.SelectWeapon[h] : myChar.SelectCostume[h]));
    }

    /// <summary>The lock shows while the shown hero does not own the cell's skin.</summary>
    public void RockCheck()
    {
        var h = myChar.SelectHero;
        var owned = Weapon ? myChar.WeaponSkinPurchases(h) : myChar.CostumeSkinPurchases(h);
        RockPanel?.SetActive(BtnNum >= 0 && BtnNum < owned.Length && owned[BtnNum] == -1);
    }

    public void OnClickNumCheck()
    {
        var h = myChar.SelectHero;
        var (mine, other) = Weapon ? (myChar.SelectWeapon, myChar.SelectCostume) : (myChar.SelectCostume, myChar.SelectWeapon);
        if (mine[h] == BtnNum)
        {
            mine[h] = -1;
            return;
        }
        other[h] = -1;
        mine[h] = BtnNum;
    }
}
