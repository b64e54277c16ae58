using BenchmarkDotNet.Attributes;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Raylib;

namespace Crownfall.Bench.Rendering;

/// <summary>
/// One frame with 2000 animated sprites: the loop, the animators and the draw list headless, and the
/// same frame drawn in a window (run under xvfb-run; it needs a display).
/// </summary>
[MemoryDiagnoser]
public class AnimatedSpritesBenchmarks
{
    HeadlessHost? headless;
    RaylibHost? window;

    [GlobalSetup(Target = nameof(HeadlessFrame))]
    public void SetUpHeadless()
    {
        headless = new HeadlessHost();
        headless.Open(AnimatedCrowd.SceneName, AnimatedCrowd.Build);
        headless.Step(30);
    }

    [Benchmark(Description = "headless frame, 2000 animated sprites")]
    public int HeadlessFrame()
    {
        headless!.Step();
        return headless.DrawList.Passes[0].Commands.Count;
    }

    [GlobalSetup(Target = nameof(WindowFrame))]
    public void SetUpWindow()
    {
        if (!RaylibHost.DisplayAvailable) throw new InvalidOperationException("The window benchmark needs a display: run it under xvfb-run.");
        window = new RaylibHost(new RaylibHostOptions { Frames = int.MaxValue, TargetFps = 0 });
        window.Loop.RegisterScene(AnimatedCrowd.SceneName, AnimatedCrowd.Build);
        window.Loop.LoadFirstScene(AnimatedCrowd.SceneName);
        window.Open();
        // The first frames load textures and spike.
        for (var i = 0; i < 60; i++) window.Frame();
    }

    [Benchmark(Description = "window frame (Xvfb, llvmpipe), 2000 animated sprites")]
    public void WindowFrame() => window!.Frame();

    [GlobalCleanup(Target = nameof(WindowFrame))]
    public void CloseWindow() => window?.Close();
}
