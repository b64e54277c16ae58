using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Lobby;

// The slot-reel product panel and the shop info panel: one page each, chosen by SortCnt. Their scroll text
// returns to the top on the first frame after ArrowCloseBtn; the two panels share that flag.
public sealed partial class LobbiManager
{
    const int SlotProductPage = 2, InfoPageFirst = 3, InfoPageLast = 5;

    public void SlotProductPanelCheck()
    {
        if (SlotProductPanel is not { ActiveSelf: true }) return;
        ScrollReset(SlotProductPanel);
        if (SortCnt != SlotProductPage) return;
        var window = SlotProductPanel.Transform.GetChild(0);
        ShowIcon(window, 1);
        SetText(window.Find("Purchase_Text")?.GameObject.GetComponent<Text>(), ShopText(LeftText) + " " + Formats.Int(myChar.SlotPackCnt) + "/2");
        if (myChar.SlotPackCnt switch { 2 => (11, 6, 12), 1 => (13, 7, 14), _ => ((int, int, int)?)null } is not var (title, row, page)) return;
        var button = window.Find("Jem_Btn");
        SetText(window.Find("Title_Text")?.GameObject.GetComponent<Text>(), ShopText(title));
        SetText(button?.GetChild(0).GameObject.GetComponent<Text>(), Formats.Int(Cost(row)));
        SetText(PageText(SlotProductPanel), ShopText(page));
        button?.GameObject.SetActive(true);
    }

    public void CashShopInfoPanelCheck()
    {
        if (CashShopInfoPanel is null) return;
        if (CashShopInfoPanel.ActiveSelf) ScrollReset(CashShopInfoPanel);
        if (SortCnt is < InfoPageFirst or > InfoPageLast) return;
        var window = CashShopInfoPanel.Transform.GetChild(0);
        ShowIcon(window, SortCnt == InfoPageFirst ? 0 : 1);
        SetText(window.Find("Title_Text")?.GameObject.GetComponent<Text>(), ShopText(SortCnt == InfoPageFirst ? 17 : 21));
        SetText(PageText(CashShopInfoPanel), SortCnt switch
        {
            3 => ShopText(18) + ShopText(19) + ShopText(20),
            4 => ShopText(22),
            _ => ShopText(42),
        });
    }

    /// <summary>Shows child <paramref name="shown"/> of the window's "Icon" and hides the other of its first two.</summary>
    static void ShowIcon(Transform window, int shown)
    {
        if (window.Find("Icon") is not { ChildCount: > 1 } icon) return;
        icon.GetChild(0).GameObject.SetActive(shown == 0);
        icon.GetChild(1).GameObject.SetActive(shown == 1);
    }

    /// <summary>The page's text: child 0 of "Content", the scroll area's child 0.</summary>
    static Text? PageText(GameObject panel) =>
        panel.Transform.GetChild(1) is { ChildCount: > 0 } scroll && scroll.GetChild(0) is { ChildCount: > 0 } content
            ? content.GetChild(0).GameObject.GetComponent<Text>() : null;

    void ScrollReset(GameObject panel)
    {
        if (ArrowCheck) return;
        var scroll = panel.Transform.GetChild(1);
        if (scroll.ChildCount > 0 && scroll.GetChild(0) is RectTransform content) content.AnchoredPosition = System.Numerics.Vector2.Zero;
        if (scroll.Find("Arrow")?.GameObject.GetComponent<Image>() is { } arrow) arrow.Enabled = true;
        ArrowCheck = true;
    }
}
