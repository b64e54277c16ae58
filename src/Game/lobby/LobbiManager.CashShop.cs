using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The cash shop's cards, redrawn each frame from the profile and the shop table while the shop is open,
// so a purchase or a grant shows on the next frame.
public sealed partial class LobbiManager
{
    // Set in the scene data.
    public GameObject? ShopClose_Btn;
    public GameObject? ADBox_CoolTime_Btn;
    public Text? ADBox_CoolTime_Text;
    public GameObject? MissionBox_Btn;
    public Text? GemBox_Btn_Text;
    public Text? GemBox_10_Btn_Text;
    public GameObject?[] CashBtn_Spark = new GameObject?[3];
    public GameObject?[] CashBtn_HeroHeart = new GameObject?[3];
    public GameObject?[] CashBtn_KeyAndSlot = new GameObject?[3];

    /// <summary>The open chapters have been counted since the shop was opened.</summary>
    public bool StageCheckTF;
    /// <summary>The shop's cat is to stretch; set and cleared by its animation events.</summary>
    public bool CatStretchCheck;

    const int SpecialCardText = 31, LuxuryCardText = 32, FirstBonusText = 47;
    /// <summary>Price rows of the gem-priced bundles, products 3..11.</summary>
    static readonly int[] BundlePriceRows = [16, 17, 18, 19, 20, 21, 25, 26, 27];

    public void CashShopPanelCheck()
    {
        if (CashShopPanel is not { ActiveSelf: true })
        {
            ShopTabs(open: false);
            StageCheckTF = false;
            return;
        }
        if (!StageCheckTF)
        {
            StageClearCheck = myChar.StageClearCheck.Count(open => open);
            StageCheckTF = true;
        }
        var content = CashShopPanel.Transform.GetChild(1).GetChild(0).GetChild(0).GetChild(0);
        var bottom = CashShopPanel.Transform.Find("Botton_Panel")?.GetChild(0).GetChild(0).GetChild(0).GetChild(0);
        bottom?.Find("Cat")?.GameObject.GetComponent<Animator>()?.SetBool("Stretch", CatStretchCheck);
        ShopTabs(open: true);
        if (bottom?.Find("Banner_AD")?.GetChild(0).Find("Index Table") is { ChildCount: > 0 } table && table.GetChild(0).ChildCount > 0
            && table.GetChild(0).GetChild(0) is RectTransform first)
            first.AnchoredPosition = System.Numerics.Vector2.Zero;
        SpecialCard(content.Find("Special_ProductPanel"));
        LuxuryCard(content.Find("Luxury_ProductPanel"));
        ADBox_CoolTime_Btn?.SetActive(myChar.ADEquimentCheck);
        if (myChar.ADEquimentCheck) CoolTimeCheck(ref myChar.ADEquimentCheck, myChar.ADEquimentStartTime, ADBox_CoolTime_Text);
        SetText(MissionBox_Btn?.GetComponentInChildren<Text>(includeInactive: true), Formats.Int(myChar.MissionCoin));
        SetText(GemBox_Btn_Text, Formats.Int(Cost(GemBoxNo)));
        SetText(GemBox_10_Btn_Text, Formats.Int(Cost(GemBox10No)));
        if (content.Find("AD_ProductPanel") is { } rewarded)
        {
            RewardedCard(rewarded.Find("Box_Product_00"), ref myChar.ADGemreductionCheck, myChar.ADGemStartTime);
            RewardedCard(rewarded.Find("Box_Product_01"), ref myChar.ADSoulreductionCheck, myChar.ADSoulStartTime);
            RewardedCard(rewarded.Find("Box_Product_02"), ref myChar.ADHeroreductionCheck, myChar.ADHeroStartTime);
        }
        if (content.Find("Jewelry_ProductPanel") is { ChildCount: >= 12 } jewels) JewelryCards(jewels);
    }

    /// <summary>The side column's image and the shop tab show the shop open; the closed tab opens it.</summary>
    void ShopTabs(bool open)
    {
        if (Btn_UI_Panel?.GetComponent<Image>() is { } image) image.Enabled = open;
        ShopClose_Btn?.SetActive(!open);
        SelectBar?.Transform.Find("ShopOn_Btn")?.GameObject.SetActive(open);
    }

    void SpecialCard(Transform? card)
    {
        if (card is null) return;
        SetText(card.Find("Product_Name")?.GameObject.GetComponentInChildren<Text>(includeInactive: true), ShopText(SpecialCardText));
        card.GameObject.SetActive(myChar.SpecialPackCnt > 0);
        if (myChar.SpecialPackCnt > 0)
            SetText(card.Find("Product_Img/Text")?.GameObject.GetComponent<Text>(), ShopText(LeftText) + Formats.Int(myChar.SpecialPackCnt) + "/2");
    }

    void LuxuryCard(Transform? card)
    {
        if (card is null) return;
        var shown = myChar.LuxuryPackCnt > 0 || myChar.StarterPackCnt > 0 || myChar.SlotPackCnt > 0;
        card.GameObject.SetActive(shown);
        if (!shown) return;
        SetText(card.Find("Product_Name")?.GameObject.GetComponentInChildren<Text>(includeInactive: true), ShopText(LuxuryCardText));
        var luxury = myChar.LuxuryPackCnt;
        var starter = myChar.StarterPackCnt;
        var slot = myChar.SlotPackCnt;
        ExtraCard(card.Find("Extra_Product_00"), luxury >= 1, ShopText(LeftText) + Formats.Int(luxury) + "/2", null);
        ExtraCard(card.Find("Extra_Product_01"), starter >= 1, ShopText(LeftText) + Formats.Int(starter) + "/1", null);
        // A slot-reel counter above 2 is not a state the shop knows: the card keeps what it showed.
        if (slot <= 2)
            ExtraCard(card.Find("Extra_Product_02"), slot >= 1, ShopText(LeftText) + " " + Formats.Int(slot) + "/2", Formats.Int(Cost(slot == 2 ? 6 : 7)));
    }

    /// <summary>An extra card: while available its count and buy button; sold out, the sold-out texts and no buy control.</summary>
    void ExtraCard(Transform? card, bool available, string left, string? price)
    {
        if (card is null) return;
        var buy = card.Find("Purchase_Btn")?.GameObject;
        var soldOut = card.Find("NotPurchase_Btn")?.GameObject;
        buy?.SetActive(available);
        soldOut?.SetActive(!available);
        SetText(FirstText(card, buy, soldOut), available ? left : ShopText(SoldOutInfoText));
        if (available && price is not null) SetText(buy?.GetComponentInChildren<Text>(includeInactive: true), price);
        if (!available) SetText(soldOut?.GetComponentInChildren<Text>(includeInactive: true), ShopText(SoldOutText));
    }

    /// <summary>The card's own text: the first text among its children that is not on one of its buttons.</summary>
    static Text? FirstText(Transform card, GameObject? buy, GameObject? soldOut)
    {
        for (var i = 0; i < card.ChildCount; i++)
        {
            var child = card.GetChild(i).GameObject;
            if (child == buy || child == soldOut) continue;
            if (child.GetComponentInChildren<Text>(includeInactive: true) is { } text) return text;
        }
        return null;
    }

    static void RewardedCard(Transform? card, ref bool cooling, DateTime end)
    {
        if (card?.Find("CoolTime_Btn") is not { } button) return;
        button.GameObject.SetActive(cooling);
        if (cooling) CoolTimeCheck(ref cooling, end, button.Find("Timer")?.GameObject.GetComponentInChildren<Text>(includeInactive: true));
    }

    void JewelryCards(Transform jewels)
    {
        int[] firsts = [myChar.Dia_1_FirstCheck, myChar.Dia_2_FirstCheck, myChar.Dia_3_FirstCheck];
        for (var k = 1; k <= 3; k++)
        {
            if (jewels.GetChild(k - 1) is not { ChildCount: > 1 } pack) continue;
            var badge = pack.GetChild(1);
            var first = firsts[k - 1] <= 0;
            badge.GameObject.SetActive(first);
            if (first && badge.ChildCount > 0)
                SetText(badge.GetChild(0).GameObject.GetComponent<Text>(), FirstBadgeText(ShopText(FirstBonusText), CashShopDataMgr.GetTemplate(GemPackRow - 1 + k)?.Dia ?? 0));
        }
        for (var i = 0; i < BundlePriceRows.Length; i++)
            if (jewels.GetChild(3 + i) is { ChildCount: > 0 } bundle && bundle.GetChild(0).ChildCount > 0)
                SetText(bundle.GetChild(0).GetChild(0).GameObject.GetComponent<Text>(), Formats.Int(Cost(BundlePriceRows[i])));
    }

    /// <summary>The first-purchase badge of a gem pack: its label in white, the bonus gems in green.</summary>
    public static string FirstBadgeText(string label, int bonus) =>
        "<color=#FFFFFF>" + label + "</color><color=#00FF00> +" + Formats.Int(bonus) + "</color>";

    /// <summary>The gem prices of the nine gem-priced bundles on their price buttons.</summary>
    public void CashBtn_PriceCheck()
    {
        for (var k = 0; k < 3; k++)
        {
            SetText(CashBtn_Spark[k]?.GetComponentInChildren<Text>(includeInactive: true), Formats.Int(Cost(16 + k)));
            SetText(CashBtn_HeroHeart[k]?.GetComponentInChildren<Text>(includeInactive: true), Formats.Int(Cost(19 + k)));
            SetText(CashBtn_KeyAndSlot[k]?.GetComponentInChildren<Text>(includeInactive: true), Formats.Int(Cost(25 + k)));
        }
    }

    int Cost(int row) => CashShopDataMgr.GetTemplate(row)?.Cost ?? 0;
}
