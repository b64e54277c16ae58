/*
 * Runs a whole boss room and watches the flame boss from outside, through its public flags, its
 * sprite and the children of its summon holder. FadeCheck turning true marks the end of an attack
 * cycle, and the tests start their clocks or counts from that frame. Portals and bats are told
 * apart by object name alone, so renaming either template's object breaks these tests.
 */
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Game.Tests.Hero;
using Crownfall.Hero;
using Xunit;

namespace Crownfall.Game.Tests.Bosses;

/// <summary>The flame boss: summons after each attack cycle, its fade, teleport and magic circle.</summary>
public sealed class FlameBossTests
{
    static List<GameObject> Children(BossPatternScript boss, string name) =>
        [.. boss.FlameBossSummonePos!.Transform.Children.Select(c => c.GameObject).Where(o => o.Name == name)];

    /// <summary>
    /// From the end of the first attack cycle: when each portal opened and each monster came, in
    /// seconds after the first portal.
    /// </summary>
    static (List<double> Portals, List<double> Monsters) Summons(BossRoomRun r, double seconds)
    {
        var boss = r.Boss;
        var (portals, monsters) = (new List<double>(), new List<double>());
        var seenPortals = new HashSet<GameObject>();
        // The first portal sets the zero of the clock, so it is recorded as 0.0 itself. A bat seen
        // before any portal would make the read of this value throw.
        double? first = null;
        var end = Time.ElapsedTime + seconds;
        while (Time.ElapsedTime < end)
        {
            r.Host.Step();
            foreach (var portal in Children(boss, "RecallPortal"))
                if (seenPortals.Add(portal)) portals.Add(Math.Round(Time.ElapsedTime - (first ??= Time.ElapsedTime), 1));
            // Bats are recorded by how many are present, not one by one. If one left in the frame
            // another came, the count would stay level and the newcomer would go unrecorded.
            var bats = Children(boss, "Bat").Count;
            while (monsters.Count < bats) monsters.Add(Math.Round(Time.ElapsedTime - first!.Value, 1));
        }
        return (portals, monsters);
    }

    [Fact]
    public void After_each_attack_cycle_portals_open_2_s_apart_and_each_gives_way_to_a_monster_2_s_later()
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        r.Host.RunUntil(() => boss.FadeCheck, "the end of the first attack cycle", 6);
        // Seven seconds reach past the third bat, due at 6 s, and leave a further second in which
        // a surplus portal or bat would show up.
        var (portals, monsters) = Summons(r, 7);
        // The row's P2 is 3.
        Assert.Equal([0.0, 2.0, 4.0], portals);
        Assert.Equal([2.0, 4.0, 6.0], monsters);
        Assert.Empty(Children(boss, "RecallPortal"));
    }

    [Theory]
    [InlineData(5, 1)] // with the boss, six listed: the summon goes through
    [InlineData(6, 0)] // seven listed: it is refused
    public void A_crowded_room_refuses_a_summon(int others, int portals)
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        var far = boss.Transform.Position;
        for (var i = 0; i < others; i++) DummyMonster.Place(new(far.X + 30 + 2 * i, far.Y));
        r.Host.RunUntil(() => boss.FadeCheck, "the end of the first attack cycle", 6);
        // The count is taken on the very frame FadeCheck is first seen, so an accepted summon must
        // have opened its portal by then.
        Assert.Equal(portals, Children(boss, "RecallPortal").Count);
    }

    [Fact]
    public void The_hero_holds_fire_while_the_boss_fades_and_the_circle_brings_it_back_and_ends_the_teleport()
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        var sprite = boss.GetComponent<SpriteRenderer>()!;
        var shots = new HashSet<ProjectileScript>();
        int NewShots()
        {
            // Add returns true only for a shot not seen before, so counting also marks: a second
            // call in the same frame gives 0.
            var fresh = EngineObject.FindObjectsByType<ProjectileScript>().Count(s => shots.Add(s));
            return fresh;
        }
        // A hero of long reach, who shoots at the boss wherever it floats.
        r.Profile.Range = 40f;
        r.Host.RunUntil(() => NewShots() > 0, "the hero shooting at the boss", 3);
        r.Host.RunUntil(() => boss.FadeCheck, "the end of the first attack cycle", 6);
        // Shots already in flight are marked here, or the first faded frame would take them for
        // new ones.
        NewShots();
        var faded = 0;
        // FadeCheck also covers frames at full alpha, where the hero may shoot. Those shots are
        // only marked, so that they aren't held against a later faded frame.
        while (boss.FadeCheck)
        {
            r.Host.Step();
            if (sprite.Color.A < 1f)
            {
                faded++;
                Assert.Equal(0, NewShots());
                Assert.False(boss.GetComponent<Engine.Physics.Collider2D>()!.Enabled);
            }
            else NewShots();
        }
        // At 60 frames a second, 50 frames are about 0.83 s; the bound also stops the loop from
        // passing without having met a faded frame.
        Assert.True(faded > 50, "the fade takes a second");
        Assert.Equal(1f, sprite.Color.A);
        Assert.True(boss.GetComponent<Engine.Physics.Collider2D>()!.Enabled);
        Assert.False(boss.Teleport || boss.FadeIn || boss.FadeOut);
        r.Host.RunUntil(() => NewShots() > 0, "the hero shooting again", 3);
    }

    [Fact]
    public void A_fallen_flame_boss_hides_its_portals_and_summons()
    {
        using var r = new BossRoomRun();
        var boss = r.Boss;
        r.Host.RunUntil(() => boss.FadeCheck, "the end of the first attack cycle", 6);
        // At 2.5 s the first bat has come, at 2 s, and the second portal, opened at 2 s, is still
        // waiting for its own, so both kinds are present when the boss falls.
        r.RunFor(2.5);
        Assert.NotEmpty(Children(boss, "Bat"));
        boss.GameObject.SendMessage("AttackHit", boss.monsterHp + 1f);
        r.Host.Step();
        // Switching off the holder hides everything beneath it at once, so the children need no
        // check of their own.
        Assert.False(boss.FlameBossSummonePos!.ActiveSelf);
    }
}
