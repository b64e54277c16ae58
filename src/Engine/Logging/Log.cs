using System.Globalization;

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

    public static void Debug(string message) => Write(LogLevel.Debug, message);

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
                if (level > LogLevel.Debug) Console.Error.WriteLine(Format(level, message));
                return;
            }
            foreach (var sink in sinks) sink.Write(level, message);
        }
    }

    /// <summary>Flushes every sink: the loop does it at the end of each frame, the hosts at exit and on a crash.</summary>
    public static void Flush()
    {
        lock (gate)
            foreach (var sink in sinks) sink.Flush();
    }

    /// <summary>A line without a time stamp: the level's fixed-width name, then the message.</summary>
    public static string Format(LogLevel level, string message) => LevelName(level) + " " + message;

    /// <summary>A line as the hosts' sinks write it: UTC time stamp to the millisecond, level, message.</summary>
    public static string Format(DateTime utc, LogLevel level, string message) =>
        utc.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + " " + Format(level, message);

    static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };
}
