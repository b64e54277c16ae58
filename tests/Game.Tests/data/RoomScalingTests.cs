/*
 * Checks what the profile does on each stage frame: it takes the monster multipliers from the
 * table row of the current chapter and room, adds to the play time, and takes id 1999 off the
 * run's item list. The StageRun helper brings a game to a given room, and the tests then step
 * frames and read the profile. The tutorial and a hidden rooms object each switch all three off.
 */
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Data;

/// <summary>Monster multipliers by room, play time and the clean-up of the run's item list.</summary>
public sealed class RoomScalingTests
{
    /// <summary>
    /// The room is set after StartRun, which resets Stage to 0, and the extra frame then applies
    /// that room's row. The caller owns the returned run and must dispose it.
    /// </summary>
    static HeroRun StageRun(int chapter, int room, bool tutorial = false)
    {
        var run = new HeroRun(HeroRun.Lobby);
        (run.Profile.Chapter, run.Profile.Tutorial) = (chapter, tutorial);
        run.StartRun();
        run.Profile.Stage = room;
        run.Host.Step();
        return run;
    }

    // The row's text in the shipped table names its chapter and room; hero chapters 2 and 5 have 30 rooms.
    [Theory]
    [InlineData(0, 2, "ch0 room 2")]
    [InlineData(0, 50, "ch0 room 50")]
    [InlineData(1, 1, "ch1 room 1")]
    [InlineData(2, 7, "ch2 room 7")]
    [InlineData(2, 30, "ch2 room 30")]
    [InlineData(3, 24, "ch3 room 24")]
    [InlineData(4, 50, "ch4 room 50")]
    [InlineData(5, 29, "ch5 room 29")]
    public void EachRoomTakesItsChaptersRow(int chapter, int room, string rowName)
    {
        using var run = StageRun(chapter, room);
        var p = run.Profile;
        // The row is found by its text, not by its id, so the test does not repeat the id
        // arithmetic it checks. Single also fails if two rows share a name.
        var row = p.MHpMultiDataMgr.GetTList().Single(r => r.Chapter == rowName);
        Assert.Equal((row.MultiHp, row.MultiDamage), (p.MultiHp, p.MultiDamage));
        // Multipliers of 1 mean unscaled, so a row that held them could not be told from no
        // scaling at all.
        Assert.NotEqual((1f, 1f), (p.MultiHp, p.MultiDamage));
    }

    [Fact]
    public void ChapterTwoRoomSevenReadsRow107()
    {
        // Row ids run on through the chapters: chapters 0 and 1 take 50 each, so room 7 of chapter
        // 2 is 100 + 7.
        using var run = StageRun(2, 7);
        var row = run.Profile.MHpMultiDataMgr.GetTemplate(107)!;
        Assert.Equal((row.MultiHp, row.MultiDamage), (run.Profile.MultiHp, run.Profile.MultiDamage));
    }

    [Fact]
    public void ARoomPastTheTableLeavesTheMultipliersAndIsReportedOnce()
    {
        using var run = StageRun(5, 29);
        var p = run.Profile;
        var before = (p.MultiHp, p.MultiDamage);
        // The chapters before this one take 50 + 50 + 30 + 50 + 50 = 230 rows, so room 31 asks for
        // row 261, one past the chapter's 30 rooms.
        p.Stage = 31;
        run.Host.Step(5);
        Assert.Equal(before, (p.MultiHp, p.MultiDamage));
        Assert.Equal(1, run.Logged("MonsterHPMulti has no row 261"));
    }

    [Fact]
    public void TheTutorialScalesNothingCountsNoTimeAndKeepsItsItemList()
    {
        // The same chapter and room are scaled outside the tutorial, as the theory above shows, so
        // the 1s here come from the tutorial flag.
        using var run = StageRun(3, 24, tutorial: true);
        var p = run.Profile;
        p.PlayerEquipment.AddRange([3, 1999, 2004]);
        run.Host.Step(10);
        Assert.Equal((1f, 1f, 0f), (p.MultiHp, p.MultiDamage, p.PlayTime));
        Assert.Equal([3, 1999, 2004], p.PlayerEquipment);
    }

    [Fact]
    public void PlayTimeCountsGameTimeUntilAResultPanelOpens()
    {
        using var run = StageRun(0, 1);
        var p = run.Profile;
        float start = p.PlayTime;
        run.Host.Step(60);
        // Sixty frames make one second of game time; the tolerance allows for rounding in the
        // summed floats.
        Assert.Equal(1f, p.PlayTime - start, 1e-3f);

        Time.TimeScale = 0;
        // Two frames pass before the reading, so it is taken once the zero time scale is in force
        // and can then be compared exactly.
        run.Host.Step(2);
        float stopped = p.PlayTime;
        run.Host.Step(30);
        Assert.Equal(stopped, p.PlayTime);

        // Time has to run again first, or the zero scale would hide whether the open panel stops
        // the count.
        Time.TimeScale = 1;
        run.Manager.Clear_ResultPanel!.SetActive(true);
        run.Host.Step(30);
        // The tolerance is far below one frame's sixtieth of a second, so even a single counted
        // frame would fail.
        Assert.Equal(stopped, p.PlayTime, 1e-3f);
    }

    [Fact]
    public void APickupWithoutAnActiveItemIsTakenOffTheRunsList()
    {
        using var run = StageRun(0, 1);
        run.Profile.PlayerEquipment.AddRange([3, 1999, 2004, 1999]);
        run.Host.Step();
        // One frame removes both copies of 1999 and keeps the order of the rest.
        Assert.Equal([3, 2004], run.Profile.PlayerEquipment);
    }

    [Fact]
    public void WithoutGeneratedRoomsNothingIsScaled()
    {
        using var run = StageRun(3, 1);
        // StageRun has already run frames with the rooms shown, so the values are set back to 1, 1
        // and 0 by hand after hiding them. Room 24 would bring a row of its own if scaling still
        // ran.
        run.Manager.RoomManagerObj.SetActive(false);
        (run.Profile.MultiHp, run.Profile.MultiDamage, run.Profile.PlayTime) = (1, 1, 0);
        run.Profile.Stage = 24;
        run.Profile.PlayerEquipment.Add(1999);
        run.Host.Step(3);
        Assert.Equal((1f, 1f, 0f), (run.Profile.MultiHp, run.Profile.MultiDamage, run.Profile.PlayTime));
        Assert.Equal([1999], run.Profile.PlayerEquipment);
    }
}
