using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

/// <summary>The equipment in use: stats at its level and its options, applied once per run.</summary>
public sealed class EquipmentUseTests
{
    // Knight at level 0: 300 HP, damage 10, attack speed 20, range 20. Carried: equipment 0 at level 3
    // (damage 5, attack speed 0.8), 35 at level 2 (74 HP, option: better hearts), 45 at level 1
    // (28 HP, range 2.07, option: luck +2) and 68, not owned (level -1; option: better hearts).
    static HeroRun StartKnightRun()
    {
        var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        (p.SelectHero, p.HeroLv[0]) = (0, 0);
        (p.EquipmentAll[0], p.EquipmentAll[35], p.EquipmentAll[45], p.EquipmentAll[68]) = (3, 2, 1, -1);
        run.Host.Step();
        Assert.Equal((300, 10f, 20f, 20f), (p.maxHp, p.CurrentDamage, p.ASPD, p.Range));
        p.currentHp = 300;
        run.StartRun(0, 35, 45, 68);
        return run;
    }

    [Fact]
    public void CarriedEquipmentIsAppliedOnceWithItsOptionsAcrossFrames()
    {
        using var run = StartKnightRun();
        var p = run.Profile;

        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Equal((402, 402), (p.maxHp, p.currentHp));
            Assert.Equal(15f, p.CurrentDamage);
            Assert.Equal(20.8f, p.ASPD, 1e-4f);
            Assert.Equal(22.07f, p.Range, 1e-4f);
            Assert.Equal(2, run.Skills[SkillSlot.BetterHearts]);
            Assert.Equal(2, run.Skills[SkillSlot.Luck]);
            Assert.Equal(4, run.Skills.Sum());
            Assert.All(p.EquipmentUsedTrueCheck, Assert.True);
            run.Host.Step();
        }
        // The damage bonus reached the damage in use one frame after it was applied.
        Assert.Equal(15f, p.Damage);
        Assert.Empty(run.Log.Errors);
    }

    [Fact]
    public void AnUpgradeDuringTheRunKeepsTheBonusAppliedAndATakenItemIsAddedOnce()
    {
        using var run = StartKnightRun();
        var p = run.Profile;

        p.EquipmentAll[35] = 10;
        run.Host.Step(3);
        Assert.Equal(402, p.maxHp);

        // Equipment 35 again, taken in a room: applied at its level now.
        p.EquipmentUsed.Add(35);
        p.EquipmentUsedTrueCheck.Add(false);
        run.Host.Step(3);
        int hpAtTen = p.itemDataMgr.GetTemplate(35)!.HP(10);
        Assert.Equal(402 + hpAtTen, p.maxHp);
        Assert.Equal(3, run.Skills[SkillSlot.BetterHearts]);
    }

    [Fact]
    public void TheLobbyRebuildsTheBaseStatsAfterTheRun()
    {
        using var run = StartKnightRun();
        var p = run.Profile;
        p.Resetitem();
        run.Go(HeroRun.Lobby);

        Assert.Equal((300, 10f, 20f, 20f, 10f), (p.maxHp, p.CurrentDamage, p.ASPD, p.Range, p.Damage));
        Assert.Empty(p.EquipmentUsed);
    }

    [Fact]
    public void AnItemWithoutATableRowIsSkippedAndReportedOnce()
    {
        using var run = new HeroRun(HeroRun.Lobby);
        var p = run.Profile;
        p.itemDataMgr.DelTItem(p.itemDataMgr.GetTemplate(35)!);
        p.EquipmentAll[35] = 0;
        run.Host.Step();
        int maxHp = p.maxHp;

        run.StartRun(35, 0);
        run.Host.Step(5);

        Assert.Equal(maxHp, p.maxHp);
        Assert.Equal([true, true], p.EquipmentUsedTrueCheck);
        Assert.Equal(1, run.Logged("Item_info has no row 35"));
        // The next entry still counts.
        Assert.Equal(p.itemDataMgr.GetTemplate(0)!.Atk(0) + p.HeroDataMgr.GetTemplate(p.HeroLv[0])!.KAtk, p.CurrentDamage);
    }
}
