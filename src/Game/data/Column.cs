using System.Globalization;

namespace Crownfall.Data;

/// <summary>
/// Reads one column of a row by its parse kind. Numbers use the invariant culture: optional blanks
/// around, optional sign, "." as the decimal point, no digit grouping.
/// </summary>
public static class Column
{
    const NumberStyles IntegerStyle = NumberStyles.Integer;
    const NumberStyles FloatStyle = NumberStyles.Float;

    public static string Text(IReadOnlyList<string> values, int column, string name) => At(values, column, name);

    public static int Int32(IReadOnlyList<string> values, int column, string name)
    {
        string text = At(values, column, name);
        if (int.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out int value)) return value;
        throw new TableRowException(column, $"{name} '{text}' is not a 32-bit integer");
    }

    /// <summary>A 16-bit column: -32768..32767, kept in a 32-bit field.</summary>
    public static int Int16(IReadOnlyList<string> values, int column, string name)
    {
        string text = At(values, column, name);
        if (short.TryParse(text, IntegerStyle, CultureInfo.InvariantCulture, out short value)) return value;
        throw new TableRowException(column, $"{name} '{text}' is not a 16-bit integer");
    }

    public static float Float(IReadOnlyList<string> values, int column, string name)
    {
        string text = At(values, column, name);
        if (float.TryParse(text, FloatStyle, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value))
            return value;
        throw new TableRowException(column, $"{name} '{text}' is not a number");
    }

    /// <summary>The four language texts of columns <paramref name="first"/> to first + 3.</summary>
    public static string[] Content(IReadOnlyList<string> values, int first)
    {
        var content = new string[LocalisedText.LanguageCount];
        for (int n = 0; n < content.Length; n++) content[n] = At(values, first + n, "Content" + n);
        return content;
    }

    static string At(IReadOnlyList<string> values, int column, string name)
    {
        if (column < values.Count) return values[column];
        throw new TableRowException(column, $"{name} is missing: the row has {values.Count} columns");
    }
}
