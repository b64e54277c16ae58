/*
 * Checks the ice wall on a bare stage without the king: when its Animator's Thaw flag comes on,
 * and whether it lifts out of the ground. Raise makes each wall at the same foot point and sets
 * its thaw time before the first step; the tests then let time run and compare.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Monsters;
using Crownfall.Monsters;

namespace Crownfall.Game.Tests.Bosses;

public sealed class YetiKingWallTests
{
    static readonly Vector2 wallFoot = new(0, 80);

    static MonsterYetiKingWall Raise(float thaw)
    {
        var wall = YetiKingPropTemplates.IceWall.Instantiate(null, new Vector3(wallFoot, 0), 0f).GetComponent<MonsterYetiKingWall>()!;
        wall.ThawTime = thaw;
        return wall;
    }

    static bool Thawing(MonsterYetiKingWall wall) => wall.GetComponent<Animator>()!.GetBool("Thaw");

    /// <summary>
    /// A negative hitAt means no bolt, so the wall thaws at its own 2.5 s. A hit at 2.0 s moves the
    /// thaw to 2.0 + 5 = 7.0 s.
    /// </summary>
    [Theory]
    [InlineData(-1.0, 2.5)]
    [InlineData(2.0, 7.0)]
    public void A_raised_wall_thaws_after_its_time_and_a_bolt_hit_gives_it_five_seconds_from_the_hit(double hitAt, double thawAt)
    {
        using var stage = new MonsterStage();
        var wall = Raise(2.5f);
        var raisedAt = Time.ElapsedTime;
        double Since() => Time.ElapsedTime - raisedAt;
        if (hitAt > 0)
        {
            // The bolt starts 0.05 s early and 1 unit to the left; at speed 12 it covers that in
            // about 0.083 s, so it lands within 0.05 s of hitAt.
            stage.Seconds(hitAt - 0.05);
            var holder = GameObject.Find(MonsterTargeting.HolderName)!.Transform;
            var bolt = BoltTemplates.Plain.Instantiate(holder, new Vector3(wallFoot + new Vector2(-1f, 0.8f), 0), -90f).GetComponent<MonsterProjectile>()!;
            bolt.BoltSpeed = 12f;
            stage.Host.RunUntil(() => !bolt.GameObject.IsAlive(), "the bolt on the wall", 1);
            Assert.InRange(Since(), hitAt - 0.05, hitAt + 0.05);
        }
        // Taking off the time already spent makes both checks fall 0.1 s either side of thawAt.
        stage.Seconds(thawAt - 0.1 - Since());
        Assert.False(Thawing(wall));
        stage.Seconds(0.2);
        Assert.True(Thawing(wall));
        stage.Host.RunUntil(() => !wall.GameObject.IsAlive(), "the thawed wall gone", 2);
        Assert.Empty(stage.LogLines.Errors);
    }

    [Fact]
    public void A_raised_wall_lifts_once_out_of_the_ground_and_a_bolts_wall_stays_where_it_is_made()
    {
        using var stage = new MonsterStage();
        var raised = Raise(2.5f);
        var left = Raise(2.5f);
        // Cleared before the first step, since the lift happens once the wall starts to run.
        left.PosCheck = false;
        stage.Host.Step(30);
        Assert.Equal(wallFoot.Y + MonsterYetiKingWall.Lift, raised.Transform.Position.Y, 4);
        Assert.Equal(wallFoot.Y, left.Transform.Position.Y, 4);
    }
}
