/*
 * Drives the ads manager that a RunEndStage sets up and checks what its rewards, full-screen ad
 * and banner change in the run. A test creates the stage first, since the manager is looked up in
 * the live scene, then calls it directly or through a clicked button. Results are read from the
 * player's profile, the event log and the presence of named objects. Frames are stepped between a
 * request and its check where the effect needs time to appear.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Hero;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The reward dispatch by number and the full-screen ad's counter, on the stage's ads manager.</summary>
public sealed class AdsManagerTests
{
    /// <summary>
    /// Looked up afresh at each use, so it must be read after the stage exists.
    /// </summary>
    static AdsManager Ads => EngineObject.FindFirstObjectByType<AdsManager>()!;

    [Fact]
    public void Reward_ten_makes_the_merchant_the_hero_stands_at_give_and_without_one_does_nothing()
    {
        using var s = new RunEndStage();
        // No merchant is set yet, so this call passes if it simply does not throw.
        Ads.RewardVideo(10);
        var merchant = Resources.Load<Template>(StageItemTemplates.MerchantPath)!.Instantiate().GetComponent<ADMarchentScript>()!;
        // The button's reward reaches the merchant through the run manager's AdMerchin, so this
        // must be set before the click.
        s.Manager.AdMerchin = merchant.GameObject;
        s.Manager.AD_Btn.SetActive(true);
        s.Step();
        s.Click("AD_Btn");
        Assert.Equal(ADMarchentScript.GrantCoins, merchant.GoldCnt);
    }

    /// <summary>The slot spin and the forge's skip outside the lobby, and an unknown number, grant nothing.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(7)]
    public void Lobby_rewards_outside_the_lobby_and_unknown_numbers_grant_nothing(int number)
    {
        // Three different starting amounts make a grant to any one of the currencies, or a mix-up
        // between them, show in the comparison below.
        using var s = new RunEndStage(before: p => (p.Gem, p.SoulSpark, p.HeroHeart) = (5, 6, 7));
        Ads.RewardVideo(number);
        Ads.RewardVideo(number);
        s.Step();
        Assert.Equal((5, 6, 7, false, 1), (s.Profile.Gem, s.Profile.SoulSpark, s.Profile.HeroHeart, s.Profile.MultipleCheck, s.Profile.Gain_Multiple));
        Assert.DoesNotContain(s.Events(), e => e.Contains("Shop_Product_Purchase") || e.Contains("Lobby_Roulette_Pay"));
    }

    [Theory]
    [InlineData(1, "Clear_ResultPanel", "Clear_AD_Btn", "Clear")]
    [InlineData(2, "Fail_ResultPanel", "Fail_AD_Btn", "Fail")]
    public void The_result_panels_reward_buttons_double_the_gains_hide_and_log(int number, string panel, string button, string logged)
    {
        using var s = new RunEndStage(before: p => p.Gain_Multiple = 2);
        // With game time stopped, the buttons must still appear, so the panel's reveal cannot
        // depend on scaled time.
        Time.TimeScale = 0f;
        (number == 1 ? s.Manager.Clear_ResultPanel : s.Manager.Fail_ResultPanel).SetActive(true);
        s.Run.Host.RunUntil(() => GameObject.Find(panel + "/Btn_Panel") is not null, "the buttons", timeoutSeconds: 2);
        s.Click(panel + "/Btn_Panel/" + button);
        s.Step();
        Assert.Null(GameObject.Find(panel + "/Btn_Panel/" + button));
        // Assigned, not multiplied.
        Assert.Equal((true, 2), (s.Profile.MultipleCheck, s.Profile.Gain_Multiple));
        Assert.Contains(s.Events(), e => e.Contains("Result_Watch_AD") && e.Contains(logged));
        // Single also fails if both words, or the same word twice, were logged, so the panel's
        // outcome is reported exactly once.
        Assert.Equal(number == 1 ? "성공" : "실패", s.Run.LogLines.Lines.Single(l => l.Message is "성공" or "실패").Message);
    }

    /// <summary>
    /// With an interval of 10 counted seconds: 1 right after start-up; the first request only loads; a
    /// request at 6 or more shows the loaded ad (6 + 5 &gt; 10) and starts the count again; an immediate
    /// second request adds 5 and shows nothing.
    /// </summary>
    [Fact]
    public void The_full_screen_ad_shows_at_most_once_per_counted_interval()
    {
        using var s = new RunEndStage();
        var ads = Ads;
        ads.interstitialTime = 10;
        // The extra 0.65 seconds keep the reading well away from a tick of the counter.
        s.Run.Host.RunFor(1.65);
        Assert.Equal(1, ads.secondCount);
        ads.Interstitial();
        Assert.Equal(6, ads.secondCount);
        // Gives the ad requested above time to load; the count was 1 + 5 = 6, not over 10, so
        // nothing may be on screen.
        s.Run.Host.RunFor(0.6);
        Assert.Null(GameObject.Find("InterstitialAd"));

        ads.Interstitial();
        s.Step();
        Assert.NotNull(GameObject.Find("InterstitialAd"));
        Assert.Equal(0, ads.secondCount);
        // The count restarted at 0, so this request brings it to 5 and stays under the interval.
        ads.Interstitial();
        Assert.Equal(5, ads.secondCount);
    }

    [Fact]
    public void Game_time_standing_still_stops_the_count()
    {
        using var s = new RunEndStage();
        s.Run.Host.RunFor(3.65);
        var counted = Ads.secondCount;
        Time.TimeScale = 0f;
        // Five seconds of host time pass here while the scaled game time stays where it was.
        s.Run.Host.RunFor(5);
        Assert.Equal(counted, Ads.secondCount);
    }

    [Fact]
    public void The_banner_shows_once_created_and_loaded_and_goes_with_the_scene()
    {
        using var s = new RunEndStage();
        Ads.Banner();
        // A request before BannerInit must leave no banner behind.
        Assert.Null(GameObject.Find("BannerAd"));
        Ads.BannerInit();
        Ads.Banner();
        s.Step();
        Assert.NotNull(GameObject.Find("BannerAd"));
        // The banner belongs to the scene, so loading another one has to remove it.
        SceneManager.LoadScene(GameScenes.Lobby);
        s.Step(3);
        Assert.Null(GameObject.Find("BannerAd"));
    }
}
