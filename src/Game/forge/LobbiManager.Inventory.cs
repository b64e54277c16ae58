using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Forge;

namespace Crownfall.Lobby;

// The equipment window of the loadout slots: which slots are usable, the list of the 88 pieces (owned
// ones first, worn ones hidden), filled once per opening, and wearing or releasing the selected piece.
public sealed partial class LobbiManager
{
    const int EquipmentCount = 88;
    const string EquipmentFrames = "03_UI/01_EquipmentWindow/";
    const int ReleaseTextId = 204;

    /// <summary>Position of the selected entry of the equipment list, -1 for none (the list without detail).</summary>
    public int SelectInventoryNum = -1;
    /// <summary>Equipment id of the selected entry.</summary>
    public int SelectInventoryIndex = -1;
    /// <summary>The display order is current; cleared by every slot press.</summary>
    public bool InventoryCheck;
    /// <summary>The entries were filled since the window opened.</summary>
    public bool InventoryArrangement;
    public List<int> InventorySortNum = [];
    /// <summary>The selected entry of the forge's lists: position and item id, -1 for none.</summary>
    public int SelectForgeNum = -1, SelectForgeIndex = -1;
    /// <summary>The option line of the detail panel (the forge's detail writes it too).</summary>
    public string AddText = "";
    /// <summary>The entry of the equipment and forge lists, set by the scene.</summary>
    public GameObject? ForgeBtn_UI;

    /// <summary>The slot buttons from the right: slot k is usable exactly when k &lt; 4 - <c>SlotPackCnt</c>.</summary>
    public void InventoryBtnCheck()
    {
        if (ThroneItemPanel is not { } panel) return;
        var count = panel.Transform.ChildCount;
        for (var i = 0; i < count; i++)
            if (panel.Transform.GetChild(count - 1 - i).GameObject.GetComponent<Button>() is { } button) button.Interactable = i >= myChar.SlotPackCnt;
    }

    /// <summary>Opens the window for slot k, or, while it is open, selects the piece worn there (or shows the list for an empty slot).</summary>
    public void InventoryOpen_Btn(int SelectNum)
    {
        SelectInventoryArrayNum = SelectNum;
        InventoryCheck = false;
        if (SelectNum is < 0 or >= LoadoutSlots || SelectNum >= LoadoutSlots - Math.Min(myChar.SlotPackCnt, 2)) return;
        if (InventoryPanel is not { } panel) return;
        if (!panel.ActiveSelf)
        {
            panel.SetActive(true);
            return;
        }
        var worn = myChar.InventoryItemNum[SelectNum];
        if (worn == -1)
        {
            SelectInventoryNum = -1;
            return;
        }
        if (InventoryContent() is { } content)
            for (var p = 0; p < content.ChildCount; p++)
                if (content.GetChild(p).GameObject.GetComponent<ForgeItemNumScript>()?.ItemIndex == worn) SelectInventoryNum = p;
        InventoryDetail()?.SetActive(true);
        SelectInventoryIndex = worn;
    }

    public void InventoryClose_Btn() => SelectInventoryNum = -1;

    /// <summary>Wears the selected piece in the edited slot; the piece worn there before goes back into the list.</summary>
    public void InventoryItemOn()
    {
        var k = SelectInventoryArrayNum;
        if (k is < 0 or >= LoadoutSlots) return;
        ShowEntriesOf(myChar.InventoryItemNum[k]);
        myChar.InventoryItemNum[k] = SelectInventoryIndex;
        if (InventoryContent() is { } content && SelectInventoryNum >= 0 && SelectInventoryNum < content.ChildCount)
            content.GetChild(SelectInventoryNum).GameObject.SetActive(false);
        myChar.SaveInventoryItemNum();
        SelectInventoryNum = -1;
    }

    /// <summary>Empties the edited slot; its piece goes back into the list.</summary>
    public void InventoryItemOff()
    {
        var k = SelectInventoryArrayNum;
        if (k is < 0 or >= LoadoutSlots) return;
        ShowEntriesOf(myChar.InventoryItemNum[k]);
        myChar.InventoryItemNum[k] = -1;
        myChar.SaveInventoryItemNum();
        SelectInventoryNum = -1;
    }

    void ShowEntriesOf(int id)
    {
        if (id == -1 || InventoryContent() is not { } content) return;
        foreach (var entry in content.Children)
            if (entry.GameObject.GetComponent<ForgeItemNumScript>()?.ItemIndex == id) entry.GameObject.SetActive(true);
    }

    /// <summary>Every owned id in descending order, then every other id in ascending order.</summary>
    public static List<int> InventoryOrder(int[] levels)
    {
        var order = Enumerable.Range(0, EquipmentCount).ToList();
        for (var i = 0; i < EquipmentCount; i++)
        {
            if (levels[i] < 0) continue;
            order.Remove(i);
            order.Insert(0, i);
        }
        return order;
    }

    Transform? InventoryContent() => InventoryPanel?.Transform.GetChild(0).GetChild(0).Find("Content");

    GameObject? InventoryDetail() => InventoryPanel?.Transform.Find("InventoryEquipmentInfo_Panel")?.GameObject;

    /// <summary>The colour tag of a grade 0..2, or null for any other grade.</summary>
    public static string? GradeColour(int grade) => grade switch
    {
        0 => "<color=#FFFFFF>",
        1 => "<color=#FDE43C>",
        2 => "<color=#FF85D0>",
        _ => null,
    };

    static void SetPartText(Transform? part, string content)
    {
        if (part?.GameObject.GetComponent<Text>() is { } text) text.Content = content;
    }
}
