using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Shell;

// The reward dispatch: the one definition of what each reward number grants. The ad stand-in grants
// at once; the analytics event of a reward is logged only when something was granted.
public sealed partial class AdsManager
{
    /// <summary>Grants reward <paramref name="num"/>; a number outside the table does nothing.</summary>
    public void RewardVideo(int num)
    {
        switch (num)
        {
            case 0:
                Lobby.SlotMachineManager.Instance.StartSlot(0);
                break;
            case 1:
                DoubleGains(Clear_AD_Btn, "Clear", static m => m.ClearPlusEffect());
                break;
            case 2:
                DoubleGains(Fail_AD_Btn, "Fail", static m => m.FailPlusEffect());
                break;
            case 3:
                GameManager.Instance?.GiftBoxRewardOpen();
                break;
            case 10:
                GameManager.Instance?.ADUse();
                break;
            case 11:
                GameManager.Instance?.ResurrectionBtn(0);
                Resurrection_AD_Btn?.SetActive(false);
                break;
            case 50:
                Lobby.LobbiManager.instance?.ForgeSkip_Btn(Lobby.LobbiManager.RewardSkip);
                break;
            case 100 or 200 or 201 or 202:
                if (Lobby.LobbiManager.instance?.AdCostCheck(num) == true) AnalyticsManager.analyticsManager.ShopProductPurchase(ShopRewardName(num));
                break;
        }
    }

    static string ShopRewardName(int num) => num switch
    {
        100 => "AD_Equipment",
        200 => "AD_Dia",
        201 => "AD_SoulFlame",
        _ => "AD_HeroToken",
    };

    /// <summary>Rewards 1 and 2: the button goes, the gains are doubled and the panel counts them up.</summary>
    void DoubleGains(GameObject? button, string panel, Action<GameManager> countUp)
    {
        button?.SetActive(false);
        myChar.MultipleCheck = true;
        myChar.Gain_Multiple = 2;
        if (GameManager.Instance is { } manager) countUp(manager);
        AnalyticsManager.analyticsManager.ResultWatchAD(panel);
    }
}
