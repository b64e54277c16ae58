/*
 * Takes the process from its arguments to an exit code. Run parses the options and the script,
 * checks the secrets, settles the data directory and language, sets up logging, opens the profile
 * store and then hands over to RunHeadless or RunWindow. Both of these create a host and call Open
 * to register the scenes and load the first one before any frame runs. Problems found before
 * logging exists go straight to standard error through Refuse.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Engine.Raylib;
using Crownfall.Shell;

namespace Crownfall.App;

/// <summary>Builds the host the command line asks for, registers the game's scenes and runs it.</summary>
public static class Launcher
{
    public const int Ok = 0;
    public const int BadUsage = 2;
    public const int CallbackFailed = 3;
    public const int NoDisplay = 4;

    /// <summary>Returns the process exit code: 3 when any callback threw during a headless run.</summary>
    public static int Run(IReadOnlyList<string> args, Action<GameLoop>? registerMore = null)
    {
        LaunchOptions options;
        IReadOnlyList<ScriptEvent>? script;
        try
        {
            options = CommandLine.Parse(args);
            // The script is read along with the options because its errors are FormatExceptions
            // too and get the same refusal, before any log or host exists.
            script = options.ScriptPath is { } path ? ReadScript(path) : null;
        }
        catch (FormatException e)
        {
            return Refuse($"{e.Message} (--help lists the options.)");
        }
        // Answered before the secrets and the data directory are touched, so the help does not
        // depend on either.
        if (options.Help)
        {
            Console.Out.WriteLine(CommandLine.Usage);
            return Ok;
        }
        try
        {
            // Bad secrets would leave the run without a profile: refuse them before anything starts.
            PrefsSecrets.InResourceRoot(Path.Combine(AppContext.BaseDirectory, "Resources"));
        }
        catch (FormatException e)
        {
            return Refuse($"Cannot read the profile's secrets: {e.Message}");
        }
        // These two travel in static state, not with the options given to the host, so they are
        // set before any scene is loaded.
        ShowcaseOptions.Hero = options.Hero;
        ShowcaseOptions.Costume = options.Costume;
        // The log's time stamps are the machine's real UTC time, also in runs on the fixed game clock.
        static DateTime UtcNow() => DateTime.UtcNow;
        var minimum = options.Verbose ? LogLevel.Debug : LogLevel.Info;
        try
        {
            // Both values are filled in from here on, which is what lets the run methods write
            // options.Language! without a check.
            options = options with
            {
                DataDirectory = DataDirectory.Resolve(options.DataDirectory),
                Language = DeviceLanguage.Resolve(options.Language),
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse($"Cannot use the data directory: {e.Message}");
        }

        // Lines go to standard error and to crownfall.log in the data directory, when it can be written.
        var console = new ConsoleLogSink(UtcNow, minimum);
        var logFile = FileLogSink.InDataDirectory(options.DataDirectory, UtcNow, minimum);
        // The console sink goes in first, so the warning about an unwritable directory has
        // somewhere to go.
        Log.AddSink(console);
        // A log file that cannot be opened does not end the run; its sink is left out.
        if (logFile.IsOpen) Log.AddSink(logFile);
        else Log.Warning($"The data directory {options.DataDirectory} cannot be written ({logFile.Problem}): logging to standard error only, and the profile cannot be saved.");
        // A crash or a kill skips the finally below: the lines of the last frame are flushed on the way out.
        AppDomain.CurrentDomain.UnhandledException += FlushLog;
        AppDomain.CurrentDomain.ProcessExit += FlushLog;
        try
        {
            Log.Info($"Crownfall: data in {options.DataDirectory}, language {options.Language}.");
            var prefs = FilePrefsStore.Open(options.DataDirectory);
            return options.Headless ? RunHeadless(options, prefs, script, registerMore) : RunWindow(options, prefs, script, registerMore);
        }
        finally
        {
            // Undoes the set-up in case Run is called again in this process, which would otherwise
            // double the handlers and the log lines. The file sink is removed before it is
            // disposed, so no line is sent to a closed file.
            AppDomain.CurrentDomain.UnhandledException -= FlushLog;
            AppDomain.CurrentDomain.ProcessExit -= FlushLog;
            Log.RemoveSink(logFile);
            Log.RemoveSink(console);
            logFile.Dispose();
        }
    }

    /// <summary>
    /// Taking plain EventArgs lets this one method serve both events, whose argument types differ.
    /// </summary>
    static void FlushLog(object? sender, EventArgs e) => Log.Flush();

    /// <summary>A refused start: one line on standard error, exit 2.</summary>
    static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return BadUsage;
    }

    /// <summary>
    /// Turns the expected read failures into FormatExceptions, the only kind that Run's first catch
    /// handles.
    /// </summary>
    static List<ScriptEvent> ReadScript(string path)
    {
        // Reading a folder as a file fails with an access error that does not mention the folder,
        // so this case gets its own message.
        if (Directory.Exists(path)) throw new FormatException($"--script {InputScript.Shown(path)} is a folder, not a script file.");
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"--script {InputScript.Shown(path)} cannot be read: {e.Message}", e);
        }
        return InputScript.Parse(text, path);
    }

    static int RunHeadless(LaunchOptions options, PrefsStore prefs, IReadOnlyList<ScriptEvent>? script, Action<GameLoop>? registerMore)
    {
        var host = new HeadlessHost(options.Seed, prefs: prefs, language: options.Language!, dataDirectory: options.DataDirectory,
            offlineGamesService: options.OfflineGamesService, layers: GameLayers.Create());
        // Queued before the first step, so events meant for the earliest frames are there in time.
        if (script is not null) host.Input.Add(script);
        if (!Open(host.Loop, options.Scene, registerMore)) return BadUsage;
        // The parser has made sure that Frames is set. With --frames 0 nothing is stepped, but the
        // stored data is still flushed. A quit request from the game ends the loop early.
        for (var i = 0; i < options.Frames && !host.Loop.QuitRequested; i++) host.Step();
        host.Loop.FlushStoredData(exiting: true);
        // Read only after the last frame, so a callback that threw changes the exit code without
        // cutting the run short.
        return host.Loop.IsolatedExceptions > 0 ? CallbackFailed : Ok;
    }

    static int RunWindow(LaunchOptions options, PrefsStore prefs, IReadOnlyList<ScriptEvent>? script, Action<GameLoop>? registerMore)
    {
        // Checked before the host is built, with its own exit code, so a script can tell a missing
        // display from bad usage.
        if (!RaylibHost.DisplayAvailable)
        {
            Console.Error.WriteLine("No display is available (DISPLAY is unset or unreachable). Run with --headless --frames N, or under xvfb-run.");
            return NoDisplay;
        }
        var host = new RaylibHost(new RaylibHostOptions
        {
            Seed = options.Seed,
            Frames = options.Frames,
            ScreenshotPath = options.ScreenshotPath,
            Script = script,
            Prefs = prefs,
            DataDirectory = options.DataDirectory,
            Language = options.Language!,
            OfflineGamesService = options.OfflineGamesService,
            Layers = GameLayers.Create(),
        });
        if (!Open(host.Loop, options.Scene, registerMore)) return BadUsage;
        host.Run();
        // Only a run with a frame limit reports callback failures: one exception gives 3 with
        // --frames 600, but 0 in an open-ended session.
        return options.Frames is not null && host.Loop.IsolatedExceptions > 0 ? CallbackFailed : Ok;
    }

    /// <summary>
    /// Returns false, after listing the known names, when the scene does not exist. The caller's
    /// extra scenes are registered before the name is looked up, so --scene can pick one of them
    /// too.
    /// </summary>
    static bool Open(GameLoop loop, string scene, Action<GameLoop>? registerMore)
    {
        GameScenes.Register(loop);
        registerMore?.Invoke(loop);
        if (loop.SceneNames.Contains(scene))
        {
            loop.LoadFirstScene(scene);
            return true;
        }
        Console.Error.WriteLine($"No scene named '{InputScript.Shown(scene)}'. Scenes: {string.Join(", ", loop.SceneNames.Order())}.");
        return false;
    }
}
