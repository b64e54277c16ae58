namespace Crownfall.Data;

/// <summary>A skin: its name in the four languages, board grade, whether gems buy it, and its price.</summary>
public sealed class SkinDataTemplate : TemplateRow
{
    public string[] Content = ["", "", "", ""];
    public int Grade;
    public int Resource;
    public int Cost;

    public SkinDataTemplate()
    {
    }

    public SkinDataTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>The skin's name in language <paramref name="languageNum"/>, line breaks applied.</summary>
    public string Text(int languageNum) => LocalisedText.Of(Content, languageNum);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Content = Column.Content(listValue, 1);
        Grade = Column.Int16(listValue, 5, nameof(Grade));
        Resource = Column.Int16(listValue, 6, nameof(Resource));
        Cost = Column.Int16(listValue, 7, nameof(Cost));
    }
}
