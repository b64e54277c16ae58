using BenchmarkDotNet.Attributes;
using Crownfall.Engine;

namespace Crownfall.Bench.Input;

/// <summary>A long input script fed to the first frames: the work grows with the events, not with events × frames.</summary>
[MemoryDiagnoser]
public class ScriptInputBenchmarks
{
    ScriptEvent[] events = [];

    [Params(20_000, 200_000)]
    public int Events { get; set; }

    [GlobalSetup]
    public void Setup() =>
        events = [.. Enumerable.Range(0, Events).Select(i => new ScriptEvent(1 + i % 10, i % 2 == 0 ? ScriptAction.KeyDown : ScriptAction.KeyUp, Key.Right))];

    [Benchmark(Description = "feed the script over 10 frames")]
    public int Feed()
    {
        var input = new ScriptedInput();
        input.Add(events);
        var state = new InputState();
        for (var frame = 1; frame <= 10; frame++) input.Sample(frame, state);
        return state.KeysDown.Count;
    }
}
