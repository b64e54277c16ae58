/*
 * Checks the preferences store against real files in a temporary directory: the main file, its
 * backup, and the temporary file that each write goes to first. Host runs an action in each frame
 * and the store is written with the frame, while WriteStore fills the files without a host. Tests
 * then put the files into a damaged or blocked state, or count writes, and open a new store to see
 * what really reached the disk. The log sink shared by the tests' checks shows whether a problem
 * was reported, and how often.
 */
using System.Text;
using Crownfall.Engine.Headless;

namespace Crownfall.Engine.Tests.Prefs;

public sealed class FilePrefsStoreTests : IDisposable
{
    /// <summary>
    /// The test framework creates a new instance for each test, so each one gets its own empty
    /// directory.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-prefs-").FullName;
    readonly MemoryLogSink log = new();

    public FilePrefsStoreTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        // Recursive, because tests leave files behind in the directory.
        Directory.Delete(dir, recursive: true);
    }

    string PrefsPath => Path.Combine(dir, "prefs.json");
    string BackupPath => PrefsPath + ".bak";

    /// <summary>A host on the directory's store whose scene runs <paramref name="each"/> in every Update.</summary>
    HeadlessHost Host(Action each)
    {
        // PlayerPrefs works on the store of the host opened last, so calls made after this reach
        // the file in the test's directory.
        var host = new HeadlessHost(prefs: FilePrefsStore.Open(dir));
        host.Open("S", () => new GameObject("Hook").AddComponent(new UpdateHook { Each = each }));
        return host;
    }

    /// <summary>
    /// Each call is one complete write. A second call replaces the main file and leaves the first
    /// call's values in the backup.
    /// </summary>
    void WriteStore(params (string Key, int Value)[] entries)
    {
        var store = FilePrefsStore.Open(dir);
        foreach (var (key, value) in entries) store.SetInt(key, value);
        Assert.True(store.Flush());
    }

    [Fact]
    public void Values_set_in_a_frame_are_read_by_a_new_host()
    {
        var host = Host(() =>
        {
            PlayerPrefs.SetInt("Gem", 1250);
            PlayerPrefs.SetInt("muteBGM", -1);
            PlayerPrefs.SetString("HeroLv", "1,0,-1,3");
            // Quotes, a line break and Korean text check that escaping and encoding survive the
            // way to the file and back.
            PlayerPrefs.SetString("Text", "이전맵을 \"클리어\"\n하세요");
        });
        host.Step();

        var json = File.ReadAllText(PrefsPath, Encoding.UTF8);
        Assert.Contains("\"Gem\": 1250", json);
        Assert.Contains("\"HeroLv\": \"1,0,-1,3\"", json);

        // A second host with its own store, so the values read below can come only from the file.
        var next = Host(() => { });
        Assert.Equal(1250, PlayerPrefs.GetInt("Gem"));
        Assert.Equal(-1, PlayerPrefs.GetInt("muteBGM"));
        Assert.Equal("1,0,-1,3", PlayerPrefs.GetString("HeroLv"));
        Assert.Equal("이전맵을 \"클리어\"\n하세요", PlayerPrefs.GetString("Text"));
        Assert.Equal("", PlayerPrefs.GetString("Gem"));
        Assert.DoesNotContain(log.Lines, l => l.Level >= LogLevel.Warning);
        // Opening and reading must not cause a write.
        Assert.Equal(0, next.Prefs.WriteCount);
    }

    [Fact]
    public void A_frame_writes_once_however_often_it_sets_and_not_at_all_when_nothing_changed()
    {
        // Captured by the action below, so changing it later changes what every following frame
        // sets.
        var value = 1;
        var host = Host(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                PlayerPrefs.SetInt("ADreductionCheck", value);
                PlayerPrefs.SetString("LanguageNum", "0");
                // Each of the five keys gets the same value every time it is set, since both
                // depend on i % 5. A frame that repeats the loop therefore changes nothing.
                PlayerPrefs.SetInt("Count" + (i % 5), value + i % 5);
            }
        });
        host.Step();
        Assert.Equal(1, host.Prefs.WriteCount);
        Assert.True(File.Exists(PrefsPath));

        // Same values again: no write, so the first file was never replaced and has no backup yet.
        host.Step(3);
        Assert.Equal(1, host.Prefs.WriteCount);
        Assert.False(File.Exists(BackupPath));

        value = 2;
        // Of these two frames only the first changes a value, so the count rises by one, to 2.
        host.Step(2);
        Assert.Equal(2, host.Prefs.WriteCount);
        Assert.True(File.Exists(BackupPath));
        Assert.Equal(2, FilePrefsStore.Open(dir).GetInt("ADreductionCheck"));
    }

    [Fact]
    public void A_value_set_between_frames_reaches_the_file_on_exit()
    {
        var host = Host(() => { });
        host.Step();
        PlayerPrefs.SetInt("Key", 3);
        // A value set outside a frame stays in memory until something flushes it, which the next
        // line does without another step.
        Assert.False(File.Exists(PrefsPath));
        host.Loop.FlushStoredData();
        Assert.Equal(3, FilePrefsStore.Open(dir).GetInt("Key"));
    }

    [Fact]
    public void A_crash_between_the_temp_write_and_the_rename_keeps_the_previous_values()
    {
        WriteStore(("Gem", 10));
        // What a crash leaves: the next content written to the temp file, half or whole, never renamed.
        File.WriteAllText(PrefsPath + ".tmp", "{\n  \"Gem\": 99");

        // The unfinished temporary file has to be ignored without a log entry, because the main
        // file is still complete.
        var store = FilePrefsStore.Open(dir);
        Assert.Equal(10, store.GetInt("Gem"));
        Assert.Empty(log.Lines);

        store.SetInt("Gem", 11);
        Assert.True(store.Flush());
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.Equal(11, FilePrefsStore.Open(dir).GetInt("Gem"));
        // The backup holds the value from before the last write, not the 99 from the leftover
        // file.
        Assert.Equal(10, PrefsJson.Read(File.ReadAllBytes(BackupPath), BackupPath)["Gem"].Number);
    }

    [Fact]
    public void A_missing_file_with_a_backup_reads_the_backup()
    {
        WriteStore(("Gem", 1));
        // The second write moves the value 1 into the backup, which is what must be read once the
        // main file is gone.
        WriteStore(("Gem", 2));
        File.Delete(PrefsPath);
        Assert.Equal(1, FilePrefsStore.Open(dir).GetInt("Gem"));
        Assert.Contains("is missing", Assert.Single(log.Lines).Message);
    }

    [Fact]
    public void A_refused_write_is_logged_once_kept_in_memory_and_written_at_a_later_flush()
    {
        var gem = 7;
        var host = Host(() => PlayerPrefs.SetInt("Gem", gem));
        // A directory where the temp file goes makes every write fail, even for a privileged user.
        Directory.CreateDirectory(PrefsPath + ".tmp");

        host.Step();
        gem = 8;
        // With the frame before, this makes four failed attempts, yet only one error may be
        // logged. The new value must also replace the old one in memory.
        host.Step(3);
        Assert.Equal(0, host.Prefs.WriteCount);
        Assert.True(host.Prefs.IsDirty);
        Assert.Equal(8, PlayerPrefs.GetInt("Gem"));
        var error = Assert.Single(log.Errors);
        Assert.Contains("Could not store preferences", error);
        // The failure is handled by the store and does not reach the loop as an exception.
        Assert.Equal(0, host.Loop.IsolatedExceptions);

        Directory.Delete(PrefsPath + ".tmp");
        // The action sets 8 again, which changes nothing. The write happens because the store is
        // still marked dirty from the failures.
        host.Step();
        Assert.Equal(1, host.Prefs.WriteCount);
        Assert.Equal(8, FilePrefsStore.Open(dir).GetInt("Gem"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_write_refused_by_a_full_disk_leaves_no_temporary_file_and_the_previous_file_whole()
    {
        // This device exists only on some systems; elsewhere the test ends here without checking
        // anything.
        if (!File.Exists("/dev/full")) return;
        WriteStore(("Gem", 1));
        // The temporary file lands on a device that is always full.
        File.CreateSymbolicLink(PrefsPath + ".tmp", "/dev/full");
        var store = FilePrefsStore.Open(dir);
        store.SetInt("Gem", 2);
        Assert.False(store.Flush());
        // The failed write must remove the link it wrote through, or every later write would end
        // at the full device again.
        Assert.False(File.Exists(PrefsPath + ".tmp"));
        Assert.False(File.Exists(PrefsPath + ".bak.tmp"));
        Assert.Equal(1, FilePrefsStore.Open(dir).GetInt("Gem"));
        // The same store still holds 2 in memory, and its temporary file is now an ordinary one,
        // so trying again succeeds.
        Assert.True(store.Flush());
        Assert.Equal(2, FilePrefsStore.Open(dir).GetInt("Gem"));
    }
}
