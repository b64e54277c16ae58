/*
 * Holds the stats of one unit, read by position from thirteen columns when the table manager
 * constructs it. A row with an unreadable column is skipped, and a lookup of its Index then finds
 * a later row with that Index or none.
 */
namespace Crownfall.Data;

/// <summary>A monster, boss or final boss by unit number.</summary>
public sealed class UnitTemplate : TemplateRow
{
    public string Kor = "";
    public int Map;
    public int Class;
    public float ASPD;
    public int Range;
    public int HP;
    public float Speed;
    public int Jump;
    public float Damage;
    public float P2;
    public float P3;
    public float BoltSpeed;

    public UnitTemplate()
    {
    }

    public UnitTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        // This is the number a monster's MonsterIndex is matched against in GetTemplateOrReport.
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        Map = Column.Int16(listValue, 2, nameof(Map));
        Class = Column.Int16(listValue, 3, nameof(Class));
        ASPD = Column.Float(listValue, 4, nameof(ASPD));
        Range = Column.Int16(listValue, 5, nameof(Range));
        HP = Column.Int16(listValue, 6, nameof(HP));
        Speed = Column.Float(listValue, 7, nameof(Speed));
        Jump = Column.Int16(listValue, 8, nameof(Jump));
        // Damage, P2 and P3 are read as floats, unlike the whole-number HP.
        Damage = Column.Float(listValue, 9, nameof(Damage));
        P2 = Column.Float(listValue, 10, nameof(P2));
        P3 = Column.Float(listValue, 11, nameof(P3));
        BoltSpeed = Column.Float(listValue, 12, nameof(BoltSpeed));
    }
}
