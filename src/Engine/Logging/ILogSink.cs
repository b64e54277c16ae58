namespace Crownfall.Engine;

public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>Pushes buffered lines out; the log calls it at the end of every frame and at exit.</summary>
    void Flush()
    {
    }
}
