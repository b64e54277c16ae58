using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;
using Crownfall.Shell;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>
/// The whole first start, from a fresh profile and the title, played by the keys and touches alone; and a
/// start that quits halfway through the tutorial.
/// </summary>
public sealed class TutorialJourneyTests : IDisposable
{
    readonly MemoryLogSink log = new();
    readonly MemoryPrefsStore prefs = new();

    public TutorialJourneyTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    /// <summary>A new start of the game on the stored profile, at the title.</summary>
    HeadlessHost Start()
    {
        var host = new HeadlessHost(seed: 1, prefs: prefs, layers: GameLayers.Create());
        GameScenes.Register(host.Loop);
        host.Loop.LoadFirstScene(GameScenes.Title);
        host.Step();
        return host;
    }

    /// <summary>Enter skips the intro and Enter again starts, as on the title of the window.</summary>
    static void PressStart(HeadlessHost host, string expected)
    {
        host.RunFor(2);
        host.Input.Tap(Key.Enter);
        host.RunUntil(() => TitleManager.instance.Star_Img!.ActiveInHierarchy, "the title", 3);
        host.RunFor(1);
        host.Input.Tap(Key.Enter);
        host.RunUntil(() => SceneManager.ActiveSceneName == expected, expected, 10);
        host.Step(2);
    }

    static int Music()
    {
        var sound = EngineObject.FindFirstObjectByType<SoundManager>()!;
        return sound.audioSource?.Clip is { } clip ? sound.BGM.IndexOf(clip) : -1;
    }

    [Fact]
    public void TheFirstStartPlaysEveryStepOfTheTutorialToTheLobbyAndTheNextStartOpensTheLobby()
    {
        var host = Start();
        PressStart(host, GameScenes.Stage);
        var player = new TutorialPlayer(host);
        var music = new List<int> { Music() };
        player.Gold();
        player.Flyers();
        player.Stones();
        player.Stone();
        player.Relic();
        music.Add(Music());
        Assert.Equal([MusicTable.ThemeChapter0, MusicTable.ThemeChapter0], music);

        player.Boss();
        Assert.Equal(MusicTable.CrownDuel, Music());
        var gems = MyObject.MyChar.Gem;
        player.KeyBoxAndThrone();
        Assert.Equal(MusicTable.TutorialCrowned, Music());
        // The throne waited for the reward box: its gems came to the hero before he sat down.
        Assert.True(MyObject.MyChar.Gem > gems);
        host.RunUntil(() => SceneManager.ActiveSceneName == GameScenes.Lobby, "the lobby", 30);
        Assert.False(MyObject.MyChar.Tutorial);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
        Assert.Empty(log.Errors);

        PressStart(Start(), GameScenes.Lobby);
        Assert.False(MyObject.MyChar.Tutorial);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Only the pending tutorial is stored: a start after quitting in room 2 plays the tutorial again from
    /// room 0, with the gold and stones of the quit run gone, and goes on as the first time.
    /// </summary>
    [Fact]
    public void QuittingInRoomTwoStartsTheTutorialAgainFromTheFirstRoom()
    {
        var host = Start();
        PressStart(host, GameScenes.Stage);
        var player = new TutorialPlayer(host);
        player.Gold();
        player.Flyers();
        player.CarryOnInRoom(2);
        host.Loop.FlushStoredData(exiting: true);

        host = Start();
        PressStart(host, GameScenes.Stage);
        var profile = MyObject.MyChar;
        Assert.True(profile.Tutorial);
        Assert.Equal((0, 0), (profile.TutorialNum, profile.Coin));
        Assert.Equal(TutorialPlayer.RoomName(0), RoomManager.Instance.Tutorial_Map?.Name);
        Assert.All(profile.ElementStone, charges => Assert.Equal(0, charges));
        player = new TutorialPlayer(host);
        player.Gold();
        player.Flyers();
        Assert.Equal(2, profile.TutorialNum);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
        Assert.Empty(log.Errors);
    }
}
