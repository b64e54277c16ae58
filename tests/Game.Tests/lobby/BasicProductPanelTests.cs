/*
 * Checks the panel that opens when a product in the shop's jewelry grid is clicked. Open brings up
 * the shop, clicks the product and runs a frame, after which the tests compare the panel's texts,
 * sprite and buttons with rows of the shop table. Expected texts come from that table in the
 * profile's language, so most checks do not depend on wording.
 */
namespace Crownfall.Game.Tests.Lobby;

/// <summary>The basic product panel opened from the shop's grid: amount, colour, backboard, buttons, notes and badge.</summary>
public sealed class BasicProductPanelTests
{
    const string Window = "BasicProduct_Panel/Window/";

    static string ShopText(GachaScenario s, int row) => s.Lobby.ShopDataMgr.GetTemplate(row)!.Text(s.Profile.LanguageNum);

    static void Open(GachaScenario s, int product)
    {
        s.OpenShop();
        s.Click(GachaScenario.Products + $"Jewelry_ProductPanel/Product_{product}");
        s.Game.Step();
    }

    /// <summary>Product, the row and column of its amount, its colour, backboard, price row (0: gem pack), note text (0: none).</summary>
    [Theory]
    [InlineData(0, 13, "Dia", "<color=#1DF0D8>", "0", 0, 0)]
    [InlineData(2, 15, "Dia", "<color=#1DF0D8>", "0", 0, 0)]
    [InlineData(4, 17, "Soul", "<color=#ED3E0B>", "1", 17, 0)]
    [InlineData(7, 998 + 3 * 3, "HeroToken", "<color=#F0BD24>", "1", 20, 45)]
    [InlineData(8, 999 + 3 * 3, "HeroToken", "<color=#F0BD24>", "1", 21, 46)]
    [InlineData(11, 27, "Key", "<color=#FFCC33>", "1", 27, 0)]
    public void Each_product_shows_its_amount_backboard_and_one_buy_button(int product, int row, string column, string colour, string board, int priceRow, int note)
    {
        // Three chapters are cleared because the hero-token rows are written for that count: 998 +
        // 3 * 3 = 1007 for product 7, and 1008 for product 8.
        using var s = new GachaScenario(p => { for (var c = 0; c < 3; c++) p.StageClearCheck[c] = true; });
        Open(s, product);
        var r = s.Row(row);
        // A row carries several kinds of amount, and the column name picks the one this product
        // gives. Any name not listed falls through to Key, so a new kind needs its own arm here.
        var amount = column switch { "Dia" => r.Dia, "Soul" => r.Soul, "HeroToken" => r.HeroToken, _ => r.Key };
        Assert.Equal(ShopText(s, 28), LobbyScenario.TextOf(Window + "Title_Text"));
        Assert.Equal(colour + "x" + amount + "</color>", LobbyScenario.TextOf(Window + "Cost_Background/Icon/Text"));
        // The constant ends in a slash for building child paths, so it is trimmed to reach the
        // window itself. Separators are unified because the sprite's path may hold backslashes.
        Assert.EndsWith("04_CashShopIcon/" + board, LobbyScenario.Part(Window.TrimEnd('/')).GetComponent<Crownfall.Engine.UI.Image>()!.Sprite!.Path.Replace('\\', '/'));
        // Exactly one button may show: cash for gem packs, marked by price row 0, and gems for
        // everything else.
        Assert.Equal(priceRow == 0, GachaScenario.Shown(Window + "BtnPanel/Cash_Btn"));
        Assert.Equal(priceRow != 0, GachaScenario.Shown(Window + "BtnPanel/Gem_Btn"));
        if (priceRow != 0) Assert.Equal(s.Row(priceRow).Cost.ToString(), LobbyScenario.TextOf(Window + "BtnPanel/Gem_Btn/Text"));
        Assert.Equal(note != 0, GachaScenario.Shown(Window + "Cost_Background/Note"));
        if (note != 0) Assert.Equal(ShopText(s, note), LobbyScenario.TextOf(Window + "Cost_Background/Note/Text"));
        // Only products 0 to 2 carry the first-purchase badge, and it shows here because this
        // profile has bought none of them.
        Assert.Equal(product <= 2, GachaScenario.Shown(Window + "First"));
    }

    [Fact]
    public void A_granted_gem_pack_hides_its_first_purchase_badge_on_the_next_frame()
    {
        using var s = new GachaScenario();
        Open(s, 1);
        Assert.True(GachaScenario.Shown(Window + "First"));
        s.Click(Window + "BtnPanel/Cash_Btn");
        s.Game.Step();
        Assert.False(GachaScenario.Shown(Window + "First"));
    }
}
