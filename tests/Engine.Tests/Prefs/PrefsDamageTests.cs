/*
 * Writes broken or odd bytes straight to prefs.json, opens a FilePrefsStore on the directory and
 * checks the values, the log and the files left on disk. WriteTwice sets up the cases that have a
 * backup; the others start in an empty directory. The values tell the source apart, since Gem is 1
 * in the backup and 2 in the newer file. A file that cannot be read whole is moved to a
 * prefs.json.damaged-* name, while one bad entry in a well-formed file is only skipped.
 */
using System.Text;

namespace Crownfall.Engine.Tests.Prefs;

/// <summary>Damaged profile files: what is kept, what is logged, and that a damaged file never becomes the backup.</summary>
public sealed class PrefsDamageTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-damage-").FullName;
    readonly MemoryLogSink log = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each theory row has its own directory and
    /// log. The sink must come off again in Dispose because Log is static and outlives the
    /// instance.
    /// </summary>
    public PrefsDamageTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    string PrefsPath => Path.Combine(dir, "prefs.json");
    string BackupPath => PrefsPath + ".bak";
    string[] DamagedFiles => Directory.GetFiles(dir, "prefs.json.damaged-*");

    /// <summary>Two writes: the backup holds Gem 1, the file Gem 2 and Soul 5.</summary>
    void WriteTwice()
    {
        // The second flush is what creates the backup: it keeps the first file, which had no Soul
        // yet.
        var store = FilePrefsStore.Open(dir);
        store.SetInt("Gem", 1);
        Assert.True(store.Flush());
        store.SetInt("Gem", 2);
        store.SetInt("Soul", 5);
        Assert.True(store.Flush());
    }

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    // Each case: the damaged file, and the Gem it leaves: 1 from the backup, 2 from what the damaged file still held.
    public static TheoryData<string, byte[], int> WholeFileDamage => new()
    {
        { "half a file", Bytes("{\n  \"Gem\": 2,\n  \"So"), 2 },
        { "cut inside a number", Bytes("{\n  \"Gem\": 2"), 1 },
        { "empty", [], 1 },
        { "random bytes", [0xFF, 0x00, 0x13, 0x37, 0xC3], 1 },
        { "an array", Bytes("[1, 2]"), 1 },
        { "a string", Bytes("\"Gem\""), 1 },
        { "two objects", Bytes("{\"Gem\": 2} {\"Gem\": 3}"), 2 },
        { "a bad UTF-8 key", [.. Bytes("{\""), 0xC3, 0x28, .. Bytes("\": 1}")], 1 },
    };

    [Theory]
    [MemberData(nameof(WholeFileDamage))]
    public void A_damaged_file_is_moved_aside_and_read_from_the_backup_which_the_next_write_keeps(string what, byte[] damaged, int gem)
    {
        WriteTwice();
        File.WriteAllBytes(PrefsPath, damaged);

        var store = FilePrefsStore.Open(dir);
        Assert.Equal(gem, store.GetInt("Gem"));
        // Soul is lost from either source: the backup predates it, and the damaged texts break off
        // before it or never held it.
        Assert.Equal(0, store.GetInt("Soul"));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.StartsWith($"The profile {PrefsPath} is damaged", line.Message);
        Assert.Contains("backup", line.Message);
        var aside = Assert.Single(DamagedFiles);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        // Opening only moves the file away. Until the next flush there is no prefs.json.
        Assert.False(File.Exists(PrefsPath), what);

        // The next flush rewrites the file even though nothing was set, and the good backup stays.
        Assert.True(store.Flush());
        Assert.Equal(gem, FilePrefsStore.Open(dir).GetInt("Gem"));
        // Still 1, so the flush after the recovery did not replace the good backup with recovered
        // values.
        Assert.Equal(1, PrefsJson.Read(File.ReadAllBytes(BackupPath), BackupPath)["Gem"].Number);
        File.WriteAllBytes(PrefsPath, damaged);
        Assert.Equal(gem, FilePrefsStore.Open(dir).GetInt("Gem"));
        // A second damaged file gets its own name and does not overwrite the first one kept aside.
        Assert.Equal(2, DamagedFiles.Length);
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("3000000000")]
    [InlineData("-3000000000")]
    [InlineData("1e3")]
    [InlineData("{\"a\": [1, {\"b\": 2}]}")]
    [InlineData("[\"x\"]")]
    public void One_entry_that_is_not_a_string_or_an_int_is_skipped_and_the_rest_kept(string bad)
    {
        WriteTwice();
        // The bad value goes in unquoted between good entries, so the file stays valid JSON.
        // 3000000000 is over the int limit of 2147483647, and 1e3 is skipped although it equals
        // 1000.
        File.WriteAllText(PrefsPath, $"{{\"Gem\": 2, \"Odd\": {bad}, \"Soul\": 5, \"Name\": \"x\"}}");

        var store = FilePrefsStore.Open(dir);
        Assert.Equal(2, store.GetInt("Gem"));
        Assert.Equal(5, store.GetInt("Soul"));
        Assert.Equal("x", store.GetString("Name"));
        Assert.False(store.HasKey("Odd"));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains($"{PrefsPath}: skipped the entry \"Odd\"", line.Message);
        Assert.Empty(DamagedFiles);
    }

    [Fact]
    public void A_byte_order_mark_is_read_past()
    {
        // EF BB BF is the UTF-8 byte order mark, placed before the opening brace.
        File.WriteAllBytes(PrefsPath, [0xEF, 0xBB, 0xBF, .. Bytes("{\"Gem\": 7, \"HeroLv\": \"1,0\"}")]);
        var store = FilePrefsStore.Open(dir);
        Assert.Equal(7, store.GetInt("Gem"));
        Assert.Equal("1,0", store.GetString("HeroLv"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Without_a_backup_half_a_file_keeps_the_entries_before_the_cut_and_says_so()
    {
        // The cut falls inside the third key, so the two entries before it are complete.
        File.WriteAllText(PrefsPath, "{\n  \"Gem\": 2,\n  \"Soul\": 5,\n  \"Na");
        var store = FilePrefsStore.Open(dir);
        Assert.Equal(2, store.GetInt("Gem"));
        Assert.Equal(5, store.GetInt("Soul"));
        // With no backup to fall back on, the damage is logged as an error, not as the warning
        // used when a backup exists.
        var error = Assert.Single(log.Errors);
        Assert.Contains("kept what could be read before the damage", error);
        Assert.Contains(Assert.Single(DamagedFiles), error);

        // Nothing was set, yet Flush returns true, because the recovered values still have to be
        // written to a new file.
        Assert.True(store.Flush());
        Assert.Equal(5, FilePrefsStore.Open(dir).GetInt("Soul"));
    }

    [Fact]
    public void Without_a_backup_random_bytes_start_empty_with_one_error_and_keep_the_file_aside()
    {
        File.WriteAllBytes(PrefsPath, [0x00, 0x01, 0xFE]);
        var store = FilePrefsStore.Open(dir);
        Assert.Empty(store.Values);
        Assert.Contains("starting empty", Assert.Single(log.Errors));
        Assert.Single(DamagedFiles);
        Assert.True(store.Flush());
        Assert.Equal("{}", File.ReadAllText(PrefsPath).Trim());
    }

    [Fact]
    public void Random_files_never_throw_out_of_the_read()
    {
        // The fixed seed makes the sequence of files repeatable, so a failure can be run again.
        var random = new Random(26);
        for (var i = 0; i < 300; i++)
        {
            var good = Bytes($"{{\"Gem\": {i}, \"Name\": \"a\\u00e9\", \"List\": \"1,2\"}}");
            var bytes = good.ToArray();
            // Overwrites one to three bytes. A position can repeat, and a byte can get the value
            // it already had.
            for (var flips = random.Next(1, 4); flips > 0; flips--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            // The upper bound of Next is exclusive, so the + 1 lets the length run from 0, an
            // empty file, to the whole file.
            File.WriteAllBytes(PrefsPath, bytes[..random.Next(bytes.Length + 1)]);
            var store = FilePrefsStore.Open(dir);
            // The undamaged text has three entries; damage may lose some but must not add any. An
            // exception from Open fails the test by itself.
            Assert.True(store.Values.Count <= 3);
            foreach (var aside in DamagedFiles) File.Delete(aside);
        }
    }
}
