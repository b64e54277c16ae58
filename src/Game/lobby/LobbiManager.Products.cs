using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

// The shop's products: gem packs and gem-priced bundles, rewarded products with a wall-clock cooldown,
// and the packs handed over to the pack opening. This build takes no payment: gem packs grant freely.
public sealed partial class LobbiManager
{
    /// <summary>The product the basic product panel offers, 0..11.</summary>
    public int BasicProductCnt;
    /// <summary>Chapters open when the shop was opened; picks the hero-heart amounts.</summary>
    public int StageClearCheck;

    const int GemPackRow = 13, HeroHeartAmountRow = 997;

    /// <summary>Price row, and what products 3..11 grant and are logged as.</summary>
    static readonly (int PriceRow, string Name)[] GemPricedProducts =
    [
        (16, "SoulFlame_1"), (17, "SoulFlame_2"), (18, "SoulFlame_3"),
        (19, "HeroToken_1"), (20, "HeroToken_2"), (21, "HeroToken_3"),
        (25, "Key_RoulletteCoin_1"), (26, "Key_RoulletteCoin_2"), (27, "Key_RoulletteCoin_3"),
    ];

    /// <summary>The basic product panel's buy buttons: grants product <see cref="BasicProductCnt"/>.</summary>
    public void GemPurchase()
    {
        var p = BasicProductCnt;
        if (p is >= 0 and <= 2) GemPack(p);
        else if (p is >= 3 and <= 11) GemPricedProduct(p);
    }

    /// <summary>A gem pack gives its row's gems, twice on its first grant.</summary>
    void GemPack(int pack)
    {
        if (CashShopDataMgr.GetTemplate(GemPackRow + pack) is not { } row) return;
        ref var granted = ref pack == 0 ? ref myChar.Dia_1_FirstCheck : ref pack == 1 ? ref myChar.Dia_2_FirstCheck : ref myChar.Dia_3_FirstCheck;
        myChar.Gem += row.Dia * (granted <= 0 ? 2 : 1);
        myChar.SaveGem();
        granted++;
        if (pack == 0) myChar.SaveDia_1_FirstCheck();
        else if (pack == 1) myChar.SaveDia_2_FirstCheck();
        else myChar.SaveDia_3_FirstCheck();
    }

    void GemPricedProduct(int product)
    {
        var (priceRow, name) = GemPricedProducts[product - 3];
        if (CashShopDataMgr.GetTemplate(priceRow) is not { } price || myChar.Gem < price.Cost) return;
        switch (product)
        {
            case <= 5:
                myChar.SoulSpark += price.Soul;
                break;
            case <= 8:
                if (CashShopDataMgr.GetTemplate(HeroHeartAmountRow + product - 6 + 3 * StageClearCheck) is not { } amount) return;
                myChar.HeroHeart += amount.HeroToken;
                break;
            default:
                myChar.Key += price.Key;
                break;
        }
        myChar.Gem -= price.Cost;
        if (product <= 5) myChar.SaveSoulSpark();
        else if (product <= 8) myChar.SaveHeroHeart();
        else
        {
            myChar.SaveKey();
            myChar.SaveSlotCoin();
        }
        myChar.SaveGem();
        BasicProductPanel?.SetActive(false);
        AnalyticsManager.analyticsManager.ShopProductPurchase(name);
    }

    /// <summary>
    /// A rewarded product by its reward number; true when something was granted, so the reward dispatch
    /// logs the purchase only then. 200..202 refuse while cooling down; 100 opens its box whatever its flag.
    /// </summary>
    public bool AdCostCheck(int AdNum)
    {
        switch (AdNum)
        {
            case 100:
                // An empty box table opens nothing, so it starts no cooldown either.
                if (CashShopDataMgr.GetTemplate(AdBoxNo) is not { } box || !HasRows(0)) return false;
                ShowGachaBackground(true);
                myChar.ADEquimentStartTime = WallClock.Now.AddSeconds(box.CoolTime);
                myChar.ADEquimentCheck = true;
                var opened = OpenBox(0, NoSecondTable, 1, AdBoxNo);
                myChar.SaveADEquimentStartTime();
                myChar.SaveADEquimentCheck();
                return opened;
            case 200:
                return RewardedCurrency(22, ref myChar.ADGemreductionCheck, ref myChar.ADGemStartTime, r => myChar.Gem += r.Dia,
                    myChar.SaveADGemStartTime, myChar.SaveADGemreductionCheck, myChar.SaveGem);
            case 201:
                return RewardedCurrency(23, ref myChar.ADSoulreductionCheck, ref myChar.ADSoulStartTime, r => myChar.SoulSpark += r.Soul,
                    myChar.SaveADSoulStartTime, myChar.SaveADSoulreductionCheck, myChar.SaveSoulSpark);
            case 202:
                return RewardedCurrency(24, ref myChar.ADHeroreductionCheck, ref myChar.ADHeroStartTime, r => myChar.HeroHeart += r.HeroToken,
                    myChar.SaveADHeroStartTime, myChar.SaveADHeroreductionCheck, myChar.SaveHeroHeart);
            default:
                return false;
        }
    }

    /// <summary>A rewarded currency: refused while cooling down, else the cooldown starts and the row's amount is added; end, flag, then currency saved.</summary>
    bool RewardedCurrency(int row, ref bool cooling, ref DateTime end, Action<CashShopTemplate> grant, Action saveEnd, Action saveFlag, Action saveCurrency)
    {
        if (cooling || CashShopDataMgr.GetTemplate(row) is not { } product) return false;
        end = WallClock.Now.AddSeconds(product.CoolTime);
        cooling = true;
        grant(product);
        saveEnd();
        saveFlag();
        saveCurrency();
        return true;
    }

    /// <summary>
    /// One frame of a cooldown on show: the timer reads the time left as hours, minutes and seconds, and
    /// the flag clears (unsaved) once less than a second is left.
    /// </summary>
    public static void CoolTimeCheck(ref bool cooling, DateTime end, Text? timer)
    {
        var left = SecondsLeft(WallClock.Now, end);
        if (timer is not null) timer.Content = CoolTimeText(left);
        if (left < 1) cooling = false;
    }

    /// <summary>Whole seconds to the end, halves to the even second; negative once it has passed.</summary>
    public static int SecondsLeft(DateTime now, DateTime end) =>
        (int)Math.Round((end - now).TotalSeconds, MidpointRounding.ToEven);

    /// <summary>"hh:mm:ss", each part at least two digits, divisions truncating toward zero.</summary>
    public static string CoolTimeText(int seconds) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 3600 % 60);

    /// <summary>
    /// A pack's buy control: prepares the gacha panel for the pack opening. A sold-out pack is refused,
    /// so its contents are never granted twice; so is a pack whose box tables have no rows.
    /// </summary>
    public void PurchaseCompleat(int PackageNum)
    {
        if (PacksLeft(PackageNum) <= 0) return;
        if (!HasRows(PackageNum == StarterPack ? 2 : 3) || (PackageNum != StarterPack && !HasRows(1)))
        {
            Log.Error($"{Path}: a box table of pack {PackageNum} in \"01_Excel/GachaData\" has no rows; the pack does not open.");
            return;
        }
        GachaPanel?.SetActive(true);
        ShowGachaBackground(true);
        GachaTableCheck_1 = GachaTableCheck_2 = false;
        PurchasePackageNum = PackageNum;
        PackageCheck = true;
        CardChoiceCheck = false;
    }

    /// <summary>Purchases left of pack 0 special, 1 luxury, 2 starter; 0 for any other number.</summary>
    public int PacksLeft(int pack) => pack switch
    {
        SpecialPack => myChar.SpecialPackCnt,
        LuxuryPack => myChar.LuxuryPackCnt,
        StarterPack => myChar.StarterPackCnt,
        _ => 0,
    };
}
