namespace Crownfall.Engine;

/// <summary>Writes the same lines as the log file to standard error.</summary>
public sealed class ConsoleLogSink(Func<DateTime> utcNow, LogLevel minimum = LogLevel.Info) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum) Console.Error.WriteLine(Log.Format(utcNow(), level, message));
    }
}
