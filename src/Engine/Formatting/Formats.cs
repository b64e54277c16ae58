using System.Globalization;

namespace Crownfall.Engine;

/// <summary>
/// Every number and date text the game shows or stores, in the invariant culture ("." decimal point,
/// "," group separator), so a player's region settings never change a text or break a load.
/// </summary>
public static class Formats
{
    /// <summary>How a date and time is stored as text.</summary>
    public const string StoredDateTimePattern = "yyyy-MM-dd HH:mm:ss";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The general text of a float: at most 7 significant digits, no trailing zeros (1.5, 12, 0.3333333).</summary>
    public static string Float(float value) => value.ToString("G7", Invariant);

    /// <summary>Integer text, with "-" for negatives.</summary>
    public static string Int(long value) => value.ToString(Invariant);

    /// <summary>"F0": rounded to a whole number (99.6 gives "100"); never "-0".</summary>
    public static string F0(double value) => NoNegativeZero(value.ToString("F0", Invariant));

    /// <summary>"n0": a whole number with "," between groups of three digits.</summary>
    public static string N0(double value) => NoNegativeZero(value.ToString("N0", Invariant));

    /// <summary>"D2": at least two digits, sign first (-5 gives "-05", 123 stays "123").</summary>
    public static string D2(long value) => value.ToString("D2", Invariant);

    /// <summary>"{0:D2}:{1:D2}:{2:D2}": a timer such as "01:02:05".</summary>
    public static string HoursMinutesSeconds(long hours, long minutes, long seconds) =>
        string.Format(Invariant, "{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);

    /// <summary>Turns each backslash followed by "n" in a table text into a line break.</summary>
    public static string LineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    /// <summary>Reads a float written with "." as the decimal point (no group separators).</summary>
    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Invariant, out value);

    public static bool TryParseDouble(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, Invariant, out value);

    /// <summary>The stored text of a date and time, "yyyy-MM-dd HH:mm:ss" (fractions of a second dropped).</summary>
    public static string DateTimeText(DateTime value) => value.ToString(StoredDateTimePattern, Invariant);

    /// <summary>
    /// Reads a stored date and time: the stored pattern, else the text as the current region settings
    /// write it (profiles saved before the fixed pattern); false when neither reads, so the caller keeps
    /// its default.
    /// </summary>
    public static bool TryParseDateTime(string? text, out DateTime value)
    {
        if (DateTime.TryParseExact(text, StoredDateTimePattern, Invariant, DateTimeStyles.None, out value)) return true;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value);
    }

    static string NoNegativeZero(string text) => text.Trim('-', '0', ',').Length == 0 ? text.TrimStart('-') : text;
}
