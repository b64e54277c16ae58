namespace Crownfall.Engine.Services.Games;

/// <summary>What the games service stand-in remembers for the run.</summary>
internal sealed class GamesServiceState(bool offline)
{
    public bool Offline { get; } = offline;
    public bool Configured { get; set; }
    public bool Active { get; set; }
    public bool DebugLog { get; set; }
    public string? UserName { get; set; }
}
