using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The forge's job, run by the forge panel each frame it shows its list: with no item it picks one, a
// picked item waits until the soul sparks pay for it, a running job counts down with its skips, and a
// finished one is handed over on the result panel.
public sealed partial class LobbiManager
{
    const string RestingSmith = "03_UI/06_BlackSmith/Tanning";

    /// <summary>The candidate ids of the last pick.</summary>
    public List<int> BlackSmithitemlist = [];
    /// <summary>The paid skip's affordable and unaffordable looks, set by the scene.</summary>
    public GameObject? Blacksmith_TimeGem_Btn;
    public GameObject? Blacksmith_DontTimeGem_Btn;

    void ForgeJob(Transform top)
    {
        var brazier = top.Find("Brazier");
        if (myChar.CraftingItemNum == -1)
        {
            PickForgeItem();
            BrazierPicture(brazier);
            return;
        }
        if (!myChar.Crafting)
        {
            ForgeWaiting(top, brazier);
            return;
        }
        BrazierPicture(brazier);
        if (ForgeJobTerms(myChar.CraftingItemNum) is var (price, _))
            SetFirstText(top.Find("SoulSpark_UI/BlackSmithSoul_Text"), "<color=#00FF00>(" + Formats.Int(price) + "/" + Formats.Int(price) + ")</color>");
        if (myChar.CompleteCheck) ForgeHandOver(top, brazier);
        else ForgeRunning(top, brazier);
    }

    /// <summary>A random kind, a grade by the kind's chances, then one of that kind's ids of that grade; none found leaves the forge empty for the next frame.</summary>
    void PickForgeItem()
    {
        BlackSmithitemlist.Clear();
        var kind = GameRandom.Range(0, 2);
        var roll = GameRandom.Range(0, 100);
        var row = BlackSmithDataMgr.GetTemplate(kind == 0 ? BlackSmithTemplate.EquipmentCrafting : BlackSmithTemplate.ItemCrafting);
        if (row is null || ForgeGrade(row, roll) is not { } grade) return;
        if (kind == 0)
        {
            for (var j = 0; j < myChar.itemDataMgr.GetCount(); j++)
                if (myChar.itemDataMgr.GetTemplate(j)?.Grade == grade) BlackSmithitemlist.Add(j);
        }
        else
        {
            for (var j = 0; j < myChar.AntiqueitemDataMgr.GetCount(); j++)
            {
                var id = j < myChar.ElementStoneAll.Length ? StoneIds + j : ActiveItemIds + j - myChar.ElementStoneAll.Length;
                if (myChar.AntiqueitemDataMgr.GetTemplate(id)?.Grade == grade) BlackSmithitemlist.Add(id);
            }
        }
        if (BlackSmithitemlist.Count == 0) return;
        myChar.CraftingItemNum = BlackSmithitemlist[GameRandom.Range(0, BlackSmithitemlist.Count)];
        myChar.SaveCraftingItemNum();
    }

    /// <summary>Without its crafting rows the forge never picks an item; a row with too few chances is reported by the table's load.</summary>
    void ReportMissingCraftingRows()
    {
        foreach (var row in new[] { BlackSmithTemplate.EquipmentCrafting, BlackSmithTemplate.ItemCrafting })
            if (BlackSmithDataMgr.GetTemplate(row) is null) Log.Error($"01_Excel/BlackSmith: there is no crafting row {row}; the forge picks no item of its kind.");
    }

    /// <summary>The grade a roll 0..99 gives by a crafting row's chances, both ends of the last band included; null past them.</summary>
    public static int? ForgeGrade(BlackSmithTemplate row, int roll) =>
        roll < row.Nper ? 0
        : roll < row.Nper + row.Rper ? 1
        : roll <= row.Nper + row.Rper + row.Uper ? 2
        : null;

    /// <summary>The soul-spark price and seconds of a job for an item, by its grade in its crafting row; null for an unknown grade.</summary>
    (int price, int seconds)? ForgeJobTerms(int id)
    {
        var row = BlackSmithDataMgr.GetTemplate(id < StoneIds ? BlackSmithTemplate.EquipmentCrafting : BlackSmithTemplate.ItemCrafting);
        return row is null ? null : GachaCardScript.Grade(myChar, id) switch
        {
            0 => (row.Nsoul, row.Ntime),
            1 => (row.Rsoul, row.Rtime),
            2 => (row.Usoul, row.Utime),
            _ => null,
        };
    }

    /// <summary>A picked item waits, resting, until the soul sparks pay for it; then it starts on the UTC clock.</summary>
    void ForgeWaiting(Transform top, Transform? brazier)
    {
        Smith(top, working: false);
        SetFirstText(top.Find("Tanning")?.GetChild(0), "00:00:00");
        Progress(brazier, 0f, "");
        Fire(brazier, false);
        SkipArea(top, "", adShown: false, adDisabled: true, gemShown: false, gemDisabled: false);
        myChar.ADreductionCheck = false;
        myChar.SaveADreductionCheck();
        BrazierPicture(brazier);
        if (ForgeJobTerms(myChar.CraftingItemNum) is var (price, seconds))
        {
            if (myChar.SoulSpark >= price)
            {
                myChar.StartCraftingTime = WallClock.UtcNow;
                myChar.CraftingTime = seconds;
                myChar.SoulSpark -= price;
                myChar.Crafting = true;
            }
            SetFirstText(top.Find("SoulSpark_UI/BlackSmithSoul_Text"), "<color=#FFFFFF>(" + Formats.Int(myChar.SoulSpark) + "/" + Formats.Int(price) + ")</color>");
        }
        myChar.SaveCrafting();
        myChar.SaveCraftingTime();
        myChar.SaveStartCraftingTime();
        myChar.SaveSoulSpark();
    }

    void ForgeRunning(Transform top, Transform? brazier)
    {
        Smith(top, working: true);
        SetFirstText(top.Find("Tanning")?.GetChild(0), Countdown(myChar.CraftingTime - myChar.UntilCompleteTime));
        JobProgress(brazier, fire: true);
        var skips = BlackSmithDataMgr.GetTemplate(BlackSmithTemplate.EquipmentCrafting);
        if (!myChar.ADreductionCheck)
        {
            SkipArea(top, "\u2013" + SkipLength(skips?.ADSkip ?? 0), adShown: true, adDisabled: false, gemShown: false, gemDisabled: false);
            return;
        }
        var cost = skips?.CHCost ?? 0;
        var affordable = myChar.SoulSpark >= cost;
        SetFirstText((affordable ? Blacksmith_TimeGem_Btn : Blacksmith_DontTimeGem_Btn)?.Transform, Formats.Int(cost));
        SkipArea(top, "-" + SkipLength(skips?.CHSkip ?? 0), adShown: false, adDisabled: false, gemShown: affordable, gemDisabled: !affordable);
    }

    /// <summary>Each frame of a finished job: the full brazier, the result panel, and once per job the grant and its card.</summary>
    void ForgeHandOver(Transform top, Transform? brazier)
    {
        PackageCheck = false;
        Smith(top, working: false);
        SetFirstText(top.Find("Tanning")?.GetChild(0), Countdown(myChar.CraftingTime - myChar.UntilCompleteTime));
        JobProgress(brazier, fire: false);
        SkipArea(top, "", adShown: false, adDisabled: true, gemShown: false, gemDisabled: false);
        BoxNo = 0;
        GachaPanel?.SetActive(true);
        ShowGachaBackground(false);
        if (forgeCardShown) return;
        BlackSmitComplete();
        forgeCardShown = true;
    }

    /// <summary>Hours, minutes and seconds of a span, each at least two digits; 100 hours or more take three.</summary>
    public static string Countdown(int seconds) => Formats.HoursMinutesSeconds(seconds / 3600, seconds % 3600 / 60, seconds % 3600 % 60);

    static string SkipLength(int seconds) => Formats.D2(seconds / 60) + ":" + Formats.D2(seconds % 60);

    void BrazierPicture(Transform? brazier)
    {
        if (brazier?.Find("Equipment")?.GameObject.GetComponent<Image>() is not { } image) return;
        if (myChar.CraftingItemNum >= 0) image.Sprite = Resources.Load<Sprite>(GachaCardScript.IconPath(myChar.CraftingItemNum));
        image.Enabled = myChar.CraftingItemNum >= 0;
    }

    void JobProgress(Transform? brazier, bool fire)
    {
        var done = myChar.CraftingTime > 0 ? (float)myChar.UntilCompleteTime / myChar.CraftingTime : 1f;
        Progress(brazier, done, Formats.F0(done * 100f) + "%");
        Fire(brazier, fire);
        BrazierPicture(brazier);
    }

    static void Progress(Transform? brazier, float done, string percent)
    {
        if (brazier?.Find("Slider")?.GameObject.GetComponent<Slider>() is { } slider) slider.Value = done;
        SetFirstText(brazier?.Find("Brazier_Text"), percent);
    }

    static void Fire(Transform? brazier, bool burning)
    {
        if (brazier?.Find("Fire")?.GameObject.GetComponent<Animator>() is { } flames) flames.Enabled = burning;
    }

    /// <summary>The smith hammers while a job runs; resting, it shows its still picture.</summary>
    void Smith(Transform top, bool working)
    {
        var smith = top.Find("Tanning")?.GameObject;
        if (smith?.GetComponent<Animator>() is { } hammer) hammer.Enabled = working;
        if (working || smith is null) return;
        smith.Transform.LocalScale = System.Numerics.Vector3.One;
        if (smith.GetComponent<Image>() is { } image) image.Sprite = Resources.Load<Sprite>(RestingSmith);
    }

    static void SkipArea(Transform top, string label, bool adShown, bool adDisabled, bool gemShown, bool gemDisabled)
    {
        var area = top.Find("AD_Timer");
        SetFirstText(area?.Find("Timer_Text"), label);
        area?.Find("TimeAD_Btn")?.GameObject.SetActive(adShown);
        area?.Find("DontTimeAD_Btn")?.GameObject.SetActive(adDisabled);
        area?.Find("TimeGem_Btn")?.GameObject.SetActive(gemShown);
        area?.Find("DontTimeGem_Btn")?.GameObject.SetActive(gemDisabled);
    }
}
