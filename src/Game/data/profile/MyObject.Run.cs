/*
 * Holds the state of the current run and room in memory, with no storage keys. Resetitem clears
 * only part of it: play time, used equipment, selected stone, active item and stone charges.
 * Stage, the equipment lists and the resurrection values keep theirs.
 */
using Crownfall.Engine;

namespace Crownfall.Data;

public sealed partial class MyObject
{
    // The current run and room.
    /// <summary>Room number of the run; 0 until the first room is built.</summary>
    public int Stage;
    public GameObject? SelectLocation;
    public GameObject? StayEquipment;
    public bool GiftboxDropCheck;
    public bool RewardGetCheck;
    public bool StartCheck;
    public bool ItemOwnCheck;
    /// <summary>
    /// Grows in ChapterCheck, and only while neither result panel is shown.
    /// </summary>
    public float PlayTime;
    public bool Finished;
    public bool CrownGetBgm;
    public bool RegalonCameraOn = true;
    public bool Resurrection;
    public int NumberOfResurections = 1;
    public int ResurectionCost = 5;
    public List<int> PlayerEquipment = [];
    public List<int> RegalonEquipment = [];
    public List<int> EquipmentUsed = [];
    public List<bool> EquipmentUsedTrueCheck = [];
    public List<int> EquipmentCost = [];
    public List<int> ActiveItemCost = [];
    public int SelectStoneNum;
    /// <summary>Stone charges by kind, indexes 1..4.</summary>
    public int[] ElementStone = new int[5];
    public int OnElementStoneCnt = 5;
    public int ActiveItem;
    /// <summary>
    /// Resetitem sets ActiveItem to 0 but leaves this level, so set both when an item is taken.
    /// </summary>
    public int ActiveItme_Lv = 1;
    public int MHpMultiIndex;
    public int ItemCustomNum;
    public int ItemCustomLv;
}
