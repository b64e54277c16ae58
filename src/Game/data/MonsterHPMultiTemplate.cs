/*
 * Parses one room's scaling row from five columns; any further columns are ignored.
 */
namespace Crownfall.Data;

/// <summary>Monster scaling of one room: room number plus the chapter's row offset (0, 50, 100, 130, 180, 230).</summary>
public sealed class MonsterHPMultiTemplate : TemplateRow
{
    public string Chapter = "";
    public float MultiDamage;
    public float MultiHp;
    public int Respond;

    public MonsterHPMultiTemplate()
    {
    }

    public MonsterHPMultiTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        // The chapter offset is already part of the stored index: room 3 at offset 50 is row 53.
        Index = Column.Int32(listValue, 0, nameof(Index));
        Chapter = Column.Text(listValue, 1, nameof(Chapter));
        // The decimal point must be a dot whatever the system's culture; "1,5" rejects the row.
        MultiDamage = Column.Float(listValue, 2, nameof(MultiDamage));
        MultiHp = Column.Float(listValue, 3, nameof(MultiHp));
        Respond = Column.Int32(listValue, 4, nameof(Respond));
    }
}
