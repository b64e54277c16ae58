using Crownfall.Data;

namespace Crownfall.Lobby;

// The one grant rule of every random result (boxes, packs, the forge): an unowned item becomes owned at
// level 0, an owned one gains a spare copy, and the changed array is saved at once.
public sealed partial class LobbiManager
{
    /// <summary>Item ids: equipment below 1000, elemental stones from 1000, active items from 2000, nothing from 3000.</summary>
    public const int StoneIds = 1000, ActiveItemIds = 2000, NoItemIds = 3000;

    /// <summary>Grants the ids one by one in order, so an id drawn twice first becomes owned, then adds a copy.</summary>
    public void GrantAll(IEnumerable<int> ids)
    {
        foreach (var id in ids) GrantItem(id);
    }

    /// <summary>Grants one item id; an id outside equipment, stones and active items does nothing.</summary>
    public void GrantItem(int id) => GrantItem(myChar, id);

    public static void GrantItem(MyObject profile, int id)
    {
        switch (id)
        {
            case >= 0 and < StoneIds:
                Grant(profile.EquipmentAll, profile.EquipmentQuantity, id, profile.SaveEquipmentAll, profile.SaveEquipmentQuantity);
                break;
            case >= StoneIds and < ActiveItemIds:
                Grant(profile.ElementStoneAll, profile.ElementStoneQuantity, id - StoneIds, profile.SaveElementStoneAll, profile.SaveElementStoneQuantity);
                break;
            case >= ActiveItemIds and < NoItemIds:
                Grant(profile.ActiveitemAll, profile.ActiveitemQuantity, id - ActiveItemIds, profile.SaveActiveitemAll, profile.SaveActiveitemQuantity);
                break;
        }
    }

    static void Grant(int[] levels, int[] spares, int index, Action saveLevels, Action saveSpares)
    {
        // Ids the arrays do not hold are refused at load; this keeps a later table change from throwing mid-grant.
        if (index >= levels.Length || index >= spares.Length) return;
        if (levels[index] < 0)
        {
            levels[index]++;
            saveLevels();
        }
        else
        {
            spares[index]++;
            saveSpares();
        }
    }
}
