using Crownfall.Data;
using Crownfall.Engine;

namespace Crownfall.Stage;

// The texts that describe the run's items in the pause window's info panel: the option line, the
// description of an active item or stone, and the four stat values of a piece of equipment. Each
// builder answers false when a table has no row for what it looks up: the window's refresh then stops
// for that frame and what it did not reach keeps the previous frame's content.
public sealed partial class GameManager
{
    /// <summary>The option line last built; shown in green under the option text.</summary>
    public string AddText = "";
    /// <summary>The stat values last shown in the info panel's rows.</summary>
    public int Atk, HP;
    public float ASPD, Range;

    /// <summary>
    /// Builds <see cref="AddText"/> from a stat index, a value and the item id. Index 1 takes the
    /// attack label (text 0); a few items read their value without the plus sign. An index outside 0..13
    /// leaves the line as it was.
    /// </summary>
    public bool OptionLine(int statIndex, float value, int itemId)
    {
        if (statIndex == 0)
        {
            AddText = "";
            return true;
        }
        if (statIndex is < 1 or > 13) return true;
        if (!TryText(statIndex == 1 ? 0 : statIndex, out var label)) return false;
        var v = Formats.Float(value);
        AddText = statIndex switch
        {
            1 when itemId == 1002 => label + v + "%",
            1 or 2 or 3 or 4 => label + " +" + v + "%",
            6 when itemId == 38 => label + v + "%",
            11 when itemId == 1003 => label + " " + v + "%",
            11 => label + " +" + v + "%",
            _ => label + " +" + v,
        };
        return true;
    }

    /// <summary>Rows of the value lines' labels (attack takes text 0); their Korean is the active item table's own wording.</summary>
    const int HeartGainText = 14701, ShieldGainText = 14702, ChanceText = 14703, DurationText = 14704;

    /// <summary>The selected active item's or stone's description at level <paramref name="ActiveNum"/>, with its value line, in the player's language.</summary>
    public bool EquipmentInfoText(int ActiveNum)
    {
        if (myChar.ActiveitemDataMgr.GetTemplate(SelectedItemId) is not { } row) return false;
        if (ActiveNum is >= 0 and < ActiveItemTemplate.LevelCount)
        {
            var v = Formats.Float(row.Lv(ActiveNum));
            AddText = row.StatIndex switch
            {
                0 => "",
                1 => Label(0) + " +" + v + "%",
                6 when ActiveNum <= 4 => Label(HeartGainText) + " " + v + "%",
                6 => Label(HeartGainText) + " +" + v,
                7 => Label(ShieldGainText) + " +" + v,
                11 => Label(ChanceText) + " +" + v + "%",
                13 => Label(DurationText) + " +" + v,
                _ => AddText,
            };
        }
        Pause.Description.Content = "\n" + LocalisedText.LineBreaks(Description(row)) + "\n<color=#00FF00>" + AddText + "</color>";
        return true;
    }

    /// <summary>
    /// The active item table words its descriptions in Korean alone: Korean keeps them, the other
    /// languages read the item's description row named by its relic row.
    /// </summary>
    string Description(ActiveItemTemplate row) =>
        myChar.LanguageNum != 0 && myChar.AntiqueitemDataMgr.GetTemplate(SelectedItemId) is { } relic && TryText(relic.InfoIndex, out var text)
            ? text
            : row.KorText;

    string Label(int id) => TryText(id, out var text) ? text : "";

    /// <summary>The option line of the selected active item or stone from its relic row, with <paramref name="ItemLvInfo"/> as the value.</summary>
    public bool EquipmentsInfoText(float ItemLvInfo)
    {
        var id = SelectedItemId;
        return myChar.AntiqueitemDataMgr.GetTemplate(id) is { } row && OptionLine(row.StatIndex, ItemLvInfo, id);
    }

    /// <summary>Blanks the four stat values: an active item or stone has none.</summary>
    public void PreferencesDontItemState()
    {
        Atk = HP = 0;
        ASPD = Range = 0f;
        foreach (var row in Pause.StatRows) row.Value.Content = "";
    }

    /// <summary>The stat values of equipment <paramref name="EquipmentCnt"/> at its level; at a level outside 0..10 the last values stay.</summary>
    public bool PreferencesItemState(int EquipmentCnt)
    {
        if (myChar.itemDataMgr.GetTemplate(EquipmentCnt) is not { } item) return false;
        var level = myChar.EquipmentAll[EquipmentCnt];
        if (level is >= 0 and < ItemTemplate.LevelCount)
        {
            Atk = item.Atk(level);
            ASPD = item.ASPD(level);
            Range = item.Range(level);
            HP = item.HP(level);
        }
        var rows = Pause.StatRows;
        rows[0].Value.Content = Formats.Int(Atk);
        rows[1].Value.Content = Formats.Float(ASPD);
        rows[2].Value.Content = Formats.Float(Range);
        rows[3].Value.Content = Formats.Int(HP);
        return true;
    }

    /// <summary>The id of the entry the info panel shows.</summary>
    int SelectedItemId => myChar.PlayerEquipment[SelectItemNum];

    /// <summary>Row <paramref name="id"/> of the text table in the profile's language.</summary>
    bool TryText(int id, out string text)
    {
        var row = myChar.TextDataMgr.GetTemplate(id);
        text = row?.Text(myChar.LanguageNum) ?? "";
        return row is not null;
    }
}
