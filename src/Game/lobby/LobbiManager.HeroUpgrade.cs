using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int LevelUpTextId = 9204;
    public const int MaxLevelTextId = 9205;
    static readonly string[] HeroNames = ["Knight", "Warrior", "Archer", "Wizard", "Ninja"];

    /// <summary>Children: 0 upgrade, 1 upgrade not affordable, 2 buy, 3 buy not affordable, 4 last level.</summary>
    public GameObject? Hero_UP_Btn;
    public Text? HeroUI_LvUpText;
    public Text? HeroUI_MaxLvText;

    enum UpgradeControl { Upgrade, UpgradeShort, Buy, BuyShort, MaxLevel }

    /// <summary>Shows the selected hero's buy control, upgrade control or last-level marker, with its price.</summary>
    public void HeroUpgradeCheck()
    {
        var hero = myChar.SelectHero;
        var level = myChar.HeroLv[hero];
        if (myChar.HeroPurchase[hero])
        {
            Show(UpgradeControl.Buy, false);
            Show(UpgradeControl.BuyShort, false);
            Show(UpgradeControl.MaxLevel, false);
            if (level < LastHeroLevel && myChar.HeroDataMgr.GetTemplate(level + 1) is { } next)
            {
                HeroUpgradeCostCheck(next.Cost);
                return;
            }
            Show(UpgradeControl.Upgrade, false);
            Show(UpgradeControl.UpgradeShort, false);
            Show(UpgradeControl.MaxLevel, true);
            if (HeroUI_MaxLvText is not null) HeroUI_MaxLvText.Content = LocalText(MaxLevelTextId);
            return;
        }
        Show(UpgradeControl.Upgrade, false);
        Show(UpgradeControl.UpgradeShort, false);
        Show(UpgradeControl.MaxLevel, false);
        var price = HeroPrice;
        var affordable = myChar.Gem >= price;
        Show(UpgradeControl.Buy, affordable);
        Show(UpgradeControl.BuyShort, !affordable);
        Price(affordable ? UpgradeControl.Buy : UpgradeControl.BuyShort, price);
    }

    /// <summary>The affordable or the unaffordable upgrade control, with the price of the next level.</summary>
    public void HeroUpgradeCostCheck(int Cnt)
    {
        var affordable = myChar.HeroHeart >= Cnt;
        Show(UpgradeControl.Upgrade, affordable);
        Show(UpgradeControl.UpgradeShort, !affordable);
        Price(affordable ? UpgradeControl.Upgrade : UpgradeControl.UpgradeShort, Cnt);
        if (affordable && HeroUI_LvUpText is not null) HeroUI_LvUpText.Content = LocalText(LevelUpTextId);
    }

    /// <summary>Buys the selected hero for gems; a hero already owned or too few gems changes nothing.</summary>
    public void HeroPurchased()
    {
        var hero = myChar.SelectHero;
        var price = HeroPrice;
        if (myChar.HeroPurchase[hero] || myChar.Gem < price) return;
        myChar.HeroPurchase[hero] = true;
        myChar.Gem -= price;
        AnalyticsManager.analyticsManager.LobbyHeroPurchaseUpgrade(HeroNames[hero], price, 0);
        myChar.SaveHeroPurchase();
        myChar.SaveGem();
    }

    /// <summary>Upgrades the selected hero with the price of its next level; at the last level nothing happens.</summary>
    public void HeroLvCheck()
    {
        if (myChar.HeroDataMgr.GetTemplate(myChar.HeroLv[myChar.SelectHero] + 1) is { } next) HeroUpgrade(next.Cost);
    }

    /// <summary>Pays that many hero hearts for one level of the selected hero; never past the last level, never below 0.</summary>
    public void HeroUpgrade(int Cost)
    {
        var hero = myChar.SelectHero;
        if (myChar.HeroHeart < Cost || Cost < 0 || myChar.HeroLv[hero] >= LastHeroLevel) return;
        myChar.HeroHeart -= Cost;
        myChar.HeroLv[hero]++;
        AnalyticsManager.analyticsManager.LobbyHeroPurchaseUpgrade(HeroNames[hero], 0, Cost);
        myChar.SaveHeroLv();
        myChar.SaveHeroHeart();
    }

    /// <summary>The gem price of any hero: the cost of the hero table's row 0.</summary>
    int HeroPrice => myChar.HeroDataMgr.GetTemplate(0)?.Cost ?? 0;

    int LastHeroLevel => myChar.HeroDataMgr.GetCount() - 1;

    void Show(UpgradeControl control, bool shown) => UpgradeChild(control)?.SetActive(shown);

    void Price(UpgradeControl control, int price)
    {
        if (UpgradeChild(control)?.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Content = Formats.Int(price);
    }

    GameObject? UpgradeChild(UpgradeControl control) =>
        Hero_UP_Btn is { } group && (int)control < group.Transform.ChildCount ? group.Transform.GetChild((int)control).GameObject : null;
}
