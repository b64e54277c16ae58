using Crownfall.Engine;

namespace Crownfall.Data;

/// <summary>
/// How the profile's fields are stored. Single values go through <see cref="SecurityPrefs"/>; arrays
/// and lists are comma-joined text in the plain preference store, and the two mute flags plain ints.
/// A value that is missing or cannot be read leaves the field's current value.
/// </summary>
public sealed partial class MyObject
{
    static int LoadInt(string key, int current) => SecurityPrefs.GetInt(key, current);

    static void SaveInt(string key, int value) => SecurityPrefs.SetInt(key, value);

    static bool LoadBool(string key, bool current) => SecurityPrefs.GetInt(key, current ? 1 : 0) != 0;

    static void SaveBool(string key, bool value) => SecurityPrefs.SetInt(key, value ? 1 : 0);

    static float LoadFloat(string key, float current) => SecurityPrefs.GetFloat(key, current);

    static void SaveFloat(string key, float value) => SecurityPrefs.SetFloat(key, value);

    /// <summary>Stored as "yyyy-MM-dd HH:mm:ss"; text of the older regional form is read too.</summary>
    static DateTime LoadDateTime(string key, DateTime current) =>
        Formats.TryParseDateTime(SecurityPrefs.GetString(key, Formats.DateTimeText(current)), out var value) ? value : current;

    static void SaveDateTime(string key, DateTime value) => SecurityPrefs.SetString(key, Formats.DateTimeText(value));

    /// <summary>
    /// Sets element i to part i of the stored text. Empty parts, parts that are not integers and
    /// parts past the array's end leave the array as it is, so a missing key changes nothing.
    /// </summary>
    static void LoadInts(string key, int[] array)
    {
        var parts = PlayerPrefs.GetString(key).Split(',');
        for (int i = 0; i < parts.Length && i < array.Length; i++)
            if (Formats.TryParseInt(parts[i], out var value)) array[i] = value;
    }

    /// <summary>Appends every integer part of the stored text to the list, in order.</summary>
    static void LoadInts(string key, List<int> list)
    {
        foreach (var part in PlayerPrefs.GetString(key).Split(','))
            if (Formats.TryParseInt(part, out var value)) list.Add(value);
    }

    static void SaveInts(string key, IEnumerable<int> values) =>
        PlayerPrefs.SetString(key, string.Join(",", values.Select(v => Formats.Int(v))));

    /// <summary>
    /// Element i is true exactly when part i is "True"; a stored text with another part count gives
    /// <paramref name="fallback"/> instead.
    /// </summary>
    static void LoadBools(string key, bool[] array, bool[] fallback)
    {
        var parts = PlayerPrefs.GetString(key).Split(',');
        if (parts.Length != array.Length)
        {
            fallback.CopyTo(array, 0);
            return;
        }
        for (int i = 0; i < array.Length; i++) array[i] = parts[i] == "True";
    }

    /// <summary>Stores the elements as "True" and "False" joined by ","; returns the stored text.</summary>
    static string SaveBools(string key, bool[] values)
    {
        var text = string.Join(",", values.Select(v => v ? "True" : "False"));
        PlayerPrefs.SetString(key, text);
        return text;
    }

    static bool LoadPlainBool(string key) => PlayerPrefs.GetInt(key) != 0;

    static void SavePlainBool(string key, bool value) => PlayerPrefs.SetInt(key, value ? 1 : 0);
}
