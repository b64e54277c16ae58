namespace Crownfall.Engine;

/// <summary>
/// Whole-file writes that a crash cannot half-finish: the new content goes to "name.tmp", is flushed
/// to disk, then replaces the file in one rename, keeping the previous file as "name.bak". Reads fall
/// back to the backup when the file is missing or damaged.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    public static string BackupPath(string path) => path + ".bak";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var directory = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(directory)) Directory.CreateDirectory(directory);
        var temp = TempPath(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        // Replace keeps the old file under the backup name and never leaves the path without a file.
        if (File.Exists(path)) File.Replace(temp, path, BackupPath(path), ignoreMetadataErrors: true);
        else File.Move(temp, path);
    }

    /// <summary>
    /// The parsed content of the file, else of its backup, else none. <paramref name="parse"/> throws
    /// FormatException for damaged content. Falling back logs one line naming the file;
    /// <paramref name="fellBack"/> says whether that happened (the caller then rewrites the file).
    /// </summary>
    public static T? Read<T>(string path, Func<byte[], T> parse, out bool fellBack) where T : class
    {
        fellBack = false;
        var problem = TryRead(path, parse, out var value);
        if (problem is null) return value;

        var backup = BackupPath(path);
        var backupProblem = TryRead(backup, parse, out var backupValue);
        if (backupProblem is null)
        {
            Log.Warning($"{path} {problem}; read the backup {backup} instead.");
            fellBack = true;
            return backupValue;
        }
        if (problem == Missing && backupProblem == Missing) return null;
        Log.Error($"{path} {problem} and the backup {backup} {backupProblem}; starting empty.");
        fellBack = true;
        return null;
    }

    const string Missing = "is missing";

    static string? TryRead<T>(string path, Func<byte[], T> parse, out T? value) where T : class
    {
        value = null;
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
            value = parse(bytes);
            return null;
        }
        catch (FormatException e)
        {
            return $"is damaged ({e.Message})";
        }
    }
}
