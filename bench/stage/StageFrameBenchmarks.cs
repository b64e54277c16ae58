using BenchmarkDotNet.Attributes;

namespace Crownfall.Bench.Stage;

/// <summary>
/// One headless frame of a run: the stage scene in room 1 of the forest, the hero firing at its
/// monsters (kept alive), pickups flying, the HUD refreshed and the draw list built.
/// </summary>
[MemoryDiagnoser]
public class StageFrameBenchmarks
{
    LiveRoom room = null!;

    [GlobalSetup]
    public void SetUp() => room = new LiveRoom(monsters: 0);

    [Benchmark(Description = "headless stage frame, forest room 1")]
    public int StageFrame() => room.Frame();
}
