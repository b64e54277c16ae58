using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Headless;
using Crownfall.Shell;

namespace Crownfall.Game.Tests.Shell;

/// <summary>A headless game with its scenes registered; the stage's room builder stays idle.</summary>
internal sealed class ShellScenario
{
    public ShellScenario(PrefsStore? prefs = null, bool offlineGamesService = false, string? dataDirectory = null)
    {
        Host = new HeadlessHost(seed: 1, prefs: prefs, dataDirectory: dataDirectory, offlineGamesService: offlineGamesService, layers: GameLayers.Create());
        GameScenes.Register(Host.Loop);
        // The room builder stays idle: these tests set the room number and stand on the stage's own floor.
        Host.Loop.RegisterScene(GameScenes.Stage, Crownfall.Game.Tests.Stage.RoomlessStage.Build);
    }

    public HeadlessHost Host { get; }
    public MyObject Profile => MyObject.MyChar;
    public string Scene => SceneManager.ActiveSceneName;
    public SoundManager Sound => EngineObject.FindFirstObjectByType<SoundManager>() ?? throw new InvalidOperationException("No sound manager in " + Scene);
    public AudioSource Music => Sound.audioSource!;
    public SilentAudioDevice Device => (SilentAudioDevice)Host.Loop.Audio;

    /// <summary>The music list index of the clip in the music source, or -1.</summary>
    public int MusicClip => Music.Clip is { } clip ? Sound.BGM.IndexOf(clip) : -1;

    public ShellScenario Open(string scene)
    {
        Host.Loop.LoadFirstScene(scene);
        Host.Step();
        return this;
    }

    /// <summary>Opens a scene of the test's own.</summary>
    public ShellScenario Open(string scene, Action build)
    {
        Host.Loop.RegisterScene(scene, build);
        return Open(scene);
    }

    public static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No active object \"{path}\".");

    public void Click(string path)
    {
        Host.Input.Click(path);
        Host.Step();
    }
}
