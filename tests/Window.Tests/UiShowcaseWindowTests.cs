/*
 * Plays the UI showcase script in a window and compares the state it leaves with the expectations
 * written in the same script file. Comment lines starting "# expect " become a dictionary, while
 * the whole text is also parsed as input for the host. The state object is caught during the run
 * and read afterwards, then the picture and exception count are checked.
 */
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Shell;

namespace Crownfall.Window.Tests;

public class UiShowcaseWindowTests
{
    [WindowFact]
    public void The_scripted_ui_run_ends_as_headless_and_saves_the_four_language_panel()
    {
        var scriptPath = Path.Combine(FindRoot(), "src", "Game", "shell", "UiShowcase.script");
        var text = File.ReadAllText(scriptPath);
        // A line "# expect clicks 2" yields key "clicks" and value "2"; splitting into two parts
        // at most keeps spaces inside a value. A repeated key makes ToDictionary throw.
        var expected = text.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("# expect ", StringComparison.Ordinal))
            .Select(l => l["# expect ".Length..].Split(' ', 2)).ToDictionary(p => p[0], p => p[1]);
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", "ui-showcase.png");
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = 300, ScreenshotPath = shot, Seed = 1, Script = InputScript.Parse(text, scriptPath) });
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(EngineShowcase.SceneName);
        UiShowcaseState? state = null;
        // The state exists only once the scene is loaded, so each frame's end looks until it is
        // found; the kept reference then shows later changes too.
        host.Loop.FrameEnded += () => state ??= EngineObject.FindFirstObjectByType<UiShowcaseState>();

        host.Run();

        Assert.Equal(expected, state!.Values);
        Assert.True(File.Exists(shot), "no screenshot was saved");
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the panel");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    static string FindRoot()
    {
        // Climbs from the test's output folder towards the drive root, whose Parent is null and
        // ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Crownfall.slnx not found above the test folder");
    }
}
