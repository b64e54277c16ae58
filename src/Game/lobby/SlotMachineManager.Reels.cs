using System.Collections;
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// The strips, the spin and the reel motion. A reel's strip holds its n owned ids in ascending order with
// a copy of the last before them and of the first after them; cells lie 250 units apart, and a strip at
// y shows cell y / 250 + 1 in the reel's window.
public sealed partial class SlotMachineManager
{
    public const float CellSpacing = 250f;
    /// <summary>How far one step moves a strip, and the game time between steps.</summary>
    public const float StepDistance = 125f, StepSeconds = 0.02f;
    /// <summary>A spin turns a reel 34, 68, 102 or 136 steps.</summary>
    const int StepsPerTurn = 34, MinTurns = 1, TurnsBound = 5;
    /// <summary>The rewarded spin's cool-down time, stored though nothing waits for it.</summary>
    const double RewardSpinSeconds = 300;
    /// <summary>Fewer owned ids than two give a strip the wrap cannot bring back above 0.</summary>
    const int MinCells = 4;

    /// <summary>Builds the strip of every open reel whose cell count differs from its owned ids, last reel first.</summary>
    public void SlotOpenCheck()
    {
        WindowOpenCheck = true;
        for (var k = OpenReels - 1; k >= 0; k--) BuildStrip(k);
    }

    void BuildStrip(int k)
    {
        // A reel that turns keeps its cells: its stop was reckoned on them.
        if (RouletteOn[k] || SlotItemObject[k] is not { } strip || Slot_Img is null) return;
        var ids = Owned(k);
        if (strip.Transform.ChildCount == ids.Count) return;
        var cells = DisplayItemSlots[k].SlotSprite;
        cells.Clear();
        foreach (var old in strip.Transform.Children.ToList()) Destroy(old.GameObject);
        var folder = k == 0 ? "02_Equipment/Equipment/" : "02_Equipment/Item/";
        foreach (var (id, c) in StripIds(ids).Select((id, c) => (id, c)))
        {
            var cell = Slot_Img.Instantiate(strip.Transform, strip.Transform.Position, 0f);
            cell.Transform.LocalScale = Vector3.One;
            if (cell.Transform is RectTransform place) place.AnchoredPosition = new Vector2(0f, (1 - c) * CellSpacing);
            var image = cell.GetComponent<Image>()!;
            image.Sprite = Resources.Load<Sprite>(folder + id);
            cell.GetComponent<SlotItemCheckScript>()!.ItemNum = id;
            cells.Add(image);
        }
    }

    /// <summary>The ids reel k shows: owned equipment, owned active items, owned elemental stones.</summary>
    List<int> Owned(int k) => k switch
    {
        0 => myChar.EquipmentActive,
        1 => myChar.ActiveitemActive,
        _ => myChar.ElementStoneActive,
    };

    /// <summary>The strip's cell ids: the last id, every id in order, then the first id.</summary>
    public static List<int> StripIds(IReadOnlyList<int> ids) =>
        ids.Count == 0 ? [] : [ids[^1], .. ids, ids[0]];

    /// <summary>
    /// Starts a spin: <paramref name="Check"/> 0 is the rewarded spin, 1 the coin spin (only with a coin
    /// left). A spin asked for while a reel still turns, or with no open reel able to turn, does nothing,
    /// so nothing is paid for a spin that cannot show a result.
    /// </summary>
    public void StartSlot(int Check)
    {
        if (Turning || Check is not (0 or 1) || (Check == 1 && myChar.SlotCoin <= 0)) return;
        var reels = Enumerable.Range(0, OpenReels).Where(k => CanTurn(DisplayItemSlots[k].SlotSprite.Count)).ToList();
        if (reels.Count == 0) return;
        AnalyticsManager.analyticsManager.LobbyRoulettePay(Check == 0 ? "AD" : "RoulletteCoin", Check);
        if (Coin_Anim_Img?.GetComponent<Animator>() is { } coin) coin.Enabled = true;
        myChar.SlotActiveCheck = true;
        ResultIndexList.Clear();
        for (var k = 0; k < OpenReels; k++) ResultIndexList.Add(0);
        foreach (var k in reels) StartRoutine(StartSlot1(k));
        if (Check == 0)
        {
            myChar.ADSlotStartTime = WallClock.Now.AddSeconds(RewardSpinSeconds);
            myChar.ADSlotCheck = true;
            myChar.SaveADSlotStartTime();
            myChar.SaveADSlotCheck();
        }
        else
        {
            myChar.SlotCoin--;
            myChar.SaveSlotCoin();
        }
        myChar.SaveSlotActiveCheck();
        myChar.SaveLobbyMachineEquipmentNum();
    }

    /// <summary>
    /// Turns reel <paramref name="SlotIndex"/>: draws its steps, stores where it will stop, then moves
    /// its strip one step every 0.02 s of game time and stands on the last.
    /// </summary>
    public IEnumerator StartSlot1(int SlotIndex)
    {
        var k = SlotIndex;
        OnItemCheck = true;
        RouletteOn[k] = true;
        var steps = StepsPerTurn * GameRandom.Range(MinTurns, TurnsBound);
        var strip = (RectTransform)SlotItemObject[k]!.Transform;
        var cells = DisplayItemSlots[k].SlotSprite.Count;
        var stop = strip.AnchoredPosition.Y;
        for (var step = 0; step < steps; step++) stop = Step(stop, cells);
        myChar.LobbyMachineEquipmentNum[k] = StoredResult(k, StopCell(stop, cells));
        for (var step = 1; step <= steps; step++)
        {
            strip.AnchoredPosition = new Vector2(strip.AnchoredPosition.X, Step(strip.AnchoredPosition.Y, cells));
            if (step == steps) RouletteOn[k] = false;
            yield return new WaitForSeconds(StepSeconds);
        }
    }

    public static bool CanTurn(int cells) => cells >= MinCells;

    /// <summary>One step down; below 0 the strip jumps back up by all its cells but three.</summary>
    public static float Step(float y, int cells)
    {
        y -= StepDistance;
        if (y < 0f) y += (cells - 3) * CellSpacing;
        return y;
    }

    /// <summary>The cell in the reel's window with the strip at <paramref name="y"/>, wrapped onto the owned ids' cells 1..n.</summary>
    public static int StopCell(float y, int cells)
    {
        var n = cells - 2;
        var cell = (int)y / (int)CellSpacing + 1;
        return 1 + ((cell - 1) % n + n) % n;
    }

    /// <summary>What the profile keeps of a stop: the cell less one for the equipment reel, the cell itself for the others.</summary>
    public static int StoredResult(int reel, int cell) => reel == 0 ? cell - 1 : cell;
}
