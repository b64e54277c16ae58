/*
 * Checks the final boss's behaviour: the choice of pattern, movement, facing, costume layers,
 * skills, slows and death. Most tests build a BossFloor, place the hero by column and step the
 * game until the boss has reacted. The hero's column matters, since the boss's speed and facing
 * depend on where the hero stands. Some tests set the boss's fields or send it messages directly,
 * so that a case does not hang on a random roll.
 */
using Crownfall.Bosses;
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Bosses;

public sealed class FinalBossPatternTests
{
    /// <summary>
    /// Both ends of each band are tested, so a shifted limit shows up. Rolls 0 to 39 give pattern
    /// 0, and each further band of ten gives the next pattern: 40 is the first roll of pattern 1
    /// and 99 the last of pattern 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 8f)]
    [InlineData(39, 0, 8f)]
    [InlineData(40, 1, 6f)]
    [InlineData(49, 1, 6f)]
    [InlineData(50, 2, 3f)]
    [InlineData(59, 2, 3f)]
    [InlineData(60, 3, 5f)]
    [InlineData(69, 3, 5f)]
    [InlineData(70, 4, 3f)]
    [InlineData(79, 4, 3f)]
    [InlineData(80, 5, 4f)]
    [InlineData(89, 5, 4f)]
    [InlineData(90, 6, 5f)]
    [InlineData(99, 6, 5f)]
    public void EachRollChoosesItsPattern(int r, int pattern, float seconds)
    {
        var row = FinalBossPattern.PatternOf(r);
        Assert.Equal(pattern, row.Pattern);
        Assert.Equal(seconds, row.Seconds);
        // Only the chase and the traces may jump on their cooldown; the traces count their shots.
        Assert.Equal(pattern <= 2, row.JumpCheck);
        // Null means the pattern has no shot count, which differs from a count of 0.
        Assert.Equal(pattern switch { 1 => 3, 2 => 1, _ => (int?)null }, row.Shots);
    }

    [Fact]
    public void NearTheHeroTheBossSlowsToAStopInAboutASecondAndWalksAgainWhenTheHeroLeaves()
    {
        using var f = new BossFloor();
        // The hero is put in the boss's own column, well inside the distance at which it slows
        // down.
        var hero = f.HeroAt(8);
        f.Stage.Seconds(0.1);
        Assert.True(f.Boss.isPlayerMoveCheck);
        var start = Time.ElapsedTime;
        f.Stage.Host.RunUntil(() => f.Boss.movementSpeed < 0.1f, "the boss slows to a stop", 3);
        Assert.InRange(Time.ElapsedTime - start, 0.85, 1.1);
        f.Stage.Seconds(0.5);
        // The speed levels off just above zero and does not reach it, so a test for exactly 0
        // would fail.
        Assert.InRange(f.Boss.movementSpeed, 0.05f, 0.1f);

        hero.Transform.Position = new System.Numerics.Vector3(f.Stage.Cell(1, 5), 0);
        f.Stage.Host.RunUntil(() => !f.Boss.isPlayerMoveCheck, "the hero is away", 1);
        // The flag clears first, and the speed is read one frame later. It is then the full
        // walking speed, with no gradual climb.
        f.Stage.Host.Step();
        Assert.Equal(FinalBossPattern.WalkSpeed, f.Boss.movementSpeed);
    }

    /// <summary>
    /// A positive X scale faces right, towards the hero in these rows. Patterns 1 and 2 turn the
    /// boss round once no shots are left, so (1, 0) gives -6 while (1, 2) gives 6. RightCheck stays
    /// true in both cases: it records the hero's side, not the way the figure looks.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 6f)]
    [InlineData(1, 0, true, -6f)]
    [InlineData(2, 0, true, -6f)]
    [InlineData(1, 2, true, 6f)]
    [InlineData(3, 0, true, 6f)]
    public void TheBossFacesTheHeroAndTurnsAwayWhileItBacksOffInATrace(int pattern, int shotsLeft, bool heroRight, float scaleX)
    {
        using var f = new BossFloor(bossCol: 5);
        f.HeroAt(heroRight ? 14 : 1);
        f.Stage.Host.Step();
        f.Boss.PatternNum = pattern;
        f.Boss.AttackNum = shotsLeft;
        // A long cooldown keeps the pattern set here in force for the frame under test.
        f.Boss.PatternCoolTime = 10f;
        f.Stage.Host.Step();
        Assert.True(f.Boss.RightCheck);
        Assert.Equal(scaleX, f.Boss.Transform.LocalScale.X);
    }

    [Fact]
    public void AHeroWithinAHundredthOfTheBossLeavesItsFacingAsItWas()
    {
        using var f = new BossFloor();
        var hero = f.HeroAt(3);
        f.Stage.Host.Step();
        Assert.False(f.Boss.RightCheck);
        // The hero moves from the boss's left to 0.005 on its right. Without a dead zone the boss
        // would turn round, and might flicker whenever the two stand in line.
        hero.Transform.Position = hero.Transform.Position with { X = f.Boss.Transform.Position.X + 0.005f };
        // With its body switched off, the physics step cannot push the hero away from that tiny
        // offset.
        hero.GetComponent<Engine.Physics.Rigidbody2D>()!.Simulated = false;
        f.Stage.Host.Step();
        Assert.False(f.Boss.RightCheck);
        Assert.Equal(-FinalBossPattern.FigureScale, f.Boss.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(0, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(1, new[] { 1f, 0f, 0f, 0f, 0f })]
    [InlineData(3, new[] { 0f, 0f, 1f, 0f, 0f })]
    [InlineData(4, new[] { 0f, 0f, 0f, 1f, 0f })]
    // Costume 5 leaves layers 1 and 2 as they were (costume 2's weights here).
    [InlineData(5, new[] { 0f, 1f, 0f, 0f, 1f })]
    // Any other costume changes nothing.
    [InlineData(9, new[] { 0f, 1f, 0f, 0f, 0f })]
    public void TheThroneHerosCostumeSetsTheLookLayers(int costume, float[] layers1To5)
    {
        // Starting in costume 2 gives layer 2 a weight of 1 beforehand, which lets the rows tell a
        // layer that was cleared from one that was left alone.
        using var f = new BossFloor(p =>
        {
            p.Tutorial = false;
            p.ThroneCostumSkin = 2;
        });
        f.HeroAt(1);
        f.Stage.Host.Step(2);
        f.Boss.CostumeLayers(costume);
        var animator = f.Boss.GetComponent<Animator>()!;
        // Layer 0 is left out of the comparison, so the five expected weights stand for layers 1
        // to 5.
        Assert.Equal(layers1To5, Enumerable.Range(1, 5).Select(animator.GetLayerWeight).ToArray());
    }

    [Fact]
    public void TheTutorialBossIsTheOldKingWithThePlainUnitHpAndNeverStartsASkill()
    {
        using var f = new BossFloor(p => p.Tutorial = true);
        f.HeroAt(1);
        f.Stage.Host.Step();
        // The skeleton king who sat on the throne fights in his own look, not the throne hero's.
        Assert.Equal(ThroneType.SkeletonKing, f.Boss.throneType);
        Assert.Contains("SkeletonKing", f.Boss.GetComponent<SpriteRenderer>()!.Sprite!.FilePath);
        var row = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!;
        Assert.Equal(row.HP, f.Boss.MaxHp);
        // One second longer than the P2 wait after which the boss would start a skill outside the
        // tutorial.
        f.Stage.Seconds(row.P2 + 1);
        Assert.False(f.Boss.isSkill);
    }

    [Fact]
    public void OutsideTheTutorialTheFirstSkillComesAfterP2Seconds()
    {
        using var f = new BossFloor(p =>
        {
            p.Tutorial = false;
            p.Stage = 50;
        });
        f.HeroAt(1);
        f.Stage.Host.Step();
        var row = f.Stage.Manager.UnitDataMgr.GetTemplate(f.Boss.MonsterIndex)!;
        // Checked first because with a multiplier of 1 the next assertion could not tell scaled HP
        // from plain HP.
        Assert.True(f.Profile.MultiHp > 1f);
        Assert.Equal(f.Profile.MultiHp * row.HP, f.Boss.MaxHp);
        // The two waits bracket the moment: no skill at about P2 - 0.2 s, one running at about P2
        // + 0.2 s.
        f.Stage.Seconds(row.P2 - 0.2);
        Assert.False(f.Boss.isSkill);
        f.Stage.Seconds(0.4);
        Assert.True(f.Boss.isSkill);
    }

    [Fact]
    public void TwoOverlappingSlowsEndWhenTheShorterOneEnds()
    {
        using var f = new BossFloor();
        f.HeroAt(1);
        f.Stage.Host.Step();
        f.Boss.GameObject.SendMessage("IndividualSlowCheck", 3f);
        Assert.Equal(FinalBossPattern.SlowFactor, f.Boss.SlowNum);
        f.Stage.Seconds(1);
        // The second slow starts at 1 s and lasts 1 s, so it ends at 2 s although the first would
        // run to 3. The boss is still slow at 1.9 s and back at full speed by 2.1 s.
        f.Boss.GameObject.SendMessage("IndividualSlowCheck", 1f);
        f.Stage.Seconds(0.9);
        Assert.Equal(FinalBossPattern.SlowFactor, f.Boss.SlowNum);
        Assert.True(f.Boss.Transform.Find("Effect")!.GetChild(0).GameObject.ActiveSelf, "the slow marker shows");
        f.Stage.Seconds(0.2);
        Assert.Equal(1f, f.Boss.SlowNum);
        // The marker is looked at a frame after the speed returns, which gives it time to be
        // hidden.
        f.Stage.Host.Step();
        Assert.False(f.Boss.Transform.Find("Effect")!.GetChild(0).GameObject.ActiveSelf);
    }

    [Fact]
    public void AHitOfTheRemainingHpKillsAndTheDeathClipLeavesTheCrownAndTheKey()
    {
        using var f = new BossFloor(p => p.Tutorial = false);
        f.HeroAt(1);
        f.Stage.Host.Step();
        // No frame passes between the hit and the next three checks, so the HP in both components
        // and the tag must change within the message itself.
        f.Boss.GameObject.SendMessage("AttackHit", f.Boss.monsterHp);
        Assert.Equal(0f, f.Boss.monsterHp);
        Assert.Equal(0f, f.Targeting.monsterHp);
        Assert.Equal("DeathMonster", f.Boss.GameObject.Tag);
        // Half a second is enough for the death clip to reach the point where the crown and the
        // key are dropped.
        f.Stage.Seconds(0.5);
        Assert.True(f.Profile.ThroneBossKill);
        var crown = GameObject.FindFirstObjectByType<Crownfall.Hero.PlayerCrownGetScript>();
        Assert.NotNull(crown);
        Assert.NotNull(GameObject.FindFirstObjectByType<Crownfall.Hero.BoxKeyScript>());
        // The crown has the boss's size with a positive X scale, so it is not mirrored even though
        // the hero stood on the boss's left.
        Assert.Equal(FinalBossPattern.FigureScale, crown.Transform.LocalScale.X);
    }
}
