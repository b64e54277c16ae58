using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Data;

/// <summary>A headless game with the profile, bare title and lobby scenes and the game's stage scene.</summary>
public sealed class HeroRun : IDisposable
{
    public const string Title = "TitleScene";
    public const string Lobby = "LobbiScene";
    public const string Stage = "StageScene";

    public readonly HeadlessHost Host = new(prefs: new MemoryPrefsStore(), layers: GameLayers.Create());
    public readonly MemoryLogSink Log = new();

    /// <summary>Builds more into the next stage scene, after the scene's own objects.</summary>
    public Action? StageExtras;

    public HeroRun(string firstScene = Lobby)
    {
        // The game's templates, which the stage's rooms create by path; the scenes below replace its own.
        GameScenes.Register(Host.Loop);
        Host.Loop.RegisterScene(Title, () => _ = MyObject.MyChar);
        Host.Loop.RegisterScene(Lobby, () => _ = MyObject.MyChar);
        Host.Loop.RegisterScene(Stage, () =>
        {
            Crownfall.Game.Tests.Stage.RoomlessStage.Build();
            StageExtras?.Invoke();
        });
        Host.Loop.LoadFirstScene(firstScene);
        Host.Step();
        Engine.Log.AddSink(Log);
    }

    public void Dispose() => Engine.Log.RemoveSink(Log);

    public MyObject Profile => MyObject.MyChar;
    public GameManager Manager => GameManager.Instance!;
    public List<int> Skills => Manager.PlayerSkill;

    /// <summary>Switches scene; the first frame of the new scene has run on return.</summary>
    public void Go(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.RunUntil(() => SceneManager.ActiveSceneName == scene, "scene " + scene);
    }

    /// <summary>What the lobby's start button does to the profile, then the first stage frame.</summary>
    public void StartRun(params int[] carried)
    {
        var p = Profile;
        p.ItemOwnCheck = false;
        p.Stage = 0;
        p.Resetitem();
        foreach (int id in carried)
        {
            p.EquipmentUsed.Add(id);
            p.EquipmentUsedTrueCheck.Add(false);
            p.PlayerEquipment.Add(id);
        }
        Go(Stage);
    }

    /// <summary>Log lines that contain the text.</summary>
    public int Logged(string text) => Log.Lines.Count(line => line.Message.Contains(text, StringComparison.Ordinal));
}
