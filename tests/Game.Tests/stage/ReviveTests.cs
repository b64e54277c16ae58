/*
 * Lets the hero fall in a RunEndStage and follows each way out of the revive window: letting the
 * countdown run out, paying gems, or taking the reward. The window opens with the time scale at 0,
 * so the countdown is measured on unscaled time while game time must not move. Every outcome is
 * checked on the hero's hit points and on which window is showing, and the paid ones also on the
 * logged events.
 */
using Crownfall.Engine;
using Crownfall.Engine.UI;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The revive window: its real-time countdown, the gem revive and its price, the reward revive, the second fall.</summary>
public sealed class ReviveTests
{
    /// <summary>
    /// Finds active objects only, so reading a hidden button's text fails with a null reference
    /// instead of returning stale text.
    /// </summary>
    static string Text(string path) => GameObject.Find(path)!.GetComponentInChildren<Text>(true)!.Content;

    [Fact]
    public void The_countdown_runs_ten_real_seconds_from_the_opening_while_game_time_stands_still_then_the_failure_results_open()
    {
        using var s = new RunEndStage();
        s.Fall();
        var openedAt = Time.UnscaledTime;
        var gameTime = Time.ElapsedTime;
        // While the seconds fade in they show the window's starting value.
        Assert.Equal("10", Text("InfoWindow/Second_BackGround"));
        s.Run.Host.RunFor(3);
        Assert.Equal("7", Text("InfoWindow/Second_BackGround"));
        Assert.Equal(gameTime, Time.ElapsedTime);

        // The limit of 12 seconds counts from here, after 3 have already passed, so it leaves
        // ample room; the exact length is checked on the next line.
        s.Run.Host.RunUntil(() => !s.Manager.InfoWindow.ActiveSelf, "the end of the countdown", timeoutSeconds: 12);
        Assert.InRange(Time.UnscaledTime - openedAt, 9.9, 10.1);
        Assert.True(s.Manager.Fail_ResultPanel.ActiveSelf);
        // Time stays stopped because the failure results replace the window directly.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(0, s.Profile.currentHp);
    }

    /// <summary>50 gems with the defaults (base 5, first revive); the gem button shows only from the price up.</summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(120, true)]
    [InlineData(49, false)]
    public void The_gem_revive_costs_fifty_and_its_button_shows_from_the_price(int gems, bool offered)
    {
        using var s = new RunEndStage(before: p => p.Gem = gems);
        s.Fall();
        // The lookup returns null for a hidden object, so this tests visibility: exactly one of
        // the two gem buttons may show.
        Assert.Equal(offered, GameObject.Find("InfoWindow/Cash_Btn") is not null);
        Assert.Equal(!offered, GameObject.Find("InfoWindow/NoCash_Btn") is not null);
        Assert.Equal("50", Text(offered ? "InfoWindow/Cash_Btn" : "InfoWindow/NoCash_Btn"));
        if (!offered) return;

        s.Click("InfoWindow/Cash_Btn");
        s.Step();
        Assert.Equal(gems - 50, s.Profile.Gem);
        // LoadGem is asked as well as the field, so a payment that changed only the running value
        // would fail.
        Assert.Equal(gems - 50, s.Profile.LoadGem());
        Assert.Equal(s.Profile.maxHp, s.Profile.currentHp);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(s.Manager.InfoWindow.ActiveSelf);
        Assert.Equal(2, s.Profile.NumberOfResurections);
        // The first revive moves the counter from 1 to 2, and the next price rises from 50 to 250.
        Assert.Equal(250, s.Manager.RevivePrice);
        Assert.Contains(s.Events(), e => e.Contains("Ingame_Retry_Purchase") && e.Contains("Jewel") && e.Contains("50"));
    }

    [Fact]
    public void A_gem_revive_refused_for_want_of_gems_leaves_the_price_and_the_hero_down()
    {
        // With 60 gems the window offers the paying button, which the press below needs.
        using var s = new RunEndStage(before: p => p.Gem = 60);
        s.Fall();
        // The gems are spent elsewhere between the window's refresh and the press.
        s.Profile.Gem = 10;
        s.Click("InfoWindow/Cash_Btn");
        Assert.Equal(10, s.Profile.Gem);
        Assert.Equal(0, s.Profile.currentHp);
        Assert.Equal(1, s.Profile.NumberOfResurections);
        Assert.Equal(50, s.Manager.RevivePrice);
        Assert.True(s.Manager.InfoWindow.ActiveSelf);
        // The refused press also refreshes the window: the button for too few gems takes over,
        // still showing 50.
        Assert.Equal("50", Text("InfoWindow/NoCash_Btn"));
        // One more frame, so that an event logged late would still be caught by the check that
        // none exists.
        s.Step();
        Assert.DoesNotContain(s.Events(), e => e.Contains("Ingame_Retry_Purchase"));
    }

    [Fact]
    public void The_reward_revive_brings_the_hero_back_and_the_next_fall_goes_straight_to_the_failure_results()
    {
        using var s = new RunEndStage();
        s.Fall();
        s.Click("InfoWindow/Resurrection_AD_Btn");
        s.Step();
        Assert.Equal(s.Profile.maxHp, s.Profile.currentHp);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(s.Manager.InfoWindow.ActiveSelf);
        Assert.False(s.Manager.Resurrection_AD_Btn.ActiveSelf);
        Assert.Contains(s.Events(), e => e.Contains("Ingame_Retry_Purchase") && e.Contains("AD"));

        // Past the revive's three unhittable seconds.
        s.Run.Host.RunFor(3.2);
        // This second fall must skip the countdown; if the hero were still unhittable, it would
        // not count as a fall at all.
        s.Fall();
        Assert.True(s.Manager.Fail_ResultPanel.ActiveSelf);
        Assert.False(s.Manager.InfoWindow.ActiveSelf);
    }
}
