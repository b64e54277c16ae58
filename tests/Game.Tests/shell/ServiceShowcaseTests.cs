/*
 * Drives the service showcase page the way a player would, by clicking its buttons and moving the
 * pointer in a headless host, then looks for the resulting objects by name. It covers the
 * interstitial and banner ads, the achievements screen and a flyer that finds its way through a
 * maze. Open builds a fresh host for each test and steps one frame, so the page exists before the
 * first click. Several tests also require that the host isolated no exceptions, since such a fault
 * would not fail the test by itself.
 */
using System.Numerics;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Pathfinding;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class ServiceShowcaseTests
{
    /// <summary>
    /// Clicks address buttons by their full path from the canvas, so renaming a level of the page
    /// breaks them.
    /// </summary>
    const string Panel = ServiceShowcase.CanvasName + "/Panel/";

    static HeadlessHost Open(bool offline = false)
    {
        var host = new HeadlessHost(seed: 1, offlineGamesService: offline, layers: GameLayers.Create());
        // Scenes have to be registered before the first one can be loaded by name.
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(ServiceShowcase.SceneName);
        host.Step();
        return host;
    }

    static ShowcaseServices Services => EngineObject.FindFirstObjectByType<ShowcaseServices>()!;

    [Fact]
    public void A_click_on_the_interstitial_button_shows_the_overlay_and_its_close_reports_once()
    {
        var host = Open();
        host.Input.Click(Panel + "Interstitial_Btn");
        host.RunUntil(() => GameObject.Find("InterstitialAd") is not null, "the interstitial overlay", timeoutSeconds: 2);

        // The close button comes after the countdown, on unscaled time.
        Time.TimeScale = 0f;
        // The time scale is static and would stay at 0 for later tests, so it is restored even
        // when a wait times out.
        try
        {
            host.RunUntil(() => GameObject.Find("InterstitialAd/Panel/AdClose_Btn") is not null, "the close button", timeoutSeconds: 4);
            // A control shown this frame takes touches once it has started.
            host.Step();
            host.Input.Click("InterstitialAd/Panel/AdClose_Btn");
            host.Step(3);
        }
        finally
        {
            Time.TimeScale = 1f;
        }
        Assert.Null(GameObject.Find("InterstitialAd"));
        Assert.Equal(1, Services.InterstitialsClosed);
        // Sixty more frames show that the close is counted once and not again on later frames.
        host.Step(60);
        Assert.Equal(1, Services.InterstitialsClosed);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_banner_button_shows_the_strip_and_takes_it_away_and_leaving_the_page_takes_it_too()
    {
        var host = Open();
        host.Input.Click(Panel + "Banner_Btn");
        host.Step();
        Assert.True(Services.BannerShowing);
        Assert.NotNull(GameObject.Find("BannerAd"));
        // The same button is a toggle: this second click takes the strip away.
        host.Input.Click(Panel + "Banner_Btn");
        host.Step(2);
        Assert.Null(GameObject.Find("BannerAd"));

        // The strip is shown again so that leaving the page has something to remove.
        host.Input.Click(Panel + "Banner_Btn");
        host.Step();
        SceneManager.LoadScene(SoundShowcase.SceneName);
        host.Step(3);
        Assert.Null(GameObject.Find("BannerAd"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_achievements_button_opens_the_screen_once_signed_in(bool offline, bool opens)
    {
        var host = Open(offline);
        // These frames come before the click so that the games service can finish signing in.
        // Offline it does not, and the click must then open nothing and raise nothing.
        host.Step(2);
        host.Input.Click(Panel + "Achievements_Btn");
        host.Step(2);
        Assert.Equal(opens, GameObject.Find("Achievements") is not null);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_flyer_reaches_the_gem_behind_the_wall_without_entering_a_wall_and_follows_the_pointer()
    {
        var host = Open();
        var flyer = GameObject.Find("Flyer")!.Transform;
        var gem = GameObject.Find("Target")!.Transform;
        var graph = PathGrid.Graph;
        var enteredWall = false;
        // Besides measuring the distance, each check records whether the flyer stands on a blocked
        // node. The |= keeps a single hit, so a wall crossed on the way still fails the test at
        // the end.
        bool Near(Vector3 goal)
        {
            var (x, z) = graph.NodeAt(new Vector2(flyer.Position.X, flyer.Position.Y));
            enteredWall |= !graph.IsWalkable(x, z);
            return Vector2.Distance(new Vector2(flyer.Position.X, flyer.Position.Y), new Vector2(goal.X, goal.Y)) < 0.5f;
        }
        host.RunUntil(() => Near(gem.Position), "the flyer to reach the gem", timeoutSeconds: 10);

        // The pointer over the maze's top right corner moves the gem there; below the maze it does not.
        var corner = ShowcaseMaze.TileCenter(ShowcaseMaze.Columns - 2, 1);
        // Maze positions become pixels at 192 per unit around the middle of the picture, (540,
        // 960). A tile centre at X = 2 would lie at 540 + 384 = 924.
        host.Input.PointerMove(new Vector2(540 + corner.X * 192, 960 + corner.Y * 192));
        host.Step();
        Assert.True(Vector2.Distance(new Vector2(gem.Position.X, gem.Position.Y), corner) < 0.05f);
        // This point is (300 - 960) / 192 = -3.4 units from the middle, below the maze, so the gem
        // must stay in the corner.
        host.Input.PointerMove(new Vector2(540, 300));
        host.Step();
        Assert.True(Vector2.Distance(new Vector2(gem.Position.X, gem.Position.Y), corner) < 0.05f);
        host.RunUntil(() => Near(gem.Position), "the flyer to reach the moved gem", timeoutSeconds: 10);
        Assert.False(enteredWall);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
