using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int SkinsTextId = 9203;
    public const string SkinIconPath = "03_UI/07_Skin/01_SkinIcon/";
    public const string SkinBoardPath = "03_UI/07_Skin/02_SkinBoard/";
    /// <summary>The Wizard's weapon is one of the figure's children; the others hold a picture.</summary>
    const int WizardHero = 3;

    public Text? HeroUI_SkinText;
    /// <summary>The grid cell the grids are filled with.</summary>
    public GameObject? SkinBtn_UI;
    /// <summary>The hero whose grids were built last; -1 before the first build.</summary>
    public int SkinCheck = -1;
    /// <summary>The built hero's weapon and costume skin ids: entry n is the skin at position n.</summary>
    public List<int> WeaponSkinCnt = [];
    public List<int> CostumeSkinCnt = [];

    /// <summary>
    /// While the skin panel is open: the grids of the shown hero (built again only for another hero) and
    /// the preview and controls. While it is closed: no selection, the skins label, and the shown hero
    /// dressed in what it wears.
    /// </summary>
    public void SkinInfoPanelCheck()
    {
        var h = myChar.SelectHero;
        if (SkinInfoPanel is { ActiveSelf: true })
        {
            if (SkinCheck != h)
            {
                WeaponSkinCnt.Clear();
                CostumeSkinCnt.Clear();
                SkinArrayCheck(myChar.WeaponSkins(h), myChar.CostumeSkins(h));
                SkinCheck = h;
            }
            SkinCostPurchaseCheck(myChar.WeaponSkinPurchases(h), myChar.CostumeSkinPurchases(h));
            return;
        }
        for (var i = 0; i < myChar.HeroNum; i++)
        {
            myChar.SelectWeapon[i] = -1;
            myChar.SelectCostume[i] = -1;
        }
        if (HeroUI_SkinText is not null) HeroUI_SkinText.Content = LocalText(SkinsTextId);
        DressCostume(h, myChar.EquipmentCostume[h], MyObject.SkinsPerKind);
        DressWeapon(h, myChar.EquipmentWeapon[h]);
    }

    /// <summary>Fills the weapon grid and the costume grid from a hero's two id lists, reusing their cells.</summary>
    public void SkinArrayCheck(int[] WeaponSkin, int[] CostumeSkin)
    {
        var weaponGrid = SkinGrid("SkinWeapon_Background");
        var costumeGrid = SkinGrid("SkinCostume_Background");
        SizeGrid(weaponGrid, WeaponSkin.Length);
        SizeGrid(costumeGrid, CostumeSkin.Length);
        WeaponSkinCnt.AddRange(WeaponSkin);
        CostumeSkinCnt.AddRange(CostumeSkin);
        FillGrid(weaponGrid, WeaponSkin, weapon: true);
        FillGrid(costumeGrid, CostumeSkin, weapon: false);
    }

    /// <summary>The scroll content of a grid ("SkinWeapon_Background" or "SkinCostume_Background").</summary>
    Transform SkinScrollContent(string background) =>
        SkinInfoPanel!.Transform.GetChild(0).GetChild(0).Find(background)!.Find("Scroll View")!.GetChild(0).GetChild(0);

    Transform SkinGrid(string background) => SkinScrollContent(background).Find("Skin_Panel")!;

    /// <summary>Two cells to a row: 405 wide and 215 per row, less the last row's gap.</summary>
    static void SizeGrid(Transform grid, int skins)
    {
        var rows = (skins + 1) / 2;
        ((RectTransform)grid).SizeDelta = new Vector2(405f, 215f * rows - 25f);
    }

    void FillGrid(Transform grid, int[] ids, bool weapon)
    {
        var cells = grid.ChildCount;
        if (ids.Length < cells)
        {
            for (var k = 0; k < cells; k++)
            {
                var cell = grid.GetChild(k).GameObject;
                cell.SetActive(k < ids.Length);
                if (k < ids.Length) FillCell(cell, ids[k], k, weapon);
            }
            return;
        }
        for (var k = 0; k < ids.Length; k++)
        {
            GameObject cell;
            if (k < grid.ChildCount) cell = grid.GetChild(k).GameObject;
            else
            {
                cell = Instantiate(SkinBtn_UI!, grid);
                cell.Transform.LocalScale = Vector3.One;
            }
            cell.SetActive(true);
            FillCell(cell, ids[k], k, weapon);
        }
    }

    void FillCell(GameObject cell, int skin, int position, bool weapon)
    {
        // Named by position, so that a script or a test can reach a cell.
        cell.Name = "SkinBtn_" + position;
        var script = cell.GetComponent<SkinInfoScript>()!;
        script.SkinIndex = skin;
        script.BtnNum = position;
        script.Weapon = weapon;
        script.Costume = !weapon;
        var icon = cell.Transform.Find("Skin_Icon")!;
        if (icon.GameObject.GetComponent<Image>() is { } picture) picture.Sprite = Resources.Load<Sprite>(SkinIconPath + skin);
        // Costume icons sit higher in their cell than weapon icons.
        if (!weapon) ((RectTransform)icon).AnchoredPosition = new Vector2(0f, 35f);
        if (SkinDataMgr.GetTemplate(skin) is { Grade: >= 0 and <= 2 } row && cell.GetComponent<Image>() is { } board)
            board.Sprite = Resources.Load<Sprite>(SkinBoardPath + row.Grade);
    }

    /// <summary>Costume c on hero h's figure: layer c alone has weight, over the first <paramref name="layers"/> layers.</summary>
    void DressCostume(int h, int c, int layers)
    {
        if (HeroView(h)?.GetChild(0).GameObject.GetComponent<Animator>() is not { } animator) return;
        for (var layer = 0; layer < layers && layer < animator.LayerCount; layer++) animator.SetLayerWeight(layer, layer == c ? 1f : 0f);
    }

    /// <summary>Weapon w on hero h's figure: the weapon's icon, or for the Wizard its child w alone.</summary>
    void DressWeapon(int h, int w)
    {
        if (HeroView(h)?.Find("Weapone") is not { } weapon) return;
        if (h == WizardHero)
        {
            for (var i = 0; i < weapon.ChildCount; i++) weapon.GetChild(i).GameObject.SetActive(i == w);
            return;
        }
        if (weapon.GameObject.GetComponent<Image>() is { } picture) picture.Sprite = Resources.Load<Sprite>(SkinIconPath + (100 * h + w));
    }

    Transform? HeroView(int h) =>
        HeroCharacterViewport is { } views && h >= 0 && h < views.Transform.ChildCount ? views.Transform.GetChild(h) : null;
}
