namespace Crownfall.Data;

/// <summary>
/// Turns each row's column texts into an AttendanceTemplate for the table.
/// </summary>
public sealed class AttendanceTemplateMgr : TemplateMgr<AttendanceTemplate>
{
    protected override AttendanceTemplate CreateRow(IReadOnlyList<string> listValue) => new(listValue);
}
