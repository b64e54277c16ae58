namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Items, inventory and forge. Levels are -1 for not owned.
    /// <summary>Upgrade level per equipment id 0..87 (set at creation by the starting ownership).</summary>
    public int[] EquipmentAll = new int[88];
    public int[] EquipmentQuantity = new int[88];
    /// <summary>Level per elemental stone, id − 1000.</summary>
    public int[] ElementStoneAll = new int[4];
    public int[] ElementStoneQuantity = new int[4];
    /// <summary>Level per active item, id − 2000.</summary>
    public int[] ActiveitemAll = new int[13];
    public int[] ActiveitemQuantity = new int[13];
    public List<int> EquipmentActive = [];
    public List<int> ElementStoneActive = [];
    public List<int> ActiveitemActive = [];
    /// <summary>The four carried inventory slots: item id, -1 empty.</summary>
    public int[] InventoryItemNum = [-1, -1, -1, -1];
    public bool InventoryCheck;
    public bool Crafting;
    public int CraftingItemNum = -1;
    /// <summary>Forge job duration in seconds.</summary>
    public int CraftingTime;
    /// <summary>When the forge job started, in UTC.</summary>
    public DateTime StartCraftingTime;
    public int UntilCompleteTime;
    public bool CompleteCheck;
    /// <summary>The finished job's item has been granted; stored with the grant, cleared when the result is closed.</summary>
    public bool CraftingItemPickupCheck;
    public bool ADreductionCheck;
    public bool FirstBlackSmithCheck = true;
}
