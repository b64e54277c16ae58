/*
 * Parses one attendance row in column order; the first missing or malformed column throws
 * TableRowException.
 */
namespace Crownfall.Data;

/// <summary>A day of the 30-day attendance board.</summary>
public sealed class AttendanceTemplate : TemplateRow
{
    public string Day = "";
    public int Dia;

    public AttendanceTemplate()
    {
    }

    public AttendanceTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Day = Column.Text(listValue, 1, nameof(Day));
        // Parsed as 16-bit, so 40000 is refused although the field could hold it.
        Dia = Column.Int16(listValue, 2, nameof(Dia));
    }
}
