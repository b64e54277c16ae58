using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

/// <summary>
/// The lobby's snapping lists. The chapter list (<see cref="StagePanel"/> true) writes the centred card
/// into the profile's chapter every frame and, after each reset, jumps to that chapter (the first reset
/// of a visit counts the open chapters and jumps past them, which the second reset of the set-up
/// replaces at once). Any other list, the hero carousel, jumps to the selected hero after each reset.
/// </summary>
public sealed class SnapScrollList : SnappingList
{
    public MyObject myChar = null!;
    public bool StagePanel;
    public bool FirstChapterCheck;
    public int ClearChapter;

    protected override void Awake() => myChar = MyObject.MyChar;

    protected override void BeforeScroll()
    {
        if (StagePanel) myChar.Chapter = SelectedIndex;
    }

    protected override void AfterReset()
    {
        if (!StagePanel)
        {
            Jump(myChar.SelectHero);
            return;
        }
        if (FirstChapterCheck)
        {
            Jump(myChar.Chapter);
            return;
        }
        foreach (var open in myChar.StageClearCheck)
        {
            if (!open) continue;
            ClearChapter++;
            Log.Info($"Open chapters: {ClearChapter}");
        }
        Jump(ClearChapter);
        FirstChapterCheck = true;
    }
}
