/*
 * Drives the profile one frame at a time through HeroRun and checks what each frame does to it.
 * The forge countdown runs in the lobby, the base stats are rewritten from the hero table in the
 * title and lobby, and the owned-id lists gain new ids without losing old ones. The tests set
 * fields directly, step the host or change scene, then read the same profile, which lives on
 * across scenes.
 */
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Data;

/// <summary>The profile's per-frame bookkeeping: forge countdown, owned lists and base stats.</summary>
public sealed class ProfileFrameStepTests
{
    /// <summary>
    /// Elapsed seconds are rounded first and then compared with the 60-second job: 59.4 gives 59
    /// and is unfinished, 59.5 gives 60 and is complete. 60.5 also gives 60, while 61.5 gives 62. A
    /// start time 5 seconds ahead shows -5 and does not complete.
    /// </summary>
    [Theory]
    [InlineData(59.4, 59, false)]
    [InlineData(59.5, 60, true)]
    [InlineData(60.5, 60, true)]
    [InlineData(61.5, 62, true)]
    [InlineData(-5, -5, false)]
    public void TheForgeCountsWholeSecondsWithHalvesToEven(double elapsed, int shown, bool complete)
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        (p.Crafting, p.CraftingTime) = (true, 60);
        // The exact halves rely on the wall clock standing still during Step: with any advance,
        // 60.5 would round to 61.
        p.StartCraftingTime = run.Host.WallClock.Now.AddSeconds(-elapsed);
        run.Host.Step();
        Assert.Equal((shown, complete), (p.UntilCompleteTime, p.CompleteCheck));
    }

    [Fact]
    public void ACompletedJobShowsItsFullTimeAndTheCountdownRunsOnlyInTheLobby()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        (p.Crafting, p.CraftingTime, p.CompleteCheck) = (true, 600, true);
        p.StartCraftingTime = run.Host.WallClock.Now;
        run.Host.Step();
        // No time has elapsed, so the 600 comes from CraftingTime, because the job is already
        // marked complete.
        Assert.Equal(600, p.UntilCompleteTime);

        run.Go(HeroRun.Title);
        p.CompleteCheck = false;
        // 700 seconds outlast the 600-second job, yet the title frame leaves both values alone.
        // The first lobby frame then sees the whole gap and completes the job.
        run.Host.WallClock.Advance(700);
        run.Host.Step();
        Assert.Equal((600, false), (p.UntilCompleteTime, p.CompleteCheck));
        run.Go(HeroRun.Lobby);
        Assert.True(p.CompleteCheck);
    }

    [Fact]
    public void NewlyOwnedIdsJoinTheirListsAtTheirSortedPlaceAndStay()
    {
        using var run = new HeroRun(HeroRun.Title);
        var p = run.Profile;
        Assert.Equal([.. Enumerable.Range(0, 30), .. Enumerable.Range(34, 27)], p.EquipmentActive);

        p.EquipmentAll[31] = 0;
        p.ElementStoneActive.Clear();
        Array.Fill(p.ElementStoneAll, -1);
        (p.ElementStoneAll[3], p.ElementStoneAll[1]) = (2, 0);
        // 2005 stays listed although its level becomes -1 below, so new ids have to be placed
        // around it: 2002 before and 2009 after.
        p.ActiveitemActive.RemoveAll(id => id != 2005);
        Array.Fill(p.ActiveitemAll, -1);
        (p.ActiveitemAll[9], p.ActiveitemAll[2]) = (0, 1);
        run.Go(HeroRun.Stage);

        // 31 lands between 29 and 34. Array indexes become ids by adding 1000 for element stones
        // and 2000 for active items, so stones 1 and 3 appear as 1001 and 1003.
        Assert.Equal([.. Enumerable.Range(0, 30), 31, .. Enumerable.Range(34, 27)], p.EquipmentActive);
        Assert.Equal([1001, 1003], p.ElementStoneActive);
        Assert.Equal([2002, 2005, 2009], p.ActiveitemActive);

        // Setting the level back to -1 does not take the id off the list.
        p.EquipmentAll[31] = -1;
        run.Host.Step();
        Assert.Contains(31, p.EquipmentActive);
    }

    [Theory]
    [InlineData(HeroRun.Title)]
    [InlineData(HeroRun.Lobby)]
    public void TitleAndLobbySetTheSelectedHerosBaseStatsEveryFrame(string scene)
    {
        using var run = new HeroRun(scene);
        var p = run.Profile;
        (p.SelectHero, p.HeroLv[3]) = (3, 2);
        run.Host.Step();
        // Hero table row 2, the Wizard's columns.
        Assert.Equal((13.92f, 291, 26.5f, 18.8f, 13.92f), (p.Damage, p.maxHp, p.Range, p.ASPD, p.CurrentDamage));

        p.maxHp = 5000;
        run.Host.Step();
        Assert.Equal(291, p.maxHp);
    }

    [Fact]
    public void TheStageKeepsTheBaseStatsOfTheLastLobbyFrame()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        run.Go(HeroRun.Stage);
        // Both values are changed after Go, which has already run the stage's first frame. A stage
        // frame that read the hero table again would replace the 5000.
        p.maxHp = 5000;
        p.HeroLv[0] = 5;
        run.Host.Step(2);
        Assert.Equal(5000, p.maxHp);
    }

    [Fact]
    public void AHeroLevelWithoutARowLeavesTheStatsAndIsReportedOnce()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        var before = (p.Damage, p.maxHp, p.Range, p.ASPD, p.CurrentDamage);
        p.HeroLv[0] = 99;
        // Ten frames meet the missing row, but only one line may be logged.
        run.Host.Step(10);
        Assert.Equal(before, (p.Damage, p.maxHp, p.Range, p.ASPD, p.CurrentDamage));
        Assert.Equal(1, run.Logged("Hero_info has no row 99"));
    }
}
