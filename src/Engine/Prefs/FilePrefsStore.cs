namespace Crownfall.Engine;

/// <summary>
/// The preference store of a data directory: "prefs.json", replaced atomically at each flush with the
/// previous file kept as "prefs.json.bak". A damaged file is read from the backup, else the store
/// starts empty; either way the next flush writes a sound file.
/// </summary>
public sealed class FilePrefsStore : PrefsStore
{
    FilePrefsStore(string path, IReadOnlyDictionary<string, PrefValue>? entries) : base(entries)
    {
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>Reads the store of a data directory (empty when it has none yet).</summary>
    public static FilePrefsStore Open(string dataDirectory)
    {
        var path = Path.Combine(dataDirectory, DataDirectory.PrefsFile);
        var entries = AtomicFile.Read(path, PrefsJson.Read, out var fellBack);
        var store = new FilePrefsStore(path, entries);
        if (fellBack) store.MarkDirty();
        return store;
    }

    protected override string Where => FilePath;

    protected override void Write(IReadOnlyDictionary<string, PrefValue> entries) =>
        AtomicFile.Write(FilePath, PrefsJson.Write(entries));
}
