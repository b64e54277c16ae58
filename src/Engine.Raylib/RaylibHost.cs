using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Crownfall.Engine.Raylib;

/// <summary>
/// Runs the loop in a resizable window at 60 fps, drawing a 9:16 picture letterboxed into it. Runs with
/// a frame count, a screenshot or a script advance exactly 1/60 s per frame, as the headless host does,
/// and read a manual wall clock; interactive play reads the system's time through <see cref="SystemWallClock"/>.
/// </summary>
public sealed class RaylibHost
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    const double FrameSeconds = 1.0 / 60.0;
    /// <summary>
    /// The frame rate while the window is unfocused or minimised: the picture barely changes, yet the
    /// loop keeps the game's clock and feeds the music often enough for its stream never to run dry.
    /// </summary>
    public const int BackgroundFps = 20;

    readonly RaylibHostOptions options;
    readonly ManualClock? fixedClock;
    readonly RaylibRenderer renderer;
    readonly RaylibAudioDevice audio = new();
    Letterbox letterbox = Letterbox.Fit(DefaultWidth, DefaultHeight);
    int paceFps;

    public RaylibHost(RaylibHostOptions options)
    {
        this.options = options;
        var fixedStep = options.Frames is not null || options.ScreenshotPath is not null || options.Script is not null;
        fixedClock = fixedStep ? new ManualClock() : null;
        IInputSource input;
        if (options.Script is { } script)
        {
            var scripted = new ScriptedInput();
            scripted.Add(script);
            input = scripted;
        }
        else
        {
            input = new RaylibInput(() => letterbox);
        }
        var systemClock = new SystemClock();
        var markPath = options.DataDirectory is { } data ? Path.Combine(data, DataDirectory.ClockFile) : null;
        renderer = new RaylibRenderer(options.ResourceRoot);
        Loop = new GameLoop(new GameLoopSettings
        {
            Renderer = renderer,
            Audio = audio,
            Clock = fixedClock ?? (IClock)systemClock,
            Input = input,
            Seed = options.Seed,
            ResourceRoot = options.ResourceRoot,
            Prefs = options.Prefs,
            WallClock = fixedStep ? new ManualWallClock() : new SystemWallClock(() => DateTime.UtcNow, systemClock, markPath),
            Language = options.Language,
            GamesServiceOffline = options.OfflineGamesService,
            Layers = options.Layers,
            DataDirectory = options.DataDirectory,
        });
    }

    public GameLoop Loop { get; }

    /// <summary>Whether a window can open here; without a display raylib would crash the process.</summary>
    public static bool DisplayAvailable => DisplayProbe.HasDisplay();

    /// <summary>Opens the window and runs until it closes, the game quits or the frame count is reached.</summary>
    public void Run()
    {
        Open();
        try
        {
            var frames = 0;
            while (!WindowShouldClose() && !Loop.QuitRequested && (options.Frames is not { } limit || frames < limit))
            {
                if (fixedClock is null) PaceToFocus();
                Frame();
                frames++;
            }
            if (options.ScreenshotPath is { } path) SavePicture(path);
        }
        finally
        {
            Close();
        }
    }

    /// <summary>Opens the window; with <see cref="Frame"/> and <see cref="Close"/>, for driving frames one by one.</summary>
    public void Open()
    {
        if (!DisplayAvailable) throw new InvalidOperationException("No display is available: set DISPLAY, or run with --headless.");
        // A counted run steps a fixed 1/60 s per frame, so it may draw as fast as the machine can, focused or not.
        var counted = options.Frames is not null;
        SetConfigFlags(counted ? ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow : ConfigFlags.ResizableWindow);
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(DefaultWidth, DefaultHeight, "Crownfall");
        SetExitKey(KeyboardKey.Null);
        paceFps = counted ? 0 : options.TargetFps;
        SetTargetFPS(paceFps);
    }

    /// <summary>In play on the real clock: full rate while the player looks at the window, <see cref="BackgroundFps"/> otherwise.</summary>
    void PaceToFocus()
    {
        var fps = IsWindowFocused() && !IsWindowMinimized() ? options.TargetFps : Math.Min(options.TargetFps, BackgroundFps);
        if (fps == paceFps) return;
        paceFps = fps;
        SetTargetFPS(fps);
    }

    /// <summary>One frame of the loop, drawn and shown.</summary>
    public void Frame()
    {
        fixedClock?.Advance(FrameSeconds);
        // The picture is drawn at the letterboxed area's own pixel size, so it stays sharp.
        letterbox = Letterbox.Fit(GetScreenWidth(), GetScreenHeight());
        Loop.Graphics.SetScreenSize(letterbox.Width, letterbox.Height);
        Loop.RunFrame();
        DrawFrame();
    }

    /// <summary>Flushes stored data, frees textures, fonts and sounds, and closes the window.</summary>
    public void Close()
    {
        Loop.FlushStoredData(exiting: true);
        renderer.Dispose();
        audio.Dispose();
        CloseWindow();
    }

    /// <summary>Shows the picture the renderer drew during the frame, letterboxed into the window.</summary>
    void DrawFrame()
    {
        var picture = renderer.Picture;
        BeginDrawing();
        ClearBackground(Raylib_cs.Color.Black);
        // Render textures are stored upside down, hence the negative source height.
        var source = new Rectangle(0, 0, picture.Texture.Width, -picture.Texture.Height);
        var target = new Rectangle(letterbox.X, letterbox.Y, letterbox.Width, letterbox.Height);
        // The picture's alpha is only what blending left in it: its colours are shown as they are, since
        // blending it over the black would darken everything drawn under a see-through overlay.
        Rlgl.DisableColorBlend();
        DrawTexturePro(picture.Texture, source, target, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        EndDrawing();
    }

    void SavePicture(string path)
    {
        var image = LoadImageFromTexture(renderer.Picture.Texture);
        ImageFlipVertical(ref image);
        // Opaque, as the window shows it.
        ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (directory is not null) Directory.CreateDirectory(directory);
        if (!ExportImage(image, path)) Log.Error($"Could not save the screenshot to {path}.");
        UnloadImage(image);
    }
}
