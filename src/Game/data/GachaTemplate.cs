namespace Crownfall.Data;

/// <summary>
/// A card a gacha box table can give. The item id must be one the profile can hold, so a bad row
/// is rejected when the table loads rather than when a card is granted.
/// </summary>
public sealed class GachaTemplate : TemplateRow
{
    public int GachaNum;
    public int ItemNum;

    public GachaTemplate()
    {
    }

    public GachaTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    /// <summary>Equipment 0..87, elemental stones 1000..1003, active items 2000..2012.</summary>
    public static bool IsItemId(int id) => id is (>= 0 and <= 87) or (>= 1000 and <= 1003) or (>= 2000 and <= 2012);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        GachaNum = Column.Int32(listValue, 1, nameof(GachaNum));
        ItemNum = Column.Int32(listValue, 2, nameof(ItemNum));
        if (!IsItemId(ItemNum))
            throw new TableRowException(2, $"ItemNum '{listValue[2]}' is not an item id (0-87, 1000-1003, 2000-2012)");
    }
}
