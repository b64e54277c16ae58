using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Forge;

namespace Crownfall.Lobby;

// The forge panel each frame: the first-visit explanation, then either the selected item's detail or
// the shown tab's list (equipment; stones and active items), owned items first.
public sealed partial class LobbiManager
{
    const int ItemTabCount = 16;
    const string EquipmentTabButton = "Equipment(Avtive)_Btn", ItemTabButton = "Item(Avtive)_Btn";

    /// <summary>The tab shown: 1 equipment, 2 stones and active items; any other value shows no list.</summary>
    public int ForgeWindowNum = 1;
    public List<int> EquipmentSortNum = [];
    /// <summary>The tab's order is current; cleared by opening the forge and by the tabs.</summary>
    public bool EquipmentCheck;
    /// <summary>The entries show the tab's order; cleared by opening, the tabs and closing the detail.</summary>
    public bool EquipmentArrangement;
    /// <summary>The selection whose detail was last scrolled to its top.</summary>
    public int preSelectForgeNum = -1;

    public void BlacksmithPanelCheck()
    {
        var (closedLook, openLook) = (SelectBar?.Transform.Find("ForgeClose_Btn")?.GameObject, SelectBar?.Transform.Find("ForgeOn_Btn")?.GameObject);
        if (BlackSmithPanel is not { ActiveSelf: true } panel)
        {
            ForgeBarButton(closedLook);
            closedLook?.SetActive(true);
            openLook?.SetActive(false);
            return;
        }
        if (myChar.FirstBlackSmithCheck) BlackSmithInfoPanel?.SetActive(true);
        closedLook?.SetActive(false);
        openLook?.SetActive(true);
        if (SelectForgeNum != -1)
        {
            ForgeDetail(panel);
            return;
        }
        panel.Transform.Find("ForgeEquipmentInfo_Panel")?.GameObject.SetActive(false);
        var (equipmentTab, itemTab) = (ForgeTab(panel, EquipmentTabButton), ForgeTab(panel, ItemTabButton));
        if (ForgeWindowNum is 1 or 2)
        {
            equipmentTab?.GameObject.SetActive(ForgeWindowNum == 2);
            itemTab?.GameObject.SetActive(ForgeWindowNum == 1);
            ForgeList(ForgeWindowNum == 1);
        }
        if (panel.Transform.Find("Top_Panel") is { } top) ForgeJob(top);
    }

    /// <summary>The select bar's forge button while the panel is hidden: the job's time left, or the badge of a finished one.</summary>
    void ForgeBarButton(GameObject? button)
    {
        var (timer, notice) = (button?.Transform.Find("Timer")?.GameObject, button?.Transform.Find("Notice")?.GameObject);
        var running = myChar.Crafting && !myChar.CompleteCheck;
        timer?.SetActive(running);
        notice?.SetActive(myChar.Crafting && myChar.CompleteCheck);
        if (running) SetFirstText(timer?.Transform, Countdown(myChar.CraftingTime - myChar.UntilCompleteTime));
    }

    public void BlackSmithFirstEnd()
    {
        myChar.FirstBlackSmithCheck = false;
        myChar.SaveFirstBlackSmithCheck();
        BlackSmithInfoPanel?.SetActive(false);
    }

    public void ForgeWindowCheck(int Cnt)
    {
        ForgeWindowNum = Cnt;
        if (Cnt is 1 or 2) EquipmentArrangement = EquipmentCheck = false;
    }

    public void ForgeEquipmentWindowClose()
    {
        EquipmentArrangement = false;
        SelectForgeNum = -1;
    }

    public void ForgeOpenCheck()
    {
        EquipmentArrangement = EquipmentCheck = false;
        SelectForgeNum = -1;
        ForgeWindowNum = 1;
        if (ForgeContent() is RectTransform content) content.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A tab button: each shows while the other tab is open, and switches to its own.</summary>
    static Transform? ForgeTab(GameObject panel, string name) => panel.Transform.GetChild(0).Find(name);

    Transform? ForgeContent() => BlackSmithPanel?.Transform.GetChild(0).GetChild(0).GetChild(0).Find("Content");

    /// <summary>The ids of a tab in display order: owned ones from the highest down, then the others upward.</summary>
    public List<int> ForgeOrder(bool equipment)
    {
        var ids = equipment
            ? Enumerable.Range(0, myChar.EquipmentAll.Length).ToList()
            : [.. Enumerable.Range(0, ItemTabCount).Select(n => n < myChar.ElementStoneAll.Length ? StoneIds + n : ActiveItemIds - myChar.ElementStoneAll.Length + n)];
        var original = ids.ToArray();
        foreach (var id in original)
        {
            if (ItemLevel(id) < 0) continue;
            ids.Remove(id);
            ids.Insert(0, id);
        }
        return ids;
    }

    /// <summary>The level of any item id: -1 not owned, else 0..10.</summary>
    int ItemLevel(int id) => id switch
    {
        < StoneIds => myChar.EquipmentAll[id],
        < ActiveItemIds => myChar.ElementStoneAll[id - StoneIds],
        _ => myChar.ActiveitemAll[id - ActiveItemIds],
    };

    void ForgeList(bool equipment)
    {
        if (ForgeContent() is not { } content) return;
        if (!EquipmentCheck)
        {
            if (content is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
            EquipmentSortNum = ForgeOrder(equipment);
            EquipmentCheck = true;
        }
        if (!EquipmentArrangement) RefreshForgeEntries(content, equipment);
    }

    /// <summary>Fills the entries with the tab's order; the equipment tab makes the entries it lacks, the item tab hides the rest.</summary>
    void RefreshForgeEntries(Transform content, bool equipment)
    {
        var count = EquipmentSortNum.Count;
        if (equipment)
            for (var p = content.ChildCount; p < count; p++)
                Instantiate(ForgeBtn_UI!, content).Transform.LocalScale = Vector3.One;
        for (var p = 0; p < content.ChildCount; p++)
        {
            var entry = content.GetChild(p).GameObject;
            entry.SetActive(p < count);
            if (p < count) FillForgeEntry(entry, EquipmentSortNum[p]);
        }
        EquipmentArrangement = true;
    }

    /// <summary>Equipment entries as in the equipment window; an unowned stone or active item shows level 0 under its cover.</summary>
    void FillForgeEntry(GameObject entry, int id)
    {
        var level = ItemLevel(id);
        if (id < StoneIds)
        {
            FillEntry(entry, id, level);
            return;
        }
        entry.Name = "Item_" + Formats.Int(id);
        var script = entry.GetComponent<ForgeItemNumScript>()!;
        script.ItemIndex = id;
        script.ItemIconCheck();
        entry.Transform.Find("DisablePanel")?.GameObject.SetActive(level == -1);
        if (GachaCardScript.Grade(myChar, id) is { } grade && GradeColour(grade) is { } colour)
        {
            if (entry.GetComponent<Image>() is { } frame) frame.Sprite = Resources.Load<Sprite>(EquipmentFrames + Formats.Int(grade));
            SetPartText(entry.Transform.Find("Lv_Text"), colour + "Lv." + Formats.Int(level + 1) + "</color>");
        }
    }
}
