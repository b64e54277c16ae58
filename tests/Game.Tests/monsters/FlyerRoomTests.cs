/*
 * Plays whole fights between the hero and groups of flyers, with the hero aiming and shooting by
 * itself. The first test builds its own room with four flyers and a wave spawner, the second
 * enters rooms of the game through RoomRun and watches their door. Both give the hero high damage
 * and a very large health pool, so the outcome depends on the flyers and the room and not on the
 * hero's survival.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Monsters;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The hero against a room of flyers and their second wave, with its own aim and shots.</summary>
public sealed class FlyerRoomTests
{
    [Fact]
    public void The_hero_shoots_down_a_room_of_flyers_and_the_second_wave_they_bring()
    {
        using var stage = new MonsterStage(p =>
        {
            p.Tutorial = false;
            p.CurrentDamage = 200f;
            p.maxHp = p.currentHp = 100000;
        }, seed: 5);
        stage.Floor(MonsterStage.OpenFloor);
        stage.ScanFloor();
        var holder = GameObject.Find("Player")!;
        holder.Transform.Position = new Vector3(stage.Cell(8, 3), 0);
        stage.Hero(stage.Cell(2, 4));
        // The room's monster node under its room, so the spawner finds it.
        var room = new GameObject("FlyerRoom");
        stage.Holder.Transform.SetParent(room.Transform);
        foreach (var (name, col, row) in new[] { ("Bat", 12, 2), ("Wasp", 9, 1), ("Ghost", 6, 2), ("Skull", 13, 3) }) stage.SpawnFlyer(name, col, row);
        Resources.Load<Template>(MonsterTemplates.Folder + "WaveBat")!.Instantiate(stage.Holder.Transform, new Vector3(stage.Cell(10, 3), 0), 0f);

        // Waiting for the portal first matters: between the last flyer's death and the portal's
        // opening there may be neither monster nor summon, and the next condition would then end
        // the test before the second wave came.
        stage.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Summon").Count > 0, "the second wave's portal", 120);
        stage.Host.RunUntil(() => GameObject.FindGameObjectsWithTag("Monster").Count == 0 && GameObject.FindGameObjectsWithTag("Summon").Count == 0,
            "every flyer and the second wave down", 120);
        Assert.Equal(0, stage.Host.Loop.IsolatedExceptions);
        Assert.Empty(stage.LogLines.Errors);
    }

    [Theory]
    [InlineData(1, "Small/06")]
    [InlineData(1, "Small/17")]
    public void A_room_of_flyers_keeps_its_door_shut_until_every_flyer_and_summon_is_down(int chapter, string room)
    {
        using var r = new RoomRun(chapter, p =>
        {
            p.CurrentDamage = 200f;
            p.maxHp = p.currentHp = 100000;
        });
        var host = r.Run.Host;
        SecondRoom.Enter(r, chapter, room);
        var door = r.Rooms.CurrentDoor!;
        var way = door.Transform.Find("NextRoom")!.GameObject;
        // Guards the choice of room: without a flyer in it, the door check would prove nothing
        // about flyers.
        Assert.Contains(r.Rooms.Stage!.Transform.Find("Monster")!.ChildrenSnapshot(), m => m.GetComponentInChildren<FollowMonster>() is not null);

        host.Input.Click("Canvas/Play_Panel");
        var openedEarly = false;
        host.RunUntil(() =>
        {
            var left = GameObject.FindGameObjectsWithTag("Monster").Count + GameObject.FindGameObjectsWithTag("Summon").Count;
            // Looked at in every frame, the opening one included, and kept once true, so an early
            // opening is caught even if the last flyer falls a moment later. Open portals count as
            // well, since a bat is still to come out of them.
            openedEarly |= way.ActiveSelf && left > 0;
            return way.ActiveSelf;
        }, "the door's way through", 180);
        Assert.False(openedEarly, "the door opened with a flyer or summon still up");
        Assert.Empty(GameObject.FindGameObjectsWithTag("Monster"));
        Assert.Equal(0, host.Loop.IsolatedExceptions);
        Assert.Empty(r.Run.LogLines.Errors);
    }
}
