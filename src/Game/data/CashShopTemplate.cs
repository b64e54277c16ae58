/*
 * Parses one shop row from nine columns by fixed position, so inserting a column in the table
 * shifts every later field unless the numbers in SetUp move too.
 */
namespace Crownfall.Data;

/// <summary>A shop product or reward button: price in gems, cool-down and what it grants.</summary>
public sealed class CashShopTemplate : TemplateRow
{
    public string Kor = "";
    public int Cost;
    public float CoolTime;
    public int Dia;
    public int Soul;
    public int HeroToken;
    public int SlotCoin;
    public int Key;

    public CashShopTemplate()
    {
    }

    public CashShopTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        Kor = Column.Text(listValue, 1, nameof(Kor));
        // Cost and the granted amounts are read as 32-bit, so they may exceed 32767; negative
        // values pass as well.
        Cost = Column.Int32(listValue, 2, nameof(Cost));
        CoolTime = Column.Float(listValue, 3, nameof(CoolTime));
        Dia = Column.Int32(listValue, 4, nameof(Dia));
        Soul = Column.Int32(listValue, 5, nameof(Soul));
        HeroToken = Column.Int32(listValue, 6, nameof(HeroToken));
        SlotCoin = Column.Int32(listValue, 7, nameof(SlotCoin));
        Key = Column.Int32(listValue, 8, nameof(Key));
    }
}
