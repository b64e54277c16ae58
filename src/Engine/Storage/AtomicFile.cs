namespace Crownfall.Engine;

/// <summary>
/// Whole-file writes that a crash cannot half-finish: the new content goes to "name.tmp" and is flushed
/// to disk; the current file is copied to "name.bak.tmp" and renamed over "name.bak"; then the new
/// content is renamed over the file. Each step is one rename, so at every moment both the file and
/// (once there was a previous file) its backup exist whole. Reads fall back to the backup when the
/// file is missing or damaged; a damaged file is moved aside so that it never becomes the backup.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    public static string BackupPath(string path) => path + ".bak";

    static string BackupTempPath(string path) => BackupPath(path) + ".tmp";

    /// <summary>Writes the content; a refusal throws IOException or UnauthorizedAccessException and leaves no temporary file.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        var temp = TempPath(path);
        var backupTemp = BackupTempPath(path);
        try
        {
            WriteDurably(temp, content);
            if (File.Exists(path))
            {
                WriteDurably(backupTemp, File.ReadAllBytes(path));
                File.Move(backupTemp, BackupPath(path), overwrite: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(temp);
            DeleteQuietly(backupTemp);
            throw;
        }
    }

    /// <summary>
    /// The parsed content of the file, else of its backup, else none. <paramref name="parse"/> gets the
    /// bytes and the path they came from and throws FormatException for damaged content. For a damaged
    /// file, <paramref name="recover"/> may lay what it can still read of it over the backup's content
    /// (null when the backup is unusable), since the damaged file holds the newer values. Falling back
    /// logs one line that begins with <paramref name="what"/> ("The profile"); <paramref name="fellBack"/>
    /// says whether that happened (the caller then rewrites the file).
    /// </summary>
    public static T? Read<T>(string path, string what, Func<byte[], string, T> parse, out bool fellBack, Func<byte[], T?, T?>? recover = null)
        where T : class
    {
        fellBack = false;
        var problem = TryRead(path, parse, out var value, out var damagedBytes);
        if (problem is null) return value;

        var backup = BackupPath(path);
        var backupProblem = TryRead(backup, parse, out var backupValue, out _);
        if (problem == Missing && backupProblem == Missing) return null;
        fellBack = true;
        var aside = damagedBytes is null ? "" : MoveAside(path);
        var recovered = damagedBytes is null || recover is null ? backupValue : recover(damagedBytes, backupValue);
        var kept = recovered is not null && !ReferenceEquals(recovered, backupValue) ? " with what could be read of the damaged file" : "";
        if (backupProblem is null)
            Log.Warning($"{what} {path} {problem}; read the backup {backup} instead{kept}.{aside}");
        else
            Log.Error($"{what} {path} {problem} and the backup {backup} {backupProblem}; {(recovered is null ? "starting empty" : "kept what could be read before the damage")}.{aside}");
        return recovered;
    }

    const string Missing = "is missing";

    static string? TryRead<T>(string path, Func<byte[], string, T> parse, out T? value, out byte[]? damaged) where T : class
    {
        value = null;
        damaged = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return Missing;
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not be read ({e.Message})";
        }
        try
        {
            value = parse(bytes, path);
            return null;
        }
        catch (FormatException e)
        {
            damaged = bytes;
            return $"is damaged ({e.Message})";
        }
    }

    /// <summary>
    /// Renames a damaged file to "name.damaged-&lt;its UTC write time&gt;", so it is kept for a look and the
    /// next write cannot make it the backup. Returns the sentence to add to the log line.
    /// </summary>
    static string MoveAside(string path)
    {
        try
        {
            var stamp = File.GetLastWriteTimeUtc(path).ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
            var aside = $"{path}.damaged-{stamp}";
            for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
            File.Move(path, aside);
            return $" The damaged file is kept as {aside}.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $" The damaged file could not be moved aside ({e.Message}).";
        }
    }

    static void WriteDurably(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }

    static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
