namespace Crownfall.Engine;

/// <summary>
/// The engine log. Lines go to every sink the host added; with none they go to standard error.
/// </summary>
public static class Log
{
    static readonly List<ILogSink> sinks = [];
    static readonly Lock gate = new();

    public static int ErrorCount { get; private set; }

    public static void AddSink(ILogSink sink)
    {
        lock (gate) sinks.Add(sink);
    }

    public static void RemoveSink(ILogSink sink)
    {
        lock (gate) sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message)
    {
        lock (gate) ErrorCount++;
        Write(LogLevel.Error, message);
    }

    static void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (sinks.Count == 0)
            {
                Console.Error.WriteLine(Format(level, message));
                return;
            }
            foreach (var sink in sinks) sink.Write(level, message);
        }
    }

    public static string Format(LogLevel level, string message) => level switch
    {
        LogLevel.Info => message,
        LogLevel.Warning => "warning: " + message,
        _ => "error: " + message,
    };
}
