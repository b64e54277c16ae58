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
        // The spotlight lies on the play prompt: a touch beside it is caught by the dark, one on it plays.
        var player = new TutorialPlayer(run.Host);
        AssertSpotlightOn("Canvas/Play_Panel/Prompt", 1);
        player.Touch(new System.Numerics.Vector2(540f, 1500f));
        Assert.Equal(0f, Time.TimeScale);
        player.Play();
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

    /// <summary>The spotlight's hole has the shape of mask sprite <paramref name="shape"/> and holds the whole control at <paramref name="path"/>.</summary>
    static void AssertSpotlightOn(string path, int shape)
    {
        var mask = GameManager.Instance!.Tutorial_Mask;
        var spotlight = mask.GetComponent<MaskCheckScript>()!;
        Assert.Same(spotlight.Mask[shape], mask.GetComponent<Engine.UI.SpotlightMask>()!.Sprite);
        var hole = (Engine.UI.RectTransform)mask.Transform;
        foreach (var corner in ((Engine.UI.RectTransform)GameObject.Find(path)!.Transform).WorldCorners())
            Assert.True(hole.ContainsWorldPoint(corner), $"the spotlight misses {path} at {corner}");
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
        AssertSpotlightOn("Canvas/Play_Panel/Prompt", 1);
        new TutorialPlayer(run.Host).Play();
        Assert.False(run.Profile.BossInfoCheck);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(run.Manager.Tutorial_Info.ActiveSelf);
        // The old king fights with the tutorial boss's own few hit points, not a champion's.
        Assert.Equal(50f, room.GameObject.GetComponentInChildren<Crownfall.Bosses.FinalBossPattern>()!.MaxHp);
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
        new TutorialPlayer(run.Host).Play();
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
            new TutorialPlayer(run.Host).Play();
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
    /// Steps 1 to 4 from a fresh profile: the ring shows the hero's reach while standing still brings
    /// down room 1's three flyers; walking and jumping over room 2 picks up its two stones; in room 3 the
    /// shots without a stone barely scratch the strong flyer on the nameless boss bar, the spotlight finds
    /// the stone button after five seconds, and a touch on it makes the shots bring the flyer down; the
    /// relic taken in room 4 opens the door behind its slot.
    /// </summary>
    [Fact]
    public void TheFlyersTheStonesTheStrongFlyerAndTheRelicLeadOnToTheBossRoom()
    {
        using var run = new StageRun(rooms: true);
        var player = new TutorialPlayer(run.Host);
        player.Gold();

        player.CarryOnInRoom(1);
        Assert.True(run.Manager.Tutorial_Info.ActiveSelf);
        Assert.Contains("Stand still", run.Manager.Tutorial_Info.GetComponentInChildren<Engine.UI.Text>(true)!.Content);
        var ring = GameObject.Find("Player/" + TutoAttackLine.RingName)!;
        run.Host.RunFor(1);
        var hero = player.ActiveHero.Transform.Position;
        Assert.Equal(hero.X, ring.Transform.Position.X, 0.01f);
        Assert.Equal(hero.Y - 0.2f, ring.Transform.Position.Y, 0.01f);
        // The ring's edge is where the hero's shots reach.
        var reach = ring.GetComponent<SpriteRenderer>()!.Sprite!.Rect.Width / 2f / 16f * ring.Transform.LocalScale.X;
        Assert.Equal(Crownfall.Hero.PlayerTargeting.AttackRadius(run.Profile.Range), reach, 0.1f);
        run.Host.RunUntil(() => run.Profile.TutorialNum == 2, "three flyers to fall", 40);
        Assert.False(ring.ActiveSelf);

        player.Stones();
        Assert.True(run.Profile.ElementStone[1] > 0);

        player.CarryOnInRoom(3);
        Assert.True(run.Profile.TutoThreeCheck);
        Assert.Equal((50f, 50f), (run.Profile.TotalBossHp, run.Profile.CurrentBossHp));
        // The reminder counts five seconds from the step's first running frame, the second before its room.
        run.Host.RunFor(3);
        Assert.False(run.Manager.Tutorial_Mask.ActiveSelf);
        run.Host.RunUntil(() => run.Manager.Tutorial_Mask.ActiveSelf, "the stone reminder", 2);
        var flyer = RoomManager.Instance.Tutorial_Map!.GetComponentInChildren<Crownfall.Monsters.AIDestinationSetter>()!;
        run.Host.RunUntil(() => flyer.monsterHp < 50f, "the first shot to land", 20);
        Assert.Equal(49.7f, flyer.monsterHp, 0.001f);
        AssertSpotlightOn("Canvas/JoyStickObj/Element_Image", 2);
        player.Touch(((Engine.UI.RectTransform)GameObject.Find("Canvas/JoyStickObj/Element_Image")!.Transform).WorldCenter);
        Assert.Equal(1, run.Profile.SelectStoneNum);
        Assert.True(run.Profile.TutoStoneUse);
        Assert.False(run.Manager.Tutorial_Mask.ActiveSelf);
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
