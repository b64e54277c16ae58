/*
 * Plays the rock guardian's lane crush in a live boss room and checks its timing, damage, flight
 * and death by stepping frames until a flag on the head changes. One crush runs through those
 * flags in order: Earthquake comes up with the lane's warning, Crush marks the head as having
 * left, and HeadCrushCheck goes up at the impact and stays up until the head is back in its
 * socket. CrushNum names the lane under attack, and Wall turns it into the object that holds that
 * lane's warning and quake pieces. Tests wait for these flags in that order, so a change in when a
 * flag flips moves what they measure.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Crownfall.Stage;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>The rock guardian: its crush of a lane with the quake, the head's flight and return, its body and its fall.</summary>
public sealed class RockGuardianTests
{
    /// <summary>
    /// The room used by all the tests but the waiting-crush one, which needs the longer flights of
    /// FarLanes.
    /// </summary>
    const string Court = "Rooms/Chapter1/Boss/01";

    /// <summary>Three lanes side by side far from the guardian, so every way back is long.</summary>
    const string FarLanes = """
        grid
        ------------------
        H................H
        H..W.........W...H
        H................H
        H................H
        H................H
        H................H
        H................H
        H.S..............H
        H................H
        H...LLL......r.D.H
        ##################
        end
        legend
        r RockGuardian
        end
        """;

    /// <summary>
    /// The quake walls hang beside the head under their shared parent, one child per lane in lane
    /// order, so CrushNum can serve directly as the index.
    /// </summary>
    static EarthquakeWallScript Wall(BossPatternScript head, int lane) =>
        head.Transform.Parent!.Find(BossPatternScript.EarthquakeName)!.GetChild(lane).GetComponent<EarthquakeWallScript>()!;

    /// <summary>
    /// The one frame comes before the boss is handed out, so what the room does on its first step
    /// is over before a test reads or changes the head.
    /// </summary>
    static BossPatternScript Guardian(BossRoomRun r)
    {
        r.Host.Step();
        return r.Boss;
    }

    /// <summary>
    /// Read from the socket rather than the head, so it gives the home position even while the head
    /// is away.
    /// </summary>
    static Vector3 HomeOf(BossPatternScript head) => head.RockBossHeadPos!.Transform.Position;

    [Fact]
    public void A_wall_of_seven_quake_pieces_lights_pieces_0_to_5_in_pairs_every_0_2_s_and_leaves_the_seventh_dark()
    {
        using var r = OwnBossRoom.Shipped(Court, 1);
        var head = Guardian(r);
        // The lane of the coming crush is not known yet, so each lane is cut to seven pieces. A
        // wall with fewer than seven would throw here.
        for (var lane = 0; lane < BossPatternScript.Lanes; lane++) Wall(head, lane).Earthquake.RemoveRange(7, Wall(head, lane).Earthquake.Count - 7);
        r.Host.RunUntil(() => head.HeadCrushCheck, "the head's impact", 10);
        var pieces = Wall(head, head.CrushNum).Earthquake;
        // Null means never lit. The ??= below keeps only the first time a piece is seen active, so
        // a piece that goes dark and lights again does not shift its reading.
        var lit = new double?[pieces.Count];
        var impact = Time.ElapsedTime;
        // The last pair is due at 0.4 s, so watching for a full second leaves room to catch the
        // seventh piece if a further pair were to light at 0.6 s.
        while (Time.ElapsedTime - impact < 1)
        {
            r.Host.Step();
            for (var i = 0; i < pieces.Count; i++)
                if (pieces[i].ActiveSelf) lit[i] ??= Time.ElapsedTime - impact;
        }
        // The first pair lights on the frame after the impact.
        Assert.Equal([0.0, 0.0, 0.2, 0.2, 0.4, 0.4], lit.Take(6).Select(t => Math.Round(t!.Value, 1)));
        Assert.Null(lit[6]);
    }

    [Fact]
    public void A_quake_piece_hurts_the_hero_standing_on_it_by_its_rows_damage_times_the_rooms_multiplier()
    {
        using var r = OwnBossRoom.Shipped(Court, 1);
        var head = Guardian(r);
        r.Host.RunUntil(() => head.Earthquake, "a crush", 10);
        // On the lane's last piece on the side away from the head, out of the head's way.
        var wall = Wall(head, head.CrushNum);
        // The last two pieces in the list are the lane's two ends: ^2 is taken when the head is to
        // the right of the wall, ^1 otherwise.
        var piece = wall.Earthquake[head.Transform.Position.X > wall.Transform.Position.X ? ^2 : ^1];
        var hero = HitRecorder.At(piece.Transform.Position + new Vector3(0, 0.3f, 0));
        r.Host.RunUntil(() => head.HeadCrushCheck, "the head's impact", 4);
        // The wait runs well past the impact, and the comparison is with a list of exactly one
        // hit, so a piece that hurt twice would fail as well.
        r.RunFor(1.5);
        var damage = r.Room.Manager.UnitDataMgr.GetTemplate(RockLanes.QuakeUnit)!.Damage * r.Profile.MultiDamage;
        Assert.Equal([damage], hero.Hits);
    }

    [Fact]
    public void The_lane_warning_shows_for_the_2_s_before_the_head_leaves_for_that_lane()
    {
        using var r = OwnBossRoom.Shipped(Court, 1);
        var head = Guardian(r);
        r.Host.RunUntil(() => head.Earthquake, "a crush", 10);
        var warning = Wall(head, head.CrushNum).GetComponent<SpriteRenderer>()!;
        Assert.True(warning.Enabled);
        var warned = Time.ElapsedTime;
        var home = head.Transform.Position;
        // Any change of position counts as leaving, so the time is taken on the head's first
        // moving frame. The 2 s are compared to one decimal, which leaves room for a few frames.
        r.Host.RunUntil(() => head.Transform.Position != home, "the head leaves", 3);
        Assert.Equal(2.0, Time.ElapsedTime - warned, 1);
        Assert.False(warning.Enabled);
        // It heads straight for that lane's wall.
        var way = Vector3.Normalize(head.Transform.Position - home);
        // The dot product of two unit vectors is 1 only when they point the same way, so this
        // checks direction apart from distance.
        Assert.Equal(1f, Vector3.Dot(way, Vector3.Normalize(Wall(head, head.CrushNum).Transform.Position - home)), 3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_head_flies_at_7_5_units_a_second_whatever_the_slow_or_freeze(bool slowed, bool frozen)
    {
        using var r = OwnBossRoom.Shipped(Court, 1);
        var head = Guardian(r);
        // Crush without HeadCrushCheck is the outward flight: the head has left but has not struck
        // yet.
        r.Host.RunUntil(() => head.Crush && !head.HeadCrushCheck, "the head's flight", 10);
        r.Host.Step();
        if (slowed) r.Room.Manager.StartRoutine(r.Room.Manager.SlowActive(5f));
        if (frozen) r.Room.Manager.StartRoutine(r.Room.Manager.MonsterStun(5f));
        r.Host.Step();
        // Shows that the slow or freeze really took hold; without this the unchanged speed below
        // would prove nothing.
        Assert.Equal(slowed ? 0.5f : 1f, r.Profile.SlowSpeed);
        Assert.Equal(frozen ? 0f : 1f, r.Profile.Stun);
        var from = head.Transform.Position;
        r.Host.Step(6);
        // The measured frames must all belong to the outward flight, since an impact among them
        // would cut the distance short.
        Assert.False(head.HeadCrushCheck);
        // Six frames at 60 a second are 0.1 s, so the head covers 0.75 units.
        Assert.Equal(7.5f * 6 / 60, Vector3.Distance(from, head.Transform.Position), 3);
    }

    [Fact]
    public void A_crush_due_while_the_head_flies_back_waits_until_the_head_is_home()
    {
        using var r = OwnBossRoom.Of(FarLanes, 1);
        var head = Guardian(r);
        // A pause after the attack so short that the next crush falls due during the way back.
        head.fireRate = 100f;
        r.Host.RunUntil(() => head.HeadCrushCheck, "the head's impact", 10);
        var home = HomeOf(head);
        r.Host.RunUntil(() => head.EarthquakeCheck, "the next crush due", 3);
        // EarthquakeCheck only says that a crush is due. HeadCrushCheck is still up on the way
        // back, and that holds Earthquake down.
        Assert.True(head.HeadCrushCheck);
        Assert.False(head.Earthquake);
        r.Host.RunUntil(() => !head.HeadCrushCheck, "the head home", 3);
        // Back in its socket, where it left from.
        Assert.Equal(home, head.Transform.Position);
        // The waiting crush begins on the frame the head is home.
        Assert.True(head.Earthquake);
    }

    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 0.5f)]
    [InlineData(false, true, 0f)]
    public void The_body_breathes_at_the_rooms_pace(bool slowed, bool frozen, float speed)
    {
        using var r = OwnBossRoom.Shipped(Court, 1);
        var head = Guardian(r);
        if (slowed) r.Room.Manager.StartRoutine(r.Room.Manager.SlowActive(5f));
        if (frozen) r.Room.Manager.StartRoutine(r.Room.Manager.MonsterStun(5f));
        r.Host.Step(2);
        Assert.Equal(speed, head.Transform.Parent!.GetComponent<Animator>()!.GetFloat("Speed"));
    }

    [Fact]
    public void The_hero_brings_it_down_its_body_parts_fall_away_the_door_opens_and_the_box_comes()
    {
        using var r = BossFight.Start(Court, 1, 4, StageBossTemplates.RockGuardianUnit);
        var head = Guardian(r);
        // Parts and heights are taken before the fall, because the parts are destroyed when they
        // land and could not be found afterwards.
        var parts = head.Transform.Parent!.GameObject.GetComponentsInChildren<Earth_Guardian_bodyScrpt>();
        var heights = parts.Select(p => p.Transform.Position.Y).ToList();
        BossFight.Fall(r, head);
        Assert.Equal(0.1f, head.GetComponent<CircleCollider2D>()!.Radius);
        r.Host.Step(10);
        // Ten frames in, a part may already have landed and gone, so each one has to be either
        // destroyed or lower than it started.
        Assert.All(parts.Zip(heights), p => Assert.True(!p.First.IsAlive() || p.First.Transform.Position.Y < p.Second));
        r.Host.RunUntil(() => parts.All(p => !p.IsAlive()), "the parts reach the ground", 5);
        Assert.False(head.Transform.Parent!.GetComponent<Animator>()!.Enabled);
        BossFight.End(r);
    }
}
