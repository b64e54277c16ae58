using System.Globalization;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Stage;

// The clear and fail result panels, refreshed every frame while open: chapter and room, play time,
// the gains, one icon per piece of equipment used in the run, and the start of the icons' reveal.
public sealed partial class GameManager
{
    const string EquipmentPictures = "02_Equipment/Equipment/";
    const string GradeFrames = "03_UI/01_EquipmentWindow/";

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
        TextOf(at.Find("Stage")!.GameObject).Content = $"{myChar.Chapter} - {myChar.Stage}";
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
        if (content.ChildCount > 0) LaterPart.Call(GameObject, "UI_ItemInfo");
    }

    void ResultIcon(Transform content, int id)
    {
        if (Result_Equipment is null) return;
        var icon = Result_Equipment.Instantiate(content, null, null);
        icon.Transform.LocalScale = System.Numerics.Vector3.One;
        icon.Transform.Find("Equipment")!.GameObject.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(EquipmentPictures + id);
        if (myChar.itemDataMgr.GetTemplate(id) is not { } item) return;
        icon.GetComponent<Image>()!.Sprite = Resources.Load<Sprite>(GradeFrames + item.Grade);
        var prefix = item.Grade switch
        {
            0 => "<color=#FFFFFF>Lv.",
            1 => "<color=#FDE43C>Lv.",
            2 => "<color=#FF85D0>Lv.",
            _ => null,
        };
        if (prefix is null) return;
        var level = id >= 0 && id < myChar.EquipmentAll.Length ? myChar.EquipmentAll[id] : 0;
        TextOf(icon.Transform.Find("LV_Text")!.GameObject).Content = prefix + (level + 1).ToString(CultureInfo.InvariantCulture) + "</color>";
    }

    static void ShowWhole(GameObject element, int value) => TextOf(element).Content = value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds of play, two digits each at least (the hours widen).</summary>
    public static string PlayTimeText(float playTime)
    {
        var hours = (int)(playTime / 3600f);
        var minutes = (int)(playTime % 3600f / 60f);
        var seconds = (int)(playTime % 3600f % 60f);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }
}
