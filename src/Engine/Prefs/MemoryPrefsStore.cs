namespace Crownfall.Engine;

/// <summary>A store that keeps its entries in memory only: tests and runs without a data directory.</summary>
public sealed class MemoryPrefsStore : PrefsStore
{
    public MemoryPrefsStore(IReadOnlyDictionary<string, PrefValue>? initial = null) : base(initial) { }

    /// <summary>The entries as of the last flush, as a file would hold them.</summary>
    public IReadOnlyDictionary<string, PrefValue> Stored { get; private set; } = new Dictionary<string, PrefValue>();

    protected override string Where => "memory";

    protected override void Write(IReadOnlyDictionary<string, PrefValue> entries) =>
        Stored = new Dictionary<string, PrefValue>(entries, StringComparer.Ordinal);
}
