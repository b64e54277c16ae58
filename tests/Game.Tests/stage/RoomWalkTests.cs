using Crownfall.Engine;
using Crownfall.Engine.UI;
using Crownfall.Stage;

namespace Crownfall.Game.Tests.Stage;

/// <summary>A run through the first rooms the way a player goes: clear the room, walk into its door, carry on.</summary>
public sealed class RoomWalkTests
{
    [Fact]
    public void ClearedRoomsOpenTheirDoorsAndTheDoorPanelLeadsToTheNextRoom()
    {
        using var r = new RoomRun();
        var host = r.Run.Host;
        for (var room = 1; room <= 4; room++)
        {
            host.Input.Click("Canvas/Play_Panel");
            host.Step(2);
            Assert.Equal(1f, Time.TimeScale);
            foreach (var monster in r.Rooms.Stage!.Transform.Find("Monster")!.ChildrenSnapshot()) EngineObject.Destroy(monster.GameObject);

            // 1.5 s after the last monster is gone the door opens, and the sign over it shows the next number.
            host.RunUntil(() => r.Rooms.CurrentDoor!.GetComponent<Animator>()!.Enabled, $"the door of room {room} to open", 3);
            Assert.True(r.Rooms.StageInfo_Sign!.ActiveSelf);
            Assert.Equal($"{room + 1}", r.Rooms.StageInfo_Sign.GetComponentInChildren<Text>(true)!.Content);
            var door = r.Rooms.CurrentDoor!;
            host.RunUntil(() => door.Transform.Find("NextRoom")!.GameObject.ActiveSelf, "the door's way through", 1);

            var hero = r.Manager.SelectCharacter!;
            hero.Transform.Position = door.Transform.Position + new System.Numerics.Vector3(0, 0.6f, 0);
            host.RunUntil(() => r.Manager.DoorPanel.ActiveSelf, "the door panel", 1);
            Assert.Equal(0f, Time.TimeScale);
            host.RunUntil(() => !r.Manager.DoorPanel.ActiveSelf, "the next room", 2);
            Assert.Equal(room + 1, r.Profile.Stage);
            Assert.Equal(RoomManager.KindOf(room + 1, false) == RoomKind.Shop, r.Rooms.EquipmentRoom);
        }
    }
}
