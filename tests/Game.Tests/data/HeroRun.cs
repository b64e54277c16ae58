using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>A headless game with the profile and bare title, lobby and stage scenes.</summary>
public sealed class HeroRun : IDisposable
{
    public const string Title = "TitleScene";
    public const string Lobby = "LobbiScene";
    public const string Stage = "StageScene";

    public readonly HeadlessHost Host = new(prefs: new MemoryPrefsStore());
    public readonly MemoryLogSink Log = new();

    public HeroRun(string firstScene = Lobby)
    {
        Host.Loop.RegisterScene(Title, () => _ = MyObject.MyChar);
        Host.Loop.RegisterScene(Lobby, () => _ = MyObject.MyChar);
        Host.Loop.RegisterScene(Stage, () => _ = MyObject.MyChar);
        Host.Loop.LoadFirstScene(firstScene);
        Host.Step();
        Engine.Log.AddSink(Log);
    }

    public void Dispose() => Engine.Log.RemoveSink(Log);

    public MyObject Profile => MyObject.MyChar;

    /// <summary>Switches scene; the first frame of the new scene has run on return.</summary>
    public void Go(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.RunUntil(() => SceneManager.ActiveSceneName == scene, "scene " + scene);
    }

    /// <summary>Log lines that contain the text.</summary>
    public int Logged(string text) => Log.Lines.Count(line => line.Message.Contains(text, StringComparison.Ordinal));
}
