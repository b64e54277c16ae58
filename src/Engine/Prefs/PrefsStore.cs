namespace Crownfall.Engine;

/// <summary>
/// The preference store: key to int or string, held in memory. Writes mark the store dirty only when
/// they change something; the loop flushes a dirty store once at the end of a frame and on exit.
/// A write that storage refuses is logged and tried again at the next flush, so nothing set is lost
/// while the game runs.
/// </summary>
public abstract class PrefsStore
{
    readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    bool failing;

    protected PrefsStore(IReadOnlyDictionary<string, PrefValue>? initial = null)
    {
        if (initial is null) return;
        foreach (var (key, value) in initial) values[key] = value;
    }

    /// <summary>True when something changed since the last successful write.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>How many times the store reached storage (successful writes only).</summary>
    public int WriteCount { get; private set; }

    public IReadOnlyDictionary<string, PrefValue> Values => values;

    /// <summary>Raised with the key after each write that changed a value, in the order of the writes.</summary>
    [field: NonSerialized] public event Action<string>? KeyChanged;

    /// <summary>The int under the key; the default when it is missing or holds a string.</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && !v.IsText ? v.Number : defaultValue;

    /// <summary>The string under the key; the default when it is missing or holds an int.</summary>
    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.IsText ? v.Text : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    public void SetString(string key, string value) => Set(key, PrefValue.Of(value));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        IsDirty = true;
    }

    /// <summary>
    /// Writes the entries to storage when something changed. Returns true when it wrote. A refusal is
    /// logged (once until a write succeeds again) and the store stays dirty for the next flush.
    /// </summary>
    public bool Flush()
    {
        if (!IsDirty) return false;
        try
        {
            Write(values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) Log.Error($"Could not store preferences in {Where}: {e.Message} They stay in memory and are written again at the next flush.");
            failing = true;
            return false;
        }
        if (failing) Log.Info($"Stored preferences in {Where} again.");
        failing = false;
        IsDirty = false;
        WriteCount++;
        return true;
    }

    /// <summary>Marks the store as needing a write, e.g. after it was read from a backup.</summary>
    protected void MarkDirty() => IsDirty = true;

    /// <summary>Where the entries go, for log lines.</summary>
    protected abstract string Where { get; }

    /// <summary>Puts every entry into storage; throws IOException or UnauthorizedAccessException when refused.</summary>
    protected abstract void Write(IReadOnlyDictionary<string, PrefValue> entries);

    void Set(string key, PrefValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        IsDirty = true;
        KeyChanged?.Invoke(key);
    }
}
