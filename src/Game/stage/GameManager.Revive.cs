using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Stage;

// The revive window: its price and buttons, its countdown in real time while the game stands still,
// and the revive for gems or for the reward.
public sealed partial class GameManager
{
    /// <summary>Real seconds the revive window stays open.</summary>
    const float ReviveSeconds = 10f;

    /// <summary>The gem price of the revive: the base cost to the power of the revive counter, times 10.</summary>
    public int RevivePrice => (int)Math.Pow(myChar.ResurectionCost, myChar.NumberOfResurections) * 10;

    /// <summary>
    /// While the window is hidden its deadline keeps moving, so the 10 s count from the frame it opens.
    /// While it is shown: the gem button or its not-enough twin with the price, and the seconds left,
    /// which count only once the window's animation has faded them fully in; at 0 the failure results open.
    /// </summary>
    partial void ReviveWindowRefresh()
    {
        var now = (float)Time.RealtimeSinceStartup;
        if (!InfoWindow.ActiveSelf)
        {
            CurrentTime = now + ReviveSeconds;
            return;
        }
        var price = RevivePrice;
        var cash = InfoWindow.Transform.Find("Cash_Btn")!.GameObject;
        var noCash = InfoWindow.Transform.Find("NoCash_Btn")!.GameObject;
        var enough = myChar.Gem >= price;
        cash.SetActive(enough);
        noCash.SetActive(!enough);
        TextOf(enough ? cash : noCash).Content = enough ? Formats.Int(price) : Formats.N0(price);

        var seconds = TextOf(InfoWindow.Transform.Find("Second_BackGround")!.GameObject);
        if (seconds.Color.A == 1f) ResurTime = CurrentTime - now;
        if (ResurTime > 0f)
        {
            seconds.Content = Formats.N0(Math.Round(ResurTime, MidpointRounding.ToEven));
            return;
        }
        seconds.Content = "0";
        InfoWindow.SetActive(false);
        Fail_ResultPanel.SetActive(true);
    }

    /// <summary>
    /// The revive: 0 for the reward (also closing the failure results), 1 for gems when they suffice.
    /// Only a granted revive raises the counter, so a refused one leaves the price as it was.
    /// </summary>
    public void ResurrectionBtn(int num)
    {
        if (num == 0)
        {
            AnalyticsManager.analyticsManager.IngameRetryPurchase("AD", 0);
            myChar.Resurrection = true;
            InfoWindow.SetActive(false);
            Fail_ResultPanel.SetActive(false);
        }
        else if (num == 1 && myChar.Gem >= RevivePrice)
        {
            var price = RevivePrice;
            myChar.Gem -= price;
            AnalyticsManager.analyticsManager.IngameRetryPurchase("Jewel", price);
            myChar.Resurrection = true;
            InfoWindow.SetActive(false);
            myChar.SaveGem();
        }
        else return;

        myChar.currentHp = myChar.maxHp;
        if (myChar.Wizard && SelectCharacter?.GetComponent<SpriteRenderer>() is { Enabled: false } picture) picture.Enabled = true;
        myChar.NumberOfResurections++;
    }

    /// <summary>The first text at or below <paramref name="element"/>.</summary>
    static Text TextOf(GameObject element) => element.GetComponentInChildren<Text>(includeInactive: true)!;
}
