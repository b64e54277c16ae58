/*
 * Checks the showcase pages as a set: each one builds and runs cleanly, the tabs lead from one to
 * the next, and the sound catalog agrees with the tables in the bake notes. The page tests share
 * Open, which creates a host, registers the scenes and steps the first frame. The catalog test
 * needs no host but reads a file from the source tree, so it has to run from a folder below the
 * solution.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

public class ShowcasePagesTests
{
    static HeadlessHost Open(string scene)
    {
        var host = new HeadlessHost(seed: 1, layers: GameLayers.Create());
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(scene);
        host.Step();
        return host;
    }

    [Theory]
    [InlineData(EngineShowcase.SceneName)]
    [InlineData(ServiceShowcase.SceneName)]
    [InlineData(SoundShowcase.SceneName)]
    public void Each_page_builds_with_its_bindings_and_runs_300_frames_without_a_fault(string scene)
    {
        var log = new MemoryLogSink();
        // The sink is added before the page opens, so warnings logged while it builds count too.
        // It is removed in the finally block because the log is shared by the whole process.
        Log.AddSink(log);
        try
        {
            var host = Open(scene);
            // Open has already run one frame, so 299 more make 300.
            host.Step(299);
            Assert.Equal(scene, SceneManager.ActiveSceneName);
            Assert.Equal(0, host.Loop.IsolatedExceptions);
            Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }

    [Fact]
    public void The_tabs_lead_from_page_to_page()
    {
        var host = Open(EngineShowcase.SceneName);
        // The round ends on the page it began with, so each page is entered once through a tab.
        // Tabs are named after the scene they open.
        foreach (var next in new[] { SoundShowcase.SceneName, ServiceShowcase.SceneName, EngineShowcase.SceneName })
        {
            host.Input.Click($"{ShowcaseTabs.CanvasName}/Strip/{next}");
            host.Step(3);
            Assert.Equal(next, SceneManager.ActiveSceneName);
        }
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    [Fact]
    public void The_catalog_names_every_index_the_sound_manager_holds_as_the_bake_notes_list_them()
    {
        Assert.Equal(SoundObject.EffectCount, SoundCatalog.Effects.Count);
        Assert.Equal(SoundObject.MusicCount, SoundCatalog.Music.Count);
        var notes = File.ReadAllText(Path.Combine(FindRoot(), "tools", "SoundBake", "README.md"));
        string[] Table(string heading)
        {
            // Takes the first run of lines starting with | after the heading and drops two, the
            // column titles and the rule below them. A missing heading throws here instead of
            // giving an empty table.
            var section = notes[notes.IndexOf(heading, StringComparison.Ordinal)..];
            return [.. section.Split('\n').Skip(1).SkipWhile(l => !l.StartsWith('|')).TakeWhile(l => l.StartsWith('|')).Skip(2).Select(l => l.Trim())];
        }
        // Rows are compared as text, so the spacing, wording and order in the notes must match the
        // catalog exactly.
        static string Row(int i, SoundCatalog.Entry e) => $"| {i} | {e.Name} | {e.Meaning} |";
        Assert.Equal(Table("## Effect indexes"), SoundCatalog.Effects.Select((e, i) => Row(i, e)));
        Assert.Equal(Table("## Music indexes"), SoundCatalog.Music.Select((e, i) => Row(i, e)));
    }

    static string FindRoot()
    {
        // Climbs from the test's output folder until the solution file appears, so the build
        // folder's depth does not matter. Past the root the parent is null and the search throws.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Crownfall.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Crownfall.slnx not found above the test folder");
    }
}
