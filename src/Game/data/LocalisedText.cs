namespace Crownfall.Data;

/// <summary>
/// How a localised cell becomes the text shown: the cell of the profile's language, with every
/// backslash-n pair turned into a line break. Nothing else in the text is interpreted.
/// </summary>
public static class LocalisedText
{
    /// <summary>Language columns: 0 Korean, 1 English, 2 Japanese, 3 Simplified Chinese.</summary>
    public const int LanguageCount = 4;

    public static string Of(string[] content, int languageNum) => LineBreaks(content[languageNum]);

    public static string LineBreaks(string cell) => cell.Replace("\\n", "\n", StringComparison.Ordinal);
}
