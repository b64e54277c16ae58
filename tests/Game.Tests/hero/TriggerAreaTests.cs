/*
 * Checks what the hero's contact with a named trigger area does to the stage's panels, buttons and
 * time scale. Each test opens a HeroStage, lets it run a few frames, and puts the area at the
 * hero's feet, so contact needs no walking.
 */
using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Hero;

/// <summary>The room's trigger areas as the hero meets them in the stage: the exit door and the ad merchant.</summary>
public sealed class TriggerAreaTests
{
    /// <summary>
    /// Rooms 49 and 50 are the two sides of the limit: at 49 the panel opens and the time scale
    /// drops to 0, at 50 neither happens.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void The_exit_door_opens_the_door_panel_with_time_stopped_before_room_fifty(int room, bool panel)
    {
        using var s = new HeroStage(3, p => p.Stage = room);
        s.Step(10);
        HeroWorld.Area("NextRoom", Feet(s), new Vector2(1f, 1.6f));
        s.Step(3);

        Assert.Equal(panel, s.Manager.DoorPanel.ActiveSelf);
        Assert.Equal(panel ? 0f : 1f, Time.TimeScale);
    }

    [Fact]
    public void At_the_merchant_its_reward_button_replaces_select_and_jump_until_the_hero_walks_away()
    {
        using var s = new HeroStage(1);
        s.Step(10);
        var merchant = HeroWorld.Area("AD_Merchant", Feet(s), new Vector2(1f, 1.6f));
        // Select is switched on by hand first, so finding it off later shows that the merchant
        // turned it off.
        s.Manager.Select_Btn.SetActive(true);
        s.Step(3);
        Assert.Same(merchant, s.Manager.AdMerchin);
        Assert.Same(merchant, s.Profile.StayEquipment);
        Assert.True(s.Manager.AD_Btn.ActiveSelf);
        Assert.False(s.Manager.Select_Btn.ActiveSelf);
        Assert.False(s.Manager.Jump_Btn.ActiveSelf);

        s.Hero.btnmoveSpeed = 0.75f;
        s.Run.Host.RunUntil(() => s.Object.Transform.Position.X > merchant.Transform.Position.X + 1.5f, "the hero past the merchant");
        Assert.False(s.Manager.AD_Btn.ActiveSelf);
        // Leaving gives back Jump but not Select, although Select was on before the merchant came.
        Assert.False(s.Manager.Select_Btn.ActiveSelf);
        Assert.True(s.Manager.Jump_Btn.ActiveSelf);
    }

    static Vector2 Feet(HeroStage s) => new(s.Object.Transform.Position.X, s.Object.Transform.Position.Y);
}
