/*
 * Stores item levels and quantities, the carried slots and the forge job, each under a key named
 * after its field. Arrays are filled in place, while single values are returned for the caller to
 * assign. The owned-id lists have no keys here: EquipmentCarry derives them from the level arrays,
 * so those must be loaded first.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Stored items, inventory and forge.
    public void LoadEquipmentAll() => LoadInts(nameof(EquipmentAll), EquipmentAll);
    public void SaveEquipmentAll() => SaveInts(nameof(EquipmentAll), EquipmentAll);

    /// <summary>
    /// Quantity and level are separate arrays under separate keys; a change that spends copies to
    /// raise a level has to save both, or the stored pair comes from two different moments.
    /// </summary>
    public void LoadEquipmentQuantity() => LoadInts(nameof(EquipmentQuantity), EquipmentQuantity);
    public void SaveEquipmentQuantity() => SaveInts(nameof(EquipmentQuantity), EquipmentQuantity);

    /// <summary>
    /// Indexes are ids minus 1000, so the level of stone 1002 is element 2 of the stored list.
    /// </summary>
    public void LoadElementStoneAll() => LoadInts(nameof(ElementStoneAll), ElementStoneAll);
    public void SaveElementStoneAll() => SaveInts(nameof(ElementStoneAll), ElementStoneAll);

    public void LoadElementStoneQuantity() => LoadInts(nameof(ElementStoneQuantity), ElementStoneQuantity);
    public void SaveElementStoneQuantity() => SaveInts(nameof(ElementStoneQuantity), ElementStoneQuantity);

    public void LoadActiveitemAll() => LoadInts(nameof(ActiveitemAll), ActiveitemAll);
    public void SaveActiveitemAll() => SaveInts(nameof(ActiveitemAll), ActiveitemAll);

    public void LoadActiveitemQuantity() => LoadInts(nameof(ActiveitemQuantity), ActiveitemQuantity);
    public void SaveActiveitemQuantity() => SaveInts(nameof(ActiveitemQuantity), ActiveitemQuantity);

    /// <summary>
    /// Empty slots are stored as -1 and keep their position, because 0 is a valid equipment id.
    /// </summary>
    public void LoadInventoryItemNum() => LoadInts(nameof(InventoryItemNum), InventoryItemNum);
    public void SaveInventoryItemNum() => SaveInts(nameof(InventoryItemNum), InventoryItemNum);

    /// <summary>
    /// A forge job is spread over four keys: this flag, the item, the duration and the start time.
    /// Starting one must save all four for it to be complete after a restart.
    /// </summary>
    public bool LoadCrafting() => LoadBool(nameof(Crafting), Crafting);
    public void SaveCrafting() => SaveBool(nameof(Crafting), Crafting);

    public int LoadCraftingItemNum() => LoadInt(nameof(CraftingItemNum), CraftingItemNum);
    public void SaveCraftingItemNum() => SaveInt(nameof(CraftingItemNum), CraftingItemNum);

    public int LoadCraftingTime() => LoadInt(nameof(CraftingTime), CraftingTime);
    public void SaveCraftingTime() => SaveInt(nameof(CraftingTime), CraftingTime);

    public DateTime LoadStartCraftingTime() => LoadDateTime(nameof(StartCraftingTime), StartCraftingTime);
    public void SaveStartCraftingTime() => SaveDateTime(nameof(StartCraftingTime), StartCraftingTime);

    /// <summary>
    /// Save this together with the granted item; if only the item were stored, a restart would show
    /// the finished job as not yet granted.
    /// </summary>
    public bool LoadCraftingItemPickupCheck() => LoadBool(nameof(CraftingItemPickupCheck), CraftingItemPickupCheck);
    public void SaveCraftingItemPickupCheck() => SaveBool(nameof(CraftingItemPickupCheck), CraftingItemPickupCheck);

    public bool LoadADreductionCheck() => LoadBool(nameof(ADreductionCheck), ADreductionCheck);
    public void SaveADreductionCheck() => SaveBool(nameof(ADreductionCheck), ADreductionCheck);

    public bool LoadFirstBlackSmithCheck() => LoadBool(nameof(FirstBlackSmithCheck), FirstBlackSmithCheck);
    public void SaveFirstBlackSmithCheck() => SaveBool(nameof(FirstBlackSmithCheck), FirstBlackSmithCheck);
}
