namespace Crownfall.Engine;

/// <summary>What a host hands the loop: where time, input and stored data come from, and the run's seed.</summary>
public sealed class GameLoopSettings
{
    public required IClock Clock { get; init; }
    public IInputSource? Input { get; init; }
    /// <summary>Draws each frame's draw list; without one no draw list is built.</summary>
    public IRenderer? Renderer { get; init; }
    public int Seed { get; init; }
    /// <summary>The folder resource paths are relative to; by default Resources/ beside the program.</summary>
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>The preference store; by default one that keeps its entries in memory only.</summary>
    public PrefsStore? Prefs { get; init; }
}
