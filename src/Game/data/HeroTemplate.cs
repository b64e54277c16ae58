/*
 * Parses one hero level's row: the index and cost, then five blocks of four columns, one block per
 * hero, each holding attack, attack speed, range and hit points. The blocks are told apart only by
 * field prefix and column position, so the order in SetUp must match the table.
 */
namespace Crownfall.Data;

/// <summary>Base stats of the five heroes at one hero level; row 0's Cost is the gem price of a hero, row L's the hero hearts from level L - 1 to L.</summary>
public sealed class HeroTemplate : TemplateRow
{
    public int Cost;
    public float KAtk;
    public float KASPD;
    public float KRange;
    public int KHP;
    public float WAtk;
    public float WASPD;
    public float WRange;
    public int WHP;
    public float AAtk;
    public float AASPD;
    public float ARange;
    public int AHP;
    public float WiAtk;
    public float WiASPD;
    public float WiRange;
    public int WiHP;
    public float NAtk;
    public float NASPD;
    public float NRange;
    public int NHP;

    /// <summary>No column fills it and nothing reads it.</summary>
    public string Name = "";

    public HeroTemplate()
    {
    }

    public HeroTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>
    /// Fields are assigned as they are read, so a throw midway leaves the earlier ones already
    /// overwritten.
    /// </summary>
    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Cost = Column.Int32(listValue, 1, nameof(Cost));
        // Blocks start at column 2 + 4 * n for n from 0 to 4: the Wi block, n = 3, takes columns
        // 14 to 17.
        KAtk = Column.Float(listValue, 2, nameof(KAtk));
        KASPD = Column.Float(listValue, 3, nameof(KASPD));
        KRange = Column.Float(listValue, 4, nameof(KRange));
        // Hit points, unlike the other three stats, must be whole and at most 32767.
        KHP = Column.Int16(listValue, 5, nameof(KHP));
        WAtk = Column.Float(listValue, 6, nameof(WAtk));
        WASPD = Column.Float(listValue, 7, nameof(WASPD));
        WRange = Column.Float(listValue, 8, nameof(WRange));
        WHP = Column.Int16(listValue, 9, nameof(WHP));
        AAtk = Column.Float(listValue, 10, nameof(AAtk));
        AASPD = Column.Float(listValue, 11, nameof(AASPD));
        ARange = Column.Float(listValue, 12, nameof(ARange));
        AHP = Column.Int16(listValue, 13, nameof(AHP));
        WiAtk = Column.Float(listValue, 14, nameof(WiAtk));
        WiASPD = Column.Float(listValue, 15, nameof(WiASPD));
        WiRange = Column.Float(listValue, 16, nameof(WiRange));
        WiHP = Column.Int16(listValue, 17, nameof(WiHP));
        NAtk = Column.Float(listValue, 18, nameof(NAtk));
        NASPD = Column.Float(listValue, 19, nameof(NASPD));
        NRange = Column.Float(listValue, 20, nameof(NRange));
        NHP = Column.Int16(listValue, 21, nameof(NHP));
    }
}
