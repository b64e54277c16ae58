namespace Crownfall.Engine.Headless;

/// <summary>
/// Runs the loop without a window or audio device on a manual clock: each frame advances exactly
/// 1/60 s. Tests drive it frame by frame and read what
/// was drawn from <see cref="DrawList"/>. Preferences stay in memory unless a store is given;
/// the wall clock is manual and moves only when a test moves it.
/// </summary>
public sealed class HeadlessHost
{
    public const double FrameSeconds = 1.0 / 60.0;

    public HeadlessHost(int seed = 0, string? resourceRoot = null, PrefsStore? prefs = null,
        string language = DeviceLanguage.English, string? dataDirectory = null, bool offlineGamesService = false,
        Physics.PhysicsLayers? layers = null)
    {
        Prefs = prefs ?? new MemoryPrefsStore();
        Loop = new GameLoop(new GameLoopSettings
        {
            Clock = Clock,
            Input = Input,
            Renderer = Recorder,
            Seed = seed,
            ResourceRoot = resourceRoot ?? Path.Combine(AppContext.BaseDirectory, "Resources"),
            Prefs = Prefs,
            WallClock = WallClock,
            Language = language,
            DataDirectory = dataDirectory,
            GamesServiceOffline = offlineGamesService,
            Layers = layers,
        });
    }

    public ManualClock Clock { get; } = new();
    public ScriptedInput Input { get; } = new();
    public RecordingRenderer Recorder { get; } = new();
    /// <summary>The draw list of the last frame.</summary>
    public DrawList DrawList => Loop.Graphics.DrawList;
    public PrefsStore Prefs { get; }
    public ManualWallClock WallClock { get; } = new();
    public GameLoop Loop { get; }

    /// <summary>Registers a scene and opens it on the next frame.</summary>
    public HeadlessHost Open(string sceneName, Action build)
    {
        Loop.RegisterScene(sceneName, build);
        Loop.LoadFirstScene(sceneName);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepBy(FrameSeconds);
    }

    /// <summary>One frame of any length, for frames that do not line up with fixed steps.</summary>
    public void StepBy(double seconds)
    {
        Clock.Advance(seconds);
        Loop.RunFrame();
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Steps until the condition holds; fails naming what it waited for.</summary>
    public void RunUntil(Func<bool> condition, string what, double timeoutSeconds = 10)
    {
        var limit = (int)Math.Ceiling(timeoutSeconds / FrameSeconds);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return;
            Step();
        }
        if (condition()) return;
        throw new TimeoutException($"Waited {timeoutSeconds} s (until frame {Loop.FrameCount}) for {what}.");
    }
}
