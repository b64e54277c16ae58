using System.Collections;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

public sealed partial class LobbiManager
{
    public const int ComingSoonTextId = 9300;
    const float ComingSoonSeconds = 1f;

    /// <summary>Starting is enabled; written by the start gating of the hero panel.</summary>
    public bool StartTF = true;

    [NonSerialized] (string Name, Action Check)[]? checks;

    /// <summary>The lobby's checks in the order they run each frame; later checks see what earlier ones changed.</summary>
    public IReadOnlyList<(string Name, Action Check)> Checks => checks ??=
    [
        (nameof(DayCheck), DayCheck),
        (nameof(HeroUIManager), HeroUIManager),
        (nameof(InventoryBtnCheck), InventoryBtnCheck),
        (nameof(GoodsUI_CHeck), GoodsUI_CHeck),
        (nameof(SelectCharacterCheck), SelectCharacterCheck),
        (nameof(HeroUpgradeCheck), HeroUpgradeCheck),
        (nameof(InventoryPanelCheck), InventoryPanelCheck),
        (nameof(SkinInfoPanelCheck), SkinInfoPanelCheck),
        (nameof(BlacksmithPanelCheck), BlacksmithPanelCheck),
        (nameof(CashShopPanelCheck), CashShopPanelCheck),
        (nameof(StarterPackPanelCheck), StarterPackPanelCheck),
        (nameof(SpecialPackPanelCheck), SpecialPackPanelCheck),
        (nameof(LuxuryPackPanelCheck), LuxuryPackPanelCheck),
        (nameof(SlotProductPanelCheck), SlotProductPanelCheck),
        (nameof(CashShopInfoPanelCheck), CashShopInfoPanelCheck),
        (nameof(BasicProductPanelCheck), BasicProductPanelCheck),
        (nameof(GachaPanelCheck), GachaPanelCheck),
        (nameof(Package_Purchase), () => Package_Purchase(PurchasePackageNum)),
        (nameof(TextCheck), TextCheck),
        (nameof(HeroWeaponeCheck), HeroWeaponeCheck),
        (nameof(StageSelectPanelCheck), StageSelectPanelCheck),
        (nameof(ThroneItemPanelCheck), ThroneItemPanelCheck),
        (nameof(HeroBackPanelCheck), HeroBackPanelCheck),
        (nameof(PreferencesWindowCheck), PreferencesWindowCheck),
    ];

    /// <summary>
    /// Shows exactly one start variant: starting disabled or the inventory open shows the blocked start,
    /// a hero not bought shows the other blocked start, else the start itself; the shown one carries the
    /// key count. The throne button never shows in the lobby.
    /// </summary>
    void StartButtonCheck()
    {
        var bought = myChar.HeroPurchase[myChar.SelectHero];
        var inventoryOpen = InventoryPanel is { ActiveSelf: true };
        var (shown, counter) = StartVariant(StartTF, bought, inventoryOpen) switch
        {
            StartVariantKind.Start => (Start_btn, KeyText),
            StartVariantKind.Blocked => (DontStart_btn, Key2Text),
            _ => (DontStart2_btn, Key4Text),
        };
        Start_btn?.SetActive(shown == Start_btn);
        DontStart_btn?.SetActive(shown == DontStart_btn);
        DontStart2_btn?.SetActive(shown == DontStart2_btn);
        Throne_btn?.SetActive(false);
        if (counter is not null) counter.Content = Formats.F0(myChar.Key);
    }

    public enum StartVariantKind { Start, Blocked, HeroNotBought }

    /// <summary>Which start variant shows for starting enabled, the selected hero bought and the inventory open.</summary>
    public static StartVariantKind StartVariant(bool startEnabled, bool heroBought, bool inventoryOpen) =>
        !startEnabled ? StartVariantKind.Blocked
        : !heroBought ? StartVariantKind.HeroNotBought
        : inventoryOpen ? StartVariantKind.Blocked
        : StartVariantKind.Start;

    /// <summary>The three currency counters: gems, soul sparks and hero hearts.</summary>
    public void GoodsUI_CHeck()
    {
        Counter(Gem_UI, myChar.Gem);
        Counter(Soul_UI, myChar.SoulSpark);
        Counter(HeroCoin_UI, myChar.HeroHeart);
    }

    static void Counter(GameObject? counter, int value)
    {
        if (counter?.GetComponentInChildren<Text>(includeInactive: true) is { } text) text.Content = Formats.Int(value);
    }

    /// <summary>Bound to the controls of features still to come: a short notice.</summary>
    public void CommingsoonInfo() => StartRoutine(Commingsoon());

    /// <summary>Shows the coming-soon notice in its panel for one second of game time; each call has its own notice.</summary>
    public IEnumerator Commingsoon()
    {
        if (Notice_ComingSoon is null || ComingSoon_Parent_Panel is null) yield break;
        var notice = Instantiate(Notice_ComingSoon, Transform.Position, 0f, ComingSoon_Parent_Panel.Transform);
        notice.SetActive(true);
        if (notice.Transform.GetChild(0).GameObject.GetComponent<Text>() is { } text) text.Content = LocalText(ComingSoonTextId);
        notice.Transform.LocalScale = System.Numerics.Vector3.One;
        notice.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        yield return new WaitForSeconds(ComingSoonSeconds);
        Destroy(notice);
    }
}
