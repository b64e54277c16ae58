/*
 * Checks how a camera with ArtPixelsPerUnit set fits its view to different picture sizes. The
 * largest whole number of picture pixels per art pixel is used, and the viewport shrinks to match
 * and is centred. When not even one fits, the view keeps the whole picture.
 */
using System.Numerics;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Rendering;

/// <summary>A camera told its art's pixels per unit draws each art pixel over a whole number of picture pixels.</summary>
public sealed class WholeArtPixelTests
{
    /// <summary>
    /// The view is 24 units or 384 art pixels high. For 960 rows, 960 / 384 = 2.5 is cut to 2,
    /// which shows 768 rows; 1920 / 384 is exactly 5, so nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 2, 432, 768)]
    [InlineData(1080, 1920, 5, 1080, 1920)]
    [InlineData(720, 1280, 3, 648, 1152)]
    [InlineData(610, 1084, 2, 432, 768)]
    public void The_view_shrinks_to_whole_art_pixels_centred_and_shows_the_same_world(int width, int height, int steps, int shownWidth, int shownHeight)
    {
        var host = new HeadlessHost();
        host.Loop.Graphics.SetScreenSize(width, height);
        host.Open("Scene", () =>
        {
            var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
            obj.Transform.Position = new Vector3(0.37f, -1.1f, -10f);
            var camera = obj.AddComponent<Camera>();
            (camera.OrthographicSize, camera.ArtPixelsPerUnit) = (12f, 16f);
        });
        host.Step();

        var world = host.DrawList.Passes[0];
        // 16 art pixels a unit, each `steps` picture pixels wide and high.
        Assert.Equal(16f * steps, world.ToPicture.M11, 3);
        // Negative because picture y runs down while world y runs up.
        Assert.Equal(-16f * steps, world.ToPicture.M22, 3);
        // The margins are halved as integers: (610 - 432) / 2 = 89.
        Assert.Equal(new Rect((width - shownWidth) / 2, (height - shownHeight) / 2, shownWidth, shownHeight), world.Viewport);
        // Still 24 units from bottom to top.
        var camera = Camera.Main!;
        Assert.Equal(24f, camera.ScreenToWorldPoint(new Vector3(0, camera.PixelRect.YMax, 0)).Y - camera.ScreenToWorldPoint(new Vector3(0, camera.PixelRect.Y, 0)).Y, 3);
    }

    [Fact]
    public void A_picture_smaller_than_the_art_shows_it_scaled_down_over_the_whole_view()
    {
        var host = new HeadlessHost();
        host.Loop.Graphics.SetScreenSize(216, 380);
        host.Open("Scene", () =>
        {
            var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            (camera.OrthographicSize, camera.ArtPixelsPerUnit) = (12f, 16f);
        });
        host.Step();
        // 380 rows for 384 art pixels is less than one each, so no whole step fits.
        Assert.Equal(new Rect(0, 0, 216, 380), host.DrawList.Passes[0].Viewport);
    }
}
