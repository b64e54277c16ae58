/*
 * Holds one throne rank row, read by position from thirteen columns when the table manager
 * constructs it. The row is added only if all of them can be read, so a bad value in a column that
 * does not affect play still costs the row its ThroneStageHP.
 */
namespace Crownfall.Data;

/// <summary>A throne rank row; only ThroneStageHP changes play (stage bosses and flying monsters).</summary>
public sealed class ThroneStatTemplate : TemplateRow
{
    public int ThroneRank;
    public int ThroneEquipEXPRank;
    public int ThroneSkill;
    public float ThroneASPD;
    public float ThroneRange;
    public int ThroneHP;
    public float ThroneSpeed;
    public int ThroneDamage;
    public int ThroneStageATK;
    public int ThroneStageHP;
    public int ThroneDropMin;
    public int ThroneDropMax;

    public ThroneStatTemplate()
    {
    }

    public ThroneStatTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        // The lookup key is this column, not ThroneRank in column 1; when two rows share an Index,
        // the first one loaded is found.
        Index = Column.Int32(listValue, 0, nameof(Index));
        ThroneRank = Column.Int16(listValue, 1, nameof(ThroneRank));
        ThroneEquipEXPRank = Column.Int16(listValue, 2, nameof(ThroneEquipEXPRank));
        ThroneSkill = Column.Int16(listValue, 3, nameof(ThroneSkill));
        ThroneASPD = Column.Float(listValue, 4, nameof(ThroneASPD));
        ThroneRange = Column.Float(listValue, 5, nameof(ThroneRange));
        ThroneHP = Column.Int16(listValue, 6, nameof(ThroneHP));
        ThroneSpeed = Column.Float(listValue, 7, nameof(ThroneSpeed));
        ThroneDamage = Column.Int16(listValue, 8, nameof(ThroneDamage));
        ThroneStageATK = Column.Int16(listValue, 9, nameof(ThroneStageATK));
        // Must stay on column 10, directly after ThroneStageATK; swapping the two would load
        // without an error.
        ThroneStageHP = Column.Int16(listValue, 10, nameof(ThroneStageHP));
        ThroneDropMin = Column.Int16(listValue, 11, nameof(ThroneDropMin));
        ThroneDropMax = Column.Int16(listValue, 12, nameof(ThroneDropMax));
    }
}
