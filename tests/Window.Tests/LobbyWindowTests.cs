using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Raylib;

namespace Crownfall.Window.Tests;

public class LobbyWindowTests
{
    /// <summary>The lobby in each text column (Korean, English, Japanese, Chinese), saved for review as lobby-N.png.</summary>
    [WindowFact]
    public void The_lobby_draws_its_heroes_counters_and_start_in_every_language()
    {
        for (var language = 0; language < LocalisedText.LanguageCount; language++)
        {
            var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", $"lobby-{language}.png");
            if (File.Exists(shot)) File.Delete(shot);
            var host = new RaylibHost(new RaylibHostOptions { Frames = 30, ScreenshotPath = shot, Seed = 1, Prefs = new MemoryPrefsStore() });
            GameScenes.Register(host.Loop);
            MyObject.MyChar.LanguageNum = language;
            host.Loop.LoadFirstScene(GameScenes.Lobby);

            host.Run();

            Assert.True(File.Exists(shot), $"no screenshot was saved for language {language}");
            Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the lobby");
            Assert.Equal(0, host.Loop.IsolatedExceptions);
        }
    }

    /// <summary>A ten-card gem box bought in the shop, every card turned by the open-all button; saved as lobby-gacha.png.</summary>
    [WindowFact]
    public void A_ten_card_box_shows_its_turned_cards()
    {
        const string script = """
            10 click Canvas/SelectBar/ShopClose_Btn
            20 click Canvas/CashShopPanel/Scroll View/Viewport/Content/Products/GemBox_10_Btn
            120 click Canvas/Gacha_Panel/Frame/Card_Panel/AllOpen_Btn
            """;
        RunScripted("gacha", script, 200, "the turned cards", p => p.Gem = 1000);
        Assert.All(Crownfall.Lobby.LobbiManager.instance!.Card, card => Assert.True(card.GetComponent<Crownfall.Lobby.GachaCardScript>()!.CardOpenCheck));
    }

    /// <summary>The slot machine opened from the side column and spun for free, standing on its result; saved as lobby-slot.png.</summary>
    [WindowFact]
    public void The_slot_machine_stands_on_a_result_after_a_free_spin()
    {
        const string script = """
            10 click Canvas/Btn_UI_Panel/SlotMachine_Btn
            20 click Canvas/SlotMachine_Panel/Window/RewardSpin_Btn
            """;
        RunScripted("slot", script, 360, "the slot machine");
        Assert.True(Crownfall.Lobby.SlotMachineManager.Instance.OnItem[0]!.Enabled, "the first reel shows no result");
    }

    /// <summary>Runs the lobby on a script for that many frames, with the profile set up first, and checks the last frame, saved as lobby-NAME.png.</summary>
    static void RunScripted(string name, string script, int frames, string picture, Action<MyObject>? setUp = null)
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", $"lobby-{name}.png");
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = frames, ScreenshotPath = shot, Seed = 1, Prefs = new MemoryPrefsStore(), Script = InputScript.Parse(script, name) });
        GameScenes.Register(host.Loop);
        setUp?.Invoke(MyObject.MyChar);
        host.Loop.LoadFirstScene(GameScenes.Lobby);

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, $"the picture has too few colours to be {picture}");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
