/*
 * Runs the showcase scene for 300 frames with ALSA_CONFIG_PATH naming a config whose default PCM
 * is the null type, while a script clicks a button and presses E. The config is written and the
 * variable set before the host is built, and the finally block restores the variable even when an
 * assertion fails. The run passes when the loop has isolated no exception and the scene's state
 * object holds "2" under "clicks".
 */
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Shell;

namespace Crownfall.Window.Tests;

public class AudioWindowTests
{
    /// <summary>A working sound device without hardware: ALSA's null sink.</summary>
    const string NullSink = "</usr/share/alsa/alsa.conf>\npcm.!default { type null }\nctl.!default { type hw card 0 }\n";

    [WindowFact]
    public void The_showcase_plays_its_music_and_clicks_on_a_null_sound_device_for_300_frames()
    {
        var config = Path.Combine(AppContext.BaseDirectory, "null-alsa.conf");
        File.WriteAllText(config, NullSink);
        // Null when the variable was not set; handing that null back in the finally block removes
        // the variable again.
        var before = Environment.GetEnvironmentVariable("ALSA_CONFIG_PATH");
        Environment.SetEnvironmentVariable("ALSA_CONFIG_PATH", config);
        try
        {
            var script = InputScript.Parse("10 click UiCanvas/Panel/Button\n20 key down E\n24 key up E\n", "clicks");
            var host = new RaylibHost(new RaylibHostOptions { Frames = 300, Seed = 1, Script = script });
            GameScenes.Register(host.Loop);
            host.Loop.LoadFirstScene(EngineShowcase.SceneName);
            host.Run();

            Assert.Equal(0, host.Loop.IsolatedExceptions);
            Assert.Equal("2", EngineObjectValues(host));
        }
        finally
        {
            Environment.SetEnvironmentVariable("ALSA_CONFIG_PATH", before);
        }
    }

    static string EngineObjectValues(RaylibHost host)
    {
        // The object lookup below is static and takes no host, so this host's loop is made current
        // first.
        host.Loop.MakeCurrent();
        return EngineObject.FindFirstObjectByType<UiShowcaseState>()!.Values["clicks"];
    }
}
