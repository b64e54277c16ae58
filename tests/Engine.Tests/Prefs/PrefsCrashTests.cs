/*
 * Starts a separate writer process against one directory, kills it, and then opens the store in
 * this process to check what survived. The directory and the acknowledged count outlive each
 * round, so a new child starts on whatever the killed one left behind. A number the child prints
 * counts as a promise that this write is on disk.
 */
using System.Diagnostics;
using Crownfall.PrefsWriter;

namespace Crownfall.Engine.Tests.Prefs;

public sealed class PrefsCrashTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("crownfall-kill-").FullName;
    readonly MemoryLogSink log = new();

    public PrefsCrashTests() => Log.AddSink(log);

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_file_and_its_backup_stay_readable_after_100_kills_of_a_process_that_writes_in_a_loop()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Crownfall.PrefsWriter.dll");
        var acknowledged = 0;
        for (var kill = 0; kill < 100; kill++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [writer, dir])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            try
            {
                // Let it store a varying number of times, then kill it somewhere inside a later write.
                var lines = 1 + kill % 7;
                // Waits for 1 to 7 printed lines: round 0 reads one, round 6 reads seven, round 7
                // one again.
                for (var i = 0; i < lines; i++)
                {
                    var line = child.StandardOutput.ReadLine();
                    if (line is null) Assert.Fail($"the writer stopped early: {child.StandardError.ReadToEnd()}");
                    acknowledged = int.Parse(line);
                }
            }
            finally
            {
                // Runs even when an assertion fails, so no child is left running. Kill only
                // requests the end; without the wait the child could still be writing while the
                // store is opened.
                child.Kill();
                child.WaitForExit();
            }

            var store = FilePrefsStore.Open(dir);
            Assert.Empty(log.Lines);
            var counter = store.GetInt("Counter");
            // The counter may be ahead, because a write can finish before its line is read; a
            // smaller one means a lost write.
            Assert.True(counter >= acknowledged, $"kill {kill}: stored {counter}, but {acknowledged} had been stored");
            Assert.Equal(Payload.For(counter), store.GetString("Payload"));

            // From the second acknowledged write on, a whole backup exists at every moment.
            var backup = Path.Combine(dir, "prefs.json.bak");
            if (acknowledged < 2) continue;
            Assert.True(File.Exists(backup), $"kill {kill}: no backup after {acknowledged} stored writes");
            // Parsed directly, so the backup is judged by itself.
            var backed = PrefsJson.Read(File.ReadAllBytes(backup), backup);
            Assert.Equal(Payload.For(backed["Counter"].Number), backed["Payload"].Text);
        }
    }
}
