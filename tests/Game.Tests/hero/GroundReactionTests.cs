using System.Numerics;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Hero;

/// <summary>
/// What each weapon does at the ground, and the rule that removes a shot standing still: only a
/// body-driven shot in flight, never the Wizard's orb or a shot whose ground reaction has begun.
/// </summary>
public sealed class GroundReactionTests
{
    [Theory]
    // hero, still there this long after the ground, gone by then
    [InlineData(0, 0.3f, 0.8f)]
    [InlineData(1, 0.3f, 0.8f)]
    [InlineData(4, 0.3f, 0.8f)]
    [InlineData(2, 0.8f, 1.3f)]
    public void Weapons_fade_and_arrows_stick_for_their_time_before_they_go(int hero, float stillThere, float goneBy)
    {
        using var run = new ShotRun(hero);
        DummyMonster.Wall(run.Muzzle + new Vector2(1.5f, 0f), new Vector2(0.4f, 4f));
        run.Host.Step();
        var shot = run.Fire(Vector2.UnitX);
        run.Host.RunUntil(() => shot._collider2D is { Enabled: false }, "the ground contact");
        Assert.False(shot._WallonlyCollider2D!.Enabled);
        run.Host.RunFor(stillThere);
        Assert.True(shot.IsAlive());
        if (hero == 2) Assert.Equal(0, shot._spriteRenderer!.SortingOrder);
        else Assert.True(shot._shader!.GetFloat("_Alpha") < 1f);
        run.Host.RunFor(goneBy - stillThere);
        Assert.False(shot.IsAlive());
    }

    [Fact]
    public void An_orb_meeting_the_ground_vanishes_at_once()
    {
        using var run = new ShotRun(3);
        DummyMonster.Wall(run.Muzzle + new Vector2(1.5f, 0f), new Vector2(0.4f, 4f));
        run.Host.Step();
        var orb = run.Fire(Vector2.UnitX);
        run.Host.RunUntil(() => !orb.IsAlive(), "the orb to vanish", 1);
        Assert.Contains(run.Shots.Children, t => t.GameObject.Name == "Hit");
    }

    [Fact]
    public void An_orb_with_nowhere_to_go_stays_while_a_body_driven_shot_standing_still_in_flight_is_removed()
    {
        using var run = new ShotRun(3);
        var orb = run.Fire(Vector2.Zero);
        run.Host.Step(30);
        Assert.True(orb.IsAlive());
        Assert.Equal(Vector3.Zero, orb.lastVelocity);

        run.Profile.SelectHero = 0;
        run.Host.Step(2);
        var blade = run.Fire(Vector2.UnitX);
        run.Host.Step(2);
        Assert.True(blade.IsAlive());
        blade._rigidbody!.Velocity = Vector2.Zero;
        run.Host.Step(1);
        Assert.False(blade.IsAlive());
    }
}
