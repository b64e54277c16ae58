using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The gift box window's buttons and text by keys and gems, and the texts of the key notice and the lobby question.</summary>
public sealed class GiftBoxWindowTests
{
    [Theory]
    [InlineData(2, 0, false, "1001", 206)]
    [InlineData(1, 50, false, "1001", 206)]
    [InlineData(0, 10, false, "0101", 3000)]
    [InlineData(0, 9, false, "0011", 3000)]
    [InlineData(0, 20, true, "0100", 3000)]
    [InlineData(0, 0, true, "0010", 3000)]
    public void A_key_comes_before_gems_the_gem_button_shows_from_the_price_and_the_reward_button_outside_the_tutorial(int keys, int gems, bool tutorial, string shown, int text)
    {
        using var run = new StageRun(p => (p.Key, p.Gem, p.Tutorial, p.LanguageNum) = (keys, gems, tutorial, 1));
        var window = run.Manager.GiftBoxWindow;
        window.SetActive(true);
        run.Host.Step();
        var buttons = window.Transform.GetChild(0);
        string[] names = ["GiftKey_Btn", "GiftGem_Btn", "GiftNotEnoughGem_Btn", "AD_Btn"];
        Assert.Equal(shown, string.Concat(names.Select(n => buttons.Find(n)!.GameObject.ActiveSelf ? '1' : '0')));
        Assert.Equal(Text(text), run.Manager.GiftBoxWindow_Text.Content);
    }

    [Fact]
    public void The_key_notice_and_the_lobby_question_show_their_texts()
    {
        using var run = new StageRun(p => (p.Tutorial, p.LanguageNum) = (false, 1));
        var m = run.Manager;
        m.GiftBox_InfoUI.SetActive(true);
        run.Host.Step();
        Assert.Equal(Text(258), m.GiftBox_InfoUI.GetComponentInChildren<Text>()!.Content);

        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        run.Host.Input.Click("PreferencesWindow/Lobby_Btn");
        run.Host.Step(2);
        Assert.True(m.LobbiInfoPanel.ActiveSelf);
        Assert.Equal(Text(246), m.LobbiInfoPanel.Transform.Find("Frame/Body/Text")!.GameObject.GetComponent<Text>()!.Content);
    }

    static string Text(int id) => Crownfall.Data.MyObject.MyChar.TextDataMgr.GetTemplate(id)!.Text(1);
}
