/*
 * Opens a piece's detail from the forge list or from the inventory, presses Esc once and checks
 * that the detail alone has closed. Both cases begin in the forge; the inventory case closes it
 * and goes in through a throne slot.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Lobby;

namespace Crownfall.Game.Tests.Forge;

/// <summary>Esc closes a piece's detail as it closes every other lobby panel, and leaves the window below it open.</summary>
public sealed class DetailEscapeTests
{
    [Theory]
    [InlineData("BlackSmithPanel", "BlackSmithPanel/Window/List/Viewport/Content/Item_40", "BlackSmithPanel/ForgeEquipmentInfo_Panel")]
    [InlineData("Inventory_Panel", "Inventory_Panel/Window/Viewport/Content/Item_40", "Inventory_Panel/InventoryEquipmentInfo_Panel")]
    public void Esc_closes_the_pieces_detail_and_keeps_its_window(string window, string piece, string detail)
    {
        var game = ForgeTests.OpenForge();
        if (window == "Inventory_Panel")
        {
            game.Click("BlackSmithPanel/Window/Close_Btn");
            game.Click("ThroneItem_Panel/Slot_0");
        }
        game.Step();
        game.Click(piece);
        game.Step();
        Assert.True(LobbyScenario.Shown(detail));

        // If this one press also reached the window below, the last check would fail.
        game.Key(Key.Escape);
        Assert.False(LobbyScenario.Shown(detail));
        Assert.True(LobbyScenario.Shown(window));
    }
}
