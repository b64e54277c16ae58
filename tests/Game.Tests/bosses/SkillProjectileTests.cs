/*
 * Puts one boss skill projectile at a time into a small arena and checks what it hurts, what
 * removes it and how fast it flies. FlyInto builds the usual setup, a shot below a tagged dummy
 * whose HitRecorder keeps the damage it is dealt, and the test then runs frames and reads the
 * dummy's hits and whether the shot is alive. The bounce test makes its own star instead, since it
 * needs the floor and no target. The arena's hero and one frame come first in each test, before a
 * shot is made.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.Physics;
using Kind = Crownfall.Bosses.FinalBossSword_Projectile.ThroneType;

namespace Crownfall.Game.Tests.Bosses;

public sealed class SkillProjectileTests
{
    /// <summary>Records the hits a dummy target takes.</summary>
    sealed class HitRecorder : Component
    {
        /// <summary>
        /// Kept as a list rather than a sum, so a shot that hits twice can be told from one that
        /// hits once.
        /// </summary>
        public List<float> Hits = [];

        /// <summary>
        /// The name and the single float have to match the hit a projectile deals to what it
        /// touches; under another name the dummy would record nothing.
        /// </summary>
        public void PlayerHit(float damage) => Hits.Add(damage);
    }

    /// <summary>A skill projectile flying up into a still target of that tag just above it, the ceiling 4.5 units up.</summary>
    static (FinalBossSword_Projectile Shot, HitRecorder Target) FlyInto(BossFloor f, Kind kind, bool upward, string tag)
    {
        var at = f.Stage.Cell(8, 5);
        var target = new GameObject("Target") { Tag = tag };
        // The dummy is one unit tall and centred 0.9 above the shot's start, so its lower edge is
        // only 0.4 units away.
        target.Transform.Position = new Vector3(at + new Vector2(0f, 0.9f), 0f);
        target.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var recorder = target.AddComponent<HitRecorder>();
        var template = FinalBossSkillShots.Of("Archer", kind)[1];
        var shot = template.Instantiate(null, new Vector3(at, 0f), 0f).GetComponent<FinalBossSword_Projectile>()!;
        // These fields are set before the next frame runs, so the shot makes its first move with
        // them in place.
        shot.Damage = 12f;
        shot.ArcherShot = upward;
        shot.ArrowSpeed = 2f;
        shot.SkillNo = f.Profile.SkillNo;
        // The star keeps its dynamic body and moves by the velocity a test gives it, so gravity is
        // switched off to keep it on a straight line. The other classes become kinematic, which
        // keeps gravity and collisions from pushing them off course.
        if (kind == Kind.Ninja) shot.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        else shot.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Kinematic;
        return (shot, recorder);
    }

    [Theory]
    [InlineData(Kind.SwordMan, false, "Player", true, true)]
    [InlineData(Kind.Warrior, false, "Player", true, true)]
    [InlineData(Kind.Wizard, false, "Player", true, true)]
    [InlineData(Kind.SwordMan, false, "Ground", false, true)]
    [InlineData(Kind.Wizard, false, "DestroyWall", false, true)]
    [InlineData(Kind.Warrior, false, "Untagged", false, false)]
    // An upward arrow passes through the hero and ends on the ceiling.
    [InlineData(Kind.Archer, true, "Player", false, false)]
    [InlineData(Kind.Archer, true, "Ground", false, true)]
    [InlineData(Kind.Archer, false, "Player", true, true)]
    [InlineData(Kind.Archer, false, "Ground", false, true)]
    [InlineData(Kind.Archer, false, "DestroyWall", false, true)]
    // Stars hurt only through their blade.
    [InlineData(Kind.Ninja, false, "Ground", false, false)]
    public void EachClassReactsToWhatItTouches(Kind kind, bool upward, string tag, bool hurts, bool removed)
    {
        using var f = new BossFloor();
        f.HeroAt(1);
        f.Stage.Host.Step();
        var (shot, target) = FlyInto(f, kind, upward, tag);
        // At 4 units a second the star climbs 0.8 units in the 0.2 s below, enough to cross the
        // 0.4 unit gap.
        if (kind == Kind.Ninja) shot.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, 4f);
        // Long enough to reach the target, too short to reach the ceiling.
        f.Stage.Seconds(0.2);
        Assert.Equal(hurts ? [12f] : [], target.Hits);
        Assert.Equal(removed, !shot.IsAlive());
    }

    [Fact]
    public void UnderTheReflectPotionASwordTurnsBackAndHurtsNoOne()
    {
        using var f = new BossFloor();
        f.HeroAt(1);
        f.Stage.Host.Step();
        f.Profile.Reflection = true;
        var (shot, target) = FlyInto(f, Kind.SwordMan, false, "Player");
        // The shot starts at an angle of 0, so an angle near 180 means it has been turned round.
        // The range allows for rounding in the rotation.
        f.Stage.Host.RunUntil(() => shot.Transform.EulerAngles.Z is > 170f and < 190f, "the sword turns back", 1);
        Assert.Empty(target.Hits);
        Assert.True(shot.IsAlive());
    }

    [Fact]
    public void UnderAGlobalSlowSwordsFlyAtHalfSpeedButUpwardArrowsDoNot()
    {
        using var f = new BossFloor();
        f.HeroAt(1);
        f.Stage.Host.Step();
        var row = f.Profile.ThroneSkillDataMgr.GetTemplate(f.Profile.SkillNo)!;
        var (sword, _) = FlyInto(f, Kind.SwordMan, false, "Untagged");
        var (arrow, _) = FlyInto(f, Kind.Archer, true, "Untagged");
        f.Stage.Host.Step();
        // No frame runs between this and the reads below, so Speed has to follow the profile's
        // slow at the moment it is read.
        f.Profile.SlowSpeed = 0.5f;
        Assert.Equal(row.K_ProjectileSpeed * 0.5f, sword.Speed);
        // The arrow's own ArrowSpeed of 2 still multiplies its row's speed; only the slow factor
        // is left out.
        Assert.Equal(row.A_ProjectileSpeed * arrow.ArrowSpeed, arrow.Speed);
    }

    [Fact]
    public void AStarSurvivesThreeGroundBouncesAndGoesOnTheFourth()
    {
        using var f = new BossFloor();
        f.HeroAt(1);
        f.Stage.Host.Step();
        var star = FinalBossSkillShots.Of("Ninja", Kind.Ninja)[0].Instantiate(null, new Vector3(f.Stage.Cell(8, 3), 0f), 0f)
            .GetComponent<FinalBossSword_Projectile>()!;
        var bounces = new List<int>();
        f.Stage.Host.RunUntil(() =>
        {
            // Checked first, so the counter of a star that has gone is not read.
            if (!star.IsAlive()) return true;
            if (bounces.Count == 0 || bounces[^1] != star.Bounce) bounces.Add(star.Bounce);
            return false;
        }, "the star goes", 20);
        // The counter starts at 4 and drops by one per bounce: 3, 2 and 1 are the three bounces
        // survived. The fourth removes the star, so no further value is recorded.
        Assert.Equal([4, 3, 2, 1], bounces);
    }
}
