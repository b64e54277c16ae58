/*
 * Takes a run from its first room into one named small room, so that a test can begin there. The
 * steps depend on each other: the room list is narrowed before the door is used, the monsters are
 * removed so that the door opens, and the hero is placed at the door to trigger the change.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Into a chosen small room of a chapter as a player meets it: room 1 as it came is cleared and its door taken.</summary>
internal static class SecondRoom
{
    public static void Enter(RoomRun r, int chapter, string room)
    {
        var host = r.Run.Host;
        var list = r.Rooms.SmallPositionArrays[chapter].StartPosition;
        // Leaves one candidate in the live list, so the choice of the next room can only fall on
        // it.
        list.RemoveAll(t => !t.Path.EndsWith(room, StringComparison.Ordinal));
        Assert.Single(list);

        host.Input.Click("Canvas/Play_Panel");
        host.Step(2);
        foreach (var monster in r.Rooms.Stage!.Transform.Find("Monster")!.ChildrenSnapshot()) EngineObject.Destroy(monster.GameObject);
        var door = r.Rooms.CurrentDoor!;
        host.RunUntil(() => door.Transform.Find("NextRoom")!.GameObject.ActiveSelf, "the door's way through", 3);
        r.Manager.SelectCharacter!.Transform.Position = door.Transform.Position + new System.Numerics.Vector3(0, 0.6f, 0);
        host.RunUntil(() => r.Manager.DoorPanel.ActiveSelf, "the door panel", 1);
        // The panel has to be seen showing first; waiting only for it to be hidden would succeed
        // at once.
        host.RunUntil(() => !r.Manager.DoorPanel.ActiveSelf, "the next room", 2);
        Assert.EndsWith(room.Replace("/", "_"), r.RoomName, StringComparison.Ordinal);
    }
}
