using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The stage scene on a headless host, one frame in, with the log kept in memory; without
/// <paramref name="rooms"/> its room builder is switched off (<see cref="RoomlessStage"/>); a store passed in
/// <paramref name="prefs"/> carries the saved profile from an earlier run, as a restart would; with
/// <paramref name="dataDirectory"/> the analytics events are written there; <paramref name="resourceRoot"/>
/// puts other files in place of the shipped resources.
/// </summary>
internal sealed class StageRun : IDisposable
{
    public StageRun(Action<MyObject>? before = null, bool rooms = false, PrefsStore? prefs = null, string? dataDirectory = null,
        string? resourceRoot = null)
    {
        Log.AddSink(LogLines);
        Host = new HeadlessHost(seed: 1, prefs: prefs, layers: GameLayers.Create(), dataDirectory: dataDirectory, resourceRoot: resourceRoot);
        GameScenes.Register(Host.Loop);
        if (!rooms) Host.Loop.RegisterScene(GameScenes.Stage, RoomlessStage.Build);
        // The profile wakes in a scene of its own and is set up there, as the lobby would leave it.
        Host.Loop.RegisterScene("Setup", () => _ = MyObject.MyChar);
        Host.Loop.LoadFirstScene("Setup");
        Host.Step();
        before?.Invoke(MyObject.MyChar);
        SceneManager.LoadScene(GameScenes.Stage);
        Host.Step(2);
    }

    public HeadlessHost Host { get; }
    public MemoryLogSink LogLines { get; } = new();
    public GameManager Manager => GameManager.Instance!;
    public MyObject Profile => MyObject.MyChar;

    public GameObject Hero(int index) => GameObject.Find("Player")!.Transform.GetChild(index).GameObject;

    public void Dispose() => Log.RemoveSink(LogLines);
}
