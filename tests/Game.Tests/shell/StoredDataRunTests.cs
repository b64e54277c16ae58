/*
 * Launches the game twice over or once on a temporary data directory and checks what stays on disk
 * afterwards. Each launch registers its own small scene, chosen with --scene: one that sets the
 * same two preferences on every frame, or one that only reads. The results are taken from the
 * files, or from a later launch on the same directory.
 */
using Crownfall.App;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Shell;

public sealed class StoredDataRunTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-run-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    sealed class SetsEveryFrame : Component, IUpdate
    {
        public void Update()
        {
            PlayerPrefs.SetInt("muteBGM", 1);
            // SystemLanguage follows the --language option, so the stored text shows which
            // language the run was given.
            PlayerPrefs.SetString("Language", Application.SystemLanguage);
        }
    }

    [Fact]
    public void A_headless_run_keeps_its_log_and_preferences_in_the_data_directory()
    {
        var code = Launcher.Run(["--headless", "--frames", "60", "--data-dir", dir, "--language", "ko", "--scene", "Store"], loop =>
            loop.RegisterScene("Store", () => new GameObject("Writer").AddComponent<SetsEveryFrame>()));
        Assert.Equal(Launcher.Ok, code);

        // The start line in the log gives both the directory and the language that the run settled
        // on.
        Assert.Contains($"data in {dir}, language ko", File.ReadAllText(Path.Combine(dir, "crownfall.log")));
        var prefs = FilePrefsStore.Open(dir);
        Assert.Equal(1, prefs.GetInt("muteBGM"));
        Assert.Equal("ko", prefs.GetString("Language"));
        // 60 frames set the same values: the file was written once, so it was never replaced.
        Assert.False(File.Exists(Path.Combine(dir, "prefs.json.bak")));
    }

    [Fact]
    public void A_second_run_reads_what_the_first_stored()
    {
        // Stays null if the reading scene is never built, so the final assertion also proves that
        // the second run got that far.
        string? seen = null;
        Launcher.Run(["--headless", "--frames", "1", "--data-dir", dir, "--language", "en", "--scene", "Store"], loop =>
            loop.RegisterScene("Store", () => new GameObject("Writer").AddComponent<SetsEveryFrame>()));
        // No --language is passed this time, so "en" has to come from the preferences of the first
        // run and not from an option.
        Launcher.Run(["--headless", "--frames", "1", "--data-dir", dir, "--scene", "Read"], loop =>
            loop.RegisterScene("Read", () => seen = PlayerPrefs.GetString("Language")));
        Assert.Equal("en", seen);
    }
}
