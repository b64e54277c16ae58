using Crownfall.Engine.Physics;

namespace Crownfall.Engine;

/// <summary>What a host hands the loop: where time, input and stored data come from, and the run's seed.</summary>
public sealed class GameLoopSettings
{
    public required IClock Clock { get; init; }
    public IInputSource? Input { get; init; }
    /// <summary>Draws each frame's draw list; without one no draw list is built.</summary>
    public IRenderer? Renderer { get; init; }
    public int Seed { get; init; }
    /// <summary>Where sounds go; none is silence.</summary>
    public Audio.IAudioDevice? Audio { get; init; }
    /// <summary>The folder resource paths are relative to; by default Resources/ beside the program.</summary>
    public string ResourceRoot { get; init; } = Path.Combine(AppContext.BaseDirectory, "Resources");
    /// <summary>The preference store; by default one that keeps its entries in memory only.</summary>
    public PrefsStore? Prefs { get; init; }
    /// <summary>The calendar clock; by default a manual one at <see cref="ManualWallClock.DefaultStart"/>.</summary>
    public IWallClock? WallClock { get; init; }
    /// <summary>The device language code (<see cref="DeviceLanguage.Resolve"/>); English unless the host says.</summary>
    public string Language { get; init; } = DeviceLanguage.English;
    /// <summary>The folder the game writes its files to; none when it keeps nothing on disk (tests).</summary>
    public string? DataDirectory { get; init; }
    /// <summary>The analytics service; by default the data directory's event file, or memory without one.</summary>
    public IAnalytics? Analytics { get; init; }
    /// <summary>The physics layer names and rules; all layers touch and report when none are given.</summary>
    public PhysicsLayers? Layers { get; init; }

    /// <summary>Makes the games-service stand-in refuse every sign-in, to show the game stays playable.</summary>
    public bool GamesServiceOffline { get; init; }
}
