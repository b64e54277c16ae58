namespace Crownfall.Engine;

/// <summary>
/// Where the game keeps what it writes: the folder given by --data-dir, else "crownfall" in the user's
/// local application data folder. The file names are fixed.
/// </summary>
public static class DataDirectory
{
    public const string FolderName = "crownfall";
    public const string PrefsFile = "prefs.json";
    public const string ClockFile = "clock.json";
    public const string LogFile = "crownfall.log";
    public const string AnalyticsFile = "analytics.jsonl";

    /// <summary>The full path of the chosen folder, or of the default one; created when missing.</summary>
    public static string Resolve(string? chosen)
    {
        var path = Path.GetFullPath(chosen ?? DefaultPath());
        Directory.CreateDirectory(path);
        return path;
    }

    static string DefaultPath()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(local))
            throw new IOException("This system names no local application data folder; choose one with --data-dir DIR.");
        return Path.Combine(local, FolderName);
    }
}
