/*
 * Drives the equipment window from two flags and a selection, polled through InventoryPanelCheck.
 * InventoryCheck guards the sort order and InventoryArrangement the filled entries, so an idle
 * open list rebuilds neither. SelectInventoryNum chooses between list and detail, while
 * SelectInventoryIndex names the equipment whose detail is written. Stored levels count from 0,
 * with -1 for a piece not owned, so every level text adds 1. Panel parts are reached by child
 * position and name, which ties this code to the panel's hierarchy.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Forge;

namespace Crownfall.Lobby;

// The equipment window each frame: closed it forgets the edited slot and the selection; open with the
// list it rebuilds the order after a slot press and fills the entries once per opening; open with a
// selection it rewrites the detail panel.
public sealed partial class LobbiManager
{
    const int ItemStatRows = 4;
    /// <summary>
    /// Bases added to an index to get a text row: stat row 3 reads text 3, item 3 reads text 100
    /// and grade 2 reads text 197.
    /// </summary>
    const int StatNameTextId = 0, ItemNameTextId = 97, GradeTextId = 195;

    public void InventoryPanelCheck()
    {
        // A missing panel counts as closed. InventoryCheck is left alone here, so the sort order
        // outlives a closing, while the entries are filled again on the next opening.
        if (InventoryPanel is not { ActiveSelf: true })
        {
            (SelectInventoryArrayNum, SelectInventoryNum, InventoryArrangement) = (-1, -1, false);
            return;
        }
        if (SelectInventoryNum == -1)
        {
            InventoryDetail()?.SetActive(false);
            if (!InventoryCheck)
            {
                // A new order starts from the top of the list; without a rebuild the scroll
                // position stays.
                if (InventoryContent() is RectTransform content) content.AnchoredPosition = Vector2.Zero;
                InventorySortNum = InventoryOrder(myChar.EquipmentAll);
                InventoryCheck = true;
            }
            if (!InventoryArrangement) FillInventory();
            return;
        }
        // Runs on every call while a piece is selected, so a changed level or slot shows without
        // an extra refresh.
        InventoryDetailFill(SelectInventoryIndex);
    }

    void FillInventory()
    {
        // Returning before InventoryArrangement is set means the fill is tried again on the next
        // call.
        if (InventoryContent() is not { } content) return;
        for (var p = 0; p < InventorySortNum.Count; p++)
        {
            var id = InventorySortNum[p];
            GameObject entry;
            // Existing children are reused by position, and a new entry is made only past the last
            // one. Instantiating under the content keeps entry p at child p.
            if (p < content.ChildCount) entry = content.GetChild(p).GameObject;
            else
            {
                entry = Instantiate(ForgeBtn_UI!, content);
                entry.Transform.LocalScale = Vector3.One;
            }
            entry.SetActive(true);
            FillEntry(entry, id, myChar.EquipmentAll[id]);
            // A worn piece keeps its place in the order but is hidden, so positions in the list
            // and in the order still match.
            entry.SetActive(!myChar.InventoryItemNum.Contains(id));
        }
        // Entries left from a longer order are hidden, not destroyed, and can be reused later.
        for (var p = InventorySortNum.Count; p < content.ChildCount; p++) content.GetChild(p).GameObject.SetActive(false);
        InventoryArrangement = true;
    }

    /// <summary>An entry's id, icon, grade frame, level text and not-owned cover.</summary>
    void FillEntry(GameObject entry, int id, int level)
    {
        entry.Name = "Item_" + Formats.Int(id);
        var script = entry.GetComponent<ForgeItemNumScript>()!;
        script.ItemIndex = id;
        script.ItemIconCheck();
        var lv = entry.Transform.Find("Lv_Text");
        if (GachaCardScript.Grade(myChar, id) is { } grade && GradeColour(grade) is { } colour)
        {
            if (entry.GetComponent<Image>() is { } frame) frame.Sprite = Resources.Load<Sprite>(EquipmentFrames + Formats.Int(grade));
            SetPartText(lv, colour + "Lv." + Formats.Int(level + 1) + "</color>");
        }
        // Must come after the level text: level -1 would have been written as "Lv.0", which "-"
        // now replaces.
        var unowned = level == -1;
        entry.Transform.Find("DisablePanel")?.GameObject.SetActive(unowned);
        if (unowned) SetPartText(lv, "-");
    }

    /// <summary>The detail of equipment id: shown with its wear or release button when owned, filled in any case.</summary>
    void InventoryDetailFill(int id)
    {
        if (id is < 0 or >= EquipmentCount || InventoryDetail() is not { } detail) return;
        var level = myChar.EquipmentAll[id];
        var frame = detail.Transform.GetChild(0);
        if (level >= 0)
        {
            detail.SetActive(true);
            // Worn means worn in the slot being edited. The range check comes first because the
            // slot is -1 when none is chosen, which would index outside the loadout.
            var worn = SelectInventoryArrayNum is >= 0 and < LoadoutSlots && myChar.InventoryItemNum[SelectInventoryArrayNum] == id;
            var (shown, hidden, label) = worn ? ("Release_Btn", "Equip_Btn", ReleaseTextId) : ("Equip_Btn", "Release_Btn", EquipTextId);
            frame.Find(hidden)?.GameObject.SetActive(false);
            if (frame.Find(shown) is { } button)
            {
                button.GameObject.SetActive(true);
                if (button.GameObject.GetComponentInChildren<Text>() is { } text) text.Content = LocalText(label);
            }
        }
        var header = frame.GetChild(0);
        var rows = header.Find("Scroll View")?.GetChild(0).GetChild(0);
        var rowList = rows?.GetChild(0);
        // Labels are written before the template lookup, so they appear even for an id without a
        // template, and a list with fewer than four rows is tolerated.
        for (var r = 0; r < ItemStatRows && rowList is not null && r < rowList.ChildCount; r++)
            SetPartText(rowList.GetChild(r).Find("Status_Text"), LocalText(StatNameTextId + r));
        if (myChar.itemDataMgr.GetTemplate(id) is not { } item) return;
        if (GradeColour(item.Grade) is { } colour)
        {
            SetPartText(header.Find("ItemName_Text"), colour + LocalText(ItemNameTextId + id) + "</color>");
            SetPartText(header.Find("Grade_Text"), colour + LocalText(GradeTextId + item.Grade) + "</color>");
            SetPartText(header.Find("LV_Text"), colour + "Lv." + Formats.Int(level + 1) + "</color>");
        }
        // Level -1 has no stat values, so the old texts stay. All four rows are required because
        // the loop below indexes them without a check.
        if (level is >= 0 and < ItemTemplate.LevelCount && rowList is { ChildCount: >= ItemStatRows })
        {
            // The order must match the label rows: Atk is row 0, ASPD row 1, Range row 2 and HP
            // row 3.
            string[] stats = [Formats.Int(item.Atk(level)), Formats.Float(item.ASPD(level)), Formats.Float(item.Range(level)), Formats.Int(item.HP(level))];
            for (var r = 0; r < ItemStatRows; r++) SetPartText(rowList.GetChild(r).Find("LV_Text"), stats[r]);
        }
        var option = SkillDataMgr.GetTemplate(item.Option1);
        // With value "5", stat 1 gives text 0 plus " +5%", stat 5 gives text 5 plus " +5", and
        // stat 6 on id 38 gives text 6 plus "5%". That id's case must precede the general one for
        // 6.
        if (option is not null) AddText = OptionLine(option.StatIndex, Formats.Float(option.Value), id, LocalText) ?? AddText;
        SetPartText(rows?.Find("ItemInfo_Text"), item.Option1 != 0 && option is not null
            ? LocalText(option.InfoIndex) + "\n<color=#00FF00>" + AddText + "</color>\n"
            : "-\n");
    }

    /// <summary>The option line of an equipment piece by its option's stat; null (keep the line as it was) for an unknown stat.</summary>
    public static string? OptionLine(int statIndex, string value, int id, Func<int, string> text) => statIndex switch
    {
        0 => "",
        1 => text(0) + " +" + value + "%",
        2 or 3 or 4 or 11 => text(statIndex) + " +" + value + "%",
        6 when id == 38 => text(6) + value + "%",
        5 or 6 or 7 or 8 or 9 or 10 or 12 or 13 => text(statIndex) + " +" + value,
        _ => null,
    };
}
