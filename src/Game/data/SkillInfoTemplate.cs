/*
 * Holds one display row for an equipment option, filled by column position from a split table
 * line. A column that cannot be read throws out of the constructor, so the loader reports it and
 * never adds the row.
 */
namespace Crownfall.Data;

/// <summary>How an equipment option is shown: line kind, description text id and value.</summary>
public sealed class SkillInfoTemplate : TemplateRow
{
    public string Kor = "";
    public int StatIndex;
    public int InfoIndex;
    public float Value;
    public string KorText = "";

    public SkillInfoTemplate()
    {
    }

    public SkillInfoTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        // Columns are read by position, so a column inserted in the table shifts every later
        // number here.
        StatIndex = Column.Int16(listValue, 2, nameof(StatIndex));
        InfoIndex = Column.Int16(listValue, 3, nameof(InfoIndex));
        Value = Column.Float(listValue, 4, nameof(Value));
        KorText = Column.Text(listValue, 5, nameof(KorText));
    }
}
