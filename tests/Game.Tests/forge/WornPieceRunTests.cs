/*
 * Carries one piece from the lobby's equipment window into a running stage and compares what both
 * places show. The name and level are read from the lobby's detail, the piece is worn, the chapter
 * is started by keyboard, and Escape opens the pause window whose texts must match. Everything
 * runs in one scenario, so the profile is what links the two scenes.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Lobby;

namespace Crownfall.Game.Tests.Forge;

/// <summary>A piece worn in the lobby goes into the run: the pause window lists it with what the lobby showed of it.</summary>
public sealed class WornPieceRunTests
{
    const string Detail = "Inventory_Panel/InventoryEquipmentInfo_Panel/Frame/";
    const string PauseInfo = "ItemInfo_Window/";

    [Fact]
    public void A_piece_worn_in_a_slot_shows_in_the_runs_pause_window_with_its_name_and_level()
    {
        var game = LobbyScenario.Open(p => (p.LanguageNum, p.Tutorial) = (1, false));
        game.Click("ThroneItem_Panel/Slot_0");
        game.Step();
        game.Click("Inventory_Panel/Window/Viewport/Content/Item_40");
        game.Step();
        // Read before Equip is pressed, because wearing the piece closes the detail.
        var name = LobbyScenario.TextOf(Detail + "Header/ItemName_Text");
        var level = LobbyScenario.TextOf(Detail + "Header/LV_Text");
        game.Click(Detail + "Equip_Btn");
        game.Step();
        Assert.Equal(40, game.Profile.InventoryItemNum[0]);

        // Close the equipment window, then start the first chapter.
        game.Click("Inventory_Panel/Window/Close_Btn");
        Assert.False(LobbyScenario.Shown("Inventory_Panel"));
        game.Key(Key.Enter);
        Assert.True(LobbyScenario.Shown("StageSelect_Panel"));
        game.Key(Key.Enter);
        var host = game.Game.Host;
        // The scene change is waited for rather than assumed after a fixed number of steps; the
        // extra steps then let the stage run before Escape is tapped.
        host.RunUntil(() => game.Scene == GameScenes.Stage, "the stage");
        host.Step(5);
        host.Input.Tap(Key.Escape);
        host.Step(2);

        Assert.False(game.Profile.Tutorial);
        Assert.True(Crownfall.Stage.GameManager.Instance!.PreferencesWindow.ActiveSelf, "the pause window");
        // Checked apart from the texts, so a failure tells whether the piece missed the run or
        // only its display.
        Assert.Contains(40, game.Profile.PlayerEquipment);
        Assert.Equal(name, Text(PauseInfo + "Name_Text"));
        Assert.Equal(level, Text(PauseInfo + "Lv_Text"));
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    /// <summary>
    /// A missing window, path or text component throws here, so a renamed part fails the test
    /// instead of comparing empty text.
    /// </summary>
    static string Text(string path) =>
        GameObject.Find("PreferencesWindow")!.Transform.Find(path)!.GameObject.GetComponent<Engine.UI.Text>()!.Content;
}
