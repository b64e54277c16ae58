using System.Diagnostics;

namespace Crownfall.Engine.Raylib;

/// <summary>Real monotonic time for interactive play.</summary>
internal sealed class SystemClock : IClock
{
    readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double Now => stopwatch.Elapsed.TotalSeconds;
}
