/*
 * Checks which door a room shows, when it opens, and how the next room and the boss reward come
 * about. Each test starts its own run, sets the chapter and room number on the profile, then
 * either calls the room manager directly or steps the host's clock so that panels, animations and
 * timers do the work. Room choice rests on the profile's Stage, which goes up by one as a room is
 * entered, so a test names the room before the one it wants. Time.TimeScale is shared by the whole
 * engine, so tests that depend on game time set it themselves.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Pathfinding;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

public sealed class DoorTests
{
    /// <summary>Builds the template as the current room and makes room <paramref name="room"/> current.</summary>
    static GameObject Enter(RoomRun r, Template template, int room)
    {
        // CurrentStage holds the room's start marker, not its root, so code that needs the room
        // itself goes up to the marker's parent. The child must exist under exactly this spelling,
        // or the lookup gives null and the test stops here.
        var built = template.Instantiate();
        built.SetActive(true);
        r.Rooms.CurrentStage = built.Transform.Find("StartPostion")!.GameObject;
        r.Profile.Stage = room;
        return built;
    }

    /// <summary>
    /// The number is an index into the children of the room's "Door" object. Room 8 differs from 5
    /// as well as from 10, so it is a case of its own between two ranges: 5 gives child 4, 8 gives
    /// child 3, 10 gives child 0.
    /// </summary>
    [Theory]
    [InlineData(2, 4)]
    [InlineData(5, 4)]
    [InlineData(8, 3)]
    [InlineData(10, 0)]
    [InlineData(11, 0)]
    [InlineData(13, 0)]
    [InlineData(17, 0)]
    public void TheDoorOfARoomIsChosenByTheRoomNumber(int room, int child)
    {
        using var r = new RoomRun();
        var built = Enter(r, RoomRun.Room("Doors", RoomKind.Medium), room);
        r.Rooms.DoorCheck();
        var door = built.Transform.Find("Door")!.GetChild(child).GameObject;
        Assert.Same(door, r.Rooms.CurrentDoor);
        Assert.True(door.ActiveSelf);
        // Counting the active children also catches a second door left on beside the right one,
        // which the two checks before would let through.
        Assert.Single(built.Transform.Find("Door")!.Children, d => d.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Room 19 takes child 1 in both chapters. The later relic room takes child 2, and its number
    /// depends on the chapter: 49 in chapter 0, 29 in chapter 2.
    /// </summary>
    [Theory]
    [InlineData(0, 19, 1)]
    [InlineData(0, 49, 2)]
    [InlineData(2, 19, 1)]
    [InlineData(2, 29, 2)]
    public void ARelicRoomShowsTheDoorBehindEachAltar(int chapter, int room, int child)
    {
        using var r = new RoomRun(chapter);
        var built = Enter(r, RoomCatalog.Shared(RoomKind.Relic)!, room);
        r.Rooms.DoorCheck();
        for (var i = 0; i < 3; i++) Assert.True(built.Transform.Find($"Door_{i}")!.GetChild(child).GameObject.ActiveSelf);
        // Three doors are shown but CurrentDoor holds a single one, which after the check is the
        // last, Door_2. Code that opens a door by altar therefore can't rely on CurrentDoor alone.
        Assert.Same(built.Transform.Find("Door_2")!.GetChild(child).GameObject, r.Rooms.CurrentDoor);
    }

    [Fact]
    public void TakingARelicWithTheSelectKeyOpensTheDoorBehindItsAltarASecondLater()
    {
        // After room 18 the door panel builds room 19, the relic room, with a relic on each altar.
        using var r = new RoomRun();
        // The panel's event adds one to this number before it builds, so 18 leads to the relic
        // room 19.
        r.Profile.Stage = 18;
        r.Manager.DoorPanel.SetActive(true);
        r.Run.Host.RunFor(0.8);
        Assert.Equal(19, r.Profile.Stage);
        var room = r.Rooms.CurrentStage!.Transform.Parent!;
        // The first index picks the altar and has to match the number in the door's name: altar 1
        // belongs to Door_1. The two further steps lead down to the relic standing on it.
        var relic = room.Find("Reward_Object")!.GetChild(1).GetChild(0).GetChild(0).GameObject;
        r.Run.Host.Input.Tap(Key.Enter);
        r.Run.Host.Step(2);

        // The hero drops onto the middle altar's relic and the player presses the select key.
        var hero = r.Run.Hero(r.Profile.SelectHero);
        hero.Transform.Position = relic.Transform.Position + new Vector3(0f, 0.5f, 0f);
        // The select key acts on StayEquipment, which is set once the hero touches the relic, so
        // the tap has to wait for it.
        r.Run.Host.RunUntil(() => r.Profile.StayEquipment == relic, "the hero at the relic", 2);
        r.Run.Host.Input.Tap(Key.E);
        r.Run.Host.Step(2);
        Assert.False(relic.IsAlive());
        var door = room.Find("Door_1")!.GetChild(1).GameObject;
        // The relic is already gone while the animator is still off, which shows that the opening
        // is delayed and not part of the taking.
        Assert.False(door.GetComponent<Animator>()!.Enabled);

        r.Run.Host.RunUntil(() => door.GetComponent<Animator>()!.Enabled, "the door behind the emptied altar", 3);
        Assert.True(r.Profile.RewardGetCheck);
        Assert.True(r.Rooms.StageInfo_Sign!.ActiveSelf);
        // The sign moves to the opened door; the positions are compared to three decimals because
        // they are floats.
        Assert.Equal(door.Transform.Position.X, r.Rooms.StageInfo_Sign.Transform.Position.X, 3);
    }

    [Fact]
    public void ARoomBeforeTheRelicRoomClearsTheRelicFlagWhenItsDoorOpens()
    {
        // Room 8 with time running; a relic flag left over from earlier in the run.
        using var run = new Crownfall.Game.Tests.Hero.ShotRun(before: p => (p.Chapter, p.Stage) = (0, 7), rooms: true);
        run.Host.Input.Tap(Key.Enter);
        run.Host.Step(3);
        Assert.Equal(8, run.Profile.Stage);
        // Set only after room 8 has been entered, so the clearing seen at the end belongs to the
        // door's opening and not to the change of room.
        run.Profile.RewardGetCheck = true;

        // The room empties, and its door opens by the targeting's own room-clear check.
        foreach (var monster in GameObject.FindGameObjectsWithTag("Monster")) EngineObject.Destroy(monster);
        var rooms = RoomManager.Instance;
        // The pattern is false for a missing door and for a missing animator, so the wait goes on
        // in both cases instead of failing on null.
        run.Host.RunUntil(() => rooms.CurrentDoor?.GetComponent<Animator>() is { Enabled: true }, "the door", 3);
        Assert.False(run.Profile.RewardGetCheck);
    }

    [Fact]
    public void TheDoorPanelStopsTimeAndItsEventsBuildTheNextRoomAndRescanThePaths()
    {
        using var r = new RoomRun();
        r.Run.Host.Input.Click("Canvas/Play_Panel");
        r.Run.Host.Step(2);
        var first = r.Rooms.Stage;
        var graph = PathGrid.Graph;
        // Fills the grid with one answer for every node, so the walkable node found at the end has
        // to come from a later scan.
        graph.Scan((_, _) => true);

        // The hero walks into the open door: the panel shows and time stops.
        r.Manager.DoorPanel.SetActive(true);
        // With game time at zero the panel still has to play and fire its events, so its animation
        // must run on real time. After 0.2 seconds the old room is still there; by 0.9 seconds the
        // panel has closed and the new room stands.
        Time.TimeScale = 0f;
        r.Run.Host.RunFor(0.2);
        Assert.Same(first, r.Rooms.Stage);
        r.Run.Host.RunFor(0.7);
        Assert.False(r.Manager.DoorPanel.ActiveSelf);
        Assert.Equal(2, r.Profile.Stage);
        Assert.NotSame(first, r.Rooms.Stage);
        Assert.False(first.IsAlive());
        // Building the room doesn't start time again; that is left to a later step of the game.
        Assert.Equal(0f, Time.TimeScale);
        // The grid was scanned again in the new room: its open air is walkable.
        var open = r.Rooms.CurrentStage!.Transform.Position;
        // NodeAt gives the grid position as X and Z, although the world point it is asked about is
        // made of X and Y.
        Assert.True(graph.IsWalkable(graph.NodeAt(new Vector2(open.X, open.Y)).X, graph.NodeAt(new Vector2(open.X, open.Y)).Z));
    }

    [Fact]
    public void TheBossRewardComesTwoSecondsAfterTheRoomIsFirstFoundClearAndOnce()
    {
        // Entering a room adds one, so 9 puts the run in room 10, as asserted below.
        using var r = new RoomRun(before: p => p.Stage = 9);
        var boxes = new List<GameObject>();
        // The factory runs once for each box built, so the length of the list is the number of
        // drops.
        r.Rooms.BossGiftBoxEffect = new Template("Box", () =>
        {
            var box = new GameObject("Box");
            boxes.Add(box);
            return box;
        });
        Assert.Equal(10, r.Profile.Stage);
        Time.TimeScale = 1f;
        r.Run.Host.Step();
        var clearedAt = Time.ElapsedTime;
        // The hero's targeting calls this every frame while no monster is left.
        for (var frame = 0; frame < 150; frame++)
        {
            r.Rooms.BossReward();
            r.Run.Host.Step();
            if (boxes.Count > 0) break;
        }
        Assert.Single(boxes);
        // The lower bound allows for rounding in the summed frame times; the upper one allows one
        // frame, since the box can only appear on a frame boundary.
        Assert.InRange(Time.ElapsedTime - clearedAt, 2.0 - 1e-4, 2.0 + 1 / 60.0);
        Assert.Same(r.Profile.SelectLocation!.Transform.GetChild(0), boxes[0].Transform.Parent);
        // Both sides are world positions: the box hangs under the first child of SelectLocation
        // but is placed two units below SelectLocation itself.
        Assert.Equal(r.Profile.SelectLocation.Transform.Position - new Vector3(0, 2, 0), boxes[0].Transform.Position);
        Assert.True(r.Rooms.CurrentDoor!.GetComponent<Animator>()!.Enabled);

        // The key of a final boss brings the box down too: still one box in the room.
        r.Rooms.BossGiftBoxDrop();
        r.Run.Host.RunFor(3);
        Assert.Single(boxes);
        // Moving on lifts the limit of one box for each room, so the next call drops a second box,
        // and does so within the call, with no frame in between.
        r.Rooms.NextStage();
        r.Rooms.BossGiftBoxDrop();
        Assert.Equal(2, boxes.Count);
    }

    [Fact]
    public void TheDoorHolderHidesForFiveSecondsWhileAGiftBoxOpensExceptInAHeroChaptersLastRoom()
    {
        using var r = new RoomRun(before: p => p.Stage = 49);
        // The array is indexed by chapter: entry 0 for this run, entry 2 for the hero chapter
        // below.
        r.Rooms.FinalBossPositionArrays[0].StartPosition = [RoomRun.Room("Final", RoomKind.Final)];
        Time.TimeScale = 1f;
        r.Run.Host.Step();
        // The door's parent is what gets hidden, so the doors under it disappear together while
        // their own active states stay as they were.
        var holder = r.Rooms.CurrentDoor!.Transform.Parent!.GameObject;
        // A routine runs up to its first wait as soon as it is started, so the holder is hidden
        // before any frame passes.
        r.Manager.StartRoutine(r.Rooms.GiftBoxOpen_DoorInvisible());
        Assert.False(holder.ActiveSelf);
        // 4.9 and then 0.2 more seconds put the two checks on either side of the five-second mark.
        r.Run.Host.RunFor(4.9);
        Assert.False(holder.ActiveSelf);
        r.Run.Host.RunFor(0.2);
        Assert.True(holder.ActiveSelf);

        using var hero = new RoomRun(2, p => p.Stage = 29);
        hero.Rooms.FinalBossPositionArrays[2].StartPosition = [RoomRun.Room("Final", RoomKind.Final)];
        hero.Rooms.NextStage();
        hero.Run.Host.Step();
        var heroHolder = hero.Rooms.CurrentDoor!.Transform.Parent!.GameObject;
        hero.Manager.StartRoutine(hero.Rooms.GiftBoxOpen_DoorInvisible());
        // No frame is needed here: the first half shows that hiding would have happened during the
        // start of the routine.
        Assert.True(heroHolder.ActiveSelf);
    }
}
