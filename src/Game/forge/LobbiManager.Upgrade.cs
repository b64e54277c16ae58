using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// Upgrading the forge's selected item one level for hero hearts and spare copies; it always succeeds.
public sealed partial class LobbiManager
{
    const int MaxLevelLabelTextId = 9205;

    /// <summary>The selected item's spare copies, its upgrade row at level L and its kind's top level.</summary>
    (int copies, int row, int maxLevel) UpgradeTerms(int id, int level) => id switch
    {
        < StoneIds => (myChar.EquipmentQuantity[id], level + 1, EquipmentMaxLv),
        < ActiveItemIds => (myChar.ElementStoneQuantity[id - StoneIds], level + 202, ElementalStoneMaxLv),
        _ => (myChar.ActiveitemQuantity[id - ActiveItemIds], level + 102, AntiqueitemMaxLv),
    };

    /// <summary>The hearts and copies an upgrade through row R costs an item of that grade; null for an unknown grade or row.</summary>
    (int hearts, int copies)? UpgradeCost(int? grade, int row) =>
        BlackSmithDataMgr.GetTemplate(row) is not { } r ? null
        : grade switch { 0 => (r.Nhero, r.Nenchan), 1 => (r.Rhero, r.Renchan), 2 => (r.Uhero, r.Uenchan), _ => null };

    public void EquipmentUpgradeDsplay(int EquipmentNum)
    {
        if (BlackSmithPanel is null) return;
        var frame = BlackSmithPanel.Transform.Find("ForgeEquipmentInfo_Panel")!.GetChild(0);
        var (detail, cost) = (frame.GetChild(0), frame.GetChild(1));
        var (copies, row, maxLevel) = UpgradeTerms(SelectForgeIndex, EquipmentNum);
        var (enough, short_) = (cost.Find("Enough_Btn")?.GameObject, cost.Find("NotEnough_Btn")?.GameObject);
        var gauge = detail.Find("Item_Gage")?.GameObject.GetComponent<Slider>();
        if (EquipmentNum < 0 || EquipmentNum + 1 >= maxLevel)
        {
            SetFirstText(cost.Find("HeroHeart"), EquipmentNum == -1 ? Formats.Int(myChar.HeroHeart) : LocalText(MaxLevelLabelTextId));
            SetPartText(detail.Find("EquipmentCnt_Text"), "( " + Formats.Int(copies) + " )");
            if (gauge is not null) gauge.Value = 1f;
            enough?.SetActive(false);
            short_?.SetActive(false);
            return;
        }
        if (UpgradeCost(GachaCardScript.Grade(myChar, SelectForgeIndex), row) is not var (hearts, needed)) return;
        SetFirstText(cost.Find("HeroHeart"), Formats.Int(hearts));
        SetPartText(detail.Find("EquipmentCnt_Text"), "(" + Formats.Int(copies) + "/" + Formats.Int(needed) + ")");
        if (gauge is not null) gauge.Value = needed >= 1 ? (float)copies / needed : 1f;
        var affordable = myChar.HeroHeart >= hearts && copies >= needed;
        enough?.SetActive(affordable);
        short_?.SetActive(!affordable);
    }

    public void EquipmentInfo(float ItemLvInfo)
    {
        if (myChar.AntiqueitemDataMgr.GetTemplate(SelectForgeIndex) is not { } relic) return;
        // A kind of option without a line of its own shows none, never the line of the item shown before.
        AddText = RelicOptionLine(relic.StatIndex, Formats.Float(ItemLvInfo), SelectForgeIndex, LocalText) ?? "";
    }

    /// <summary>The option line of a stone or active item; stones 1002 and 1003 show their value without a plus; null keeps the line.</summary>
    public static string? RelicOptionLine(int statIndex, string value, int id, Func<int, string> text) => statIndex switch
    {
        0 => "",
        1 => text(0) + (id == 1002 ? " " : " +") + value + "%",
        2 or 3 or 4 => text(statIndex) + " +" + value + "%",
        5 or 6 or 7 or 8 or 9 or 10 or 12 or 13 => text(statIndex) + " +" + value,
        11 => text(11) + (id == 1003 ? " " : " +") + value + "%",
        _ => null,
    };

    /// <summary>
    /// Whether an item can be upgraded now: owned, below its kind's top level, hearts and spare copies
    /// both enough; null when its grade or upgrade row is unknown.
    /// </summary>
    public bool? UpgradeReady(int id)
    {
        var level = ItemLevel(id);
        var (copies, row, maxLevel) = UpgradeTerms(id, level);
        if (level < 0 || level + 1 >= maxLevel) return false;
        return UpgradeCost(GachaCardScript.Grade(myChar, id), row) is var (hearts, needed) ? myChar.HeroHeart >= hearts && copies >= needed : null;
    }

    public void BlacksmithUpgrade_Btn()
    {
        var id = SelectForgeIndex;
        // The button shows only when the upgrade is possible; this keeps a stray press from spending below 0.
        if (id < 0 || id >= NoItemIds || UpgradeReady(id) != true) return;
        var level = ItemLevel(id);
        var (_, row, _) = UpgradeTerms(id, level);
        if (UpgradeCost(GachaCardScript.Grade(myChar, id), row) is not var (hearts, needed)) return;
        myChar.HeroHeart -= hearts;
        var (levels, quantities, index, saveQuantities, saveLevels) = id switch
        {
            < StoneIds => (myChar.EquipmentAll, myChar.EquipmentQuantity, id, (Action)myChar.SaveEquipmentQuantity, (Action)myChar.SaveEquipmentAll),
            < ActiveItemIds => (myChar.ElementStoneAll, myChar.ElementStoneQuantity, id - StoneIds, myChar.SaveElementStoneQuantity, myChar.SaveElementStoneAll),
            _ => (myChar.ActiveitemAll, myChar.ActiveitemQuantity, id - ActiveItemIds, myChar.SaveActiveitemQuantity, myChar.SaveActiveitemAll),
        };
        quantities[index] -= needed;
        var name = id < StoneIds ? myChar.itemDataMgr.GetTemplate(id)?.Kor : myChar.AntiqueitemDataMgr.GetTemplate(id)?.Kor;
        AnalyticsManager.analyticsManager.ForgeItemUpgrade(name ?? "", level, hearts);
        levels[index] = level + 1;
        myChar.SaveHeroHeart();
        saveQuantities();
        saveLevels();
    }
}
