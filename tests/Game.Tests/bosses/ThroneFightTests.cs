/*
 * Plays a final room from the boss fight to the hero on the seat, with ThroneRun building the room
 * and steering the hero. Both tests start the boss at 8 HP and wait for the crown to appear. One
 * takes the crown and then walks to the seat; the other stands at the seat first and is crowned
 * there.
 */
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Hero;

namespace Crownfall.Game.Tests.Bosses;

public sealed class ThroneFightTests
{
    [Fact]
    public void TheHeroFightsTheThroneHerosChampionTakesTheCrownAndSitsOnTheThrone()
    {
        using var r = new ThroneRun(throneHero: 1, bossHp: 8);
        Assert.StartsWith("Rooms_Chapter0_Final_", r.Room.RoomName);
        Assert.Equal(ThroneType.Warrior, r.Boss.throneType);
        Assert.Equal(1f, Time.TimeScale);

        r.Host.RunUntil(() => r.Room.Profile.ThroneBossKill, "the final boss falls", timeoutSeconds: 30);
        Assert.Equal("DeathMonster", r.Boss.GameObject.Tag);
        r.Host.RunUntil(() => r.InRoom<PlayerCrownGetScript>() is not null, "the crown is left", timeoutSeconds: 5);
        Assert.NotNull(r.InRoom<BoxKeyScript>());

        var crown = r.InRoom<PlayerCrownGetScript>()!;
        // Once the crown object is gone the goal becomes the hero's own x, so the distance is 0
        // and WalkTo holds no arrow key.
        r.WalkTo(() => crown.IsAlive() ? crown.Transform.Position.X : r.Hero.Transform.Position.X, () => r.Controller.isCrown, "the crown");
        var seat = r.RoomObject.Transform.Find("Throne")!.GetChild(0);
        r.WalkTo(() => seat.Position.X, () => r.Room.Profile.Finished, "the throne");
        Assert.Empty(r.Room.Run.LogLines.Errors);
    }

    /// <summary>The crown comes down on the hero standing at the throne: crowned inside the seat's area, it sits down without stepping out and back in.</summary>
    [Fact]
    public void AHeroCrownedWhileStandingAtTheThroneSitsDown()
    {
        using var r = new ThroneRun(throneHero: 1, bossHp: 8);
        // 35 s covers the fall of the boss and the crown's appearance in one wait.
        r.Host.RunUntil(() => r.InRoom<PlayerCrownGetScript>() is not null, "the crown is left", timeoutSeconds: 35);
        var crown = r.InRoom<PlayerCrownGetScript>()!.GameObject;
        // Switched off so that the hero cannot pick it up on the way and reaches the seat
        // uncrowned.
        crown.SetActive(false);
        var seat = r.RoomObject.Transform.Find("Throne")!.GetChild(0);
        r.WalkTo(() => seat.Position.X, () => Math.Abs(r.Hero.Transform.Position.X - seat.Position.X) < 0.1f, "the throne");
        Assert.False(r.Room.Profile.Finished);

        crown.Transform.Position = r.Hero.Transform.Position + new System.Numerics.Vector3(0f, 1.5f, 0f);
        crown.SetActive(true);
        r.Host.RunFor(2);
        Assert.True(r.Controller.isCrown);
        Assert.True(r.Room.Profile.Finished);
    }
}
