using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Hero;

// Collecting: the gains are the pickups' shared ones; a heart heals a share of the maximum, and an
// active item taken by touch joins the run's item lists.
public sealed partial class ItemScript
{
    /// <summary>The better-hearts skill entry and the share of the maximum a heart heals with and without it.</summary>
    const int HeartSkill = 6;
    const float HeartShare = 0.01f, BetterHeartShare = 0.011f;
    /// <summary>Active items are numbered 1..13; their ids start at 2000.</summary>
    const int ActiveItemKinds = 13, ActiveIdBase = 1999;

    /// <summary>Applies the gain, plays its sound and removes the pickup; a pickup is collected once.</summary>
    public void DropList()
    {
        if (collected) return;
        collected = true;
        PickupGains.Give(myChar, itemType, 1f, HeartPoint);
        Destroy(GameObject);
    }

    /// <summary>A heart heals 1 % of the maximum rounded up, 1.1 % with the better-hearts skill; the stage caps it.</summary>
    public void HeartPoint()
    {
        var share = Skill(HeartSkill) > 0 ? BetterHeartShare : HeartShare;
        myChar.currentHp += Mathf.CeilProduct(myChar.maxHp, share);
    }

    /// <summary>An active item collected by touch joins the run's item lists once.</summary>
    void ActiveItemObtain()
    {
        if (itemType != ItemType.Active) return;
        var id = Active_item_index + ActiveIdBase;
        foreach (var owned in myChar.PlayerEquipment)
            if (owned == id) ObtainItemCheck = true;
        if (ObtainItemCheck) return;
        myChar.PlayerEquipment.Add(id);
        myChar.RegalonEquipment.Add(id);
    }

    /// <summary>Makes this pickup's active item the held one, handing in the one held before.</summary>
    public void ActiveItem()
    {
        if (myChar.ActiveItem != 0) GameManager.Instance?.ActiveItemUse();
        // Items are numbered from 1 and their levels kept from entry 0.
        if (Active_item_index is < 1 or > ActiveItemKinds) return;
        myChar.ActiveItem = Active_item_index;
        myChar.ActiveItme_Lv = myChar.ActiveitemAll[Active_item_index - 1];
    }

    static int Skill(int index) =>
        GameManager.Instance?.PlayerSkill is { } skills && index < skills.Count ? skills[index] : 0;
}
