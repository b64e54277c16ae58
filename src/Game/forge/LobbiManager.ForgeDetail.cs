/*
 * Redraws the selected forge entry's detail; BlacksmithPanelCheck calls it, in place of the tab's
 * list and the forge job, while SelectForgeNum is not -1. SelectForgeNum, the list position, only
 * decides when to scroll back to the top, while SelectForgeIndex, the item id, decides what is
 * shown. Equipment and the other items fill the same text parts from different tables, so each
 * branch has to overwrite what the other left there.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The forge's detail of the selected item: name, grade and level in the grade's colour, the four stats
// (equipment only), the option line and the upgrade block.
public sealed partial class LobbiManager
{
    const int HeartsTextId = 401;
    /// <summary>
    /// The order must match the stats array in ForgeDetail, which is paired with these names by
    /// index.
    /// </summary>
    static readonly string[] StatValueParts = ["ItemAtk", "ItemASPD", "ItemRange", "ItemHP"];

    void ForgeDetail(GameObject panel)
    {
        var info = panel.Transform.Find("ForgeEquipmentInfo_Panel");
        if (info is null) return;
        var frame = info.GetChild(0).GetChild(0);
        var body = frame.Find("Scroll View")?.GetChild(0).GetChild(0);
        // Resetting only on a changed position lets the player scroll, since this method runs
        // again on later frames.
        if (SelectForgeNum != preSelectForgeNum)
        {
            preSelectForgeNum = SelectForgeNum;
            if (body is RectTransform rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = 0f };
            if (frame.Find("Arrow")?.GameObject.GetComponent<Image>() is { } arrow) arrow.Enabled = true;
        }
        SetPartText(frame.Find("Equipment_Text"), LocalText(HeartsTextId));
        SetFirstText(info.GetChild(0).GetChild(1).Find("HeroHeart"), Formats.Int(myChar.HeroHeart));
        var rows = body?.GetChild(0);
        for (var k = 0; k < ItemStatRows && rows is not null && k < rows.ChildCount; k++) SetPartText(rows.GetChild(k).Find("Status_Text"), LocalText(StatNameTextId + k));
        info.GameObject.SetActive(true);
        ForgeTab(panel, EquipmentTabButton)?.GameObject.SetActive(false);
        ForgeTab(panel, ItemTabButton)?.GameObject.SetActive(false);
        if (SelectForgeIndex == -1) return;

        var id = SelectForgeIndex;
        var level = ItemLevel(id);
        if (GachaCardScript.Grade(myChar, id) is { } grade && GradeColour(grade) is { } colour)
        {
            SetPartText(frame.Find("ItemName_Text"), colour + LocalText(id < StoneIds ? ItemNameTextId + id : id) + "</color>");
            SetPartText(frame.Find("Grade_Text"), colour + LocalText(GradeTextId + grade) + "</color>");
            // Levels are stored from 0 and shown from 1: an unowned item (-1) reads Lv.0, a stored
            // 10 reads Lv.11.
            SetPartText(frame.Find("LV_Text"), colour + "Lv." + Formats.Int(level + 1) + "</color>");
            EquipmentUpgradeDsplay(level);
        }
        var infoText = body?.Find("ItemInfo_Text");
        if (id < StoneIds)
        {
            if (myChar.itemDataMgr.GetTemplate(id) is not { } item) return;
            var option = SkillDataMgr.GetTemplate(item.Option1);
            if (option is not null) AddText = OptionLine(option.StatIndex, Formats.Float(option.Value), id, LocalText) ?? AddText;
            SetPartText(infoText, item.Option1 != 0 && option is not null ? LocalText(option.InfoIndex) + "\n<color=#00FF00>" + AddText + "</color>\n" : "-\n");
            // An unowned piece has level -1, which is raised to 0 so that its level-0 stats are
            // shown.
            var c = Math.Max(level, 0);
            string[] stats = [Formats.Int(item.Atk(c)), Formats.Float(item.ASPD(c)), Formats.Float(item.Range(c)), Formats.Int(item.HP(c))];
            for (var k = 0; k < StatValueParts.Length; k++) SetFirstText(rows?.Find(StatValueParts[k]), stats[k]);
            return;
        }
        if (myChar.AntiqueitemDataMgr.GetTemplate(id) is not { } relic) return;
        // An unowned stone or active item shows its level-0 line rather than the previous item's.
        EquipmentInfo(relic.Lv(Math.Max(level, 0) + 1));
        SetPartText(infoText, relic.StatIndex != 0 ? LocalText(relic.InfoIndex) + "\n<color=#00FF00>" + AddText + "</color>\n" : "-\n");
        // Only equipment has these four stats, so values left by a piece viewed earlier are
        // blanked.
        foreach (var part in StatValueParts) SetFirstText(rows?.Find(part), "");
    }

    /// <summary>
    /// Writes only the first Text found on the part or below it; inactive ones count, so a hidden
    /// button can be labelled before it is shown.
    /// </summary>
    static void SetFirstText(Transform? part, string content)
    {
        if (part?.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Content = content;
    }
}
