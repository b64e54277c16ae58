using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>The tutorial from a fresh profile, played by the keys and the play control.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Room 0 holds exactly four gold: walking over it ends the step whatever gold the run started with,
    /// and a second later the door panel brings room 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void WalkingOverRoomZerosGoldEndsTheFirstStep(int startGold)
    {
        using var run = new StageRun(p => p.Coin = startGold, rooms: true);
        PlayStepZero(run, startGold);
        Assert.Empty(run.LogLines.Errors);
    }

    static void PlayStepZero(StageRun run, int startGold)
    {
        var rooms = RoomManager.Instance;
        Assert.True(run.Profile.Tutorial);
        Assert.Equal(0, run.Profile.TutorialNum);
        Assert.Equal(RoomCatalog.TutorialPath(0).Replace('/', '_'), rooms.Tutorial_Map?.Name);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(run.Manager.Tutorial_Info.ActiveSelf);

        run.Host.RunUntil(() => !rooms.DontTouchBtn_Panel!.ActiveSelf, "the controls to be freed", 3);
        run.Host.Step();
        Assert.True(run.Profile.TouchInfo);
        Assert.True(run.Manager.Tutorial_Mask.ActiveSelf);
        run.Host.Input.Click("Canvas/Play_Panel");
        run.Host.Step();
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(rooms.TutoNextMapStartCheck);
        Assert.False(run.Manager.Tutorial_Mask.ActiveSelf);
        // Room 0 stands alone: the stage's stand-in room is gone, and no room number hangs over it.
        Assert.Null(GameObject.Find("Stage_Parent/EmptyRoom"));
        Assert.False(rooms.StageInfo_Sign!.ActiveSelf);
        run.Host.Input.Press(Key.Right);
        run.Host.RunUntil(() => run.Profile.TutorialNum == 1, "the gold step to end", 15);
        run.Host.Input.Release(Key.Right);
        Assert.Equal(startGold + RoomManager.TutorialGoldGoal, run.Profile.Coin);
        Assert.False(run.Manager.Tutorial_Info.ActiveSelf);

        run.Host.RunUntil(() => run.Manager.DoorPanel.ActiveSelf, "the door panel of step 1", 3);
        Assert.Equal(0, rooms.TutoCheck);
    }

    /// <summary>
    /// The boss step: its room comes through the door panel with the old king on the throne and the boss
    /// hidden; the intro reveals the boss with its instruction, and the play control closes it and lets time run.
    /// </summary>
    [Fact]
    public void TheBossRoomsIntroRevealsTheBossAndItsInstruction()
    {
        using var run = new StageRun(p => p.TutorialNum = RoomManager.TutorialLastStep, rooms: true);
        var rooms = RoomManager.Instance;
        run.Host.RunUntil(() => rooms.Tutorial_Map?.Name == RoomCatalog.TutorialPath(5).Replace('/', '_'), "the boss room", 3);
        var room = rooms.Tutorial_Map!.Transform;
        Assert.False(room.Find("Monster")!.GameObject.ActiveSelf);
        Assert.True(room.Find("Throne")!.GetChild(1).GetChild(5).GameObject.ActiveInHierarchy);

        run.Host.RunUntil(() => run.Profile.BossInfoCheck, "the boss to appear", 3);
        run.Host.Step();
        Assert.True(room.Find("Monster")!.GameObject.ActiveSelf);
        Assert.True(run.Manager.Tutorial_Info.ActiveSelf);
        Assert.Contains("Old King", run.Manager.Tutorial_Info.GetComponentInChildren<Engine.UI.Text>(true)!.Content);
        Assert.True(run.Manager.Tutorial_Mask.ActiveSelf);
        Assert.True(run.Profile.BossCheck);

        run.Host.RunUntil(() => !run.Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        run.Host.Input.Click("Canvas/Play_Panel");
        run.Host.Step(2);
        Assert.False(run.Profile.BossInfoCheck);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(run.Manager.Tutorial_Info.ActiveSelf);
        Assert.Empty(run.LogLines.Errors);
    }

    /// <summary>The fallen old king's key shows its notice, then the reward box comes down in the boss room, and the crowned hero's seat on the throne ends the tutorial in the lobby.</summary>
    [Fact]
    public void TheFallenBossesKeyLeadsThroughTheRewardBoxAndTheThroneToTheLobby()
    {
        using var run = new StageRun(p => p.TutorialNum = RoomManager.TutorialLastStep, rooms: true);
        var rooms = RoomManager.Instance;
        run.Host.RunUntil(() => rooms.Tutorial_Map?.Name == RoomCatalog.TutorialPath(5).Replace('/', '_'), "the boss room", 3);
        var room = rooms.Tutorial_Map!.Transform;
        run.Host.RunUntil(() => run.Profile.BossInfoCheck, "the boss to appear", 3);
        run.Host.RunUntil(() => !run.Manager.DoorPanel.ActiveSelf, "the door panel to close", 3);
        run.Host.Input.Click("Canvas/Play_Panel");
        run.Host.Step(2);
        var boss = room.GameObject.GetComponentInChildren<Crownfall.Bosses.FinalBossPattern>()!;
        // The hero's shots would take a while; the boss takes one heavy hit once it fights.
        run.Host.RunUntil(() =>
        {
            boss.GameObject.SendMessage("AttackHit", 1000f);
            return boss.GameObject.Tag == "DeathMonster";
        }, "the boss to fall", 10);
        Crownfall.Hero.BoxKeyScript? key = null;
        run.Host.RunUntil(() => (key = room.GameObject.GetComponentInChildren<Crownfall.Hero.BoxKeyScript>()) is not null, "the key", 10);
        var keys = run.Profile.Key;
        run.Host.RunFor(2);
        GameObject.Find("Player")!.Transform.GetChild(run.Profile.SelectHero).Position = key!.Transform.Position;
        run.Host.RunUntil(() => run.Profile.Key == keys + 1, "the key to be taken", 3);
        Assert.True(run.Manager.GiftBox_InfoUI.ActiveSelf);
        Crownfall.Bosses.BossGiftBoxScript? box = null;
        run.Host.RunUntil(() => (box = room.GameObject.GetComponentInChildren<Crownfall.Bosses.BossGiftBoxScript>(true)) is not null, "the reward box", 5);
        Assert.False(run.Manager.GiftBox_InfoUI.ActiveSelf);
        run.Host.RunFor(4);
        var hero = GameObject.Find("Player")!.Transform.GetChild(run.Profile.SelectHero);
        hero.Position = box!.Transform.Position;
        run.Host.RunUntil(() => run.Manager.GiftBoxWindow.ActiveSelf, "the gift box window", 3);
        run.Host.Input.Click("GiftBoxWindow/Window/GiftKey_Btn");
        var seat = room.Find("Throne")!.GetChild(0).GameObject;
        run.Host.RunUntil(() => seat.ActiveInHierarchy, "the throne seat", 10);
        // The crown fell beside the key, where the hero took it on the way.
        Assert.True(hero.GameObject.GetComponent<Crownfall.Hero.PlayerController>()!.isCrown);
        hero.Position = room.GameObject.GetComponentInChildren<RegalonSitCheckScript>(true)!.Transform.Position;
        run.Host.RunUntil(() => run.Profile.Finished, "the seat on the throne", 3);
        run.Host.RunUntil(() => run.Manager.EndingPanel.ActiveSelf, "the ending panel", 12);
        run.Host.RunUntil(() => SceneManager.ActiveSceneName == GameScenes.Lobby, "the lobby", 10);
        Assert.False(run.Profile.Tutorial);
        Assert.Empty(run.LogLines.Errors);
    }

    /// <summary>The ending panel's logo fades in, shines, rewinds and hands over to the lobby, with the tutorial stored as played.</summary>
    [Fact]
    public void TheEndingLogoLeadsToTheLobbyAndTheTutorialIsPlayedOnce()
    {
        var prefs = new MemoryPrefsStore();
        using (var run = new StageRun(rooms: true, prefs: prefs))
        {
            run.Host.RunUntil(() => !RoomManager.Instance.DontTouchBtn_Panel!.ActiveSelf, "the controls to be freed", 3);
            run.Host.Input.Click("Canvas/Play_Panel");
            run.Host.Step();
            run.Manager.OpenEndPanel(0f);
            run.Host.RunUntil(() => run.Manager.EndingPanel.ActiveSelf, "the ending panel", 2);
            var logo = run.Manager.EndingPanel.Transform.Find("Logo")!.GetComponent<LogoShineScript>()!;
            run.Host.RunUntil(() => logo.Shine > 0f, "the shine to start", 2);
            run.Host.RunUntil(() => SceneManager.ActiveSceneName == GameScenes.Lobby, "the lobby", 5);
            Assert.False(MyObject.MyChar.Tutorial);
            Assert.Empty(run.LogLines.Errors);
        }
        using var again = new StageRun(prefs: prefs);
        Assert.False(again.Profile.Tutorial);
    }

    /// <summary>
    /// Steps 1 to 4 from a fresh profile: standing still brings down room 1's three flyers, walking over
    /// room 2 picks up its two stones, the stone button makes the shots bring down room 3's strong flyer
    /// on the nameless boss bar, and the relic taken in room 4 opens the door behind its slot.
    /// </summary>
    [Fact]
    public void TheFlyersTheStonesTheStrongFlyerAndTheRelicLeadOnToTheBossRoom()
    {
        using var run = new StageRun(rooms: true);
        var player = new TutorialPlayer(run.Host);
        player.Gold();
        player.Flyers();
        player.Stones();
        Assert.True(run.Profile.ElementStone[1] > 0);

        player.CarryOnInRoom(3);
        Assert.True(run.Profile.TutoThreeCheck);
        Assert.Equal((50f, 50f), (run.Profile.TotalBossHp, run.Profile.CurrentBossHp));
        Assert.Equal(0, run.Profile.SelectStoneNum);
        run.Host.Input.Tap(Key.Q);
        run.Host.Step(2);
        Assert.Equal(1, run.Profile.SelectStoneNum);
        Assert.True(run.Profile.TutoStoneUse);
        run.Host.RunUntil(() => run.Profile.TutorialNum == 4, "the strong flyer to fall", 30);

        player.Relic();
        run.Host.Step(2);
        var rooms = RoomManager.Instance;
        var door = rooms.Tutorial_Map!.Transform.Find("Door_0")!.GetChild(2).GameObject;
        Assert.Same(door, rooms.CurrentDoor);
        Assert.True(door.GetComponent<Animator>()!.Enabled);
        Assert.False(rooms.Tutorial_Map.Transform.Find("Door_1")!.GetChild(2).GameObject.GetComponent<Animator>()!.Enabled);

        run.Host.RunUntil(() => rooms.Tutorial_Map?.Name == TutorialPlayer.RoomName(5), "the boss room", 5);
        Assert.Empty(run.LogLines.Errors);
    }
}
