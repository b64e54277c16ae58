using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Stage;

namespace Crownfall.Window.Tests;

/// <summary>
/// Pictures of one room of a run: the profile set past the tutorial at the room before, the stage
/// built, a scripted play doing its steps on their frames, and the last frame saved for review.
/// </summary>
internal static class RoomShots
{
    /// <summary>Does each step of a play on its frame.</summary>
    public sealed class ScriptedPlay : Component, IUpdate
    {
        public Dictionary<int, Action> At = [];
        int frame;

        public void Update()
        {
            if (At.TryGetValue(++frame, out var step)) step();
        }
    }

    /// <summary>What the door panel does once a room is built: the controls free and time running.</summary>
    public static void Carry()
    {
        RoomManager.Instance.OffTouchPanel();
        Time.TimeScale = 1f;
    }

    /// <summary>From the room before a boss room: the next room drawn from the rooms of that boss alone, then built.</summary>
    public static void BuildBossRoom(string boss, int chapter)
    {
        var rooms = RoomManager.Instance;
        foreach (var list in rooms.bossPositionArrays)
            list.StartPosition.RemoveAll(t => !RoomCatalog.Load(t.Path, RoomKind.Boss, chapter).Monsters.Any(m => m.Name == boss));
        rooms.NextStage();
    }

    sealed class Setup : Component
    {
        public static int Room;
        public static Action<MyObject>? Profile;

        protected override void Start()
        {
            (MyObject.MyChar.Tutorial, MyObject.MyChar.Stage) = (false, Room);
            Profile?.Invoke(MyObject.MyChar);
            SceneManager.LoadScene("Room");
        }
    }

    public static void Shoot(string name, int frames, int room, Func<Dictionary<int, Action>> play, Action<MyObject>? profile = null)
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", name);
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = frames, ScreenshotPath = shot, Seed = 1, Prefs = new MemoryPrefsStore() });
        GameScenes.Register(host.Loop);
        // The profile wakes first, as the lobby leaves it: past the tutorial, at the room before.
        host.Loop.RegisterScene("Setup", () => new GameObject("Setup").AddComponent<Setup>());
        Setup.Room = room - 1;
        Setup.Profile = profile;
        host.Loop.RegisterScene("Room", () =>
        {
            StageScene.Build();
            new GameObject("Play").AddComponent(new ScriptedPlay { At = play() });
        });
        host.Loop.LoadFirstScene("Setup");

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the room");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
