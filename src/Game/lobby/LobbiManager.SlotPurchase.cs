using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// The slot-reel packs: each, bought with gems, opens the slot machine's next reel and one more inventory slot.
public sealed partial class LobbiManager
{
    /// <summary>Per slot reel, the mark that shows once the reel has a result; set in the scene data.</summary>
    public Image?[] SlotItem = new Image?[SlotMachineManager.ReelCount];

    public void SlotPurchase()
    {
        var (row, name) = myChar.SlotPackCnt switch { 2 => (6, "Slot_2"), 1 => (7, "Slot_1"), _ => (0, "") };
        if (row == 0 || CashShopDataMgr.GetTemplate(row) is not { } price || myChar.Gem < price.Cost) return;
        myChar.MachinSlotCnt++;
        myChar.Gem -= price.Cost;
        myChar.SlotPackCnt--;
        myChar.SaveMachinSlotCnt();
        myChar.SaveGem();
        myChar.SaveSlotPackCnt();
        AnalyticsManager.analyticsManager.ShopProductPurchase(name);
    }
}
