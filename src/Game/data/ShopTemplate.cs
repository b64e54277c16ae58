namespace Crownfall.Data;

/// <summary>A shop text in the four languages (0 Korean, 1 English, 2 Japanese, 3 Simplified Chinese).</summary>
public sealed class ShopTemplate : TemplateRow
{
    public string[] Content = ["", "", "", ""];

    public ShopTemplate()
    {
    }

    public ShopTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>The text shown in language <paramref name="languageNum"/>, line breaks applied.</summary>
    public string Text(int languageNum) => LocalisedText.Of(Content, languageNum);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Content = Column.Content(listValue, 1);
    }
}
