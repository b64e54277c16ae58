/*
 * Checks what Resetitem clears on the profile and what it leaves to its callers. FillRun gives the
 * run's values something other than their resting state, then each test resets inside a HeroRun,
 * once in the stage and once in the lobby. The scene decides the effect on time: the stage ends
 * with a time scale of 0, the lobby keeps 1.
 */
using Crownfall.Engine;

namespace Crownfall.Game.Tests.Data;

/// <summary>The reset of the run's values at the start and end of a run.</summary>
public sealed class RunResetTests
{
    /// <summary>
    /// Each value set here must differ from its reset value, or the checks after Resetitem would
    /// pass without a reset.
    /// </summary>
    static void FillRun(Crownfall.Data.MyObject p)
    {
        (p.Coin, p.GainGem, p.GainSoulSpark, p.GainHeroHeart, p.PlayTime) = (40, 3, 2, 1, 95.5f);
        p.EquipmentUsed.AddRange([4, 9]);
        p.EquipmentUsedTrueCheck.AddRange([true, false]);
        (p.BossHPAnim, p.BossNamePanel, p.SelectStoneNum, p.ActiveItem) = (true, true, 2, 5);
        p.ElementStone[1] = 3;
        p.ElementStone[4] = 1;
        // The run ends while a stun and a slow are running.
        (p.Stun, p.SlowSpeed, p.Slow) = (0, 0.5f, true);
        (p.Gem, p.Stage, p.ItemOwnCheck) = (70, 12, true);
    }

    [Fact]
    public void TheEndOfARunInTheStageClearsTheRunAndStopsTime()
    {
        using var run = new HeroRun(HeroRun.Stage);
        var p = run.Profile;
        FillRun(p);

        p.Resetitem();

        Assert.Equal((0, 0, 0, 0, 0f), (p.Coin, p.GainGem, p.GainSoulSpark, p.GainHeroHeart, p.PlayTime));
        Assert.Empty(p.EquipmentUsed);
        Assert.Empty(p.EquipmentUsedTrueCheck);
        Assert.Equal((false, false, 0, 0), (p.BossHPAnim, p.BossNamePanel, p.SelectStoneNum, p.ActiveItem));
        Assert.Equal(new int[5], p.ElementStone);
        // Stun and SlowSpeed rest at 1, not 0.
        Assert.Equal((1f, 1f, false), (p.Stun, p.SlowSpeed, p.Slow));
        // The callers reset the rest.
        Assert.Equal((70, 12, true), (p.Gem, p.Stage, p.ItemOwnCheck));
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void TheStartOfARunInTheLobbyLeavesTimeRunning()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        FillRun(run.Profile);
        run.Profile.Resetitem();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal((1f, 1f, false), (run.Profile.Stun, run.Profile.SlowSpeed, run.Profile.Slow));
        // After one more frame the preference store is still empty, so the reset saves nothing.
        run.Host.Step();
        Assert.Empty(run.Host.Prefs.Values);
    }
}
