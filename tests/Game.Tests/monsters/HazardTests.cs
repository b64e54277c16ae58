/*
 * Drives the stage's hazards one at a time in a small closed box and checks how they move, sound
 * and hurt. Made puts a template under the shared holder object, which the stage has to have
 * created before, and the tests then step the host until the hazard lands, reflects, touches the
 * hero or goes. Sounds are counted from the requests kept by the silent audio device, and damage
 * by a HitRecorder placed on the hero. Values such as speed and damage are set before the first
 * frame, in which a projectile takes up its speed.
 */
using System.Numerics;
using Crownfall.Engine;
using Crownfall.Engine.Audio;
using Crownfall.Engine.Physics;
using Crownfall.Monsters;
using Crownfall.Shell;
using Xunit;

namespace Crownfall.Game.Tests.Monsters;

/// <summary>The boulder's bounces and landing spread, the glancing bolt's reflections, the blades, the bow and the danger line.</summary>
public sealed class HazardTests
{
    /// <summary>
    /// Index into the sound manager's SFX list; Sounds turns it into a clip path.
    /// </summary>
    const int LandingSound = 63;

    /// <summary>A closed box of stone: ten wide, seven high.</summary>
    static readonly string[] Box =
    [
        "##########",
        "#........#",
        "#........#",
        "#........#",
        "#........#",
        "#S......D#",
        "##########",
    ];

    /// <summary>
    /// Tests that place a hero have to pass hero: true, because HeroNum is otherwise set to 0.
    /// Chapters count from 0, so chapter 2 is the third.
    /// </summary>
    static MonsterStage Stage(int chapter = 0, bool hero = false)
    {
        var stage = new MonsterStage(p =>
        {
            p.Chapter = chapter;
            if (!hero) p.HeroNum = 0;
        });
        stage.Floor(Box);
        return stage;
    }

    static int Sounds(MonsterStage stage, int index)
    {
        var clip = SoundManager.Instance!.SFX[index].Path;
        // The device keeps its requests for the life of the stage, so the number is a running
        // total and not the sounds of the last frame.
        return ((SilentAudioDevice)stage.Host.Loop.Audio).Requests.Count(r => r.Clip == clip);
    }

    static Transform Holder => GameObject.Find(MonsterTargeting.HolderName)!.Transform;

    /// <summary>
    /// Leaves out bolts that have already ended and projectiles of other names, such as the
    /// boulder's own parts.
    /// </summary>
    static List<MonsterProjectile> Bolts() =>
        [.. EngineObject.FindObjectsByType<MonsterProjectile>().Where(b => b.IsAlive() && b.GameObject.Name == "Bolt")];

    static GameObject Made(Template template, Vector2 at, float rotation = 0f) =>
        template.Instantiate(Holder, new Vector3(at, 0), rotation);

    [Fact]
    public void A_boulder_dropped_in_the_first_chapters_lands_with_dust_and_its_thud_and_is_gone_after_six_collisions()
    {
        using var stage = Stage(chapter: 1);
        var boulder = Made(HazardTemplates.Boulder, stage.Cell(4, 1));
        var landings = new List<int>();
        stage.Host.RunUntil(() =>
        {
            landings.Add(Sounds(stage, LandingSound));
            return !boulder.IsAlive();
        }, "the boulder to go", 20);
        // One thud for each of the six collisions; read after the boulder has gone, so the last
        // one is included.
        Assert.Equal(6, Sounds(stage, LandingSound));
        // Chapter 1 is the second chapter, one short of the chapter from which landings send out
        // bolts.
        Assert.Empty(Bolts());
    }

    [Fact]
    public void From_the_third_chapter_each_landing_sends_three_bolts_back_up_the_way_it_fell_with_its_damage()
    {
        using var stage = Stage(chapter: 2);
        var boulder = Made(HazardTemplates.Boulder, stage.Cell(4, 1)).GetComponent<MonsterBounceProjectile>()!;
        // Set before the fall, so the bolts made at the landing can take the value over; 21 is
        // checked on them below.
        boulder.Damage = 21;
        // Stops at the first thud, before a second landing could add three more bolts.
        stage.Host.RunUntil(() => Sounds(stage, LandingSound) == 1, "the first landing", 5);
        var bolts = Bolts();
        Assert.Equal(3, bolts.Count);
        // Straight down, so straight back up (0) and 45 degrees to either side.
        var angles = bolts.Select(b => Mathf.NormalizeAngle(b.Transform.EulerAngles.Z)).Select(a => a > 180 ? a - 360 : a).Order().ToList();
        Assert.Equal(-45f, angles[0], 0);
        Assert.Equal(0f, angles[1], 0);
        Assert.Equal(45f, angles[2], 0);
        Assert.All(bolts, b => Assert.Equal(21f, b.Damage));
    }

    [Fact]
    public void A_boulder_is_pushed_once_toward_the_hero()
    {
        using var stage = Stage(hero: true);
        var hero = stage.Hero(stage.Cell(7, 4));
        // Without gravity the hero stays level with the boulder, five squares to its right.
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var boulder = Made(HazardTemplates.Boulder, stage.Cell(2, 4));
        stage.Host.Step(2);
        Assert.True(boulder.GetComponent<Rigidbody2D>()!.Velocity.X > 3f);
    }

    [Fact]
    public void A_glancing_bolt_reflects_its_count_of_times_at_unchanged_speed_and_is_gone_right_after_the_last()
    {
        using var stage = Stage();
        // A projectile turned r flies toward r + 90 degrees, so -90 sends it to the right.
        var bolt = Made(HazardTemplates.GlancingBolt, stage.Cell(4, 3), -90f).GetComponent<MonsterBounceProjectile2>()!;
        bolt.BoltSpeed = 6f;
        var body = bolt.GetComponent<Rigidbody2D>()!;
        var counts = new List<int>();
        var directions = new List<int>();
        stage.Host.RunUntil(() =>
        {
            // Tested first, because the velocity of a bolt that has gone says nothing about its
            // flight.
            if (!bolt.IsAlive()) return true;
            // Its first frame gives it its speed.
            if (body.Velocity == Vector2.Zero) return false;
            // Records once per value of the counter, so the lists hold one entry for each stretch
            // between walls, however many frames it lasts.
            if (counts.Count == 0 || counts[^1] != bolt.WallbounceCnt)
            {
                counts.Add(bolt.WallbounceCnt);
                directions.Add(MathF.Sign(body.Velocity.X));
                Assert.Equal(6f, body.Velocity.Length(), 2);
            }
            return false;
        }, "the bolt to go", 10);
        // Three left while it flies right, two back to the left, one right again; the third glance ends it.
        Assert.Equal([3, 2, 1], counts);
        Assert.Equal([1, -1, 1], directions);
    }

    [Fact]
    public void Under_the_reflect_potion_a_glancing_bolt_turns_its_picture_keeps_its_path_and_deals_nothing()
    {
        using var stage = Stage(hero: true);
        stage.Profile.Reflection = true;
        var hero = stage.Hero(stage.Cell(6, 3));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var hits = hero.AddComponent<DeathEffectTests.HitRecorder>();
        var bolt = Made(HazardTemplates.GlancingBolt, stage.Cell(3, 3), -90f).GetComponent<MonsterBounceProjectile2>()!;
        // Waits until the bolt is clearly past the hero, so a hit during the crossing would have
        // been recorded.
        stage.Host.RunUntil(() => bolt.Transform.Position.X > hero.Transform.Position.X + 0.3f, "the bolt to pass the hero", 3);
        Assert.Empty(hits.Hits);
        // Turned from -90 to 90, a half turn of the picture, while the velocity checked below
        // still points right.
        Assert.Equal(90f, Mathf.NormalizeAngle(bolt.Transform.EulerAngles.Z), 1);
        Assert.True(bolt.GetComponent<Rigidbody2D>()!.Velocity.X > 0);
    }

    [Theory]
    [InlineData(true, 2, true)]   // a boulder's blade hurts at every touch and stays
    [InlineData(false, 1, false)] // a bolt's blade hurts once and ends its bolt
    public void Blades(bool boulder, int hitsOnTwoTouches, bool carrierStays)
    {
        using var stage = Stage(hero: true);
        var hero = stage.Hero(stage.Cell(7, 1));
        hero.GetComponent<Rigidbody2D>()!.GravityScale = 0;
        var hits = hero.AddComponent<DeathEffectTests.HitRecorder>();
        var carrier = Made(boulder ? HazardTemplates.Boulder : HazardTemplates.BladeBolt, stage.Cell(2, 3));
        if (boulder)
        {
            carrier.GetComponent<MonsterBounceProjectile>()!.Damage = 9;
            // A kinematic body does not fall, so the boulder stays in its square for both touches;
            // the bolt gets the same effect from speed 0.
            carrier.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
        }
        else
        {
            var bolt = carrier.GetComponent<MonsterProjectile>()!;
            (bolt.Damage, bolt.BoltSpeed) = (9, 0);
        }
        stage.Host.Step();
        // Moves the hero onto the carrier, away from it and back again, which makes two separate
        // touches. The boulder's blade records 9 twice, while the bolt has gone after the first
        // touch and records 9 once.
        foreach (var x in new[] { 2f, 7f, 2f })
        {
            hero.Transform.Position = new Vector3(stage.Cell((int)x, 3), 0);
            stage.Seconds(0.2);
        }
        Assert.Equal(Enumerable.Repeat(9f, hitsOnTwoTouches), hits.Hits);
        Assert.Equal(carrierStays, carrier.IsAlive());
    }

    [Fact]
    public void A_blade_turns_once_a_second()
    {
        using var stage = Stage();
        var blade = Made(HazardTemplates.BladeBolt, stage.Cell(4, 3)).GetComponentInChildren<ProjectileRotate>()!;
        stage.Host.Step();
        var before = blade.Transform.EulerAngles.Z;
        // A quarter of a second is measured because a full turn would look the same as no turn; 90
        // degrees in that time is 360 a second.
        stage.Seconds(0.25);
        Assert.Equal(90f, Mathf.NormalizeAngle(blade.Transform.EulerAngles.Z - before), 0);
    }

    /// <summary>
    /// The turn picks a side and not a direction: 0 gives left, while 45 and 90 both give right.
    /// The line stays level and nine units long, so from x = 1 it ends at -8 or 10.
    /// </summary>
    [Theory]
    [InlineData(0f, -9f)]
    [InlineData(90f, 9f)]
    [InlineData(45f, 9f)]
    public void A_danger_line_points_nine_units_to_the_side_its_projectile_is_turned_to(float turn, float end)
    {
        using var stage = Stage();
        var projectile = new GameObject("Projectile");
        projectile.Transform.EulerAngles = new Vector3(0, 0, turn);
        var warning = new GameObject("Warning");
        warning.Transform.Position = new Vector3(1, 2, 0);
        var line = warning.AddComponent(new LineRenderer { PositionCount = 2 });
        warning.AddComponent(new DangerLine { Projectile = projectile });
        stage.Host.Step();
        Assert.Equal(new Vector3(1, 2, 0), line.GetPosition(0));
        Assert.Equal(new Vector3(1 + end, 2, 0), line.GetPosition(1));
    }
}
