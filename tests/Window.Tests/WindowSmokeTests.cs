/*
 * Shows the title scene for 20 frames and checks that a picture was saved, that it has more than
 * one colour and that no pixel is see-through.
 */
using Crownfall.Engine.Raylib;

namespace Crownfall.Window.Tests;

public class WindowSmokeTests
{
    [WindowFact]
    public void The_title_window_shows_a_picture()
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "title.png");
        // Deleted so that the checks below cannot pass on a picture from an earlier run.
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = 20, ScreenshotPath = shot, Seed = 1 });
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(GameScenes.Title);

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        // A window that was only cleared to its background would give exactly one colour.
        Assert.True(PictureCheck.DistinctColors(shot) > 1, "the picture is a single colour");
        // The title's see-through panels must not leave holes in the saved picture.
        Assert.True(PictureCheck.IsOpaque(shot), "the picture has see-through pixels");
    }
}
