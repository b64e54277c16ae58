/*
 * Fires the attack patterns that ignore the hero's position and compares the bolts' directions
 * with fixed lists. A ShooterRig supplies the stage and the shooter; a test calls a pattern
 * directly, then reads the angles of the bolts under the shared holder. Both sides go through
 * Normalised, which wraps into one turn, rounds to a tenth and sorts, so -90 and 270 match and
 * firing order does not matter. Clear has to run between patterns, or the earlier bolts would be
 * counted again.
 */
using Crownfall.Monsters;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>Rings, half rings, crosses and fans: fixed angles whatever the hero's place, and their phases.</summary>
public sealed class RingPatternTests
{
    [Fact]
    public void The_fan_alternates_five_bolts_and_four_between_them()
    {
        using var rig = new ShooterRig();
        rig.Targeting.RadiationAttack();
        Assert.Equal(ShooterRig.Normalised(-90, -45, 0, 45, 90), rig.Angles());
        rig.Clear();
        rig.Targeting.RadiationAttack();
        Assert.Equal(ShooterRig.Normalised(-67.5f, -22.5f, 22.5f, 67.5f), rig.Angles());
        rig.Clear();
        // The third call returns to five bolts, which shows that the two phases repeat.
        rig.Targeting.RadiationAttack();
        Assert.Equal(5, rig.Bolts().Count);
    }

    [Fact]
    public void The_cross_fires_a_plus_first_then_the_diagonals()
    {
        using var rig = new ShooterRig();
        rig.Targeting.CrossShot();
        Assert.Equal([0f, 90f, 180f, 270f], rig.Angles());
        rig.Clear();
        rig.Targeting.CrossShot();
        Assert.Equal([45f, 135f, 225f, 315f], rig.Angles());
    }

    /// <summary>
    /// The five directions are centred on the owner's quarter: at 180 they run from 90 to 270.
    /// Being slightly off is tolerated at 89.6 and 90.5, and the bolts still leave at exact
    /// multiples of 45. At 91.5 and 45 nothing fires, nor at 359.7, although that is only 0.3 short
    /// of a full turn.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { -90, -45, 0, 45, 90 })]
    [InlineData(89.6f, new[] { 0, 45, 90, 135, 180 })]
    [InlineData(90.5f, new[] { 0, 45, 90, 135, 180 })]
    [InlineData(91.5f, new int[0])]
    [InlineData(180f, new[] { 90, 135, 180, 225, 270 })]
    [InlineData(270f, new[] { -180, -135, -90, -45, 0 })]
    [InlineData(359.7f, new int[0])]
    [InlineData(45f, new int[0])]
    public void The_half_ring_follows_an_owner_turned_a_whole_quarter(float rotation, int[] angles)
    {
        using var rig = new ShooterRig();
        rig.Targeting.Transform.Rotate(rotation);
        rig.Targeting.halfCircleShot();
        Assert.Equal(ShooterRig.Normalised([.. angles.Select(a => (float)a)]), rig.Angles());
    }

    [Fact]
    public void The_ring_of_eight_makes_only_the_void_wraith_vanish_after_its_row_seconds()
    {
        // The setup callback runs before the rig's first step, so the shooter has its animator and
        // the Invisible parameter from its first frame.
        using var rig = new ShooterRig(unitRow: 49, withHero: false, setUp: t =>
        {
            var controller = new Engine.AnimatorController("Wraith");
            controller.AddBool("Invisible");
            t.GameObject.AddComponent<Engine.Animator>().Controller = controller;
        });
        var seconds = rig.Stage.Manager.UnitDataMgr.GetTemplate(49)!.P2;
        var animator = rig.Targeting.GetComponent<Engine.Animator>()!;
        rig.Targeting.CircleShot();
        Assert.Equal([0f, 45f, 90f, 135f, 180f, 225f, 270f, 315f], rig.Angles());
        // Looks 0.1 seconds before the row's P2 time, then 0.1 seconds after it.
        rig.Stage.Host.RunFor(seconds - 0.1);
        Assert.False(animator.GetBool("Invisible"));
        rig.Stage.Host.RunFor(0.2);
        Assert.True(animator.GetBool("Invisible"));
        using var other = new ShooterRig(unitRow: 3);
        other.Targeting.CircleShot();
        // Another unit row must not even have the call pending, so no waiting is needed.
        Assert.False(other.Targeting.IsInvoking(nameof(MonsterTargeting.Invisible)));
    }

    [Fact]
    public void The_landing_fan_of_the_hopping_slime_and_the_timed_ring_of_the_magic_circle()
    {
        using var rig = new ShooterRig(withHero: false);
        rig.Targeting.RadiationShot();
        Assert.Equal(ShooterRig.Normalised(-90, -45, 0, 45, 90), rig.Angles());
        rig.Clear();
        rig.Targeting.FadeShot();
        Assert.Equal(8, rig.Bolts().Count);
        // The eight bolts are still there at 1.9 seconds and gone by 2.1.
        rig.Stage.Host.RunFor(1.9);
        Assert.Equal(8, rig.Bolts().Count);
        rig.Stage.Host.RunFor(0.2);
        Assert.Empty(rig.Bolts());
    }

    [Fact]
    public void The_gapped_ring_always_fires_five_bolts_never_from_105_or_120_and_each_goes_after_two_seconds()
    {
        using var rig = new ShooterRig();
        var starts = new HashSet<float>();
        // The start varies from call to call, so many rings are fired and the distinct starts
        // collected; 22 different ones must turn up.
        for (var i = 0; i < 300; i++)
        {
            rig.Targeting.Natural_GreenEyesAttack();
            var angles = rig.Angles();
            Assert.Equal(5, angles.Count);
            starts.Add(Start(angles));
            rig.Clear();
        }
        Assert.DoesNotContain(105, starts);
        Assert.DoesNotContain(120, starts);
        Assert.Equal(22, starts.Count);

        rig.Targeting.Natural_GreenEyesAttack();
        rig.Stage.Host.RunFor(2.05);
        Assert.Empty(rig.Bolts());
    }

    /// <summary>The start s of a gapped ring: its five directions are s, s + 45, s + 90 or s + 135, s + 180, s + 225.</summary>
    static float Start(List<float> angles)
    {
        // Tries each angle as the start with both possible third bolts. For example, 0, 45, 90,
        // 180, 225 gives start 0 with third 90. The match is unique because a ring has just one
        // gap of 135 degrees, the one from s + 225 back to s. Sorting inside Normalised lets rings
        // that wrap past 360 compare equal.
        foreach (var s in angles)
            foreach (var third in new[] { 90, 135 })
                if (ShooterRig.Normalised(s, s + 45, s + third, s + 180, s + 225).SequenceEqual(angles)) return s;
        throw new Xunit.Sdk.XunitException($"{string.Join(", ", angles)} is not a gapped ring");
    }

    [Fact]
    public void A_gapped_pattern_fires_nothing_when_it_starts_past_its_end()
    {
        using var rig = new ShooterRig();
        // The start of 200 already lies beyond the end of 100, so the pattern ends without a bolt.
        rig.Targeting.NaturalBossAttackPattern(200, 100, 45);
        Assert.Empty(rig.Bolts());
    }
}
