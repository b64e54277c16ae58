using System.Text;

namespace Crownfall.Engine;

/// <summary>
/// Appends log lines to a UTF-8 file, flushed line by line so a crash keeps them. When the file reaches
/// its size limit it becomes "name.1" (replacing the older one) and a new file starts. Each line carries
/// the UTC time the host's clock gives and its level; lines below the minimum level are left out.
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
        if (File.Exists(path) && new FileInfo(path).Length >= maxBytes) File.Move(path, RotatedPath, overwrite: true);
        Open();
    }

    /// <summary>The log of a data directory, "crownfall.log".</summary>
    public static FileLogSink InDataDirectory(string dataDirectory, Func<DateTime> utcNow, LogLevel minimum = LogLevel.Info) =>
        new(Path.Combine(dataDirectory, DataDirectory.LogFile), utcNow, minimum);

    public string FilePath { get; }
    public string RotatedPath => FilePath + ".1";

    public void Write(LogLevel level, string message)
    {
        if (writer is null || level < minimum) return;
        var line = Log.Format(utcNow(), level, message) + "\n";
        // A full or vanished disk must not take the game down; the line still reaches the other sinks.
        try
        {
            writer.Write(line);
            writer.Flush();
            size += Utf8.GetByteCount(line);
            if (size >= maxBytes) Rotate();
        }
        catch (IOException)
        {
        }
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    void Open()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read | FileShare.Delete);
        size = stream.Length;
        writer = new StreamWriter(stream, Utf8);
    }

    void Rotate()
    {
        writer!.Dispose();
        writer = null;
        File.Move(FilePath, RotatedPath, overwrite: true);
        Open();
    }
}
