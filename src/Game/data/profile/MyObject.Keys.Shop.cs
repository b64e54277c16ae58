/*
 * Stores the slot machine, pack counters, reward-button timers and attendance record, each field
 * under its own key. Single values are returned and must be assigned by the caller; the reel array
 * is filled in place. No Save writes more than one field, so an action that changes a flag, a time
 * and a counter needs one call for each. The field spellings are the stored keys through nameof,
 * so correcting one would cut it off from values already saved.
 */
namespace Crownfall.Data;

public sealed partial class MyObject
{
    // Stored slot machine, packs, reward-button cool-downs and attendance.
    public int LoadMachinSlotCnt() => LoadInt(nameof(MachinSlotCnt), MachinSlotCnt);
    /// <summary>
    /// The field counts open reels, 1 to 3, and starts at 1, so Load() hands in 1 as the current
    /// value on a new profile.
    /// </summary>
    public void SaveMachinSlotCnt() => SaveInt(nameof(MachinSlotCnt), MachinSlotCnt);

    /// <summary>
    /// Fills the existing three-element array, which starts as zeros; 0 is also a valid equipment
    /// id, so a zero alone does not tell an untouched reel from equipment 0.
    /// </summary>
    public void LoadLobbyMachineEquipmentNum() => LoadInts(nameof(LobbyMachineEquipmentNum), LobbyMachineEquipmentNum);
    public void SaveLobbyMachineEquipmentNum() => SaveInts(nameof(LobbyMachineEquipmentNum), LobbyMachineEquipmentNum);

    public bool LoadSlotActiveCheck() => LoadBool(nameof(SlotActiveCheck), SlotActiveCheck);
    public void SaveSlotActiveCheck() => SaveBool(nameof(SlotActiveCheck), SlotActiveCheck);

    /// <summary>
    /// The flag and ADSlotStartTime describe one cool-down under two keys; save both when either
    /// changes, or a restart can pair a flag with the time of another use.
    /// </summary>
    public bool LoadADSlotCheck() => LoadBool(nameof(ADSlotCheck), ADSlotCheck);
    public void SaveADSlotCheck() => SaveBool(nameof(ADSlotCheck), ADSlotCheck);

    public DateTime LoadADSlotStartTime() => LoadDateTime(nameof(ADSlotStartTime), ADSlotStartTime);
    public void SaveADSlotStartTime() => SaveDateTime(nameof(ADSlotStartTime), ADSlotStartTime);

    /// <summary>
    /// The pack counters start at 2, 2, 1 and 2 in their initializers, and those numbers are what
    /// Load() passes in at creation. Called later, the same method passes in whatever the counter
    /// holds by then.
    /// </summary>
    public int LoadSpecialPackCnt() => LoadInt(nameof(SpecialPackCnt), SpecialPackCnt);
    public void SaveSpecialPackCnt() => SaveInt(nameof(SpecialPackCnt), SpecialPackCnt);

    public int LoadLuxuryPackCnt() => LoadInt(nameof(LuxuryPackCnt), LuxuryPackCnt);
    public void SaveLuxuryPackCnt() => SaveInt(nameof(LuxuryPackCnt), LuxuryPackCnt);

    public int LoadStarterPackCnt() => LoadInt(nameof(StarterPackCnt), StarterPackCnt);
    public void SaveStarterPackCnt() => SaveInt(nameof(StarterPackCnt), StarterPackCnt);

    public int LoadSlotPackCnt() => LoadInt(nameof(SlotPackCnt), SlotPackCnt);
    public void SaveSlotPackCnt() => SaveInt(nameof(SlotPackCnt), SlotPackCnt);

    /// <summary>
    /// These three are ints despite the Check in their names, so they start at 0 and must stay on
    /// the int helpers.
    /// </summary>
    public int LoadDia_1_FirstCheck() => LoadInt(nameof(Dia_1_FirstCheck), Dia_1_FirstCheck);
    public void SaveDia_1_FirstCheck() => SaveInt(nameof(Dia_1_FirstCheck), Dia_1_FirstCheck);

    public int LoadDia_2_FirstCheck() => LoadInt(nameof(Dia_2_FirstCheck), Dia_2_FirstCheck);
    public void SaveDia_2_FirstCheck() => SaveInt(nameof(Dia_2_FirstCheck), Dia_2_FirstCheck);

    public int LoadDia_3_FirstCheck() => LoadInt(nameof(Dia_3_FirstCheck), Dia_3_FirstCheck);
    public void SaveDia_3_FirstCheck() => SaveInt(nameof(Dia_3_FirstCheck), Dia_3_FirstCheck);

    /// <summary>
    /// The start times have no initializer, so before loading each holds the DateTime default, 1
    /// January of year 1, and that is the value passed in here.
    /// </summary>
    public DateTime LoadADEquimentStartTime() => LoadDateTime(nameof(ADEquimentStartTime), ADEquimentStartTime);
    public void SaveADEquimentStartTime() => SaveDateTime(nameof(ADEquimentStartTime), ADEquimentStartTime);

    public DateTime LoadADGemStartTime() => LoadDateTime(nameof(ADGemStartTime), ADGemStartTime);
    public void SaveADGemStartTime() => SaveDateTime(nameof(ADGemStartTime), ADGemStartTime);

    public DateTime LoadADSoulStartTime() => LoadDateTime(nameof(ADSoulStartTime), ADSoulStartTime);
    public void SaveADSoulStartTime() => SaveDateTime(nameof(ADSoulStartTime), ADSoulStartTime);

    public DateTime LoadADHeroStartTime() => LoadDateTime(nameof(ADHeroStartTime), ADHeroStartTime);
    public void SaveADHeroStartTime() => SaveDateTime(nameof(ADHeroStartTime), ADHeroStartTime);

    /// <summary>
    /// Each flag belongs with the start time of the same button, though the names do not match in
    /// form: ADGemreductionCheck goes with ADGemStartTime, ADEquimentCheck with
    /// ADEquimentStartTime.
    /// </summary>
    public bool LoadADEquimentCheck() => LoadBool(nameof(ADEquimentCheck), ADEquimentCheck);
    public void SaveADEquimentCheck() => SaveBool(nameof(ADEquimentCheck), ADEquimentCheck);

    public bool LoadADGemreductionCheck() => LoadBool(nameof(ADGemreductionCheck), ADGemreductionCheck);
    public void SaveADGemreductionCheck() => SaveBool(nameof(ADGemreductionCheck), ADGemreductionCheck);

    public bool LoadADSoulreductionCheck() => LoadBool(nameof(ADSoulreductionCheck), ADSoulreductionCheck);
    public void SaveADSoulreductionCheck() => SaveBool(nameof(ADSoulreductionCheck), ADSoulreductionCheck);

    public bool LoadADHeroreductionCheck() => LoadBool(nameof(ADHeroreductionCheck), ADHeroreductionCheck);
    public void SaveADHeroreductionCheck() => SaveBool(nameof(ADHeroreductionCheck), ADHeroreductionCheck);

    /// <summary>
    /// Holds a DateTime although its name reads like a flag, so it needs the date helpers; NowDate,
    /// by contrast, is stored as an int.
    /// </summary>
    public DateTime LoadContinuAttendanceCheck() => LoadDateTime(nameof(ContinuAttendanceCheck), ContinuAttendanceCheck);
    public void SaveContinuAttendanceCheck() => SaveDateTime(nameof(ContinuAttendanceCheck), ContinuAttendanceCheck);

    /// <summary>
    /// The total and AttendanceDay are separate counters with separate keys, so advancing both
    /// takes two Saves.
    /// </summary>
    public int LoadTotalAttendanceDay() => LoadInt(nameof(TotalAttendanceDay), TotalAttendanceDay);
    public void SaveTotalAttendanceDay() => SaveInt(nameof(TotalAttendanceDay), TotalAttendanceDay);

    public int LoadAttendanceDay() => LoadInt(nameof(AttendanceDay), AttendanceDay);
    public void SaveAttendanceDay() => SaveInt(nameof(AttendanceDay), AttendanceDay);

    public int LoadNowDate() => LoadInt(nameof(NowDate), NowDate);
    public void SaveNowDate() => SaveInt(nameof(NowDate), NowDate);

    public bool LoadAttendancereward() => LoadBool(nameof(Attendancereward), Attendancereward);
    public void SaveAttendancereward() => SaveBool(nameof(Attendancereward), Attendancereward);
}
