namespace Crownfall.Engine.Raylib;

public sealed class RaylibHostOptions
{
    public int Seed { get; init; }
    /// <summary>Stop after this many frames.</summary>
    public int? Frames { get; init; }
    /// <summary>Save the last frame's picture here as PNG.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Scripted input in place of the keyboard and mouse.</summary>
    public IReadOnlyList<ScriptEvent>? Script { get; init; }
    /// <summary>Frames per second the window waits for; 0 draws as fast as it can (benchmarks).</summary>
    public int TargetFps { get; init; } = 60;
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>The preference store; in memory when none is given.</summary>
    public PrefsStore? Prefs { get; init; }
    /// <summary>Where the game writes its files (the wall clock's mark among them); none keeps nothing.</summary>
    public string? DataDirectory { get; init; }
    public string Language { get; init; } = DeviceLanguage.English;
    public bool OfflineGamesService { get; init; }
    public Physics.PhysicsLayers? Layers { get; init; }
}
