using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The pause window's refresh: while the window shows, time stands still and the window follows the
// profile: currencies, sound switches, the run's item list and the selected entry's info.
public sealed partial class GameManager
{
    /// <summary>Equipment ids name themselves from this text row on.</summary>
    const int EquipmentNameText = 97;

    /// <summary>The hint that more info lies below; shown while the info text sits at its top.</summary>
    public GameObject? PreferencesMorePanel;
    [NonSerialized] PauseWindowParts? pause;

    PauseWindowParts Pause => pause ??= new PauseWindowParts(PreferencesWindow);

    /// <summary>The question before leaving the run answered yes: the run ends and the lobby loads (run end feature).</summary>
    public void LobbyQuestionYes() => MoveLobby();

    partial void PreferencesWindowCheck()
    {
        if (!PreferencesWindow.ActiveSelf) return;
        Time.TimeScale = 0f;
        var p = Pause;
        p.Gem.Content = Formats.Int(myChar.Gem);
        p.SoulSpark.Content = Formats.Int(myChar.SoulSpark);
        p.HeroHeart.Content = Formats.Int(myChar.HeroHeart);
        for (var i = 0; i < p.StatRows.Count; i++)
        {
            if (!TryText(i, out var label)) return;
            p.StatRows[i].Label.Content = label;
        }
        var items = myChar.PlayerEquipment;
        if (items.Count == 0) PreferencesMorePanel?.SetActive(false);
        else if (p.InfoContent.AnchoredPosition.Y == 0f) PreferencesMorePanel?.SetActive(true);
        p.EffectOn.SetActive(!myChar.muteEffectSound);
        p.EffectOff.SetActive(myChar.muteEffectSound);
        p.BgmOn.SetActive(!myChar.muteBGM);
        p.BgmOff.SetActive(myChar.muteBGM);
        ListCells(p.ListContent, items);

        if (items.Count == 0)
        {
            p.Stats.SetActive(false);
            p.Name.Content = "";
            p.Grade.Content = "";
            return;
        }
        if ((uint)SelectItemNum >= (uint)items.Count) return;
        // The stats block comes back with the first entry after an empty list.
        p.Stats.SetActive(true);
        var id = items[SelectItemNum];
        if (id >= ItemIds.StoneBase) ActiveItemInfo(id);
        else EquipmentInfo(id);
    }

    /// <summary>One shown cell per entry, the rest hidden; a stone's cell gets the plain frame.</summary>
    static void ListCells(Transform content, List<int> items)
    {
        for (var i = 0; i < content.ChildCount; i++)
        {
            var cell = content.GetChild(i).GameObject;
            if (i >= items.Count)
            {
                cell.SetActive(false);
                continue;
            }
            cell.SetActive(true);
            var script = cell.GetComponent<SelectNumScript>()!;
            script.ItemIndex = items[i];
            script.BtnNum = i;
            if (items[i] is >= ItemIds.StoneBase and < ItemIds.ActiveBase)
                cell.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(ItemGrades.FramePath + "0");
        }
    }

    /// <summary>An active item, relic or elemental stone: description, no stats, name, grade, level and option text.</summary>
    void ActiveItemInfo(int id)
    {
        var levels = id >= ItemIds.ActiveBase ? myChar.ActiveitemAll : myChar.ElementStoneAll;
        var slot = id - (id >= ItemIds.ActiveBase ? ItemIds.ActiveBase : ItemIds.StoneBase);
        if (slot >= levels.Length || myChar.AntiqueitemDataMgr.GetTemplate(id) is not { } row) return;
        var level = levels[slot];
        // An item without a description row shows none rather than the previous entry's.
        if (!EquipmentInfoText(level)) Pause.Description.Content = "";
        PreferencesDontItemState();
        if (!GradeTexts(row.Grade, id, level)) return;
        if (level is >= 0 and < AntiqueItemLevels && !EquipmentsInfoText(row.Lv(level + 1))) return;
        OptionText(row.StatIndex != 0, row.InfoIndex);
    }

    /// <summary>A piece of equipment: its stats at its level, name, grade, level and first option.</summary>
    void EquipmentInfo(int id)
    {
        if (!PreferencesItemState(id)) return;
        // Equipment has no description: the one of an item shown before must not stay under it.
        Pause.Description.Content = "";
        var item = myChar.itemDataMgr.GetTemplate(id)!;
        if (!GradeTexts(item.Grade, id + EquipmentNameText, myChar.EquipmentAll[id])) return;
        if (SkillDataMgr.GetTemplate(item.Option1) is not { } option) return;
        if (!OptionLine(option.StatIndex, option.Value, id)) return;
        OptionText(item.Option1 != 0, option.InfoIndex);
    }

    const int AntiqueItemLevels = Data.AntiqueItemTemplate.LevelCount;

    /// <summary>Name, grade and level in the grade's colour; another grade leaves them as they were.</summary>
    bool GradeTexts(int grade, int nameText, int level)
    {
        if (ItemGrades.ColourTag(grade) is not { } tag) return true;
        if (!TryText(nameText, out var name) || !TryText(ItemGrades.NameText(grade), out var gradeName)) return false;
        var p = Pause;
        p.Name.Content = tag + name + "</color>";
        p.Grade.Content = tag + gradeName + "</color>";
        p.Level.Content = ItemGrades.LevelPrefix(grade) + Formats.Int(level + 1) + "</color>";
        return true;
    }

    /// <summary>The option's description with the option line in green, or "-" when the item has no option.</summary>
    void OptionText(bool hasOption, int infoText)
    {
        if (!hasOption)
        {
            Pause.Info.Content = "-\n";
            return;
        }
        if (!TryText(infoText, out var description)) return;
        Pause.Info.Content = description + "\n<color=#00FF00>" + AddText + "</color>\n";
    }
}
