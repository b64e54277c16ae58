using Crownfall.App;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Shell;

public sealed class CommandLineTests : IDisposable
{
    // Runs keep their files here, never in the user's own data folder.
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-cli-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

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
        var code = Launcher.Run(["--headless", "--frames", "5", "--scene", "Broken", "--data-dir", dir], loop =>
        {
            loop.RegisterScene("Broken", () => new GameObject("Bad").AddComponent<Thrower>());
            loop.FrameEnded += () => frames++;
        });
        Assert.Equal(Launcher.CallbackFailed, code);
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

    [Fact]
    public void A_script_parses_and_names_its_bad_line()
    {
        var events = InputScript.Parse("# warm up\n10 key down Right\n12 pointer down 540 960\n20 click Canvas/StartBtn\n", "run.txt");
        Assert.Equal([ScriptAction.KeyDown, ScriptAction.PointerDown, ScriptAction.Click], events.Select(e => e.Action));
        Assert.Equal("Canvas/StartBtn", events[2].Path);
        var error = Assert.Throws<FormatException>(() => InputScript.Parse("1 key down Right\n2 key sideways Right\n", "run.txt"));
        Assert.StartsWith("run.txt:2:", error.Message);
    }
}
