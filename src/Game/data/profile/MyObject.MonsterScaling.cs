using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    /// <summary>Per chapter: a room's MonsterHPMulti row is its number plus this.</summary>
    static readonly int[] ChapterRowOffset = [0, 50, 100, 130, 180, 230];

    /// <summary>
    /// The current room's monster multipliers, and the run's play time while no result panel is open
    /// (game time, so nothing accrues while time stands still).
    /// </summary>
    public void ChapterCheck()
    {
        if (Chapter >= 0 && Chapter < ChapterRowOffset.Length)
        {
            int index = Stage + ChapterRowOffset[Chapter];
            if (RowOrReport(MHpMultiDataMgr, index, $"chapter {Chapter}, room {Stage}") is { } row)
            {
                MultiHp = row.MultiHp;
                MultiDamage = row.MultiDamage;
            }
        }
        if (GameManager.Instance is { } manager && !IsShown(manager.Clear_ResultPanel) && !IsShown(manager.Fail_ResultPanel))
            PlayTime += Time.DeltaTime;
    }
}
