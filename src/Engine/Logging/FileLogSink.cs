using System.Text;

namespace Crownfall.Engine;

/// <summary>
/// Appends log lines to a UTF-8 file. Lines are buffered and reach the disk on <see cref="Flush"/> (the
/// end of each frame, exit and an unhandled exception); an error line is flushed at once, since a crash
/// may follow it. When the file reaches
/// its size limit it becomes "name.1" (replacing the older one) and a new file starts. Each line carries
/// the UTC time the host's clock gives and its level; lines below the minimum level are left out.
/// A full, read-only or vanished disk never takes the game down: the sink's own I/O failures in open,
/// write, rotation and dispose are swallowed; the first is kept in <see cref="Problem"/> and, after
/// start, said once on standard error. The lines still reach the other sinks.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    public const long DefaultMaxBytes = 1 << 20;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    readonly long maxBytes;
    readonly Func<DateTime> utcNow;
    readonly LogLevel minimum;
    StreamWriter? writer;
    long size;

    public FileLogSink(string path, Func<DateTime> utcNow, LogLevel minimum = LogLevel.Info, long maxBytes = DefaultMaxBytes)
    {
        FilePath = path;
        this.utcNow = utcNow;
        this.minimum = minimum;
        this.maxBytes = maxBytes;
        Guarded(() =>
        {
            if (File.Exists(path) && new FileInfo(path).Length >= maxBytes) File.Move(path, RotatedPath, overwrite: true);
            Open();
        });
    }

    /// <summary>The log of a data directory, "crownfall.log".</summary>
    public static FileLogSink InDataDirectory(string dataDirectory, Func<DateTime> utcNow, LogLevel minimum = LogLevel.Info) =>
        new(Path.Combine(dataDirectory, DataDirectory.LogFile), utcNow, minimum);

    public string FilePath { get; }
    public string RotatedPath => FilePath + ".1";

    /// <summary>The first I/O failure of the sink; none while every line reached the file.</summary>
    public string? Problem { get; private set; }

    /// <summary>True while lines reach the file.</summary>
    public bool IsOpen => writer is not null;

    public void Write(LogLevel level, string message)
    {
        if (writer is null || level < minimum) return;
        var line = Log.Format(utcNow(), level, message) + "\n";
        Guarded(() =>
        {
            writer.Write(line);
            if (level >= LogLevel.Error) writer.Flush();
            size += Utf8.GetByteCount(line);
            if (size >= maxBytes) Rotate();
        }, report: true);
    }

    public void Flush() => Guarded(() => writer?.Flush(), report: true);

    public void Dispose()
    {
        Guarded(Close, report: true);
        writer = null;
    }

    void Guarded(Action io, bool report = false)
    {
        try
        {
            io();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (Problem is null && report) Console.Error.WriteLine(Log.Format(utcNow(), LogLevel.Error, $"Could not write the log {FilePath}: {e.Message}"));
            Problem ??= e.Message;
        }
    }

    void Close()
    {
        var open = writer;
        writer = null;
        open?.Dispose();
    }

    void Open()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);
        size = stream.Length;
        writer = new StreamWriter(stream, Utf8);
    }

    /// <summary>Moves the full file to "name.1"; when that is refused, goes on appending to the same file.</summary>
    void Rotate()
    {
        Close();
        try
        {
            File.Move(FilePath, RotatedPath, overwrite: true);
        }
        finally
        {
            Open();
        }
    }
}
