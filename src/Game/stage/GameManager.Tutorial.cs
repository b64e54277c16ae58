using System.Collections;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The tutorial's instruction panel: the text of the step (and whether time runs), its layout, the
// spotlight mask (the panel keeps the place the stage's overlay gives it, inside the portrait screen), and the reminder that spotlights the stone control when it is left untouched.
public sealed partial class GameManager
{
    const int MoveText = 209, AttackText = 210, StoneText = 211, SwitchText = 212, RelicText = 215, BossText216 = 216;
    const int WaitText = 249, TouchText = 250;
    const float StoneReminderDelay = 5f;

    /// <summary>The stone reminder was started (once per stage scene).</summary>
    public bool StoneUsedCheck;

    partial void TutorialNextMapStart() => RoomManager.Instance.TutoNextMapStartCheck = true;

    /// <summary>Every frame in the tutorial: the step's instruction text, the panel's layout and the mask.</summary>
    partial void Tutorial_InfoText()
    {
        if (!myChar.Tutorial || !Tutorial_Info.IsAlive()) return;
        var running = Time.TimeScale >= 1f;
        switch (myChar.TutorialNum)
        {
            case 0:
                if (running)
                {
                    Tutorial_Mask.SetActive(false);
                    WriteInfo(MoveText);
                }
                else if (myChar.TouchInfo)
                {
                    Tutorial_Mask.SetActive(true);
                    WriteInfo(TouchText);
                }
                else WriteInfo(WaitText);
                break;
            case 1: WriteInfo(running ? AttackText : TouchText); break;
            case 2: WriteInfo(running ? StoneText : TouchText); break;
            case 3:
                if (!running)
                {
                    WriteInfo(TouchText);
                    break;
                }
                WriteInfo(SwitchText);
                if (!StoneUsedCheck)
                {
                    StoneUsedCheck = true;
                    StartRoutine(TutorialStoneUsedCheck());
                }
                if (myChar.TutoStoneUse) Tutorial_Mask.SetActive(false);
                break;
            case 4: WriteInfo(RelicText); break;
            case 5:
                if (myChar.BossInfoCheck)
                {
                    Tutorial_Anim.SetActive(true);
                    Tutorial_Info.SetActive(!BossNamePanel.ActiveSelf);
                    WriteInfo(BossText216);
                    Tutorial_Mask.SetActive(true);
                }
                else
                {
                    Tutorial_Anim.SetActive(false);
                    Tutorial_Info.SetActive(false);
                    Tutorial_Mask.SetActive(false);
                }
                break;
        }
    }

    /// <summary>Five seconds after the stone step's text first shows, the mask spotlights the stone control unless it was used.</summary>
    public IEnumerator TutorialStoneUsedCheck()
    {
        yield return new WaitForSeconds(StoneReminderDelay);
        if (!myChar.TutoStoneUse) Tutorial_Mask.SetActive(true);
    }

    public void TutorialInfoOnDealay() => Tutorial_Info.SetActive(true);

    RectTransform? InfoBody => Tutorial_Info.Transform.ChildCount > 1 ? Tutorial_Info.Transform.GetChild(1) as RectTransform : null;

    void WriteInfo(int id)
    {
        if (InfoBody?.GameObject.GetComponentInChildren<Text>(true) is { } text)
            text.Content = myChar.TextDataMgr.GetTemplate(id) is { } row ? LocalisedText.LineBreaks(row.Text(myChar.LanguageNum)) : "";
    }
}
