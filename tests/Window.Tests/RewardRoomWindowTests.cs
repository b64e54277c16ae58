using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Raylib;
using Crownfall.Stage;

namespace Crownfall.Window.Tests;

public class RewardRoomWindowTests
{
    /// <summary>
    /// Plays a cleared boss room on its own: the monsters go, the box comes down, the hero steps up to
    /// it and the window's reward button opens it.
    /// </summary>
    sealed class RewardRoomPlay : Component, IUpdate
    {
        public const int Cleared = 10, AtTheBox = 240, Opened = 300;
        int frame;

        public void Update()
        {
            frame++;
            if (frame == Cleared)
            {
                RoomManager.Instance.OffTouchPanel();
                Time.TimeScale = 1f;
                foreach (var monster in RoomManager.Instance.Stage!.Transform.Find("Monster")!.Children.ToList()) Destroy(monster.GameObject);
            }
            if (frame == AtTheBox && FindFirstObjectByType<BossGiftBoxScript>() is { } box && GameManager.Instance?.SelectCharacter is { } hero)
                hero.Transform.Position = box.Transform.Position + new Vector3(-0.4f, 0.6f, 0f);
            if (frame == Opened) GameManager.Instance?.GiftBoxRewardOpen();
        }
    }

    sealed class Setup : Component
    {
        protected override void Start()
        {
            (MyObject.MyChar.Tutorial, MyObject.MyChar.Stage) = (false, 9);
            SceneManager.LoadScene("RewardRoom");
        }
    }

    static void Shoot(string name, int frames)
    {
        var shot = Path.Combine(AppContext.BaseDirectory, "screenshots", name);
        if (File.Exists(shot)) File.Delete(shot);
        var host = new RaylibHost(new RaylibHostOptions { Frames = frames, ScreenshotPath = shot, Seed = 1, Prefs = new MemoryPrefsStore() });
        GameScenes.Register(host.Loop);
        // The profile wakes first, as the lobby leaves it: past the tutorial, the room before a boss room.
        host.Loop.RegisterScene("Setup", () => new GameObject("Setup").AddComponent<Setup>());
        host.Loop.RegisterScene("RewardRoom", () =>
        {
            StageScene.Build();
            new GameObject("Play").AddComponent<RewardRoomPlay>();
        });
        host.Loop.LoadFirstScene("Setup");

        host.Run();

        Assert.True(File.Exists(shot), "no screenshot was saved");
        Assert.True(PictureCheck.DistinctColors(shot, enough: 24) >= 24, "the picture has too few colours to be the room");
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }

    /// <summary>The hero at the box with its window open, saved for review as reward-window.png.</summary>
    [WindowFact]
    public void A_cleared_boss_room_draws_the_reward_box_and_its_window() => Shoot("reward-window.png", RewardRoomPlay.Opened - 10);

    /// <summary>The box pouring out its gifts, saved for review as reward-pouring.png.</summary>
    [WindowFact]
    public void An_opened_reward_box_draws_its_gifts_pouring_out() => Shoot("reward-pouring.png", RewardRoomPlay.Opened + 90);
}
