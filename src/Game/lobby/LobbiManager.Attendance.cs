using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    /// <summary>Days on the board; the day after the last one the board starts again.</summary>
    public const int AttendanceDays = 30;
    public const int AttendanceTitleTextId = 9200;
    public const int AttendanceCountTextId = 9201;
    public const int AttendanceHelpTextId = 9202;

    /// <summary>The two badges that show while today's reward waits.</summary>
    public GameObject? AttendanceNotice_1;
    public GameObject? AttendanceNotice_2;

    /// <summary>A date as the number yyyyMMdd, so later dates give larger keys; times of day play no part.</summary>
    public static int DayKey(DateTime date) => date.Year * 10000 + date.Month * 100 + date.Day;

    /// <summary>
    /// Today's calendar date, by the clock that ignores device-time changes, is later than the date of
    /// the last claim. A claim dated in the future (a clock set back) makes no new day until that date passes.
    /// </summary>
    public bool NewDayCome()
    {
        var last = myChar.ContinuAttendanceCheck;
        if (last >= DateTime.MaxValue.AddDays(-1)) return false;
        return DayKey(last.AddDays(1)) <= DayKey(WallClock.Now);
    }

    /// <summary>While the board is open: the stamps (cleared the day after the last cell); else the badges.</summary>
    public void DayCheck()
    {
        if (AttendanceWindow is { ActiveSelf: true })
        {
            if (NewDayCome() && myChar.AttendanceDay >= AttendanceDays) myChar.AttendanceDay = 0;
            var cells = DiaBoard();
            for (var i = 0; i < AttendanceDays && cells is not null && i < cells.ChildCount; i++)
                cells.GetChild(i).Find("Image")?.GameObject.SetActive(i < myChar.AttendanceDay);
        }
        else if (myChar.Attendancereward)
        {
            AttendanceNotice_1?.SetActive(false);
            AttendanceNotice_2?.SetActive(false);
            if (NewDayCome()) myChar.Attendancereward = false;
        }
        else
        {
            AttendanceNotice_1?.SetActive(true);
            AttendanceNotice_2?.SetActive(true);
        }
    }

    /// <summary>The board's claim: on a new day stamps the next cell and pays its gems; else only hides <paramref name="Panel"/>.</summary>
    public void Reward(GameObject Panel)
    {
        if (!NewDayCome())
        {
            Panel.SetActive(false);
            return;
        }
        // The board clears a full cycle when it opens; a claim from anywhere else must not look past the last day.
        if (myChar.AttendanceDay >= AttendanceDays) myChar.AttendanceDay = 0;
        myChar.AttendanceDay += 1;
        myChar.TotalAttendanceDay += 1;
        myChar.Gem += AttendanceDataMgr.GetTemplate(myChar.AttendanceDay)?.Dia ?? 0;
        myChar.Attendancereward = true;
        myChar.ContinuAttendanceCheck = WallClock.Now;
        myChar.SaveAttendanceDay();
        myChar.SaveTotalAttendanceDay();
        myChar.SaveGem();
        myChar.SaveAttendancereward();
        myChar.SaveContinuAttendanceCheck();
    }

    Transform? DiaBoard() => AttendanceWindow?.Transform.GetChild(0).Find("DiaBoard");

    /// <summary>The board's title, claim count, help line and each cell's day and gems.</summary>
    void AttendanceTexts()
    {
        var board = AttendanceWindow!.Transform.GetChild(0);
        SetText(board.Find("TitleBoard/Title/Title_Text"), LocalText(AttendanceTitleTextId));
        SetText(board.Find("DayBoard"), LocalText(AttendanceCountTextId) + Formats.Int(myChar.TotalAttendanceDay));
        SetText(board.Find("Help_Text"), LocalText(AttendanceHelpTextId));
        var cells = DiaBoard();
        for (var i = 0; i < AttendanceDays && cells is not null && i < cells.ChildCount; i++)
        {
            if (AttendanceDataMgr.GetTemplate(i + 1) is not { } row) continue;
            var cell = cells.GetChild(i);
            SetText(cell.Find("Day"), row.Day);
            SetText(cell.Find("Text"), Formats.Int(row.Dia));
        }
    }

    /// <summary>The first text at or below that part, if the part is there.</summary>
    static void SetText(Transform? part, string content)
    {
        if (part?.GameObject.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Content = content;
    }
}
