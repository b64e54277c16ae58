using BenchmarkDotNet.Attributes;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Bench.Stage;

/// <summary>
/// One headless frame of a run: the stage scene in room 1 of the forest, the hero firing at its
/// monsters, pickups flying, the HUD refreshed and the draw list built.
/// </summary>
[MemoryDiagnoser]
public class StageFrameBenchmarks
{
    const string Setup = "Setup";

    HeadlessHost host = null!;

    [GlobalSetup]
    public void SetUp()
    {
        host = new HeadlessHost(seed: 1, layers: GameLayers.Create());
        GameScenes.Register(host.Loop);
        host.Loop.RegisterScene(Setup, () => _ = MyObject.MyChar);
        host.Loop.LoadFirstScene(Setup);
        host.Step();
        MyObject.MyChar.Tutorial = false;
        SceneManager.LoadScene(GameScenes.Stage);
        host.Step(2);
        // The room is built with time stopped; the play panel lets it run, as a tap would.
        host.Input.Click("Canvas/Play_Panel");
        host.Step(60);
    }

    [Benchmark(Description = "headless stage frame, forest room 1")]
    public int StageFrame()
    {
        host.Step();
        return host.DrawList.Passes.Count;
    }
}
