using System.Collections;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The final boss's bar in a chapter's last room (and in the tutorial's boss steps), its name panel,
// and the slow motion after the boss falls.
//
// Two writers set the bar's fill: the boss bar step here, from CurrentBossHp / TotalBossHp, and the
// final boss, from its own HP. The final boss's write is the one that shows: while a final boss is
// in the room the step here leaves the fill to it, so the bar never shows HP left by an earlier boss.
public sealed partial class GameManager
{
    public const float BossKillScale = 0.3f, BossKillStep = 0.1f, BossKillStepSeconds = 0.3f;
    public const float MusicBackDelay = 3f, MusicBackVolume = 0.5f, MusicBackStep = 0.1f;
    const int BarFillSound = 19, NamePanelSound = 0;
    const int TutorialBarStep = 3, TutorialBossStep = 5, TutorialBossHp = 50, TutorialBossName = 5020, TutorialPortrait = 5;

    /// <summary>Each chapter's boss name text and portrait number.</summary>
    static readonly (int Text, int Portrait)[] chapterBosses = [(5019, 1), (5009, 3), (5031, 4), (5014, 2), (5004, 0), (5042, 5)];

    Image? BarFill => FinalBossPattern.BossBarFill(this);

    Text? BarName => BossUI.GetComponentInChildren<Text>(includeInactive: true);

    int ChapterLastRoom => (myChar.Chapter + 1) % 3 == 0 ? RoomManager.HeroLastRoom : RoomManager.BasicLastRoom;

    partial void BossUIControl()
    {
        if (myChar.Tutorial)
        {
            TutorialBossBar();
            return;
        }
        if (myChar.Stage == ChapterLastRoom)
        {
            BossUI.SetActive(true);
            if (BarFill is { FillAmount: 0f } && myChar.BossClear) StartRoutine(BossKillTimeScale());
        }
        if (myChar.Chapter is >= 0 and < 6) BossNameCheck(chapterBosses[myChar.Chapter].Text, chapterBosses[myChar.Chapter].Portrait);
    }

    void TutorialBossBar()
    {
        switch (myChar.TutorialNum)
        {
            case TutorialBarStep:
                if (myChar.TutoThreeCheck && BarFill is { } fill)
                {
                    fill.FillAmount = 1f;
                    BossUI.SetActive(true);
                }
                SetBossNames("");
                break;
            case TutorialBossStep:
                if (myChar.BossCheck)
                {
                    BossUI.SetActive(true);
                    BossNamePanelImgCheck(TutorialPortrait);
                }
                SetBossNames(BossText(TutorialBossName));
                break;
            default:
                if (BarFill is { } bar) bar.FillAmount = 0f;
                BossUI.SetActive(false);
                myChar.BossHPAnim = false;
                break;
        }
    }

    string BossText(int id) => myChar.TextDataMgr.GetTemplate(id) is { } row ? LocalisedText.LineBreaks(row.Text(myChar.LanguageNum)) : "";

    void SetBossNames(string name)
    {
        if (BarName is { } bar) bar.Content = name;
        if (BossName_Text.GetComponent<Text>() is { } panel) panel.Content = name;
    }

    /// <summary>In the last room only: the boss's name on the bar and the panel, and its portrait.</summary>
    void BossNameCheck(int BossName, int BossImageNo)
    {
        if (myChar.Stage != ChapterLastRoom) return;
        SetBossNames(BossText(BossName));
        BossNamePanelImgCheck(BossImageNo);
    }

    public void BossNamePanelImgCheck(int Num)
    {
        for (var i = 0; i < BossImgPanel.Count; i++) BossImgPanel[i].SetActive(i == Num);
    }

    /// <summary>The name panel opens once per bar, when the bar has filled in the last room (in the tutorial, in its boss step).</summary>
    partial void PanelOn()
    {
        if (myChar.Tutorial)
        {
            if (myChar.TutorialNum != TutorialBossStep) return;
        }
        else if (myChar.Stage % RoomManager.LastRoomOf(myChar.Chapter) != 0)
        {
            myChar.BossNamePanel = false;
            return;
        }
        if (myChar.BossNamePanel || !myChar.BossHPAnim) return;
        BossNamePanel.SetActive(true);
        myChar.BossNamePanel = true;
        SFXSound(NamePanelSound);
    }

    /// <summary>While the bar is shown: it fills with its rising sound, then follows the boss's HP.</summary>
    partial void BossBarStep()
    {
        if (BarFill is not { } fill) return;
        var animator = BossUI.GetComponent<Animator>();
        if (!myChar.BossHPAnim && fill.FillAmount < 1f)
        {
            if (LoadingPanel.ActiveSelf) return;
            if (animator is not null) animator.Enabled = true;
            SFXSound(BarFillSound);
        }
        else if (!myChar.BossHPAnim)
        {
            if (animator is not null) animator.Enabled = false;
            if (!myChar.Tutorial)
            {
                myChar.BossHPAnim = true;
                myChar.BossClear = true;
            }
            else if (myChar.TutorialNum == TutorialBarStep) myChar.BossHPAnim = true;
            else if (myChar.TutorialNum == TutorialBossStep)
            {
                myChar.CurrentBossHp = TutorialBossHp;
                RoomManager.Instance.TutorialThroneBattle();
                myChar.BossHPAnim = true;
            }
        }
        else if (FinalBossTargeting.Live is null && myChar.TotalBossHp > 0)
        {
            fill.FillAmount = myChar.CurrentBossHp / myChar.TotalBossHp;
        }
    }

    /// <summary>Time drops to 0.3 and climbs back by 0.1 every 0.3 s of game time; the music fades out and comes back.</summary>
    IEnumerator BossKillTimeScale()
    {
        Time.TimeScale = BossKillScale;
        StartRoutine(BossSoundOn(MusicBackDelay));
        if (SoundManager.Instance?.audioSource is { } music) music.Volume = 0f;
        while (Time.TimeScale < 1f)
        {
            myChar.BossClear = false;
            yield return new WaitForSeconds(BossKillStepSeconds);
            Time.TimeScale += BossKillStep;
        }
    }

    IEnumerator BossSoundOn(float TimeCnt)
    {
        yield return new WaitForSecondsRealtime(TimeCnt);
        for (var i = 1; i <= 5; i++) Invoke(nameof(SlowSoundUp), i * MusicBackStep);
    }

    public void SlowSoundUp()
    {
        if (SoundManager.Instance?.audioSource is not { } music || music.Volume == MusicBackVolume) return;
        music.Volume += MusicBackStep;
    }
}
