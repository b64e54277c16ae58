using System.Collections;
using Crownfall.Engine;

namespace Crownfall.Stage;

// How a run ends: the clear and ending panels after the throne, and the way back to the lobby, which
// records the throne, banks the doubled gains, unlocks the next chapter and resets the run.
public sealed partial class GameManager
{
    /// <summary>The way back to the lobby has started; a second press would bank the gains twice.</summary>
    [NonSerialized] bool leaving;

    /// <summary>Opens the clear panel after <paramref name="Time"/> s of game time.</summary>
    public void WinPanelOpen(float Time) => StartRoutine(ClearResultPanel(Time));

    /// <summary>Opens the tutorial's ending panel after <paramref name="Time"/> s of game time.</summary>
    public void OpenEndPanel(float Time) => StartRoutine(EndPanel(Time));

    public void MoveLobby() => MoveLobbyTime(0f);

    public void MoveLobbyTime(float Time)
    {
        if (leaving) return;
        leaving = true;
        StartRoutine(LobbyGo(Time));
    }

    IEnumerator ClearResultPanel(float Time)
    {
        yield return new WaitForSeconds(Time);
        Clear_ResultPanel.SetActive(true);
    }

    IEnumerator EndPanel(float Time)
    {
        yield return new WaitForSeconds(Time);
        EndingPanel.SetActive(true);
    }

    /// <summary>
    /// After <paramref name="Time"/> s of game time (0: the next frame, even while time stands still)
    /// the lobby is requested; the scene changes after this step, so the banking and the reset below
    /// still happen in the stage.
    /// </summary>
    IEnumerator LobbyGo(float Time)
    {
        RunLog.Ended(myChar, Clear_ResultPanel.ActiveSelf ? "cleared" : Fail_ResultPanel.ActiveSelf ? "failed" : "left");
        if (myChar.ThroneBossKill) RecordThrone();
        yield return new WaitForSeconds(Time);
        SceneManager.LoadScene(GameScenes.Lobby);

        // The pickups banked each gain once already; doubled gains are banked a second time here.
        if (myChar.MultipleCheck)
        {
            myChar.Gem += myChar.GainGem;
            myChar.SoulSpark += myChar.GainSoulSpark;
            myChar.HeroHeart += myChar.GainHeroHeart;
            myChar.SaveGem();
            myChar.SaveSoulSpark();
            myChar.SaveHeroHeart();
        }
        var next = myChar.Chapter + 1;
        if (!myChar.Tutorial && Clear_ResultPanel.ActiveSelf && next < myChar.StageClearCheck.Length)
        {
            myChar.StageClearCheck[next] = true;
            myChar.SaveStageClearCheck();
        }
        ResetRun();
        // The hero on the throne is not the one selected.
        myChar.SelectHero = myChar.RegalonHeroNum == 0 ? 1 : 0;
        if (!myChar.Tutorial) yield break;
        myChar.Tutorial = false;
        myChar.SaveTutorial();
    }

    void ResetRun()
    {
        myChar.Stage = 0;
        myChar.SelectedStage = 0;
        myChar.Resurrection = false;
        myChar.NumberOfResurections = 1;
        myChar.Resetitem();
        myChar.Finished = myChar.CrownGetBgm = myChar.SeasonalShield = false;
        BtnOnCheck = false;
        myChar.PlayerEquipment.Clear();
        myChar.RegalonEquipment.Clear();
        myChar.MHpMultiIndex = 0;
        myChar.Reflection = myChar.EffectOnCheck = myChar.ASPDPotion = myChar.PowerPotion = myChar.InvinciblePotion = false;
        ResetObject();
        ResetSkill();
    }

    /// <summary>Clears the run's gains and counters; nothing is saved.</summary>
    void ResetObject()
    {
        myChar.GainGem = myChar.GainSoulSpark = myChar.GainHeroHeart = 0;
        myChar.PlayTime = 0f;
        myChar.Gain_Multiple = 1;
        Array.Clear(myChar.ElementStone);
        myChar.EquipmentUsed.Clear();
        myChar.EquipmentUsedTrueCheck.Clear();
    }
}
