namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Progress, tutorial and settings.
    public string Throne_Version = "ver.01_00.1";
    public bool Tutorial = true;
    public int TutorialNum;
    public bool TouchInfo;
    public bool TutorialNextStage;
    public bool TutoActiveItemUse;
    public bool TutoThreeCheck;
    public bool TutoStoneUse;
    public bool TutoItemUse;
    public bool BossCheck;
    public bool BossInfoCheck;
    /// <summary>Selected chapter 0..5; chapters 2 and 5 have 30 rooms, the others 50.</summary>
    public int Chapter;
    /// <summary>Per chapter: unlocked for play.</summary>
    public bool[] StageClearCheck = [true, false, false, false, false, false];
    public int SelectedStage;
    public int Chapter1_Cnt;
    public int Chapter2_Cnt;
    public int Chapter3_Cnt;
    public bool ChapterCntCheck;
    /// <summary>Text column of every lookup: 0 Korean, 1 English, 2 Japanese, 3 Chinese.</summary>
    public int LanguageNum;
    /// <summary>The device's language code, read at creation.</summary>
    public string language = "";
    public bool muteEffectSound;
    public bool muteBGM;
    /// <summary>Vertical placement of the on-screen controls: 0, 1, 2.</summary>
    public int TopDownCnt;
    /// <summary>Control side: 0 normal, -1 mirrored.</summary>
    public int HandCheck;
    public bool InGameStart;
}
