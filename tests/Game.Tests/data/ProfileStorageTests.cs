/*
 * Checks what becomes of saved profile values once they leave memory. A Save call puts the value
 * into the preference store, and the host's next step flushes the store to prefs.json in the data
 * directory. Two tests read that file back, one of them through a second host as well, to see
 * which key names are visible in it. The last uses a store that refuses writes, to show that
 * nothing is lost before a later flush succeeds.
 */
using System.Text.Json;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>The profile on disk: what a later run reads, what the file holds, and refused writes.</summary>
public sealed class ProfileStorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each gets its own directory, which
    /// Dispose deletes with its contents.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-profile-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Every call opens the same directory, so a second host stands for a later run of the game.
    /// </summary>
    HeadlessHost HostOnDataDirectory() => new(prefs: FilePrefsStore.Open(dir), dataDirectory: dir);

    [Fact]
    public void GemsSavedByOneRunAreLoadedByTheNextAndTheFileHidesEncipheredNames()
    {
        var first = HostOnDataDirectory();
        var profile = MyObject.MyChar;
        profile.Gem = 100;
        profile.SaveGem();
        // Without this frame the value would not yet be on disk when the second host opens the
        // directory.
        first.Step();

        HostOnDataDirectory();
        Assert.Equal(100, MyObject.MyChar.Gem);

        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dir, "prefs.json")));
        // Only the gems were saved, so one entry is expected. Its name must be 32 hexadecimal
        // digits, which rules out the readable "Gem".
        var property = Assert.Single(file.RootElement.EnumerateObject());
        Assert.Matches("^[0-9a-f]{32}$", property.Name);
        Assert.Equal(JsonValueKind.String, property.Value.ValueKind);
    }

    [Fact]
    public void WithEveryKeySavedTheFileNamesOnlyThePlainKeys()
    {
        var first = HostOnDataDirectory();
        StoredKeys.ChangeAndSaveEach(MyObject.MyChar);
        first.Step();

        using var file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(dir, "prefs.json")));
        var names = file.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet();
        var plain = StoredKeys.All.Where(StoredKeys.IsPlain).ToList();
        var enciphered = StoredKeys.All.Where(k => !StoredKeys.IsPlain(k)).ToList();

        // The counts are written out, so adding a key or moving one between the plain and
        // enciphered kinds fails here until they are updated: 29 plain and 54 enciphered.
        Assert.Equal((27 + 2, 54), (plain.Count, enciphered.Count));
        Assert.Superset(plain.ToHashSet(), names);
        Assert.Empty(names.Intersect(enciphered));
        Assert.Equal(enciphered.Count, names.Count(n => System.Text.RegularExpressions.Regex.IsMatch(n, "^[0-9a-f]{32}$")));
        // With the plain names present and 54 digit-only names counted, an equal total leaves no
        // room for a further entry.
        Assert.Equal(StoredKeys.All.Length, names.Count);
    }

    sealed class RefusingStore : PrefsStore
    {
        public bool Refuse = true;
        public IReadOnlyDictionary<string, PrefValue> Written = new Dictionary<string, PrefValue>();

        protected override string Where => "a full disk";

        protected override void Write(IReadOnlyDictionary<string, PrefValue> entries)
        {
            // Throwing before the assignment keeps Written empty until a write is accepted.
            if (Refuse) throw new IOException("No space left on device.");
            Written = entries.ToDictionary();
        }
    }

    [Fact]
    public void ARefusedWriteKeepsTheValueAndIsWrittenAtALaterFlush()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var store = new RefusingStore();
            var host = new HeadlessHost(prefs: store);
            var profile = MyObject.MyChar;
            profile.Gem += 30;
            profile.SaveGem();
            // Three frames pass against the refusing store, but only one error may be logged, and
            // the 30 gems stay readable from both the profile and the store.
            host.Step(3);

            Assert.Single(log.Errors);
            Assert.Equal(30, profile.Gem);
            Assert.Equal(30, SecurityPrefs.GetInt("Gem"));

            store.Refuse = false;
            // Nothing is saved again here, so the entry that arrives is the one still waiting from
            // the refused write.
            host.Step();
            Assert.Equal(store.Values, store.Written);
            Assert.True(store.Written.ContainsKey(SecurityPrefs.StoredKey("Gem")));
        }
        finally
        {
            Log.RemoveSink(log);
        }
    }
}
