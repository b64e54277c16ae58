/*
 * Loads the engine's showcase scene headless and checks its controls and its drawn text. The
 * scripted test takes both its input and its expected results from one script file in the source
 * tree, so the two are edited together. Script finds that file through FindRoot, parses the input
 * events and collects the "# expect" lines into a dictionary to compare with the state object's
 * values.
 */
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.UI;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class UiShowcaseTests
{
    /// <summary>The script shipped beside the showcase, and the values its "# expect" lines state.</summary>
    internal static (List<ScriptEvent> Events, Dictionary<string, string> Expected) Script()
    {
        var path = Path.Combine(FindRoot(), "src", "Game", "shell", "UiShowcase.script");
        var text = File.ReadAllText(path);
        var expected = text.Split('\n').Select(l => l.Trim()).Where(l => l.StartsWith("# expect ", StringComparison.Ordinal))
            .Select(l => l["# expect ".Length..].Split(' ', 2)).ToDictionary(p => p[0], p => p[1]);
        return (InputScript.Parse(text, path), expected);
    }

    [Fact]
    public void The_scripted_run_works_every_control_and_ends_with_the_stated_values()
    {
        var (events, expected) = Script();
        var host = new HeadlessHost(seed: 1);
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(EngineShowcase.SceneName);
        host.Input.Add(events);
        // The 300 steps have to cover the last event in the script; a longer script needs a larger
        // number here.
        host.Step(300);

        var state = EngineObject.FindFirstObjectByType<UiShowcaseState>()!;
        Assert.Equal(expected, state.Values);
        // Guards the comparison above, which would also pass if both sides were empty.
        Assert.Equal(6, expected.Count);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_panel_draws_the_four_languages_with_their_colour_runs()
    {
        var host = new HeadlessHost(seed: 1);
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(EngineShowcase.SceneName);
        host.Step(2);

        var texts = host.DrawList.Commands.Where(c => c.Kind == DrawKind.Text).ToList();
        // Text and colour must match in the same draw command, so the coloured phrase has to be
        // drawn as a run of its own.
        Assert.Contains(texts, c => c.Text == "왕관을 되찾아라!" && c.Color == Color.FromBytes(0xFF, 0xD5, 0x4A));
        Assert.Contains(texts, c => c.Text == "Reclaim the crown!");
        Assert.Contains(texts, c => c.Text == "王冠を取り戻せ！");
        Assert.Contains(texts, c => c.Text == "夺回王冠！");
        // The shipped font lays the text out: no fixed fallback metrics.
        Assert.Equal(Font.DefaultPath, GameObject.Find("UiCanvas/Panel/Greeting")!.GetComponent<Text>()!.UsedFont.Path);
    }

    static string FindRoot()
    {
        // Walks up from the test's output folder to the one holding the solution file; Parent is
        // null above the drive's root, which ends the loop and leads to the exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Crownfall.slnx not found above the test folder");
    }
}
