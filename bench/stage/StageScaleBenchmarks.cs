using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Crownfall.Bench.Stage;

/// <summary>
/// How a stage frame grows with the number of live monsters. Each measurement is one frame, so the
/// median is a typical frame and the P99 column of <see cref="VolleyFrame"/> is a volley's spike. The
/// code is compiled fully optimised from the start, as single frames are too few for tiering to settle.
/// Run it on its own job: <c>--filter '*StageScale*'</c> without <c>--job</c>.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Config))]
public class StageScaleBenchmarks
{
    LiveRoom room = null!;

    [Params(2, 12, 52, 202)]
    public int Monsters;

    [GlobalSetup]
    public void SetUp() => room = new LiveRoom(Monsters);

    [Benchmark(Description = "stage frame")]
    public int Frame() => room.Frame();

    [IterationSetup(Target = nameof(VolleyFrame))]
    public void BeforeVolley() => room.ToVolley();

    [Benchmark(Description = "volley frame")]
    public int VolleyFrame() => room.Frame();

    sealed class Config : ManualConfig
    {
        public Config()
        {
            AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithInvocationCount(1).WithUnrollFactor(1)
                .WithWarmupCount(30).WithIterationCount(200).WithLaunchCount(1)
                .WithEnvironmentVariable("DOTNET_TieredCompilation", "0"));
            AddColumn(new PercentileColumn(99));
        }
    }
}
