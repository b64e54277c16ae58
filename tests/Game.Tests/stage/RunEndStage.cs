using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Hero;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The stage with one hero shown, the analytics events written to a folder of its own, and an empty
/// lobby scene to return to, for the ends of a run.
/// </summary>
internal sealed class RunEndStage : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-runend-").FullName;

    public RunEndStage(int hero = 2, Action<MyObject>? before = null)
    {
        Run = new StageRun(p =>
        {
            p.SelectHero = hero;
            p.Tutorial = false;
            before?.Invoke(p);
        }, dataDirectory: dir);
        Run.Host.Loop.RegisterScene(GameScenes.Lobby, () => new GameObject("LobbyStandIn"));
        Run.Host.Step();
    }

    public StageRun Run { get; }
    public MyObject Profile => Run.Profile;
    public GameManager Manager => Run.Manager;
    public PlayerController Hero => Run.Hero(Profile.SelectHero).GetComponent<PlayerController>()!;

    public void Step(int frames = 1) => Run.Host.Step(frames);

    /// <summary>A killing hit, then frames until time stands still under the revive offer or the results.</summary>
    public void Fall()
    {
        Hero.PlayerHit(Profile.maxHp * 2f);
        Run.Host.RunUntil(() => Time.TimeScale == 0f && (Manager.InfoWindow.ActiveSelf || Manager.Fail_ResultPanel.ActiveSelf), "the freeze after the fall");
    }

    /// <summary>A click on the object at <paramref name="path"/>, and the frame that takes it.</summary>
    public void Click(string path)
    {
        Run.Host.Input.Click(path);
        Step();
    }

    /// <summary>The names of the analytics events written so far, each with its parameters' values.</summary>
    public List<string> Events()
    {
        var file = Path.Combine(dir, DataDirectory.AnalyticsFile);
        return File.Exists(file) ? [.. File.ReadAllLines(file)] : [];
    }

    public void Dispose()
    {
        Run.Dispose();
        Directory.Delete(dir, recursive: true);
    }
}
