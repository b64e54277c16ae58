namespace Crownfall.Engine;

/// <summary>The running loop's time. Scaled values stand still at time scale 0.</summary>
public static class Time
{
    static FrameTime Frame => GameLoop.Current.FrameTime;

    /// <summary>Scaled seconds of this frame; the fixed step inside fixed steps and contact callbacks.</summary>
    public static float DeltaTime => (float)(Frame.InFixedStep ? FrameTime.FixedStep : Frame.Delta);
    public static float UnscaledDeltaTime => (float)Frame.UnscaledDelta;
    public static float FixedDeltaTime => (float)FrameTime.FixedStep;
    /// <summary>Scaled seconds since the loop started.</summary>
    public static double ElapsedTime => Frame.Elapsed;
    public static double UnscaledTime => Frame.UnscaledElapsed;
    /// <summary>Real seconds since the loop started, not capped per frame.</summary>
    public static double RealtimeSinceStartup => Frame.RealtimeSinceStartup;
    public static int FrameCount => Frame.FrameCount;

    /// <summary>A scale written during a frame takes effect from the next frame.</summary>
    public static float TimeScale
    {
        get => Frame.RequestedScale;
        set => Frame.RequestedScale = Math.Max(0f, value);
    }
}
