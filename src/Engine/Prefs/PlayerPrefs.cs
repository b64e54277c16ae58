namespace Crownfall.Engine;

/// <summary>
/// The running loop's preference store. Writes stay in memory and reach storage at the end of the
/// frame (at most one write per frame, none when nothing changed) and when the game exits.
/// </summary>
public static class PlayerPrefs
{
    static PrefsStore Store => GameLoop.Current.Prefs;

    /// <summary>The int under the key; 0 (or the default) when it is missing or holds a string.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    /// <summary>The string under the key; "" (or the default) when it is missing or holds an int.</summary>
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the entries to storage now instead of at the end of the frame.</summary>
    public static void Save() => GameLoop.Current.FlushStoredData();
}
