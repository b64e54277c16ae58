/*
 * Drives the built-in ad and games services inside a headless host, where answers and on-screen
 * objects come with later frames and not from the call itself. Each test opens an empty scene,
 * makes a request, steps the host and then looks at callbacks, state and the objects found by
 * name. Advancing the host is therefore part of each check: an assertion straight after a call
 * sees the state before the answer.
 */
using Crownfall.Engine.Headless;
using Crownfall.Engine.Services.Ads;
using Crownfall.Engine.Services.Games;

namespace Crownfall.Engine.Tests.Services;

public class ServiceStandInTests
{
    [Fact]
    public void An_interstitial_loads_shows_blocks_and_reports_closed_once_even_at_time_scale_zero()
    {
        var host = new HeadlessHost().Open("S", () => { });
        host.Step();
        var events = new List<string>();
        var ad = new InterstitialAd("unit");
        ad.Loaded += () => events.Add("loaded");
        ad.Opened += () => events.Add("opened");
        ad.Closed += () => events.Add("closed");
        // Game time stands still from here on, so loading and countdown can only finish if they
        // run on unscaled time.
        Time.TimeScale = 0f;

        ad.LoadAd();
        Assert.False(ad.IsLoaded());
        // The small addition carries the host safely past the end of the load time.
        host.RunFor(InterstitialAd.LoadSeconds + 0.05);
        Assert.True(ad.IsLoaded());

        ad.Show();
        host.Step();
        Assert.NotNull(GameObject.Find("InterstitialAd/Panel/Countdown"));
        // The close button appears only once the countdown has run out, so there is nothing to
        // click before that.
        Assert.Null(GameObject.Find("InterstitialAd/Panel/" + InterstitialOverlay.CloseButtonName));
        host.RunFor(InterstitialOverlay.CountdownSeconds + 0.1);

        host.Input.Click("InterstitialAd/Panel/" + InterstitialOverlay.CloseButtonName);
        host.Step(3);

        // The full list is compared, so a second closed event or a different order would fail.
        Assert.Equal(["loaded", "opened", "closed"], events);
        Assert.Null(GameObject.Find("InterstitialAd"));
        // A loaded ad is good for one showing; after that it has to be loaded again.
        Assert.False(ad.IsLoaded());
    }

    [Fact]
    public void A_banner_strip_shows_and_goes()
    {
        var host = new HeadlessHost().Open("S", () => { });
        host.Step();
        var banner = new BannerView("unit");
        banner.LoadAd();
        host.Step();
        Assert.NotNull(GameObject.Find("BannerAd/Strip"));
        banner.Destroy();
        // The strip is looked for only after a further frame, so its removal may wait for the end
        // of one.
        host.Step();
        Assert.Null(GameObject.Find("BannerAd"));
        Assert.False(banner.IsShowing);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Sign_in_answers_on_a_later_frame_and_fails_when_offline(bool offline, bool signedIn)
    {
        var host = new HeadlessHost(offlineGamesService: offline).Open("S", () => { });
        host.Step();
        GamesService.Configure();
        GamesService.Activate();
        bool? result = null;
        GamesService.Authenticate(ok => result = ok);
        // The callback must not run inside Authenticate, so callers can rely on it coming in a
        // later frame.
        Assert.Null(result);
        host.Step();

        Assert.Equal(signedIn, result);
        Assert.Equal(signedIn, GamesService.IsAuthenticated);
        // An offline player has an empty name, not null.
        Assert.Equal(signedIn, GamesService.UserName.Length > 0);

        GamesService.ShowAchievementsUI();
        host.Step();
        // Without a sign-in the request opens no panel.
        Assert.Equal(signedIn, GameObject.Find("Achievements") is not null);
    }
}
