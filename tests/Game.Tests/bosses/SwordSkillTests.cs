/*
 * Plays the final boss's class skills in a copy of the throne room's layout and checks their shot
 * counts, timing, sides and cooldowns, along with the angle helpers they rely on. Fight picks the
 * boss's class by number, and the tests then follow two flags: isSkill is up for the whole skill,
 * and SkillEffect drops when the wind-up gives way to the dash or whirlwind. Expected numbers come
 * from the skill row the profile points at, so a change of data does not break them. The random
 * seed decides which side the boss takes.
 */
using Crownfall.Bosses;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Bosses;

public sealed class SwordSkillTests
{
    /// <summary>The throne room's shape: the boss in the ninth column of the bottom row, ledges halfway up.</summary>
    static readonly string[] Throne =
    [
        "##################",
        "#................#",
        "#................#",
        "#................#",
        "#................#",
        "#..==........==..#",
        "#................#",
        "#................#",
        "#................#",
        "#................#",
        "#S..............D#",
        "##################",
    ];

    /// <summary>
    /// The number selects the class: 0 is the swordsman, 1 the whirlwind, 2 the archer, 3 the
    /// wizard and 4 the ninja. Column 9 and row 10 put the boss on the bottom row of the layout
    /// above.
    /// </summary>
    static BossFloor Fight(int throneHero, int seed = 3) => new(p =>
    {
        p.Tutorial = false;
        p.RegalonHeroNum = throneHero;
    }, bossCol: 9, seed: seed, floor: Throne, bossRow: 10);

    /// <summary>
    /// Counts what is alive at the moment of the call, so shots already gone are missed; tests that
    /// need a total collect them frame by frame.
    /// </summary>
    static int Flying(BossFloor f) => EngineObject.FindObjectsByType<FinalBossSword_Projectile>().Count;

    /// <summary>
    /// The comparison is strict: exactly one half goes left.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.49f, false)]
    [InlineData(0.51f, true)]
    public void OnlyAValueAboveOneHalfSendsTheTeleportRight(float v, bool right) => Assert.Equal(right, FinalBossPattern.RightSide(v));

    /// <summary>
    /// The second argument is the number of strikes left. An odd one turns the ring by 22.5
    /// degrees, half the 45 between neighbouring strikes, so strike 7 with 3 left stands at 7 * 45
    /// + 22.5 = 337.5.
    /// </summary>
    [Fact]
    public void TheFireStrikesAlternateStraightAndDiagonalRings()
    {
        int[] counts = [4, 3, 2, 1];
        Assert.Equal([0f, 22.5f, 0f, 22.5f], counts.Select(c => FinalBossPattern.FireStrikeTurn(0, c)).ToArray());
        Assert.Equal(45f * 7 + 22.5f, FinalBossPattern.FireStrikeTurn(7, 3));
    }

    [Fact]
    public void TheSwordsmanTeleportsLeavesItsSwordsDashesToTheWallAndGoesBackToItsPatterns()
    {
        using var f = Fight(0);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        var row = f.Profile.ThroneSkillDataMgr.GetTemplate(f.Profile.SkillNo)!;
        f.Stage.Host.RunUntil(() => f.Boss.isSkill, "the skill starts", 30);
        f.Stage.Host.RunUntil(() => Flying(f) > 0, "the swords appear", 3);
        // Read on the very frame the first sword is seen, so this also requires the whole set to
        // appear together.
        Assert.Equal(row.K_ProjectileNo, Flying(f));
        // SkillMoveRLCheck is true when the boss went right, and it selects the parent whose
        // swords are in use. The boss must stand at exactly the X of that parent's first child.
        var side = f.Boss.SkillMoveRLCheck ? f.Boss.RSwordParent! : f.Boss.LSwordParent!;
        Assert.Contains(f.Boss.Transform.Position.X, new[] { side.Transform.GetChild(0).Position.X });
        f.Stage.Host.RunUntil(() => !f.Boss.SkillEffect, "the dash begins", 3);
        var start = f.Boss.Transform.Position.X;
        f.Stage.Host.RunUntil(() => !f.Boss.isSkill, "the dash reaches the wall", 5);
        Assert.NotEqual(start, f.Boss.Transform.Position.X);
        // The cooldown is set in full on the frame the skill ends; the check a second later shows
        // that it is running down.
        Assert.Equal(row.K_CoolTime, f.Boss.SkillCoolTime, 2);
        f.Stage.Seconds(1);
        Assert.True(f.Boss.SkillCoolTime < row.K_CoolTime);
        Assert.DoesNotContain(f.Stage.LogLines.Lines, l => l.Level >= LogLevel.Error);
    }

    [Fact]
    public void TheWhirlwindThrowsAVolleyEachSecondForFiveSecondsThenCoolsDown()
    {
        using var f = Fight(1);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        var row = f.Profile.ThroneSkillDataMgr.GetTemplate(f.Profile.SkillNo)!;
        f.Stage.Host.RunUntil(() => f.Boss.isSkill, "the skill starts", 30);
        f.Stage.Host.RunUntil(() => !f.Boss.SkillEffect, "the whirlwind begins", 3);
        Assert.True(f.Boss.SkillEffectObject!.ActiveSelf);
        // The two waits straddle the first second: nothing has been thrown at 0.95 s, and the
        // volley is out at 1.05 s.
        f.Stage.Seconds(0.95);
        Assert.Equal(0, Flying(f));
        // The side blades and the first fan blade at once, the others 0.15 s apart.
        f.Stage.Seconds(0.1);
        Assert.Equal(3, Flying(f));
        f.Stage.Seconds(0.15);
        Assert.Equal(4, Flying(f));
        f.Stage.Seconds(0.15);
        // The whole first volley is in the air: the two side blades and the fan of W_ProjectileNo.
        Assert.Equal(2 + row.W_ProjectileNo, Flying(f));
        f.Stage.Host.RunUntil(() => !f.Boss.isSkill, "the whirlwind ends", 5);
        Assert.False(f.Boss.SkillEffectObject.ActiveSelf);
        Assert.Equal(row.W_CoolTime, f.Boss.SkillCoolTime, 2);
        Assert.DoesNotContain(f.Stage.LogLines.Lines, l => l.Level >= LogLevel.Error);
    }

    /// <summary>
    /// The turn is the index times 360 / count: four shots stand 90 degrees apart, twelve stand 30
    /// apart.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 0f, 90f, 180f, 270f })]
    [InlineData(12, new[] { 0f, 30f, 60f, 90f })]
    public void TheWizardsRingsAreEven(int count, float[] firstTurns) =>
        Assert.Equal(firstTurns, Enumerable.Range(0, firstTurns.Length).Select(i => FinalBossPattern.RingTurn(i, count)).ToArray());

    /// <summary>The ranged classes: each skill starts, runs its clip, ends with its cooldown and the boss walks again.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachRangedSkillStartsEndsAndTheBossGoesBackToItsPatterns(int throneHero)
    {
        using var f = Fight(throneHero);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        var row = f.Profile.ThroneSkillDataMgr.GetTemplate(f.Profile.SkillNo)!;
        var unit = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!;
        f.Stage.Host.RunUntil(() => f.Boss.isSkill, "the skill starts", 30);
        // The highest number alive at one time, since some shots may be gone before the skill
        // ends.
        var most = 0;
        f.Stage.Host.RunUntil(() =>
        {
            most = Math.Max(most, Flying(f));
            return !f.Boss.isSkill;
        }, "the skill ends", 15);
        f.Stage.Seconds(0.5);
        // The archer's cooldown comes from the unit row's P2, while the wizard and ninja take
        // theirs from the skill row. The wizard needs two full rings in the air at once.
        var (shots, cooldown) = throneHero switch
        {
            2 => (4, unit.P2),
            3 => (2 * row.Wi_ProjectileNo, row.Wi_CoolTime),
            _ => (row.N_ProjectileNo, row.N_CoolTime),
        };
        Assert.True(most >= shots, $"{most} skill projectiles at most, {shots} expected");
        // Half a second has been counted off since the skill ended; the extra 0.1 s allows for
        // frame steps.
        Assert.InRange(f.Boss.SkillCoolTime, cooldown - 0.6f, cooldown);
        Assert.Contains(f.Boss.GetComponent<Animator>()!.CurrentStateName(), new[] { "Idle", "Run", "WallSlide" });
        Assert.DoesNotContain(f.Stage.LogLines.Lines, l => l.Level >= LogLevel.Error);
    }

    /// <summary>Both sides' swords deal the boss's own damage under the chapter's damage factor.</summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void TheSwordsmansSwordsHurtAlikeOnEitherSide(int seed, bool right)
    {
        using var f = Fight(0, seed);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        f.Stage.Host.RunUntil(() => Flying(f) > 0, "the swords appear", 30);
        // The seeds are chosen to give one run on each side. If the order of random draws changes,
        // this fails instead of letting both runs test the same side.
        Assert.Equal(right, f.Boss.SkillMoveRLCheck);
        var damage = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!.Damage * f.Profile.MultiDamage;
        // Without this, a zero damage on both sides would pass the comparison below.
        Assert.True(damage > 0f);
        Assert.All(EngineObject.FindObjectsByType<FinalBossSword_Projectile>(), s => Assert.Equal(damage, s.Damage));
    }

    [Fact]
    public void TheArchersRainIsTenArrowsOverTwoPointSevenSeconds()
    {
        using var f = Fight(2);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        // Arrows of the rain are recognised by hanging under one of these points and not being
        // upward shots, which keeps the archer's other arrows out of the count.
        var points = f.Boss.TopArrowPos.Select(p => p.Transform).ToHashSet();
        var seen = new Dictionary<FinalBossSword_Projectile, int>();
        var frame = 0;
        f.Stage.Host.RunUntil(() =>
        {
            frame++;
            foreach (var arrow in EngineObject.FindObjectsByType<FinalBossSword_Projectile>())
                if (!arrow.ArcherShot && arrow.Transform.Parent is { } p && points.Contains(p)) seen.TryAdd(arrow, frame);
            // Watching goes on for 240 frames, 4 s after the first arrow, so an arrow too many or
            // too late would still be seen.
            return seen.Count > 0 && frame - seen.Values.Min() > 4 * 60;
        }, "the rain", 40);
        var first = seen.Values.Min();
        Assert.Equal(FinalBossPattern.RainArrows, seen.Count);
        // Ten arrows have nine gaps between them, so 2.7 s means 0.3 s a gap, or 162 frames in
        // all.
        Assert.Equal(2.7, (seen.Values.Max() - first) / 60.0, 1);
        Assert.Single(seen, a => a.Key.ArcherArrowLastCheck);
        // Exactly one arrow carries the last-arrow mark, and it has to be from the latest frame in
        // which an arrow appeared.
        Assert.Equal(seen.Values.Max(), seen.Single(a => a.Key.ArcherArrowLastCheck).Value);
    }

    [Fact]
    public void TheNinjasStarsFlyTowardTheFarSideAtAnUpwardSlant()
    {
        using var f = Fight(4);
        f.Stage.Hero(f.Stage.Cell(5, 10));
        f.Stage.Host.Step();
        // Collected over the whole skill, so a star that goes early still counts toward the total.
        var stars = new HashSet<FinalBossSword_Projectile>();
        f.Stage.Host.RunUntil(() => f.Boss.isSkill, "the skill starts", 30);
        f.Stage.Host.RunUntil(() =>
        {
            foreach (var star in EngineObject.FindObjectsByType<FinalBossSword_Projectile>()) stars.Add(star);
            return !f.Boss.isSkill;
        }, "the skill ends", 15);
        var row = f.Profile.ThroneSkillDataMgr.GetTemplate(f.Profile.SkillNo)!;
        Assert.Equal(row.N_ProjectileNo, stars.Count);
        // A boss that went right throws left, hence the negative sign, and the other way round.
        var away = f.Boss.SkillMoveRLCheck ? -FinalBossPattern.StarSide : FinalBossPattern.StarSide;
        Assert.All(stars, s =>
        {
            Assert.Equal(away, s.VecX);
            Assert.InRange(s.VecY, 0.15f, 1.8f);
        });
        // The range above would also accept stars that all share one slant, so at least two
        // different values are required.
        Assert.True(stars.Select(s => s.VecY).Distinct().Count() > 1, "every star at one slant");
    }
}
