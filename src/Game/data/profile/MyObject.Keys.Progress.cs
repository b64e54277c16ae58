/*
 * Stores tutorial state, hero and chapter choice, unlocked chapters and the settings. Single
 * values are returned for Load() to assign, whereas StageClearCheck is filled in place. The two
 * mute flags use the Plain helpers for both reading and writing, so keep each pair on the same
 * helper family.
 */
using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Stored progress and settings. Each key is the name of its field.
    static readonly bool[] chaptersUnlockedAtStart = [true, false, false, false, false, false];

    public bool LoadTutorial() => LoadBool(nameof(Tutorial), Tutorial);
    public void SaveTutorial() => SaveBool(nameof(Tutorial), Tutorial);

    public int LoadSelectHero() => LoadInt(nameof(SelectHero), SelectHero);
    public void SaveSelectHero() => SaveInt(nameof(SelectHero), SelectHero);

    /// <summary>
    /// ChapterCheck accepts 0 to 5 and adds that chapter's offset to the room: chapter 3, room 7
    /// gives row 137. For other values it leaves the multipliers as they were.
    /// </summary>
    public int LoadChapter() => LoadInt(nameof(Chapter), Chapter);
    public void SaveChapter() => SaveInt(nameof(Chapter), Chapter);

    /// <summary>
    /// The start pattern repeats the initializer of StageClearCheck, so change both together.
    /// </summary>
    public void LoadStageClearCheck() => LoadBools(nameof(StageClearCheck), StageClearCheck, chaptersUnlockedAtStart);

    /// <summary>Also writes the stored text to the log.</summary>
    public void SaveStageClearCheck() => Log.Debug(SaveBools(nameof(StageClearCheck), StageClearCheck));

    public int LoadLanguageNum() => LoadInt(nameof(LanguageNum), LanguageNum);
    public void SaveLanguageNum() => SaveInt(nameof(LanguageNum), LanguageNum);

    public int LoadTopDownCnt() => LoadInt(nameof(TopDownCnt), TopDownCnt);
    public void SaveTopDownCnt() => SaveInt(nameof(TopDownCnt), TopDownCnt);

    public int LoadHandCheck() => LoadInt(nameof(HandCheck), HandCheck);
    public void SaveHandCheck() => SaveInt(nameof(HandCheck), HandCheck);

    /// <summary>
    /// Passes only the key, so the field's current value plays no part in the result.
    /// </summary>
    public bool LoadmuteEffectSound() => LoadPlainBool(nameof(muteEffectSound));
    public void SavemuteEffectSound() => SavePlainBool(nameof(muteEffectSound), muteEffectSound);

    public bool LoadmuteBGM() => LoadPlainBool(nameof(muteBGM));
    public void SavemuteBGM() => SavePlainBool(nameof(muteBGM), muteBGM);
}
