using System.Globalization;
using Crownfall.Engine;

namespace Crownfall.Data;

/// <summary>
/// Single profile values kept in the preference store in enciphered form. A value named <c>key</c> is
/// stored under the MD5 digest of the name and a derived key salt; the stored text is the Base64 of
/// the AES-256-CBC encryption of the value's text followed by the MD5 digest of that text. A value
/// whose digest does not match, or that cannot be deciphered at all, reads as absent, so the caller
/// gets its default. Numbers are written in the invariant culture.
/// </summary>
public static partial class SecurityPrefs
{
    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Up to 7 significant digits, the precision of a float.</summary>
    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString("G7", CultureInfo.InvariantCulture));

    public static void SetDouble(string key, double value) => SetSecurityValue(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetSecurityValue(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static long GetLong(string key, long defaultValue = 0) =>
        long.TryParse(GetSecurityValue(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetSecurityValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static double GetDouble(string key, double defaultValue = 0) =>
        double.TryParse(GetSecurityValue(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>The stored text; the default when it is absent, rejected or empty.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    /// <summary>Deletes the entry of one value.</summary>
    public static void DeleteKey(string key) => PlayerPrefs.DeleteKey(StoredKey(key));

    /// <summary>Deletes every entry of the preference store, plain ones included.</summary>
    public static void DeleteAll() => PlayerPrefs.DeleteAll();

    /// <summary>Writes the preference store to storage now.</summary>
    public static void Save() => PlayerPrefs.Save();
}
