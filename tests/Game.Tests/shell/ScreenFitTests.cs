/*
 * Checks how the game fits its 9:16 picture to a screen, first as plain arithmetic on viewport and
 * safe-area rectangles, then through the components in running scenes. Rectangles and anchors are
 * fractions of the screen from 0 to 1, while sizes and safe areas go in as pixels. The last test
 * covers the scrolling pause background, which has to move while game time is stopped.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The 9:16 viewport fitting, the safe-area anchors and the game's cameras.</summary>
public sealed class ScreenFitTests
{
    /// <summary>A screen narrower than 9:16 gets bars above and below, a wider one bars left and right.</summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 0f, 1f, 1f)]
    [InlineData(540, 960, 0f, 0f, 1f, 1f)]
    [InlineData(1080, 2340, 0f, 0.0897436f, 1f, 0.8205128f)]
    [InlineData(1536, 2048, 0.125f, 0f, 0.75f, 1f)]
    [InlineData(1920, 1080, 0.3417969f, 0f, 0.3164063f, 1f)]
    public void The_viewport_keeps_nine_by_sixteen_on_any_screen(int width, int height, float x, float y, float w, float h)
    {
        // On 1080 by 2340 the picture needs 1080 * 16 / 9 = 1920 pixels of height, so its share is
        // 1920 / 2340 = 0.8205 and each bar gets half the rest, 0.0897. On 1536 by 2048 the width
        // is the limit: 1152 / 1536 = 0.75, with 0.125 at each side.
        var fitted = ResolutionScript.Fit(new Rect(0f, 0f, 1f, 1f), width, height);
        Assert.Equal(x, fitted.X, 5);
        Assert.Equal(y, fitted.Y, 5);
        Assert.Equal(w, fitted.Width, 5);
        Assert.Equal(h, fitted.Height, 5);
    }

    [Theory]
    [InlineData(0f, 80f, 1080f, 2180f, 1080f, 2340f, 0f, 0.034188f, 1f, 0.965812f)]
    [InlineData(0f, 0f, 1080f, 1920f, 1080f, 1920f, 0f, 0f, 1f, 1f)]
    public void The_safe_area_becomes_the_panels_anchors(float sx, float sy, float sw, float sh, float width, float height,
        float minX, float minY, float maxX, float maxY)
    {
        // Each anchor is an edge of the area divided by the screen size: 80 / 2340 = 0.034188 for
        // the lower edge and (80 + 2180) / 2340 = 0.965812 for the upper.
        var (min, max) = SafeArea.Anchors(new Rect(sx, sy, sw, sh), width, height);
        Assert.Equal(minX, min.X, 5);
        Assert.Equal(minY, min.Y, 5);
        Assert.Equal(maxX, max.X, 5);
        Assert.Equal(maxY, max.Y, 5);
    }

    /// <summary>The host's picture is 9:16 already, so every scene's camera keeps the full viewport and the safe area is the whole picture.</summary>
    [Theory]
    [InlineData(GameScenes.Title)]
    [InlineData(GameScenes.Stage)]
    [InlineData(GameScenes.Lobby)]
    public void The_games_cameras_fill_the_nine_by_sixteen_picture(string scene)
    {
        var s = new ShellScenario().Open(scene);
        s.Host.Step();
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), Camera.Main!.Rect);
    }

    [Fact]
    public void A_panel_fits_the_safe_area_which_is_the_whole_picture()
    {
        new ShellScenario().Open("Safe", () =>
        {
            // The minimum anchor starts away from zero, so finding it at zero later proves that
            // SafeArea wrote it.
            var panel = new GameObject("Panel", new RectTransform());
            ((RectTransform)panel.Transform).AnchorMin = new Vector2(0.2f, 0.2f);
            panel.AddComponent<SafeArea>();
        });
        var rt = (RectTransform)GameObject.Find("Panel")!.Transform;
        Assert.Equal((Vector2.Zero, Vector2.One), (rt.AnchorMin, rt.AnchorMax));
    }

    [Fact]
    public void A_camera_made_on_a_tall_screen_is_letterboxed_above_and_below()
    {
        var s = new ShellScenario().Open(GameScenes.Title);
        // The screen size is set before the camera is made, because the fit is checked without
        // stepping a frame after CameraResolution is added.
        s.Host.Loop.Graphics.SetScreenSize(1080, 2340);
        var camera = new GameObject("Tall Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<CameraResolution>();
        Assert.Equal(0.8205128f, camera.GetComponent<Camera>()!.Rect.Height, 5);
    }

    [Fact]
    public void The_pause_background_scrolls_on_real_time_while_the_game_stands_still()
    {
        var s = new ShellScenario().Open("Scroll", () =>
        {
            var image = new GameObject("Back", new RectTransform()).AddComponent<Image>();
            image.GameObject.AddComponent(new UI_PauseBGScroller { _Render = image.Material, speed = 0.1f });
        });
        Time.TimeScale = 0f;
        // At a speed of 0.1 two real seconds move the texture by 0.2, in the negative direction on
        // both axes. With a time scale of 0, scaled time would leave the offset unmoved.
        s.Host.RunFor(2);
        var offset = GameObject.Find("Back")!.GetComponent<Image>()!.Material.MainTextureOffset;
        Assert.Equal(-0.2f, offset.X, 2);
        Assert.Equal(offset.X, offset.Y);
    }
}
