namespace Crownfall.Engine;

public enum LogLevel
{
    /// <summary>Bare traces of the game's inner steps; the hosts' sinks drop them unless asked to keep them.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
