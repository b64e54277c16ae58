using Crownfall.Data;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// Shortening a running job (once for a watched reward, any number of times for soul sparks), handing
// the finished item over once, and closing the result so that the forge picks its next item.
public sealed partial class LobbiManager
{
    public const int RewardSkip = 0, PaidSkip = 1;

    /// <summary>The finished job's card is laid out on the result panel in this visit of the lobby.</summary>
    [NonSerialized] bool forgeCardShown;

    /// <summary>
    /// Type 0, the watched reward: takes row 0's reward seconds off the running job, once per job. Type 1,
    /// the paid skip: takes row 0's paid seconds off for its soul sparks. Nothing happens unless a job
    /// runs and is not yet complete, or for any other type.
    /// </summary>
    public void ForgeSkip_Btn(int Type)
    {
        if (!myChar.Crafting || myChar.CraftingItemNum < 0 || myChar.CompleteCheck) return;
        if (BlackSmithDataMgr.GetTemplate(BlackSmithTemplate.EquipmentCrafting) is not { } skips) return;
        switch (Type)
        {
            case RewardSkip when !myChar.ADreductionCheck:
                AnalyticsManager.analyticsManager.ForgeItemShorten(ForgeItemName(myChar.CraftingItemNum), "AD", 0);
                myChar.CraftingTime -= skips.ADSkip;
                myChar.ADreductionCheck = true;
                myChar.SaveADreductionCheck();
                myChar.SaveCraftingTime();
                break;
            case PaidSkip when myChar.SoulSpark >= skips.CHCost:
                AnalyticsManager.analyticsManager.ForgeItemShorten(ForgeItemName(myChar.CraftingItemNum), "Jewel", skips.CHCost);
                myChar.CraftingTime -= skips.CHSkip;
                myChar.SoulSpark -= skips.CHCost;
                myChar.SaveCraftingTime();
                myChar.SaveSoulSpark();
                break;
        }
    }

    /// <summary>The item's Korean name, as the analytics events carry it.</summary>
    string ForgeItemName(int id) =>
        (id < StoneIds ? myChar.itemDataMgr.GetTemplate(id)?.Kor : myChar.AntiqueitemDataMgr.GetTemplate(id)?.Kor) ?? "";

    /// <summary>
    /// Grants the finished item unless it was granted already (the mark is stored in the same frame as
    /// the grant, so a restart before the close never grants it twice), then lays out its one card.
    /// </summary>
    public void BlackSmitComplete()
    {
        foreach (var panel in new[] { Gacha_PackPanel, AD_Box, Gem_Box, Play_Box, Card_Panel }) panel?.SetActive(false);
        if (!myChar.CraftingItemPickupCheck && myChar.CraftingItemNum >= 0)
        {
            GrantItem(myChar.CraftingItemNum);
            myChar.CraftingItemPickupCheck = true;
            myChar.SaveCraftingItemPickupCheck();
        }
        ChoiceGachaItem.Clear();
        ChoiceGachaItem.Add(myChar.CraftingItemNum);
        ItemCnt = 1;
        CardSetUp();
        Card_Panel?.SetActive(true);
    }

    /// <summary>"BlackSmithClose_Btn": the job is over; the next forge frame picks the next item.</summary>
    public void BlackSmitCompletClose_Btn()
    {
        (myChar.Crafting, myChar.CraftingItemNum, myChar.ADreductionCheck, myChar.CompleteCheck, myChar.CraftingItemPickupCheck) = (false, -1, false, false, false);
        forgeCardShown = false;
        EquipmentArrangement = false;
        myChar.SaveCrafting();
        myChar.SaveCraftingItemNum();
        myChar.SaveADreductionCheck();
        myChar.SaveCraftingItemPickupCheck();
        if (ForgeWindowNum != 1) return;
        EquipmentSortNum = ForgeOrder(equipment: true);
        EquipmentCheck = true;
        if (ForgeContent() is { } content) RefreshForgeEntries(content, equipment: true);
    }
}
