/*
 * Pins the layer table that GameLayers.Create builds, through its kinds of answer: solid contact
 * between two layers, trigger reports between two layers, and one-way layers. The theory asks
 * about solid contact alone; the fact covers the rest, with the lookup of a layer by name. Each
 * test builds a fresh table, so neither depends on the other.
 */
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

public class GameLayersTests
{
    [Theory]
    [InlineData(GameLayers.DeathMonster, GameLayers.Ground, true)]
    [InlineData(GameLayers.DeathMonster, GameLayers.Player, false)]
    [InlineData(GameLayers.DeathMonster, GameLayers.PlayerShot, false)]
    [InlineData(GameLayers.Default, GameLayers.Player, false)]
    [InlineData(GameLayers.Player, GameLayers.PassGround, true)]
    [InlineData(GameLayers.GiftPickup, GameLayers.Player, true)]
    [InlineData(GameLayers.RewardBox, GameLayers.Player, false)]
    [InlineData(GameLayers.Trigger, GameLayers.Player, false)]
    public void Solid_contacts_follow_the_rules(int a, int b, bool touch)
    {
        var layers = GameLayers.Create();
        // Both orders are asked, so a rule entered for one order only fails its row.
        Assert.Equal(touch, layers.Touches(a, b));
        Assert.Equal(touch, layers.Touches(b, a));
    }

    [Fact]
    public void Areas_and_the_reward_box_report_only_the_hero_and_pass_ground_is_one_way()
    {
        var layers = GameLayers.Create();
        Assert.True(layers.ReportsTriggers(GameLayers.Trigger, GameLayers.Player));
        Assert.False(layers.ReportsTriggers(GameLayers.Trigger, GameLayers.Monster));
        // Solid contact and trigger reports are separate rules: RewardBox and Player do not touch
        // in the theory above, yet their overlap is reported.
        Assert.True(layers.ReportsTriggers(GameLayers.RewardBox, GameLayers.Player));
        Assert.False(layers.ReportsTriggers(GameLayers.DeathMonster, GameLayers.PlayerShot));
        Assert.True(layers.ReportsTriggers(GameLayers.PlayerShot, GameLayers.Monster));
        Assert.True(layers.ReportsTriggers(GameLayers.PickupFeeler, GameLayers.Ground));
        Assert.False(layers.ReportsTriggers(GameLayers.PickupFeeler, GameLayers.Player));
        Assert.True(layers.IsOneWay(GameLayers.PassGround));
        Assert.Equal(GameLayers.Ground, layers.NameToLayer("Ground"));
    }
}
