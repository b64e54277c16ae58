using Crownfall.App;

namespace Crownfall.Game.Tests.Shell;

/// <summary>Short headless runs of the title, the stage and the lobby under seeded random keys and touches: every one exits 0.</summary>
public sealed class RandomInputRunTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-fuzz-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(GameScenes.Title, 100)]
    [InlineData(GameScenes.Stage, 200)]
    [InlineData(GameScenes.Lobby, 100)]
    public void Random_input_never_makes_a_callback_throw(string scene, int runs)
    {
        var failed = new List<int>();
        var script = Path.Combine(dir, "random.script");
        // The runs' own log lines would bury the test output; each run keeps them in its data directory.
        StandardError.Capture(() =>
        {
            for (var seed = 0; seed < runs; seed++)
            {
                var data = Path.Combine(dir, $"{scene}-{seed}");
                File.WriteAllText(script, RandomInputScript.Make(seed, frames: 20));
                var code = Launcher.Run(["--headless", "--frames", "20", "--seed", seed.ToString(), "--scene", scene, "--data-dir", data, "--script", script]);
                if (code != Launcher.Ok) failed.Add(seed);
            }
            return failed.Count;
        });
        Assert.Empty(failed);
    }
}
