/*
 * Runs the stage scene for 60 frames from a fixed seed and checks its saved picture for existence
 * and at least 24 distinct colours, and the loop for isolated exceptions.
 */
using Crownfall.Engine.Raylib;

namespace Crownfall.Window.Tests;

public class StageWindowTests
{
    [WindowFact]
    public void The_stage_scene_draws_its_room_hero_and_hud()
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "stage.png");
        // An old stage.png would satisfy the checks below even if this run saved nothing.
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = 60, ScreenshotPath = shot, Seed = 1 });
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(GameScenes.Stage);

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the stage");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
