using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The clear and fail result panels, refreshed every frame while open: chapter and room, play time,
// the gains, one icon per piece of equipment used in the run, and the start of the icons' reveal.
public sealed partial class GameManager
{
    const string EquipmentPictures = "02_Equipment/Equipment/";

    /// <summary>One icon of a result panel: a grade frame with "Equipment" and "LV_Text" children; hidden.</summary>
    public Template? Result_Equipment;

    partial void ResultPanelControl()
    {
        if (Clear_ResultPanel.ActiveSelf) RefreshResultPanel(Clear_ResultPanel);
        if (Fail_ResultPanel.ActiveSelf) RefreshResultPanel(Fail_ResultPanel);
    }

    void RefreshResultPanel(GameObject panel)
    {
        var at = panel.Transform;
        TextOf(at.Find("Stage")!.GameObject).Content = Formats.Int(myChar.Chapter) + " - " + Formats.Int(myChar.Stage);
        TextOf(at.Find("Time")!.GameObject).Content = PlayTimeText(myChar.PlayTime);
        // Once the gains are doubled the count-up writes these three.
        if (!myChar.MultipleCheck)
        {
            ShowWhole(at.Find("Soul_Spark")!.GameObject, myChar.GainSoulSpark * myChar.Gain_Multiple);
            ShowWhole(at.Find("Hero_Heart")!.GameObject, myChar.GainHeroHeart * myChar.Gain_Multiple);
            ShowWhole(at.Find("Gem")!.GameObject, myChar.GainGem * myChar.Gain_Multiple);
        }

        var content = at.Find("Equipment_ScrollView")!.GetChild(0).GetChild(0);
        var used = myChar.EquipmentUsed;
        if (used.Count == 0)
        {
            if (BtnOnCheck) at.Find("Btn_Panel")!.GameObject.SetActive(true);
        }
        // Destroyed icons leave at the end of the frame, so the next frame counts the new ones only.
        else if (content.ChildCount != used.Count)
        {
            foreach (var icon in content.ChildrenSnapshot()) Destroy(icon.GameObject);
            foreach (var id in used) ResultIcon(content, id);
        }

        if (!BtnOnCheck || UI_ItemInfoTF) return;
        UI_ItemInfoTF = true;
        if (content.ChildCount > 0) StartRoutine(UI_ItemInfo(content.GameObject, panel));
    }

    void ResultIcon(Transform content, int id)
    {
        if (Result_Equipment is null) return;
        var icon = Result_Equipment.Instantiate(content, null, null);
        icon.Transform.LocalScale = System.Numerics.Vector3.One;
        icon.Transform.Find("Equipment")!.GameObject.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(EquipmentPictures + id);
        if (myChar.itemDataMgr.GetTemplate(id) is not { } item) return;
        icon.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(ItemGrades.FramePath + item.Grade);
        if (ItemGrades.LevelPrefix(item.Grade) is not { } prefix) return;
        var level = id >= 0 && id < myChar.EquipmentAll.Length ? myChar.EquipmentAll[id] : 0;
        TextOf(icon.Transform.Find("LV_Text")!.GameObject).Content = prefix + Formats.Int(level + 1) + "</color>";
    }

    static void ShowWhole(GameObject element, int value) => TextOf(element).Content = Formats.Int(value);

    /// <summary>Hours, minutes and seconds of play, two digits each at least (the hours widen).</summary>
    public static string PlayTimeText(float playTime)
    {
        var hours = (int)(playTime / 3600f);
        var minutes = (int)(playTime % 3600f / 60f);
        var seconds = (int)(playTime % 3600f % 60f);
        return Formats.HoursMinutesSeconds(hours, minutes, seconds);
    }
}
