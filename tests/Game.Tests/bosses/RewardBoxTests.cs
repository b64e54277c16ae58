/*
 * Follows a reward box from its fall to the release of its gifts, and on to the throne seat. A
 * test fixes the drop counts first, then calls Open, because the box plans its gifts when its clip
 * raises the drop. From there time must advance through the stage's own Step or RunFor, which
 * record the gifts; stepping the host directly would miss them. All delays count from the drop,
 * and GiftboxDropCheck marks the release.
 */
using Crownfall.Bosses;
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

public sealed class RewardBoxTests
{
    const double Frame = 1.0 / 60;

    /// <summary>Opens the box as the gift-box window's button and the reward video do, and runs until its clip has raised the drop.</summary>
    static void Open(RewardBoxStage s)
    {
        s.Stage.Host.RunUntil(() => s.Box.GameObject.Layer == GameLayers.RewardBox, "the box settled", 5);
        s.Box.OpenBox();
        // The loop gives the clip 120 frames, 2 s, to raise the drop. It stops on the drop's own
        // frame, so later RunFor times can be read as seconds since the drop.
        for (var frame = 0; frame < 120 && s.DroppedAt is null; frame++) s.Step();
        Assert.NotNull(s.DroppedAt);
    }

    /// <summary>
    /// A gift may never come early, but may be late by one frame plus a millisecond for rounding:
    /// an expected 0.3 accepts 0.3 to about 0.318. Lengths are compared first, which also keeps the
    /// index within both arrays.
    /// </summary>
    static void AssertDelays(double[] expected, double[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        // A wait of 0 s still resumes on the next frame.
        for (var i = 0; i < expected.Length; i++) Assert.InRange(actual[i], expected[i], expected[i] + Frame + 1e-3);
    }

    [Fact]
    public void The_box_falls_settles_on_the_ground_as_a_trigger_and_shows_the_mark_of_what_opens_it()
    {
        using var s = new RewardBoxStage();
        var collider = s.Box.GetComponent<BoxCollider2D>()!;
        s.Stage.Host.Step();
        Assert.True(collider.Enabled, "the fall clip switches the collider on");
        Assert.False(collider.IsTrigger);
        s.Stage.Host.RunUntil(() => s.Box.GameObject.Layer == GameLayers.RewardBox, "the box settled", 5);
        Assert.True(collider.IsTrigger);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, s.Box.GetComponent<Rigidbody2D>()!.Constraints);
        var resting = s.Box.Transform.Position;
        s.Stage.Seconds(0.5);
        Assert.Equal(resting, s.Box.Transform.Position);

        // Without a key the second mark shows; one key in the profile swaps the marks on the next
        // frame, with the box already settled.
        Assert.Equal((false, true), (s.Box.ObjectUI[0].ActiveSelf, s.Box.ObjectUI[1].ActiveSelf));
        s.Stage.Profile.Key = 1;
        s.Stage.Host.Step();
        Assert.Equal((true, false), (s.Box.ObjectUI[0].ActiveSelf, s.Box.ObjectUI[1].ActiveSelf));
    }

    [Theory]
    // Outside the tutorial the gold waits behind the gold, the gems behind the gems, and a slot coin follows the soul
    // sparks; in the tutorial the gems follow the gold and no slot coin comes.
    [InlineData(false, new[] { 0.3, 0.4, 0.5 }, new[] { 0.2, 0.3 }, new[] { 0.8 })]
    [InlineData(true, new[] { 0.0, 0.1, 0.2 }, new[] { 0.3, 0.4 }, new double[0])]
    public void Items_come_out_on_the_drop_tables_timing_and_are_released_a_second_and_a_half_after_the_last(bool tutorial, double[] gold, double[] gems, double[] slotCoins)
    {
        using var s = new RewardBoxStage(p => p.Tutorial = tutorial);
        s.Counts(gold: 3, gems: 2, hearts: 2, shields: 1, heroHearts: 1, sparks: 2);
        Open(s);
        s.RunFor(0.8);
        Assert.False(s.Stage.Profile.GiftboxDropCheck);
        AssertDelays(gold, s.Delays(ItemType.Gold));
        AssertDelays(gems, s.Delays(ItemType.Gem));
        AssertDelays([0.6, 0.7], s.Delays(ItemType.SoulSpark));
        AssertDelays([0.0, 0.1], s.Delays(ItemType.Heart));
        AssertDelays([0.0], s.Delays(ItemType.Shield));
        AssertDelays([0.0], s.Delays(ItemType.HeroHeart));
        AssertDelays(slotCoins, s.Delays(ItemType.SlotCoin));
        // The fixed counts add up to 3 + 2 + 2 + 1 + 1 + 2 = 11, and outside the tutorial the slot
        // coin makes 12.
        Assert.Equal(11 + slotCoins.Length, s.Box.DropCountCheck);

        // Held gifts ignore the hero; 1.5 s after the last item every gift is released.
        s.RunFor(tutorial ? 1.35 : 1.45);
        // Outside the tutorial the last item comes at 0.8 s, so release is due at 2.3 s and is
        // checked at 2.25 and 2.35. In the tutorial the last spark comes at 0.7 s, which moves all
        // three times 0.1 s earlier.
        Assert.False(s.Stage.Profile.GiftboxDropCheck);
        s.RunFor(0.1);
        Assert.True(s.Stage.Profile.GiftboxDropCheck);
    }

    [Fact]
    public void Hearts_coming_out_last_are_counted_before_the_release_and_a_box_with_nothing_planned_releases_at_once()
    {
        using (var s = new RewardBoxStage())
        {
            s.Counts(gold: 0, gems: 0, hearts: 3, shields: 0, heroHearts: 0, sparks: 0);
            Open(s);
            // Three hearts come at 0, 0.1 and 0.2 s, so release is due at 1.7 s. A wait that
            // overlooked them would release too early and fail here.
            s.RunFor(0.2 + 1.45);
            Assert.False(s.Stage.Profile.GiftboxDropCheck);
            s.RunFor(0.1);
            Assert.True(s.Stage.Profile.GiftboxDropCheck);
        }
        // The tutorial adds no slot coin, so zero counts leave nothing at all to pour out.
        using (var s = new RewardBoxStage(p => p.Tutorial = true))
        {
            s.Counts(gold: 0, gems: 0, hearts: 0, shields: 0, heroHearts: 0, sparks: 0);
            Open(s);
            // Step also accepts the release flag as a sign of the drop, which lets Open finish
            // even when no gift is planned.
            Assert.True(s.Stage.Profile.GiftboxDropCheck);
            Assert.Empty(s.Poured);
        }
    }

    /// <summary>
    /// The first two rows each meet one of the two conditions, the chapter or the tutorial; the
    /// third meets neither and must keep the seat hidden.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 0, true)]
    [InlineData(false, 1, false)]
    public void The_throne_seat_shows_two_seconds_after_the_release_only_in_the_tutorial_and_chapter_index_three(bool tutorial, int chapter, bool seat)
    {
        using var s = new RewardBoxStage(p =>
        {
            p.Tutorial = tutorial;
            p.Chapter = chapter;
        });
        var throne = new GameObject("Throne");
        throne.Transform.SetParent(s.Stage.Room!.Transform, worldPositionStays: false);
        var chair = new GameObject("Seat");
        chair.Transform.SetParent(throne.Transform, worldPositionStays: false);
        // The seat starts switched off, so finding it active later means the run turned it on.
        chair.SetActive(false);
        s.Stage.Profile.SelectLocation = s.Stage.Room.Transform.Find("BackGround")!.GameObject;
        s.Counts(gold: 1, gems: 0, hearts: 0, shields: 0, heroHearts: 0, sparks: 0);
        Open(s);
        // This reaches 3.5 s after the drop and the next run 3.7 s, so a seat that is due must
        // appear between those two checks.
        s.RunFor(0.1 + 1.5 + 1.9);
        Assert.True(s.Stage.Profile.GiftboxDropCheck);
        Assert.False(chair.ActiveSelf);
        s.RunFor(0.2);
        Assert.Equal(seat, chair.ActiveSelf);
    }
}
