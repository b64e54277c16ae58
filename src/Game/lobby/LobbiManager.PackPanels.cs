using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The three pack panels of the shop: each frame an open panel shows the pack's next edition by its
// counter, or that it is sold out; a sold-out pack's panel shows no buy control, so it cannot be bought again.
public sealed partial class LobbiManager
{
    const int SoldOutInfoText = 27, LeftText = 29, SoldOutText = 30;

    public void StarterPackPanelCheck() =>
        PackPanel(StaterPackPanel, myChar.StarterPackCnt == 1 ? (9, 5, 10) : null, [("Equipment_Img", 5, 37)], " 1 / 1");

    public void SpecialPackPanelCheck() =>
        PackPanel(SpecialPackPanel, myChar.SpecialPackCnt switch { 2 => (1, 1, 2), 1 => (3, 2, 4), _ => null },
            [("Skin_Img", 2, 40), ("Equipment_Img", 3, 39), ("RandomEquipment_Img", 7, 41)], " " + Formats.Int(myChar.SpecialPackCnt) + "/2");

    public void LuxuryPackPanelCheck() =>
        PackPanel(LuxuryPackPanel, myChar.LuxuryPackCnt switch { 2 => (5, 3, 6), 1 => (7, 4, 8), _ => null },
            [("Equipment_Img", 1, 39), ("RandomEquipment_Img", 5, 41)], " " + Formats.Int(myChar.LuxuryPackCnt) + " / 2");

    /// <param name="edition">Title text, amounts row and info text of the next purchase; null when sold out.</param>
    void PackPanel(GameObject? panel, (int Title, int Row, int Info)? edition, (string Part, int Count, int Label)[] counts, string left)
    {
        if (panel is not { ActiveSelf: true }) return;
        var window = panel.Transform.GetChild(0);
        var content = window.GetChild(0).GetChild(0).GetChild(0);
        var info = content.Find("Info_Text")?.GameObject.GetComponent<Text>();
        var cnt = window.Find("Cnt_Text")?.GameObject.GetComponent<Text>();
        var price = window.Find("Price_Btn")?.GameObject;
        price?.SetActive(edition is not null);
        if (edition is not var (title, rowIndex, infoText))
        {
            SetText(info, ShopText(SoldOutInfoText));
            SetText(cnt, ShopText(SoldOutText));
            if (price is not null && price.Transform.ChildCount > 0) SetText(price.Transform.GetChild(0).GameObject.GetComponent<Text>(), ShopText(SoldOutText));
            return;
        }
        SetText(window.Find("Title_Text")?.GameObject.GetComponent<Text>(), ShopText(title));
        SetText(info, ShopText(infoText));
        SetText(cnt, ShopText(LeftText) + left);
        var items = content.GetChild(0).GetChild(0);
        if (CashShopDataMgr.GetTemplate(rowIndex) is { } row)
        {
            (string Part, int Amount)[] amounts = [("Jem_Img", row.Dia), ("Soul_Img", row.Soul), ("Heart_Img", row.HeroToken), ("SlotCoin_Img", row.SlotCoin), ("Key_Img", row.Key)];
            foreach (var (part, amount) in amounts)
                SetText(items.Find(part)?.GameObject.GetComponentInChildren<Text>(includeInactive: true), "x" + Formats.Int(amount));
        }
        ShowOnlyGiven(items, [.. counts.Select(c => c.Part)]);
        foreach (var (part, count, label) in counts)
        {
            if (items.Find(part) is not { ChildCount: > 1 } entry) continue;
            SetText(entry.GetChild(0).GameObject.GetComponent<Text>(), "x" + Formats.Int(count));
            SetText(entry.GetChild(1).GameObject.GetComponent<Text>(), ShopText(label));
        }
    }

    static readonly string[] CountedGoods = ["Skin_Img", "Equipment_Img", "RandomEquipment_Img"];

    /// <summary>Of the counted goods (skins, chosen and random equipment), shows only those the pack gives: an icon without a count would promise something the pack holds none of.</summary>
    static void ShowOnlyGiven(Transform entries, IReadOnlyCollection<string> given)
    {
        foreach (var part in CountedGoods) entries.Find(part)?.GameObject.SetActive(given.Contains(part));
    }

    string ShopText(int row) => ShopDataMgr.GetTemplate(row)?.Text(myChar.LanguageNum) ?? "";

    static void SetText(Text? text, string content)
    {
        if (text is not null) text.Content = content;
    }
}
