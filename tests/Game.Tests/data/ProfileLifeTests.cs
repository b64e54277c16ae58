/*
 * Follows the profile object from its creation to its replacement by a new host. The first use of
 * MyObject.MyChar makes it and reads the store, its first frame loads the data tables, and scene
 * changes leave it in place. A second instance in the same host removes itself, while a new host
 * begins with a new profile. Most tests start from the Host helper and then step frames by hand to
 * separate what creation does from what a frame does.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>The profile's first start, its single instance, its tables and its survival across scenes.</summary>
public sealed class ProfileLifeTests
{
    /// <summary>
    /// Enters scene A and runs a frame without using MyObject.MyChar. A test that asks for the
    /// profile afterwards therefore makes it at that moment and sees it before its own first frame.
    /// </summary>
    static HeadlessHost Host(string language = DeviceLanguage.English)
    {
        var host = new HeadlessHost(language: language);
        host.Loop.RegisterScene("A", () => new GameObject("InA"));
        host.Loop.RegisterScene("B", () => new GameObject("InB"));
        host.Loop.LoadFirstScene("A");
        host.Step();
        return host;
    }

    [Fact]
    public void FirstStartWithAnEmptyStoreGivesTheStartingProfileAndWritesNothing()
    {
        var host = Host();
        var p = MyObject.MyChar;

        Assert.True(p.Tutorial);
        Assert.Equal(0, p.SelectHero);
        Assert.Equal([true, true, false, false, false], p.HeroPurchase);
        Assert.Equal(0, p.Chapter);
        Assert.Equal([true, false, false, false, false, false], p.StageClearCheck);
        // Level 0 means owned and -1 not owned. Of 88 ids, 0 to 29 and 34 to 60 are owned, 57 in
        // all.
        Assert.Equal([.. Enumerable.Range(0, 30), .. Enumerable.Range(34, 27)], Enumerable.Range(0, 88).Where(id => p.EquipmentAll[id] == 0));
        // The line above finds only the zeros; this one makes sure the other 31 hold exactly -1
        // and not some higher level.
        Assert.All(Enumerable.Range(0, 88).Where(id => p.EquipmentAll[id] != 0), id => Assert.Equal(-1, p.EquipmentAll[id]));
        Assert.Equal(new int[4], p.ElementStoneAll);
        Assert.Equal(new int[13], p.ActiveitemAll);
        Assert.Equal([-1, -1, -1, -1], p.InventoryItemNum);
        int[][] skinsOwned =
        [
            p.KnightWeaponSkinPurchase, p.KnightCostumeSkinPurchase, p.WarriorWeaponSkinPurchase, p.WarriorCostumeSkinPurchase,
            p.ArcherWeaponSkinPurchase, p.ArcherCostumeSkinPurchase, p.WizardWeaponSkinPurchase, p.WizardCostumeSkinPurchase,
            p.NinjaWeaponSkinPurchase, p.NinjaCostumeSkinPurchase,
        ];
        // Each hero's first weapon skin and first costume skin are owned from the start, and the
        // other five of each are not.
        Assert.All(skinsOwned, owned => Assert.Equal([0, -1, -1, -1, -1, -1], owned));
        Assert.Equal(new int[5], p.EquipmentWeapon);
        Assert.Equal(new int[5], p.EquipmentCostume);
        Assert.Equal([450, 451, 452, 453, 454, 455], p.NinjaCostumeSkin);
        Assert.Equal(1, p.MachinSlotCnt);
        Assert.Equal((2, 2, 1, 2), (p.SpecialPackCnt, p.LuxuryPackCnt, p.StarterPackCnt, p.SlotPackCnt));
        Assert.Equal((1, 0), (p.RegalonHeroNum, p.ThroneHeroLv));
        // Column 1 goes with the English device that Host uses by default; a Korean one gives 0.
        Assert.Equal(1, p.LanguageNum);
        Assert.False(p.muteEffectSound);
        Assert.False(p.muteBGM);
        Assert.Equal((-1, DateTime.MinValue, true), (p.CraftingItemNum, p.StartCraftingTime, p.FirstBlackSmithCheck));
        Assert.Equal((0, 0, 0, 0, 0), (p.Gem, p.Key, p.SlotCoin, p.SoulSpark, p.HeroHeart));
        Assert.Empty(p.ThroneItemList);

        // A frame runs before the store is checked, so a write left waiting for the next flush
        // would be seen too.
        host.Step();
        Assert.Empty(host.Prefs.Values);
        Assert.Equal(0, host.Prefs.WriteCount);
    }

    [Fact]
    public void OnAKoreanDeviceTheTextColumnIsKorean()
    {
        Host(DeviceLanguage.Korean);
        Assert.Equal((0, "ko"), (MyObject.MyChar.LanguageNum, MyObject.MyChar.language));
    }

    [Fact]
    public void TheProfileIsMadeOnceAndSurvivesASceneChangeWithEveryValue()
    {
        var host = Host();
        var first = MyObject.MyChar;
        Assert.Same(first, MyObject.MyChar);
        // A number, a list and an array are changed without being saved, so they can only survive
        // by the object itself living on, not by being read from the store again.
        first.Coin = 17;
        first.PlayerEquipment.Add(42);
        first.HeroLv[3] = 4;

        SceneManager.LoadScene("B");
        host.Step(2);

        Assert.NotNull(GameObject.Find("InB"));
        Assert.Null(GameObject.Find("InA"));
        Assert.Same(first, MyObject.MyChar);
        Assert.Equal((17, 42, 4), (first.Coin, first.PlayerEquipment.Single(), first.HeroLv[3]));
        Assert.Single(EngineObject.FindObjectsByType<MyObject>());
        Assert.Equal(MyObject.ObjectName, first.GameObject.Name);
    }

    [Fact]
    public void ALaterProfileOnlyReadsTheStoreAndRemovesItsOwnObject()
    {
        var host = Host();
        var first = MyObject.MyChar;
        // The live profile holds 5 and the store 9, so the value shows where each instance got its
        // gems.
        first.Gem = 5;
        SecurityPrefs.SetInt("Gem", 9);
        // Taken after the 9 is written, so only changes made by the second profile could break the
        // comparison at the end.
        var writes = host.Prefs.Values.ToDictionary();

        var duplicate = new GameObject("SceneProfile").AddComponent<MyObject>();
        // The store is read as soon as the component is added; the duplicate's object goes away
        // only during the next frame.
        Assert.Equal(9, duplicate.Gem);
        host.Step();

        Assert.False(duplicate.GameObject.IsAlive());
        Assert.Same(first, MyObject.MyChar);
        Assert.Equal(5, first.Gem);
        Assert.Equal(writes, host.Prefs.Values);
    }

    [Fact]
    public void TheTablesAreEmptyUntilTheProfileStartsAndThenHoldTheShippedRows()
    {
        var host = Host();
        var p = MyObject.MyChar;
        // The table objects exist at once but hold no rows, and a missing row is returned as null.
        // Code that needs a row must wait until the profile's first frame has run.
        Assert.Null(p.HeroDataMgr.GetTemplate(0));
        Assert.Equal(0, p.TextDataMgr.GetCount());

        host.Step();

        // Most tables begin at id 0, but the active items and the antiques begin at 2000.
        TemplateRow?[] firstRows =
        [
            p.MHpMultiDataMgr.GetTemplate(0), p.itemDataMgr.GetTemplate(0), p.skillDataMgr.GetTemplate(0),
            p.ActiveitemDataMgr.GetTemplate(2000), p.AntiqueitemDataMgr.GetTemplate(2000), p.HeroDataMgr.GetTemplate(0),
            p.ThroneSkillDataMgr.GetTemplate(0), p.ThroneStatDataMgr.GetTemplate(0),
        ];
        Assert.All(firstRows, Assert.NotNull);
        Assert.True(p.TextDataMgr.GetCount() > 0);
    }

    [Fact]
    public void ANewHostStartsWithoutTheProfileOfTheLastOne()
    {
        Host();
        var old = MyObject.MyChar;
        // The 3 is never saved, and the next host is given no store of the last one, so the new
        // profile must start at 0.
        old.Gem = 3;
        Host();
        Assert.NotSame(old, MyObject.MyChar);
        Assert.Equal(0, MyObject.MyChar.Gem);
    }
}
