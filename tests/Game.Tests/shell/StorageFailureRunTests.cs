/*
 * Runs the game on a small mounted disk that is made read-only or filled up after a good profile
 * has been stored. The order matters: the store must be flushed while the disk still takes writes,
 * because the tests end by reading that value back. Run launches either the title or the "Gems"
 * scene, whose component changes a preference on every frame, and returns the exit code with the
 * captured standard error.
 */
using Crownfall.App;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Shell;

/// <summary>The game on a read-only or a full data directory: it runs, exits 0 and says what it could not keep.</summary>
public sealed class StorageFailureRunTests : IDisposable
{
    readonly SmallDisk? disk = SmallDisk.CanMount ? new SmallDisk(256) : null;

    public void Dispose() => disk?.Dispose();

    /// <summary>
    /// Valid only where the disk could be mounted, which is why the tests using it are marked
    /// SmallDiskFact.
    /// </summary>
    string Dir => disk!.Path;

    sealed class SetsGem : Component, IUpdate
    {
        int frame;

        /// <summary>
        /// The value differs on each frame (1, 2, 3 and so on), so there is always a change waiting
        /// to be stored.
        /// </summary>
        public void Update() => PlayerPrefs.SetInt("Gem", ++frame);
    }

    (int Code, string Error) Run(string scene, int frames) =>
        StandardError.Capture(() => Launcher.Run(["--headless", "--frames", frames.ToString(), "--seed", "26", "--data-dir", Dir, "--scene", scene],
            loop => loop.RegisterScene("Gems", () => new GameObject("Writer").AddComponent<SetsGem>())));

    /// <summary>
    /// Counts lines that contain the part, not occurrences: two in one line count as one.
    /// </summary>
    static int Count(string text, string part) => text.Split('\n').Count(l => l.Contains(part, StringComparison.Ordinal));

    [SmallDiskFact]
    public void On_a_read_only_directory_the_title_and_a_writing_scene_run_with_the_stored_profile_and_say_it_cannot_be_saved()
    {
        var store = FilePrefsStore.Open(Dir);
        store.SetInt("Soul", 9);
        Assert.True(store.Flush());
        disk!.MakeReadOnly();

        var (title, titleError) = Run(GameScenes.Title, 300);
        Assert.Equal(Launcher.Ok, title);
        Assert.Equal(1, Count(titleError, "cannot be written"));
        Assert.Equal(1, Count(titleError, "the profile cannot be saved"));

        var (gems, gemsError) = Run("Gems", 30);
        Assert.Equal(Launcher.Ok, gems);
        // Thirty frames each change the value, yet the failure is reported once and not thirty
        // times.
        Assert.Equal(1, Count(gemsError, "Could not store preferences"));
        Assert.Equal(1, Count(gemsError, "could not be saved at exit"));
        Assert.Equal(9, FilePrefsStore.Open(Dir).GetInt("Soul"));
    }

    [SmallDiskFact]
    public void On_a_full_directory_the_game_exits_cleanly_and_leaves_no_temporary_file()
    {
        var store = FilePrefsStore.Open(Dir);
        store.SetInt("Soul", 9);
        Assert.True(store.Flush());
        // False here is no failure: nothing has changed since the flush before it, so there was
        // nothing to write.
        Assert.True(store.Flush() is false);
        disk!.Fill();

        var (code, error) = Run("Gems", 30);
        Assert.Equal(Launcher.Ok, code);
        Assert.Equal(1, Count(error, "could not be saved at exit"));
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp"));
        Assert.Equal(9, FilePrefsStore.Open(Dir).GetInt("Soul"));

        var (title, _) = Run(GameScenes.Title, 300);
        Assert.Equal(Launcher.Ok, title);
        Assert.Empty(Directory.GetFiles(Dir, "*.tmp"));
    }
}
