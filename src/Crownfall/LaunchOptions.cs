namespace Crownfall.App;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Headless { get; init; }
    /// <summary>Print the usage and exit.</summary>
    public bool Help { get; init; }
    /// <summary>Keep debug lines in the log.</summary>
    public bool Verbose { get; init; }
    public int? Frames { get; init; }
    public string Scene { get; init; } = GameScenes.Title;
    public int Seed { get; init; } = Environment.TickCount;
    public string? DataDirectory { get; init; }
    /// <summary>The device language to act on; the OS locale's when none.</summary>
    public string? Language { get; init; }
    public string? ScreenshotPath { get; init; }
    public string? ScriptPath { get; init; }
    /// <summary>Run the games service offline: every sign-in fails.</summary>
    public bool OfflineGamesService { get; init; }
    /// <summary>The engine showcase's running hero (0..4) and look (0..5).</summary>
    public int Hero { get; init; }
    public int Costume { get; init; }
}
