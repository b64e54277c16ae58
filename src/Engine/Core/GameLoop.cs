using Crownfall.Engine.Physics;
using Crownfall.Engine.UI;

namespace Crownfall.Engine;

/// <summary>
/// Runs frames. Both hosts drive the same loop; only the clock, input, drawing, audio and storage differ.
/// The static accessors (<see cref="Time"/>, <see cref="Input"/>, <see cref="SceneManager"/>, finds)
/// read the loop made current last.
/// </summary>
public sealed partial class GameLoop
{
    static GameLoop? current;

    readonly IInputSource? input;
    readonly IRenderer? renderer;
    InputState inputNow = new();
    InputState inputBefore = new();

    public GameLoop(GameLoopSettings settings)
    {
        FrameTime = new FrameTime(settings.Clock);
        input = settings.Input;
        renderer = settings.Renderer;
        Random = new GameRandom(settings.Seed);
        World = new World(this);
        Scenes = new SceneFlow(this);
        Routines = new RoutineRunner(this);
        Scheduler = new Scheduler(this);
        Physics = new PhysicsWorld(this, settings.Layers ?? new PhysicsLayers());
        Resources = new ResourceStore(settings.ResourceRoot);
        GamesService = new Services.Games.GamesServiceState(settings.GamesServiceOffline);
        Graphics = new Graphics(this);
        Ui = new UiSystem(this);
        Audio = settings.Audio ?? new Audio.SilentAudioDevice();
        Prefs = settings.Prefs ?? new MemoryPrefsStore();
        WallClock = settings.WallClock ?? new ManualWallClock();
        Language = settings.Language;
        DataDirectory = settings.DataDirectory;
        Analytics = settings.Analytics ?? (DataDirectory is { } data ? new FileAnalytics(data, WallClock) : new MemoryAnalytics(WallClock));
        current = this;
    }

    public static GameLoop Current => current ?? throw new InvalidOperationException("No game loop has been created.");

    internal static bool IsCurrentWorld(World world) => ReferenceEquals(current?.World, world);

    internal FrameTime FrameTime { get; }
    internal World World { get; }
    internal SceneFlow Scenes { get; }
    internal RoutineRunner Routines { get; }
    internal Scheduler Scheduler { get; }
    internal PhysicsWorld Physics { get; }
    internal ResourceStore Resources { get; }
    internal Pathfinding.GridGraph PathGraph { get; } = new();
    internal Services.ServiceDriver? ServiceDriver { get; set; }
    internal Services.Games.GamesServiceState GamesService { get; }
    /// <summary>Cameras, drawables, sorting layers, the picture size and the frame's draw list.</summary>
    public Graphics Graphics { get; }
    internal UiSystem Ui { get; }
    /// <summary>The host's sound output (silent headless).</summary>
    public Audio.IAudioDevice Audio { get; }
    internal PrefsStore Prefs { get; }
    internal IWallClock WallClock { get; }
    internal string Language { get; }
    internal string? DataDirectory { get; }
    internal IAnalytics Analytics { get; }
    internal InputState InputNow => inputNow;
    internal InputState InputBefore => inputBefore;

    public GameRandom Random { get; }
    public PhysicsLayers Layers => Physics.Layers;
    public bool QuitRequested { get; internal set; }
    /// <summary>How many callback exceptions were caught and logged so far.</summary>
    public int IsolatedExceptions { get; private set; }
    public int FrameCount => FrameTime.FrameCount;

    /// <summary>Runs after every frame: the hosts draw and flush stored data here.</summary>
    public event Action? FrameEnded;

    public void MakeCurrent() => current = this;

    /// <summary>
    /// Writes the preferences when they changed, and with them the wall clock's high-water mark, then
    /// the analytics events logged since the last flush; runs after every frame. Hosts call it with
    /// <paramref name="exiting"/> when the game closes, which also stores the mark.
    /// </summary>
    public void FlushStoredData(bool exiting = false)
    {
        if (Prefs.Flush() || exiting) WallClock.SaveHighWaterMark();
        Analytics.Flush();
        if (exiting && Prefs.IsDirty) Log.Error("The profile could not be saved at exit: what changed since its last save is lost.");
    }

    public void RegisterScene(string name, Action build) => Scenes.Register(name, build);

    public IEnumerable<string> SceneNames => Scenes.Names;

    /// <summary>The scene the first frame opens.</summary>
    public void LoadFirstScene(string name) => Scenes.LoadFirst(name);

    /// <summary>Holds background scene loads at a progress value (null lets them run).</summary>
    public void HoldSceneLoadProgress(float? progress) => Scenes.HeldProgress = progress;

    internal void Guard<T>(Component component, string phase, Action<T> call) where T : class
    {
        try
        {
            call((T)(object)component);
        }
        catch (Exception e)
        {
            ReportException(component, phase, e);
        }
    }

    internal void ReportException(Component? component, string phase, Exception e)
    {
        IsolatedExceptions++;
        var where = component is null ? phase : $"{component.Path} ({component.GetType().Name}.{phase})";
        Log.Error($"{where}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }
}
