namespace Crownfall.Data;

/// <summary>A forge row: 0 equipment crafting and timer skips, 101 stone and active-item crafting, the others upgrade steps.</summary>
public sealed class BlackSmithTemplate : TemplateRow
{
    /// <summary>The rows of equipment jobs (and both skips) and of stone and active-item jobs.</summary>
    public const int EquipmentCrafting = 0, ItemCrafting = 101;

    public int ADSkip;
    public int CHSkip;
    public int CHCost;
    public int Nper;
    public int Ntime;
    public int Nsoul;
    public int Nhero;
    public int Nenchan;
    public int Rper;
    public int Rtime;
    public int Rsoul;
    public int Rhero;
    public int Renchan;
    public int Uper;
    public int Utime;
    public int Usoul;
    public int Uhero;
    public int Uenchan;

    public BlackSmithTemplate()
    {
    }

    public BlackSmithTemplate(IReadOnlyList<string> listValue) => SetUp(listValue);

    public override void SetUp(IReadOnlyList<string> listValue)
    {
        Index = Column.Int32(listValue, 0, nameof(Index));
        ADSkip = Column.Int16(listValue, 1, nameof(ADSkip));
        CHSkip = Column.Int16(listValue, 2, nameof(CHSkip));
        CHCost = Column.Int16(listValue, 3, nameof(CHCost));
        Nper = Column.Int16(listValue, 4, nameof(Nper));
        Ntime = Column.Int16(listValue, 5, nameof(Ntime));
        Nsoul = Column.Int16(listValue, 6, nameof(Nsoul));
        Nhero = Column.Int16(listValue, 7, nameof(Nhero));
        Nenchan = Column.Int16(listValue, 8, nameof(Nenchan));
        Rper = Column.Int16(listValue, 9, nameof(Rper));
        Rtime = Column.Int16(listValue, 10, nameof(Rtime));
        Rsoul = Column.Int16(listValue, 11, nameof(Rsoul));
        Rhero = Column.Int16(listValue, 12, nameof(Rhero));
        Renchan = Column.Int16(listValue, 13, nameof(Renchan));
        Uper = Column.Int16(listValue, 14, nameof(Uper));
        Utime = Column.Int16(listValue, 15, nameof(Utime));
        Usoul = Column.Int16(listValue, 16, nameof(Usoul));
        Uhero = Column.Int16(listValue, 17, nameof(Uhero));
        Uenchan = Column.Int16(listValue, 18, nameof(Uenchan));
        // A crafting row's chances must cover every roll 0..99, or some picks would find no grade.
        if (Index is EquipmentCrafting or ItemCrafting && Nper + Rper + Uper < 99)
            throw new TableRowException(14, $"the chances {Nper} + {Rper} + {Uper} of crafting row {Index} cover fewer than the rolls 0..99");
    }
}
