/*
 * Buys the two slot-reel packs through the shop card and checks gems, open reels and packs left
 * after each, then follows the scroll position of the shop's two page panels. One card and one
 * dialog serve both packs, so the dialog's title and price depend on what was bought before. The
 * shop has to be opened before a card is clicked.
 */
using Crownfall.Engine.UI;

namespace Crownfall.Game.Tests.Lobby;

/// <summary>The slot-reel packs bought from the shop, and the shop's page panels.</summary>
public sealed class SlotProductTests
{
    const string Card = GachaScenario.Products + "Luxury_ProductPanel/Extra_Product_02/Purchase_Btn";
    const string Buy = "SlotProduct_Panel/Window/Jem_Btn";

    static string ShopText(GachaScenario s, int row) => s.Lobby.ShopDataMgr.GetTemplate(row)!.Text(s.Profile.LanguageNum);

    [Fact]
    public void Two_slot_packs_bought_with_exact_gems_open_the_other_reels_then_the_card_is_sold_out()
    {
        using var s = new GachaScenario();
        s.Profile.Gem = s.Row(6).Cost;
        s.OpenShop();
        s.Click(Card);
        s.Game.Step();
        Assert.Equal(ShopText(s, 11), LobbyScenario.TextOf("SlotProduct_Panel/Window/Title_Text"));
        Assert.Equal(s.Row(6).Cost.ToString(), LobbyScenario.TextOf(Buy + "/Text"));
        s.Click(Buy);
        // SlotPackCnt counts the packs left, down to 0, while MachinSlotCnt counts the open reels,
        // up to 3.
        Assert.Equal((0, 2, 1), (s.Profile.Gem, s.Profile.MachinSlotCnt, s.Profile.SlotPackCnt));

        s.Click(Card);
        s.Game.Step();
        Assert.Equal(ShopText(s, 13), LobbyScenario.TextOf("SlotProduct_Panel/Window/Title_Text"));
        // With no gems the press changes nothing, and the next purchase starts again from the
        // card.
        s.Click(Buy);
        Assert.Equal((0, 2, 1), (s.Profile.Gem, s.Profile.MachinSlotCnt, s.Profile.SlotPackCnt));
        s.Profile.Gem = s.Row(7).Cost;
        s.Click(Card);
        s.Game.Step();
        s.Click(Buy);
        Assert.Equal((0, 3, 0), (s.Profile.Gem, s.Profile.MachinSlotCnt, s.Profile.SlotPackCnt));
        // The first pack bought is reported as Slot_2 and the second as Slot_1, so the number
        // falls like SlotPackCnt.
        Assert.Equal(["Slot_2", "Slot_1"], s.Purchases());
        s.Game.Step();
        Assert.False(GachaScenario.Shown(Card));
    }

    [Fact]
    public void The_scroll_resets_once_per_close_shared_by_both_page_panels()
    {
        using var s = new GachaScenario();
        s.OpenShop();
        s.Click(GachaScenario.Products + "CurrencyInfo_Btn");
        s.Game.Step();
        Assert.Equal(ShopText(s, 21), LobbyScenario.TextOf("CashShopInfo_Panel/Window/Title_Text"));
        Assert.Equal(ShopText(s, 22), LobbyScenario.TextOf("CashShopInfo_Panel/Scroll View/Content/Text"));
        var content = (RectTransform)LobbyScenario.Part("CashShopInfo_Panel/Scroll View/Content").Transform;
        // The panel's first opening has used up its reset, so a position set by hand now has to
        // survive a step.
        content.AnchoredPosition = new System.Numerics.Vector2(0f, 200f);
        s.Game.Step();
        Assert.Equal(200f, content.AnchoredPosition.Y);
        // The slot-reel panel opened without a close between shares the flag: no reset there either.
        LobbyScenario.Part("CashShopInfo_Panel").SetActive(false);
        var slotContent = (RectTransform)LobbyScenario.Part("SlotProduct_Panel/Scroll View/Content").Transform;
        slotContent.AnchoredPosition = new System.Numerics.Vector2(0f, 300f);
        s.Click(Card);
        s.Game.Step();
        Assert.Equal(300f, slotContent.AnchoredPosition.Y);
        s.Click("SlotProduct_Panel/Window/Close_Btn");
        s.Click(GachaScenario.Products + "BoxInfo_Btn");
        s.Game.Step();
        // The slot-reel panel was the one closed, yet the next opening of the other panel goes
        // from 200 back to 0.
        Assert.Equal(0f, content.AnchoredPosition.Y);
        Assert.Equal(ShopText(s, 18) + ShopText(s, 19) + ShopText(s, 20), LobbyScenario.TextOf("CashShopInfo_Panel/Scroll View/Content/Text"));
    }
}
