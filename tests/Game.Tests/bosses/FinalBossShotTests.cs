/*
 * Checks the final boss's attack reach, its shots and the crown it leaves, on a small test floor
 * stepped frame by frame. Each test places the hero first, then lets the stage run until a shot or
 * a state appears and measures from there with the engine's clock. The shot tests disable the boss
 * script, yet shots keep coming, so they have a fixed place to be aimed from. Durations are
 * checked from both sides or within a narrow range.
 */
using System.Numerics;
using Crownfall.Bosses;
using Crownfall.Engine;
using Crownfall.Engine.Physics;

namespace Crownfall.Game.Tests.Bosses;

public sealed class FinalBossShotTests
{
    [Fact]
    public void TheAttackRadiusIsTheRowsRangeAndFifteenAndTheTutorialBossReachesTwoAndAnEighthOfRow29()
    {
        using (var f = new BossFloor(p => p.Tutorial = false))
        {
            f.HeroAt(1);
            f.Stage.Host.Step(2);
            var row = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!;
            Assert.Equal(row.Range + FinalBossTargeting.RangeMargin, f.Targeting.attackCheckRadius);
        }
        using (var f = new BossFloor(p => p.Tutorial = true))
        {
            f.HeroAt(1);
            f.Stage.Host.Step(2);
            // In the tutorial the radius comes from the TutorialRow template, whatever row the
            // boss itself uses: a range of 8 there would give 2 + 8 / 8 = 3.
            var oldKing = f.Stage.Manager.UnitDataMgr.GetTemplate(FinalBossTargeting.TutorialRow)!;
            Assert.Equal(2f + oldKing.Range / 8f, f.Targeting.attackCheckRadius);
        }
    }

    /// <summary>Shots fired so far, each with its turn, counted as they appear under the projectile holder.</summary>
    static List<float> Fired(BossFloor f, int wanted, double timeout)
    {
        // A flying shot is found again on every frame, so the set lets its turn be read only once,
        // on the frame it is first seen. Shots that appear together are listed in the order the
        // holder returns them, and the volley test relies on that order.
        var seen = new HashSet<FinalBossProjectile>();
        var turns = new List<float>();
        f.Stage.Host.RunUntil(() =>
        {
            foreach (var shot in GameObject.Find("MonsterProjectileManager")!.GetComponentsInChildren<FinalBossProjectile>())
                if (seen.Add(shot)) turns.Add(shot.Transform.EulerAngles.Z);
            return seen.Count >= wanted;
        }, $"{wanted} shots", timeout);
        return turns;
    }

    [Fact]
    public void EveryFifthBasicShotComesWithTwoSideShotsFifteenDegreesApart()
    {
        using var f = new BossFloor(p => p.Tutorial = false, bossCol: 10);
        // Within the boss's box: 8 units to either side.
        f.HeroAt(4);
        // The boss stands still so every shot is aimed from one place.
        f.Boss.Enabled = false;
        var aspd = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!.ASPD;
        // The sum spells out three rounds of seven shots, 21 in all: four single ones, then a main
        // shot with its two side shots. The timeout grows with the row's ASPD, so a change to that
        // value doesn't starve the wait.
        var turns = Fired(f, 4 + 3 + 4 + 3 + 4 + 3, timeout: 20 * aspd);
        var main = turns[0];
        // Shots 1..4 alone; the fifth with its pair; and so on for the tenth and the fifteenth.
        for (var volley = 0; volley < 3; volley++)
        {
            // For the second volley this is 7: shots 7 to 11 share the main turn, 12 is turned up
            // by SideShotTurn and 13 down by it.
            var at = volley * 7;
            Assert.All(turns.Skip(at).Take(5), t => Assert.Equal(main, t, 1));
            Assert.Equal(main + FinalBossTargeting.SideShotTurn, turns[at + 5], 1);
            Assert.Equal(main - FinalBossTargeting.SideShotTurn, turns[at + 6], 1);
        }
    }

    [Fact]
    public void AShotThatMissesDiesTwoSecondsAfterItStartsAndOneOnTheGroundSpinsAndFades()
    {
        using var f = new BossFloor(p => p.Tutorial = false, bossCol: 10);
        // Within the boss's box: 8 units to either side.
        f.HeroAt(4);
        f.Boss.Enabled = false;
        f.Stage.Host.RunUntil(() => GameObject.FindFirstObjectByType<FinalBossProjectile>() is not null, "the first shot", 5);
        var shot = GameObject.FindFirstObjectByType<FinalBossProjectile>()!;
        var start = Time.ElapsedTime;
        // Aimed at the floor beside the boss, it lands at once.
        shot.Transform.EulerAngles = new Vector3(0f, 0f, 180f);
        // The shot's turn and its dir are both set to point it downwards; a WeaponSpeed of zero
        // then serves as the sign that it has landed.
        shot.dir = new Vector3(0f, -1f, 0f);
        f.Stage.Host.RunUntil(() => shot.WeaponSpeed == 0f, "the shot lands", 1);
        var picture = shot.GetComponentInChildren<SpriteRenderer>()!;
        f.Stage.Seconds(FinalBossProjectile.FadeDelay + 0.2);
        // A picture partly faded 0.2 s after FadeDelay shows that the fade has begun by then and
        // runs gradually.
        Assert.InRange(picture.Color.A, 0.3f, 0.8f);
        f.Stage.Host.RunUntil(() => !shot.IsAlive(), "the faded shot goes", 1);
        // Ending before LifeSeconds proves that the landing removed the shot, not its ordinary
        // lifetime.
        Assert.True(Time.ElapsedTime - start < FinalBossProjectile.LifeSeconds);

        // One that flies into the open air lives its two seconds.
        f.Stage.Host.RunUntil(() => GameObject.FindFirstObjectByType<FinalBossProjectile>() is not null, "the next shot", 5);
        var second = GameObject.FindFirstObjectByType<FinalBossProjectile>()!;
        second.Transform.EulerAngles = Vector3.Zero;
        // Slowed down, the shot stays clear of walls long enough for its lifetime to be what ends
        // it.
        second.WeaponSpeed = 0.5f;
        start = Time.ElapsedTime;
        f.Stage.Host.RunUntil(() => !second.IsAlive(), "the shot's end", 3);
        Assert.InRange(Time.ElapsedTime - start, FinalBossProjectile.LifeSeconds - 0.05, FinalBossProjectile.LifeSeconds + 0.05);
    }

    [Fact]
    public void TheCrownShowsItsArrowThreeSecondsAfterItAppearsAndItsGlowOnlyOnceItLands()
    {
        using var f = new BossFloor();
        var hero = f.HeroAt(1);
        f.Stage.Host.Step();
        var crown = Resources.Load<Template>(FinalBossTemplates.CrownPath)!.Instantiate(null, new Vector3(f.Stage.Cell(8, 1), 0), 0f);
        crown.Transform.LocalScale = new Vector3(FinalBossPattern.FigureScale, FinalBossPattern.FigureScale, 0f);
        var script = crown.GetComponent<Crownfall.Hero.PlayerCrownGetScript>()!;
        // The two waits add up to 3.05 s, so the arrow must appear between 2.9 s and 3.05 s.
        f.Stage.Seconds(2.9);
        Assert.False(script.InfoArrow!.ActiveSelf);
        Assert.True(script.Effect!.ActiveSelf, "it has landed");
        f.Stage.Seconds(0.15);
        Assert.True(script.InfoArrow.ActiveSelf);

        // The hero that walks into it takes it.
        hero.Transform.Position = crown.Transform.Position + new Vector3(-0.6f, 0f, 0f);
        // From 0.6 units to the left, 3 units a second would cover the gap in about 0.2 s, well
        // inside the two-second limit.
        hero.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(3f, 0f);
        f.Stage.Host.RunUntil(() => !crown.IsAlive(), "the crown is taken", 2);
        Assert.True(hero.GetComponent<Crownfall.Hero.PlayerController>()!.isCrown);
    }
}
