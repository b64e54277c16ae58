namespace Crownfall.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
