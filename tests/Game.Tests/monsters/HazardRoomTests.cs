using Crownfall.Engine;
using Crownfall.Game.Tests.Stage;
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Runs into the rooms that hold the trap bugs and the sling goblin: the hero fights them and what they leave or throw appears, and nothing throws.</summary>
public sealed class HazardRoomTests
{
    /// <summary>Looks for the hazard at the end of every frame, so one made and ended within a frame is seen too.</summary>
    sealed class Seen : Component, ILateUpdate
    {
        public Type Hazard = typeof(Component);
        public bool Found;

        public void LateUpdate() => Found |= FindObjectsByType<Component>().Any(c => c.GetType() == Hazard);
    }

    [Theory]
    [InlineData(0, "Small/09", "RingBug", typeof(MonsterProjectile), 0)]
    [InlineData(1, "Small/04", "BombBug", typeof(ExplosionDamage), 160)]
    [InlineData(1, "Small/07", "SlingGoblin", typeof(MonsterBounceProjectile2), 0)]
    public void A_room_of_hazards_plays_out_as_the_hero_fights_it(int chapter, string room, string monster, Type hazard, int walk)
    {
        using var r = new RoomRun(chapter);
        var host = r.Run.Host;
        SecondRoom.Enter(r, chapter, room);
        Assert.Contains(r.Rooms.Stage!.Transform.Find("Monster")!.ChildrenSnapshot(), m => m.Name == monster);

        host.Input.Click("Canvas/Play_Panel");
        // A strong hero, so the bugs die under its shots; the sling goblin is left time to throw.
        if (monster.EndsWith("Bug", StringComparison.Ordinal)) r.Profile.CurrentDamage = 1000f;
        var seen = new GameObject("Watch").AddComponent(new Seen { Hazard = hazard });
        // Down from the start ledge, as a player goes to meet them.
        host.Input.Hold(Key.D, walk);
        host.RunUntil(() => seen.Found, $"a {hazard.Name} in the room", 20);
        host.RunFor(3);
        Assert.Equal(0, host.Loop.IsolatedExceptions);
        Assert.Empty(r.Run.LogLines.Errors);
    }
}
