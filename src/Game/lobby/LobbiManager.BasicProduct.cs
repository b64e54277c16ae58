/*
 * Redraws the shop's product window from the selected index BasicProductCnt.
 * BasicProductPanelCheck does nothing while the window is closed; otherwise it sets the title and
 * picture, takes the product's look from BasicProductFrameOf and hands it to
 * BasicProductPanelFrame. It then fills in either the first-purchase badge or the gem price.
 * Amounts and prices come from the shop table, while the purchase counters come from the profile.
 * Hero token amounts also depend on StageClearCheck, which CashShopPanelCheck counts once per shop
 * opening.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The basic product panel: one of the twelve products of the shop's grid, with its amount, its gem price
// or first-purchase bonus, and the one buy button that fits it.
public sealed partial class LobbiManager
{
    const int BasicTitleText = 28;
    const string ShopPictures = "03_UI/03_CashShop/", ShopIcons = "03_UI/04_CashShopIcon/";

    /// <summary>What product p shows: its icon, the row and column of its amount, the amount's colour, backboard and icon offset.</summary>
    (string Img, int Amount, string Color, int BackBoard, float X)? BasicProductFrameOf(int p)
    {
        float x = p is 0 or 3 or 6 or 9 ? -90f : -115f;
        // A missing table row gives amount 0, while an index outside 0..11 gives null. Hero tokens
        // take three rows per open chapter: product 7 with StageClearCheck 2 reads
        // HeroHeartAmountRow + 1 + 6.
        return p switch
        {
            >= 0 and <= 2 => ("Jem", CashShopDataMgr.GetTemplate(GemPackRow + p)?.Dia ?? 0, "<color=#1DF0D8>", 0, x),
            >= 3 and <= 5 => ("Soul", CashShopDataMgr.GetTemplate(16 + p - 3)?.Soul ?? 0, "<color=#ED3E0B>", 1, x),
            >= 6 and <= 8 => ("Hero", CashShopDataMgr.GetTemplate(HeroHeartAmountRow + p - 6 + 3 * StageClearCheck)?.HeroToken ?? 0, "<color=#F0BD24>", 1, x),
            >= 9 and <= 11 => ("Key", CashShopDataMgr.GetTemplate(25 + p - 9)?.Key ?? 0, "<color=#FFCC33>", 1, x),
            _ => null,
        };
    }

    public void BasicProductPanelCheck()
    {
        if (BasicProductPanel is not { ActiveSelf: true }) return;
        var p = BasicProductCnt;
        var window = BasicProductPanel.Transform.GetChild(0);
        SetText(window.Find("Title_Text")?.GameObject.GetComponent<Text>(), ShopText(BasicTitleText));
        if (window.Find("Icon")?.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = Resources.Load<Sprite>(ShopPictures + Formats.Int(p));
        // An unknown product stops here with its title and picture already set; the amount, badge
        // and buttons keep their last state.
        if (BasicProductFrameOf(p) is not var (img, amount, color, backBoard, x)) return;
        BasicProductPanelFrame(img, amount, color, backBoard, p <= 2, p > 2, new Vector2(x, 5f));
        var first = window.Find("First")?.GameObject;
        if (p <= 2)
        {
            var granted = p switch { 0 => myChar.Dia_1_FirstCheck, 1 => myChar.Dia_2_FirstCheck, _ => myChar.Dia_3_FirstCheck };
            first?.SetActive(granted <= 0);
            // The bonus on the badge is the same number as the pack's own gem amount.
            if (granted <= 0) SetText(first?.GetComponentInChildren<Text>(includeInactive: true), FirstBadgeText(ShopText(FirstBonusText), amount));
            return;
        }
        var buttons = window.Find("BtnPanel");
        // Here p is 3..11, so the index stays within the nine price rows: product 9 takes entry 6,
        // row 25.
        if (buttons is { ChildCount: > 1 })
            SetText(buttons.GetChild(1).GameObject.GetComponentInChildren<Text>(includeInactive: true), Formats.Int(Cost(BundlePriceRows[p - 3])));
        // Gem packs share this window, so a badge left showing by one must be hidden for a bundle.
        first?.SetActive(false);
    }

    /// <summary>The amount under its icon in its colour, the panel's backboard, and which of the two buy buttons shows.</summary>
    public void BasicProductPanelFrame(string ImgName, int RewardCnt, string FontColor, int BackBoardCnt, bool ZeroTF, bool OneTF, Vector2 iconPos)
    {
        var window = BasicProductPanel!.Transform.GetChild(0);
        if (window.Find("Cost_Background") is { ChildCount: > 1 } cost)
        {
            var amount = cost.GetChild(0);
            if (amount.GameObject.GetComponent<Image>() is { } icon) icon.Sprite = Resources.Load<Sprite>(ShopIcons + ImgName);
            // FontColor must be an opening colour tag, since the closing one is added here.
            SetText(amount.GameObject.GetComponentInChildren<Text>(includeInactive: true), FontColor + "x" + Formats.Int(RewardCnt) + "</color>");
            if (amount is RectTransform rect) rect.AnchoredPosition = iconPos;
            var note = cost.GetChild(1).GameObject;
            // Read from BasicProductCnt, not from an argument, so the field must already match the
            // values passed in. Products 6..8 show texts 44..46.
            var noted = BasicProductCnt is >= 6 and <= 8;
            note.SetActive(noted);
            if (noted) SetText(note.GetComponentInChildren<Text>(includeInactive: true), ShopText(44 + BasicProductCnt - 6));
        }
        if (window.GameObject.GetComponent<Image>() is { } board) board.Sprite = Resources.Load<Sprite>(ShopIcons + Formats.Int(BackBoardCnt));
        if (window.Find("BtnPanel") is { ChildCount: > 1 } buttons)
        {
            buttons.GetChild(0).GameObject.SetActive(ZeroTF);
            buttons.GetChild(1).GameObject.SetActive(OneTF);
        }
    }
}
