namespace Crownfall.Engine;

/// <summary>
/// The preference store of a data directory: "prefs.json", replaced atomically at each flush with the
/// previous file kept as "prefs.json.bak". Entries that are not a string or an int are skipped one by
/// one. A damaged file is moved aside and read from the backup, with what the damaged file still held
/// before its damage laid over it (those are the newer values); with neither, the store starts empty.
/// Either way the next flush writes a sound file.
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
        var entries = AtomicFile.Read(path, "The profile", PrefsJson.Read, out var fellBack, PrefsJson.Recover);
        var store = new FilePrefsStore(path, entries);
        if (fellBack) store.MarkDirty();
        return store;
    }

    protected override string Where => FilePath;

    protected override void Write(IReadOnlyDictionary<string, PrefValue> entries) =>
        AtomicFile.Write(FilePath, PrefsJson.Write(entries));
}
