using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int EquipTextId = 203;
    public const int WornTextId = 9206;
    public const int NotForSaleTextId = 9207;
    /// <summary>Where a grid's scroll content sits before it is scrolled.</summary>
    public static readonly Vector2 SkinScrollStart = new(-235f, 0f);

    enum SelectControl { Equip, NotForSale, Worn }

    /// <summary>
    /// The open panel's refresh: with nothing selected the worn costume's name, the worn label and the worn
    /// look; with a skin selected its name, its preview on the figure and its buy or wear control.
    /// </summary>
    public void SkinCostPurchaseCheck(int[] WeaponPurchase, int[] CostumePurchase)
    {
        var h = myChar.SelectHero;
        var sw = myChar.SelectWeapon[h];
        var sc = myChar.SelectCostume[h];
        if (sw == -1 && sc == -1)
        {
            PurchaseControl()?.SetActive(false);
            ShowSelectControl(SelectControl.Worn);
            SkinName(CostumeSkinCnt, myChar.EquipmentCostume[h]);
            DressCostume(h, myChar.EquipmentCostume[h], MyObject.SkinsPerKind);
            DressWeapon(h, myChar.EquipmentWeapon[h]);
        }
        else if (sc == -1)
        {
            DressWeapon(h, sw);
            SkinName(WeaponSkinCnt, sw);
            SkinControls(Row(WeaponSkinCnt, sw), WeaponPurchase[sw] != -1, sw == myChar.EquipmentWeapon[h]);
        }
        else
        {
            SkinName(CostumeSkinCnt, sc);
            DressCostume(h, sc, CostumeSkinCnt.Count);
            SkinControls(Row(CostumeSkinCnt, sc), CostumePurchase[sc] != -1, sc == myChar.EquipmentCostume[h]);
        }
    }

    /// <summary>The buy control: buys the shown hero's selected skin for gems and stores both of its lists.</summary>
    public void SkinPurchased()
    {
        var h = myChar.SelectHero;
        SkinPurchaseManager(myChar.WeaponSkinPurchases(h), myChar.CostumeSkinPurchases(h));
        myChar.SaveSkinPurchases(h);
    }

    /// <summary>
    /// Buys the selected weapon, else the selected costume, when the gems suffice. A skin already owned or
    /// not for sale is never bought, whatever control calls this.
    /// </summary>
    public void SkinPurchaseManager(int[] Weapon, int[] Costume)
    {
        var h = myChar.SelectHero;
        var (s, ids, owned) = myChar.SelectWeapon[h] != -1 ? (myChar.SelectWeapon[h], WeaponSkinCnt, Weapon)
            : myChar.SelectCostume[h] != -1 ? (myChar.SelectCostume[h], CostumeSkinCnt, Costume)
            : (-1, WeaponSkinCnt, Weapon);
        if (s == -1 || Row(ids, s) is not { } row) return;
        if (owned[s] != -1 || row.Resource != 1 || myChar.Gem < row.Cost) return;
        AnalyticsManager.analyticsManager.LobbySkinPurchase(LocalisedText.Of(row.Content, 0));
        myChar.Gem -= row.Cost;
        owned[s] = 0;
        myChar.SaveGem();
    }

    /// <summary>The equip control: wears the selected weapon, else the selected costume, if the hero owns it.</summary>
    public void SkinEquipment()
    {
        var h = myChar.SelectHero;
        if (myChar.SelectWeapon[h] is var w and not -1)
        {
            if (myChar.WeaponSkinPurchases(h)[w] == -1) return;
            myChar.EquipmentWeapon[h] = w;
            myChar.SaveEquipmentWeapon();
        }
        else if (myChar.SelectCostume[h] is var c and not -1)
        {
            if (myChar.CostumeSkinPurchases(h)[c] == -1) return;
            myChar.EquipmentCostume[h] = c;
            myChar.SaveEquipmentCostume();
        }
    }

    /// <summary>
    /// While the panel is open: the Knight selected (until the carousel's next check selects its centred
    /// hero again), both grids scrolled back to their start and no selection for any hero.
    /// </summary>
    public void SkinSelectReset()
    {
        if (SkinInfoPanel is not { ActiveSelf: true }) return;
        myChar.SelectHero = 0;
        ((RectTransform)SkinScrollContent("SkinWeapon_Background")).AnchoredPosition = SkinScrollStart;
        ((RectTransform)SkinScrollContent("SkinCostume_Background")).AnchoredPosition = SkinScrollStart;
        for (var i = 0; i < myChar.HeroLv.Length; i++)
        {
            myChar.SelectWeapon[i] = -1;
            myChar.SelectCostume[i] = -1;
        }
    }

    /// <summary>The controls for a selected skin: worn, wearable, not for sale, or its price in the label the gems allow.</summary>
    void SkinControls(SkinDataTemplate? row, bool owned, bool worn)
    {
        if (owned)
        {
            PurchaseControl()?.SetActive(false);
            ShowSelectControl(worn ? SelectControl.Worn : SelectControl.Equip);
            return;
        }
        // A skin without a row, or of an unknown kind of sale, keeps what the last frame showed.
        if (row is not { Resource: 0 or 1 }) return;
        if (row.Resource == 0)
        {
            PurchaseControl()?.SetActive(false);
            ShowSelectControl(SelectControl.NotForSale);
            return;
        }
        SelectControls()?.SetActive(false);
        if (PurchaseControl() is not { } buy) return;
        buy.SetActive(true);
        var affordable = myChar.Gem >= row.Cost;
        for (var label = 0; label < 2 && label < buy.Transform.ChildCount; label++)
        {
            var cost = buy.Transform.GetChild(label);
            SetText(cost, Formats.Int(row.Cost));
            cost.GameObject.SetActive((label == 0) == affordable);
        }
    }

    void ShowSelectControl(SelectControl shown)
    {
        if (SelectControls() is not { } controls) return;
        controls.SetActive(true);
        int[] texts = [EquipTextId, NotForSaleTextId, WornTextId];
        for (var i = 0; i < texts.Length && i < controls.Transform.ChildCount; i++)
        {
            var child = controls.Transform.GetChild(i);
            child.GameObject.SetActive(i == (int)shown);
            if (i == (int)shown) SetText(child, LocalText(texts[i]));
        }
    }

    void SkinName(List<int> ids, int position)
    {
        if (Row(ids, position) is { } row) SetText(SkinInfoPanel!.Transform.GetChild(0).Find("SkinName")?.GetChild(0), row.Text(myChar.LanguageNum));
    }

    SkinDataTemplate? Row(List<int> ids, int position) =>
        position >= 0 && position < ids.Count ? SkinDataMgr.GetTemplate(ids[position]) : null;

    Transform? SkinButtons() => SkinInfoPanel!.Transform.GetChild(0).GetChild(0).Find("SkinBtn_Panel");

    GameObject? PurchaseControl() => SkinButtons()?.Find("Hero_Purchase_Btn")?.GameObject;

    GameObject? SelectControls() => SkinButtons()?.Find("Hero_Select_Btn")?.GameObject;
}
