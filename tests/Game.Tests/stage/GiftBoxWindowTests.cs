/*
 * Checks what the gift box window offers for a given number of keys and gems, and what opening a
 * box then costs. The first tests look only at buttons and texts; the later ones put the hero at a
 * real box through AtTheBox, press a button or the pick-up key, and compare what is left on the
 * profile and in the store. A key is used before gems, and a box opens only once.
 */
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The gift box window's buttons and text by keys and gems, and the texts of the key notice and the lobby question.</summary>
public sealed class GiftBoxWindowTests
{
    /// <summary>
    /// The digits stand for the key, gem, not-enough and reward buttons, in the order of the names
    /// below. With 10 gems and no key the result is "0101", with 9 it is "0011", so the price is
    /// 10. Owning a key hides both gem buttons, even with 50 gems.
    /// </summary>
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

        // Escape brings up the preferences window, whose lobby button then opens the question; the
        // steps between let each input take effect before the next.
        run.Host.Input.Tap(Key.Escape);
        run.Host.Step(2);
        run.Host.Input.Click("PreferencesWindow/Lobby_Btn");
        run.Host.Step(2);
        Assert.True(m.LobbiInfoPanel.ActiveSelf);
        Assert.Equal(Text(246), m.LobbiInfoPanel.Transform.Find("Frame/Body/Text")!.GameObject.GetComponent<Text>()!.Content);
    }

    /// <summary>
    /// Paying with a key leaves the 30 gems alone, paying with gems takes 10 of 15, and the reward
    /// button costs nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 30, "GiftKey_Btn", 1, 30)]
    [InlineData(0, 15, "GiftGem_Btn", 0, 5)]
    [InlineData(0, 0, "AD_Btn", 0, 0)]
    public void The_box_opens_once_by_key_before_gems_or_by_the_reward_and_refuses_a_second_opening(int keys, int gems, string button, int keysLeft, int gemsLeft)
    {
        using var run = new StageRun(p => (p.Key, p.Gem, p.Tutorial) = (keys, gems, false));
        var m = run.Manager;
        var box = AtTheBox(run);
        run.Host.Input.Click("GiftBoxWindow/Window/" + button);
        run.Host.Step(2);
        Assert.True(box.WindowCheck);
        Assert.True(box._anim!.GetBool("Open"));
        Assert.False(m.GiftBoxWindow.ActiveSelf);
        Assert.Equal((keysLeft, gemsLeft), (run.Profile.Key, run.Profile.Gem));
        // What was spent is saved at once: the store gives it back over a cleared value.
        var (key, gem) = (run.Profile.Key, run.Profile.Gem);
        (run.Profile.Key, run.Profile.Gem) = (-1, -1);
        // Only the currency that was spent is read back. With -1 in memory, the expected number
        // can come only from the store.
        if (button == "GiftKey_Btn") Assert.Equal(keysLeft, run.Profile.LoadKey());
        if (button == "GiftGem_Btn") Assert.Equal(gemsLeft, run.Profile.LoadGem());
        (run.Profile.Key, run.Profile.Gem) = (key, gem);

        // The pick-up key at the opened box spends nothing more.
        run.Host.Input.Tap(Key.E);
        run.Host.Step(2);
        Assert.Equal((keysLeft, gemsLeft), (run.Profile.Key, run.Profile.Gem));
        Assert.Empty(run.LogLines.Errors);
    }

    [Fact]
    public void With_neither_a_key_nor_the_price_or_at_the_merchant_nothing_is_spent()
    {
        // 9 gems is one below the price, the closest case that must be refused.
        using var run = new StageRun(p => (p.Key, p.Gem, p.Tutorial) = (0, 9, false));
        var box = AtTheBox(run);
        run.Host.Input.Tap(Key.E);
        run.Host.Step(2);
        Assert.False(box.WindowCheck);
        Assert.Equal(9, run.Profile.Gem);

        run.Profile.Key = 1;
        // There is a key to spend now, but AdMerchin no longer points at the box, so the pick-up
        // key has nothing to open.
        run.Manager.AdMerchin = new GameObject("AD_Merchant");
        run.Host.Input.Tap(Key.E);
        run.Host.Step(2);
        Assert.Equal(1, run.Profile.Key);
    }

    /// <summary>A reward box in the room, the hero at it as its touch leaves things: the window and the HUD's box button shown.</summary>
    static BossGiftBoxScript AtTheBox(StageRun run)
    {
        var m = run.Manager;
        var box = Resources.Load<Template>(BossGiftBoxTemplates.BoxPath)!.Instantiate().GetComponent<BossGiftBoxScript>()!;
        run.Host.Step();
        // The window and the pick-up key find their box through this field, so it has to be set
        // before either is used.
        m.AdMerchin = box.GameObject;
        m.GiftBox_Btn.SetActive(true);
        m.Jump_Btn.SetActive(false);
        m.GiftBoxWindow.SetActive(true);
        run.Host.Step();
        return box;
    }

    /// <summary>
    /// Looks the text up by id in language 1, the same language the text tests choose on the
    /// profile.
    /// </summary>
    static string Text(int id) => Crownfall.Data.MyObject.MyChar.TextDataMgr.GetTemplate(id)!.Text(1);
}
