/*
 * Opens the showcase scenes in a real window and judges each by its last picture: the file must
 * exist, hold at least 24 distinct colours, and come from a run with no isolated exceptions. The
 * engine showcase runs for 90 frames; the service and sound pages run for 30 each, one after the
 * other in a single test.
 */
using Crownfall.Engine.Raylib;
using Crownfall.Shell;

namespace Crownfall.Window.Tests;

public class ShowcaseWindowTests
{
    [WindowFact]
    public void The_engine_showcase_draws_its_sprites_into_the_window()
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "engine-showcase.png");
        // Removing the old picture first makes the later existence check prove that this run saved
        // one.
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = 90, ScreenshotPath = shot, Seed = 1 });
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(EngineShowcase.SceneName);

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        // Sky, trees, sprites, outline and line: far more than a handful of colours.
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the showcase");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    [WindowFact]
    public void The_service_and_listening_pages_draw_into_the_window_without_a_fault()
    {
        // Each page gets its own host and picture, so exception counts stay separate, and a
        // failure on the first page ends the test before the second is opened.
        foreach (var scene in new[] { ServiceShowcase.SceneName, SoundShowcase.SceneName })
        {
            // The scene name doubles as the file name, which keeps the two pages from overwriting
            // each other's picture.
            var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", scene + ".png");
            if (File.Exists(shot)) File.Delete(shot);
            var host = new RaylibHost(new RaylibHostOptions { Frames = 30, ScreenshotPath = shot, Seed = 1 });
            GameScenes.Register(host.Loop);
            host.Loop.LoadFirstScene(scene);

            host.Run();

            Assert.True(File.Exists(shot), $"no screenshot of {scene} was saved");
            Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, $"the picture of {scene} has too few colours to be the page");
            Assert.Equal(0, host.Loop.IsolatedExceptions);
        }
    }
}
