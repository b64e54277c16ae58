/*
 * Checks the program's entry point by calling Launcher.Run with argument lists and comparing exit
 * codes, and tests CommandLine.Parse and InputScript.Parse directly where the parsed values or
 * messages matter. Scenes made for a test are registered through the callback Run gives its loop
 * to, and their components throw or log on purpose. Runs pass a temporary data folder that is
 * deleted with the test instance, and the log file is read from there.
 */
using Crownfall.App;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Shell;

public sealed class CommandLineTests : IDisposable
{
    // Runs keep their files here, never in the user's own data folder.
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-cli-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Throws in each Update, so the run meets a failure from its early frames on and not just at
    /// its end.
    /// </summary>
    sealed class Thrower : Component, IUpdate
    {
        public void Update() => throw new InvalidOperationException("broken on purpose");
    }

    [Fact]
    public void A_headless_run_of_the_title_exits_cleanly()
    {
        Assert.Equal(Launcher.Ok, Launcher.Run(["--headless", "--frames", "300", "--seed", "1", "--data-dir", dir]));
    }

    [Fact]
    public void A_headless_run_exits_3_after_its_last_frame_when_a_callback_threw()
    {
        var frames = 0;
        // The callback gets the loop before its first scene is loaded, which is why a scene named
        // on the command line can still be registered here.
        var code = Launcher.Run(["--headless", "--frames", "5", "--scene", "Broken", "--data-dir", dir], loop =>
        {
            loop.RegisterScene("Broken", () => new GameObject("Bad").AddComponent<Thrower>());
            loop.FrameEnded += () => frames++;
        });
        Assert.Equal(Launcher.CallbackFailed, code);
        // All five frames are counted although Update threw, so a failing callback changes the
        // exit code without cutting the run short.
        Assert.Equal(5, frames);
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--frames", "x")]
    [InlineData("--bogus")]
    [InlineData("--headless", "--frames", "3", "--scene", "NoSuchScene")]
    [InlineData("--headless", "--frames", "3", "--language", "C")]
    public void A_bad_command_line_is_refused(params string[] args)
    {
        Assert.Equal(Launcher.BadUsage, Launcher.Run([.. args, "--data-dir", dir]));
    }

    [Theory]
    [InlineData(new string[0], 0, 0)]
    [InlineData(new[] { "--hero", "0", "--costume", "0" }, 0, 0)]
    [InlineData(new[] { "--hero", "3", "--costume", "2" }, 3, 2)]
    [InlineData(new[] { "--costume", "5", "--hero", "4" }, 4, 5)]
    [InlineData(new[] { "--hero", "1", "--hero", "2" }, 2, 0)]
    public void The_showcase_hero_and_costume_are_read(string[] args, int hero, int costume)
    {
        var options = CommandLine.Parse([.. args, "--scene", "EngineShowcase"]);
        Assert.Equal((hero, costume), (options.Hero, options.Costume));
    }

    [Theory]
    [InlineData("--hero", "5", "--hero goes from 0 to 4, got 5.")]
    [InlineData("--hero", "-1", "--hero goes from 0 to 4, got -1.")]
    [InlineData("--costume", "6", "--costume goes from 0 to 5, got 6.")]
    [InlineData("--costume", "Crimson", "--costume needs a whole number, got 'Crimson'.")]
    [InlineData("--hero", null, "--hero needs a value.")]
    public void A_hero_or_costume_out_of_range_is_a_usage_error(string option, string? value, string message)
    {
        // A null value stands for an option with nothing after it, so it is passed alone.
        string[] args = value is null ? [option] : [option, value];
        Assert.Equal(message, Assert.Throws<FormatException>(() => CommandLine.Parse(args)).Message);
        // The message is checked on the parser, then the launcher must turn the same error into an
        // exit code instead of letting the exception out.
        Assert.Equal(Launcher.BadUsage, Launcher.Run([.. args, "--data-dir", dir]));
    }

    [Fact]
    public void A_script_parses_and_names_its_bad_line()
    {
        var events = InputScript.Parse("# warm up\n10 key down Right\n12 pointer down 540 960\n20 click Canvas/StartBtn\n", "run.txt");
        // Four lines give three events: the comment line yields none, and the others keep their
        // order.
        Assert.Equal([ScriptAction.KeyDown, ScriptAction.PointerDown, ScriptAction.Click], events.Select(e => e.Action));
        Assert.Equal("Canvas/StartBtn", events[2].Path);
        var error = Assert.Throws<FormatException>(() => InputScript.Parse("1 key down Right\n2 key sideways Right\n", "run.txt"));
        // The error starts with the script's name and the line, counted from 1.
        Assert.StartsWith("run.txt:2:", error.Message);
    }

    sealed class DebugTracer : Component, IUpdate
    {
        public void Update() => Log.Debug("22");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_log_keeps_debug_lines_only_with_verbose(bool verbose, int debugLines)
    {
        // Two frames mean two calls of DebugTracer's Update, hence the two debug lines expected
        // with --verbose and none without.
        string[] args = ["--headless", "--frames", "2", "--scene", "Tracing", "--data-dir", dir];
        Assert.Equal(Launcher.Ok, Launcher.Run(verbose ? [.. args, "--verbose"] : args,
            loop => loop.RegisterScene("Tracing", () => new GameObject("Tracer").AddComponent<DebugTracer>())));

        var lines = File.ReadAllLines(Path.Combine(dir, "crownfall.log"));
        // Level names are padded to five characters, so the messages line up, and times are UTC
        // with milliseconds.
        Assert.All(lines, l => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z (DEBUG|INFO |WARN |ERROR) ", l));
        Assert.Equal(debugLines, lines.Count(l => l.EndsWith(" DEBUG 22", StringComparison.Ordinal)));
    }

    [Fact]
    public void Help_prints_the_usage_and_exits_0_without_running()
    {
        var output = new StringWriter();
        // Console output is shared by the process, so the earlier writer is kept and put back even
        // if the run fails.
        var before = Console.Out;
        Console.SetOut(output);
        try
        {
            Assert.Equal(Launcher.Ok, Launcher.Run(["--help", "--data-dir", dir]));
        }
        finally
        {
            Console.SetOut(before);
        }
        Assert.Contains("--verbose", output.ToString());
        // An empty folder shows that help returned before a log or any other file was created.
        Assert.Empty(Directory.GetFiles(dir));
    }
}
