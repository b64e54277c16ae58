/*
 * Tests how profile fields are turned into stored preferences and back, using the key list and
 * reflection-like helpers of StoredKeys. One test saves each key and reads it in a second host,
 * others feed hand-written store contents to a new profile, and the last checks the exact values
 * that saving produces. The order matters throughout: the static preference calls act on the store
 * of the host made last, and MyObject.MyChar reads that store when it is first asked for under
 * that host.
 */
using Crownfall.Data;
using Crownfall.Engine;
using Crownfall.Engine.Headless;

namespace Crownfall.Game.Tests.Data;

/// <summary>The 82 stored keys: every one round-trips, and each encoding reads what it should.</summary>
public sealed class ProfileKeysTests
{
    [Fact]
    public void EveryKeyRoundTripsThroughANewHost()
    {
        var first = new HeadlessHost();
        StoredKeys.ChangeAndSaveEach(MyObject.MyChar);
        // The values are kept as text because MyObject.MyChar refers to a different profile once
        // the second host exists.
        var saved = StoredKeys.All.ToDictionary(k => k, k => StoredKeys.Shown(StoredKeys.Field(k).GetValue(MyObject.MyChar)));
        first.Step();

        // The second host gets a new store filled with the first one's entries, so only what was
        // really saved can reach the new profile.
        var second = new HeadlessHost(prefs: new MemoryPrefsStore(first.Prefs.Values));
        var loaded = MyObject.MyChar;
        foreach (var key in StoredKeys.All)
        {
            // Keys in NotLoaded are not read into their fields when the profile is made, so their
            // Load method is called by name and its result is compared instead.
            var value = StoredKeys.NotLoaded.Contains(key) ? StoredKeys.Call(loaded, "Load" + key) : StoredKeys.Field(key).GetValue(loaded);
            Assert.True(saved[key] == StoredKeys.Shown(value), $"{key}: saved {saved[key]}, loaded {StoredKeys.Shown(value)}");
        }
        // An equal count shows that each key has an entry of its own and that nothing else was
        // stored.
        Assert.Equal(StoredKeys.All.Length, second.Prefs.Values.Count);
    }

    [Fact]
    public void LoadOperationsReturnTheStoredValueAndChangeNothing()
    {
        _ = new HeadlessHost();
        var p = MyObject.MyChar;
        // The profile already exists, so these writes reach the store but not its fields.
        SecurityPrefs.SetInt("Gem", 40);
        PlayerPrefs.SetString("HeroLv", "1,2,3,4,5");

        Assert.Equal(40, p.LoadGem());
        // LoadGem only returns the stored 40 and leaves the field at 0; a caller has to assign it.
        Assert.Equal(0, p.Gem);
        // The array loader differs: it fills HeroLv itself.
        p.LoadHeroLv();
        Assert.Equal([1, 2, 3, 4, 5], p.HeroLv);
    }

    // Each case: what the store holds before the profile is made, and the field as read back.
    public static TheoryData<string, Action, Func<MyObject, object>, string> Stored => new()
    {
        { "an empty second part and three parts set the first and third levels", () => PlayerPrefs.SetString("HeroLv", "5,,7"), p => p.HeroLv, "5,0,7,0,0" },
        { "parts past the array's end are ignored", () => PlayerPrefs.SetString("ElementStoneAll", "1,2,3,4,5,6"), p => p.ElementStoneAll, "1,2,3,4" },
        { "a part that is not an integer leaves its element", () => PlayerPrefs.SetString("InventoryItemNum", "3,x,2.5,9"), p => p.InventoryItemNum, "3,-1,-1,9" },
        { "negative levels", () => PlayerPrefs.SetString("EquipmentAll", "-1,-1"), p => p.EquipmentAll.Take(3), "-1,-1,0" },
        { "chapter flags with five parts fall back", () => PlayerPrefs.SetString("StageClearCheck", "True,True,True,True,True"), p => p.StageClearCheck, "True,False,False,False,False,False" },
        { "chapter flags with seven parts fall back", () => PlayerPrefs.SetString("StageClearCheck", "True,True,True,True,True,True,True"), p => p.StageClearCheck, "True,False,False,False,False,False" },
        { "chapter flags in lower case are all locked", () => PlayerPrefs.SetString("StageClearCheck", "true,true,true,true,true,true"), p => p.StageClearCheck, "False,False,False,False,False,False" },
        { "chapter flags as stored", () => PlayerPrefs.SetString("StageClearCheck", "True,True,False,True,False,False"), p => p.StageClearCheck, "True,True,False,True,False,False" },
        { "hero flags with the wrong count fall back", () => PlayerPrefs.SetString("HeroPurchase", "True,True,True"), p => p.HeroPurchase, "True,True,False,False,False" },
        { "an empty throne list loads empty", () => PlayerPrefs.SetString("ThroneItemList", ""), p => p.ThroneItemList, "" },
        { "a throne list of three ids loads in order", () => PlayerPrefs.SetString("ThroneItemList", "31,2,64"), p => p.ThroneItemList, "31,2,64" },
        { "a throne list skips empty and bad parts", () => PlayerPrefs.SetString("ThroneItemLvList", "4,,x,0"), p => p.ThroneItemLvList, "4,0" },
        { "an encrypted bool stored as 5 is true", () => SecurityPrefs.SetInt("Crafting", 5), p => p.Crafting, "True" },
        { "an encrypted bool stored as 0 is false", () => SecurityPrefs.SetInt("Tutorial", 0), p => p.Tutorial, "False" },
        { "a mute flag stored as 2 is true", () => PlayerPrefs.SetInt("muteBGM", 2), p => p.muteBGM, "True" },
        { "an int that is not a number keeps its default", () => SecurityPrefs.SetString("MachinSlotCnt", "three"), p => p.MachinSlotCnt, "1" },
        { "an enciphered value that is not Base64 keeps its default", () => PlayerPrefs.SetString(SecurityPrefs.StoredKey("RegalonHeroNum"), "%%%"), p => p.RegalonHeroNum, "1" },
        { "a float", () => SecurityPrefs.SetFloat("ThroneASPD", 12.5f), p => p.ThroneASPD, "12.5" },
        { "a stored date-time", () => SecurityPrefs.SetString("StartCraftingTime", "2024-02-29 13:14:15"), p => p.StartCraftingTime, "02/29/2024 13:14:15" },
        { "a date-time in the older regional form", () => SecurityPrefs.SetString("StartCraftingTime", "02/29/2024 13:14:15"), p => p.StartCraftingTime, "02/29/2024 13:14:15" },
        { "a date-time that cannot be read is absent", () => SecurityPrefs.SetString("ADGemStartTime", "someday"), p => p.ADGemStartTime, "01/01/0001 00:00:00" },
        { "no language column stored on a Korean device", () => { }, p => p.LanguageNum, "0" },
        { "a language column stored on a Korean device", () => SecurityPrefs.SetInt("LanguageNum", 3), p => p.LanguageNum, "3" },
    };

    /// <summary>
    /// Three list rules are at work in these cases. Integer arrays fill by position: a bad part
    /// leaves its element, so "3,x,2.5,9" over defaults of -1 gives 3,-1,-1,9, and surplus parts
    /// are dropped. Flag arrays need the exact number of parts or they fall back whole, and only
    /// "True" with a capital counts as true. Growing lists skip bad parts and close the gap, so
    /// "4,,x,0" gives 4,0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stored))]
    public void StoredValuesLoadAsTheirEncodingSays(string why, Action store, Func<MyObject, object> read, string expected)
    {
        // On a Korean device the language column defaults to 0, which lets the last two cases tell
        // a default from a stored 3.
        var host = new HeadlessHost(language: DeviceLanguage.Korean);
        // This has to run before MyObject.MyChar is first used below, since the profile reads the
        // store as it is made.
        store();
        // Taken after the case's own write, so the final comparison catches a load that repairs or
        // rewrites what it found, such as flags that fell back to their defaults.
        var before = host.Prefs.Values.ToDictionary();

        var shown = StoredKeys.Shown(read(MyObject.MyChar));

        Assert.True(expected == shown, $"{why}: {shown}");
        Assert.Equal(before, host.Prefs.Values);
    }

    [Fact]
    public void SavesWriteTheirEncodings()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var host = new HeadlessHost();
            var p = MyObject.MyChar;
            p.SaveThroneItemList();
            p.StageClearCheck[2] = true;
            p.SaveStageClearCheck();
            p.HeroLv[4] = -3;
            p.SaveHeroLv();
            // Any non-zero number loads as true, and saving the flag then writes 1, so the stored
            // 2 does not survive a load and save.
            PlayerPrefs.SetInt("muteBGM", 2);
            p.muteBGM = p.LoadmuteBGM();
            p.SavemuteBGM();
            // The stored form stops at whole seconds, so the 999 milliseconds are lost and the
            // value reads back as 13:14:15 exactly.
            p.StartCraftingTime = new DateTime(2024, 2, 29, 13, 14, 15, 999);
            p.SaveStartCraftingTime();
            // This time was never set, so the absent value, DateTime.MinValue, must also survive
            // being saved and loaded.
            p.SaveADHeroStartTime();

            Assert.Equal(PrefValue.Of(""), host.Prefs.Values["ThroneItemList"]);
            Assert.Equal(PrefValue.Of("True,False,True,False,False,False"), host.Prefs.Values["StageClearCheck"]);
            // Saving the chapter flags also logs the joined text at debug level.
            Assert.Contains((LogLevel.Debug, "True,False,True,False,False,False"), log.Lines);
            Assert.Equal(PrefValue.Of("0,0,0,0,-3"), host.Prefs.Values["HeroLv"]);
            Assert.Equal(PrefValue.Of(1), host.Prefs.Values["muteBGM"]);
            Assert.Equal("2024-02-29 13:14:15", SecurityPrefs.GetString("StartCraftingTime"));
            Assert.Equal(new DateTime(2024, 2, 29, 13, 14, 15), p.LoadStartCraftingTime());
            Assert.Equal(DateTime.MinValue, p.LoadADHeroStartTime());
        }
        finally
        {
            // Sinks are registered globally, so this one is removed even when an assertion fails;
            // otherwise it would go on collecting lines from later tests.
            Log.RemoveSink(log);
        }
    }
}
