/*
 * Lists the names under which the profile stores its values and reaches the matching members of
 * MyObject by reflection. A key is also the name of a public field, and "Save" plus the key names
 * the operation that saves it, so the list drives both. ChangeAndSaveEach uses this to alter and
 * save the fields in turn, and Shown turns a field's value into text for comparing.
 */
using System.Reflection;
using Crownfall.Data;

namespace Crownfall.Game.Tests.Data;

/// <summary>The profile's stored keys as the tests know them, and reflection over their fields and operations.</summary>
public static class StoredKeys
{
    /// <summary>Every stored key; the last four are never loaded at creation.</summary>
    public static readonly string[] All =
    [
        "Tutorial", "SelectHero", "Chapter", "StageClearCheck", "HeroLv", "HeroPurchase", "SelectWeapon", "SelectCostume",
        "EquipmentWeapon", "EquipmentCostume", "KnightWeaponSkinPurchase", "KnightCostumeSkinPurchase",
        "WarriorWeaponSkinPurchase", "WarriorCostumeSkinPurchase", "ArcherWeaponSkinPurchase", "ArcherCostumeSkinPurchase",
        "WizardWeaponSkinPurchase", "WizardCostumeSkinPurchase", "NinjaWeaponSkinPurchase", "NinjaCostumeSkinPurchase",
        "RegalonHeroNum", "ThroneHeroLv", "ThroneCostumSkin", "ThroneWeaponSkin", "ThronemaxHp", "ThroneASPD", "ThroneRange",
        "ThroneDamage", "ThroneItemList", "ThroneItemLvList", "Gem", "Key", "SlotCoin", "SoulSpark", "HeroHeart",
        "EquipmentAll", "EquipmentQuantity", "ElementStoneAll", "ElementStoneQuantity", "ActiveitemAll", "ActiveitemQuantity",
        "InventoryItemNum", "MachinSlotCnt", "LobbyMachineEquipmentNum", "SlotActiveCheck", "ADSlotCheck", "ADSlotStartTime",
        "SpecialPackCnt", "LuxuryPackCnt", "StarterPackCnt", "SlotPackCnt", "TopDownCnt", "HandCheck", "Dia_1_FirstCheck",
        "Dia_2_FirstCheck", "Dia_3_FirstCheck", "ADEquimentStartTime", "ADGemStartTime", "ADSoulStartTime", "ADHeroStartTime",
        "ADEquimentCheck", "ADGemreductionCheck", "ADSoulreductionCheck", "ADHeroreductionCheck", "LanguageNum",
        "ContinuAttendanceCheck", "TotalAttendanceDay", "AttendanceDay", "NowDate", "Attendancereward", "Crafting",
        "CraftingItemNum", "CraftingTime", "StartCraftingTime", "CraftingItemPickupCheck", "ADreductionCheck", "muteEffectSound", "muteBGM",
        "FirstBlackSmithCheck", "ThronecurrentHp", "GainGem", "GainSoulSpark", "GainHeroHeart",
    ];

    /// <summary>
    /// Repeats the last four entries of All, so the two lists must be changed together.
    /// </summary>
    public static readonly string[] NotLoaded = ["ThronecurrentHp", "GainGem", "GainSoulSpark", "GainHeroHeart"];

    /// <summary>Keys kept in the plain store under their own name; all others are enciphered.</summary>
    public static bool IsPlain(string key) => Field(key).FieldType is { IsArray: true } or { IsGenericType: true } || key.StartsWith("mute", StringComparison.Ordinal);

    /// <summary>
    /// Finds public fields only; a key without one throws with its name, so a renamed field shows
    /// up at once.
    /// </summary>
    public static FieldInfo Field(string key) => typeof(MyObject).GetField(key) ?? throw new InvalidOperationException($"no field {key}");

    /// <summary>
    /// Picks the overload without parameters. Reflection wraps an exception thrown by the operation
    /// in a TargetInvocationException, and a void operation returns null.
    /// </summary>
    public static object? Call(MyObject p, string operation) =>
        (typeof(MyObject).GetMethod(operation, Type.EmptyTypes) ?? throw new InvalidOperationException($"no operation {operation}")).Invoke(p, null);

    /// <summary>Gives every stored field a value unlike its first-start one (seeded by its position) and saves it.</summary>
    public static void ChangeAndSaveEach(MyObject p)
    {
        // The position n goes into the new values, so moving a key within All changes what is
        // stored for it.
        for (int n = 0; n < All.Length; n++)
        {
            var field = Field(All[n]);
            // Int elements run from -1 to 11: with n = 0 they begin -1, 4, 9, 1. A field that is
            // null or of an unlisted type reaches the last arm and throws, so a new kind of field
            // needs its own arm.
            object value = field.GetValue(p) switch
            {
                int i => i + 3 + n,
                bool b => !b,
                float f => f + 1.25f + n,
                DateTime => new DateTime(2024, 2, 29, 13, 14, 15).AddMinutes(n),
                int[] a => Fill(a, i => (n + 5 * i) % 13 - 1),
                bool[] a => Fill(a, i => (n + i) % 3 == 0),
                List<int> list => new List<int> { n, -1, 87 },
                var other => throw new InvalidOperationException($"{All[n]}: {other}"),
            };
            // Arrays and lists are changed in place, so the profile keeps the same objects. A list
            // is added to, not replaced, so entries already in it remain.
            if (value is Array array) array.CopyTo((Array)field.GetValue(p)!, 0);
            else if (value is List<int> items) ((List<int>)field.GetValue(p)!).AddRange(items);
            else field.SetValue(p, value);
            // Saved after the field is set, because the save operation takes no argument and has
            // to read the value from the profile.
            Call(p, "Save" + All[n]);
        }
    }

    /// <summary>
    /// Uses the given array only for its length and element type and returns a new one, leaving the
    /// original as it was.
    /// </summary>
    static T[] Fill<T>(T[] array, Func<int, T> element) => [.. Enumerable.Range(0, array.Length).Select(element)];

    /// <summary>
    /// Arrays and lists become comma-separated text, so they compare by content and not by
    /// reference. A string is a sequence too and is excluded, or it would be split into characters;
    /// null gives an empty text.
    /// </summary>
    public static string Shown(object? value) => value switch
    {
        System.Collections.IEnumerable items and not string => string.Join(",", items.Cast<object>()),
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "",
    };
}
