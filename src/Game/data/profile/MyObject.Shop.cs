/*
 * Holds the shop and attendance state with its starting values, which the matching Load methods
 * pass to the storage helpers at creation. Changing a field here stores nothing until its own Save
 * is called.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Packs, reward buttons, slot machine and attendance.
    public int SpecialPackCnt = 2;
    public int LuxuryPackCnt = 2;
    public int StarterPackCnt = 1;
    public int SlotPackCnt = 2;
    public int Dia_1_FirstCheck;
    public int Dia_2_FirstCheck;
    public int Dia_3_FirstCheck;
    public bool ADEquimentCheck;
    public bool ADGemreductionCheck;
    public bool ADSoulreductionCheck;
    public bool ADHeroreductionCheck;
    /// <summary>
    /// Starts at the DateTime default, year 1, until a stored or new time is assigned.
    /// </summary>
    public DateTime ADEquimentStartTime;
    public DateTime ADGemStartTime;
    public DateTime ADSoulStartTime;
    public DateTime ADHeroStartTime;
    /// <summary>Slot-machine reels open, 1..3.</summary>
    public int MachinSlotCnt = 1;
    public int[] LobbyMachineEquipmentNum = new int[3];
    public bool SlotActiveCheck;
    public bool ADSlotCheck;
    public DateTime ADSlotStartTime;
    public DateTime ContinuAttendanceCheck;
    public int TotalAttendanceDay;
    public int AttendanceDay;
    public int NowDate;
    public bool Attendancereward;
}
