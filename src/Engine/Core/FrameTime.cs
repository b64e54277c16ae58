namespace Crownfall.Engine;

/// <summary>The loop's clocks for the current frame; read through <see cref="Time"/>.</summary>
internal sealed class FrameTime
{
    public const double FixedStep = 0.02;
    public const double MaxFrameDelta = 0.1;
    public const int MaxFixedStepsPerFrame = 5;

    readonly IClock clock;
    readonly double startedAt;
    double lastNow;
    double accumulator;

    public FrameTime(IClock clock)
    {
        this.clock = clock;
        startedAt = lastNow = clock.Now;
    }

    /// <summary>The scale code asked for; it applies from the next frame on.</summary>
    public float RequestedScale { get; set; } = 1f;
    public float FrameScale { get; private set; } = 1f;
    public double UnscaledDelta { get; private set; }
    public double Delta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; set; }
    public double RealtimeSinceStartup => clock.Now - startedAt;

    public void BeginFrame()
    {
        var now = clock.Now;
        UnscaledDelta = Math.Clamp(now - lastNow, 0, MaxFrameDelta);
        lastNow = now;
        FrameScale = Math.Max(0f, RequestedScale);
        Delta = UnscaledDelta * FrameScale;
        Elapsed += Delta;
        UnscaledElapsed += UnscaledDelta;
        FrameCount++;
        accumulator += Delta;
    }

    /// <summary>How many fixed steps this frame runs; what the cap leaves over is dropped.</summary>
    public int TakeFixedSteps()
    {
        var steps = 0;
        while (accumulator >= FixedStep - 1e-9 && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= FixedStep;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && accumulator >= FixedStep - 1e-9) accumulator = 0;
        if (accumulator < 0) accumulator = 0;
        return steps;
    }
}
