/*
 * Plays whole runs into rooms with shooters and waits for the hero to be hurt while bolts are
 * flying. SecondRoom.Enter does the travelling, the test confirms that the expected shooter is
 * there, and a second click on the play panel starts the fight. The run must then finish without
 * an exception isolated by the loop.
 */
using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Monsters;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Runs into the rooms that hold shooters, played as a player meets them: the door, then a room that shoots back.</summary>
public sealed class ShooterRoomTests
{
    [Theory]
    [InlineData(0, "Small/03", "Turret")]
    [InlineData(1, "Small/02", "DesertFox")]
    [InlineData(1, "Small/16", "FireImp")]
    public void A_room_of_shooters_fires_at_the_hero_who_fights_back_and_nothing_throws(int chapter, string room, string shooter)
    {
        using var r = new RoomRun(chapter);
        var host = r.Run.Host;
        SecondRoom.Enter(r, chapter, room);
        Assert.Contains(r.Rooms.Stage!.Transform.Find("Monster")!.ChildrenSnapshot(), m => m.Name == shooter);

        host.Input.Click("Canvas/Play_Panel");
        var hp = r.Profile.currentHp;
        var bolts = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
        var fired = false;
        // Once a bolt has been seen, the flag stays set, because the bolt may be gone by the frame
        // in which the loss of hit points is noticed. Requiring both keeps damage without any bolt
        // from passing.
        host.RunUntil(() =>
        {
            fired |= bolts.ChildrenSnapshot().Any(b => b.GetComponent<MonsterProjectile>() is not null);
            return fired && r.Profile.currentHp < hp;
        }, "a bolt of the room hitting the hero", 12);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
    }
}
